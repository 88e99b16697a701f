/*
 * Measures jumps, climbs, kicks and running speeds in plain levels and compares them with the
 * constants in Reach, so changing a move without its constant fails here. Most tests steer through
 * a Pilot, and Fly makes one move and records the path of the feet, from which height and gap are
 * read. The tolerances say how far a constant may stray from the real move.
 */
using Vexley.Content;
using Vexley.Playtest;

namespace Vexley.Tests;

/// <summary>Levels are built to the numbers in <see cref="Reach"/>. These hold them to what the characters really do.</summary>
public sealed class ReachTests
{
    private const int WithJetpack = 15;

    public enum Move
    {
        Tap,
        Jump,
        SprintJump,
        DoubleJump,
        Jetpack,
    }

    [Theory]
    [InlineData(Move.Tap, Reach.TappedJumpHeight, HandsKind.Keyboard, false)]
    [InlineData(Move.Tap, Reach.TappedJumpHeight, HandsKind.Pad, false)]
    [InlineData(Move.Tap, Reach.JumpHeight, HandsKind.Touch, false)]
    [InlineData(Move.Jump, Reach.JumpHeight, HandsKind.Keyboard, false)]
    [InlineData(Move.Jump, Reach.JumpHeight, HandsKind.Keyboard, true)]
    [InlineData(Move.DoubleJump, Reach.DoubleJumpHeight, HandsKind.Pad, false)]
    [InlineData(Move.DoubleJump, Reach.DoubleJumpHeight, HandsKind.Touch, false)]
    [InlineData(Move.DoubleJump, Reach.DoubleJumpHeight, HandsKind.Keyboard, true)]
    [InlineData(Move.Jetpack, Reach.JetpackHeight, HandsKind.Keyboard, false)]
    [InlineData(Move.Jetpack, Reach.JetpackHeight, HandsKind.Touch, false)]
    public void A_move_rises_as_high_as_promised(Move move, float height, HandsKind device, bool asDog)
    {
        using var game = TestGame.In(level => level.Floor(30), WithJetpack, dog: asDog);
        var pilot = game.PilotOn(device);
        // The hero is settled first and control handed over afterwards, so the dog also starts
        // from a standstill.
        pilot.StopAt(pilot.Position.X + 1);
        pilot.SwitchTo(asDog ? game.Dog : game.Hero);

        // The floor is at height zero, so the highest point is the rise itself.
        Assert.Equal(height, Fly(pilot, move).Max(point => point.Y), tolerance: 0.12f);
    }

    [Theory]
    [InlineData(Move.Jump, Reach.JumpGap)]
    [InlineData(Move.SprintJump, Reach.SprintJumpGap)]
    [InlineData(Move.DoubleJump, Reach.DoubleJumpGap)]
    [InlineData(Move.Jetpack, Reach.JetpackGap)]
    public void A_running_jump_spans_its_gap(Move move, float gap)
    {
        using var game = TestGame.In(level => level.Floor(40), WithJetpack);
        var pilot = game.PilotOn();
        game.Keyboard[Key.LeftShift].Set(move == Move.SprintJump);
        // The long run-up has him at full speed, with or without sprint, before he leaves the
        // ground.
        pilot.RunPast(8, heading: 1);
        var flight = Fly(pilot, move);

        // He can stand with his middle a little beyond an edge, at either end.
        Assert.Equal(gap, flight[^1].X - flight[0].X + Reach.HeroRadius, tolerance: 0.25f);
    }

    [Theory]
    [InlineData(Reach.JumpHeight + 0.5f, true)]
    [InlineData(Reach.EdgeClimbHeight - 0.1f, true)]
    [InlineData(Reach.EdgeClimbHeight + 0.1f, false)]
    public void An_edge_is_caught_and_climbed_up_to_its_limit(float wall, bool isClimbed)
    {
        using var game = TestGame.In(level => level.Floor(4).Step(wall).Floor(20));
        game.Hold(Key.Right).Run(1.5f);
        // Right is still held, which presses him to the wall while he rises along it.
        game.Hold(Key.Space).Run(1.2f);
        // Space has to come up first, or the tap below would not be a new press.
        game.Keyboard[Key.Space].Release();
        game.Step();
        Assert.Equal(isClimbed, game.PilotOn().IsOnWall);

        game.Tap(Key.Space).Run(2);
        Assert.Equal(isClimbed ? wall : 0, game.Hero.GetPosition().Y, tolerance: 0.05f);
        Assert.True(game.Hero.CanMove());
    }

