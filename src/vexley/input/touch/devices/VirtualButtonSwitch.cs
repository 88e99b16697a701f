/// <summary>The device for the on-screen button that switches character or whistles.</summary>
public sealed class VirtualButtonSwitch() : OnScreenDevice<VirtualButtonSwitch, VirtualButtonSwitchState>("Virtual Switch Button")
{
    public ButtonControl switchFennic { get; set; } = null!;

    public ButtonControl switchVexley { get; set; } = null!;

    public ButtonControl whistle { get; set; } = null!;

    /// <summary>
    /// Looks up three controls, each by its property's name, and they match the three fields of
    /// VirtualButtonSwitchState. A renamed property needs its field renamed too. Until this has
    /// run, all three are null.
    /// </summary>
    protected override void FinishSetup()
    {
        switchFennic = GetControl<ButtonControl>(nameof(switchFennic));
        switchVexley = GetControl<ButtonControl>(nameof(switchVexley));
        whistle = GetControl<ButtonControl>(nameof(whistle));
        base.FinishSetup();
    }
}
