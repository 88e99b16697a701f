/// <summary>The device for the on-screen jetpack button.</summary>
public sealed class VirtualButtonJetPack() : OnScreenDevice<VirtualButtonJetPack, VirtualButtonJetPackState>("Virtual JetPack Button")
{
    /// <summary>
    /// Null until FinishSetup has looked it up; the null! only quiets the compiler and gives no
    /// value to read.
    /// </summary>
    public ButtonControl jetPackButton { get; set; } = null!;

    protected override void FinishSetup()
    {
        jetPackButton = GetControl<ButtonControl>(nameof(jetPackButton));
        base.FinishSetup();
    }
}
