/// <summary>A present thrown from the sleigh. It flies into the house that it meets, or else comes back to the stock.</summary>
public class ThrowablePresent : Component
{
    public enum State
    {
        Running,
        Success,
        Failed,
    }

    private const float SpinDegreesPerSecond = -160;

    internal float _throwLifeTime;
    internal float _collectLifeTime;
    /// <summary>
    /// The longest the way back may take; a present that hasn't reached the sleigh by then is
    /// switched off and counted as returned all the same.
    /// </summary>
    internal float _returnLifeTime;
    internal float _collectVelocity;
    internal float _returnVelocity;

    /// <summary>The whole present, which is switched off while it waits in the pool.</summary>
    internal SceneObject _root = null!;
    internal Body _rigidbody = null!;
    internal ParticleSystem _particleSystem = null!;
    internal MeshRenderer _meshFilter = null!;
    internal Renderer _renderer = null!;
    internal SoundClip? sound;
    internal List<CollectablePresentTypeVisualSettings> visualSettings = [];

    /// <summary>
    /// Seconds left in the present state, set anew at each change of state.
    /// </summary>
    private float _remainingTime;
    private PresentTypes _type;
    private Transform _rootTransform = null!;
    private SurfingVexley _surfingVexley = null!;
    private State _state;

    public bool IsAlive => IsRunning;

    /// <summary>In the air, on its way out or back.</summary>
    public bool IsUndelivered => IsAlive && _state != State.Success;

    public void Throw(SurfingVexley thrower, Vector3 position, Quaternion rotation, Vector3 velocity)
    {
        // Placed before Restart switches it on, so that a reused present doesn't show up where it
        // last vanished.
        _rootTransform.SetPose(position, rotation);
        Restart();
        SetRandomType();
        _remainingTime = _throwLifeTime;
        _rigidbody.Velocity = velocity;
        _surfingVexley = thrower;
    }

    public void Restart()
    {
        _renderer.Enabled = true;
        // A present from the pool still carries the Success or Failed of its last flight.
        _state = State.Running;
        ChangeActivation(true);
    }

    /// <summary>Returns an undelivered present to the stock at once.</summary>
    public void Recall()
    {
        if (IsUndelivered)
        {
            // Set before switching off, because ChangeActivation reports only a Failed present,
            // and that report puts it back into the stock. A delivered one is left to finish its
            // flight.
            _state = State.Failed;
            ChangeActivation(false);
        }
    }

    public void SetRandomType()
    {
        // The draw is bounded by the number of visual settings, not by the enum.
        _type = (PresentTypes)Dice.Shared.Range(0, visualSettings.Count);
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        // With no mesh for the type, the present keeps the one it had.
        if (visualSettings.Find(look => look.presentType == _type && look.mesh is not null)?.mesh is { } mesh)
        {
            _meshFilter.Mesh = mesh;
        }
    }

    public void PlayEffects()
    {
        _particleSystem.Play();
        AudioManager.AudioPlay(sound, AudioManager.Group.General);
    }

    public void ChangeActivation(bool isActive)
    {
        // Switching off twice does nothing the second time, so one throw can't report its failure
        // twice.
        if (_root.ActiveSelf == isActive)
        {
            return;
        }

        _root.SetActive(isActive);
        if (!isActive && _state == State.Failed)
        {
            EventManager.Emit("GiftCollectionFailed");
        }
    }

    protected override void OnValidate()
    {
        _rigidbody ??= GetInChildren<Body>()!;
        _particleSystem ??= GetInChildren<ParticleSystem>()!;
        _meshFilter ??= GetInChildren<MeshRenderer>()!;
        _renderer ??= _meshFilter;
    }

    protected override void OnCreate()
    {
        _rootTransform = _root.Transform;
        // The state is still Running here, so a present that was never thrown sends no failure
        // event.
        ChangeActivation(false);
    }

    protected override void OnFrame()
    {
        // Whether it arrives here or runs out of time below, it is switched off as Failed and so
        // reported once.
        if (_state == State.Failed && FlyBack())
        {
            ChangeActivation(false);
            return;
        }

        _remainingTime -= Clock.Delta;
        if (_remainingTime <= 0 && _state == State.Running)
        {
            _state = State.Failed;
            // The way back gets its own time; the next time it runs out, the branch below ends the
            // flight.
            _remainingTime = _returnLifeTime;
        }
        else if (_remainingTime <= 0)
        {
            ChangeActivation(false);
        }

        _rootTransform.Turn(new Vector3(0, SpinDegreesPerSecond * Clock.Delta, 0));
    }

    protected override void OnTriggerStay(Collider other)
    {
        // The trigger fires again for as long as the two touch, and the check for Running lets
        // only the first contact count.
        if (!IsAlive || _state != State.Running || other.Object.Tag != GameplayParams.HouseTag)
        {
            return;
        }

        // Without a reference to a house the delivery still counts; only the house's reaction is
        // left out.
        if (other.Get<ReferenceHolder>() is { References: [var house, ..] })
        {
            house.Require<House>().Play();
        }

        // Changed before the event, so that a listener no longer finds this present among the
        // undelivered.
        _state = State.Success;
        EventManager.Emit("GiftCollectedByHouse");
        PlayEffects();
        _remainingTime = _collectLifeTime;
        _rigidbody.Velocity = (other.Transform.Position - Transform.Position).Unit() * _collectVelocity;
    }

    /// <summary>True once it has reached the sleigh.</summary>
    private bool FlyBack()
    {
        var sleigh = _surfingVexley.GetPosition();
        // Aims at where the sleigh is now, frame by frame, since it keeps moving.
        _rigidbody.Position = _rigidbody.Position.Approach(sleigh, _returnVelocity * Clock.Delta);
        return Vector3.Distance(_rigidbody.Position, sleigh) < 1;
    }
}
