namespace Vexley.Content;

/// <summary>Rides with the run's camera dolly, but hangs back with a rider who has been held up, so that his crash is seen.</summary>
[RunOrder(100)]
public sealed class RunCameraMount : Component
{
    /// <summary>Metres by which the rider may drop back in the picture before the camera waits for him.</summary>
    private const float Slack = 1.2f;

    /// <summary>The share of a slope that the camera does not look down, which keeps the skyline in the picture.</summary>
    private const float Levelling = 0.4f;
    private const float Pitch = 13;

    internal SurfingVexley Rider = null!;
    internal Transform View = null!;

    private SplineController _mount = null!;

    protected override void OnCreate() => _mount = Require<SplineController>();

    protected override void OnLateFrame()
    {
        var dolly = Rider._cameraArcwayController!;
        var lag = Vector3.Dot((dolly.Transform.Position - Rider.GetPosition()).Flat(), dolly.Transform.Forward);
        _mount.Position = dolly.Position - MathF.Max(lag - Slack, 0) / dolly.Length;
        var slope = float.RadiansToDegrees(MathF.Asin(-Transform.Forward.Y));
        View.LocalAngles = new Vector3(Pitch - Levelling * slope, 0, 0);
    }
}
