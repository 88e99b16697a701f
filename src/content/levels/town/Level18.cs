/*
 * Lays out a winding sleigh run and the town beside it. Build joins the legs into a track, puts a
 * Run with obstacles on it, and takes the valley from that run, so houses, landmarks and dressing
 * are all placed by distance along the same track. DressStreet comes last, once the delivery
 * houses have reserved their plots.
 */
using static Vexley.Content.TownProps;

namespace Vexley.Content;

/// <summary>Through Brindleton by sleigh at dawn, throwing the presents gathered in the whole game into the dark houses.</summary>
public sealed class Level18() : Level(18, presents: 100)
{
    private const float Speed = 10;
    private const float HouseSpacing = 26;

    /// <summary>The side of each waiting house in turn: long rows to learn on, and later a zigzag.</summary>
    private const string Sides = "LLLRRRLLLRRLLRRLLRRLRRLRLLRLRLRLRL";

    public override IReadOnlyList<Action<Stage>> Scenes => [Build];

    private void Build(Stage stage)
    {
        // The turns add up to zero, so the track ends on the heading it began with. The legs
        // before the run-out total 1030, which leaves room for the last of the 34 houses at 110 +
        // 33 * 26 = 968. Check that sum when changing a leg, Sides or HouseSpacing.
        var line = new TrackLine()
            .Leg(110, slope: 3)
            .Leg(120, turn: 45, slope: 5)
            .Leg(130, turn: -70, slope: 3)
            .Leg(90, turn: 15, slope: 9)
            .Leg(120, turn: 60, slope: 2)
            .Leg(130, turn: -75, slope: 6)
            .Leg(100, turn: 20, slope: 10)
            .Leg(120, turn: 55, slope: 4)
            .Leg(110, turn: -50, slope: 5)
            .Leg(Run.RunOut, slope: 0);
        var run = new Run(stage, line, Tags.Snow, Speed, bySleigh: true)
            .Checkpoints(3)
            .Obstacles(apart: 22, chance: (0.02f, 0.15f), seed: 18, RunObstacles.Barrels, RunObstacles.Crates, RunObstacles.Snowman)
            .Hurdles(apart: 16, chance: (0, 0.012f), RunObstacles.Fence)
            .Collectables(presents: 0, seed: 180);

        var valley = run.Valley(Themes.OfLevel(Number), hills: 9);
        valley.Lay(_ => (Colour.Hex(0xE4E0FA), Colour.Hex(0x9890D0), Colour.Hex(0xCCC8F0)));
        foreach (var (index, letter) in Sides.Index())
        {
            var (along, side) = (110 + index * HouseSpacing, letter == 'L' ? -1 : 1);
            DeliveryHouse.Add(run.Track, along, side, look: index);
            // Centred 8 out with radius 7.5, the plot reaches from 0.5 to 15.5 and so takes in the
            // townhouse row at 12.5 and the stalls at 6.5 to 8.
            valley.Reserve(along - 2, side * 8, radius: 7.5f);
        }

        valley.Landmark(TownProps.Bakery, 335, 15);
        valley.Landmark(TownHall, 630, -18);
        valley.Landmark(FairTree, run.Finish + 30, -9);
        valley.Landmark(ClockTower, run.Finish + 55, 14);
        DressStreet(valley, (0, run.Track.Length));
    }

    private static void DressStreet(Valley valley, Spread street)
    {
        Prop[] houses = [.. Enumerable.Range(0, HouseVariants).Select(Townhouse)];
        Prop[] farHouses = [.. Enumerable.Range(0, 6).Select(FarHouse)];
        foreach (var side in (int[])[-1, 1])
        {
            valley.Line(street, every: 12, right: 12.5f * side, houses);
            // The left row starts 1 along and the right row 13, so the lamps alternate. Sharing
            // HouseSpacing keeps them in step with the delivery houses.
            valley.Line((street.Min + 7 + 6 * side, street.Max), every: HouseSpacing, right: 5.3f * side, StreetLamp);
        }

        valley.Scatter(street, every: 23, band: (6.5f, 8), size: (1, 1.2f), Stall(0), Stall(1), Stall(2), PostBox, Bench,
            CountryProps.Fir(0));
        valley.Scatter(street, every: 11, band: (20, 38), size: (1, 1.5f), farHouses);
        for (var along = street.Min + 70; along < street.Max - Run.RunOut - 20; along += 2 * HouseSpacing)
        {
            valley.Stand(RunMarkers.Lanterns, along);
        }
    }
}
