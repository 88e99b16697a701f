/*
 * Describes household pieces as Furnishing records, each joining a blocking box to a function that
 * builds its shape on demand. Parts are set at heights that repeat the thickness of what lies
 * beneath, usually with a slight overlap to hide the joint, so changing one part tends to mean
 * moving those above it. Upholstery builds both the armchair and the sofa from a seat count.
 * Hearth is kept apart from Fireplace, which adds the logs, the flames and the light.
 */
using static Vexley.Content.Joinery;

namespace Vexley.Content;

/// <summary>Furniture for any house.</summary>
public static class Home
{
    /// <summary>
    /// The box is 0.65 high, about the level of the seat, so the back is drawn but blocks nothing.
    /// Spindles run from 0.6 to 1.2 and end inside the rail that starts at 1.15.
    /// </summary>
    public static Furnishing Chair { get; } = new("Chair", new(0.75f, 0.65f, 0.75f), () => Shape.Of(
        Legs(0.55f, 0.55f, 0.52f, Berry, 0.06f),
        Chunk(0.74f, 0.1f, 0.74f, Straw).At(0, 0.52f, 0),
        Spaced(4, 0.19f, _ => Post(0.035f, 0.6f, Berry, 5)).At(0, 0.6f, 0.3f),
        Chunk(0.78f, 0.2f, 0.1f, Berry).At(0, 1.15f, 0.3f)));

    /// <summary>
    /// One leg leans inwards from 0.28 at the floor to 0.16 and is ringed into three, 120 degrees
    /// apart. The seat starts at 0.48, below the leg tops at 0.5, and hides them.
    /// </summary>
    public static Furnishing Stool { get; } = new("Stool", new(0.65f, 0.6f, 0.65f), () =>
        Shape.Rod(new(0.28f, 0, 0), new(0.16f, 0.5f, 0), 0.05f).Ring(3).Painted(Oak)
        + Shape.Cylinder(0.33f, 0.13f, 12, 0.04f).At(0, 0.48f, 0).Painted(Berry));

    public static Furnishing Armchair { get; } = new("Armchair", new(1.4f, 0.9f, 1.2f), () => Upholstery(1, Berry));

    /// <summary>
    /// The cushion is tilted before it is moved, so it leans in place. Its paint binds before the
    /// plus and leaves the Plum alone.
    /// </summary>
    public static Furnishing Sofa { get; } = new("Sofa", new(3.1f, 0.9f, 1.2f), () => Upholstery(3, Plum)
        + Shape.RoundedBox(0.5f, 0.5f, 0.2f, 0.09f).Turned(20, 0, 20).At(0.95f, 0.95f, 0.1f).Paired().Painted(Straw));

    public static Furnishing Bench { get; } = new("Bench", new(2.6f, 0.62f, 0.8f), () => Shape.Of(
        Legs(2.2f, 0.5f, 0.5f, Walnut, 0.09f),
        Chunk(2.6f, 0.12f, 0.8f, Oak).At(0, 0.46f, 0),
        Spaced(3, 0.8f, _ => Chunk(0.74f, 0.12f, 0.64f, Berry)).At(0, 0.56f, 0)));

    /// <summary>
    /// Even shelves carry a full 1.9 row. Odd ones carry 1.2 shifted by -0.35, which keeps the same
    /// left edge at -0.95 and leaves room for a jar at 0.65.
    /// </summary>
    public static Furnishing Bookcase { get; } = new("Bookcase", new(2.2f, 2.6f, 0.7f), () =>
        Shelving(2.2f, 2.6f, 0.7f, 4, Walnut, i => Books(i % 2 == 0 ? 1.9f : 1.2f, i).At(i % 2 * -0.35f, 0, 0)
            + (i % 2 == 0 ? Shape.Empty : Jar(Jolly(i)).At(0.65f, 0, 0))));

    /// <summary>High enough to creep behind, low enough to see over and to jump on.</summary>
    public static Furnishing LowBookcase { get; } = new("Low Bookcase", new(2.8f, 1.5f, 0.9f), () =>
        Shelving(2.8f, 1.5f, 0.9f, 2, Oak, i => Books(2.4f, i + 2)) + Slab(2.2f, 0.02f, 0.6f, Berry).At(0, 1.5f, 0));

