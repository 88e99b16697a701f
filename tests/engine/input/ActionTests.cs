/*
 * Checks the actions of the packaged input file against a plugged-in keyboard and gamepad. A test
 * sets controls, steps the game so that the actions take them in, and reads an action by name
 * through the indexer. The fields are set up in order: host, devices, then actions, so both
 * devices are there when the actions are enabled. Load parses a new copy at each call.
 */
using Engine.Input;

namespace Engine.Tests;

public sealed class ActionTests : IDisposable
{
    private readonly TestHost _game = new();
    private readonly Keyboard _keys = Inputs.Plug(new Keyboard());
    private readonly Gamepad _pad = Inputs.Plug(new Gamepad());
    private readonly ActionAsset _actions = Load();

    /// <summary>
    /// A misspelt name fails at the lookup instead of giving null.
    /// </summary>
    private InputAction this[string name] => _actions.FindAction(name, throwIfMissing: true)!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tap_within_one_frame_gives_both_edges_for_that_frame_only()
    {
        // The key goes down and up before the step, so that frame has both edges although the key
        // is already up when it is read.
        _keys[Key.Space].Tap();
        _game.Step();
        Assert.True(this["Jump"] is { WasPerformedThisFrame: true, WasReleasedThisFrame: true, IsPressed: false });
        Assert.Same(_keys, this["Jump"].ActiveControl!.Device);
        _game.Step();
        Assert.True(this["Jump"] is { WasPerformedThisFrame: false, WasReleasedThisFrame: false });
    }

    public static TheoryData<string, string> Directions => new()
    {
        { "Navigate", "keys" }, { "Navigate", "pad" }, { "Loco", "keys" }, { "Loco", "pad" },
    };

    [Theory]
    [MemberData(nameof(Directions))]
    public void A_direction_tapped_within_one_frame_reads_as_pushed_for_that_frame_only(string action, string device)
    {
        var tapped = new List<Vector2>();
        // Repeating the tap shows that the earlier ones leave nothing behind. Of the three frames
        // read after a tap, the first is pushed and the other two are zero.
        for (var tap = 0; tap < 3; tap++)
        {
            (device == "keys" ? _keys[Key.Right] : _pad.Right).Tap();
            for (var frame = 0; frame < 3; frame++)
            {
                _game.Step();
                tapped.Add(this[action].Value);
            }
        }

        Vector2[] once = [Vector2.UnitX, Vector2.Zero, Vector2.Zero];
        Assert.Equal([.. once, .. once, .. once], tapped);
        Assert.False(this["Jump"].IsPressed);
    }

    [Fact]
    public void A_direction_held_across_frames_lets_go_in_the_frame_it_is_released()
    {
        _keys[Key.Right].Press();
        // The press has been seen in earlier frames, so, unlike a tap, the release must not be
        // stretched into one more pushed frame.
        _game.Step(2);
        _keys[Key.Right].Release();
        _game.Step();
        Assert.Equal(Vector2.Zero, this["Navigate"].Value);
        Assert.True(this["Navigate"].WasReleasedThisFrame);
    }

    [Fact]
    public void Switching_a_map_on_picks_up_a_held_direction_but_not_a_held_button()
    {
        _actions.Disable();
        _keys[Key.Space].Press();
        _keys[Key.Right].Press();
        _game.Step();
        _actions.Enable();
        // No step comes between enabling and reading, so Enable itself must take in the held
        // direction. The held button waits for a fresh press.
        Assert.Equal(Vector2.UnitX, this["Loco"].Value);
        Assert.True(this["Loco"].IsPressed);
        Assert.True(this["Jump"] is { WasPerformedThisFrame: false, IsPressed: false });

        // Up and down again between two frames counts as that fresh press.
        _keys[Key.Space].Release();
        _keys[Key.Space].Press();
        _game.Step();
        Assert.True(this["Jump"].WasPerformedThisFrame);
    }

