namespace Engine.Cameras;

/// <summary>Keeps a virtual camera at an offset from what it follows.</summary>
public sealed class FollowBody : CameraBody
{
    private Vector3 _followed;

    public Vector3 Offset { get; set; } = new(0, 0, -10);

    /// <summary>For each world axis, the seconds it takes to make up nine tenths of the target's move. 0 follows rigidly.</summary>
    public Vector3 Damping { get; set; }

    internal override void Move(VirtualCamera camera, bool snap)
    {
        if (!camera.Follow.Exists())
        {
            return;
        }

        var share = snap ? Vector3.One : new Vector3(Share(Damping.X), Share(Damping.Y), Share(Damping.Z));
        _followed = Vector3.Lerp(_followed, camera.Follow.Position, share);
        Transform.Position = _followed + Offset;
    }

    private static float Share(float dampTime) => Animation.Damping.Share(dampTime, Clock.Delta);
}
