/*
 * Defines the bones he is animated by and the meshes of his body and hair. Joint positions are in
 * model space, and the geometry is placed from the same rig, so moving a joint moves much of the
 * shape with it. Body is built on first reading: Torso starts a Figure, then head, limbs and scarf
 * are each added to it and passed on. Poses, clips and outfit find bones by these names, so a
 * renamed bone must be renamed there too.
 */
namespace Vexley.Content;

/// <summary>The hero's skeleton and body.</summary>
internal static class VexleyShapes
{
    /// <summary>
    /// Brass and Leather are public because the outfit paints with them as well.
    /// </summary>
    public const int Brass = 0xE0A93E;
    public const int Leather = 0x6B4030;

    private const int Plum = 0xA352BE;
    private const int DeepPlum = 0x823E9E;
    private const int Lilac = 0xEBC6EE;
    private const int Rose = 0xF07FA8;
    private const int Mustard = 0xF0B429;
    private const int Ochre = 0xD27F1E;
    private const int DarkHair = 0x3F1F5E;

    private static readonly Vector3 Skull = new(0, 1.45f, 0.02f);
    private static readonly Vector3 SkullRadii = new(0.34f, 0.31f, 0.29f);
    /// <summary>
    /// Its front reaches z 0.325, against 0.31 for the skull, so the muzzle stands just proud of
    /// the face.
    /// </summary>
    private static readonly Vector3 Muzzle = new(0, 1.325f, 0.13f);
    private static readonly Vector3 MuzzleRadii = new(0.25f, 0.145f, 0.195f);

    /// <summary>
    /// Positions are absolute, not offsets from the parent. "Root" pivots at the feet and "Spin" at
    /// 0.85 m, about the middle of the body, which is why tumbles use "Spin" and topples "Root".
    /// Thigh to foot is 0.52 - 0.09 = 0.43 m, and LegLength in VexleyPoses must follow it or
    /// crouching feet leave the ground.
    /// </summary>
    public static Rig Rig { get; } = new Rig()
        .Bone("Root", null, Vector3.Zero)
        .Bone("Spin", "Root", new(0, 0.85f, 0))
        .Bone("Hips", "Spin", new(0, 0.6f, 0))
        .Bone("Belly", "Hips", new(0, 0.72f, 0))
        .Bone("Chest", "Hips", new(0, 0.88f, 0))
        .Bone("Back", "Chest", new(0, 0.95f, -0.24f))
        .Bone("Head", "Chest", new(0, 1.2f, 0))
        .WithEyes("Head", new(0.122f, 1.5f, 0.205f))
        .Pair("Brow", "Head", new(0.145f, 1.645f, 0.235f))
        .Pair("Ear", "Head", new(0.3f, 1.47f, 0))
        .Bone("Smile", "Head", new(0, 1.318f, 0.31f))
        .Bone("Mouth", "Head", new(0, 1.305f, 0.245f))
        .Chain("Hat", "Head", new(0, 1.9f, -0.1f), new(0, 2.02f, -0.26f), new(0, 1.92f, -0.48f))
        .Pair("Arm", "Chest", new(0.19f, 1.08f, 0))
        .Pair("Forearm", "Arm", new(0.35f, 0.79f, 0))
        .Pair("Hand", "Forearm", new(0.47f, 0.52f, 0))
        .Pair("Grip", "Hand", new(0.49f, 0.44f, 0))
        .Pair("Thigh", "Hips", new(0.14f, 0.52f, 0))
        .Pair("Shin", "Thigh", new(0.14f, 0.305f, 0))
        .Pair("Foot", "Shin", new(0.14f, 0.09f, 0))
        .Chain(
            "Scarf", "Chest",
            new(0.05f, 1.17f, -0.2f), new(0.07f, 1.02f, -0.32f), new(0.09f, 0.85f, -0.41f), new(0.1f, 0.67f, -0.45f),
            new(0.11f, 0.49f, -0.47f), new(0.12f, 0.3f, -0.48f));

