namespace Engine.Graphics;

/// <summary>Triangles with coloured corners. Cross(b - a, c - a) points out of a triangle's front.</summary>
public sealed class Mesh
{
    public Mesh(string name, Vertex[] vertices, int[] indices, BoneWeights[]? weights = null)
    {
        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, Math.Max(0, vertices.Length - 1)))
        {
            throw new ArgumentException($"Mesh '{name}': its indices are not whole triangles of its vertices", nameof(indices));
        }

        if (weights is not null && weights.Length != vertices.Length)
        {
            throw new ArgumentException($"Mesh '{name}': {weights.Length} weights for {vertices.Length} vertices", nameof(weights));
        }

        Name = name;
        Vertices = vertices;
        Indices = indices;
        Weights = weights;
        MarkChanged();
    }

    public string Name { get; }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public BoneWeights[]? Weights { get; }

    public Bounds Bounds { get; private set; }

    /// <summary>Grows with every change, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>To be called after writing to <see cref="Vertices"/>.</summary>
    public void MarkChanged()
    {
        var min = Vertices.Length > 0 ? Vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var vertex in Vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        Bounds = new Bounds(min, max);
        Version++;
    }
}
