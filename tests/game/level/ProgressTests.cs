/*
 * Checks what a level keeps and what it takes back: presents, saved ids, pickups parked far from
 * the hero and the uses of a consumable. Most tests lay a short course piece by piece, hold the
 * right key until something happens and then compare the counts in CollectablesManager with the
 * objects in the scene. Those counts are static, so each test plays in a game of its own that is
 * disposed at the end.
 */
using Vexley.Content;

namespace Vexley.Tests;

public class ProgressTests
{
    [Fact]
    public void Dying_returns_the_hero_to_the_checkpoint_and_the_presents_picked_up_since()
    {
        using var game = TestGame.In(level => level.Floor(6).Presents(0, 2).Checkpoint().Floor(8).Presents(1, 3).Gap(20).Floor(9));
        // Two presents lie before the checkpoint and three after it, so the hero falls into the
        // gap with five.
        game.Hold(Key.Right).Until(() => !game.Hero.IsAlive());
        Assert.Equal(5, CollectablesManager.CountPresents);

        // The key is let go first, or the revived hero would run on and pick presents up again
        // before the checks.
        game.Release().Until(game.Hero.IsAlive);
        Assert.Equal(2, CollectablesManager.CountPresents);
        Assert.Equal(11, game.Hero.GetPosition().X, 0.1f);
        Assert.Equal(
            ["Gift_10", "Gift_11", "Gift_12"],
            Scenes.FindAll<Collectable>().Where(gift => gift.IsAvailable).Select(gift => gift.Name));
    }

    [Fact]
    public void What_an_earlier_play_saved_is_a_ghost_and_a_scarf_is_neither_counted_nor_saved()
    {
        using var game = TestGame.In(
            level => level.Floor(6).Presents(0, 2).Do(() => AddScarf(level)).Floor(6).Piece(3).Exit(),
            save: record => record.SetLevelsCollectableIDs(1, ["Present@0"]));
        // Only Present@0 is in the saved record, so the first present is a ghost and the second is
        // not.
        Assert.Equal([true, false], Scenes.FindAll<CollectablePreset>().Select(gift => gift.ghostCollectable));

        game.Hold(Key.Right).Until(() => game.Hero.GetPosition().X > 15);
        Assert.False(Scenes.Find<CollectableScarf>()!.IsAvailable);
        // The ghost counts towards the two presents, while the scarf, though taken, adds to
        // neither number.
        Assert.Equal((2, 1), (CollectablesManager.CountPresents, CollectablesManager.CountPuzzles));

        game.Run(2);
        // The id that was already saved appears once, not twice, and the scarf has none. Sorting
        // keeps the order of saving out of the comparison.
        Assert.Equal(["Present@0", "Present@1", "Puzzle@3"], Statics.SessionData.GetLevelsCollectableIDs(1).Order());

        static void AddScarf(Course level)
        {
            var scarf = level.Root.AddChild("Scarf", level.Ahead(0, 1));
            scarf.Layer = Layers.Interactable;
            scarf.Add<CollectableScarf>(pickup => pickup.renderers = [scarf.Show(Wrappings.MeshOf(PresentTypes.R0))]);
        }
    }

    [Theory]
    [InlineData(15, null, "Extra@25")]
    [InlineData(15, "Extra@30", "Extra@30")]
    [InlineData(0, "Extra@30", "Extra@40")]
    public void A_sled_level_keeps_its_best_delivery(int remaining, string? saved, string expected)
    {
        using var game = TestGame.At();
        // Delivered is total less remaining: 40 - 15 = 25, which is kept only if nothing better is
        // saved. A saved 30 beats 25 but loses to 40, and the winner replaces the old entry
        // instead of joining it.
        CollectablesManager.LevelInitialize(saved is null ? [] : [saved]);
        (CollectablesManager.extraTotalPresents, CollectablesManager.extraCountPresents) = (40, remaining);
        CollectablesManager.LevelCompleted();
        Assert.Equal([expected], CollectablesManager.LevelCollectableIDs);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(50)]
    public void Far_pickups_are_parked_and_come_back_even_when_none_is_near_the_start(float emptyStart)
    {
        using var game = TestGame.In(level => level.Floor(emptyStart).Floor(4).Presents(0, 1).Floor(60).Floor(4).Presents(1, 1).Floor(9));
        game.Step(2);
        // Parked pickups are not found by the search. With a start of 6 the near present keeps the
        // far one parked; with 50 neither is near and both are still present.
        Assert.Equal(emptyStart < 20 ? 1 : 2, Scenes.FindAll<Collectable>().Count);
        game.Hold(Key.Right).Until(() => CollectablesManager.CountPresents == 2);
    }

    [Fact]
    public void A_present_that_is_parked_just_after_it_was_touched_still_counts()
    {
        using var game = TestGame.In(level => level.Floor(6).Presents(1, 1).Floor(40).Floor(4).Presents(0, 1).Floor(9));
        // Walks the whole tree because the far present is parked and a plain search would miss it.
        // The greatest X picks it out.
        var far = Scenes.Roots.SelectMany(root => root.Tree()).Select(found => found.Get<Collectable>()).OfType<Collectable>()
            .MaxBy(gift => gift.Transform.Position.X)!;
        game.Hold(Key.Right).Until(() => !far.IsAvailable);
        // Read after the touch but before the present has been added. The respawn then takes the
        // hero away, so the present is parked in between and must still bring the count up by one.
        var before = CollectablesManager.CountPresents;
        LevelManager.SpawnPlayer();
        game.Release().Run(0.3f);
        Assert.False(far.Object.IsActive);
        Assert.Equal(before + 1, CollectablesManager.CountPresents);
    }

    [Fact]
    public void A_respawn_restores_the_uses_of_a_used_up_pickup()
    {
        using var game = TestGame.In(level => level.Floor(20).Do(() => level.Root.AddHeart(level.Ahead(-4, 1))._maximumConsumeCount = 1));
        var heart = Scenes.Find<Consumable>()!;
        // The first life uses the heart up, and the second proves that the respawn restored it.
        for (var life = 0; life < 2; life++)
        {
            Assert.True(heart._collider.Enabled);
            heart.Consume();
            // Waits past the cooldown, so a collider that is still off means no uses are left, not
            // that the heart is recovering.
            game.Run(heart._consumeCooldown + 1);
            Assert.False(heart._collider.Enabled);
            LevelManager.SpawnPlayer();
        }
    }
}
