/// <summary>Clatters, at most once a second, when a character under a player's control bumps into it.</summary>
public sealed class Furniture : Component
{
    internal ColliderEventReceiver _colliderEventReceiver = null!;

    private PhysicsEventHandler? _physicsEventHandler;
    /// <summary>
    /// Starts far in the past so that a bump at time 0 is already heard.
    /// </summary>
    private float _nextAvailability = -1000;

    /// <summary>
    /// There is a single mask, so each list holds its handler at position 0. Solid contacts and
    /// triggers end in the same method and share one pause.
    /// </summary>
    protected override void OnFirstFrame() => _physicsEventHandler = new PhysicsEventHandler(
        _colliderEventReceiver,
        [GameplayParams.PlayerLayerMask],
        collisionEnter: [collision => OnCollisionEnterEvent(collision.Collider.Object)],
        triggerEnter: [other => OnCollisionEnterEvent(other.Object)]);

    private void OnCollisionEnterEvent(SceneObject go)
    {
        // These two checks turn away only Vexley and Fennic while they are not under control. Any
        // other object on the player layer goes on to the sound.
        if (go == LevelManager.VexleyObj && !LevelManager.VexleyBehaviour!.HaveControl())
        {
            return;
        }

        if (go == LevelManager.FennicObj && !LevelManager.FennicBehaviour!.HaveControl())
        {
            return;
        }

        // A bump at 5.0 s sets the limit to 6.0 s, so one at 5.9 s is dropped and one at 6.0 s is
        // heard. A dropped bump does not extend the pause.
        if (Clock.Time < _nextAvailability)
        {
            return;
        }

        GameManager.AudioPlay("Furniture", go, new Vector3(1, 14, 1), 1, false);
        if (NoiseManager.HasInstance())
        {
            NoiseManager.Instance.NewNoise(NoiseManager.Instance.furnitureNoise);
        }

        _nextAvailability = Clock.Time + 1;
    }
}
