using System.Runtime.InteropServices;

namespace Engine.Physics;

/// <summary>Questions about the solid colliders of the world. Casts pass through triggers and whatever they start inside.</summary>
public static class Casts
{
    private const float LongestCast = 10_000f;

    /// <summary>Whether rays also meet the back of a mesh's triangles. Such a hit keeps the normal of the front.</summary>
    public static bool HitBackFaces
    {
        get => PhysicsWorld.Current.RaysHitBackFaces;
        set => PhysicsWorld.Current.RaysHitBackFaces = value;
    }

    public static bool Ray(Vector3 origin, Vector3 direction, float maxDistance, LayerMask layers) =>
        Ray(origin, direction, maxDistance, layers, out _);

    public static bool Ray(Vector3 origin, Vector3 direction, float maxDistance, LayerMask layers, out CastHit hit) =>
        Cast(origin, 0f, direction, maxDistance, layers, out hit);

    public static bool Sphere(Vector3 origin, float radius, Vector3 direction, float maxDistance, LayerMask layers, out CastHit hit) =>
        Cast(origin, radius, direction, maxDistance, layers, out hit);

    /// <summary>An endless ray against one collider alone.</summary>
    public static bool Ray(Vector3 origin, Vector3 direction, Collider target, out CastHit hit) =>
        Against(target).Ray(origin, Vector3.Normalize(direction), LongestCast, out hit);

    /// <summary>Gathers the solids in a box once, for many rays that all stay inside it. Lasts until the next cast.</summary>
    public static CastRegion Within(Bounds box, LayerMask layers) =>
        new(CollectionsMarshal.AsSpan(PhysicsWorld.Current.Solids(box.Min, box.Max, Sweeps.Tolerance, layers)));

    /// <summary>One collider alone, for many rays.</summary>
    public static CastRegion Against(Collider target)
    {
        PhysicsWorld.Current.Refresh();
        return new CastRegion(target.Pieces);
    }

    /// <summary>Whether a ball touches any solid of the layers.</summary>
    public static bool Overlaps(Vector3 centre, float radius, LayerMask layers)
    {
        var ball = Convex.Sphere(centre, radius);
        foreach (var piece in PhysicsWorld.Current.Solids(centre, centre, radius, layers))
        {
            if (Touches(ball, piece.Shape))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Touches(in Convex ball, in Convex shape) => shape.OffsetTo(ball.A).Length() <= ball.Radius + shape.Radius;

    private static bool Cast(Vector3 origin, float radius, Vector3 direction, float maxDistance, LayerMask layers, out CastHit hit)
    {
        hit = default;
        if (!(direction.LengthSquared() > 1e-12f && maxDistance >= 0f))
        {
            return false;
        }

        var world = PhysicsWorld.Current;
        var ball = Convex.Sphere(origin, radius);
        var reach = MathF.Min(maxDistance, LongestCast);
        direction = Vector3.Normalize(direction);
        foreach (var piece in world.Solids(origin, origin + (direction * reach), radius + Sweeps.Tolerance, layers))
        {
            if (radius <= 0f)
            {
                if (Sweeps.Ray(origin, direction, reach, piece.Shape, world.RaysHitBackFaces, out var distance, out var normal))
                {
                    reach = distance;
                    hit = new CastHit(piece.Owner, origin + (direction * distance), normal, distance);
                }
            }
            else if (!Touches(ball, piece.Shape) && Sweeps.Capsule(ball, direction, reach, 0f, piece.Shape, out var distance, out var gap))
            {
                reach = distance;
                hit = new CastHit(piece.Owner, gap.Point, gap.Normal, distance);
            }
        }

        return hit.Collider is not null;
    }
}
