/// <summary>The place on the board where one piece belongs.</summary>
public sealed class PuzzleSlot : UIComponent
{
    public int pieceId;

    public UIRect rectTransform => Rect;

    public void Init(PuzzlePiece piece) => pieceId = piece.id;

    /// <summary>Whether this is the slot's own piece, and it covers the slot's centre.</summary>
    public bool CheckPiece(PuzzlePiece piece) => piece.id == pieceId && piece.Rect.WorldRect.Contains(Rect.WorldRect.Centre);

    /// <summary>Snaps the piece in if it passes <see cref="CheckPiece"/>.</summary>
    public bool SetCheckPiece(PuzzlePiece piece)
    {
        var fits = CheckPiece(piece);
        if (fits)
        {
            piece.SetSlot(this);
        }

        return fits;
    }
}
