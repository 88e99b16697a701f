/// <summary>The hero's dog. A player steers him, or he follows the hero's last footing over the level's path graph.</summary>
public partial class FennicBehaviour : PlayableCharacter
{
    /// <summary>
    /// Idle to Sprint are gaits on the ground. InAir has no gait of its own: the animator gets 0
    /// for it, as for Idle, while the speed limit is that of a run.
    /// </summary>
    public enum MovementState
    {
        Idle,
        Walk,
        Run,
        Sprint,
        InAir,
    }

    /// <summary>Metres ahead of the dog, or behind him, at which the slope is sampled.</summary>
    private static readonly float[] SlopeProbes = [0.2f, -0.2f, 0.4f, -0.4f];

    /// <summary>
    /// While this is off, holding the sprint button gives an ordinary run.
    /// </summary>
    internal bool _enableSprint;

    /// <summary>Degrees per second.</summary>
    internal float _surfaceRotationSpeed;
    internal Renderer _renderer = null!;
    internal AI_JumpState.AI_JumpParams _jumpParams = new();
    internal float _idleMinDistance;
    /// <summary>
    /// Also the distance from a hiding hero within which SleepState may start.
    /// </summary>
    internal float _walkMinDistance;
    internal float _runMinDistance;
    internal float _sprintMinDistance;
    internal float _stuckDetectionThreshold;
    internal bool _shouldReachClosestNode;
    internal float _allowedDistanceFromClosestNode;
    internal float _pathFindingDelay;

    private VexleyBehaviour _vexleyBehaviour = null!;
    private GroundTracker _vexleyGroundTracker = null!;
    /// <summary>
    /// Set by steering, by jumps and on taking control, then read in the same frame by
    /// UpdateAnimator and UpdateMovementSpeed. It keeps its last value while UpdateState returns
    /// early.
    /// </summary>
    private MovementState _movementState;
    private AI_JumpState _AI_JumpState = null!;
    private SleepState _sleepState = null!;
    private LandingState _landingState = null!;
    private WakeUpState _wakeUpState = null!;
    private DeathState _deathState = null!;

    public override void InitializeBehaviour(Actor newActor)
    {
        base.InitializeBehaviour(newActor);
        // The hero must be registered with LevelManager before the dog is initialised: the "!"
        // checks nothing at run time, and his movement is needed at the end of this method.
        _vexleyBehaviour = LevelManager.VexleyBehaviour!;
        _vexleyGroundTracker = LevelManager.VexleyObj!.GetInChildren<GroundTracker>()!;
        _timeUntilStuck = _stuckDetectionThreshold;
        _AI_JumpState = new AI_JumpState(this, _character, _cameraTransform, _jumpParams, _rotationSpeed, _enable3dMovement, OnAIJumpBegin);
        _sleepState = new SleepState(this);
        _landingState = new LandingState(this);
        _wakeUpState = new WakeUpState(this);
        _deathState = new DeathState(this);
        _pathHandler = new FennicPathHandler(this);
        _characterMovement.KeepsClearOf = _vexleyBehaviour.GetCharacterMovement();
    }

    public override void LateUpdateBehaviour()
    {
        base.LateUpdateBehaviour();
        // The order matters: UpdateState steers by the input vector, and the animator and speed
        // steps after it read the movement state that it leaves. Moved ahead of it, they would
        // work with the previous frame's gait.
        UpdateInputVector();
        UpdateState();
        UpdateAnimator();
        UpdateMovementSpeed();
        UpdateRotationExtra();
        UpdateSurfaceTilt();
        UpdateGravity();
        UpdateGroundFriction();
    }

    /// <summary>
    /// The last four are the names that the states pass to their base constructors, so a renamed
    /// state has to be renamed here too.
    /// </summary>
    public override List<string> ListOfStates() => ["AI_JumpState", "SleepState", "LandingState", "WakeUpState", "DeathState"];

    /// <summary>
    /// A sleeping dog may still have Idle as his movement state, since UpdateState no longer
    /// changes it; the second test keeps him from counting as idle.
    /// </summary>
    public override bool IsIdle() => _movementState == MovementState.Idle && !HasActiveState(0);

    /// <summary>
    /// Death lasts exactly as long as its state, so he counts as alive again once a respawn point
    /// has been found.
    /// </summary>
    public override bool IsAlive() => !_deathState.IsRunning();

    /// <summary>A dog that is following finds his own way, and is not carried by portals.</summary>
    public override bool CanTeleport() => base.CanTeleport() && (_usingInput || !_canFollowVexley);

    /// <summary>A dog that a player lets go of waits where he is until he is called.</summary>
    public override void SwitchControl(bool useInput)
    {
        base.SwitchControl(useInput);
        // Following is switched off when a player takes the dog, not when he lets go. Letting go
        // changes nothing more here, so _canFollowVexley stays false until something else sets it.
        if (!useInput)
        {
            return;
        }

        // During a teleport the active states are left to run, so that taking control does not cut
        // it short.
        if (!IsTeleporting())
        {
            TerminateActiveStates();
        }

        _movementState = MovementState.Idle;
        _shouldFindBestPathAgain = true;
        _canFollowVexley = false;
        _findPathResult = PathManager.FindPathResult.Invalid;
    }