    /// <summary>
    /// The shelves stand on the 1.1 cabinet and are 1.6 high, which gives the box's 2.7. Their z of
    /// 0.22 lines their back up with the cabinet's. Plates are lifted by their radius, 0.23, to
    /// stand on edge.
    /// </summary>
    public static Furnishing Dresser { get; } = new("Dresser", new(2.4f, 2.7f, 0.9f), () => Cabinet(2.4f, 1.1f, 0.9f, 3, 1, Sky)
        + Shelving(2.3f, 1.6f, 0.45f, 2, Sky, i => i == 0
            ? Spaced(5, 0.4f, jar => Jar(Jolly(jar)))
            : Spaced(4, 0.52f, _ => (Disc(0.23f, 0.03f, Cream, 10) + Disc(0.13f, 0.05f, Berry, 8)).At(0, 0.23f, 0))).At(0, 1.1f, 0.22f));

    public static Furnishing Drawers { get; } = new("Drawers", new(1.8f, 1.45f, 1), () =>
        Cabinet(1.8f, 1.45f, 1, 2, 3, Oak, Walnut) + Post(0.4f, 0.015f, Cream, 10).At(0, 1.45f, 0));

    /// <summary>
    /// The lid spans 0.5 to 0.9 and so sinks 0.05 into the chest. The straps are 1.03 deep against
    /// the lid's 0.99, so they show on both faces.
    /// </summary>
    public static Furnishing Trunk { get; } = new("Trunk", new(1.5f, 0.9f, 0.95f), () => Shape.Of(
        Chunk(1.5f, 0.55f, 0.95f, Walnut),
        Shape.RoundedBox(1.54f, 0.4f, 0.99f, 0.18f, 2).At(0, 0.7f, 0).Painted(Brick),
        Chunk(0.13f, 0.92f, 1.03f, Brass, 0.06f).At(0.48f, 0, 0).Paired(),
        Chunk(0.2f, 0.24f, 0.08f, Brass).At(0, 0.42f, -0.5f)));

    /// <summary>
    /// The hoops lie at 0.28 and 1.12, equally far from either end, where the staves have a radius
    /// of about 0.535; the hoop radius of 0.54 must follow that curve. A height of 1.4 is exactly
    /// where a guard's view becomes blocked.
    /// </summary>
    public static Furnishing Barrel { get; } = new("Barrel", new(1.1f, 1.4f, 1.1f), () => Shape.Of(
        Turning(Oak, 12, 0.46f, 0, 0.58f, 0.45f, 0.58f, 0.95f, 0.46f, 1.4f),
        Shape.Torus(0.54f, 0.04f, 12, 4).At(0, 0.28f, 0).Row(2, new(0, 0.84f, 0)).Painted(Iron),
        Post(0.4f, 0.015f, Pine, 12).At(0, 1.4f, 0)));

    /// <summary>
    /// Named "Crate" and not after the property, and the name is what Furnishing.Mesh passes on.
    /// </summary>
    public static Furnishing Box { get; } = new("Crate", new(1.2f, 1.2f, 1.2f), () => Crate(1.2f));

    /// <summary>Cover that can be jumped on.</summary>
    public static Furnishing Crates { get; } = new("Crates", new(3, 1.5f, 1.5f), () =>
        Crate(1.5f).At(-0.76f, 0, 0) + Crate(1.5f).Turned(0, 94, 0).At(0.76f, 0, 0));

    /// <summary>
    /// Each upper parcel rests at the height of the one below, 0.8 and 0.9. The tops then agree at
    /// 0.8 + 0.7 = 0.9 + 0.6 = 1.5, which matches the box.
    /// </summary>
    public static Furnishing Parcels { get; } = new("Parcels", new(2.2f, 1.5f, 1.4f), () => Shape.Of(
        Parcel(1.2f, 0.8f, 1.3f).At(-0.5f, 0, 0),
        Parcel(0.95f, 0.9f, 1.2f).Turned(0, 7, 0).At(0.6f, 0, 0),
        Parcel(1, 0.7f, 1).Turned(0, -9, 0).At(-0.45f, 0.8f, 0),
        Parcel(0.8f, 0.6f, 0.9f).Turned(0, 16, 0).At(0.58f, 0.9f, 0)));

    /// <summary>
    /// A leaf is raised until its lower tip is near the origin, tilted, ringed and then lifted to
    /// 0.6, just under the pot's rim. Lifting before the tilt would swing the leaves out of the
    /// pot.
    /// </summary>
    public static Furnishing Plant { get; } = new("Plant", new(0.7f, 0.7f, 0.7f), () => Shape.Of(
        Turning(Copper, 9, 0.24f, 0, 0.34f, 0.5f, 0.39f, 0.5f, 0.39f, 0.64f),
        Shape.Ellipsoid(0.17f, 0.48f, 0.05f, 6).At(0, 0.45f, 0).Turned(32, 0, 0).Ring(6).At(0, 0.6f, 0).Graded(0x2B7A52, 0x66CC80),
        Ball(0.12f, Berry, 5).At(0.14f, 1.35f, 0).Ring(3)));

