/// <summary>A plank on a hinge. It swings freely under a player; left alone, it waits, creaks back to rest and switches off.</summary>
public class Seesaw : Component
{
    internal Body _hingeRigidbody = null!;
    internal ColliderEventReceiver _colliderEventReceiver = null!;

    /// <summary>Degrees per second of the return.</summary>
    internal float _rotationSpeed;

    /// <summary>Seconds at rest before it switches off.</summary>
    internal float _resetCompleteThreshold;
    internal float _holdTimeBeforeReset;
    internal SoundClip? _audioLoop;
    internal float _audioVolume = 1;

    /// <summary>
    /// Player colliders reported by OnStay since the last OnFrame, which empties the list again. It
    /// is a sign of recent contact, not a lasting record of who stands on the plank.
    /// </summary>
    private readonly List<Collider> _enteredColliders = [];
    private int _hAudioLoop = ObjectSound.None;
    private float _rotPreZ;
    private float _timeTillDeactivation;
    private float _timeTillStartOfRotation;
    private Quaternion defaultRotation;

    protected override void OnCreate()
    {
        defaultRotation = _hingeRigidbody.Rotation;
        _colliderEventReceiver.triggerStayAction += OnStay;
        // OnStay switches it on again. That still works while this component is off, because the
        // call comes through the receiver's delegate.
        Enabled = false;
    }

    protected override void OnFrame()
    {
        // Contacts come with the physics steps, so a frame between two steps can find the list
        // empty while a player is still on. The hold time set by OnStay then keeps the plank from
        // turning back.
        if (_enteredColliders.Count > 0)
        {
            _enteredColliders.Clear();
            return;
        }

        UpdateCreak();
        // The phases follow one another: hold, turn back, rest. With a hold of 2 s, a speed of 30
        // and a tilt of 15 degrees, the plank waits 2 s and turns for about 0.5 s. The turn
        // refills the rest countdown on each frame, so that begins in full only once the plank is
        // within 0.01 of its default rotation.
        if (_timeTillStartOfRotation > 0)
        {
            _timeTillStartOfRotation -= Clock.Delta;
        }
        else if (_hingeRigidbody.Rotation.AngleTo(defaultRotation) > 0.01f)
        {
            _timeTillDeactivation = _resetCompleteThreshold;
            _hingeRigidbody.Rotation = _hingeRigidbody.Rotation.TurnTowards(defaultRotation, _rotationSpeed * Clock.Delta);
        }
        else if ((_timeTillDeactivation -= Clock.Delta) <= 0)
        {
            _hingeRigidbody.Velocity = Vector3.Zero;
            Enabled = false;
        }
    }

    /// <summary>
    /// UpdateCreak no longer runs once the component is off, so a loop still playing has to be
    /// stopped here.
    /// </summary>
    protected override void OnDisable() => ObjectSound.Stop(ref _hAudioLoop);

    private void OnStay(Collider other)
    {
        if (GameplayParams.PlayerLayerMask.Has(other.Object.Layer))
        {
            if (!_enteredColliders.Contains(other))
            {
                _enteredColliders.Add(other);
            }

            _timeTillDeactivation = _resetCompleteThreshold;
            _timeTillStartOfRotation = _holdTimeBeforeReset;
        }

        // Colliders on other layers also switch the seesaw on, but leave both timers alone and do
        // not count as a player's contact.
        Enabled = true;
    }

    private void UpdateCreak()
    {
        // This is the z component of the quaternion, not an angle. It serves only to tell whether
        // the plank has moved.
        var z = _hingeRigidbody.Rotation.Z;
        if (Maths.Near(z, _rotPreZ))
        {
            ObjectSound.Stop(ref _hAudioLoop);
        }
        else
        {
            // Stored only when a change was noticed, so very slow movement adds up against the old
            // value until it counts as motion.
            _rotPreZ = z;
            ObjectSound.KeepLooping(ref _hAudioLoop, _audioLoop, _hingeRigidbody.Object, near: 1, far: 20, _audioVolume);
        }
    }
}
