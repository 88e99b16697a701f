/// <summary>The look of a lasso target. It pulses while it is the one that the hero would throw at.</summary>
public class HookPoint : Component
{
    internal Easing.Equation _equation;
    internal Vector3 _scale1 = Vector3.One;
    internal Vector3 _scale2 = Vector3.One;

    /// <summary>Seconds for one half of a pulse.</summary>
    internal float _duration;

    private bool _isMarked;
    private float _passedTime;

    /// <summary>An unmarked point finishes the pulse that it is in.</summary>
    public void MarkAsHookCandidate(bool isMarked)
    {
        _isMarked = isMarked;
        Enabled |= isMarked;
    }

    protected override void OnCreate()
    {
        Enabled = false;
        _scale1 = Transform.LocalScale;
    }

    protected override void OnFrame()
    {
        _passedTime += Clock.Delta;
        var pulse = Maths.PingPong(_passedTime, _duration);
        Enabled = _isMarked || pulse >= 0.01f;
        Transform.LocalScale = Vector3.Blend(_scale1, _scale2, Easing.Function(_equation, pulse / _duration));
    }
}
