/*
 * Builds the street furniture and fair decorations, mostly as a shape function with an action for
 * lamps or smoke beside it. Coordinates are the prop's own, with the front towards negative z, so
 * details are set just before the face they decorate. Sag is the shared curve of a lantern string:
 * Lanterns hangs its cord, lanterns and lamps from it, and LanternPoles sets poles at its two
 * ends. VaneShape likewise serves both Weathervane and the roofs of larger buildings.
 */
using static Vexley.Content.Fittings;
using static Vexley.Content.Paints;

namespace Vexley.Content;

/// <summary>The street furniture of Brindleton, decked out for the Lantern Fair.</summary>
public static partial class TownProps
{
    /// <summary>
    /// Fairground colours are taken with % 5, and Stall indexes its five wares directly, so fewer
    /// than five would run past the end.
    /// </summary>
    private static readonly int[] FairColours = [0xFF6A5C, 0xFFC247, 0x5FE0C8, 0xFF8FD0, 0xFFA040];

    /// <summary>
    /// The lathe's points are pairs of radius and height, from the foot up. The snow follows the
    /// lantern's height, so raise them together, and the lamp with them.
    /// </summary>
    public static Prop StreetLamp { get; } = new(
        "StreetLamp",
        () => Shape.Of(
            Shape.Lathe([new(0.26f, 0), new(0.2f, 0.5f), new(0.08f, 0.75f), new(0.055f, 2.9f)], 6).Painted(Iron),
            Slab(0.7f, 0.05f, 0.05f, Iron).At(0, 2.55f, 0),
            Panel([new(0, 0), new(0.22f, 0.14f), new(0.22f, -0.14f)], Red).Paired().At(0, 2.2f, -0.09f),
            Lantern(0.55f).At(0, 3.2f, 0),
            Spike(0.27f, 0.24f, 6).Painted(Snow).At(0, 3.54f, 0)),
        prop => prop.AddLamp(new(0, 3.1f, -0.3f), Amber, 7.5f, 1.8f, flicker: 0.06f));

    /// <summary>
    /// The legs end at 0.45, right under the seat, and the snow starts at 0.51, sunk 0.02 into the
    /// seat's top at 0.53 so that no gap shows.
    /// </summary>
    public static Prop Bench { get; } = new("Bench", () => Shape.Of(
        Slab(1.8f, 0.08f, 0.55f, Wood).At(0, 0.45f, 0),
        Slab(1.8f, 0.16f, 0.06f, Wood).Row(2, Vector3.Up * 0.24f).At(0, 0.68f, 0.27f),
        (Slab(0.08f, 0.45f, 0.5f, Iron) + Slab(0.08f, 1.1f, 0.06f, Iron).At(0, 0, 0.32f)).At(0.72f, 0, 0).Paired(),
        SnowCap(1.1f, 0.4f, 0.13f).At(-0.25f, 0.51f, 0)));

    /// <summary>
    /// The last point returns to radius 0 and so closes the lid. The hoops are bands of radius
    /// 0.475, just outside the staves' widest 0.46, at heights 0.28 and 0.7.
    /// </summary>
    public static Prop Barrel { get; } = new("Barrel", () => Shape.Of(
        Shape.Lathe([new(0.36f, 0), new(0.46f, 0.35f), new(0.46f, 0.7f), new(0.36f, 1.05f), new(0, 1.05f)], 8).Painted(Wood)
            .Patterned(Pattern.Planks, 0.5f),
        Shape.Lathe([new(0.475f, 0), new(0.475f, 0.07f)], 8).Painted(Iron).At(0, 0.28f, 0).Row(2, Vector3.Up * 0.42f)));

    public static Prop Crates { get; } = new("Crates", () =>
    {
        // The boards sit at z = -0.46, 0.01 before the crate's face at -0.45, so that the two
        // don't flicker through each other.
        var crate = Slab(0.9f, 0.9f, 0.9f, Wood).Patterned(Pattern.Boards, 0.6f)
            + (Stripe(0.39f, 0, 0.39f, 0.9f, 0.12f, DarkWood).Paired() + Stripe(-0.38f, 0.06f, 0.38f, 0.84f, 0.11f, DarkWood))
                .At(0, 0, -0.46f);
        // One crate is used three times, which relies on At, Turned and Scaled leaving it as it
        // was. The small one rests at 0.9, on top of the other two.
        return crate.At(-0.5f, 0, 0) + crate.Turned(0, 12, 0).At(0.5f, 0, 0.1f) + crate.Scaled(0.8f).Turned(0, -10, 0).At(-0.15f, 0.9f, 0);
    });

