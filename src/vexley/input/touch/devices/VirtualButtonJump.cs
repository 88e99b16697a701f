/// <summary>The device for the on-screen jump button.</summary>
public sealed class VirtualButtonJump() : OnScreenDevice<VirtualButtonJump, VirtualButtonJumpState>("Virtual Jump Button")
{
    public ButtonControl jump { get; set; } = null!;

    protected override void FinishSetup()
    {
        jump = GetControl<ButtonControl>(nameof(jump));
        base.FinishSetup();
    }
}
