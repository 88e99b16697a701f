/// <summary>The device for the on-screen use button.</summary>
public sealed class VirtualButtonUse() : OnScreenDevice<VirtualButtonUse, VirtualButtonUseState>("Virtual Use Button")
{
    /// <summary>
    /// Holds null until FinishSetup runs, despite the non-nullable type, so read it only from a
    /// device that is set up.
    /// </summary>
    public ButtonControl useButton { get; set; } = null!;

    protected override void FinishSetup()
    {
        useButton = GetControl<ButtonControl>(nameof(useButton));
        base.FinishSetup();
    }
}
