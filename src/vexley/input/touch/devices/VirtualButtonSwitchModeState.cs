/// <summary>The state of a <see cref="VirtualButtonSwitchMode"/>.</summary>
public struct VirtualButtonSwitchModeState : IButtonState<VirtualButtonSwitchModeState>
{
    /// <summary>
    /// Spelled like the property in VirtualButtonSwitchMode, whose nameof lookup asks for a control
    /// of this name; rename them together.
    /// </summary>
    public byte switchModeButton;

    public static FormatCode Format => new("SWMD");

    public readonly FormatCode format => Format;

    public static VirtualButtonSwitchModeState Of(byte value) => new() { switchModeButton = value };
}
