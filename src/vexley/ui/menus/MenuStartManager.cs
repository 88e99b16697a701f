/// <summary>The title: the press-to-start screen, the main menu and the ways out of it.</summary>
public sealed partial class MenuStartManager : Component
{
    private const float BlackFadeSeconds = 0.33f;

    internal CanvasGroup MainMenuCanvasGroup = null!;
    internal SceneObject MainMenuContinueButton = null!;
    internal CanvasGroup BlackScreenCanvasGroup = null!;
    internal SceneObject exitButton = null!;
    internal SoundClip? audioAmbience;
    internal SceneObject m_newGameWarningPopup = null!;
    internal SceneObject m_newGameWarningPopupFrame = null!;

    /// <summary>
    /// One instance serves both Ask and Dismiss for the new-game warning.
    /// </summary>
    private readonly PopupFade _warning = new();
    /// <summary>
    /// Handle of the looping ambience, kept so that OnDisable can stop it; -1 until the first frame
    /// starts the loop.
    /// </summary>
    private int startAmbienceLoop = -1;
    /// <summary>
    /// Seconds the scene must have run before a load is accepted. EnterPlay sets it to 0 to skip
    /// the pause.
    /// </summary>
    private float _waitTimeToLoadScene = Menus.SettleSeconds;

    /// <summary>
    /// PressAToStart is the default value, so it also holds until OpenTitle has chosen a state.
    /// </summary>
    public enum MainMenuState
    {
        PressAToStart,
        MainMenu,
        NewGameOverrideConfirmation,
        ShowingControls,
        ShowingGeneralSettings,
        ShowingAudioSettings,
        ShowingExtraSettings,
        Loading,
        None,
    }

    public MainMenuState mainMenuState { get; private set; }

    /// <summary>Where the privacy page was last copied to; empty when that failed.</summary>
    public static string? ExtractedPrivacyPolicyPath { get; private set; }

    private static Session Session => Statics.SessionData;

    /// <summary>
    /// Presses that come before this is true are dropped, not queued.
    /// </summary>
    private bool IsReadyToLoadScene => !Statics.IsLoading && Clock.TimeInScene > _waitTimeToLoadScene;

    /// <summary>
    /// The common way into play, also used by a new game and by EnterPlay. LoadScene makes the same
    /// check, but it is needed here too, or the session would be marked as started and saved
    /// without a load.
    /// </summary>
    public void MenuStartContinueSubmit()
    {
        if (!IsReadyToLoadScene)
        {
            return;
        }

        Session.Started = true;
        Session.UpdateSave();
        LoadScene("Select");
    }

    public void MenuStartNewGameSubmit()
    {
        // An active Continue button means that there is progress to lose, so the player is asked
        // first. Without it, a new game is the same as continuing.
        if (!MainMenuContinueButton.ActiveSelf)
        {
            MenuStartContinueSubmit();
            return;
        }

        Menus.Select(null);
        PopupNewGameConfirmationShow();
    }

    public void OnPopupNewGameConfirmationOk()
    {
        // Has to come before MenuStartContinueSubmit, which marks the emptied session as started
        // and saves it.
        Session.ClearData();
        _warning.Dismiss(m_newGameWarningPopup, "MenuSubmit");
        MenuStartContinueSubmit();
    }

    public void OnPopupNewGameConfirmationCancel()
    {
        _warning.Dismiss(m_newGameWarningPopup);
        mainMenuState = MainMenuState.None;
        OnPopupNewGameConfirmationHide();
    }

    public void OnPopupNewGameConfirmationHide()
    {
        // Only a popup that was cancelled or is still pending leads back to the menu. After an
        // accepted new game the state is Loading and must stay so.
        if (mainMenuState is MainMenuState.None or MainMenuState.NewGameOverrideConfirmation)
        {
            mainMenuState = MainMenuState.MainMenu;
        }
    }

    public void MenuStartBookSubmit()
    {
        // LoadScene would refuse in the same case, and the book's return target must not change
        // without a load.
        if (IsReadyToLoadScene)
        {
            Statics.BookNextSceneName = "Start";
        }

        LoadScene("BookComplete");
    }

    public void MenuStartSlideshowSubmit() => LoadScene("Slideshow");

    public void MenuStartCreditsSubmit() => LoadScene("Credits");

    public void OnSupportClicked() => EmailHelper.OpenSupportEmail();

    public void OnPrivacyPolicyClicked()
    {
        // The copy starts before the gate is answered, so that it can run meanwhile;
        // ShowPrivacyPolicy waits for whatever is left of it.
        var copy = ExtractPrivacyPolicy();
        BehindParentGate(() => StartRoutine(ShowPrivacyPolicy(copy)));
    }

    public void OnEULAClicked() => BehindParentGate(() => WebView.OpenUrl(Mobile.EulaUrl, "Close", Screen.Size));

    public void MenuStartQuit() => Host.Quit();

