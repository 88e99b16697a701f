/*
 * Dresses a snowy level from the lane back to the horizon: banks, a sheet of land, props lined up
 * on the banks, props scattered behind, then a row of far hills. Woods sets how close the trees
 * stand and how rare the buildings are. The props draw on the landscape's one Dice, so adding or
 * moving a step that draws reshuffles everything after it, though a given seed still repeats its
 * scene.
 */
using static Vexley.Content.CountryProps;

namespace Vexley.Content;

/// <summary>The countryside: snowy fields and fir woods rolling up to the mountains.</summary>
/// <param name="Woods">From 0, open farmland, to 1, deep forest.</param>
public sealed record CountryTheme(Atmosphere Atmosphere, float Woods) : Theme(Atmosphere, GroundKind.Snow)
{
    /// <summary>How many flakes are in the air.</summary>
    public int Snowfall { get; init; } = 220;

    /// <summary>Whether red bluffs stand behind the fields.</summary>
    public bool IsGorge { get; init; }

    /// <summary>
    /// AddWinter adds a tenth as many large flakes by whole-number division: 220 brings 22 more,
    /// and a count below 10 brings none.
    /// </summary>
    private protected override void AddWeather(SceneObject air) =>
        AddWinter(air, Snowfall, Colour.Blend(Atmosphere.SkyHorizon, Colour.White, 0.3f));

    private protected override void Dress(Landscape land)
    {
        land.AddBanks(GroundKind.Snow, 0.76f);
        // The depths start at 7, where the banks end, and reach 54, just beyond the deepest
        // scattered prop at 53.
        land.AddSheet(Fields, [7, 9, 12, 16, 20, 25, 30, 36, 42, 48, 54], 3.5f, sheet =>
            sheet.Painted(Paints.LilacSnow).Patterned(Pattern.Snow, 3), edgeRgb: 0x786090);
        land.AddLandmarks(Fields);

        Prop[] firs = [Fir(0), Fir(1), Fir(2), Fir(3)];
        Prop[] trees = [.. firs, Birch(1), Birch(2)];
        Prop[] farm = [Snowman, Sheep, Haystack, Woodpile, Well, FrozenBrook, Sheep, SnowyRock(1)];
        land.Line(Woods > 0.6f ? [.. trees, .. firs, Woodpile, FrozenBrook] : [.. farm, .. trees[2..]], (0.5f, 5 - 4 * Woods),
            (4.2f, 5.6f), (0.9f, 1.2f), turn: 12);
        land.Line([Fence, Fence, Holly, Snowdrift(1), Reeds, Signpost, Fence, SnowyRock(2), Snowdrift(2)], (0.2f, 3), (2.3f, 2.8f),
            (0.7f, 0.9f), turn: 6);
        land.Line([LanternPost], gap: (15, 24), depth: 2, scale: 1);

        // Open farmland spaces trees 4.9 to 11.2 m apart; at Woods 1 the spacing is 2.4, giving
        // about 1.7 to 3.8 m.
        var spacing = float.Lerp(7, 2.4f, Woods);
        land.Scatter(trees, (spacing * 0.7f, spacing * 1.6f), depth: (9, 20), scale: (0.9f, 1.3f + Woods * 0.6f), Fields);
        land.Scatter([FarFir], (spacing * 0.12f, spacing * 0.5f), depth: (27, 53), scale: (0.8f, 1.5f), Fields);
        land.Scatter([Barn, Farmhouse, Windmill], (30 + 70 * Woods, 45 + 90 * Woods), depth: (23, 28), scale: (0.8f, 0.95f), Fields);
        land.Scatter([Fence, Sheep, Haystack, Fence], (5 + 20 * Woods, 11 + 20 * Woods), depth: (11, 22), scale: 1, Fields);
        land.AddFarRow("Far hills", 105, 90, FarHills);

        if (Woods > 0.9f)
        {
            land.Scatter([ElderFir(0), ElderFir(1)], gap: (7, 13), depth: (9, 24), scale: (0.9f, 1.25f), Fields);
        }

        if (IsGorge)
        {
            land.Scatter([Bluff(0), Bluff(1), Bluff(2)], gap: (11, 22), depth: (36, 50), scale: (0.8f, 1.25f), Fields);
        }

        foreach (var at in land.Outcrops(6, 12))
        {
            land.Put(SnowyOutcrop, at.X, at.Y, at.Z, turn: 10);
            var prop = land.Pick([Reeds, Holly, Fir(1), Fir(0), Holly]);
            // Outcrops lie at least 1.9 m under the lane, so a prop is held to 1.3 m tall: one of
            // 4 m is scaled to 0.325, not 0.6.
            land.Put(prop, at.X, at.Y, at.Z, MathF.Min(0.6f, 1.3f / prop.Mesh.Bounds.Max.Y));
        }

        float Fields(float x, float z) => land.Land(x, z, rise: 1);
    }

    /// <summary>Round hills with woods along their crests.</summary>
    internal static Shape FarHills(int variant)
    {
        var dice = new Dice(variant);
        var fir = Fittings.Spike(1.3f, 4.2f, 4).Graded(Paints.Fir, 0x7FA4B4);
        return Shape.Repeat(3, i =>
        {
            var (width, top) = (dice.Range(32f, 44f), dice.Range(0f, 7f));
            var hill = Shape.Lathe([new(1.5f, -70),
                .. Outlines.Arc(Vector2.Zero, 1, 20, 90, 4).Select(p => new Vector2(p.X, (p.Y - 1) * 24))], 14, 180)
                .Scaled(width, 1, 16).Painted(Paints.LilacSnow);
            var wood = Shape.Repeat(16, _ =>
            {
                var (x, z) = (dice.Range(-0.7f, 0.7f), dice.Range(-0.6f, 0f));
                // This repeats the hill's dome so that each fir stands on it, sunk by 0.8. The
                // squares sum to at most 0.49 + 0.36 = 0.85, which keeps the root real.
                return fir.Scaled(dice.Range(0.7f, 1.2f)).At(x * width, (MathF.Sqrt(1 - x * x - z * z) - 1) * 24 - 0.8f, z * 16);
            });
            // Three hills 30 m apart fill the 90 m length given to AddFarRow; change one and the
            // other must follow.
            return (hill + wood).At(i * 30, top, i % 2 * 14);
        });
    }
}
