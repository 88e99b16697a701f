// Grabbing a rope, and hanging from a rope or the lasso.
public partial class VexleyBehaviour
{
    /// <summary>Holds a rope that the hero ran or jumped into.</summary>
    public class RopeAttachState(VexleyBehaviour behaviour) : BusyState("RopeAttachState", behaviour)
    {
        /// <summary>
        /// A state inside a state: this one holds the hero's active place, and its Update has to
        /// drive the hang by hand.
        /// </summary>
        private readonly RopeHangState _hangState = new(behaviour);
        private float _nextAvailability = LongAgo;
        /// <summary>
        /// Kept after letting go, because the cooldown needs to know which rope was the last one.
        /// </summary>
        private Rope? _attachedRope;

        public bool TryToStart(SceneObject ropeTrigger)
        {
            if (!_behaviour.CanMove() || !_behaviour._enableRopeGrab || _behaviour._hasJetpack)
            {
                return false;
            }

            var rope = ropeTrigger.Transform.Parent!.Object.GetInChildren<Rope>()!;
            // Only the rope just left is barred, so he can leap straight to another. With a
            // cooldown of 0.5, a rope left at 10.0 refuses him until 10.5.
            if (rope == _attachedRope && Clock.Time < _nextAvailability)
            {
                return false;
            }

            var leftHand = _behaviour._leftHandTransform;
            // The rope is asked before anything changes. A refusal leaves the state unstarted and
            // the cooldown still tied to the previous rope.
            if (!rope.Attach(leftHand.Position, _behaviour._characterMovement.Body, _behaviour._rightHandTransform, leftHand))
            {
                Log.Info("Rope refused attachment request");
                return false;
            }

            _attachedRope = rope;
            Start();
            return true;
        }

        public override void Update()
        {
            // The update that follows a termination must not swing a hero who has been put somewhere else.
            if (IsFinished())
            {
                return;
            }

            base.Update();
            _hangState.Update();
            if (_hangState.IsFinished())
            {
                OnFinish();
            }
        }

        /// <summary>
        /// Reached when the hang has ended by itself and when this state is ended from outside. In
        /// the second case the hang is still running and must end too, or the rope would stay
        /// attached and the ground constraint off.
        /// </summary>
        protected override void OnFinish()
        {
            base.OnFinish();
            _hangState.TerminateIfRunning();
            _nextAvailability = Clock.Time + _behaviour._ropeAttachCooldown;
        }

        private void Start()
        {
            BaseStart();
            _hangState.Start(_attachedRope!);
        }
    }

    /// <summary>Swings, climbs and jumps off. It takes no layer: the state that holds the rope or the lasso drives it.</summary>
    public class RopeHangState(VexleyBehaviour behaviour) : BusyState("RopeHangState", behaviour)
    {
        private const float StickThreshold = 0.5f;
        private const float FullSwingDegrees = 60;

        private static readonly Vector3 CreakDistance = new(5, 20, 1);

        private RopeBase _attachedRope = null!;
        private Quaternion _jumpRotation = Quaternion.Identity;
        private float _xAnglePrev;

        public void Start(RopeBase rope)
        {
            BaseStart(changeActiveState: false);
            _attachedRope = rope;
            _behaviour.StopWalking();
            Body.ResetJumpCount();
            // Lets the swing lift him off the ground. OnFinish turns it back on, so each way out
            // of the hang must pass through there.
            _behaviour._characterMovement.ConstrainToGround = false;

            var right = _behaviour._cameraTransform.Right;
            // Steering decides which way he faces, and his present facing only counts when the
            // input has no sideways part. An input of -0.4 along the camera's right turns him
            // left, even if he was facing right.
            var steered = Vector3.Dot(_behaviour._inputVector, right);
            var side = steered == 0 ? _behaviour.FacingRight() : steered;
            _jumpRotation = Quaternion.Facing(side > 0 ? right : -right);
            Body.SetRotation(_jumpRotation);
            Animator.SetBool("IsRopeHanging", true);
        }

        public override void Update()
        {
            // The jump is tried first and starts at once if it can. The return then keeps
            // UpdateRotation from tilting a body that OnFinish has just set upright.
            if (_behaviour._jumpState.TryToStart() || Body.IsOnWalkableGround())
            {
                OnFinish();
                return;
            }

            UpdateRotation();
            UpdateMovement();
        }

