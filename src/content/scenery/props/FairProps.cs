/*
 * Makes the wheel and carousel of the fair and a tall house for the lane. Shapes are still; what
 * moves or shines is added by each prop's second function, so the wheel is a prop of its own, hung
 * on a fixed frame. Colours is shared by the wheel, the ponies and the goods in the shop window.
 */
using static Vexley.Content.Fittings;
using static Vexley.Content.Paints;

namespace Vexley.Content;

/// <summary>The big things of the Lantern Fair, and the houses that stand in its way.</summary>
public static class FairProps
{
    /// <summary>
    /// Users take the index modulo 4, so a change in length means changing them too.
    /// </summary>
    private static readonly int[] Colours = [0xFF6A5C, 0xFFC247, 0x5FE0C8, 0xFF8FD0];

    public static Prop BigWheel { get; } = new(
        "BigWheel",
        () => Shape.Rod(new(-4.5f, -3, 0.8f), new(0, 8.5f, 0.8f), 0.28f).Paired().Painted(Cream),
        prop =>
        {
            // The hub must stay where the legs meet, at 8.5. The balls reach 7 + 0.7 from it,
            // which leaves 0.8 above the origin.
            prop.AddTurning(Wheel, new(0, 8.5f, 0), 7);
            // Added to the frame and not to the wheel, so it doesn't go round.
            prop.AddLamp(new(0, 8.5f, -1), Amber, 12, 3);
        }) { Depth = 11 };

    /// <summary>
    /// The roof's stripes come from the angle of each face's normal, cut into 16 sectors for its 16
    /// sides; Faceted must come first to give each face a single normal. Ponies and poles share the
    /// radius 2.6 and the count 7.
    /// </summary>
    public static Prop Carousel { get; } = new(
        "Carousel",
        () => Shape.Of(
            Shape.Cylinder(3.3f, 3.4f, 16).Painted(Red).Patterned(Pattern.Planks).At(0, -3, 0),
            Shape.Cylinder(0.8f, 3.6f, 8).Graded(Amber, Flame).Glowing(0.8f),
            Shape.Cone(3.8f, 1.9f, 16).Faceted().At(0, 3.6f, 0)
                .Painted(v => Colour.Hex((int)MathF.Floor(MathF.Atan2(v.Normal.Z, v.Normal.X) / (MathF.PI / 8)) % 2 == 0 ? Red : Cream)),
            Shape.Sphere(0.15f, 5).Painted(Flame).Glowing().At(3.75f, 3.55f, 0).Ring(24),
            Shape.Extrude(Outlines.Star(0.5f, 0.22f), 0.14f).Painted(Flame).Glowing().At(0, 5.9f, 0),
            Shape.Repeat(7, i => Pony(Colours[i % 4]).At(0, 1.3f + i % 2 * 0.4f, -2.6f).Turned(0, i * 360 / 7f, 0)),
            Slab(0.07f, 3.3f, 0.07f, Brass).At(0, 0.4f, -2.6f).Ring(7)),
        prop => prop.AddLamp(new(0, 2.6f, -3.4f), Amber, 8, 0)) { Depth = 6 };

    /// <summary>
    /// Twelve spokes 30 degrees apart use the four colours three times. The lights turn with the
    /// wheel, and as spheres they look the same either way up.
    /// </summary>
    private static Prop Wheel => new("Wheel", () => Shape.Of(
        (Shape.Torus(7, 0.13f, 32, 4) + Shape.Torus(4.2f, 0.09f, 24, 4)).Facing().Painted(Cream).Glowing(0.4f),
        Shape.Extrude(Outlines.Star(1.3f, 0.6f), 0.4f).Painted(Flame).Glowing().At(0, 0, -0.3f),
        Shape.Repeat(12, i => Shape.Of(
            Slab(0.12f, 7, 0.12f, Red),
            Shape.Sphere(0.14f, 4).Painted(Flame).Glowing().Row(4, Vector3.Up * 1.2f).At(0, 2, -0.15f),
            Shape.Sphere(0.7f, 8).Painted(Colours[i % 4]).Glowing(0.9f).At(0, 7, -0.2f)).Turned(0, 0, i * 30))));

    /// <summary>A house of four storeys that stands astride the lane, eight metres wide, with a sign and a shop window.</summary>
    public static Prop BlockingHouse(int plaster, int tiles) => new(
        $"BlockingHouse {plaster} {tiles}",
        () => Shape.Of(
            Slab(8, 17.4f, 5, Brick).Patterned(Pattern.Brick, 0.8f).At(0, -14, 0),
            Window(2.4f, 2.2f).At(1.8f, 0.7f, -2.5f).Paired(),
            Shape.Repeat(6, i => Chunk(0.42f, 0.4f + i % 3 * 0.2f, 0.2f, Colours[i % 4])
                .At((i < 3 ? -2.5f : -1) + i * 0.7f, 0.74f, -2.65f)),
            Slab(8, 7.5f, 5.2f, plaster).Patterned(Pattern.Plaster).At(0, 3.4f, 0),
            Shape.Repeat(3, i => TownProps.Timbering(8, new Dice(i + plaster)).At(0, 3.4f + i * 2.5f, -2.62f)),
            (Gable(8, 3.4f, 5.2f, plaster) + Roof(8, 3.4f, 5.2f, tiles) + Window(1, 1.4f).At(0, 0.6f, -2.6f)).At(0, 10.9f, 0)),
        prop =>
        {
            // As wide as the house, and 0.35 in front of the plaster, whose face is at -2.6.
            prop.AddProp(TownProps.Lanterns(8), new(0, 4.2f, -2.95f), castsShadows: false);
            prop.AddLamp(new(0, 2, -3.8f), Amber, 7, 0);
        });

    /// <summary>
    /// Paired mirrors the leg from front to back here, so a pony has one foreleg and one hind leg,
    /// splayed in a gallop.
    /// </summary>
    private static Shape Pony(int rgb) => Shape.Of(
        Shape.Ellipsoid(0.55f, 0.27f, 0.22f, 7),
        Shape.Rod(new(0.35f, 0, 0), new(0.55f, 0.55f, 0), 0.13f, 5),
        Shape.Ellipsoid(0.27f, 0.14f, 0.13f, 6).At(0.7f, 0.55f, 0),
        Shape.Rod(new(0.3f, 0, 0), new(0.6f, -0.6f, 0), 0.07f, 4).Paired()).Painted(rgb).Glowing(0.3f);
}
