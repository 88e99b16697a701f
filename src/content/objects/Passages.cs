/*
 * Builds two-way portals whose places are given in the parent's space and then kept relative to
 * the first of them. AddDogHoles joins two burrows by a tunnel with a camera of its own and puts a
 * DogDoor in each mouth. AddHollowLog derives the whole log from one ride: it samples the ride
 * into an axis, from which Tube draws the log and AddBark makes it solid, so that picture and
 * collision follow the same bends. The rides are stopped as soon as they are made.
 */
namespace Vexley.Content;

/// <summary>The two kinds of portal: burrows for the dog, and hollow logs or pipes for anyone.</summary>
public static class Passages
{
    /// <summary>The outer radius of a hollow log.</summary>
    public const float LogRadius = 1.35f;

    /// <summary>Metres beyond a log's mouth at which a rider is set down.</summary>
    public const float LogRunOut = 1.4f;

    /// <summary>Metres inside a log's mouth at which the ride begins.</summary>
    private const float Throat = 1.1f;

    /// <summary>The height of a log's middle above the floor inside it.</summary>
    private const float Bore = 1.05f;

    private const int PawPaint = 0xD9772B;

    /// <summary>
    /// Marks the end of a log for the arcway: a portal node half a metre up, and a trigger that
    /// spans 0.1 to 1.7 m above the floor.
    /// </summary>
    private static readonly Template LogEnd = new(() =>
    {
        var end = new SceneObject("LogEnd");
        end.AddChild("Node", Vector3.Up * 0.5f).Add<PathNode>(node => node.nodeType = PathNode.NodeType.Portal);
        end.AddTrigger("Mouth", Vector3.Up * 0.9f, new Vector3(0.5f, 1.6f, 2), Layers.Area);
        return end;
    });

    /// <summary>Adds two burrows, on the ground at two places, through which only the dog can go, either way.</summary>
    public static Portal AddDogHoles(this SceneObject parent, Zone zone, Vector3 first, Vector3 second)
    {
        // The root stands on the first burrow, so the second lies at second - first in everything
        // below.
        var root = parent.AddChild("DogHoles", first);
        var tunnel = root.AddChild("Tunnel");
        tunnel.AddRide("Ride", [Vector3.Zero, second - first]).IsPlaying = false;
        AddPawThought(root);
        // The camera takes 1.2 seconds however long the tunnel is, but goes no slower than 8 m/s:
        // 24 m gives 20 m/s, while anything under 9.6 m is crossed sooner.
        var speed = MathF.Max(Vector3.Distance(first, second) / 1.2f, 8);
        return root.Add<Portal>(portal =>
        {
            (portal._is2Way, portal._camera) = (true, tunnel.Add<PortalCamera>(camera => camera._cameraSpeed = speed));
            (portal._portal1Transform, portal._portal1EventReceiver, portal._foreEffect) = AddBurrow(root, zone, Vector3.Zero);
            (portal._portal2Transform, portal._portal2EventReceiver, portal._rearEffect) = AddBurrow(root, zone, second - first);
            portal._foreAnimation.name = portal._rearAnimation.name = "PortalPop";
        });
    }