        protected override void OnFinish()
        {
            base.OnFinish();
            _attachedRope.Detach(null);
            // Takes away the lean of the last swing, leaving him upright and facing as he did when
            // he took hold.
            Body.SetRotation(_jumpRotation);
            _behaviour._characterMovement.ConstrainToGround = true;
            Animator.SetBool("IsClimbingRope", false);
            Animator.SetBool("IsRopeHanging", false);
        }

        /// <summary>Leans the body along the rope.</summary>
        private void UpdateRotation()
        {
            // The angle is measured from straight up, ignoring depth. A hook directly above gives
            // 0; one as far to the right as it is above gives 45 when he looks right and -45 when
            // he looks left, so positive means the hook is ahead of him.
            var toHook = _attachedRope.GetHookPoint() - Body.GetPosition();
            var angle = float.RadiansToDegrees(MathF.Atan2(toHook.X, toHook.Y)) * (Body.IsLookingRight() ? 1 : -1);
            // Compares the two signs, so the rope creaks once each time he swings through the
            // vertical, not in every frame.
            if (angle > 0 != _xAnglePrev > 0)
            {
                Creak(angle);
            }

            _xAnglePrev = angle;

            // Pitched from the upright facing: past a right angle, the body's own angles would turn him round.
            Body.SetRotation(_jumpRotation * Quaternion.FromDegrees(Math.Clamp(angle, -89, 89), 0, 0));
            // Uses the unclamped angle: at a distance scale of 1, 30 degrees gives 0.5 and 60
            // gives 1.
            Animator.SetFloat("RopeSwingDirection", angle * _attachedRope.GetDistanceScale() / FullSwingDegrees);
        }

        private void Creak(float angle)
        {
            var creaks = _behaviour._ropeAudios;
            // With no clips set the rope is silent, and Pick is not asked to choose from nothing.
            if (creaks.Length > 0)
            {
                var clip = Dice.Shared.Pick(creaks);
                // Just past the vertical, the angle shows how fast he swung through it. Half a
                // degree plays at half the set volume, and 2 degrees or more at double.
                var volume = _behaviour._ropeAudioVolume * MathF.Min(MathF.Abs(angle), 2);
                AudioManager.AudioPlay(clip, _behaviour.Object, CreakDistance, AudioManager.Group.General, volume, false);
            }
        }

        private void UpdateMovement()
        {
            var stick = _behaviour._inputAxis;

            // Down the rope is forward for the animation, and makes the rope longer.
            var climb = MathF.Abs(stick.Y) > StickThreshold ? -MathF.Sign(stick.Y) : 0;
            // Climbing wins over swinging. A stick at (0.9, 0.6) gives a climb of -1, up the rope,
            // and no sideways force; at (0.9, 0.3) he swings.
            if (climb == 0 && MathF.Abs(stick.X) > StickThreshold)
            {
                Body.AddForce(_behaviour._cameraTransform.Right * stick.X * _behaviour._ropeSwingForce);
            }
            else if (climb != 0 && !_attachedRope.Climb(climb * _behaviour._rootMotionController.deltaPosition.Length()))
            {
                OnFinish();
                // OnFinish has just switched the climbing animation off, and without this zero the
                // lines below would switch it on again.
                climb = 0;
            }

            Animator.SetBool("IsClimbingRope", climb != 0);
            Animator.SetFloat("RopeClimbAnimationSpeed", climb);
        }
    }

    internal Transform _leftHandTransform = null!;
    internal Transform _rightHandTransform = null!;
    internal float _ropeSwingForce;

    /// <summary>Seconds before the rope just let go of can be grabbed again.</summary>
    internal float _ropeAttachCooldown;
    internal float _ropeAudioVolume;
    internal SoundClip[] _ropeAudios = [];

    private RopeAttachState _ropeAttachState = null!;

    /// <summary>
    /// The lasso counts as a rope here, since its state hangs the hero in the same way.
    /// </summary>
    public override bool IsAttachedToRope() => _grapplingHookState.IsRunning() || _ropeAttachState.IsRunning();

    public override void OnBouncerJump()
    {
        base.OnBouncerJump();
        // A bouncer throws him off whatever he hangs from, so both holders are ended, not just the
        // hang inside them.
        _grapplingHookState.TerminateIfRunning();
        _ropeAttachState.TerminateIfRunning();
    }
}
