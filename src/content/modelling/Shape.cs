using System.Runtime.CompilerServices;

namespace Vexley.Content;

/// <summary>
/// Geometry on its way to becoming a mesh. Start from a solid (<c>Shape.Solids.cs</c>), paint and place it, and add shapes
/// together. Every operation gives a new shape, so one can be used many times.
/// </summary>
/// <example><c>Shape.Cylinder(0.1f, 0.5f).Painted(0xEFE3C8) + Shape.Dome(0.4f).At(0, 0.45f, 0).Painted(0x35D6C8).Glowing()</c></example>
/// <remarks>
/// Placing, plain painting and adding only note what is to be done. The corners are worked out when they are asked for, straight
/// into their final array, which spares a level hundreds of megabytes of copies.
/// </remarks>
public sealed partial class Shape
{
    private readonly int _count;
    private readonly int[] _indices;
    private volatile Action<Span<Vertex>>? _write;
    private Vertex[]? _corners;
    private bool _hasBeenWritten;

    public Shape(Vertex[] vertices, int[] indices) => (_count, _corners, _indices) = (vertices.Length, vertices, indices);

    private Shape(int count, int[] indices, Action<Span<Vertex>> write) => (_count, _indices, _write) = (count, indices, write);

    public static Shape Empty { get; } = new([], []);

    public ReadOnlySpan<Vertex> Vertices => Corners;

    public ReadOnlySpan<int> Indices => _indices;

    public Bounds Bounds
    {
        get
        {
            var bounds = Corners.Length == 0 ? default : Bounds.Around(Corners[0].Position, default);
            foreach (ref readonly var vertex in Vertices)
            {
                bounds = bounds.Including(vertex.Position);
            }

            return bounds;
        }
    }

    private Vertex[] Corners
    {
        get
        {
            if (_write is { } write)
            {
                var corners = GC.AllocateUninitializedArray<Vertex>(_count);
                write(corners);
                _corners = corners;
                _write = null;
            }

            return _corners!;
        }
    }

    public static Shape operator +(Shape a, Shape b) => Of(a, b);

    /// <summary>Many shapes as one; cheaper than a long chain of additions.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Shape Of(params IEnumerable<Shape> shapes)
    {
        Shape[] parts = [.. shapes];
        var allIndices = GC.AllocateUninitializedArray<int>(parts.Sum(part => part._indices.Length));
        int count = 0, next = 0;
        foreach (var part in parts)
        {
            foreach (var index in part._indices)
            {
                allIndices[next++] = count + index;
            }

            count += part._count;
        }

        return new Shape(count, allIndices, corners =>
        {
            foreach (var part in parts)
            {
                part.WriteTo(corners[..part._count]);
                corners = corners[part._count..];
            }
        });
    }

    /// <summary>One shape for each of 0 to count - 1, together.</summary>
    public static Shape Repeat(int count, Func<int, Shape> make) => Of(Enumerable.Range(0, count).Select(make));

    public Mesh ToMesh(string name) => new(name, Corners, _indices);

    public Shape Painted(int rgb) => Painted(Colour.Hex(rgb));

    public Shape Painted(Colour colour) => Restyled(vertex => vertex with { Colour = colour });

    /// <summary>Colours each corner by where it is, which way it faces and what colour it has.</summary>
    public Shape Painted(Func<Vertex, Colour> colourOf) => Changed(vertex => vertex with { Colour = colourOf(vertex) });

    /// <summary>Fades from one colour at the bottom to another at the top.</summary>
    public Shape Graded(Colour bottom, Colour top)
    {
        var bounds = Bounds;
        return Recoloured(vertex => Colour.Blend(bottom, top, Maths.Fraction(bounds.Min.Y, bounds.Max.Y, vertex.Position.Y)));
    }

    public Shape Graded(int bottomRgb, int topRgb) => Graded(Colour.Hex(bottomRgb), Colour.Hex(topRgb));

    /// <summary>Varies the brightness in patches of about <paramref name="size"/> metres.</summary>
    public Shape Mottled(float amount, float size = 1, int seed = 0) =>
        Recoloured(vertex => vertex.Colour.Shaded(1 + amount * Noise.At(vertex.Position / size, seed)));

    /// <summary>Lays snow or moss on whatever faces upwards.</summary>
    public Shape Dusted(Colour colour, float fromUpness = 0.45f) =>
        Recoloured(vertex => Colour.Blend(vertex.Colour, colour, Maths.Fraction(fromUpness, fromUpness + 0.2f, vertex.Normal.Y)));

    /// <summary>1 shines by itself, whatever the light.</summary>
    public Shape Glowing(float glow = 1) => Restyled(vertex => vertex with { Glow = glow });

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Then([MethodImpl(MethodImplOptions.AggressiveOptimization)] (corners) =>
    {
        foreach (ref var vertex in corners)
        {
            vertex.Position += offset;
        }
    });

    /// <summary>Turns about the origin, in degrees.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Quaternion.FromDegrees(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The shape and its reflection across x = 0: eyes, ears, handles.</summary>
    public Shape Paired() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spaced evenly round an axis through the origin, the up axis unless another is given.</summary>
    public Shape Ring(int count, Vector3? axis = null) =>
        Repeat(count, i => Turned(Quaternion.AroundAxis(axis ?? Vector3.Up, 360f * i / count)));

    /// <summary>Copies a step apart, starting where the shape is.</summary>
    public Shape Row(int count, Vector3 step) => Repeat(count, i => At(step * i));

