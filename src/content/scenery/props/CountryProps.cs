/*
 * Makes the trees, animals, rocks and small furniture of the countryside, mostly as props whose
 * shape comes from a function. Fixed ones are properties; those that take a variant are methods
 * that put it in the prop's name and let it steer sizes, turns or seeds. Mountain and Cloud return
 * bare shapes instead. Snow on trees, rocks and hay comes from Quilt, which shares Scallop with
 * the boughs of the firs so that hems wave alike. Some props use the shape of another through
 * Model, so a change to Reeds or FarFir shows in the brook or the bluff too.
 */
using static Vexley.Content.Fittings;
using static Vexley.Content.Paints;

namespace Vexley.Content;

/// <summary>The trees, fields and hills of the countryside.</summary>
public static partial class CountryProps
{
    /// <summary>A few triangles, for a wood on a far hill.</summary>
    public static Prop FarFir { get; } = new("FarFir", () => Shape.Repeat(3, i => Spike(1.5f - i * 0.38f, 2.3f - i * 0.2f, 5)
        .Graded(Colour.Hex(0x1F5558), Colour.Hex(i == 2 ? Snow : 0x9DBCC8)).Turned(0, i * 36, 0).At(0, i * 1.25f, 0)));

    /// <summary>
    /// The berries are one-sided discs that face -z, strung from x = -0.42 to 0.9 in front of the
    /// leaves.
    /// </summary>
    public static Prop Holly { get; } = new("Holly", () => Shape.Of(
        Shape.Rock(1.4f, 1.1f, 1.1f, 2, 7).At(0, 0.35f, 0).Painted(0x2F7A5C).Dusted(Colour.Hex(Snow), 0.6f),
        Shape.Rock(0.9f, 0.75f, 0.8f, 5, 6).At(0.75f, 0.2f, -0.15f).Painted(0x3B8C62).Dusted(Colour.Hex(Snow), 0.6f),
        Shape.Repeat(7, i => Panel(Outlines.Circle(0.06f, 5), Red).Glowing(0.4f)
            .At(i * 0.22f - 0.42f, 0.34f + Noise.At(i * 2.3f) * 0.2f, -0.64f))));

    /// <summary>
    /// Stalks lean from 20 degrees down to -20 as x goes from -0.25 to 0.25, so they fan outwards.
    /// Every other one has a head, and Shape.Empty fills in for the rest.
    /// </summary>
    public static Prop Reeds { get; } = new("Reeds", () => Shape.Repeat(6, i =>
        (Spike(0.035f, 1.2f, 3).Painted(Straw) + (i % 2 == 0 ? Slab(0.08f, 0.26f, 0.08f, DarkWood).At(0, 0.8f, 0) : Shape.Empty))
        .Scaled(0.7f + i % 3 * 0.2f).Turned(0, 0, 20 - i * 8).At(i * 0.1f - 0.25f, 0, i % 2 * 0.15f)));

    /// <summary>Three metres of it.</summary>
    public static Prop Fence { get; } = new("Fence", () => Shape.Of(
        Shape.Repeat(3, i => (Slab(0.17f, 1.3f, 0.17f, Wood).Grounded() + Shape.Dome(0.15f, 5).Painted(Snow).At(0, 1.3f, 0))
            .Turned(0, 0, i * 4 - 3).At(i * 1.2f - 1.2f, -0.2f, 0)),
        (Slab(3.1f, 0.15f, 0.07f, Wood) + Slab(2.9f, 0.06f, 0.11f, Snow).At(0, 0.15f, 0)).Turned(0, 0, 1.5f).Row(2, Vector3.Up * 0.42f)
            .At(0, 0.3f, -0.11f)));

