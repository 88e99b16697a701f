/*
 * Builds four country buildings and the sails of the windmill. Each prop pairs a function that
 * assembles its shape with, where needed, one that adds lamps, smoke or a turning part. Nothing
 * ties the two together, so positions in the second repeat sums from the first and must be moved
 * with them. Fronts face -z.
 */
using static Vexley.Content.Fittings;
using static Vexley.Content.Paints;

namespace Vexley.Content;

// Their walls go on below the origin, so that they can stand on a slope.
public static partial class CountryProps
{
    /// <summary>
    /// The trim is laid out round z = 0, then moved to -3.05, just clear of the wall's face at -3.
    /// The lantern ends up at -3.3, with its lamp 0.3 further out.
    /// </summary>
    public static Prop Barn { get; } = new(
        "Barn",
        () => Shape.Of(
            (Slab(7, 6, 6, 0xBB4444).At(0, -2, 0) + Gable(7, 2.9f, 6, 0xBB4444).At(0, 4, 0)).Patterned(Pattern.Planks, 1.2f),
            Roof(7, 2.9f, 6, 0x5C4A78, snow: 0.85f).At(0, 4, 0),
            Shape.Of(
                Shape.Quad(3.2f, 3).Painted(0x8E3038).At(0, 1.5f, 0.02f),
                Stripe(0, 0, 1.6f, 3, 0.16f, Cream).Paired(),
                Stripe(0, 3, 1.6f, 0, 0.16f, Cream).Paired(),
                Stripe(-1.7f, 3, 1.7f, 3, 0.2f, Cream) + Stripe(0, 0, 0, 3, 0.2f, Cream),
                Stripe(1.6f, 0, 1.6f, 3, 0.2f, Cream).Paired(),
                Stripe(3.38f, -2, 3.38f, 4, 0.26f, Cream).Paired(),
                Window(1, 1.3f, frame: Cream).At(0, 4.1f, 0),
                Lantern().At(2.4f, 2.6f, -0.25f)).At(0, 0, -3.05f)),
        prop => prop.AddLamp(new(2.4f, 2.6f, -3.6f), Amber, 6, 1.5f)) { Depth = 15 };

    /// <summary>
    /// Gable and Roof come with their ridge along z, so both are turned to run along x; their width
    /// is therefore the house's depth.
    /// </summary>
    public static Prop Farmhouse { get; } = new(
        "Farmhouse",
        () => Shape.Of(
            Slab(7.1f, 2.7f, 4.6f, Stone).Patterned(Pattern.Stone, 0.7f).At(0, -2, 0),
            (Slab(7, 2.5f, 4.5f, Cream).At(0, 0.7f, 0) + Gable(4.5f, 2.4f, 7, Cream).Turned(0, 90, 0).At(0, 3.2f, 0))
                .Patterned(Pattern.Plaster),
            Roof(4.5f, 2.4f, 7, 0xC89A48).Turned(0, 90, 0).At(0, 3.2f, 0),
            ChimneyStack(2.2f).At(2.2f, 4.3f, 0.3f),
            (Window(1, 1.3f).At(2.1f, 1.1f, 0).Paired() + Door(1.2f, 2.2f, 0x3F8F9A).At(0, 0, -0.06f)).At(0, 0, -2.26f),
            Icicles(7, 3, 0.6f).At(0, 3, -2.65f)),
        prop =>
        {
            prop.AddLamp(new(0, 1.8f, -3.4f), Amber, 6, 0);
            // The chimney pot ends at 4.3 + 2.2 + 0.25 + 0.5 = 7.25, so the smoke starts just
            // above it.
            prop.AddSmoke(new(2.2f, 7.3f, 0.3f), 0.7f);
        }) { Depth = 14 };

