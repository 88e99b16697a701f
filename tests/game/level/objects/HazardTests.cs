/*
 * Checks two cave hazards in a running game by waiting for a moment in their cycle, interrupting
 * it there, and comparing the state before and after: a pendulum hit by a snowball and a
 * stalactite put to sleep in mid-fall.
 */
using Vexley.Content;

namespace Vexley.Tests;

public class HazardTests
{
    [Fact]
    public void A_snowball_holds_a_pendulum_still_and_harmless_for_twice_its_freeze()
    {
        Pendulum pendulum = null!;
        using var game = TestGame.In(course => pendulum = course.Floor(20).Root.AddPendulum(Zone.Cave, new(10, 6, 0)), level: 5);
        // The ball is thrown along z = 0, so it can only hit while the pendulum is near the middle
        // of its swing.
        game.Until(() => MathF.Abs(pendulum._ball.Position.Z) < 0.3f);
        var ball = ThrownSnowball.Template.Spawn().Require<FireBall>();
        ball.Throw(new(8.9f, 1, 0), Vector3.Right);
        game.Until(() => pendulum.IsFrozen, seconds: 0.2f);
        var frozenAt = pendulum._ball.Position;

        // Stops 0.2 seconds short of twice the freeze. The later 0.6 seconds end 0.4 past it, so
        // the thaw is caught from both sides.
        game.Run((2 * ball.FreezeDuration) - 0.2f);
        Assert.Equal(frozenAt, pendulum._ball.Position);
        Assert.False(pendulum._fatalCollider!.Enabled);

        game.Run(0.6f);
        Assert.NotEqual(frozenAt, pendulum._ball.Position);
        Assert.True(pendulum._fatalCollider.Enabled);
    }

    [Fact]
    public void A_stalactite_breaks_on_the_floor_grows_back_and_starts_afresh_after_sleeping()
    {
        Stalactite stalactite = null!;
        using var game = TestGame.In(course => stalactite = course.Floor(20).Root.AddStalactite(Zone.Cave, new(10, 7, 0)));
        var cone = stalactite._transform;
        game.Until(() => stalactite.GetActiveState(0) is Stalactite.FallState);
        game.Until(() => stalactite.GetActiveState(0) is Stalactite.RegenerationState, seconds: 0.7f);
        // Regrowth starts at the anchor height with a tiny cone, not where the last one broke.
        Assert.True(cone is { Position.Y: 7, LocalScale.X: < 0.2f });

        game.Until(() => cone.Position.Y < 5);
        Assert.Equal(Vector3.One, cone.LocalScale);
        // Hidden in mid-fall on purpose: on waking, the cone must be back at height 7 and shaking,
        // not carry on falling.
        stalactite.OnVisibilityChange(false);
        game.Step();
        stalactite.OnVisibilityChange(true);
        game.Step(2);
        Assert.IsType<Stalactite.ShakeState>(stalactite.GetActiveState(0));
        Assert.Equal(7, cone.Position.Y);
    }
}
