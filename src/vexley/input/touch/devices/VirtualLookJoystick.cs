/// <summary>The device for the on-screen joystick while it pans the camera.</summary>
public sealed class VirtualLookJoystick() : OnScreenDevice<VirtualLookJoystick, VirtualLookJoystickState>("Virtual Look Joystick")
{
    public VectorControl lookStick { get; set; } = null!;

    protected override void FinishSetup()
    {
        lookStick = GetControl<VectorControl>(nameof(lookStick));
        base.FinishSetup();
    }
}
