/// <summary>Tells an enemy or a level object whether a player is near: it is visible while a player's collider is in its volume.</summary>
public class ActivationArea : Component
{
    /// <summary>
    /// Raised only on a change. A late subscriber has to read IsVisible for the present state.
    /// </summary>
    public Action<bool>? OnVisibilityChange;

    internal ColliderEventReceiver _eventReceiver = null!;

    /// <summary>When off, the area is always visible.</summary>
    internal bool _useActivationTrigger;

    /// <summary>
    /// Holds each collider once, so a player with several colliders counts as gone only when the
    /// last has left.
    /// </summary>
    private readonly List<Collider> _insideColliders = [];
    private bool _isVisible;
    private PhysicsEventHandler? _eventHandler;

    public bool IsVisible => _isVisible;

    public void ChangeActivationStatus(bool isVisible)
    {
        if (isVisible != _isVisible)
        {
            // Set before the event, so that handlers reading IsVisible see the new state.
            _isVisible = isVisible;
            OnVisibilityChange?.Invoke(isVisible);
        }
    }

    protected override void OnCreate() => OnValidate();

    protected override void OnValidate() => ChangeActivationStatus(!_useActivationTrigger || _insideColliders.Count > 0);

    protected override void OnFirstFrame() =>
        _eventHandler = new PhysicsEventHandler(
            _eventReceiver, [GameplayParams.PlayerLayerMask], triggerExit: [OnPlayerExit], triggerStay: [OnPlayerStay]);

    private void OnPlayerStay(Collider player)
    {
        // A stay is reported repeatedly for the same collider, and a second entry would outlast
        // its exit.
        if (_insideColliders.Contains(player))
        {
            return;
        }

        // Recorded even while the trigger is off, so that OnValidate finds the right answer once
        // it is switched on.
        _insideColliders.Add(player);
        if (_insideColliders.Count == 1 && _useActivationTrigger)
        {
            ChangeActivationStatus(true);
        }
    }

    private void OnPlayerExit(Collider player)
    {
        if (_insideColliders.Remove(player) && _insideColliders.Count == 0 && _useActivationTrigger)
        {
            ChangeActivationStatus(false);
        }
    }
}
