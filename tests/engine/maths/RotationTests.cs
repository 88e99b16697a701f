/*
 * Checks turns and angles, with random whole degrees for the round trip and fixed axes for
 * direction and handedness.
 */
using CsCheck;

namespace Engine.Tests;

public class RotationTests
{
    /// <summary>
    /// Compares the turns and not the angles, since different triples of angles can name the same
    /// turn.
    /// </summary>
    [Fact]
    public void Angles_survive_a_round_trip() =>
        Gen.Select(Gen.Int[-360, 360], Gen.Int[-360, 360], Gen.Int[-360, 360]).Sample((x, y, z) =>
            Quaternion.FromDegrees(x, y, z) is var turn && turn.AngleTo(Quaternion.FromDegrees(turn.ToDegrees())) < 0.1f, iter: 2000);

    [Fact]
    public void Turning_about_goes_round_the_up_axis()
    {
        // Between opposite directions the shortest way is not unique, so the test fixes it: a half
        // turn stays level.
        Assert.Equal(0, Vector3.Right.TurnTowards(Vector3.Left, 90).Y, 1e-5f);
        var halfway = Quaternion.Facing(Vector3.Right).TurnTowards(Quaternion.Facing(Vector3.Left), 90);
        Assert.Equal(1, (halfway * Vector3.Up).Y, 1e-5f);
    }

    [Fact]
    public void Space_is_left_handed()
    {
        Assert.True(Vector3.Distance(Vector3.Right, Quaternion.FromDegrees(0, 90, 0) * Vector3.Forward) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.Down, Quaternion.FromDegrees(90, 0, 0) * Vector3.Forward) < 1e-5f);
    }
}
