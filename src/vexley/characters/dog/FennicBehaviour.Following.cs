// How the dog finds his own way to the hero, and what he does when he cannot.
public partial class FennicBehaviour
{
    /// <summary>Turns route answers into movement, and brings the dog round out of sight when there is no route.</summary>
    public class FennicPathHandler(FennicBehaviour dog)
        : PathHandler(
            dog._character,
            dog._walkMinDistance,
            dog._shouldReachClosestNode,
            dog._allowedDistanceFromClosestNode,
            dog._AI_JumpState,
            dog.Teleport)
    {
        /// <summary>
        /// Stops him and keeps the request for a route open. The result is true only if he was
        /// moved, which is refused during a cinematic or while he is alive and in view.
        /// </summary>
        protected override bool HandleNoPathExists(
            PathNode? closestNode,
            PathNode.Path? bestPath,
            Vector3 targetPosition,
            ref Vector3 movementDirection,
            ref bool shouldFindBestPathAgain)
        {
            movementDirection = Vector3.Zero;
            shouldFindBestPathAgain = true;
            return dog.RespawnAtNearestInVisiblePoint(out _);
        }
    }

    private bool _canFollowVexley = true;
    private float _timeUntilStuck;
    private PathManager.FindPathResult _findPathResult = PathManager.FindPathResult.NoPathExists;
    private PathNode.Path? _bestPath;
    private bool _shouldFindBestPathAgain = true;
    private float _timeTillNextScan;
    private PathNode? _closestNode;
    private FennicPathHandler _pathHandler = null!;

    public bool CanFollowVexley() => _canFollowVexley;

    /// <summary>
    /// A living dog resumes from where he stands. A dead one has to be moved, and a refused respawn
    /// leaves the following state as it was.
    /// </summary>
    public void FollowVexley()
    {
        if (IsAlive())
        {
            ResetFollowing();
        }
        else
        {
            RespawnAtNearestInVisiblePoint(out _);
        }
    }

    public bool IsInsideCameraBounds(out Frustum planes)
    {
        planes = Camera.Main!.GetFrustum();
        return planes.Touches(_renderer.Bounds);
    }

    /// <summary>Moves the dog to a node just beyond one side of the view. A living dog is never moved while he can be seen.</summary>
    public bool RespawnAtNearestInVisiblePoint(out Frustum planes)
    {
        var isInView = IsInsideCameraBounds(out planes);
        if (!initialized || Statics.IsCinematic || (isInView && IsAlive()))
        {
            return false;
        }

        var heroFooting = _vexleyGroundTracker.GetPosition();
        var side = Dice.Shared.Range(0, 2);
        var destination = PathManager.FindNearestNodeWithClearSight(heroFooting, _characterMovement.Height);
        if (!destination.Exists())
        {
            return false;
        }

        // With side 0, plane 1 is tried first and plane 0 second; with side 1 the order is
        // reversed.
        var spawn = PathManager.FindSpawnPointBehindPlane(planes[1 - side], destination)
            ?? PathManager.FindSpawnPointBehindPlane(planes[side], destination);

        // A jump under way would put him straight back on its arc.
        if (!_AI_JumpState.IsFinished())
        {
            TerminateActiveStates();
        }

        ResetFollowing();
        // With no node behind either plane he is put at the hero's footing, and the call still
        // reports success.
        Teleport(spawn.Exists() ? spawn.Transform.Position : heroFooting, Quaternion.Identity);
        return true;
    }

    private void ResetFollowing()
    {
        _movementState = MovementState.Idle;
        _canFollowVexley = true;
        _timeUntilStuck = _stuckDetectionThreshold;
        // Overrides the scan timer, so the next FollowRoute with a living hero plans from the new
        // place.
        _shouldFindBestPathAgain = true;
        _bestPath = null;
    }

    private void UpdateFollowing()
    {
        StopWalking();
        if (!_canFollowVexley && !_vexleyBehaviour.IsHiding())
        {
            // Let go of while he ran, he would otherwise keep that gait, and never count as idle, until he is played again.
            _movementState = _character.IsOnWalkableGround() ? MovementState.Idle : MovementState.InAir;
            return;
        }

        // In the air no route is planned or steered, but the stuck check below still runs, since
        // he can also hang without footing.
        if (_character.IsOnWalkableGround())
        {
            FollowRoute();
        }

        CheckIfStuck();
    }

