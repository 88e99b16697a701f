using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>Finds the pieces in a region of the world.</summary>
internal sealed class PieceTree
{
    // The tree's own list of overlapping pairs is not wanted: only what moved is searched round.
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> _hits = new(64);

    public void Add(Piece piece) => _tree.AddProxy(piece, active: false);

    public void Remove(Piece piece) => _tree.RemoveProxy(piece);

    public void Update(Piece piece) => _tree.Update(piece);

    /// <summary>Fills <paramref name="found"/>, oldest piece first.</summary>
    public void Find(Vector3 min, Vector3 max, LayerMask layers, bool withTriggers, List<Piece> found)
    {
        var region = new JBoundingBox(min, max);
        _hits.Clear();
        found.Clear();
        _tree.Query(_hits, region);
        foreach (var hit in _hits)
        {
            var piece = (Piece)hit;
            if ((withTriggers || !piece.Owner.IsTrigger)
                && layers.Has(piece.Owner.Object.Layer)
                && !JBoundingBox.Disjoint(piece.WorldBoundingBox, region))
            {
                found.Add(piece);
            }
        }

        found.Sort(static (a, b) => a.Id.CompareTo(b.Id));
    }

    /// <summary>Finds what lies within <paramref name="margin"/> of the shape's extent.</summary>
    public void FindRound(in Convex shape, float margin, LayerMask layers, bool withTriggers, List<Piece> found)
    {
        shape.GetExtent(out var min, out var max);
        Find(min - new Vector3(margin), max + new Vector3(margin), layers, withTriggers, found);
    }
}
