namespace Vexley;

/// <summary>
/// Lives for the whole run and carries the loading panel, the popups and the event system as children. Every scene change,
/// popup and named sound goes through it.
/// </summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    private const float MenuMusicDelay = 0.5f;
    private const float MenuMusicFade = 1.5f;

    /// <summary>Run whenever the pause state changes.</summary>
    public Action? pauseAction;

    internal MusicData musicMain = null!;
    internal MusicStingersData musicStingers = null!;
    internal AudioGroupsSO audioGroups = null!;
    internal CameraSpeedLinesController m_speedLinesController = null!;

    /// <summary>The hero ignores hits and deaths.</summary>
    internal bool debugDisableDeath;

    private SceneObject? _loading_go;
    private SceneObject? _message_go;
    private SceneObject? _dialog_go;
    private SceneObject? _guide_go;
    private SceneObject? _tuto_go;
    private SceneObject? _event_system_go;

    /// <summary>Until the save has been read, the record is blank and must not be written over it.</summary>
    public bool HasLoadedSave { get; private set; }

    public static void OnPlatformShowMessage(string messageID, Action? onHide) => Instance.ShowMessage(messageID, onHide: onHide);

    /// <summary>Drops whatever was not saved and goes back to the title.</summary>
    public static void OnReturnToUserEngagement()
    {
        Statics.SessionData.ClearData();
        Statics.SessionData.Init();
        Instance.Pause(false);
        InputManager.Instance.MapGroupEnableAll();
        Instance.StartRoutine(ReturnToTitle());
    }

    public void Pause(bool pause)
    {
        TimeManager.pause = pause;
        pauseAction?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.KeepAcrossLoads();
        PlatformManager.Instance.returnToUserEngagementEvent.AddListener(OnReturnToUserEngagement);
        PlatformManager.ShowMessage = OnPlatformShowMessage;
        Object.Add<TimeManager>();
        After(MenuMusicDelay, OnSelectMenu);

        _loading_go = Object.Find("LoadingPanel", true);
        _message_go = Object.Find("MessagePopup", true);
        _dialog_go = Object.Find("DialogPopup", true);
        _guide_go = Object.Find("GuidePopup", true);
        _tuto_go = Object.Find("TutoPopup", true);
        _event_system_go = Object.Find("EventSystem", true);

        _scene_current = GetCurrentSceneCode();
        MapBuildScenes();
    }

    protected override void OnEnable() => pauseAction += Statics.VolumeChanged;

    protected override void OnFirstFrame()
    {
        MusicManager.StingersDataSet(musicStingers);
        Statics.SessionData.Init();
        HasLoadedSave = true;
        Tongue.TongueChange(Tongue.TongueCode, true);
        SetSpeedLinesAlpha(0);
    }

    protected override void OnDisable() => pauseAction -= Statics.VolumeChanged;

    protected override void OnQuit()
    {
        if (HasLoadedSave)
        {
            Statics.SessionData.UpdateSave();
        }
    }

    private static IEnumerator<Wait> ReturnToTitle()
    {
        yield return Wait.While(() => Statics.IsLoading);
        Instance.ReloadToStartScene();
    }
}
