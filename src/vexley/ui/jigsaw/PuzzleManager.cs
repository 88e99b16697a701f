/// <summary>
/// Drives the jigsaw scene: the tutorial before the very first puzzle, the board once its picture has loaded, and the victory,
/// which unlocks the ability of the puzzle's name. The menu saves that when the player returns to it.
/// </summary>
public sealed partial class PuzzleManager : ComponentStates
{
    public const int PHASE_WAITING = 0;
    public const int PHASE_PLAYING = 1;
    public const int PHASE_WIN_ROUND = 2;
    public const int PHASE_LOSS = 3;
    public const int PHASE_VICTORY = 4;

    private const float FadeSeconds = 0.5f;

    private static PuzzleManager? instance;

    internal PuzzleGrid grid = null!;

    /// <summary>The layer with the faint picture.</summary>
    internal SceneObject transparent = null!;

    /// <summary>Carries the player of the reward clip, and a canvas group.</summary>
    internal SceneObject transparentVideo = null!;
    internal UITuto endTutorialText = null!;
    internal SceneObject? _videoTuto;
    internal Button? _videoTutoOKButton;
    internal SceneObject? _canvasCursor;
    internal CanvasGroup piecesHolderCanvasGroup = null!;
    internal TongueAutoText DragAndDropPromptText = null!;
    internal SceneObject? continueButton;
    internal SceneObject backButton = null!;
    internal SceneObject particles = null!;
    internal SoundClip? victory;
    internal SoundClip? roundWon;
    internal SoundClip? AbilityTutorialsSFX;

    private PuzzleDifficultySO _difficulty = null!;
    /// <summary>
    /// Stays null when the puzzle has no content of its own. Otherwise the manager holds this load
    /// from OnCreate on and gives it back in OnDestroy.
    /// </summary>
    private AssetLoad<PuzzleContentSO>? _contentLoad;
    private VideoPlayer _videoplayer = null!;
    private Vector2Int currentGridSize;
    private bool _isLeaving;

    /// <summary>Set by the menu before the scene loads.</summary>
    public static PuzzleDifficultySO? CurrentPuzzle { get; set; }

    /// <summary>
    /// The instance is set in OnCreate, so asking earlier throws. A piece fetches its grid through
    /// here when it is created, which means the manager has to exist before its pieces do.
    /// </summary>
    public static PuzzleManager Instance => instance.OrNull() ?? throw new InvalidOperationException("No jigsaw is being played.");

    public PuzzleGrid Grid => grid;

    /// <summary>
    /// Starts at 0, which is PHASE_WAITING, and stays there until BuildBoard has a finished board.
    /// </summary>
    public int phase { get; private set; }

    /// <summary>
    /// Null while the load is still running as well as when there is nothing to load.
    /// StateSettingUP relies on the first, StartGame sorts out the second beforehand.
    /// </summary>
    private PuzzleContentSO? _content => _contentLoad?.Asset;

    public void SetPhase(int phase) => this.phase = phase;

    public void OnVictory() => SetPhase(PHASE_VICTORY);

    public void OnLoss() => SetPhase(PHASE_LOSS);

    public void OnRestart() => PrepareRound();

    // A jigsaw has no clock and cannot be lost, so these two steps of a mini-game have nothing to do.
    public void GameUpdate() { }

    public void OnGameEnded() { }

    public void OnTutoOKButton()
    {
        GameManager.AudioPlay("MenuSubmit");
        EndTutorial();
    }

    public void OnTapToContinueButton() => GoBack("MenuSubmit");

    public void OnBackButton() => GoBack("MenuCancel");

    public void OnPieceSet(Vector3 position) => GameManager.AudioPlay("PuzzlePieceSet");

    protected override void OnCreate()
    {
        instance = this;
        _videoplayer = transparentVideo.Require<VideoPlayer>();
        _videoplayer.Speed = 0;
        _difficulty = CurrentPuzzle ?? throw new InvalidOperationException("No jigsaw has been chosen.");
        _contentLoad = _difficulty.content?.Load();
        // The callback deals with failure alone. Success is noticed by StateSettingUP, which looks
        // at _content in its updates.
        _contentLoad?.Completed += OnContentLoaded;
    }

