/// <summary>A pressure button: its value is the opposite of its default while a player stands on it.</summary>
public class LogicButton : LogicTrigger
{
    internal ColliderEventReceiver _colliderEventReceiver = null!;
    internal bool _defaultValue;

    /// <summary>False makes the button latch until the next respawn.</summary>
    internal bool _switchBackAtExit = true;
    internal SoundClip _switchAudio = null!;
    internal Animator _animator = null!;

    /// <summary>
    /// The player colliders now counted as standing on the button. The value flips as the first one
    /// comes and, unless the button latches, flips back as the last one goes.
    /// </summary>
    private readonly List<Collider> _enteredCollider = [];
    private int _spawnListenerId;

    protected override void OnValidate()
    {
        if (_switchBackAtExit)
        {
            // Exclusive or: with a default of false and one collider inside the value is true,
            // with a default of true it is false. A latching button is left out, because its value
            // may have to stay switched while the list is empty.
            UpdateValue(_defaultValue ^ (_enteredCollider.Count > 0));
        }
    }

    protected override void OnCreate()
    {
        _colliderEventReceiver.triggerStayAction += OnStay;
        _colliderEventReceiver.triggerExitAction += OnExit;
        Reset();
        _spawnListenerId = EventManager.Subscribe("SpawnPlayer", _ => Reset());
    }

    protected override void OnDestroy() => EventManager.UnSubscribe("SpawnPlayer", _spawnListenerId);

    private void Reset()
    {
        // A player who still stands here after the reset is counted again at the next stay event,
        // and so presses the button anew.
        _enteredCollider.Clear();
        UpdateValue(_defaultValue);
    }

    private void OnStay(Collider other)
    {
        // Stay events repeat as long as the contact lasts; the Contains test lets each collider
        // count once, so sound and animation do not restart.
        if (!GameplayParams.PlayerLayerMask.Has(other.Object.Layer) || _enteredCollider.Contains(other))
        {
            return;
        }

        _animator.SetTrigger("Push");
        _enteredCollider.Add(other);
        if (_enteredCollider.Count == 1)
        {
            Switch(!_defaultValue);
        }
    }

    private void OnExit(Collider other)
    {
        // Remove is false for a collider that was not counted, or that a respawn has cleared, and
        // its exit then changes nothing.
        if (!_enteredCollider.Remove(other))
        {
            return;
        }

        _animator.SetTrigger("Normal");
        if (_enteredCollider.Count == 0 && _switchBackAtExit)
        {
            Switch(_defaultValue);
        }
    }

    private void Switch(bool value)
    {
        ObjectSound.Play(_switchAudio, Object, near: 10, far: 30);
        UpdateValue(value);
    }
}
