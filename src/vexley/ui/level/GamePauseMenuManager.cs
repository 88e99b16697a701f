/// <summary>The pause menu and its pages. It runs before the level manager, because one button both pauses and joins.</summary>
[RunOrder(-20)]
public sealed class GamePauseMenuManager : MonoSingleton<GamePauseMenuManager>
{
    /// <summary>
    /// Being static, it outlives the scene's menu, so OnDestroy has to put it back to Inactive for
    /// the next one.
    /// </summary>
    public static PauseMenuState currentPauseMenuState;

    internal SceneObject goRoot = null!;
    internal SceneObject BaseMenuSceneObject = null!;
    internal SceneObject ControlsSceneObject = null!;
    internal SceneObject m_backButtonControlsSceneObject = null!;
    internal SceneObject AudioSettingsSceneObject = null!;
    internal SceneObject m_backButtonAudioSceneObject = null!;
    internal SceneObject settingsAudioGeneralVolumeSlider = null!;
    internal SceneObject settingsAudioMusicVolumeSlider = null!;
    internal SceneObject settingsAudioVoicesVolumeSlider = null!;

    /// <summary>Opens the menu for a mouse or a finger.</summary>
    internal SceneObject? PauseButton;

    private SceneObject _game_pause_menu_sceneobject = null!;
    /// <summary>
    /// What was selected when RequestPause opened the menu. Continue selects it again, and LeaveFor
    /// forgets it because the scene is about to go.
    /// </summary>
    private SceneObject? _previousSelectedSceneobject;
    /// <summary>
    /// Starts at -1, which matches no frame, so a menu that has not been closed yet does not count
    /// as just closed.
    /// </summary>
    private int _closedInFrame = -1;

    public enum PauseMenuState
    {
        Inactive,
        GeneralPause,
        Controls,
        AudioSettings,
    }

    /// <summary>
    /// Guards RequestPause and the visible pause button, but not Pause itself. It turns true in the
    /// first frame, and UILevelComplete turns it false when the level ends.
    /// </summary>
    public bool canPause { get; set; }

    /// <summary>Also true in the frame in which it closed, whose presses were meant for the menu.</summary>
    public bool WasOpenThisFrame => currentPauseMenuState != PauseMenuState.Inactive || _closedInFrame == Clock.Frame;

    /// <summary>
    /// With two or more players anyone may pause. With one, only player 0 may, and not while player
    /// 1 holds Join: that press of the shared button is meant to bring in the second player.
    /// </summary>
    private static bool IsPauseRequested => (InputManager.numberOfPlayers > 1 && InputManager.GetButtonDown(-1, "Pause"))
        || (InputManager.GetButtonDown(0, "Pause") && !InputManager.GetButton(1, "Join"));

    /// <summary>Opens the menu, if the game may be paused now.</summary>
    public void RequestPause()
    {
        // A game that is already paused is left alone. Opening the menu over another pause would
        // let Continue lift that one too.
        if (TimeManager.pause || !canPause)
        {
            return;
        }

        _previousSelectedSceneobject = Menus.Selected;
        Pause();
    }

    public void Pause()
    {
        Freeze(true);
        _game_pause_menu_sceneobject.SetActive(true);
        ShowPage(PauseMenuState.GeneralPause);
        Select("Continue");
        GameManager.AudioPlay("MenuPause");
    }

    public void Continue()
    {
        Freeze(false);
        Menus.Select(null);
        _game_pause_menu_sceneobject.SetActive(false);
        ShowPage(PauseMenuState.Inactive);
        // The state is Inactive by now, so this number is what still tells WasOpenThisFrame that
        // the closing press belonged to the menu.
        _closedInFrame = Clock.Frame;
        Menus.Select(_previousSelectedSceneobject.OrNull());
        GameManager.AudioPlay("MenuCancel");
    }

    public void SubmitControls()
    {
        GameManager.AudioPlay("MenuSubmit");
        ShowPage(PauseMenuState.Controls);

        // The page is only to be read, and its way back is all that keys and pads have to take.
        Menus.Select(m_backButtonControlsSceneObject);
    }

    public void CancelControls() => BackTo("Controls");

    public void SubmitAudio()
    {
        GameManager.AudioPlay("MenuSubmit");
        ShowPage(PauseMenuState.AudioSettings);
        Menus.Select(AudioSettingsSceneObject.FindDescendant("Master Volume Slider"));
        VolumeSliders.Show(settingsAudioGeneralVolumeSlider, settingsAudioMusicVolumeSlider, settingsAudioVoicesVolumeSlider);
    }

    public void CancelAudio()
    {
        BackTo("Audio");
        // The session is saved on leaving the page. GoBack comes through here as well, so the
        // Cancel key saves just as the button does.
        Statics.SessionData.UpdateSave();
    }