    /// <summary>
    /// The light at 1.9 lies inside the shade, which runs from 1.75 to 2.3. The box stops at 1.3,
    /// so a guard can see past the lamp.
    /// </summary>
    public static Furnishing FloorLamp { get; } = new("Floor Lamp", new(0.55f, 1.3f, 0.55f), () =>
        Turning(Brass, 8, 0.3f, 0, 0.06f, 0.14f, 0.04f, 1.8f)
            + Shape.Cone(0.5f, 0.55f, 10, 0.26f).At(0, 1.75f, 0).Painted(0xFFDC96).Glowing(0.9f))
    { Lamp = new(0, 1.9f, 0) };

    /// <summary>
    /// Logs and fire are added to the bare Hearth. The lamp is at z -0.8, ahead of the flames at
    /// -0.2, so the chimney breast is lit from the front.
    /// </summary>
    public static Furnishing Fireplace { get; } = new("Fireplace", new(3, 4.4f, 1), () => Hearth() + Shape.Of(
        Shape.Rod(new(-0.55f, 0.2f, -0.2f), new(0.55f, 0.2f, -0.1f), 0.13f).Painted(Walnut),
        Fire(0.9f).At(0, 0.2f, -0.2f)))
    { Lamp = new(0, 0.9f, -0.8f), LampColour = 0xFF9440 };

    /// <summary>
    /// Tiers start every 0.58 but are 1.05 high, so they overlap, with radii from 1.2 down to 0.48.
    /// Baubles wind up in 137 degree steps, drawing in from 1.08 to 0.349 as they rise from 0.68 to
    /// 2.686, which follows the tree's slope; reshape both together.
    /// </summary>
    public static Furnishing FestiveTree { get; } = new("Festive Tree", new(1.7f, 3, 1.7f), () => Shape.Of(
        Turning(Berry, 9, 0.4f, 0, 0.5f, 0.5f),
        Shape.Repeat(4, i => Shape.Cone(1.2f - (i * 0.24f), 1.05f, 11, 0.06f).Graded(0x1F6B4C, 0x4DB576).At(0, 0.5f + (i * 0.58f), 0)),
        Shape.Repeat(18, i =>
            Ball(0.1f, Jolly(i), 5).Glowing(0.8f).At(1.08f - (i * 0.043f), 0.68f + (i * 0.118f), 0).Turned(0, i * 137, 0)),
        Star(0.32f, Flame).Glowing().At(0, 3.45f, 0)))
    { Lamp = new(0, 2.2f, -0.9f) };

    /// <summary>
    /// The dark arch lies on the trunk's front at -0.28 and the pendulum at -0.32 before it, so the
    /// case looks open though it is solid.
    /// </summary>
    public static Furnishing TallClock { get; } = new("Tall Clock", new(0.95f, 3, 0.7f), () => Shape.Of(
        Chunk(1, 0.5f, 0.72f, Walnut),
        Chunk(0.76f, 1.6f, 0.56f, Oak).At(0, 0.5f, 0),
        Shape.Extrude(Outlines.Arch(1, 1.1f), 0.7f, 0.05f).At(0, 2, 0).Painted(Walnut),
        Dial(0.39f, 8).At(0, 2.56f, -0.36f),
        Shape.Extrude(Outlines.Arch(0.46f, 1.25f), 0.04f).At(0, 0.62f, -0.28f).Painted(Soot),
        (Slab(0.04f, 0.8f, 0.03f, Brass) + Disc(0.15f, 0.05f, Brass, 9)).At(0, 0.95f, -0.32f)));

