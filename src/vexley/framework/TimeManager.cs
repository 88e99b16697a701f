namespace Dunmarrow;

/// <summary>The only writer of the clock's scale. Its four factors are kept apart, so that one pause never undoes another.</summary>
public sealed class TimeManager : MonoSingleton<TimeManager>
{
    internal bool _pause;
    internal float _scale = 1;
    internal float _debugScale = 1;
    internal bool _systemPause;

    public static float timeScale
    {
        get => Instance._scale;
        set => Change(ref Instance._scale, value);
    }

    public static float debugScale
    {
        get => Instance._debugScale;
        set => Change(ref Instance._debugScale, value);
    }

    /// <summary>The pause menu is open.</summary>
    public static bool pause
    {
        get => Instance._pause;
        set => Change(ref Instance._pause, value);
    }

    /// <summary>A modal message is showing.</summary>
    public static bool systemPause
    {
        get => Instance._systemPause;
        set => Change(ref Instance._systemPause, value);
    }

    public static float deltaTime => Clock.Delta;

    public static float time => Clock.Time;

    /// <summary>Goes on while the game is paused; only the debug factor scales it.</summary>
    public static float unscaledDeltaTime => Clock.UnscaledDelta * debugScale;

    /// <summary>
    /// Moves the speed smoothly to <paramref name="to"/>. It starts from the present speed, whatever <paramref name="from"/> is.
    /// </summary>
    public static void DoScaleTime(float from, float to, float time) => Instance.StartRoutine(ScaleTime(to, time));

    // Does not register itself: the game manager adds it to its own object, where Instance finds it.
    protected override void OnCreate()
    {
        _debugScale = 1;
        Clock.Scale = 1;
    }

    protected override void OnValidate() => Recompute();

    private static void Change<TFactor>(ref TFactor factor, TFactor value)
    {
        factor = value;
        Instance.Recompute();
    }

    private static IEnumerator<Wait> ScaleTime(float to, float time)
    {
        var start = timeScale;
        for (float t = 0; t < 1;)
        {
            if (!pause)
            {
                t += Clock.UnscaledDelta / time;
            }

            timeScale = Maths.Blend(start, to, t);
            yield return Wait.NextFrame;
        }
        timeScale = to;
    }

    private void Recompute() => Clock.Scale = _pause || _systemPause ? 0 : _scale * _debugScale;
}
