namespace Engine;

/// <summary>Game time. Every frame is the same length; <see cref="Scale"/> slows or stops what the game sees of it.</summary>
public static class Clock
{
    /// <summary>Seconds in a frame, and in a physics step.</summary>
    public const float FrameLength = 1f / 60;

    private static double _time;
    private static double _sceneLoadedAt;
    private static float _delta;

    /// <summary>Takes effect from the next frame. 0 pauses.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Scaled seconds in this frame, or the step's length during a physics step.</summary>
    public static float Delta => InPhysicsStep ? FrameLength : _delta;

    public static float UnscaledDelta => FrameLength;

    /// <summary>Scaled seconds since the game started.</summary>
    public static float Time => (float)_time;

    public static float UnscaledTime => (float)PreciseUnscaledTime;

    /// <summary>Scaled seconds since the last single-mode load.</summary>
    public static float TimeInScene => (float)(_time - _sceneLoadedAt);

    public static int Frame { get; private set; }

    public static bool InPhysicsStep { get; internal set; }

    internal static double PreciseTime => _time;

    internal static double PreciseUnscaledTime => Frame * (double)FrameLength;

    internal static void Advance()
    {
        Frame++;
        _delta = FrameLength * Scale;
        _time += _delta;
    }

    internal static void MarkSceneLoaded() => _sceneLoadedAt = _time;

    [ResetStatics]
    private static void ResetStatics()
    {
        _time = _sceneLoadedAt = _delta = Frame = 0;
        Scale = 1;
        InPhysicsStep = false;
    }
}
