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

    private BoneBoxes? _boxesOfBones;

    /// <summary>Grows with every change, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>
    /// For each bone, the box of the vertices that it carries at all, in the mesh's space; empty for a bone that carries none. A
    /// vertex shared between bones goes where a blend of theirs takes it, which is within the boxes of them all.
    /// </summary>
    /// <param name="bonesPerVertex">How many of a vertex's bones are heeded.</param>
    public ReadOnlySpan<Bounds?> BoxesOfBones(int bonesPerVertex)
    {
        if (_boxesOfBones is null || _boxesOfBones.Version != Version || _boxesOfBones.BonesPerVertex != bonesPerVertex)
        {
            _boxesOfBones = new BoneBoxes(Version, bonesPerVertex, FindBoxesOfBones(bonesPerVertex));
        }

        return _boxesOfBones.Boxes;
    }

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

    private Bounds?[] FindBoxesOfBones(int bonesPerVertex)
    {
        if (Weights is null)
        {
            return [];
        }

        var boxes = new Bounds?[Weights.Max(static weights => Math.Max(Math.Max(weights.Bone0, weights.Bone1),
            Math.Max(weights.Bone2, weights.Bone3))) + 1];
        for (var i = 0; i < Vertices.Length; i++)
        {
            var (weights, position) = (Weights[i], Vertices[i].Position);
            for (var k = 0; k < Math.Clamp(bonesPerVertex, 1, 4); k++)
            {
                var (bone, share) = k switch
                {
                    0 => (weights.Bone0, weights.Shares.X),
                    1 => (weights.Bone1, weights.Shares.Y),
                    2 => (weights.Bone2, weights.Shares.Z),
                    _ => (weights.Bone3, weights.Shares.W),
                };

                // The first bone carries a vertex that no bone has a share of.
                if (share > 0 || k == 0)
                {
                    boxes[bone] = boxes[bone]?.Including(position) ?? new Bounds(position, position);
                }
            }
        }

        return boxes;
    }

    private sealed record BoneBoxes(int Version, int BonesPerVertex, Bounds?[] Boxes);
}
