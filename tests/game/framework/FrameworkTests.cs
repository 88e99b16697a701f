/*
 * Checks the helpers under the game: singletons, events, time scaling, state machines, easings,
 * random numbers, geometry, profiling, file flags and reused effects. xUnit builds the class anew
 * for each test, so a test has a TestHost of its own, which is disposed after it. Where components
 * are involved, objects are added to the scene directly, and a Step or Run lets them start and
 * update before the asserts look.
 */
using Engine.Tests;
using Phase = Dunmarrow.ComponentStates.Phase;

namespace Vexley.Tests;

public sealed class FrameworkTests : IDisposable
{
    private readonly TestHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_newer_singleton_takes_over_the_state_of_the_older()
    {
        Assert.False(Counter.HasInstance());
        var older = Counter.Instance;
        older.Count();
        var newer = new SceneObject("Newer").Add<Counter>();
        // In this step the newer component finds the older. The count of 1 moves across and the
        // older component goes, but its object stays with whatever else it carries.
        _game.Step();

        Assert.Same(newer, Counter.Instance);
        Assert.Equal(1, newer.Calls);
        Assert.True(!older.Exists() && older.Object.Exists());
        Assert.Contains("MonoSingleton already exist: Counter", _game.Lines);
    }

    [Fact]
    public void A_secure_event_calls_a_listener_once_and_never_a_destroyed_one()
    {
        // Adding the same method of the same target twice counts once, so the first Invoke makes 1
        // call. Once the target is destroyed, the second Invoke passes it over and the count stays
        // at 1.
        var (news, counter) = (new SecureEvent(), Counter.Instance);
        (news + counter.Count + counter.Count).Invoke();
        counter.Object.DestroyNow();
        news.Invoke();

        Assert.Equal(1, counter.Calls);
        Assert.False(news.HasListener(counter.Count));
    }

    [Fact]
    public void A_listener_without_a_target_leaves_the_set_but_is_still_called()
    {
        // A static local function makes a delegate whose Target is null, so there is no object
        // whose life the event could follow.
        static void Note(List<int> heard) => heard.Add(0);

        var (news, heard) = (new SecureEvent<List<int>>(), new List<int>());
        (news + Note).Invoke(heard);
        Assert.False(news.HasListener(Note));
        (news + Note).Invoke(heard);
        // The first Invoke adds 1. Note is no longer in the set, so adding it again is not seen as
        // a duplicate, and the next Invoke calls it twice: 1 + 2 = 3.
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void The_bus_calls_in_order_and_fails_when_a_list_changes_during_its_emit()
    {
        // Removing a listener must not bring a bus into being.
        EventManager.UnSubscribe("News", 0);
        Assert.False(EventManager.HasInstance());

        var heard = "";
        var first = EventManager.Subscribe("News", _ => heard += "a");
        EventManager.Subscribe<PauseSurfingEvent>("News", news => heard += news is null ? "b" : "B");
        EventManager.Emit("News");
        EventManager.UnSubscribe("News", first);
        EventManager.Emit("News", new PauseSurfingEvent());
        // The first Emit carries no event, so the typed listener gets null and adds b after a.
        // With the first listener gone, the second Emit adds just B.
        Assert.Equal("abB", heard);

        Assert.Throws<InvalidCastException>(() => EventManager.Emit("News", new BaseEvent()));
        // This listener changes the list that Emit is walking, and the walk then throws. A
        // listener must not subscribe to the name it is being called for.
        EventManager.Subscribe("News", _ => EventManager.Subscribe("News", null));
        Assert.Throws<InvalidOperationException>(() => EventManager.Emit("News"));
    }

    [Fact]
    public void One_pause_does_not_undo_another()
    {
        (TimeManager.pause, TimeManager.systemPause, TimeManager.timeScale) = (true, true, 0.5f);
        // Either pause holds the clock at 0 by itself. The scale of 0.5, set meanwhile, takes hold
        // when the second pause is lifted.
        TimeManager.pause = false;
        Assert.Equal(0, Clock.Scale);
        TimeManager.systemPause = false;
        Assert.Equal(0.5f, Clock.Scale);

        TimeManager.DoScaleTime(9, 2, 0.5f);
        _game.Run(0.6f);
        Assert.Equal(2, Clock.Scale);
    }

    [Fact]
    public void A_state_that_asks_for_another_on_entering_is_left_in_the_same_step()
    {
        var (machine, calls) = (new SceneObject("Machine").Add<ComponentStates>(), new List<string>());
        void Second(Phase phase, float time) => calls.Add($"B {phase}");
        // A asks for B during its own Enter. The step still gives A its Leave and then takes B
        // from Enter through both updates, so A is left without an update.
        machine.SetState((phase, _) =>
        {
            calls.Add($"A {phase}");
            machine.SetState(Second);
        });
        _game.Step();

        Assert.Equal(["A Enter", "A Leave", "B Enter", "B UpdateFixed", "B Update"], calls);
    }

    [Fact]
    public void Every_easing_runs_from_0_to_1_and_bears_its_own_name()
    {
        foreach (var equation in Enum.GetValues<Easing.Equation>())
        {
            // The methods named after the enum take time, start, change and duration. Time 0.6 of
            // 2.0 is a progress of 0.3, so the result must be 10 + 4 times the value at 0.3. An
            // enum member wired to another curve would show here.
            var named = typeof(Easing).GetMethod($"{equation}", [.. Enumerable.Repeat(typeof(double), 4)])!;
            // Progress outside the range is clamped, here -1 to 0 and 7 to 1.
            Assert.Equal(0, Easing.Function(equation, -1), 1e-6f);
            Assert.Equal(1, Easing.Function(equation, 7), 1e-6f);
            Assert.Equal(10 + 4 * Easing.Function(equation, 0.3f), (double)named.Invoke(null, [0.6, 10.0, 4.0, 2.0])!, 1e-5);
        }
    }

    /// <summary>
    /// The values follow from the usual formulas: QuadEaseOut at 0.25 is 1 - 0.75 * 0.75 = 0.4375,
    /// and ExpoEaseIn at 0.5 is 2 to the power of -5, or 0.03125. Elastic and back curves may leave
    /// the range from 0 to 1 on their way. The number 41 must give 0 and not an exception.
    /// </summary>
    [Theory]
    [InlineData(Easing.Equation.QuadEaseOut, 0.25f, 0.4375f)]
    [InlineData(Easing.Equation.CubicEaseOutIn, 0.25f, 0.4375f)]
    [InlineData(Easing.Equation.ExpoEaseIn, 0.5f, 0.03125f)]
    [InlineData(Easing.Equation.SineEaseInOut, 0.25f, 0.146447f)]
    [InlineData(Easing.Equation.ElasticEaseOut, 0.15f, 1.353553f)]
    [InlineData(Easing.Equation.BounceEaseOut, 0.5f, 0.765625f)]
    [InlineData(Easing.Equation.BackEaseIn, 0.5f, -0.0876975f)]
    [InlineData(Easing.Equation.BackEaseInOut, 0.25f, -0.0996818f)]
    [InlineData((Easing.Equation)41, 0.5f, 0)]
    public void Easings_have_their_known_values(Easing.Equation equation, float t, float value) =>
        Assert.Equal(value, Easing.Function(equation, t), 1e-5f);

    [Fact]
    public void The_fast_generator_gives_the_known_xorshift_sequence_and_keeps_its_bounds()
    {
        var random = new FastRandom(0);
        random.SetState(123456789, 362436069, 521288629, 88675123);
        Assert.Equal((3701687786u, 458299110u, 2500872618u), (random.NextUInt(), random.NextUInt(), random.NextUInt()));
        // The range spans 4,000,000,000, more than an int holds, so a width computed as an int
        // would overflow. The upper bound itself is left out.
        Assert.All(Enumerable.Range(0, 200), _ =>
            Assert.InRange(random.Next(-2_000_000_000, 2_000_000_000), -2_000_000_000, 1_999_999_999));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(3, 2));
    }

