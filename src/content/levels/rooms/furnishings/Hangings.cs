/*
 * Describes wall pieces as Furnishing records with a default, zero Size, so none of them blocks
 * anyone. The wall is the plane z = 0 and parts come forward along negative z, with small depth
 * steps deciding what shows in front of what. Many pieces are built round the origin, where
 * turning and pairing are simple, and lifted to their height as the last step. Door, Casement and
 * Framed hold the shared construction, and Porch combines Door with the Wreath model for a scene
 * outside this list of furnishings.
 */
using static Vexley.Content.Joinery;

namespace Vexley.Content;

/// <summary>What hangs on a wall. Each has its origin at the foot of the wall and is modelled at its proper height.</summary>
public static class Hangings
{
    /// <summary>
    /// The curtain's half-width follows t along its path: 0.35 at the top, 0.14 at t = 0.6 where it
    /// is gathered, and 0.28 at the hem. Scaling z by 0.6 after the sweep also moves the curtain
    /// from -0.18 to about -0.11, nearer the wall.
    /// </summary>
    public static Furnishing Window { get; } = new("Window", default, () => Casement(1.7f, 2.1f, Cream).At(0, 1.4f, 0) + Shape.Of(
        Shape.Rod(new(-1.35f, 3.62f, -0.2f), new(1.35f, 3.62f, -0.2f), 0.04f).Painted(Brass),
        Shape.Sweep(Outlines.Through(3, new(0.95f, 3.55f, -0.18f), new(1.12f, 2.3f, -0.18f), new(1.08f, 1.25f, -0.18f)), t =>
            0.14f + MathF.Abs(t - 0.6f) * 0.35f, 7)
            .Scaled(1, 1, 0.6f).Paired().Painted(Berry)));

    public static Furnishing TallWindow { get; } = new("Tall Window", default, () => Casement(1.9f, 3, Brass).At(0, 1.15f, 0));

    /// <summary>
    /// The stars move out from 0.2 to 0.56, inside the 0.78 pane, while turning 137 degrees each,
    /// which scatters them without a visible row. The lift to 2.7 must stay last, since the turns
    /// and the ring go round the origin.
    /// </summary>
    public static Furnishing Porthole { get; } = new("Porthole", default, () => Shape.Of(
        Shape.Torus(0.8f, 0.12f, 16, 5).Turned(90, 0, 0).Painted(Brass),
        Disc(0.78f, 0.1f, 0, 16).Graded(0x8FA0F0, 0x232660).Glowing(),
        Shape.Repeat(5, i => Star(0.07f, Cream).Glowing().At(0.2f + (i * 0.09f), 0, -0.05f).Turned(0, 0, i * 137)),
        Slab(0.05f, 0.78f, 0.16f, Brass).Ring(4, Vector3.Forward)).At(0, 2.7f, -0.04f));

    /// <summary>
    /// The lamp hangs at z -0.7, in front of the glass at -0.4, so the light does not start inside
    /// the fitting.
    /// </summary>
    public static Furnishing Sconce { get; } = new("Sconce", default, () => Shape.Of(
        Disc(0.16f, 0.08f, Brass, 8).At(0, 2.35f, -0.03f),
        Tube(Brass, 0.035f, new(0, 2.35f, 0), new(0, 2.22f, -0.25f), new(0, 2.45f, -0.4f)),
        Turning(0xFFDC96, 7, 0.1f, 0, 0.19f, 0.16f, 0.14f, 0.4f).Glowing().At(0, 2.45f, -0.4f),
        Shape.Cone(0.2f, 0.15f, 7).At(0, 2.85f, -0.4f).Painted(Brass)))
    { Lamp = new(0, 2.6f, -0.7f) };

    /// <summary>
    /// Points are measured from the middle of the picture. Framed leaves a ground of 1.38 by 0.93,
    /// so the hills' reach of 0.68 sideways and 0.45 down just stays inside the frame.
    /// </summary>
    public static Furnishing Landscape { get; } = new("Landscape", default, () => Framed(1.6f, 1.15f, 0xF7B99A, Shape.Of(
        Shape.Extrude([new(-0.68f, -0.45f), new(0.68f, -0.45f), new(0.68f, -0.2f), new(0.3f, 0.1f),
            new(0.1f, -0.08f), new(-0.25f, 0.33f), new(-0.68f, -0.2f)], 0.02f)
            .Graded(0x8C7CC8, 0xFFFFFF),
        Disc(0.12f, 0.02f, Cream).At(0.42f, 0.28f, 0))));

