/// <summary>
/// The jigsaw menu: a row of cards for each open tier, coloured by whether the puzzle is done, affordable or too dear. A puzzle's
/// pieces are spent only once it is done.
/// </summary>
public sealed partial class MenuPuzzleProgression : Component, ISteeredCursor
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

    /// <summary>The way back, which the highlight reaches left of the first tier.</summary>
    internal Button? m_backButton;

    private readonly List<List<PuzzleProgression>> _puzzles = [];
    private readonly PopupFade _popup = new();
    private int _puzzleCollectedPieces;
    private int _puzzleUsedPieces;

    // The tier, and the card within it.
    private Vector2Int _pointer;
    private Image? _pointerImage;

    // The stick has yet to come back to rest.
    private bool _wasMoved;

    // The highlight stands on the way back; the card it left is kept for its return.
    private bool _onBack;

    public int PuzzleAvailablePieces => _puzzleCollectedPieces - _puzzleUsedPieces;

    /// <summary>The cards, tier by tier.</summary>
    public IReadOnlyList<IReadOnlyList<PuzzleProgression>> Cards => _puzzles;

    /// <summary>The highlighted card; null while the highlight is on the way back or on an empty tier.</summary>
    public PuzzleProgression? Highlighted =>
        _onBack ? null : _puzzles.ElementAtOrDefault(_pointer.X)?.ElementAtOrDefault(_pointer.Y);

    public bool IsSteering => Object.IsActive && !m_notEnoughPiecesPopup.ActiveSelf && !GameManager.Instance.IsMessageShown;

    public SceneObject? Pointed => _onBack ? m_backButton?.Object : Highlighted?.goItem;

    public IEnumerable<SceneObject> Places =>
        _puzzles.SelectMany(tier => tier, (_, card) => card.goItem).Concat(m_backButton is null ? [] : [m_backButton.Object]);

    public void PointAt(SceneObject place)
    {
        if (place == m_backButton?.Object)
        {
            StepOntoBack(true);
            return;
        }

        foreach (var (tier, cards) in _puzzles.Index())
        {
            if (cards.FindIndex(card => card.goItem == place) is >= 0 and var index)
            {
                StepOntoBack(false);
                PointAt(new Vector2Int(tier, index));
            }
        }
    }

    public void SelectPuzzle(MenuPuzzleSelectionItem puzzleItem)
    {
        StepOntoBack(false);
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
        if (InputManager.GetButtonDown(-1, "Cancel") || (_onBack && InputManager.GetButtonDown(-1, "Submit")))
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
        if (step != default && !_wasMoved && _onBack)
        {
            // Back stands at the bottom left, below and left of the cards.
            if (step.X > 0 || step.Y < 0)
            {
                GameManager.AudioPlay("MenuSelect");
                StepOntoBack(false);
                PointAt(_pointer);
            }
        }
        else if (step != default && !_wasMoved && step.X < 0 && _pointer.X == 0 && m_backButton is not null)
        {
            GameManager.AudioPlay("MenuSelect");
            StepOntoBack(true);
        }
        else if (step != default && !_wasMoved && _puzzles.Count > 0)
        {
            GameManager.AudioPlay("MenuSelect");

            // A tier without cards has nothing to stand on, and is passed by.
            var tier = _pointer.X;
            for (var next = tier + step.X; step.X != 0 && next >= 0 && next < _puzzles.Count; next += step.X)
            {
                if (_puzzles[next].Count > 0)
                {
                    tier = next;
                    break;
                }
            }

            PointAt(new Vector2Int(tier, Math.Clamp(_pointer.Y + step.Y, 0, Math.Max(_puzzles[tier].Count - 1, 0))));
        }
        _wasMoved = step != default;

        static int Step(float push) => MathF.Abs(push) > StickThreshold ? MathF.Sign(push) : 0;
    }

    protected override void OnFirstFrame()
    {
        // Back from a jigsaw, the highlight stands on the card that opened it.
        foreach (var (tier, row) in Statics.configuration.puzzleProgressionSO.puzzleTiers.Index())
        {
            if (GameManager.ScenePrevious == "Puzzle" && Array.IndexOf(row.puzzles, PuzzleManager.CurrentPuzzle) is >= 0 and var card)
            {
                _pointer = new Vector2Int(tier, card);
            }
        }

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

    private void StepOntoBack(bool onBack)
    {
        _onBack = onBack;
        m_backButton?.Get<ButtonLook>()?.IsMarked = onBack;
        if (onBack)
        {
            _pointerImage.OrNull()?.Colour = colorPuzzleNone;
        }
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
