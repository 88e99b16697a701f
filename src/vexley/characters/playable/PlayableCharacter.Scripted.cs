// The states in which the level moves a character: through a door, or along a passage.
public abstract partial class PlayableCharacter
{
    /// <summary>Turns to a direction and plays a named animation, moving by its root motion.</summary>
    public class ExitState(PlayableCharacter behaviour) : BehaviourState("ExitState", behaviour)
    {
        /// <summary>
        /// Moves forward by at most one step per update. A missing animation leads from Exit
        /// straight to Finish.
        /// </summary>
        public enum State
        {
            PreExit,
            Exit,
            Waiting,
            Finish,
        }

        /// <summary>
        /// Used when the exit is not the main state, so that it can accompany one on layer 0.
        /// </summary>
        private const int SecondaryLayer = 100;

        private readonly PlayableCharacter _behaviour = behaviour;
        private string _animationName = "";
        private Vector3 _direction;
        private float _transitionTime;
        private float _animationSpeed = 1;
        private bool _animationStarted;
        private State _state;

        /// <summary>
        /// One object serves many exits, so all progress is reset here. If _animationStarted stayed
        /// true from an earlier exit, FollowAnimation would finish before the new animation had
        /// faded in.
        /// </summary>
        public void Start(string animationName, Vector3 direction, float transitionTime, float animationSpeed, bool isMainState)
        {
            _animationName = animationName;
            _direction = direction;
            _transitionTime = transitionTime;
            _animationSpeed = animationSpeed;
            _animationStarted = false;
            _behaviour.StopWalking();
            _state = State.PreExit;
            BaseStart(true, isMainState ? 0 : SecondaryLayer);
        }

        public override void Update()
        {
            if (IsFinished())
            {
                return;
            }

            base.Update();
            switch (_state)
            {
                case State.PreExit:
                    Turn();
                    break;
                case State.Exit:
                    StartAnimation();
                    break;
                case State.Waiting:
                    FollowAnimation();
                    break;
                case State.Finish:
                    OnFinish();
                    break;
            }
        }

        public override bool CanMove() => false;

        public override bool CanAutoRotate() => false;

        private void Turn()
        {
            _behaviour._character.UpdateRotation(_direction, _behaviour._rotationSpeed);
            // A dot product of 0.99 is an angle of about 8 degrees, given a horizontal direction
            // of length 1. A noticeably shorter one would never get past this test.
            if (Vector2.Dot(_behaviour._character.GetForwardVector().XZ(), _direction.XZ()) >= 0.99f)
            {
                _state = State.Exit;
            }
        }

        private void StartAnimation()
        {
            var animator = _behaviour._animator;
            // Without this check an unknown name would leave the state in Waiting for good, since
            // the animation would never be seen to start.
            if (!animator.HasState(_animationName, 0))
            {
                _state = State.Finish;
                return;
            }

            animator.SetFloat("ExitStateSpeed", _animationSpeed);
            animator.CrossFadeSeconds(_animationName, _transitionTime, 0);
            _state = State.Waiting;
        }

        private void FollowAnimation()
        {
            var body = _behaviour._character;
            // Closes the last few degrees that Turn leaves open, and holds that facing while the
            // animation plays.
            body.SetRotation(Quaternion.Facing(_direction));
            var isPlaying = _behaviour._animator.IsInState(_animationName);
            // The cross-fade may take some frames to arrive, so "not playing" means the end only
            // after the animation has been seen. Readings of false, true, true, false finish at
            // the fourth.
            if (!_animationStarted)
            {
                _animationStarted = isPlaying;
            }
            else if (!isPlaying)
            {
                _state = State.Finish;
            }
            else if (!_behaviour.IsTeleporting())
            {
                var step = _behaviour._rootMotionController.deltaPosition;
                // Without 3D movement the Z part is dropped, which keeps the character in its
                // plane.
                body.SetPosition(body.GetPosition() + (_behaviour._enable3dMovement ? step : step with { Z = 0 }));
            }
        }
    }

    /// <summary>Carries the character unseen along one spline and then, if there is one, in sight along a second.</summary>
    public class TeleportArcwayState(PlayableCharacter behaviour) : BehaviourState("TeleportArcway", behaviour)
    {
        public enum State
        {
            portalArcway,
            VisibleArcway,
        }

