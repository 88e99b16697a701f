using static Vexley.Content.CaveProps;

namespace Vexley.Content;

/// <summary>Vexley's cave: pillars of indigo rock receding into a glowing haze.</summary>
/// <param name="Glow">The colour of most of the crystals and mushrooms.</param>
/// <param name="Accent">The colour of the rest.</param>
/// <param name="Clockwork">From 0, all wild, to 1, all pipes and cogs.</param>
public sealed record CaveTheme(Atmosphere Atmosphere, GroundKind Ground, int Glow, int Accent, float Clockwork) : Theme(Atmosphere, Ground)
{
    /// <summary>Whether mushrooms outnumber crystals.</summary>
    public bool IsOvergrown { get; init; }

    private protected override void AddWeather(SceneObject air) => air.Add<Drift>(motes =>
    {
        (motes.Count, motes.Velocity, motes.Size) = (130, new Vector3(0.12f, 0.16f, 0), (0.12f, 0.3f));
        (motes.Shape, motes.Glow, motes.Colours) = (SpeckShape.Glow, 1, [Colour.Hex(Glow), Colour.Hex(Accent), Colour.Hex(Paints.Flame)]);
    });

    private protected override void Dress(Landscape land)
    {
        land.AddBanks(GroundKind.Rock, 0.74f);
        land.AddSheet(Floor, [7, 10, 14, 19, 25, 32, 40], 3, Hewn);
        land.AddSheet(Roof, [3, 5, 9, 14, 20, 28, 40], 3, Hewn, overhead: true);
        land.AddLandmarks(Floor);
        DressBank(land);
        DressDepths(land, Floor, Roof);
        DressForeground(land);
        land.AddFarRow("Far cavern", 62, 60, FarCavern);

        float Floor(float x, float z) => land.Land(x, z, rise: -2) - 0.6f;

        float Roof(float x, float z) => land.High(x) + 9.2f + z * 0.16f + Noise.At(new Vector3(x / 5, 3, z / 5)) * 1.5f;

        static Shape Hewn(Shape sheet) => sheet.Faceted().Painted(0x463e8c).Mottled(0.2f, 5).Patterned(Pattern.Rock, 1.8f);
    }

    /// <summary>Pillars and teeth in silhouette.</summary>
    private static Shape FarCavern(int variant)
    {
        var dice = new Dice(variant);
        return Shape.Repeat(4, i =>
            Column(dice.Range(1.8f, 3.4f), 60, variant * 9 + i).At(i * 15 + dice.Range(0f, 8f), -32, dice.Range(0f, 20f)))
            + Shape.Repeat(14, i => Fittings.Spike(dice.Range(4f, 6f), dice.Range(24f, 36f)).Faceted().Painted(Paints.Rock)
                .At(0, -38, 0).Turned(i % 2 * 180, 0, 0).At(i * 4.3f, 2, dice.Range(-6f, 10f)));
    }

    private void DressBank(Landscape land)
    {
        Prop[] wild = IsOvergrown
            ? [GiantMushroom(Glow), GiantMushroom(Accent), Mushrooms(Glow, 1), Crystals(Accent, 1), Boulder(1), Bones, Stalagmites(1)]
            : [Crystals(Glow, 1), Crystals(Accent, 2), Crystals(Glow, 3), GiantMushroom(Accent), Stalagmites(1), Stalagmites(2),
                Boulder(1), MineCart];
        Prop[] built = [Gearing, Pipes, LongcaseClock, Workbench, TownProps.Crates];
        var fromBuilt = (int)MathF.Round(Clockwork * 12);
        Prop[] mixed = [.. Enumerable.Range(0, 12).Select(i => i < fromBuilt ? built[i % built.Length] : wild[i % wild.Length])];
        land.Line(mixed, gap: (1.2f, 3.4f), depth: (4.4f, 5.9f), scale: (0.95f, 1.3f));
        land.Line([Lamp], gap: (11, 17), depth: 2.2f, scale: 1);
        land.Line([Fern, Mushrooms(Glow), Mushrooms(Accent, 1), Boulder(2), Fern], gap: (0.8f, 3), depth: (2.1f, 3), scale: (0.5f, 0.9f));
    }

