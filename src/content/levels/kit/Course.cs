namespace Vexley.Content;

/// <summary>
/// Lays out a side-view scene as a walk through it. Each call builds the next stretch from <see cref="Here"/> onwards and adds the
/// legs that get the playtest's pilot across it; <see cref="Presents"/> and <see cref="Piece"/> go along the stretch before them.
/// Kits for objects and enemies extend it in the same way.
/// </summary>
public sealed partial class Course
{
    /// <summary>How far beyond an edge the pilot comes down. A floor that is jumped on to is at least twice this long.</summary>
    public const float LandingInset = 1;

    public const float ShelfThickness = 0.7f;

    /// <summary>How far short of a wall the pilot jumps up it.</summary>
    private const float StepRunUp = 1.3f;

    /// <summary>How steeply a lip falls away: gently enough that a runner keeps his feet on it.</summary>
    private const float LipFall = 0.35f;

    private const float SolidDepth = 18;
    private const float ColliderWidth = 5;
    private const float PickupHeight = 0.9f;

    private Bounds _extent;
    private List<Vector3> _lastPath = [];
    private int? _lastPieces;
    private bool _lastIsOnFoot;
    private bool _lastIsOneJump;
    private bool _isThin;
    private bool _isOverGround;
    private float _solidHeight;

    internal Course(Stage stage, Theme theme)
    {
        (Stage, Theme, Surface, Waypoints) = (stage, theme, theme.Ground, Waypoints.SideView());
        Here = Vector3.Left * 7;
        Floor(7);
        stage.Spawn(Statics.EntranceSpawn, Here, Vector3.Right);
        Floor(3);
        stage.WhenLaidOut(Enclose);
    }

    public Stage Stage { get; }

    public Theme Theme { get; }

    /// <summary>The dog's and the beetles' way-finding. Ground gets its nodes by itself; things that move add their own.</summary>
    public Waypoints Waypoints { get; }

    public SceneObject Root => Stage.Root;

    public Zone Zone => Stage.Level.Zone;

    /// <summary>The point on the ground at which the next stretch begins.</summary>
    public Vector3 Here { get; private set; }

    /// <summary>1 while the way leads right, -1 while it leads left.</summary>
    public int Heading { get; private set; } = 1;

    /// <summary>A point some metres further along the way, and above it.</summary>
    public Vector3 Ahead(float along, float up = 0) => Here + new Vector3(along * Heading, up, 0);

    /// <summary>Adds a leg to the route.</summary>
    /// <param name="leaves">It takes the hero to another scene, and the route goes on when he comes back.</param>
    public Course Then(string what, Action<Pilot> play, bool leaves = false)
    {
        Stage.Route.Add($"{what} near {Here:F0}", play, leaves);
        return this;
    }

    /// <summary>Moves on without building anything: for a stretch that an object spans.</summary>
    public Course Skip(float along, float up = 0)
    {
        Here = Ahead(along, up);
        Stage.Route.Length += along;
        _extent = _extent.Including(Here);
        return this;
    }

    /// <summary>Says where the hero's feet pass in the stretch just built, so that pickups can be hung along it.</summary>
    /// <param name="onFoot">The pilot has still to run along it; otherwise its legs have been added already.</param>
    /// <param name="pieces">
    /// Points in each of the pieces of which the path is made, when only they are sure to be passed through, and not what lies between.
    /// </param>
    /// <param name="isOneJump">It is the path of one jump, about whose top what hangs in it is gathered.</param>
    public Course Traced(IEnumerable<Vector3> path, bool onFoot = false, int? pieces = null, bool isOneJump = false)
    {
        (_lastPath, _lastIsOnFoot, _lastPieces, _lastIsOneJump) = ([.. path], onFoot, pieces, isOneJump);
        return this;
    }

    public Course Floor(float length) => Slope(length, 0);

    /// <summary>Walkable up to a rise of about two in three.</summary>
    public Course Slope(float length, float rise)
    {
        var (from, to) = (Here, Ahead(length, rise));

        // Solid ground reaches well below the ground before it, however far the way has climbed in between.
        Ground(from, to, _isThin ? ShelfThickness : SolidDepth + MathF.Max(0, from.Y - _solidHeight));
        if (!_isThin)
        {
            _solidHeight = to.Y;
        }

        return Skip(length, rise).Traced([from, to], onFoot: true);
    }