    /// <summary>
    /// Skipping i = 2 and 6 groups the ten dark key positions as two, three and three.
    /// </summary>
    public static Furnishing Piano { get; } = new("Piano", new(2.3f, 1.7f, 1.1f), () => Shape.Of(
        Chunk(2.3f, 1.7f, 0.7f, Walnut).At(0, 0, 0.2f),
        Chunk(2.3f, 0.18f, 0.55f, Walnut).At(0, 0.75f, -0.32f),
        Slab(2, 0.05f, 0.36f, Cream).At(0, 0.92f, -0.36f),
        Spaced(10, 0.19f, i => i % 4 == 2 ? Shape.Empty : Slab(0.08f, 0.05f, 0.2f, Soot)).At(0, 0.96f, -0.28f),
        Post(0.08f, 0.76f, Walnut).At(1, 0, -0.45f).Paired(),
        Slab(0.7f, 0.45f, 0.03f, Cream).At(0, 1.1f, -0.17f),
        Candle().At(0.95f, 1.7f, 0.2f).Paired()));

    public static Furnishing RockingHorse { get; } = new("Rocking Horse", new(1.4f, 1, 0.6f), () => Shape.Of(
        Tube(Berry, 0.05f, new(-0.8f, 0.25f, -0.2f), new(0, 0.05f, -0.2f), new(0.8f, 0.25f, -0.2f)).Row(2, new(0, 0, 0.4f)),
        Legs(0.7f, 0.34f, 0.55f, Cream).At(0, 0.1f, 0),
        Shape.Ellipsoid(0.55f, 0.24f, 0.24f, 9).At(0, 0.75f, 0).Painted(Cream),
        Tube(Cream, 0.14f, new(0.35f, 0.8f, 0), new(0.52f, 1.25f, 0), new(0.82f, 1.14f, 0)),
        Tube(Walnut, 0.08f, new(0.2f, 0.95f, 0), new(0.34f, 1.28f, 0), new(0.54f, 1.4f, 0)),
        Tube(Walnut, 0.06f, new(-0.5f, 0.82f, 0), new(-0.72f, 0.8f, 0), new(-0.78f, 0.5f, 0)),
        Chunk(0.36f, 0.2f, 0.5f, Berry, 0.09f).At(-0.05f, 0.82f, 0),
        Ball(0.035f, Soot, 4).At(0.6f, 1.28f, -0.13f)));

    /// <summary>
    /// The Cream core is narrower and 0.02 taller, so it shows as the drumskin. Each cord ends
    /// about 30 degrees round from its start; mirrored and repeated every 60 degrees, the ends meet
    /// in a zigzag.
    /// </summary>
    public static Furnishing Drum { get; } = new("Drum", new(0.85f, 0.65f, 0.85f), () => Shape.Of(
        Post(0.42f, 0.6f, Berry, 12),
        Post(0.38f, 0.62f, Cream, 12),
        Shape.Torus(0.42f, 0.045f, 12, 4).At(0, 0.05f, 0).Row(2, new(0, 0.55f, 0)).Painted(Brass),
        Shape.Rod(new(0, 0.05f, -0.43f), new(0.22f, 0.6f, -0.38f), 0.018f, 3).Paired().Ring(6).Painted(Cream),
        Shape.Rod(new(-0.25f, 0.66f, -0.2f), new(0.3f, 0.68f, 0.2f), 0.025f).Paired().Painted(Pine)));

    /// <summary>
    /// Cups are 0.11 high but stacked every 0.1 from the table top at 0.84, so each sits slightly
    /// into the next.
    /// </summary>
    public static Furnishing TeaTable { get; } = new("Tea Table", new(0.9f, 0.85f, 0.9f), () => Shape.Of(
        Turning(Walnut, 10, 0.32f, 0, 0.07f, 0.15f, 0.07f, 0.72f, 0.5f, 0.76f, 0.5f, 0.84f),
        Ball(0.19f, Cream, 8).At(-0.12f, 1, 0.08f),
        Tube(Cream, 0.035f, new(0, 0.98f, 0.08f), new(0.13f, 1.04f, 0.08f), new(0.19f, 1.16f, 0.08f)),
        Ball(0.05f, Berry, 5).At(-0.12f, 1.21f, 0.08f),
        Shape.Repeat(3, i => Shape.Cone(0.06f, 0.11f, 6, 0.1f).At(0.24f + (i % 2 * 0.02f), 0.84f + (i * 0.1f), -0.2f).Painted(Jolly(i)))));

    /// <summary>
    /// Where keeps the faces whose middle is above 0.5. Of a post 0.56 high that leaves the top,
    /// which serves as the surface of what the bucket holds.
    /// </summary>
    public static Furnishing Bucket { get; } = new("Bucket", new(0.65f, 0.6f, 0.65f), () => Shape.Of(
        Turning(Tin, 10, 0.25f, 0, 0.34f, 0.55f),
        Post(0.29f, 0.56f, Sky, 10).Where(middle => middle.Y > 0.5f),
        Shape.Torus(0.34f, 0.035f, 10, 4).At(0, 0.55f, 0).Painted(Berry),
        Shape.Rod(new(0, 0.3f, 0), new(0.3f, 1.6f, 0.15f), 0.035f).Painted(Pine)));