    /// <summary>
    /// Adds a hollow log, or a pipe in the cave and in town, whose floor runs from one mouth through any bends to the other. Each
    /// mouth opens to the left or right, away from the point next to it. The outside is solid.
    /// </summary>
    public static PortalArcway AddHollowLog(this SceneObject parent, Zone zone, params Vector3[] floor)
    {
        var root = parent.AddChild("HollowLog", floor[0]);
        var (start, end) = (Vector3.Zero, floor[^1] - floor[0]);
        // Needs at least two floor points, and the points at either end must differ in X from
        // their neighbours: equal ones give a sign of 0, and the mouth then has no direction.
        var (into, outOf) = (Vector3.Right * MathF.Sign(floor[1].X - floor[0].X), Vector3.Right * MathF.Sign(floor[^1].X - floor[^2].X));
        // Two points at each end keep the ride straight through the throat before any bend. A
        // floor from x = 0 to x = 10 gives 1.1, 2.2, 7.8 and 8.9. A straight log must therefore be
        // longer than 4.4 m, or these points run backwards.
        Vector3[] inside =
        [
            start + (into * Throat), start + (into * Throat * 2),
            .. floor[1..^1].Select(point => point - floor[0]),
            end - (outOf * Throat * 2), end - (outOf * Throat),
        ];
        var ride = root.AddRide("Ride", inside);
        ride.IsPlaying = false;

        // Rounding up keeps the samples at most 0.9 m apart: a ride of 7.8 m gives 9 steps, so 10
        // samples, and 12 axis points with the two lips.
        var steps = (int)MathF.Ceiling(ride.Length / 0.9f);
        // PositionAt answers in world space. Taking off the root's position alone makes it local
        // only while the root is neither turned nor scaled.
        Vector3[] axis = [start,
            .. Enumerable.Range(0, steps + 1).Select(i => ride.PositionAt(i / (float)steps) - root.Transform.Position), end];
        // Up to here the points lie on the floor. Drawing and solids both want the middle of the
        // log, which puts its underside 0.3 m below the floor.
        axis = [.. axis.Select(point => point + (Vector3.Up * Bore))];
        root.Show(Tube(zone, axis).ToMesh("Hollow Log")).IsStatic = true;
        AddBark(root, axis);
        // The ways out are crossed: the visible ride of portal 1 leaves by the end of the log, and
        // that of portal 2 by the start, where outwards is the reverse of into.
        return root.Add<PortalArcway>(passage =>
        {
            (passage._portalSplineController, passage._portalSplinesParent) = (ride, ride.Spline!.Transform);
            (passage._is2Way, passage._portalNode, passage._teleportSpeed) = (true, LogEnd, 13);
            (passage._portal1VisibleSplineController, passage._portal1VisibleSplineParent) = AddWayOut(root, end, outOf);
            (passage._portal2VisibleSplineController, passage._portal2VisibleSplineParent) = AddWayOut(root, start, -into);
        });
    }

    private static (MySplineController Ride, Transform Points) AddWayOut(SceneObject root, Vector3 mouth, Vector3 outwards)
    {
        // Runs from the throat, where the ride inside stops, to the setting-down place: 2.5 m, or
        // about 0.3 seconds at this speed.
        var ride = root.AddRide("WayOut", [mouth - (outwards * Throat), mouth + (outwards * LogRunOut)]);
        (ride.IsPlaying, ride.Speed, ride.AtEnd) = (false, 8, SplineEnd.Stop);
        return (ride, ride.Spline!.Transform);
    }

    /// <summary>Fills the log with solids, leaving a roofed porch at each mouth.</summary>
    private static void AddBark(SceneObject root, Vector3[] axis)
    {
        for (var i = 0; i < axis.Length - 1; i++)
        {
            var along = axis[i + 1] - axis[i];
            // The first two and last two stretches are porches. With 12 axis points these are
            // stretches 0, 1, 9 and 10; full solids there would block the mouths and their
            // triggers.
            var isPorch = i < 2 || i >= axis.Length - 3;
            var size = new Vector3(along.Length() + 0.05f, isPorch ? 0.3f : LogRadius * 2, LogRadius * 2);
            // A porch roof is 0.3 m thick, so lifting it by LogRadius - 0.15 sets its top level
            // with the full solids. The lift is along the root's up and not the stretch's, so a
            // log that runs left, turned by 180 degrees, still has its roof on top.
            var solid = root.AddSolid("Bark", axis[i] + (along / 2) + (Vector3.Up * (isPorch ? LogRadius - 0.15f : 0)), size);
            // Only the slope in the XY plane is followed, so a log's bends must stay in the lane.
            solid.Transform.LocalAngles = new Vector3(0, 0, MathF.Atan2(along.Y, along.X) * Maths.RadiansToDegrees);
        }
    }

