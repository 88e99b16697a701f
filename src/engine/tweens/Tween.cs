namespace Engine;

/// <summary>A change over time. It starts by itself, and ends quietly when the item that it changes is destroyed.</summary>
public class Tween
{
    private readonly SceneItem? _target;
    private readonly Action<float>? _apply;
    private Func<float, float> _ease = Ease.Out;
    private Action? _completed;
    private float _delay;
    private float _elapsed;
    private bool _loops;

    private protected Tween(SceneItem? target, float seconds, Action<float>? apply)
    {
        (_target, Duration, _apply) = (target, seconds, apply);
        Host.System<TweenSystem>().Add(this);
    }

    /// <summary>Seconds in one pass.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>A step of a <see cref="Sequence"/> is driven by that, not by the clock.</summary>
    internal bool IsStep { get; set; }

    /// <summary>Calls <paramref name="apply"/> every frame with the progress, eased out unless told otherwise.</summary>
    public static Tween Of(SceneItem? target, float seconds, Action<float> apply) => new(target, seconds, apply);

    /// <summary>Moves a value from whatever it is when the tween first runs.</summary>
    public static Tween To<T>(SceneItem target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend)
        where T : struct
    {
        T? start = null;
        return Of(target, seconds, t => set(blend(start ??= get(), end, t)));
    }

    /// <summary>A swing that starts and ends at 0 and dies away in between, to be multiplied by a punch's size.</summary>
    /// <param name="vibrato">Half swings a second.</param>
    /// <param name="elasticity">How far, 0..1, it swings back past rest.</param>
    public static float Punch(float t, float seconds, int vibrato = 10, float elasticity = 1)
    {
        var swing = MathF.Sin(t * MathF.PI * Math.Max(2, (int)(vibrato * seconds))) * (1 - t);
        return swing < 0 ? swing * elasticity : swing;
    }

    public Tween Eased(Func<float, float> ease) => With(() => _ease = ease);

    public Tween Delayed(float seconds) => With(() => _delay = seconds);

    /// <summary>Starts over at its end, until it is killed.</summary>
    public Tween Looped() => With(() => _loops = true);

    public Tween Then(Action completed) => With(() => _completed += completed);

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Jumps to the end.</summary>
    public void Complete()
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        if (_target is { IsDestroyed: true })
        {
            return;
        }

        Show(1);
        _completed?.Invoke();
    }

    internal void Advance()
    {
        if (_target is { IsDestroyed: true })
        {
            Kill();
        }

        _elapsed += Clock.Delta;
        if (!IsPlaying || _elapsed < _delay)
        {
            return;
        }

        var passes = Duration > 0 ? (_elapsed - _delay) / Duration : float.MaxValue;
        if (Duration <= 0 || (!_loops && passes >= 1 - 1e-5f))
        {
            Complete();
        }
        else
        {
            Show(passes % 1);
        }
    }

    internal virtual void Show(float progress)
    {
        if (_target is not { IsDestroyed: true })
        {
            _apply!(_ease(progress));
        }
    }

    internal void RaiseCompleted() => _completed?.Invoke();

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
