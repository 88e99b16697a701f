/// <summary>The big cookie. He stamps out shock waves and topples towards the hero, and only then can he be jumped on.</summary>
public partial class CookieBossBehaviour : EnemyBehaviour
{
    internal int _health;
    internal float _hitCooldown;
    internal ShockWaveAttackParams _shockWaveAttackParams = new();
    internal FallAttackParams _fallAttackParams = new();
    internal Transform _animatorTransform = null!;

    private int _remainingHealth;
    private HitState _hitState = null!;
    private ShockWaveAttackState _shockWaveAttackState = null!;
    private FallAttackState? _fallAttackState;
    private Vector3 _initialPosition;

    internal int RemainingHealth => _remainingHealth;

    public override void InitializeBehaviour(Actor newActor)
    {
        base.InitializeBehaviour(newActor);
        _initialPosition = _character.GetPosition();
        // On the first call the topple state does not exist yet, which is why ResetAlive reaches
        // it with a null check and here just fills the health.
        ResetAlive();
        _hitState = new HitState(this);
        _shockWaveAttackState = new ShockWaveAttackState(this, _shockWaveAttackParams);
        _fallAttackState = new FallAttackState(this, _fallAttackParams);
        FaceAlongTheLane();
    }

    public override void LateUpdateBehaviour()
    {
        base.LateUpdateBehaviour();
        // The stamp goes first and the topple is tried when it refuses, so the two cannot start in
        // the same call.
        if (IsAlive() && CanMove() && !_shockWaveAttackState.TryToStart())
        {
            _fallAttackState!.TryToStart();
        }
    }

    public override List<string> ListOfStates() => [nameof(HitState), nameof(ShockWaveAttackState), nameof(FallAttackState)];

    public void ResetHealth() => _remainingHealth = _health;

    protected override void OnDeathByJumpTriggerEnter(SceneObject other)
    {
        // Before initialisation the field is null and the comparison gives false, so the jump is
        // ignored, just as it is while he stands or shakes.
        if (_fallAttackState?.CanBeJumpedOn() == true)
        {
            base.OnDeathByJumpTriggerEnter(other);
        }
    }

    protected override void OnFatalHit()
    {
        // Hits that arrive during the recovery are dropped, so a jump reported twice costs one
        // point of health.
        if (_hitState.IsRunning())
        {
            return;
        }

        // With a health of 3, the first two hits leave 2 and 1 and start the hit state; the third
        // reaches 0 and goes on to the base class.
        if (--_remainingHealth <= 0)
        {
            base.OnFatalHit();
        }
        else
        {
            _hitState.Start();
        }
    }

    protected override void ResetAlive()
    {
        ResetHealth();
        _fallAttackState?.ResetToStanding();
    }

    protected override void ResetDeath()
    {
        ResetAlive();
        FaceAlongTheLane();
        _character.TeleportPosition(_initialPosition);
    }

    /// <summary>
    /// Gives a moment, not a length of time: at clock time 100 with bounds 3 and 5, the attack is
    /// allowed again somewhere from 103 to 105.
    /// </summary>
    private static float AfterCooldown(float shortest, float longest) => Clock.Time + Dice.Shared.Range(shortest, longest);

    private void FaceAlongTheLane() => _character.TeleportRotation(Quaternion.Facing(_cameraTransform.Right));

    /// <summary>The moment after a hit, in which he can neither hurt nor be hurt.</summary>
    public class HitState(CookieBossBehaviour behaviour) : BehaviourState(nameof(HitState), behaviour)
    {
        private readonly CookieBossBehaviour _behaviour = behaviour;
        private float _remainingTime;

        public void Start()
        {
            BaseStart();
            ChangeColliderActivationStatus(false);
            _remainingTime = _behaviour._hitCooldown;
        }

        public override void Update()
        {
            base.Update();
            // The time is tested before it is lowered, so the colliders come back on the update
            // after it has run out. A cool-down of 0 ends at the first update.
            if (_remainingTime > 0)
            {
                _remainingTime -= Clock.Delta;
            }
            else
            {
                OnFinish();
            }
        }

        protected override void OnFinish()
        {
            base.OnFinish();
            ChangeColliderActivationStatus(true);
        }

        private void ChangeColliderActivationStatus(bool enabled)
        {
            _behaviour.EnableContactColliders(enabled);
            _behaviour._characterMovement.Collider.Enabled = enabled;
        }
    }
}
