/*
 * Tests the waypoint graph: how nodes are linked or dropped, what a search answers, how the graph
 * is saved as text and read back, and how a handler acts on an answer. Build makes a world and
 * steps the game once, during which the manager prepares its graph. Ask then fetches a single
 * first hop, and Walk chains such hops into a route. HopsFrom and ShortestDistance work out the
 * same routes independently for comparison, and AllAnswers records the reply to each query so that
 * two graphs can be compared. The manager is a singleton, so a test that builds several worlds
 * destroys one before the next.
 */
using Engine.Tests;
using Vexley.Content;
using Xunit.Abstractions;
using static PathManager;

namespace Vexley.Tests;

public class NavigationTests(ITestOutputHelper output)
{
    private static PathManager Graph => PathManager.Instance;

    /// <summary>
    /// RandomGraph makes at most 24 nodes, so a depth of 40 covers any route, while 2 and 4 cut the
    /// longer ones short.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(40)]
    public void First_hops_arrive_wherever_a_plain_search_finds_a_route_within_the_depth(int depth)
    {
        using var game = TestGame.At();
        for (var seed = 0; seed < 25; seed++)
        {
            // The loop number is the seed, so a failure message naming it is enough to rebuild the
            // same graph.
            var dice = new Dice(seed);
            var world = Build(game, root => RandomGraph(root, dice, depth));
            var nodes = Graph.PathNodes;
            foreach (var (start, asDog) in nodes.SelectMany(node => new[] { (node, false), (node, true) }))
            {
                var hops = HopsFrom(start, asDog);
                foreach (var end in nodes.Where(end => end != start))
                {
                    var walk = Walk(start, end, asDog);
                    // Finding nothing is allowed only beyond the depth. With depth 2, an end two
                    // hops away must be found and one three hops away may be missed; an
                    // unreachable end counts as int.MaxValue hops.
                    Assert.True(walk is not null
                        || hops.GetValueOrDefault(end, int.MaxValue) > depth, $"seed {seed}: no way to {end.Name}");
                    // The converse: a route may be longer than the depth, but it must never lead
                    // to an end that the plain search cannot reach.
                    Assert.True(walk is null || hops.ContainsKey(end), $"seed {seed}: a way to {end.Name} that is not there");
                    // Lengths are compared only when the depth covers all nodes. With less, the
                    // shortest route may have more links than the search is allowed, and a longer
                    // one with fewer links is a fair answer.
                    if (depth >= nodes.Count && walk is not null)
                    {
                        Assert.Equal(ShortestDistance(start, end, asDog), walk.Sum(link => link.distance), 0.01f);
                    }
                }
            }

            // Must go before the next seed is built, or two managers and their nodes would exist
            // together.
            world.DestroyNow();
        }
    }

    [Fact]
    public void Side_view_nodes_are_joined_by_walks_and_jumps_on_their_own_lane()
    {
        using var game = TestGame.At();
        PathNode start = null!, across = null!, otherLane = null!, tooFar = null!;
        Build(game, root =>
        {
            var waypoints = Waypoints.SideView(root);
            Floor(root, waypoints, 0, 8);
            // The gap from x 8 to 12 is meant to be jumped; the next, from 20 to 34, is too wide.
            Floor(root, waypoints, 12, 20);
            Floor(root, waypoints, 34, 40);
            (start, across, tooFar) = (waypoints.At(new(2.2f, 0, 0)), waypoints.At(new(18, 0, 0)), waypoints.At(new(36, 0, 0)));
            // Stands on the first floor, which reaches from z -2 to 2, so only its 0.6 m sideways
            // offset keeps it unlinked.
            otherLane = waypoints.At(new(5, 0, 0.6f));
        });

        // Single demands exactly one jump on the whole route; the other links have to be of
        // another type.
        Assert.Single(Walk(start, across)!, link => link.type == PathNode.PathType.Jump);
        Assert.Null(Walk(start, tooFar));
        Assert.Empty(otherLane.paths);
        Assert.NotSame(otherLane, FindNearestNode(new(5, 0, 0)));
    }

