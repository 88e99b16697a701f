/*
 * Builds the two ride meshes by adding painted primitives into one Shape and turning it into a
 * mesh on first read; the field then keeps it for later reads. The board is bent after painting: a
 * vertex more than 0.5 from z = -0.12 rises by 0.55 times the square of the excess, about 0.21 at
 * z = 1 but 0.08 at z = -1, so the front turns up more. The sleigh is put together in ModelSled.
 */
namespace Vexley.Content;

/// <summary>What the hero rides in the runs. Both stand on the origin and point along +z.</summary>
public static class Rides
{
    private const int Brass = VexleyShapes.Brass;

    /// <summary>
    /// The seat box in ModelSled is placed from this point, half its 0.4 height lower, so moving
    /// the point moves the cushion too.
    /// </summary>
    public static Vector3 PassengerSeat { get; } = new(0, 0.7f, -0.82f);

    /// <summary>A teal plank with a cog painted on it and its nose turned up.</summary>
    public static Mesh Board => field ??= (
        Shape.Ellipsoid(0.36f, 0.045f, 1, 18).Painted(vertex => Colour.Hex(MathF.Abs(vertex.Position.X) > 0.3f ? 0xFFF1D6 : 0x25B5B0))
            .Bent(p => p + Vector3.Up * (0.045f + 0.55f * MathF.Pow(MathF.Max(0, MathF.Abs(p.Z + 0.12f) - 0.5f), 2)))
        + Shape.Extrude(Outlines.Cog(0.17f, 0.045f, 8), 0.02f).Turned(90, 0, 0).At(0, 0.086f, 0).Painted(Brass)).ToMesh("Board");

    /// <summary>The mended post sleigh, with a sack of presents at the back.</summary>
    public static Mesh Sled => field ??= ModelSled().ToMesh("Sled");

    private static Shape ModelSled()
    {
        // A side view with x along the sleigh and y up. The later turn by -90 lays x along z, so
        // the 1.15 end becomes the front.
        Vector2[] flank = [new(-1.55f, 0.22f), new(0.95f, 0.22f), new(1.15f, 0.85f), new(0.7f, 0.8f), new(0.4f, 0.42f), new(-0.3f, 0.45f),
            new(-0.8f, 0.8f), new(-1.7f, 1)];
        var edge = Outlines.Rounded(flank);
        // The first point is appended again so that the brass trim closes round the outline.
        var side = Shape.Extrude(edge, 0.08f, 0.02f).Graded(0xA82240, 0xE04050)
            + Shape.Sweep([.. edge.Append(edge[0]).Select(point => new Vector3(point, 0))], 0.032f, 5).Painted(Brass);
        // The flat stretch runs at a height of 0.04, the sweep's own thickness, which sets its
        // underside on the ground.
        var runner = Shape.Sweep(
            Outlines.Through(3, new(0, 0.12f, -1.7f), new(0, 0.04f, -1.3f), new(0, 0.04f, 0.8f), new(0, 0.25f, 1.35f), new(0, 0.6f, 1.36f),
                new(0, 0.56f, 1.16f)),
            0.04f, 6) + Shape.Cylinder(0.03f, 0.22f, 6).At(0, 0.04f, -1.1f).Row(3, new Vector3(0, 0, 0.85f));
        var sack = Shape.Rock(0.85f, 0.6f, 0.5f, seed: 3, sides: 10).At(0, 0.62f, -1.36f).Graded(0xA97A48, 0xDDB57C);
        var parcels = Shape.RoundedBox(0.26f, 0.26f, 0.26f, 0.03f).Turned(15, 20, 18).At(-0.27f, 0.93f, -1.36f).Painted(0x35C6B8)
            + Shape.RoundedBox(0.2f, 0.3f, 0.2f, 0.03f).Turned(-10, 50, -20).At(0.28f, 0.93f, -1.36f).Painted(0xF5C542);
        // Brass goes on the runner alone, before the pairing; painted over the sum, it would cover
        // the side's red.
        return Shape.Of(
            (side.Turned(0, -90, 0).At(0.48f, 0, 0) + runner.At(0.44f, 0, 0).Painted(Brass)).Paired(),
            Shape.RoundedBox(0.9f, 0.1f, 2.4f, 0.04f).At(0, 0.27f, -0.3f).Painted(0x8A5636),
            Shape.RoundedBox(0.94f, 0.55f, 0.08f, 0.035f).Turned(18, 0, 0).At(0, 0.52f, 0.98f).Painted(0xC93048),
            Shape.RoundedBox(0.94f, 0.62f, 0.08f, 0.035f).Turned(-10, 0, 0).At(0, 0.58f, -1.58f).Painted(0xC93048),
            Shape.RoundedBox(0.84f, 0.4f, 0.6f, 0.08f).At(PassengerSeat - new Vector3(0, 0.2f, 0)).Painted(0x1F8F8A),
            Shape.Sphere(0.09f, 8).At(0, 0.88f, 1.08f).Painted(0xFFD98A).Glowing(),
            sack,
            parcels);
    }
}
