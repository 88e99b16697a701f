/*
 * Draws spheres and rays as wire paths through Dev. The static calls go through Instance to the
 * underscore methods, which are not conditional themselves. Where GIZMOS is undefined, a static
 * call goes away together with the evaluation of its arguments, so those must not do work that is
 * needed elsewhere.
 */
using System.Diagnostics;

namespace Dunmarrow;

/// <summary>Wire shapes for looking into the rules. The static calls are compiled only where GIZMOS is defined.</summary>
public sealed class GizmoDebugger : MonoSingleton<GizmoDebugger>
{
    private const int CircleSides = 16;

    [Conditional("GIZMOS")]
    public static void DrawSphere(Vector3 position, float radius, Colour color, float duration = 0) =>
        Instance._DrawSphere(position, radius, color, duration);

    [Conditional("GIZMOS")]
    public static void DrawLine(Ray ray, float maxDistance, Colour color, float duration = 0) =>
        Instance._DrawLine(ray, maxDistance, color, duration);

    [Conditional("GIZMOS")]
    public static void DrawSphereLine(Ray ray, float radius, float maxDistance, Colour color)
    {
        DrawSphere(ray.Origin, radius, color);
        DrawLine(ray, maxDistance, color);
        DrawSphere(ray.At(maxDistance), radius, color);
    }

    public void _DrawSphere(Vector3 position, float radius, Colour color, float duration)
    {
        // Three circles, one in each plane spanned by two of the axes, stand for the sphere.
        foreach (var (u, v) in new[] { (Vector3.Right, Vector3.Up), (Vector3.Up, Vector3.Forward), (Vector3.Forward, Vector3.Right) })
        {
            // 17 angles in steps of 22.5 degrees: the last, 360, falls on the first and closes the
            // circle.
            var angles = Enumerable.Range(0, CircleSides + 1).Select(i => 360f * i / CircleSides);
            Dev.DrawPath([.. angles.Select(a => position + (u * Maths.CosDegrees(a) + v * Maths.SinDegrees(a)) * radius)], color, duration);
        }
    }

    public void _DrawLine(Ray ray, float maxDistance, Colour color, float duration) =>
        Dev.DrawPath([ray.Origin, ray.At(maxDistance)], color, duration);

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.KeepAcrossLoads();
        Enabled = false;
    }
}
