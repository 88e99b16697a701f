namespace Vexley.Content;

/// <summary>
/// Carries the listener. The camera stands too far back to hear what is beside the hero, so the ears go to where it is looking,
/// at his distance.
/// </summary>
public sealed class Ears : Component
{
    private SoundListener _listener = null!;

    protected override void OnCreate() => _listener = Object.Add<SoundListener>();

    protected override void OnLateFrame()
    {
        if (LevelManager.HasInstance() && LevelManager.VexleyObj.Exists() && Transform.Parent is { } camera)
        {
            var depth = Vector3.Dot(LevelManager.VexleyObj.Transform.Position - camera.Position, camera.Forward);
            Transform.LocalPosition = new Vector3(0, 0, depth);
            _listener.Mirrored = Statics.SessionData.IsMirrorMode;
        }
    }
}
