namespace Vexley.Content;

/// <summary>Ropes to swing on, and rings to throw the lasso at.</summary>
public static class Ropes
{
    /// <summary>Metres from a ring within which it can be thrown at.</summary>
    public const float HookReach = 6.5f;

    /// <summary>The catching volume stops this far above the rope's end, so that whoever touches it has a hand within reach.</summary>
    private const float CatchingLift = 1.3f;

    /// <summary>What a rope or ring hangs from reaches this far up, out of any view.</summary>
    private const float HangerHeight = 14;

    private static readonly Material Hemp = RopeRig.Twisted("Rope", 0xF0C878, 0xB9803F);

    public static Rope AddRope(this SceneObject parent, Zone zone, Vector3 top, float length)
    {
        var root = parent.AddChild("Rope", top);
        root.AddModel(Models.Shared($"Rope Knot {zone}", () => Knot(zone)), material: Models.Outlined);
        var trigger = root.AddTrigger("Catch", Vector3.Up * CatchingLift, new Vector3(1.8f, 1, 4), Layers.Trigger, Tags.Rope);
        var area = root.AddActiveArea(Vector3.Down * (length / 2), ObjectParts.WakingDistance + length);
        return root.AddChild("Line").Add<Rope>(rope =>
        {
            RopeRig.Build(rope, root.Transform, length, Hemp, width: 0.14f);
            (rope._attachTrigger, rope._activationArea) = (trigger.Require<BoxCollider>(), area);
        });
    }

    /// <summary>Adds a golden ring; the object returned is what the lasso aims at.</summary>
    public static SceneObject AddHookPoint(this SceneObject parent, Zone zone, Vector3 position)
    {
        var root = parent.AddChild("HookPoint", position);
        (root.Layer, root.Tag) = (Layers.Trigger, Tags.Hook);
        root.Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (HookReach, true));
        root.AddModel(Models.Shared($"Ring Hanger {zone}", () => Hanger(zone).At(0, 0.55f, 0)), material: Models.Outlined);
        root.AddTwinkle(ObjectPaint.Gold, 1.2f);

        var ring = root.AddModel(Models.Shared("Hook Ring", Ring), material: Models.Outlined);
        ring.Add<Light>(glow => (glow.Range, glow.Halo, glow.Colour) = (0, 1.2f, Colour.Hex(ObjectPaint.Gold)));
        ring.Add<HookPoint>(pulse =>
            (pulse._equation, pulse._scale2, pulse._duration) = (Easing.Equation.SineEaseInOut, new Vector3(1.45f), 0.25f));
        root.Add<ReferenceHolder>(holder => holder.References = [ring]);
        return root;
    }

    private static Shape Ring() => Shape.Torus(0.38f, 0.09f, 18, 8).Turned(90, 0, 0).Painted(ObjectPaint.Gold).Glowing(0.5f)
        + Bow().At(0, 0.45f, -0.1f);

    private static Shape Bow() =>
        (Shape.Ellipsoid(0.2f, 0.11f, 0.07f, 8).At(0.19f, 0, 0).Turned(0, 0, 18).Paired() + Shape.Sphere(0.09f, 8))
            .Painted(ObjectPaint.Red);

    private static Shape Knot(Zone zone) => Hanger(zone).At(0, 0.25f, 0)
        + Shape.Torus(0.12f, 0.07f, 10).Row(3, new Vector3(0, -0.12f, 0)).At(0, 0.1f, 0).Painted(0xD9A65A);

    /// <summary>A brass pipe from the cave's roof, a fir bough from a trunk behind the lane, or a sign bracket on a mast.</summary>
    internal static Shape Hanger(Zone zone)
    {
        var paint = ObjectPaint.Of(zone);
        if (zone == Zone.Cave)
        {
            return Shape.Rod(Vector3.Zero, Vector3.Up * HangerHeight, 0.13f, 8).Painted(paint.Shade)
                + Shape.Torus(0.15f, 0.07f, 10).Row(5, Vector3.Up * 1.6f).At(0, 0.6f, 0).Painted(paint.Body)
                + Shape.Extrude(Outlines.Cog(0.4f, 0.1f, 8), 0.3f, 0.03f).At(0, 0.2f, 0).Painted(paint.Body)
                + Shape.Sphere(0.13f, 8).At(0, 0.2f, -0.15f).Painted(paint.Accent).Glowing();
        }

        var foot = new Vector3(2.4f, -HangerHeight * 2, 6);
        if (zone == Zone.Town)
        {
            return Shape.Rod(foot, foot with { Y = 1.6f }, 0.2f, 8).Painted(paint.Shade)
                + Shape.Sphere(0.32f, 8).At(foot with { Y = 1.8f }).Painted(ObjectPaint.Gold)
                + paint.Weathered(Shape.Rod(foot with { Y = 0.1f }, new Vector3(-0.15f, 0.1f, -0.4f), 0.14f, 8).Painted(paint.Shade))
                + Shape.Rod(foot with { Y = -1.8f }, new Vector3(0.7f, 0, 1.8f), 0.08f).Painted(paint.Shade);
        }

        var bough = Outlines.Through(4, foot with { Y = -0.9f }, new(1.5f, -0.1f, 2.8f), new(0, 0.1f, 0), new(-1.1f, 0.45f, -0.6f));
        var needles = paint.Weathered(Shape.Cone(0.75f, 0.7f, 7).Painted(0x2E6B5A));
        return Shape.Sweep([foot, foot with { Y = 0 }, foot with { Y = 5 }], along => float.Lerp(0.5f, 0.22f, along)).Painted(0x8A6A6A)
            + paint.Weathered(Shape.Sweep(bough, along => float.Lerp(0.3f, 0.1f, along)).Painted(paint.Shade))
            + needles.At(-1.1f, 0.5f, -0.5f) + needles.Scaled(1.2f).At(1.2f, 0.2f, 2.2f)
            + Shape.Repeat(4, tier => paint.Weathered(Shape.Cone(3 - (tier * 0.6f), 2.6f, 9).Painted(0x24584E))
                .At(foot with { Y = 1 + (tier * 1.5f) }));
    }
}
