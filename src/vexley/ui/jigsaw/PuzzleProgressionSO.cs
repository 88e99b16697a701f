/// <summary>The jigsaws in tiers. A tier opens when the one before it is done.</summary>
public sealed class PuzzleProgressionSO
{
    public List<PuzzleProgressionTier> puzzleTiers = [];
}
