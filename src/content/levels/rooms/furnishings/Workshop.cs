/*
 * Defines the furnishings of a workshop by combining Joinery's parts. Each property is set once,
 * when the class is initialised, and hands out the same instance afterwards. Its constructor gets
 * a name, a size and a function that builds the shape, so the geometry isn't made by the
 * initialiser itself. Size and lamp position are written separately from the shape, so a change to
 * one must be matched by hand in the others.
 */
using static Vexley.Content.Joinery;

namespace Vexley.Content;

/// <summary>What a clock mender keeps in his cave.</summary>
public static class Workshop
{
    /// <summary>
    /// Loose things rest on the worktop at 1.15, with the flat cogs raised a little because they
    /// are centred. The lamp's pipe end, shade, bulb and light share x -0.85 and must move
    /// together; the light hangs below the shade and towards the front.
    /// </summary>
    public static Furnishing Workbench { get; } = new("Workbench", new(3.2f, 1.15f, 1.2f), () => Shape.Of(
        Cabinet(3.1f, 1.15f, 1.1f, 4, 2, Walnut, Pine),
        Cog(0.3f, Brass).Turned(90, 0, 0).At(-0.2f, 1.19f, -0.2f),
        Cog(0.18f, Copper, 7).Turned(90, 0, 0).At(0.28f, 1.18f, -0.3f),
        Dial(0.3f, 4).Turned(20, 0, 0).At(0.9f, 1.45f, 0.2f),
        Chunk(0.3f, 0.3f, 0.4f, Iron).At(1.35f, 1.15f, -0.35f),
        Tube(Brass, 0.035f, new(-1.3f, 1.15f, 0.3f), new(-1.3f, 2, 0.3f), new(-0.85f, 2.1f, 0)),
        Shape.Dome(0.26f, 9).At(-0.85f, 1.88f, 0).Painted(Leaf),
        Ball(0.12f, Flame).Glowing().At(-0.85f, 1.86f, 0)))
    { Lamp = new(-0.85f, 1.7f, -0.2f) };

    /// <summary>
    /// The test puts one cog on each shelf, in a different column: the middle, then the first, then
    /// the last. The cog is lifted by its own radius because it is centred. Clock hands follow
    /// position, so shelf 2, column 1 shows five.
    /// </summary>
    public static Furnishing ClockShelf { get; } =
        new("Clock Shelf", new(2.4f, 2.6f, 0.7f), () => Shelving(2.4f, 2.6f, 0.7f, 3, Oak, shelf =>
        Spaced(3, 0.72f, i => (shelf + i) % 3 == 1
            ? Cog(0.28f, Copper, 8).At(0, 0.28f, 0)
            : Shape.Extrude(Outlines.Arch(0.52f, 0.6f, 5), 0.3f).Painted(Jolly((shelf * 2) + i))
                + Dial(0.2f, shelf + (i * 3)).At(0, 0.34f, -0.14f))));

    /// <summary>Cover that can be jumped on.</summary>
    public static Furnishing PartsChest { get; } = new("Parts Chest", new(3, 1.5f, 1.3f), () =>
        Cabinet(3, 1.5f, 1.3f, 5, 3, Brick, Pine) + Cog(0.25f, Brass).Turned(90, 0, 0).At(1.1f, 1.52f, 0.3f));

    /// <summary>
    /// The five wooden discs are ringed round the origin first and only then moved to the big cog's
    /// centre. They are slightly thicker than the cog, so they show on its face. The cogs' centres
    /// are about 1.34 apart against radii adding to 1.55, so their rims overlap as if meshed.
    /// </summary>
    public static Furnishing GreatCog { get; } = new("Great Cog", new(2.6f, 2.4f, 0.9f), () => Shape.Of(
        Chunk(2.6f, 0.25f, 0.9f, Walnut),
        Shape.Extrude([new(-0.6f, 0), new(0.6f, 0), new(0.15f, 1.5f), new(-0.15f, 1.5f)], 0.6f, 0.04f).At(-0.25f, 0, 0.1f).Painted(Iron),
        Cog(1.05f, Brass, 14).At(-0.25f, 1.4f, -0.28f),
        Disc(0.16f, 0.26f, Walnut, 8).At(0.56f, 0, 0).Ring(5, Vector3.Forward).At(-0.25f, 1.4f, -0.28f),
        Cog(0.5f, Copper).At(0.9f, 0.72f, -0.28f)));

