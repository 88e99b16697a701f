/*
 * Runs the life cycle of an enemy as a state machine with states for being alive, dead and frozen.
 * InitializeBehaviour must run first: it builds the states, starts the alive one and hooks up the
 * jump trigger, the weak points, the respawn event and the activation area. Contacts pass through
 * checks that end either in a freeze or in OnFatalHit, which starts the death state. A respawn
 * leads to BaseReset, which revives a dead enemy and then calls ResetDeath, or calls ResetAlive on
 * a living one. Derived enemies override these hooks to add their own movement and starting
 * positions.
 */
using System.Globalization;

/// <summary>What all enemies share: dying by a jump or a ball, freezing, sleeping while no player is near, reviving at a respawn.</summary>
public partial class EnemyBehaviour : BehaviourStateMachine
{
    /// <summary>How far above his feet the hero still counts as landing on an enemy, in metres.</summary>
    private const float LegHeight = 0.4f;

    internal Kinet_Character _character = null!;
    internal SceneObject _rootSceneObject = null!;
    internal SceneObject? _bodySceneObject;
    internal ColliderEventReceiver _deathByJumpEventReceiver = null!;
    internal Animator _animator = null!;
    internal RootMotionController? _rootMotionController;
    internal Collider? _deathByJumpCollider;
    internal Collider? _fatalCollider;
    internal ColliderEventReceiver[] _snowBallWeakPointsEventReceiver = [];
    internal ActivationArea _activationArea = null!;
    internal Material? _freezeMaterial;
    internal bool _constraintToGround;
    internal string[] _deathIgnoreTags = [];
    internal bool _canBeJumpedOn;

    protected Transform _cameraTransform = null!;
    protected Mover _characterMovement = null!;
    protected DeathState _deathState = null!;

    private readonly List<PhysicsEventHandler> _weakPointsEventHandlers = [];
    private AliveState _aliveState = null!;
    private FreezeState _freezeState = null!;
    /// <summary>
    /// The handle needed to unsubscribe in OnDestroy; -1 until InitializeBehaviour has subscribed.
    /// </summary>
    private int _spawnListenerId = -1;

    internal bool IsFrozen => _freezeState.IsRunning();

    public override void InitializeBehaviour(Actor newActor)
    {
        base.InitializeBehaviour(newActor);
        // The mover and the camera transform are set before the states are started, because
        // AliveState.Start writes to the mover.
        _characterMovement = _character.Mover;
        _characterMovement.GroundMask = GameplayParams.GroundMask;
        _cameraTransform = Camera.Main!.Transform;
        _deathByJumpEventReceiver.triggerEnterAction += other => OnDeathByJumpTriggerEnter(other.Object);

        _aliveState = new AliveState(this);
        _deathState = new DeathState(this);
        _freezeState = new FreezeState(this);
        _aliveState.Start();

        foreach (var weakPoint in _snowBallWeakPointsEventReceiver)
        {
            // Collisions and triggers lead to the same handler, so a weak point reacts alike
            // whichever kind of contact reports it.
            _weakPointsEventHandlers.Add(new PhysicsEventHandler(
                weakPoint,
                [GameplayParams.FatalLayerMask],
                collisionEnter: [collision => OnFatalLayerEnter(collision.Object)],
                triggerEnter: [collider => OnFatalLayerEnter(collider.Object)],
                ignoreTags: [[.. _deathIgnoreTags]]));
        }

        _spawnListenerId = EventManager.Subscribe("SpawnPlayer", _ => BaseReset());
        // Applies the present visibility by hand, since the subscription below brings later
        // changes.
        OnVisibilityChange(_activationArea.IsVisible);
        _activationArea.OnVisibilityChange += OnVisibilityChange;
    }

    public override List<string> ListOfStates() => [nameof(AliveState), nameof(DeathState)];

    /// <summary>
    /// A frozen enemy counts as alive. After death this stays false until a revival, as DeathState
    /// does not end itself.
    /// </summary>
    public bool IsAlive() => !_deathState.IsRunning();

    public void Freeze(float freezeDuration) => _freezeState.Start(freezeDuration);

