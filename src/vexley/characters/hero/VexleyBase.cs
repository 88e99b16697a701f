/// <summary>What the hero is in every kind of level: his hearts, how enemies and hazards hurt him, and how he lands.</summary>
public abstract partial class VexleyBase : PlayableCharacter
{
    internal bool _enableSprint;
    internal bool _enableSlide;
    internal bool _enablePush;
    internal bool _enableWallStick;
    internal bool _enableRopeGrab;
    internal bool _enableGrapplingHook;
    internal bool _enableFireBall;
    internal bool _infiniteSnowballs;
    /// <summary>
    /// Lets the lasso start from the ground too: without it, GrapplingHookState.CanBeActivated asks
    /// that the hero be in the air.
    /// </summary>
    internal bool _enableGrapplingHookOnGround;

    /// <summary>Seconds of immunity after a hit or a respawn.</summary>
    internal float _hitCooldown;
    /// <summary>
    /// When false, an enemy hit skips the heart count and goes straight to OnFatalLayerEnter.
    /// </summary>
    internal bool _useHearts;
    internal bool _playHitAnimation = true;
    internal bool _playHitAnimationForFatal;
    internal bool _enableMovementWhileLanding;
    internal bool _enableRotationWhileLanding;

    /// <summary>The falling speed that gives the hardest landing.</summary>
    internal float _maxFallSpeed;
    internal float _landingMinAnimationSpeed;
    internal float _landingMaxAnimationSpeed;
    internal DeathParams _deathParams = new();
    internal float _slideCooldown;
    internal JetpackParams _jetpackParams = new();

    /// <summary>Hits left to survive: the one that takes it below zero is fatal.</summary>
    internal int _playerCurrentHealth;

    protected bool _hasJetpack;
    protected ImmuneState _immuneState = null!;

    private readonly List<ClothChain> _clothes = [];
    /// <summary>
    /// Set on contact and read in the next late update, so that several contacts in between cost
    /// one heart, not several.
    /// </summary>
    private bool _isHitByEnemy;
    private SceneObject? _enemySceneObj;
    private LandingState _landingState = null!;
    /// <summary>
    /// Downward speed as a positive number. It is not reset on the ground, so the speed of the last
    /// fall outlives the fall.
    /// </summary>
    private float _fallingVelocity;
    private HitState _hitState = null!;

    /// <summary>
    /// The level must allow the hook and the session must hold it; either one alone is not enough.
    /// </summary>
    public bool enableGrapplingHook => _enableGrapplingHook && Statics.SessionData.HasHook;

    public bool enableSnowballs => _enableFireBall && Statics.SessionData.HasSnowballs;

    public override void InitializeBehaviour(Actor newActor)
    {
        base.InitializeBehaviour(newActor);
        _landingState = new LandingState(this);
        _immuneState = new ImmuneState(this);
        _hitState = new HitState(this);
        ResetHealth();
        // Emptied first, so that a second initialisation does not list the same cloth twice.
        _clothes.Clear();
        _clothes.AddRange(_character.Object.GetAllInChildren<ClothChain>());
    }

    public override void LateUpdateBehaviour()
    {
        base.LateUpdateBehaviour();

        // A landing takes the main layer, which would cut a jetpack flight short.
        if (CanMove() && !_hasJetpack)
        {
            _landingState.TryToStart();
        }

        UpdateFallingVelocity();
        UpdateHitByEnemy();
    }

    public override List<string> ListOfStates() => [.. base.ListOfStates(), "LandingState", "ImmuneState", "HitState"];

    /// <summary>
    /// A fatal hit counts as death from the moment its animation starts, so CanBeHurt turns down
    /// whatever touches the hero while it plays.
    /// </summary>
    public override bool IsAlive() => !(_hitState.IsRunning() && _hitState.IsFatal());

    public bool IsHit() => _immuneState.IsRunning() || _hitState.IsRunning();

    public void CancelHitByEnemy() => _isHitByEnemy = false;

    public override void Respawn(Vector3 position, Quaternion rotation)
    {
        base.Respawn(position, rotation);
        // _immuneState is null until InitializeBehaviour has run, so an earlier respawn must not
        // reach it.
        if (initialized)
        {
            _immuneState.Start(isImmuneToFatal: true);
        }
    }

    public override void Teleport(Vector3 position, Quaternion rotation)
    {
        base.Teleport(position, rotation);
        foreach (var cloth in _clothes)
        {
            // The jump to the new place is not real movement. The motion is cleared and the cloth
            // stays off until the next frame, so that it does not whip across the distance.
            cloth.ClearMotion();
            cloth.Enabled = false;
        }

        AddNextFrameTask(OnTeleportFinished);
    }

    protected virtual void OnTeleportFinished()
    {
        foreach (var cloth in _clothes)
        {
            cloth.Enabled = true;
        }
    }

