/// <summary>A jigsaw piece. Its object's name ends in its number, 1 to 8.</summary>
public sealed class CollectablePuzzle : Collectable
{
    public const int PiecesPerLevel = 8;

    public Material? ghostMaterial;

    public void UpdateVisuals()
    {
        if (ghostCollectable)
        {
            renderers[0].Material = ghostMaterial;
        }
    }

    public override void Collected()
    {
        base.Collected();
        // A ghost piece still plays its effects through the base class, but leaves the on-screen
        // count alone.
        if (!ghostCollectable)
        {
            GameUIManager.Instance.CollectedPuzzlePiecesAdd(1);
        }
    }

    protected override void OnCreate()
    {
        // The base class empties ID, so it has to run before the identifier is set.
        base.OnCreate();
        // Only the last character is read: "Piece_3" gives 3. An empty name, or one that ends in
        // anything but a digit, gives -1.
        var number = Name is [.., var last] && char.IsAsciiDigit(last) ? last - '0' : -1;
        ID = CollectablesManager.GetID(CollectableType.Puzzle, number);
        // Removes the pieces numbered 0, 9 or -1, which are outside the puzzle.
        if (number is < 1 or > PiecesPerLevel)
        {
            Object.Destroy();
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        UpdateVisuals();
    }
}
