/// <summary>
/// What the hero and the dog have in common: whose input they read, camera-relative movement, contacts, teleports and jumping.
/// Each subclass calls these building blocks from its own late update, in its own order.
/// </summary>
public abstract partial class PlayableCharacter : BehaviourStateMachine
{
    /// <summary>A push of the stick shorter than this does not move a character.</summary>
    protected const float WalkThreshold = 0.15f;

    /// <summary>A push of the stick at least this long is a run.</summary>
    protected const float RunThreshold = 0.75f;

    /// <summary>Below this speed (m/s) a character is shown standing.</summary>
    protected const float StandingSpeed = 0.3f;

    /// <summary>
    /// Has to match the name of a state in the animator, since ReturnToLocomotion fades to it by
    /// this string.
    /// </summary>
    protected const string Locomotion = "Locomotion";

    private const float TailSettleSeconds = 0.1f;

    internal bool _enable3dMovement;
    internal bool _enableJump;

    /// <summary>Every jump is held for its full time, whatever the button does.</summary>
    internal bool _enableAutoHoldJump;
    internal bool _enableDoubleJump;
    internal bool _enableSuperJump;
    internal Kinet_Character _character = null!;
    internal Mover _characterMovement = null!;
    internal Animator _animator = null!;
    internal RootMotionController _rootMotionController = null!;
    internal ColliderEventReceiver _collisionEventReceiver = null!;
    internal AnimationEventReceiver _animationEventReceiver = null!;
    internal Blinker? _blinker;
    internal float _walkSpeed;
    internal float _runSpeed;
    internal float _sprintSpeed;

    /// <summary>Radians per second.</summary>
    internal float _rotationSpeed;
    internal bool _applyRotationExtra;

    /// <summary>Degrees by which the model turns its face to the viewer in side view.</summary>
    internal float _rotationExtra;
    /// <summary>
    /// InitializeBehaviour copies this, like _walkSpeed, into _character. OnValidate does not
    /// repeat the copy, so a later change to the field alone does not reach _character through it.
    /// </summary>
    internal Vector3 _gravity;
    internal float _perchOffset;
    internal float _jumpImpulse;
    internal float _jumpMaxHoldTime;
    internal float _doubleJumpImpulse;
    internal float _doubleJumpMaxHoldTime;
    internal float _bridgePerchOffset;
    internal float _capsuleRadius;
    internal float _capsuleHeight;
    /// <summary>
    /// Applied to the fatal and enemy contacts but not to the trigger ones, which RouteContacts
    /// gives an empty list.
    /// </summary>
    internal string[] _deathIgnoreTags = [];
    internal IdleVariationParams _idleVariationParams = new();

    /// <summary>
    /// Goes into each input query of IsPressed and IsHeld, so a change through ChangeInputIndex
    /// counts from the next query on.
    /// </summary>
    internal int _inputIndex;
    internal bool _usingInput = true;

    protected Vector2 _inputAxis;
    protected Vector3 _inputVector;
    protected Transform _cameraTransform = null!;
    protected Transform _animatorTransform = null!;
    protected JumpState _jumpState = null!;

    private readonly List<BoneChain> _tailAnimators = [];
    private PhysicsEventHandler? _eventHandler;
    private IdleVariationState _idleVariationState = null!;
    /// <summary>
    /// Null until InitializeBehaviour has run, which is why TeleportArcway tests it before use.
    /// PlayExitState does the same with _exitState.
    /// </summary>
    private TeleportArcwayState? _teleportState;
    private ExitState? _exitState;
    /// <summary>
    /// The ticket returned by Subscribe; OnDestroy needs it to cancel the subscription.
    /// </summary>
    private int _levelCompleteEventId;
    private string _previousTerrainTag = "";

    public bool enable3dMovement => _enable3dMovement;

    /// <summary>
    /// Needs both the character's own setting and the ability held in the session data; either one
    /// alone gives false.
    /// </summary>
    protected bool enableDoubleJump => _enableDoubleJump && Statics.SessionData.HasDoubleJump;

    protected bool enableSuperJump => _enableSuperJump && Statics.SessionData.HasJetpack;

    /// <summary>Once the level is won nothing may kill a character, or the level would restart under the results.</summary>
    protected bool IsLevelComplete { get; private set; }

