/// <summary>A beetle that walks between two limits over the navigation graph, hops gaps, and turns about when it is stuck.</summary>
public class BeetleBehaviour : EnemyBehaviour
{
    internal bool _moveLeftOnStart;
    internal Transform _leftLimit = null!;
    internal Transform _rightLimit = null!;
    /// <summary>
    /// Seconds for which the beetle must be blocked without a break before it turns about.
    /// </summary>
    internal float _stuckDetectionThreshold;
    internal float _minDistanceToTarget;
    /// <summary>
    /// Seconds for which a found path is reused before the next search.
    /// </summary>
    internal float _pathFindingDelay;
    internal Transform _activeAreaTransform = null!;
    internal float _speed;
    internal float _angularSpeed;
    internal Vector3 _gravity;
    internal AI_JumpState.AI_JumpParams _jumpParams = new();

    private AI_JumpState _jumpState = null!;
    private float _remainingStuckThreshold;
    private Vector3 _initialPosition;
    private Quaternion _initialRotation = Quaternion.Identity;
    private bool _isMovingRight;
    private Vector3 _destination;

    /// <summary>None when the destination must be chosen again.</summary>
    private PathNode? _destinationNearestNode;
    private PathManager.FindPathResult _findPathResult = PathManager.FindPathResult.NoPathExists;
    private PathNode.Path? _bestPath;
    /// <summary>
    /// Forces a search in the next steering step whatever the timer says. The path handler receives
    /// it by reference and can ask for a new path through it.
    /// </summary>
    private bool _shouldFindBestPathAgain = true;
    private float _timeTillNextScan;
    private PathNode? _closestNode;
    private BeetlePathHandler _pathHandler = null!;

    public override void InitializeBehaviour(Actor newActor)
    {
        base.InitializeBehaviour(newActor);
        // Steering takes the left limit to be the one with the smaller X. Limits placed at 8 and 2
        // swap positions here, so the left one ends up at 2.
        if (_leftLimit.Position.X > _rightLimit.Position.X)
        {
            (_leftLimit.Position, _rightLimit.Position) = (_rightLimit.Position, _leftLimit.Position);
        }

        ResetMoveDirection();
        _jumpState = new AI_JumpState(this, _character, _cameraTransform, _jumpParams, _angularSpeed, false, null);
        _remainingStuckThreshold = _stuckDetectionThreshold;
        OnValidate();
        // The pose to which ResetDeath returns the beetle.
        _initialPosition = _character.Transform.Position;
        _initialRotation = _character.Transform.Rotation;
        _activeAreaTransform.Position = _initialPosition;
        // Built after the jump state, because the handler's base constructor is given _jumpState
        // and would otherwise receive null.
        _pathHandler = new BeetlePathHandler(this);
    }

    public override void LateUpdateBehaviour()
    {
        base.LateUpdateBehaviour();
        if (!IsAlive())
        {
            return;
        }

        UpdateAnimator();
        _activeAreaTransform.Position = _character.GetPosition();
        // Leaving here also skips IsStuck, so time spent unable to move does not count towards
        // being stuck.
        if (!CanMove())
        {
            return;
        }

        // IsStuck counts down time as it answers, so it must be asked once per frame. After a turn
        // the new limit is chosen in the next frame that steers.
        if (IsStuck())
        {
            ChangeDirection();
        }
        else
        {
            UpdateMovementDirection();
        }
    }

    public override List<string> ListOfStates() => [.. base.ListOfStates(), nameof(AI_JumpState)];

    protected override void OnValidate()
    {
        base.OnValidate();
        if (_character.Exists())
        {
            _character.MaxWalkSpeed = _speed;
            _character.RotationRate = _angularSpeed;
            _character.Gravity = _gravity;
        }
    }

    protected override void ResetDeath()
    {
        TerminateActiveStates();
        Halt();
        _character.Teleport(_initialPosition, _initialRotation);
        _activeAreaTransform.Position = _initialPosition;
        ResetMoveDirection();
    }

