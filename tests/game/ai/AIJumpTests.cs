/*
 * Tests AI_JumpState, once through the dog in a played level and once as a state built directly on
 * a beetle's body. The second test calls TryToStart by hand, and the order of its calls matters,
 * because a successful start makes the state refuse the next one until the cool-down is over.
 */
using Vexley.Content;
using static AI_JumpState;

namespace Vexley.Tests;

public class AIJumpTests
{
    [Fact]
    public void A_respawn_in_mid_jump_is_not_undone_by_the_jump()
    {
        using var game = TestGame.In(level => level.Floor(8).Gap(4).Floor(14), dog: true);
        var pilot = game.PilotOn();
        pilot.RunPast(10.5f, 1);
        pilot.JumpTo(new Vector3(16, 0, 0));
        // The respawn must come while the dog is in the air, so the pilot keeps steering until
        // then. Being near the start three frames later shows that the jump no longer carries the
        // dog to its landing point.
        pilot.Until(() => game.Dog.GetActiveState(0) is AI_JumpState && game.Dog.GetPosition().X > 12, () => pilot.SteerTo(22));

        LevelManager.SpawnPlayer();
        game.Release().Step(3);

        Assert.InRange(game.Dog.GetPosition().X, -3, 2);
    }

    [Fact]
    public void A_jump_leaves_only_from_its_take_off_facing_its_target_once_a_cool_down_and_lands_where_the_target_went()
    {
        using var game = TestGame.In(level => level.Floor(30).Root.AddBeetle(level.Waypoints, new(4, 0, 0), new(26, 0, 0)));
        var beetle = Scenes.Find<BeetleBehaviour>()!;
        var body = beetle._character;
        game.Run(1);
        game.Until(body.IsOnWalkableGround);
        var jump = new AI_JumpState(beetle, body, Camera.Main!.Transform, beetle._jumpParams, 6, false, null);
        var (here, ahead) = (body.GetPosition(), body.GetForwardVector().Flat().Unit());
        var target = new SceneObject("Target").Transform;

        // Distance is judged before direction: with the target behind, a take-off 0.8 away gives
        // TooFar, and only a nearer one gives WrongRotation. With the flag set to true, distance
        // in depth counts as well.
        target.Position = here - (ahead * 3);
        Assert.Equal(StartResult.WrongRotation, jump.TryToStart(here, target));
        Assert.Equal(StartResult.TooFar, jump.TryToStart(here + new Vector3(0.8f, 0, 0), target));
        Assert.Equal(StartResult.TooFar, new AI_JumpState(beetle, body, Camera.Main!.Transform, beetle._jumpParams, 6, true, null)
            .TryToStart(here + new Vector3(0, 0, 0.8f), target));

        // In a side view only the distance along the lane counts.
        Assert.Equal(StartResult.WrongRotation, jump.TryToStart(here + new Vector3(0.7f, 0, 3), target));

        // A target close by needs no turning.
        target.Position = here - (ahead * 0.4f) + Vector3.Up;
        Assert.Equal(StartResult.Success, jump.TryToStart(here, target));
        Assert.Equal(StartResult.HoldPosition, jump.TryToStart(here, target));
        game.Until(jump.IsFinished, seconds: 1);
        game.Run(beetle._jumpParams.cooldown);
        game.Until(body.IsOnWalkableGround);

        // A jump that would end where it began does not start the cool-down.
        (here, ahead) = (body.GetPosition(), body.GetForwardVector().Flat().Unit());
        Assert.Equal(StartResult.Failed, jump.TryToStart(here, here));
        target.Position = here + (ahead * 3);
        Assert.Equal(StartResult.Success, jump.TryToStart(here, target));
        // The jump is under way when the target moves on by one unit, so landing at its new X
        // shows that a jump to a Transform follows it in flight. Afterwards the body must have the
        // beetle's own gravity again.
        game.Step(3);
        target.Position += ahead;
        game.Until(jump.IsFinished, seconds: 3);
        Assert.Equal(target.Position.X, body.GetPosition().X, 0.05f);
        Assert.Equal(beetle._gravity, body.Gravity);
    }
}