    /// <summary>
    /// The two buttons sit 0.09 above and below the middle ball's centre at 1.15, so one depth,
    /// -0.43, keeps both just outside it. The nose is tipped forward before it is swung aside.
    /// </summary>
    public static Prop Snowman { get; } = new("Snowman", () => Shape.Of(
        (Shape.Sphere(0.58f, 9).At(0, 0.42f, 0) + Shape.Sphere(0.42f, 9).At(0, 1.15f, 0) + Shape.Sphere(0.32f, 9).At(0, 1.72f, 0))
            .Painted(Snow),
        Spike(0.06f, 0.35f).Facing().Painted(0xFF8A30).Turned(0, -25, 0).At(0, 1.7f, -0.28f),
        Panel(Outlines.Circle(0.04f, 6), Iron).At(0.11f, 1.81f, -0.31f).Paired(),
        Panel(Outlines.Circle(0.045f, 6), Iron).Row(2, Vector3.Down * 0.18f).At(0, 1.24f, -0.43f),
        Shape.Torus(0.27f, 0.08f, 8, 4).Painted(Red).At(0, 1.48f, 0),
        Shape.Cone(0.25f, 0.36f, 8, 0.19f).Painted(0x4A78B8).Turned(0, 0, -12).At(0.02f, 1.94f, 0),
        Shape.Rod(new(0.35f, 1.2f, 0), new(0.95f, 1.6f, 0), 0.03f, 3).Painted(DarkWood).Paired()));

    /// <summary>
    /// The head is put together round its own middle and moved last, so that Paired mirrors ears
    /// and eyes about the face and not about the body. Row and Paired together turn one leg into
    /// four.
    /// </summary>
    public static Prop Sheep { get; } = new("Sheep", () => Shape.Of(
        Shape.Ellipsoid(0.7f, 0.5f, 0.5f, 9).Roughened(0.07f, 0.22f).Painted(Cream).At(0, 0.72f, 0),
        Slab(0.11f, 0.45f, 0.11f, Iron).Row(2, Vector3.Forward * 0.4f).At(0.33f, -0.05f, -0.2f).Paired(),
        Shape.Of(
            Shape.Ellipsoid(0.21f, 0.26f, 0.22f, 7).Painted(Iron),
            Shape.Ellipsoid(0.15f, 0.06f, 0.05f, 4).Painted(Iron).At(0.28f, 0.08f, 0).Paired(),
            Shape.Dome(0.2f, 6).Painted(Red).At(0, 0.16f, 0),
            (Panel(Outlines.Circle(0.06f, 6), Snow) + Panel(Outlines.Circle(0.03f, 5), 0).At(0, 0, -0.01f)).At(0.09f, 0.05f, -0.22f)
                .Paired())
            .At(-0.6f, 0.98f, -0.3f)));

    /// <summary>
    /// Logs 0 to 2 lie at the bottom, 3 and 4 in the gaps above, at x = -0.24 and 0.24, and 5 on
    /// top. Each runs from z = 0.65 to -0.65, with its pale end disc 0.01 in front.
    /// </summary>
    public static Prop Woodpile { get; } = new("Woodpile", () => Shape.Repeat(6, i =>
        (Shape.Cylinder(0.24f, 1.3f, 7).Facing().Painted(DarkWood) + Panel(Outlines.Circle(0.18f, 7), 0xE8C48A).At(0, 0, -1.31f))
        .At(i < 3 ? i * 0.48f - 0.48f : i < 5 ? (i - 3.5f) * 0.48f : 0, i < 3 ? 0.2f : i < 5 ? 0.6f : 1, 0.65f))
            + SnowCap(0.4f, 1.25f).At(0, 1.15f, 0));

    /// <summary>
    /// Grounded darkens the colour a shape already has, so it has to follow Painted.
    /// </summary>
    public static Prop Haystack { get; } = new("Haystack", () => Shape.Of(
        Shape.Lathe([new(1, -0.2f), new(1.2f, 0.6f), new(0.95f, 1.5f), new(0, 2.1f)], 9).Painted(Straw).Patterned(Pattern.Planks, 0.3f)
            .Grounded(),
        Quilt(1.05f, 0.9f, 10).At(0, 1.4f, 0),
        Spike(0.06f, 0.9f, 4).Painted(DarkWood).At(0, 2.1f, 0)));

    public static Prop Signpost { get; } = new("Signpost", () =>
    {
        // Points along +x and is symmetrical about y = 0, so it can also be used upside down.
        var arrow = Shape.Extrude([new(-0.45f, -0.14f), new(0.45f, -0.14f), new(0.68f, 0), new(0.45f, 0.14f), new(-0.45f, 0.14f)], 0.07f);
        // The lower board is turned 174 degrees to point the other way, which turns it over; snow
        // added to it before the turn would hang underneath.
        return Shape.Of(
            Slab(0.15f, 2.1f, 0.15f, DarkWood).At(0, -0.2f, 0),
            (arrow.Painted(Wood) + SnowCap(0.8f, 0.04f, 0.09f).At(0, 0.13f, 0) + Panel(Outlines.Star(0.1f, 0.05f), Cream).At(0, 0, -0.05f))
                .Turned(0, 0, 5).At(0.1f, 1.6f, -0.11f),
            arrow.Painted(Red).Turned(0, 0, 174).At(-0.1f, 1.18f, -0.11f));
    });

