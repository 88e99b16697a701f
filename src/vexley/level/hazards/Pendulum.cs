/// <summary>A bob that swings through the lane, towards the camera and away. A thrown snowball stops it for a while.</summary>
public class Pendulum : BehaviourStateMachine
{
    /// <summary>Near and far distance, and linear roll-off.</summary>
    private static readonly Vector3 SwingSoundRange = new(5, 25, 1);

    // Degrees.
    internal float _minAngle;
    internal float _maxAngle;
    /// <summary>
    /// Where the swing begins. OnValidate turns it into a time, so it sets the phase and not the
    /// limits.
    /// </summary>
    internal float _startAngle;

    /// <summary>Metres per second along the arc.</summary>
    internal float _moveSpeed = 1;
    internal float _ropeLength;
    internal SceneObject? _rootSceneObject;
    internal Transform _ball = null!;
    internal Transform _ceiling = null!;
    internal ActivationArea _activationArea = null!;
    internal SceneObject _ropeSceneObject = null!;
    internal ColliderEventReceiver _colliderEventReceiver = null!;
    internal Material? _freezeMaterial;
    internal Collider? _fatalCollider;
    internal SoundClip? _audioSwing;
    internal float _audioVolume = 1;

    private FreezeState? _freezeState;
    private ActiveState? _activeState;
    private Quaternion _minQuat = Quaternion.Identity;
    private Quaternion _maxQuat = Quaternion.Identity;

    /// <summary>Seconds from one end of the swing to the other.</summary>
    private float _duration;
    private float _currentTime;
    private PhysicsEventHandler? _physicsEventHandlers;

    /// <summary>The place on the arc last frame, from 0 to 1, and how that had changed.</summary>
    private float _fraction;
    /// <summary>
    /// Only its sign is used, to tell when the bob turns round.
    /// </summary>
    private float _fractionDir;

    internal bool IsFrozen => _freezeState.IsRunning();

    public static float EaseInOut(float time, float duration) => ToAndFro.EaseInOut(time, duration);

    /// <summary>
    /// Measures from the lower limit: with limits of -45 and 45, an angle of 45 stands for 90
    /// degrees of arc.
    /// </summary>
    public float ComputeTime(float angle) => ToAndFro.ArcTime(_ropeLength, angle - _minAngle, _moveSpeed);

    public void OnVisibilityChange(bool isVisible)
    {
        Object.SetActive(isVisible);
        _ropeSceneObject.SetActive(isVisible);
        if (isVisible)
        {
            // Sets the time back to the start angle, so a bob that comes into view begins its
            // swing afresh.
            OnValidate();
        }
    }

    public void OnFatalLayerEnter(SceneObject other)
    {
        if (other.Tag == GameplayParams.ThrowingSnowBallTag && FrozenLook.TryCatchSnowball(other, out var freezeDuration))
        {
            _freezeState?.Start(freezeDuration);
        }
    }

    protected override void OnFirstFrame()
    {
        // Called once by hand to apply the area's present state, since the event is subscribed to
        // only afterwards.
        OnVisibilityChange(_activationArea.IsVisible);
        _activationArea.OnVisibilityChange += OnVisibilityChange;
        // Collisions and triggers lead to the same handler, so a snowball counts whichever way its
        // contact is reported.
        _physicsEventHandlers = new PhysicsEventHandler(
            _colliderEventReceiver,
            [GameplayParams.FatalLayerMask],
            collisionEnter: [collision => OnFatalLayerEnter(collision.Object)],
            triggerEnter: [collider => OnFatalLayerEnter(collider.Object)]);
        // The first call above skips this while the area is hidden. Here it runs regardless, so
        // the duration is worked out before the states exist.
        OnValidate();
        _activeState = new ActiveState(this);
        // Built this late because its constructor reads the root object and the freeze material,
        // which must be set by then.
        _freezeState = new FreezeState(this);
    }

