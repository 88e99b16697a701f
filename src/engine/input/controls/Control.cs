namespace Engine.Input;

/// <summary>One thing on a device that has a value: a key, a button, a stick or a position.</summary>
public abstract class Control
{
    /// <summary>How far a control must be pushed to count as pressed.</summary>
    public const float PressPoint = 0.5f;

    private Control[] _followers = [];
    private Func<Vector2>? _formula;
    private long _pressedAt = -1;
    private long _releasedAt = -1;

    private protected Control(Peripheral device, string name)
    {
        Device = device;
        Name = name;
    }

    public Peripheral Device { get; }

    /// <summary>The path within the device, such as "space" or "leftStick/up".</summary>
    public string Name { get; }

    /// <summary>What the control means on any device ("Submit", "Cancel"), if anything.</summary>
    public string? Usage { get; internal set; }

    public bool IsPressed => Raw.LengthSquared() >= PressPoint * PressPoint;

    public bool WasPressedThisFrame => _pressedAt == Device.Hub?.UpdateCount;

    public bool WasReleasedThisFrame => _releasedAt == Device.Hub?.UpdateCount;

    /// <summary>The value; a button keeps its own in X.</summary>
    internal Vector2 Raw { get; private set; }

    /// <summary>Holds a movement rather than a state: changes add up within a frame and are forgotten after it.</summary>
    internal bool IsDelta { get; init; }

    /// <summary>A place on the screen, which has no rest position.</summary>
    internal bool IsPosition { get; init; }

    public override string ToString() => $"{Device.Name}/{Name}";

    /// <summary>Makes this control a function of others on the same device.</summary>
    internal void Follow(Func<Vector2> formula, params ReadOnlySpan<Control> sources)
    {
        _formula = formula;
        foreach (var source in sources)
        {
            source._followers = [.. source._followers, this];
        }
    }

    /// <returns>Whether the value changed.</returns>
    internal bool Store(Vector2 value)
    {
        value = Shape(value);
        if (value == Raw)
        {
            return false;
        }

        var wasPressed = IsPressed;
        Raw = value;
        if (IsPressed != wasPressed && Device.Hub is { } hub)
        {
            (IsPressed ? ref _pressedAt : ref _releasedAt) = hub.UpdateCount;
        }

        foreach (var follower in _followers)
        {
            follower.Store(follower._formula!());
        }

        return true;
    }

    private protected virtual Vector2 Shape(Vector2 value) => value;
}