    public void Exit()
    {
        _game_pause_menu_sceneobject.SetActive(false);
        LeaveFor("Select");
    }

    public void ExitToMenuStart() => LeaveFor("Start");

    public void MenuStartChangeGeneralVolume(float value) => VolumeSliders.ChangeGeneral(value);

    public void MenuStartChangeMusicsVolume(float value) => VolumeSliders.ChangeMusic(value);

    public void MenuStartChangeVoicesVolume(float value) => VolumeSliders.ChangeVoices(value);

    protected override void OnCreate()
    {
        base.OnCreate();
        Require<CanvasGroup>().Alpha = 1;
    }

    protected override void OnFirstFrame()
    {
        // Pause and Continue use this field, which is null until now. Permission to pause is
        // therefore given further down, after the root and the pages have been set up.
        _game_pause_menu_sceneobject = goRoot;
        goRoot.SetActive(false);
        ShowPage(PauseMenuState.Inactive);
        canPause = true;
        Menus.AddSounds<Button>(goRoot);
        Menus.AddSounds<Slider>(AudioSettingsSceneObject);
    }

    protected override void OnFrame()
    {
        PauseButton?.SetActive(canPause && currentPauseMenuState == PauseMenuState.Inactive);
        // One chain, so a press that opens the menu cannot close it again in the same frame. Once
        // open, Pause closes it from whichever page is up, while Cancel goes back a single step.
        if (currentPauseMenuState == PauseMenuState.Inactive)
        {
            if (IsPauseRequested)
            {
                RequestPause();
            }
        }
        else if (InputManager.GetButtonDown(-1, "Pause"))
        {
            Continue();
        }
        else if (InputManager.GetButtonDown(-1, "Cancel"))
        {
            GoBack();
        }
    }

    // A scene may ask for the next one in the very frame of a pause. Nothing there could lift it.
    protected override void OnDestroy()
    {
        // LeaveFor has already unfrozen the game and set Inactive, so this is for a menu that is
        // still open when its scene goes. When the program quits there is no next scene to
        // unfreeze for, and GameManager is not called upon.
        if (currentPauseMenuState != PauseMenuState.Inactive && !Host.Current.IsQuitting)
        {
            Freeze(false);
        }

        currentPauseMenuState = PauseMenuState.Inactive;
        base.OnDestroy();
    }

    [ResetStatics]
    private static void ResetStatics() => currentPauseMenuState = PauseMenuState.Inactive;

    private static void Freeze(bool frozen)
    {
        // The flag changes before pauseAction runs, so listeners that read it see the new value.
        // They are called on freezing and on unfreezing alike. The Game maps are disabled under
        // the name Pause, and an empty list takes that back.
        TimeManager.pause = frozen;
        GameManager.Instance.pauseAction?.Invoke();
        InputManager.MapGroupDisable("Pause", frozen ? ["Game"] : []);
    }

    private void GoBack()
    {
        if (currentPauseMenuState == PauseMenuState.Controls)
        {
            CancelControls();
        }
        else if (currentPauseMenuState == PauseMenuState.AudioSettings)
        {
            CancelAudio();
        }
        else
        {
            Continue();
        }
    }

    private void BackTo(string buttonName)
    {
        ShowPage(PauseMenuState.GeneralPause);
        Select(buttonName);
        GameManager.AudioPlay("MenuCancel");
    }

    private void LeaveFor(string scene)
    {
        // Unfreezing comes first, because the pause would otherwise last into the next scene. The
        // state is then set directly, without ShowPage, and tells OnDestroy that nothing is left
        // to lift.
        Freeze(false);
        _previousSelectedSceneobject = null;
        currentPauseMenuState = PauseMenuState.Inactive;
        GameManager.Instance.HideMessage();
        GameManager.Instance.SceneLoad(scene);
    }

    /// <summary>
    /// Looks below the base page alone, by object name. Renaming Continue, Controls or Audio in the
    /// scene breaks the selection.
    /// </summary>
    private void Select(string buttonName) => Menus.Select(BaseMenuSceneObject.FindDescendant(buttonName));

    private void ShowPage(PauseMenuState page)
    {
        currentPauseMenuState = page;
        // The base page stays switched on while the menu is closed, since the root hides it then.
        // Exactly one page is on in any state.
        BaseMenuSceneObject.SetActive(page is PauseMenuState.GeneralPause or PauseMenuState.Inactive);
        ControlsSceneObject.SetActive(page == PauseMenuState.Controls);
        m_backButtonControlsSceneObject.SetActive(page == PauseMenuState.Controls);
        AudioSettingsSceneObject.SetActive(page == PauseMenuState.AudioSettings);
        m_backButtonAudioSceneObject.SetActive(page == PauseMenuState.AudioSettings);
    }
}