    /// <summary>
    /// The lantern is 0.36 high above its centre, so from 2.18 it reaches 2.54, just under the beam
    /// at 2.55.
    /// </summary>
    public static Prop LanternPost { get; } = new(
        "LanternPost",
        () => Shape.Of(
            Slab(0.18f, 3, 0.18f, DarkWood).At(0, -0.2f, 0),
            (Slab(1.1f, 0.13f, 0.13f, DarkWood) + SnowCap(1, 0.1f, 0.12f).At(0, 0.11f, 0)).At(0.35f, 2.55f, 0),
            Stripe(0, 2.05f, 0.45f, 2.58f, 0.08f, DarkWood),
            Lantern().At(0.72f, 2.18f, 0)),
        prop => prop.AddLamp(new(0.72f, 2.15f, -0.2f), Amber, 5.5f, 1.3f, flicker: 0.12f));

    /// <summary>
    /// Roof adds fixed overhangs, 0.45 at each side and 0.7 in length, that would swamp a small
    /// roof. It is therefore built large and shrunk, which shrinks them as well.
    /// </summary>
    public static Prop Well { get; } = new("Well", () => Shape.Of(
        Shape.Cylinder(0.85f, 1.1f, 10).Painted(Stone).Patterned(Pattern.Stone, 0.5f).At(0, -0.2f, 0),
        Shape.Torus(0.75f, 0.15f, 10, 4).Painted(Snow).At(0, 0.92f, 0),
        Slab(0.13f, 1.3f, 0.13f, DarkWood).At(0.72f, 0.9f, 0).Paired(),
        Stripe(0, 1.5f, 0, 2.3f, 0.03f, Straw) + Shape.Cone(0.14f, 0.26f, 6, 0.19f).Painted(Wood).At(0, 1.3f, 0),
        Roof(2.6f, 1.3f, 2.6f, Red).Scaled(0.55f).Turned(0, 90, 0).At(0, 2.15f, 0)));

    /// <summary>A winding sheet of ice, about ten metres deep, under a footbridge.</summary>
    public static Prop FrozenBrook { get; } = new("FrozenBrook", () =>
    {
        // The sine depends on u alone, so each row shifts as a whole and the ice stays 2.6 wide
        // while it winds.
        var ice = Shape.Surface(8, 2, (u, v) => new Vector3((v - 0.5f) * 2.6f + MathF.Sin(u * 7) * 0.7f, 0.12f, u * 5 - 2.4f));
        // Lifting by 3.6, turning and then lowering by 3 sets the planks on a circle round (0,
        // -3). The middle one is at y = 0.6 and the end ones, 25.5 degrees round, at about 0.25.
        var deck = Shape.Repeat(7, i => Slab(0.56f, 0.12f, 1.2f, Wood).At(0, 3.6f, 0).Turned(0, 0, (i - 3) * 8.5f).At(0, -3, 0));
        // Shares the deck's centre; its radius is the deck's 3.6 plus the posts' 0.75, so a change
        // to one of these needs the others changed.
        var rail = Shape.Sweep([.. Outlines.Arc(new(0, -3), 4.35f, 66, 114, 5).Select(point => new Vector3(point, -0.55f))], 0.06f, 4)
            .Painted(Red);
        var posts = Shape.Repeat(4, i => Slab(0.09f, 0.75f, 0.09f, Red).At(0, 3.6f, -0.55f).Turned(0, 0, (i - 1.5f) * 15).At(0, -3, 0));
        return ice.Painted(0x7FCDF0).Glowing(0.35f).Patterned(Pattern.Ice, 0.6f) + (deck + rail + posts).At(0, 0, 0.6f)
            + Reeds.Model().At(2, 0, -1.2f).Paired();
    });