    [Fact]
    public void Geometry_helpers_agree_on_edges_and_angles()
    {
        var (a, b, c) = (Vector2.Zero, Vector2.UnitY, Vector2.UnitX);
        // The point lies on the edge from a to b, which counts as inside here. TriangleOverlap
        // below leaves such a point out.
        Assert.True(Utils.PointInTriangle(new Vector2(0, 0.5f), a, c, b));
        // (0.2, 0.2) lies inside, yet the fast form answers false for the corners in the order a,
        // c, b. One cannot simply replace the other.
        Assert.False(Utils.PointInTriangle_Fast(new Vector2(0.2f), a, c, b));
        Assert.True(Utils.TriangleOverlap(a.X0Y(), b.X0Y(), c.X0Y(), new Vector3(0.2f, 5, 0.2f)));
        Assert.False(Utils.TriangleOverlap(a.X0Y(), b.X0Y(), c.X0Y(), new Vector3(0, 0, 0.5f)));
        // From 350 the short way to 10 leads up by 20 degrees. Half of it gives 360, which is not
        // wrapped to 0.
        Assert.Equal(360, new Vector2(350, 10).LerpAngle(0.5f));
        Assert.Equal(90, c.AngleInDegrees(), 1e-4f);
        // The plane is y = 2, so a height of 5 is mirrored to 2 * 2 - 5 = -1.
        Assert.Equal(new Vector3(1, -1, 3),
            Vector3.Transform(new Vector3(1, 5, 3), MathUtils.CalculateReflectionMatrix(new Vector4(0, 1, 0, -2))));
        // The small f reads as 0 and the unpaired 7 gives no byte, which leaves F1 and A0.
        Assert.Equal("F1A0", Utils.ConvertBin2Hex(Utils.ConvertHex2Bin("F1Af7")));
    }

