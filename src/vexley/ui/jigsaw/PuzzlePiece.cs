/// <summary>
/// One square of the jigsaw. Its shader cuts the dimples away; each bump is a ghost piece that shows the neighbouring cell
/// through a mask.
/// </summary>
public sealed partial class PuzzlePiece : UIComponent
{
    public const string PieceSetNotification = "onPieceSet";

    // The places of the sides in an array of four.
    public const int Bottom = 0;
    public const int Left = 1;
    public const int Right = 2;
    public const int Top = 3;

    private const float OutlineDelay = 0.1f;

    /// <summary>From a cell to the one beyond each of its sides.</summary>
    internal static readonly Vector2Int[] Neighbours = [new(0, -1), new(-1, 0), new(1, 0), new(0, 1)];

    /// <summary>The cell where it belongs.</summary>
    public int id;

    internal Material _refMat = null!;

    /// <summary>The outline's thickness is this share of the piece's size, plus the units below.</summary>
    internal float _outlineSizePercentage;
    internal float _outlineSizePixels;
    internal float minScale = 1;
    internal float maxScale = 1.5f;
    internal Colour color1 = Colour.Red;
    internal Colour color2 = new(1, 235 / 255f, 4 / 255f);
    internal float minAlpha = 1;
    internal float maxAlpha = 1.5f;

    private PuzzleGrid grid = null!;
    private SceneObject outline = null!;
    private SceneObject pieceImage = null!;
    private Image _image = null!;

    // The piece's own image: an unseen touch area, or on a ghost the bump itself.
    private Image _buttonImage = null!;
    private PuzzlePieceSide[] _sides = [];

    public CanvasGroup canvasGroup => Require<CanvasGroup>();

    public PuzzlePieceSide bottomSide => _sides[Bottom];

    public PuzzlePieceSide leftSide => _sides[Left];

    public PuzzlePieceSide rightSide => _sides[Right];

    public PuzzlePieceSide topSide => _sides[Top];

    /// <summary>A cell's window on the square picture, from its bottom left. A wide grid uses the band across the middle.</summary>
    public static void CalculatePieceUVs(int cellIndex, Vector2Int gridSize, out Vector2 start, out Vector2 end)
    {
        var (row, column) = Math.DivRem(cellIndex, gridSize.X);
        var band = new Vector2(0, (1 - (float)gridSize.Y / gridSize.X) / 2);
        start = band + new Vector2(column, row) / gridSize.X;
        end = band + new Vector2(column + 1, row + 1) / gridSize.X;
    }

    /// <summary>One bit for each side of the given shape.</summary>
    public static int GetPieceShaderConfig(PuzzlePieceSide[] sides, PuzzlePieceSide shape = PuzzlePieceSide.Dimple) =>
        sides.Index().Sum(side => side.Item == shape ? 1 << side.Index : 0);

    public void Init(int cellIndex, PuzzlePieceSide[] sides, Vector2Int gridSize, Sprite? picture)
    {
        _sides = sides;
        id = cellIndex;
        (_image.Material, _image.Sprite) = (PieceMaterials.ForPiece(_refMat, cellIndex, gridSize, sides), picture);
        _buttonImage.Colour = Colour.Clear;
        GenerateBumps(gridSize);
        After(OutlineDelay, GenerateOutline);
    }

    /// <summary>Strips this piece down to the picture of one bump: nothing is left that could act, or be copied and act.</summary>
    public void InitAsGhost(int cellIndex, Vector2Int gridSize, int ghostSide, Sprite? picture)
    {
        _buttonImage.CatchesPointer = false;
        (_buttonImage.Material, _buttonImage.Sprite) = (PieceMaterials.ForBump(_refMat, cellIndex, gridSize, ghostSide), picture);

        outline.DestroyNow();
        pieceImage.DestroyNow();
        canvasGroup.Destroy();
        Require<EventTrigger>().Destroy();
        Enabled = false;
        Destroy();
    }

    protected override void OnCreate()
    {
        outline = Object.RequireChild("Outline");
        outline.SetActive(false);
        pieceImage = Object.RequireChild("PieceImage");
        _image = pieceImage.Require<Image>();
        _buttonImage = Require<Image>();
        grid = PuzzleManager.Instance.Grid;
    }

    private void GenerateBumps(Vector2Int gridSize)
    {
        foreach (var (side, (x, y)) in Neighbours.Index())
        {
            if (_sides[side] != PuzzlePieceSide.Bump)
            {
                continue;
            }

            var ghost = grid.generateGhostPiece("Bump" + side);
            ghost.Transform.SetParent(_image.Transform, keepWorldPose: false);
            ghost.Rect.Size = Rect.Size;
            ghost.Rect.AnchoredPosition = new Vector2(x, y) * Rect.Size;
            ghost.InitAsGhost(id + x + y * gridSize.X, gridSize, side, _image.Sprite);
        }
    }

    // Eight blank copies of the shape, bumps and all, pushed out in a ring.
    private void GenerateOutline()
    {
        var reach = new Vector2(_outlineSizePixels) + Rect.Size * _outlineSizePercentage;
        for (var y = -1; y <= 1; y++)
        {
            for (var x = -1; x <= 1; x += y == 0 ? 2 : 1)
            {
                var offset = new Vector3(reach * new Vector2(x, y), 0);
                var copy = pieceImage.Instantiate(outline.Transform, pieceImage.Transform.LocalPosition + offset);
                copy.GetAllInChildren<Image>().ForEach(image => image.Sprite = null);
            }
        }

        outline.Add<PuzzlePieceOutlineAnimation>(pulse =>
        {
            (pulse.minScale, pulse.maxScale) = (minScale, maxScale);
            (pulse.color1, pulse.color2) = (color1, color2);
            (pulse.minAlpha, pulse.maxAlpha) = (minAlpha, maxAlpha);
        });
    }
}
