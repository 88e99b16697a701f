/*
 * Exercises polled input: which player owns a pad, action maps that are switched off by groups,
 * scripted sequences and the cost of polling. It also covers a keyboard device with its own
 * bindings and a group of widgets that fades when idle. Tests set the simulated devices, step the
 * game and then ask InputManager by player index, where -1 is accepted as well as 0 and 1.
 */
namespace Vexley.Tests;

public sealed class InputManagerTests : IDisposable
{
    private readonly ManagersGame _game = new();
    private readonly Keyboard _keys = Inputs.Plug(new Keyboard());
    private readonly Gamepad _pad = Inputs.Plug(new Gamepad());

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_first_pad_goes_to_the_first_player_whoever_asks_and_its_first_press_does_not_count(int asking)
    {
        // This press only pairs the pad. The player given by the theory is asked first, so with 1
        // the second player's question arrives before the first player's, and the pad must still
        // go to player 0.
        _pad.South.Tap();
        _game.Step();
        Assert.False(InputManager.GetButtonDown(asking, "Jump"));
        Assert.False(InputManager.GetButtonDown(0, "Jump"));
        Assert.False(InputManager.GetButtonDown(1, "Jump"));
        Assert.Equal([_pad, null], InputManager.Instance.GetNewActionInput()!.InputPlayers.Select(player => player.device));

        // From the second press on the pad counts, and the keyboard reaches the same player;
        // player 1 gets neither.
        foreach (var button in new[] { _pad.South, _keys[Key.Space] })
        {
            button.Tap();
            _game.Step();
            Assert.Equal((true, false), (InputManager.GetButtonDown(0, "Jump"), InputManager.GetButtonDown(1, "Jump")));
        }
    }

    [Fact]
    public void A_map_stays_off_until_every_group_that_lists_it_is_lifted()
    {
        _keys[Key.Right].Press();
        _keys[Key.Enter].Press();
        // Both groups list "Game", so it takes two lifts to bring that map back. Enter is held
        // throughout and still reaches MessageSubmit while Submit is off.
        InputManager.MapGroupDisable("Pause", ["Game"]);
        InputManager.MapGroupDisable("Message", ["Game", "UI"]);
        _game.Step();
        Assert.Equal((false, true), (InputManager.GetButtonDown(-1, "Submit"), InputManager.GetButtonDown(-1, "MessageSubmit")));
        Assert.False(Inputs.WidgetActions!.FindMap("UI")!.Enabled);

        // An empty list lifts the group. "Message" still holds "Game" down, so the held Right key
        // gives zero.
        InputManager.MapGroupDisable("Pause", []);
        Assert.Equal(Vector2.Zero, InputManager.GetVector(0, "Loco"));
        InputManager.MapGroupDisable("Message", []);
        // The held key reads (1, 0) and is scaled by (-1, 1) to (-1, 0). No step lies between the
        // lift and the read, so the key counts at once, but the long-held Enter must not pass for
        // a new Submit press.
        InputManager.AddVectorTransform("Loco", new(-1, 1));
        Assert.Equal(-Vector2.UnitX, InputManager.GetVector(0, "Loco"));
        Assert.False(InputManager.GetButtonDown(-1, "Submit"));
    }

    [Fact]
    public void A_scripted_sequence_presses_holds_releases_and_steers()
    {
        // The numbers are waits in seconds, and DOWN and up work in either case. The last entry
        // has a word for its wait and an unknown verb, and must never press Use. The waits add up
        // to 1.6 seconds, well inside the 150 frames.
        InputManager.Instance.SetSequence("Squence { 0.5 { Jump { DOWN } } 1 { Jump { up } } 0.1 { Loco { 0 1 } } soon { Use { once } } }");
        var seen = new List<(bool Down, bool Held, bool Up)>();
        for (var i = 0; i < 150; i++)
        {
            _game.Step();
            seen.Add((InputManager.GetButtonDown(0, "Jump"), InputManager.GetButton(0, "Jump"), InputManager.GetButtonUp(0, "Jump")));
            Assert.False(InputManager.GetButtonDown(0, "Use"));
        }

        // Distinct keeps the order of first sight, so this is the life of one press: idle, down,
        // held, released. The button still counts as held in the frame that reports its release.
        Assert.Equal([(false, false, false), (true, true, false), (false, true, false), (false, true, true)], seen.Distinct());
        Assert.Equal((1, 1), (seen.Count(frame => frame.Down), seen.Count(frame => frame.Up)));
        // One second at 60 frames a second, with up to two frames to spare.
        Assert.InRange(seen.Count(frame => frame.Held), 60, 62);
        Assert.Equal(Vector2.UnitY, InputManager.GetVector(0, "Loco"));
        InputManager.Enable(false);
        Assert.Equal(Vector2.Zero, InputManager.GetVector(0, "Loco"));
    }

    [Fact]
    public void Polling_allocates_nothing_and_logs_nothing()
    {
        // A warm-up round, so that one-time costs such as compiling methods and filling caches
        // fall outside the measured one.
        Play(200);
        var (lines, before) = (_game.Lines.Count, GC.GetAllocatedBytesForCurrentThread());
        Play(200);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(lines, _game.Lines.Count);

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                _pad.LeftStick.Set(new(MathF.Sin(i), MathF.Cos(i)));
                // Down for three frames and up for four, so pressing, holding and releasing are
                // all polled.
                _pad.South.Set(i % 7 < 3);
                _game.Step();
                for (var player = -1; player < 2; player++)
                {
                    InputManager.GetVector(player, "Loco");
                    InputManager.GetButton(player, "Crouch");
                    InputManager.GetButton(player, "Jump");
                    InputManager.GetButtonDown(player, "Jump");
                    InputManager.GetButtonUp(player, "Jump");
                }
            }
        }
    }

    [Fact]
    public void The_key_device_reads_axes_and_refuses_three_keys()
    {
        // Four controls are read as left, right, down and up: A with W makes (-1, 1), which is
        // normalised to about (-0.71, 0.71). Three controls fit no known shape, so "Odd" reports
        // an error and stays false although A is down.
        var device = new SceneObject("Keys").Add<InputDevice_Keyboard>(keys => keys.Bindings =
        [
            new() { Name = "Move", Controls = [Key.A, Key.D, Key.S, Key.W] },
            new() { Name = "Odd", Controls = [Key.A, Key.B, Key.C] },
        ]);
        _game.ExpectError("Controls count must be 1,2 or 4");
        _keys[Key.A].Press();
        _keys[Key.W].Press();
        _game.Step();
        Assert.Equal(Vector2.Normalize(new(-1, 1)), device.GetVector("Move"));
        Assert.False(device.GetButton("Odd"));
    }

    [Fact]
    public void An_idle_group_fades_out_and_a_listed_action_brings_it_back()
    {
        var hints = new SceneObject("Hints");
        var group = hints.Add<CanvasGroup>();
        hints.Add<CanvasHideUnhide>(fader => fader._actions = ["Jump"]);
        // Still opaque after 4.9 seconds and fully gone by 6.2, so both the idle delay and the
        // fade fit within that span.
        _game.Run(4.9f);
        Assert.Equal(1, group.Alpha);
        _game.Run(1.3f);
        Assert.Equal(0, group.Alpha);

        _pad.South.Set(true);
        _game.Run(1.1f);
        Assert.Equal(1, group.Alpha);
    }
}