    /// <summary>Something on the fatal layers touched a weak point.</summary>
    public void OnFatalLayerEnter(SceneObject other)
    {
        if (!IsAlive())
        {
            return;
        }

        if (other.Tag == GameplayParams.ThrowingSnowBallTag)
        {
            if (FrozenLook.TryCatchSnowball(other, out var freezeDuration))
            {
                Freeze(freezeDuration);
            }

            // A thrown snowball never kills: the method ends here even when no freeze could be
            // read from it.
            return;
        }

        var rolls = other.Tag == GameplayParams.RollingBallTag;
        if (rolls || other.Tag == GameplayParams.GoldBallTag)
        {
            var ball = other.Transform.Parent!.Object;
            // A rolling ball must be fast enough and heading for the enemy. A gold ball skips this
            // test and kills at any speed, and so does any other object that gets this far.
            if (rolls && !IsRollingInto(ball.Get<Body>()!.Velocity, other.Transform.Position))
            {
                return;
            }

            ball.GetInChildren<Ball>()?.CrushTarget(_bodySceneObject ?? Object);
        }

        OnFatalHit();
    }

    public void OnVisibilityChange(bool isVisible)
    {
        // A dead body must stay in view while it is thrown, so the area has no say until
        // AliveState.Start reads it again.
        if (IsAlive())
        {
            ChangeActivationStatus(isVisible);
        }
    }

    public void BaseReset()
    {
        if (IsAlive())
        {
            ResetAlive();
        }
        else
        {
            // Revival comes before ResetDeath, so that overrides work on an enabled enemy with its
            // colliders and gravity restored.
            _aliveState.Start();
            ResetDeath();
        }
    }

    protected override void OnDestroy() => EventManager.UnSubscribe("SpawnPlayer", _spawnListenerId);

    protected virtual void OnDeathByJumpTriggerEnter(SceneObject other)
    {
        // The hero must be off the ground and falling, or at least rising slower than 0.1, so
        // jumping up through the trigger does not kill.
        if (!IsAlive() || !_canBeJumpedOn || other.Tag != GameplayParams.PlayerTag || !_deathByJumpCollider.Exists()
            || other.Get<Kinet_Character>() is not { } jumper || jumper.IsOnGround() || jumper.Velocity.Y >= 0.1f)
        {
            return;
        }

        // With his feet at 1.7, the legs count as 2.1 and clear a collider whose bottom is at 2.0.
        // With his feet at 1.5 they reach 1.9, and the touch is no kill.
        var legs = jumper.GetPosition().Y + LegHeight;
        var bottom = _deathByJumpCollider.Bounds.Min.Y;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"LegPos:{legs} boundY:{bottom}"));
        if (legs >= bottom && other.GetInChildren<VexleyBehaviour>() is { } hero && hero.IsAlive() && !hero.IsHit())
        {
            hero.OnSuccessfulKill();
            OnFatalHit();
        }
    }

    protected virtual void OnFatalHit() => _deathState.Start();

    /// <summary>
    /// Switches the body and the behaviour's own object but not the root object, which belongs to
    /// the alive and death states.
    /// </summary>
    protected virtual void ChangeActivationStatus(bool isVisible)
    {
        _bodySceneObject?.SetActive(isVisible);
        Object.SetActive(isVisible);
    }

    /// <summary>A dead enemy has just been brought back to life.</summary>
    protected virtual void ResetDeath()
    {
    }

    /// <summary>The hero has respawned while this enemy lived.</summary>
    protected virtual void ResetAlive()
    {
    }

    /// <summary>
    /// Clears the wish to move but not the velocity; callers that need the enemy at rest must set
    /// that themselves.
    /// </summary>
    protected void Halt() => _character.MovementDirection = Vector3.Zero;

    protected void EnableContactColliders(bool enabled)
    {
        _deathByJumpCollider?.Enabled = enabled;
        _fatalCollider?.Enabled = enabled;
    }

    private bool IsRollingInto(Vector3 ballVelocity, Vector3 ballPosition)
    {
        if (ballVelocity.Length() < GameplayParams.SnowBallFatalSpeed)
        {
            Log.Info("Fatal snow ball ignored due to low speed");
            return false;
        }

        // The sign tells whether the ball moves towards the enemy. A velocity of 3 along X with
        // the enemy 2 further along X gives 6 and counts; with the enemy 2 behind it gives -6 and
        // is ignored. Exactly 0, a ball passing sideways, still counts.
        if (Vector3.Dot(ballVelocity, _character.GetPosition() - ballPosition) < 0)
        {
            Log.Info("Fatal snow ball ignore due to position");
            return false;
        }

        return true;
    }
}
