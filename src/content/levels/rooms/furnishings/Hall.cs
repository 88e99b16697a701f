/*
 * Describes town hall pieces as Furnishing records whose shapes are assembled from primitives when
 * Model is called. Blocking boxes are often lower than what is drawn, which decides whether a
 * guard can see past a piece, so Size is a gameplay value and not a measurement of the mesh.
 * Variety comes from arithmetic on loop indices. ModelTown is the one piece with its own helper,
 * Cottage.
 */
using static Vexley.Content.Joinery;

namespace Vexley.Content;

/// <summary>What stands in Brindleton's town hall.</summary>
public static class Hall
{
    /// <summary>
    /// The garland's 25 points climb from 0.55 to 0.55 + 24 * 0.088 = 2.662 while turning 24 * 36 =
    /// 864 degrees, or 2.4 times round. Its radius of 0.48 keeps it on the shaft, which narrows
    /// from 0.46 to 0.4 over that stretch.
    /// </summary>
    public static Furnishing Column { get; } = new("Column", new(1.2f, 3.4f, 1.2f), () => Shape.Of(
        Chunk(1.25f, 0.3f, 1.25f, Stone),
        Turning(Cream, 12, 0.56f, 0.3f, 0.46f, 0.5f, 0.4f, 2.7f, 0.58f, 2.95f),
        Chunk(1.15f, 0.2f, 1.15f, Brass).At(0, 2.95f, 0),
        Shape.Sweep([.. Enumerable.Range(0, 25)
            .Select(i => Quaternion.FromDegrees(0, i * 36, 0) * new Vector3(0.48f, 0.55f + (i * 0.088f), 0))], 0.08f, 4)
            .Painted(Leaf),
        Ball(0.3f, 0xFFDC96, 9).Glowing().At(0, 3.42f, 0)))
    { Lamp = new(0, 3.4f, 0) };

    /// <summary>The first mayor, who was mostly hat.</summary>
    public static Furnishing Statue { get; } = new("Statue", new(1.7f, 3.2f, 1.7f), () => Shape.Of(
        Chunk(1.8f, 0.25f, 1.8f, Stone),
        Chunk(1.4f, 0.8f, 1.4f, Stone).At(0, 0.25f, 0),
        Chunk(0.7f, 0.3f, 0.06f, Brass).At(0, 0.5f, -0.7f),
        Shape.Of(
            Turning(Brass, 10, 0.4f, 0, 0.56f, 0.45f, 0.42f, 0.95f, 0.15f, 1.15f),
            Ball(0.3f, Brass, 9).At(0, 1.35f, 0),
            Ball(0.09f, Brass).At(0, 1.33f, -0.3f),
            Turning(Brass, 10, 0.46f, 1.52f, 0.46f, 1.58f, 0.26f, 1.6f, 0.32f, 2.2f),
            Tube(Brass, 0.1f, new(0.4f, 0.85f, 0), new(0.72f, 1, -0.1f), new(0.8f, 1.4f, -0.2f)),
            Tube(Brass, 0.1f, new(-0.4f, 0.85f, 0), new(-0.7f, 0.6f, 0), new(-0.45f, 0.4f, -0.25f))).At(0, 1.05f, 0),
        Star(0.2f, Flame).Glowing().At(0.82f, 2.65f, -0.2f)));

    /// <summary>Cover that can be jumped on.</summary>
    public static Furnishing Desk { get; } = new("Desk", new(3.4f, 1.5f, 1.4f), () => Shape.Of(
        Cabinet(3.4f, 1.5f, 1.4f, 3, 1, Walnut, Oak),
        Slab(2, 0.02f, 1, Leaf).At(0, 1.5f, 0),
        Books(0.5f, 1).At(-1.35f, 1.5f, 0.3f),
        Candle().At(1.4f, 1.5f, 0.35f)));

    /// <summary>
    /// Dividers and contents use the same 0.56 step, so four stacks fall between and beside three
    /// dividers. On shelf 1, slots 0 to 3 give 0.12 Cream, 0.18 Rose, empty because (2 + 1) % 3 is
    /// 0, and 0.12 Rose.
    /// </summary>
    public static Furnishing Pigeonholes { get; } =
        new("Pigeonholes", new(2.4f, 2.8f, 0.7f), () => Shelving(2.4f, 2.8f, 0.7f, 5, Oak, shelf =>
        Spaced(3, 0.56f, _ => Slab(0.05f, 0.44f, 0.45f, Oak))
        + Spaced(4, 0.56f, i =>
            (i + shelf) % 3 == 0 ? Shape.Empty : Slab(0.36f, 0.12f + (0.06f * ((i * shelf) % 3)), 0.42f, i % 2 == 0 ? Cream : Rose))));

    /// <summary>
    /// The label is added after the sack is scaled, so it keeps its own proportions and its z must
    /// match the scaled front. At 1.45 the box just passes the 1.4 that blocks a guard's view.
    /// </summary>
    public static Furnishing MailSacks { get; } = new("Mail Sacks", new(2.1f, 1.45f, 1.3f), () =>
        Spaced(2, 1.02f, i =>
            Sack(i == 0 ? Sky : 0xC9A574).Scaled(1.25f, 1.4f, 1.3f) + Slab(0.4f, 0.26f, 0.04f, Cream).At(0, 0.5f, -0.59f)));

