/// <summary>The state of a <see cref="VirtualButtonSnowBall"/>.</summary>
public struct VirtualButtonSnowBallState : IButtonState<VirtualButtonSnowBallState>
{
    public byte snowBallButton;

    public static FormatCode Format => new("SNBL");

    public readonly FormatCode format => Format;

    /// <summary>
    /// The byte is stored as given, with no range check, so the caller chooses what counts as
    /// pressed or released.
    /// </summary>
    public static VirtualButtonSnowBallState Of(byte value) => new() { snowBallButton = value };
}
