/// <summary>A bat that flies from point to point and pauses at each to look at the camera.</summary>
public class BatBehaviour : EnemyBehaviour
{
    /// <summary>
    /// Needs at least one point, because ResetPosition indexes it during initialization.
    /// </summary>
    internal Transform[] _path = [];
    internal float _idleDuration;
    internal PatrolPattern _pattern;

    /// <summary>While flying, face only left or right.</summary>
    internal bool _limitOrientation;

    /// <summary>The distance at which a point counts as reached.</summary>
    internal float _sensitivity;
    internal float _speed;
    internal float _angularSpeed;

    private IdleState _idleState = null!;
    private MoveState _moveState = null!;

    /// <summary>The point last reached.</summary>
    private int _pathIndex;

    public enum PatrolPattern
    {
        TurnOver,
        Loop,
    }

    public override void InitializeBehaviour(Actor newActor)
    {
        base.InitializeBehaviour(newActor);
        // Passes the speeds on to the character now that it is set up. Both states must exist
        // before ResetPosition, which starts the idle state.
        OnValidate();
        _idleState = new IdleState(this);
        _moveState = new MoveState(this);
        ResetPosition();
    }

    public override List<string> ListOfStates() => [.. base.ListOfStates(), nameof(IdleState), nameof(MoveState)];

    /// <summary>
    /// Goes back to the point last reached, so a bat killed between two points revives at the one
    /// it had left.
    /// </summary>
    public void ResetPosition()
    {
        Halt();
        _character.TeleportPosition(_path[_pathIndex].Position);
        _idleState.Start();
    }

    protected override void OnValidate()
    {
        base.OnValidate();
        if (_character.Exists())
        {
            _character.MaxWalkSpeed = _speed;
            _character.RotationRate = _angularSpeed;
        }
    }

    protected override void NoActiveStateExists() => _idleState.Start();

    protected override void ResetDeath()
    {
        // Clears whatever still runs, so that the idle state begins on an empty machine.
        TerminateActiveStates();
        ResetPosition();
    }

    /// <summary>The pause at a point.</summary>
    public class IdleState(BatBehaviour behaviour) : BehaviourState(nameof(IdleState), behaviour)
    {
        private readonly BatBehaviour _behaviour = behaviour;
        private float _remainingTime;

        public void Start()
        {
            BaseStart();
            _remainingTime = _behaviour._idleDuration;
        }

        public override void Update()
        {
            base.Update();
            // The reversed camera direction points out of the picture, towards the viewer.
            _behaviour._character.UpdateRotation(-_behaviour._cameraTransform.Forward, _behaviour._angularSpeed);
            _remainingTime -= Clock.Delta;
            // A duration of 1 with frames of 0.25 s ends in the fourth update; zero ends in the
            // first.
            if (_remainingTime <= 0)
            {
                OnFinish();
            }
        }

        public override bool CanAutoRotate() => false;

        protected override void OnFinish()
        {
            base.OnFinish();
            _behaviour._moveState.Start();
        }
    }

    /// <summary>The flight to the next point.</summary>
    public class MoveState(BatBehaviour behaviour) : BehaviourState(nameof(MoveState), behaviour)
    {
        private readonly BatBehaviour _behaviour = behaviour;
        private int _nextPathIndex;
        /// <summary>
        /// Handed to ToAndFro.NextIndex by reference and kept from flight to flight, since the same
        /// MoveState object is started again each time.
        /// </summary>
        private int _pathIndexModifier = 1;
        private Transform _targetTransform = null!;

        public void Start()
        {
            BaseStart();
            var path = _behaviour._path;
            // Loop wraps round by the remainder: with 3 points, index 2 leads to (2 + 1) % 3 = 0.
            _nextPathIndex = _behaviour._pattern == PatrolPattern.Loop
                ? (_behaviour._pathIndex + 1) % path.Length
                : ToAndFro.NextIndex(_behaviour._pathIndex, path.Length, ref _pathIndexModifier);
            _targetTransform = path[_nextPathIndex];
        }

        public override void Update()
        {
            base.Update();
            var body = _behaviour._character;
            var offset = _targetTransform.Position - body.GetPosition();
            var heading = offset.Unit();
            // Worked out afresh each frame from the present position, so a bat pushed off its line
            // still steers for the point.
            body.Velocity = heading * body.MaxWalkSpeed;

            var sideways = offset.X > 0 ? Vector3.Right : Vector3.Left;
            body.UpdateRotation(_behaviour._limitOrientation ? sideways : heading, _behaviour._angularSpeed);
            // The test is strict, so a sensitivity of 0 would never be met. It should also suit
            // the step per frame: at speed 5 and 0.02 s a bat covers 0.1, and a far smaller
            // sensitivity could let it fly past the point and turn back again and again.
            if (offset.Length() < _behaviour._sensitivity)
            {
                // Only here, and not whenever the state ends: a bat killed on its way has not reached the point.
                _behaviour._pathIndex = _nextPathIndex;
                OnFinish();
            }
        }

        public override bool CanAutoRotate() => false;

        protected override void OnFinish()
        {
            base.OnFinish();
            // The flight sets the velocity directly and the idle state does not touch it, so
            // without this the bat would enter its pause still moving.
            _behaviour._character.Velocity = Vector3.Zero;
            _behaviour._idleState.Start();
        }
    }
}
