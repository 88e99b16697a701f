namespace Vexley.Content;

/// <summary>Rides with the run's camera dolly, but hangs back with a rider who has been held up, so that his crash is seen.</summary>
[RunOrder(100)]
public sealed class RunCameraMount : Component
{
    /// <summary>Metres by which the rider may drop back in the picture before the camera waits for him.</summary>
    private const float Slack = 1.2f;

    internal SurfingVexley Rider = null!;

    private SplineController _mount = null!;

    protected override void OnCreate() => _mount = Require<SplineController>();

    protected override void OnLateFrame()
    {
        var dolly = Rider._cameraArcwayController!;
        var lag = Vector3.Dot((dolly.Transform.Position - Rider.GetPosition()).Flat(), dolly.Transform.Forward);
        _mount.Position = dolly.Position - MathF.Max(lag - Slack, 0) / dolly.Length;
    }
}
