/// <summary>
/// Tells a chapter of the storybook step by step, then loads the next scene. Holding the screen hurries it and a tap completes a
/// line or turns the page. The completed book of the extras is browsed with buttons instead.
/// </summary>
public partial class BookManager : MonoBaseVO
{
    private const float MusicFade = 1.5f;

    /// <summary>A press that has raised the ramp this far was a hold, and its release turns no page.</summary>
    private const float RampOfAHold = 0.3f;

    public CameraBrain CameraMain = null!;
    public PagedBook book = null!;
    public BookState bookState;
    public SoundClip? bookOpenSound;
    public SoundClip? bookCloseSound;
    public SoundClip? pageTurnSound;
    public MusicData? music;
    public List<Material> pages = [];
    /// <summary>
    /// Index of the running step. A chapter starts from the value set here, and BookChange moves it
    /// back when a page is turned back.
    /// </summary>
    public int currentAction;
    public List<Action> actions = [];
    public bool isBookCompleted;

    /// <summary>Holding the screen fast-forwards. Without it, "Submit" skips to the next page.</summary>
    public bool changeTimeScale;

    public Label fastForwardText = null!;

    /// <summary>Browsing goes back while more pages than the lower are finished, and on while fewer than the upper are.</summary>
    internal (int Lower, int Upper) _browseBounds;

    internal Button m_nextButton = null!;
    internal Button m_previousButton = null!;
    internal Button m_fullscreenButton = null!;
    internal Button m_backButton = null!;
    internal Colour m_nextButtonPressedColour;
    internal float _goalHoldFastForwadTime = 1.5f;

    private readonly Dictionary<string, AnimationClip> animations = [];
    private readonly List<Page> _pages = [];
    private int _cameraPriority = 1;
    private Animator? animator;
    /// <summary>
    /// Cuts short the wait of the running step. It stays set until BookChange clears it, so the
    /// steps before the next turn rush past without waiting.
    /// </summary>
    private bool isTurnPage;
    private bool isTurnPageBack;
    private float isTurnPageBlockTime;
    private Colour m_originalNextButtonPressedColor;
    private Colour _originalFastForwardTextColor;
    private string _nextScene = "";
    /// <summary>
    /// Set after a step when the next one turns the page forward. A tap, a new hold or a long
    /// enough running hold clears it and lets the chapter go on.
    /// </summary>
    private bool _waitingForSubmit;
    private bool _holdingFastForward;
    private float _currentHoldFastForwardTime;

    /// <summary>The fast-forward ramp, 0 to 1.</summary>
    private float _currentTextSpeedTime;

    /// <summary>
    /// The text whose speed OnFrame sets. A step without a typing text leaves the earlier one here;
    /// it becomes null when such a text is reached while a page is being skipped.
    /// </summary>
    private TeletypingText? _currentTeletyping;
    private Page _page = new(0);
    private Page? _pageBackward;

    /// <summary>How many pages are finished, in the order read: the browse bounds count these.</summary>
    internal int PagesFinished => _pages.Count;

    /// <summary>Higher each time it is read, so that every later camera wins.</summary>
    public int CameraPriority => _cameraPriority++;

    /// <summary>While fast-forwarding, the narrator speaks at double pitch and holds nothing up.</summary>
    public bool VOIsPlaying() => VOIsPlaying(Clock.Scale > 1 ? Clock.Scale * 2 : Clock.Scale, isFinished: Clock.Scale > 1);

    /// <summary>
    /// The first tap completes the line and silences the narrator; a tap once both are finished
    /// ends the wait for the page turn.
    /// </summary>
    public void OnTapToContinue()
    {
        if (_currentTeletyping is null)
        {
            return;
        }

        if (_currentTeletyping.IsTeletyping || VOIsPlaying())
        {
            _currentTeletyping.SkipTeletyping();
            VOReset();
        }
        else
        {
            _waitingForSubmit = false;
        }
    }

    public void HoldingToSpeedUp()
    {
        _waitingForSubmit = false;
        _holdingFastForward = true;
    }

    public void NotHoldingAnymore() => _holdingFastForward = false;

    public void TurnPagePrevious()
    {
        // BookChange takes the last finished page when going back, so there must be at least one.
        if (Clock.Time > isTurnPageBlockTime && _pages.Count > 0)
        {
            isTurnPage = isTurnPageBack = true;
        }
    }

