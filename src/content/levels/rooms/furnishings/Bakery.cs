/*
 * Defines the bakery's furniture as shared Furnishing values, each with a name, a size, a function
 * that builds its shape from Joinery parts and sometimes a lamp. Room.Place stands the model on
 * the floor and makes a solid box from the size alone, so the size must follow the shape by hand,
 * and parts outside it do not block. A default size means no solid. Shapes stand on y = 0 with
 * their front towards negative z.
 */
using static Vexley.Content.Joinery;

namespace Vexley.Content;

/// <summary>What stands in the shop and the bakehouse where the cookie-men were made.</summary>
public static class Bakery
{
    /// <summary>
    /// The lamp hangs 0.6 in front of the solid, whose front is at z = -1, so that the glow falls
    /// on the floor before the mouth.
    /// </summary>
    public static Furnishing Oven { get; } = new("Oven", new(3.6f, 3, 2), () => Shape.Of(
        Chunk(3.7f, 1, 2.1f, Stone, 0.1f),
        Shape.Dome(1, 14).Scaled(1.75f, 2, 1).At(0, 1, 0).Painted(Brick).Mottled(0.14f, 0.4f),
        Shape.Extrude(Outlines.Arch(1.9f, 1.35f), 0.7f, 0.06f).At(0, 1, -0.68f).Painted(Cream),
        Shape.Extrude(Outlines.Arch(1.45f, 1.1f), 0.1f).At(0, 1.02f, -1.01f).Graded(0xFFB040, 0xB8321E).Glowing(),
        Spaced(2, 0.6f, _ => Loaf()).At(0, 1, -1.12f),
        Chunk(0.9f, 1.9f, 0.8f, Brick).At(0, 2.6f, 0.3f),
        Spaced(5, 0.4f, _ => Disc(0.17f, 0.1f, Oak, 7)).At(0, 0.35f, -1.05f)))
    { Lamp = new(0, 1.5f, -1.6f), LampColour = 0xFF9440 };

    /// <summary>Cover that can be jumped on.</summary>
    public static Furnishing Counter { get; } = new("Counter", new(3.6f, 1.5f, 1.3f), () =>
        Shelving(3.6f, 1.5f, 1.3f, 2, Rose, shelf =>
            Spaced(4, 0.82f, i => Cake(0.3f, 0.32f, (i + shelf) % 2 == 0 ? Cream : Walnut)).At(0, 0, -0.1f))
        + Slab(3.4f, 0.02f, 1.1f, Cream).At(0, 1.5f, 0));

    /// <summary>
    /// Even shelves hold four small loaves and odd ones two large. Four steps of 0.54 take 2.16 and
    /// two of 1.05 take 2.1, so both rows fit the width of 2.4.
    /// </summary>
    public static Furnishing BreadRack { get; } = new("Bread Rack", new(2.4f, 2.6f, 0.8f), () =>
        Shelving(2.4f, 2.6f, 0.8f, 4, Pine, shelf => Spaced(shelf % 2 == 0 ? 4 : 2, shelf % 2 == 0 ? 0.54f : 1.05f, _ =>
            Loaf(shelf % 2 == 0 ? 0.24f : 0.48f).Scaled(1, 1.4f, 1.3f))));

    /// <summary>
    /// The colour number moves on by 3 per shelf while a shelf holds 4 jars, so the last jar of one
    /// shelf shares its number with the first of the next.
    /// </summary>
    public static Furnishing SweetShelf { get; } = new("Sweet Shelf", new(2.4f, 2.6f, 0.7f), () =>
        Shelving(2.4f, 2.6f, 0.7f, 3, Cream, shelf => Spaced(4, 0.52f, i => Jar(Jolly((shelf * 3) + i)).Scaled(1.6f).Glowing(0.2f))));

    /// <summary>
    /// The scaling applies to the sack alone; the star is added afterwards and keeps its
    /// proportions.
    /// </summary>
    public static Furnishing FlourSacks { get; } = new("Flour Sacks", new(2.1f, 1.45f, 1.3f), () =>
        Spaced(2, 1.02f, i => Sack(i == 0 ? Cream : 0xE9D3AA).Scaled(1.25f, 1.4f, 1.3f) + Star(0.2f, Sky).At(0, 0.62f, -0.59f)));

    /// <summary>
    /// The numbers after the side count in Turning are pairs of radius and height, from the foot up
    /// to the rim at 1.25, 1.4. The spoon rises to 2.9, well above the solid.
    /// </summary>
    public static Furnishing MixingBowl { get; } = new("Mixing Bowl", new(2.2f, 1.5f, 2.2f), () => Shape.Of(
        Turning(Sky, 16, 0.7f, 0, 0.7f, 0.12f, 1.1f, 0.6f, 1.25f, 1.4f),
        Shape.Torus(1.25f, 0.09f, 16, 5).At(0, 1.42f, 0).Painted(Cream),
        Shape.Drift(2.3f, 0.16f, 2.3f, 2).At(0, 1.4f, 0).Painted(Crust),
        Shape.Rod(new(0.6f, 1.3f, 0.6f), new(1.1f, 2.9f, 1), 0.08f).Painted(Pine)));

