using System.Runtime.CompilerServices;

namespace Engine.Physics;

/// <summary>The solids of one part of the world, from <see cref="Casts.Within"/>: many rays there cost only one search.</summary>
public readonly ref struct CastRegion
{
    private readonly ReadOnlySpan<Piece> _pieces;
    private readonly bool _hitBackFaces;

    internal CastRegion(ReadOnlySpan<Piece> pieces)
    {
        _pieces = pieces;
        _hitBackFaces = Casts.HitBackFaces;
    }

    /// <param name="direction">One long.</param>
    // Compiled in full on first use, as the sweeps are.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Ray(Vector3 origin, Vector3 direction, float maxDistance, out CastHit hit)
    {
        hit = default;
        var end = origin + (direction * maxDistance);
        var (low, high) = (Vector3.Min(origin, end), Vector3.Max(origin, end));
        foreach (var piece in _pieces)
        {
            var box = piece.WorldBoundingBox;
            if (low.X <= box.Max.X && high.X >= box.Min.X && low.Z <= box.Max.Z && high.Z >= box.Min.Z
                && Sweeps.Ray(origin, direction, maxDistance, piece.Shape, _hitBackFaces, out var distance, out var normal))
            {
                maxDistance = distance;
                hit = new CastHit(piece.Owner, origin + (direction * distance), normal, distance);
            }
        }

        return hit.Collider is not null;
    }
}
