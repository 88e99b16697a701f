public partial class CookieBossBehaviour
{
    /// <summary>The tuning of the stamp. Cool-downs are in seconds.</summary>
    public class ShockWaveAttackParams
    {
        public bool enable;
        public float minCooldown;
        public float maxCooldown;
        public Vector3 jumpVelocity;
        public Template shockWavePrefab = null!;
        public float spawnYOffset;
    }

    /// <summary>Jumps, and sends out a ring on landing.</summary>
    public class ShockWaveAttackState : BehaviourState
    {
        private readonly CookieBossBehaviour _behaviour;
        private readonly ShockWaveAttackParams _params;
        /// <summary>
        /// The rings spawned so far, kept for reuse. Another is made when none is idle, so the list
        /// grows no longer than the number needed at once.
        /// </summary>
        private readonly List<ShockWave> _shockWaves = [];
        private float _availabilityTime;
        /// <summary>
        /// He may still be on the ground in the first updates after the jump is ordered. Without
        /// this flag that would pass for a landing and the ring would go out at once; air must be
        /// seen before ground counts.
        /// </summary>
        private bool _hasLeftGround;

        public ShockWaveAttackState(CookieBossBehaviour behaviour, ShockWaveAttackParams parameters)
            : base(nameof(ShockWaveAttackState), behaviour)
        {
            _behaviour = behaviour;
            _params = parameters;
            RefreshAvailability();
        }

        public bool TryToStart()
        {
            if (!_params.enable || !IsFinished() || Clock.Time < _availabilityTime)
            {
                return false;
            }

            Start();
            return true;
        }

        public override void Update()
        {
            base.Update();
            if (!_behaviour._character.IsOnGround())
            {
                _hasLeftGround = true;
            }
            else if (_hasLeftGround)
            {
                SpawnShockWave();
                OnFinish();
            }
        }

        public override bool CanMove() => false;

        public override bool CanAutoRotate() => false;

        protected override void OnFinish()
        {
            base.OnFinish();
            // Runs at the landing, so the time in the air is not part of the cool-down.
            RefreshAvailability();
        }

        private void Start()
        {
            BaseStart();
            // Lets go of the ground for a moment, so that the constraint does not hold him down
            // against the jump velocity.
            _behaviour._character.PauseGroundConstraint(0.1f);
            _behaviour._character.Velocity = _params.jumpVelocity;
            _behaviour.Halt();
            _hasLeftGround = false;
        }

        private void SpawnShockWave()
        {
            var ring = _shockWaves.Find(static wave => !wave.IsAlive);
            if (ring is null)
            {
                // The spawn point does not matter, because Throw is given the real position below.
                // The prefab must hold a ShockWave, active or not, since the result is used
                // without a null check.
                ring = _params.shockWavePrefab.Spawn(Vector3.Zero, Quaternion.Identity).GetInChildren<ShockWave>(includeInactive: true)!;
                _shockWaves.Add(ring);
            }

            ring.Throw(_behaviour._character.GetPosition() + (Vector3.Up * _params.spawnYOffset));
        }

        private void RefreshAvailability() => _availabilityTime = AfterCooldown(_params.minCooldown, _params.maxCooldown);
    }
}
