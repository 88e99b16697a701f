namespace Vexley;

/// <summary>The state that outlives scenes: the save record, the configuration, the mixer's volumes and the flow of a level.</summary>
public static partial class Statics
{
    private static readonly string[] MixerParameters = ["GeneralVolume", "MusicVolume", "VoicesVolume", "UIVolume"];

    // What the mixer was last told; no volume is negative, so the first update sends all four.
    private static readonly float[] _volumes = [-1, -1, -1, -1];
    private static float _volumeLoad = 1;
    private static Session? m_session;
    private static ConfigurationSO? _configuration;
    private static FastRandom? _aleatory;

    public static event Action? SessionCreated;

    public static ConfigurationSO configuration => _configuration ??= Assets.Require<ConfigurationSO>("game_configuration").Copy();

    public static ScenesSO Scenes => Assets.Require<ScenesSO>("ScenesSO");

    public static FastRandom Aleatory => _aleatory ??= new FastRandom((int)(Clock.UnscaledTime * 1000));

    /// <summary>A fresh record until the game manager has read the save into it.</summary>
    public static Session SessionData
    {
        get => m_session ?? (SessionData = new Session());
        set
        {
            m_session = value;
            SessionCreated?.Invoke();
            Log.Info("Stats::: new session created");
        }
    }

    /// <summary>Where the next level scene places the hero.</summary>
    public static string PlayerSpawnLocationName { get; set; } = "";

    /// <summary>The scene that follows the storybook.</summary>
    public static string BookNextSceneName { get; set; } = "";

    /// <summary>The chapter that closes the current level; empty when it has none.</summary>
    public static string BookEndSceneName { get; set; } = "";

    public static bool IsCinematic { get; set; }

    public static bool IsLoading { get; set; }

    /// <summary>1 while the loading panel is away, 0 while it is opaque.</summary>
    public static float VolumeLoad
    {
        get => _volumeLoad;
        set
        {
            _volumeLoad = value;
            VolumeChanged();
        }
    }

    /// <summary>Pausing silences the general sounds; loading fades them and the voices. Music and menu sounds go on.</summary>
    public static void VolumeChanged()
    {
        var session = SessionData;
        var master = session.masterVolume;
        ReadOnlySpan<float> volumes =
        [
            configuration.VolumeGeneral * master * (TimeManager.pause ? 0 : 1) * VolumeLoad,
            configuration.VolumeMusic * session.musicVolume * master,
            configuration.VolumeVoice * session.voicesVolume * master * VolumeLoad,
            configuration.VolumeUI * master,
        ];
        for (var i = 0; i < volumes.Length; i++)
        {
            if (volumes[i] == _volumes[i])
            {
                continue;
            }

            configuration.audioMixer.SetFloat(MixerParameters[i], Utils.VolumeFloat2DB(volumes[i]));
            _volumes[i] = volumes[i];
        }
    }

    [ResetStatics]
    private static void ResetStatics()
    {
        Array.Fill(_volumes, -1);
        _volumeLoad = 1;
        m_session = null;
        _configuration = null;
        _aleatory = null;
        PursuitProgressBarPunchTween = null;
        SessionCreated = OnLevelStart = OnLevelCompleted = OnLevelFailed = null;
        PlayerSpawnLocationName = BookNextSceneName = BookEndSceneName = "";
        IsCinematic = IsLoading = false;
    }
}
