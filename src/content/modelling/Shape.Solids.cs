namespace Vexley.Content;

// Boxes, balls and rocks are centred on the origin. Cylinders, cones, domes, capsules and drifts stand on it. All start white.
public sealed partial class Shape
{
    private static readonly Quaternion[] CubeFaces =
    [
        .. new[] { Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right, Vector3.Up, Vector3.Down }.Select(d => Quaternion.Facing(d)),
    ];

    /// <summary>A flat rectangle that faces a side-view camera (-z), with texture coordinates from its top left.</summary>
    public static Shape Quad(float width, float height) => Patch(1, 1, (row, column) => new Vertex(
        new Vector3((column - 0.5f) * width, (row - 0.5f) * height, 0), Vector3.Back, Colour.White, new Vector2(column, 1 - row)));

    /// <summary>Sharp-edged, 12 triangles: for slats, panes and far things.</summary>
    public static Shape Box(float width, float height, float depth) =>
        Of(CubeFaces.Select(face => Quad(1, 1).At(0, 0, -0.5f).Turned(face))).Scaled(width, height, depth);

    /// <summary>The workhorse. 44 triangles with one step to each edge, 108 with two.</summary>
    public static Shape RoundedBox(float width, float height, float depth, float radius, int steps = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var perQuarter = steps + 1;

        // A ball cut into octants and pulled apart, which leaves the top and the bottom to be closed.
        var shell = Patch(2 * perQuarter - 1, 4 * perQuarter, (row, column) =>
        {
            var (upper, quarter) = (row / perQuarter, column / perQuarter % 4);
            var rise = 90f * (upper + (float)(row % perQuarter) / steps) - 90;
            var round = 90f * (quarter + (float)(column % perQuarter) / steps);
            var normal = new Vector3(Maths.CosDegrees(round), 0, Maths.SinDegrees(round)) * Maths.CosDegrees(rise);
            normal.Y = Maths.SinDegrees(rise);
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, upper * 2 - 1, quarter < 2 ? 1 : -1);
            return new Vertex(core * corner + normal * radius, normal, Colour.White);
        });
        var top = Quad(core.X * 2, core.Z * 2).Turned(90, 0, 0).At(0, half.Y, 0);
        return Of(shell, top, top.Scaled(1, -1, 1));
    }

    public static Shape Sphere(float radius, int sides = 12) => Lathe(Arc(radius, -90, 90, Math.Max(2, sides * 2 / 3)), sides, 180);

    /// <summary>Takes the three radii.</summary>
    public static Shape Ellipsoid(float x, float y, float z, int sides = 12) => Sphere(1, sides).Scaled(x, y, z);

    /// <summary>Half a ball, closed underneath.</summary>
    public static Shape Dome(float radius, int sides = 12) => Lathe([Vector2.Zero, .. Arc(radius, 0, 90, Math.Max(2, sides / 3))], sides);

    /// <summary>The height includes both round ends.</summary>
    public static Shape Capsule(float radius, float height, int sides = 10) => Lathe(
        [
            .. Arc(radius, -90, 0, 3).Select(point => point + new Vector2(0, radius)),
            .. Arc(radius, 0, 90, 3).Select(point => point + new Vector2(0, MathF.Max(radius + 1e-3f, height - radius))),
        ],
        sides);

    public static Shape Cylinder(float radius, float height, int sides = 12, float bevel = 0) => bevel > 0
        ? Lathe([new(0, 0), new(radius - bevel, 0), new(radius, bevel), new(radius, height - bevel),
            new(radius - bevel, height), new(0, height)], sides)
        : Cone(radius, height, sides, radius);

    public static Shape Cone(float radius, float height, int sides = 12, float topRadius = 0) =>
        Lathe([new(0, 0), new(radius, 0), new(topRadius, height), new(0, height)], sides, 20);

    /// <summary>A ring lying flat.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 16, int tubeSides = 6) => Surface(tubeSides, sides, (u, v) =>
    {
        var outwards = new Vector3(Maths.CosDegrees(v * 360), 0, Maths.SinDegrees(v * 360));
        return outwards * (radius + thickness * Maths.CosDegrees(u * 360)) + Vector3.Up * thickness * Maths.SinDegrees(u * 360);
    });

    /// <summary>A straight rod between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Cylinder(radius, Vector3.Distance(from, to), sides).Turned(Quaternion.Between(Vector3.Up, to - from)).At(from);

    /// <summary>A boulder that roughly fills a box.</summary>
    public static Shape Rock(float width, float height, float depth, int seed, int sides = 8) => Sphere(0.5f, sides)
        .Bent(p => Vector3.Lerp(p, Vector3.Clamp(p * 1.6f, new Vector3(-0.5f), new Vector3(0.5f)), 0.4f))
        .Roughened(0.12f, 0.4f, seed)
        .Scaled(width, height, depth);

    /// <summary>A soft mound of snow.</summary>
    public static Shape Drift(float width, float height, float depth, int seed, int sides = 10) =>
        Lathe([new(0.5f, 0), new(0.42f, 0.35f), new(0.3f, 0.75f), new(0.15f, 0.95f), new(0, 1)], sides)
            .Bent(p => p * (1 + 0.22f * Noise.At(p with { Y = 0 } * 3.5f, seed)))
            .Scaled(width, height, depth);

    /// <summary>Spins a profile of (radius, height) points, from the bottom up, round the up axis.</summary>
    /// <param name="creaseDegrees">Corners of the profile sharper than this are shaded sharp.</param>
    public static Shape Lathe(IReadOnlyList<Vector2> profile, int sides = 12, float creaseDegrees = 60)
    {
        var rings = Outlines.WithNormals(profile, closed: false, creaseDegrees);
        return Patch(rings.Count - 1, sides, (row, column) =>
        {
            var (point, normal) = rings[row];
            var angle = 360f * (column % sides) / sides;
            var outwards = new Vector3(Maths.CosDegrees(angle), 0, Maths.SinDegrees(angle));
            if (creaseDegrees >= 60 && MathF.Abs(point.X) < 1e-5f)
            {
                normal = new Vector2(0, Maths.Sign(normal.Y));
            }

            var uv = new Vector2((float)column / sides, 1 - (float)row / (rings.Count - 1));
            return new Vertex(outwards * point.X + Vector3.Up * point.Y, outwards * normal.X + Vector3.Up * normal.Y, Colour.White, uv);
        });
    }

    /// <summary>A closed tube along a path. See <see cref="Outlines.Through"/> for a smooth path from a few points.</summary>
    public static Shape Sweep(IReadOnlyList<Vector3> path, float radius, int sides = 8) => Sweep(path, _ => radius, sides);

    /// <summary>A tube whose radius changes from 0 at the start of the path to 1 at its end: limbs, tails, roots, horns.</summary>
    public static Shape Sweep(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 8)
    {
        var last = path.Count - 1;
        var frames = new Quaternion[path.Count];
        for (var i = 0; i <= last; i++)
        {
            var before = i == 0 ? Quaternion.Identity : frames[i - 1];
            frames[i] = Quaternion.Between(before * Vector3.Up, path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]) * before;
        }

        return Patch(last + 2, sides, (row, column) =>
        {
            var i = Math.Clamp(row - 1, 0, last);
            var angle = 360f * (column % sides) / sides;
            var isCap = row != i + 1;
            var normal = frames[i] * (isCap
                ? new Vector3(0, row == 0 ? -1 : 1, 0)
                : new Vector3(Maths.CosDegrees(angle), 0, Maths.SinDegrees(angle)));
            var reach = radiusAt((float)i / last) * (isCap ? 0.4f : 1);
            return new Vertex(path[i] + normal * reach, normal, Colour.White, new Vector2((float)column / sides, (float)i / last));
        });
    }

    /// <summary>Cuts an outline in the x-y plane from a slab centred on z = 0. It may be concave, and run either way round.</summary>
    public static Shape Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        var points = Outlines.Anticlockwise(outline);
        var inner = Outlines.Inset(points, bevel);
        var edge = Outlines.WithNormals(points, closed: true, 50);
        var half = depth / 2;
        var wall = Patch(edge.Count - 1, bevel > 0 ? 3 : 1, (row, column) =>
        {
            var (point, normal) = edge[row];
            var side = column < (bevel > 0 ? 2 : 1) ? -1 : 1;
            return bevel > 0 && column is 0 or 3
                ? new Vertex(new Vector3(inner[points.IndexOf(point)], side * half), Vector3.Forward * side, Colour.White)
                : new Vertex(new Vector3(point, side * (half - bevel)), new Vector3(normal, 0), Colour.White);
        });
        var back = new Shape(
            [.. inner.Select(point => new Vertex(new Vector3(point, half), Vector3.Forward, Colour.White))],
            bevel > 0 ? Outlines.Triangles(points, inner) : Outlines.Triangles(points));
        return Of(wall, back, back.Scaled(1, 1, -1));
    }

    /// <summary>
    /// A smooth sheet from a function of u and v, each 0..1. It faces Cross(along u, along v): up, when u runs along z and v along x.
    /// </summary>
    public static Shape Surface(int stepsU, int stepsV, Func<float, float, Vector3> pointAt) => Patch(stepsU, stepsV, (row, column) =>
    {
        float u = (float)row / stepsU, v = (float)column / stepsV;
        return new Vertex(pointAt(u, v), Vector3.Up, Colour.White, new Vector2(v, 1 - u));
    }).Smoothed();

    /// <summary>A grid of cells from its (rows + 1) by (columns + 1) corners, facing Cross(up the rows, along the columns).</summary>
    public static Shape Patch(int rows, int columns, Func<int, int, Vertex> cornerAt)
    {
        var stride = columns + 1;
        var corners = new Vertex[(rows + 1) * stride];
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = cornerAt(i / stride, i % stride);
        }

        var triangles = new List<int>(rows * columns * 6);
        for (var cell = 0; cell < rows * columns; cell++)
        {
            var a = cell / columns * stride + cell % columns;
            AddUnlessEmpty(a, a + stride, a + 1);
            AddUnlessEmpty(a + 1, a + stride, a + stride + 1);
        }

        return new Shape(corners, [.. triangles]);

        void AddUnlessEmpty(int a, int b, int c)
        {
            Vector3 first = corners[b].Position - corners[a].Position, second = corners[c].Position - corners[a].Position;
            var longest = MathF.Max(first.LengthSquared(), second.LengthSquared());
            if (Vector3.Cross(first, second).Length() > MathF.Max(longest * 1e-5f, 1e-10f))
            {
                triangles.AddRange(a, b, c);
            }
        }
    }

    private static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        Outlines.Arc(Vector2.Zero, radius, fromDegrees, toDegrees, steps);
}
