namespace Dunmarrow;

/// <summary>Keeps the current language's voice bank loaded, and speaks lines by the keys of their texts.</summary>
public sealed class TongueVOManager : MonoSingleton<TongueVOManager>
{
    private AudioVoiceOverSO? _current_language;

    /// <summary>The line that was last started or queued.</summary>
    private int _handle_vo = AudioManager.NoSound;

    private int _handle_vo_last = AudioManager.NoSound;
    private AssetLoad<AudioVoiceOverSO>? _loaded_vo;
    private string _loaded_code = "";

    /// <summary>Whether the line that <see cref="Play"/> returned last is playing.</summary>
    public static bool IsPlayingVO => AudioManager.AudioIsPlaying(Instance._handle_vo_last);

    public static bool IsReady => Instance._current_language is not null;

    /// <summary>
    /// Speaks a line. While another is playing, it waits its turn with <paramref name="ensure_play"/> and is dropped without.
    /// </summary>
    public static int Play(string key, bool ensure_play = true)
    {
        var manager = Instance;
        if (manager._current_language is not { } bank)
        {
            return manager._handle_vo_last = AudioManager.NoSound;
        }

        if (!AudioManager.AudioIsPlaying(manager._handle_vo))
        {
            manager._handle_vo = bank.Play(key);
        }
        else if (ensure_play)
        {
            manager._handle_vo = bank.Play(key, manager._handle_vo);
        }

        return manager._handle_vo_last = manager._handle_vo;
    }

    /// <summary>Forgets the current line, which goes on sounding, so that the next starts at once.</summary>
    public static int Reset() => Instance._handle_vo = AudioManager.NoSound;

    protected override void OnFirstFrame() => StartRoutine(KeepBankLoaded());

    private IEnumerator<Wait> KeepBankLoaded()
    {
        while (true)
        {
            yield return Wait.Until(() => _loaded_code != Tongue.TongueCode);

            _loaded_code = Tongue.TongueCode;
            _loaded_vo?.Release();
            var load = _loaded_vo = Tongue.CurrentVO?.Load();
            yield return Wait.While(() => load is { IsDone: false });

            // After a failure there is silence until the language changes, rather than the wrong language or a retry every frame.
            _current_language = load?.Asset;
            if (_current_language is not null)
            {
                Log.Info("Tongue VO Manager Loaded: " + _loaded_code);
            }
            else if (load is not null)
            {
                Log.Error($"Tongue VO Manager failed to load {_loaded_code}: {load.Failure?.Message}");
                load.Release();
            }
        }
    }
}
