namespace Engine.Cameras;

/// <summary>A smooth track through points in world space. Position n is at point n.</summary>
public sealed class DollyPath(params Vector3[] points)
{
    /// <summary>Whether the last point leads back to the first. An open path stops at its ends.</summary>
    public bool Closed { get; init; }

    public Vector3 At(float position)
    {
        var along = Closed ? position : Math.Clamp(position, 0, points.Length - 1);
        var i = (int)MathF.Floor(along);
        var t = along - i;
        var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector3 Point(int i) =>
        points[Closed ? (i % points.Length + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];
}
