/// <summary>A house on the sleigh's way, which bounces when a present reaches it.</summary>
public class House : Component
{
    internal Transform _body = null!;

    /// <summary>Seconds in one bounce.</summary>
    internal float _duration;
    internal Vector3 _scale;
    internal Easing.Equation _equation;

    /// <summary>How many times in a bounce the body swells or shrinks back.</summary>
    internal int _pingPongCount;

    private Vector3 _initialScale;
    private float _remainingDuration;
    private float _time;

    /// <summary>Raised for every present, even in the middle of a bounce.</summary>
    public event Action? Delivered;

    public void Play()
    {
        Delivered?.Invoke();
        if (_remainingDuration <= 0 || !Enabled)
        {
            Enabled = true;
            _remainingDuration += _duration;
        }
    }

    protected override void OnCreate()
    {
        Enabled = false;
        _body ??= Transform;
        _initialScale = _body.LocalScale;
    }

    protected override void OnFrame()
    {
        _time += Clock.Delta;
        _remainingDuration -= Clock.Delta;
        if (_remainingDuration > 0)
        {
            var swell = Easing.Function(_equation, Maths.PingPong(_time, _duration / _pingPongCount));
            _body.LocalScale = Vector3.Blend(_initialScale, _scale, swell);
            return;
        }

        _time = 0;
        _remainingDuration = 0;
        _body.LocalScale = _initialScale;
        Enabled = false;
    }
}
