/*
 * Builds the scenery behind a spread. A page method calls one place, which may set the printed
 * ground, then puts an arched card at WallZ and cut-out layers at slightly smaller z, nearer the
 * reader. The arch's outline comes from Top, which the sky, stars, cave spikes and wallpaper
 * stripes share, so a change to that curve moves them together. Firs is called separately, with
 * positions chosen by the page.
 */
using static Vexley.Content.Joinery;
using static Vexley.Content.PopUpSpread;

namespace Vexley.Content;

/// <summary>The places of the story. Each prints its ground and stands a card at the back of the spread.</summary>
internal static class Backdrops
{
    private const float HalfWidth = 5.5f;

    public static void Cave(this PopUpSpread page)
    {
        page.Ground = PrintedGround.Rock;
        // The negative y scale turns the cones point down, and Top starts them at the arch's edge.
        // Their lengths cycle through 0.5, 0.7, 0.9 and 1.1.
        page.Put(Sky(0x4F5FB5, 0x2B2468) + Shape.Repeat(11, i => Shape.Cone(0.3f, 0.5f + i * 5 % 4 * 0.2f, 5).Scaled(1, -1, 0.3f)
            .At(i * 0.96f - 4.8f, Top(i * 0.96f - 4.8f), -0.08f).Painted(0x8A82D6)), 0, WallZ);
        page.Put(Workshop.Crystals, -4.9f, 2.2f, scale: 1.1f);
        page.Put(Workshop.Mushrooms, 4.9f, 0.2f, scale: 1.3f);
    }

    public static void Mountains(this PopUpSpread page)
    {
        page.Put(Sky(0xC88FC8, 0x2F2A78) + Stars() + Moon().At(3.9f, 3.05f, -0.08f), 0, WallZ);
        // The first two peaks overlap between x -2 and -1, so the middle one stands 0.06 back to
        // keep their faces out of one plane.
        var peaks = Cutouts.Peak(4.4f, 3.2f).At(-3.2f, 0, 0) + Cutouts.Peak(3.6f, 2.3f).At(-0.2f, 0, 0.06f)
            + Cutouts.Peak(3.4f, 1.8f).At(3.6f, 0, 0);
        page.Put(peaks, 0, WallZ - 0.25f);
        page.Put(Cutouts.Hills(0.6f, 2, 0xE2DAFA), 0, WallZ - 0.55f);
    }

    public static void Countryside(this PopUpSpread page)
    {
        page.Put(Sky(0xFFD7A0, 0xE98FA8) + Disc(0.75f, 0.04f, 0xFFF3C4, 24).At(1.3f, 1.9f, -0.06f).Glowing(), 0, WallZ);
        page.Put(Cutouts.Cloud(), -3, WallZ - 0.14f, y: 3).Sliding(0.25f, 0, 9);
        page.Put(Cutouts.Cloud(), 3.5f, WallZ - 0.14f, y: 2.7f, scale: 0.7f).Sliding(0.2f, 0, 7);
        page.Put(Cutouts.Hills(1.5f, 1, 0xC5B4EC), 0, WallZ - 0.25f);
        page.Put(Cutouts.Hills(0.8f, 4, 0xF2EDFF), 0, WallZ - 0.5f);
    }

    public static void Town(this PopUpSpread page, bool lit)
    {
        page.Ground = PrintedGround.Cobbles;
        page.Put(Sky(lit ? 0xD9709A : 0x5560B8, 0x1F1C5C) + Stars() + Moon().At(-3.7f, 3.2f, -0.08f), 0, WallZ);
        // Wall heights run 1.2, 1.92, 1.68, 1.44 and then repeat, so neighbours differ.
        page.Put(Spaced(7, 1.52f, i => Cutouts.House(1.45f, 1.2f + i * 3 % 4 * 0.24f, i, lit)), 0, WallZ - 0.45f);
    }

    public static void Room(this PopUpSpread page, int wallpaper)
    {
        page.Ground = PrintedGround.Boards;
        var stripes = Shape.Repeat(13, i => Slab(0.34f, Top(i * 0.8f - 4.8f) - 0.12f, 0.02f, wallpaper).At(i * 0.8f - 4.8f, 0, -0.04f))
            .Painted(Colour.Hex(wallpaper).Shaded(0.9f)).Glowing(0.4f);
        page.Put(Sky(wallpaper, wallpaper, glow: 0.4f) + stripes + Chunk(2 * HalfWidth, 0.9f, 0.14f, Oak, 0.03f), 0, WallZ);
    }

    public static void Firs(this PopUpSpread page, params ReadOnlySpan<(float X, float Z, float Height)> firs)
    {
        foreach (var (x, z, height) in firs)
        {
            // The whole part of the height picks the kind of fir: 2.6 gives 0, while 1.8 and 3.1
            // give 1.
            page.Put(CountryProps.Fir((int)height % 2), x, z, height);
        }
    }

    /// <summary>
    /// Gives the arch's height at x: 4.45 in the middle, falling to 3.3 at x = 5.5 either way. Max
    /// stops a negative base, whose fractional power would be NaN.
    /// </summary>
    private static float Top(float x) => 3.3f + 1.15f * MathF.Pow(MathF.Max(0, 1 - x * x / (HalfWidth * HalfWidth)), 0.55f);

    /// <summary>An arched card with a cream edge.</summary>
    private static Shape Sky(int low, int high, float glow = 0.9f)
    {
        // The points run along the bottom, then over the top from right to left. Cosine steps
        // crowd them near the sides, where the curve is steepest.
        Vector2[] arch =
        [
            new(-HalfWidth, 0), new(HalfWidth, 0),
            .. Enumerable.Range(0, 25).Select(i => HalfWidth * MathF.Cos(i * MathF.PI / 24)).Select(x => new Vector2(x, Top(x))),
        ];
        // The cream edge is the same arch, slightly enlarged and set 0.05 behind, so about 0.12
        // shows at the sides and crown.
        return Shape.Extrude(arch, 0.06f).Graded(low, high).Glowing(glow)
            + Shape.Extrude(arch, 0.06f).Scaled(1.022f, 1.028f, 1).At(0, 0, 0.05f).Painted(0xFBEFD5);
    }

    private static Shape Stars() => Shape.Repeat(22, i =>
    {
        var x = i * 0.47f - 4.95f;
        return Star(0.06f + i % 3 * 0.035f, 0xFFE9A8).At(x, Top(x) - 0.3f - i * 7 % 9 * 0.19f, -0.04f);
    }).Glowing();

    private static Shape Moon() => Disc(0.42f, 0.04f, 0xFFF3C4, 20).Glowing();
}
