/// <summary>The hero of the platform and sneaking levels. Once a frame he decides which of his moves to start.</summary>
public partial class VexleyBehaviour : VexleyBase
{
    /// <summary>
    /// This value outlives the frame: UpdateState sets it, and the animator stance, capsule size,
    /// mass and top speed are all derived from it afterwards. While a state bars movement,
    /// UpdateState returns early and the last value stands.
    /// </summary>
    public enum MovementState
    {
        Idle,
        Walk,
        Run,
        Sprint,
        Pushing,
        CrouchIdle,
        CrouchWalking,
        Slide,
        InAir,
    }

    /// <summary>A state on the main layer during which the player neither moves nor turns the hero.</summary>
    public abstract class BusyState(string stateName, VexleyBehaviour behaviour) : BehaviourState(stateName, behaviour)
    {
        protected readonly VexleyBehaviour _behaviour = behaviour;

        protected Kinet_Character Body => _behaviour._character;

        protected Animator Animator => _behaviour._animator;

        public override bool CanMove() => false;

        public override bool CanAutoRotate() => false;
    }

    /// <summary>The share of the way to a new capsule size that is covered in a second.</summary>
    private const float CapsuleChangeRate = 4;

    internal float _pushCapsuleRadius;
    internal float _pushCapsuleHeight;
    internal float _pushMoveSpeed;

    /// <summary>Where the scan for something to push starts: x forward, y up.</summary>
    internal Vector2 _pushScanOffset;
    internal float _pushScanRadius;
    internal float _pushScanMaxDistance;
    /// <summary>
    /// The reach of the scan once a push is under way. It is separate from _pushScanMaxDistance so
    /// that a small gap opening between hero and object need not end the push.
    /// </summary>
    internal float _pushScanMaxDistanceWhileActive;
    internal float _mass;
    /// <summary>
    /// Takes the place of _mass while he pushes, provided that _enablePush is on.
    /// </summary>
    internal float _pushMass;
    internal float _crouchCapsuleRadius;
    internal float _crouchCapsuleHeight;
    internal float _crouchSpeed;

    private MovementState _movementState;
    private JetpackState _jetpackState = null!;
    private SlideState _slideState = null!;

    /// <summary>
    /// Must run before the first LateUpdateBehaviour, because the frame methods call TryToStart and
    /// UpdateUI on the state fields without a null check.
    /// </summary>
    public override void InitializeBehaviour(Actor newActor)
    {
        base.InitializeBehaviour(newActor);
        SetUpBody(_mass);
        // 0.5 is the upright stance that UpdateAnimator also uses, so its damped values start from
        // there and not from the crouch at 0.
        _animator.SetFloat("IdleActiveItem", 0.5f);
        _animator.SetFloat("WalkActiveItem", 0.5f);
        _animator.SetFloat("RunActiveItem", 0);

        _edgeClimbState = new EdgeClimbState(this);
        _wardrobeState = new WardrobeState(this);
        _jetpackState = new JetpackState(this);
        _defaultDeathState = new DefaultDeathState(this);
        _huggedDeathState = new HuggedDeathState(this);
        _slideState = new SlideState(this);
        _ropeAttachState = new RopeAttachState(this);
        _wallStickState = new WallStickState(this);
        _wallJumpState = new WallJumpState(this);
        _grapplingHookState = new GrapplingHookState(this);
        _whistleState = new WhistleState(this);
        _tableEnterState = new TableEnterState(this);
        _tableHideState = new TableHideState(this);
        _tableExitState = new TableExitState(this);
        _bedEnterState = new BedEnterState(this);
        _bedExitState = new BedExitState(this);
        _bedHideState = new BedHideState(this);
        _fireBallThrowState = new FireBallThrowState(this);
        _grapplingNoHookState = new GrapplingNoHookState(this);
        _superJumpState = new SuperJumpState(this);
        _enemyKillJumpState = new EnemyKillJumpState(this);
    }

    /// <summary>
    /// The order matters. UpdateState and UpdateRotation read the input vector of this frame, so it
    /// is refreshed first. UpdateAnimator, UpdateCharacter and updateMovementSpeed read
    /// _movementState, so they follow UpdateState; if moved before it, they would lag a frame
    /// behind.
    /// </summary>
    public override void LateUpdateBehaviour()
    {
        base.LateUpdateBehaviour();
        UpdateInputVector();
        UpdateState();
        UpdateRotation(_inputVector);
        UpdateRotationExtra();
        UpdateAnimator();
        UpdateCharacter();
        updateMovementSpeed();
        UpdateGravity();
        UpdateGroundFriction();
        UpdateUI();
    }

