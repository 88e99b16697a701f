namespace Engine.Physics;

/// <summary>A ball. It stays round under any scale, growing with the largest axis.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => field = Reshaping(field, value); } = 0.5f;

    internal override Convex ShapeAt(int piece, in Matrix4x4 world)
    {
        var scale = ScaleOf(world);
        return Convex.Sphere(Vector3.Transform(Centre, world), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
