/*
 * Builds the models that cross a run from side to side. Checkpoint, Finish and Lanterns share a
 * frame: Span makes two poles and a cord, and Hung spaces items along that cord, both taking their
 * places from OnString so that they agree. RockArch stands apart, and makes a new Prop at each
 * call where the others are made once.
 */
namespace Vexley.Content;

/// <summary>What spans a run overhead: flags at its checkpoints and its finish, lanterns in a street, rock in a ravine.</summary>
public static class RunMarkers
{
    /// <summary>High enough for the camera to pass under the lowest flag.</summary>
    private const float PoleHeight = 8;
    private const float Sag = 1;
    private const float PoleOffset = Track.HalfWidth + 0.7f;

    private static readonly int[] FairColours = [0xE8485C, 0xFFC83D, 0x35C6B8, 0xFF8A3D, 0xB06AE8];

    public static Prop Checkpoint { get; } = new("Run Checkpoint", () =>
        Span(0x2FAE8F) + Hung(11, i => Pennant().Painted(i % 2 == 0 ? 0x35C6B8 : 0xFFC83D).Glowing(0.3f)));

    /// <summary>
    /// Thirteen flags hang 10.2 / 14, or about 0.73 m, apart, which is the width of a chequered
    /// flag, so they join into one banner. Change the count and the box width together.
    /// </summary>
    public static Prop Finish { get; } = new("Run Finish", () =>
        Span(0xE03A50)
        + Hung(13, i => Chequers(i).Glowing(0.3f))
        + Shape.Extrude(Outlines.Star(1.1f, 0.5f), 0.3f, 0.08f).At(PoleOffset, PoleHeight + 1, 0).Paired().Painted(0xFFD24A).Glowing(0.7f));

    public static Prop Lanterns { get; } = new("Run Lanterns", () =>
        Span(0x3D3552) + Hung(7, i =>
            Shape.Ellipsoid(0.32f, 0.38f, 0.32f, 8).At(0, -0.4f, 0).Painted(FairColours[i % FairColours.Length]).Glowing()));

    /// <summary>A bridge of rock hung with icicles, high enough for the camera to pass under.</summary>
    public static Prop RockArch(int variant) => new($"Run Arch {variant}", () =>
    {
        // The arc starts and ends 10 degrees below level, which buries the feet about 1.8 m deep
        // (10.5 times the sine of 10 degrees).
        var curve = Outlines.Arc(Vector2.Zero, 1, -10, 190, 14).Select(point => new Vector3(point.X * 9.5f, point.Y * 10.5f, 0)).ToArray();
        var rock = Shape.Sweep(curve, share => 1.3f + 5 * MathF.Pow(share - 0.5f, 2), 7).Roughened(0.5f, 2.5f, variant);
        // Each crystal is set 9 m below the centre and then swung round by 110 to 250 degrees,
        // evenly about the crown at 180.
        var crystals = Shape.Repeat(6, i => Fittings.Crystal(0.4f, 1.5f + i % 2, i % 2 == variant % 2 ? Paints.Teal : Paints.Magenta)
            .Turned(-25, 0, 0).At(0, -9, -0.6f).Turned(0, 0, 110 + i * 28));
        return rock.Graded(0x3C3480, 0x7068C0).Dusted(Colour.Hex(0xF4F2FF), 0.6f).Patterned(Pattern.Rock, 2) + crystals;
    });

    /// <summary>
    /// A parabola: shares 0 and 1 give the pole tops at 8 m, and 0.5 gives the lowest point at 7 m.
    /// </summary>
    private static Vector3 OnString(float share) => new((2 * share - 1) * PoleOffset, PoleHeight - Sag * 4 * share * (1 - share), 0);

    private static Shape Span(int stripe)
    {
        // One band more than the pole's height in metres, as the first lies below ground, from -1
        // to 0.
        const int bands = 9;
        var pole = Shape.Repeat(bands, i => Shape.Cylinder(0.15f, 1, 7).At(0, i - 1, 0).Painted(i % 2 == 0 ? stripe : 0xFFF4E0))
            + Shape.Sphere(0.28f, 8).At(0, PoleHeight + 0.1f, 0).Painted(0xF2B84A);
        var cord = Shape.Sweep([.. Enumerable.Range(0, 9).Select(i => OnString(i / 8f))], 0.035f, 4).Painted(0x3D3552);
        return pole.At(PoleOffset, 0, 0).Paired() + cord;
    }

    /// <summary>
    /// Dividing by one more than the count keeps items off the poles: seven hang at 1/8 to 7/8.
    /// </summary>
    private static Shape Hung(int count, Func<int, Shape> item) => Shape.Repeat(count, i => item(i).At(OnString((i + 1f) / (count + 1))));

    private static Shape Pennant() => Shape.Extrude([new(-0.36f, 0), new(0, -0.9f), new(0.36f, 0)], 0.03f);

    private static Shape Chequers(int column) =>
        Shape.Repeat(2, row =>
            Shape.Box(0.73f, 0.6f, 0.04f).At(0, -0.3f - 0.6f * row, 0).Painted((row + column) % 2 == 0 ? 0x2B2440 : 0xFFFFFF));
}
