namespace Vexley.Content;

/// <summary>How somebody murmurs.</summary>
/// <param name="Key">The note that their voice comes home to, with middle C at 60.</param>
/// <param name="Pace">Seconds to a syllable.</param>
/// <param name="Size">Of the mouth, about 1.</param>
public sealed record Speaker(int Key, float Pace, float Size)
{
    public static Speaker Narrator { get; } = new(55, 0.19f, 1);

    /// <summary>Whoever a text's key names, or else the narrator.</summary>
    public static Speaker Of(string key) =>
        key.Contains("PageBook") ? Narrator
        : key.Contains("Boss") ? new(41, 0.22f, 1.3f)
        : key.Contains("Cookie") ? new(64, 0.14f, 0.85f)
        : key.Contains("Vexley") ? new(50, 0.16f, 1.1f)
        : key.Contains("Fennic") ? new(69, 0.13f, 0.8f)
        : Narrator;
}
