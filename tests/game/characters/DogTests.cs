/*
 * Plays short scenes with the hero and his dog, and checks who has control, where the dog is and
 * whether he follows. Most of them press V to switch, or plug in a second gamepad, and then wait
 * for a state with a time limit, so that a dog who never arrives fails the test. Apart measures
 * the distance between the two: under 2.5 m he has come back, over 4 m he was left behind. The
 * last tests turn to the view's limits and to the mark that the dog follows.
 */
using Vexley.Content;

namespace Vexley.Tests;

public sealed class DogTests
{
    [Fact]
    public void He_follows_over_gaps_and_up_ledges_without_being_put_there()
    {
        // After the obstacles the pilot stands still for up to 4 s, so the dog has to reach the
        // hero before the level can end.
        using var game = TestGame.In(
            level => level.Floor(10).Gap(4).Floor(8).Step(2).Floor(8).Step(-3).Floor(10)
                .Then("wait for the dog", pilot => pilot.Until(() => Apart() < 2.5f, () => pilot.Steer(0), seconds: 4))
                .Exit(),
            dog: true);
        game.PilotOn().PlayLevel();
        // The distance alone would not tell a dog who walked from one who was respawned beside the
        // hero, but the log does.
        Assert.DoesNotContain(game.Lines, line => line.Contains("got stuck") || line.Contains("Respawning"));
    }

    [Fact]
    public void After_a_switch_he_waits_until_he_is_whistled_for()
    {
        using var game = WithDog();
        var start = game.Hero.GetPosition();
        game.Tap(Key.V).Hold(Key.Right).Run(1);
        game.Release().Run(0.5f);
        // The hero has not moved, so the key steered the dog alone.
        Assert.Equal(start.X, game.Hero.GetPosition().X, tolerance: 0.01f);
        Assert.True(Apart() > 4);

        game.Tap(Key.V).Run(2);
        Assert.True(game.Hero.HaveControl() && Apart() > 4);

        // The tap gives control to the dog, and V held after it ends with the hero whistling.
        // That, unlike the plain switch above, calls the dog.
        game.Tap(Key.V).Hold(Key.V).Until(game.Hero.IsWhistling, 1);
        game.Release().Until(() => Apart() < 2.5f && !game.Hero.IsWhistling(), 3);
    }

    [Fact]
    public void Switched_away_from_while_he_runs_he_comes_to_rest_and_waits_to_be_whistled_for()
    {
        using var game = WithDog();
        game.Tap(Key.V).Hold(Key.Right).Run(1);
        Assert.True(game.Dog.GetCharacter().Speed > 1);

        // V is pressed while Right is still down, so the dog is at full speed when he loses his
        // player.
        game.Hold(Key.V).Step(2);
        game.Release().Run(3);
        Assert.True(game.Hero.HaveControl() && !game.Dog.CanFollowVexley());
        AssertAtRest(game.Dog);
        Assert.True(Apart() > 4);

        game.Tap(Key.V).Hold(Key.V).Until(game.Hero.IsWhistling, 1);
        game.Release().Until(() => Apart() < 2.5f && !game.Hero.IsWhistling(), 3);
        game.Run(2);
        AssertAtRest(game.Dog);
    }

    [Fact]
    public void Left_by_the_second_player_while_he_runs_he_comes_back_to_the_hero_and_rests()
    {
        using var game = WithDog();
        var (first, second) = (Inputs.Plug(new Gamepad()), Inputs.Plug(new Gamepad()));
        // The first pad has to be in use before the second joins with Start.
        game.Tap(first.South).Run(1);
        game.Tap(second.Start);
        second.LeftStick.Set(Vector2.UnitX);
        game.Run(1);
        Assert.True(game.Dog.GetCharacter().Speed > 1);

        Inputs.Unplug(second);
        // Losing a pad brings up a message and pauses the game, so the first player has to confirm
        // it before the dog can move again.
        game.Until(() => GameManager.Instance.IsMessageShown, 2);
        game.Tap(first.South);
        Assert.True(!game.Dog.HaveControl() && !TimeManager.pause);
        game.Until(() => Apart() < 2.5f, 4);
        game.Run(2);
        // Unlike a dog left by a switch, this one follows without a whistle.
        Assert.True(game.Dog.CanFollowVexley());
        AssertAtRest(game.Dog);
    }

    [Fact]
    public void Steered_out_of_view_he_gives_control_back_and_returns()
    {
        using var game = WithDog();
        // V is not pressed again, so control can come back just because the dog has run out of
        // view.
        game.Tap(Key.V).Hold(Key.Right).Until(game.Hero.HaveControl, 10);
        Assert.InRange(Camera.Main!.WorldToViewport(game.Hero.GetPosition()).X, 0, 1);
        game.Release().Until(() => Apart() < 2.5f, 10);
    }

