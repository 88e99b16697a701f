/// <summary>A scripted jump: the body flies in a straight line, lifted by a parabola, and lands exactly under its target.</summary>
public class AI_JumpState : BehaviourState
{
    private const float TakeOffRadius = 0.75f;

    /// <summary>Free-3D scenes have no longest jump to measure against; this one, in metres, stands in for it.</summary>
    private const float FreeMovementJumpDistance = 6;

    /// <summary>In metres. A stuck dog's leap to a distant hero would otherwise rise far above the level, and out of its lane.</summary>
    private const float HighestArc = 12;

    /// <summary>
    /// The body this state moves. During a jump its position is set directly, so its own movement,
    /// gravity and ground constraint are switched off from Start until OnFinish.
    /// </summary>
    private readonly Kinet_Character _character;
    private readonly Transform _cameraTransform;
    private readonly AI_JumpParams _params;
    private readonly bool _is3dMovementEnabled;
    /// <summary>
    /// Carries a plain end position as a Transform. The flight reads its target anew every frame,
    /// so this object stays the live target of such a jump until it lands.
    /// </summary>
    private readonly SceneObject dummyGO = new("AI_Dummy");
    private readonly Action? _startAction;
    private readonly float _rotationSpeed;
    private Vector3 _horizontalDirection;
    private Transform _endTransform = null!;
    private Vector3 _startPosition;
    private float _passedTime;
    private float _maximumTime;
    private float _gravity;
    /// <summary>
    /// Speed along the straight line from start to landing, climb included, not only its horizontal
    /// part.
    /// </summary>
    private float _hSpeed;
    private Vector3 _originalGravity;
    /// <summary>
    /// Far below zero, so that the first jump is not held back while the clock is still near zero.
    /// </summary>
    private float _nextAvailability = -1000;

    public AI_JumpState(
        BehaviourStateMachine behaviour,
        Kinet_Character character,
        Transform cameraTransform,
        AI_JumpParams jParams,
        float rotationSpeed,
        bool is3dMovementEnabled,
        Action? startAction)
        : base(nameof(AI_JumpState), behaviour)
    {
        _character = character;
        _cameraTransform = cameraTransform;
        _params = jParams;
        _rotationSpeed = rotationSpeed;
        _is3dMovementEnabled = is3dMovementEnabled;
        _startAction = startAction;
    }

    public enum StartResult
    {
        Success,
        TooFar,
        NoGround,
        WrongRotation,
        HoldPosition,
        Failed,
    }

    public StartResult TryToStart(Vector3 startPosition, Vector3 endPosition)
    {
        dummyGO.Transform.Position = endPosition;
        return TryToStart(startPosition, dummyGO.Transform);
    }

    public StartResult TryToStart(Vector3 startPosition, Transform endTransform)
    {
        var offset = startPosition - _character.GetPosition();
        if (_is3dMovementEnabled ? offset.XZ().Length() >= TakeOffRadius : MathF.Abs(offset.X) > TakeOffRadius)
        {
            return StartResult.TooFar;
        }

        if (!_character.IsOnWalkableGround())
        {
            return StartResult.NoGround;
        }

        // Facing counts only if the leap covers more than half a metre on the ground, as a nearly
        // vertical one has no clear direction to face. A dot product of 0.95 allows about 18
        // degrees to either side.
        var leap = (endTransform.Position - startPosition).Flat();
        if (leap.Length() > 0.5f && Vector3.Dot(leap.Unit(), _character.GetForwardVector().Flat().Unit()) <= 0.95f)
        {
            return StartResult.WrongRotation;
        }

        if (_nextAvailability > Clock.Time)
        {
            return StartResult.HoldPosition;
        }

        // Start flies the first step itself. A landing point at the body's own position makes the
        // flight time zero, so the jump is already finished, counts as Failed and spends no
        // cooldown.
        Start(endTransform);
        if (IsFinished())
        {
            return StartResult.Failed;
        }

        _nextAvailability = Clock.Time + _params.cooldown;
        return StartResult.Success;
    }

