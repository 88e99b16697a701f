/*
 * Holds spheres, capsules, boxes and triangles in one immutable value, so that colliders, the
 * search tree and the gap tests share a single type. A sphere is a capsule whose ends meet.
 * GetExtent gives the box that a piece is stored and searched with. Gap measures from a capsule's
 * axis with OffsetTo and takes off the radii itself; for other pairs and deep overlaps it hands
 * the shapes to Jitter's NarrowPhase, which sees them through SupportMap and GetCenter.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A convex shape in world space: a segment with a radius round it, a box or a triangle.</summary>
internal readonly struct Convex : ISupportMappable
{
    public readonly Form Kind;
    public readonly float Radius;

    // A capsule's ends, a triangle's corners, or a box's centre (A) and half size (B).
    public readonly Vector3 A;
    public readonly Vector3 B;
    public readonly Vector3 C;
    public readonly Quaternion Rotation;

    private Convex(Form kind, Vector3 a, Vector3 b, Vector3 c, Quaternion rotation, float radius)
    {
        Kind = kind;
        A = a;
        B = b;
        C = c;
        Rotation = rotation;
        Radius = radius;
    }

    public enum Form
    {
        Capsule,
        Box,
        Triangle,
    }

    public Vector3 Centre => Kind switch
    {
        Form.Capsule => (A + B) * 0.5f,
        Form.Box => A,
        _ => (A + B + C) / 3f,
    };

    /// <summary>The side of a triangle from which its corners run clockwise.</summary>
    public Vector3 FrontNormal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public static Convex Sphere(Vector3 centre, float radius) => Capsule(centre, centre, radius);

    public static Convex Capsule(Vector3 a, Vector3 b, float radius) => new(Form.Capsule, a, b, default, Quaternion.Identity, radius);

    public static Convex Box(Vector3 centre, Vector3 half, Quaternion rotation) => new(Form.Box, centre, half, default, rotation, 0f);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) => new(Form.Triangle, a, b, c, Quaternion.Identity, 0f);

    /// <summary>
    /// A box's B is a size, not a point, so it must not shift. C goes unread for boxes and
    /// capsules.
    /// </summary>
    public Convex Moved(Vector3 by) => new(Kind, A + by, Kind == Form.Box ? B : B + by, C + by, Rotation, Radius);

    public void GetExtent(out Vector3 min, out Vector3 max)
    {
        switch (Kind)
        {
            case Form.Capsule:
                min = Vector3.Min(A, B) - new Vector3(Radius);
                max = Vector3.Max(A, B) + new Vector3(Radius);
                break;
            case Form.Box:
                // Adds up how far each turned half edge reaches along the world axes. A half size
                // of (1, 1, 1) turned 45 degrees about Y reaches about (1.41, 1, 1.41).
                var reach = Vector3.Abs(FromBox(Vector3.UnitX * B.X))
                    + Vector3.Abs(FromBox(Vector3.UnitY * B.Y))
                    + Vector3.Abs(FromBox(Vector3.UnitZ * B.Z));
                min = A - reach;
                max = A + reach;
                break;
            default:
                min = Vector3.Min(A, Vector3.Min(B, C));
                max = Vector3.Max(A, Vector3.Max(B, C));
                break;
        }
    }

    /// <summary>The way from the nearest point of the shape, its radius left out, to <paramref name="point"/>.</summary>
    public Vector3 OffsetTo(Vector3 point)
    {
        switch (Kind)
        {
            case Form.Capsule:
                return OffsetFromSegment(point - A, B - A);
            case Form.Box:
                var local = ToBox(point - A);
                // A point inside is its own clamp and gives zero, which Gap takes for a deep
                // overlap. With half size 1, local (3, 0.5, 0) clamps to (1, 0.5, 0) and leaves
                // (2, 0, 0).
                return FromBox(local - Vector3.Clamp(local, -B, B));
            default:
                return OffsetFromTriangle(point);
        }
    }

    /// <summary>The normal of the flattest face at a contact, which on an edge is not the contact's own normal.</summary>
    public Vector3 UpperFaceAt(Vector3 contactNormal)
    {
        if (Kind == Form.Capsule)
        {
            return contactNormal;
        }

        if (Kind == Form.Triangle)
        {
            var front = FrontNormal;
            // A triangle can be touched from behind, so its normal is turned to the side of the
            // contact.
            return Vector3.Dot(front, contactNormal) >= 0f ? front : -front;
        }

        var local = ToBox(contactNormal);
        // Nothing points lower than straight down, so any face with a higher normal replaces it.
        var best = -Vector3.UnitY;
        for (var axis = 0; axis < 3; axis++)
        {
            // Passes over faces that the normal barely leans to, so rounding on a wall does not
            // bring in the top. On an upright box's edge, (0.71, 0.71, 0) offers +X and +Y, and +Y
            // wins.
            if (MathF.Abs(local[axis]) > 0.02f)
            {
                var face = FromBox(Vector3.Zero.WithElement(axis, MathF.Sign(local[axis])));
                best = face.Y > best.Y ? face : best;
            }
        }

        return best;
    }

    /// <summary>
    /// Turns without moving, so a point has to be made relative to A first. The conjugate is the
    /// inverse just for a unit rotation.
    /// </summary>
    public Vector3 ToBox(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public Vector3 FromBox(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 way = direction;
        if (Kind == Form.Box)
        {
            // Giving each half size the sign of the local direction picks the farthest corner,
            // whatever the direction's length.
            result = A + FromBox(Vector3.CopySign(B, ToBox(way)));
            return;
        }

        var farthest = Vector3.Dot(B - A, way) > 0f ? B : A;
        if (Kind == Form.Triangle)
        {
            result = Vector3.Dot(C - farthest, way) > 0f ? C : farthest;
            return;
        }

        // The direction need not have length one, so it is scaled to the radius here. Near zero it
        // points nowhere, and the bare end avoids a division by zero.
        var length = way.Length();
        result = length > 1e-12f ? farthest + (way * (Radius / length)) : farthest;
    }

    public void GetCenter(out JVector point) => point = Centre;

    private static Vector3 OffsetFromSegment(Vector3 fromStart, Vector3 along)
    {
        var lengthSquared = along.LengthSquared();
        // A sphere's segment has no length, so its start is the nearest point and nothing is
        // divided. Otherwise the clamp stops at the ends: along (2, 0, 0), a point at (3, 1, 0)
        // gives 1.5, held to 1, and the offset (1, 1, 0).
        return lengthSquared < 1e-12f ? fromStart : fromStart - (along * Math.Clamp(Vector3.Dot(fromStart, along) / lengthSquared, 0f, 1f));
    }

    private Vector3 OffsetFromTriangle(Vector3 point)
    {
        Vector3 ab = B - A, bc = C - B, ca = A - C;
        Vector3 fromA = point - A, fromB = point - B, fromC = point - C;
        var normal = Vector3.Cross(ab, bc);
        // Inside all three edges, the nearest point lies on the face. The normal comes from the
        // same winding, so either order of corners works; without area it is zero, the tests fail
        // and the edges decide.
        if (Vector3.Dot(Vector3.Cross(ab, fromA), normal) > 0f
            && Vector3.Dot(Vector3.Cross(bc, fromB), normal) > 0f
            && Vector3.Dot(Vector3.Cross(ca, fromC), normal) > 0f)
        {
            // The normal is not of length one; dividing by its squared length makes up for using
            // it twice.
            return normal * (Vector3.Dot(fromA, normal) / normal.LengthSquared());
        }

        return Shorter(OffsetFromSegment(fromA, ab), Shorter(OffsetFromSegment(fromB, bc), OffsetFromSegment(fromC, ca)));

        static Vector3 Shorter(Vector3 a, Vector3 b) => a.LengthSquared() <= b.LengthSquared() ? a : b;
    }
}