    private void FollowRoute()
    {
        var heroFooting = _vexleyGroundTracker.GetPosition();
        if (!_vexleyBehaviour.IsAlive())
        {
            _findPathResult = PathManager.FindPathResult.HoldPosition;
        }
        else if (_shouldFindBestPathAgain || _timeTillNextScan <= 0)
        {
            PlanRoute(heroFooting);
        }
        else
        {
            _timeTillNextScan -= Clock.Delta;
        }

        // The flag goes in by reference, so the handler can change whether the next call plans
        // again. The gait comes last because GaitFor reads the movement direction left by the
        // steps before it.
        _pathHandler.HandleResult(_findPathResult, _bestPath, _closestNode, heroFooting, _rotationSpeed, ref _shouldFindBestPathAgain);
        KeepOutOfVexleysWay();
        _movementState = GaitFor(Vector3.Distance(GetPosition(), heroFooting));
    }

    private void PlanRoute(Vector3 target)
    {
        var position = GetPosition();
        // The limit depends on whether he already moves, which keeps him from flickering between
        // standing and walking. With _walkMinDistance 3 and _idleMinDistance 2, an idle dog at 2.5
        // is near enough, while a walking one is not.
        var nearEnough = _movementState == MovementState.Idle ? _walkMinDistance : _idleMinDistance;
        _closestNode = PathManager.FindEntryNode(position);
        _findPathResult = PathManager.FindBestPath(
            position,
            _closestNode,
            target,
            PathManager.FindEntryNode(target),
            nearEnough,
            _characterMovement.Height,
            out _bestPath,
            canFollowTarget: true,
            useWeights: false,
            canUseDogHole: true);
        _timeTillNextScan = _pathFindingDelay;
    }

    /// <summary>
    /// With _runMinDistance 4 and _sprintMinDistance 8, a moving dog walks at 3, runs at 4 and
    /// sprints at 8, or still runs there if sprinting is disabled.
    /// </summary>
    private MovementState GaitFor(float distance)
    {
        if (!_character.IsOnWalkableGround())
        {
            return MovementState.InAir;
        }

        if (_character.MovementDirection.isZero())
        {
            return MovementState.Idle;
        }

        if (distance < _runMinDistance)
        {
            return MovementState.Walk;
        }

        return _enableSprint && distance >= _sprintMinDistance ? MovementState.Sprint : MovementState.Run;
    }

    /// <summary>
    /// He must be stuck for the whole threshold without a break, as one free frame refills the
    /// timer. While the hero teleports, the spent timer stays spent, so the escape comes on the
    /// first stuck frame afterwards. A jump is tried first and a respawn only if it fails.
    /// </summary>
    private void CheckIfStuck()
    {
        if (!IsStuck())
        {
            _timeUntilStuck = _stuckDetectionThreshold;
            return;
        }

        _timeUntilStuck -= Clock.Delta;
        if (_timeUntilStuck > 0 || _vexleyBehaviour.IsTeleporting())
        {
            return;
        }

        Log.Info("Fennic got stuck!");
        _timeUntilStuck = _stuckDetectionThreshold;
        if (!TryToJumpFree())
        {
            RespawnAtNearestInVisiblePoint(out _);
        }
    }

    private bool IsStuck()
    {
        var direction = _character.MovementDirection;
        var isSteered = direction.XZ().Length() > WalkThreshold;
        if (Statics.IsCinematic || (!isSteered && _character.IsOnWalkableGround()))
        {
            return false;
        }

        if (_isMakingRoom)
        {
            return false;
        }

        // Being steered counts as stuck not only at a standstill but also when he moves sideways
        // or backwards: direction (1, 0, 0) with velocity (-2, 0, 0) gives -2. In the air without
        // steering, only the measured speed decides.
        return _character.MeasuredSpeed <= StandingSpeed || (isSteered && Vector3.Dot(direction, _character.Velocity) <= 0);
    }

    /// <summary>
    /// Aims at the node of the best path, or at the hero when there is none. Once a jump is
    /// attempted a new route is requested whatever the result, and false sends CheckIfStuck on to
    /// the respawn.
    /// </summary>
    private bool TryToJumpFree()
    {
        if (!_enableJump || _findPathResult == PathManager.FindPathResult.NoPathExists)
        {
            return false;
        }

        var landing = _bestPath is null ? _vexleyBehaviour.GetPosition() : _bestPath.node.Transform.Position;
        var result = _AI_JumpState.TryToStart(GetPosition(), landing);
        _shouldFindBestPathAgain = true;
        return result == AI_JumpState.StartResult.Success;
    }

    private void OnAIJumpBegin()
    {
        _animator.SetTrigger("Jump");
        // The jump takes him away from where the route was planned, so a new one is needed once he
        // is back on walkable ground.
        _shouldFindBestPathAgain = true;
        _timeUntilStuck = _stuckDetectionThreshold;
    }
}
