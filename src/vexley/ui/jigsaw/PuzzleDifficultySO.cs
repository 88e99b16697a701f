/// <summary>One jigsaw.</summary>
public sealed class PuzzleDifficultySO
{
    /// <summary>The ability that it unlocks, and its key in the save.</summary>
    public string Name = "";

    /// <summary>Columns and rows.</summary>
    public Vector2Int gridSize;

    /// <summary>The picture for the menu, and for the board when there is no content.</summary>
    public Sprite? image;

    public AssetReference<PuzzleContentSO>? content;

    /// <summary>The id of the card that tells what was won.</summary>
    public string? tutoStringValue;

    public int PieceCount => gridSize.X * gridSize.Y;
}
