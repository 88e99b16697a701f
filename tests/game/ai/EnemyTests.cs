/*
 * Plays small levels with one enemy each and checks how it moves, hurts the hero, freezes, dies
 * and revives. With and Among lay out the level through Settled, which waits until the hero can be
 * hurt; Touch and Stomp then teleport him onto the enemy. LevelManager.SpawnPlayer respawns the
 * hero and revives the enemy with him. Enemy, Place and BossPhase look in the running scene at
 * each use, so they need a game that has been started.
 */
using Vexley.Content;

namespace Vexley.Tests;

public class EnemyTests
{
    /// <summary>
    /// The names choose an arm of the switch in With, whose last arm takes any other name. A new
    /// critter therefore needs an arm of its own there, and perhaps a change to the waits that
    /// follow it.
    /// </summary>
    public static TheoryData<string> Critters => ["Beetle", "Bat", "Blue Spider", "Red Spider"];

    /// <summary>
    /// Inactive enemies are included because one that sleeps or has dropped out is inactive. Single
    /// throws unless the scene holds exactly one enemy, so a level with two cannot use these
    /// helpers.
    /// </summary>
    private static EnemyBehaviour Enemy => Scenes.FindAll<EnemyBehaviour>(includeInactive: true).Single();

    private static Vector3 Place => Enemy.Transform.Position;

    /// <summary>
    /// Null while any state other than the fall attack is active, so a comparison with a phase is
    /// simply false then.
    /// </summary>
    private static CookieBossBehaviour.FallAttackState.State? BossPhase =>
        (Enemy.GetActiveState(0) as CookieBossBehaviour.FallAttackState)?.Phase;

    [Theory]
    [MemberData(nameof(Critters))]
    public void A_critter_hurts_the_hero_who_touches_it(string kind)
    {
        using var game = With(kind);
        Touch(game);
        Assert.True(game.Hero.IsHit());
        Assert.True(Enemy.IsAlive());
    }

    [Theory]
    [MemberData(nameof(Critters))]
    public void A_critter_that_is_jumped_on_drops_out_and_is_back_at_work_after_a_respawn(string kind)
    {
        using var game = With(kind);
        Stomp(game);
        Assert.False(game.Hero.IsHit());
        // The upward speed is the bounce off the critter, which a hero who merely fell past it
        // would not have.
        Assert.True(game.Hero.GetCharacter().Velocity.Y > 5);
        game.Until(() => !Enemy._rootSceneObject.IsActive, seconds: 2);

        LevelManager.SpawnPlayer();
        game.Step(2);
        Assert.True(Enemy.IsAlive() && Enemy.Object.IsActive);
        Assert.InRange(Place.Y, -0.1f, 4.4f);
        Assert.Equal(0, Place.Z, 0.05f);
        // Standing up again is not enough: the critter must also move more than one unit from
        // where it revived, which shows that its behaviour has resumed.
        var revivedAt = Place;
        game.Until(() => Vector3.Distance(Place, revivedAt) > 1, seconds: 4);
    }

    [Theory]
    [MemberData(nameof(Critters))]
    public void A_snowball_makes_a_critter_still_icy_and_harmless_until_it_thaws(string kind)
    {
        using var game = With(kind);
        var (skin, ball) = (Enemy._bodySceneObject!.GetInChildren<Renderer>()!, ThrownSnowball.Template.Spawn().Require<FireBall>());
        // The ball starts 1.2 to the left of the critter and flies right, so it should hit within
        // the 0.3 seconds allowed.
        ball.Throw(Place + new Vector3(-1.2f, 0.4f, 0), Vector3.Right);
        game.Until(() => Enemy.IsFrozen, seconds: 0.3f);
        var frozenAt = Place;
        Touch(game);
        game.Run(1);

        Assert.False(ball.IsAlive || game.Hero.IsHit());
        Assert.InRange(Vector3.Distance(Place, frozenAt), 0, 0.05f);
        // Freezing adds a material at the end of the list, which is why the last one is read here
        // and a single one must be left after the thaw.
        Assert.Equal(0.75f, skin.Materials[^1]!.GetFloat("_FreezeValue"));

        // The hero is moved away first, since he was left standing in the critter, which can hurt
        // him again once it thaws.
        game.Hero.Teleport(Vector3.Zero, Quaternion.Identity);
        game.Until(() => !Enemy.IsFrozen, seconds: ball.FreezeDuration);
        Assert.Single(skin.Materials);
        game.Until(() => Vector3.Distance(Place, frozenAt) > 0.5f, seconds: 3);
    }

