// Throwing snowballs.
public partial class VexleyBehaviour
{
    /// <summary>How many snowballs the hero carries, and how often he can throw one.</summary>
    public class FireballParams
    {
        public int MaxAmmoCount;

        /// <summary>What he has at the start, and again after every respawn.</summary>
        public int InitialAmmoCount;

        /// <summary>Seconds from the start of one throw to the next.</summary>
        public float CooldownDuration;
    }

    /// <summary>A throw of the arm, during which the hero keeps moving but starts no other move.</summary>
    public class FireBallThrowState : BehaviourState
    {
        private readonly VexleyBehaviour _behaviour;
        /// <summary>
        /// Balls are kept for reuse. The list grows only when a throw finds every ball still alive,
        /// so its length is the most that were ever alive at once.
        /// </summary>
        private readonly List<FireBall> _fireBalls = [];
        private int _ammoCount;
        private float _nextAvailability = LongAgo;
        private bool _animationStarted;

        public FireBallThrowState(VexleyBehaviour behaviour)
            : base("FireBallThrowState", behaviour)
        {
            _behaviour = behaviour;
            // The ball leaves the hand when the animation reaches this event, not when the throw
            // starts. Registered once, because the state lives on from throw to throw.
            behaviour._animationEventReceiver.RegisterForEvent("SnowBallThrow", Release);
            // Reads the ammunition parameters, so they must be set on the behaviour before this
            // state is built.
            Reset();
        }

        /// <summary>
        /// Leaves out whether snowballs are enabled at all, which TryToStart checks for itself and
        /// UpdateUI shows separately.
        /// </summary>
        public bool CanBeActivated() =>
            IsFinished() && Clock.Time >= _nextAvailability && (_behaviour._infiniteSnowballs || _ammoCount > 0);

        public bool TryToStart()
        {
            if (!_behaviour.enableSnowballs || !CanBeActivated() || !_behaviour.IsPressed("SnowBall"))
            {
                return false;
            }

            Start();
            return true;
        }

        public void Start()
        {
            BaseStart();
            _animationStarted = false;
            // Counted from the start of the throw: with a cooldown of 0.8, a throw at 10.0 allows
            // the next at 10.8. A longer animation delays it further, since the state must also
            // have finished.
            _nextAvailability = Clock.Time + _behaviour._fireballParams.CooldownDuration;
            _behaviour._animator.SetTrigger("SnowBallThrow");
        }

        /// <summary>
        /// Anything above the maximum is lost: 4 in hand, 3 more and a maximum of 5 leave 5.
        /// </summary>
        public void Reload(int extraAmmo) => _ammoCount = Math.Min(_ammoCount + extraAmmo, _behaviour._fireballParams.MaxAmmoCount);

        public void Reset() => _ammoCount = _behaviour._fireballParams.InitialAmmoCount;

        public override void Update()
        {
            base.Update();
            // The flag remembers between frames that the animation has been seen to start. Start
            // clears it, or the last throw's flag would carry over into this one.
            if (_behaviour._animator.HasPlayed("SnowBallThrow_BlendTree", 1, ref _animationStarted))
            {
                OnFinish();
            }
        }

        public void UpdateUI()
        {
            var hud = GameUIManager.Instance;
            if (hud.PowerupTooltipSnowballs.Exists())
            {
                hud.PowerupTooltipSnowballs.SetActive(_behaviour.enableSnowballs);
            }

            if (hud.PowerupTooltipSnowballsCanvasGroup.Exists())
            {
                // Dimmed during a throw, during the cooldown, and when he is out of snowballs.
                hud.PowerupTooltipSnowballsCanvasGroup.Alpha = CanBeActivated() ? 1 : 0.5f;
            }
        }

        public override bool CanBeInterrupted() => false;

        private void Release()
        {
            var mover = _behaviour._characterMovement;
            var direction = _behaviour._character.Compute2dDirection();
            // Half his height up and one radius ahead: for a height of 2 and a radius of 0.5, that
            // is 1 above his position and 0.5 in front, at the edge of his body.
            var start = _behaviour.GetPosition() + Vector3.Up * (mover.Height / 2) + direction * mover.Radius;
            var ball = _fireBalls.Find(static ball => !ball.IsAlive);
            if (ball is null)
            {
                ball = _behaviour._fireBallPrefab.Spawn(start, _behaviour._character.GetRotation()).GetInChildren<FireBall>(true)!;
                _fireBalls.Add(ball);
            }

            // New and reused balls both get their start here, as a reused one still lies where its
            // last flight ended.
            ball.Throw(start, direction);
            if (!_behaviour._infiniteSnowballs)
            {
                // Paid for at the release, so a throw that never reaches the animation event costs
                // nothing.
                _ammoCount--;
            }
        }
    }

    internal Template _fireBallPrefab = null!;
    internal FireballParams _fireballParams = new();

    private FireBallThrowState _fireBallThrowState = null!;
}
