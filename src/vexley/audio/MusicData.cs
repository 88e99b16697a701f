namespace Dunmarrow;

/// <summary>A playlist of at least one clip, played in a shuffled order.</summary>
public sealed class MusicData
{
    /// <summary>Seconds for which one clip is cross-faded into the next.</summary>
    internal float BlendTime = 1;

    internal List<SoundClip> Musics = [];
}