    protected override void OnValidate()
    {
        base.OnValidate();
        if (Camera.Main is not { } camera)
        {
            return;
        }

        // Turning about the camera's right-hand axis is what carries the bob towards the camera
        // and away. Without a camera the limits and times stay as they were.
        _minQuat = Quaternion.AroundAxis(camera.Transform.Right, _minAngle);
        _maxQuat = Quaternion.AroundAxis(camera.Transform.Right, _maxAngle);
        _duration = ComputeTime(_maxAngle);
        // A start angle equal to the upper limit gives the whole duration, which puts the bob at
        // the far end and about to return.
        _currentTime = ComputeTime(_startAngle);
        _ball.LocalPosition = new Vector3(0, -_ropeLength, 0);
        UpdateRotation();
    }

    /// <summary>
    /// Nothing else starts the first swing: it begins here once the states have been made, and
    /// until then the call does nothing.
    /// </summary>
    protected override void NoActiveStateExists() => _activeState?.Start();

    private void UpdateRotation()
    {
        // The time only grows, and PingPong folds it back: with a duration of 2 seconds, a time of
        // 3 gives 1, on the way back.
        var fraction = EaseInOut(Maths.PingPong(_currentTime, _duration), _duration);
        _ceiling.Rotation = Quaternion.Blend(_minQuat, _maxQuat, fraction);

        // A pause repeats the same place on the arc, which is not a turn.
        var change = fraction - _fraction;
        if (change == 0)
        {
            return;
        }

        // True when the sign of the movement flips: a change of -0.01 after one of 0.02 plays the
        // swing sound. The scene's first second is silent.
        if (change > 0 != _fractionDir > 0 && Clock.TimeInScene > 1)
        {
            var sound = AudioManager.AudioPlay(_audioSwing, Object, SwingSoundRange, AudioManager.Group.General, _audioVolume, false);
            // A faster bob sounds higher: 1 metre per second gives a pitch of 0.5, and 2 gives 1.
            AudioManager.AudioPitchSet(sound, _moveSpeed * 0.5f);
        }

        _fractionDir = change;
        _fraction = fraction;
    }

    /// <summary>Swinging.</summary>
    public class ActiveState(Pendulum behaviour) : BehaviourState(nameof(ActiveState), behaviour)
    {
        private readonly Pendulum _behaviour = behaviour;

        public void Start() => BaseStart();

        public override void Update()
        {
            base.Update();
            _behaviour.UpdateRotation();
            // Advances only in this state, so after a freeze the swing goes on from where it
            // stopped.
            _behaviour._currentTime += Clock.Delta;
        }
    }

    /// <summary>Frozen. The ice thickens for the whole duration and takes as long again to melt.</summary>
    public class FreezeState(Pendulum behaviour) : BehaviourState(nameof(FreezeState), behaviour)
    {
        private readonly Pendulum _behaviour = behaviour;
        private readonly FrozenLook _look = new(behaviour._rootSceneObject, behaviour._freezeMaterial);
        private float _remainingTime;
        private float _freezeValue;

        public void Start(float duration)
        {
            FrozenLook.Announce();
            // Set before the test below, so another hit during a freeze renews the time without
            // starting over. If the ice was already melting, it thickens again from its present
            // strength.
            _remainingTime = duration;
            if (!IsFinished())
            {
                return;
            }

            BaseStart();
            if (!GameplayParams.IsFrozenEnemyFatal)
            {
                // The bob can do no harm while frozen, unless the game's settings keep frozen
                // enemies fatal. OnFinish turns the collider on again in either case.
                _behaviour._fatalCollider?.Enabled = false;
            }

            _freezeValue = 0;
            _look.PutOn();
        }

        public override void Update()
        {
            base.Update();
            _remainingTime -= Clock.Delta;
            _look.SetStrength(_freezeValue);
            // Growth and melting share one speed. A hit of 3 seconds thickens the ice for 3 and
            // melts it for about 3 more, so the bob stands still for about 6.
            _freezeValue += (_remainingTime > 0 ? FrozenLook.FadeSpeed : -FrozenLook.FadeSpeed) * Clock.Delta;
            // Both tests are needed: the strength is also near zero at the start, and time runs
            // out while the ice is at its thickest.
            if (_remainingTime <= 0 && _freezeValue <= 0)
            {
                _behaviour._activeState!.Start();
            }
        }

        protected override void OnFinish()
        {
            base.OnFinish();
            _freezeValue = 0;
            _look.TakeOff();
            _behaviour._fatalCollider?.Enabled = true;
        }
    }
}