    private void ResetMoveDirection()
    {
        _destinationNearestNode = null;
        _isMovingRight = !_moveLeftOnStart;
    }

    private void ChangeDirection()
    {
        // Without a node, the next UpdateMovementDirection must call UpdateDestination, which
        // reads the new direction.
        _destinationNearestNode = null;
        _isMovingRight = !_isMovingRight;
    }

    private void UpdateAnimator()
    {
        _animator.SetBool("isGrounded", _character.IsOnWalkableGround());
        _animator.SetFloat("LocomotionMovementType", 1);
        _animator.SetFloat("VelocityY", _character.MeasuredVelocity.Y);
    }

    private bool IsStuck()
    {
        // Blocked means standing on walkable ground with a destination, being told to move
        // sideways, and yet hardly moving. The vertical part is left out, so a jump or fall does
        // not pass for a wish to walk.
        var blocked = _character.IsOnWalkableGround()
            && _destinationNearestNode.Exists()
            && _character.MovementDirection.XZ().Length() > 0.15f
            && _character.MeasuredSpeed < 0.5f;
        // With a threshold of 1 and frames of 0.25 s, the fourth blocked frame in a row reports
        // stuck. One unblocked frame in between sets the countdown back to 1, and so does the
        // report itself.
        _remainingStuckThreshold -= Clock.Delta;
        var stuck = blocked && _remainingStuckThreshold <= 0;
        if (stuck || !blocked)
        {
            _remainingStuckThreshold = _stuckDetectionThreshold;
        }

        return stuck;
    }

    private void UpdateDestination()
    {
        _destination = (_isMovingRight ? _rightLimit : _leftLimit).Position;
        // The path in hand leads to the former destination, so it must not be reused until the
        // timer runs out.
        _shouldFindBestPathAgain = true;
        _destinationNearestNode = PathManager.FindNearestNode(_destination);
    }

    private void UpdateMovementDirection()
    {
        var position = _character.GetPosition();
        if (!_destinationNearestNode.Exists())
        {
            UpdateDestination();
        }

        // A search runs when it is asked for or when the timer is spent; other frames keep the
        // last result and count down. If no node was found near the limit, the search aims at the
        // limit's own position.
        if (_shouldFindBestPathAgain || _timeTillNextScan <= 0)
        {
            _closestNode = PathManager.FindEntryNode(position);
            _findPathResult = PathManager.FindBestPath(
                position,
                _closestNode,
                _destinationNearestNode?.Transform.Position ?? _destination,
                _destinationNearestNode,
                _minDistanceToTarget,
                _characterMovement.Height,
                out _bestPath,
                canFollowTarget: false,
                useWeights: false,
                canUseDogHole: false);
            _timeTillNextScan = _pathFindingDelay;
        }
        else
        {
            _timeTillNextScan -= Clock.Delta;
        }

        // Runs every frame, also with a reused result, since the handler steers the beetle along
        // the path and not just after a search.
        _pathHandler.HandleResult(_findPathResult, _bestPath, _closestNode, _destination, _angularSpeed, ref _shouldFindBestPathAgain);
    }

    /// <summary>Turns the beetle about at its limit.</summary>
    public class BeetlePathHandler(BeetleBehaviour behaviour)
        : PathHandler(behaviour._character, behaviour._minDistanceToTarget, false, 0, behaviour._jumpState, behaviour._character.Teleport)
    {
        private readonly BeetleBehaviour _behaviour = behaviour;

        protected override bool HandleDestinationReached(
            PathNode? closestNode, PathNode.Path? bestPath, Vector3 targetPosition, ref Vector3 move, ref bool replan)
        {
            // Stops the beetle first, then reverses it. ChangeDirection drops the destination
            // node, so the next steering step picks the opposite limit and searches for a path to
            // it.
            Stand(ref move, ref replan);
            _behaviour.ChangeDirection();
            return true;
        }
    }
}
