using Vexley.Content;

namespace Vexley.Tests;

public sealed class LaneKitTests
{
    /// <summary>
    /// A jump pressed when a runner has gone 0.12 s beyond the moment that the route means, 0.3 m short of the edge, as a tired child
    /// presses it: from plain ground he has left the edge by then, and from a lip he has not.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.8f, true)]
    public void A_late_jump_still_crosses_a_gap_from_a_lip(float lip, bool crosses)
    {
        const float Edge = 9;
        using var game = TestGame.In(lane => lane.Floor(Edge - lane.Here.X).Gap(3, lip: lip).Floor(8));
        game.Hold(Key.Right).Until(() => game.Hero.GetPosition().X > Edge - 0.3f + Reach.RunSpeed * 0.12f, seconds: 4);
        game.Hold(Key.Space).Until(() => game.Hero.GetPosition().X > Edge + 4 || game.Hero.GetPosition().Y < -2, seconds: 3);
        game.Run(0.5f);

        Assert.Equal(crosses, game.Hero.GetPosition().Y > -0.5f && game.Hero.GetPosition().X > Edge + 4);
    }
}