    [Fact]
    public void The_profiler_nests_sections_and_counts_their_calls()
    {
        SimpleProfiler.BeginFrame();
        SimpleProfiler.BeginSection("Outer");
        for (var i = 0; i < 2; i++)
        {
            SimpleProfiler.BeginSection("Inner");
            Thread.Sleep(1);
            SimpleProfiler.EndSection();
        }
        SimpleProfiler.EndSection();
        SimpleProfiler.EndFrame();

        // Both runs of Inner share one line with 2 calls, indented under Outer.
        Assert.Matches(@"^Outer : total 100% \(.* self .*1 call\n    Inner : total .*2 calls\n$",
            SimpleProfiler.GetHierarchyStatistics("Outer", 1));
        Assert.StartsWith("Outer : 100%", SimpleProfiler.GetSectionStatistics());
    }

    [Fact]
    public void File_flags_reach_subfolders_and_emptying_keeps_the_folder()
    {
        var file = Path.Combine(Device.DataFolder, "Inner", "File");
        WholeFile.Write(file, "");
        FileUtils.AddFilesAttributeInDirectory(Device.DataFolder, FileAttributes.ReadOnly, recursive: true);
        // The answer is true if the file had what was asked for. It is read-only but not hidden,
        // so asking for both gives false, and for the one gives true.
        FileUtils.RemoveFileAttribute(file, FileAttributes.ReadOnly | FileAttributes.Hidden, out var both);
        FileUtils.RemoveFileAttribute(file, FileAttributes.ReadOnly, out var one);
        FileUtils.DeleteAllInDirectory(Device.DataFolder);

        Assert.Equal((false, true), (both, one));
        // Listing a missing folder would throw, so this also shows that the folder itself is still
        // there.
        Assert.Empty(Directory.GetFileSystemEntries(Device.DataFolder));
    }

    [Fact]
    public void An_effect_follows_the_terrain_and_needs_its_weight()
    {
        new SceneObject("Tuning").Add<GameplayParams>(tuning => (tuning._terrains, tuning._defaultTerrain) = (["Snow"], "Stone"));
        var puff = new Effect { _particlePrefab = new Template(() => new SceneObject("Puff").Add<ParticleSystem>().Object) };
        var player = new SceneObject("Walker")
            .Add<EffectPlayer>(effects => effects._effectList = new EffectList { EffectsAndKeys = [new("Step[Terrain=Stone]", puff)] });
        player.Transform.Position = Vector3.One;
        _game.Step();

        // Snow is a known terrain, but the list has no effect for it. Carpet is unknown and falls
        // back to Stone, where a weight of 0.09 is too light and 0.1 is enough. So one call in
        // three makes a puff.
        foreach (var (tag, weight) in new[] { ("Snow", 1f), ("Carpet", 0.09f), ("Carpet", 0.1f) })
        {
            player.OnContactWithTerrain(new SceneObject("Ground") { Tag = tag });
            player.PlayEffect("Step[Terrain]", weight, true, true);
        }
        Assert.Equal(Vector3.One, Assert.Single(Scenes.FindAll<ParticleSystem>()).Transform.Position);
    }

    [Fact]
    public void A_burst_that_has_played_out_is_played_again_where_the_next_is_wanted()
    {
        new SceneObject("Tuning").Add<GameplayParams>(tuning => (tuning._terrains, tuning._defaultTerrain) = (["Snow"], "Stone"));
        var template = new Template(() =>
        {
            var made = new SceneObject("Puff");
            made.Transform.LocalPosition = Vector3.Up;
            // Particles live 0.2 seconds, so the bursts are over within the 0.5 seconds run below.
            // Although DestroyWhenStopped is set, the player keeps the stopped objects for reuse.
            made.Add<ParticleSystem>(puff => (puff.Burst, puff.Life, puff.DestroyWhenStopped) = (3, (0.2f, 0.2f), true));
            return made;
        });
        var player = new SceneObject("Walker").Add<EffectPlayer>(effects =>
            effects._effectList = new EffectList { EffectsAndKeys = [new("Step[Terrain=Snow]", new Effect { _particlePrefab = template })] });
        _game.Step();
        player.OnContactWithTerrain(new SceneObject("Ground") { Tag = "Snow" });

        player.PlayEffect("Step[Terrain]", 1, true, true);
        _game.Step();
        player.Transform.Position = Vector3.Right;
        player.PlayEffect("Step[Terrain]", 1, true, true);
        // The first burst was still playing, so the second needed an object of its own.
        Assert.Equal(2, Scenes.FindAll<ParticleSystem>().Count);

        _game.Run(0.5f);
        player.Transform.Position = Vector3.Left;
        player.PlayEffect("Step[Terrain]", 1, true, true);
        _game.Step();
        var bursts = Scenes.FindAll<ParticleSystem>();
        Assert.Equal(2, bursts.Count);
        // A stopped burst was moved to the player and started again, with the template's offset of
        // one up still applied.
        Assert.Single(bursts, burst => burst.IsPlaying && burst.Transform.Position == Vector3.Left + Vector3.Up);

        player.Object.Destroy();
        _game.Run(0.5f);
        Assert.Empty(Scenes.FindAll<ParticleSystem>());
    }

    /// <summary>
    /// One number shows both whether a listener ran and whether state passed to a newer instance.
    /// </summary>
    private sealed class Counter : MonoSingleton<Counter>
    {
        public int Calls { get; private set; }

        public void Count() => Calls++;
    }
}
