namespace Dunmarrow;

/// <summary>The sound table: sounds by name, each with one or more takes to choose from.</summary>
public sealed class AudioGroupsSO
{
    internal AudioGroup[] _audioGroups = [];

    private Dictionary<string, AudioGroup>? _mapAudioGroups;

    public SoundClip? this[string key] => Find(key) is { } entry ? Dice.Shared.Pick(entry.audios) : null;

    /// <summary>A random take of the named sound; null, 0 and no group for a name that the table lacks.</summary>
    public void GetAudioClipGroup(string key, out SoundClip? clip, out float volume, out AudioManager.Group group)
    {
        var entry = Find(key);
        clip = this[key];
        volume = entry?.volume ?? 0;
        group = entry?.group ?? AudioManager.Group.None;
    }

    /// <param name="group">None for the entry's own.</param>
    public int Play(string name, float volume = 1, bool loop = false, AudioManager.Group group = AudioManager.Group.None) =>
        Play(name, AudioManager.Instance.Object, Vector3.Zero, volume, loop, group);

    public int Play(
        string name, SceneObject go, Vector3 distance, float volume = 1, bool loop = false,
        AudioManager.Group group = AudioManager.Group.None)
    {
        GetAudioClipGroup(name, out var clip, out var ownVolume, out var ownGroup);
        return AudioManager.AudioPlay(clip, go, distance, group == AudioManager.Group.None ? ownGroup : group, ownVolume * volume, loop);
    }

    private AudioGroup? Find(string key) =>
        (_mapAudioGroups ??= _audioGroups.DistinctBy(entry => entry.key).ToDictionary(entry => entry.key)).GetValueOrDefault(key);

    /// <summary>One named sound.</summary>
    public sealed class AudioGroup
    {
        internal string key = "";
        internal SoundClip[] audios = [];
        internal float volume = 1;
        internal AudioManager.Group group = AudioManager.Group.General;
    }
}
