/*
 * Plays single situations in the real town and bridge levels that a faultless run would not meet.
 * Each test loads the level's scene through In, which prepares the save for that level, and then
 * steers a pilot or takes a hand in his steps.
 */
using Vexley.Content;
using Vexley.Playtest;

namespace Vexley.Tests;

/// <summary>What the routes of the bridge and the town never do: get hit, fall, and turn back.</summary>
public class TownLevelTests
{
    [Theory]
    [InlineData(12)]
    [InlineData(17)]
    public void A_boss_fight_that_is_lost_can_be_fought_again(int level)
    {
        using var game = In(level);
        var boss = Scenes.FindAll<CookieBossBehaviour>(includeInactive: true).Single();
        var hasLost = false;
        var pilot = new Pilot(new KeyboardHands(game.Keyboard), () =>
        {
            // Springs the trap once only, when the boss has one point of health left, so the fight
            // is lost as late as possible.
            if (!hasLost && (hasLost = boss.initialized && boss.RemainingHealth == 1))
            {
                new SceneObject("Trap").AddTrigger("Pit", game.Hero.GetPosition(), new Vector3(2), Layers.Hitbox);
            }

            game.Step();
            if (!game.Hero.IsAlive())
            {
                // The trap has to go before the hero starts again, or it could kill him twice. He
                // stays dead for several steps, so it may already be gone.
                Scenes.FindObject("Trap")?.Destroy();
            }
        });
        pilot.PlayLevel();
        Assert.Equal((1, Levels.Numbered(level).Presents), (pilot.Deaths, CollectablesManager.CountPresents));
    }

    [Fact]
    public void The_drums_under_the_galleries_throw_the_hero_back_up()
    {
        using var game = In(13);
        var pilot = game.PilotOn();
        var drums = Scenes.FindAll<Bouncer>(includeInactive: true).Select(drum => drum.Transform.Position).OrderBy(at => at.X).TakeLast(2);
        foreach (var drum in drums)
        {
            // Starts 4 m to the right of the drum, so that he has to run onto it.
            game.Hero.GetCharacter().TeleportPosition(drum + new Vector3(4, 0.3f, 0));
            pilot.Wait(2);
            pilot.Until(() => pilot.Velocity.Y > 12, () => pilot.Steer(Maths.Sign(drum.X - pilot.Position.X)));
            // He keeps over the drum while he rises fast and moves left only once slowed below 8,
            // to land on the gallery.
            pilot.Until(() => pilot.Velocity.Y < 8, () => pilot.SteerTo(drum.X));
            pilot.Until(() => pilot.OnGround, () => pilot.SteerTo(drum.X - 3));
            Assert.InRange(pilot.Position.Y - drum.Y, 5, 8);
        }
    }

    [Fact]
    public void A_back_door_leads_in_again_and_out_again()
    {
        using var game = In(13);
        var pilot = game.PilotOn();
        // The position is taken now because the door goes when its scene is left.
        var door = Scenes.FindObject(RoomKit.BackDoorOf(2))!.Transform.Position;
        game.Hero.GetCharacter().TeleportPosition(door);
        pilot.Until(() => Scenes.Active.Name == "Level13_2" && !Statics.IsLoading, () => pilot.Tap(Verb.Use));
        Assert.True(pilot.Position.X > 20);
        // The name alone can change before loading is over, so both are asked, and he stands still
        // while it lasts.
        pilot.Until(() => Scenes.Active.Name == "Level13" && !Statics.IsLoading, () => pilot.Steer(Statics.IsLoading ? 0 : 1));
        Assert.InRange(pilot.Position.X - door.X, -1.5f, 1.5f);
    }

    private static TestGame In(int level) => TestGame.At(LevelTable.SceneOf(level), save => Saves.PrepareFor(save, level));
}
