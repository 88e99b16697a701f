using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>One convex part of a collider as the search tree holds it. A mesh has one for each triangle.</summary>
internal sealed class Piece(Collider owner, long id) : IDynamicTreeProxy
{
    private Convex _shape;

    public Collider Owner { get; } = owner;

    /// <summary>Counts up as pieces are made, which gives searches an order that does not depend on the tree.</summary>
    public long Id { get; } = id;

    public ref readonly Convex Shape => ref _shape;

    public JBoundingBox WorldBoundingBox { get; private set; }

    int IDynamicTreeProxy.NodePtr { get; set; }

    int IPartitionedSetIndex.SetIndex { get; set; } = -1;

    JVector IDynamicTreeProxy.Velocity => JVector.Zero;

    public void Place(in Convex shape)
    {
        _shape = shape;
        shape.GetExtent(out var min, out var max);
        WorldBoundingBox = new JBoundingBox(min, max);
    }
}