    protected override void OnFirstFrame()
    {
        if (PlatformEnum.isSwitch)
        {
            DragAndDropPromptText.TextCode = "PuzzleDragAndDropSwitch";
        }
        else if (PlatformEnum.isPS4)
        {
            DragAndDropPromptText.TextCode = "PuzzleDragAndDropPS";
        }

        var session = Statics.SessionData;
        // The tutorial needs all three: no jigsaw completed yet, no mirror mode, and a panel in
        // the scene. Without the panel the game starts at once, whatever the save says.
        var teaches = session.PuzzlesCompletedAmount() == 0 && !session.IsMirrorMode && _videoTuto is not null;
        _videoTuto?.SetActive(teaches);
        _videoTuto?.Require<CanvasGroup>().Alpha = teaches ? 1 : 0;
        _videoTuto?.Require<CanvasGroup>().BlocksPointer = teaches;
        _videoTutoOKButton?.Interactable = teaches;
        // Cursor and panel take turns: the cursor is invisible during the tutorial, and
        // EndTutorial fades it in again.
        _canvasCursor?.Require<CanvasGroup>().Alpha = teaches ? 0 : 1;
        if (teaches)
        {
            SetState(StateTuto);
        }
        else
        {
            StartGame();
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _videoplayer.Volume = Statics.SessionData.masterVolume;
        // Presses in the first moments of the scene are ignored, so one made while it opens cannot
        // leave it. Without a continue button neither key leaves.
        if (Clock.TimeInScene <= Menus.SettleSeconds || continueButton is null)
        {
            return;
        }

        // Submit leaves only once the continue button is showing, and Cancel only before that.
        // While the puzzle is being laid, Submit stays free for PuzzlePiece, which reads it to
        // pick pieces up by pad.
        if (continueButton.ActiveSelf && InputManager.GetButtonDown(-1, "Submit"))
        {
            OnTapToContinueButton();
        }
        else if (!continueButton.ActiveSelf && InputManager.GetButtonDown(-1, "Cancel"))
        {
            OnBackButton();
        }
    }

    protected override void OnDestroy() => _contentLoad?.Release();

    [ResetStatics]
    private static void ResetStatics() => (instance, CurrentPuzzle) = (null, null);

    // Without its content the scene has no board, but can still be left.
    private void OnContentLoaded(AssetLoad<PuzzleContentSO> load)
    {
        if (load.Failure is null)
        {
            return;
        }

        Log.Error(load.Failure, this);
        load.Release();
    }

    private void StateTuto(Phase f, float state_time)
    {
        if (f == Phase.Update && InputManager.GetButtonDown(-1, "Submit"))
        {
            EndTutorial();
        }
    }

    private void StateSettingUP(Phase f, float state_time)
    {
        if (f == Phase.Update && _content is not null)
        {
            SetState(StateStart);
        }
    }

    private void StateStart(Phase f, float state_time)
    {
        // Acting on Enter alone builds the board once for the state. OnRestart calls PrepareRound
        // directly and leaves the state as it is.
        if (f == Phase.Enter)
        {
            PrepareRound();
        }
    }

    private void EndTutorial()
    {
        // The button goes dead before the fade begins. A second press during that half second
        // would otherwise start the game again and build the board twice.
        _videoTutoOKButton?.Interactable = false;
        if (_videoTuto?.Require<CanvasGroup>() is { } panel)
        {
            panel.BlocksPointer = false;

            // Switched off at the end, so that its clip is no longer filmed.
            panel.FadeTo(0, FadeSeconds).Then(() => panel.Object.SetActive(false));
        }
        _canvasCursor?.Require<CanvasGroup>().FadeTo(1, FadeSeconds);
        // The game does not wait for the fade. The panel has already stopped blocking the pointer,
        // so the board can be reached beneath it.
        StartGame();
    }

    /// <summary>
    /// With no content to load, _content would stay null and StateSettingUP would wait without end,
    /// so that state is skipped.
    /// </summary>
    private void StartGame() => SetState(_difficulty.content is null ? StateStart : StateSettingUP);

    private void PrepareRound()
    {
        var (x, y) = _difficulty.gridSize;
        // The longer side becomes the columns, so 3 by 4 is played as 4 by 3. CalculatePieceUVs
        // needs this: for 4 by 3 its band starts at (1 - 3/4) / 2 = 0.125 of the picture's height,
        // but for 3 by 4 it would start below zero.
        currentGridSize = new Vector2Int(Math.Max(x, y), Math.Min(x, y));
        _videoplayer.Clip = _content?.video;
        // The picture of the loaded content goes first, then the puzzle's own. Both may be
        // missing, and the grid is then given null.
        StartRoutine(BuildBoard(_content?.image ?? _difficulty.image));
    }

    private IEnumerator<Wait> BuildBoard(Sprite? picture)
    {
        // The phase changes and the grid is released only after the refresh has run to its end, so
        // nobody plays on a half-built board.
        yield return Wait.For(grid.RefreshRoutine(currentGridSize, picture));
        SetPhase(PHASE_PLAYING);
        grid.SetFreeze(false);
    }

    private void GoBack(string sound)
    {
        // Key and button can both ask to leave, and the scene lives on until the next one is
        // loaded. The flag is not lowered again, so the sound and the load happen once.
        if (_isLeaving)
        {
            return;
        }

        _isLeaving = true;
        GameManager.AudioPlay(sound);
        endTutorialText.Hide();
        GameManager.Instance.SceneLoad("Previous");
    }
}
