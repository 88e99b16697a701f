using Vexley.Desktop;

namespace Vexley.Tests;

public sealed class CoarseningTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_fine_ball_keeps_few_of_its_own_triangles_closed_facing_out_and_within_the_distance_of_its_shape(int shells)
    {
        const float within = 0.01f;
        var (places, groups, indices) = Balls(shells, 1);

        var kept = Coarsen(places, groups, indices, within);

        Assert.True(kept.Length < indices.Length / 2, $"{kept.Length / 3} of {indices.Length / 3} triangles kept");
        for (var shell = 0; shell < shells; shell++)
        {
            var own = Triangles(kept).Where(t => groups[t.A] == shell).ToArray();
            Assert.NotEmpty(own);
            Assert.All(own, t => Assert.True(groups[t.B] == shell && groups[t.C] == shell, "a triangle joins two shells"));
            Assert.All(own, t => Assert.True(Vector3.Dot(Normal(places, t), places[t.A] + places[t.B] + places[t.C]) > 0));
            var edges = DirectedEdges(own);
            Assert.Equal(edges.Count, edges.Distinct().Count());
            Assert.All(edges.Except(edges.Select(e => (e.Item2, e.Item1))), e => Assert.Fail($"{e} is an open edge"));
            var farthest = Enumerable.Range(0, places.Length).Where(i => groups[i] == shell)
                .Max(i => own.Min(t => Distance(places[i], places[t.A], places[t.B], places[t.C])));
            Assert.InRange(farthest, 0, 1.5f * within);
        }
    }

    [Theory]
    [InlineData("square")]
    [InlineData("thin ring")]
    public void An_open_flat_sheet_keeps_near_its_outline_and_pinches_nowhere(string sheet)
    {
        var (places, indices, corners, area) = sheet == "square" ? Square(20, 1) : Ring(96, 0.5f, 0.002f);

        var kept = Coarsen(places, new int[places.Length], indices, 0.01f);

        Assert.All(places, place =>
            Assert.InRange(Triangles(kept).Min(t => Distance(place, places[t.A], places[t.B], places[t.C])), 0, 0.015f));
        Assert.True(kept.Length < indices.Length / 2, $"{kept.Length / 3} of {indices.Length / 3} triangles kept");
        Assert.All(corners, corner => Assert.Contains(corner, kept));
        if (area is { } whole)
        {
            Assert.InRange(Triangles(kept).Sum(t => Normal(places, t).Length() / 2), whole * 0.9999f, whole * 1.0001f);
        }

        Assert.All(Triangles(kept), t => Assert.True(Normal(places, t).Z > 0));
        Assert.All(DirectedEdges(Triangles(kept)).GroupBy(e => e), e => Assert.Single(e));
        foreach (var point in kept.Distinct())
        {
            var fan = Triangles(kept).Where(t => t.A == point || t.B == point || t.C == point).ToList();
            var reached = new HashSet<(int, int, int)> { fan[0] };
            while (fan.FirstOrDefault(t => !reached.Contains(t) && reached.Any(r => SharesEdgeAt(point, r, t))) is var next
                   && next != default)
            {
                reached.Add(next);
            }

            Assert.True(reached.Count == fan.Count, $"the sheet is pinched at corner {point}");
        }
    }

    [Fact]
    public void A_box_is_left_as_it_is_when_nothing_can_move_so_little()
    {
        Vector3[] places = [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1))];
        int[] indices = [0, 2, 1, 1, 2, 3, 4, 5, 6, 5, 7, 6, 0, 1, 4, 1, 5, 4, 2, 6, 3, 3, 6, 7, 0, 4, 2, 2, 4, 6, 1, 3, 5, 3, 7, 5];

        Assert.Equal(indices, Coarsen(places, new int[8], indices, 0.001f));
    }

    private static int[] Coarsen(Vector3[] places, int[] groups, int[] indices, float within)
    {
        var kept = new List<int>();
        Coarsening.Coarsen(places, groups, indices, within, kept);
        Assert.Equal(0, kept.Count % 3);
        Assert.All(kept, index => Assert.InRange(index, 0, places.Length - 1));
        Assert.All(Triangles([.. kept]), t => Assert.True(Normal(places, t).LengthSquared() > 1e-12f, $"{t} has no area"));
        return [.. kept];
    }

    /// <summary>Balls made from a cube's faces, cut finely and pushed out, all in one place, each in a group of its own.</summary>
    private static (Vector3[] Places, int[] Groups, int[] Indices) Balls(int count, float radius)
    {
        const int cuts = 24;
        var places = new List<Vector3>();
        var indices = new List<int>();
        var groups = new List<int>();
        for (var ball = 0; ball < count; ball++)
        {
            var first = places.Count;
            var points = new Dictionary<Vector3, int>();
            foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ })
            {
                var u = new Vector3(axis.Z, axis.X, axis.Y);
                var v = Vector3.Cross(axis, u);
                int At(int i, int j)
                {
                    var onCube = axis + (u * (2f * i / cuts - 1)) + (v * (2f * j / cuts - 1));
                    var key = Vector3.Round(onCube * cuts);
                    if (!points.TryGetValue(key, out var index))
                    {
                        points.Add(key, index = places.Count);
                        places.Add(Vector3.Normalize(onCube) * radius);
                        groups.Add(ball);
                    }

                    return index;
                }

                for (var i = 0; i < cuts; i++)
                {
                    for (var j = 0; j < cuts; j++)
                    {
                        indices.AddRange([At(i, j), At(i + 1, j), At(i + 1, j + 1), At(i, j), At(i + 1, j + 1), At(i, j + 1)]);
                    }
                }
            }

            Assert.Equal(6 * cuts * cuts + 2, places.Count - first);
        }

        return ([.. places], [.. groups], [.. indices]);
    }

    /// <summary>A square cut into squares, each in two, with its four corners.</summary>
    private static (Vector3[] Places, int[] Indices, int[] Corners, float? Area) Square(int cuts, float side)
    {
        Vector3[] places =
            [.. Enumerable.Range(0, (cuts + 1) * (cuts + 1)).Select(i => new Vector3(i % (cuts + 1), i / (cuts + 1), 0) * side / cuts)];
        var indices = new List<int>();
        for (var j = 0; j < cuts; j++)
        {
            for (var i = 0; i < cuts; i++)
            {
                var corner = (j * (cuts + 1)) + i;
                indices.AddRange([corner, corner + 1, corner + cuts + 2, corner, corner + cuts + 2, corner + cuts + 1]);
            }
        }

        return (places, [.. indices], [0, cuts, cuts * (cuts + 1), places.Length - 1], side * side);
    }

    /// <summary>
    /// A flat band around a circle, narrower than its steps around. It has no corners, and its area is not kept: a rim that may move
    /// by a centimetre may widen it several times over.
    /// </summary>
    private static (Vector3[] Places, int[] Indices, int[] Corners, float? Area) Ring(int steps, float radius, float width)
    {
        Vector3[] places = [.. Enumerable.Range(0, 2 * steps).Select(i => (radius + (width * (i % 2))) * new Vector3(
            MathF.Cos(MathF.Tau * (i / 2) / steps), MathF.Sin(MathF.Tau * (i / 2) / steps), 0))];
        var indices = new List<int>();
        for (var i = 0; i < steps; i++)
        {
            var (inner, outer, nextInner, nextOuter) = (2 * i, (2 * i) + 1, 2 * ((i + 1) % steps), (2 * ((i + 1) % steps)) + 1);
            indices.AddRange([inner, outer, nextOuter, inner, nextOuter, nextInner]);
        }

        return (places, [.. indices], [], null);
    }

    private static IEnumerable<(int A, int B, int C)> Triangles(int[] indices) =>
        Enumerable.Range(0, indices.Length / 3).Select(t => (indices[3 * t], indices[(3 * t) + 1], indices[(3 * t) + 2]));

    private static List<(int, int)> DirectedEdges(IEnumerable<(int A, int B, int C)> triangles) =>
        [.. triangles.SelectMany(t => new[] { (t.A, t.B), (t.B, t.C), (t.C, t.A) })];

    private static Vector3 Normal(Vector3[] places, (int A, int B, int C) t) =>
        Vector3.Cross(places[t.B] - places[t.A], places[t.C] - places[t.A]);

    private static bool SharesEdgeAt(int point, (int A, int B, int C) one, (int A, int B, int C) other) =>
        new[] { one.A, one.B, one.C }.Intersect([other.A, other.B, other.C]).Count(corner => corner != point) == 1;

    /// <summary>How far a point is from the nearest point of a triangle.</summary>
    private static float Distance(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var onPlane = p - (Vector3.Dot(p - a, normal) * normal);
        var inside = Vector3.Dot(Vector3.Cross(b - a, onPlane - a), normal) >= 0
            && Vector3.Dot(Vector3.Cross(c - b, onPlane - b), normal) >= 0 && Vector3.Dot(Vector3.Cross(a - c, onPlane - c), normal) >= 0;
        return inside ? Vector3.Distance(p, onPlane) : MathF.Min(ToSegment(p, a, b), MathF.Min(ToSegment(p, b, c), ToSegment(p, c, a)));

        static float ToSegment(Vector3 p, Vector3 a, Vector3 b) =>
            Vector3.Distance(p, a + ((b - a) * Math.Clamp(Vector3.Dot(p - a, b - a) / (b - a).LengthSquared(), 0, 1)));
    }
}