    [Theory]
    [MemberData(nameof(Critters))]
    public void A_frozen_critter_can_be_jumped_on_and_revives_thawed(string kind)
    {
        using var game = With(kind);
        // Thirty seconds is far longer than the test lasts, so only the revival can end the
        // freeze, not its running out.
        Enemy.Freeze(30);
        Stomp(game);
        LevelManager.SpawnPlayer();
        Assert.False(Enemy.IsFrozen);
        Assert.Equal(1, Enemy._animator.Speed);
    }

    /// <summary>
    /// The ball lies to the left of the beetle, so a positive speed rolls towards it. A speed of 6
    /// kills, 1 is too slow and -6 rolls away, while the golden ball kills even at rest.
    /// </summary>
    [Theory]
    [InlineData(Tags.RollingBall, 6, false)]
    [InlineData(Tags.RollingBall, 1, true)]
    [InlineData(Tags.RollingBall, -6, true)]
    [InlineData(Tags.GoldBall, 0, false)]
    public void A_ball_must_roll_into_an_enemy_with_some_speed_unless_it_is_golden(string tag, float speed, bool survives)
    {
        using var game = With("Beetle");
        // The tag is on the child and the velocity on its parent's Body, so the enemy has to look
        // up from the object that touched it to learn the speed.
        var ball =
            new SceneObject("Ball").Add<Body>(body => body.Velocity = Vector3.Right * speed).Object.AddChild("Skin", Place + Vector3.Left);
        ball.Tag = tag;
        Enemy.OnFatalLayerEnter(ball);
        Assert.Equal(survives, Enemy.IsAlive());
    }

    [Fact]
    public void A_bat_comes_back_at_the_last_point_that_it_reached()
    {
        using var game = Among(root => root.AddBat([new(4, 1, 0), new(8, 1, 0), new(12, 1, 0)]));
        // Past x = 11 the bat has reached the point at 8 but not yet the one at 12. Freezing it
        // there keeps it from arriving before the stomp, so it must revive at 8.
        game.Until(() => Place.X > 11);
        Enemy.Freeze(30);
        Stomp(game);
        LevelManager.SpawnPlayer();
        Assert.Equal(8, Place.X, 0.01f);
    }

    [Fact]
    public void A_bat_with_one_point_hovers_there()
    {
        using var game = Among(root => root.AddBat([new(6, 2, 0)]));
        game.Run(5);
        // The comparison is exact: a path without length must not shift the bat at all, even after
        // five seconds.
        Assert.Equal(new Vector3(6, 2, 0), Place);
    }

    [Fact]
    public void A_beetle_hops_a_gap_both_ways_and_turns_at_a_wall()
    {
        using var game = TestGame.In(course => course.HoppingBeetle().Floor(5));
        game.Until(() => Place.X < 7.5f);
        game.Until(() => Place.X > 18.5f);
        // Coming back from beyond 18.5, the beetle is heading left when it passes 12, so the wall
        // at x = 9 appears in front of it. It has to turn there and still hop the gap again.
        game.Until(() => Place.X < 12);

        new SceneObject("Late Wall").AddSolid("Wall", new(9, 1, 0), new(1, 2, 4));
        game.Until(() => Place.X > 18.5f);
    }

    [Fact]
    public void A_red_spider_waits_for_the_hero_and_revives_upright_when_killed_in_mid_swing()
    {
        using var game = Among(root => root.AddRedSpider(new(10, 0, 0)));
        game.Run(5);
        Assert.True(Place.Y > 4);

        // The hero's coming within 5 units sets off the swing. In mid swing the body's up
        // direction must point at the point (10, 4.3) from which it hangs, so the spider is tilted
        // when it is killed and the revival has a rotation to undo.
        game.Hero.Teleport(new(5, 0, 0), Quaternion.Identity);
        game.Until(() => MathF.Abs(Place.X - 10) > 1.5f);
        Assert.InRange(Enemy._animator.Transform.Up.AngleTo(new Vector3(10, 4.3f, 0) - Place), 0, 1);
        Stomp(game);
        LevelManager.SpawnPlayer();
        Assert.Equal(Quaternion.Identity, Enemy._animator.Transform.LocalRotation);
    }

