/// <summary>
/// The jigsaw menu: a row of cards for each open tier, coloured by whether the puzzle is done, affordable or too dear. A puzzle's
/// pieces are spent only once it is done.
/// </summary>
public sealed partial class MenuPuzzleProgression : Component
{
    private const float StickThreshold = 0.5f;

    /// <summary>Its first child is the pattern of a row, "TierRef", which holds the pattern of a card, "PuzzleRef".</summary>
    internal UIRect _contentProgression = null!;
    internal GUIHUD _labelPuzzlePieces = null!;
    internal SceneObject m_notEnoughPiecesPopup = null!;
    internal SceneObject m_notEnoughPiecesPopupFrame = null!;
    internal Colour colorPuzzleNone = Colour.Clear;
    internal Colour colorPuzzleSelect = Colour.Hex(0x20A0FF, 127 / 255f);
    internal Colour colorPuzzleDone = Colour.Hex(0x7DD492);
    internal Colour colorPuzzleAvailable = Colour.Hex(0xFFFB8C);

    private readonly List<List<PuzzleProgression>> _puzzles = [];
    private readonly PopupFade _popup = new();
    private int _puzzleCollectedPieces;
    private int _puzzleUsedPieces;

    // The tier, and the card within it.
    private Vector2Int _pointer;
    private Image? _pointerImage;

    // The stick has yet to come back to rest.
    private bool _wasMoved;

    public int PuzzleAvailablePieces => _puzzleCollectedPieces - _puzzleUsedPieces;

    /// <summary>The cards, tier by tier.</summary>
    public IReadOnlyList<IReadOnlyList<PuzzleProgression>> Cards => _puzzles;

    /// <summary>The highlighted card; null while the cursor is on an empty tier.</summary>
    public PuzzleProgression? Highlighted => _puzzles.ElementAtOrDefault(_pointer.X)?.ElementAtOrDefault(_pointer.Y);

    public void SelectPuzzle(MenuPuzzleSelectionItem puzzleItem)
    {
        foreach (var (tier, cards) in _puzzles.Index())
        {
            if (cards.FindIndex(card => card.goItem == puzzleItem.Object) is >= 0 and var place)
            {
                PointAt(new Vector2Int(tier, place));
            }
        }

        if (CanPlay(puzzleItem.puzzle))
        {
            Open(puzzleItem.puzzle);
        }
        else
        {
            ShowNotEnoughPiecesPopup();
        }
    }

    public void BackButtonPressed()
    {
        if (!Menus.CanChangeScene)
        {
            return;
        }

        GameManager.AudioPlay("MenuCancel");
        GameManager.Instance.SceneLoad("Select");
    }

    public void ShowNotEnoughPiecesPopup() => _popup.Ask(m_notEnoughPiecesPopup, m_notEnoughPiecesPopupFrame);

    public void HideNotEnoughtPiecesPopup() => _popup.Dismiss(m_notEnoughPiecesPopup);

    /// <summary>A scene's event may name this. The cards follow the count of pieces by themselves.</summary>
    public void UpdatePuzzles() { }

    /// <summary>One frame of steering by keys or pad: across for the tiers, up and down for their cards.</summary>
    public void NavigatePuzzles()
    {
        if (InputManager.GetButtonDown(-1, "Cancel"))
        {
            BackButtonPressed();
        }
        else if (InputManager.GetButtonDown(-1, "Submit") && Menus.CanChangeScene && Highlighted is { } card)
        {
            if (CanPlay(card.puzzle))
            {
                Open(card.puzzle);
            }
            else
            {
                GameManager.Instance.ShowMessage("MessageNotEnoughPieces", "MessageSubmit", pause: true);
            }
        }

        var stick = InputManager.GetVector(0, "Navigate");
        var step = new Vector2Int(Step(stick.X), -Step(stick.Y));
        if (step != default && !_wasMoved && _puzzles.Count > 0)
        {
            GameManager.AudioPlay("MenuSelect");
            var tier = Math.Clamp(_pointer.X + step.X, 0, _puzzles.Count - 1);
            PointAt(new Vector2Int(tier, Math.Clamp(_pointer.Y + step.Y, 0, Math.Max(_puzzles[tier].Count - 1, 0))));
        }
        _wasMoved = step != default;

        static int Step(float push) => MathF.Abs(push) > StickThreshold ? MathF.Sign(push) : 0;
    }

    protected override void OnFirstFrame()
    {
        PopulatePuzzle();
        m_notEnoughPiecesPopup.SetActive(false);
        Statics.SessionData.UpdateSave();
    }

    protected override void OnFrame()
    {
        if (Statics.SessionData.RequestCollectablesAmount(CollectableType.Puzzle) != _puzzleCollectedPieces)
        {
            PopulatePuzzle();
        }
    }

    private static void Open(PuzzleDifficultySO puzzle)
    {
        if (!Menus.CanChangeScene)
        {
            return;
        }

        PuzzleManager.CurrentPuzzle = puzzle;
        GameManager.AudioPlay("MenuSubmit");
        GameManager.Instance.SceneLoad("Puzzle");
    }

    private bool CanPlay(PuzzleDifficultySO puzzle) =>
        Statics.SessionData.PuzzleIsDone(puzzle.Name) || puzzle.PieceCount <= PuzzleAvailablePieces;

    private void PointAt(Vector2Int place)
    {
        _pointerImage.OrNull()?.Colour = colorPuzzleNone;
        _pointer = place;
        _pointerImage = Highlighted?.glow;
        if (_pointerImage is null)
        {
            return;
        }

        _pointerImage.Colour = colorPuzzleSelect;
        _contentProgression.GetInParents<ScrollView>()?.Reveal(_pointerImage.Rect);
    }

    /// <summary>One card.</summary>
    public sealed record PuzzleProgression(SceneObject goItem, Image? glow, PuzzleDifficultySO puzzle);
}
