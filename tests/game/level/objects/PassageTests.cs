/*
 * Sends the hero and the dog through logs, portals and burrows and checks where they come out.
 * IsTeleporting tells when a character is inside a ride, and the tests hold a direction key until
 * it or the position changes. Between them they cover two rides that overlap, a portal with no
 * ride at all, and the way back.
 */
using Vexley.Content;

namespace Vexley.Tests;

public sealed class PassageTests
{
    [Fact]
    public void Two_riders_in_one_log_each_finish_their_own_ride()
    {
        using var game = TestGame.In(course => course.Floor(3).LogBridge(30).Floor(10), level: 8, dog: true);
        game.Run(1);
        game.Dog.SwitchControl(true);
        game.Dog.Teleport(new Vector3(3, 0, 0), Quaternion.Facing(Vector3.Right));
        game.Hold(Key.Right).Until(() => game.Dog.IsTeleporting());

        // The hero follows him in when the dog is well on his way.
        game.Release().Run(0.8f);
        var before = game.Dog.GetPosition().X;
        // Throws if the dog fell back more than 0.6 since the last poll and otherwise returns
        // true, so it can stand first in a wait condition and run at each poll.
        bool DogKeepsGoing()
        {
            Assert.True(game.Dog.GetPosition().X > before - 0.6f, $"the dog was thrown back to {game.Dog.GetPosition().X}");
            before = game.Dog.GetPosition().X;
            return true;
        }

        game.Hold(Key.Right).Until(() => DogKeepsGoing() && game.Hero.IsTeleporting(), seconds: 1.5f);
        game.Release().Until(() => DogKeepsGoing() && !game.Dog.IsTeleporting());
        // The hero is still inside when the dog comes out, which proves that the rides overlapped
        // and that one ending did not end the other.
        Assert.True(game.Hero.IsTeleporting());
        game.Until(() => !game.Hero.IsTeleporting());
        // Three units of floor and a log of 30 put the far side at 33.
        Assert.InRange(game.Dog.GetPosition().X, 33.5f, 37);
        Assert.InRange(game.Hero.GetPosition().X, 33.5f, 37);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_portal_without_a_ride_sets_the_hero_down_at_once_and_leads_back_only_when_two_way(bool isTwoWay)
    {
        List<string> events = [];
        using var game = TestGame.In(course => course.Floor(40).Root.Add<Portal>(portal =>
        {
            portal._portal1EventReceiver = course.Root.AddTrigger("Near", new(5, 1, 0), new(1, 2, 3), Layers.Area);
            portal._portal2EventReceiver = course.Root.AddTrigger("Far", new(25, 2, 0), new(1, 4, 3), Layers.Area);
            (portal._portal1Transform, portal._portal2Transform) =
                (portal._portal1EventReceiver.Transform, portal._portal2EventReceiver.Transform);
            (portal._is2Way, portal._onForeEnter, portal._onRearExit) = (isTwoWay, () => events.Add("in"), () => events.Add("out"));
        }));
        game.Hold(Key.Right).Until(() => events.Count > 0);
        Assert.InRange(Vector3.Distance(game.Hero.GetPosition(), new(25, 0, 0)), 0, 0.2f);

        // Right is still held, so he walks out of the far trigger. Arriving inside it must not
        // send him back, even when the portal is two-way.
        game.Run(1);
        Assert.Equal(["in", "out"], events);
        Assert.True(game.Hero.GetPosition().X > 26);

        game.Release().Hold(Key.Left).Until(() => game.Hero.GetPosition().X < 23);
        // Walking left he meets the far trigger at 25 again. A two-way portal puts him down at 5,
        // and a one-way portal lets him walk on to 23.
        Assert.Equal(isTwoWay ? 5 : 23, game.Hero.GetPosition().X, 0.3f);
    }

    [Fact]
    public void A_log_leads_back_again_and_a_burrow_takes_no_hero()
    {
        // The burrow opens one unit ahead, before the log, so the hero walks over it first.
        using var game = TestGame.In(
            course => course.Do(() => course.Root.AddDogHoles(course.Zone, course.Ahead(1), course.Ahead(28))).Floor(3).HollowLog()
                .Floor(12), level: 8);
        game.Hold(Key.Right).Until(() => game.Hero.IsTeleporting());
        // A first ride that began in the burrow would show him at a smaller x than this.
        Assert.True(game.Hero.GetPosition().X > 8);
        game.Until(() => game.Hero.GetPosition().X > 25);
        game.Release().Hold(Key.Left).Until(() => game.Hero.GetPosition().X < 6, seconds: 5);
    }
}
