using Vexley.Content;
using Vexley.Playtest;

namespace Vexley.Tests;

/// <summary>From anywhere that the hero can get to, the player can go on, or falls and respawns.</summary>
public sealed class TrapTests
{
    private const float WithDoubleJump = Reach.DoubleJumpHeight + Reach.EdgeCatch;
    private const float WithJetpack = Reach.JetpackHeight + Reach.DoubleJumpHeight - Reach.JumpHeight + Reach.EdgeCatch;

    private static readonly int[] SideViewLevels = [1, 2, 3, 5, 7, 8, 9, 12, 13, 15, 17];

    public static TheoryData<int> LevelsWithLanes => [.. SideViewLevels];

    public static TheoryData<int> LevelsWithRooms => [4, 10, 13, 14, 15, 16];

    [Theory]
    [MemberData(nameof(LevelsWithLanes))]
    public void A_level_is_finished_after_a_death_at_every_checkpoint_and_has_no_trap_beside_its_route(int number)
    {
        using var game = TestGame.At(LevelTable.SceneOf(number), save => Saves.PrepareFor(save, number));
        var maps = Play(game, dies: true);

        // A level may be played again with whatever has been won since.
        float[] climbs = [.. number == 1 ? [Reach.EdgeClimbHeight] : Array.Empty<float>(), WithDoubleJump, WithJetpack];
        var traps = climbs.Skip(LevelTable.RequiredPuzzles(number) >= 7 ? 1 : 0).SelectMany(climb =>
            maps.SelectMany(map => map.Value.Traps(climb), (map, trap) => $"{map.Key} at {trap:F1}, climbing {climb:F1} m"));
        Assert.Equal("", string.Join('\n', traps));
    }

    [Theory]
    [MemberData(nameof(LevelsWithLanes))]
    public void TEMP_all_abilities(int number)
    {
        using var game = TestGame.At(LevelTable.SceneOf(number), save => Puzzles.Names.ToList().ForEach(name => save.PuzzleDone(name)));
        Play(game, dies: false);
    }

    [Theory]
    [MemberData(nameof(LevelsWithRooms))]
    public void No_room_has_a_corner_that_cannot_be_left(int number)
    {
        var level = Levels.Numbered(number)!;
        foreach (var scene in Enumerable.Range(1, level.Scenes.Count).Select(level.SceneName))
        {
            using var game = TestGame.At(scene);
            if (LevelManager.IsInterior)
                Assert.Equal("", string.Join('\n', RoomMap.Traps().Select(trap => $"{scene} at {trap:F1}")));
        }
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(5, true)]
    public void A_dip_is_a_trap_when_it_is_too_deep(float depth, bool isTrap)
    {
        using var game = TestGame.In(lane =>
            lane.Floor(6).Ground(lane.Ahead(0, -depth), lane.Ahead(3, -depth), thickness: 9).Hop(3, 0).Floor(4).Gap(3).Exit());
        Assert.Equal(isTrap, Play(game, dies: false).Values.Single().Traps(Reach.EdgeClimbHeight).Count > 0);
    }

    [Fact]
    public void A_corner_behind_tall_furniture_is_a_trap()
    {
        using var game = TestGame.On(level: 4, build: stage => stage.Room(RoomStyle.Workshop, 24, 12).Entrance(4)
            .Do(() => stage.Root.AddSolid("Shelves", new Vector3(20, 1.5f, 6), new Vector3(1, 3, 12))));
        Assert.NotEmpty(RoomMap.Traps());
    }

    /// <summary>Has the pilot finish the level, and maps each of its side-view scenes with the way that he took.</summary>
    private static Dictionary<string, LaneMap> Play(TestGame game, bool dies)
    {
        Dictionary<string, LaneMap> maps = [];
        HashSet<(string, string)> diedAt = [];
        SceneObject? pit = null;
        new Pilot(new KeyboardHands(game.Keyboard), Step) { MostDeaths = 20 }.PlayLevel();
        Assert.InRange(diedAt.Count, dies ? 3 : 0, 18);
        return maps;

        void Step()
        {
            game.Step();
            if (Statics.IsLoading || !LevelManager.IsPlatform)
                return;
            var (scene, spawn, hero) = (Scenes.Active.Name, LevelManager.Instance._playerSpawnLocationName, game.Hero);
            if (!maps.TryGetValue(scene, out var map))
                maps[scene] = map = new LaneMap();
            if (!hero.IsAlive())
            {
                pit.OrNull()?.Destroy();
                return;
            }

            map.Visit(hero.GetPosition());
            if (dies && spawn.StartsWith("Checkpoint") && diedAt.Add((scene, spawn)))
                pit = new SceneObject("Mishap").AddTrigger("Pit", hero.GetPosition(), new Vector3(6), Layers.Hitbox, Tags.Pit).Object;
        }
    }
}
