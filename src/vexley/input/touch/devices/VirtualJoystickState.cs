/// <summary>The state of a <see cref="VirtualJoystick"/>.</summary>
public struct VirtualJoystickState : IDeviceState
{
    public Vector2 stick;

    public static FormatCode Format => new("JSTK");

    public readonly FormatCode format => Format;
}