    /// <summary>Uses up the pickup behind a trigger. False when the object is none.</summary>
    protected static bool TryToConsume(SceneObject pickup, out int value)
    {
        var consumable = pickup.Get<Consumable>();
        // Set before the early return, so a caller that gets false reads 0.
        value = 0;
        if (!consumable.Exists())
        {
            return false;
        }

        consumable.Consume();
        value = consumable.Value;
        return true;
    }

    protected override void UpdateAnimator()
    {
        base.UpdateAnimator();
        _animator.SetBool("HasJetpack", _hasJetpack);
    }

    protected override void OnJumpStart()
    {
        base.OnJumpStart();
        // 0 picks the jump from walkable ground, 1 the jump from anywhere else.
        _animator.SetFloat("JumpTypeNext", _character.IsOnWalkableGround() ? 0 : 1);
    }

    protected override void OnTriggerLayerEnter(SceneObject other)
    {
        base.OnTriggerLayerEnter(other);
        // The tag is tested first because TryToConsume uses up the pickup; the other order would
        // swallow pickups of other kinds.
        if (other.Tag == GameplayParams.HeartTag && TryToConsume(other, out var hearts))
        {
            // No upper limit is applied here: with 3 hearts left, a pickup worth 1 gives 4.
            UpdateHealth(_playerCurrentHealth + hearts);
        }
    }

    protected override void OnEnemyLayerEnter(SceneObject enemy)
    {
        // IsHit covers both the hit animation and the immunity, so staying in touch with an enemy
        // does not drain a heart every frame.
        if (!CanBeHurt() || IsHiding() || IsHit())
        {
            return;
        }

        // Where there is a noise meter, an enemy only hurts a hero who has been loud.
        if (NoiseManager.HasInstance())
        {
            // Read before the hit is reported, so that the decision rests on the noise as it was
            // at the moment of contact.
            var wasCritical = NoiseManager.Instance.IsNoiseCritical;
            NoiseManager.Instance.OnVexleyHit();
            if (!wasCritical)
            {
                return;
            }
        }

        // Only noted here. UpdateHitByEnemy applies it late in the frame, which leaves
        // CancelHitByEnemy time to withdraw it.
        _isHitByEnemy = true;
        _enemySceneObj = enemy;
    }

    protected override void OnFatalLayerEnter(SceneObject? killer)
    {
        if (!CanBeHurt())
        {
            return;
        }

        // The hit animation comes first and holds IsAlive at false meanwhile; otherwise the base
        // class handles the death at once.
        if (_deathParams.playHitAnimationOnDeath)
        {
            _hitState.Start(isFatal: true, killer);
        }
        else
        {
            base.OnFatalLayerEnter(killer);
        }
    }

    protected void ResetHealth()
    {
        // Gives 1 to 3. Starting from 1, the first hit leaves 0 and the hero lives; the second
        // leaves -1 and is fatal.
        _playerCurrentHealth = 1 + (Statics.SessionData.HasHeart1 ? 1 : 0) + (Statics.SessionData.HasHeart2 ? 1 : 0);
        // Reported even when the number is the same, unlike in UpdateHealth, so listeners get a
        // starting value.
        Statics.OnPlayerHealthChange(_playerCurrentHealth);
    }

    protected void UpdateHealth(int value)
    {
        if (value != _playerCurrentHealth)
        {
            _playerCurrentHealth = value;
            Statics.OnPlayerHealthChange(value);
        }
    }

    /// <summary>Gives the body its weight, and lets it shove the loose things that it walks into.</summary>
    protected void SetUpBody(float mass)
    {
        UpdateCapsuleDimensions();
        _character.Mass = mass;
        _character.PushesBodies = true;
    }

    private bool CanBeHurt() => IsAlive() && !IsImmuneToFatal() && !IsLevelComplete;

    private void UpdateFallingVelocity()
    {
        // Slow sinking is ignored: a vertical speed of -6 stores 6, while -0.5 leaves the earlier
        // value alone.
        if (_character.IsFalling() && _character.Velocity.Y < -1)
        {
            _fallingVelocity = -_character.Velocity.Y;
        }
    }

    private void UpdateHitByEnemy()
    {
        // Copied and cleared before any early return, so a hit is handled once or dropped, and
        // cannot come back after a respawn.
        var isHit = _isHitByEnemy;
        _isHitByEnemy = false;

        // The step that brought the hit may also have killed the hero or won the level.
        if (!isHit || !IsAlive() || IsLevelComplete)
        {
            return;
        }

        if (_useHearts)
        {
            UpdateHealth(_playerCurrentHealth - 1);
            // From 1 heart to 0 the hit animation plays and the hero survives. From 0 to -1 it
            // plays as fatal only if _playHitAnimationForFatal is set; otherwise control falls
            // through to the plain death below.
            if (_playerCurrentHealth >= 0 || _playHitAnimationForFatal)
            {
                _hitState.Start(isFatal: _playerCurrentHealth < 0, _enemySceneObj);
                return;
            }
        }

        OnFatalLayerEnter(_enemySceneObj);
    }
}
