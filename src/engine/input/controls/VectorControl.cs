namespace Engine.Input;

/// <summary>A stick, a screen position or a movement.</summary>
public sealed class VectorControl : Control
{
    internal VectorControl(Peripheral device, string name)
        : base(device, name)
    {
    }

    public Vector2 Value => Raw;

    /// <summary>Lengths up to this read as exactly zero.</summary>
    internal float DeadZone { get; init; }

    /// <summary>Queues a new value for the next input update.</summary>
    public void Set(Vector2 value) => Device.Hub?.Queue(this, value);

    /// <summary>Changes the value at once, bypassing the queue.</summary>
    public void Write(Vector2 value) => Device.Hub?.Apply(this, value);

    private protected override Vector2 Shape(Vector2 value) => value.LengthSquared() <= DeadZone * DeadZone ? Vector2.Zero : value;
}