    /// <summary>
    /// The character, mover, animator and event receiver fields must be assigned before this runs,
    /// because it reads them at once. GameplayParams must be in place too, as the ground mask, and
    /// the contact masks in RouteContacts, are read from it here.
    /// </summary>
    public override void InitializeBehaviour(Actor newActor)
    {
        base.InitializeBehaviour(newActor);
        _animatorTransform = _animator.Transform;
        // A main camera has to exist by now: its transform is read once and kept in the field.
        _cameraTransform = Camera.Main!.Transform;

        UpdateCapsuleDimensions();
        _characterMovement.PerchOffset = _perchOffset;
        _characterMovement.GroundMask = GameplayParams.GroundMask;
        _character.Gravity = _gravity;
        _character.MaxWalkSpeed = _walkSpeed;
        _character.Landed += LandingReceived;
        // The arrays in RouteContacts line up with its masks: slot 0 is trigger, 1 fatal, 2 enemy,
        // and null means no handler. An enemy touched as a solid body is therefore reported once,
        // on entering, while an enemy trigger is reported at each stay event. A new mask needs its
        // place in each array that handles it and in ignoreTags.
        _eventHandler = RouteContacts();

        _idleVariationState = new IdleVariationState(this);
        _jumpState = new JumpState(this);
        _teleportState = new TeleportArcwayState(this);
        _exitState = new ExitState(this);

        // Called by hand to apply the plane constraint, which nothing above has done. The call is
        // virtual, so it comes after the states are built and an override may use them.
        OnValidate();
        _levelCompleteEventId = EventManager.Subscribe("LevelComplete", LevelCompleteReceived);
        // Collected once. Until this line the list is empty and SetTailAmount changes nothing; a
        // chain attached to the character later is not picked up here.
        _tailAnimators.AddRange(_character.Object.GetAllInChildren<BoneChain>());
    }

    public override List<string> ListOfStates() =>
        [.. base.ListOfStates(), "IdleVariationState", "JumpState", "TeleportArcway", "ExitState"];

    /// <summary>
    /// Standing on a rigidbody switches gravity off for every layer, without asking the base class.
    /// </summary>
    public override bool IsGravityEnabled(int layer) => !_character.IsOnRigidbody() && base.IsGravityEnabled(layer);

    public bool HaveControl() => _usingInput;

    public virtual void SwitchControl(bool useInput) => _usingInput = useInput;

    public void ChangeInputIndex(int inputIndex) => _inputIndex = inputIndex;

    public int GetInputIndex() => _inputIndex;

    public Kinet_Character GetCharacter() => _character;

    public Mover GetCharacterMovement() => _characterMovement;

    public Vector3 GetPosition() => _character.GetPosition();

    public abstract bool IsAlive();

    public abstract bool IsIdle();

    public virtual bool IsAttachedToRope() => false;

    public virtual bool IsAttachedToHook() => false;

    /// <summary>
    /// In this class hiding means only that the exit state is running. An override can add other
    /// ways to hide, and PlayExitState will respect them.
    /// </summary>
    public virtual bool IsHiding() => _exitState.IsRunning();

    public virtual bool IsTeleporting() => _teleportState.IsRunning();

    public virtual bool CanTeleport() => !IsTeleporting() && IsAlive();

    public virtual void OnBouncerJump()
    {
    }

    /// <summary>Ends whatever the character was doing and places it. A level's first spawn comes before any state exists.</summary>
    public virtual void Respawn(Vector3 position, Quaternion rotation)
    {
        if (!initialized)
        {
            _character.Teleport(position, rotation);
            return;
        }

        TerminateActiveStates();
        Teleport(position, rotation);
    }

    /// <summary>
    /// Takes the full path without Respawn's test for an uninitialised character, so it belongs
    /// after InitializeBehaviour.
    /// </summary>
    public virtual void RespawnCinematic(Vector3 position, Quaternion rotation)
    {
        TerminateActiveStates();
        Teleport(position, rotation);
    }

    public virtual void Teleport(Vector3 position, Quaternion rotation)
    {
        // Tails are put to 0 before the move and come back to 1 shortly after it. The timer takes
        // a due time, not a delay: a teleport at clock time 12.0 restores them at 12.1.
        SetTailAmount(0);
        _character.Teleport(position, rotation);
        AddTimerTask(() => SetTailAmount(1), Clock.Time + TailSettleSeconds);
    }

    /// <summary>Carries the character along a passage. A request that cannot start completes at once, so no caller waits in vain.</summary>
    public void TeleportArcway(
        MySplineController splineController,
        SplineDirection movementDirection,
        MySplineController? visibleController,
        Action? onCameraFinish,
        Action? onVisibleFinish)
    {
        if (_teleportState is not null && _teleportState.IsFinished() && IsAlive())
        {
            _teleportState.Start(splineController, movementDirection, visibleController, onCameraFinish, onVisibleFinish);
        }
        else
        {
            onVisibleFinish?.Invoke();
        }
    }