    [Fact]
    public void Ground_nodes_that_are_buried_crowded_or_in_the_air_are_dropped()
    {
        using var game = TestGame.At();
        PathNode[] dropped = [], kept = [];
        Build(game, root =>
        {
            root.AddSolid("Floor", new(10, -0.5f, 0), new(20, 1, 4));
            var hill = Shape.Box(3, 3, 3).At(5, 0.5f, 0).ToMesh("Hill");
            var hollow = root.AddChild("Hill");
            hollow.Layer = Layers.Ground;
            // The hill is a shell of triangles and not a solid box, so a node inside it touches no
            // surface and has to be recognised as buried in another way.
            hollow.Add<MeshCollider>(mesh => mesh.SetTriangles([.. hill.Vertices.Select(vertex => vertex.Position)], hill.Indices));
            var waypoints = Waypoints.SideView(root);
            // In order: inside the hill, 0.3 m from a kept neighbour, over no floor, and 0.3 m
            // below the floor's top.
            dropped = [waypoints.At(new(5, 0.1f, 0.1f)), waypoints.At(new(10, 0, 0)),
                waypoints.At(new(30, 0, 0)), waypoints.At(new(15, -0.3f, 0))];
            // The first shows that one of a crowded pair survives, here the one created later. The
            // second hangs in the air like the dropped node at x 30 but is kept, being a platform.
            kept = [waypoints.At(new(10.3f, 0, 0)), waypoints.At(new(32, 0, 0), PathNode.NodeType.Platform)];
        });

        Assert.Equal(kept, Graph.PathNodes);
        // Names are numbered without gaps over the kept nodes, not over all those created.
        Assert.Equal(["ai-node-0", "ai-node-1"], kept.Select(node => node.Name));
        Assert.All(dropped, node => Assert.False(node.Object.IsActive));
    }

    [Fact]
    public void A_jump_to_a_platform_is_held_while_the_platform_is_away()
    {
        using var game = TestGame.At();
        PathNode edge = null!, platform = null!;
        Build(game, root =>
        {
            root.AddSolid("Floor", new(0, -0.5f, 0), new(4, 1, 4));
            var waypoints = Waypoints.SideView(root);
            (edge, platform) = (waypoints.At(new(1, 0, 0)), waypoints.At(new(5, 0, 0), PathNode.NodeType.Platform));
        });

        Assert.Equal(FindPathResult.FollowPath, Ask(edge, platform, out _));
        // The link was made for the platform at x 5. Moving it 1.1 m away leaves the link in
        // place, so the answer turns into waiting and not into having no path.
        platform.Transform.Position += Vector3.Right * 1.1f;
        Assert.Equal(FindPathResult.HoldPosition, Ask(edge, platform, out _));
    }

    [Fact]
    public void A_marked_route_sends_weighted_queries_round_the_other_way_until_the_mark_is_lifted()
    {
        // Crates in the middle, between z 2 and z 10 on the same x, leave a way round on either
        // side.
        using var game = TestGame.On(stage => stage.Room(RoomStyle.Workshop, 16, 12).Entrance(2).Put(Home.Crates, 8, 6));
        var (start, end) = (FindNearestNode(new(8, 0, 2))!, FindNearestNode(new(8, 0, 10))!);
        Ask(start, end, out var usual, weighted: true);

        CookieManBehaviour.ChangeWeight(usual!, end, 1000, depth: 1);
        Ask(start, end, out var detour, weighted: true);
        // Weights add up, so a mark is lifted by the same call with the opposite sign and the same
        // depth.
        CookieManBehaviour.ChangeWeight(usual!, end, -1000, depth: 1);
        Ask(start, end, out var afterwards, weighted: true);

        Assert.NotSame(usual, detour);
        Assert.Same(usual, afterwards);
    }