    /// <summary>A jump to the ground that is built next, with no pit of its own. Above the jump's height the edge is climbed.</summary>
    public Course Hop(float across, float rise)
    {
        var (heading, face, landing) = (Heading, Ahead(across).X, Ahead(across + LandingInset, rise));
        if (rise < 0 && across < 0.5f)
        {
            return Then("drop down", pilot => pilot.DropTo(landing, heading)).Traced([Here, landing]).Skip(across, rise);
        }

        var takeOff = Ahead(rise > Reach.StepHeight ? MathF.Min(across - StepRunUp, -0.3f) : -0.3f);
        var path = Flight.Path(takeOff, landing, face, hasDoubleJump: Stage.Level.Number > 1);
        var twice = path.Max(point => point.Y) > takeOff.Y + (Reach.JumpHeight + Reach.DoubleJumpHeight) / 2;
        var (edge, back) = (Here.X, Ahead(-LandingInset).X);
        Then("jump", pilot =>
        {
            var again = false;
            pilot.Try(() =>
            {
                // Whoever falls short into a dip climbs back out of it for another go.
                if (again && pilot.Position.Y < takeOff.Y - Reach.StepHeight)
                {
                    pilot.RunUpTo(edge + (heading * StepRunUp), -heading);
                    pilot.JumpTo(takeOff with { X = back }, edge);
                }

                again = true;
                pilot.RunUpTo(takeOff.X, heading);
                pilot.JumpTo(landing, face, twice);
                return MathF.Abs(pilot.Position.Y - landing.Y) <= 1;
            }, $"the jump did not reach {landing:F1}");
        });
        return Traced(UpToSecondTop(path), isOneJump: true).Skip(across, rise);
    }

    /// <summary>
    /// A jump's path, or with a second jump in it only as far as the top of that: one who jumps again sooner or later than the path
    /// comes down elsewhere, but all have passed near the first top and the climb from it.
    /// </summary>
    private static List<Vector3> UpToSecondTop(List<Vector3> path)
    {
        // The second jump is where the rise from one point to the next grows again.
        var hasJumpedAgain = false;
        for (var i = 2; i < path.Count; i++)
        {
            var rise = path[i].Y - path[i - 1].Y;
            hasJumpedAgain |= rise > path[i - 1].Y - path[i - 2].Y + 1e-3f;
            if (hasJumpedAgain && rise <= 0)
            {
                return path.GetRange(0, i);
            }
        }

        return path;
    }

    /// <summary>A wall to get up, or an edge to drop from.</summary>
    public Course Step(float rise) => Hop(0, rise);

    /// <summary>A jump over a deadly fall.</summary>
    /// <param name="lip">
    /// Metres of the near side that round off down into the fall. The jump is still meant from the top of the lip, and one pressed a
    /// moment late leaves from the lip instead of the air.
    /// </param>
    public Course Gap(float width, float rise = 0, float lip = 0)
    {
        if (lip <= 0)
        {
            return Pit(width, rise).Hop(width, rise);
        }

        var drop = lip * LipFall;
        return Slope(lip, -drop).Pit(width - lip, rise + drop).Skip(-lip, drop).Hop(width, rise);
    }

    /// <summary>
    /// Rounds off the next metres of the edge ahead down into what follows, without moving on: a jump meant from here and pressed a
    /// moment late still leaves from the lip instead of the air. Build the jump from here.
    /// </summary>
    public Course Lip(float length) => Slope(length, -length * LipFall).Skip(-length, length * LipFall);

    /// <summary>Makes the next metres a deadly fall, without moving on: something must be built to cross them.</summary>
    /// <param name="rise">How much higher, or lower, the far side is.</param>
    public Course Pit(float width, float rise = 0)
    {
        const float Depth = 60;
        if (_isOverGround)
        {
            return this;
        }

        var top = Ahead(width / 2, MathF.Min(rise, 0) - 4.5f);
        Root.AddTrigger("Pit", top + Vector3.Down * Depth / 2, new Vector3(width, Depth, ColliderWidth), Layers.Hitbox, Tags.Pit);
        DressPit(width, rise);
        return this;
    }