    /// <summary>The pear, as (radius, height) from the bottom up.</summary>
    public static Vector2[] Pear { get; } =
    [
        new(0, 0.39f), new(0.15f, 0.41f), new(0.27f, 0.49f), new(0.33f, 0.61f), new(0.33f, 0.73f), new(0.29f, 0.86f), new(0.23f, 0.98f),
        new(0.19f, 1.1f), new(0.14f, 1.22f),
    ];

    public static Mesh Body => field ??= WithScarf(WithLimbs(WithHead(Torso()))).ToMesh("Body");

    /// <summary>Three tufts, modelled about the head's joint.</summary>
    public static Mesh Hair => field ??= Shape.Repeat(3, i =>
    {
        // The middle tuft is a quarter taller than the two beside it.
        var tall = i == 1 ? 1.25f : 1;
        var curl = Outlines.Through(
            2, Vector3.Zero, new(0, 0.1f * tall, -0.005f), new(0, 0.165f * tall, -0.06f), new(0, 0.17f * tall, -0.14f));
        // The radius shrinks from 0.057 to 0.002, so the tip stays just open. The 0.52 is height
        // above the head's joint, 1.72 m in model space.
        return Shape.Sweep(curl, t => 0.055f * (1.04f - t), 6).Turned(0, 0, (i - 1) * 30).At((1 - i) * 0.04f, 0.52f, -0.03f);
    }).Painted(DarkHair).ToMesh("Hair");

    /// <summary>Points from one joint to the next, for a limb to be swept along.</summary>
    public static Vector3[] Limb(params string[] joints) => Outlines.Through(3, [.. joints.Select(joint => Rig[joint])]);

    private static Figure Torso()
    {
        // A patch over the belly, 0.011 m outside the pear so that it isn't swallowed by it.
        var bib = Shape.Surface(9, 8, (u, v) =>
        {
            // The cosine crowds the rows towards both ends, where the outline curves fastest: u of
            // 0, 0.5 and 1 give heights 0.47, 0.735 and 1.
            var height = float.Lerp(0.47f, 1, 0.5f - MathF.Cos(u * MathF.PI) / 2);
            // The full width is 1.5 radians halfway up. The floor of 0.05 keeps about 0.34 at the
            // top and bottom, so that the ends are rounded off rather than pinched to a point.
            var angle = (0.5f - v) * 1.5f * MathF.Sqrt(MathF.Max(0.05f, MathF.Sin(u * MathF.PI)));
            var radius = RadiusAt(height) + 0.011f;
            return new Vector3(MathF.Sin(angle) * radius, height, MathF.Cos(angle) * radius);
        });
        return new Figure(Rig).Along(["Hips", "Chest"], 0.18f, Shape.Lathe(Pear, 16, 180).Graded(DeepPlum, Plum) + bib.Painted(Lilac));
    }

    /// <summary>
    /// Interpolates between the two rings around a height: 0.92 is midway between 0.86 and 0.98, so
    /// the radius is midway between 0.29 and 0.23, 0.26. The height must be above 0.39 and at most
    /// 1.22, or there is no pair of rings and the indexing throws.
    /// </summary>
    private static float RadiusAt(float height)
    {
        var above = Array.FindIndex(Pear, ring => ring.Y >= height);
        return float.Lerp(Pear[above - 1].X, Pear[above].X, Maths.Fraction(Pear[above - 1].Y, Pear[above].Y, height));
    }