    public static Prop Fir(int variant) => new($"Fir {variant}", () =>
    {
        // Three tiers for an even variant, four for an odd one.
        var tiers = 3 + variant % 2;
        return Shape.Lathe([new(0.3f, -0.5f), new(0.2f, 1.2f)], 5).Painted(DarkWood) + Shape.Repeat(tiers, i =>
        {
            // With three tiers this gives 1.55, 1.2 and 0.85.
            var radius = 1.55f - i * 1.05f / tiers;
            // The 10 passed to Scallop matches the sides of the lathe, so the waves fit its
            // corners. The open top, at half the radius, is hidden by the quilt.
            var boughs = Shape.Lathe([new(0, 0.2f), new(radius, 0), new(radius * 0.5f, 0.85f)], 10, 20)
                .Changed(v => v with { Position = v.Position + Vector3.Up * Scallop(v.Position, 10) * 0.1f }).Graded(0x1D4F52, 0x35806C);
            // The waves repeat every 72 degrees, so a turn of 37 sets the crests of one tier
            // almost over the dips of the last. Turning comes before lifting, so a tier tilts
            // about its own foot.
            return (boughs + Quilt(radius * 0.8f, 1.35f, 10).At(0, 0.45f, 0))
                .Turned(0, i * 37 + variant * 20, Noise.At(i * 1.3f, variant) * 6).At(0, 0.75f + i * 1.02f, 0);
        });
    });

    /// <summary>A birch in winter, with a robin's box.</summary>
    public static Prop Birch(int variant) => new($"Birch {variant}", () =>
    {
        // Seeded inside the function, so a variant starts from the same seed at each build. Adding
        // or reordering draws changes the later branches.
        var dice = new Dice(variant);
        var trunk = Shape.Sweep(Outlines.Through(2, new(0, -0.3f, 0), new(0.15f, 1.8f, 0), new(-0.1f, 4.2f, 0)), t => 0.2f - 0.14f * t, 5)
            .Painted(0xEEE4E8);
        // The marks move back from z = -0.2 as they climb, to follow the tapering trunk.
        var marks = Shape.Repeat(5, i =>
            Shape.Quad(0.13f, 0.05f).Painted(Iron).At(0.02f + i % 2 * 0.1f, 0.4f + i * 0.4f, -0.2f + i * 0.012f));
        return trunk + marks + Shape.Repeat(4, i =>
        {
            // Sides alternate -1, 1, -1, 1.
            var (side, height) = (i % 2 * 2 - 1, 2 + i * 0.55f);
            // Reach shrinks to 1, 0.8, 0.6 and 0.4 of the draw, which narrows the crown upwards.
            var tip = new Vector3(side * dice.Range(0.7f, 1.2f) * (1 - i * 0.2f), height + 1, dice.Range(-0.4f, 0.4f));
            return Shape.Rod(new(0.05f, height - 0.2f, 0), tip, 0.05f, 3).Painted(0xD8CCD8)
                + Shape.Rock(1.6f, 1.1f, 1.3f, variant + i, 7).Graded(0xD8A8D0, Snow).At(tip);
        });
    });

    /// <summary>Juts from a cliff, with its top at the origin.</summary>
    public static Prop SnowyOutcrop { get; } = new("SnowyOutcrop", () =>
        Outcrop(0x9C8098) + Quilt(0.62f, 0.3f, 8).At(0, -0.15f, 0.05f) + Icicles(0.8f, 3, 0.6f).At(0, -0.8f, -0.5f));

    /// <summary>A fir so old that only its trunk and lowest boughs are in the picture.</summary>
    public static Prop ElderFir(int variant) => new($"ElderFir {variant}", () =>
        Shape.Lathe([new(1.9f, -1.5f), new(1.1f, 1), new(0.85f, 5), new(0.5f, 26)], 7).Painted(0x84584C).Patterned(Pattern.Planks, 0.8f)
        + (variant == 0 ? Window(0.5f, 0.8f).At(0, 4.4f, -0.9f) : Shape.Empty)
        + Shape.Repeat(5, i =>
        {
            var radius = 5 - i * 0.7f;
            var boughs = Shape.Lathe([new(0, 1), new(radius, 0), new(radius * 0.5f, 2.6f)], 10, 20)
                .Changed(v => v with { Position = v.Position + Vector3.Up * Scallop(v.Position, 10) * 0.4f }).Graded(0x1D5F58, 0x35806C);
            // The variant lifts the boughs by 2 each time, but the trunk still ends at 26. For
            // variant 0 the tiers start at 8.5 and the last is at 22.1.
            return (boughs + Quilt(radius * 0.75f, 4, 10).At(0, 1.5f, 0)).Turned(0, i * 37, 0).At(0, 8.5f + variant * 2 + i * 3.4f, 0);
        }));

