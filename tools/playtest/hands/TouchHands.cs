namespace Vexley.Playtest;

/// <summary>Plays with fingers on the on-screen controls: one on the joystick, and one for each button.</summary>
public sealed class TouchHands(Touchscreen screen) : IHands
{
    private const float SwipePixels = 120;
    private const float RunRadii = 1.2f;
    private const float SprintRadii = JoystickUI.SprintRadii + 0.3f;

    private readonly HashSet<Verb> _held = [];
    private JoystickUI? _joystick;
    private Vector2 _centre;
    private Vector2 _direction;

    private static bool IsInRun => LevelManager.HasInstance() && LevelManager.IsRace;

    private Finger Thumb => screen.Touches[0];

    public void Steer(Vector2 direction)
    {
        _direction = direction.Unit();
        if (IsInRun)
        {
            Swipe();
            return;
        }

        // The thumb lands afresh whenever the joystick has lost it: in a new scene, or after the controls were hidden.
        if (_joystick is not { IsRunning: true, IsTouched: true })
        {
            if (Thumb.Press.IsPressed)
            {
                Thumb.Up();
            }
            else if (_direction != Vector2.Zero)
            {
                // The controls show only once a finger has been used, so the first touch may land on nothing.
                _joystick = Scenes.Find<JoystickUI>();
                Thumb.Down(_centre = TouchControls.Find(TouchControl.Joystick) ?? Vector2.One);
            }

            return;
        }

        Thumb.Move(_centre + _direction * _joystick.Radius * (_held.Contains(Verb.Sprint) ? SprintRadii : RunRadii));
    }

    public void Set(Verb verb, bool pressed)
    {
        if (!(pressed ? _held.Add(verb) : _held.Remove(verb)))
        {
            return;
        }

        var finger = screen.Touches[1 + (int)verb];
        if (verb == Verb.Sprint && !IsInRun)
        {
            Steer(_direction);
        }
        else if (pressed)
        {
            finger.Down(TouchControls.Find(ControlFor(verb)) ?? Vector2.One);
        }
        else
        {
            finger.Up();
        }
    }

    public void Confirm() => screen.Touches[^1].Tap(Screen.Size * new Vector2(0.5f, 0.6f));

    private static TouchControl ControlFor(Verb verb) => verb switch
    {
        Verb.Jump when IsInRun => TouchControl.Swipe,
        Verb.Snowball when IsInRun => TouchControl.Throw,
        _ => Enum.Parse<TouchControl>(verb.ToString(), ignoreCase: true),
    };

    /// <summary>A run has no joystick: the thumb lands when a direction is taken, and flicks that way when it is let go.</summary>
    private void Swipe()
    {
        if (_direction != Vector2.Zero)
        {
            Thumb.Down(Screen.Size / 2);
            _centre = Screen.Size / 2 + _direction * SwipePixels;
        }
        else if (Thumb.Press.IsPressed)
        {
            Thumb.Move(_centre);
            Thumb.Up();
        }
    }
}