    /// <summary>
    /// The hat is tilted at the origin and then raised. Tilting it at 2.05 would throw it about
    /// half a metre sideways.
    /// </summary>
    public static Furnishing CoatStand { get; } = new("Coat Stand", new(0.6f, 1.3f, 0.6f), () => Shape.Of(
        Turning(Walnut, 7, 0.34f, 0, 0.06f, 0.15f, 0.05f, 2.1f),
        Shape.Rod(new(0, 1.75f, 0), new(0.32f, 2, 0), 0.03f).Ring(4).Painted(Brass),
        Turning(Leaf, 7, 0.28f, 0.8f, 0.2f, 1.6f, 0.06f, 1.88f).At(0.22f, 0, -0.1f),
        Turning(Berry, 9, 0.3f, 0, 0.3f, 0.04f, 0.17f, 0.05f, 0.19f, 0.32f).Turned(0, 0, 14).At(0, 2.05f, 0)));

    /// <summary>Building bricks and a ball, left on the floor.</summary>
    public static Furnishing Toys { get; } = new("Toys", default, () =>
        Shape.Repeat(4, i => Chunk(0.22f, 0.22f, 0.22f, Jolly(i), 0.03f).At(0.2f + (i * 0.1f), 0, 0).Turned(0, i * 110, 0))
        + Ball(0.18f, Berry).At(0.6f, 0.18f, 0.4f));

    /// <summary>A chimney breast with an empty grate, tall enough to duck into.</summary>
    internal static Shape Hearth() => Shape.Of(
        Chunk(3.3f, 0.08f, 1.5f, Stone, 0.03f).At(0, 0, -0.2f),
        Chunk(0.6f, 1.95f, 1, Brick).At(1.2f, 0, 0).Paired(),
        Slab(2, 2, 0.2f, Soot).At(0, 0, 0.38f),
        Chunk(3.3f, 0.24f, 1.2f, Walnut).At(0, 1.95f, -0.05f),
        Chunk(2.4f, 2.3f, 0.7f, Brick).At(0, 2.15f, 0.15f),
        Shape.Repeat(7, i => Slab(0.4f, 0.17f, 0.05f, 0xD4795A).At((i * 0.73f % 1.8f) - 0.9f, 2.4f + (i * 0.26f), -0.21f)),
        Slab(0.42f, 0.2f, 0.05f, 0xD4795A).At(1.2f, 0.35f, -0.5f).Row(3, new(0, 0.52f, 0)).Paired(),
        Candle(0.32f).At(1.35f, 2.19f, -0.35f).Paired(),
        Spaced(2, 2.4f, i => Tube(Jolly(i * 3), 0.1f, new(0, 1.9f, -0.68f), new(0, 1.5f, -0.68f), new(0.17f, 1.4f, -0.68f))));

    /// <summary>
    /// Expects at least one seat. The cushions are repainted in a shade of 1.25 after they are
    /// built; that call covers just the Spaced row, so frame, back and arms keep the plain paint.
    /// </summary>
    private static Shape Upholstery(int seats, int paint)
    {
        // One seat gives 0.86 and three give 2.58. Arms centred 0.13 beyond each end and 0.3 wide
        // bring the totals to 1.42 and 3.14, close to the 1.4 and 3.1 boxes of Armchair and Sofa,
        // which do not follow this number by themselves.
        var width = seats * 0.86f;
        return Shape.Of(
            Legs(width + 0.2f, 0.9f, 0.16f, Walnut, 0.09f),
            Chunk(width + 0.3f, 0.36f, 1.1f, paint, 0.1f).At(0, 0.14f, 0),
            Shape.RoundedBox(width + 0.3f, 1.05f, 0.34f, 0.16f, 2).At(0, 0.88f, 0.42f).Painted(paint),
            Shape.RoundedBox(0.3f, 0.62f, 1.15f, 0.14f, 2).At((width / 2) + 0.13f, 0.6f, 0).Paired().Painted(paint),
            Spaced(seats, 0.86f, _ => Chunk(0.82f, 0.22f, 0.85f, paint, 0.09f)).At(0, 0.48f, -0.14f)
                .Painted(Colour.Hex(paint).Shaded(1.25f)));
    }
}
