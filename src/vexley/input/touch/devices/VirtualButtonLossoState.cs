/// <summary>The state of a <see cref="VirtualButtonLosso"/>.</summary>
public struct VirtualButtonLossoState : IButtonState<VirtualButtonLossoState>
{
    /// <summary>
    /// The only data in the state. VirtualButtonLosso looks up a control of the same name, so keep
    /// both spellings equal.
    /// </summary>
    public byte lossoButton;

    public static FormatCode Format => new("LSSO");

    public readonly FormatCode format => Format;

    public static VirtualButtonLossoState Of(byte value) => new() { lossoButton = value };
}
