/// <summary>The device for the on-screen button that switches the joystick's mode.</summary>
public sealed class VirtualButtonSwitchMode()
    : OnScreenDevice<VirtualButtonSwitchMode, VirtualButtonSwitchModeState>("Virtual Switch Mode Button")
{
    public ButtonControl switchModeButton { get; set; } = null!;

    protected override void FinishSetup()
    {
        switchModeButton = GetControl<ButtonControl>(nameof(switchModeButton));
        base.FinishSetup();
    }
}
