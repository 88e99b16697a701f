/*
 * Builds the card scenery and wooden toys that the backdrops and chapter pages put on a spread.
 * Most methods join simple shapes from Joinery and Shape, painted and moved into place, and return
 * a Shape that the caller can still scale, turn or combine. Present returns a finished mesh
 * instead, shared by wrapping. Seeds and indexes choose colours and sizes by remainder, so the
 * same arguments give the same choice. Villager and Baker both dress the figure made by Doll.
 */
using static Vexley.Content.Joinery;

namespace Vexley.Content;

/// <summary>The card scenery and wooden toys of the pictures. All stand on their origin and face -z unless they say otherwise.</summary>
internal static class Cutouts
{
    public const int Snow = 0xF6F2FF;

    /// <summary>
    /// The wrapping is an index into the enum's values in ascending order, and one outside that
    /// range throws. The type is part of the shared name, which keeps the meshes apart. Taking away
    /// the lowest y lifts the shape until its underside rests at 0: a lowest point of -0.3 moves it
    /// up by 0.3.
    /// </summary>
    public static Mesh Present(int wrapping)
    {
        var type = Enum.GetValues<PresentTypes>()[wrapping];
        return Models.Shared($"Standing Present {type}", () =>
            Wrappings.ShapeOf(type).At(0, -Wrappings.MeshOf(type).Bounds.Min.Y, 0).Glowing(0.3f));
    }

    /// <summary>
    /// Joins four quarter circles, anticlockwise from the bottom right, into a rounded rectangle.
    /// Both sides must be at least 0.44, twice the corner radius, or the corners cross. A width of
    /// 2 puts the corner centres at x 0.78 and -0.78.
    /// </summary>
    public static Shape Card(float width, float height, int paint)
    {
        const float corner = 0.22f;
        var (x, top) = (width / 2 - corner, height - corner);
        return Shape.Extrude(
            [
                .. Outlines.Arc(new(x, corner), corner, -90, 0, 4), .. Outlines.Arc(new(x, top), corner, 0, 90, 4),
                .. Outlines.Arc(new(-x, top), corner, 90, 180, 4), .. Outlines.Arc(new(-x, corner), corner, 180, 270, 4),
            ],
            0.04f).Painted(paint);
    }

    /// <summary>
    /// Both outlines are drawn one unit wide and high and then stretched, while depth keeps its
    /// scale of 1. The snow is 0.09 deep against the rock's 0.05, so it stands out in front. On a
    /// peak 3.2 high its jagged edge starts at about 1.92.
    /// </summary>
    public static Shape Peak(float width, float height) =>
        (Shape.Extrude([new(-0.5f, 0), new(0.5f, 0), new(0.02f, 1), new(-0.02f, 1)], 0.05f).Graded(0x54489A, 0x8578C8)
            + Shape.Extrude([new(-0.19f, 0.65f), new(-0.1f, 0.72f), new(-0.03f, 0.6f), new(0.06f, 0.73f), new(0.2f, 0.63f),
                new(0.022f, 1.01f), new(-0.022f, 1.01f)], 0.09f).Painted(Snow)).Scaled(width, height, 1);

    /// <summary>
    /// The crest runs from right to left in 32 steps and swings between half the height and the
    /// full height, so 1.5 gives 0.75 to 1.5. Phase shifts the waves, which keeps two layers from
    /// matching. The 5.5 equals half the backdrop's width.
    /// </summary>
    public static Shape Hills(float height, float phase, int paint) => Shape.Extrude(
        [
            new(-5.5f, 0), new(5.5f, 0),
            .. Enumerable.Range(0, 33)
                .Select(i => new Vector2(5.5f - i * 11f / 32, height * (0.75f + 0.25f * MathF.Sin(i * 0.42f + phase)))),
        ],
        0.06f).Painted(paint);

    /// <summary>
    /// The two middle discs are larger and raised, and the centres lie 0.38 apart, so the discs
    /// overlap into one puffy outline.
    /// </summary>
    public static Shape Cloud() => Shape.Repeat(4, i => Disc(i is 1 or 2 ? 0.4f : 0.27f, 0.04f, 0xFFF4F0, 14)
        .At(i * 0.38f - 0.57f, i == 1 ? 0.16f : i == 2 ? 0.08f : 0, 0)).Glowing(0.8f);