    public override void Respawn(Vector3 position, Quaternion rotation)
    {
        base.Respawn(position, rotation);
        ResetFollowing();
    }

    protected override void HandleDeathEvent(SceneObject? killer) => _deathState.Start();

    protected override void OnJumpStart() => _movementState = MovementState.InAir;

    protected override void UpdateAnimator()
    {
        base.UpdateAnimator();
        var gait = 0f;
        // The real speed decides first: a dog who pushes against a wall in the Run state but
        // hardly moves gets gait 0 and makes no noise.
        if (_character.Speed >= StandingSpeed)
        {
            gait = _movementState switch
            {
                MovementState.Walk => 0.5f,
                MovementState.Run => 1,
                MovementState.Sprint => 1.5f,
                _ => 0,
            };
            if (_usingInput && _movementState is MovementState.Run or MovementState.Sprint)
            {
                MakeRunningNoise();
            }
        }

        _animator.SetFloat("LocomotionMovementType", gait, 0.2f, Clock.Delta);
    }

    /// <summary>Degrees, positive where the ground falls away ahead.</summary>
    private static float SlopeAngle(Vector3 normal, Vector3 forward)
    {
        // Example: a normal of (0, 0.866, 0.5) with forward (0, 0, 1) gives acos(0.866), about 30
        // degrees, and is positive because the normal leans forward. Above 0.999, within about 2.6
        // degrees of level, the angle counts as 0, which also keeps a rounded value over 1 from
        // turning Acos into NaN.
        var flatness = MathF.Abs(normal.Y);
        var angle = flatness > 0.999f ? 0 : float.RadiansToDegrees(MathF.Acos(flatness));
        return Vector3.Dot(normal, forward) > 0 ? angle : -angle;
    }

    private void UpdateState()
    {
        // The two tries stand last because they start a state when they succeed; a dog who cannot
        // move or is dead never gets to them. Sleep is tried before landing, so at most one of
        // them starts.
        if (!CanMove() || !IsAlive() || _sleepState.TryToStart() || _landingState.TryToStart())
        {
            return;
        }

        if (_usingInput)
        {
            UpdateInputMovement();
        }
        else
        {
            UpdateFollowing();
        }
    }

    private void UpdateInputMovement()
    {
        if (!_character.IsOnWalkableGround())
        {
            // Without a new jump he can still be steered in the air, by the raw input and without
            // the walking threshold.
            if (!_jumpState.TryToStart())
            {
                _movementState = MovementState.InAir;
                _character.UpdateDirection(_inputVector, _rotationSpeed);
            }

            return;
        }

        var push = _inputVector.Length();
        _character.UpdateDirection(push >= WalkThreshold ? _inputVector : Vector3.Zero, _rotationSpeed);
        // The gait is chosen only if no jump began, or it would overwrite the InAir that
        // OnJumpStart sets.
        if (!_jumpState.TryToStart())
        {
            _movementState = push switch
            {
                < WalkThreshold => MovementState.Idle,
                < RunThreshold => MovementState.Walk,
                _ => _enableSprint && IsHeld("Sprint") ? MovementState.Sprint : MovementState.Run,
            };
        }
    }

    /// <summary>
    /// A jump out of a sprint falls back to the run speed, as InAir replaces Sprint. Idle shares
    /// the walking speed.
    /// </summary>
    private void UpdateMovementSpeed() =>
        _character.MaxWalkSpeed = _movementState switch
        {
            MovementState.Run or MovementState.InAir => _runSpeed,
            MovementState.Sprint => _sprintSpeed,
            _ => _walkSpeed,
        };

    private void UpdateSurfaceTilt()
    {
        var angles = _animatorTransform.LocalAngles;
        // Only the pitch is steered; the other two angles are kept as they are. In the air the
        // target is level. At 90 degrees per second and 60 frames per second he tilts by at most
        // 1.5 degrees a frame.
        var target = Quaternion.FromDegrees(_character.IsOnWalkableGround() ? SurfacePitch() : 0, angles.Y, angles.Z);
        _animatorTransform.LocalRotation =
            _animatorTransform.LocalRotation.TurnTowards(target, _surfaceRotationSpeed * Clock.Delta);
    }

    private float SurfacePitch()
    {
        var forward = _character.GetForwardVector();
        var sum = SlopeAngle(_characterMovement.Ground.Normal, forward);
        var count = 1;
        foreach (var ahead in SlopeProbes)
        {
            // Each probe starts slightly above his feet, so that ground rising a little is still
            // found below it. One that finds nothing is left out of both sum and count, so a ledge
            // does not flatten the average.
            if (PathManager.FindGroundPosition(GetPosition() + Vector3.Up * 0.1f + forward * ahead, out _, out var normal, 5))
            {
                sum += SlopeAngle(normal, forward);
                count++;
            }
        }

        // Scales the tilt by how far he faces along the screen: an average of 10 degrees stays 10
        // when he runs across it, becomes 5 at 60 degrees to it and 0 when he runs straight into
        // the depth.
        var alongTheScreen = MathF.Abs(Vector3.Dot(forward.Flat().Unit(), _cameraTransform.Right.Flat().Unit()));
        return alongTheScreen * sum / count;
    }
}
