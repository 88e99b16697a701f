/*
 * Models the four things he can earn and keeps each as a mesh that is built on first reading and
 * reused afterwards. Hat, boots and jacket are laid out in the model space of VexleyShapes.Rig and
 * tied to its bones, so they bend with the body they cover and must stay larger than it. The
 * jetpack has no bones of its own: it is modelled about the origin, and VexleyModel attaches it to
 * "Back".
 */
using static Vexley.Content.VexleyShapes;

namespace Vexley.Content;

/// <summary>What the hero earns: hat, boots and jacket on his own bones, and the jetpack, modelled about the bone "Back".</summary>
internal static class VexleyOutfit
{
    private const int Teal = 0x1FB5B0;
    private const int DeepTeal = 0x13858F;
    /// <summary>
    /// The same value as the private Mustard in VexleyShapes; change both, or the trimmings no
    /// longer match the scarf.
    /// </summary>
    private const int Mustard = 0xF0B429;
    private const int Cream = 0xFFF6E8;
    private const int Red = 0xDC3545;

    /// <summary>The mouth of the right-hand rocket.</summary>
    public static Vector3 Nozzle { get; } = new(0.14f, -0.3f, -0.17f);

    public static Mesh Hat => field ??= ModelHat().ToMesh("Hat");

    public static Mesh Boots => field ??= ModelBoots().ToMesh("Boots");

    public static Mesh Jacket => field ??= ModelJacket().ToMesh("Jacket");

    public static Mesh Jetpack => field ??= ModelJetpack().ToMesh("Jetpack");

    private static Figure ModelHat()
    {
        var rig = VexleyShapes.Rig;
        // Starts inside the skull, below the first hat joint, so that the wide end of the cone
        // sits down over the head. "Hat2" serves only as the tip, and the bobble there follows
        // "Hat1".
        var path = Outlines.Through(2, new(0, 1.67f, -0.055f), rig["Hat0"], rig["Hat1"], rig["Hat2"]);
        // The radius falls from 0.24, the same as the band's ring, through about 0.10 halfway to
        // 0.025 at the tip.
        var cone = Shape.Sweep(path, t => 0.025f + 0.215f * (1 - t) * (1 - t * 0.55f), 10).Graded(DeepTeal, Teal);
        return new Figure(rig)
            .Along(["Head", "Hat0", "Hat1"], 0.08f, cone)
            .On("Hat1", Shape.Sphere(0.08f, 8).Painted(Cream).At(rig["Hat2"]))
            .On("Head", Shape.Torus(0.24f, 0.06f, 14).Scaled(1.08f, 1, 0.92f).Turned(-24, 0, 0).At(0, 1.69f, -0.075f).Painted(Mustard));
    }

    private static Figure ModelBoots()
    {
        // Each radius is about 2 cm more than the bare foot's, which stays in the body mesh
        // underneath. Bent flattens the underside before the shape is moved into place.
        var foot = Shape.Ellipsoid(0.118f, 0.11f, 0.205f, 10).Bent(p => p with { Y = MathF.Max(p.Y, -0.04f) }).At(0.145f, 0.06f, 0.075f);
        var sole = Shape.Cylinder(1, 0.035f, 10).Scaled(0.122f, 1, 0.21f).At(0.145f, -0.003f, 0.075f).Painted(0x33202A);
        var buckle = Shape.RoundedBox(0.075f, 0.02f, 0.06f, 0.008f).Turned(20, 0, 0).At(0.145f, 0.162f, 0.135f).Painted(Brass);
        var shaft = Shape.Cone(0.082f, 0.17f, 8, 0.09f).At(0.14f, 0.08f, 0).Painted(Leather);
        return new Figure(VexleyShapes.Rig)
            .OnBoth("Foot", foot.Painted(Leather) + sole + buckle)
            .OnBoth("Shin", shaft + Shape.Torus(0.082f, 0.036f, 8, 5).At(0.14f, 0.25f, 0).Painted(Mustard));
    }

    private static Figure ModelJacket()
    {
        // Follows the body's rings from the fifth upwards, 0.024 m further out, with an extra ring
        // below as a flared hem. A change to Pear's ring count shifts where the coat begins.
        Vector2[] cut = [new(0.362f, 0.57f), .. Pear.Skip(4).Select(ring => ring + new Vector2(0.024f, 0))];
        var coat = Shape.Lathe(cut, 16, 180).Graded(DeepTeal, Teal) + Shape.Torus(0.355f, 0.045f, 16, 5).At(0, 0.57f, 0).Painted(Mustard);
        // Turns each (radius, height) ring into a point on the front of the coat. Set in by 0.008
        // m, the strip lies half sunk in the cloth.
        var placket = Shape.Sweep([.. cut.Select(ring => new Vector3(0, ring.Y, ring.X - 0.008f))], 0.034f, 6).Painted(Mustard);
        var buttons = Shape.Of(cut[1..4].Select(ring => Shape.Sphere(0.026f, 6).At(0, ring.Y, ring.X + 0.022f))).Painted(Brass);
        // Dropping the last point ends the sleeve short of the wrist, and the cuff takes the new
        // last point.
        var sleevePath = Limb("ArmR", "ForearmR", "HandR")[..^1];
        var sleeve = Shape.Sweep(sleevePath, 0.078f, 7) + Shape.Sphere(0.086f, 7).At(sleevePath[0]);
        var cuff = Shape.Torus(0.068f, 0.034f, 8, 5).Turned(0, 0, 24).At(sleevePath[^1]).Painted(Mustard);
        return new Figure(VexleyShapes.Rig)
            .Along(["Hips", "Chest"], 0.18f, coat + placket + buttons)
            .AlongBoth(["Arm", "Forearm"], 0.08f, sleeve.Painted(Teal) + cuff);
    }

    private static Shape ModelJetpack()
    {
        // Built with the rocket's mouth at the origin, so placing it at Nozzle puts the mouth
        // exactly there. VexleyModel lights its flames at the same point and its mirror image.
        var tank = Shape.Of(
            Shape.Capsule(0.115f, 0.5f).At(0, 0.07f, 0).Graded(0xB9642F, 0xEE9A55),
            Shape.Cone(0.085f, 0.13f, 10).At(0, 0.53f, 0).Painted(Red),
            Shape.Cone(0.1f, 0.12f, 10, 0.05f).Painted(0x4B4560),
            Shape.Torus(0.115f, 0.016f, 10, 4).Row(2, new Vector3(0, 0.2f, 0)).At(0, 0.22f, 0).Painted(Brass));
        // The cream face is 0.006 m thicker than the brass so that the two don't share a surface.
        // The needle is moved before it is turned, which makes it pivot about the dial's centre.
        var dial = Shape.Of(
            Shape.Cylinder(0.085f, 0.04f, 12).Painted(Brass),
            Shape.Cylinder(0.066f, 0.046f, 12).Painted(Cream).Glowing(0.5f),
            Shape.Box(0.012f, 0.01f, 0.055f).At(0, 0.05f, 0.022f).Turned(0, 40, 0).Painted(Red));
        return tank.At(Nozzle).Paired() + dial.Turned(-90, 0, 0).At(0, 0.04f, -0.25f)
            + Shape.RoundedBox(0.3f, 0.3f, 0.16f, 0.04f).At(0, 0, -0.05f).Painted(Leather);
    }
}