    [Fact]
    public void Only_the_hero_can_land_on_an_enemy_and_only_on_one_with_a_jump_collider()
    {
        using var game = With("Beetle");
        // The impostor has the player's tag and a character of his own, so neither is enough to
        // count as the hero. The trigger is called directly, without relying on physics.
        var impostor = new SceneObject("Impostor") { Tag = Tags.Player };
        impostor.Transform.Position = Place + (Vector3.Up * 2);
        Enemy._deathByJumpEventReceiver.triggerEnterAction!(impostor.Add<Kinet_Character>().Mover.Collider);
        Assert.True(Enemy.IsAlive());

        // Without the collider the hero drops from about the height that Stomp uses, for nearly as
        // long, and the enemy must survive.
        Enemy._deathByJumpCollider = null;
        game.Hero.Teleport(Place + (Vector3.Up * 1.5f), Quaternion.Identity);
        game.Run(0.5f);
        Assert.True(Enemy.IsAlive());
    }

    [Fact]
    public void An_enemy_sleeps_until_the_hero_is_near()
    {
        using var game = Among(root => root.AddBlueSpider(new(28, 0, 0)));
        Assert.False(Enemy.Object.IsActive);
        // The spider at x = 28 is out of reach at the start. Running towards it must wake it
        // within three seconds.
        game.Hold(Key.Right).Until(() => Enemy.Object.IsActive, seconds: 3);
    }

    [Fact]
    public void The_boss_stands_as_he_stood_when_the_hero_respawns_before_his_first_fall()
    {
        var rest = Quaternion.FromDegrees(0, 20, 0);
        // The rotation is set while the level is laid out, and differs from the identity so that a
        // reset to a default would show. No fall has happened yet, so the revival cannot rely on
        // anything that a fall would have recorded.
        using var game = Among(root => root.AddBoss(new(20, 0, 0))._animatorTransform.LocalRotation = rest);
        LevelManager.SpawnPlayer();
        Assert.Equal(rest, ((CookieBossBehaviour)Enemy)._animatorTransform.LocalRotation);
    }

    [Fact]
    public void A_boss_who_is_hit_then_frozen_then_hit_again_gets_his_colliders_back()
    {
        CookieBossBehaviour boss = null!;
        using var game = Among(root => boss = root.AddBoss(new(14, 0, 0), health: 3));
        // With both attacks off, the boss loses health only through the calls below. Both hits
        // count, taking him from 3 to 1, and the freeze between them must not leave the fatal
        // collider disabled once the cool-down has passed.
        boss._shockWaveAttackParams.enable = boss._fallAttackParams.enable = false;
        var spike = new SceneObject("Spike");
        boss.OnFatalLayerEnter(spike);
        boss.Freeze(5);
        boss.OnFatalLayerEnter(spike);
        game.Run(boss._hitCooldown + 0.2f);
        Assert.Equal((1, true), (boss.RemainingHealth, boss._fatalCollider!.Enabled));
    }

