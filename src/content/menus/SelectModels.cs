/*
 * Builds the meshes of the level select: the table and its turntable, the marker, arrow and
 * padlock, the workshop, and a landscape for a given zone. Every mesh is made by a builder handed
 * to Models.Shared under a name. Landscape does the most: it sets a pedestal on each spot, strings
 * stones from spot to spot, and has Scatter fill the free ground with what Prop picks. Scatter
 * varies its props by loop index and not by chance, so the layout follows from the spots alone.
 * The public heights here are the ones at which the scene sets its toys, zones and dog.
 */
using static Vexley.Content.MenuModels;

namespace Vexley.Content;

/// <summary>The level select's table and the workshop round it. The table top is at height 0.</summary>
internal static class SelectModels
{
    /// <summary>
    /// Measured from the foot of the landscape, not from the table. With TurntableTop added, a
    /// toy's foot stands at 0.34 + 0.075 = 0.415.
    /// </summary>
    public const float PedestalTop = 0.34f;
    public const float TurntableTop = 0.075f;

    /// <summary>
    /// The scene stands Vexley at a height of -2.6 written out there, so the two have to change
    /// together.
    /// </summary>
    private const float Floor = -2.6f;
    private const float LandRadius = 4.9f;
    private const float LandTop = 0.16f;
    private const float Wall = 9.5f;
    private const int Oak = 0xB5743F;
    private const int Walnut = 0x6B4030;

    /// <summary>
    /// Room builds the stool round this point, with legs that end Floor - StoolTop.Y = -2.3 below
    /// it, so moving it takes both the stool and the dog along.
    /// </summary>
    public static Vector3 StoolTop { get; } = new(6.4f, -0.3f, 3.9f);

    public static Mesh Table => Models.Shared("Table", () => Shape.Of(
        Shape.Lathe([new(0, -0.7f), new(5.3f, -0.7f), new(5.35f, -0.4f), new(5.7f, -0.35f), new(5.8f, -0.2f), new(5.7f, -0.05f),
            new(0, -0.05f)], 48).Painted(Oak),
        Shape.Lathe([new(0.4f, Floor), new(0.25f, -2.2f), new(0.5f, -1.4f), new(0.3f, -1), new(0.5f, -0.7f)], 8).At(3, 0, -3).Ring(4)
            .Painted(Walnut),
        Shape.Sphere(0.08f, 6).At(5.58f, -0.04f, 0).Ring(24).Painted(Brass)));

    /// <summary>White, to be tinted by the table's material.</summary>
    public static Mesh Turntable => Models.Shared("Turntable", () =>
        Shape.Extrude(Outlines.Cog(5.35f, 0.2f, 44), 0.14f).Turned(90, 0, 0).Painted(0xFFFFFF));

    /// <summary>
    /// The ring's inner edge, at 1 - 0.1 = 0.9, clears the pedestal's radius of 0.88, so the marker
    /// can lie round a pedestal without cutting into it.
    /// </summary>
    public static Mesh Marker => Models.Shared("Level Marker", () =>
        (Shape.Torus(1, 0.1f, 24) + Shape.Cone(0.15f, 0.3f, 4).Turned(0, 0, 90).At(1.36f, 0, 0).Ring(6)).Painted(0xFFD54A).Glowing());

    /// <summary>Points down at the origin.</summary>
    public static Mesh Arrow => Models.Shared("Level Arrow", () => Shape
        .Extrude([new(0, 0), new(0.48f, 0.5f), new(0.2f, 0.5f), new(0.2f, 0.9f), new(-0.2f, 0.9f), new(-0.2f, 0.5f), new(-0.48f, 0.5f)],
            0.16f, 0.04f)
        .Turned(30, 0, 0).Painted(0xFFD54A).Glowing());