    /// <summary>
    /// The flue rises to 4.5, well above the stated height of 3. The brass bands sit at 0.4 and
    /// 2.1, the ends of the straight wall. Fire door, flame and bars are layered forwards, ending
    /// at z -1.04, and the lamp stands in front of them.
    /// </summary>
    public static Furnishing Boiler { get; } = new("Boiler", new(2, 3, 1.8f), () => Shape.Of(
        Turning(Copper, 14, 0.85f, 0.2f, 0.95f, 0.4f, 0.95f, 2.1f, 0.7f, 2.6f, 0.25f, 2.85f, 0.22f, 4.5f),
        Legs(1.1f, 1.1f, 0.3f, Iron, 0.16f),
        Shape.Torus(0.96f, 0.06f, 14, 4).At(0, 0.4f, 0).Row(2, new(0, 1.7f, 0)).Painted(Brass),
        (Disc(0.42f, 0.2f, Iron) + Disc(0.33f, 0.24f, Flame).Glowing()).At(0, 0.95f, -0.88f),
        Spaced(3, 0.19f, _ => Slab(0.05f, 0.62f, 0.04f, Iron)).At(0, 0.64f, -1.02f),
        Dial(0.22f, 2).At(0.3f, 1.72f, -0.92f),
        Tube(Brass, 0.1f, new(-0.8f, 1.7f, 0), new(-1.2f, 1.8f, 0.2f), new(-1.25f, 3, 0.8f))))
    { Lamp = new(0, 1, -1.4f), LampColour = 0xFF9440 };

    /// <summary>
    /// The first crystal is upright and large, about 1.8 high; the other four are smaller and lean.
    /// Turning by 85 degrees instead of 90 keeps them from looking regular. The gradient supplies
    /// the colour, so the paint passed is 0.
    /// </summary>
    public static Furnishing Crystals { get; } = new("Crystals", new(1.2f, 1.5f, 1.1f), () =>
        Shape.Rock(1.4f, 0.6f, 1.2f, 3).At(0, 0.15f, 0).Painted(0x4E4790)
        + Shape.Repeat(5, i => Turning(0, 5, 0.16f, 0, 0.22f, 1, 0.01f, 1.4f).Faceted().Graded(0x9B3FB8, 0xFF9BE8).Glowing(0.6f)
            .Scaled(i == 0 ? 1.3f : 0.8f).Turned(i == 0 ? 0 : 28, i * 85, 0)))
    { Lamp = new(0, 1.2f, -0.4f), LampColour = 0xF07CE0 };

    /// <summary>
    /// Sizes fall from 1.2 to 0.9 to 0.6. The shift comes before the turn, so the three stand in a
    /// ring.
    /// </summary>
    public static Furnishing Mushrooms { get; } = new("Mushrooms", default, () => Shape.Repeat(3, i =>
        (Post(0.06f, 0.36f, Cream, 5) + Shape.Dome(0.24f, 8).At(0, 0.32f, 0).Painted(0x58E8D8).Glowing(0.85f))
        .Scaled(1.2f - (i * 0.3f)).At(0.26f, 0, 0).Turned(0, i * 120, 0)));

    /// <summary>
    /// The bell is raised 0.46, beyond the body's radius of 0.42, then tilted about the origin and
    /// lifted to the body's centre, so it rides on the rim.
    /// </summary>
    public static Furnishing AlarmClock { get; } = new("Alarm Clock", new(0.85f, 1, 0.55f), () => Shape.Of(
        Disc(0.42f, 0.36f, Berry).At(0, 0.52f, 0),
        Dial(0.35f, 7).At(0, 0.52f, -0.17f),
        Shape.Dome(0.2f, 8).At(0, 0.46f, 0).Turned(0, 0, 32).At(0, 0.52f, 0).Paired().Painted(Brass),
        Shape.Rod(new(0.32f, 0, 0), new(0.2f, 0.25f, 0), 0.05f).Paired().Painted(Brass)));

    /// <summary>
    /// Cogs shrink from 0.55 to 0.31 as they rise, and tilt from 84 to 96 degrees, so the middle
    /// one lies flat.
    /// </summary>
    public static Furnishing CogHeap { get; } = new("Cog Heap", new(1, 0.75f, 1), () =>
        Shape.Repeat(5, i =>
            Cog(0.55f - (i * 0.06f), i % 2 == 0 ? Brass : Copper).Turned(84 + (i * 3), i * 50, 0).At(0, 0.08f + (i * 0.15f), 0)));

    /// <summary>
    /// The tube's profile runs from -0.8 to 0.8, so it tilts about its middle, just above where the
    /// legs meet. The repeated height of -0.3 makes a sharp step in its width.
    /// </summary>
    public static Furnishing Telescope { get; } = new("Telescope", new(1, 1.3f, 1), () => Shape.Of(
        Shape.Rod(new(0.55f, 0, 0), new(0, 1.3f, 0), 0.05f).Ring(3).Painted(Walnut),
        (Turning(Brass, 9, 0.07f, -0.8f, 0.1f, -0.3f, 0.16f, -0.3f, 0.2f, 0.8f) + Post(0.24f, 0.2f, Sky, 9).At(0, 0.7f, 0))
        .Turned(30, 0, -52).At(0, 1.45f, 0)));

    /// <summary>Plans and pencils, dropped on the floor.</summary>
    public static Furnishing Papers { get; } = new("Papers", default, () => Shape.Repeat(3, i =>
        (Slab(0.55f, 0.01f, 0.4f, i == 1 ? Cream : Sky) + Shape.Torus(0.1f, 0.012f, 8, 3).At(0, 0.012f, 0).Painted(i == 1 ? Sky : Cream))
        .At(0.35f, 0.035f + (i * 0.004f), 0).Turned(0, i * 105, 0)));
}
