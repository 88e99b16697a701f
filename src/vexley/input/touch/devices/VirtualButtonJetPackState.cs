/// <summary>The state of a <see cref="VirtualButtonJetPack"/>.</summary>
public struct VirtualButtonJetPackState : IButtonState<VirtualButtonJetPackState>
{
    public byte jetPackButton;

    public static FormatCode Format => new("JPAK");

    /// <summary>
    /// Forwards to the static property, so the code is spelled once and both ways of asking for it
    /// agree.
    /// </summary>
    public readonly FormatCode format => Format;

    public static VirtualButtonJetPackState Of(byte value) => new() { jetPackButton = value };
}