    public void TurnPageNext()
    {
        if (Clock.Time > isTurnPageBlockTime && _currentTextSpeedTime < RampOfAHold)
        {
            isTurnPage = true;
        }
    }

    /// <summary>
    /// Chooses the sound by where the book ends up: closed plays the closing sound, ClosedFront to
    /// OpenMiddle the opening one. OpenMiddle to OpenMiddle is a mere page turn, whose sound
    /// BookChange plays, so nothing is added here.
    /// </summary>
    public virtual void OnBookStateChanged(BookState from, BookState to, int pageNumber)
    {
        Log.Info($"{from} to {to}");
        if (to is BookState.ClosedFront or BookState.ClosedBack)
        {
            Play(bookCloseSound);
        }
        else if (from != BookState.OpenMiddle || to != BookState.OpenMiddle)
        {
            Play(bookOpenSound);
        }
    }

    public void OnBookStateChangedBackward(BookState from, BookState to, int pageNumber)
    {
        // What the abandoned page had shown is hidden only in this callback, whereas BookChange
        // deals with the other objects itself.
        SetActive(_pageBackward?._enabledObjects ?? [], false);
        OnBookStateChanged(from, to, pageNumber);
    }

    protected override void OnCreate()
    {
        _nextScene = Statics.BookNextSceneName;
        book.MaxPagesTurning = pages.Count;
        foreach (var material in pages)
        {
            book.AddPage(material);
        }

        book.PageNumber = 1;
        book.SetState(bookState);

        animator = Get<Animator>();
        // Steps look their clips up here by name. Without an animator the table stays empty, and
        // Stage then returns before it touches the animator.
        foreach (var clip in animator?.Clips ?? [])
        {
            animations[clip.Name] = clip;
        }

        m_originalNextButtonPressedColor = m_nextButton.Require<ButtonLook>().PressedColour;
        _originalFastForwardTextColor = fastForwardText.Colour;
        SetActive([m_previousButton.Object, m_nextButton.Object, m_backButton.Object], isBookCompleted);
        SetActive([fastForwardText.Object, m_fullscreenButton.Object], !isBookCompleted);
    }

    protected override void OnFirstFrame()
    {
        if (music is not null)
        {
            MusicManager.Play(music, MusicFade);
        }

        // All steps hide their objects before the routine starts; done later, this would hide what
        // the first step has just shown.
        foreach (var action in actions)
        {
            action.Init();
        }

        fastForwardText.Object.SetActive(false);
        _holdingFastForward = false;
        StartRoutine(DoActions());
    }

    protected override void OnFrame()
    {
        // Leaves before the time scale is written, so this class does not overrule the scale while
        // the pause menu is up.
        if (GamePauseMenuManager.currentPauseMenuState != GamePauseMenuManager.PauseMenuState.Inactive)
        {
            return;
        }

        var configuration = Statics.configuration;
        // The ramp drives both game time and typing. At 0.5 the game runs at 1.5 times its speed;
        // at 1 it runs at double speed and the text types at twice the fast reading speed.
        TimeManager.timeScale = 1 + _currentTextSpeedTime;
        _currentTeletyping?.textReadSpeed =
            TimeManager.timeScale * Maths.Blend(configuration.TextReadSpeedNormal, configuration.TextReadSpeedFast, _currentTextSpeedTime);
        fastForwardText.Object.SetActive(!isBookCompleted && _currentTeletyping is not null && currentAction != actions.Count - 1);

        if (isBookCompleted)
        {
            Browse();
        }
        else if (changeTimeScale)
        {
            FastForward();
        }
        else if (InputManager.GetButtonDown(-1, "Submit"))
        {
            isTurnPage = true;
        }
    }

    protected override void OnDisable()
    {
        // The ramp may have left the scale above 1, and that would carry over into whatever comes
        // next.
        if (TimeManager.HasInstance())
        {
            TimeManager.timeScale = 1;
        }

        base.OnDisable();
        if (!Host.Current.IsQuitting)
        {
            VOReset();
        }
    }

    private static void Play(SoundClip? sound) => AudioManager.AudioPlay(sound, AudioManager.Group.General);

    private static void SetActive(IEnumerable<SceneObject> objects, bool active)
    {
        foreach (var each in objects)
        {
            each.SetActive(active);
        }
    }

