/// <summary>The state of a <see cref="VirtualButtonHide"/>.</summary>
public struct VirtualButtonHideState : IButtonState<VirtualButtonHideState>
{
    public byte hideButton;

    public static FormatCode Format => new("HIDE");

    public readonly FormatCode format => Format;

    /// <summary>
    /// Lets generic code constrained to IButtonState build this state from a byte without knowing
    /// the field's name.
    /// </summary>
    public static VirtualButtonHideState Of(byte value) => new() { hideButton = value };
}