    /// <summary>
    /// Halving the biscuit's depth keeps it from standing far out of the frame. Bakery is called
    /// inside the function, so it is needed when the model is built and not when this record is
    /// made.
    /// </summary>
    public static Furnishing Portrait { get; } =
        new("Portrait", default, () => Framed(1.05f, 1.3f, Leaf, Bakery.Biscuit().Scaled(1.1f, 1.1f, 0.5f)));

    /// <summary>
    /// The hole in the cog is a disc in the ground's colour, 0.03 thick against the cog's 0.02 so
    /// that it covers the middle. Change both 0x3565B8 values together.
    /// </summary>
    public static Furnishing Blueprint { get; } = new("Blueprint", default, () => Framed(1.7f, 1.2f, 0x3565B8, Shape.Of(
        Shape.Extrude(Outlines.Cog(0.36f, 0.08f, 10), 0.02f).At(-0.3f, 0, 0).Painted(Cream),
        Disc(0.22f, 0.03f, 0x3565B8).At(-0.3f, 0, 0),
        Slab(0.45f, 0.04f, 0.02f, Cream).At(0.42f, -0.25f, 0).Row(4, new(0, 0.16f, 0)))));

    /// <summary>
    /// The negative y scale makes each chain hang down from the case. Chains are 0.5 and 0.75 long
    /// and the weights sit at -0.55 and -0.8, so both expressions must keep the same 0.25 step.
    /// </summary>
    public static Furnishing CuckooClock { get; } = new("Cuckoo Clock", default, () => Shape.Of(
        Chunk(0.8f, 0.85f, 0.3f, Oak),
        Shape.Box(0.75f, 0.1f, 0.42f).Turned(0, 0, -38).At(0.27f, 0.98f, 0).Paired().Painted(Berry),
        Shape.Extrude([new(-0.4f, 0.8f), new(0.4f, 0.8f), new(0, 1.15f)], 0.28f).Painted(Oak),
        Dial(0.29f, 10).At(0, 0.4f, -0.15f),
        Ball(0.08f, Straw).At(0, 0.88f, -0.2f),
        Spaced(2, 0.3f, i =>
            Slab(0.02f, 0.5f + (i * 0.25f), 0.02f, Brass).Scaled(1, -1, 1) + Ball(0.08f, Brass).At(0, -0.55f - (i * 0.25f), 0)))
        .At(0, 2.4f, -0.16f));

    /// <summary>
    /// The twelve marks are ringed about the origin at 30 degree steps before the lift; after it
    /// they would circle the foot of the wall.
    /// </summary>
    public static Furnishing GreatDial { get; } = new("Great Dial", default, () =>
        (Dial(1.1f, 11) + Slab(0.06f, 0.16f, 0.12f, Soot).At(0, 0.72f, 0).Ring(12, Vector3.Forward)).At(0, 2.9f, -0.08f));

    /// <summary>
    /// Centres are closer than the radii add up to, so the teeth overlap and seem to mesh: about
    /// 1.12 against 1.23 for the first two, and 0.76 against 0.82 for the second pair.
    /// </summary>
    public static Furnishing Cogs { get; } = new("Cogs", default, () =>
        Shape.Of(Cog(0.75f, Brass, 12).At(-0.5f, 2.9f, -0.1f), Cog(0.48f, Copper)
            .At(0.55f, 2.5f, -0.1f), Cog(0.34f, Tin, 7).At(0.85f, 3.2f, -0.1f)));

    /// <summary>
    /// Both collars, at 0.7 and 1.8, sit on the straight run at x -0.5, which ends at 2.2. The
    /// valve wheel's z of -0.36 clears the pipe's front at -0.27.
    /// </summary>
    public static Furnishing Pipes { get; } = new("Pipes", default, () => Shape.Of(
        Tube(Copper, 0.12f, new(-0.5f, 0, -0.15f), new(-0.5f, 2.2f, -0.15f), new(-0.3f, 2.7f, -0.15f),
            new(0.4f, 2.9f, -0.15f), new(0.55f, 4.4f, -0.15f)),
        Post(0.17f, 0.12f, Brass).At(-0.5f, 0.7f, -0.15f).Row(2, new(0, 1.1f, 0)),
        (Shape.Torus(0.22f, 0.04f, 10, 4).Turned(90, 0, 0) + Shape.Box(0.44f, 0.04f, 0.04f).Ring(4, Vector3.Forward))
            .At(-0.5f, 1.4f, -0.36f).Painted(Berry)));

