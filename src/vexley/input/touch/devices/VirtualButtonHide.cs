/// <summary>The device for the on-screen hide button.</summary>
public sealed class VirtualButtonHide() : OnScreenDevice<VirtualButtonHide, VirtualButtonHideState>("Virtual Hide Button")
{
    public ButtonControl hideButton { get; set; } = null!;

    protected override void FinishSetup()
    {
        // The lookup uses the property's own name, spelled like the field in
        // VirtualButtonHideState, so rename the two together.
        hideButton = GetControl<ButtonControl>(nameof(hideButton));
        base.FinishSetup();
    }
}
