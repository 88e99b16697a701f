/*
 * Rides the runner levels in a running game and checks the rider's place, lane, speed and survival
 * against the input given. The first test rides whole level scenes; the others lay a short track
 * through Surf and put on it what the case needs. Rider and Along look up the live scene at each
 * read, so they can be used only while the game opened by the test is still there. Game time moves
 * on through calls such as Run, Until and Step, so the order of input, steps and reads is part of
 * each case.
 */
using Vexley.Content;
using Vexley.Playtest;
using static Vexley.Tests.TestRun;

namespace Vexley.Tests;

public sealed class SurfTests
{
    [Theory]
    [InlineData(6, Key.Down)]
    [InlineData(11, Key.Down)]
    [InlineData(18, Key.Down)]
    [InlineData(11, Key.Left)]
    [InlineData(11, Key.LeftShift)]
    public void Nothing_on_an_empty_track_snags_the_rider(int level, Key held)
    {
        using var game = TestGame.At(LevelTable.SceneOf(level), save => Saves.PrepareFor(save, level));
        SurfingLevelManager.Instance.EditorReset();
        // The distance is checked inside the polling condition, so a rider who drifts off and
        // comes back before the end still fails, with the metres at which it happened.
        game.Hold(held).RideToTheEnd(() =>
            Assert.True(Vector3.Distance(Rider.GetPosition(), Rider.PlayerArcwayController.Transform.Position) < 3.6f,
                $"adrift at {Along}"));
    }

    [Fact]
    public void The_rider_stays_on_the_track_however_long_the_results_are_left_up()
    {
        using var game = Surf();
        game.RideToTheEnd();

        game.Run(30);

        Assert.InRange(Vector3.Distance(Rider.GetPosition(), Rider.PlayerArcwayController.Transform.Position), 0, 5);
    }

    [Fact]
    public void A_death_after_the_first_checkpoint_restarts_there_and_keeps_what_was_found_before_it()
    {
        using var game = Surf(run => run.Checkpoints(2));
        // sPos is a share of the track, so it is multiplied by the length to compare with Along,
        // which is in metres.
        var checkpoint = Scenes.FindObject("CheckPoint0")!.Require<SurfingSpawnInfo>().sPos * Rider.PlayerArcwayController.Length;
        // Puts a present 4 metres ahead of wherever the rider is at the call, so the moment of
        // calling decides on which side of the checkpoint it lies.
        void DropPresent(int index) => Template.Build(() => Pickups.AddPresent(null, index, Rider.PlayerArcwayController.PositionAt(
            (Along + 4) / Rider.PlayerArcwayController.Length) + Vector3.Up).Object);

        DropPresent(1);
        game.Until(() => Along > checkpoint + 1);
        DropPresent(2);
        game.Run(1);
        Assert.Equal(2, CollectablesManager.CountPresents);

        // The tap leaves the middle lane first, so the lane 0 read afterwards shows that the
        // restart put the rider back.
        game.Tap(Key.Left).Crash();
        Assert.Equal(checkpoint, Along, tolerance: 0.5f);
        Assert.Equal((0, 1), (Rider._laneIndex, CollectablesManager.CountPresents));
    }

    [Fact]
    public void A_pause_ramps_the_ride_down_and_a_death_ends_it()
    {
        using var game = Surf();
        EventManager.Emit("PauseSurfingVexley", new PauseSurfingEvent { duration = 2 });
        game.Run(1);
        // One second into a ramp of two the speed is 12 × (1 − 1/2) = 6.
        Assert.Equal(Speed / 2, Rider.PlayerArcwayController.Speed, tolerance: 0.2f);
        game.Run(1.5f);
        Assert.Equal(0, Rider.GetCharacter().Speed);

        game.Crash();
        game.Run(1);
        Assert.Equal(Speed, Rider.PlayerArcwayController.Speed);
    }