    /// <summary>
    /// Even tools have a 0.55 handle and a block at 0.55; odd ones have a 0.7 handle and a disc at
    /// 0.72. A new handle length needs its head moved too.
    /// </summary>
    public static Furnishing Tools { get; } =
        new("Tools", default, () => Chunk(2.4f, 1.1f, 0.08f, Pine).At(0, 1.9f, -0.04f) + Spaced(5, 0.44f, i =>
        Slab(0.07f, 0.55f + (i % 2 * 0.15f), 0.06f, i % 2 == 0 ? Berry : Walnut)
        + (i % 2 == 0 ? Chunk(0.3f, 0.15f, 0.1f, Iron).At(0, 0.55f, 0) : Disc(0.13f, 0.07f, Tin, 6).At(0, 0.72f, 0))).At(0, 2.03f, -0.12f));

    /// <summary>
    /// The jars' 0.09 is the board's thickness, and the final z of -0.21 is half its depth, which
    /// brings the back edge to the wall.
    /// </summary>
    public static Furnishing Shelf { get; } = new("Shelf", default, () => Shape.Of(
        Chunk(2, 0.09f, 0.42f, Oak, 0.03f),
        Slab(0.08f, 0.3f, 0.28f, Walnut).At(0.75f, -0.3f, 0.06f).Paired(),
        Spaced(5, 0.37f, i => Jar(Jolly(i * 2), 0.32f + (i % 2 * 0.12f))).At(0, 0.09f, 0)).At(0, 2.4f, -0.21f));

    /// <summary>
    /// Each pan shrinks by 0.035 and rises by the same amount, so the upper edge stays at 2.56 and
    /// meets its handle: 0.26 + 2.3 for the first, 0.155 + 2.405 for the last.
    /// </summary>
    public static Furnishing PanRail { get; } =
        new("Pan Rail", default, () => Chunk(2.2f, 0.12f, 0.1f, Walnut).At(0, 2.95f, -0.05f) + Spaced(4, 0.55f, i =>
        Slab(0.06f, 0.45f, 0.04f, Iron).At(0, 2.52f, -0.12f)
            + Disc(0.26f - (i * 0.035f), 0.1f, Copper, 10).At(0, 2.3f + (i * 0.035f), -0.12f)));

    /// <summary>
    /// The bow is paired while its knot is at the origin and then lowered. Porch scales this
    /// finished model by 0.55, which shrinks its height too, from 2.8 to 1.54, before shifting it
    /// to 1.34.
    /// </summary>
    public static Furnishing Wreath { get; } = new("Wreath", default, () => Shape.Of(
        Shape.Torus(0.42f, 0.15f, 12, 5).Roughened(0.04f, 0.12f).Turned(90, 0, 0).Painted(Leaf),
        Ball(0.06f, Flame, 5).Glowing(0.7f).At(0, 0.43f, -0.14f).Ring(7, Vector3.Forward),
        Shape.Cone(0.14f, 0.26f, 5).At(0, -0.26f, 0).Turned(0, 0, 90).Paired().At(0, -0.42f, -0.16f).Painted(Berry)).At(0, 2.8f, -0.14f));

    public static Furnishing Banner { get; } = new("Banner", default, () => Shape.Of(
        Shape.Rod(new(-0.75f, 3.9f, -0.1f), new(0.75f, 3.9f, -0.1f), 0.05f).Painted(Brass),
        Shape.Extrude([new(-0.6f, 3.9f), new(-0.6f, 1.9f), new(0, 1.45f), new(0.6f, 1.9f), new(0.6f, 3.9f)], 0.05f)
            .At(0, 0, -0.08f).Painted(Berry),
        Slab(1.2f, 0.1f, 0.07f, Straw).At(0, 3.5f, -0.08f),
        Star(0.4f, Straw).At(0, 2.7f, -0.11f)));

    /// <summary>
    /// Has no blocking box, so whatever keeps characters from walking through must come from
    /// elsewhere.
    /// </summary>
    public static Furnishing ShutDoor { get; } = new("Shut Door", default, () => Door().At(0, 0, -0.05f));

