/*
 * Checks how obstacles and pickups are laid out along a surfing run. Two tests build runs of their
 * own with Surf and compare where things were placed, by seed and around a hole. The third loads
 * the runs of the real levels, counts their pickups and works out how long the rider has to change
 * lanes between them.
 */
using Vexley.Content;
using Vexley.Playtest;
using static Vexley.Tests.TestRun;
using Kind = SurfingSpawnInfo.Type;

namespace Vexley.Tests;

public sealed class RunLayoutTests
{
    [Fact]
    public void A_kept_seed_gives_the_same_layout_and_a_free_one_the_next_without_disturbing_the_dice()
    {
        using var game = Surf(run =>
            run.Obstacles(13, (0.3f, 0.3f), seed: 1, RunObstacles.Boulder, RunObstacles.Crates).Collectables(12, seed: 2));
        var manager = SurfingLevelManager.Instance;
        // The rider may have moved since loading, so he goes back to his start before anything is
        // placed anew.
        Rider.PlayerArcwayController.Position = Rider._startPosition;
        var (first, dice) = (Layout(), Dice.Shared.State);

        manager.EditorReset();
        foreach (var kind in (Kind[])[Kind.Obstacle, Kind.Puzzle, Kind.Gift])
        {
            manager.EditorGenerate(kind);
        }

        Assert.Equal(first, Layout());

        // Without a kept seed the gifts go on from seed 2 to seed 3. The shared dice must still be
        // in the state noted before, so that laying out a run does not alter other chance events.
        manager._giftSeed._keepSeed = false;
        manager.EditorGenerate(Kind.Gift);
        Assert.NotEqual(first, Layout());
        Assert.Equal((3, dice), (manager._giftSeed._seed, Dice.Shared.State));

        static string[] Layout() => [.. Scenes.FindAll<SurfingSpawnInfo>().Select(placed => $"{placed.Name} {placed.Transform.Position}")];
    }

    [Fact]
    public void Nothing_is_placed_over_a_hole_in_the_track()
    {
        using var game = Surf(run =>
        {
            // The fifth piece of floor, at index 4, covers the track from 4 to 5 chunk lengths,
            // which is the span that must stay empty.
            run.Track.Root.Transform.Children.Where(child => child.Name == "Floor").ElementAt(4).Object.SetActive(false);
            run.Obstacles(3, (1, 1), seed: 1, RunObstacles.Boulder).Hurdles(9, (1, 1), RunObstacles.Log);
        });
        var places = Scenes.FindAll<SurfingSpawnInfo>().Select(placed => placed.sPos * Rider.PlayerArcwayController.Length).ToList();
        // Without something beyond the hole, a layout that simply stopped short of it would pass.
        Assert.Contains(places, along => along > 5 * Track.ChunkLength);
        Assert.DoesNotContain(places, along => along is > 4 * Track.ChunkLength and < 5 * Track.ChunkLength);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(11)]
    [InlineData(18)]
    public void A_run_holds_all_its_pickups_and_leaves_a_child_time_to_cross_between_them(int level)
    {
        using var game = TestGame.At(LevelTable.SceneOf(level), save => Saves.PrepareFor(save, level));
        var (pieces, presents) = (Scenes.FindAll<CollectablePuzzle>(), Scenes.FindAll<CollectablePreset>());
        Assert.Equal(Enumerable.Range(1, 8).Select(number => $"Puzzle@{number}"), pieces.Select(piece => piece.ID));
        // Presents are counted by ID, so several objects that share one count once. Level 18 is
        // expected to have none.
        Assert.Equal(level == 18 ? 0 : Levels.Numbered(level).Presents, presents.DistinctBy(present => present.ID).Count());
        Assert.True(TightestCrossing() >= 0.45f, $"{TightestCrossing()} s");
    }

    /// <summary>The fewest seconds for each lane to be crossed between one pickup and the next.</summary>
    private static float TightestCrossing()
    {
        var pickups = Scenes.FindAll<SurfingSpawnInfo>().Where(placed => placed.IsCollectable).OrderBy(placed => placed.sPos).ToList();
        return pickups.Zip(pickups.Skip(1), (from, to) =>
        {
            // The middle lane is 0 and the outer ones differ in sign: from 0 to 1 is one lane,
            // from -1 to 1 two. Within one lane the division by 0 gives infinity, which Min passes
            // over.
            var lanes = from.laneIndex == to.laneIndex ? 0 : from.laneIndex * to.laneIndex == 0 ? 1 : 2;
            return (to.sPos - from.sPos) * Rider.PlayerArcwayController.Length / Rider._runSpeed / lanes;
        }).Min();
    }
}