    [Fact]
    public void Falling_into_a_pit_hands_control_back_and_brings_him_round_again()
    {
        using var game = TestGame.In(level => level.Floor(8).Gap(4).Floor(30), dog: true);
        // The gap begins 8 m along, and the fall itself must return control well before the limit.
        game.Tap(Key.V).Hold(Key.Right).Until(game.Hero.HaveControl, 4);
        game.Release().Until(() => game.Dog.IsAlive() && Apart() < 2.5f, 6);
        Assert.True(game.Hero.IsAlive());
    }

    [Fact]
    public void A_second_player_steers_him_loses_him_out_of_view_and_gets_him_back()
    {
        using var game = WithDog();
        var (first, second) = (Inputs.Plug(new Gamepad()), Inputs.Plug(new Gamepad()));
        game.Tap(first.South).Run(1);
        game.Tap(second.Start);
        Assert.Equal(2, InputManager.numberOfPlayers);

        var start = game.Hero.GetPosition().X;
        game.Tap(second.South);
        // The second pad's jump lifts the dog and leaves the hero on the ground.
        Assert.True(game.Hero.GetCharacter().IsOnGround() && !game.Dog.GetCharacter().IsOnGround());
        second.LeftStick.Set(Vector2.UnitX);
        // The pad rumbles before control is taken away, so the two waits must stay in this order.
        game.Until(() => second.Motors != Vector2.Zero, 8);
        game.Until(() => !game.Dog.HaveControl(), 4);
        Assert.Equal(start, game.Hero.GetPosition().X, tolerance: 0.01f);

        second.LeftStick.Set(Vector2.Zero);
        // No button is pressed here: he comes back into view and is handed to his player again.
        game.Until(game.Dog.HaveControl, 8);
        Assert.True(game.Dog.IsInsideCameraBounds(out _));
    }

    [Fact]
    public void The_view_stops_short_of_the_end_of_the_map_and_cannot_be_pushed_past_it()
    {
        // The block is 1 m wide about x = 30.5, so its near face, the end of the map, is at 30.
        using var game = TestGame.In(level => level.Floor(60).Do(() =>
            level.Root.AddSolid("End", new Vector3(30.5f, 0, 0), new Vector3(1, 40, 40), Layers.EndOfMap)));
        var target = CameraTarget.Instance;
        game.PilotOn().StopAt(28);
        game.Hold(Key.D).Step(3);
        Assert.Equal(30 - target._minDistRight, target.Transform.Position.X, tolerance: 0.01f);

        game.Release().Hold(Key.A).Step(3);
        // The view moves back by the whole free radius from the limit, so the push against the end
        // was not stored up.
        Assert.Equal(30 - target._minDistRight - target._cameraFreeMoveRadius.X, target.Transform.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void The_mark_he_follows_stays_where_the_hero_last_stood_until_he_lands_again()
    {
        using var game = TestGame.In(level => level.Floor(30));
        var (hero, mark) = (game.Hero, game.Hero.Object.Require<GroundTracker>());
        game.Run(0.3f);
        var takeOff = hero.GetPosition();
        game.Hold(Key.Right, Key.Space).Run(0.4f);
        Assert.False(hero.GetCharacter().IsOnWalkableGround());
        Assert.True(hero.GetPosition().X - takeOff.X > 1.5f);
        // The hero is over 1.5 m further on while the mark has stayed at the take-off, which keeps
        // the dog from chasing a point in the air.
        Assert.Equal(takeOff.X, mark.GetPosition().X, tolerance: 0.3f);

        game.Release().Until(() => hero.GetCharacter().IsOnWalkableGround(), 2);
        // Gives the mark one step to move after the landing.
        game.Step();
        Assert.True(Vector3.Distance(hero.GetPosition(), mark.GetPosition()) < 0.3f);
    }

    /// <summary>
    /// Speed and animation are checked apart, because a dog who stands still can be left with his
    /// running pose.
    /// </summary>
    private static void AssertAtRest(FennicBehaviour dog)
    {
        Assert.True(dog.GetCharacter().Speed < 0.1f, $"still moving at {dog.GetCharacter().Speed} m/s");
        Assert.True(dog.IsIdle());
        Assert.True(dog._animator.GetBool("IsIdle"));
        Assert.True(dog._animator.GetFloat("LocomotionMovementType") < 0.05f, "his legs still run");
    }

    private static TestGame WithDog() => TestGame.In(level => level.Floor(80), dog: true);

    /// <summary>
    /// Looks both up in the running game, so it needs a level that has the dog.
    /// </summary>
    private static float Apart() => Vector3.Distance(Pilot.Hero.GetPosition(), LevelManager.FennicBehaviour!.GetPosition());
}
