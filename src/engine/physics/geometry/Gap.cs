using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>How far apart two shapes are.</summary>
/// <param name="Width">Metres between the surfaces; negative when they overlap.</param>
/// <param name="Normal">The way that takes the first shape away from the second.</param>
/// <param name="Point">The nearest point on the second shape.</param>
internal readonly record struct Gap(float Width, Vector3 Normal, Vector3 Point)
{
    private const int Halvings = 14;

    /// <summary>Without <paramref name="measureDepth"/>, a deep overlap is only said to be one, which is much cheaper.</summary>
    public static Gap Between(in Convex first, in Convex second, bool measureDepth = true)
    {
        if (first.Kind == Convex.Form.Capsule)
        {
            return FromCapsule(first, second, measureDepth);
        }

        if (second.Kind != Convex.Form.Capsule)
        {
            return Searched(first, second);
        }

        var gap = FromCapsule(second, first, measureDepth);
        return new Gap(gap.Width, -gap.Normal, gap.Point + (gap.Normal * gap.Width));
    }

    private static Gap FromCapsule(in Convex capsule, in Convex other, bool measureDepth)
    {
        var nearest = NearestOnAxis(capsule, other, out var offset);
        var distance = offset.Length();
        if (distance < 1e-3f)
        {
            return measureDepth ? Searched(capsule, other) : new Gap(-capsule.Radius - other.Radius, Vector3.UnitY, nearest);
        }

        var normal = offset / distance;
        return new Gap(distance - capsule.Radius - other.Radius, normal, nearest - offset + (normal * other.Radius));
    }

    // The distance to a convex shape has one minimum along a line, so its slope says which half to keep.
    private static Vector3 NearestOnAxis(in Convex capsule, in Convex other, out Vector3 offset)
    {
        var axis = capsule.B - capsule.A;
        offset = other.OffsetTo(capsule.A);
        if (Vector3.Dot(offset, axis) >= -1e-6f)
        {
            return capsule.A;
        }

        offset = other.OffsetTo(capsule.B);
        if (Vector3.Dot(offset, axis) <= 1e-6f)
        {
            return capsule.B;
        }

        var point = capsule.A + (axis * 0.5f);
        var stride = 0.25f;
        for (var i = 0; i < Halvings; i++, stride *= 0.5f)
        {
            offset = other.OffsetTo(point);
            var slope = Vector3.Dot(offset, axis);
            if (MathF.Abs(slope) <= 1e-6f)
            {
                return point;
            }

            point -= axis * MathF.CopySign(stride, slope);
        }

        offset = other.OffsetTo(point);
        return point;
    }

    // Deep overlaps and pairs without a round side go to the general search, done near the origin where floats are finest.
    private static Gap Searched(in Convex first, in Convex second)
    {
        var origin = first.Centre;
        var a = first.Moved(-origin);
        var b = second.Moved(-origin);
        if (!NarrowPhase.Collision(a, b, JQuaternion.Identity, JVector.Zero, out _, out var point, out var normal, out var depth)
            || !float.IsFinite(depth + normal.X + normal.Y + normal.Z))
        {
            return new Gap(-first.Radius - second.Radius, Vector3.UnitY, origin);
        }

        return new Gap(-depth, -(Vector3)normal, origin + (Vector3)point);
    }
}
