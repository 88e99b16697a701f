using Engine.Audio;

namespace Engine.Graphics;

/// <summary>A short film, acted out afresh whenever it is played.</summary>
/// <param name="Length">In seconds.</param>
/// <param name="Stage">
/// Builds the set, with one camera, under the given object and out of other cameras' sight. It returns the script, which
/// arranges the set as it should look at a time in seconds.
/// </param>
public sealed record VideoClip(string Name, float Length, Func<SceneObject, Action<float>> Stage)
{
    public SoundClip? Soundtrack { get; init; }
}
