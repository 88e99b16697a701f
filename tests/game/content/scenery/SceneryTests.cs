/*
 * Checks that what is drawn agrees with the lane that the hero walks on: ground, dressing and snow
 * seams may neither rise into it nor stand in front of it. The tests gather the corners of the
 * meshes in world space and compare them with the height of the ground at the same x.
 */
using Engine.Tests;
using Vexley.Content;

namespace Vexley.Tests;

public sealed class SceneryTests
{
    public static TheoryData<GroundKind> Kinds => [.. Enum.GetValues<GroundKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Ground_looks_as_high_and_as_long_as_it_is(GroundKind kind)
    {
        using var game = new TestHost();
        var ground = new SceneObject("Root").AddGround(kind, new Bounds(new(10, -5, -1.5f), new(30, 2, 1.5f)), rise: 4);

        var lane = Corners(ground).Where(corner => MathF.Abs(corner.Z) <= 1.5f).ToList();

        // The ground rises 4 over 20 m, so its top is at 2 + (x - 10) / 5, which is 6 at the far
        // end. The highest corner has to meet that line to within 3 cm.
        Assert.InRange(lane.Max(corner => corner.Y - (2 + (corner.X - 10) / 5)), -0.001f, 0.03f);
        Assert.InRange(lane.Min(corner => corner.X), 9.85f, 10.01f);
        Assert.InRange(lane.Max(corner => corner.X), 29.99f, 30.15f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(13)]
    [InlineData(15)]
    public void Dressing_repeats_with_its_seed_and_neither_enters_nor_hides_the_lane(int level)
    {
        using var game = new TestHost();
        var stretch = new Stretch(0, 150, Ground) { Seed = level };

        var corners = Corners(Themes.OfLevel(level).Dress(new SceneObject("First"), stretch));

        // Corners are compared in order, so the same seed must give the same things in the same
        // sequence.
        Assert.Equal(corners, Corners(Themes.OfLevel(level).Dress(new SceneObject("Second"), stretch)));
        // Over the hole Ground is null, and comparisons with null are false, so corners there are
        // not held against the dressing.
        Assert.DoesNotContain(corners, at => MathF.Abs(at.Z) < 1 && at.Y > Ground(at.X) && at.Y < Ground(at.X) + 7);
        Assert.DoesNotContain(corners, at => at.Z < -1 && at.Y > Ground(at.X) + 0.8f);

        // Level, a hole from 40 to 45, a slope up to 6.25, a step to 25 and a drop to 3.
        static float? Ground(float x) => x switch { < 40 => 0, < 45 => null, < 70 => (x - 45) / 4, < 110 => 25, _ => 3 };
    }

    /// <summary>Rock meets snow at x = 10 on a lane whose top is at 0, one way round and the other.</summary>
    [Theory]
    [InlineData(GroundKind.Rock, GroundKind.Snow)]
    [InlineData(GroundKind.Snow, GroundKind.Rock)]
    public void Snow_spills_over_the_ground_that_it_meets_without_entering_or_hiding_the_lane(GroundKind left, GroundKind right)
    {
        const float Joint = 10;
        using var game = TestGame.In(lane => lane.On(left).Floor(Joint - lane.Here.X).On(right).Floor(10));
        var seams = Scenes.FindAll<MeshRenderer>()
            .Where(renderer => renderer.Mesh?.Name == "Seam" && MathF.Abs(renderer.Transform.Position.X - Joint) < 0.01f).ToList();

        var corners = seams.SelectMany(seam => seam.Mesh!.Vertices.Select(vertex => seam.Transform.PointToWorld(vertex.Position))).ToList();
        // Points from the joint towards the rock: with snow on the left, the seam must reach
        // beyond x = 11.2, otherwise below 8.8.
        var bare = left == GroundKind.Snow ? 1 : -1;
        Assert.Single(seams);
        Assert.Contains(corners, at => (at.X - Joint) * bare > 1.2f && MathF.Abs(at.Y) < 0.05f && MathF.Abs(at.Z) < 1);
        Assert.DoesNotContain(corners, at => MathF.Abs(at.Z) < 1 && at.Y > 0.031f && at.Y < 7);
        Assert.DoesNotContain(corners, at => at.Z < -1 && at.Y > 0.8f);
    }

    /// <summary>
    /// Goes through each renderer's own transform, so shapes placed under moved or turned parents
    /// are measured where they are seen.
    /// </summary>
    private static List<Vector3> Corners(SceneObject root) =>
    [
        .. from renderer in root.GetAllInChildren<MeshRenderer>()
           from vertex in renderer.Mesh!.Vertices
           select renderer.Transform.PointToWorld(vertex.Position),
    ];
}
