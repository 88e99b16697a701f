using System.Runtime.CompilerServices;

namespace Engine.Physics;

/// <summary>Finds where a moving capsule or a ray first meets one convex shape.</summary>
internal static class Sweeps
{
    /// <summary>Metres that count as no distance: several times the step between floats at the far end of a level.</summary>
    public const float Tolerance = 5e-4f;

    private const int MaxAdvances = 16;

    /// <summary>
    /// Advances the capsule until it is <paramref name="skin"/> from the obstacle. One that starts nearer is stopped only when it
    /// moves nearer still, so it can always slide along a surface or leave it.
    /// </summary>
    public static bool Capsule(
        in Convex capsule, Vector3 direction, float reach, float skin, in Convex obstacle, out float distance, out Gap gap)
    {
        distance = 0f;
        gap = default;
        for (var i = 0; i < MaxAdvances; i++)
        {
            gap = Gap.Between(capsule.Moved(direction * distance), obstacle);
            var room = MathF.Max(gap.Width - skin, 0f);
            var approach = -Vector3.Dot(direction, gap.Normal);
            if (approach * (reach - distance) <= room + (Tolerance * 0.5f))
            {
                return false;
            }

            if (room <= Tolerance * 0.2f)
            {
                break;
            }

            distance += room / approach;
        }

        return true;
    }

    /// <summary>A ray that starts inside the shape misses it.</summary>
    // The rays are compiled in full on first use: as compiled ahead of time, their vector arithmetic is far slower, and
    // building a level's paths casts tens of thousands of them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Ray(
        Vector3 origin, Vector3 direction, float reach, in Convex shape, bool backFaces, out float distance, out Vector3 normal)
    {
        switch (shape.Kind)
        {
            case Convex.Form.Box:
                return RayAtBox(origin, direction, shape, out distance, out normal) && distance <= reach;
            case Convex.Form.Triangle:
                return RayAtTriangle(origin, direction, shape, backFaces, out distance, out normal) && distance <= reach;
            default:
                var hit = Capsule(Convex.Sphere(origin, 0f), direction, reach, 0f, shape, out distance, out var gap);
                normal = gap.Normal;
                return hit && shape.OffsetTo(origin).Length() > shape.Radius;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool RayAtBox(Vector3 origin, Vector3 direction, in Convex box, out float distance, out Vector3 normal)
    {
        var start = box.ToBox(origin - box.A);
        var way = box.ToBox(direction);
        var leaves = float.PositiveInfinity;
        distance = float.NegativeInfinity;
        normal = default;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(way[axis]) < 1e-8f)
            {
                // The tolerance closes the crack between boxes that abut.
                if (MathF.Abs(start[axis]) > box.B[axis] + (Tolerance * 0.2f))
                {
                    return false;
                }

                continue;
            }

            var side = MathF.Sign(way[axis]);
            var enters = ((-side * box.B[axis]) - start[axis]) / way[axis];
            leaves = MathF.Min(leaves, ((side * box.B[axis]) - start[axis]) / way[axis]);
            if (enters > distance)
            {
                distance = enters;
                normal = Vector3.Zero.WithElement(axis, -side);
            }
        }

        normal = box.FromBox(normal);
        return distance >= 0f && distance <= leaves;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool RayAtTriangle(
        Vector3 origin, Vector3 direction, in Convex triangle, bool backFaces, out float distance, out Vector3 normal)
    {
        normal = triangle.FrontNormal;
        var approach = -Vector3.Dot(direction, normal);
        distance = Vector3.Dot(origin - triangle.A, normal) / approach;
        return (backFaces ? MathF.Abs(approach) : approach) > 1e-7f
            && distance >= 0f
            && triangle.OffsetTo(origin + (direction * distance)).LengthSquared() <= Tolerance * Tolerance;
    }
}
