/// <summary>
/// The jigsaw board: it cuts a picture into interlocking pieces, lays out their slots and the tray, and counts the pieces that
/// snap in. Cells are numbered row by row from the bottom left.
/// </summary>
public sealed class PuzzleGrid : Component
{
    /// <summary>The board's width and height in canvas units.</summary>
    public const float BoardSize = 1080;

    public readonly List<PuzzleSlot> slots = [];

    /// <summary>In the order of the tray.</summary>
    public readonly List<PuzzlePiece> pieces = [];
    public readonly List<PuzzlePiece> setPieces = [];

    internal Template PuzzlePiecePrefab = null!;
    internal Template gridSquarePrefab = null!;

    /// <summary>The faint copy of the picture behind the slots.</summary>
    internal Image transparentGuideline = null!;
    internal Image? transparentImage;
    internal GridLayout uiGrid = null!;

    /// <summary>Somewhere below it is "ref", the pattern of a piece's holder, whose parent scrolls.</summary>
    internal UIRect pieceTray = null!;

    private CanvasGroup gridCanvasGroup = null!;
    private Vector3? _gridHome;

    public Canvas? Canvas => GetInParents<Canvas>();

    public UIRect Scroll { get; private set; } = null!;

    public float ScrollSpacing { get; private set; }

    /// <summary>Grows by one holder's height each time the tray is built.</summary>
    public float ScrollHeight { get; private set; }

    public Vector2 pieceTrayStart => pieceTray.Min;

    public Vector2 pieceTrayEnd => pieceTray.Max;

    /// <summary>The sides of every cell, as [bottom, left, right, top]: flat on the rim, and elsewhere the neighbour's opposite.</summary>
    public static PuzzlePieceSide[][] CutSides(Vector2Int gridSize)
    {
        static PuzzlePieceSide Opposite(PuzzlePieceSide side) =>
            side == PuzzlePieceSide.Bump ? PuzzlePieceSide.Dimple : PuzzlePieceSide.Bump;
        static PuzzlePieceSide Any() => (PuzzlePieceSide)Dice.Shared.Range(1, 3);

        var cells = new PuzzlePieceSide[gridSize.X * gridSize.Y][];
        for (var i = 0; i < cells.Length; i++)
        {
            var (row, column) = Math.DivRem(i, gridSize.X);
            cells[i] =
            [
                row == 0 ? PuzzlePieceSide.Flat : Opposite(cells[i - gridSize.X][PuzzlePiece.Top]),
                column == 0 ? PuzzlePieceSide.Flat : Opposite(cells[i - 1][PuzzlePiece.Right]),
                column == gridSize.X - 1 ? PuzzlePieceSide.Flat : Any(),
                row == gridSize.Y - 1 ? PuzzlePieceSide.Flat : Any(),
            ];
        }
        return cells;
    }

    /// <summary>For a square grid: 0 where a piece is known to lie on the left, bottom or top rim, and 9 for its other sides.</summary>
    public static int[] GetFlatSides(int gridSize, int pieceId)
    {
        const int Unknown = 9;
        var (row, column) = Math.DivRem(pieceId, gridSize);
        return [row == 0 ? 0 : Unknown, column == 0 ? 0 : Unknown, Unknown, row != 0 && row == gridSize ? 0 : Unknown];
    }

    public static int Mod(int a, int b) => (a % b + b) % b;

    public IEnumerator<Wait> RefreshRoutine(Vector2Int gridSize, Sprite? picture)
    {
        Init(gridSize, picture);
        gridCanvasGroup.Alpha = 1;
        yield return Wait.NextFrame;
    }

