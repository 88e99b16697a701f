/// <summary>The device for the on-screen joystick while it moves the hero.</summary>
public sealed class VirtualJoystick() : OnScreenDevice<VirtualJoystick, VirtualJoystickState>("Virtual Joystick")
{
    public VectorControl stick { get; set; } = null!;

    protected override void FinishSetup()
    {
        stick = GetControl<VectorControl>(nameof(stick));
        base.FinishSetup();
    }
}
