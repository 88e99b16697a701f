/*
 * Builds one downhill run in a single scene: the track is joined from legs, the run puts
 * obstacles, hurdles and presents on it, and a crossing is added at a fixed distance. The valley
 * is then dressed along the same track, with landmarks and fences placed by hand and the rest
 * scattered. Distances are measured along the track, so changing the length of a leg shifts the
 * bends under everything placed by number.
 */
using static Vexley.Content.CountryProps;

namespace Vexley.Content;

/// <summary>A faster run down the ice between farms, with fallen logs to jump and a wait while the beetles cross.</summary>
public sealed class Level11() : Level(11, presents: 36)
{
    /// <summary>
    /// Shared by the run and the crossing, so that both are built for the same pace.
    /// </summary>
    private const float Speed = 13.5f;
    /// <summary>
    /// The signpost, the farmhouse and one of the fences are placed relative to this and move with
    /// it, but the legs of the track do not.
    /// </summary>
    private const float CrossingAt = 720;

    public override IReadOnlyList<Action<Stage>> Scenes => [Build];

    /// <summary>
    /// Not static, because it reads the level's own count of presents.
    /// </summary>
    private void Build(Stage stage)
    {
        // The legs before the run-out add up to 1410. The seventh, with no turn and a slope of
        // only 1, covers 660 to 770 and so holds the crossing at 720. Lengthening the earlier legs
        // by more than 60 in all would leave the crossing on the bend before it.
        var line = new TrackLine()
            .Leg(100, slope: 3)
            .Leg(120, turn: -55, slope: 5)
            .Leg(140, turn: 85, slope: 4)
            .Leg(60, slope: 15)
            .Leg(130, turn: -80, slope: 5)
            .Leg(110, turn: 55, slope: 7)
            .Leg(110, slope: 1)
            .Leg(130, turn: -70, slope: 6)
            .Leg(60, turn: 10, slope: 16)
            .Leg(140, turn: 85, slope: 5)
            .Leg(130, turn: -75, slope: 9)
            .Leg(110, turn: 45, slope: 13)
            .Leg(70, slope: 3)
            .Leg(Run.RunOut, turn: 35, slope: 1);
        // The fixed seeds make the obstacles and presents fall in the same places on every run.
        var run = new Run(stage, line, Tags.Ice, Speed)
            .Checkpoints(4)
            .Obstacles(apart: 13, chance: (0.15f, 0.8f), seed: 11, RunObstacles.IceShards, RunObstacles.Boulder, RunObstacles.Barrels)
            .Hurdles(apart: 16, chance: (0.008f, 0.02f), RunObstacles.Log)
            .Collectables(Presents, seed: 1214);
        Crossing.Add(run.Track, CrossingAt, Speed);

        var valley = run.Valley(Themes.PeachFields, hills: 11);
        // The colours ignore the argument they are given, so the ground is the same all the way
        // along.
        valley.Lay(_ => (Colour.Hex(0x9CD8F8), Colour.Hex(0xE8F8FF), Colour.Hex(0xF0ECFF)), Models.Shiny);
        valley.Landmark(Barn, 190, 19, size: 1.3f);
        valley.Landmark(Windmill, 400, -21, size: 1.6f);
        valley.Landmark(Farmhouse, CrossingAt + 28, 17, size: 1.3f);
        valley.Landmark(Barn, 1010, -19, size: 1.3f);
        valley.Landmark(Windmill, 1260, 22, size: 1.6f);
        valley.Stand(Signpost, CrossingAt - 3, 5.6f, size: 1.4f);

        // Covers the run-out too, since the length is taken from the finished track.
        Spread whole = (0, run.Track.Length);
        // The bands keep the layers apart: reeds end at 5.8, the fences stand at 6.6, and trees
        // and animals start at 7.
        valley.Scatter(whole, every: 9, band: (4.8f, 5.8f), size: (1, 1.6f), Reeds);
        valley.Scatter(whole, every: 11, band: (7, 14), size: (0.9f, 1.4f), Birch(0), Birch(1), Fir(0), Fir(1));
        valley.Scatter(whole, every: 26, band: (7, 12), size: (1, 1.4f), Sheep, Sheep, Haystack, Woodpile, SnowyRock(0));
        valley.Scatter(whole, every: 6, band: (18, 46), size: (1.1f, 1.9f), FarFir);
        // Each fence runs past a landmark on the same side: the one from 160 to 199 on side 1
        // passes the barn at 190, and the one from 370 to 409 on side -1 passes the windmill at
        // 400.
        foreach (var (from, side) in ((float, int)[])[(160, 1), (370, -1), (CrossingAt + 8, 1), (980, -1), (1230, 1)])
        {
            // The side is only a sign, so -1 puts the fence at -6.6, to the left of the track.
            valley.Line((from, from + 39), every: 3, right: 6.6f * side, Fence);
        }
    }
}
