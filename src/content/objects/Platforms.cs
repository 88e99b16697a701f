/*
 * Builds platforms from one shared frame: Add makes a root at the first path point, a ride, and a
 * kinematic body that holds the collider, the sensors and the visible model. AddMovingPlatform
 * then sets the speed and adds a turning wheel and a fixed cable along the ride.
 * AddCrumblingPlatform gives the frame a path of one point and adds hidden fragments that match
 * the whole model piece for piece. The remaining methods only model shapes, and collision does not
 * follow them.
 */
namespace Vexley.Content;

/// <summary>Platforms that travel and platforms that crumble. Positions are the middle of the upper face.</summary>
public static class Platforms
{
    /// <summary>Seconds from a landing until a crumbling platform gives way.</summary>
    public const float CrumblingTime = 1.1f;

    /// <summary>Metres from either end of a deck to that of the sensor under it, which sends the deck back when it is bumped.</summary>
    public const float UndersideInset = 0.1f;

    private const float Thickness = 0.5f;
    private const float Depth = 2.6f;
    /// <summary>
    /// Sets the pieces of the whole model and the number of fragments alike, which must agree for
    /// the break to look seamless.
    /// </summary>
    private const int Chunks = 4;

    /// <summary>
    /// At 180 degrees a second the two-second clip makes one whole turn, so it loops without a
    /// jump. It turns the deck's first child, which must be the wheel.
    /// </summary>
    private static readonly AnimatorController Whirring = AnimatorController.Of(new AnimationClip("Whirr", 2).Looping().Drive(
        static (deck, time) => deck.Transform.Child(0).LocalRotation = Quaternion.FromDegrees(0, 0, time * 180)));

    /// <summary>Adds a platform that goes to and fro through some points, at some metres per second.</summary>
    public static Platform AddMovingPlatform(
        this SceneObject parent, Zone zone, IReadOnlyList<Vector3> path, float width = 3.5f, float speed = 3, float start = 0)
    {
        // The width is part of the model's name, since decks of different widths must not share a
        // mesh.
        var platform = Add(parent, path, width, Models.Shared($"Deck {zone} {width}", () => Deck(zone, width)));
        (platform._speed, platform._startPosition) = (speed / Platform._speedModifier, start);
        (platform._edgesDistance, platform._slowDownFactor) = (1.1f, 0.12f);
        (platform._audioLoop, platform._audioVolume) = (Sfx.PlatformLoop, 0.35f);
        // Must be the first child given to _cube, because Whirring finds it by index. At z = -1.42
        // it clears the front rail, whose face is at -1.4.
        platform._cube.AddModel(Models.Shared($"Deck Wheel {zone}", () => Wheel(zone)), new Vector3(0, -0.45f, -1.42f), Models.Outlined);
        platform._cube.Play(Whirring);
        // Hung on the root, not the body, so that the cable stays put while the deck travels. It
        // can only be drawn once Add has made the spline.
        platform.Object.Parent!.Show(Track(zone, platform._arcwayController.Spline!).ToMesh("Platform Track")).IsStatic = true;
        return platform;
    }

    /// <summary>It stays broken until the next respawn, so it belongs over a pit or where there is another way.</summary>
    public static Platform AddCrumblingPlatform(this SceneObject parent, Zone zone, Vector3 position, float width = 3)
    {
        var whole = Models.Shared($"Crumbling {zone} {width}", () => Shape.Repeat(Chunks, i => Crumb(zone, width, i).At(PlaceOf(i))));
        var platform = Add(parent, [position], width, whole);
        (platform._isBreakable, platform._shatteringDuration) = (true, CrumblingTime);
        (platform._breakForce, platform._postBreakDuration) = (240, 1.4f);
        // Each fragment has the shape and place of its piece in the whole model, so that nothing
        // shifts when they take over.
        platform._fracturedParts = [.. Enumerable.Range(0, Chunks).Select(i =>
            platform._body.AddFragment(Models.Shared($"Chunk {zone} {width} {i}", () => Crumb(zone, width, i)), PlaceOf(i), 0.3f))];
        // Hidden until the break; otherwise these bodies would lie inside the whole platform from
        // the start.
        Array.ForEach(platform._fracturedParts, fragment => fragment.SetActive(false));
        platform._cube.Add<CrumbleWarning>(warning => warning.Platform = platform);
        return platform;

        // Spreads the middles evenly about the centre: a width of 3 gives x = -1.125, -0.375,
        // 0.375 and 1.125. Half the thickness down puts the upper face at zero.
        Vector3 PlaceOf(int chunk) => new(((chunk + 0.5f) / Chunks - 0.5f) * width, -Thickness / 2, 0);
    }