    private void DressDepths(Landscape land, Func<float, float, float> floor, Func<float, float, float> roof)
    {
        var dice = land.Dice;
        foreach (var x in land.Every(9, 15))
        {
            AddPillar(land, x, dice.Range(9.5f, 13f), dice.Range(0.9f, 1.4f), floor, roof);
        }

        foreach (var x in land.Every(9, 16))
        {
            AddPillar(land, x, dice.Range(20f, 34f), dice.Range(1.3f, 2.2f), floor, roof);
        }

        Prop[] glowing = IsOvergrown ? [GiantMushroom(Glow), GiantMushroom(Accent)]
            : [Crystals(Glow, 1, false), Crystals(Accent, 2, false)];
        land.Scatter(glowing, gap: (7, 13), depth: (13, 30), scale: IsOvergrown ? (1.2f, 2) : (2, 3.8f), floor);
        land.Scatter([Stalagmites(1), Stalagmites(2), Stalagmites(3)], gap: (3, 6), depth: (9, 36), scale: (1.1f, 2.2f), floor);
        land.Scatter([Stalactites(1), Stalactites(2), Stalactites(3)], gap: (1.6f, 3.4f), depth: (4, 30), scale: (0.9f, 1.9f), roof);
        land.Scatter([GlowWorms(Glow), IcicleFringe(1), IcicleFringe(2)], gap: (4, 9), depth: (4, 11), scale: (1, 1.5f), roof);
        land.Scatter([Sunbeam], gap: (22, 40), depth: (14, 22), scale: (1.1f, 1.6f), floor);
    }

    /// <summary>A pillar with something on it every few metres, so that a climb up a shaft has things to pass.</summary>
    private void AddPillar(Landscape land, float x, float z, float radius, Func<float, float, float> floor, Func<float, float, float> roof)
    {
        if (land.IsTaken(x, z, radius))
        {
            return;
        }

        var dice = land.Dice;
        var (foot, head) = (floor(x, z) - 2, roof(x, z) + 2);
        land.Root.AddScenery(Column(radius, head - foot, dice.Range(0, 999)), new Vector3(x, foot, z), castsShadows: false);
        var front = z - radius * 1.35f;
        if (z < 15 && dice.Chance(Clockwork))
        {
            var (side, bend) = (x + radius * 2.2f, dice.Range(foot + 6, head - 4));
            var pipe = Pipe(0.24f, Paints.Copper, new(side, foot, front), new(side, bend, front), new(side + 2, bend, front),
                new(side + 2, head, front));
            land.Root.AddScenery(pipe, default, castsShadows: false);
        }

        for (var y = foot + dice.Range(6f, 8f); y < head - 4; y += dice.Range(7f, 11f) * (z < 15 ? 1 : 2))
        {
            if (!dice.Chance(Clockwork))
            {
                var side = dice.Chance(0.5f) ? 1 : -1;
                land.Put(IsOvergrown ? Mushrooms(Accent) : Crystals(dice.Chance(0.6f) ? Glow : Accent, 3, false),
                    x + side * radius * 0.55f, y, z - radius * 0.7f, radius)
                    .Transform.LocalAngles = new Vector3(-25, 0, -side * 40);
            }
            else if (z < 15 && dice.Chance(0.25f))
            {
                land.Put(CuckooClock, x, y, front, 1.4f, turn: 8);
            }
            else
            {
                var cog = land.Root.AddTurning(Cog(1.7f, dice.Chance(0.6f) ? Paints.Brass : Paints.Copper, 12), new Vector3(x, y, front),
                    dice.Range(-16f, 16f));
                cog.Transform.LocalScale = new Vector3(radius);
                cog.Require<MeshRenderer>().CastsShadows = false;
            }
        }
    }

    private void DressForeground(Landscape land)
    {
        var crag = new Prop("Crag", () => Shape.Lathe([new(2.6f, -14), new(1.7f, -2), new(1.3f, -0.3f), new(0, 0.1f)], 7)
            .Roughened(0.25f, 1, 3).Faceted().Painted(0x28225c));
        foreach (var at in land.Foreground(5, 10))
        {
            land.Put(crag, at.X, at.Y, at.Z, turn: 180);
            land.Put(land.Pick([Fern, Mushrooms(Accent), Crystals(Glow, 2, false), Mushrooms(Glow, 1)]), at.X, at.Y - 0.1f, at.Z, 0.75f);
            land.Put(Fern, at.X + 0.8f, at.Y - 0.25f, at.Z, 0.8f);
        }
    }
}
