namespace Vexley.Content;

/// <summary>
/// The moment for one press of the jump button, as the pilot's hands meet it: on the moment, or for a child up to
/// <see cref="Roughness.EarliestJump"/> before it or <see cref="Roughness.LatestJump"/> after it. Ask it every frame.
/// </summary>
public sealed class JumpCue
{
    /// <summary>Seconds from the moment to the press, below zero for an early one; null for the quick and careful.</summary>
    private readonly float? _lag;

    /// <summary>The game time at which the moment came, for a late press; NaN until it has.</summary>
    private float _dueAt = float.NaN;

    internal JumpCue(float? lag) => _lag = lag;

    /// <summary>Whether to press now.</summary>
    /// <param name="isDue">Whether the moment has come: the one on which a careful player presses.</param>
    /// <param name="secondsLeft">As well as can be told, the seconds until it comes: an early press is judged by it.</param>
    public bool IsNow(bool isDue, Func<float> secondsLeft)
    {
        if (_lag is not { } lag)
        {
            return isDue;
        }

        if (lag < 0)
        {
            return isDue || secondsLeft() <= -lag;
        }

        if (isDue && float.IsNaN(_dueAt))
        {
            _dueAt = Clock.Time;
        }

        // Once it has come, the press follows however things go on.
        return Clock.Time >= _dueAt + lag;
    }
}