    private void Browse()
    {
        // With bounds of 1 and 4, one finished page allows only next, two or three allow both, and
        // four allow only previous.
        m_previousButton.Interactable = _browseBounds.Lower < _pages.Count;
        m_nextButton.Interactable = _pages.Count < _browseBounds.Upper;
        RaiseRamp();
        if (m_nextButton.Interactable)
        {
            m_nextButton.Require<ButtonLook>().PressedColour =
                Colour.Blend(m_originalNextButtonPressedColor, m_nextButtonPressedColour, _currentTextSpeedTime);
        }
    }

    private void FastForward()
    {
        fastForwardText.Colour = Colour.Blend(_originalFastForwardTextColor, Colour.Red, _currentTextSpeedTime);
        var (hint, key) = (fastForwardText.Require<TongueAutoText>(), _waitingForSubmit ? "MenuTapToContinue" : "MenuTapToSkip");
        if (hint.TextCode != key)
        {
            hint.TextCode = key;
        }

        RaiseRamp();
        if (!_waitingForSubmit)
        {
            return;
        }

        // Matters for a hold that began before the wait, since a new one ends the wait at once.
        // The time counts from the start of the wait and is unscaled, so fast-forwarding does not
        // shorten it.
        _currentHoldFastForwardTime += Clock.UnscaledDelta;
        if (_holdingFastForward && _currentHoldFastForwardTime >= _goalHoldFastForwadTime)
        {
            _waitingForSubmit = false;
        }
    }

    /// <summary>
    /// Climbs to 1 over TextReadSpeedChangeTime while held. On release the limit becomes 0, so a
    /// ramp of 0.4 drops to 0 in one frame instead of sinking slowly.
    /// </summary>
    private void RaiseRamp() => _currentTextSpeedTime =
        MathF.Min(_holdingFastForward ? 1 : 0, _currentTextSpeedTime + Clock.Delta / Statics.configuration.TextReadSpeedChangeTime);

    private IEnumerator<Wait> DoActions()
    {
        _page = new Page(currentAction);
        for (; currentAction < actions.Count; currentAction++)
        {
            _waitingForSubmit = false;
            _currentHoldFastForwardTime = 0;
            // The step may itself move currentAction back through BookChange, so the index is read
            // afresh afterwards.
            yield return Wait.For(actions[currentAction].DoAction(this));
            // Looks one step ahead so that the player can finish reading before the page turns.
            // The last step has no successor and is not waited on, and a completed book is turned
            // by its buttons instead.
            _waitingForSubmit = !isBookCompleted && currentAction + 1 < actions.Count && actions[currentAction + 1].book.turnFordware;
            while (_waitingForSubmit)
            {
                yield return Wait.NextFrame;
            }
        }

        // The player may already be leaving by the back button or the pause menu.
        if (GameManager.SceneCurrent != "Select" && _nextScene != "" && !Statics.IsLoading)
        {
            GameManager.Instance.SceneLoad(_nextScene);
        }

        changeTimeScale = false;
    }

    /// <summary>Begins a new page in the history or, on the way back, takes up the one before.</summary>
    private void BookChange(float transition)
    {
        if (isTurnPageBack)
        {
            var previous = _pages[^1];
            _pages.RemoveAt(_pages.Count - 1);
            _pageBackward = _page;
            // The loop still adds one after this step. A page begun by step 4 sets the index to 4,
            // and the replay goes on with step 5.
            currentAction = previous._currentAction;
            // Puts the scene back as it was before the earlier page's steps: what they showed is
            // hidden so that they can show it again, and what the abandoned page had hidden
            // returns.
            SetActive(previous._enabledObjects, false);
            SetActive(_pageBackward._disabledObjects, true);
        }
        else
        {
            _pages.Add(_page);
        }

        _page = new Page(currentAction);
        // Turn buttons are ignored until half a second after the transition: a one-second turn
        // begun at 10 blocks them up to 11.5.
        isTurnPageBlockTime = Clock.Time + transition + 0.5f;
        // Cleared only after the branch above has read the direction; from here steps wait in full
        // again.
        isTurnPage = isTurnPageBack = false;
        Play(pageTurnSound);
    }

    /// <summary>The step at which a page began, and what its steps have switched on and off.</summary>
    public sealed class Page(int firstAction)
    {
        public readonly int _currentAction = firstAction;
        public readonly List<SceneObject> _enabledObjects = [];
        public readonly List<SceneObject> _disabledObjects = [];
    }
}