    /// <summary>A streak of wind that ends in a curl. Centred.</summary>
    public static Shape Gust(float length) => Shape.Sweep(
        Outlines.Through(5, new(-length / 2, 0, 0), new(-length / 6, -0.14f, 0), new(length / 2 - 0.3f, -0.08f, 0),
            new(length / 2, 0.28f, 0), new(length / 2 - 0.3f, 0.58f, 0), new(length / 2 - 0.56f, 0.32f, 0),
            new(length / 2 - 0.3f, 0.2f, 0)),
        t => 0.015f + 0.05f * MathF.Sin(t * MathF.PI), 5).Painted(0xFFFFFF).Glowing();

    public static Shape Drift(float width, float height, int seed = 1) => Shape.Drift(width, height, width * 0.6f, seed, 14).Painted(Snow);

    /// <summary>
    /// Sizes follow the width, so a house keeps its look at any scale, but the windows hang 0.4 of
    /// the width below the eaves and need walls taller than that. Seed picks the wall and door
    /// colours and must not be negative, since a negative remainder would fall outside the array.
    /// </summary>
    public static Shape House(float width, float height, int seed, bool lit)
    {
        int[] walls = [Brick, 0xE8D2B0, 0x7F6FB8, 0xC98A5A, 0x5F93A8];
        var gable = width * 0.55f;
        // The angle is the roof's pitch: the gable rises 0.55 of the width over half the width,
        // and the arctangent of 1.1 is about 47.7 degrees. It holds for any width, but a new gable
        // factor needs a new angle.
        var slope = Shape.RoundedBox(width * 0.86f, 0.15f, 0.7f, 0.06f).Turned(0, 0, -47.7f).At(width * 0.27f, height + gable * 0.5f, 0);
        var pane = Slab(width * 0.2f, width * 0.25f, 0.05f, lit ? Flame : 0x8FA4E0).Glowing(lit ? 1 : 0.4f);
        return Shape.Of(
            Shape.Extrude([new(-width / 2, 0), new(width / 2, 0), new(width / 2, height), new(0, height + gable), new(-width / 2, height)],
                0.5f).Painted(walls[seed % walls.Length]),
            slope.Paired().Painted(Snow),
            Slab(width * 0.14f, gable, 0.2f, Brick).At(width * 0.27f, height + gable * 0.3f, 0.1f),
            Slab(width, 0.07f, 0.54f, Walnut).At(0, height - 0.05f, 0),
            pane.At(width * 0.23f, height - width * 0.4f, -0.25f).Paired(),
            Disc(width * 0.09f, 0.05f, lit ? Flame : 0x8FA4E0, 10).At(0, height + gable * 0.35f, -0.25f).Glowing(lit ? 1 : 0.4f),
            Shape.Extrude(Outlines.Arch(width * 0.26f, width * 0.42f), 0.06f).At(0, 0, -0.25f).Painted(Jolly(seed)));
    }

    /// <summary>A front door in its own piece of wall.</summary>
    public static Shape Doorway(int wall, int door) => Shape.Of(
        Chunk(3.2f, 3.2f, 0.4f, wall),
        Shape.RoundedBox(2.3f, 0.24f, 0.8f, 0.1f).Turned(0, 0, -22).At(0.98f, 3.48f, 0).Paired().Painted(Snow),
        Shape.Extrude([new(-1.6f, 3.15f), new(1.6f, 3.15f), new(0, 3.85f)], 0.4f).Painted(Walnut),
        Shape.Extrude(Outlines.Arch(1.9f, 2.85f), 0.1f).At(0, 0, -0.2f).Painted(Cream),
        Shape.Extrude(Outlines.Arch(1.6f, 2.7f), 0.16f).At(0, 0, -0.2f).Painted(door),
        Ball(0.09f, Brass).At(0.58f, 1.1f, -0.34f),
        Chunk(2.2f, 0.14f, 0.7f, Stone).At(0, 0, -0.45f));

    /// <summary>A child's drawing of a present, with lines of crayon. Centred.</summary>
    public static Shape Note() => Shape.Of(
        Shape.Box(0.9f, 1.05f, 0.02f).Painted(0xFFFFFF).Glowing(0.6f),
        Shape.Repeat(3, line => Shape.Sweep(
            [.. Enumerable.Range(0, 9).Select(i => new Vector3(i * 0.085f - 0.34f, 0.34f - line * 0.15f + i % 2 * 0.05f, -0.02f))],
            0.016f, 4).Painted(Jolly(line))),
        Shape.Extrude(Outlines.Heart(0.34f), 0.04f).At(0, -0.27f, 0).Painted(Berry),
        Ball(0.05f, Brass).At(0, 0.48f, -0.03f));

