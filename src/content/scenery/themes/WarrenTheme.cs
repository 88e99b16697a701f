/*
 * Fills a cave with soil, mushrooms, roots and lit burrows. AddFloor and AddRoof come first,
 * because each returns a function for the height of its surface, and the roots, burrows and
 * scattered props are all placed by those. The back wall and the burrows share WallDepth, so they
 * move together. The random choices here draw on the landscape's own dice, so the order of the
 * steps affects the outcome.
 */
using static Vexley.Content.CaveProps;
using static Vexley.Content.WarrenProps;

namespace Vexley.Content;

/// <summary>
/// The warren under the wood: a wall of earth full of lit burrows, with roots and vegetables growing down through the roof.
/// </summary>
public sealed record WarrenTheme(Atmosphere Atmosphere) : CaveTheme(Atmosphere, GroundKind.Soil, 0x8CF07C, 0xFF9A58, 0x845434)
{
    private const float WallDepth = 21;

    private protected override void Dress(Landscape land)
    {
        var floor = AddFloor(land, [7, 10, 14, 18, 22], Pattern.Cobbles);
        var roof = AddRoof(land, [9, 11, 14, 18, 22], Pattern.Cobbles);
        land.AddBackWall(WallDepth, wall => wall.Painted(0x845038).Mottled(0.4f, 7).Patterned(Pattern.Rock, 2));
        land.Line([GiantMushroom(Glow), GiantMushroom(Paints.Teal), Mushrooms(Accent, 1), Boulder(1).Hewn(0xA08868), Bones, Acorns, Basket],
            gap: (1.8f, 4), depth: (4.4f, 5.9f), scale: (0.95f, 1.3f));
        land.Line([CountryProps.Reeds, Fern, Mushrooms(Glow), Mushrooms(Accent, 1), Fern], (0.8f, 3), (2.1f, 3), (0.5f, 0.9f));
        land.Line([Lamp], gap: (16, 24), depth: 2.2f, scale: 1);

        var dice = land.Dice;
        foreach (var (x, z) in Spots(land, (8, 14), (9.5f, 17)))
        {
            var foot = floor(x, z) - 1;
            // The root starts 1 below the floor and is made long enough to end 2 above the roof,
            // which hides both ends. With the floor at 0 and the roof at 9, foot is -1 and the
            // length is 12.
            land.Root.AddScenery(TapRoot(roof(x, z) + 2 - foot, dice), new Vector3(x, foot, z), castsShadows: false);
        }

        foreach (var x in land.Every(8, 14))
        {
            // Stacks burrows up the wall and stops 2 short of the roof. With the floor at 0 and
            // the roof at 14, a first one at 3 and a step of 8 give burrows at 3 and 11; the next
            // would be at 17 or more, so the column ends. Where the cave is too low there are
            // none.
            for (var y = floor(x, WallDepth) + dice.Range(1.8f, 7f); y < roof(x, WallDepth) - 2; y += dice.Range(6f, 10f))
            {
                // Repeats serve as weights: of six entries, three are kind 0, two are kind 1 and
                // one is kind 2.
                var burrow = Burrow(dice.Pick([0, 0, 0, 1, 1, 2]));
                land.Put(burrow, x + dice.Range(-1f, 1f), y, WallDepth - 0.3f, dice.Range(0.9f, 1.6f), turn: 0);
            }
        }

        land.Scatter([GiantMushroom(Glow), GiantMushroom(Accent)], gap: (12, 20), depth: (11, 18), scale: (1.2f, 1.8f), floor);
        // Given roof instead of floor as the height, so these hang where the mushrooms above
        // stand.
        land.Scatter([Carrot, Rootlets(1), Radish, Rootlets(2), GlowWorms(Glow)], (1.4f, 3), depth: (8.8f, 15), scale: (1, 1.6f), roof);
        AddOutcrops(land, 0xB88454, Mushrooms(Accent), Mushrooms(Glow, 1), Acorns);
    }
}
