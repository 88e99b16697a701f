/*
 * Builds Brindleton's buildings, from landmarks to plain houses for the back rows. Bakery and
 * Townhouse both go through Frontage, which stacks a masonry ground floor, an optional Timbering
 * storey, a roof and a chimney; FarHouse builds a simpler block of its own. A house is settled
 * wholly by its variant, which picks colours and layout by remainders and seeds the dice, so the
 * same number gives the same house. Variants must not be negative, since the remainders serve as
 * array indexes.
 */
using static Vexley.Content.Fittings;
using static Vexley.Content.Paints;

namespace Vexley.Content;

// A building's front wall is at its origin's z, and its footings go on below it.
public static partial class TownProps
{
    /// <summary>
    /// Nothing here holds a variant below this. Width, storeys, roof direction and shop window
    /// repeat every 12, but plaster repeats every 5 and tiles every 8, so variant 12 is not variant
    /// 0 again.
    /// </summary>
    public const int HouseVariants = 12;

    /// <summary>
    /// The upper storey is 0.3 deeper about the same middle, so it juts out by 0.15 in front, which
    /// is where Frontage sets the timbers.
    /// </summary>
    private const float HouseDepth = 4.5f;
    /// <summary>
    /// Timbering's windows reach 0.65 + 1.25 = 1.9, so a much lower storey would cut into them.
    /// </summary>
    private const float Storey = 2.5f;

    /// <summary>
    /// Indexed by variant % 5, so the remainders must change with the length.
    /// </summary>
    private static readonly int[] Plasters = [Cream, 0xF0B9A0, 0xB8CFD8, 0xECD08A, 0xCDB4DC];
    /// <summary>
    /// Indexed with % 4, and by fixed places for the town hall and clock tower, so reordering
    /// recolours those too.
    /// </summary>
    private static readonly int[] Tiles = [0xB04C48, 0x4A5C9C, 0x3F7F80, 0x7C4C84];

    /// <summary>
    /// At 7 wide it takes Frontage's wide layout, with a door between two windows and no attic
    /// window, which leaves the gable free for the three glowing rings. The awning is 15 strips of
    /// 0.44, centred by i - 7, and the 0 given to each Panel is painted over with its strip.
    /// </summary>
    public static Prop Bakery { get; } = new(
        "Bakery",
        () => Shape.Of(
            Frontage(7, 2, 0xF5C0B0, 0xB87838, sideOn: false, seed: 1, shop: true),
            Shape.Repeat(15, i => (Shape.Box(0.44f, 0.05f, 1.2f).Turned(-28, 0, 0)
                + Panel(Outlines.Arc(Vector2.Zero, 0.22f, 180, 360, 4), 0).At(0, -0.28f, -0.54f))
                .Painted(i % 2 == 0 ? Red : Cream).At((i - 7) * 0.44f, 2.65f, -0.8f)),
            Shape.Ellipsoid(0.3f, 0.17f, 0.1f, 6).Painted(0xB06A28).Row(3, Vector3.Right * 0.62f).At(1.5f, 0.95f, -0.12f).Paired(),
            (Shape.Torus(0.4f, 0.12f, 9, 4).Facing().At(0.28f, 0, 0).Paired() + Shape.Torus(0.36f, 0.12f, 9, 4).Facing().At(0, -0.3f, 0))
                .Painted(0xDC9A50).Glowing(0.3f).At(0, 6.3f, -0.5f)),
        prop =>
        {
            prop.AddLamp(new(0, 1.6f, -1.6f), Amber, 8, 0);
            // Follows the chimney, which Frontage puts at x = 7 * 0.27 = 1.89 and y = 5.2 + 0.4 =
            // 5.6; move both together.
            prop.AddSmoke(new(1.9f, 9.2f, 2), 0.8f);
        });

    /// <summary>
    /// Heights are chained: the hall's walls end at -10 + 16 = 6, where its roof starts, and the
    /// porch floor at -10 + 10.3 = 0.3, where the door stands. The columns end at -0.4 + 5.4 = 5,
    /// under the porch gable.
    /// </summary>
    public static Prop TownHall { get; } = new(
        "TownHall",
        () => Shape.Of(
            Slab(16, 16, 6, 0xC8B4A8).Patterned(Pattern.Stone).At(0, -10, 3),
            Roof(6, 2.6f, 16, Tiles[1]).Turned(0, 90, 0).At(0, 6, 3),
            Window(0.9f, 1.7f).Row(2, Vector3.Right * 2).Row(2, Vector3.Up * 2.6f).At(4.6f, 0.9f, 0).Paired(),
            Shape.Cylinder(0.32f, 5.4f, 8).Painted(Cream).Row(2, Vector3.Right * 1.4f).At(1.5f, -0.4f, -1.3f).Paired(),
            Slab(7.4f, 10.3f, 2.4f, Stone).Patterned(Pattern.Stone).At(0, -10, -0.8f),
            (Gable(7, 2.4f, 3, Cream) + Roof(7, 2.4f, 3, Tiles[1], snow: 0.85f)).At(0, 5, -0.2f),
            StoppedClock(0.7f).At(0, 5.95f, -1.75f),
            Door(1.9f, 3.3f, Red).At(0, 0.3f, 0),
            (Shape.Cylinder(1.2f, 2, 8).Painted(Cream) + Shape.Dome(1.45f, 10).Painted(0x58B0A0).Dusted(Colour.Hex(Snow), 0.7f).At(0, 2, 0)
                + Window(0.6f, 1.1f).At(0, 0.6f, -1.2f) + VaneShape().Scaled(0.7f).At(0, 3.3f, 0)).At(0, 8.2f, 3)),
        prop =>
        {
            prop.AddLamp(new(0, 3.4f, -2.6f), Amber, 10, 0);
            // The string is 7 long, so it spans the porch, and z = -1.9 clears the columns, whose
            // fronts are at -1.3 - 0.32 = -1.62.
            prop.AddProp(Lanterns(7), new(0, 4.9f, -1.9f), castsShadows: false);
        }) { Depth = 9 };

