/*
 * Dresses a gap between two edges with scenery hung on the scene object passed in. AddChasm
 * derives a direction, a width and a middle from the edges. Kerb and Sign are placed by the edges
 * themselves, while Glow and Spikes build shapes to the gap's width about x = 0, which are then
 * moved to the middle.
 */
using static Vexley.Content.Fittings;

namespace Vexley.Content;

/// <summary>The look of a deadly fall: striped edges, a warning sign, and spikes in the gloom. No harmless dip has any.</summary>
internal static class Chasms
{
    private const int Warning = 0xF03C3C;

    /// <summary>
    /// Blends by alpha because the upper corners of Glow are see-through; drawn solid, its top
    /// would end in a hard line.
    /// </summary>
    private static readonly Material Gloom = new("Gloom", "unlit") { Blend = Blend.Alpha };

    private static readonly Prop Kerb = new("Chasm Kerb", () =>
        Shape.Repeat(7, i => Slab(0.3f, 0.2f, 0.46f, i % 2 == 0 ? Warning : 0xFFFFFF).At(0, -0.15f, (i - 3) * 0.46f - 0.08f))
            .Glowing(0.6f));

    private static readonly Prop Sign = new("Chasm Sign", () => Shape.Of(
        Slab(0.1f, 1.2f, 0.1f, Paints.DarkWood).At(0, -0.2f, 0.08f),
        Shape.Of(
            Shape.Extrude(Outlines.Rounded([new(-0.62f, 0), new(0.62f, 0), new(0, 1.05f)], 1), 0.06f).Painted(Warning),
            Panel([new(-0.32f, 0.11f), new(0.32f, 0.11f), new(0, 0.68f)], 0xFFF4DC).At(0, 0, -0.04f),
            (Stripe(0, 0.29f, 0, 0.52f, 0.08f, Paints.Iron) + Stripe(0, 0.16f, 0, 0.24f, 0.08f, Paints.Iron)).At(0, 0, -0.05f))
            .Glowing(0.7f).At(0, 0.8f, 0)));

    /// <param name="near">The edge that the way comes to first.</param>
    /// <param name="hasFloor">False high on a bridge or above a town, where there is nothing for spikes to stand on.</param>
    public static void AddChasm(this SceneObject parent, Zone zone, Vector3 near, Vector3 far, bool hasFloor)
    {
        // Points from the near edge to the far one, so taking it away from near steps back onto
        // the near ground.
        var across = Vector3.Right * MathF.Sign(far.X - near.X);
        parent.AddProp(Kerb, near - across * 0.06f, castsShadows: false);
        parent.AddProp(Kerb, far + across * 0.06f, castsShadows: false);
        parent.AddProp(Sign, near - across * 0.6f + Vector3.Forward * 1.35f);

        // The lower edge sets the height: edges at 4 and 2 give 2, which keeps glow and spikes
        // below both.
        var (width, middle) = (MathF.Abs(far.X - near.X), ((near + far) / 2) with { Y = MathF.Min(near.Y, far.Y) });
        var glow = Glow(width + 0.4f, hasFloor && zone != Zone.Countryside ? 0xB82848 : 0x281864).ToMesh("Chasm Glow");
        parent.AddModel(glow, middle + Vector3.Forward * 3.6f, Gloom).Require<MeshRenderer>().CastsShadows = false;
        if (hasFloor)
        {
            // Seeded by the whole metres of the near edge, so a chasm gets the same spikes
            // whenever it is built.
            parent.AddScenery(Spikes(zone, width, new Dice((int)near.X)), middle, castsShadows: false);
        }
    }

    private static Shape Glow(float width, int rgb)
    {
        (float Y, Colour Colour)[] rows =
        [
            (-24, Colour.Hex(0x1C0C28)), (-8, Colour.Hex(rgb).Shaded(0.5f)), (-4.8f, Colour.Hex(rgb)), (-2.4f, Colour.Hex(0x200C34, 0.9f)),
            (-0.8f, Colour.Hex(0x140C28, 0)),
        ];
        // Five rows of corners bound four strips, hence Length - 1.
        return Shape.Patch(rows.Length - 1, 1, (row, column) =>
            new Vertex(new Vector3((column - 0.5f) * width, rows[row].Y, 0), Vector3.Back, rows[row].Colour, Glow: 1));
    }

    /// <summary>Shards of ice out of doors, and of red crystal elsewhere, that stand behind the lane.</summary>
    private static Shape Spikes(Zone zone, float width, Dice dice)
    {
        // A gap of 6 m gets 7 spikes; a narrow one still gets 3.
        var count = Math.Max(3, (int)(width / 0.8f));
        var (foot, shaft, point) = zone == Zone.Countryside ? (0x303080, 0x58B8F0, 0xFFFFFF) : (0x241838, Warning, 0xFFB0A0);
        // The bend starts 3 m below the tip and grows towards it, so the feet stay straight. Odd
        // spikes stand 0.8 m lower and nearer the lane, in a second row.
        return Shape.Repeat(count, i => Shape
            .Lathe([new(0.7f, -22), new(0.62f, -3), new(0.3f, -1.2f), new(0, 0)], 4).Faceted()
            .Painted(v => Colour.Hex(v.Position.Y > -1 ? point : v.Position.Y > -2 ? shaft : foot).Shaded(0.88f - 0.17f * v.Normal.X))
            .Changed(v => v with
            {
                Position = v.Position + Vector3.Right * Noise.At(i * 2.7f) * 0.25f * MathF.Max(v.Position.Y + 3, 0),
                Glow = v.Position.Y > -2 ? 0.9f : 0,
            })
            .At((i + 0.5f) * width / count - width / 2, -dice.Range(2.1f, 3.1f) - i % 2 * 0.8f, i % 2 == 0 ? 2.9f : 2));
    }
}
