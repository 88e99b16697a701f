namespace Engine.Physics;

/// <summary>
/// A surface of triangles, solid from both sides and with no inside. Rays meet the side from which the corners run clockwise.
/// </summary>
public sealed class MeshCollider : Collider
{
    internal Vector3[] Corners { get; set => field = Reshaping(field, value); } = [];

    internal override int PieceCount => Corners.Length / 3;

    /// <summary>Takes three indices to a triangle, leaving out triangles that have no area.</summary>
    public void SetTriangles(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
    {
        var corners = new List<Vector3>(indices.Length);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            Vector3 a = vertices[indices[i]], b = vertices[indices[i + 1]], c = vertices[indices[i + 2]];
            if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-12f)
            {
                corners.AddRange(a, b, c);
            }
        }

        Corners = [.. corners];
    }

    internal override Convex ShapeAt(int piece, in Matrix4x4 world) => Convex.Triangle(
        Vector3.Transform(Centre + Corners[piece * 3], world),
        Vector3.Transform(Centre + Corners[(piece * 3) + 1], world),
        Vector3.Transform(Centre + Corners[(piece * 3) + 2], world));
}