    /// <summary>
    /// The shaft ends at -20 + 29 = 9, where the clock room starts, and that ends at 14, where the
    /// roof starts. The four-sided roof and its snow are both turned by 45 degrees, so that their
    /// flat sides face the front and their edges agree.
    /// </summary>
    public static Prop ClockTower { get; } = new(
        "ClockTower",
        () => Shape.Of(
            Slab(4.6f, 29, 4.6f, Brick).Patterned(Pattern.Brick, 1.4f).At(0, -20, 2.3f),
            Slab(0.7f, 29, 0.7f, Stone).Patterned(Pattern.Stone).At(2.2f, -20, 0.1f).Paired(),
            (Slab(5.4f, 0.3f, 5.4f, Stone) + Slab(5.3f, 0.14f, 5.3f, Snow).At(0, 0.3f, 0)).Row(2, Vector3.Up * 4.4f).At(0, 4.2f, 2.3f),
            Window(0.9f, 2).Row(2, Vector3.Up * 4.2f).At(0, 1.4f, 0),
            Chunk(5.6f, 5, 5.6f, Cream, 0.15f).Patterned(Pattern.Plaster).At(0, 9, 2.3f),
            Dial(2.05f).At(0, 11.5f, -0.55f),
            Shape.Lathe([new(0, 14), new(4.7f, 13.9f), new(2.6f, 15.6f), new(0, 20.5f)], 4).Turned(0, 45, 0).Faceted()
                .Painted(Tiles[2]).Patterned(Pattern.Shingles, 1.3f).At(0, 0, 2.3f),
            Spike(1.5f, 2.8f, 4).Turned(0, 45, 0).Painted(Snow).At(0, 18, 2.3f),
            Icicles(6, 5, 0.9f).At(0, 13.95f, -1),
            VaneShape().At(0, 20.2f, 2.3f)),
        prop =>
        {
            // Centre and radius repeat those of the Dial above, and the hands sit 0.05 before it;
            // change them together.
            prop.AddHands(new(0, 11.5f, -0.6f), 2.05f);
            prop.AddLamp(new(0, 11.5f, -2), Amber, 8, 4.5f);
        }) { Depth = 30 };

    /// <summary>
    /// Gives 4, 4.6 or 5.2, so a Townhouse always takes Frontage's narrow layout, which ends at 6.
    /// </summary>
    public static float HouseWidth(int variant) => 4 + variant % 3 * 0.6f;

    /// <summary>One of <see cref="HouseVariants"/>: brick below, timber and plaster above.</summary>
    public static Prop Townhouse(int variant) => new(
        $"House {variant}",
        () => Frontage(HouseWidth(variant), variant % 4 == 1 ? 1 : 2, Plasters[variant % 5], Tiles[variant / 2 % 4], variant % 4 is 1 or 2,
            variant, variant % 6 == 3));

    /// <summary>A plain house for the rows behind.</summary>
    public static Prop FarHouse(int variant) => new($"FarHouse {variant}", () =>
    {
        // Height is drawn first, then rise, then the windows, so a draw added early changes what
        // follows it.
        var dice = new Dice(variant);
        var (width, height, rise) = (HouseWidth(variant), dice.Range(4f, 6.5f), dice.Range(2.2f, 3.2f));
        var wall = variant % 3 == 0 ? Brick : Plasters[variant % 5];
        // A bent band, 0.55 thick at the eaves and 0.6 at the ridge, that overhangs the walls by
        // 0.4 on each side.
        Vector2[] chevron = [new(-width / 2 - 0.4f, -0.4f), new(0, rise), new(width / 2 + 0.4f, -0.4f), new(width / 2 + 0.4f, 0.15f),
            new(0, rise + 0.6f), new(-width / 2 - 0.4f, 0.15f)];
        // Snow goes only on faces that look upwards. When variant % 4 is 2 or 3 it also needs a
        // height above 1, measured from the eaves because the paint goes on before the roof is
        // raised.
        var roof = Gable(width, rise, width, wall)
            + Shape.Extrude(chevron, width + 0.5f)
                .Painted(v => Colour.Hex(v.Normal.Y > 0.3f && (v.Position.Y > 1 || variant % 4 < 2) ? Snow : Tiles[variant % 4]));
        // The plan is square, so the roof fits whether or not it is turned by 90 degrees. Windows
        // go down in four rows of two: with a height of 5 they sit at 3.2, 1, -1.2 and -3.4, the
        // lower ones on the footings.
        return Shape.Of(
            Slab(width, height + 14, width, wall).At(0, -14, width / 2),
            roof.Turned(0, variant % 2 * 90, 0).At(0, height, width / 2),
            Slab(0.6f, rise + 0.9f, 0.6f, Brick).At(width / 4, height, width / 2),
            Shape.Repeat(8, i => (dice.Chance(0.62f) ? Panel(Outlines.Arch(0.7f, 1.1f, 2), 0xFFC45C).Glowing()
                : Panel(Outlines.Arch(0.7f, 1.1f, 2), 0x3B4684))
                .At((i % 2 - 0.5f) * width * 0.46f, height - 1.8f - i / 2 * 2.2f, -0.05f)));
    });

