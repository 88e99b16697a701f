namespace Engine.Cameras;

/// <summary>
/// A point of view that the <see cref="CameraBrain"/> shows while it has the highest priority. Switched off and on again,
/// it snaps to its target.
/// </summary>
public sealed class VirtualCamera : Component
{
    private bool _snap;

    /// <summary>Among equals, the camera switched on last wins.</summary>
    public int Priority { get; set; } = 10;

    /// <summary>What its <see cref="CameraBody"/> follows.</summary>
    public Transform? Follow { get; set; }

    /// <summary>What it turns to; without one it keeps its own rotation.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>As of the last camera step; it outlives the camera, for a blend that is still leaving it.</summary>
    internal CameraShot Shot { get; private set; }

    /// <summary>Whether the last step jumped to the target, so that the view should cut too.</summary>
    internal bool Snapped { get; private set; }

    private Transform? Followed { get; set; }

    protected override void OnEnable()
    {
        _snap = true;
        Host.System<CameraSystem>().Cameras.Add(this);
    }

    protected override void OnDisable() => Host.System<CameraSystem>().Cameras.Remove(this);

    internal void Step()
    {
        Snapped = _snap;
        Get<CameraBody>()?.Move(this, snap: _snap || Followed is null);
        _snap = false;
        Followed = Follow;
        if (LookAt.Exists())
        {
            Transform.LookAt(LookAt.Position);
        }

        Shot = new CameraShot(Transform.Position, Transform.Rotation, FieldOfView);
    }
}