    /// <summary>Steps, each with its tread after it.</summary>
    public Course Stairs(int count, float rise, float tread = 3) => Repeat(count, () => Step(rise).Floor(tread));

    /// <summary>Pillars with a deadly fall before each.</summary>
    public Course Stones(int count, float gap, float length, float rise = 0, float lip = 0) =>
        Repeat(count, () => Gap(gap, rise, lip).Floor(length));

    /// <summary>Some metres of overhanging floor and a drop, with a nook beneath them for a pickup, behind whoever has come down.</summary>
    public Course Nook(float drop, float depth = 6)
    {
        Aloft(lip => lip.Floor(depth)).Ground(Ahead(-depth, -drop), Ahead(0, -drop), SolidDepth).Step(-drop);
        return Traced([Ahead(0.5f - depth), Ahead(1.5f - depth / 2)], onFoot: true);
    }

    /// <summary>Heads back the other way, from just short of the end of the ground.</summary>
    public Course Turn()
    {
        Heading = -Heading;
        return Skip(0.8f);
    }

    /// <summary>
    /// Up on to a landing three metres long, about, and up again: the next floor starts 2.4 m back from here, heading back.
    /// </summary>
    /// <param name="runOff">
    /// Metres of the landing left beyond the jump back: one pressed late still leaves from the landing, not from the air over the
    /// floor below. The next floor stays where it is, so the jump is as much longer.
    /// </param>
    public Course Switchback(float rise = 2, float runOff = 0) =>
        Step(rise).Floor(3).Turn().Skip(2.2f - runOff).Hop(2.4f + runOff, rise);

    /// <summary>Builds some stretches as thin shelves with open air beneath: switchbacks, bridges, the floors of a tower.</summary>
    public Course Aloft(Action<Course> build)
    {
        var wasThin = _isThin;
        _isThin = true;
        build(this);
        _isThin = wasThin;
        return this;
    }

    /// <summary>Builds some stretches without their deadly falls: whoever drops lands on ground that is built separately.</summary>
    public Course OverGround(Action<Course> build)
    {
        var wasOverGround = _isOverGround;
        _isOverGround = true;
        build(this);
        _isOverGround = wasOverGround;
        return this;
    }

    /// <summary>Level floor as far as an x.</summary>
    public Course FloorTo(float x) => Floor((x - Here.X) * Heading);

    /// <summary>
    /// A side path of shelves that starts here. The pilot runs off its end, so the main way must pass beneath that; a shelf that is
    /// walked under lies 2.8 m or more above the ground. The main way then goes on from here.
    /// </summary>
    public Course Branch(Action<Course> build)
    {
        var (fork, heading, length) = (Here, Heading, Stage.Route.Length);
        Aloft(build);
        var (end, away) = (Here, Heading);
        Then("drop back to the main way", pilot =>
        {
            pilot.Until(() => pilot.Position.Y < end.Y - 0.5f, () => pilot.Steer(away));
            pilot.Until(() => pilot.OnGround, () => pilot.SteerTo(end.X + away * LandingInset));
        });
        (Here, Heading, Stage.Route.Length) = (fork, heading, length);
        return this;
    }

    /// <summary>Solid ground between two points of its top, apart from the way: a ceiling, a wall, the floor of a cellar.</summary>
    /// <param name="walkable">The dog may find his way along its top.</param>
    public Course Ground(Vector3 from, Vector3 to, float thickness, bool walkable = true)
    {
        if (from.X > to.X)
        {
            (from, to) = (to, from);
        }

        var ground = Root.AddChild("Ground");
        (ground.Layer, ground.Tag) = (Layers.Ground, Terrain);
        if (from.Y == to.Y)
        {
            var size = new Vector3(to.X - from.X, thickness, ColliderWidth);
            ground.Add<BoxCollider>(box => (box.Centre, box.Size) = ((from + to) / 2 + Vector3.Down * thickness / 2, size));
        }
        else
        {
            var drop = Vector2.UnitY * thickness;
            var wedge = Shape.Extrude([from.XY(), to.XY(), to.XY() - drop, from.XY() - drop], ColliderWidth).ToMesh("Slope");
            ground.Add<MeshCollider>(mesh => mesh.SetTriangles([.. wedge.Vertices.Select(vertex => vertex.Position)], wedge.Indices));
        }

        DressGround(from, to, thickness);
        _extent = _extent.Including(from).Including(to);
        if (!walkable)
        {
            return this;
        }

        Waypoints.Along(from, to);
        _tops.Add((from, to));
        return this;
    }