    /// <summary>
    /// The origin is at the foot of the body, so the padlock can be set straight on a pedestal. The
    /// keyhole is pushed to z -0.11 so that it stands a little out of the front face at -0.14.
    /// </summary>
    public static Mesh Padlock => Models.Shared("Padlock", () => Shape.Of(
        Shape.RoundedBox(0.62f, 0.5f, 0.28f, 0.08f).At(0, 0.25f, 0).Painted(0x9A8FC0),
        Shape.Torus(0.2f, 0.055f, 12).Turned(90, 0, 0).At(0, 0.55f, 0).Painted(0xD8D4E8),
        (Shape.Sphere(0.065f, 6).At(0, 0.3f, 0) + Shape.Box(0.05f, 0.16f, 0.1f).At(0, 0.2f, 0)).At(0, 0, -0.11f).Painted(0x2A1630)));

    /// <summary>
    /// The planks are centred 0.1 below Floor so that their tops meet it. Each smaller rug is 0.01
    /// higher than the one below, which keeps their faces from lying in one plane. The gift at
    /// Floor + 1.9 rests on the one of size 1.9 beneath it, so those two numbers go together.
    /// </summary>
    public static Mesh Room => Models.Shared("Workshop", () => Shape.Of(
        Shape.Repeat(28, i => Shape.Box(1.36f, 0.2f, 22).At((i - 13.5f) * 1.4f, Floor - 0.1f, 0).Painted(i % 2 == 0 ? 0x7A4E3C : 0x6E4436)),
        Shape.Repeat(3, i => Shape.Cylinder(9 - i * 0.5f, 0.02f + i * 0.01f, 40).At(0, Floor, 0).Painted(i == 1 ? 0xD9A03A : 0x6A2F78)),
        Shape.Repeat(14, i => Shape.Rock(5, 12, 3, i).At((i - 6.5f) * 3, 1, Wall + 1.6f).Graded(0x372F70, 0x5A4FA0)),
        Shape.Sweep(Outlines.Through(3, new(-20, -1.6f, Wall), new(-4, -1.6f, Wall), new(-3, -0.6f, Wall), new(-3, 6, Wall)), 0.22f)
            .Paired().Painted(0xC08A34),
        Miniatures.ClockFace(1.25f).At(-9.2f, 1, Wall - 0.2f),
        Miniatures.ClockFace(0.8f).At(9, 1.5f, Wall - 0.2f),
        Miniatures.Cog(1.2f).At(11.2f, 0.2f, Wall - 0.1f),
        Miniatures.Cog(0.8f).At(-11.6f, 0, Wall - 0.1f),
        Miniatures.LanternLine(new(0, 3, Wall - 1), new(-15, 3.6f, Wall - 3), 9, 0.28f).Paired(),
        Miniatures.Crystals(3, 0x35D6C8).At(-12.5f, Floor, 6.5f),
        Miniatures.Crystals(2.4f, 0xF05AC8).At(12.5f, Floor, 6.5f),
        Gift(1.7f, 0).Turned(0, 25, 0).At(-10.2f, Floor, 3),
        Gift(1.1f, 4).Turned(0, -10, 0).At(-8.4f, Floor, 0.4f),
        Gift(1.9f, 1).Turned(0, -20, 0).At(10, Floor, 3.4f),
        Gift(1.2f, 2).Turned(0, 15, 0).At(10, Floor + 1.9f, 3.4f),
        Gift(1, 3).Turned(0, 35, 0).At(8.4f, Floor, 0.2f),
        (Shape.Cylinder(1.15f, 0.3f, 16, 0.1f).At(0, -0.3f, 0).Painted(0xDC3545)
            + Shape.Rod(new(0.6f, -0.3f, 0), new(0.95f, Floor - StoolTop.Y, 0), 0.13f).Ring(4).Painted(Walnut)).At(StoolTop)));

