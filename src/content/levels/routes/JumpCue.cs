namespace Vexley.Content;

/// <summary>
/// The moment for one press of the jump button, as the pilot's hands meet it: on the moment, or for a child up to
/// <see cref="Roughness.EarliestJump"/> before it or <see cref="Roughness.LatestJump"/> after it. Ask it every frame.
/// </summary>
public sealed class JumpCue
{
    private readonly Pilot _pilot;

    /// <summary>Seconds from the moment to the press, below zero for an early one; null for the quick and careful.</summary>
    private readonly float? _lag;

    /// <summary>Seconds after the moment at which an early press comes instead, if the moment comes before it could be made.</summary>
    private readonly float _insteadLate;

    /// <summary>The game time at which the moment came; NaN until it has.</summary>
    private float _dueAt = float.NaN;

    internal JumpCue(Pilot pilot, float? lag, Roughness? figures)
    {
        (_pilot, _lag) = (pilot, lag);

        // The same share of the late side as the early draw was of the early side, so that late presses stay evenly spread.
        _insteadLate = lag is < 0 && figures is not null ? -lag.Value * figures.LatestJump / figures.EarliestJump : 0;
    }

    /// <summary>Whether to press now.</summary>
    /// <param name="isDue">Whether the moment has come: the one on which a careful player presses.</param>
    /// <param name="secondsLeft">
    /// As well as can be told, the seconds until it comes: an early press is judged by it. Where that cannot be told, such as for
    /// something that has only just been seen, it is infinite, and a press drawn early comes late instead.
    /// </param>
    public bool IsNow(bool isDue, Func<float> secondsLeft)
    {
        if (_lag is not { } lag)
        {
            return isDue;
        }

        if (float.IsNaN(_dueAt))
        {
            if (!isDue)
            {
                return lag < 0 && Counted(secondsLeft() <= -lag, lag, wasEarly: true);
            }

            _dueAt = Clock.Time;
        }

        // Once it has come, the press follows however things go on.
        return Counted(Clock.Time >= _dueAt + (lag < 0 ? _insteadLate : lag), lag, wasEarly: false);
    }

    private bool Counted(bool isNow, float lag, bool wasEarly)
    {
        if (isNow)
        {
            _pilot.CuedFrame = Clock.Frame;
            _pilot.Tally.CountPress(lag, wasEarly);
        }

        return isNow;
    }
}