    [Fact]
    public void Each_kick_across_a_shaft_gains_its_height()
    {
        using var game = TestGame.In(level => level.Floor(20).Do(() =>
        {
            // The walls' inner faces are at 4 and at 4 plus the shaft's width, so the gap is just
            // WallJumpShaft. The left wall starts 2 above the floor, which lets him run in beneath
            // it.
            level.Root.AddSolid("Left", new Vector3(3.5f, 13, 0), new Vector3(1, 22, 4));
            level.Root.AddSolid("Right", new Vector3(4.5f + Reach.WallJumpShaft, 12, 0), new Vector3(1, 24, 4));
            level.Root.AddTrigger("Sticky", new Vector3(5.5f, 12, 0), new Vector3(5, 24, 4), Layers.Trigger, Tags.StickyWall);
        }));
        var pilot = game.PilotOn();
        pilot.RunPast(6, heading: 1);
        var holds = new List<float>();
        // The side flips after each hold, so he kicks from wall to wall.
        for (var side = 1; holds.Count < 4; side = -side)
        {
            pilot.JumpAgain();
            pilot.Steer(side);
            pilot.Until(() => pilot.IsOnWall, seconds: 2);
            holds.Add(pilot.Position.Y);
        }

        // Four holds have three kicks between them.
        Assert.Equal(Reach.WallJumpRise, (holds[^1] - holds[0]) / 3, tolerance: 0.15f);
    }

    [Theory]
    [InlineData(0.5f, false, Reach.WalkSpeed)]
    [InlineData(1, false, Reach.RunSpeed)]
    [InlineData(1, true, Reach.SprintSpeed)]
    public void The_hero_is_up_to_speed_within_a_fifth_of_a_second(float push, bool sprints, float speed)
    {
        using var game = TestGame.In(level => level.Floor(30));
        var pad = Inputs.Plug(new Gamepad());
        // Gives the newly plugged pad time to be noticed before it is used.
        game.Step(2);
        pad.LeftStick.Set(new Vector2(push, 0));
        pad.East.Set(sprints);
        game.Run(0.23f);
        Assert.Equal(speed, game.Hero.GetCharacter().Velocity.X, tolerance: 0.05f);
    }

    /// <summary>Makes a move, and gives the path of the feet from take-off to landing.</summary>
    private static List<Vector3> Fly(Pilot pilot, Move move)
    {
        if (move == Move.Jetpack)
        {
            // The jetpack takes off on release, once the charge is full; the extra 0.1 makes sure
            // of that.
            pilot.Hold(Verb.Jetpack);
            pilot.Wait(Reach.JetpackCharge + 0.1f);
            pilot.Release(Verb.Jetpack);
        }
        else
        {
            pilot.Hold(Verb.Jump);
        }

        pilot.Until(() => !pilot.OnGround, seconds: 1);
        if (move == Move.Tap)
        {
            // Letting go as soon as he leaves the ground makes it a tap. The other jumps keep the
            // button down for their full height.
            pilot.Release(Verb.Jump);
        }

        List<Vector3> path = [pilot.Position];
        var jumpsAgain = move == Move.DoubleJump;
        pilot.Until(() => pilot.OnGround, () =>
        {
            path.Add(pilot.Position);
            // The second jump comes when the first has almost stopped rising, so that the two
            // heights add up. The flag keeps it to one.
            if (jumpsAgain && pilot.Velocity.Y < 0.5f)
            {
                jumpsAgain = false;
                pilot.JumpAgain();
            }
        });
        // Adds the landing itself, so that the last point is on the ground.
        return [.. path, pilot.Position];
    }
}