    public Shape Transformed(Matrix4x4 matrix)
    {
        var normals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        var moved = Then([MethodImpl(MethodImplOptions.AggressiveOptimization)] (corners) =>
        {
            foreach (ref var vertex in corners)
            {
                vertex.Position = Vector3.Transform(vertex.Position, matrix);
                vertex.Normal = Vector3.TransformNormal(vertex.Normal, normals).Unit();
            }
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>Turns the surface inside out, to be seen from within.</summary>
    public Shape InsideOut() => Restyled(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    /// <summary>Moves every corner, and works out smooth normals afresh.</summary>
    public Shape Bent(Func<Vector3, Vector3> move) => Changed(vertex => vertex with { Position = move(vertex.Position) }).Smoothed();

    /// <summary>Pushes the surface about by up to <paramref name="amount"/>, in lumps of about <paramref name="size"/> metres.</summary>
    public Shape Roughened(float amount, float size, int seed = 0) =>
        Bent(p => p + amount * new Vector3(Noise.At(p / size, seed), Noise.At(p / size, seed + 1), Noise.At(p / size, seed + 2)));

    /// <summary>Rounds the shading over every edge.</summary>
    public Shape Smoothed()
    {
        var corners = Corners;
        var places = new Dictionary<(int, int, int), int>(_count);
        var placeOf = new int[_count];
        for (var i = 0; i < _count; i++)
        {
            placeOf[i] = places.TryAdd(PlaceOf(corners[i]), i) ? i : places[PlaceOf(corners[i])];
        }

        var sums = new Vector3[_count];
        for (var i = 0; i < _indices.Length; i += 3)
        {
            var area = AreaOf(i / 3);
            foreach (var index in _indices.AsSpan(i, 3))
            {
                sums[placeOf[index]] += area;
            }
        }

        return Then(smoothed =>
        {
            for (var i = 0; i < smoothed.Length; i++)
            {
                smoothed[i].Normal = sums[placeOf[i]] == Vector3.Zero ? smoothed[i].Normal : Vector3.Normalize(sums[placeOf[i]]);
            }
        });

        static (int, int, int) PlaceOf(Vertex vertex)
        {
            var fine = Vector3.Round(vertex.Position * 2048 + new Vector3(0.137f));
            return ((int)fine.X, (int)fine.Y, (int)fine.Z);
        }
    }

    /// <summary>Shades each triangle flat: crystals, ice, cut stone.</summary>
    public Shape Faceted() => new(_indices.Length, [.. Enumerable.Range(0, _indices.Length)], corners =>
    {
        for (var i = 0; i < corners.Length; i += 3)
        {
            var normal = (AreaOf(i / 3) * 1e4f).Unit();
            for (var corner = i; corner < i + 3; corner++)
            {
                corners[corner] = Corners[_indices[corner]] with { Normal = normal };
            }
        }
    });

    /// <summary>Keeps the triangles whose middles pass a test: to cut a shape open, or drop faces that are never seen.</summary>
    public Shape Where(Func<Vector3, bool> keep)
    {
        // By a plain loop into a list of known room: a query would borrow its buffers from a pool, and each thread keeps its own.
        var (corners, kept) = (Corners, new List<int>(_indices.Length));
        for (var i = 0; i < _indices.Length; i += 3)
        {
            if (keep((corners[_indices[i]].Position + corners[_indices[i + 1]].Position + corners[_indices[i + 2]].Position) / 3))
            {
                kept.AddRange(_indices.AsSpan(i, 3));
            }
        }

        return new(corners, [.. kept]);
    }

    /// <summary>The triangles between these corners, without the corners that they do not use.</summary>
    public Shape Part(List<int> triangles)
    {
        var (first, last) = (triangles.Min(), triangles.Max());
        var places = new int[last - first + 1];
        List<int> used = [];
        var indices = new int[triangles.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            // A place is counted from 1, so that 0 means none yet.
            ref var place = ref places[triangles[i] - first];
            if (place == 0)
            {
                used.Add(triangles[i]);
                place = used.Count;
            }

            indices[i] = place - 1;
        }

        var (from, corners) = (Corners, GC.AllocateUninitializedArray<Vertex>(used.Count));
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = from[used[i]];
        }

        return new Shape(corners, indices);
    }

    /// <summary>Changes every corner, here and now.</summary>
    public Shape Changed(Func<Vertex, Vertex> change) => new(Restyled(change).Corners, _indices);

    /// <summary>Changes every corner, later and perhaps twice: so the change must depend on nothing that varies, such as dice.</summary>
    public Shape Restyled(Func<Vertex, Vertex> change) => Then([MethodImpl(MethodImplOptions.AggressiveOptimization)] (corners) =>
    {
        foreach (ref var vertex in corners)
        {
            vertex = change(vertex);
        }
    });

    private Shape Recoloured(Func<Vertex, Colour> colourOf) => Restyled(vertex => vertex with { Colour = colourOf(vertex) });

    private Shape Then(Action<Span<Vertex>> change) => new(_count, _indices, corners =>
    {
        WriteTo(corners);
        change(corners);
    });

    // A shape that turns out to be used again keeps its corners.
    private void WriteTo(Span<Vertex> target)
    {
        if (_write is { } write && !_hasBeenWritten)
        {
            _hasBeenWritten = true;
            write(target);
        }
        else
        {
            Corners.CopyTo(target);
        }
    }

    private Shape Rewound()
    {
        int[] reversed = [.. _indices];
        Array.Reverse(reversed);
        return new Shape(_count, reversed, WriteTo);
    }

    private Vector3 AreaOf(int triangle)
    {
        var a = Corners[_indices[triangle * 3]].Position;
        return Vector3.Cross(Corners[_indices[triangle * 3 + 1]].Position - a, Corners[_indices[triangle * 3 + 2]].Position - a);
    }
}