    /// <summary>The fair's paper lanterns, strung over the door that ends a level.</summary>
    public static Furnishing Lanterns { get; } = new("Lanterns", default, () =>
        Tube(Walnut, 0.03f, new(-1.8f, 3.4f, -0.1f), new(0, 3.1f, -1.1f), new(1.8f, 3.4f, -0.1f))
        + Spaced(5, 0.72f, i => Shape.Ellipsoid(0.24f, 0.28f, 0.24f, 8).Painted(Jolly(i * 2)).Glowing()
            .At(0, 2.8f + (MathF.Abs(i - 2) * 0.1f), -1.1f + ((i - 2) * (i - 2) * 0.17f))))
    { Lamp = new(0, 2.6f, -1) };

    /// <summary>A front door under a little snowy roof, for a side-view scene.</summary>
    internal static Shape Porch() => Shape.Of(
        Chunk(3.2f, 3.4f, 0.8f, Brick).At(0, 0, 0.45f),
        Shape.Repeat(8, i => Chunk(i % 2 == 0 ? 0.44f : 0.28f, 0.36f, 0.9f, Stone).At(1.45f, i * 0.42f, 0.45f)).Paired(),
        Chunk(2.8f, 0.12f, 0.9f, Stone).At(0, 0, -0.2f),
        Wreath.Model().Scaled(0.55f).At(0, -0.2f, -0.1f),
        Shape.Extrude([new(-1.6f, 3.35f), new(1.6f, 3.35f), new(0, 4.4f)], 0.8f).At(0, 0, 0.45f).Painted(Cream),
        Shape.RoundedBox(2.4f, 0.26f, 1.6f, 0.1f).Turned(0, 0, -33).At(0.92f, 3.92f, 0.2f).Paired().Painted(0xF2F0FF),
        Ball(0.2f, Flame).Glowing().At(0, 3.55f, -0.1f),
        Door());

    /// <summary>
    /// The parts share one centre plane and grow thicker in turn, 0.2, 0.28, 0.3 and 0.32, so each
    /// shows in front of the last. A thinner one would vanish inside its neighbour.
    /// </summary>
    private static Shape Door() => Shape.Of(
        Shape.Extrude(Outlines.Arch(2.3f, 3.05f), 0.2f, 0.05f).Painted(Cream),
        Shape.Extrude(Outlines.Arch(1.85f, 2.8f), 0.28f, 0.04f).Painted(Walnut),
        Spaced(3, 0.44f, _ => Slab(0.03f, 1.8f, 0.3f, Soot)),
        Disc(0.36f, 0.32f, Flame).Glowing().At(0, 2.1f, 0),
        Ball(0.09f, Brass).At(0.68f, 1.1f, -0.2f));

    /// <summary>An arched window on a starry night, with snow on the hills.</summary>
    private static Shape Casement(float width, float height, int frame) => Shape.Of(
        Shape.Extrude(Outlines.Arch(width, height), 0.16f, 0.04f).Painted(frame),
        Shape.Extrude(Outlines.Arch(width - 0.28f, height - 0.28f), 0.18f).At(0, 0.14f, 0).Graded(0x8C86DC, 0x222660).Glowing(),
        Shape.Dome(1, 8).Scaled(width * 0.27f, 0.3f, 0.1f).At(width * 0.14f, 0.14f, -0.03f).Paired().Painted(0xE4E6FF).Glowing(),
        Shape.Repeat(5, i =>
            Star(0.06f, Cream).Glowing().At(((i * 0.37f % 1) - 0.5f) * width * 0.6f, height * (0.35f + (i * 0.1f)), -0.09f)),
        Slab(0.07f, height - 0.1f, 0.26f, frame),
        Slab(width - 0.1f, 0.07f, 0.26f, frame).At(0, height * 0.52f, 0),
        Chunk(width + 0.3f, 0.12f, 0.5f, frame).At(0, -0.06f, -0.05f));

    /// <summary>
    /// The picture must be centred on its own origin and fit the ground, which is 0.22 smaller than
    /// the frame each way, so width and height have to exceed 0.22. The ground's front is at -0.07
    /// and the picture sits at -0.08, just proud of it.
    /// </summary>
    private static Shape Framed(float width, float height, int ground, Shape picture) => Shape.Of(
        Shape.RoundedBox(width, height, 0.12f, 0.04f).Painted(Brass),
        Shape.Box(width - 0.22f, height - 0.22f, 0.14f).Painted(ground),
        picture.At(0, 0, -0.08f)).At(0, 2.7f, -0.06f);
}
