namespace Engine;

/// <summary>What a routine, an <c>IEnumerator&lt;Wait&gt;</c>, yields to say when it goes on.</summary>
public readonly struct Wait
{
    // Frame lengths are single-precision, so a wait of a whole number of frames would otherwise sometimes take one more.
    private const double Slack = 1e-6;

    private readonly Kind _kind;
    private readonly double _until;
    private readonly object? _subject;

    private Wait(Kind kind, double until = 0, object? subject = null) => (_kind, _until, _subject) = (kind, until, subject);

    private enum Kind
    {
        NextFrame,
        EndOfFrame,
        Seconds,
        RealSeconds,
        Until,
        While,
        For,
    }

    /// <summary>Also while the game is paused.</summary>
    public static Wait NextFrame => default;

    /// <summary>After the cameras have moved, in this frame if that is still to come.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal RoutinePhase Phase => _kind == Kind.EndOfFrame ? RoutinePhase.EndOfFrame : RoutinePhase.Frame;

    internal IEnumerator<Wait>? Nested => _subject as IEnumerator<Wait>;

    /// <summary>Waits for a condition cost no frame when it already holds.</summary>
    internal bool IsConditional => _subject is not null;

    internal bool IsOver => _kind switch
    {
        Kind.Seconds => Clock.PreciseTime >= _until - Slack,
        Kind.RealSeconds => Clock.PreciseUnscaledTime >= _until - Slack,
        Kind.Until => ((Func<bool>)_subject!)(),
        Kind.While => !((Func<bool>)_subject!)(),
        Kind.For => !((Routine)_subject!).IsRunning,
        _ => true,
    };

    /// <summary>Scaled time, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, Clock.PreciseTime + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, Clock.PreciseUnscaledTime + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(Kind.While, subject: condition);

    /// <summary>Runs other steps as part of this routine, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.For, subject: steps);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(Kind.For, subject: routine);
}