    [Fact]
    public void The_boss_s_rings_hurt_a_hero_who_does_not_jump_and_are_used_again()
    {
        using var game = Among(root => root.AddBoss(new(12, 0, 0)));
        game.Until(game.Hero.IsHit, seconds: 8);
        // Fifteen more seconds leave time for further attacks, and a single ShockWave in the scene
        // shows that they did not each make a new one.
        game.Run(15);
        Assert.Single(Scenes.FindAll<ShockWave>());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void The_boss_falls_towards_the_hero_and_is_hurt_only_while_he_is_down(int side)
    {
        CookieBossBehaviour boss = null!;
        using var game = Among(root => (boss = root.AddBoss(new(14, 0, 0), health: 2))._shockWaveAttackParams.enable = false);
        // The hero is put above the standing boss first: he is the one who gets hurt, and the boss
        // keeps his health of 2.
        game.Hero.Teleport(new(14, 7.5f, 0), Quaternion.Identity);
        game.Until(game.Hero.IsHit, seconds: 3);
        Assert.Equal(2, boss.RemainingHealth);

        // Each round takes one point of health. With side = -1 the hero waits at x = 7, the boss
        // falls until his up direction has X = -1, and the hero is then dropped onto him at x =
        // 10. The drop must wait for the Fallen phase, as landing earlier does no harm.
        for (var health = 1; health >= 0; health--)
        {
            game.Hero.Teleport(new(14 + (7 * side), 0, 0), Quaternion.Identity);
            game.Until(() => BossPhase == CookieBossBehaviour.FallAttackState.State.Fallen);
            Assert.Equal(side, boss._animatorTransform.Up.X, 0.01f);
            game.Hero.Teleport(new(14 + (4 * side), 2.5f, 0), Quaternion.Identity);
            game.Until(() => boss.RemainingHealth == health, seconds: 1);
        }

        Assert.False(boss.IsAlive());
        game.Run(2);
        LevelManager.SpawnPlayer();
        game.Run(0.5f);
        // The respawn restores full health and stands the boss up again, although he died lying
        // down.
        Assert.Equal((2, 1f), (boss.RemainingHealth, MathF.Round(boss._animatorTransform.Up.Y, 3)));
        Assert.InRange(Vector3.Distance(Place, new(14, 0, 0)), 0, 0.05f);
    }

    [Fact]
    public void A_ring_widens_for_its_life_time_and_starts_afresh_only_once_it_has_gone()
    {
        using var game = TestGame.At();
        var ring = new SceneObject("Shock Wave").AddChild("Ring").Transform;
        ring.LocalScale = new Vector3(1, 0.5f, 1);
        var wave = ring.Object.Parent!.Add<ShockWave>(wave => (wave._rootTransform, wave._speed, wave._lifeTime) = (ring, 2, 1));
        Assert.False(wave.IsAlive || ring.Object.IsActive);

        Assert.True(wave.Throw(new(3, 0, 0)));
        // At speed 2, half a second widens the ring from 1 to 2 in X and Z, while its height stays
        // at 0.5.
        game.Run(0.5f);
        Assert.Equal((2, 0.5f, 2), (MathF.Round(ring.LocalScale.X, 3), ring.LocalScale.Y, MathF.Round(ring.LocalScale.Z, 3)));
        // A throw during the life time is refused and leaves the running ring where it was, at x =
        // 3.
        Assert.False(wave.Throw(new(9, 0, 0)));
        Assert.Contains(game.Lines, line => line.Contains("Shock wave is already active"));
        Assert.Equal(3, ring.Position.X);

        game.Run(0.6f);
        Assert.False(wave.IsAlive || ring.Object.IsActive);
        Assert.True(wave.Throw(new(9, 0, 0)));
        Assert.Equal((new Vector3(1, 0.5f, 1), 9f), (ring.LocalScale, ring.Position.X));

        // The ring thrown above gets time to finish first, or the next throw would be refused.
        // With a life time of zero a throw still succeeds, but is over after one step.
        wave._lifeTime = 0;
        game.Run(1.1f);
        Assert.True(wave.Throw(new(9, 0, 0)));
        game.Step();
        Assert.False(wave.IsAlive);
    }

    private static TestGame Among(Action<SceneObject> add) => Settled(course => add(course.Floor(30).Root));

    /// <summary>Ends with the critter low down, six metres from the hero.</summary>
    private static TestGame With(string kind)
    {
        // The cast in the last arm gives the switch a type that the other arms convert to.
        var game = Settled(course => _ = kind switch
        {
            "Beetle" => course.Floor(30).Root.AddBeetle(course.Waypoints, new(4, 0, 0), new(12, 0, 0)),
            "Bat" => course.Floor(30).Root.AddBat([new(12, 0.5f, 0), new(4, 0.5f, 0)]),
            "Blue Spider" => course.Floor(30).Root.AddBlueSpider(new(6, 0, 0)),
            _ => (EnemyBehaviour)course.Floor(30).Root.AddRedSpider(new(6, 0, 0), swings: false),
        });
        // Spiders must first climb above 2, so that the next wait catches them on their way down
        // and not at a start near the floor. The beetle and the bat stay low and skip this.
        game.Until(() => Place.Y > 2 || kind is "Beetle" or "Bat");
        game.Until(() => Place is { X: < 8, Y: < 0.6f });
        return game;
    }

    /// <summary>Plays until the hero's immunity after his spawn is over.</summary>
    private static TestGame Settled(Action<Course> layOut)
    {
        var game = TestGame.In(layOut, level: 5);
        // IsHit is also true during the immunity. Without this wait, a test that expects a hit
        // could pass without any touch.
        game.Until(() => !game.Hero.IsHit());
        return game;
    }

    private static void Touch(TestGame game)
    {
        // The hero is put on the ground at Y = 0 even if the critter is a little higher, so he
        // meets it from the side or below and does not land on it.
        game.Hero.Teleport(Place with { Y = 0 }, Quaternion.Identity);
        game.Step(4);
    }

    private static void Stomp(TestGame game)
    {
        // The hero falls from 1.4 above the enemy's place, and 0.6 seconds is the time allowed for
        // him to land and kill it. An enemy that moves quickly could slip out from under him, so
        // callers bring it low or freeze it first where that matters.
        game.Hero.Teleport(Place + (Vector3.Up * 1.4f), Quaternion.Identity);
        game.Until(() => !Enemy.IsAlive(), seconds: 0.6f);
    }
}