    public override List<string> ListOfStates() =>
    [
        .. base.ListOfStates(),
        "EdgeClimbState", "WardrobeState", "JetpackState", "BaseDeathState", "SlideState", "RopeAttachState", "WallStickState",
        "WallJumpState", "GrapplingHookState", "WhistleState", "TableEnterState", "TableHideState", "TableExitState",
        "BedEnterState", "BedHideState", "BedExitState", "FireBallThrowState", "GrapplingNoHookState", "SuperJumpState",
        "EnemyKillJumpState",
    ];

    /// <summary>
    /// Both tests are needed: a state on layer 0 can bar movement, and then _movementState keeps
    /// its old value, which may still be Idle.
    /// </summary>
    public override bool IsIdle() => !HasActiveState(0) && _movementState == MovementState.Idle;

    /// <summary>Does nothing: the hero always wears his scarf.</summary>
    public void ScarfEnable()
    {
    }

    public override void Respawn(Vector3 position, Quaternion rotation)
    {
        // Read before the base call, since respawning may itself change whether he counts as
        // hiding.
        var wasHiding = IsHiding();
        base.Respawn(position, rotation);
        // The states used below are created in InitializeBehaviour, so a respawn before that is
        // left to the base alone.
        if (!initialized)
        {
            return;
        }

        _fireBallThrowState.Reset();
        _huggedDeathState.Undo();
        if (wasHiding)
        {
            ReturnToLocomotion();
        }
    }

    /// <summary>The camera is off for the frame of a teleport, so that it cuts to the new place and does not fly there.</summary>
    public override void Teleport(Vector3 position, Quaternion rotation)
    {
        base.Teleport(position, rotation);
        EnableLevelCamera(false);
    }

    protected override void OnTeleportFinished()
    {
        base.OnTeleportFinished();
        EnableLevelCamera(true);
    }

    protected override void OnValidate()
    {
        base.OnValidate();
        if (_characterMovement.Exists())
        {
            _characterMovement.PerchOffset = _perchOffset;
        }
    }

    protected override void OnJumpStart()
    {
        base.OnJumpStart();
        // A jump starts inside UpdateState, which then skips its own choice of movement state.
        // Without this line a walking hero would keep Walk, and with it the walking speed limit,
        // for the rest of the frame.
        _movementState = MovementState.InAir;
        // Jumping grants the right to stick to a wall and landing withdraws it, so a fall that no
        // jump began gains nothing here.
        _canStickToWall = true;
    }

    protected override void LandingReceived()
    {
        base.LandingReceived();
        _canStickToWall = false;
    }

    protected override void UpdateAnimator()
    {
        base.UpdateAnimator();
        // Ends as 0, 0.5 or 1 for standing, walking or running. Below StandingSpeed it stays 0
        // even in Run, and no noise is made. In both tests the speed applies to either state,
        // because "or" joins the two patterns.
        var gait = 0f;
        if (_character.Speed >= StandingSpeed && _movementState is MovementState.Walk or MovementState.CrouchWalking)
        {
            gait = 0.5f;
        }
        else if (_character.Speed >= StandingSpeed && _movementState is MovementState.Run or MovementState.Sprint)
        {
            gait = 1;
            MakeRunningNoise();
        }

        var stance = _movementState switch
        {
            MovementState.Pushing => 1,
            MovementState.CrouchIdle or MovementState.CrouchWalking => 0,
            _ => 0.5f,
        };
        _animator.SetFloat("LocomotionMovementType", gait, 0.2f, Clock.Delta);
        // Undamped, unlike the write in PlayableCharacter.UpdateAnimatorDirection, so the value
        // matches his facing at once.
        _animator.SetFloat("Direction", FacingRight());
        _animator.SetFloat("IdleActiveItem", stance, 0.1f, Clock.Delta);
        _animator.SetFloat("WalkActiveItem", stance, 0.1f, Clock.Delta);
        _animator.SetFloat("RunActiveItem", _movementState == MovementState.Sprint ? 1 : 0, 0.1f, Clock.Delta);
    }

    private static void EnableLevelCamera(bool isEnabled)
    {
        var camera = LevelManager.GetCamera();
        if (camera.Exists())
        {
            camera.Enabled = isEnabled;
        }
    }

    /// <summary>
    /// Settles the walking direction and the movement state. A throw is tried first, then the moves
    /// of the ground or of the air, and if none starts the stick or the fall decides.
    /// </summary>
    private void UpdateState()
    {
        if (!CanMove() || !IsAlive())
        {
            return;
        }

        // With input off no move can start, and he counts as Idle even in the air.
        if (!_usingInput)
        {
            _movementState = MovementState.Idle;
            StopWalking();
            return;
        }

        // From WalkThreshold up this is a unit vector, so the strength of the push affects speed
        // through the choice of gait and not through the direction.
        _character.MovementDirection = _inputVector.Length() < WalkThreshold ? Vector3.Zero : _inputVector.Unit();
        if (CanInterruptCurrentState() && TryToThrow())
        {
            return;
        }

        if (_character.IsOnWalkableGround())
        {
            // TryGroundMoves both tests and starts a move. When one starts, the movement state is
            // left to it; when the current state may not be interrupted, nothing is tried but the
            // gait still follows the stick.
            if (!CanInterruptCurrentState() || !TryGroundMoves())
            {
                updateMovementState();
            }
        }
        else if (!CanInterruptCurrentState() || !TryAirMoves())
        {
            _movementState = MovementState.InAir;
        }
    }

