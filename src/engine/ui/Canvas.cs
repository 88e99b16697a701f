using Engine.Graphics;

namespace Engine.UI;

/// <summary>The root of a tree of widgets, which are drawn parents first and siblings in order.</summary>
public sealed class Canvas : UIComponent
{
    public CanvasMode Mode { get; set; }

    /// <summary>A higher canvas is drawn over a lower one of its mode, and is asked first about the pointer.</summary>
    public int SortOrder { get; set; }

    /// <summary>The camera through which a world canvas is pointed at; the main camera when unset.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Pixels to a unit: set by the screen for a screen canvas, and a choice of sharpness for a world canvas.</summary>
    public float ScaleFactor { get; set; } = 1;

    private Camera? Viewer => Camera.Exists() ? Camera : Camera.Main;

    /// <summary>Replaces the list's contents with this canvas's triangles.</summary>
    public void Draw(DrawList list)
    {
        FitScreen();
        list.Begin(Transform.Matrix, ScaleFactor, Mode == CanvasMode.Screen);
        Draw(Object, list, Matrix4x4.Identity, 1);
    }

    public Vector2 WorldToScreen(Vector3 world) =>
        (Mode == CanvasMode.World && Viewer is { } camera ? camera.WorldToScreen(world) : world).AsVector2();

    internal Ray? RayAt(Vector2 pixel) =>
        Mode == CanvasMode.Screen ? new Ray(new Vector3(pixel, -1000), Vector3.UnitZ) : Viewer?.ScreenToRay(pixel);

    internal Graphic? Pick(Vector2 pixel) => Pick(Object, pixel);

    internal void FitScreen()
    {
        if (Mode != CanvasMode.Screen)
        {
            return;
        }

        var screen = Screen.Size;
        ScaleFactor = Get<CanvasScaling>()?.FactorFor(screen) ?? 1;
        Rect.Size = screen / ScaleFactor;
        var centre = new Vector3(screen * Rect.Pivot, 0);
        if (Transform.Position != centre || Transform.LocalScale.X != ScaleFactor)
        {
            Transform.Position = centre;
            Transform.LocalScale = new Vector3(ScaleFactor);
        }
    }

    protected override void OnEnable()
    {
        if (Rect.Canvas == this)
        {
            FitScreen();
            Host.System<UISystem>().Add(this);
        }
    }

    protected override void OnDisable() => Host.System<UISystem>().Remove(this);

    private static void Draw(SceneObject node, DrawList list, in Matrix4x4 placement, float alpha)
    {
        alpha *= node.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
        if (alpha <= 0)
        {
            return;
        }

        if (node.Get<Graphic>() is { Enabled: true } graphic)
        {
            (list.Placement, list.Alpha) = (placement, alpha);
            graphic.Draw(list);
        }

        var outerClip = list.Clip;
        if (node.Get<Clipper>() is { Enabled: true } clipper)
        {
            list.Clip = clipper.Narrow(outerClip, placement);
        }

        for (var i = 0; i < node.Transform.ChildCount; i++)
        {
            var child = node.Transform.Child(i);
            if (child.Object.ActiveSelf)
            {
                var local = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
                local.Translation = child.LocalPosition;
                Draw(child.Object, list, local * placement, alpha);
            }
        }

        list.Clip = outerClip;
    }

    private static Graphic? Pick(SceneObject node, Vector2 pixel)
    {
        if (!node.ActiveSelf || node.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false }
            || (node.Get<Clipper>() is { Enabled: true } clipper && !clipper.Rect.Covers(pixel)))
        {
            return null;
        }

        for (var i = node.Transform.ChildCount - 1; i >= 0; i--)
        {
            if (Pick(node.Transform.Child(i).Object, pixel) is { } hit)
            {
                return hit;
            }
        }

        return node.Get<Graphic>() is { Enabled: true, CatchesPointer: true } graphic && graphic.Rect.Covers(pixel) ? graphic : null;
    }
}