    /// <summary>A zone's ground, with a pedestal on each spot and stepping stones between them.</summary>
    public static Mesh Landscape(Zone zone, Vector3[] spots) => Models.Shared($"Landscape {zone}", () =>
    {
        var (ground, stone) = zone switch
        {
            Zone.Cave => (0x7F78C8, 0xA8FFF0),
            Zone.Countryside => (0xE4DCFA, 0xE0A070),
            _ => (0x8496CC, 0xFFE9A8),
        };
        // The walnut base is wider but ends 0.05 lower than the pale top, which leaves a dark step
        // round it at 0.29.
        var pedestal = Shape.Cylinder(0.88f, PedestalTop - 0.05f, 18, 0.04f).Painted(Walnut)
            + Shape.Cylinder(0.8f, PedestalTop, 18, 0.03f).Painted(0xE8C896);
        // Dividing by 9 leaves out both ends of a leg, so no stone falls on a spot itself. Six
        // spots give five legs and 40 stones. It is made a list because it is drawn once and then
        // searched again for every try in Scatter.
        var steps = spots.Zip(spots.Skip(1))
            .SelectMany(leg => Enumerable.Range(1, 8).Select(i => Vector3.Lerp(leg.First, leg.Second, i / 9f))).ToList();
        return Shape.Of(
            Shape.Lathe([new(LandRadius, 0), new(LandRadius - 0.15f, LandTop), new(2, LandTop), new(0, LandTop)], 40)
                .Painted(ground).Mottled(0.1f, 1.2f),
            Shape.Of(spots.Select(pedestal.At)),
            Shape.Of(steps.Select(Shape.Cylinder(0.11f, LandTop + 0.03f, 7).Painted(stone).Glowing(0.3f).At)),
            Shape.Of(Scatter(zone, spots, steps)));
    });

    // Tall at the back and low at the front, so that no toy is hidden.
    private static IEnumerable<Shape> Scatter(Zone zone, Vector3[] spots, List<Vector3> steps)
    {
        const int Tries = 90;
        const float GoldenAngle = 137.5f;
        for (var i = 0; i < Tries; i++)
        {
            // A sunflower spiral: the golden angle keeps neighbours apart, and the square root
            // gives equal ground to each try. The radius runs from about 0.34 to 4.49, inside the
            // land's upper edge at 4.75.
            var place = Quaternion.FromDegrees(0, i * GoldenAngle, 0) * Vector3.Forward * (4.5f * MathF.Sqrt((i + 0.5f) / Tries));
            // The distances are flat, as spots, steps and places all have height 0 here. From a
            // spot, 1.35 leaves 0.47 beyond the pedestal's rim for the prop's own width.
            if (spots.Any(spot => Vector3.Distance(spot, place) < 1.35f) || steps.Any(step => Vector3.Distance(step, place) < 0.45f))
            {
                continue;
            }

            var isTall = place.Z > 3.1f;
            // The last factor runs from 0.85 to 1.15. For i = 6 it is 1.05, which makes a tall
            // prop 1.05 and a low one 0.441.
            var size = (isTall ? 1 : 0.42f) * (0.85f + i % 4 * 0.1f);
            yield return Prop(zone, i, isTall).Scaled(size).Turned(0, i % 5 * 14 - 28, 0).At(place with { Y = LandTop });
        }
    }

    /// <summary>
    /// The order of the arms matters. Cave and Countryside are used up by their own arms, so the
    /// two that ask for a low prop are met just by the remaining zone, and its tall props are
    /// houses. In the first two zones isTall changes the size but not the kind.
    /// </summary>
    private static Shape Prop(Zone zone, int i, bool isTall) => (zone, i % 3) switch
    {
        (Zone.Cave, 0) => Miniatures.Crystals(1, i % 2 == 0 ? 0x35D6C8 : 0xF05AC8),
        (Zone.Cave, 1) => Shape.Cone(0.35f, 1.2f, 6).Graded(0x372F70, 0x7A68C0),
        (Zone.Cave, _) => Miniatures.Boulder(0.9f, 0.7f, i),
        (Zone.Countryside, 0) => Shape.Drift(1.4f, 0.45f, 1.1f, i, 8).Painted(0xFFFFFF),
        (Zone.Countryside, _) => Fir(1.25f, 6),
        (_, 0) when !isTall => Shape.Cylinder(0.05f, 1, 5).Painted(Walnut) + Miniatures.PaperLantern(0.22f, i).At(0, 1.1f, 0),
        _ when !isTall => Fir(1.1f, 6),
        _ => Miniatures.House(0.6f, 0.45f + i % 3 * 0.14f, i % 2 == 0 ? 0x8A5A78 : 0x7F78B0),
    };
}