        private readonly PlayableCharacter _behaviour = behaviour;
        private MySplineController _arcwayController = null!;
        private SplineDirection _movementDirection;
        /// <summary>
        /// Null when the passage has no visible part; the state then ends with the hidden run.
        /// </summary>
        private MySplineController? _visibleController;
        private Action? _onCameraFinish;
        private Action? _onVisibleFinish;
        private State _state;

        public void Start(
            MySplineController arcwayController,
            SplineDirection movementDirection,
            MySplineController? visibleController,
            Action? onCameraFinished,
            Action? onVisibleFinished)
        {
            BaseStart();
            _arcwayController = arcwayController;
            _movementDirection = movementDirection;
            // A backward run starts at the far end, 1, and ends at 0.
            arcwayController.Position = movementDirection == SplineDirection.Backward ? 1 : 0;
            arcwayController.Direction = movementDirection;
            arcwayController.Play();
            ShowModel(false);

            _visibleController = visibleController;
            // Rewound and halted now, so that it waits at its start until UpdateHiddenRun plays
            // it. It runs forward whichever way the hidden spline goes.
            if (visibleController.Exists())
            {
                visibleController.Stop();
                visibleController.Position = 0;
                visibleController.Direction = SplineDirection.Forward;
            }

            _state = State.portalArcway;
            // The first callback runs at the end of the hidden spline, the second in OnFinish,
            // which is reached with or without a visible spline. Either may be null.
            _onCameraFinish = onCameraFinished;
            _onVisibleFinish = onVisibleFinished;
        }

        public override void Update()
        {
            // A respawn terminates the passage, and the update that follows must not pull the character back into it.
            if (IsFinished())
            {
                return;
            }

            base.Update();
            if (_state == State.portalArcway)
            {
                UpdateHiddenRun();
            }
            else
            {
                // Not null here, because VisibleArcway is entered only after the controller was
                // found to exist.
                UpdateVisibleRun(_visibleController!);
            }
        }

        public override bool CanMove() => false;

        public override bool CanAutoRotate() => false;

        public override bool IsImmuneToFatal() => true;

        protected override void OnFinish()
        {
            base.OnFinish();
            // With no visible spline this is what brings the model back. It comes before the
            // callback, which therefore finds the character in sight.
            ShowModel(true);
            _onVisibleFinish?.Invoke();
        }

        private void UpdateHiddenRun()
        {
            // The controller turns round at the end of its spline.
            if (_arcwayController.Direction == _movementDirection)
            {
                _behaviour._character.TeleportPosition(_arcwayController.Transform.Position);
                return;
            }

            // The controller has already turned and may be on its way back, so the character is
            // put on the exact end of the spline and not at the controller's position.
            var end = _movementDirection == SplineDirection.Backward ? 0 : 1;
            _behaviour._character.TeleportPosition(_arcwayController.GetWorldPosition(end));
            // Stops the controller from running back along the spline.
            _arcwayController.Pause();
            _onCameraFinish?.Invoke();
            if (!_visibleController.Exists())
            {
                OnFinish();
                return;
            }

            _visibleController.Play();
            ShowModel(true);
            _state = State.VisibleArcway;
        }

        private void UpdateVisibleRun(MySplineController controller)
        {
            // A controller that turns at its end may not be caught at exactly 1, so 0.99 counts as
            // arrived. One that has been stopped ends the run too, or the character would be stuck
            // here.
            if (controller.Position >= 0.99f || !controller.IsPlaying)
            {
                controller.Pause();
                OnFinish();
                return;
            }

            _behaviour._character.TeleportPosition(controller.Transform.Position);
            // A running exit state turns the character itself, and the two would pull against each
            // other.
            if (!_behaviour._exitState.IsRunning())
            {
                _behaviour._character.UpdateDirection(controller.Transform.Forward, _behaviour._rotationSpeed);
            }
        }

        /// <summary>
        /// Switches the object that carries the animator.
        /// </summary>
        private void ShowModel(bool isShown) => _behaviour._animator.Object.SetActive(isShown);
    }
}
