// Landing, flying with a jetpack pickup, and sliding.
public abstract partial class VexleyBase
{
    /// <summary>The flight that a jetpack pickup gives, and the jetpack's sounds.</summary>
    public class JetpackParams
    {
        /// <summary>The tag of the pickups.</summary>
        public string tag = "";
        public float duration;

        /// <summary>Shown while the jetpack is worn.</summary>
        public SceneObject sceneObject = null!;
        public float force;

        /// <summary>Seconds between two pushes.</summary>
        public float delayForce;

        /// <summary>Metres above the ground, beyond which a press pushes no more.</summary>
        public float maxHeight;

        internal SoundClip? _audioStart;
        internal SoundClip? _audioLoop;
        internal SoundClip? _audioFinish;
    }

    /// <summary>Lasts as long as the landing animation, which it makes deeper and slower after a harder fall.</summary>
    public class LandingState : BehaviourState
    {
        private readonly VexleyBase _behaviour;

        public LandingState(VexleyBase behaviour)
            : base("LandingState", behaviour)
        {
            _behaviour = behaviour;
            behaviour._animator.SetFloat("LandingAnimationSpeed", 1);
        }

        private bool IsAnimationActive => _behaviour._animator.IsInState("Landing");

        public bool TryToStart()
        {
            if (!IsAnimationActive)
            {
                return false;
            }

            Start();
            return true;
        }

        public void Start()
        {
            BaseStart();
            if (!CanMove())
            {
                _behaviour.StopWalking();
            }

            var blend = MathF.Min(MathF.Abs(_behaviour._fallingVelocity / _behaviour._maxFallSpeed), 1);
            var speed = float.Lerp(_behaviour._landingMaxAnimationSpeed, _behaviour._landingMinAnimationSpeed, blend);
            _behaviour._animator.SetFloat("LandingAnimationBlend", blend);
            _behaviour._animator.SetFloat("LandingAnimationSpeed", speed);
        }

        public override void Update()
        {
            base.Update();
            if (!IsAnimationActive || (!CanMove() && _behaviour._jumpState.TryToStart()))
            {
                OnFinish();
            }
        }

        public override bool CanMove() => _behaviour._enableMovementWhileLanding;

        public override bool CanAutoRotate() => _behaviour._enableRotationWhileLanding;
    }

    /// <summary>For a time after a pickup, every press of the jump button pushes the hero upward.</summary>
    public class JetpackState(VexleyBase behaviour) : BehaviourState("JetpackState", behaviour)
    {
        private const float GroundSearchDistance = 100;

        private readonly VexleyBase _behaviour = behaviour;
        private float _endTime = LongAgo;
        private float _delay;
        private float _groundY;

        private JetpackParams Params => _behaviour._jetpackParams;

        /// <summary>Starts a flight, or prolongs the one that runs.</summary>
        public void Start()
        {
            if (IsFinished())
            {
                BaseStart();
            }

            _endTime = Clock.Time + Params.duration;
            Wear(true);
            _delay = 0;
        }

        public override void Update()
        {
            base.Update();
            var position = _behaviour.GetPosition();
            if (PathManager.FindGroundPosition(position, out var ground, out _, GroundSearchDistance))
            {
                _groundY = ground.Y;
            }

            if (_delay > 0 || !_behaviour.IsPressed("Jump"))
            {
                _delay -= Clock.Delta;
            }
            else if (position.Y - _groundY < Params.maxHeight)
            {
                Push();
                _delay = Params.delayForce;
            }

            if (Clock.Time >= _endTime)
            {
                OnFinish();
            }
        }

        protected override void OnFinish()
        {
            base.OnFinish();
            Wear(false);
        }

        private void Wear(bool isWorn)
        {
            Params.sceneObject.SetActive(isWorn);
            _behaviour._hasJetpack = isWorn;
        }

        private void Push()
        {
            var body = _behaviour._character;
            body.Velocity = body.Velocity.Flat();
            body.AddForce(_behaviour._cameraTransform.Up * Params.force);
            body.PauseGroundConstraint(0.1f);
        }
    }

    /// <summary>A slide along the ground, moved and ended by its animation.</summary>
    public class SlideState : BehaviourState
    {
        private readonly VexleyBase _behaviour;
        private float _slideNextAvailability = LongAgo;

        public SlideState(VexleyBase behaviour)
            : base("SlideState", behaviour)
        {
            _behaviour = behaviour;
            behaviour._animationEventReceiver.RegisterForEvent("slideFinish", OnFinish);
        }

        public bool TryToStart()
        {
            if (!_behaviour._enableSlide
                || !_behaviour.IsHeld("Crouch")
                || _behaviour._character.Speed <= _behaviour._walkSpeed
                || Clock.Time < _slideNextAvailability)
            {
                return false;
            }

            Start();
            return true;
        }

        public void Start()
        {
            BaseStart();
            _behaviour._animator.CrossFadeSeconds("Slide", 0.1f, 0);
            _behaviour._character.Velocity = Vector3.Zero;
            _behaviour.StopWalking();
        }

        public override void Update()
        {
            // The update that follows a termination must not slide a hero who has been put somewhere else.
            if (IsFinished())
            {
                return;
            }

            base.Update();
            var body = _behaviour._character;
            body.Velocity = _behaviour._rootMotionController.velocity + Vector3.Up * body.Velocity.Y;
        }

        public override bool CanMove() => false;

        protected override void OnFinish()
        {
            base.OnFinish();
            _slideNextAvailability = Clock.Time + _behaviour._slideCooldown;
        }
    }
}
