namespace Dunmarrow;

/// <summary>What the fades of sounds and of music share.</summary>
internal static class Fading
{
    /// <summary>Moves a fade's progress on towards 1. A fade of no length is over at once, even while no time passes.</summary>
    public static float Advance(float progress, float delta, float time) => time > 0 ? MathF.Min(progress + delta / time, 1) : 1;

    /// <summary>Takes a factor to a target in real time, starting in this frame, and ends in the frame after reaching it.</summary>
    public static IEnumerator<Wait> InRealTime(float start, float target, float time, Action<float> set, Action? completed = null)
    {
        for (var t = 0f; t < 1;)
        {
            t = Advance(t, Clock.UnscaledDelta, time);
            set(float.Lerp(start, target, t));
            yield return Wait.NextFrame;
        }

        completed?.Invoke();
    }
}
