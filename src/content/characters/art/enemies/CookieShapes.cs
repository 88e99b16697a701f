/*
 * Builds one skeleton and two gingerbread meshes that hang on it, one for the guard and one for
 * the boss. `Baked` makes the body they share from two dough colours, a head outline and three
 * sweets; `Guard` then adds the other half of the fringe and two signs above the head, and `Boss`
 * adds a bow tie. Shapes are placed in the same model-space coordinates as the bones of `Rig`, so
 * a bone and the shape on it have to move together. Each mesh is built at its first use and then
 * kept.
 */
namespace Vexley.Content;

/// <summary>The skeleton and the gingerbread of the guard and the boss, both two metres tall as modelled.</summary>
internal static class CookieShapes
{
    private const int Icing = 0xFFFAF0;
    private const float Thickness = 0.3f;
    /// <summary>
    /// The biscuit is centred on z = 0, so its front face lies at 0.15 and its back at -0.15.
    /// </summary>
    private const float Front = Thickness / 2;
    private const float HeadRadius = 0.4f;

    private static readonly Vector3 Face = new(0, 1.6f, 0);

    /// <summary>
    /// Positions are in model space, not relative to the parent: the head is at 1.28 although its
    /// chest is at 0.9. `Pair` is given the right-hand bone, at positive x.
    /// </summary>
    public static Rig Rig { get; } = new Rig()
        .Bone("Root", null, Vector3.Zero)
        .Bone("Hips", "Root", new(0, 0.62f, 0))
        .Bone("Chest", "Hips", new(0, 0.9f, 0))
        .Bone("Head", "Chest", new(0, 1.28f, 0))
        .WithEyes("Head", new(0.145f, 1.66f, 0.12f))
        .Pair("Brow", "Head", new(0.15f, 1.83f, Front))
        .Bone("Smile", "Head", new(0, 1.44f, Front))
        .Bone("Mouth", "Head", new(0, 1.46f, 0.1f))
        .Bone("Alert", "Head", new(0, 2.12f, 0))
        .Bone("Query", "Head", new(0, 2.12f, 0))
        .Pair("Arm", "Chest", new(0.28f, 1.1f, 0))
        .Pair("Hand", "Arm", new(0.58f, 1.1f, 0))
        .Pair("Leg", "Hips", new(0.18f, 0.6f, 0));

    /// <summary>
    /// `Baked` ices only the left half of the head, from 90 to 150 degrees, so the guard gets the
    /// right half as a mirror image.
    /// </summary>
    public static Mesh Guard =>
        field ??= Baked(dough: 0xE39C50, crust: 0xBC7032, Outlines.Circle(HeadRadius, 22), [0xEE4458, 0x42C878, 0xFFC93C])
        .On("Head", Fringe().Scaled(-1, 1, 1))
        .On("Alert", Mark([new(0, 0.26f, 0), new(0, 0.42f, 0), new(0, 0.6f, 0)], t => 0.045f + 0.045f * t).Painted(0xFF4050))
        .On("Query", Mark(QuestionMark(), _ => 0.05f).Painted(0xFFD23C))
        .ToMesh("Body");

    /// <summary>
    /// No mirrored fringe here: it would hang in the bite, which takes the outline from 12 to 84
    /// degrees.
    /// </summary>
    public static Mesh Boss => field ??= Baked(dough: 0xC47A3A, crust: 0x965228, BittenHead(), [0xB04FE0, 0xEE4458, 0x35C6D8])
        .On("Chest", BowTie())
        .ToMesh("Body");

