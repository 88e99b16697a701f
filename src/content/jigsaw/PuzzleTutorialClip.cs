/*
 * Stages the tutorial as a small world-space canvas with a camera of its own. Stage builds the set
 * once and returns a function that places the pieces and the hand from the time alone, so no state
 * passes from one frame to the next. Time is divided into turns, one for each entry of Order and
 * one more for the hand's return. A piece's index is its turn, and Order gives the cell it belongs
 * to.
 */
namespace Vexley.Content;

/// <summary>The film before the first jigsaw: a hand carries four pieces of Fennic's portrait from the tray to their places.</summary>
internal static class PuzzleTutorialClip
{
    private const float SecondsToAPiece = 1.5f;
    private const float Cell = 220;
    private const float TrayScale = 0.4f;

    private static readonly Vector2Int Grid = new(2, 2);
    private static readonly Vector2 BoardCentre = new(-130, 0);

    /// <summary>The cells in the order of the tray.</summary>
    private static readonly int[] Order = [2, 1, 3, 0];

    private static readonly Sprite Picture = Sprite.FromTexture(new Vector2(Cell * 2), PaintPicture);

    /// <summary>
    /// Lasts 1.5 * (4 + 1) = 7.5 seconds. Static initialisers run from top to bottom, so Order has
    /// to stay above this line.
    /// </summary>
    public static VideoClip Clip { get; } = new("Jigsaw tutorial", SecondsToAPiece * (Order.Length + 1), Stage);

    private static Action<float> Stage(SceneObject set)
    {
        set.Transform.Position = Vector3.Down * 1000;
        var camera = set.AddChild("Camera", Vector3.Back).Add<Camera>(lens =>
            (lens.IsOrthographic, lens.OrthographicSize, lens.Far, lens.Background) = (true, 2.8f, 2, Colour.Hex(0x3B2C66)));
        var sheet = set.AddChild("Sheet");
        // At this scale the camera's height of 2 * 2.8 = 5.6 units spans 560 sheet units, the
        // height of the film in PuzzleScene.
        sheet.Transform.LocalScale = new Vector3(0.01f);
        sheet.Add<UIRect>();
        sheet.Add<Canvas>(canvas => (canvas.Mode, canvas.Camera) = (CanvasMode.World, camera));

        var board = sheet.Box("Board", Alignment.Centre, BoardCentre.X, BoardCentre.Y, Cell * 2, Cell * 2)
            .Picture(null, Colour.Hex(0x2A56A8));
        board.Cover("Guide").Picture(Picture, Colour.White.WithAlpha(0.3f));
        sheet.Box("Tray", Alignment.Centre, 290, 0, 190, 540).Picture(Art.Card);
        var sides = PuzzleGrid.CutSides(Grid);
        var pieces = Order.Select(cell => AddPiece(sheet, cell, sides[cell])).ToArray();
        var hand = sheet.Icon("Hand", JigsawArt.Hand, Alignment.Centre, 0, 0, 110).Transform;

        // In each turn the hand goes to the tray, then carries the piece across.
        return time =>
        {
            var turns = time / SecondsToAPiece;
            for (var i = 0; i < pieces.Length; i++)
            {
                // Piece i crosses between 45 and 95 hundredths of its own turn; for i = 1 that is
                // from 2.175 to 2.925 seconds.
                var carried = Maths.Smooth(Maths.Fraction(0.45f, 0.95f, turns - i));
                pieces[i].LocalPosition = new Vector3(Vector2.Lerp(InTray(i), OnBoard(i), carried), 0);
                pieces[i].LocalScale = new Vector3(Maths.Blend(TrayScale, 1, carried * 3));
            }

            var turn = Math.Min((int)turns, pieces.Length);
            // The first turn starts at the place where the last one ends, below the fourth tray
            // slot, so the loop closes without a jump.
            var from = turn == 0 ? InTray(pieces.Length) : OnBoard(turn - 1);
            // Reads the position just set in the loop above, so the hand, which arrives at 0.35 of
            // the turn, then travels with the piece.
            var to = turn < pieces.Length ? pieces[turn].LocalPosition.XY() : InTray(pieces.Length);
            // The hand points with its top left corner, so its centre is moved right and down to
            // bring the fingertip near the target.
            hand.LocalPosition =
                new Vector3(Vector2.Lerp(from, to, Maths.Smooth(Maths.Fraction(0, 0.35f, turns - turn))) + new Vector2(50, -50), 0);
            hand.LocalScale = new Vector3(turn < pieces.Length && turns - turn is > 0.4f and < 0.97f ? 0.85f : 1);
        };
    }

    private static Vector2 InTray(int turn) => new(290, 192 - turn * 128);

    /// <summary>
    /// The remainder is the column and the whole quotient the row, counted upwards: cell 2 gives
    /// (-0.5, 0.5) and lands at (-240, 110), upper left.
    /// </summary>
    private static Vector2 OnBoard(int turn) => BoardCentre + new Vector2(Order[turn] % 2 - 0.5f, Order[turn] / 2 - 0.5f) * Cell;

    private static Transform AddPiece(SceneObject sheet, int cell, PuzzlePieceSide[] sides)
    {
        var piece = sheet.Icon("Piece", Picture, Alignment.Centre, 0, 0, Cell);
        piece.Require<Image>().Material = PieceMaterials.ForPiece(PuzzleScene.PieceMaterial, cell, Grid, sides);
        // A bump shows a bit of the neighbouring cell's picture, so it is placed one cell over and
        // takes that cell's index: from cell 0 upwards, 0 + 0 + 1 * 2 = 2. As a child it moves and
        // scales with the piece.
        foreach (var (side, (x, y)) in PuzzlePiece.Neighbours.Index().Where(neighbour => sides[neighbour.Index] == PuzzlePieceSide.Bump))
        {
            piece.Icon("Bump", Picture, Alignment.Centre, x * Cell, y * Cell, Cell).Require<Image>().Material =
                PieceMaterials.ForBump(PuzzleScene.PieceMaterial, cell + x + y * Grid.X, Grid, side);
        }
        return piece.Transform;
    }

    private static Texture PaintPicture()
    {
        using var painter = new Painter((int)Cell * 2, (int)Cell * 2);
        painter.Fill(Lettering.Amber);
        painter.Draw(SvgArt.Load("art/ui/portrait-fennic.svg"), new Vector2(10), new Vector2(Cell * 2 - 20));
        return painter.ToTexture("Tutorial picture");
    }
}
