/*
 * Checks how SDL events become the actions of two players, in a booted game without a window. The
 * constructor plugs in two virtual pads and has each claimed by its player, so every test begins
 * with two players. Step carries the data: it hands the events waiting in SDL to SdlDevices and
 * then runs one frame of the game, after which the tests ask InputManager, the touchscreen or the
 * pads' motors. Keys and fingers have no virtual device here, so their events are given to
 * SdlDevices directly.
 */
using SDL;
using Vexley.Desktop;
using static SDL.SDL3;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Vexley.Tests;

/// <summary>The booted game with two pads, the first claimed by the first player and the second by the second.</summary>
public sealed unsafe class SdlDevicesTests : IDisposable
{
    private readonly TestGame _game = TestGame.At();
    private readonly SdlDevices _devices;
    private readonly VirtualPad _first;
    private readonly VirtualPad _second;

    public SdlDevicesTests()
    {
        // SDL drops the events of pads by default while no window of the program has the focus,
        // and here there is no window at all.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        _devices = new SdlDevices(window: null);
        (_first, _second) = (new VirtualPad(), new VirtualPad());
        // Lets the game learn of both pads before a button is pressed on either.
        Step();
        _first.Set(SDL_GAMEPAD_BUTTON_WEST, true);
        Step();
        // The answer is not used. The call is made for its effect: asked while the button is down,
        // it ties the first pad to the first player.
        InputManager.GetButtonDown(0, "SnowBall");
        _second.Set(SDL_GAMEPAD_BUTTON_START, true);
        Step();
        Assert.True(InputManager.GetButtonDown(1, "Join"));
        InputManager.numberOfPlayers = 2;
    }

    public void Dispose()
    {
        _first.Dispose();
        _second.Dispose();
        _devices.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void Each_player_gets_only_their_own_actions_and_a_map_group_holds_for_all()
    {
        // SDL counts a stick's height downwards, so -1 is fully up and is expected as a positive
        // Y.
        _first.Set(SDL_GAMEPAD_AXIS_LEFTY, -1);
        _second.Set(SDL_GAMEPAD_AXIS_LEFTX, 1);
        // So slight a tilt has to be taken for a stick at rest, as the check of Camera below
        // shows.
        _second.Set(SDL_GAMEPAD_AXIS_RIGHTX, 0.12f);
        _second.Set(SDL_GAMEPAD_BUTTON_SOUTH, true);
        _devices.Handle(new SDL_Event { key = { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_Z, down = true } });
        Step();
        Assert.Equal((Vector2.UnitY, Vector2.UnitX), (InputManager.GetVector(0, "Loco"), InputManager.GetVector(1, "Loco")));
        Assert.Equal(Vector2.Zero, InputManager.GetVector(1, "Camera"));
        Assert.Equal((false, true), Held("Jump"));
        Assert.Equal((true, false), Held("Lasso"));
        // The button that the constructor pressed on the first pad has not been released.
        Assert.Equal((true, false), Held("SnowBall"));

        InputManager.MapGroupDisable("Pause", ["Game"]);
        Step();
        Assert.All(["Loco", "Jump", "Lasso"], action => Assert.Equal((false, false), Held(action)));
        // The second pad's south button is still down: Jump belongs to the disabled group, but
        // Submit does not.
        Assert.Equal((false, true), Held("Submit"));
    }

    [Fact]
    public void A_rumble_reaches_the_right_pad_and_ends()
    {
        VibrationManager.Instance.Vibrate(1, 0.2f, 1, 0.5f);
        Step();
        Assert.Equal(Vector2.Zero, _first.Motors);
        // SDL passes the strength of a motor as a 16-bit whole number, so a small rounding error
        // is allowed.
        Assert.InRange(Vector2.Distance(new(0.25f, 0.125f), _second.Motors), 0, 0.001f);
        // By now the rumble must have run out by itself, as nothing here stops it.
        _game.Run(0.3f);
        Assert.Equal(Vector2.Zero, _second.Motors);
    }

    [Fact]
    public void Unplugging_shows_the_message_and_frees_the_player_for_another_pad()
    {
        // The pad is disposed of again after the test, which therefore has to be harmless.
        _second.Dispose();
        Step();
        Assert.Equal(1, InputManager.numberOfPlayers);
        Assert.Contains(Scenes.FindAll<TongueAutoText>(), text => text.TextCode == "SystemControllerDisconnectedBody");

        using var third = new VirtualPad();
        _game.Run(2);
        _first.Set(SDL_GAMEPAD_BUTTON_SOUTH, true);
        Step();
        // The first player's button dismisses the message, and the third pad can join once the
        // actions of the game are enabled again.
        _game.Until(() => InputManager.IsEnableMap("Game"));
        third.Set(SDL_GAMEPAD_BUTTON_START, true);
        Step();
        Assert.True(InputManager.GetButtonDown(1, "Join"));
    }

    [Fact]
    public void Fingers_keep_their_own_places_with_the_screen_the_right_way_up()
    {
        // SDL gives shares of the screen with y downwards, and the game expects pixels with y
        // upwards. On 1280 by 720 the point (0.25, 0.75) becomes (320, 180).
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, finger: 70, 0.25f, 0.75f);
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, finger: 71, 0.5f, 0.5f);
        Touch(SDL_EventType.SDL_EVENT_FINGER_UP, finger: 70, 0.25f, 0.75f);
        Touch(SDL_EventType.SDL_EVENT_FINGER_MOTION, finger: 71, 0.75f, 0.25f);
        Step();
        // The first finger keeps its place in the list after it is lifted, and the second does not
        // move up into it.
        Assert.Equal(
            [(false, new Vector2(320, 180)), (true, new Vector2(960, 540))],
            Touchscreen.Current!.Touches[..2].Select(finger => (finger.Press.IsPressed, finger.Position.Value)));

        void Touch(SDL_EventType type, ulong finger, float x, float y) =>
            _devices.Handle(new SDL_Event { tfinger = { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y } });
    }

    private static (bool First, bool Second) Held(string action) => (InputManager.GetButton(0, action), InputManager.GetButton(1, action));

    private void Step()
    {
        // The queue is emptied before the frame runs, so the game sees everything raised so far in
        // that one frame.
        SDL_Event raised;
        while (SDL_PollEvent(&raised))
        {
            _devices.Handle(raised);
        }

        _game.Step();
    }
}
