namespace Dunmarrow;

/// <summary>The atmosphere of a place: beds that loop, and small sounds that come now and then. Neither list may be empty.</summary>
public sealed class AmbientData
{
    internal float Volume = 1;

    /// <summary>Seconds.</summary>
    internal float BlendTime = 1;

    /// <summary>The least and most seconds between changes of bed. With a most of 0 the first bed stays.</summary>
    internal Vector2 AmbientRandomMinMax;

    internal List<SoundClip> Ambients = [];

    /// <summary>The least and most seconds between point sounds.</summary>
    internal Vector2 PointRandomMinMax;

    internal List<SoundClip> Points = [];
}
