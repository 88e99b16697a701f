/*
 * Hashes the eight whole-number corners round a point and blends them along x, then y, then z with
 * smoothed weights, keeping no state.
 */
namespace Engine;

/// <summary>Smooth, repeatable noise.</summary>
public static class Noise
{
    /// <summary>A value in -1..1 that changes over about one unit of distance.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y), z = (int)MathF.Floor(point.Z);
        float u = Maths.Smooth(point.X - x), v = Maths.Smooth(point.Y - y), w = Maths.Smooth(point.Z - z);
        return float.Lerp(float.Lerp(Edge(y, z), Edge(y + 1, z), v), float.Lerp(Edge(y, z + 1), Edge(y + 1, z + 1), v), w);

        float Edge(int row, int slice) => float.Lerp(Corner(x, row, slice, seed), Corner(x + 1, row, slice, seed), u);
    }

    public static float At(float x, int seed = 0) => At(new Vector3(x, 0, 0), seed);

    private static float Corner(int x, int y, int z, int seed)
    {
        // Overflow wraps in the default unchecked context, so negative and distant cells hash too.
        var bits = (uint)(x * 374761393 + y * 668265263 + z * 1440662683 + seed * 1274126177);
        bits = (bits ^ bits >> 13) * 1274126177;
        // Maps the full uint range onto -1..1; a hash of 0 gives -1.
        return (bits ^ bits >> 16) / (float)uint.MaxValue * 2 - 1;
    }
}
