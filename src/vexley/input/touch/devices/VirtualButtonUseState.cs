/// <summary>The state of a <see cref="VirtualButtonUse"/>.</summary>
public struct VirtualButtonUseState : IButtonState<VirtualButtonUseState>
{
    public byte useButton;

    public static FormatCode Format => new("USED");

    public readonly FormatCode format => Format;

    /// <summary>
    /// Generic code can call this through its type parameter, which spares it from knowing that the
    /// field is called useButton.
    /// </summary>
    public static VirtualButtonUseState Of(byte value) => new() { useButton = value };
}