    private static Shape Tube(Zone zone, Vector3[] axis)
    {
        var paint = ObjectPaint.Of(zone);
        var isLog = zone == Zone.Countryside;
        // The skin leaves out the two lips, since Mouth draws the stretch from lip to throat.
        var skin = Shape.Sweep(axis[1..^1], LogRadius - 0.04f, 14).Painted(isLog ? paint.Shade : paint.Body);
        // One band for every third axis point, starting at point 1. With 12 points they sit at 1,
        // 4, 7 and 10, and the last looks ahead to point 11, the final one.
        var bands = Shape.Repeat(axis.Length / 3, i => Shape.Torus(LogRadius - 0.04f, 0.11f, 14, 5)
            .Turned(Quaternion.Between(Vector3.Up, axis[(i * 3) + 2] - axis[(i * 3) + 1])).At(axis[(i * 3) + 1]));
        return paint.Weathered(isLog ? skin.Mottled(0.22f, 0.7f) + Grain(axis) : skin + bands.Painted(paint.Shade))
            + Mouth(axis[0], axis[1]) + Mouth(axis[^1], axis[^2]);

        // The mouth is cut aslant, so that a camera beside the lane looks into it.
        Shape Mouth(Vector3 lip, Vector3 within)
        {
            const float inner = LogRadius - 0.22f;
            // Reaches 0.1 m past the throat, so that it overlaps the skin and leaves no seam.
            var outside = Shape.Lathe([new(LogRadius - 0.04f, -Throat - 0.1f), new(LogRadius, 0)], 14)
                .Painted(isLog ? paint.Shade : paint.Body);
            var rim = Shape.Torus(LogRadius - 0.1f, 0.15f, 14).Painted(isLog ? 0xEBC48A : ObjectPaint.Gold);
            // A blind cup, closed 0.1 m short of the throat, so that the end of the skin stays
            // hidden behind it.
            var hollow = Shape.Lathe([new(inner, 0), new(inner, -Throat + 0.1f), new(0, -Throat + 0.1f)], 14)
                .Graded(ObjectPaint.Dark, 0x40283A);
            // The lathe's open end is at the top, and this lays it over to face right or left,
            // away from the log.
            var mouth = (outside + rim + hollow).Turned(0, 0, lip.X > within.X ? -90 : 90);
            var outwards = MathF.Sign(lip.X - within.X);
            // Shifts each point along X by half its depth, fading from full at the lip to nothing
            // at the throat, where the mouth must still meet the skin. At the lip, the near side
            // (z = -1.35) draws in by 0.675 m and the far side juts out as much.
            return paint.Weathered(mouth.Changed(vertex => vertex with
            {
                Position = vertex.Position
                    + (Vector3.Right * (outwards * vertex.Position.Z * 0.5f * Maths.Clamp01(1 + (vertex.Position.X * outwards / Throat)))),
            })).At(lip);
        }
    }

    /// <summary>Ridges of bark, knots and sawn-off boughs on the side of a log that faces the camera.</summary>
    private static Shape Grain(Vector3[] axis) => Shape.Repeat(axis.Length - 4, i =>
    {
        // Each stretch spans three axis points, from i + 1 to i + 3. Stopping at Length - 4 keeps
        // the last within the skin, clear of the lips.
        var (from, to) = (axis[i + 1], axis[i + 3]);
        var ridges = Shape.Repeat(2, row =>
        {
            // Scatters ridges repeatably between -75 and 74 degrees from the camera's side, the
            // two rows 75 apart: stretch 0 gets -75 and 0, stretch 1 gets -28 and 47.
            var side = Outwards(((i * 47) + (row * 75)) % 150 - 75) * (LogRadius - 0.09f);
            // The ridge's centre lies 0.05 m under the skin. It is 0.04 thick at its ends, which
            // stay buried, and 0.14 in the middle, which shows.
            return Shape.Sweep([from + side, axis[i + 2] + side, to + side], along => 0.04f + (0.1f * MathF.Sin(along * MathF.PI)), 5);
        }).Painted(i % 2 == 0 ? 0x5A3626 : 0x94603F);
        // The bough starts 1 m from the axis, inside the skin, so its cut end is hidden.
        var (root, tip) = (from + Outwards(30 - (i % 3 * 25)), from + (Outwards(35 - (i % 3 * 25)) * (LogRadius + 0.4f)));
        var bough = Shape.Rod(root, tip, 0.26f, 8).Painted(0x5A3626) + Shape.Sphere(0.21f, 8).At(tip).Painted(0xEBC48A);
        return i % 5 == 2 ? ridges + bough : ridges;

        // The sign undoes the reversed axis of a log that runs left, so that positive degrees lean
        // upwards either way.
        Vector3 Outwards(float degrees) => Quaternion.AroundAxis(to - from, degrees * Maths.Sign(to.X - from.X)) * Vector3.Back;
    });