    /// <summary>Spreads presents along the last stretch. See <see cref="Stage.Presents"/> for the group.</summary>
    public Course Presents(int group, int count) => Gather(Stage.Presents(group, Spaced(count)));

    /// <summary>Puts a jigsaw piece on the last stretch, at a share of its length.</summary>
    public Course Piece(int number, float at = 0.5f) => Gather([Stage.Piece(number, Along(at, Spread) + Vector3.Up * 0.2f)]);

    /// <summary>Four metres of floor with a checkpoint in the middle.</summary>
    public Course Checkpoint()
    {
        var (place, heading) = (Ahead(2), Heading);
        Then("reach the checkpoint", pilot => pilot.RunPast(place.X, heading));
        Stage.Checkpoint(place, heading);
        return Floor(4);
    }

    /// <summary>Shows a tutorial card over the next metres.</summary>
    public Course Tutorial(string id, float length = 8) =>
        Do(() => Stage.Tutorial(id, Ahead(length / 2, -1), new Vector3(length, 8, ColliderWidth)));

    /// <summary>Has the narrator say a line as the hero passes.</summary>
    public Course Guide(string id) => Do(() => Stage.Guide(id, Ahead(0.5f, -1), new Vector3(1, 8, ColliderWidth)));

    /// <summary>Moves the camera over the next metres: further back for a view, or lower before a drop.</summary>
    /// <param name="shift">Added to the camera's usual place.</param>
    /// <param name="below">How far below and above this point the volume reaches.</param>
    public Course View(Vector3 shift, float length, float below = 8, float above = 14)
    {
        // Leaving any volume hands the camera back, so those of floors that lie over each other must keep apart.
        if (_isOverGround)
        {
            (below, above) = (MathF.Min(below, 1), MathF.Min(above, 9));
        }

        var offset = CameraRig.SideOffset + shift;
        var size = new Vector3(length, below + above, ColliderWidth);
        var trigger = Stage.Trigger(
            Ahead(length / 2, -below), size, nameof(TriggerGameManager.CameraOffset), $"{offset.X}", $"{offset.Y}", $"{offset.Z}");
        (trigger.once, trigger.exit) = (false, true);
        return this;
    }

    /// <summary>Places something by hand without breaking the chain of calls.</summary>
    public Course Do(Action build)
    {
        build();
        return this;
    }

    public Course Repeat(int count, Action build)
    {
        for (var i = 0; i < count; i++)
        {
            build();
        }

        return this;
    }

    /// <summary>Ends the level with a last floor and the lantern gate.</summary>
    public void Exit()
    {
        var (gate, heading) = (Ahead(5), Heading);
        Root.AddFinishGate(gate);
        Stage.Finish(gate, new Vector3(1, 12, ColliderWidth));
        Floor(14).Then("reach the exit", pilot => pilot.RunPast(gate.X + heading * 2, heading));
    }