    /// <summary>A tower of red rock in beds, with snow and firs on top.</summary>
    public static Prop Bluff(int variant) => new($"Bluff {variant}", () =>
    {
        // Higher variants are taller and thinner: 4 beds at 7.5, then 5 at 6.2. The radius would
        // fall below zero at variant 6.
        var (beds, radius) = (4 + variant, 7.5f - variant * 1.3f);
        var top = beds * 2.6f;
        // Two extra beds go below the origin. Each is 2.7 high but only 2.6 above the last, so
        // they overlap by 0.1, and each foot is wider than the top beneath it, which makes ledges.
        return Shape.Repeat(beds + 2, i => Shape.Cone(radius * (1.25f - i * 0.06f), 2.7f, 8, radius * (1.12f - i * 0.05f))
                .Turned(0, i * 17, 0).At(0, (i - 2) * 2.6f, 0).Roughened(0.5f, 3, variant).Faceted()
                .Painted(i % 2 == 0 ? 0xA84C40 : 0xD4845C).Dusted(Colour.Hex(Snow), 0.7f))
            + Quilt(radius * 0.92f, 1.2f, 10).At(0, top - 0.1f, 0)
            + Shape.Repeat(3, i => FarFir.Model().Scaled(0.6f + i % 2 * 0.3f).At((i - 1) * radius * 0.4f, top + 0.5f, -1));
    });

    public static Prop Snowdrift(int variant) =>
        new($"Snowdrift {variant}", () => Shape.Drift(3, 0.7f, 1.8f, variant, 8).Painted(Snow).At(0, -0.1f, 0));

    /// <summary>
    /// This quilt is lower than it is wide, so its shoulder sits at 0.8 of its height and it looks
    /// like a pillow, not a cone.
    /// </summary>
    public static Prop SnowyRock(int variant) => new($"SnowyRock {variant}", () =>
        Shape.Rock(1.6f, 1.3f, 1.3f, variant, 7).Faceted().Graded(0x6C648C, Stone).At(0, 0.3f, 0) + Quilt(0.72f, 0.4f, 8).At(0, 0.72f, 0));

    /// <summary>One metre high and two across, to be scaled up.</summary>
    public static Shape Mountain(int seed) => Shape
        .Lathe([new(1.5f, -1.2f), new(1, 0), new(0.66f, 0.3f), new(0.42f, 0.56f), new(0.2f, 0.82f), new(0, 1)], 9)
        .Roughened(0.11f, 0.35f, seed).Faceted()
        .Painted(v => Colour.Hex(v.Position.Y + v.Normal.Y * 0.3f > 0.55f ? 0xFFFFFF : 0x6F68B0)).Glowing(0.18f);

    /// <summary>About six metres long, with a flat underside.</summary>
    public static Shape Cloud(int seed, Colour colour) => Shape.Repeat(4, i =>
        Shape.Dome(1, 9).Scaled(1.5f, (i is 1 or 2 ? 1.1f : 0.55f) + 0.3f * Noise.At(i * 1.9f, seed), 0.8f)
            .At(i * 1.35f - 2, 0, i % 2 * 0.3f))
        .Graded(colour.Shaded(0.92f), Colour.Blend(colour, Colour.White, 0.4f)).Glowing(0.9f);

    /// <summary>A cone of snow with a scalloped hem.</summary>
    private static Shape Quilt(float radius, float height, int sides) => Shape
        .Lathe([new(radius * 0.94f, -0.08f), new(radius, 0.06f), new(radius * 0.5f, height * (height > radius ? 0.5f : 0.8f)),
            new(0, height)], sides, 180)
        .Changed(v => v with { Position = v.Position
            + Vector3.Up * (v.Position.Y < 0.1f ? Scallop(v.Position, sides) * radius * 0.1f : 0) })
        .Painted(Snow);

    /// <summary>
    /// A wave from -1 to 1 round the y axis. With 10 sides it gives 1, -1, 1 at 0, 36 and 72
    /// degrees, so neighbouring corners go opposite ways; this needs an even count. Points on the
    /// axis return 0, as their angle means nothing and the tip would otherwise shift.
    /// </summary>
    private static float Scallop(Vector3 point, int sides) =>
        point.Flat().Length() < 0.01f ? 0 : MathF.Cos(MathF.Atan2(point.Z, point.X) * sides / 2);
}
