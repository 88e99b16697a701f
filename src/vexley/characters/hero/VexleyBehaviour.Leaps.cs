// The jetpack's charged jump, and the bounce off an enemy.
public partial class VexleyBehaviour
{
    /// <summary>How the jetpack's jump grows with its charge.</summary>
    public class SuperJumpParams
    {
        public float MinImpulse;
        public float MaxImpulse;

        /// <summary>Seconds of charge for the full impulse, and also how long the jump is held.</summary>
        public float MaxHoldTime;
        /// <summary>
        /// Shown for the length of a charge: Start brings it up, and OnFinish hides it whether the
        /// charge ends in a jump or is cancelled.
        /// </summary>
        public ScaleEasing JetpackVisual = null!;
    }

    /// <summary>Charges for as long as the button is held, and jumps when it is let go.</summary>
    public class SuperJumpState(VexleyBehaviour behaviour) : BusyState("SuperJumpState", behaviour)
    {
        /// <summary>
        /// A charge let go within this time ends without its loop sound ever starting.
        /// </summary>
        private const float LoopDelay = 0.3f;
        private const float BuzzPeriod = 0.3f;
        private const float BuzzSeconds = 0.1f;

        /// <summary>
        /// Taken once, when the state is built, so the behaviour's parameters must be assigned
        /// before that. A params object swapped in later would not be seen here.
        /// </summary>
        private readonly SuperJumpParams _params = behaviour._superJumpParams;
        private float _passedTime;
        /// <summary>
        /// The value -1 means that this charge has not started its loop yet, which is how Update
        /// starts it only once.
        /// </summary>
        private int _haudioLoop = -1;

        public bool IsAvailable() =>
            _behaviour.enableSuperJump && _behaviour.IsAlive() && _behaviour._usingInput && Body.CanJump() && Body.IsOnWalkableGround();

        public bool TryToStart()
        {
            // Held is enough, a fresh press is not needed, so a button still down on landing
            // begins a charge.
            if (!IsAvailable() || !_behaviour.IsHeld("Jetpack"))
            {
                return false;
            }

            Start();
            return true;
        }

        public void Start()
        {
            // StopSound leaves the old handle in place. Without this reset, a second charge would
            // take its loop for already started and stay silent.
            _haudioLoop = -1;
            Play(_behaviour._jetpackParams._audioStart, loop: false);
            BaseStart();
            AchievementManager.Instance.AchievementUnlocked("Jetpack", 100);
            _behaviour.StopWalking();
            Animator.SetTrigger("Charge");
            _passedTime = 0;
            _params.JetpackVisual.Show();
        }

        public override void Update()
        {
            if (IsFinished())
            {
                return;
            }

            _passedTime += Clock.Delta;
            if (_passedTime > LoopDelay && _haudioLoop == -1)
            {
                _haudioLoop = Play(_behaviour._jetpackParams._audioLoop, loop: true);
            }

            // Pulses by the remainder: at 0.35 s it is 0.05, below 0.1, so the pad vibrates; at
            // 0.25 s it does not.
            if (_passedTime % BuzzPeriod < BuzzSeconds)
            {
                VibrationManager.Instance.Vibrate(0, "jetpack");
            }

            // Tested before the button, so losing the ground in the very frame of letting go
            // cancels the charge instead of jumping.
            if (!Body.IsOnWalkableGround())
            {
                Animator.SetTrigger("ChargeCancel");
                OnFinish();
            }
            else if (!_behaviour.IsHeld("Jetpack"))
            {
                Jump();
                OnFinish();
            }
        }

        /// <summary>The loop plays on the sound manager, which outlives the scene.</summary>
        public void StopSound()
        {
            if (AudioManager.HasInstance())
            {
                AudioManager.AudioDestroy(_haudioLoop);
            }
        }

        /// <summary>
        /// Both endings come through here, the jump and the cancel, so both stop the loop and play
        /// the finish sound.
        /// </summary>
        protected override void OnFinish()
        {
            StopSound();
            Play(_behaviour._jetpackParams._audioFinish, loop: false);
            base.OnFinish();
            // A charge ended in a frame or two may leave this trigger unconsumed, and the charge
            // animation would then start after the state is over.
            Animator.ResetTrigger("Charge");
            _params.JetpackVisual.Hide();
        }

        private static int Play(SoundClip? clip, bool loop) => AudioManager.AudioPlay(clip, AudioManager.Group.General, 1, loop);

        private void Jump()
        {
            Animator.ResetTrigger("Charge");
            Animator.SetTrigger("SuperJump");
            // With impulses 10 to 20 and a MaxHoldTime of 2, half a second gives a charge of 0.25
            // and an impulse of 12.5. From 2 s on the clamp keeps it at 20. The hold time passed
            // along is the full one, however short the charge.
            var charge = Math.Clamp(_passedTime / _params.MaxHoldTime, 0, 1);
            _behaviour.Jump(float.Lerp(_params.MinImpulse, _params.MaxImpulse, charge), _params.MaxHoldTime);
        }
    }

    /// <summary>The bounce off an enemy's head, over as soon as it has begun.</summary>
    public class EnemyKillJumpState(VexleyBehaviour behaviour) : BehaviourState("EnemyKillJumpState", behaviour)
    {
        private readonly VexleyBehaviour _behaviour = behaviour;

        public void Start()
        {
            BaseStart();
            VibrationManager.Instance.Vibrate(0, "kill");
            _behaviour.CancelHitByEnemy();
            // Replaces the vertical speed only, so a fast fall does not weaken the bounce and the
            // run across the enemy carries on.
            _behaviour._character.Velocity = _behaviour._character.Velocity with { Y = _behaviour._enemyKillJumpImpulse };
            OnFinish();
        }
    }

    internal float _enemyKillJumpImpulse;
    internal SuperJumpParams _superJumpParams = new();

    private SuperJumpState _superJumpState = null!;
    private EnemyKillJumpState _enemyKillJumpState = null!;

    /// <summary>Called by an enemy that the hero has landed on.</summary>
    public void OnSuccessfulKill()
    {
        AchievementManager.Instance.AchievementUnlocked("JumpOver", 100);
        _enemyKillJumpState.Start();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The state is null if the hero is destroyed before his states are built. Otherwise a loop
        // still playing must be stopped here, because no further Update will do it.
        _superJumpState?.StopSound();
    }
}