    private static Figure WithHead(Figure figure)
    {
        var skull = Shape.Ellipsoid(SkullRadii.X, SkullRadii.Y, SkullRadii.Z, 18).Painted(Plum).At(Skull);
        var muzzle = Shape.Ellipsoid(MuzzleRadii.X, MuzzleRadii.Y, MuzzleRadii.Z, 16).Painted(Lilac).At(Muzzle);
        var nose = Shape.Ellipsoid(0.058f, 0.044f, 0.05f, 10).Painted(Rose).At(0, 1.395f, 0.318f);
        // Turned while still round and only then scaled by the muzzle's radii, so that it lies
        // along the muzzle's surface.
        var blush = Eyes.Spot(1.02f, 14, 8).Turned(-6, 54, 0).Scaled(MuzzleRadii.X, MuzzleRadii.Y, MuzzleRadii.Z).At(Muzzle)
            .Painted(0xF29CC0);
        // Nine points on a parabola, from 1.298 m in the middle to about 1.34 at the corners. The
        // joint "Smile" lies at 1.318, close to halfway, so a pose that scales it by a negative
        // height turns it into a frown in place.
        var smile = Enumerable.Range(-4, 9).Select(i => OnMuzzle(i * 0.032f, 1.298f + i * i * 0.0026f)).ToArray();
        // At rest it reaches only z 0.29, hidden inside the muzzle, whose surface there is at
        // about 0.323. The poses that open the mouth push it 0.045 forward, to 0.335, and so bring
        // it into view.
        var mouth = Shape.Dome(1, 10).Scaled(0.066f, -0.034f, 0.045f).Graded(0xFF7C9C, 0x4A1230).At(Rig["Mouth"]);
        var brow = Shape.Sweep(
            Outlines.Through(2, new(-0.06f, -0.004f, 0.018f), new(0, 0.012f, 0.008f), new(0.065f, -0.012f, -0.03f)), 0.011f, 5);
        var ear = Shape.Ellipsoid(0.125f, 0.075f, 0.04f, 10).Painted(Plum)
            + Shape.Ellipsoid(0.075f, 0.04f, 0.02f, 8).Painted(Rose).At(0.01f, 0, 0.028f);
        return figure
            .On("Head", Shape.Of(skull, muzzle, nose, blush.Paired(), Goggles()))
            .WithEyes(0.112f, iris: 0xFFB020, lid: Plum, irisDegrees: 41, splay: 4)
            .On("Smile", Eyes.Line(smile, 0.0105f))
            .On("Mouth", mouth)
            .OnBoth("Brow", brow.Painted(DarkHair).At(Rig["BrowR"]))
            .OnBoth("Ear", ear.At(0.1f, 0, 0).Turned(0, 32, 16).At(Rig["EarR"]));
    }

    /// <summary>
    /// Solves the muzzle's ellipsoid for the front z at a given x and y, then sinks it by 0.002 m.
    /// The smile's corner, x 0.128 and y 1.34, comes to about 0.294. A point outside the muzzle's
    /// outline would put a negative number under the root and give NaN.
    /// </summary>
    private static Vector3 OnMuzzle(float x, float y)
    {
        var across = (new Vector3(x, y, Muzzle.Z) - Muzzle) / MuzzleRadii;
        return new Vector3(x, y, Muzzle.Z + MuzzleRadii.Z * MathF.Sqrt(1 - across.LengthSquared()) - 0.002f);
    }

    private static Shape Goggles()
    {
        var rim = Shape.Lathe([new(0.078f, -0.03f), new(0.084f, 0.035f), new(0.07f, 0.05f), new(0.056f, 0.036f)], 10).Painted(Brass);
        // The edge of the glass is 0.002 m wider than the rim's inner lip and starts just below
        // it, so no gap shows between them.
        var glass = Shape.Lathe([new(0.058f, 0.034f), new(0, 0.046f)], 10).Painted(0x8FEAE6).Glowing(0.5f);
        var strap = Shape.Lathe([new(0.285f, -0.028f), new(0.25f, 0.028f)], 16).Scaled(1.04f, 1, 0.93f).Painted(Leather);
        return (rim + glass).Turned(36, 12, 0).At(0.088f, 1.712f, 0.145f).Paired() + strap.Turned(-19, 0, 0).At(0, 1.625f, -0.035f);
    }

