using System.Runtime.CompilerServices;

namespace Vexley.Content;

/// <summary>
/// Geometry on its way to becoming a mesh. Start from a solid (<c>Shape.Solids.cs</c>), paint and place it, and add shapes
/// together. Every operation gives a new shape, so one can be used many times.
/// </summary>
/// <example><c>Shape.Cylinder(0.1f, 0.5f).Painted(0xEFE3C8) + Shape.Dome(0.4f).At(0, 0.45f, 0).Painted(0x35D6C8).Glowing()</c></example>
public sealed partial class Shape(Vertex[] vertices, int[] indices)
{
    public static Shape Empty { get; } = new([], []);

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds
    {
        get
        {
            var bounds = vertices.Length == 0 ? default : Bounds.Around(vertices[0].Position, default);
            foreach (ref readonly var vertex in Vertices)
                bounds = bounds.Including(vertex.Position);
            return bounds;
        }
    }

    public static Shape operator +(Shape a, Shape b) => Of(a, b);

    /// <summary>Many shapes as one; cheaper than a long chain of additions.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Shape Of(params IEnumerable<Shape> shapes)
    {
        Shape[] parts = [.. shapes];
        var allVertices = GC.AllocateUninitializedArray<Vertex>(parts.Sum(part => part.Vertices.Length));
        var allIndices = new int[parts.Sum(part => part.Indices.Length)];
        int firstVertex = 0, next = 0;
        foreach (var part in parts)
        {
            part.Vertices.CopyTo(allVertices.AsSpan(firstVertex));
            foreach (var index in part.Indices)
                allIndices[next++] = firstVertex + index;
            firstVertex += part.Vertices.Length;
        }

        return new Shape(allVertices, allIndices);
    }

    /// <summary>One shape for each of 0 to count - 1, together.</summary>
    public static Shape Repeat(int count, Func<int, Shape> make) => Of(Enumerable.Range(0, count).Select(make));

    public Mesh ToMesh(string name) => new(name, vertices, indices);

    public Shape Painted(int rgb) => Painted(Colour.Hex(rgb));

    public Shape Painted(Colour colour) => Changed(vertex => vertex with { Colour = colour });

    /// <summary>Colours each corner by where it is, which way it faces and what colour it has.</summary>
    public Shape Painted(Func<Vertex, Colour> colourOf) => Changed(vertex => vertex with { Colour = colourOf(vertex) });

    /// <summary>Fades from one colour at the bottom to another at the top.</summary>
    public Shape Graded(Colour bottom, Colour top)
    {
        var bounds = Bounds;
        return Painted(vertex => Colour.Blend(bottom, top, Maths.Fraction(bounds.Min.Y, bounds.Max.Y, vertex.Position.Y)));
    }

    public Shape Graded(int bottomRgb, int topRgb) => Graded(Colour.Hex(bottomRgb), Colour.Hex(topRgb));

    /// <summary>Varies the brightness in patches of about <paramref name="size"/> metres.</summary>
    public Shape Mottled(float amount, float size = 1, int seed = 0) =>
        Painted(vertex => vertex.Colour.Shaded(1 + amount * Noise.At(vertex.Position / size, seed)));

    /// <summary>Lays snow or moss on whatever faces upwards.</summary>
    public Shape Dusted(Colour colour, float fromUpness = 0.45f) =>
        Painted(vertex => Colour.Blend(vertex.Colour, colour, Maths.Fraction(fromUpness, fromUpness + 0.2f, vertex.Normal.Y)));

    /// <summary>1 shines by itself, whatever the light.</summary>
    public Shape Glowing(float glow = 1) => Changed(vertex => vertex with { Glow = glow });

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Shape At(Vector3 offset)
    {
        var moved = Vertices.ToArray();
        foreach (ref var vertex in moved.AsSpan())
            vertex.Position += offset;
        return new Shape(moved, indices);
    }

    /// <summary>Turns about the origin, in degrees.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Quaternion.FromDegrees(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The shape and its reflection across x = 0: eyes, ears, handles.</summary>
    public Shape Paired() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spaced evenly round an axis through the origin, the up axis unless another is given.</summary>
    public Shape Ring(int count, Vector3? axis = null) => Repeat(count, i => Turned(Quaternion.AroundAxis(axis ?? Vector3.Up, 360f * i / count)));

    /// <summary>Copies a step apart, starting where the shape is.</summary>
    public Shape Row(int count, Vector3 step) => Repeat(count, i => At(step * i));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Shape Transformed(Matrix4x4 matrix)
    {
        var normals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        var corners = Vertices.ToArray();
        foreach (ref var vertex in corners.AsSpan())
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, normals).Unit();
        }

        var moved = new Shape(corners, indices);
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>Turns the surface inside out, to be seen from within.</summary>
    public Shape InsideOut() => Changed(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    /// <summary>Moves every corner, and works out smooth normals afresh.</summary>
    public Shape Bent(Func<Vector3, Vector3> move) => Changed(vertex => vertex with { Position = move(vertex.Position) }).Smoothed();

    /// <summary>Pushes the surface about by up to <paramref name="amount"/>, in lumps of about <paramref name="size"/> metres.</summary>
    public Shape Roughened(float amount, float size, int seed = 0) =>
        Bent(p => p + amount * new Vector3(Noise.At(p / size, seed), Noise.At(p / size, seed + 1), Noise.At(p / size, seed + 2)));

    /// <summary>Rounds the shading over every edge.</summary>
    public Shape Smoothed()
    {
        var sums = new Dictionary<(int, int, int), Vector3>();
        for (var i = 0; i < indices.Length; i++)
        {
            var place = PlaceOf(vertices[indices[i]]);
            sums[place] = sums.GetValueOrDefault(place) + AreaOf(i / 3);
        }

        return Changed(vertex => sums.GetValueOrDefault(PlaceOf(vertex)) is var sum && sum != Vector3.Zero
            ? vertex with { Normal = Vector3.Normalize(sum) }
            : vertex);

        static (int, int, int) PlaceOf(Vertex vertex)
        {
            var fine = Vector3.Round(vertex.Position * 2048 + new Vector3(0.137f));
            return ((int)fine.X, (int)fine.Y, (int)fine.Z);
        }
    }

    /// <summary>Shades each triangle flat: crystals, ice, cut stone.</summary>
    public Shape Faceted() => new(
        [.. indices.Select((index, i) => vertices[index] with { Normal = (AreaOf(i / 3) * 1e4f).Unit() })],
        [.. Enumerable.Range(0, indices.Length)]);

    /// <summary>Keeps the triangles whose middles pass a test: to cut a shape open, or drop faces that are never seen.</summary>
    public Shape Where(Func<Vector3, bool> keep) => new(
        vertices,
        [.. indices.Chunk(3).Where(t => keep((vertices[t[0]].Position + vertices[t[1]].Position + vertices[t[2]].Position) / 3)).SelectMany(t => t)]);

    public Shape Changed(Func<Vertex, Vertex> change)
    {
        var changed = GC.AllocateUninitializedArray<Vertex>(vertices.Length);
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(vertices[i]);
        return new Shape(changed, indices);
    }

    private Shape Rewound()
    {
        int[] reversed = [.. indices];
        Array.Reverse(reversed);
        return new Shape(vertices, reversed);
    }

    private Vector3 AreaOf(int triangle)
    {
        var a = vertices[indices[triangle * 3]].Position;
        return Vector3.Cross(vertices[indices[triangle * 3 + 1]].Position - a, vertices[indices[triangle * 3 + 2]].Position - a);
    }
}
