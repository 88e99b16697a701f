/// <summary>
/// A platform that rides a spline, slowing near its ends, and turns back when it sinks onto a player. A breakable one shatters a
/// moment after the hero lands on it and stays away until the next respawn.
/// </summary>
public class Platform : Component
{
    /// <summary>Metres per second for each unit of <see cref="_speed"/>.</summary>
    internal const float _speedModifier = 7;

    /// <summary>Zero for a platform that does not move.</summary>
    internal float _speed;

    /// <summary>Metres from either end of the spline within which it slows down.</summary>
    internal float _edgesDistance = 0.5f;
    internal float _slowDownFactor = 0.1f;
    /// <summary>
    /// A share of the spline's length and not metres: UpdateSpeed multiplies the controller's
    /// position by its length to get metres.
    /// </summary>
    internal float _startPosition;
    internal bool _isBreakable;
    internal float _shatteringDuration;
    internal float _breakForce;
    internal float _postBreakDuration;
    internal ActivationArea _activationArea = null!;
    internal ColliderEventReceiver _bodyColliderEventReceiver = null!;
    internal SceneObject _body = null!;
    internal SceneObject _cube = null!;
    internal SceneObject[] _fracturedParts = [];
    internal SceneObject _platformEdge = null!;
    internal SceneObject _aiParent = null!;
    internal MySplineController _arcwayController = null!;
    internal ColliderEventReceiver _bottomColliderEventReceiver = null!;
    internal SoundClip? _audioLoop;
    internal float _audioVolume = 1;

    private int _hAudioLoop = ObjectSound.None;
    private int _spawnListenerId;
    private PhysicsEventHandler? _bodyPhysicsEventHandler;
    private PhysicsEventHandler? _bottomPhysicsEventHandler;
    private bool _isMovingPlatform;
    private bool _explodeTimerActive;
    /// <summary>
    /// False from the moment of breaking until the next Reset.
    /// </summary>
    private bool _isAlive = true;
    private float _explosionStartTime;
    private float _explosionEndTime;
    private Body _bodyRigidbody = null!;
    private Collider? _bodyCollider;
    /// <summary>
    /// Set in OnFirstFrame. Until then the rigid body has not been looked up, so Switch must not
    /// touch it, although OnValidate may already call Place.
    /// </summary>
    private bool _initialized;
    private List<PartsData> _partsData = [];

    /// <summary>Whether it has been landed on and is about to break.</summary>
    public bool IsShattering => _isAlive && _explodeTimerActive;

    protected override void OnValidate() => Place();

    protected override void OnCreate() => Enabled = true;

    protected override void OnFirstFrame()
    {
        _initialized = true;
        _bodyRigidbody = _body.Require<Body>();
        _bodyCollider = _body.Get<Collider>();
        _partsData = [.. _fracturedParts.Select(part => new PartsData(part))];
        LayerMask[] players = [GameplayParams.PlayerLayerMask];
        _bodyPhysicsEventHandler = new PhysicsEventHandler(_bodyColliderEventReceiver, players, collisionEnter: [OnLanding]);
        _bottomPhysicsEventHandler = new PhysicsEventHandler(
            _bottomColliderEventReceiver, players, collisionEnter: [_ => OnBumpFromBelow()], triggerEnter: [_ => OnBumpFromBelow()]);
        _activationArea.OnVisibilityChange += OnVisibilityChange;
        _spawnListenerId = EventManager.Subscribe("SpawnPlayer", _ => Reset());
        // Set-up ends in the same state as a respawn: whole, at its start, and switched off if it
        // has no reason to run.
        Reset();
    }

    protected override void OnPhysicsStep()
    {
        UpdateSpeed();
        // The order of the branches matters: a broken platform just waits for its fragments to
        // vanish, a due break comes before movement, and a moving platform rides on while its
        // timer still runs.
        if (!_isAlive)
        {
            if (Clock.Time >= _explosionEndTime)
            {
                HideFragments();
                Switch(false);
            }
        }
        else if (_explodeTimerActive && Clock.Time >= _explosionStartTime)
        {
            Break();
        }
        else if (_isMovingPlatform)
        {
            var controller = _arcwayController.Transform;
            // The velocity gives the body the motion of the spline, and is what OnBumpFromBelow
            // reads to tell sinking from rising. The position is then set as well, so that small
            // errors do not add up.
            _bodyRigidbody.Velocity = controller.Forward * controller.Scale * _arcwayController.Speed;
            FollowController();
        }

        ObjectSound.KeepLooping(ref _hAudioLoop, _audioLoop, _body, near: 8, far: 18, _audioVolume);
    }

    protected override void OnDestroy()
    {
        ObjectSound.Stop(ref _hAudioLoop);
        // A platform destroyed before its first frame has not subscribed, and its listener id
        // would not be its own.
        if (_initialized)
        {
            EventManager.UnSubscribe("SpawnPlayer", _spawnListenerId);
        }
    }