    /// <summary>
    /// The plume rises above 2, but the 1.3 box stays under the sight limit, so this stops walkers
    /// and hides nobody.
    /// </summary>
    public static Furnishing Armour { get; } = new("Armour", new(0.9f, 1.3f, 0.8f), () => Shape.Of(
        Chunk(0.9f, 0.14f, 0.8f, Walnut),
        Post(0.12f, 0.75f, Tin).At(0.16f, 0.12f, 0).Paired(),
        Turning(Tin, 9, 0.34f, 0.75f, 0.24f, 1, 0.36f, 1.35f, 0.12f, 1.55f),
        Tube(Tin, 0.1f, new(0.34f, 1.4f, 0), new(0.47f, 1.1f, 0), new(0.42f, 0.9f, -0.15f)).Paired(),
        Ball(0.24f, Tin, 9).At(0, 1.74f, 0),
        Slab(0.3f, 0.05f, 0.06f, Soot).At(0, 1.74f, -0.21f),
        Tube(Berry, 0.08f, new(0, 1.95f, 0), new(0.08f, 2.2f, 0), new(0.3f, 2.15f, 0)),
        Shape.Extrude(Outlines.Heart(0.55f), 0.06f).At(-0.3f, 0.85f, -0.3f).Painted(Berry)));

    /// <summary>
    /// The clapper's centre at 0.42 is a little below the bell's rim at 0.45, so it shows from the
    /// front. The bell's crown ends at 1.34, just under the beam at 1.35.
    /// </summary>
    public static Furnishing Bell { get; } = new("Bell", new(1.2f, 1.3f, 0.8f), () => Shape.Of(
        Chunk(0.14f, 1.4f, 0.6f, Berry).At(0.58f, 0, 0).Paired(),
        Chunk(1.4f, 0.16f, 0.22f, Berry).At(0, 1.35f, 0),
        Turning(Brass, 12, 0.46f, 0.45f, 0.32f, 0.68f, 0.26f, 1.1f, 0.06f, 1.34f),
        Ball(0.1f, Iron).At(0, 0.42f, 0)));

    public static Furnishing Vase { get; } = new("Vase", new(0.75f, 1.3f, 0.75f), () =>
        Turning(Cream, 10, 0.24f, 0, 0.16f, 0.1f, 0.4f, 0.62f, 0.36f, 0.88f, 0.14f, 1.12f, 0.25f, 1.32f)
        + Shape.Torus(0.39f, 0.05f, 10, 4).At(0, 0.6f, 0).Row(2, new(0, 0.2f, 0)).Painted(Berry));

    /// <summary>
    /// The third point, at x 0.8 between neighbours at 1.1 and 1.15, cuts the notch in the cloth's
    /// free edge. The star's z of -0.02 is half the cloth's thickness, which puts it on the front.
    /// </summary>
    public static Furnishing Flag { get; } = new("Flag", new(0.6f, 1.3f, 0.6f), () => Shape.Of(
        Turning(Brass, 7, 0.32f, 0, 0.05f, 0.2f, 0.04f, 3.1f),
        Ball(0.1f, Brass).At(0, 3.15f, 0),
        Shape.Extrude([new(0, 2), new(1.1f, 1.9f), new(0.8f, 2.45f), new(1.15f, 2.95f), new(0, 3)], 0.04f).Painted(Berry),
        Star(0.25f, Straw).At(0.42f, 2.48f, -0.02f)));

    /// <summary>
    /// The tall back lies outside the 1.2 high box, so raising Size to match the drawing would turn
    /// the throne into cover.
    /// </summary>
    public static Furnishing Throne { get; } = new("Throne", new(1.6f, 1.2f, 1.3f), () => Shape.Of(
        Chunk(1.5f, 0.6f, 1.2f, Brass, 0.1f),
        Chunk(1.15f, 0.2f, 1, Berry, 0.09f).At(0, 0.58f, -0.08f),
        Shape.Extrude(Outlines.Arch(1.5f, 2.6f), 0.22f, 0.05f).At(0, 0, 0.5f).Painted(Brass),
        Shape.Extrude(Outlines.Arch(1.1f, 1.6f), 0.14f, 0.04f).At(0, 0.78f, 0.38f).Painted(Berry),
        Chunk(0.22f, 0.5f, 1.1f, Brass, 0.1f).At(0.68f, 0.55f, 0).Paired(),
        Star(0.28f, Flame).Glowing(0.6f).At(0, 2.8f, 0.5f)));

    /// <summary>Brindleton in little, on a table that is high enough to creep behind.</summary>
    public static Furnishing ModelTown { get; } = new("Model Town", new(3.6f, 1.6f, 2), () => Shape.Of(
        Cabinet(3.6f, 1.1f, 2, 4, 1, Walnut, 0xF2F0FF),
        Shape.Repeat(10, i => Cottage(i).Turned(0, (i * 23 % 30) - 15, 0).At((i % 5 * 0.68f) - 1.36f, 1.1f, i < 5 ? 0.5f : -0.45f)),
        (Slab(0.3f, 1.1f, 0.3f, Brick) + Shape.Cone(0.28f, 0.4f, 4).At(0, 1.1f, 0).Painted(Sky) + Dial(0.12f, 3).At(0, 0.9f, -0.14f))
            .At(0.3f, 1.1f, 0)));

    /// <summary>
    /// Stands on its own base, so ModelTown can turn it by a few degrees before setting it on the
    /// table at 1.1; for index 1 that is 23 % 30 - 15 = 8. The roof starts at 0.3, inside the 0.32
    /// high walls, which leaves no gap.
    /// </summary>
    private static Shape Cottage(int index) => Shape.Of(
        Slab(0.42f, 0.32f, 0.36f, index % 2 == 0 ? Cream : Brick),
        Shape.Extrude([new(-0.28f, 0.3f), new(0.28f, 0.3f), new(0, 0.58f)], 0.42f).Painted(Jolly(index)),
        Slab(0.12f, 0.13f, 0.02f, Flame).Glowing().At(0, 0.1f, -0.18f));
}