    private static Platform Add(SceneObject parent, IReadOnlyList<Vector3> path, float width, Mesh mesh)
    {
        // The path needs at least one point. The ride's points are taken relative to the first,
        // where the root stands.
        var root = parent.AddChild("Platform", path[0]);
        var controller = root.AddRide("Carriage", path.Select(point => point - path[0]));
        var body = root.AddChild("Body");
        body.Layer = Layers.Platform;
        body.Add<Body>(carrier => carrier.Kinematic = true);
        body.Add<BoxCollider>(box => (box.Centre, box.Size) = (Vector3.Down * (Thickness / 2), new Vector3(width, Thickness, Depth)));
        // The greatest distance between any two points of the path, or 0 for a single point.
        var travel = path.Max(point => path.Max(other => Vector3.Distance(point, other)));
        return root.AddChild("Works").Add<Platform>(platform =>
        {
            (platform._body, platform._arcwayController) = (body, controller);
            platform._bodyColliderEventReceiver = body.Add<ColliderEventReceiver>();
            // The sensor fills the 0.3 m right under the slab. Being narrower than the deck, 3.3 m
            // for one of 3.5, it keeps clear of whatever only touches the deck's ends.
            var underside = new Vector3(width - (2 * UndersideInset), 0.3f, Depth);
            platform._bottomColliderEventReceiver = body.AddTrigger("Bottom", Vector3.Down * (Thickness + 0.15f), underside, Layers.Area);
            // Reaches half a metre past each end, and stops 0.1 m below the upper face.
            platform._platformEdge =
                body.AddTrigger("Edge", Vector3.Down * 0.6f, new Vector3(width + 1, 1, Depth), Layers.Trigger, Tags.PlatformEdge).Object;
            // The area travels with the body, so it is widened by the whole travel: with the deck
            // at one end, a player near the other must still count. Points 10 m apart give a
            // radius of 34.
            platform._activationArea = body.AddActiveArea(radius: ObjectParts.WakingDistance + travel);
            platform._cube = body.AddModel(mesh, material: Models.Outlined);
            platform._aiParent = body.AddChild("Waypoints");
        });
    }

    private static Shape Deck(Zone zone, float width)
    {
        var paint = ObjectPaint.Of(zone);
        // Boards are about 0.6 m wide and stretched to fit: 3.5 m gives 6 boards of 0.583. The
        // width must be over 0.3, or the count rounds to none.
        var boards = (int)MathF.Round(width / 0.6f);
        var pitch = width / boards;
        var rail = Shape.RoundedBox(width + 0.1f, 0.3f, 0.2f, 0.07f).At(0, -0.36f, 0).Painted(paint.Shade)
            + Shape.Sphere(0.08f, 6).At((width / 2) - 0.25f, -0.36f, -0.1f).Paired().Painted(paint.Accent).Glowing(0.8f);
        // Besides the boards and rails there is an axle, which runs from the wheel in front back
        // to z = 1.9, the depth of the cable, so the deck seems to hang on it.
        return Shape.Repeat(boards, i => Shape.RoundedBox(pitch - 0.03f, 0.28f, Depth, 0.07f)
                .At(((i + 0.5f) * pitch) - (width / 2), -0.14f, 0).Painted(Colour.Hex(paint.Body).Shaded(i % 2 == 0 ? 1 : 0.88f)))
            + rail.At(0, 0, -Depth / 2) + rail.At(0, 0, Depth / 2)
            + Shape.Rod(new Vector3(0, -0.45f, -1.4f), new Vector3(0, -0.45f, 1.9f), 0.1f).Painted(paint.Trim)
            + (paint.IsSnowy ? Shape.Drift(width * 0.8f, 0.22f, 0.7f, 3).At(0, -0.02f, 0.9f).Painted(ObjectPaint.Snow) : Shape.Empty);
    }

