/*
 * Checks that a spline controller moves at an even speed and behaves as set at the end of its
 * path. Rider builds a spline from child objects and a controller that follows it at speed 5; the
 * tests step the host and read the rider's transform.
 */
using Engine.Splines;

namespace Engine.Tests.Splines;

public sealed class SplineTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_controller_keeps_its_speed_however_the_points_are_spaced()
    {
        var rider = Rider(SplineEnd.Stop, new(0, 0, 0), new(1, 0, 0), new(9, 4, 0), new(10, 4, 3), new(30, 0, 3));
        for (var frame = 0; frame < 300; frame++)
        {
            var before = rider.Transform.Position;
            _host.Step();
            // Distance per frame times 60 is speed, held within 3 percent of 5. In 300 frames the
            // rider covers about 25 units, which is short of the end.
            Assert.InRange(Vector3.Distance(before, rider.Transform.Position) * 60, 4.85f, 5.15f);
        }
    }

    [Theory]
    [InlineData(SplineEnd.TurnRound, true, SplineDirection.Backward, -1)]
    [InlineData(SplineEnd.Stop, false, SplineDirection.Forward, 1)]
    public void At_the_end_it_turns_round_or_stops(SplineEnd atEnd, bool plays, SplineDirection direction, float facing)
    {
        var rider = Rider(atEnd, Vector3.Zero, new(0, 10, 0));
        // At speed 5 this is 11 units along a line of 10: a rider that turns is back at 9, one
        // that stops stays at 10.
        _host.Run(2.2f);
        Assert.Equal((plays, direction), (rider.IsPlaying, rider.Direction));
        Assert.Equal(facing, rider.Transform.Forward.Y, 0.001f);
        Assert.Equal(plays ? 9 : 10, rider.Transform.Position.Y, 0.1f);
    }

    private static SplineController Rider(SplineEnd atEnd, params Vector3[] points)
    {
        var spline = new SceneObject("Spline").Add<Spline>();
        Array.ForEach(points, point => spline.Object.AddChild("Point", point));
        return new SceneObject("Rider").Add<SplineController>(rider => (rider.Spline, rider.Speed, rider.AtEnd) = (spline, 5, atEnd));
    }
}