    [Fact]
    public void Plugging_in_another_device_drops_nothing_that_is_held_and_unplugging_lets_go()
    {
        _pad.South.Press();
        // The second step moves past the frame of the press, so a true WasPerformedThisFrame below
        // could come only from the plugging.
        _game.Step(2);
        Inputs.Plug(new Gamepad());
        Assert.True(this["Jump"] is { IsPressed: true, WasPerformedThisFrame: false });
        // Unplugging takes effect within the call; no step is needed for the action to let go.
        Inputs.Unplug(_pad);
        Assert.False(this["Jump"].IsPressed);
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(90, 1)]
    public void A_hold_is_performed_once_and_only_after_its_time(int framesDown, int expected)
    {
        var performed = 0;
        this["Whistle"].Performed += _ => performed++;
        _keys[Key.V].Press();
        _game.Step();
        // The same key performs this action in the frame it goes down, so the hold on Whistle does
        // not delay it.
        Assert.True(this["SwitchFennic"].WasPerformedThisFrame);
        _game.Step(framesDown);
        _keys[Key.V].Release();
        // The extra frames would catch a hold that is performed late or a second time. At 60
        // frames a second the key was down for about 0.2 s in one case and 1.5 s in the other, and
        // the hold time lies between.
        _game.Step(60);
        Assert.Equal(expected, performed);
    }

    [Theory]
    [InlineData(0.08f, 0)]
    [InlineData(0.11f, 0.11f)]
    public void A_stick_reads_zero_inside_its_dead_zone(float pushed, float read)
    {
        _pad.LeftStick.Set(new(pushed, 0));
        _game.Step();
        // The dead zone ends between 0.08 and 0.11. Beyond it the value comes through unscaled:
        // 0.11 reads as 0.11 and does not start again from zero.
        Assert.Equal(new Vector2(read, 0), this["Loco"].Value);
    }

    [Fact]
    public void A_mask_keeps_its_own_group_and_the_bindings_without_one_in_that_copy_alone()
    {
        var masked = Load();
        masked.BindingMask = InputBinding.MaskByGroup("Gamepad");
        _keys[Key.Space].Press();
        _pad.LeftTrigger.Press();
        _game.Step();
        // Space is held, yet the masked copy leaves Jump alone while the trigger still reaches
        // Sprint. The unmasked copy hears Space as before.
        Assert.False(masked.FindAction("Jump")!.IsPressed);
        Assert.True(masked.FindAction("Sprint")!.IsPressed);
        Assert.True(this["Jump"].IsPressed);
    }

    [Fact]
    public void Composites_usages_and_wildcards_reach_their_controls()
    {
        // Plugged in after the actions were enabled, so they must also bind to a device that comes
        // later.
        var screen = Inputs.Plug(new Touchscreen());
        _pad.RightStick.Set(Vector2.UnitX);
        _keys[Key.Escape].Press();
        _keys[Key.Home].Press();
        // A touch other than the first shows that the binding takes in the other fingers too.
        screen.Touches[3].Down(new(40, 50));
        _game.Step();
        Assert.Equal((Vector2.UnitX, -Vector2.UnitX), (this["Navigate"].Value, this["NavigateMirror"].Value));
        Assert.Equal((true, false), (this["Cancel"].IsPressed, this["Submit"].IsPressed));
        Assert.Equal((true, new Vector2(40, 50)), (this["Click"].IsPressed, this["Point"].Value));
        // Home alone is not enough; the action also needs Shift, pressed below.
        Assert.False(this["DebugCurrentUserClosed"].IsPressed);
        _keys[Key.RightShift].Press();
        _game.Step();
        Assert.True(this["DebugCurrentUserClosed"].IsPressed);
    }

    private static ActionAsset Load()
    {
        var actions = ActionAsset.Parse(Device.ReadPackagedText("input/InputControls.json"));
        actions.Enable();
        return actions;
    }
}
