/// <summary>The axes along which a joystick's knob may move.</summary>
public enum JoystickMovementMode
{
    XandY,
    XOnly,
    YOnly,
}
