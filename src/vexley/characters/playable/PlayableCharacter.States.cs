// The states of everyday play that the hero and the dog share.
public abstract partial class PlayableCharacter
{
    /// <summary>The animator triggers of a character's fidgets, and how long it idles before one.</summary>
    public class IdleVariationParams
    {
        /// <summary>
        /// Left empty, it means that the character has no fidgets.
        /// </summary>
        internal string[] _triggers = [];
        internal float _startDelayInSec;
    }

    /// <summary>A random fidget after standing still for a while.</summary>
    public class IdleVariationState(PlayableCharacter behaviour) : BehaviourState("IdleVariationState", behaviour)
    {
        /// <summary>
        /// Apart from layer 0, which the hero's IsIdle checks. On that layer the fidget would make
        /// him count as busy and end itself at its first update.
        /// </summary>
        private const int Layer = 1;
        /// <summary>
        /// A limit for a trigger that has no effect: after this long without leaving locomotion,
        /// the state gives up.
        /// </summary>
        private const float SecondsToLeaveLocomotion = 1;

        private readonly PlayableCharacter _behaviour = behaviour;
        private float _timeSinceIdle;
        private bool _hasLeftLocomotionOnce;
        private float _remainingTime;

        /// <summary>
        /// Called once a frame from UpdateAnimator, and counts the idle time itself.
        /// </summary>
        public bool TryToStart()
        {
            var variations = _behaviour._idleVariationParams;
            if (variations._triggers.Length == 0)
            {
                return false;
            }

            if (!_behaviour.IsIdle() || Statics.IsCinematic)
            {
                // Any movement or cinematic starts the wait from the beginning, whereas an
                // animator that is merely outside locomotion pauses it.
                _timeSinceIdle = 0;
                return false;
            }

            if (!_behaviour._animator.IsInState(Locomotion))
            {
                return false;
            }

            _timeSinceIdle += Clock.Delta;
            if (_timeSinceIdle < variations._startDelayInSec)
            {
                return false;
            }

            _timeSinceIdle = 0;
            Start();
            return true;
        }

        /// <summary>
        /// Does not check for an empty trigger list as TryToStart does, so a direct caller must
        /// know that there is one to pick.
        /// </summary>
        public void Start()
        {
            BaseStart(true, Layer);
            var triggers = _behaviour._idleVariationParams._triggers;
            _behaviour._animator.SetTrigger(Dice.Shared.Pick(triggers));
            _hasLeftLocomotionOnce = false;
            _remainingTime = SecondsToLeaveLocomotion;
        }

        public override void Update()
        {
            base.Update();
            var isOver = false;
            if (!_behaviour._animator.IsInState(Locomotion))
            {
                _hasLeftLocomotionOnce = true;
            }
            else
            {
                _remainingTime -= Clock.Delta;
                // Being in locomotion means either that the fidget has played and come back, or
                // that it has not begun. The flag tells the two apart, and the countdown ends the
                // second case.
                isOver = _hasLeftLocomotionOnce || _remainingTime <= 0;
            }

            if (isOver || !_behaviour.IsIdle())
            {
                OnFinish();
            }
        }

        public override bool CanAutoRotate() => false;
    }

    /// <summary>The jump and the double jump, which rise for as long as the button is held.</summary>
    public class JumpState(PlayableCharacter behaviour) : BehaviourState("JumpState", behaviour)
    {
        private const int Layer = 10;

        private readonly PlayableCharacter _behaviour = behaviour;

        /// <summary>
        /// Off walkable ground, a jump needs either the double jump or a rope, on top of what the
        /// body itself allows.
        /// </summary>
        public virtual bool IsAvailable() =>
            _behaviour._enableJump
            && _behaviour.IsAlive()
            && _behaviour._usingInput
            && _behaviour._character.CanJump()
            && (_behaviour._character.IsOnWalkableGround() || _behaviour.enableDoubleJump || _behaviour.IsAttachedToRope());

        public bool TryToStart()
        {
            // On the ground, holding Jetpack leaves the jump button to the super jump. In the air
            // this does not apply, so a double jump is still possible.
            var isLeftToTheJetpack = _behaviour.enableSuperJump && _behaviour._character.IsOnWalkableGround()
                && _behaviour.IsHeld("Jetpack");
            return !isLeftToTheJetpack && _behaviour.IsPressed("Jump") && TryToStartMobile();
        }

        /// <summary>Jumps whenever a jump is available, reading no button.</summary>
        public bool TryToStartMobile()
        {
            if (!IsAvailable())
            {
                return false;
            }

            Start();
            return true;
        }

        public void Start()
        {
            // With auto-hold the state is not started, so letting go of the button does not cut
            // the jump short.
            if (!_behaviour._enableAutoHoldJump)
            {
                BaseStart(true, Layer);
            }

            if (_behaviour._character.IsOnWalkableGround())
            {
                _behaviour._animator.SetTrigger("Jump");
                _behaviour.Jump(_behaviour._jumpImpulse, _behaviour._jumpMaxHoldTime);
                return;
            }

            // Reached for a double jump and for a jump off a rope. Both use the double jump's
            // impulse, but the rope does not earn the achievement.
            _behaviour._animator.SetTrigger("DoubleJump");
            if (_behaviour.enableDoubleJump && !_behaviour.IsAttachedToRope())
            {
                AchievementManager.Instance.AchievementUnlocked("DoubleJump", 100);
            }

            _behaviour.Jump(_behaviour._doubleJumpImpulse, _behaviour._doubleJumpMaxHoldTime);
        }

        public override void Update()
        {
            // Also true after the landing has ended the jump through EndJump.
            if (!_behaviour._character.IsJumping())
            {
                OnFinish();
                return;
            }

            base.Update();
            if (!_behaviour.IsHeld("Jump"))
            {
                // Ends the rise early; the state itself finishes at the next update, when the body
                // no longer reports a jump.
                _behaviour._character.StopJumping();
            }
        }
    }
}