    /// <summary>A sagging string of paper lanterns that hangs from the height of its origin.</summary>
    public static Shape Lanterns(float width, bool lit)
    {
        // Turns a share of the cord from 0 to 1 into a point on it. The ends lie at y 0 and the
        // middle, at share 0.5, hangs at -0.55.
        Vector3 At(float share) => new((share - 0.5f) * width, -0.55f * MathF.Sin(share * MathF.PI), 0);
        // One lantern for each full 0.9 of width: 9.6 gives 10, and anything under 0.9 gives none.
        var count = (int)(width / 0.9f);
        // The cord and the lanterns both take their points from At, so they sag alike. The half
        // step in (i + 0.5) / count centres the lanterns in their shares and keeps them off the
        // ends. Unlit ones are darkened to 0.6 and lose their glow.
        return Shape.Sweep([.. Enumerable.Range(0, 13).Select(i => At(i / 12f))], 0.018f, 4).Painted(Cream) + Shape.Repeat(count, i =>
            (Shape.Ellipsoid(0.2f, 0.23f, 0.2f, 10).Painted(Colour.Hex(MenuModels.FairColours[i % 5]).Shaded(lit ? 1.15f : 0.6f))
                .Glowing(lit ? 1 : 0)
                + Post(0.09f, 0.5f, Soot, 6).At(0, -0.25f, 0)).At(At((i + 0.5f) / count) + Vector3.Down * 0.25f));
    }

    /// <summary>
    /// Six degrees a minute turn the long hand, so 5 minutes give 30 degrees. The short hand stays
    /// at twelve, which suits only times close to midnight. The dial, 0.56 in radius at y 2.66,
    /// just fits between the snowy ledges at 1.95 and 3.25, and the roof starts on top of the upper
    /// one at 3.39.
    /// </summary>
    public static Shape ClockTower(float minutesToMidnight) => Shape.Of(
        Chunk(1.3f, 3.3f, 0.8f, Brick),
        Chunk(1.6f, 0.14f, 1, Snow).At(0, 1.95f, 0).Row(2, new(0, 1.3f, 0)),
        Shape.Cone(1.05f, 0.9f, 4).Turned(0, 45, 0).Scaled(1, 1, 0.65f).At(0, 3.39f, 0).Painted(0x3E8F94),
        Shape.Extrude(Outlines.Arch(0.4f, 0.8f), 0.06f).At(0, 0.9f, -0.4f).Painted(Flame).Glowing(),
        Shape.Of(
            Disc(0.56f, 0.1f, Brass, 20),
            Disc(0.48f, 0.13f, Cream, 20).Glowing(),
            Slab(0.08f, 0.27f, 0.17f, Soot),
            Slab(0.05f, 0.42f, 0.17f, Soot).Turned(0, 0, 6 * minutesToMidnight)).At(0, 2.66f, -0.4f));

    /// <summary>
    /// Comes without sails, so that the caller can put Sails on the page and spin them alone. They
    /// belong at the cap's base, 2.2 times the mill's scale above its foot, and far enough forward
    /// to clear the tower.
    /// </summary>
    public static Shape Windmill() => Shape.Of(
        Shape.Cone(0.8f, 2.2f, 10, 0.5f).Painted(0xE8D2B0),
        Shape.Dome(0.6f, 10).At(0, 2.2f, 0).Painted(Berry),
        Shape.Extrude(Outlines.Arch(0.42f, 0.7f), 0.2f).At(0, 0, -0.7f).Painted(Walnut));

    /// <summary>Centred.</summary>
    public static Shape Sails() => Ball(0.14f, Walnut)
        + (Slab(0.07f, 1.5f, 0.06f, Walnut) + Slab(0.4f, 1.1f, 0.03f, Cream).At(0.22f, 0.38f, 0)).Ring(4, Vector3.UnitZ);

