/*
 * Plays whole moves in small built levels and checks that each one ends with the characters free
 * to act. TestGame.In builds the level, Tap, Hold and Release work the keys, and Run or Until
 * moves the game on; the limits given to Until keep a move that hangs from passing. Most checks
 * come back to the same signs of freedom: an idle or movable hero, and an animator back in
 * Locomotion.
 */
using Vexley.Content;

namespace Vexley.Tests;

/// <summary>Moves that wait on the animator, played with the real one: each must end, and leave the hero free.</summary>
public sealed class HeroMoveTests
{
    private const int WithEveryGadget = 15;

    [Theory]
    [InlineData(Key.C, false)]
    [InlineData(Key.C, true)]
    [InlineData(Key.Z, false)]
    [InlineData(Key.Z, true)]
    public void A_throw_ends_and_frees_the_hero_to_jump(Key key, bool justBeforeLanding)
    {
        using var game = TestGame.In(level => level.Floor(30), WithEveryGadget);
        var hero = game.Hero;
        // The key then goes down while he falls faster than 6, so the throw starts in the air and
        // has to live through the landing.
        if (justBeforeLanding)
        {
            game.Tap(Key.Space).Until(() => hero.GetCharacter().Velocity.Y < -6);
        }

        game.Tap(key);
        Assert.True(hero.HasActiveState(0));
        if (key == Key.C)
        {
            // The C throw must also let go of a living FireBall before its end is awaited, so a
            // throw that is cut short before the release fails here.
            game.Until(() => Scenes.Find<FireBall>() is { IsAlive: true }, 1);
        }

        game.Until(hero.IsIdle, 2);
        // Being idle is not proof enough, so a real jump has to lift him off the ground.
        game.Tap(Key.Space);
        Assert.False(hero.GetCharacter().IsOnGround());
    }

    [Fact]
    public void A_slide_travels_by_its_animation_and_then_frees_the_hero()
    {
        using var game = TestGame.In(level => level.Floor(60));
        var hero = game.Hero;
        game.Hold(Key.Right).Run(0.5f);
        // Measured after the run-up, so that only the slide counts.
        var start = hero.GetPosition().X;

        // No button is bound to it.
        new VexleyBase.SlideState(hero).Start();
        // Right is let go, so the distance from here comes from the slide and not from running.
        game.Release().Until(hero.CanMove, 1.5f);
        Assert.InRange(hero.GetPosition().X - start, VexleyMoves.SlideTravel * 0.7f, VexleyMoves.SlideTravel);
        // He may move before the slide has wholly faded out, so idleness and Locomotion get a
        // further wait.
        game.Release().Until(() => hero.IsIdle() && hero._animator.IsInState("Locomotion"), 1);
    }

    [Fact]
    public void Counted_snowballs_run_out_and_come_back_with_a_respawn()
    {
        using var game = TestGame.In(level => level.Floor(30), WithEveryGadget);
        game.Hero._infiniteSnowballs = false;
        bool Throws()
        {
            // The wait lets the last throw end; otherwise layer 0 could still be held by it and a
            // refused tap would count as a throw.
            game.Run(1);
            return game.Tap(Key.C).Hero.HasActiveState(0);
        }

        // Eight tries must start just as many throws as the initial ammo. The rest are refused,
        // which shows only while that amount is below eight.
        Assert.Equal(game.Hero._fireballParams.InitialAmmoCount, Enumerable.Range(0, 8).Count(_ => Throws()));
        LevelManager.SpawnPlayer();
        Assert.True(Throws());
    }

    [Fact]
    public void A_jetpack_flight_outlasts_a_landing_and_keeps_below_its_ceiling()
    {
        using var game = TestGame.In(level => level.Floor(30).Do(() => level.Root.AddJetpackFuel(new Vector3(6, 1, 0))));
        var (hero, jetpack) = (game.Hero, game.Hero._jetpackParams);
        game.Hold(Key.Right).Until(() => jetpack.sceneObject.IsActive);
        game.Release().Tap(Key.Space).Run(1.5f);
        Assert.True(hero.GetCharacter().IsOnGround() && jetpack.sceneObject.IsActive);

        var highest = 0f;
        // Each tap both thrusts and moves the game on, and the loop ends only when the jetpack's
        // object goes inactive.
        while (jetpack.sceneObject.IsActive)
        {
            highest = MathF.Max(highest, game.Tap(Key.Space).Hero.GetPosition().Y);
        }

        // He has to reach the ceiling, and may overshoot it by no more than 2.5.
        Assert.InRange(highest, jetpack.maxHeight, jetpack.maxHeight + 2.5f);
        game.Until(() => hero._animator.IsInState("Locomotion"), 3);
    }

    [Fact]
    public void A_fidget_plays_after_a_while_and_gives_way_to_the_player()
    {
        using var game = TestGame.In(level => level.Floor(30));
        game.Until(() => game.Hero.HasActiveState(1) && !game.Hero._animator.IsInState("Locomotion"), 10);
        game.Hold(Key.Left).Run(0.35f);
        Assert.False(game.Hero.GetCharacter().IsLookingRight());
        Assert.True(game.Hero._animator.IsInState("Locomotion"));
    }

    [Theory]
    [InlineData("PortalOutSide_BlendTree", VexleyMoves.DoorTravel)]
    [InlineData("NoSuchState", 0)]
    public void A_scripted_exit_turns_travels_and_ends(string animation, float travel)
    {
        using var game = TestGame.In(level => level.Floor(30));
        game.PilotOn().StopAt(10);
        var start = game.Hero.GetPosition().X;
        game.Hero.PlayExitState(animation, Vector3.Left, 0.05f, 1, isMainState: true);
        game.Until(() => !game.Hero.IsHiding(), 5);
        // The exit heads left, so its travel is taken off the starting X.
        Assert.Equal(start - travel, game.Hero.GetPosition().X, tolerance: 0.35f);
    }

    [Fact]
    public void Random_button_mashing_never_leaves_the_hero_or_the_dog_stuck()
    {
        using var game = TestGame.In(
            level => level.Floor(6).Step(3).Floor(4).Do(() => level.Root.AddJetpackFuel(level.Ahead(0, 4))).Step(-3).Floor(5)
                .RopeGap().Floor(5).HookGap().Floor(4).WallShaft(7).Floor(8),
            WithEveryGadget,
            dog: true);
        var dice = new Dice(1);
        // Right and Space stand twice among the twelve, so each comes up in one pick out of six.
        Key[] keys = [Key.Right, Key.Right, Key.Left, Key.Up, Key.Down, Key.Space, Key.Space, Key.Z, Key.X, Key.C, Key.V, Key.LeftShift];
        for (var round = 0; round < 40; round++)
        {
            for (var press = 0; press < 90; press++)
            {
                var key = dice.Pick(keys);
                // A key keeps its setting until it is picked again, so several are often down
                // together. Right is pressed in 85 of 100 picks, the others in 35, which drives
                // the hero along the course.
                game.Keyboard[key].Set(dice.Chance(key == Key.Right ? 0.85f : 0.35f));
                game.Step(dice.Range(1, 8));
            }

            // Down lets go of a wall, and climbs off the end of a rope.
            game.Release().Hold(Key.Down);
            game.Until(() => IsFree(game.Hero) && IsFree(game.Dog), 15, $"freedom in round {round}");
            game.Release();
        }

        static bool IsFree(PlayableCharacter character) =>
            character.CanInterruptCurrentState() && character._animator.IsInState("Locomotion") && character.Transform.Up.Y > 0.99f;
    }
}