    /// <summary>A storey of plaster between dark timbers, with windows: the front of a house or of a roof that is walked on.</summary>
    internal static Shape Timbering(float width, Dice dice)
    {
        // At least one bay, which keeps the division below from dividing by zero. Widths of 4.2,
        // 5.4 and 7.2 give 2, 3 and 4 bays.
        var bays = Math.Max(1, (int)(width / 1.45f));
        var bay = width / bays;
        // The step between posts is shortened so that the outer two end flush with the wall's
        // edges. With three bays or more the odd ones get crossed braces instead of a window, and
        // those draw nothing from the dice.
        return Shape.Of(
            Stripe(0, 0, 0, Storey, 0.17f, DarkWood).Row(bays + 1, Vector3.Right * (bay - 0.17f / bays)).At(0.085f - width / 2, 0, -0.02f),
            Slab(width + 0.12f, 0.2f, 0.16f, DarkWood).Row(2, Vector3.Up * (Storey - 0.15f)).At(0, -0.05f, 0),
            Shape.Repeat(bays, i => (bays > 2 && i % 2 == 1
                ? Stripe(-bay / 2, 0, bay / 2, Storey, 0.13f, DarkWood).Paired().At(0, 0, -0.015f)
                : Window(MathF.Min(0.78f, bay * 0.5f), 1.25f, dice.Chance(0.75f)).At(0, 0.65f, 0)).At((i + 0.5f) * bay - width / 2, 0, 0)));
    }

    /// <summary>
    /// Width above 6 picks the wide layout. The seed sets door side, door colour and masonry as
    /// well as the dice.
    /// </summary>
    private static Shape Frontage(float width, int storeys, int plaster, int tiles, bool sideOn, int seed, bool shop)
    {
        var dice = new Dice(seed);
        // The extra 0.2 matches the masonry, which ends at -14 + 2.5 + 14.2 = 2.7. That is the
        // eaves of one storey and the foot of the second.
        var (eaves, middle) = (storeys * Storey + 0.2f, HouseDepth / 2);
        // The roof is built with its gable to the front and turned afterwards, so for a side-on
        // house the span must run along the depth and the length along the width.
        var (span, length) = sideOn ? (HouseDepth + 0.3f, width + 0.2f) : (width + 0.2f, HouseDepth + 0.3f);
        var rise = sideOn ? 2.3f : MathF.Min(width * 0.58f, 3);
        // Is -1 for an even seed and 1 for an odd one; the door goes to that side and the window
        // to the other.
        var side = seed % 2 * 2 - 1;
        var door = Door(1.05f, 2, ((int[])[Red, 0x2F8C88, 0x4A68B8])[seed % 3]);
        return Shape.Of(
            Slab(width, Storey + 14.2f, HouseDepth, seed % 3 == 2 ? Stone : Brick)
                .Patterned(seed % 3 == 2 ? Pattern.Stone : Pattern.Brick, 0.8f).At(0, -14, middle),
            width > 6 ? door + Window(2, 1.6f).At(2.1f, 0.7f, 0).Paired()
                : door.At(side * width * 0.26f, 0, 0) + Window(shop ? 1.7f : 1, 1.35f).At(-side * width * 0.2f, 0.75f, 0),
            storeys == 1 ? Shape.Empty
                : (Slab(width + 0.2f, Storey, HouseDepth + 0.3f, plaster).Patterned(Pattern.Plaster).At(0, 0, middle)
                    + Timbering(width + 0.2f, dice).At(0, 0, -0.15f))
                    .At(0, Storey + 0.2f, 0),
            (Gable(span, rise, length, plaster).Patterned(Pattern.Plaster) + Roof(span, rise, length, tiles, sideOn ? 0.5f : 0.8f))
                .Turned(0, sideOn ? 90 : 0, 0).At(0, eaves, middle),
            sideOn ? Icicles(width * 0.6f, seed, 0.55f).At(0, eaves - 0.2f, -0.55f)
                : width > 6 ? Shape.Empty : Window(0.62f, 0.9f, dice.Chance(0.7f)).At(0, eaves + 0.5f, -0.15f),
            ChimneyStack(rise).At(width * 0.27f, eaves + 0.4f, middle));
    }
}
