/// <summary>The device for the on-screen lasso button.</summary>
public sealed class VirtualButtonLosso() : OnScreenDevice<VirtualButtonLosso, VirtualButtonLossoState>("Virtual Losso Button")
{
    public ButtonControl lossoButton { get; set; } = null!;

    protected override void FinishSetup()
    {
        // Because of nameof, renaming the property also changes the control looked up; the field
        // in VirtualButtonLossoState bears the same name.
        lossoButton = GetControl<ButtonControl>(nameof(lossoButton));
        base.FinishSetup();
    }
}
