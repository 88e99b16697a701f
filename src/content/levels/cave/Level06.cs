/*
 * Builds a downhill run in place of a course on foot. Build lays a TrackLine leg by leg, wraps it
 * in a Run that adds checkpoints, obstacles and presents, and then takes a Valley from that run to
 * dress the land beside it. Ravines is the table they share: it picks the ground colours, says
 * where arches and crystals go, and leaves the gaps where the woods are planted. Distances are
 * measured along the track, so a change to a leg means checking Ravines and the signpost again.
 */
using static Vexley.Content.CountryProps;

namespace Vexley.Content;

/// <summary>Out of the cave through a tunnel of crystal, and down the mountain in three lanes with an avalanche behind.</summary>
public sealed class Level06() : Level(6, presents: 45)
{
    private const float Speed = 11;

    private static readonly (Colour, Colour, Colour) Snowfield = (Colour.Hex(0xEEF6FF), Colour.Hex(0x9CB4F4), Colour.Hex(0xCCDCFF));
    private static readonly (Colour, Colour, Colour) Glacier = (Colour.Hex(0xC4E4FF), Colour.Hex(0x7C98E8), Colour.Hex(0x8C88D8));

    /// <summary>The stretches that run through ravines of crystal: the way out of the cave, and one more lower down.</summary>
    private static readonly Spread[] Ravines = [(0, 190), (660, 830)];

    public override IReadOnlyList<Action<Stage>> Scenes => [Build];

    /// <summary>
    /// Both ends count as inside, so 190 is still ravine and gets the Glacier colours.
    /// </summary>
    private static bool IsInRavine(float along) => Array.Exists(Ravines, ravine => along >= ravine.Min && along <= ravine.Max);

    private void Build(Stage stage)
    {
        // The legs before the run-out add up to 1100, or 100 seconds at a steady Speed of 11. Left
        // and right turns nearly cancel: their running sum stays between -55 and 30, which keeps
        // the track from curling back on itself.
        var line = new TrackLine()
            .Leg(90, slope: 6)
            .Leg(110, turn: 30, slope: 10)
            .Leg(120, turn: -60, slope: 14)
            .Leg(90, turn: 45, slope: 7)
            .Leg(70, slope: 18)
            .Leg(130, turn: -70, slope: 9)
            .Leg(100, turn: 55, slope: 5)
            .Leg(120, turn: 20, slope: 15)
            .Leg(110, turn: -65, slope: 11)
            .Leg(100, turn: 50, slope: 17)
            .Leg(60, turn: -10, slope: 6)
            .Leg(Run.RunOut, turn: -35, slope: 2);
        var run = new Run(stage, line, Tags.Snow, Speed)
            .Checkpoints(4)
            .Obstacles(apart: 13, chance: (0.04f, 0.6f), seed: 6, RunObstacles.Boulder, RunObstacles.Crystals, RunObstacles.Snowman)
            .Collectables(Presents, seed: 45);

        var morning = Themes.OfLevel(Number);
        // The with expressions make changed copies, so the theme that Themes hands out keeps its
        // own atmosphere.
        var glare = morning.Atmosphere with { Sunlight = new Colour(1.1f, 1.08f, 1.1f), Fog = Colour.Hex(0xC4DCFF), FogLimit = 0.7f };
        var valley = run.Valley(morning with { Atmosphere = glare }, hills: 15);
        valley.Lay(along => IsInRavine(along) ? Glacier : Snowfield);
        foreach (var ravine in Ravines)
        {
            DressRavine(valley, ravine);
        }

        // The woods fill what the ravines leave: 190 to 660, and 830 to the end of the track. This
        // is written for two ravines in ascending order, so a third needs its own gap added here.
        foreach (var wood in (Spread[])[(Ravines[0].Max, Ravines[1].Min), (Ravines[1].Max, run.Track.Length)])
        {
            valley.Scatter(wood, every: 9, band: (7, 13), size: (0.9f, 1.5f), Fir(0), Fir(1), Fir(2));
            valley.Scatter(wood, every: 17, band: (5.8f, 8), size: (0.8f, 1.4f), SnowyRock(0), SnowyRock(1), Holly, Snowdrift(1));
        }

        valley.Scatter((0, run.Track.Length), every: 4, band: (14, 46), size: (1.2f, 2.2f), FarFir);
        valley.Stand(Signpost, 205, -5.8f, size: 1.4f);
        valley.Line((run.Finish - 60, run.Finish + 40), every: 12, right: 5.6f, LanternPost);
        valley.Line((run.Finish - 60, run.Finish + 40), every: 12, right: -5.6f, LanternPost);
    }

    private static void DressRavine(Valley valley, Spread ravine)
    {
        // The first arch stands 10 in and the rest follow 24 apart while still short of the end.
        // The ravine from 0 to 190 gets eight, at 10 to 178, and the one from 660 to 830 gets
        // seven, at 670 to 814.
        for (var along = ravine.Min + 10; along < ravine.Max; along += 24)
        {
            valley.Stand(RunMarkers.RockArch((int)along % 3), along);
        }

        valley.Scatter(ravine, every: 6, band: (10.5f, 13), size: (2.6f, 4), CaveProps.Boulder(0), CaveProps.Boulder(1),
            CaveProps.Stalagmites(0));
        valley.Scatter(
            ravine,
            every: 10,
            band: (5.6f, 7),
            size: (1.1f, 2.2f),
            CaveProps.Crystals(Paints.Teal, 0, lights: false),
            CaveProps.Crystals(Paints.Magenta, 1, lights: false));
    }
}
