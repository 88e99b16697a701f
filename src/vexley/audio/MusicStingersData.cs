/*
 * Finds a jingle by exact name: the first match wins, and an unknown name gives null.
 */
namespace Dunmarrow;

/// <summary>Short jingles by name.</summary>
public sealed class MusicStingersData
{
    internal List<Stinger> _stingers = [];

    public SoundClip? this[string name] => _stingers.Find(stinger => stinger.name == name)?.audio;

    /// <summary>One jingle.</summary>
    public sealed class Stinger
    {
        internal string name = "";
        internal SoundClip? audio;
    }
}
