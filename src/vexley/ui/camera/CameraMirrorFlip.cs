/// <summary>Mirrors what the camera on its object shows.</summary>
public class CameraMirrorFlip : Component
{
    private const float Tolerance = 1e-4f;

    internal bool flipHorizontal;
    internal bool flipVertical;

    private Camera? _camera;

    // The camera's values when the projection was last built.
    private float aspectRatio;
    private float fieldOfView;

    /// <summary>
    /// Looked up on first use, so it works whether validation, creation or a property setter comes
    /// first.
    /// </summary>
    public Camera Camera => _camera ??= Require<Camera>();

    [NotCloned]
    public bool FlipHorizontal
    {
        get => flipHorizontal;
        set
        {
            flipHorizontal = value;
            RebuildProjection();
        }
    }

    [NotCloned]
    public bool FlipVertical
    {
        get => flipVertical;
        set
        {
            flipVertical = value;
            RebuildProjection();
        }
    }

    protected override void OnValidate()
    {
        if (Get<Camera>() is not null)
        {
            RebuildProjection();
        }
    }

    // Only its own camera is turned inside out: overlays and cameras that draw into textures are not mirrored.
    protected override void OnCreate() => Camera.BeforeRendering += OnBeforeRendering;

    protected override void OnDestroy()
    {
        // Undoes all that was set on the camera, which may outlive this component.
        Camera.BeforeRendering -= OnBeforeRendering;
        Camera.ProjectionOverride = null;
        Camera.InvertsCulling = false;
    }

    private void OnBeforeRendering()
    {
        // Mirroring one axis reverses the winding of triangles, so culling must be inverted or
        // front faces would vanish. Mirroring both gives -1 times -1, which is 1: a half turn that
        // keeps the winding.
        Camera.InvertsCulling = flipHorizontal != flipVertical;
        // An override does not follow the camera by itself. A change from 16:9 to 4:3 moves the
        // aspect from about 1.78 to 1.33, far beyond the tolerance, and forces a rebuild.
        if (MathF.Abs(Camera.Aspect - aspectRatio) > Tolerance || MathF.Abs(Camera.FieldOfView - fieldOfView) > Tolerance)
        {
            RebuildProjection();
        }
    }

    private void RebuildProjection()
    {
        (aspectRatio, fieldOfView) = (Camera.Aspect, Camera.FieldOfView);
        // Built from the camera's own projection and not from the last override, so repeated
        // rebuilds do not flip the picture back.
        Camera.ProjectionOverride = flipHorizontal || flipVertical
            ? Matrix4x4.CreateScale(flipHorizontal ? -1 : 1, flipVertical ? -1 : 1, 1) * Camera.OwnProjection
            : null;
    }
}
