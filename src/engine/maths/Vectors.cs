namespace Engine;

/// <summary>Directions and geometry for the framework's vectors: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Blends with <paramref name="t"/> held to 0..1.</summary>
        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction. Never NaN.</summary>
    public static Vector3 Unit(this Vector3 v) => v.Length() is var length and > ShortestDirection ? v / length : Vector3.Zero;

    /// <inheritdoc cref="Unit(Vector3)"/>
    public static Vector2 Unit(this Vector2 v) => v.Length() is var length and > ShortestDirection ? v / length : Vector2.Zero;

    public static Vector3 Limited(this Vector3 v, float maxLength) => v.LengthSquared() > maxLength * maxLength ? v.Unit() * maxLength : v;

    public static Vector2 Limited(this Vector2 v, float maxLength) => v.LengthSquared() > maxLength * maxLength ? v.Unit() * maxLength : v;

    /// <summary>The vector with its height removed.</summary>
    public static Vector3 Flat(this Vector3 v) => new(v.X, 0, v.Z);

    /// <summary>The part of the vector that lies along an axis of any length.</summary>
    public static Vector3 Along(this Vector3 v, Vector3 axis) =>
        axis.LengthSquared() is var squared and > 1e-15f ? axis * (Vector3.Dot(v, axis) / squared) : Vector3.Zero;

    /// <summary>The part of the vector that lies in the plane with this normal.</summary>
    public static Vector3 OnPlane(this Vector3 v, Vector3 normal) => v - v.Along(normal);

    public static Vector3 Approach(this Vector3 v, Vector3 target, float maxStep) =>
        Vector3.Distance(v, target) <= maxStep ? target : v + Vector3.Normalize(target - v) * maxStep;

    /// <summary>0..180 degrees; 0 when either has no direction.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to)
    {
        var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        return lengths < 1e-15f ? 0 : MathF.Acos(Maths.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)) * Maths.RadiansToDegrees;
    }

    /// <summary>Turns towards a direction by at most some degrees, keeping the length.</summary>
    public static Vector3 TurnTowards(this Vector3 from, Vector3 to, float maxDegrees) =>
        Quaternion.AroundAxis(TurningAxis(from, to), MathF.Min(maxDegrees, from.AngleTo(to))) * from;

    /// <summary>Opposite directions turn round the up axis, so that a side-view character never somersaults to face about.</summary>
    internal static Vector3 TurningAxis(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Unit(), to.Unit()).Unit();
        if (axis == Vector3.Zero)
        {
            axis = Vector3.Up.OnPlane(from).Unit();
        }

        return axis == Vector3.Zero ? Vector3.Right : axis;
    }
}
