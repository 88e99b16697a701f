namespace Engine.Physics;

/// <summary>A capsule along the object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => field = Reshaping(field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => field = Reshaping(field, value); } = 2f;

    /// <summary>
    /// Set on a mover's capsule, which stays upright and keeps its size in metres however the character is tilted or scaled.
    /// </summary>
    internal bool IsUpright { get; set; }

    internal override Convex ShapeAt(int piece, in Matrix4x4 world)
    {
        var pose = IsUpright ? Matrix4x4.CreateTranslation(world.Translation) : world;
        var scale = ScaleOf(pose);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        var half = MathF.Max((Height * scale.Y * 0.5f) - radius, 0f);
        var axis = half > 0f ? pose.Y.AsVector3() * (half / scale.Y) : Vector3.Zero;
        var centre = Vector3.Transform(Centre, pose);
        return Convex.Capsule(centre - axis, centre + axis, radius);
    }
}
