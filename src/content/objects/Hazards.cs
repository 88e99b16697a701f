/*
 * Builds the two overhead hazards as trees of objects and hands the moving pieces to a Pendulum or
 * Stalactite component. In both, a root stays where it is placed and carries the mounting and the
 * activation area, while a child called Works holds the machine and all that moves. Models,
 * harmful colliders and shadows hang from the moving piece, so they follow it without code of
 * their own. The shape methods draw everything from the pivot or ceiling downwards, and the
 * offsets in the Add methods rely on that.
 */
namespace Vexley.Content;

/// <summary>Things overhead that must be timed: pendulums and falling icicles.</summary>
public static class Hazards
{
    /// <summary>
    /// Sets the shadow and the harmful sphere as well as the size of the cave's bob; the other two
    /// bobs have fixed sizes to be matched by hand.
    /// </summary>
    public const float BobRadius = 0.85f;
    public const float IcicleLength = 1.6f;

    /// <summary>
    /// Measured to either side of straight down, so a full sweep is 110 degrees.
    /// </summary>
    private const float SwingDegrees = 55;

    /// <summary>Adds a pendulum that swings across the lane, towards the camera and away. A snowball freezes it.</summary>
    /// <param name="sweepSeconds">From one end of the swing to the other.</param>
    /// <param name="start">Where in the swing it starts, from -1 to 1.</param>
    /// <param name="struts">How far above the pivot its mounting reaches.</param>
    public static Pendulum AddPendulum(
        this SceneObject parent, Zone zone, Vector3 pivot, float length = 5, float sweepSeconds = 1.7f, float start = -1, float struts = 14)
    {
        var root = parent.AddChild("Pendulum", pivot);
        // Kept out of Works and marked static because it never moves. The name holds both zone and
        // struts, since the shape depends on both.
        root.AddModel(Models.Shared($"Pendulum Mount {zone} {struts}", () => Mount(zone, struts))).Require<MeshRenderer>().IsStatic = true;
        var works = root.AddChild("Works");
        var arm = works.AddChild("Arm");
        var rod = arm.AddModel(Models.Shared($"Pendulum Rod {zone} {length}", () => Rod(zone, length)), material: Models.Outlined);
        // Length is left out of the name because it changes only where the bob hangs, not its
        // shape.
        var bob = arm.AddModel(Models.Shared($"Pendulum Bob {zone}", () => Bob(zone)), Vector3.Down * length, Models.Outlined);
        bob.Add<BlobShadow>(shadow => shadow.Radius = BobRadius);
        // A child of its own, so that the harmful sphere can have another layer and size than the
        // snowball's target.
        var harm = bob.AddChild("Harm");
        harm.Layer = Layers.Hitbox;

        // Deeper than the bob, so that a snowball thrown a little early or late still counts.
        var target = bob.AddTrigger("Target", Vector3.Zero, new Vector3(2, 3, 4), Layers.Interactable);
        // The speed is the bob's, along its arc: 110 degrees at a length of 5 is about 9.6 metres,
        // and in 1.7 seconds that makes 5.6 a second. So sweepSeconds must not be zero. A start of
        // -1 becomes -55 degrees, one end of the swing.
        return works.AddMachine<Pendulum>(pendulum =>
        {
            (pendulum._minAngle, pendulum._maxAngle, pendulum._startAngle) = (-SwingDegrees, SwingDegrees, start * SwingDegrees);
            (pendulum._ropeLength, pendulum._moveSpeed) = (length, length * 2 * SwingDegrees * Maths.DegreesToRadians / sweepSeconds);
            (pendulum._rootSceneObject, pendulum._ceiling, pendulum._ball, pendulum._ropeSceneObject) =
                (arm, arm.Transform, bob.Transform, rod);
            (pendulum._activationArea, pendulum._colliderEventReceiver) = (root.AddActiveArea(), target);
            // At 0.75 it is 0.1 smaller than BobRadius, so a mere graze does no harm.
            pendulum._fatalCollider = harm.Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (BobRadius - 0.1f, true));
            (pendulum._audioSwing, pendulum._audioVolume) = (Sfx.PendulumSwing, 0.7f);
        });
    }

    /// <summary>Adds an icicle, on a ledge of its own, that shakes, drops at most ten metres and grows again.</summary>
    public static Stalactite AddStalactite(this SceneObject parent, Zone zone, Vector3 ceiling, float shakeSeconds = 1.1f)
    {
        var root = parent.AddChild("Stalactite", ceiling);
        root.AddModel(Models.Shared($"Icicle Root {zone}", () => IcicleRoot(zone)));
        var works = root.AddChild("Works");
        var cone = works.AddModel(Models.Shared("Icicle", () => Icicle(0.42f, IcicleLength).Glowing(0.4f)), material: Models.Outlined);
        cone.Add<BlobShadow>(shadow => shadow.Radius = 0.5f);
        // Puts the collider's middle 0.96 below the ceiling, towards the tip. With a radius of
        // 0.22 against the model's 0.42, it is also narrower than what is seen.
        var point = cone.AddChild("Point", Vector3.Down * (IcicleLength * 0.6f));
        point.Layer = Layers.Hitbox;
        point.Add<CapsuleCollider>(capsule => (capsule.IsTrigger, capsule.Radius, capsule.Height) = (true, 0.22f, IcicleLength * 0.7f));
        point.Add<IcicleShatter>();
        // The cone is what the machine moves, and its shadow and Point go with it. Equal shortest
        // and longest shakes make the warning last exactly shakeSeconds, while fall speed and
        // regrowth are given ranges.
        return works.AddMachine<Stalactite>(icicle =>
        {
            (icicle._minShakeDuration, icicle._maxShakeDuration, icicle._minShakeAngle, icicle._maxShakeAngle) =
                (shakeSeconds, shakeSeconds, 7, 10);
            (icicle._minFallSpeed, icicle._maxFallSpeed, icicle._maxFallDuration) = (10, 11, 1.2f);
            (icicle._minRegenerationDuration, icicle._maxRegenerationDuration, icicle._regenerateStartScale) =
                (1.4f, 1.7f, new Vector3(0.05f));
            (icicle._transform, icicle._activationArea) = (cone.Transform, root.AddActiveArea());
            icicle._colliderEventReceiver = point.Add<ColliderEventReceiver>();
            // Takes a function rather than a value, so that the shaking can be read afresh later.
            SoundCue.AddTo(root, () => icicle.IsShaking, Sfx.IcicleShake);
        });
    }

    /// <summary>
    /// The outline climbs from the tip to just above the origin, so length must stay over about
    /// 0.27, or the second point would pass the third at -0.12. With the origin near the top, a
    /// scaled icicle grows downwards.
    /// </summary>
    private static Shape Icicle(float radius, float length) =>
        Shape.Lathe([new(0, -length), new(radius * 0.55f, -length * 0.45f), new(radius, -0.12f), new(0, 0.05f)], 6).Faceted()
            .Graded(0xF0FDFF, 0x62BDF0);

    /// <summary>
    /// The two small icicles belong to this fixed model and stay behind when the large one falls.
    /// </summary>
    private static Shape IcicleRoot(Zone zone) =>
        ObjectPaint.Of(zone).Weathered(Shape.Rock(2, 0.9f, 1.8f, 6).At(0, 0.3f, 0).Painted(zone == Zone.Cave ? 0x5B5494 : 0x8C86A8))
        + (zone == Zone.Cave
            ? Shape.Cone(0.7f, 14, 7, 2.4f).Roughened(0.2f, 1.5f).At(0, 0.3f, 0).Painted(0x4B4478)
            : Ropes.Hanger(zone).At(0, 0.6f, 0))
        + Icicle(0.16f, 0.55f).At(0.6f, 0.05f, 0.2f) + Icicle(0.13f, 0.4f).At(-0.6f, 0.05f, -0.1f);

    /// <summary>
    /// The axle lies along x and the arm swings in z, so the posts at 2.5 on either side stand
    /// clear of it. Row starts from the shape it is given: six rivets from -2 in steps of 0.8 end
    /// at 2.
    /// </summary>
    private static Shape Mount(Zone zone, float struts)
    {
        var paint = ObjectPaint.Of(zone);
        return Shape.Rod(new Vector3(-0.8f, 0, 0), new Vector3(0.8f, 0, 0), 0.2f, 10).Painted(paint.Body)
            + (Shape.Sphere(0.34f, 10) + Shape.Rod(Vector3.Zero, Vector3.Up * struts, 0.12f)).At(0.7f, 0, 0).Paired().Painted(paint.Shade)
            + Shape.RoundedBox(5, 0.55f, 0.9f, 0.08f).At(0, 0.75f, 0).Painted(paint.Shade)
            + Shape.Cone(0.09f, 0.06f, 5).Facing().Row(6, Vector3.Right * 0.8f).At(-2, 0.75f, -0.45f).Painted(paint.Body)
            + Fittings.Cogwheel(0.6f, paint.Body, 8).At(0, 0.65f, -0.46f)
            + (Shape.Box(0.3f, 0.4f, 2.4f).At(0, 0.75f, 1.2f) + Shape.Box(0.26f, 7.6f, 0.26f).At(0, -2.7f, 2.4f)).At(2.5f, 0, 0).Paired()
                .Painted(paint.Shade);
    }

    /// <summary>
    /// Beads sit a metre apart and stop short of the bob: a length of 5 gives four, at -1 to -4. A
    /// length under 1 would ask Row for a negative count, which throws.
    /// </summary>
    private static Shape Rod(Zone zone, float length) =>
        Shape.Rod(Vector3.Zero, Vector3.Down * length, 0.08f).Painted(ObjectPaint.Of(zone).Body)
        + Shape.Sphere(0.15f, 8).Row((int)length - 1, Vector3.Down).At(0, -1, 0).Painted(ObjectPaint.Of(zone).Shade);

    /// <summary>A clock's toothed weight, a giant burr, or a spiked steel bell.</summary>
    private static Shape Bob(Zone zone) => zone switch
    {
        Zone.Cave => Shape.Extrude(Outlines.Star(BobRadius + 0.15f, BobRadius - 0.2f, 12), 0.3f, 0.05f).Painted(ObjectPaint.Red)
            .Glowing(0.5f)
            + Shape.Ellipsoid(0.62f, 0.62f, 0.5f, 14).Painted(0x484468)
            + Shape.Extrude(Outlines.Star(0.34f, 0.16f, 6), 1.04f, 0.03f).Painted(ObjectPaint.Gold).Glowing(0.5f),
        Zone.Countryside => Shape.Sphere(0.66f, 12).Painted(0x7A4B32) + Shape.Repeat(
            4, row => Shape.Cone(0.17f, 0.42f, 5).At(0, 0.58f, 0).Turned(36 * (row + 1), row * 25, 0).Ring(7).Painted(0xE0A860)),
        _ => Shape.Lathe([new(0, -0.5f), new(0.95f, -0.6f), new(0.68f, -0.25f), new(0.52f, 0.45f), new(0.3f, 0.72f), new(0, 0.78f)], 14)
            .Graded(0xA8ACD0, 0xF0F4FF).Glowing(0.5f) + Shape.Sphere(0.22f, 8).At(0, -0.68f, 0).Painted(ObjectPaint.Red)
            + Shape.Cone(0.17f, 0.45f, 4).Turned(0, 0, -80).At(0.65f, -0.35f, 0).Ring(10).Painted(ObjectPaint.Red).Glowing(0.7f),
    };
}
