namespace Dunmarrow;

/// <summary>Small helpers for lists and vectors.</summary>
public static class Extensions
{
    public static void Shuffle<T>(this List<T> list, Dice rng)
    {
        for (var n = list.Count; n >= 2; n--)
        {
            var k = rng.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    public static bool isZero(this Vector3 vector) => vector.LengthSquared() < 1e-10f;

    public static bool isZero(this Vector2 vector) => vector.LengthSquared() < 1e-10f;

    /// <summary>The index of the component that is strictly the largest; 0 when none is.</summary>
    public static int LongestAxis(this Vector3 v) => v.Z > v.X && v.Z > v.Y ? 2 : v.Y > v.X && v.Y > v.Z ? 1 : 0;
}
