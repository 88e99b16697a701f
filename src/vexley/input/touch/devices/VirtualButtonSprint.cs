/// <summary>The device for the on-screen joystick being pulled past its sprint distance.</summary>
public sealed class VirtualButtonSprint() : OnScreenDevice<VirtualButtonSprint, VirtualButtonState>("Virtual Sprint Button")
{
    public ButtonControl button { get; set; } = null!;

    protected override void FinishSetup()
    {
        button = GetControl<ButtonControl>(nameof(button));
        base.FinishSetup();
    }
}
