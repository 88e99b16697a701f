/*
 * Drives the on-screen touch controls with simulated fingers and reads the outcome through
 * InputManager. The constructor taps once to bring the controls up; after that finger 0 works the
 * joystick through Pull and finger 1 the buttons through Press. Both helpers leave the finger
 * down, so a test can combine them or lift one. Plugging in a pad or keyboard shows the controls
 * leaving the screen and the prompt mode following.
 */
using Vexley.Content;

namespace Vexley.Tests;

public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 Thumb = new(300, 200);

    private readonly ManagersGame _game = new(() => TouchControls.ForLevel(sideView: false, sneaking: true));
    private readonly Finger[] _fingers = Inputs.Plug(new Touchscreen()).Touches;

    /// <summary>
    /// The controls do not exist until the screen is touched. A tap also lifts again, which leaves
    /// finger 0 free for Pull.
    /// </summary>
    public TouchTests()
    {
        Assert.Null(TouchControls.Find(TouchControl.Jump));
        _fingers[0].Tap(Vector2.One);
        _game.Step(3);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Two_fingers_steer_and_press_at_once_and_each_is_counted_once()
    {
        // Half a radius already steers at full length, so the expected vector is (1, 0). Asking
        // for player -1 must give the same and not add the stick up twice.
        Pull(new(0.5f, 0));
        Press(TouchControl.Hide);
        Assert.True(InputManager.GetButton(0, "Hide"));
        Assert.Equal(Vector2.UnitX, InputManager.GetVector(0, "Loco"));
        Assert.Equal(Vector2.UnitX, InputManager.GetVector(-1, "Loco"));

        // Lifting the button finger must release Hide alone; the joystick finger is still down.
        _fingers[1].Up();
        _game.Step(2);
        Assert.Equal((false, Vector2.UnitX), (InputManager.GetButton(0, "Hide"), InputManager.GetVector(0, "Loco")));
    }

    [Theory]
    [InlineData(0.463f, 0.463f, false)]
    [InlineData(1.4f, 1, false)]
    [InlineData(3, 1.75f, true)]
    public void The_knob_stops_at_the_radius_until_it_is_pulled_to_a_sprint(float radii, float output, bool sprints)
    {
        // Up to one radius the output follows the finger, as with 0.463. At 1.4 radii it is capped
        // at 1, and at 3 radii it jumps to 1.75 and Sprint is held.
        Pull(new(0, radii));
        Assert.Equal(output, Scenes.Find<JoystickUI>()!.Output.Y, 0.001f);
        Assert.Equal(sprints, InputManager.GetButton(0, "Sprint"));
    }

    [Fact]
    public void A_pad_can_steer_after_the_joystick_has_and_takes_the_controls_off_the_screen()
    {
        Pull(new(3, 0));
        Assert.NotEqual(Vector2.Zero, InputManager.GetVector(0, "Loco"));
        Assert.Equal("Touch", PromptsManager.Instance.Mode);

        Inputs.Plug(new Gamepad()).LeftStick.Set(-Vector2.UnitX);
        _game.Step(3);
        // The result is dropped on purpose: one poll is allowed for the pad to take over, and only
        // the next is checked. The finger is still three radii out, yet Sprint must be off.
        InputManager.GetVector(0, "Loco");
        Assert.Equal((-Vector2.UnitX, false), (InputManager.GetVector(0, "Loco"), InputManager.GetButton(0, "Sprint")));
        Assert.Null(TouchControls.Find(TouchControl.Jump));
        Assert.Equal("Gamepad", PromptsManager.Instance.Mode);
    }

    [Fact]
    public void A_key_takes_the_controls_off_the_screen_and_a_finger_brings_them_back()
    {
        var keys = Inputs.Plug(new Keyboard());
        keys[Key.Right].Tap();
        _game.Step(3);
        Assert.Equal((null, "Keyboard"), (TouchControls.Find(TouchControl.Jump), PromptsManager.Instance.Mode));

        _fingers[0].Tap(Vector2.One);
        _game.Step(3);
        Assert.Equal((true, "Touch"), (TouchControls.Find(TouchControl.Jump) is not null, PromptsManager.Instance.Mode));
    }

    [Fact]
    public void A_button_that_is_disabled_under_the_finger_lets_go()
    {
        Press(TouchControl.Hide);
        var adapter = Scenes.Find<HideButtonAdapter>()!;
        // The finger never lifts, so the release has to come from disabling the adapter. Enabling
        // it again must not leave a second virtual device in the list.
        adapter.Enabled = false;
        _game.Step();
        Assert.False(InputManager.GetButton(0, "Hide"));
        adapter.Enabled = true;
        Assert.Single(Inputs.Devices.OfType<VirtualButtonHide>());
    }

    [Fact]
    public void The_jump_button_presses_for_one_frame_however_long_it_is_held()
    {
        _fingers[1].Down(TouchControls.Find(TouchControl.Jump)!.Value);
        Assert.Equal(1, FramesHeld("Jump"));
    }

    [Fact]
    public void Holding_the_switch_button_whistles_for_half_a_second()
    {
        // The touch is started by hand and never ended, so the adapter has to time the whistle
        // itself: half a second at 60 frames a second is 30 frames, give or take one.
        new SceneObject("Switch").Add<SwitchButtonAdapter>().TouchStarted();
        Assert.InRange(FramesHeld("Whistle"), 29, 31);
    }

    [Fact]
    public void The_look_button_hands_a_held_direction_to_the_camera()
    {
        // The direction is held before Look is pressed, and must then move from Loco to Camera
        // instead of feeding both.
        Pull(Vector2.UnitX);
        Press(TouchControl.Look);
        Assert.Equal((Vector2.Zero, Vector2.UnitX), (InputManager.GetVector(0, "Loco"), InputManager.GetVector(0, "Camera")));
    }

    [Fact]
    public void A_held_joystick_logs_nothing_and_does_not_steer_through_a_cinematic()
    {
        Pull(Vector2.UnitX);
        // Counted after the pull, so what the first touch logs does not matter.
        var lines = _game.Lines.Count;
        Assert.Equal(0, _game.AllocatedOver(60));
        Assert.Equal(lines, _game.Lines.Count);
        InputManager.MapGroupDisable("Cinematic", ["Game"]);
        Assert.Equal(Vector2.Zero, InputManager.GetVector(0, "Loco"));
    }

    /// <summary>
    /// The predicate steps the game as it is counted, so each of the 120 numbers is one frame, two
    /// seconds in all.
    /// </summary>
    private int FramesHeld(string action) => Enumerable.Range(0, 120).Count(_ =>
    {
        _game.Step();
        return InputManager.GetButton(0, action);
    });

    /// <summary>
    /// Takes the offset in stick radii. The touch gets a step of its own before it moves, so the
    /// joystick sees it begin at Thumb and measures the drag from there.
    /// </summary>
    private void Pull(Vector2 radii)
    {
        _fingers[0].Down(Thumb);
        _game.Step();
        _fingers[0].Move(Thumb + radii * TouchControls.StickRadius);
        _game.Step(3);
    }

    /// <summary>
    /// The control must be on the screen, or there is no position to press.
    /// </summary>
    private void Press(TouchControl control)
    {
        _fingers[1].Down(TouchControls.Find(control)!.Value);
        _game.Step(2);
    }
}
