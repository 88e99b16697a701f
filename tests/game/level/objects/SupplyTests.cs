/*
 * Lets the hero take a heart and fall to his death three times over, to show that it returns with
 * each life and is never consumed twice.
 */
using Vexley.Content;

namespace Vexley.Tests;

public sealed class SupplyTests
{
    [Fact]
    public void A_heart_pays_out_once_in_each_life()
    {
        Consumable heart = null!;
        using var game = TestGame.In(course => course.Do(() => heart = course.Root.AddHeart(course.Ahead(2, 1))).Floor(8).Gap(9).Floor(5));
        for (var life = 0; life < 3; life++)
        {
            game.Until(() => game.Hero.IsAlive() && heart._collider.Enabled);
            game.Hold(Key.Right).Until(() => !heart._collider.Enabled, seconds: 3);
            // The key stays held, so he runs on into the gap behind the heart.
            game.Until(() => !game.Hero.IsAlive());
            game.Release();
        }

        Assert.DoesNotContain("Item is no longer consumable", game.Lines);
    }
}