    /// <param name="gridSize">At least as many columns as rows.</param>
    public void Init(Vector2Int gridSize, Sprite? picture)
    {
        EmptyGrid();

        // Cells are square, so a grid that is wider than high is lowered into the middle of the board.
        uiGrid.CellSize = new Vector2(BoardSize / gridSize.X);
        _gridHome ??= uiGrid.Transform.LocalPosition;
        uiGrid.Transform.LocalPosition = _gridHome.Value + Vector3.Down * BoardSize * (1 - (float)gridSize.Y / gridSize.X) / 2;

        foreach (var (cell, sides) in CutSides(gridSize).Index())
        {
            var slot = gridSquarePrefab.Spawn(uiGrid.Transform).Require<PuzzleSlot>();
            slot.pieceId = cell;
            slots.Add(slot);

            var piece = PuzzlePiecePrefab.Spawn(pieceTray.Transform.Parent).Require<PuzzlePiece>();
            piece.Rect.Size = uiGrid.CellSize;
            piece.Init(cell, sides, gridSize, picture);
            piece.RandomizePosition(pieceTrayStart, pieceTrayEnd);
            piece.StartRoutine(piece.FadeInRoutine());
            pieces.Add(piece);
        }

        CreateScrollContent();
        transparentGuideline.Sprite = picture;
        transparentImage?.Sprite = picture;
        transparentGuideline.Alpha = 0;
        transparentGuideline.FadeTo(1, 1);
    }

    public void EmptyGrid()
    {
        pieces.ForEach(piece => piece.Object.Destroy());
        slots.ForEach(slot => slot.Object.Destroy());
        pieces.Clear();
        slots.Clear();
        setPieces.Clear();
    }

    /// <summary>Shuffles the pieces and gives each a holder in the tray, shrunk to fit it.</summary>
    public void CreateScrollContent()
    {
        var pattern = pieceTray.Object.Find("ref", true) ?? throw new ContentException($"{pieceTray.Object.Path}: no child 'ref'");
        Scroll = pattern.Parent!.Require<UIRect>();
        Scroll.Transform.DestroyChildren([pattern.Transform]);
        foreach (var old in Scroll.Transform.Children)
        {
            old.Object.SetActive(false);
        }

        ScrollHeight += pattern.Require<UIRect>().Size.Y;
        ScrollSpacing = Scroll.Require<StackLayout>().Spacing;

        pieces.Shuffle(Dice.Shared);
        foreach (var piece in pieces)
        {
            var holder = pattern.Instantiate(active_enable: true).Require<UIRect>();
            piece.Transform.SetParent(holder.Transform);
            piece.Transform.SetLocal(Vector3.Zero, Quaternion.Identity, new Vector3(holder.Size.X / piece.Rect.Size.X));
        }

        Scroll.Transform.LocalPosition = Vector3.Zero;
        CalculateScrollContent();
    }

    public void CalculateScrollContent()
    {
        var height = ScrollSpacing;
        for (var i = 0; i < Scroll.Transform.ChildCount; i++)
        {
            if (Scroll.Transform.Child(i).Object is { ActiveSelf: true } holder)
            {
                height += holder.Require<UIRect>().Size.Y + ScrollSpacing;
            }
        }
        if (Scroll.Transform.LocalPosition is { Y: < 0 } overscrolled)
        {
            Scroll.Transform.LocalPosition = overscrolled with { Y = 0 };
        }

        Scroll.Size = Scroll.Size with { Y = height };
    }

    /// <summary>Lets go of whatever piece is held.</summary>
    public void PiecesGotoScrollContent() => pieces.ForEach(piece => piece.DragEnds());

    public void SetFreeze(bool frozen)
    {
        PiecesGotoScrollContent();
        foreach (var piece in pieces)
        {
            piece.draggable = !frozen && !setPieces.Contains(piece);
        }
    }

    public PuzzlePiece generateGhostPiece(string name) =>
        PuzzlePiecePrefab.Spawn(configure: ghost => ghost.Name = name).Require<PuzzlePiece>();

    protected override void OnCreate()
    {
        this.AddObserver(OnPieceSet, PuzzlePiece.PieceSetNotification);
        gridCanvasGroup = uiGrid.Require<CanvasGroup>();
    }

    protected override void OnDestroy() => this.RemoveObserver(OnPieceSet, PuzzlePiece.PieceSetNotification);

    private void OnPieceSet(object? sender, object? e)
    {
        if (sender is not PuzzlePiece piece)
        {
            return;
        }

        setPieces.Add(piece);
        PuzzleManager.Instance.OnPieceSet(piece.Transform.Position);
        if (setPieces.Count == pieces.Count)
        {
            PuzzleManager.Instance.OnRoundWon();
        }
    }
}