    /// <summary>
    /// The body starts at 0.75, a little below the post's top at 0.8, so the joint is hidden. Slot
    /// and star are pushed out together to -0.26, before the body's face at -0.25.
    /// </summary>
    public static Prop PostBox { get; } = new("PostBox", () => Shape.Of(
        Slab(0.16f, 0.8f, 0.16f, Iron),
        Shape.Extrude(Outlines.Arch(0.7f, 0.85f, 6), 0.5f, 0.04f).Painted(0x3A70C0).At(0, 0.75f, 0),
        (Shape.Quad(0.42f, 0.07f).Painted(Iron).At(0, 1.32f, 0) + Panel(Outlines.Star(0.13f, 0.06f), Brass).At(0, 1.03f, 0))
            .At(0, 0, -0.26f),
        SnowCap(0.35f, 0.45f, 0.14f).At(0, 1.54f, 0)));

    /// <summary>Three metres of it.</summary>
    public static Prop Railings { get; } = new("Railings", () => Shape.Of(
        Spike(0.045f, 1.15f, 3).Row(8, Vector3.Right * 0.34f).At(-1.05f, 0, 0).Painted(Iron),
        Slab(3, 0.05f, 0.05f, Iron).Row(2, Vector3.Up * 0.5f).At(0, 0.2f, 0),
        (Slab(0.34f, 1.05f, 0.34f, Stone) + Shape.Dome(0.26f, 6).Painted(Snow).At(0, 1.05f, 0)).At(-1.5f, 0, 0)));

    /// <summary>
    /// Only the shape is sunk by 0.4; the smoke's height is measured from the prop's origin.
    /// </summary>
    public static Prop Chimney { get; } = new("Chimney", () => ChimneyStack(2).At(0, -0.4f, 0), prop => prop.AddSmoke(new(0, 2.4f, 0)));

    public static Prop Weathervane { get; } = new("Weathervane", VaneShape);

    /// <summary>
    /// The roof is built large and scaled by 0.7 to about 1.68 by 0.91 by 1.96, which fits walls of
    /// 1.7 by 2 and a gable of 0.9. The plaster pattern covers only the bracketed walls and gable.
    /// </summary>
    public static Prop Dormer { get; } = new(
        "Dormer",
        () => (Slab(1.7f, 1.9f, 2, Cream).At(0, -0.3f, 0) + Gable(1.7f, 0.9f, 2, Cream).At(0, 1.6f, 0)).Patterned(Pattern.Plaster)
            + Roof(2.4f, 1.3f, 2.8f, Brick, snow: 0.8f).Scaled(0.7f).At(0, 1.6f, 0) + Window(0.8f, 1.2f).At(0, 0.45f, -1),
        prop => prop.AddLamp(new(0, 1.1f, -1.6f), Amber, 5, 1.3f));

    /// <summary>
    /// Each ball is moved out and then turned about the trunk. As i grows it climbs from 1 to 4.99
    /// while its distance closes from 1.8 to 0.58, following the fir's taper. The angles run -100,
    /// -33, 34, -99 and so on, from -100 to at most 99, so the balls keep mostly to the front.
    /// </summary>
    public static Prop FairTree { get; } = new(
        "FairTree",
        () => Shape.Of(
            Shape.Cone(0.8f, 0.7f, 8, 0.95f).Painted(Red).Patterned(Pattern.Planks, 0.6f),
            CountryProps.Fir(1).Model().Scaled(1.15f),
            Shape.Repeat(22, i => Shape.Sphere(0.14f, 5).Painted(FairColours[i % 5]).Glowing()
                .At(0, 1 + i * 0.19f, -1.8f + i * 0.058f).Turned(0, i * 67 % 200 - 100, 0)),
            Shape.Extrude(Outlines.Star(0.5f, 0.22f), 0.14f).Painted(Flame).Glowing().At(0, 6.7f, 0)),
        prop =>
        {
            prop.AddLamp(new(0, 6.7f, 0), Flame, 0, 1.8f);
            prop.AddLamp(new(0, 2.4f, -2.4f), Amber, 6, 0);
        });

    /// <summary>A sagging string of paper lanterns, centred on its origin.</summary>
    public static Prop Lanterns(int length) => new(
        $"Lanterns {length}",
        () => Shape.Sweep([.. Enumerable.Range(0, 7).Select(i => Sag(length, i / 6f))], 0.02f, 3).Painted(Iron)
            + Shape.Repeat(length, i => PaperLantern(FairColours[(i + length) % 5], i % 2 == 0).At(Sag(length, (i + 0.5f) / length))),
        prop =>
        {
            // Repeats the position and colour index of the lanterns above, so that each light
            // matches its lantern; change both together. For a length of 4 the places along are
            // 0.125, 0.375, 0.625 and 0.875.
            for (var i = 0; i < length; i++)
            {
                prop.AddLamp(Sag(length, (i + 0.5f) / length) + Vector3.Down * 0.3f, FairColours[(i + length) % 5], 0, 0.75f);
            }
        });