    private static (Transform End, ColliderEventReceiver Receiver, PortalEffect Effect) AddBurrow(
        SceneObject root, Zone zone, Vector3 ground)
    {
        var end = root.AddChild("Burrow", ground);
        // The mound stands behind the lane, while the trigger below stays in it. The zone is in
        // the model's name because the earth and paint depend on it.
        var mound = end.AddModel(Models.Shared($"Burrow {zone}", () => Burrow(zone)), new Vector3(0, 0, 1.1f), Models.Outlined);
        var effect = mound.Add<PortalEffectTween>(gulp =>
        {
            (gulp.entryScaleModification, gulp.entryScaleDuration) = (new Vector3(0.15f, -0.2f, 0), 0.5f);
            (gulp.exitScaleModification, gulp.exitScaleDuration) = (new Vector3(-0.1f, 0.25f, 0), 0.5f);
        });
        var mouth = end.AddChild("Mouth", Vector3.Up * 0.3f);
        mouth.Layer = Layers.Area;
        mouth.Add<BoxCollider>(box => (box.IsTrigger, box.Size) = (true, new Vector3(0.5f, 0.6f, 3)));
        // DogDoor serves as the portal's receiver here, where a log's mouth has a plain one.
        return (end.Transform, mouth.Add<DogDoor>(), effect);
    }

    /// <summary>Whoever stands at the burrow thinks of a paw: the way on is the dog's.</summary>
    private static void AddPawThought(SceneObject burrow)
    {
        var bubble = burrow.AddModel(Models.Shared("Paw Thought", () =>
            (Shape.Ellipsoid(0.42f, 0.38f, 0.08f, 14) + Shape.Sphere(0.08f, 8).At(-0.3f, -0.46f, 0)).Painted(0xFFFFFF).Glowing(0.7f)
            + Paw().At(0, -0.07f, -0.1f).Painted(PawPaint).Glowing(0.5f)), material: Models.Outlined);
        bubble.Require<Renderer>().CastsShadows = false;
        // Hidden from the start; the prompt below is given it as its graphic.
        bubble.SetActive(false);
        burrow.AddTrigger("Thought", Vector3.Up, new Vector3(5, 2, ObjectParts.LaneDepth), Layers.Area).Object.Add<TriggerShowPrompt>(
            prompt => (prompt.graphic, prompt.filter, prompt.active, prompt.addedOffset) =
                (bubble, Tags.Player, true, new(0.55f, 0.4f, 0)));
    }

    /// <summary>
    /// Each toe is moved out first and then turned about the pad's middle, which fans them to -54,
    /// -18, 18 and 54 degrees.
    /// </summary>
    private static Shape Paw() => Shape.Ellipsoid(0.13f, 0.11f, 0.04f, 8)
        + Shape.Repeat(4, toe => Shape.Ellipsoid(0.05f, 0.065f, 0.04f, 6).At(0, 0.2f, 0).Turned(0, 0, (toe - 1.5f) * 36));

    private static Shape Burrow(Zone zone)
    {
        var paint = ObjectPaint.Of(zone);
        var earth = zone switch { Zone.Cave => 0x6A5FA8, Zone.Countryside => 0x8A5C3C, _ => 0x9C4A3C };
        // The layers step towards the camera, at z = -0.52, -0.54, -0.62 and -0.68, because each
        // would otherwise be buried in the one before.
        return paint.Weathered(Shape.Dome(1.25f, 14).Scaled(1, 1.25f, 0.6f).Roughened(0.05f, 0.6f, 5).Painted(earth))
            + Shape.Extrude(Outlines.Arch(1.25f, 1.08f), 0.5f, 0.05f).At(0, 0, -0.52f).Painted(0xF2B57A)
            + Shape.Extrude(Outlines.Arch(0.98f, 0.92f), 0.5f).At(0, 0, -0.54f).Painted(ObjectPaint.Dark)
            + Shape.Sphere(0.32f, 10).Scaled(1, 1, 0.2f).At(0, 1.42f, -0.62f).Painted(0xFFF1D0).Glowing(0.4f)
            + Paw().At(0, 1.35f, -0.68f).Painted(PawPaint);
    }
}
