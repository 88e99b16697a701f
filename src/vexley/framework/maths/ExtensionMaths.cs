/*
 * Supplies stateless helpers for floats, float arrays and vectors, many of which treat a Vector2
 * as a range. The angle helpers share one convention, 0 degrees along +y and 90 along +x.
 * AngleInRadians therefore hands Atan2 its x first, and AngleToVector2Direction puts the sine in
 * x, which makes the two inverses of each other; change them only together. The Vector3 forms of
 * Min and Max first reduce x and y through the Vector2 forms.
 */
namespace Dunmarrow.Common;

/// <summary>Float and vector helpers. Where a 2-vector stands for a range, x is its lower end and y its upper.</summary>
public static class ExtensionMaths
{
    private const float DegreesPerRadian = 57.29578f;
    private const float RadiansPerDegree = 0.017453292f;
    /// <summary>
    /// At or below this length a vector has no usable direction, and its angle is given as 0.
    /// </summary>
    private const float ShortestDirection = 0.00001f;

    public static float Abs(this float value) => MathF.Abs(value);

    public static float Distance(this float value, float otherValue) => MathF.Abs(value - otherValue);

    public static float RadToDeg(this float radians) => radians * DegreesPerRadian;

    public static float DegToRad(this float degrees) => degrees * RadiansPerDegree;

    public static float[] ToFloatArray(this Vector2 vector2) => [vector2.X, vector2.Y];

    public static float[] ToFloatArray(this Vector3 vector3) => [vector3.X, vector3.Y, vector3.Z];

    /// <summary>
    /// The array needs at least two elements; further ones are ignored.
    /// </summary>
    public static Vector2 ToVector2(this float[] floatArray) => new(floatArray);

    public static Vector3 ToVector3(this float[] floatArray) => new(floatArray);

    public static bool InRange(this Vector2 vector2, float value) => vector2.X <= value && value <= vector2.Y;

    public static float RandomBetween(this Vector2 vector2) => Dice.Shared.Range(vector2.X, vector2.Y);

    public static float Midpoint(this Vector2 vector2) => (vector2.X + vector2.Y) * 0.5f;

    /// <summary>
    /// MaxNumber passes over a NaN component when the other is a number, where MathF.Max would
    /// return NaN.
    /// </summary>
    public static float Max(this Vector2 vector2) => float.MaxNumber(vector2.X, vector2.Y);

    public static float Max(this Vector3 vector3) => float.MaxNumber(vector3.XY().Max(), vector3.Z);

    public static float Min(this Vector2 vector2) => float.MinNumber(vector2.X, vector2.Y);

    public static float Min(this Vector3 vector3) => float.MinNumber(vector3.XY().Min(), vector3.Z);

    /// <summary>
    /// Unlike Math.Clamp, this does not throw when the ends are reversed: the range (5, 2) turns 3
    /// into 5 and 6 into 2.
    /// </summary>
    public static float Clamp(this Vector2 vector, float value) => value < vector.X ? vector.X : MathF.Min(value, vector.Y);

    public static Vector2 XY(this Vector3 vector3) => new(vector3.X, vector3.Y);

    /// <summary>The projection onto the ground plane.</summary>
    public static Vector2 XZ(this Vector3 vector3) => new(vector3.X, vector3.Z);

    public static Vector2 YZ(this Vector3 vector3) => new(vector3.Y, vector3.Z);

    public static Vector3 X0Z(this Vector3 vector3) => vector3 with { Y = 0 };

    /// <summary>A ground-plane vector lifted back into space.</summary>
    public static Vector3 X0Y(this Vector2 vector2) => new(vector2.X, 0, vector2.Y);

    public static float AngleInDegrees(this Vector2 vector2) => vector2.AngleInRadians().RadToDeg();

    /// <summary>The angle from +y towards +x.</summary>
    public static float AngleInRadians(this Vector2 vector2) =>
        vector2.Length() > ShortestDirection ? MathF.Atan2(vector2.X, vector2.Y) : 0;

    /// <summary>
    /// Treats the line as a segment, so the result never lies beyond start or end.
    /// </summary>
    public static Vector3 NearestPointOnLine(this Vector3 point, Vector3 start, Vector3 end)
    {
        var length = Vector3.Distance(start, end);
        // With both ends in one place, the division below would give NaN.
        if (length == 0)
        {
            return start;
        }

        var direction = (end - start) / length;
        // The dot product is the distance along the segment, clamped to its ends. From (0,0,0) to
        // (10,0,0), the point (12,3,0) gives 12, cut to 10, hence the end itself.
        return start + direction * Math.Clamp(Vector3.Dot(point - start, direction), 0, length);
    }

    public static float Lerp(this Vector2 vector2, float time) => vector2.LerpUnclamped(Math.Clamp(time, 0, 1));

    public static float LerpUnclamped(this Vector2 vector2, float time) => vector2.X + (vector2.Y - vector2.X) * time;

    /// <summary>From x degrees to y the shorter way round.</summary>
    public static float LerpAngle(this Vector2 vector2, float time)
    {
        var turn = vector2.Y - vector2.X;
        // Floor, unlike the % operator, also brings negative turns into 0 to 360: from 350 to 10
        // the turn is -340, which becomes 20.
        turn -= MathF.Floor(turn / 360) * 360;
        // A turn above 180 is taken backwards, and exactly 180 goes upwards. The result is not
        // wrapped: 350 to 10 ends at 370, and 10 to 350 ends at -10.
        return vector2.X + (turn > 180 ? turn - 360 : turn) * Math.Clamp(time, 0, 1);
    }

    /// <summary>
    /// Equal ends give 0 instead of a division by zero. Reversed ranges work too: 3 in (10, 0)
    /// gives -7 / -10 = 0.7.
    /// </summary>
    public static float InverseLerp(this Vector2 vector2, float value) =>
        vector2.X == vector2.Y ? 0 : Math.Clamp((value - vector2.X) / (vector2.Y - vector2.X), 0, 1);

    public static Vector2 AngleToVector2Direction(this float degrees) => new(MathF.Sin(degrees.DegToRad()), MathF.Cos(degrees.DegToRad()));

    /// <summary>A heading on the ground: 0 degrees along +z, 90 along +x.</summary>
    public static Vector3 AngleToVector3Direction(this float degrees) => degrees.AngleToVector2Direction().X0Y();
}
