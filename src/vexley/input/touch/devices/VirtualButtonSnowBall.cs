/// <summary>The device for the on-screen snowball button.</summary>
public sealed class VirtualButtonSnowBall() : OnScreenDevice<VirtualButtonSnowBall, VirtualButtonSnowBallState>("Virtual SnowBall Button")
{
    public ButtonControl snowBallButton { get; set; } = null!;

    protected override void FinishSetup()
    {
        // Fills the property before the base class finishes its setup. The name sought is the
        // property's own, matching the field in VirtualButtonSnowBallState.
        snowBallButton = GetControl<ButtonControl>(nameof(snowBallButton));
        base.FinishSetup();
    }
}
