/// <summary>A spider that lies in wait at the top, drops when the hero comes near, swings or dangles, and climbs back.</summary>
public partial class RedSpiderBehaviour : BaseSpiderBehaviour
{
    /// <summary>
    /// Any negative duration keeps IdleState from counting down, so a state that uses this must
    /// bring about its own end.
    /// </summary>
    private const float Endless = -1;

    internal float _moveUpVelocity;
    internal float _moveDownVelocity;
    internal float _minPlayerDistanceForMovingDown;
    internal SwingState.Params _swingParams = new();
    internal float _idleTopDuration;
    internal float _idleBottomDuration;

    private MoveUpState _moveUpState = null!;
    private MoveDownState _moveDownState = null!;
    private IdleTopState _idleTopState = null!;
    private IdleBottomState _idleBottomState = null!;
    private SwingState _swingState = null!;
    /// <summary>
    /// The square of the trigger distance, 16 for a distance of 4, so that the check needs no
    /// square root.
    /// </summary>
    private float _pSqrDist;
    private Quaternion _restRotation;

    public override void InitializeBehaviour(Actor newActor)
    {
        base.InitializeBehaviour(newActor);
        // Read before any swing has tilted the model, so that ResetPosition can return to it.
        _restRotation = _animator.Transform.LocalRotation;
        _moveUpState = new MoveUpState(this);
        _moveDownState = new MoveDownState(this);
        _idleTopState = new IdleTopState(this);
        _idleBottomState = new IdleBottomState(this);
        _swingState = new SwingState(this, _swingParams);
        // Must follow the creation of the swing state, whose angles and times it works out, and
        // come before ResetPosition sets the states going.
        OnValidate();
        ResetPosition();
    }

    public override List<string> ListOfStates() =>
    [
        .. base.ListOfStates(),
        nameof(IdleTopState),
        nameof(IdleBottomState),
        nameof(MoveUpState),
        nameof(MoveDownState),
        nameof(SwingState),
    ];

    /// <summary>
    /// Measured on the ground plane from the hook, so neither the hero's height nor a sideways push
    /// of the spider matters. A distance equal to the limit is not close enough.
    /// </summary>
    public bool IsSpiderCloseToPlayer() =>
        LevelManager.VexleyBehaviour is { } hero && hero.Exists()
            && (hero.GetPosition() - _hookPoint.Position).XZ().LengthSquared() < _pSqrDist;

    protected override void OnValidate()
    {
        base.OnValidate();
        _pSqrDist = _minPlayerDistanceForMovingDown * _minPlayerDistanceForMovingDown;
        // The swing state is null until InitializeBehaviour has created it, and a validation
        // before that must not fail.
        _swingState?.OnValidate();
    }

    protected override void NoActiveStateExists() => _swingState.Start();

    protected override void ResetPosition()
    {
        base.ResetPosition();
        // A swing cut short, by death for example, never reaches the line that restores the model,
        // so it is done here.
        _animator.Transform.LocalRotation = _restRotation;
        _character.TeleportPosition(UnderHook(_upYPosition));
        _idleTopState.Start();
    }

    /// <summary>Rests for a moment, then waits for the hero.</summary>
    public class IdleTopState(RedSpiderBehaviour behaviour) : IdleState(behaviour, nameof(IdleTopState), Endless)
    {
        private readonly RedSpiderBehaviour _behaviour = behaviour;
        private float _remainingDuration;

        public override void Start(float progression = 0)
        {
            base.Start();
            // The rest is counted in a field of this class because the base wait is endless.
            _remainingDuration = _behaviour._idleTopDuration;
        }

        public override void Update()
        {
            _behaviour.ShowDirection(0);
            _behaviour.FreezeXZMovement();
            // The hero is not looked for during the rest. After a climb the spider therefore stays
            // up for at least this time, even with the hero right below it.
            if (_remainingDuration > 0)
            {
                _remainingDuration -= Clock.Delta;
            }
            else if (_behaviour.IsSpiderCloseToPlayer())
            {
                OnFinish();
            }
        }

        protected override void OnFinish()
        {
            base.OnFinish();
            // Here the states follow one another through overrides of OnFinish. The base call
            // comes first, so this state is finished before the next one begins.
            _behaviour._moveDownState.Start();
        }
    }

    /// <summary>The drop.</summary>
    public class MoveDownState(RedSpiderBehaviour behaviour) : MoveState(
        behaviour, nameof(MoveDownState), -1, behaviour._downYPosition, behaviour._moveDownVelocity, behaviour._stuckDetectionThreshold)
    {
        private readonly RedSpiderBehaviour _behaviour = behaviour;

        public override void Update()
        {
            base.Update();
            // The move sets the whole velocity each frame, but only along Y, so a sideways push is
            // made good by this drift.
            _behaviour.FreezeXZMovement();
        }

        protected override void OnFinish()
        {
            base.OnFinish();
            // The switch is read after each drop, so a change takes effect the next time the
            // spider comes down. Both ways lead on to the climb.
            IdleState next = _behaviour._swingParams.enable ? _behaviour._swingState : _behaviour._idleBottomState;
            next.Start();
        }
    }

    /// <summary>Dangles at the bottom.</summary>
    public class IdleBottomState(RedSpiderBehaviour behaviour)
        : IdleState(behaviour, nameof(IdleBottomState), behaviour._idleBottomDuration)
    {
        private readonly RedSpiderBehaviour _behaviour = behaviour;

        public override void Update()
        {
            base.Update();
            _behaviour.FreezeXZMovement();
        }

        protected override void OnFinish()
        {
            base.OnFinish();
            _behaviour._moveUpState.Start();
        }
    }

    /// <summary>The climb.</summary>
    public class MoveUpState(RedSpiderBehaviour behaviour) : MoveState(
        behaviour, nameof(MoveUpState), 1, behaviour._upYPosition, behaviour._moveUpVelocity, behaviour._stuckDetectionThreshold)
    {
        private readonly RedSpiderBehaviour _behaviour = behaviour;

        public override void Update()
        {
            base.Update();
            _behaviour.FreezeXZMovement();
        }

        protected override void OnFinish()
        {
            base.OnFinish();
            // A climb that was held up also ends here, and the spider then rests and waits at the
            // height it has reached.
            _behaviour._idleTopState.Start();
        }
    }
}
