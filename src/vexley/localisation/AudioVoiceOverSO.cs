namespace Dunmarrow;

/// <summary>The spoken lines of one language. Each clip is named by the key of the text that it speaks.</summary>
public sealed class AudioVoiceOverSO
{
    internal string LanguageCode = "";
    internal float Volume = 1;
    internal List<SoundClip> audioClips = [];

    private Dictionary<string, SoundClip>? _map;

    public SoundClip? this[string key] => (_map ??= audioClips.ToDictionary(clip => clip.Name)).GetValueOrDefault(key);

    public int Play(string key) => AudioManager.AudioPlay(this[key], AudioManager.Group.Voices, Volume);

    /// <summary>Has the line wait until the sound of the handle has ended.</summary>
    public int Play(string key, int handle)
    {
        var line = Play(key);
        AudioManager.AudioPause(line, true);
        AudioManager.AudioNext(handle, line);
        return line;
    }
}
