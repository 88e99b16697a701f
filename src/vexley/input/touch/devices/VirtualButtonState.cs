/// <summary>The state of a <see cref="VirtualButtonSprint"/>.</summary>
public struct VirtualButtonState : IButtonState<VirtualButtonState>
{
    /// <summary>
    /// VirtualButtonSprint looks up its control by this same name, although the state's own name
    /// does not mention sprinting.
    /// </summary>
    public byte button;

    public static FormatCode Format => new("BUTN");

    public readonly FormatCode format => Format;

    public static VirtualButtonState Of(byte value) => new() { button = value };
}