    [Fact]
    public void Only_the_dog_has_a_way_through_a_dog_hole()
    {
        // The dog hole is the wall's only opening, so a walker must get null and not a longer way
        // round.
        using var game = TestGame.On(stage => stage.Room(RoomStyle.Workshop, 16, 12).Entrance(2).Wall(8, Opening.DogHole(6)));
        var (here, there) = (FindNearestNode(new(3, 0, 2))!, FindNearestNode(new(13, 0, 10))!);
        Assert.Null(Walk(here, there));
        Assert.Contains(Walk(here, there, asDog: true)!, link => link.type == PathNode.PathType.DogHole);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cached_graph_answers_as_the_built_one_does(bool sideView)
    {
        using var game = TestGame.At();
        var world = Build(game, root => Maze(root, sideView, cache: null));
        var (built, text) = (AllAnswers(), Graph.ToCacheText());
        world.DestroyNow();
        game.Lines.Clear();

        // The same geometry is built again, this time with the text, since the saved records only
        // make sense for matching nodes.
        Build(game, root => Maze(root, sideView, text));

        // That log line comes from building a graph; its absence shows that the text was used,
        // which equal answers alone would not prove.
        Assert.DoesNotContain(game.Lines, line => line.Contains("Caching took"));
        Assert.Equal(built, AllAnswers());
        Assert.Equal(text, Graph.ToCacheText());
        Assert.Equal(!sideView, text.Contains("dogPaths"));
        string[] keys = ["{\"i\":", "\"t\":", "\"paths\":", "\"cachedPaths\":", .. sideView ? Array.Empty<string>() : ["\"dogPaths\":"]];
        var record = text[text.IndexOf("[{", StringComparison.Ordinal)..];
        // Sorting by first position must leave the list as it was. A later key that is missing has
        // position -1, moves to the front and fails the test.
        Assert.Equal(keys, keys.OrderBy(key => record.IndexOf(key, StringComparison.Ordinal)));
    }

    [Fact]
    public void Distances_are_written_to_two_places_with_halves_to_even()
    {
        using var game = TestGame.At();
        var node = new SceneObject("ai-node-3").Add<PathNode>(node => node.index = 3);
        // 1.125 and 1.375 are exact in binary and so true halves: the first goes down to 1.12 and
        // the second up to 1.38, both ending in an even digit. 0.004 becomes 0.
        var written = new[] { 1.125f, 1.375f, 0.004f }.Select(distance => new PathNode.Path { node = node, distance = distance }.Serialize());
        Assert.Equal([(3, 1.12), (3, 1.38), (3, 0)], written.Select(link => (link.i, link.d)));
    }

    /// <summary>
    /// Each row swaps a piece of a sound cache for a damaged one and names the complaint expected
    /// in the log. The opening quote in \"paths\" keeps the replacement from touching
    /// \"cachedPaths\" as well.
    /// </summary>
    [Theory]
    [InlineData("\"jsonPathNodes\":[", "\"jsonPathNodes\":[[", "broken")]
    [InlineData("\"jsonPathNodes\"", "\"others\"", "has no record")]
    [InlineData("\"jsonPathNodes\":[", "\"jsonPathNodes\":[{\"i\":99},", "record 99 names no node")]
    [InlineData("\"paths\":[", "\"paths\":[{\"i\":99},", "a link without a target")]
    [InlineData("\"cachedPaths\":[", "\"cachedPaths\":[{\"i\":-1},", "missing node -1")]
    [InlineData("\"paths\":[", "\"paths\":[null,", "a link without a target")]
    public void A_broken_cache_is_reported_and_the_graph_is_built_instead(string sound, string broken, string complaint)
    {
        using var game = TestGame.At();
        var world = Build(game, root => Maze(root, sideView: true, cache: null));
        var (built, text) = (AllAnswers(), Graph.ToCacheText());
        world.DestroyNow();

        Build(game, root => Maze(root, sideView: true, text.Replace(sound, broken)));

        Assert.Contains(game.Lines, line => line.Contains(complaint));
        // Equal answers show that nothing read before the fault was found remains in the rebuilt
        // graph.
        Assert.Equal(built, AllAnswers());
    }

    [Fact]
    public void A_handler_walks_up_to_a_portal_then_goes_through_and_has_no_answer_for_what_it_cannot_take()
    {
        using var game = TestGame.In(level => level.Floor(30).Root.AddBeetle(level.Waypoints, new(4, 0, 0), new(26, 0, 0)));
        var body = Scenes.Find<BeetleBehaviour>()!._character;
        game.Run(1);
        // These nodes are made by hand and handed straight to the handler; no graph search takes
        // part in this test.
        var (entrance, exit) = (new SceneObject("Entrance").Add<PathNode>(), new SceneObject("Exit").Add<PathNode>());
        entrance.Transform.Position = body.GetPosition() + new Vector3(1.5f, 0, 0);
        exit.Transform.Position = new(20, 0, 0);
        var handler = new Shy(body);
        var portal = new PathNode.Path { node = exit, type = PathNode.PathType.Portal };

        // At 1.5 m the portal is still out of reach, so the handler only walks and asks for no new
        // plan; at 0.9 m, below, it goes through.
        Assert.False(Handle(PathManager.FindPathResult.FollowPath, portal, out var replan));
        Assert.False(replan);
        entrance.Transform.Position = body.GetPosition() + new Vector3(0.9f, 0, 0);
        // Kept to show that the portal changes the position and leaves the rotation alone.
        var facing = body.GetRotation();
        Assert.True(Handle(PathManager.FindPathResult.FollowPath, portal, out replan));
        Assert.True(replan);
        Assert.Equal((exit.Transform.Position, facing), (body.GetPosition(), body.GetRotation()));

        // Without a jump state a jump is a dead end, and the handler's own answer to that is given.
        Assert.True(Handle(PathManager.FindPathResult.FollowPath, new PathNode.Path { node = exit, type = PathNode.PathType.Jump }, out _));
        Assert.Equal(1, handler.DeadEnds);
        // An unusable result returns false yet still stops the body and asks for a new plan, so
        // the character does not walk on blindly.
        Assert.False(Handle(PathManager.FindPathResult.Invalid, null, out replan));
        Assert.True(replan && body.MovementDirection == Vector3.Zero);
        game.ExpectError("Unhandled fin result detected Invalid");

        bool Handle(PathManager.FindPathResult result, PathNode.Path? link, out bool again)
        {
            // Cleared on every call, so each assertion sees only what that call has set.
            again = false;
            return handler.HandleResult(result, link, entrance, exit.Transform.Position, 6, ref again);
        }
    }

    [Fact]
    public void Ground_tests_work_without_a_path_manager_and_forgive_only_short_gaps()
    {
        using var game = TestGame.At();
        var ground = LayerMask.Of(Layers.Ground);
        Build(game, root =>
        {
            // Near ends at x 4 and Far begins at 4.5, both with their tops at height 0, which
            // leaves a gap of half a metre.
            root.AddSolid("Near", new(2, -0.5f, 0), new(4, 1, 4));
            root.AddSolid("Far", new(7.25f, -0.5f, 0), new(5.5f, 1, 4));
            root.AddSolid("Step", new(12, 0, 0), new(4, 1.2f, 4));
        });

        Assert.True(HasDirectPath(Vector3.One, Vector3.Right * 8, ground, 0.4f, 5, 0.1f));
        // The same line as above with the last argument at 0 instead of 0.1; that alone turns the
        // gap into an obstacle.
        Assert.False(HasDirectPath(Vector3.One, Vector3.Right * 8, ground, 0.4f, 5, 0));
        Assert.False(HasDirectPath(new(5, 1, 1), Vector3.Right * 5.2f, ground, 0.4f, 5, 0.1f));
        Assert.True(FindGroundPosition(new(2, 1, 0), out var floor, out var up, 5) && floor.Y == 0 && up == Vector3.Up);
        // x 4.25 is the middle of the gap, where there is nothing to land on.
        Assert.False(FindGroundPosition(new(4.25f, 1, 0), out _, out _, 5));
        // The queries are static and must not bring a manager into being either.
        Assert.False(PathManager.HasInstance());
    }

    [Fact]
    public void In_every_room_the_dog_can_get_everywhere_each_guard_can_walk_his_rounds_and_the_pilot_keeps_off_the_ways_out()
    {
        // Takes the scenes of levels that have more than one, with names counted from 1.
        foreach (var scene in Levels.All.SelectMany(level =>
            level.Scenes.Select((_, i) => level.SceneName(i + 1)).Where(_ => level.Scenes.Count > 1)))
        {
            using var game = TestGame.At(scene);
            if (Scenes.Find<FloorPlan>() is not { } plan)
            {
                continue;
            }

            var door = FindEntryNode(game.Hero.GetPosition())!;
            // Searched from each node towards the door, as links are one-way and the opposite
            // direction would prove something else.
            Assert.All(Graph.PathNodes, node =>
                Assert.True(Walk(node, door, asDog: true) is not null, $"{scene}: {node.Transform.Position}"));
            foreach (var points in plan.Guards.Select(guard => guard._patrolRoutes.SelectMany(route => route.path).ToList()))
            {
                // Pairs each point with the next and the last with the first: A, B, C gives AB,
                // BC, CA. The points of all the guard's routes are joined first, so changing from
                // one route to another is covered too.
                foreach (var (from, to) in points.Zip([.. points.Skip(1), points[0]]))
                {
                    Assert.True(Walk(FindEntryNode(from.Position)!, FindEntryNode(to.Position)!) is not null, $"{scene}: {to.Position}");
                }
            }

            // One who stops just short of a way out may be carried through it, and out of the room.
            foreach (var exit in Scenes.FindAll<TriggerGameManager>().Where(trigger => trigger.function.StartsWith("ReplaceScene")))
            {
                var reach = exit.Object.Get<Collider>()!.Bounds;
                // Looks for a way to any spot less than 1.2 m from the trigger, measured on the
                // floor plan only; an empty way means there is none, which is what is wanted.
                var way = plan.FindWay(game.Hero.GetPosition(), spot => (reach.ClosestPoint(spot) - spot).XZ().Length() < 1.2f, false, _ => 0);
                Assert.True(way.Count == 0, $"{scene}: {exit.function} is reached at {(way.Count > 0 ? way[^1] : default)}");
            }
        }
    }

    [Theory]
    [Trait("Category", "Timed")]
    [InlineData(true, 300)]
    [InlineData(false, 60)]
    public void A_full_sized_graph_builds_within_a_quarter_of_a_second(bool sideView, int nodes)
    {
        using var game = TestGame.At();
        var fastest = double.MaxValue;
        for (var run = 0; run < 4; run++)
        {
            var world = Template.Build(() => Filled(new SceneObject("World"), sideView ? LongCourse : Hall));
            // Only the step in which the graph is built is timed, not the making of the world.
            // Milliseconds are divided into seconds, and the fastest of four runs is kept because
            // outside load only slows a run.
            fastest = Math.Min(fastest, WorkClock.Time(() => game.Step()) / 1000);
            // Guards against a course that quietly shrinks and makes the time limit easy to meet.
            Assert.InRange(Graph.PathNodes.Count, nodes, nodes * 1.2);
            // Index 59 is the last node of the smallest hall, and a route to it shows that the
            // fast build did make links.
            Assert.NotNull(Walk(Graph.PathNodes[0], Graph.PathNodes[59]));
            world.DestroyNow();
        }

        output.WriteLine($"{fastest:F3} s");
        Assert.InRange(fastest, 0, 0.25);

        static void LongCourse(SceneObject root)
        {
            var waypoints = Waypoints.SideView(root);
            for (var i = 0; i < 50; i++)
            {
                // Floors 11 m long repeat every 14 m, leaving gaps of 3 m, and their heights cycle
                // through 0, 1 and 2. Each has a shelf 3.5 m above it.
                Floor(root, waypoints, i * 14, (i * 14) + 11, y: i % 3);
                Floor(root, waypoints, (i * 14) + 4, (i * 14) + 8, y: (i % 3) + 3.5f);
            }
        }

        static void Hall(SceneObject root)
        {
            root.AddSolid("Floor", new(15, -0.5f, 7), new(32, 1, 16));
            var waypoints = Waypoints.Interior(root);
            for (var i = 0; i < 60; i++)
            {
                // Twelve columns of five nodes: number 7 is in column 1, row 2, at x 3.6 and z
                // 6.6.
                var place = new Vector3(1 + (i / 5 * 2.6f), 0, 1 + (i % 5 * 2.8f));
                waypoints.At(place);
                if (i % 3 == 0)
                {
                    // The offset is half a cell each way, so the chest stands between nodes and
                    // blocks diagonals without burying any of them.
                    root.AddSolid("Chest", place + new Vector3(1.3f, 0.7f, 1.4f), new(1.2f, 1.4f, 1.2f));
                }
            }
        }
    }

    private static SceneObject Filled(SceneObject root, Action<SceneObject> fill)
    {
        GameplayTuning.Build();
        // Moved under the root, the tuning objects become part of the template and disappear with
        // the world when it is destroyed.
        Scenes.FindAll<GameplayParams>().ForEach(tuning => tuning.Transform.SetParent(root.Transform));
        fill(root);
        return root;
    }

    private static SceneObject Build(TestGame game, Action<SceneObject> fill)
    {
        var world = Template.Build(() => Filled(new SceneObject("World"), fill));
        // The manager prepares its graph in this step, so the nodes have no links to query before
        // it.
        game.Step();
        return world;
    }

    private static void Floor(SceneObject root, Waypoints waypoints, float fromX, float toX, float y = 0)
    {
        // The slab is 0.7 thick and placed so that its top lies at y; from 0 to 8 at height 0
        // gives a centre of x 4, y -0.35.
        root.AddSolid("Floor", new((fromX + toX) / 2, y - 0.35f, 0), new(toX - fromX, 0.7f, 4));
        waypoints.Along(new(fromX, y, 0), new(toX, y, 0));
    }

    /// <summary>Floors with a gap, a shelf and a low passage, and nodes named as a cache needs them.</summary>
    private static void Maze(SceneObject root, bool sideView, string? cache)
    {
        var waypoints = sideView ? Waypoints.SideView(root) : Waypoints.Interior(root);
        // Has to be set while the world is being filled, as the manager chooses between reading
        // and building in the step that follows.
        waypoints.Manager._aiCacheTextAsset = cache;
        Floor(root, waypoints, 0, 15);
        Floor(root, waypoints, 18, 26);
        Floor(root, waypoints, 10, 14, y: 3);
        // Its underside is at height 1, which makes the low passage.
        root.AddSolid("Lintel", new(5.8f, 1.6f, 0), new(0.5f, 1.2f, 4));
        // Numbers follow the order of the children, which is the same each time the maze is made,
        // so indices saved from one world fit the next.
        foreach (var (index, node) in root.GetAllInChildren<PathNode>().Index())
        {
            node.Object.Name = NodeNamePrefix + index;
        }
    }

    /// <summary>With no ground the manager adds no links, so the graph is just these one-way ones.</summary>
    private static void RandomGraph(SceneObject root, Dice dice, int depth)
    {
        var waypoints = Waypoints.Interior(root);
        waypoints.Manager._offlineMaxDepth = depth;
        var nodes =
            Enumerable.Range(0, dice.Range(2, 24)).Select(_ => waypoints.At(dice.InsideSphere() * 30, PathNode.NodeType.Puzzle)).ToList();
        for (var links = dice.Range(nodes.Count, nodes.Count * 3); links > 0; links--)
        {
            var (from, to) = (dice.Pick(nodes), dice.Pick(nodes));
            // A self-link is skipped but still uses up a turn, so there may be fewer links than
            // drawn; repeated links between two nodes are possible.
            if (from != to)
            {
                from.paths.Add(new() { node = to, type = dice.Chance(0.2f) ? PathNode.PathType.DogHole : PathNode.PathType.Direct });
            }
        }
    }

    private static FindPathResult Ask(PathNode from, PathNode to, out PathNode.Path? link, bool asDog = false, bool weighted = false) =>
        FindBestPath(from.Transform.Position, from, to.Transform.Position, to, 0.1f, 1, out link, false, weighted, asDog);

    /// <summary>
    /// Covers every ordered pair, a node with itself included, for walker and dog. Targets are
    /// reduced to their index because the node objects of two worlds differ.
    /// </summary>
    private static List<(FindPathResult, int?, PathNode.PathType?)> AllAnswers() =>
    [
        .. from start in Graph.PathNodes
           from end in Graph.PathNodes
           from asDog in new[] { false, true }
           select (Ask(start, end, out var link, asDog), link?.node.index, link?.type),
    ];

    /// <summary>The links that first hops lead along, or null when there is no first hop.</summary>
    private static List<PathNode.Path>? Walk(PathNode start, PathNode end, bool asDog = false)
    {
        List<PathNode.Path> links = [];
        // Asks again from the target of each link, the way a character would on arrival. When
        // start and end are the same, the result is an empty list and not null.
        for (var node = start; node != end; node = links[^1].node)
        {
            if (Ask(node, end, out var link, asDog) == FindPathResult.NoPathExists)
            {
                // Having no path is a valid answer only at the start. After a first hop it would
                // mean that the hop led into a dead end.
                Assert.Empty(links);
                return null;
            }

            links.Add(link!);
            // A route with more links than there are nodes must be going in circles; this ends the
            // loop with a failure.
            Assert.InRange(links.Count, 1, Graph.PathNodes.Count);
        }

        return links;
    }

    private static IEnumerable<PathNode.Path> Open(PathNode node, bool asDog) =>
        node.paths.Where(link => asDog || link.type != PathNode.PathType.DogHole);

    private static Dictionary<PathNode, int> HopsFrom(PathNode start, bool asDog)
    {
        var hops = new Dictionary<PathNode, int> { [start] = 0 };
        for (var next = new Queue<PathNode>([start]); next.TryDequeue(out var node);)
        {
            // TryAdd inside the filter both records the hop count and lets only newly found nodes
            // through. As the queue is served in order, the first count a node gets is its lowest;
            // nodes that cannot be reached never enter the result.
            foreach (var link in Open(node, asDog).Where(link => hops.TryAdd(link.node, hops[node] + 1)))
            {
                next.Enqueue(link.node);
            }
        }

        return hops;
    }

    private static float ShortestDistance(PathNode start, PathNode end, bool asDog)
    {
        var (settled, next) = (new Dictionary<PathNode, float>(), new PriorityQueue<PathNode, float>([(start, 0)]));
        while (next.TryDequeue(out var node, out var distance))
        {
            // A node can be queued several times at different distances. The nearest comes out
            // first and is kept, and TryAdd refuses the rest; this holds as long as no distance is
            // negative.
            if (settled.TryAdd(node, distance))
            {
                next.EnqueueRange(Open(node, asDog).Select(link => (link.node, distance + link.distance)));
            }
        }

        // Throws if the end was never reached, so call it only for a pair already known to have a
        // route.
        return settled[end];
    }

    /// <summary>
    /// Replaces the handler's reply to a dead end with one that counts and stands still, so a test
    /// can see that the reply was asked for and that its return value is passed on.
    /// </summary>
    private sealed class Shy(Kinet_Character character) : PathHandler(character, 0.3f, false, 0, null, character.Teleport)
    {
        public int DeadEnds { get; private set; }

        protected override bool HandleNoPathExists(
            PathNode? closestNode, PathNode.Path? bestPath, Vector3 targetPosition, ref Vector3 move, ref bool replan)
        {
            DeadEnds++;
            Stand(ref move, ref replan);
            return true;
        }
    }
}
