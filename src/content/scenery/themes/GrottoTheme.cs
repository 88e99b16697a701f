/*
 * Furnishes a cave in depth: machines, crystals and lamps along the lane, pillars behind them,
 * then growths on floor and roof and a silhouette at the back. The functions from AddFloor and
 * AddRoof tell the later steps where rock begins, and AddPillar uses both to span the cave. Random
 * choices share the landscape's Dice, so their order is part of what a seed produces.
 */
using static Vexley.Content.CaveProps;

namespace Vexley.Content;

/// <summary>The cave that Vexley lives in: pillars of blue rock, hung with his clocks and pipes.</summary>
public sealed record GrottoTheme(Atmosphere Atmosphere) : CaveTheme(Atmosphere, GroundKind.Rock, Paints.Teal, Paints.Magenta, 0x3C549C)
{
    private protected override void Dress(Landscape land)
    {
        var floor = AddFloor(land, [7, 10, 14, 19, 25, 32, 40], Pattern.Rock);
        var roof = AddRoof(land, [9, 11, 14, 20, 28, 40], Pattern.Rock);
        Prop[] spires = [.. Enumerable.Range(1, 3).Select(i => Stalagmites(i).Hewn(Stone))];
        land.Line(
            [Crystals(Glow, 1).Hewn(Stone), Crystals(Accent, 2).Hewn(Stone), GiantMushroom(Glow), spires[0], spires[1],
                MineCart, Gearing, Pipes, LongcaseClock, Workbench, TownProps.Crates],
            gap: (1.8f, 4), depth: (4.4f, 5.9f), scale: (0.95f, 1.3f));
        land.Line([Lamp], gap: (11, 17), depth: 2.2f, scale: 1);
        land.Line([Fern, Mushrooms(Glow), Mushrooms(Accent, 1), Boulder(2).Hewn(Stone), Fern], (0.8f, 3), (2.1f, 3), (0.5f, 0.9f));

        // The two depth bands match the test in AddPillar: 10 to 13 counts as near and gets clocks
        // and pipes, 20 to 34 does not.
        foreach (var (x, z) in Spots(land, (10, 16), (10, 13)).Concat(Spots(land, (9, 16), (20, 34))))
        {
            // Both ends run 2 m into the rock, so no gap shows where floor or roof slopes across
            // the pillar.
            AddPillar(land, new Vector3(x, floor(x, z) - 2, z), roof(x, z) + 2);
        }

        land.Scatter([Crystals(Glow, 1, false).Hewn(Stone)], gap: (9, 16), depth: (13, 30), scale: (2, 3.4f), floor);
        land.Scatter(spires, gap: (3, 6), depth: (9, 36), scale: (1.1f, 2.2f), floor);
        land.Scatter([.. Enumerable.Range(1, 3).Select(i => Stalactites(i).Hewn(Stone))], (1.6f, 3.4f), (9, 30), (0.9f, 1.9f), roof);
        land.Scatter([GlowWorms(Glow), IcicleFringe(1), IcicleFringe(2)], gap: (4, 9), depth: (9, 13), scale: (1, 1.5f), roof);
        land.Scatter([Sunbeam], gap: (22, 40), depth: (14, 22), scale: (1.1f, 1.6f), floor);
        land.AddFarRow("Far cavern", 62, 60, FarCavern);
        AddOutcrops(land, 0x6C78C4, Mushrooms(Accent), Crystals(Glow, 2, false), Mushrooms(Glow, 1));
    }

    /// <summary>Pillars and teeth in silhouette.</summary>
    private static Shape FarCavern(int variant)
    {
        var dice = new Dice(variant);
        // Each variant takes its own column seeds, 0 to 3, 9 to 12 and 18 to 21, so the three
        // lengths differ. Odd spikes are flipped to hang, with tips 4 to 16 above eye level, while
        // the rising tips stay at or below it.
        return Shape.Repeat(4, i =>
            Column(dice.Range(1.8f, 3.4f), 60, variant * 9 + i).At(i * 15 + dice.Range(0f, 8f), -32, dice.Range(0f, 20f)))
            + Shape.Repeat(14, i => Fittings.Spike(dice.Range(4f, 6f), dice.Range(24f, 36f)).Faceted().Painted(Paints.Rock)
                .At(0, -38, 0).Turned(i % 2 * 180, 0, 0).At(i * 4.3f, 2, dice.Range(-6f, 10f)));
    }

    /// <summary>A pillar with something on it every few metres, so that a climb has things to pass.</summary>
    private void AddPillar(Landscape land, Vector3 foot, float head)
    {
        var (dice, x, isNear) = (land.Dice, foot.X, foot.Z < 15);
        var radius = isNear ? dice.Range(0.9f, 1.4f) : dice.Range(1.3f, 2.2f);
        land.Root.AddScenery(Column(radius, head - foot.Y, dice.Range(0, 999)).Painted(0x4864AC), foot, castsShadows: false);
        // The camera looks from -z, so a smaller z is the side that the player sees.
        var front = foot.Z - radius * 1.35f;
        if (isNear && dice.Chance(0.35f))
        {
            // The pipe climbs beside the pillar, steps 2 m sideways at the bend and goes on up to
            // the head.
            var (side, bend) = (x + radius * 2.2f, dice.Range(foot.Y + 6, head - 4));
            var pipe = Pipe(0.24f, Paints.Copper, new(side, foot.Y, front), new(side, bend, front), new(side + 2, bend, front),
                new(side + 2, head, front));
            land.Root.AddScenery(pipe, default, castsShadows: false);
        }

        // Heights count from the buried foot. From -2 to a head at 20, a start at 5 and a draw of
        // 9 give a near pillar things at 5 and 14, but a far one, with its step doubled, only at
        // 5.
        for (var y = foot.Y + dice.Range(6f, 8f); y < head - 4; y += dice.Range(7f, 11f) * (isNear ? 1 : 2))
        {
            if (isNear && dice.Chance(0.45f))
            {
                land.Put(CuckooClock, x, y + 1, front, 1.4f, turn: 8);
                continue;
            }

            var side = dice.Chance(0.5f) ? 1 : -1;
            // The root sits about 0.9 of a radius from the axis, inside the rock, and the crystals
            // grow with the pillar because its radius is their scale. The angles then tip them
            // outwards, in place of the turn from Put.
            land.Put(Crystals(dice.Chance(0.7f) ? Glow : Accent, 3, false), x + side * radius * 0.55f, y, foot.Z - radius * 0.7f, radius)
                .Transform.LocalAngles = new Vector3(-25, 0, -side * 40);
        }
    }
}
