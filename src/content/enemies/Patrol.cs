namespace Vexley.Content;

/// <summary>One of a guard's rounds, through points on the floor given as (x, z).</summary>
public sealed record Patrol(Vector3[] Points, bool Loops)
{
    /// <summary>After this many seconds he goes on to his next round.</summary>
    public float Seconds { get; init; } = -1;

    /// <summary>Once he has noticed the hero, he goes on to his next round.</summary>
    public bool EndsAfterAlert { get; init; }

    /// <summary>The way he faces at first, in degrees.</summary>
    internal float Heading => Points.Length > 1 ? Quaternion.Facing(Points[1] - Points[0]).ToDegrees().Y : 180;

    /// <summary>Each stretch that he walks, from point to point.</summary>
    internal IEnumerable<(Vector3 From, Vector3 To)> Legs => Points.Zip(Loops ? [.. Points[1..], Points[0]] : Points[1..]);

    public static Patrol OutAndBack(params (float X, float Z)[] points) => new(OnFloor(points), Loops: false);

    public static Patrol Round(params (float X, float Z)[] points) => new(OnFloor(points), Loops: true);

    /// <summary>He stays on one spot, and looks about.</summary>
    public static Patrol Post(float x, float z) => OutAndBack((x, z));

    private static Vector3[] OnFloor((float X, float Z)[] points) => [.. points.Select(point => new Vector3(point.X, 0, point.Z))];
}