    private static Figure WithLimbs(Figure figure)
    {
        // One tapering tube from shoulder to wrist, bent by both arm bones; the sphere rounds off
        // the shoulder.
        var arm = Shape.Sweep(Limb("ArmR", "ForearmR", "HandR"), t => 0.062f - 0.014f * t, 7) + Shape.Sphere(0.066f, 7).At(Rig["ArmR"]);
        // Moved down before being turned, so the three fingers fan out from the palm by 24 degrees
        // each.
        var fingers = Shape.Repeat(3, i => Shape.Ellipsoid(0.03f, 0.062f, 0.029f, 6).At(0, -0.085f, 0).Turned((i - 1) * 24, 0, -8));
        var hand = Shape.Of(
            Shape.Ellipsoid(0.05f, 0.078f, 0.078f, 8), fingers, Shape.Ellipsoid(0.028f, 0.03f, 0.055f, 6).At(-0.012f, 0.012f, 0.08f));
        // Cutting the ellipsoid at -0.05 and then raising it by 0.05 puts a flat sole at height
        // zero.
        var foot = Shape.Ellipsoid(0.1f, 0.085f, 0.18f, 10).Bent(p => p with { Y = MathF.Max(p.Y, -0.05f) }).At(0.145f, 0.05f, 0.07f);
        return figure
            .AlongBoth(["Arm", "Forearm"], 0.08f, arm.Painted(Plum))
            .OnBoth("Hand", hand.Turned(0, 0, 18).At(Rig["GripR"] + new Vector3(0, 0.02f, 0)).Painted(Lilac))
            .AlongBoth(["Thigh", "Shin"], 0.07f,
                Shape.Sweep(Limb("ThighR", "ShinR", "FootR"), t => 0.088f - 0.034f * t, 7).Painted(DeepPlum))
            .OnBoth("Foot", foot.Painted(Plum));
    }

    private static Figure WithScarf(Figure figure)
    {
        // Six joints make five bones; the sixth only marks the end of the cloth.
        string[] bones = [.. Enumerable.Range(0, 5).Select(i => $"Scarf{i}")];
        var path = Outlines.Through(2, [.. Enumerable.Range(0, 6).Select(i => Rig[$"Scarf{i}"])]);

        // Thick enough to show from the side as well as from behind; each stripe is its own length so that its edges are crisp.
        var strip = Shape.Repeat(path.Length - 1, i => Shape.Patch(1, 6, (row, column) =>
        {
            var point = path[i + row];
            // The direction is taken from the points on either side, clamped at the two ends.
            // Neighbouring pieces thus agree where they meet: piece 3 at row 1 and piece 4 at row
            // 0 both use path[5] - path[3].
            var along = path[Math.Min(i + row + 1, path.Length - 1)] - path[Math.Max(i + row - 1, 0)];
            // Seven columns 60 degrees apart close a six-sided tube, the last falling on the
            // first.
            var (across, through) = (Maths.CosDegrees(column * 60), Maths.SinDegrees(column * 60));
            var normal = Vector3.Right * across + Vector3.Cross(Vector3.Right, along.Unit()) * through;
            return new Vertex(point + normal * new Vector3(0.085f, 0.042f, 0.042f), normal, Colour.Hex(i is 5 or 7 or 9 ? Ochre : Mustard));
        }));
        var tassels =
            Shape.Repeat(3, i => Shape.Ellipsoid(0.032f, 0.065f, 0.04f, 5).At(path[^1] + new Vector3((i - 1) * 0.055f, -0.02f, 0)));
        // Tied at the nape, so that nothing of it hangs in front and the whole of its length trails behind.
        var wrap = Shape.Torus(0.175f, 0.068f, 14).Turned(8, 0, 0).At(0, 1.155f, 0.005f);
        // Knot and wrap are fixed to "Chest", so they stay put while the strip swings from them.
        var knot = Shape.Ellipsoid(0.075f, 0.06f, 0.05f, 6).At(Rig["Scarf0"] + new Vector3(0, -0.005f, 0.01f)).Graded(Ochre, Mustard);
        return figure.On("Chest", wrap.Painted(Mustard) + knot).Along(bones, 0.08f, strip + tassels.Painted(Mustard));
    }
}
