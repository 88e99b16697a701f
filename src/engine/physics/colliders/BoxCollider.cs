/*
 * Supplies one world-space box, rebuilt from size, centre and transform whenever the base class
 * asks.
 */
namespace Engine.Physics;

/// <summary>A box along the object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => field = Reshaping(field, value); } = Vector3.One;

    /// <summary>
    /// A negative Size counts as positive, for Convex clamps to the half size.
    /// </summary>
    internal override Convex ShapeAt(int piece, in Matrix4x4 world) =>
        Convex.Box(Vector3.Transform(Centre, world), Vector3.Abs(Size) * ScaleOf(world) * 0.5f, Transform.Rotation);
}
