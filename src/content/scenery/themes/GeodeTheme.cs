/*
 * Lines the lane with crystals, then fills the cave behind from both sides: beds on the floor, the
 * same beds upside down on the roof, and leaning beams between. AddFloor and AddRoof come first
 * because the functions they return give the heights at which the later props are set.
 */
using static Vexley.Content.CaveProps;

namespace Vexley.Content;

/// <summary>The inside of a geode: no rock to be seen for crystals, which grow from floor and roof and cross between them.</summary>
public sealed record GeodeTheme(Atmosphere Atmosphere) : CaveTheme(Atmosphere, GroundKind.Agate, Paints.Teal, Paints.Magenta, 0x4050B0)
{
    private const int Sapphire = 0x4C8CF8;

    private protected override void Dress(Landscape land)
    {
        var floor = AddFloor(land, [7, 10, 14, 19, 25, 32, 40], Pattern.Ice);
        var roof = AddRoof(land, [9, 11, 14, 20, 28, 40], Pattern.Ice);
        land.Line(
            [Crystals(Glow, 1).Hewn(Stone), Crystals(Sapphire, 2).Hewn(Stone), Crystals(Accent, 3).Hewn(Stone),
                SplitGeode(Glow), SplitGeode(Accent), Druse(Sapphire, 1), MineCart],
            gap: (2, 4.5f), depth: (4.6f, 5.9f), scale: (0.9f, 1.25f));
        land.Line([Lamp], gap: (18, 26), depth: 2.2f, scale: 1);
        land.Line([Druse(Glow, 2), Druse(Sapphire, 3), Druse(Accent, 4)], gap: (1.5f, 4), depth: (2.2f, 3), scale: (0.25f, 0.4f));

        Prop[] beds = [Druse(Sapphire, 1), Druse(Glow, 2), Druse(Sapphire, 3), Druse(Accent, 4)];
        land.Scatter(beds, gap: (2.5f, 5), depth: (10, 36), scale: (1.2f, 2.6f), floor);
        foreach (var (x, z) in Spots(land, (1.8f, 3.6f), (9, 30)))
        {
            // Setting the angles replaces the random turn from Put and hangs the bed upside down;
            // the extra 0.3 sinks its root into the roof.
            land.Put(land.Pick(beds), x, roof(x, z) + 0.3f, z, land.Dice.Range(1.2f, 2.4f)).Transform.LocalAngles = new Vector3(0, 0, 180);
        }

        foreach (var (x, z) in Spots(land, (7, 12), (14, 32)))
        {
            var (foot, lean) = (floor(x, z) - 2, land.Dice.Range(12f, 32f) * (land.Dice.Chance(0.5f) ? 1 : -1));
            // With the floor at 0 and the roof at 10, the foot is at -2 and the length 8.4 to
            // 15.6, so some beams stop short and others run into the roof.
            var beam = Prism(land.Dice.Range(0.9f, 1.6f), (roof(x, z) - foot) * land.Dice.Range(0.7f, 1.3f),
                land.Dice.Pick([Sapphire, Glow]));
            land.Root.AddScenery(beam.Turned(0, 0, lean), new Vector3(x, foot, z), castsShadows: false);
        }

        land.AddFarRow("Far crystals", 62, 60, FarCrystals);
        AddOutcrops(land, 0x6C68C8, Crystals(Accent, 1, false), Crystals(Glow, 2, false));
    }

    private static Shape FarCrystals(int variant)
    {
        var dice = new Dice(variant);
        // Odd crystals are flipped after being lowered by 36, so they hang from above while even
        // ones rise from below. Steps of 2.75 spread all 22 over about 60 m, the length given to
        // AddFarRow.
        return Shape.Repeat(22, i => Prism(dice.Range(2f, 3.4f), dice.Range(26f, 38f), i % 5 == 0 ? Paints.Magenta : Sapphire)
            .Turned(0, 0, dice.Range(-22f, 22f)).At(0, -36, 0).Turned(i % 2 * 180, 0, 0).At(i * 2.75f, 2, dice.Range(-6f, 10f)));
    }
}