    /// <summary>Goes straight into play, as soon as no scene is loading.</summary>
    public void MenuStartActivity() => StartRoutine(EnterPlay());

    protected override void OnFirstFrame()
    {
        GameManager.Instance.OnSelectMenu();
        exitButton.SetActive(false);
        m_newGameWarningPopup.SetActive(false);
        Menus.AddSounds<Button>(MainMenuCanvasGroup.Object);
        Menus.AddSounds<Button>(settingsMenuParent);
        Menus.AddSounds<Slider>(settingsAudioParent);
        Menus.AddSounds<Button>(extraMenuParent);
        startAmbienceLoop = AudioManager.AudioPlay(audioAmbience, AudioManager.Group.General, 1, true);
        // Must be set before OpenTitle, since HandOverToMainMenu picks the first selected button
        // by whether this one is active.
        MainMenuContinueButton.SetActive(Session.Started);
        OpenTitle();
        ListLanguages();
    }

    protected override void OnFrame()
    {
        if (mainMenuState == MainMenuState.PressAToStart)
        {
            // DollyCameraSpeed is per second, so the frame time keeps the pace independent of the
            // frame rate.
            _dolly_tracked_dolly?.PathPosition += DollyCameraSpeed * Clock.Delta;
        }
        else if (!ModalScreen.IsAnyShowing)
        {
            ReadPageInput();
        }

        // Stored last, and in every state, so a stick already pushed while a modal screen was up
        // does not count as a new push afterwards.
        _lastVector2Input = InputManager.GetVector(-1, "Navigate");
    }

    protected override void OnDisable()
    {
        if (AudioManager.HasInstance())
        {
            AudioManager.AudioDestroy(startAmbienceLoop);
        }

        // The next title opened in this session goes straight to the main menu.
        Session.shouldShowStart = false;
    }

    protected override void OnDestroy() => Rendering.ShadowDistance = _shadowDistance ?? Rendering.ShadowDistance;

    [ResetStatics]
    private static void ResetStatics() => ExtractedPrivacyPolicyPath = null;

    /// <summary>
    /// Runs passed on success alone; any other outcome of the gate does nothing.
    /// </summary>
    private static void BehindParentGate(Action passed)
    {
        ParentGate.Initialise(ParentGate.Data.English);
        ParentGate.ShowParentGate(state =>
        {
            if (state == ParentGate.ActionState.Success)
            {
                passed();
            }
        });
    }

    // The gate lets a grown-up through at once, before the copy has finished.
    private static IEnumerator<Wait> ShowPrivacyPolicy(Routine copy)
    {
        yield return Wait.For(copy);
        WebView.OpenFile(ExtractedPrivacyPolicyPath, "Close", Screen.Size);
    }

    private Routine ExtractPrivacyPolicy() =>
        StartRoutine(WWWFileMover.MoveMultipleFilesAsync(Mobile.URLPaths, path => ExtractedPrivacyPolicyPath = path));

    private void PopupNewGameConfirmationShow()
    {
        // GoBack has no case for this state, so Cancel does not turn pages under the popup.
        mainMenuState = MainMenuState.NewGameOverrideConfirmation;
        _warning.Ask(m_newGameWarningPopup, m_newGameWarningPopupFrame);
    }

    /// <summary>
    /// Does nothing until IsReadyToLoadScene holds. Clearing the selection and entering Loading
    /// keep the menu from acting on further input through them, while the fade to black runs beside
    /// the load.
    /// </summary>
    private void LoadScene(string level)
    {
        if (!IsReadyToLoadScene)
        {
            return;
        }

        GameManager.AudioPlay("MenuSubmit");
        Menus.Select(null);
        mainMenuState = MainMenuState.Loading;
        StartRoutine(Over(BlackFadeSeconds, t => BlackScreenCanvasGroup.Alpha = t));
        GameManager.Instance.SceneLoad(level);
    }

    /// <summary>
    /// Waits out a running load, then lifts the settling time so that the submit below is not
    /// dropped. On a session not yet started the Continue button is hidden, so the new game begins
    /// without the warning.
    /// </summary>
    private IEnumerator<Wait> EnterPlay()
    {
        yield return Wait.While(() => Statics.IsLoading);
        _waitTimeToLoadScene = 0;
        if (Session.Started)
        {
            MenuStartContinueSubmit();
        }
        else
        {
            MenuStartNewGameSubmit();
        }
    }

    private void SelectInMainMenu(string buttonName) => Menus.Select(MainMenuCanvasGroup.Object.FindDescendant(buttonName));

    /// <summary>
    /// Alpha is set along with the active flag because Intro activates the hidden menu first and
    /// then fades it in from 0.
    /// </summary>
    private void ShowMainMenu(bool shown)
    {
        MainMenuCanvasGroup.Alpha = shown ? 1 : 0;
        MainMenuCanvasGroup.Object.SetActive(shown);
    }
}
