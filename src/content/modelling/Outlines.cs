namespace Vexley.Content;

/// <summary>Flat outlines and paths for <see cref="Shape.Extrude"/>, <see cref="Shape.Lathe"/> and sweeps.</summary>
public static class Outlines
{
    /// <summary>Anticlockwise from the x axis, both ends included.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + Polar(radius, float.Lerp(fromDegrees, toDegrees, (float)i / steps)))];

    public static Vector2[] Circle(float radius, int sides = 16) => Arc(Vector2.Zero, radius, 0, 360, sides)[..^1];

    /// <summary>With one point straight up.</summary>
    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? radius : innerRadius, 90 + 180f * i / points))];

    public static Vector2[] Cog(float radius, float toothHeight, int teeth) =>
    [
        .. from tooth in Enumerable.Range(0, teeth)
           from corner in new (float Along, float Drop)[] { (0, 1), (0.15f, 0), (0.45f, 0), (0.6f, 1) }
           select Polar(radius - toothHeight * corner.Drop, 360 * (tooth + corner.Along) / teeth),
    ];

    /// <summary>Centred, and about <paramref name="width"/> across.</summary>
    public static Vector2[] Heart(float width)
    {
        var lobe = Arc(new Vector2(0.25f, 0.2f), 0.27f, -40, 140, 6);
        Vector2[] outline = [new(0, -0.48f), .. lobe, new(0, 0.29f), .. lobe.Reverse().Select(p => p with { X = -p.X })];
        return [.. outline.Select(p => p * width)];
    }

    /// <summary>A doorway or window: standing on the origin, with a round top.</summary>
    public static Vector2[] Arch(float width, float height, int steps = 8) =>
        [new(-width / 2, 0), new(width / 2, 0), .. Arc(new Vector2(0, height - width / 2), width / 2, 0, 180, steps)];

    /// <summary>Cuts every corner of a closed outline, some number of times.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> outline, int passes = 2) => passes == 0
        ? [.. outline]
        : Rounded(
            [.. outline.SelectMany((p, i) => new[] { 0.25f, 0.75f }.Select(t => Vector2.Lerp(p, outline[(i + 1) % outline.Count], t)))],
            passes - 1);

    /// <summary>A smooth path through the given points, with some steps between each pair.</summary>
    public static Vector3[] Through(int steps, params Vector3[] points) =>
    [
        .. Enumerable.Range(0, (points.Length - 1) * steps + 1).Select(i =>
        {
            var t = (float)(i % steps) / steps;
            Vector3 Point(int offset) => points[Math.Clamp(i / steps + offset, 0, points.Length - 1)];
            return Bezier(Point(0), Point(0) + (Point(1) - Point(-1)) / 6, Point(1) - (Point(2) - Point(0)) / 6, Point(1), t);
        }),
    ];

    internal static List<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        List<Vector2> points = [.. outline.Where((p, i) => Vector2.Distance(p, outline[(i + 1) % outline.Count]) > 1e-5f)];
        if (points.Select((p, i) => Vector2.Cross(p, points[(i + 1) % points.Count])).Sum() < 0)
        {
            points.Reverse();
        }

        return points;
    }

    internal static Vector2[] Inset(List<Vector2> points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            var before = NormalOf(points[(i + points.Count - 1) % points.Count], point);
            var mitre = (before + NormalOf(point, points[(i + 1) % points.Count])).Unit();
            return point - mitre * distance / MathF.Max(0.5f, Vector2.Dot(mitre, before));
        }),
    ];

    /// <summary>Each point with its outward normal; a sharp corner comes twice, once for each of its sides.</summary>
    internal static List<(Vector2 Point, Vector2 Normal)> WithNormals(IReadOnlyList<Vector2> line, bool closed, float creaseDegrees)
    {
        List<Vector2> points = [.. line.Where((p, i) => i == 0 || Vector2.Distance(p, line[i - 1]) > 1e-5f)];
        var result = new List<(Vector2, Vector2)>();
        var count = points.Count;
        for (var i = 0; i < count; i++)
        {
            var before = NormalOf(points[(i + count - 1) % count], points[i]);
            var after = NormalOf(points[i], points[(i + 1) % count]);
            if (!closed)
            {
                (before, after) = (i == 0 ? after : before, i == count - 1 ? before : after);
            }

            if (Vector2.Dot(before, after) < Maths.CosDegrees(creaseDegrees))
            {
                result.AddRange([(points[i], before), (points[i], after)]);
            }
            else
            {
                result.Add((points[i], (before + after).Unit()));
            }
        }

        if (closed)
        {
            result.Add(result[0]);
        }

        return result;
    }

    /// <summary>
    /// Fills an outline whose corners have been moved in, as a bevel moves them. The outline's own ears can turn over once the corners
    /// move, and a triangle turned over leaves a crack, so the moved corners are clipped themselves wherever that gives a whole fill.
    /// </summary>
    internal static int[] Triangles(List<Vector2> outline, Vector2[] moved)
    {
        var own = Triangles([.. moved]);
        for (var i = 0; i < own.Length; i += 3)
        {
            if (Vector2.Cross(moved[own[i + 1]] - moved[own[i]], moved[own[i + 2]] - moved[own[i + 1]]) <= 0)
            {
                return Triangles(outline);
            }
        }

        return own;
    }

    /// <summary>Fills an anticlockwise outline by clipping its ears.</summary>
    internal static int[] Triangles(List<Vector2> points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Count)];
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange(CornersAt(ear));
            left.RemoveAt(ear);
        }

        return [.. triangles];

        int[] CornersAt(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];

        bool IsEar(int i)
        {
            var corners = CornersAt(i);
            var (a, b, c) = (points[corners[0]], points[corners[1]], points[corners[2]]);
            return Vector2.Cross(b - a, c - b) > 0 && !left.Except(corners).Select(other => points[other])
                .Any(p => Vector2.Cross(b - a, p - a) >= 0 && Vector2.Cross(c - b, p - b) >= 0 && Vector2.Cross(a - c, p - c) >= 0);
        }
    }

    private static Vector2 Polar(float radius, float degrees) => new Vector2(Maths.CosDegrees(degrees), Maths.SinDegrees(degrees)) * radius;

    private static Vector2 NormalOf(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Unit();

    private static Vector3 Bezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        var s = 1 - t;
        return a * (s * s * s) + b * (3 * s * s * t) + c * (3 * s * t * t) + d * (t * t * t);
    }
}