    /// <summary>Two poles with lanterns between them.</summary>
    public static Prop LanternPoles(int length) => new(
        $"LanternPoles {length}",
        () => (Slab(0.11f, 4.3f, 0.11f, DarkWood) + Shape.Sphere(0.13f, 5).Painted(Brass).At(0, 4.35f, 0)).At(length / 2f, 0, 0).Paired(),
        prop => prop.AddProp(Lanterns(length), new(0, 4.2f, 0), castsShadows: false));

    /// <summary>
    /// Cloth and wares both follow variant % 3, so 0 and 3 look the same under different names. A
    /// negative variant could index below the array.
    /// </summary>
    public static Prop Stall(int variant) => new(
        $"Stall {variant}",
        () =>
        {
            var colour = ((int[])[Red, 0x2F9C92, 0x8A55B8])[variant % 3];
            // Seven strips of 0.42 make 2.94 of awning, centred by i - 3. The scallop's colour of
            // 0 is painted over with its strip.
            var awning = Shape.Repeat(7, i => Shape.Of(
                Shape.Box(0.42f, 0.05f, 1.7f).Turned(-24, 0, 0).At(0, 2.55f, 0),
                Panel(Outlines.Arc(Vector2.Zero, 0.21f, 180, 360, 4), 0).At(0, 2.2f, -0.79f)).Painted(i % 2 == 0 ? colour : Cream)
                    .At((i - 3) * 0.42f, 0, 0));
            var ware = variant % 3 == 0 ? Shape.Ellipsoid(0.2f, 0.13f, 0.14f, 6) : variant % 3 == 1 ? Shape.Box(0.28f, 0.3f, 0.28f)
                : Shape.Sphere(0.16f, 6);
            // The snow takes the awning's tilt of -24 degrees so that it lies along it. Each ware
            // is turned before it is moved, so it spins on the spot, and 1.14 rests it about on
            // the counter, whose top is at 1.
            return Shape.Of(
                awning,
                SnowCap(2.8f, 0.5f).Turned(-24, 0, 0).At(0, 2.78f, 0.5f),
                Slab(2.6f, 0.9f, 1.1f, Wood).Patterned(Pattern.Planks, 0.7f).Grounded(),
                Slab(2.8f, 0.1f, 1.3f, Cream).At(0, 0.9f, 0),
                Slab(0.1f, 2.4f, 0.1f, DarkWood).At(1.3f, 0, -0.4f).Paired(),
                Shape.Repeat(5, i => ware.Painted(variant % 3 == 0 ? 0xDC9A50 : FairColours[i]).Turned(0, i * 25, 0)
                    .At(i * 0.48f - 0.96f, 1.14f, -0.25f)),
                PaperLantern(Amber, round: true).At(0, 2.15f, -0.2f));
        },
        prop => prop.AddLamp(new(0, 1.8f, -0.9f), Amber, 4.5f, 1));

    /// <summary>
    /// Stands on its origin, so roofs place it slightly below their peak: the clock tower's is at
    /// 20.2 under a tip of 20.5.
    /// </summary>
    private static Shape VaneShape() => Shape.Of(
        Spike(0.07f, 2.6f, 4).Painted(Iron),
        Shape.Sphere(0.13f, 6).Painted(Brass).At(0, 1.2f, 0),
        (Stripe(-0.6f, 0, 0.5f, 0, 0.05f, Brass) + Panel([new(0.45f, 0.14f), new(0.75f, 0), new(0.45f, -0.14f)], Brass))
            .At(0, 1.7f, -0.05f),
        Shape.Extrude(Outlines.Star(0.34f, 0.15f), 0.06f).Painted(Brass).Glowing(0.4f).At(0, 2.45f, 0));

    /// <summary>
    /// A parabola that is 0 at both ends, x = -length / 2 and length / 2, and lowest in the middle
    /// at -length / 8, so a string of 8 sags by 1. Along must run from 0 to 1; beyond that the
    /// curve rises above the ends.
    /// </summary>
    private static Vector3 Sag(int length, float along) => new((along - 0.5f) * length, -length * 0.5f * along * (1 - along), 0);

    /// <summary>Hangs from its origin.</summary>
    private static Shape PaperLantern(int rgb, bool round) => Shape
        .Lathe([new(0.07f, -0.55f), new(round ? 0.23f : 0.17f, -0.43f), new(round ? 0.23f : 0.17f, -0.22f), new(0.07f, -0.1f), new(0, 0)],
            6, 180)
        .Painted(v => v.Position.Y > -0.05f ? Colour.Hex(Iron) : Colour.Blend(Colour.Hex(rgb), Colour.Hex(Flame), -v.Normal.Z * 0.5f))
        .Glowing();
}
