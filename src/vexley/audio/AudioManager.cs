namespace Dunmarrow;

/// <summary>
/// The one owner of every sound. Playing gives a handle, by which the sound is then paused, faded, chained or destroyed.
/// A handle that is not registered, such as <see cref="NoSound"/>, is ignored everywhere.
/// </summary>
[RunOrder(-100)]
public sealed partial class AudioManager : MonoSingleton<AudioManager>
{
    public const int NoSound = -1;

    internal SoundMixer? Mixer;
    internal float MasterVolume = 1;
    internal bool MasterVolumeMute = true;
    internal float GeneralVolume = 1;
    internal float MusicVolume = 0.5f;
    internal float VoicesVolume = 1;
    internal float UIVolume = 1;

    private const float _modGeneralVolume = 0.1f;
    private const float _modMusicVolume = 0.5f;
    private const float _modVoicesVolume = 1;
    private const float _modUIVolume = 0.1f;

    // Ordered by handle, so that a chained sound is always looked at after the one that it waits for.
    private readonly OrderedDictionary<int, Source> _audioSources = [];
    private readonly List<int> _ended = [];
    private MixerGroup[] _mixer_master_group = [];
    private int _handleSound;
    private bool _isPaused;
    private float _volume_last_master;

    /// <summary>The values are also the positions of the mixer's groups.</summary>
    public enum Group
    {
        None,
        General,
        Music,
        Voices,
        UI,
    }

    /// <summary>The master factor.</summary>
    public static float Volume => Instance.MasterFactor;

    /// <summary>Pauses or plays every sound.</summary>
    public static bool Pause
    {
        get => Instance._isPaused;
        set
        {
            Instance._isPaused = value;
            foreach (var (_, source) in Instance._audioSources)
            {
                source.SetPaused(value);
            }
        }
    }

    internal int SoundCount => _audioSources.Count;

    private float MasterFactor => MasterVolumeMute ? 0 : MasterVolume * MasterVolume;

    public static float GetGroupVolume(Group group) => Instance.FactorOf(group);

    /// <param name="value">Decibels.</param>
    public static void MixerSetFloat(string key, float value) => Instance.Mixer?.SetFloat(key, value);

    /// <summary>Plays a sound that is heard the same everywhere.</summary>
    public static int AudioPlay(SoundClip? clip, Group group, float volume = 1, bool loop = false) =>
        AudioPlay(clip, Instance.Object, Vector3.Zero, group, volume, loop);

    /// <summary>Plays a sound from an object, with which it dies.</summary>
    /// <param name="distance">The near distance, the far distance, and the number of the <see cref="RollOff"/>.</param>
    public static int AudioPlay(SoundClip? clip, SceneObject go, Vector3 distance, Group group, float volume = 1, bool loop = false) =>
        clip is null && !loop ? NoSound : Instance.Register(go.Add<SoundSource>(), clip, distance, group, volume, loop);

    public static int AudioPlay(SoundClip? clip, Transform at, Vector3 distance, Group group, float volume = 1, bool loop = false) =>
        AudioPlay(clip, at.Object, distance, group, volume, loop);

    /// <summary>Plays a sound from the manager's own object, which is moved to the position.</summary>
    public static int AudioPlay(SoundClip? clip, Vector3 position, Vector3 distance, Group group, float volume = 1, bool loop = false)
    {
        Instance.Transform.Position = position;
        return AudioPlay(clip, Instance.Object, distance, group, volume, loop);
    }

    /// <summary>Plays another clip under an existing handle.</summary>
    public static void AudioPlay(int handle, SoundClip? clip)
    {
        if (Find(handle) is { } source)
        {
            source.Audio.Clip = clip;
            source.Audio.Play();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _volume_last_master = MasterFactor;
        _mixer_master_group = Mixer?.FindGroups("Master") ?? [];
    }

    protected override void OnFrame()
    {
        var masterChanged = MasterFactor != _volume_last_master;
        _volume_last_master = MasterFactor;
        foreach (var (handle, source) in _audioSources)
        {
            if (!source.Audio.Exists() || (!source.Audio.IsPlaying && !source.Pause))
            {
                AudioPause(source.HandleNext, false);
                _ended.Add(handle);
            }
            else if (masterChanged)
            {
                source.ApplyVolume();
            }
        }

        _ended.ForEach(AudioDestroy);
        _ended.Clear();
    }

    private static Source? Find(int handle) => Instance._audioSources.TryGetValue(handle, out var source) ? source : null;

    private float FactorOf(Group group) => MasterFactor * group switch
    {
        Group.Music => MusicVolume * _modMusicVolume,
        Group.Voices => VoicesVolume * _modVoicesVolume,
        Group.UI => UIVolume * _modUIVolume,
        _ => GeneralVolume * _modGeneralVolume,
    };

    private int Register(SoundSource audio, SoundClip? clip, Vector3 distance, Group group, float volume, bool loop)
    {
        audio.Group = _mixer_master_group.ElementAtOrDefault((int)group);
        audio.Mute = false;
        audio.PlayOnEnable = true;
        audio.Loop = loop;
        audio.Clip = clip;
        if (distance.X != 0 || distance.Y != 0)
        {
            audio.SpatialBlend = 1;
            audio.RollOff = (RollOff)Maths.RoundToInt(distance.Z);
            audio.NearDistance = distance.X;
            audio.FarDistance = distance.Y;
        }

        _audioSources.Add(++_handleSound, new Source(audio, group) { Volume = volume });
        audio.Play();
        return _handleSound;
    }

    /// <summary>One registered sound.</summary>
    public sealed class Source(SoundSource audio, Group group)
    {
        private float _volume = 1;

        public SoundSource Audio => audio;

        public Group Group => group;

        /// <summary>Paused on purpose, and so not to be taken for a sound that has ended.</summary>
        public bool Pause { get; set; }

        /// <summary>The sound to start when this one ends.</summary>
        public int HandleNext { get; set; } = NoSound;

        /// <summary>The caller's volume, before the group's and the master's.</summary>
        public float Volume
        {
            get => _volume;
            set
            {
                _volume = value;
                ApplyVolume();
            }
        }

        internal void ApplyVolume() => audio.Volume = _volume * GetGroupVolume(group);

        internal void SetPaused(bool pause)
        {
            Pause = pause;
            if (pause)
            {
                audio.Pause();
            }
            else
            {
                audio.Play();
            }
        }
    }
}