    private void Place()
    {
        _arcwayController.Position = _startPosition;
        _body.Transform.Position = _arcwayController.GetWorldPosition();
        _isMovingPlatform = _speed > 0;
        DecideWhetherToRun();
    }

    private void Reset()
    {
        // The timer and the whole state are restored before Place, because DecideWhetherToRun
        // reads both at its end.
        _explodeTimerActive = false;
        SetWhole(true);
        HideFragments();
        Place();
    }

    private void UpdateSpeed()
    {
        var fromStart = _arcwayController.Position * _arcwayController.Length;
        // On a 10 m spline with an edge of 0.5, 0.2 m from the start gives 0.2, and 9.8 m gives
        // 0.2 as well. In between it is the distance to the far end, which need not be the nearer
        // one, as beyond the edge zones the factor is 1 anyway.
        var fromEnd = fromStart > _edgesDistance ? MathF.Abs(_arcwayController.Length - fromStart) : fromStart;
        // At 0.2 m of 0.5 the blend from 0.1 to 1 gives 0.46, so a _speed of 1 yields 3.22 m/s. At
        // the very end 0.1 remains; with a slow-down factor of 0 the platform would stand still
        // there. An edge of zero does not reach the division.
        var factor = fromEnd < _edgesDistance ? Maths.Blend(_slowDownFactor, 1, fromEnd / _edgesDistance) : 1;
        _arcwayController.Speed = factor * _speedModifier * _speed;
    }

    private void FollowController() => _bodyRigidbody.Position = _arcwayController.Transform.Position;

    private void Break()
    {
        SetWhole(false);
        foreach (var part in _partsData)
        {
            part.Scatter(_bodyRigidbody.Position, _breakForce);
        }

        _arcwayController.Speed = 0;
    }

    private void SetWhole(bool isWhole)
    {
        _isAlive = isWhole;
        _bodyCollider?.Enabled = isWhole;
        _cube.SetActive(isWhole);
        _platformEdge.SetActive(isWhole);
        _aiParent.SetActive(isWhole);
    }

    private void HideFragments()
    {
        foreach (var part in _fracturedParts)
        {
            part.SetActive(false);
        }
    }

    private void OnLanding(Collision collision)
    {
        // The normal points downwards when the hero comes from above. For a unit normal, 0.5
        // allows up to 60 degrees from the vertical, so a touch at the side does not count.
        var isFromAbove = -collision.Normal.Y >= 0.5f;
        // The test of the timer keeps a second landing from putting off the break.
        if (_isBreakable && _isAlive && !_explodeTimerActive && collision.Object.Tag == GameplayParams.PlayerTag && isFromAbove)
        {
            _explodeTimerActive = true;
            _explosionStartTime = Clock.Time + _shatteringDuration;
            // Landing at 10 s with a shattering time of 0.5 and a post-break time of 2 breaks the
            // platform at 10.5 and hides the fragments at 12.5.
            _explosionEndTime = _explosionStartTime + _postBreakDuration;
            // A platform that does not move is switched off, and OnPhysicsStep would not see the
            // timer run out unless it were switched on here.
            DecideWhetherToRun();
        }
    }

    private void OnBumpFromBelow()
    {
        // The bump may have pushed the body off its path, so it is set back on the spline first.
        // It turns round only while sinking, which lifts it off the player; a rising platform
        // keeps its direction.
        FollowController();
        if (_bodyRigidbody.Velocity.Y < 0)
        {
            _arcwayController.Direction =
                _arcwayController.Direction == SplineDirection.Forward ? SplineDirection.Backward : SplineDirection.Forward;
        }
    }

    private void OnVisibilityChange(bool isVisible)
    {
        // A broken platform ignores visibility, so that it can finish hiding its fragments and is
        // not switched on again before a respawn.
        if (_isAlive)
        {
            DecideWhetherToRun();
        }
    }

    /// <summary>
    /// Before set-up the answer is yes, which leaves the platform on for OnFirstFrame. Afterwards a
    /// running timer keeps it on even out of view, while mere movement needs the area to be
    /// visible.
    /// </summary>
    private void DecideWhetherToRun() =>
        Switch(!_initialized || (_isAlive && (_explodeTimerActive || (_isMovingPlatform && _activationArea.IsVisible))));

    private void Switch(bool isOn)
    {
        if (Enabled == isOn)
        {
            return;
        }

        Enabled = isOn;
        _arcwayController.Object.SetActive(isOn);
        if (_initialized)
        {
            // The body would otherwise drift on with its last velocity once nothing steers it any
            // more.
            _bodyRigidbody.Velocity = isOn ? _bodyRigidbody.Velocity : Vector3.Zero;
            FollowController();
        }
    }

    /// <summary>One fragment of the platform.</summary>
    public class PartsData(SceneObject part) : Fragment(part);
}
