/// <summary>The state of a <see cref="VirtualLookJoystick"/>.</summary>
public struct VirtualLookJoystickState : IDeviceState
{
    public Vector2 lookStick;

    public static FormatCode Format => new("LKJS");

    public readonly FormatCode format => Format;
}
