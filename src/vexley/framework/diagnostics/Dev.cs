/*
 * Draws rectangles, boxes and paths as scene objects that are removed after a while, and passes
 * log text to the engine. A box is two flat rectangles and four uprights, and a rectangle is one
 * closed outline. Both end in DrawPath, which makes one scene object per path.
 */
namespace Dunmarrow;

/// <summary>Log lines and wire drawings for a developer. A drawing stays for some seconds of game time.</summary>
public static class Dev
{
    private const float LineWidth = 0.02f;

    public static void Log(string text) => Engine.Log.Info(text);

    public static void WarningLog(string text) => Engine.Log.Warning(text);

    public static void DrawWireRect(Vector3 position, Rect rect, float duration) => DrawWireRect(position, rect, Colour.White, duration);

    /// <summary>The rectangle lies flat, its y along the world's z.</summary>
    public static void DrawWireRect(Vector3 position, Rect rect, Colour color, float duration) =>
        DrawPath([.. Outline(rect).Select(corner => position + corner)], color, duration);

    public static void DrawWireBox(Vector3 position, Bounds box, float duration) => DrawWireBox(position, box, Colour.White, duration);

    public static void DrawWireBox(Vector3 position, Bounds box, Colour color, float duration)
    {
        var floor = Rect.Between(box.Min.XZ(), box.Max.XZ());
        var bottom = position + Vector3.Up * box.Min.Y;
        var top = position + Vector3.Up * box.Max.Y;
        DrawWireRect(bottom, floor, color, duration);
        DrawWireRect(top, floor, color, duration);
        foreach (var corner in Outline(floor)[..4])
        {
            DrawPath([bottom + corner, top + corner], color, duration);
        }
    }

    internal static void DrawPath(Vector3[] points, Colour color, float duration)
    {
        var path = new SceneObject("Debug line");
        path.Add<LineRenderer>(line =>
        {
            line.Material = new Material("Debug line", "unlit") { Colour = color };
            line.Width = LineWidth;
            line.SetPoints(points);
        });
        // The longer of the two times is used, so a duration of 0 still gives the drawing one
        // frame length to be seen.
        path.DestroyAfter(MathF.Max(duration, Clock.FrameLength));
    }

    /// <summary>
    /// Five points, not four: the first corner is repeated so that the path closes. DrawWireBox
    /// takes the first four, or one upright would be drawn twice.
    /// </summary>
    private static Vector3[] Outline(Rect rect) =>
        [rect.Min.X0Y(), new(rect.Max.X, 0, rect.Min.Y), rect.Max.X0Y(), new(rect.Min.X, 0, rect.Max.Y), rect.Min.X0Y()];
}
