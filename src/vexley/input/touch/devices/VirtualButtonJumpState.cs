/// <summary>The state of a <see cref="VirtualButtonJump"/>.</summary>
public struct VirtualButtonJumpState : IButtonState<VirtualButtonJumpState>
{
    public byte jump;

    public static FormatCode Format => new("JMPB");

    public readonly FormatCode format => Format;

    /// <summary>
    /// Implements the static abstract member of IButtonState, so a generic caller needs no instance
    /// to make a state.
    /// </summary>
    public static VirtualButtonJumpState Of(byte value) => new() { jump = value };
}