    /// <summary>
    /// Places along the last stretch, as close about its middle as its spread allows, and no closer to each other than a spinning
    /// present reaches: the group opens out towards the widest spread until they clear each other, or as far as it may.
    /// </summary>
    private Vector3[] Spaced(int count)
    {
        var (least, most) = (Spread, _lastIsOnFoot ? 1 : MathF.Max(Spread, AirSpread));
        var placed = At(least);
        if (count < 2 || Clear(placed))
        {
            return placed;
        }

        // Too many for the stretch: every other one hangs a little off the way, on the ground lifted towards the hero's head and in
        // the air below the way, where a jump that comes up short passes too; his body sweeps both rows. What hangs by a rope or a
        // hook passes only where the pivot swings him, and stays in its row.
        if (!Clear(placed = At(most)))
        {
            var (low, high) = (0f, _lastPieces is null ? MaxStagger : 0);
            for (var step = 0; step < 12; step++)
            {
                var middle = (low + high) / 2;
                (low, high) = Clear(At(most, middle)) ? (low, middle) : (middle, high);
            }

            return At(most, high);
        }

        for (var step = 0; step < 12; step++)
        {
            var middle = (least + most) / 2;
            (least, most) = Clear(At(middle)) ? (least, middle) : (middle, most);
        }

        return At(most);

        Vector3[] At(float spread, float stagger = 0) => [.. Enumerable.Range(0, count).Select(i => Along((i + 1f) / (count + 1), spread)
            + ((_lastIsOnFoot ? Vector3.Up : -Across((i + 1f) / (count + 1), spread)) * (i % 2) * 2 * stagger))];

        // Square to the way at a share of it, on the side above it.
        Vector3 Across(float share, float spread)
        {
            var way = Along(share + 0.01f, spread) - Along(share - 0.01f, spread);
            var across = way.LengthSquared() < 1e-8f ? Vector3.Up : Vector3.Normalize(new Vector3(-way.Y, way.X, 0));

            // Beside a way that climbs straight up, always on the side ahead.
            return across.Y < -0.01f || (across.Y <= 0.01f && across.X * Heading < 0) ? -across : across;
        }

        // Not only neighbours: the arms of a swing's dip, or the legs of a winding way, can bring others together.
        static bool Clear(Vector3[] places) => places
            .Select((place, i) => places.Skip(i + 1).All(other => Vector3.Distance(place, other) >= PickupsApart))
            .All(clear => clear);
    }

    /// <summary>
    /// The share of the last stretch along which what hangs in it is spread at the closest: in the air, toward the middle, and for
    /// one jump close about its top, which comes where it should however early or late one takes off, and which a rough jump, lower
    /// or pushed on by a second one, passes nearest.
    /// </summary>
    private float Spread => _lastIsOnFoot ? 1 : _lastIsOneJump ? JumpSpread : AirSpread;

    private Vector3 Along(float share, float spread)
    {
        share = 0.5f + ((share - 0.5f) * spread);
        if (_lastPieces is not { } points)
        {
            return Along(_lastPath, share);
        }

        var count = _lastPath.Count / points;
        var piece = Math.Min((int)(share * count), count - 1);
        return Along(_lastPath.GetRange(piece * points, points), (share * count) - piece);
    }

    private static Vector3 Along(List<Vector3> path, float share)
    {
        var lengths = path.Zip(path.Skip(1), Vector3.Distance).ToList();
        var (left, leg) = (share * lengths.Sum(), 0);
        for (; leg < lengths.Count - 1 && left > lengths[leg]; leg++)
        {
            left -= lengths[leg];
        }

        return Vector3.Blend(path[leg], path[leg + 1], Maths.Fraction(0, lengths[leg], left)) + Vector3.Up * PickupHeight;
    }

    /// <summary>The share of a path through the air along which what hangs in it is spread.</summary>
    private const float AirSpread = 0.6f;

    /// <summary>As <see cref="AirSpread"/>, for the path of one jump.</summary>
    private const float JumpSpread = 0.35f;

    /// <summary>How near the middles of two pickups may come with neither spinning into the other: a present's diagonal.</summary>
    private const float PickupsApart = 1.05f;

    /// <summary>Half how far off the way a present may hang where the way is too short for a row.</summary>
    private const float MaxStagger = 0.45f;

    private Course Gather(List<Collectable> pickups)
    {
        var onFoot = _lastIsOnFoot;
        return Then($"collect {pickups[0].Name}", pilot => pickups.ForEach(onFoot ? pilot.Fetch : pilot.Expect));
    }

    // Nobody can leave by the ends or fall for ever, and the camera stops short of the ends.
    private void Enclose()
    {
        var (centre, size) = (_extent.Centre, _extent.Size);
        foreach (var side in (int[])[-1, 1])
        {
            var end = centre + Vector3.Right * side * (size.X / 2 + 0.5f);
            var wall = new Vector3(1, size.Y + 80, 30);
            Root.AddSolid("EndWall", end - Vector3.Right * side * 2, wall);
            Root.AddSolid("EndOfMap", end, wall, Layers.EndOfMap);
        }

        Root.AddTrigger("Abyss", centre with { Y = _extent.Min.Y - 50 }, new Vector3(size.X + 20, 80, 30), Layers.Hitbox, Tags.Pit);
        Dress();
    }
}