    public override void Update()
    {
        base.Update();

        // A jump ended from outside, by a respawn for one, is updated once more and must leave the body where it is.
        if (IsFinished())
        {
            return;
        }

        _passedTime += Clock.Delta;
        // A backstop for a target that keeps moving away, as Fly normally ends the flight at half
        // this time. The body is released where it is, without being set on the landing point.
        if (_maximumTime <= _passedTime)
        {
            OnFinish();
        }
        else
        {
            Fly();
        }
    }

    public override bool IsGravityEnabled() => false;

    public override bool CanAutoRotate() => false;

    public override bool CanMove() => false;

    protected override void OnFinish()
    {
        base.OnFinish();
        _character.Gravity = _originalGravity;
        _character.Mover.ConstrainToGround = true;
    }

    private void Start(Transform endTransform)
    {
        BaseStart(true, 0);
        // Saved before it is set to zero below, because OnFinish puts this value back.
        _originalGravity = _character.Gravity;
        _startPosition = _character.GetPosition();
        _endTransform = endTransform;
        _passedTime = 0;
        _character.MovementDirection = Vector3.Zero;
        _character.Mover.ConstrainToGround = false;
        _character.Gravity = Vector3.Zero;

        var leap = LandingPoint() - _startPosition;
        var longest = PathManager.HasInstance() && PathManager.Instance is PathManager2D sideView
            ? sideView.MaxHorizontalJumpDistance
            : FreeMovementJumpDistance;
        // Only the horizontal reach counts. Against 6 metres, a 3 metre leap gives 5.2 / 6 = 0.87,
        // about 3.3 metres already gives 1, the low jump, and a leap straight up gives 0, the high
        // one.
        var flatness = Math.Clamp(MathF.Pow(leap.XZ().Length(), 1.5f) / longest, 0, 1);
        _gravity = float.Lerp(_params.highJumpGravity, _params.lowJumpGravity, flatness);
        _hSpeed = float.Lerp(_params.highJumpHSpeed, _params.lowJumpHSpeed, flatness);
        _maximumTime = 2 * leap.Length() / _hSpeed;
        Fly();
        _startAction?.Invoke();
    }

    /// <summary>
    /// Asked again in every Fly, so that the flight follows a moving target. With no ground within
    /// the scan distance, the target's own position is the landing.
    /// </summary>
    private Vector3 LandingPoint() =>
        PathManager.FindGroundPosition(_endTransform.Position, out var ground, out _, PathManager.GroundScanDistance)
            ? ground
            : _endTransform.Position;

    private void Fly()
    {
        var landing = LandingPoint();
        var flightTime = Vector3.Distance(landing, _startPosition) / _hSpeed;
        _horizontalDirection = (landing - _startPosition).Unit();
        // Also keeps a flight time of zero away from the division below.
        if (_passedTime >= flightTime)
        {
            _character.SetPosition(landing);
            OnFinish();
            return;
        }

        // The arc peaks halfway, at gravity * flightTime * flightTime / 8, so this bound keeps the
        // peak within HighestArc. With gravity 30 and 2 seconds the peak would be 15 metres; the
        // bound of 96 / 4 = 24 brings it to 12.
        var gravity = MathF.Min(_gravity, 8 * HighestArc / (flightTime * flightTime));
        var lift = _passedTime * (flightTime - _passedTime) * gravity / 2;
        // Computed from the start position each time, so no error builds up between frames. The
        // lift is zero at both ends and follows the camera's up, which need not be the world's.
        _character.SetPosition(_startPosition + (_horizontalDirection * _hSpeed * _passedTime) + (_cameraTransform.Up * lift));
        _character.UpdateRotation(_horizontalDirection.Flat().Unit(), _rotationSpeed);
    }

    /// <summary>Lift and speed of the longest (low) and the shortest (high) jumps, and the seconds between two jumps.</summary>
    public class AI_JumpParams
    {
        public float lowJumpGravity;
        public float lowJumpHSpeed;
        public float highJumpGravity;
        public float highJumpHSpeed;
        public float cooldown;
    }
}