    [Theory]
    [InlineData("keys")]
    [InlineData("pad")]
    [InlineData("mouse")]
    [InlineData("touch")]
    public void Left_is_the_screens_left_with_every_device_mirrored_or_not(string device)
    {
        foreach (var mirror in (bool[])[false, true])
        {
            using var game = Surf(mirror: mirror);
            var (from, to) = (Screen.Size / 2, Screen.Size / 2 - new Vector2(80, 0));
            if (device == "keys")
            {
                game.Tap(Key.Left);
            }
            else if (device == "pad")
            {
                game.Tap(Inputs.Plug(new Gamepad()).Left);
            }
            else if (device == "mouse")
            {
                Drag(game, game.Mouse.Left, game.Mouse.Position, from, to);
            }
            else if (Inputs.Plug(new Touchscreen()).Touches[0] is var finger)
            {
                Drag(game, finger.Press, finger.Position, from, to);
            }

            game.Run(0.6f);
            // The middle of the viewport is 0.5, so this range is left of it in both pictures,
            // while the lane index changes sign with the mirror.
            Assert.InRange(Camera.Main!.WorldToViewport(Rider.GetPosition()).X, 0.2f, 0.42f);
            Assert.Equal(mirror ? -1 : 1, Rider._laneIndex);
        }
    }

    [Fact]
    public void The_mouse_jumps_and_sprints_and_speed_lines_follow_the_sprint_of_any_device()
    {
        using var game = Surf();
        static float Lines() => GameManager.Instance.m_speedLinesController.m_speedLines.Colour.A;
        game.Until(Rider.GetCharacter().IsOnGround);
        // A drag of 9 is short enough to count as a jump, where the 80 of the test above counts as
        // a swerve.
        Drag(game, game.Mouse.Left, game.Mouse.Position, Screen.Size / 2, Screen.Size / 2 + new Vector2(9, 0));
        Assert.False(Rider.GetCharacter().IsOnGround());
        game.Run(1.5f);

        // The pointer rests on the sprint control for both rounds, but in the second the mouse
        // button is up and Shift alone must do the work.
        game.Mouse.Position.Set(TouchControls.Find(TouchControl.Sprint)!.Value);
        foreach (var button in (ButtonControl[])[game.Mouse.Left, game.Keyboard[Key.LeftShift]])
        {
            button.Press();
            game.Step(3);
            Assert.Equal((1, Rider._sprintSpeed), (Lines(), Rider.PlayerArcwayController.Speed));
            button.Release();
            game.Step(3);
            Assert.Equal((0, Speed), (Lines(), Rider.PlayerArcwayController.Speed));
        }
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(Key.Space, true)]
    [InlineData(Key.Left, true)]
    public void A_rider_stopped_by_a_boulder_is_lost_unless_he_jumps_or_swerves_at_once(Key? escape, bool survives)
    {
        using var game = Surf(run => RunObstacles.Boulder.Spawn(run.Track.At(90), run.Track.Heading(90)));
        // Along follows the track controller and not the rider's body, so it can pass 90 while the
        // body is held at the boulder.
        game.Until(() => Along > 90);
        if (escape is { } key)
        {
            game.Tap(key);
        }

        game.Run(1.2f);
        Assert.Equal(survives, Rider.IsAlive());
    }

    [Fact]
    public void A_lane_change_into_the_side_of_an_obstacle_is_refused()
    {
        using var game = Surf(run => RunObstacles.Boulder.Spawn(run.Track.At(90, -Track.LaneSize), run.Track.Heading(90)));
        game.Until(() => Along > 88);
        game.Hold(Key.Left).Step(4);
        Assert.Equal(0, Rider._laneIndex);
        // Half a second at 12 metres a second is 6 metres, from 88 to about 94, which leaves the
        // boulder behind and the lane free.
        game.Run(0.5f);
        Assert.Equal(1, Rider._laneIndex);
    }

    /// <summary>
    /// The position is set before the press so that the drag starts at the right place, and the
    /// steps between let the game see press, movement and release as separate states.
    /// </summary>
    private static void Drag(TestGame game, ButtonControl press, VectorControl position, Vector2 from, Vector2 to)
    {
        position.Set(from);
        press.Press();
        game.Step(2);
        position.Set(to);
        game.Step();
        press.Release();
        game.Step(2);
    }
}
