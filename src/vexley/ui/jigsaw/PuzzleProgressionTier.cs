/// <summary>The jigsaws that are offered together.</summary>
public sealed class PuzzleProgressionTier
{
    public PuzzleDifficultySO[] puzzles = [];
}
