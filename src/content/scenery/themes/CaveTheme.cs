using static Vexley.Content.CaveProps;

namespace Vexley.Content;

/// <summary>What the places inside the mountain share: motes in the air, and a floor and a roof that recede into a haze.</summary>
/// <param name="Glow">The colour of most of what shines there.</param>
/// <param name="Accent">The colour of the rest.</param>
/// <param name="Stone">The colour of its rock.</param>
public abstract record CaveTheme(Atmosphere Atmosphere, GroundKind Ground, int Glow, int Accent, int Stone) : Theme(Atmosphere, Ground)
{
    private protected override void AddWeather(SceneObject air) => air.Add<Drift>(motes =>
    {
        (motes.Count, motes.Velocity, motes.Size) = (130, new Vector3(0.12f, 0.16f, 0), (0.12f, 0.3f));
        (motes.Shape, motes.Glow, motes.Colours) = (SpeckShape.Glow, 1, [Colour.Hex(Glow), Colour.Hex(Accent), Colour.Hex(Paints.Flame)]);
    });

    /// <summary>Adds the banks, the floor behind them and the landmarks, and gives the floor's height at any x and z.</summary>
    private protected Func<float, float, float> AddFloor(Landscape land, float[] depths, Pattern pattern)
    {
        land.AddBanks(Ground, 0.8f);
        land.AddSheet(Floor, depths, 3, sheet => Hewn(sheet, pattern), edgeRgb: Stone);
        land.AddLandmarks(Floor);
        return Floor;

        float Floor(float x, float z) => land.Land(x, z, rise: -2) - 0.6f;
    }

    /// <summary>Adds the roof, and gives its height at any x and z.</summary>
    private protected Func<float, float, float> AddRoof(Landscape land, float[] depths, Pattern pattern)
    {
        land.AddSheet(Roof, depths, 3, sheet => Hewn(sheet, pattern), overhead: true, edgeRgb: Stone);
        return Roof;

        float Roof(float x, float z) => land.High(x) + 9.6f + z * 0.16f + Noise.At(new Vector3(x / 5, 3, z / 5)) * 1.5f;
    }

    /// <summary>Juts boulders from the face of the ground, each with one of these on it.</summary>
    private protected static void AddOutcrops(Landscape land, int rgb, params Prop[] growths)
    {
        var boulder = new Prop($"Outcrop {rgb}", () => Fittings.Outcrop(rgb).Glowing(0.15f));
        foreach (var at in land.Outcrops(6, 12))
        {
            land.Put(boulder, at.X, at.Y, at.Z, turn: 10);
            land.Put(land.Pick(growths), at.X, at.Y - 0.1f, at.Z, 0.7f);
            land.Put(Fern, at.X + 0.8f, at.Y - 0.4f, at.Z, 0.7f);
        }
    }

    /// <summary>Places for pillars within a range of depths, clear of the landmarks.</summary>
    private protected static IEnumerable<(float X, float Z)> Spots(Landscape land, Spread gap, Spread depth) =>
        land.Every(gap.Min, gap.Max).Select(x => (X: x, Z: depth.Draw(land.Dice))).Where(spot => !land.IsTaken(spot.X, spot.Z));

    private Shape Hewn(Shape sheet, Pattern pattern) => sheet.Faceted().Painted(Stone).Mottled(0.2f, 5).Patterned(pattern, 1.8f);
}
