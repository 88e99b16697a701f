using Vexley.Content;
using Vexley.Playtest;

namespace Vexley.Tests;

/// <summary>From anywhere that the hero can get to, the player can go on, or falls and respawns.</summary>
public sealed class TrapTests
{
    private const float WithDoubleJump = Reach.DoubleJumpHeight + Reach.EdgeCatch;
    private const float WithJetpack = Reach.JetpackHeight + Reach.DoubleJumpHeight - Reach.JumpHeight + Reach.EdgeCatch;

    public static TheoryData<int> LevelsWithLanes => [1, 2, 3, 5, 7, 8, 9, 12, 13, 15, 17];

    public static TheoryData<int> LevelsWithRooms => [4, 10, 13, 14, 15, 16];

    [Theory]
    [MemberData(nameof(LevelsWithLanes))]
    public void A_level_is_finished_after_a_death_at_every_checkpoint_and_has_no_trap_beside_its_route(int number)
    {
        using var game = TestGame.At(LevelTable.SceneOf(number), save => Saves.PrepareFor(save, number));
        var maps = Play(game, dies: true);

        // A level may be played again with whatever has been won since.
        float[] climbs = number switch
        {
            1 => [Reach.EdgeClimbHeight, WithDoubleJump, WithJetpack],
            < 15 => [WithDoubleJump, WithJetpack],
            _ => [WithJetpack],
        };
        AssertNoTraps(climbs.SelectMany(climb =>
            maps.SelectMany(map => map.Value.Traps(climb), (map, trap) => $"{map.Key} at {trap:F1}, for a climb of {climb:F1} m")));
    }

    [Theory]
    [MemberData(nameof(LevelsWithLanes))]
    public void A_level_is_finished_again_with_every_ability(int number)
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
            {
                AssertNoTraps(RoomMap.Traps().Select(trap => $"{scene} at {trap:F1}"));
            }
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

    [Fact]
    public void A_dog_left_waiting_far_behind_a_shut_gate_still_comes_to_hold_the_next()
    {
        using var game = TestGame.In(level: 3, dog: true, layOut: lane =>
        {
            var button = lane.Root.AddButton(lane.Zone, lane.Ahead(3));
            var gate = lane.Root.AddGate(lane.Zone, lane.Ahead(8), LogicSwitch.Operator.Or, button);
            lane.Floor(80).Then("leave the dog on the button", pilot =>
            {
                pilot.AsDog(() => pilot.Press(button));
                pilot.Pass(gate, 1);
                pilot.StopAt(78);
                pilot.CallDog();
            }).HeldGate().Exit();
        });
        game.PilotOn().PlayLevel();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.4f)]
    public void A_gate_that_comes_down_on_the_hero_does_not_wall_him_in(float offCentre)
    {
        LogicButton button = null!;
        using var game = TestGame.In(level: 3, dog: true, layOut: lane =>
        {
            button = lane.Root.AddButton(lane.Zone, lane.Ahead(1));
            lane.Floor(30).Root.AddGate(lane.Zone, Vector3.Right * 10, LogicSwitch.Operator.Or, button);
        });
        var pilot = game.PilotOn();
        pilot.AsDog(() => pilot.Press(button));
        pilot.StopAt(10);
        game.Hero.Teleport(Vector3.Right * (10 + offCentre), Quaternion.Identity);
        pilot.AsDog(() => pilot.StopAt(6));
        game.Run(2);

        var isBeyond = game.Hero.GetPosition().X > 10;
        pilot.StopAt(isBeyond ? 13 : 7);
        Assert.Equal(0, game.Hero.GetPosition().Y, 0.1f);
    }

    [Fact]
    public void A_snowball_that_was_rolled_the_wrong_way_into_a_pit_comes_back()
    {
        using var game = TestGame.In(level: 8, layOut: lane => lane.Gap(4).Floor(3).Then("lose the snowball", pilot =>
        {
            var ball = Scenes.Find<Ball>()!._body.Transform;
            var start = ball.Position;
            pilot.RunUpTo(start.X - 3, 1);
            pilot.JumpTo(start + new Vector3(2.5f, -start.Y, 0), twice: true);
            pilot.Hold(Verb.Sprint);
            pilot.Until(() => ball.Position.X < 7, () => pilot.Steer(pilot.Position.X > 9 ? -1 : 0));
            pilot.LetGo();
            pilot.Until(() => Vector3.Distance(ball.Position, start) < 0.1f, seconds: 65);
        }).SnowballStep().Exit());
        game.PilotOn().PlayLevel();
    }

    private static void AssertNoTraps(IEnumerable<string> found)
    {
        var traps = string.Join('\n', found);
        Assert.True(traps == "", "There is no way out of:\n" + traps);
    }

    /// <summary>Has the pilot finish the level, and maps each of its side-view scenes with the way that he took.</summary>
    private static Dictionary<string, LaneMap> Play(TestGame game, bool dies)
    {
        Dictionary<string, LaneMap> maps = [];
        HashSet<(string, string)> diedAt = [];
        SceneObject? pit = null;
        new Pilot(new KeyboardHands(game.Keyboard), Step) { MostDeaths = 20 }.PlayLevel();
        Assert.True(!dies || diedAt.Count >= 3, $"The hero came to only {diedAt.Count} checkpoints");
        return maps;

        void Step()
        {
            game.Step();
            if (Statics.IsLoading || !LevelManager.IsPlatform)
            {
                return;
            }

            var (scene, spawn, hero) = (Scenes.Active.Name, LevelManager.Instance._playerSpawnLocationName, game.Hero);
            if (!maps.TryGetValue(scene, out var map))
            {
                maps[scene] = map = new LaneMap();
            }

            if (!hero.IsAlive())
            {
                pit.OrNull()?.Destroy();
                return;
            }

            map.Visit(hero.GetPosition());
            if (dies && spawn.StartsWith("Checkpoint") && diedAt.Add((scene, spawn)))
            {
                pit = new SceneObject("Mishap").AddTrigger("Pit", hero.GetPosition(), new Vector3(6), Layers.Hitbox, Tags.Pit).Object;
            }
        }
    }
}
