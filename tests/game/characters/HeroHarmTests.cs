/*
 * Puts the hero in harm's way and checks what he loses, what protects him and what a respawn
 * restores. Harm comes from Engulf, which sets a trigger sphere where he stands, and its layer and
 * tag decide what it does to him: a hitbox kills, an enemy takes health, a cookie man hugs. The
 * later tests start another move or pickup around a death or respawn and check that it neither
 * revives him early nor drags him away afterwards.
 */
using Vexley.Content;

namespace Vexley.Tests;

public sealed class HeroHarmTests
{
    /// <summary>Adds a volume round the hero, as if he had just walked into it.</summary>
    internal static SceneObject Engulf(PlayableCharacter character, int layer, string tag = SceneObject.Untagged)
    {
        var volume = new SceneObject("Volume") { Layer = layer, Tag = tag };
        // The volume stays at this spot and does not follow him, so a test that wants him to
        // survive his respawn has to destroy it first.
        volume.Transform.Position = character.GetPosition();
        volume.Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (1, true));
        return volume;
    }

    [Fact]
    public void The_first_spawn_only_places_the_hero_and_a_respawn_shields_him()
    {
        using var game = TestGame.In(level => level.Floor(10), dog: true);
        Assert.False(game.Hero.IsImmuneToFatal());

        // He was already placed once when the level began, so this call is a respawn. The shield
        // must outlast the second below and be gone within the next.
        LevelManager.SpawnPlayer();
        Engulf(game.Hero, Layers.Hitbox);
        game.Run(1);
        Assert.True(game.Hero.IsAlive());
        game.Until(() => !game.Hero.IsAlive(), 1);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 4)]
    public void Enemies_take_a_heart_at_a_time_and_the_last_hit_comes_after_the_last_heart(int heartsWon, int fatalHit)
    {
        using var game = TestGame.In(level => level.Floor(10), save: save =>
            Array.ForEach(new[] { "Heart1", "Heart2" }[..heartsWon], save.PuzzleDone));
        Engulf(game.Hero, Layers.Enemy);
        var health = new HashSet<int>();
        // The pattern is true whatever Add returns, so death alone ends the wait, and the health
        // is noted before that check, which keeps the last value. The starting value is no hit, so
        // three different values mean two hits.
        game.Until(() => health.Add(game.Hero._playerCurrentHealth) is var _ && !game.Hero.IsAlive());
        Assert.Equal(fatalHit, health.Count - 1);
    }

    [Fact]
    public void Blinking_hides_the_model_without_stopping_its_animator_or_changing_its_outfit()
    {
        using var game = TestGame.In(level => level.Floor(10), save: save => save.PuzzleDone("Hat"));
        var outfit = game.Hero.Require<SantaOutfitVisualManager>();
        var hat = outfit.hat!.Require<Renderer>();
        LevelManager.SpawnPlayer();
        // A respawn makes him blink, and the hat is watched because the save has won it for him.
        game.Until(() => !hat.Enabled, 1);
        Assert.True(game.Hero._animator.IsRunning);

        game.Until(() => !game.Hero.IsHit());
        Assert.True(hat.IsRunning);
        // The boots were never won, so the end of the blinking must not show them along with the
        // rest.
        Assert.False(outfit.boots!.IsActive);
    }

    [Theory]
    [InlineData("jetpack")]
    [InlineData("passage")]
    [InlineData("hit")]
    public void Nothing_takes_over_from_a_death(string intruder)
    {
        using var game = TestGame.In(level => level.Floor(10));
        var hero = game.Hero;
        // The hazard alone kills him in the first two cases, and the enemy is kept for the last.
        var (hazard, enemy) = (Engulf(hero, Layers.Hitbox), Engulf(hero, Layers.Enemy));
        enemy.SetActive(false);
        if (intruder == "hit")
        {
            // Both in one step, the enemy first.
            hazard.SetActive(false);
            // Calling the handler directly fixes the order of the two contacts, which stepping the
            // physics would not.
            hero._collisionEventReceiver.triggerStayAction!(enemy.Require<Collider>());
            hero._collisionEventReceiver.triggerStayAction!(hazard.Require<Collider>());
        }

        game.Until(() => !hero.IsAlive(), 1);
        // Otherwise it would kill him again after the respawn.
        hazard.Destroy();
        var health = hero._playerCurrentHealth;
        var hasArrived = false;
        if (intruder == "jetpack")
        {
            Template.Build(() => new SceneObject("Fuel").AddJetpackFuel(hero.GetPosition() + Vector3.Up).Object.Transform.Root.Object);
        }

        if (intruder == "passage")
        {
            hero.TeleportArcway(Passage(), SplineDirection.Forward, null, null, () => hasArrived = true);
        }

        game.Run(hero._deathParams.timeUntilRespawn - 0.2f);
        Assert.False(hero.IsAlive());
        Assert.Equal(health, hero._playerCurrentHealth);
        // The ride itself runs to its end and reports back, but he must still be dead when it
        // does.
        Assert.Equal(intruder == "passage", hasArrived);
        // With the run above, this holds the respawn to within 0.2 s of its set time on either
        // side.
        game.Until(hero.IsAlive, 0.4f);
    }

    [Fact]
    public void A_respawn_after_a_hug_restores_the_collider_the_view_and_the_pose()
    {
        using var game = TestGame.In(level => level.Floor(10));
        var (hero, camera) = (game.Hero, LevelManager.GetCamera()!);
        var view = camera.FieldOfView;
        var hug = Engulf(hero, Layers.Hitbox, Tags.CookieMan);
        // Waits until the view has closed in fully, so the respawn has a real change to undo.
        game.Until(() => camera.FieldOfView == hero._huggedParams.FOV_Target);
        Assert.False(hero.GetCharacterMovement().Collider.Enabled);
        hug.Destroy();

        game.Until(hero.IsAlive);
        game.Run(0.3f);
        Assert.True(hero.GetCharacterMovement().Collider.Enabled);
        Assert.Equal(view, camera.FieldOfView);
        Assert.True(hero._animator.IsInState("Locomotion"));
        Assert.Equal(Tags.Player, hero.Object.Tag);
    }

    [Theory]
    [InlineData("passage")]
    [InlineData("rope")]
    [InlineData("lasso")]
    [InlineData("slide")]
    public void A_respawn_is_not_undone_by_the_move_that_it_ended(string move)
    {
        // The rope and the hook hang at x = 10 and x = 20, and the pilot jumps at them from 8 and
        // 16.
        using var game = TestGame.In(
            level => level.Floor(30).Do(() =>
            {
                level.Root.AddRope(level.Zone, new Vector3(10, 8, 0), length: 6.5f);
                level.Root.AddHookPoint(level.Zone, new Vector3(20, 6, 0));
            }),
            level: 9);
        var (hero, pilot) = (game.Hero, game.PilotOn());
        // He faces left on his return while the moves head right, so a move that went on would
        // show in his turn as well as his place.
        var (start, facing) = (hero.GetPosition(), Quaternion.Facing(Vector3.Left));
        if (move == "passage")
        {
            hero.TeleportArcway(Passage(), SplineDirection.Forward, null, null, null);
        }
        else if (move == "slide")
        {
            pilot.RunPast(6, heading: 1);
            pilot.LetGo();
            new VexleyBase.SlideState(hero).Start();
        }
        else
        {
            pilot.RunPast(move == "rope" ? 8 : 16, heading: 1);
            pilot.Hold(Verb.Jump);
            pilot.Wait(0.4f);
            pilot.Tap(Verb.Lasso);
            // Both conditions together mean that he hangs on and the move has taken his control
            // away.
            pilot.Until(() => hero.IsAttachedToRope() && !hero.CanMove(), seconds: 1);
            pilot.LetGo();
        }

        game.Run(0.3f);
        hero.Respawn(start, facing);
        // Time for anything left over from the move to act on him.
        game.Run(0.5f);
        Assert.True(Vector3.Distance(start, hero.GetPosition()) < 0.1f, $"he is at {hero.GetPosition()}");
        Assert.True(facing.AngleTo(hero.Transform.Rotation) < 1);
        Assert.True(hero.CanMove() && hero._animator.IsRunning);
    }

    [Theory]
    [InlineData(Layers.Hitbox)]
    [InlineData(Layers.Enemy)]
    public void Nothing_hurts_once_the_level_is_complete(int layer)
    {
        using var game = TestGame.In(level => level.Floor(10));
        EventManager.Emit("LevelComplete");
        Engulf(game.Hero, layer);
        game.Run(1);
        Assert.True(game.Hero.IsAlive());
        // Being alive is not enough, since an enemy's first hit takes health without killing.
        Assert.Equal(1, game.Hero._playerCurrentHealth);
    }

    private static MySplineController Passage()
    {
        // A straight ride of 4 m, ending well away from where he starts, so being carried along it
        // is easy to see.
        var ride = new SceneObject("Passage").AddRide("Ride", [new Vector3(5, 1, 0), new Vector3(9, 1, 0)]);
        ride.Speed = 1;
        return ride;
    }
}