    /// <summary>
    /// Tiers have radii 1.15, 0.83 and 0.51 and start at 0.4, 1.1 and 1.8, so the top is at 2.5,
    /// where the candles stand. The solid fits the bottom tier, and the plate juts out beyond it.
    /// </summary>
    public static Furnishing GreatCake { get; } = new("Great Cake", new(2.3f, 2.6f, 2.3f), () => Shape.Of(
        Turning(Tin, 14, 0.8f, 0, 0.5f, 0.2f, 1.35f, 0.32f, 1.35f, 0.4f),
        Shape.Repeat(3, i => Cake(1.15f - (i * 0.32f), 0.7f, i == 1 ? Cream : Rose).At(0, 0.4f + (i * 0.7f), 0)),
        Candle(0.35f).At(0.22f, 2.5f, 0).Ring(3)))
    { Lamp = new(0, 3.1f, 0) };

    /// <summary>A table of cookie-men who have not woken yet.</summary>
    public static Furnishing BakingTable { get; } = new("Baking Table", new(3.2f, 1.15f, 1.4f), () => Shape.Of(
        Cabinet(3.1f, 1.15f, 1.3f, 3, 1, Cream, Pine),
        Chunk(2.3f, 0.04f, 1.05f, Iron, 0.02f).At(-0.3f, 1.15f, 0),
        Spaced(3, 0.72f, _ => Biscuit().Turned(90, 0, 0)).At(-0.3f, 1.22f, 0),
        Disc(0.09f, 0.8f, Oak, 7).At(1.2f, 1.24f, 0)));

    /// <summary>
    /// Each pan is narrower by 0.14 but just as high, and the step of 0.26 equals that height, so
    /// each rests on the rim below. Turns of 100 degrees fan out the handles.
    /// </summary>
    public static Furnishing Pans { get; } = new("Pans", new(0.9f, 1, 0.9f), () => Shape.Repeat(4, i =>
        (Turning(i % 2 == 0 ? Copper : Tin, 10, 0.42f, 0, 0.46f, 0.26f) + Slab(0.4f, 0.05f, 0.09f, Berry).At(0.6f, 0.18f, 0))
        .Scaled(1 - (i * 0.14f), 1, 1 - (i * 0.14f)).Turned(0, i * 100, i * 2).At(0, i * 0.26f, 0)));

    /// <summary>
    /// The profile ends at height 0.76, where the cake is set; change both together.
    /// </summary>
    public static Furnishing CakeStand { get; } = new("Cake Stand", new(0.85f, 1.1f, 0.85f), () =>
        Turning(Brass, 10, 0.3f, 0, 0.05f, 0.12f, 0.05f, 0.66f, 0.48f, 0.72f, 0.48f, 0.76f) + Cake(0.36f, 0.36f, Rose).At(0, 0.76f, 0));

    /// <summary>
    /// Stripes come from the parity of Uv.Y * 16, rounded: 0.25 gives 4 and Berry, 0.3125 gives 5
    /// and Cream. Painted and Ring act on the cane only, not on the pot.
    /// </summary>
    public static Furnishing CandyCanes { get; } = new("Candy Canes", new(0.9f, 1.2f, 0.9f), () =>
        Turning(Leaf, 9, 0.36f, 0, 0.45f, 0.75f) + Shape.Sweep(
            Outlines.Through(
                4, new(0.1f, 0.5f, 0), new(0.16f, 1.2f, 0), new(0.24f, 1.85f, 0), new(0.48f, 1.98f, 0), new(0.6f, 1.7f, 0)), 0.075f, 5)
        .Painted(vertex => Colour.Hex((int)MathF.Round(vertex.Uv.Y * 16) % 2 == 0 ? Berry : Cream)).Ring(3));

    /// <summary>Spilt on the floor.</summary>
    public static Furnishing Flour { get; } = new("Flour", default, () =>
        Shape.Drift(1.5f, 0.09f, 1.1f, 7)
            + Shape.Repeat(4, i => Shape.Drift(0.3f, 0.05f, 0.2f, i, 6).At(0.9f + (i * 0.35f), 0, i % 2 * 0.25f)));

    /// <summary>A small gingerbread figure, centred and facing the camera.</summary>
    internal static Shape Biscuit() => Shape.Of(
        Disc(0.14f, 0.07f, Crust, 8).At(0, 0.27f, 0),
        Shape.RoundedBox(0.62f, 0.14f, 0.07f, 0.03f).At(0, 0.06f, 0).Painted(Crust),
        Shape.RoundedBox(0.16f, 0.55f, 0.07f, 0.03f).Turned(0, 0, 14).At(0.09f, -0.14f, 0).Paired().Painted(Crust),
        Disc(0.03f, 0.1f, Cream, 5).At(0, 0.06f, 0).Row(2, new(0, -0.12f, 0)));
}
