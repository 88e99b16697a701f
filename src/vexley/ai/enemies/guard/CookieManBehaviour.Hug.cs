public partial class CookieManBehaviour
{
    /// <summary>Steps up to the caught hero and faces him.</summary>
    public class PreHugState(CookieManBehaviour behaviour) : StandingState(nameof(PreHugState), behaviour)
    {
        /// <summary>
        /// Both flags latch: once true, they stay so until the next Start. The hero may shift a
        /// little afterwards without the guard turning or stepping again.
        /// </summary>
        private bool _isDirectionSet;
        private bool _isDistanceSet;

        public override void Start()
        {
            base.Start();
            _isDirectionSet = false;
            _isDistanceSet = false;
            _behaviour._characterMovement.Collider.Enabled = false;
        }

        public override void Update()
        {
            var hero = LevelManager.VexleyBehaviour;
            if (!hero.Exists())
            {
                OnFinish();
                return;
            }

            var body = _behaviour._character;
            var forward = body.GetForwardVector().Flat().Unit();
            var offset = (hero.GetPosition() - body.GetPosition()).Flat();
            // Within 0.0001 on the flat the offset gives no usable direction, so he keeps the one
            // he faces.
            var direction = offset.LengthSquared() > 1e-8f ? offset.Unit() : forward;

            _isDirectionSet |= Vector3.Dot(forward, direction) > 0.999f;
            if (!_isDirectionSet)
            {
                _behaviour.TurnTowards(direction);
            }

            _isDistanceSet |= MathF.Abs(offset.Length() - _behaviour._hugDistance) < 0.001f;
            if (!_isDistanceSet)
            {
                // The spot lies on the guard's side of the hero, so he also backs off when too
                // near: with a hug distance of 1, an offset of 3 takes him 2 forward and one of
                // 0.5 takes him 0.5 back.
                var spot = hero.GetPosition() - (direction * _behaviour._hugDistance);
                body.SetPosition(body.GetPosition().Approach(spot, _behaviour._patrolSpeed * Clock.Delta));
            }
            else if (_isDirectionSet)
            {
                _behaviour._hugState.Start();
            }
        }
    }

    /// <summary>The hug. He lets go only of a hero who is still in the game.</summary>
    public class HugState : StandingState
    {
        /// <summary>
        /// Registered when the state is built and not at each hug, so the event receiver must be
        /// set before that.
        /// </summary>
        public HugState(CookieManBehaviour behaviour)
            : base(nameof(HugState), behaviour) => behaviour._animationEventReceiver.RegisterForEvent("HugEnd", OnHugAnimationFinished);

        public override void Start()
        {
            base.Start();
            // A kinematic body is not pushed about by physics, which keeps him in place during the
            // hug. OnFinish gives the body back.
            _behaviour._characterMovement.Body.Kinematic = true;
            _behaviour._animator.SetTrigger("Hug");
        }

        protected override void OnFinish()
        {
            base.OnFinish();
            _behaviour._characterMovement.Body.Kinematic = false;
        }

        private void OnHugAnimationFinished()
        {
            if (!IsHeroDead)
            {
                _behaviour._unHugState.Start();
            }
        }
    }

    /// <summary>Lets go, and looks around once the clip has played.</summary>
    public class UnHugState(CookieManBehaviour behaviour) : StandingState(nameof(UnHugState), behaviour)
    {
        /// <summary>
        /// The trigger need not switch the clip at once, so the first updates may find the animator
        /// elsewhere. He may leave once the clip has been seen; otherwise he would look around
        /// before he had let go.
        /// </summary>
        private bool _hasEnteredAnimation;

        public override void Start()
        {
            base.Start();
            _behaviour._animator.SetTrigger("UnHug");
            _hasEnteredAnimation = false;
        }

        public override void Update()
        {
            if (_behaviour._animator.IsInState("UnHug"))
            {
                _hasEnteredAnimation = true;
            }
            else if (_hasEnteredAnimation)
            {
                _behaviour._lookAroundState.Start();
            }
        }
    }
}