    private bool TryToThrow() => _grapplingHookState.TryToStart() || _fireBallThrowState.TryToStart() || _grapplingNoHookState.TryToStart();

    /// <summary>
    /// The order is the priority, as "||" stops at the first move that starts. While a push holds,
    /// nothing after it is reached, the jump included.
    /// </summary>
    private bool TryGroundMoves() =>
        _whistleState.TryToStart()
        || updatePushState()
        || _slideState.TryToStart()
        || _wardrobeState.TryToStart()
        || _tableEnterState.TryToStart()
        || _bedEnterState.TryToStart()
        || _superJumpState.TryToStart()
        || _jumpState.TryToStart();

    private bool TryAirMoves() => _jumpState.TryToStart() || _wallStickState.TryToStart();

    /// <summary>Pushing has no state of its own: the hero walks on into the object, heavier and slower.</summary>
    private bool updatePushState()
    {
        if (!_enablePush || !IsHeld("Push"))
        {
            return false;
        }

        var origin = ScanOrigin(_character.GetRotation(), _pushScanOffset);
        // _movementState still holds the value from before this frame's choice, which is how a
        // push already under way is recognised.
        var reach = _movementState == MovementState.Pushing ? _pushScanMaxDistanceWhileActive : _pushScanMaxDistance;
        if (!Casts.Sphere(origin, _pushScanRadius, _character.GetForwardVector(), reach, GameplayParams.PushableLayerMask, out _))
        {
            return false;
        }

        // Returning true keeps updateMovementState from overwriting Pushing. The scan has to find
        // the object again in the next frame for the push to go on.
        _movementState = MovementState.Pushing;
        return true;
    }

    /// <summary>The point that lies x ahead of the feet and y above them, for a hero with this rotation.</summary>
    private Vector3 ScanOrigin(Quaternion facing, Vector2 offset) =>
        GetPosition() + Vector3.Transform(new Vector3(0, offset.Y, offset.X), facing);

    /// <summary>
    /// The arms are tried from the top, so Walk covers WalkThreshold up to just under RunThreshold.
    /// Sprint needs a push of at least RunThreshold as well as the button.
    /// </summary>
    private void updateMovementState() =>
        _movementState = _inputVector.Length() switch
        {
            < WalkThreshold => MovementState.Idle,
            < RunThreshold => MovementState.Walk,
            _ => _enableSprint && IsHeld("Sprint") ? MovementState.Sprint : MovementState.Run,
        };

    private void UpdateCharacter()
    {
        // Leaves capsule and mass alone while a state bars movement, so that a size set by such a
        // state is not pulled back.
        if (!CanMove())
        {
            return;
        }

        var (radius, height) = _movementState switch
        {
            MovementState.Pushing => (_pushCapsuleRadius, _pushCapsuleHeight),
            MovementState.CrouchIdle or MovementState.CrouchWalking or MovementState.Slide => (_crouchCapsuleRadius, _crouchCapsuleHeight),
            _ => (_capsuleRadius, _capsuleHeight),
        };
        // A share of the remaining gap, so the change slows as it nears its goal. At 0.02 s a
        // frame the share is 0.08, and a radius going from 1 to 0.5 passes 0.96 and then 0.9232.
        // The clamp stops a frame longer than 0.25 s from overshooting.
        var share = Math.Clamp(CapsuleChangeRate * Clock.Delta, 0, 1);
        _characterMovement.SetCapsule(
            float.Lerp(_characterMovement.Radius, radius, share), float.Lerp(_characterMovement.Height, height, share));
        if (_enablePush)
        {
            _character.Mass = _movementState == MovementState.Pushing ? _pushMass : _mass;
        }
    }

    /// <summary>
    /// InAir takes the running limit whatever the gait was at take-off. Idle, CrouchIdle and Slide
    /// fall through to the walking speed.
    /// </summary>
    private void updateMovementSpeed() =>
        _character.MaxWalkSpeed = _movementState switch
        {
            MovementState.Run or MovementState.InAir => _runSpeed,
            MovementState.Sprint => _sprintSpeed,
            MovementState.Pushing => _pushMoveSpeed,
            MovementState.CrouchWalking => _crouchSpeed,
            _ => _walkSpeed,
        };

    private void UpdateUI()
    {
        _grapplingHookState.UpdateUI();
        _grapplingHookState.UpdateHookTargetCandidate();
        _fireBallThrowState.UpdateUI();
    }
}
