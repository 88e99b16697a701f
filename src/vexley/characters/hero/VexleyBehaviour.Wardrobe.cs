// Hiding in a wardrobe.
public partial class VexleyBehaviour
{
    /// <summary>How the hero walks up to a wardrobe, and how far his steps in and out carry him.</summary>
    public class WardrobeParams
    {
        public float enterRootMotionMultiplier;
        public float exitRootMotionMultiplier;
        /// <summary>
        /// The top speed of the approach; the last step may be slower so as not to overshoot.
        /// </summary>
        public float preEnterVelocity;

        /// <summary>Degrees per second.</summary>
        public float preEnterAngularVelocity;
    }

    /// <summary>Walks to the door, steps in, waits for the player, and steps out.</summary>
    public class WardrobeState(VexleyBehaviour behaviour) : BusyState("WardrobeState", behaviour)
    {
        /// <summary>
        /// Passed through in this order, with at most one change in each Update.
        /// </summary>
        public enum State
        {
            PreEnter,
            Enter,
            Hiding,
            PreExit,
            Exit,
            Finish,
        }

        private const float CloseEnoughMetres = 0.1f;
        private const float CloseEnoughDegrees = 0.1f;

        /// <summary>
        /// No case in Update matches Finish, so the state does nothing until Start.
        /// </summary>
        private State _state = State.Finish;
        private bool _hasEnterAnimationStarted;
        private bool _hasExitAnimationStarted;
        private Wardrobe _wardrobe = null!;

        /// <summary>
        /// Looked up on each use, so parameters replaced on the behaviour take effect at once.
        /// </summary>
        private WardrobeParams Params => _behaviour._wardrobeParams;

        private float EnterStride => Params.enterRootMotionMultiplier;

        private float ExitStride => Params.exitRootMotionMultiplier;

        public bool TryToStart()
        {
            if (_behaviour._wardrobeObjs.Count == 0 || !_behaviour.IsPressed("Hide"))
            {
                return false;
            }

            Start();
            return true;
        }

        /// <summary>
        /// Needs at least one wardrobe in reach, which TryToStart makes sure of; a direct caller
        /// must do the same. The first in the list is chosen and kept, so the hero can still step
        /// out if the list changes while he hides.
        /// </summary>
        public void Start()
        {
            BaseStart();
            Statics.SessionData.HideIn(Session.HidePlace.Wardrobe);
            _state = State.PreEnter;
            _wardrobe = Behind<Wardrobe>(_behaviour._wardrobeObjs[0])!;
        }

        public override void Update()
        {
            base.Update();
            switch (_state)
            {
                // The conditions do the work as well as the test: this one walks and turns him,
                // and those with TravelWith move him by root motion. Each is evaluated only in its
                // own state, once per Update.
                case State.PreEnter when WalkToTheDoor():
                    StepIn();
                    break;
                case State.Enter when _behaviour.TravelWith("WardrobeEnter", EnterStride, ref _hasEnterAnimationStarted):
                    _state = State.Hiding;
                    break;
                // Leaving takes two updates: this one only notes the wish, and the next one steps
                // out.
                case State.Hiding when WantsToLeave():
                    _state = State.PreExit;
                    break;
                case State.PreExit:
                    StepOut();
                    break;
                case State.Exit when _behaviour.TravelWith("WardrobeExit", ExitStride, ref _hasExitAnimationStarted):
                    OnFinish();
                    break;
            }
        }

        protected override void OnFinish()
        {
            base.OnFinish();
            _state = State.Finish;
        }

        /// <summary>True once the hero stands at the door and faces it.</summary>
        private bool WalkToTheDoor()
        {
            _behaviour.StopWalking();
            var way = (_wardrobe.EnterStartPos - Body.GetPosition()).Flat();
            // Distance is measured on the flat, so a door point a little higher or lower can still
            // be reached.
            var hasArrived = way.Length() <= CloseEnoughMetres;
            if (!hasArrived)
            {
                // Slows the last step so that it ends on the point. At 0.15 m away with a frame of
                // 0.1 s, he goes at 1.5 m/s even if 2 is allowed; at 1 m away he goes at the full
                // 2.
                Body.Velocity = way.Unit() * MathF.Min(way.Length() / Clock.Delta, Params.preEnterVelocity);
            }

            // Walking and turning go on together, and only both being done counts. A turn that
            // completes below is noticed in the next update.
            if (Body.GetRotation().AngleTo(_wardrobe.EnterRotation) <= CloseEnoughDegrees)
            {
                return hasArrived;
            }

            var turn = Params.preEnterAngularVelocity * Clock.Delta;
            Body.SetRotation(Body.GetRotation().TurnTowards(_wardrobe.EnterRotation, turn));
            return false;
        }

        private void StepIn()
        {
            Body.Velocity = Vector3.Zero;
            // Closes the small gap that the tolerances leave, so that the root motion starts from
            // the exact pose and carries him into the wardrobe, not beside it.
            Body.Teleport(_wardrobe.EnterStartPos, _wardrobe.EnterRotation);
            Animator.SetTrigger("WardrobeIn");
            _wardrobe.PlayEnterAnimation();
            // Left set from an earlier visit, it would make this entry look as if its animation
            // had already started.
            _hasEnterAnimationStarted = false;
            _state = State.Enter;
        }

        /// <summary>
        /// Either the button or a push of the stick beyond the walking threshold brings him out.
        /// While his input is switched off, he stays hidden.
        /// </summary>
        private bool WantsToLeave() =>
            _behaviour._usingInput && (InputManager.GetButtonDown(0, "Hide") || _behaviour._inputVector.Length() > WalkThreshold);

        private void StepOut()
        {
            // The way out has its own starting pose, so he is moved there before the animation
            // begins.
            Body.Teleport(_wardrobe.ExitStartPos, _wardrobe.ExitRotation);
            Animator.SetTrigger("WardrobeOut");
            _wardrobe.PlayExitAnimation();
            _hasExitAnimationStarted = false;
            _state = State.Exit;
        }
    }

    internal WardrobeParams _wardrobeParams = new();

    private WardrobeState _wardrobeState = null!;

    /// <summary>True from the first step towards a hiding place to the last step out of it.</summary>
    public override bool IsHiding() =>
        base.IsHiding()
        || _wardrobeState.IsRunning()
        || _tableEnterState.IsRunning()
        || _tableHideState.IsRunning()
        || _tableExitState.IsRunning()
        || _bedEnterState.IsRunning()
        || _bedHideState.IsRunning()
        || _bedExitState.IsRunning();

    /// <summary>Moves by the root motion of an animator state while it plays. True once it has played.</summary>
    private bool TravelWith(string stateName, float multiplier, ref bool hasStarted)
    {
        // Moves him only while the animator is in the named state. The caller owns the started
        // flag and must clear it before each new run.
        if (_animator.IsInState(stateName))
        {
            FollowRootMotion(multiplier);
        }

        return _animator.HasPlayed(stateName, 0, ref hasStarted);
    }
}
