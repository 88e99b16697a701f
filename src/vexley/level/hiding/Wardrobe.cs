/// <summary>A wardrobe to hide in: fixed ways in and out, doors that open, and a collider that is off while it is in use.</summary>
public sealed class Wardrobe : Component
{
    private const float DoorFadeSeconds = 0.1f;

    internal Transform _enterStartTransform = null!;
    internal Transform _enterEndTransform = null!;
    internal Transform _exitStartTransform = null!;
    internal Transform _exitEndTransform = null!;
    internal Animator _animator = null!;
    internal AnimationEventReceiver _animationEventReceiver = null!;
    internal Collider _collider = null!;
    internal Transform _bodyTransform = null!;
    internal float _shakeAngle;

    private Vector3 _enterDirection;
    private Vector3 _exitDirection;
    private Quaternion _enterRotation;
    private Quaternion _exitRotation;
    /// <summary>
    /// Door clips started and door clips reported as finished. They are never reset;
    /// OnAnimationFinished compares them to learn whether a clip is still pending.
    /// </summary>
    private int _playCounter;
    private int _finishCounter;
    private float _shakeTimer;
    /// <summary>
    /// Starts as identity so that OnValidate has a valid rotation to multiply should it run before
    /// OnCreate has read the real one.
    /// </summary>
    private Quaternion _bodyRotation = Quaternion.Identity;
    private Vector3 _bodyForward;
    private Quaternion _shakeMinQuat;
    private Quaternion _shakeMaxQuat;

    public Vector3 EnterStartPos => _enterStartTransform.Position;

    public Vector3 EnterEndPos => _enterEndTransform.Position;

    public Vector3 ExitStartPos => _exitStartTransform.Position;

    public Vector3 ExitEndPos => _exitEndTransform.Position;

    public Vector3 EnterDirection => _enterDirection;

    public Vector3 ExitDirection => _exitDirection;

    public Quaternion EnterRotation => _enterRotation;

    public Quaternion ExitRotation => _exitRotation;

    public void PlayEnterAnimation()
    {
        _playCounter++;
        // The collider goes off as soon as the way in begins, and stays off through the stay
        // inside and the way out until OnAnimationFinished turns it on.
        _collider.Enabled = false;
        _animator.CrossFadeSeconds("In", DoorFadeSeconds);
    }

    public void PlayExitAnimation()
    {
        _playCounter++;
        _animator.CrossFadeSeconds("Out", DoorFadeSeconds);
    }

    /// <summary>The wardrobe is solid again once every way in has had its way out, and all the door clips have ended.</summary>
    public void OnAnimationFinished()
    {
        _finishCounter++;
        // After the way in the counts are 1 and 1: equal but odd, so the collider stays off while
        // someone is inside. After the way out they are 2 and 2, and it comes back. If the way out
        // starts before the first clip has ended, they are 2 and 1, and it waits.
        if (_playCounter == _finishCounter && _playCounter % 2 == 0)
        {
            _collider.Enabled = true;
        }
    }

    public void OnEnterDoorOpen() => StartShakeAnimation();

    public void OnExitDoorOpen() => StartShakeAnimation();

    public void StartShakeAnimation()
    {
        Enabled = true;
        // Halfway through the ping-pong, which is the rest rotation, so the body does not jump
        // when the shake starts. A call during a shake starts it over.
        _shakeTimer = 0.5f;
    }

    public void StopShakeAnimation()
    {
        Enabled = false;
        _bodyTransform.Rotation = _bodyRotation;
    }

    /// <summary>
    /// OnFrame reads the two extremes and not _shakeAngle, so a changed angle takes effect through
    /// this method.
    /// </summary>
    protected override void OnValidate()
    {
        _shakeMinQuat = _bodyRotation * Quaternion.AroundAxis(_bodyForward, _shakeAngle);
        _shakeMaxQuat = _bodyRotation * Quaternion.AroundAxis(_bodyForward, -_shakeAngle);
    }

    protected override void OnCreate()
    {
        // Directions and rotations are worked out once, whereas the position properties read their
        // transforms at each call. If the wardrobe were moved later, the two would no longer
        // agree.
        _enterDirection = (EnterEndPos - EnterStartPos).Unit();
        _exitDirection = (ExitEndPos - ExitStartPos).Unit();
        _enterRotation = Quaternion.Facing(_enterDirection);
        _exitRotation = Quaternion.Facing(_exitDirection);
        _collider.Enabled = true;
        // The names must match the events set in the door clips. The door events start the shake,
        // and the finish event feeds the count that makes the wardrobe solid again.
        _animationEventReceiver.RegisterForEvent("animationFinish", OnAnimationFinished);
        _animationEventReceiver.RegisterForEvent("enterDoorOpen", OnEnterDoorOpen);
        _animationEventReceiver.RegisterForEvent("exitDoorOpen", OnExitDoorOpen);
        (_bodyRotation, _bodyForward) = (_bodyTransform.Rotation, _bodyTransform.Forward);
        // Must follow the reading of the rest rotation and forward axis, since the shake extremes
        // are built from both.
        OnValidate();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        var swing = Easing.Function(Easing.Equation.ElasticEaseInOut, Maths.PingPong(_shakeTimer, 1));
        _bodyTransform.Rotation = Quaternion.Blend(_shakeMinQuat, _shakeMaxQuat, swing);
        _shakeTimer += Clock.Delta;
        // The timer began at 0.5, so a shake lasts one second, and at 1.5 the ping-pong is back at
        // 0.5, close to rest.
        if (_shakeTimer > 1.5f)
        {
            StopShakeAnimation();
        }
    }
}
