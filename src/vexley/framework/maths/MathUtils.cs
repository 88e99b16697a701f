namespace Dunmarrow;

/// <summary>
/// Mirror and projection matrices, in the engine's order (a point is a row, multiplied from the left), and two float helpers.
/// </summary>
public static class MathUtils
{
    /// <param name="plane">A unit normal and, as w, the plane's distance.</param>
    public static Matrix4x4 CalculateReflectionMatrix(Vector4 plane) => Matrix4x4.CreateReflection(new Plane(plane));

    /// <summary>Takes a point of the object, without its scale, to its place from 0 to 1 in the camera's picture.</summary>
    public static Matrix4x4 UV_Tex2DProj2Tex2D(Transform transform, Camera cam) =>
        Matrix4x4.CreateScale(Vector3.One / transform.Scale) * transform.Matrix * cam.View * cam.Projection
        * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    public static bool Approximately(float a, float b, float epsilon) => MathF.Abs(a - b) < epsilon;

    /// <summary>0 at either end and 1 half-way.</summary>
    public static float Lerp010(float t) => 1 - MathF.Abs(2 * Maths.Clamp01(t) - 1);
}
