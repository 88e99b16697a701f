/// <summary>The guard of the sneaking levels. He patrols, sees, hears and chases the hero, and hugs him when he has caught him.</summary>
public partial class CookieManBehaviour : EnemyBehaviour
{
    internal PatrolRoute[] _patrolRoutes = [];
    internal float _alertDuration;
    internal bool _lookAroundWhilePatrolling;
    internal float _lookAroundDuration;
    internal float _lookAroundAngle;
    internal float _saluteDurationInSec;
    internal bool _debugMode;
    internal float _patrolSpeed;
    internal float _pursuitSpeed;
    internal float _pursuitSpeedDelay;
    internal float _pursuitSpeedDuration;

    /// <summary>Radians per second.</summary>
    internal float _angularSpeed;
    /// <summary>
    /// The seconds he must be stuck without a break before _isStuck is set.
    /// </summary>
    internal float _stuckDetectionThreshold;
    internal float _hugDistance;
    internal Transform _activeAreaTransform = null!;
    internal AnimationEventReceiver _animationEventReceiver = null!;

    private PursuitState _pursuitState = null!;
    private PatrolState _patrolState = null!;
    private SaluteState _saluteState = null!;
    private LookAroundState _lookAroundState = null!;
    private PreHugState _preHugState = null!;
    private HugState _hugState = null!;
    private UnHugState _unHugState = null!;
    /// <summary>
    /// Counts down only while IsStuck holds; one frame of free movement fills it up again.
    /// </summary>
    private float _timeUntilStuck;
    private bool _isStuck;
    private bool _saluteIsCalledOnce;

    /// <summary>
    /// False when there is no hero at all, so a missing hero does not count as a dead one.
    /// </summary>
    private static bool IsHeroDead => LevelManager.VexleyBehaviour is { } hero && hero.Exists() && !hero.IsAlive();

    public override void InitializeBehaviour(Actor newActor)
    {
        base.InitializeBehaviour(newActor);
        // Works out the view cosines, which the states need for their first scan.
        OnValidate();
        _pursuitState = new PursuitState(this);
        _patrolState = new PatrolState(this);
        _saluteState = new SaluteState(this);
        _lookAroundState = new LookAroundState(this);
        _preHugState = new PreHugState(this);
        _hugState = new HugState(this);
        _unHugState = new UnHugState(this);
        _timeUntilStuck = _stuckDetectionThreshold;
        // He begins at the first point of the first route, so there must be at least one route
        // with at least one point; otherwise the indexing throws.
        _character.TeleportPosition(LevelManager.CalculateOnFloor(_patrolRoutes[0].path[0].Position, 2));
    }

    public override void LateUpdateBehaviour()
    {
        base.LateUpdateBehaviour();
        UpdateAnimator();
        _activeAreaTransform.Position = _character.GetPosition();
        CheckForMovementIssues();
    }

    public override List<string> ListOfStates() =>
    [
        .. base.ListOfStates(),
        nameof(PursuitState),
        nameof(PatrolState),
        nameof(SaluteState),
        nameof(LookAroundState),
        nameof(PreHugState),
        nameof(HugState),
        nameof(UnHugState),
    ];

    /// <summary>
    /// The lead-in, the hug and the release count as one action. StartHugging relies on this to
    /// ignore repeated calls until the release is over.
    /// </summary>
    public bool IsHugging() => _preHugState.IsRunning() || _hugState.IsRunning() || _unHugState.IsRunning();

    public void StartHugging()
    {
        if (!IsHugging())
        {
            _preHugState.Start();
        }
    }

    /// <summary>Whether he is trying to walk and getting nowhere at this moment.</summary>
    public bool IsStuck()
    {
        var wanted = _character.MovementDirection;
        // Besides a low speed, movement at right angles to the wanted direction or against it
        // counts as stuck. If he wants to go along X but slides along Z at speed 3, the dot
        // product is 0 and the result is true. With hardly any wish to move it is false, so
        // standing still is not being stuck.
        return wanted.XZ().Length() > 0.15f && (_character.MeasuredSpeed <= 0.5f || Vector3.Dot(wanted, _character.MeasuredVelocity) <= 0);
    }

    protected override void OnValidate()
    {
        base.OnValidate();
        // The cone reaches half its width to each side of the forward direction, hence the
        // division. An angle of 90 gives cos 45, about 0.707, and an angle of 180 gives 0, which
        // takes in everything in front of him.
        _patrolFovMinProduct = MathF.Cos(float.DegreesToRadians(_patrolEyeSightAngle / 2));
        _pursuitFovMinProduct = MathF.Cos(float.DegreesToRadians(_pursuitEyeSightAngle / 2));
    }

    protected override void NoActiveStateExists()
    {
        // With the hero dead no patrol begins, and the guard is left without a state.
        if (!IsHeroDead)
        {
            _patrolState.Start();
        }
    }

    private void UpdateAnimator()
    {
        var speed = _character.Speed;
        _animator.SetFloat("LocomotionMovementType", speed > 0.1f ? 1 : 0, 0.5f, Clock.Delta);
        // The walk animation speeds up with the allowed walking speed, but by no more than half.
        // At a patrol speed of 2, a maximum of 2.6 gives 1.3 and a maximum of 5 is capped at 1.5.
        // It is 1 when he stands.
        _animator.SetFloat("walkSpeed", speed > 0.01f ? Math.Clamp(_character.MaxWalkSpeed / _patrolSpeed, 1, 1.5f) : 1);
    }

    private void CheckForMovementIssues()
    {
        if (IsStuck())
        {
            _timeUntilStuck -= Clock.Delta;
        }
        else
        {
            _timeUntilStuck = _stuckDetectionThreshold;
            _isStuck = false;
        }

        if (_timeUntilStuck <= 0)
        {
            // The flag stays up until a frame in which he is not stuck. The countdown starts
            // afresh, so the message is repeated once per threshold and not in every frame.
            _isStuck = true;
            Log.Info("Cookie-man got stuck!");
            _timeUntilStuck = _stuckDetectionThreshold;
        }
    }

    /// <summary>
    /// The height is taken out of the direction, so he turns on the spot without tilting towards a
    /// higher or lower target.
    /// </summary>
    private void TurnTowards(Vector3 direction) => _character.UpdateRotation(direction.Flat().Unit(), _angularSpeed);

    /// <summary>A state in which the guard stays on the spot.</summary>
    public abstract class StandingState(string stateName, CookieManBehaviour behaviour) : BehaviourState(stateName, behaviour)
    {
        protected readonly CookieManBehaviour _behaviour = behaviour;

        /// <summary>
        /// An override must call this first, as LookAroundState does, because it both enters the
        /// state and stops the walk that went before.
        /// </summary>
        public virtual void Start()
        {
            BaseStart();
            _behaviour.Halt();
        }

        public override bool CanMove() => false;

        /// <summary>
        /// A derived state that wants to turn him has to do so itself in its Update.
        /// </summary>
        public override bool CanAutoRotate() => false;
    }
}
