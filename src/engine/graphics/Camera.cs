namespace Engine.Graphics;

/// <summary>
/// A view along its object's z axis. Viewport points run from (0, 0) at the bottom left to (1, 1), screen points are in pixels,
/// and the z of both is the distance ahead in metres.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Raised after every frame, once the camera has been moved and before it is drawn.</summary>
    public event Action? BeforeRendering;

    /// <summary>The camera that fills the screen: the one enabled last that is no overlay and has no target.</summary>
    public static Camera? Main =>
        Host.System<GraphicsSystem>().Cameras.FindLast(static camera => camera is { IsOverlay: false, Target: null });

    /// <summary>From the bottom of the picture to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>
    /// On a picture wider than this, the lens keeps the width of view that it has at this ratio and shows less height instead, so
    /// that what was laid out to fill a picture of this ratio fills any wider one too. None: the height of view stays.
    /// </summary>
    public float? WidestAspect { get; set; }

    /// <summary>The height of view that the lens gives at the picture's ratio, in degrees.</summary>
    public float VerticalFieldOfView => WidestAspect is { } widest && Aspect > widest
        ? 2 * float.RadiansToDegrees(MathF.Atan(MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * widest / Aspect))
        : FieldOfView;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Metres from the eye to the nearest that it sees.</summary>
    private const float Near = 0.3f;

    public float Far { get; set; } = 500;

    /// <summary>The layers that it sees.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>A plain colour in place of the sky. A clear one leaves a target transparent.</summary>
    public Colour? Background { get; set; }

    /// <summary>Its own sky, fog and light in place of the scene's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>Where it draws, on every picture while it is enabled, in place of the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>Draws into its target only when that is new or has been cleared: for a picture that does not move.</summary>
    public bool IsStill { get; set; }

    /// <summary>An overlay is drawn only from another camera's <see cref="Overlays"/>.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>Cameras drawn over this one's picture, in order, each with a fresh depth.</summary>
    public List<Camera> Overlays { get; set; } = [];

    /// <summary>Used in place of <see cref="OwnProjection"/> until it is cleared.</summary>
    public Matrix4x4? ProjectionOverride { get; set; }

    /// <summary>Swaps the fronts and backs of triangles, as a mirrored projection needs.</summary>
    public bool InvertsCulling { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => MathF.Max(PixelSize.X, 1) / MathF.Max(PixelSize.Y, 1);

    /// <summary>The projection that the lens gives. Depth runs from 0 to 1.</summary>
    public Matrix4x4 OwnProjection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            Maths.Clamp(VerticalFieldOfView, 1, 179) * Maths.DegreesToRadians, Aspect, Near, Far);

    public Matrix4x4 Projection => ProjectionOverride ?? OwnProjection;

    /// <summary>From the camera to the world, without its object's scale.</summary>
    public Matrix4x4 Pose => Matrix4x4.CreateFromQuaternion(Transform.Rotation) with { Translation = Transform.Position };

    /// <summary>From the world to the camera.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted());

    /// <summary>Its pose before the latest frame, for drawing between frames.</summary>
    public PastPose Past { get; } = new();

    public Frustum GetFrustum() => new(View * Projection);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var clip = Vector4.Transform(local, Projection);
        var flat = clip.W == 0 ? Vector2.Zero : new Vector2(clip.X, clip.Y) / clip.W;
        return new Vector3((flat + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var projection = Projection;
        var w = point.Z * projection.M34 + projection.M44;
        var x = ((point.X * 2 - 1) * w - point.Z * projection.M31 - projection.M41) / projection.M11;
        var y = ((point.Y * 2 - 1) * w - point.Z * projection.M32 - projection.M42) / projection.M22;
        return Vector3.Transform(new Vector3(x, y, point.Z), Pose);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Vector2.Max(PixelSize, Vector2.One), 1));

    /// <summary>The ray through a pixel, from the near plane.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        var start = ScreenToWorld(new Vector3(point, Near));
        return new Ray(start, (ScreenToWorld(new Vector3(point, Near + 10)) - start).Unit());
    }

    internal void AnnounceRendering() => BeforeRendering?.Invoke();

    protected override void OnEnable() => Host.System<GraphicsSystem>().Cameras.Add(this);

    protected override void OnDisable() => Host.System<GraphicsSystem>().Cameras.Remove(this);
}
