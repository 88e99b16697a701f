/*
 * Registers the pad's controls in the constructor and keeps its rumble state. Input comes in
 * through the controls: storing a stick or dpad button value also updates the controls that follow
 * it. Rumble goes out the other way: each method that changes it ends in Drive, which works out
 * what the motors should do and raises MotorsChanged if that differs. The pause is held apart from
 * the speeds, so speeds set during a pause take effect at ResumeRumble.
 */
namespace Engine.Input;

/// <summary>A pad with two sticks and two rumble motors. Face buttons are named by where they sit.</summary>
public class Gamepad : Peripheral
{
    /// <summary>
    /// The speeds last asked for, kept through a pause; Motors holds what is in effect.
    /// </summary>
    private Vector2 _speeds;
    private bool _rumblePaused;

    public Gamepad(string? name = null)
        : base(name)
    {
        LeftStick = AddStick("leftStick");
        RightStick = AddStick("rightStick");
        South = AddButton("buttonSouth", "Submit");
        East = AddButton("buttonEast", "Cancel");
        West = AddButton("buttonWest");
        North = AddButton("buttonNorth");
        LeftShoulder = AddButton("leftShoulder");
        RightShoulder = AddButton("rightShoulder");
        LeftTrigger = AddButton("leftTrigger");
        RightTrigger = AddButton("rightTrigger");
        LeftStickPress = AddButton("leftStickPress");
        RightStickPress = AddButton("rightStickPress");
        Start = AddButton("start");
        Select = AddButton("select");
        Touchpad = AddButton("touchpadButton");
        Up = AddButton("dpad/up");
        Down = AddButton("dpad/down");
        Left = AddButton("dpad/left");
        Right = AddButton("dpad/right");
        // The four buttons must be added before this, since Follow hooks onto them. Up and Right
        // together give about (0.71, 0.71).
        AddVector("dpad")
            .Follow(() => Cross.Direction(Up.IsPressed, Down.IsPressed, Left.IsPressed, Right.IsPressed), Up, Down, Left, Right);
    }

    /// <summary>Raised with <see cref="Motors"/> whenever that changes.</summary>
    public event Action<Vector2>? MotorsChanged;

    public static Gamepad? Current => Inputs.Current<Gamepad>();

    public VectorControl LeftStick { get; }

    public VectorControl RightStick { get; }

    public ButtonControl South { get; }

    public ButtonControl East { get; }

    public ButtonControl West { get; }

    public ButtonControl North { get; }

    public ButtonControl LeftShoulder { get; }

    public ButtonControl RightShoulder { get; }

    public ButtonControl LeftTrigger { get; }

    public ButtonControl RightTrigger { get; }

    public ButtonControl LeftStickPress { get; }

    public ButtonControl RightStickPress { get; }

    public ButtonControl Start { get; }

    public ButtonControl Select { get; }

    public ButtonControl Touchpad { get; }

    public ButtonControl Up { get; }

    public ButtonControl Down { get; }

    public ButtonControl Left { get; }

    public ButtonControl Right { get; }

    /// <summary>How fast the motors turn now, from 0 to 1: the low-frequency one in X, the high-frequency one in Y.</summary>
    public Vector2 Motors { get; private set; }

    /// <summary>
    /// Each speed is clamped by itself, so (0.5, 2) becomes (0.5, 1).
    /// </summary>
    public void SetMotorSpeeds(float low, float high) => Drive(Vector2.Clamp(new(low, high), Vector2.Zero, Vector2.One), _rumblePaused);

    /// <summary>Stops the motors but remembers their speeds.</summary>
    public void PauseRumble() => Drive(_speeds, paused: true);

    public void ResumeRumble() => Drive(_speeds, paused: false);

    /// <summary>Stops the motors and forgets their speeds.</summary>
    public void StopRumble() => Drive(Vector2.Zero, _rumblePaused);

    /// <summary>
    /// StopRumble passes the pause flag on unchanged, so stopping during a pause doesn't end the
    /// pause.
    /// </summary>
    private void Drive(Vector2 speeds, bool paused)
    {
        _speeds = speeds;
        _rumblePaused = paused;
        var motors = paused ? Vector2.Zero : speeds;
        // Repeating the same speeds, or changing them while paused, raises no event.
        if (motors != Motors)
        {
            // Set before the event, so that a handler reading Motors sees the new value.
            Motors = motors;
            MotorsChanged?.Invoke(motors);
        }
    }
}