    /// <summary>
    /// `sweets` needs at least three colours, one for each button from the top down.
    /// </summary>
    private static Figure Baked(int dough, int crust, Vector2[] head, int[] sweets)
    {
        Shape Biscuit(Vector2[] outline, float thickness) => Shape.Extrude(outline, thickness, thickness * 0.22f)
            .Painted(vertex => Colour.Blend(Colour.Hex(crust), Colour.Hex(dough), MathF.Abs(vertex.Normal.Z)));

        // Limbs are swept rather than cut, so that they have corners along their length to bend at.
        Shape Limb(Vector3 from, Vector3 to, float radius) =>
            (Shape.Sweep(Outlines.Through(6, from, to), radius, 10) + Shape.Sphere(radius, 10).At(to))
            .Scaled(1, 1, 0.135f / radius)
            .Painted(vertex => Colour.Blend(Colour.Hex(crust), Colour.Hex(dough), 0.25f + MathF.Abs(vertex.Normal.Z)));

        // Slightly thinner than the head, 0.144 to the front against 0.15, so their faces don't
        // coincide where they overlap between y = 1.2 and 1.32.
        var trunk = Biscuit(Outlines.Rounded([new(-0.4f, 0.44f), new(0.4f, 0.44f), new(0.32f, 0.9f), new(0.4f, 1.32f), new(-0.4f, 1.32f),
            new(-0.32f, 0.9f)]), Thickness * 0.96f);
        var buttons = Shape.Repeat(
            3, i => Shape.Dome(0.072f, 9).Turned(90, 0, 0).At(0, 1.07f - 0.19f * i, Front - 0.01f).Painted(sweets[i]).Glowing(0.25f));
        var backIcing = Shape.Sweep(
            [.. Enumerable.Range(0, 7).Select(i => new Vector3(0.08f * i - 0.24f, i % 2 == 0 ? 0.84f : 0.92f, -Front))], 0.022f, 4);
        var cheek = Shape.Dome(0.06f, 8).Scaled(1, 0.15f, 1).Turned(90, 0, 0).At(0.255f, 1.52f, Front).Painted(0xF5808C);
        var smile = Outlines.Arc(new Vector2(0, 1.58f), 0.19f, 215, 325, 6).Select(point => new Vector3(point, Front)).ToArray();
        var mouth = Shape.Extrude(Outlines.Arc(Vector2.Zero, 0.135f, 190, 350, 7), 0.03f).Graded(0xF2607E, 0x5A1428).At(0, 1.515f, 0.11f);
        var brow = Shape.Sweep(Outlines.Through(2, new(-0.07f, -0.012f, 0), new(0, 0.012f, 0), new(0.07f, -0.015f, 0)), 0.022f, 5);
        // `Limb` and `Cuff` both fix the half-depth at 0.135, so the icing fits arms and legs
        // alike although their radii are 0.16 and 0.18.
        return new Figure(Rig)
            .Along(["Hips", "Chest"], 0.3f, trunk + buttons + backIcing.Painted(Icing))
            .On("Head", Biscuit(head, Thickness).At(Face) + cheek.Paired() + Fringe())
            .WithEyes(0.108f, iris: 0x5A3018, lid: dough, irisDegrees: 40)
            .On("Smile", Shape.Sweep(smile, 0.026f, 5).Painted(Icing))
            .On("Mouth", mouth)
            .OnBoth("Brow", brow.At(Rig["BrowR"]).Painted(Icing))
            .AlongBoth(["Arm", "Hand"], 0.14f,
                Limb(new(0.2f, 1.1f, 0), new(0.82f, 1.1f, 0), 0.16f) + Cuff(0.16f).Turned(0, 0, 90).At(0.74f, 1.1f, 0))
            .OnBoth("Leg", Limb(new(0.17f, 0.66f, 0), new(0.25f, 0.18f, 0), 0.18f) + Cuff(0.18f).Turned(0, 0, 9).At(0.236f, 0.27f, 0));
    }

    /// <summary>Icing piped to and fro over the top of the head, which is what shows of a flat guard from above or from the side.</summary>
    private static Shape Fringe() => Shape.Sweep(
        [.. Outlines.Arc(Vector2.Zero, HeadRadius, 90, 150, 7)
            .Select((point, i) => Face + new Vector3(point, i % 2 == 0 ? 0.085f : -0.085f))],
        0.026f,
        5).Painted(Icing);

    /// <summary>A wiggle of icing round a limb that runs along y.</summary>
    private static Shape Cuff(float radius) => Shape.Sweep(
        [.. Enumerable.Range(0, 17).Select(
            i => new Vector3(radius * Maths.CosDegrees(i * 22.5f), i % 2 == 0 ? 0.022f : -0.022f, 0.135f * Maths.SinDegrees(i * 22.5f)))],
        0.021f,
        4).Painted(Icing);

    /// <summary>A stroke over a dot, turned to be read from the guard's front.</summary>
    private static Shape Mark(Vector3[] stroke, Func<float, float> radiusAt) =>
        (Shape.Sweep(stroke, radiusAt, 6) + Shape.Sphere(0.065f, 7).At(0, 0.08f, 0)).Scaled(1.45f).Glowing(0.85f).At(Rig["Alert"]);

    /// <summary>
    /// Runs from the bottom of the hook upwards. The bulge is at negative x, which is on the right
    /// for someone facing the guard.
    /// </summary>
    private static Vector3[] QuestionMark() =>
        Outlines.Through(2, new(0, 0.23f, 0), new(-0.03f, 0.34f, 0), new(-0.14f, 0.46f, 0), new(-0.07f, 0.6f, 0), new(0.08f, 0.6f, 0),
            new(0.15f, 0.48f, 0));

    /// <summary>
    /// Goes round from 84 to 372 degrees, that is to 12, and then back along the bite. The points
    /// at (0.305, 0.215) and (0.205, 0.31) stick out to about 0.37 from the centre, between hollows
    /// at about 0.33, and so leave tooth marks.
    /// </summary>
    private static Vector2[] BittenHead() =>
    [
        .. Outlines.Arc(Vector2.Zero, HeadRadius, 84, 372, 18),
        new(0.335f, 0.11f), new(0.3f, 0.16f), new(0.305f, 0.215f), new(0.25f, 0.22f), new(0.21f, 0.26f), new(0.205f, 0.31f),
        new(0.14f, 0.31f), new(0.08f, 0.34f),
    ];

    /// <summary>
    /// Each cone is lowered by its own height before it is turned, which brings the narrow end to
    /// the knot and the wide end out to x = 0.22.
    /// </summary>
    private static Shape BowTie() =>
        (Shape.Cone(0.1f, 0.22f, 8, 0.025f).At(0, -0.22f, 0).Turned(0, 0, 90).Paired() + Shape.Sphere(0.05f, 7))
        .Scaled(1, 1, 0.5f).At(0, 1.2f, Front + 0.02f).Painted(0xE23448);
}
