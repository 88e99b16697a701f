namespace Dunmarrow;

/// <summary>
/// Plays one playlist at a time and ducks it under stingers. All of its timing is in real time, so it plays through a pause.
/// </summary>
public sealed partial class MusicManager : MonoSingleton<MusicManager>
{
    private const float StingerFadeTime = 2;
    private const float AfterStingerFadeTime = 1.5f;

    private readonly List<Music> _listMusics = [];
    private Music? _lastMusic;
    private MusicData? _lastMusicData;
    private float _music_vol_mod = 1;
    private Routine? _fade;
    private MusicStingersData? _stingers;

    /// <summary>The playlist that was started last.</summary>
    internal MusicData? Current => _lastMusicData;

    /// <summary>Cross-fades to the music, unless it is already playing.</summary>
    public static void Play(MusicData? music, float fadeTime = 1)
    {
        if (music is not null)
        {
            Instance.PlayInstance(music, fadeTime, force: false);
        }
    }

    /// <param name="music">Starts afresh after the stinger; without it the present music comes back.</param>
    public static void PlayStinger(string? name, MusicData? music = null)
    {
        if (!string.IsNullOrEmpty(name) && Instance._stingers?[name] is { } clip)
        {
            Instance.StartRoutine(Instance.RunStinger(clip, music));
        }
    }

    /// <summary>Ends every playlist at once, whatever the arguments.</summary>
    public static void Stop(string? name = null, MusicData? music = null) => Instance.DestroyAll();

    public static void StingersDataSet(MusicStingersData? stingers) => Instance._stingers = stingers;

    public void FadeIn(float time) => FadeTo(1, time);

    public void FadeOut(float time) => FadeTo(0, time);

    public void DestroyMusic(Music playlist) => _listMusics.Remove(playlist);

    private void PlayInstance(MusicData music, float fadeTime, bool force)
    {
        if (music == _lastMusicData && !force)
        {
            return;
        }

        _lastMusicData = music;
        _lastMusic?.FadeOut(fadeTime, destroy: true);
        _lastMusic = new Music(this, music);
        _lastMusic.FadeIn(fadeTime);
        _listMusics.Add(_lastMusic);
    }

    private void DestroyAll()
    {
        for (var i = _listMusics.Count - 1; i >= 0; i--)
        {
            _listMusics[i].Destroy();
        }
    }

    private void FadeTo(float target, float time)
    {
        _fade?.Stop();
        _fade = StartRoutine(Fading.InRealTime(_music_vol_mod, target, time, factor =>
        {
            _music_vol_mod = factor;
            _listMusics.ForEach(static playlist => playlist.VolumeChanged());
        }));
    }

    private IEnumerator<Wait> RunStinger(SoundClip clip, MusicData? music)
    {
        FadeOut(StingerFadeTime);
        var length = AudioManager.AudioGetLength(AudioManager.AudioPlay(clip, AudioManager.Group.General));
        yield return Wait.RealSeconds(length > StingerFadeTime ? length - StingerFadeTime : length);

        if (music is not null)
        {
            DestroyAll();
            PlayInstance(music, AfterStingerFadeTime, force: true);
        }

        FadeIn(StingerFadeTime);
    }
}
