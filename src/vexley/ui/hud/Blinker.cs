/// <summary>Blinks the children of its object while it is enabled.</summary>
public sealed class Blinker : Component
{
    /// <summary>Seconds on, and seconds off.</summary>
    internal float _duration;

    private readonly List<SceneObject> _children = [];
    private float _remainingTime;

    /// <summary>Starts or stops blinking, either way with every child showing.</summary>
    public void ChangeActivationStatus(bool enable)
    {
        if (enable == Enabled)
        {
            return;
        }

        Enabled = enable;
        foreach (var child in _children)
        {
            child.SetActive(true);
        }
    }

    protected override void OnFirstFrame()
    {
        _remainingTime = _duration;
        _children.AddRange(Transform.Children.Select(child => child.Object));
    }

    protected override void OnFrame()
    {
        _remainingTime -= Clock.Delta;
        if (_remainingTime > 0)
        {
            return;
        }

        _remainingTime = _duration;
        foreach (var child in _children)
        {
            child.SetActive(!child.ActiveSelf);
        }
    }
}
