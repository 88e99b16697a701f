namespace Engine.Input;

/// <summary>A key, button or trigger, from 0 (up) to 1 (down).</summary>
public sealed class ButtonControl : Control
{
    internal ButtonControl(Peripheral device, string name)
        : base(device, name)
    {
    }

    public float Value => Raw.X;

    /// <summary>Queues a new value for the next input update.</summary>
    public void Set(float value) => Device.Hub?.Queue(this, new Vector2(value, 0));

    public void Set(bool pressed) => Set(pressed ? 1f : 0f);

    public void Press() => Set(true);

    public void Release() => Set(false);

    /// <summary>Presses and releases within one frame, which still gives both edges.</summary>
    public void Tap()
    {
        Press();
        Release();
    }

    /// <summary>Changes the value at once, bypassing the queue.</summary>
    public void Write(bool pressed) => Device.Hub?.Apply(this, new Vector2(pressed ? 1 : 0, 0));
}
