namespace Dunmarrow;

// Cameras, pointers and pictures.
public static partial class Utils
{
    /// <summary>
    /// The point that one camera sees where the other sees the given one; in the space of an object's parent, when given.
    /// </summary>
    public static Vector3 WorldToLocalPoint(Vector3 worldPos, Camera worldCam, Camera uiCam, Transform? relativeTo = null)
    {
        var point = uiCam.ViewportToWorld(worldCam.WorldToViewport(worldPos));
        return relativeTo?.Parent?.PointToLocal(point) ?? point;
    }

    /// <summary>The pointer's place in a rectangle, from (0, 0) at its lower left corner to (1, 1).</summary>
    public static Vector2 GetNormalizedPointerPosition(Canvas canvas, UIRect rect, UIEvent e)
    {
        if (canvas.Mode == CanvasMode.Screen)
        {
            return GetNormScreenSpace(rect, e);
        }

        if (canvas.Camera.Exists())
        {
            return GetNormWorldSpace(canvas, rect, e);
        }

        Log.Error("A world-space canvas needs a camera for pointer positions.");
        return Vector2.Zero;
    }

    public static Vector2 GetNormScreenSpace(UIRect rect, UIEvent e) => Normalised(rect, new Vector3(e.Position, 0));

    public static Vector2 GetNormWorldSpace(Canvas canvas, UIRect rect, UIEvent e)
    {
        var ray = canvas.Camera!.ScreenToRay(e.Position);
        var normal = canvas.Transform.Forward;
        var slant = Vector3.Dot(ray.Direction, normal);
        return Normalised(rect, ray.At(Maths.Near(slant, 0) ? 0 : Vector3.Dot(canvas.Transform.Position - ray.Origin, normal) / slant));
    }

    /// <summary>Null when there is no such file, or no picture in it.</summary>
    public static Texture? LoadImage(string filePath) =>
        File.Exists(filePath) ? ImageFiles.Decode(Path.GetFileName(filePath), File.ReadAllBytes(filePath)) : null;

    private static Vector2 Normalised(UIRect rect, Vector3 world) =>
        Vector2.Clamp(rect.Transform.PointToLocal(world).XY() / rect.Size + rect.Pivot, Vector2.Zero, Vector2.One);
}