    /// <summary>
    /// A refusal only logs a warning, so the caller gets no sign that the animation will not play.
    /// The order of the tests matters: _exitState must be known to be non-null before IsRunning,
    /// and before IsHiding, whose base version reads it too.
    /// </summary>
    public void PlayExitState(string animationName, Vector3 direction, float transitionTime, float animationSpeed, bool isMainState)
    {
        if (!IsAlive())
        {
            Log.Warning("Cannot play exit state, Vexley is dead");
        }
        else if (_exitState is null)
        {
            Log.Warning("Cannot play exit state, Exit state is null");
        }
        else if (_exitState.IsRunning())
        {
            Log.Warning("Cannot play exit state, Exit state is already playing");
        }
        else if (IsHiding())
        {
            // Reached only when an override of IsHiding reports some other hiding, because the
            // base version repeats the test just made.
            Log.Warning("Cannot play exit state, Vexley is hiding");
        }
        else
        {
            _exitState.Start(animationName, direction, transitionTime, animationSpeed, isMainState);
        }
    }

    /// <summary>
    /// Without a mover both updates are skipped, so validation may run before the character is
    /// assembled.
    /// </summary>
    protected override void OnValidate()
    {
        base.OnValidate();
        if (_characterMovement.Exists())
        {
            UpdateCapsuleDimensions();
            UpdateConstrainToPlane();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The subscription is made during initialisation; without it the id is still 0 and belongs
        // to no subscription of this character.
        if (initialized)
        {
            EventManager.UnSubscribe("LevelComplete", _levelCompleteEventId);
        }
    }

    protected abstract void HandleDeathEvent(SceneObject? killer);

    protected virtual void OnLevelComplete(BaseEvent? info)
    {
    }

    protected virtual void OnJumpStart()
    {
    }

    protected virtual void OnEnemyLayerEnter(SceneObject enemy)
    {
    }

    /// <summary>
    /// Runs again at each stay event, so a contact ignored during a teleport kills as soon as the
    /// teleport ends, if it still lasts. To have one death handled once, HandleDeathEvent must
    /// leave IsAlive false.
    /// </summary>
    protected virtual void OnFatalLayerEnter(SceneObject? killer)
    {
        if (IsAlive() && !IsTeleporting() && !IsLevelComplete)
        {
            // States end first, so that HandleDeathEvent does not start while a jump or another
            // state is still driving the character.
            TerminateActiveStates();
            HandleDeathEvent(killer);
        }
    }

    /// <summary>
    /// Entering a bridge trigger swaps the perch offset and OnTriggerLayerExit puts the normal one
    /// back. An override of either has to call the base method, or the offset no longer follows the
    /// bridge.
    /// </summary>
    protected virtual void OnTriggerLayerEnter(SceneObject other)
    {
        if (other.Tag == GameplayParams.BridgeTag)
        {
            _characterMovement.PerchOffset = _bridgePerchOffset;
        }
    }

    protected virtual void OnTriggerLayerExit(SceneObject other)
    {
        if (other.Tag == GameplayParams.BridgeTag)
        {
            _characterMovement.PerchOffset = _perchOffset;
        }
    }

    protected bool IsPressed(string action) => InputManager.GetButtonDown(_inputIndex, action);

    protected bool IsHeld(string action) => InputManager.GetButton(_inputIndex, action);

    protected void ReturnToLocomotion() => _animator.CrossFadeSeconds(Locomotion, 0.1f, 0);

    private void LevelCompleteReceived(BaseEvent? info)
    {
        // Set before the hook is called, so an override of OnLevelComplete already sees the level
        // as won and a fatal contact it causes is ignored.
        IsLevelComplete = true;
        OnLevelComplete(info);
    }

    // Fatal contacts come from the stay events, so that one that is survived is tested again at the next step.
    private PhysicsEventHandler RouteContacts() =>
        new(
            _collisionEventReceiver,
            [GameplayParams.TriggerLayerMask, GameplayParams.FatalLayerMask, GameplayParams.EnemyLayerMask],
            collisionEnter: [null, null, contact => OnEnemyLayerEnter(contact.Object)],
            triggerEnter: [other => OnTriggerLayerEnter(other.Object)],
            triggerExit: [other => OnTriggerLayerExit(other.Object)],
            triggerStay: [null, other => OnFatalLayerEnter(other.Object), other => OnEnemyLayerEnter(other.Object)],
            ignoreTags: [[], _deathIgnoreTags, _deathIgnoreTags],
            collisionStay: [null, contact => OnFatalLayerEnter(contact.Object)]);

    private void SetTailAmount(float amount)
    {
        foreach (var tail in _tailAnimators)
        {
            tail.Amount = amount;
        }
    }
}