    /// <summary>Centred.</summary>
    public static Shape BlueprintPiece() => Shape.Of(
        Shape.Box(0.5f, 0.5f, 0.04f).Painted(0x3F7FE0),
        Disc(0.11f, 0.04f, 0x3F7FE0, 10).At(0.32f, 0, 0),
        Disc(0.11f, 0.04f, 0x3F7FE0, 10).At(0, 0.32f, 0),
        Shape.Extrude(Outlines.Cog(0.16f, 0.04f, 7), 0.06f).Painted(0xFFFFFF),
        Disc(0.08f, 0.08f, 0x3F7FE0, 8)).Glowing(0.7f);

    /// <summary>The mouth of the air shaft, opening downwards at its origin.</summary>
    public static Shape AirShaft() => Turning(Copper, 14, 0.75f, 0, 0.5f, 0.35f, 0.45f, 1) + Shape.Torus(0.75f, 0.07f, 14).Painted(Brass);

    /// <summary>Centred on its grip.</summary>
    public static Shape Spanner() => Shape.RoundedBox(0.06f, 0.5f, 0.04f, 0.02f).At(0, 0.12f, 0).Painted(Tin)
        + Shape.Sweep([.. Outlines.Arc(new(0, 0.44f), 0.085f, 135, 405, 8).Select(point => new Vector3(point, 0))], 0.035f, 5).Painted(Tin);

    /// <summary>
    /// Lays four crumbs per unit of length, rounded down, so 0.8 gives 3. The trail starts at the
    /// origin and runs along +x. The sine and the remainder shift each crumb in z, so they don't
    /// form a straight line.
    /// </summary>
    public static Shape Crumbs(float length) =>
        Shape.Repeat((int)(length * 4), i =>
            Shape.Rock(0.16f, 0.14f, 0.16f, i, 5).At(i * 0.25f, 0.06f, MathF.Sin(i * 0.7f) * 0.25f + i % 3 * 0.08f)).Painted(0xF0B060);

    /// <summary>One of the townsfolk: a peg doll in a bobble hat.</summary>
    public static Shape Villager(int seed) => Doll(Jolly(seed), seed)
        + Shape.Dome(0.35f, 12).At(0, 1.5f, 0.03f).Painted(Jolly(seed + 3)) + Ball(0.11f, Cream).At(0, 1.9f, 0.03f);

    /// <summary>
    /// The hat's puff is five balls in a ring. Each has a radius of 0.22 but lies only 0.19 from
    /// the middle, so they merge into one crown above the band.
    /// </summary>
    public static Shape Baker() => Shape.Of(
        Doll(Rose, 1),
        Shape.Ellipsoid(0.33f, 0.42f, 0.16f).At(0, 0.5f, -0.3f).Painted(0xFFFFFF),
        Post(0.29f, 0.35f, 0xFFFFFF, 12).At(0, 1.6f, 0.03f),
        Ball(0.22f, 0xFFFFFF, 9).At(0.19f, 2.02f, 0).Ring(5));

    private static Shape Doll(int coat, int seed)
    {
        // Skin tones repeat after four seeds while the coat is passed in separately, so dolls 0
        // and 4 share a skin but may differ in dress.
        var skin = ((int[])[0xF6CBA4, 0xB97A50, 0xE8B080, 0x8A5638])[seed % 4];
        // The arc from 210 to 330 degrees is the bottom of a circle, which curves the mouth
        // upwards at its ends. At z -0.31 it lies just in front of the head, whose surface there
        // is at about -0.29 to -0.30.
        var smile = Outlines.Arc(new(0, 1.31f), 0.11f, 210, 330, 5).Select(point => new Vector3(point, -0.31f));
        return Shape.Of(
            Turning(coat, 12, 0.44f, 0, 0.46f, 0.2f, 0.33f, 0.9f, 0.16f, 1.1f),
            Shape.Torus(0.2f, 0.08f, 10).At(0, 1.06f, 0).Painted(Cream),
            (Shape.Rod(new(0.28f, 0.88f, 0), new(0.62f, 1.25f, -0.1f), 0.09f).Painted(coat) + Ball(0.11f, skin).At(0.65f, 1.29f, -0.1f))
                .Paired(),
            Ball(0.34f, skin, 14).At(0, 1.38f, 0),
            Ball(0.042f, Soot).At(0.12f, 1.42f, -0.305f).Paired(),
            Ball(0.06f, Rose).At(0.21f, 1.32f, -0.225f).Paired(),
            Shape.Sweep([.. smile], 0.016f, 4).Painted(Soot));
    }
}