    /// <summary>
    /// The axle starts at z = -1.6 and is 1.4 long, so its tip meets the sails' centre at -3.
    /// </summary>
    public static Prop Windmill { get; } = new(
        "Windmill",
        () => Shape.Of(
            Shape.Lathe([new(2.9f, -4), new(2.6f, 1.8f)], 10).Painted(Stone).Patterned(Pattern.Stone),
            Shape.Lathe([new(2.5f, 1.8f), new(1.7f, 7)], 10).Painted(Cream).Patterned(Pattern.Boards, 1.3f),
            Shape.Cylinder(3.1f, 0.25f, 10).Painted(DarkWood).At(0, 1.8f, 0) + Shape.Torus(2.8f, 0.2f, 10, 4).Painted(Snow).At(0, 2.1f, 0),
            Shape.Lathe([new(0, 7), new(2.2f, 6.9f), new(1.8f, 8.2f), new(0, 9.5f)], 10, 50).Painted(Red).Patterned(Pattern.Shingles),
            Quilt(1.7f, 1.3f, 10).At(0, 8.4f, 0),
            Window(0.7f, 1.1f).Turned(8, 0, 0).At(0, 3.4f, -2.25f),
            Door(1.2f, 2, DarkWood).At(0, -0.4f, -2.72f),
            Shape.Cylinder(0.25f, 1.4f, 6).Facing().Painted(DarkWood).At(0, 7.2f, -1.6f)),
        prop => prop.AddTurning(Sails, new(0, 7.2f, -3), -18)) { Depth = 19 };

    /// <summary>Three arches and a gatehouse, thirty metres long, with the roadway at the origin's height.</summary>
    public static Prop TollBridge { get; } = new(
        "TollBridge",
        () =>
        {
            // One arch, 10 wide, so that copies 10 apart meet and their 1.2 legs join into piers.
            // The arc springs at y = -4.6 and its crown is at -0.8.
            Vector2[] span = [new(-5, 1), new(-5, -16), new(-3.8f, -16), .. Outlines.Arc(new(0, -4.6f), 3.8f, 180, 0, 8), new(3.8f, -16),
                new(5, -16), new(5, 1)];
            var tower = Shape.Of(
                Shape.Cylinder(1.5f, 14, 10).Painted(Stone).Patterned(Pattern.Stone, 0.8f).At(0, -8, 0),
                Shape.Cone(2, 3, 10).Painted(Red).Patterned(Pattern.Shingles).At(0, 6, 0),
                Quilt(1.15f, 1.9f, 10).At(0, 7.4f, 0),
                Window(0.6f, 1.1f).At(0, 3.8f, -1.5f));
            // The barrier's pieces run from x = 0 to 7 before the turn, so it lifts about its left
            // end, which then moves to the left tower's inner side.
            return Shape.Of(
                (Shape.Extrude(span, 3).Painted(Stone).Patterned(Pattern.Stone) + SnowCap(10, 3, 0.3f).At(0, 0.95f, 0)
                    + Icicles(4, 2).At(0, -1, -1.5f))
                    .Row(3, Vector3.Right * 10).At(-10, 0, 0),
                tower.At(5, 0, -0.6f).Paired(),
                Slab(7.5f, 1.7f, 2, Cream).Patterned(Pattern.Plaster).At(0, 4, 0),
                Roof(2, 1.1f, 7, 0x5C4A78).Turned(0, 90, 0).At(0, 5.7f, 0),
                Window(0.6f, 0.9f).Row(3, Vector3.Right * 2).At(-2, 4.35f, -1),
                Shape.Repeat(7, i => Slab(1, 0.22f, 0.22f, i % 2 == 0 ? Red : Snow).At(i + 0.5f, 0, 0)).Turned(0, 0, 14)
                    .At(-3.5f, 1.5f, -1.7f),
                (Slab(0.15f, 1.8f, 0.15f, Iron) + Lantern(0.5f).At(0, 2.1f, 0)).At(11, 1, -1.3f).Paired());
        },
        prop =>
        {
            // Paired copies the lantern's shape but brings no light, so each side needs its own
            // lamp.
            prop.AddLamp(new(-11, 3.1f, -1.6f), Amber, 7, 1.7f, flicker: 0.1f);
            prop.AddLamp(new(11, 3.1f, -1.6f), Amber, 7, 1.7f, flicker: 0.1f);
        }) { Depth = 9 };

    /// <summary>
    /// Ring makes four of the one sail that points up; the hub stands outside that call and is made
    /// once.
    /// </summary>
    private static Prop Sails => new("Sails", () => Shape.Sphere(0.42f, 7).Painted(Red) + Shape.Of(
        Slab(0.18f, 5.4f, 0.18f, DarkWood),
        Slab(1.25f, 4, 0.04f, Cream).At(0.7f, 1.3f, 0.06f),
        Shape.Quad(1.4f, 0.08f).Painted(Wood).Row(6, Vector3.Up * 0.8f).At(0.7f, 1.3f, 0),
        Stripe(1.36f, 1.3f, 1.36f, 5.3f, 0.09f, Wood)).Ring(4, Vector3.Forward));
}