    private static Shape Wheel(Zone zone)
    {
        var paint = ObjectPaint.Of(zone);
        var hub = Shape.Sphere(0.14f, 8).At(0, 0, -0.06f).Painted(paint.Accent).Glowing(0.6f);
        // Both wheels are centred on the origin, about which the clip turns them. Each bar is as
        // long as the rim is wide, so three bars make six spokes.
        return hub + (zone == Zone.Cave
            ? Shape.Extrude(Outlines.Cog(0.42f, 0.1f, 9), 0.14f, 0.02f).Painted(paint.Body)
            : Shape.Torus(0.38f, 0.06f, 14).Turned(90, 0, 0).Painted(paint.Trim)
                + Shape.Box(0.07f, 0.76f, 0.07f).Ring(3, Vector3.Forward).Painted(paint.Body));
    }

    /// <summary>The cable behind the lane that shows where the platform will go.</summary>
    private static Shape Track(Zone zone, Spline spline)
    {
        var paint = ObjectPaint.Of(zone);
        // Takes world positions back to the root's space, and sets the line at the height and
        // depth of the axle's far end.
        var behind = new Vector3(0, -0.45f, 1.9f) - spline.Transform.Position;
        // Thirteen samples make twelve equal steps, so that both ends of the path are included.
        Vector3[] line = [.. Enumerable.Range(0, 13).Select(i => spline.PositionAt(i / 12f) + behind)];
        var stop = Shape.Cylinder(0.38f, 0.24f, 12, 0.05f).Turned(90, 0, 0).Painted(paint.Body)
            + Shape.Rod(new Vector3(0, 0, 0.3f), new Vector3(0, -24, 0.3f), 0.16f).Painted(paint.Shade);
        return Shape.Sweep(line, 0.06f, 6).Painted(paint.Trim) + stop.At(line[0]) + stop.At(line[^1]);
    }

    /// <summary>Brittle amber in the cave, ice in the country and gingerbread in town.</summary>
    private static Shape Crumb(Zone zone, float width, int index)
    {
        // The 4 cm taken off leaves cracks between the pieces: a width of 3 gives slabs of 0.71 in
        // places of 0.75.
        var span = (width / Chunks) - 0.04f;
        // The tilts depend on the index alone, so a fragment comes out just like its piece in the
        // whole: -3 or 3 degrees about Y, and -3, 0 or 3 about Z.
        var slab = Shape.RoundedBox(span, Thickness, Depth, 0.12f).Turned(0, (index % 2 * 6) - 3, (index % 3 * 3) - 3);
        if (zone == Zone.Town)
        {
            return slab.Graded(0x9A5A2B, 0xD9944A)
                + Shape.Sphere(0.11f, 6).At(0, 0, -Depth / 2).Painted(index % 2 == 0 ? ObjectPaint.Red : 0x6AD870)
                + Shape.RoundedBox(span * 0.9f, 0.1f, Depth + 0.05f, 0.05f).At(0, 0.22f, 0).Painted(0xFFFFFF);
        }

        var (deep, pale) = zone == Zone.Cave ? (0xD8641E, 0xFFDC6A) : (0x2F7FD8, 0x9CE8FF);
        // Lengths look random but are fixed by index: 0.5, 0.98, 0.82 and 0.66 for pieces 0 to 3.
        var spike = Shape.Cone(span * 0.36f, 0.5f + (index * 7 % 4 * 0.16f), 5).Turned(180, 0, 0);
        return (slab + spike.At(0, -0.2f, -0.85f) + spike.Scaled(0.8f).At(0.05f, -0.2f, 0.4f)).Faceted().Graded(deep, pale).Glowing(0.25f);
    }
}
