public sealed partial class MenuStartManager
{
    /// <summary>
    /// A language step needs the stick to pass this value within one frame of lying below
    /// StickAtRest. From 0.1 to 0.6 counts; from 0.3 to 0.6 does not, and a stick that is held
    /// steps once.
    /// </summary>
    private const float StickPushed = 0.5f;
    private const float StickAtRest = 0.25f;

    internal SceneObject controllerMappingsCanvas = null!;
    internal SceneObject extraMenuParent = null!;
    internal SceneObject extraBook = null!;
    internal SceneObject settingsMenuParent = null!;
    internal SceneObject settingsControls = null!;
    internal SceneObject settingsAudio = null!;
    internal SceneObject settingsAudioParent = null!;
    internal SceneObject settingsAudioGeneralVolumeSlider = null!;
    internal SceneObject settingsAudioMusicVolumeSlider = null!;
    internal SceneObject settingsAudioVoicesVolumeSlider = null!;

    /// <summary>
    /// What was selected in the settings when the controls page opened, so that closing it returns
    /// there.
    /// </summary>
    private SceneObject? _lastSelectedSceneObject;
    private bool _languageChangeAvailable;
    /// <summary>
    /// Filled by ListLanguages on the first frame. ChangeLanguage divides by its count, so it must
    /// not be empty by then.
    /// </summary>
    private List<string> _languageCodes = [];
    private int _currentLanguageCodeListPosition;
    /// <summary>
    /// The stick as it was in the frame before; OnFrame renews it after ReadPageInput has compared
    /// against it.
    /// </summary>
    private Vector2 _lastVector2Input;

    public void MenuStartSettingsSubmit()
    {
        // Language steps stay locked until MenuStartAllowLanguageChange is called, whatever the
        // last visit left behind.
        _languageChangeAvailable = false;
        ShowMainMenu(false);
        Turn(null, settingsMenuParent, MainMenuState.ShowingGeneralSettings, settingsControls);
    }

    /// <summary>
    /// Changes made on the page reach the save on the way out, not one by one.
    /// </summary>
    public void MenuStartSettingsCancel()
    {
        BackToMainMenu(settingsMenuParent, "Options Button");
        Session.UpdateSave();
    }

    public void MenuStartControlsSubmit()
    {
        GameManager.AudioPlay("MenuSubmit");
        // Must come before Turn, which replaces the selection.
        _lastSelectedSceneObject = Menus.Selected;

        // The page is only to be read, and its way back is all that keys and pads have to take.
        Turn(settingsMenuParent, controllerMappingsCanvas, MainMenuState.ShowingControls,
            controllerMappingsCanvas.FindDescendant("Back Button"));
    }

    public void MenuStartControlsCancel()
    {
        Turn(controllerMappingsCanvas, settingsMenuParent, MainMenuState.ShowingGeneralSettings, _lastSelectedSceneObject);
        GameManager.AudioPlay("MenuCancel");
    }

    public void MenuStartSettingsAudioSubmit()
    {
        GameManager.AudioPlay("MenuSubmit");
        Turn(settingsMenuParent, settingsAudioParent, MainMenuState.ShowingAudioSettings, settingsAudioGeneralVolumeSlider);
        // The sliders are filled in after Turn has made their page active.
        VolumeSliders.Show(settingsAudioGeneralVolumeSlider, settingsAudioMusicVolumeSlider, settingsAudioVoicesVolumeSlider);
    }

    public void MenuStartSettingsAudioCancel()
    {
        GameManager.AudioPlay("MenuCancel");
        Turn(settingsAudioParent, settingsMenuParent, MainMenuState.ShowingGeneralSettings, settingsAudio);
        Session.UpdateSave();
    }

    public void MenuStartExtraSubmit()
    {
        ShowMainMenu(false);
        Turn(null, extraMenuParent, MainMenuState.ShowingExtraSettings, extraBook);
    }

    /// <summary>
    /// Unlike the settings pages, this one is left without saving.
    /// </summary>
    public void MenuStartExtraCancel() => BackToMainMenu(extraMenuParent, "Extras Button");

    public void MenuStartChangeGeneralVolume(float value) => VolumeSliders.ChangeGeneral(value);

    public void MenuStartChangeMusicsVolume(float value) => VolumeSliders.ChangeMusic(value);

    public void MenuStartChangeVoicesVolume(float value) => VolumeSliders.ChangeVoices(value);

    public void MenuStartAllowLanguageChange() => _languageChangeAvailable = true;

    public void MenuStartLockLanguageChange() => _languageChangeAvailable = false;

    internal void ChangeLanguage(int step)
    {
        // Wraps at both ends. The count is added because % keeps the sign of a negative number:
        // with 3 codes, a step of -1 from position 0 gives (0 - 1 + 3) % 3 = 2, the last one.
        _currentLanguageCodeListPosition = (_currentLanguageCodeListPosition + step + _languageCodes.Count) % _languageCodes.Count;
        Session.language = _languageCodes[_currentLanguageCodeListPosition];
        Tongue.TongueChange(Session.language, false);
    }

    private void ListLanguages()
    {
        // The "dev" code is kept out of the player's choice. If it is the current one, IndexOf
        // gives -1, and a step of 1 then leads to the first code.
        _languageCodes = [.. Tongue.TongueCodes.Where(code => code != "dev")];
        _currentLanguageCodeListPosition = _languageCodes.IndexOf(Tongue.TongueCode);
    }

    /// <summary>
    /// Called from OnFrame once the press-to-start screen is gone and while no modal screen is
    /// showing. Cancel comes first, so the language check below already sees the state that GoBack
    /// has set.
    /// </summary>
    private void ReadPageInput()
    {
        if (InputManager.GetButtonDown(-1, "Cancel"))
        {
            GoBack();
        }

        var push = InputManager.GetVector(-1, "Navigate").X;
        if (mainMenuState == MainMenuState.ShowingGeneralSettings && _languageChangeAvailable && !Menus.JustArrived
            && MathF.Abs(push) > StickPushed && _lastVector2Input.Length() < StickAtRest)
        {
            ChangeLanguage(MathF.Sign(push));
        }
    }

    /// <summary>
    /// Leaves one level at a time: controls and audio go back to the general settings, general
    /// settings and extras to the main menu. In the other states, such as MainMenu or Loading,
    /// Cancel does nothing here.
    /// </summary>
    private void GoBack()
    {
        switch (mainMenuState)
        {
            case MainMenuState.ShowingControls:
                MenuStartControlsCancel();
                break;
            case MainMenuState.ShowingGeneralSettings:
                MenuStartSettingsCancel();
                break;
            case MainMenuState.ShowingAudioSettings:
                MenuStartSettingsAudioCancel();
                break;
            case MainMenuState.ShowingExtraSettings:
                MenuStartExtraCancel();
                break;
        }
    }

    /// <summary>
    /// Swaps two pages and keeps the state in step with what is visible. Callers coming from the
    /// main menu pass null for from, having hidden it with ShowMainMenu. The new page is activated
    /// before something on it is selected.
    /// </summary>
    private void Turn(SceneObject? from, SceneObject to, MainMenuState state, SceneObject? selection)
    {
        from?.SetActive(false);
        to.SetActive(true);
        mainMenuState = state;
        Menus.Select(selection);
    }

    private void BackToMainMenu(SceneObject page, string buttonName)
    {
        GameManager.AudioPlay("MenuCancel");
        page.SetActive(false);
        // The menu has to be active again before one of its buttons is selected below.
        ShowMainMenu(true);
        mainMenuState = MainMenuState.MainMenu;
        SelectInMainMenu(buttonName);
    }
}
