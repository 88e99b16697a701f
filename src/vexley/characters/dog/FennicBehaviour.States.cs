// The dog's own states, in all of which he stays where he is.
public partial class FennicBehaviour
{
    /// <summary>A state on the main layer that keeps the dog from walking and turning.</summary>
    public abstract class StillState(string stateName, FennicBehaviour behaviour) : BehaviourState(stateName, behaviour)
    {
        /// <summary>
        /// The states are nested in FennicBehaviour, so through this reference they can reach its
        /// private fields and its other states.
        /// </summary>
        protected readonly FennicBehaviour _behaviour = behaviour;

        /// <summary>
        /// Walking has to be stopped here because UpdateState returns early while the dog cannot
        /// move, so nothing there would replace the last direction given to the character.
        /// </summary>
        public virtual void Start()
        {
            BaseStart();
            _behaviour.StopWalking();
        }

        public override bool CanMove() => false;

        public override bool CanAutoRotate() => false;

        /// <summary>
        /// Hands the condition back, so that UpdateState can tell from a TryToStart whether to
        /// leave the frame to the new state. Start is virtual, so a subclass's own start runs.
        /// </summary>
        protected bool StartIf(bool condition)
        {
            if (condition)
            {
                Start();
            }

            return condition;
        }
    }

    /// <summary>Lies down beside the hiding hero.</summary>
    public class SleepState(FennicBehaviour behaviour) : StillState("SleepState", behaviour)
    {
        /// <summary>
        /// Polled from UpdateState. The distance is measured in three dimensions and must be
        /// strictly smaller: with a _walkMinDistance of 2, a dog 1.9 away lies down and one exactly
        /// 2 away does not.
        /// </summary>
        public bool TryToStart() =>
            StartIf(
                _behaviour._vexleyBehaviour.IsHiding()
                && !_behaviour._usingInput
                && InputManager.numberOfPlayers <= 1
                && Vector3.Distance(_behaviour.GetPosition(), _behaviour._vexleyBehaviour.GetPosition()) < _behaviour._walkMinDistance);

        public override void Start()
        {
            base.Start();
            _behaviour._animator.SetBool("Sleep", true);
        }

        public override void Update()
        {
            base.Update();
            if (!_behaviour._vexleyBehaviour.IsHiding())
            {
                OnFinish();
            }
        }

        protected override void OnFinish()
        {
            base.OnFinish();
            _behaviour._animator.SetBool("Sleep", false);
            // If the hero comes out before the animator has reached LayDown or Sleep, there is
            // nothing to get up from, and the dog is free at once.
            if (_behaviour._animator.IsInState("Sleep") || _behaviour._animator.IsInState("LayDown"))
            {
                _behaviour._wakeUpState.Start();
            }
        }
    }

    /// <summary>Gets up again, taking half a second at most.</summary>
    public class WakeUpState(FennicBehaviour behaviour) : StillState("WakeUpState", behaviour)
    {
        /// <summary>
        /// HasPlayed keeps its progress here between frames, so each start must clear it.
        /// </summary>
        private bool _hasAnimationStarted;
        private float _remainingTime;

        public override void Start()
        {
            base.Start();
            _hasAnimationStarted = false;
            _remainingTime = 0.5f;
        }

        public override void Update()
        {
            base.Update();
            _remainingTime -= Clock.Delta;
            // The timer is the way out if the animator never plays WakeUp; without it the dog
            // could be held still for good.
            if (_behaviour._animator.HasPlayed("WakeUp", 0, ref _hasAnimationStarted) || _remainingTime <= 0)
            {
                OnFinish();
            }
        }
    }

    /// <summary>Stands through the landing animation, unless his player jumps again.</summary>
    public class LandingState(FennicBehaviour behaviour) : StillState("LandingState", behaviour)
    {
        private bool IsAnimationActive => _behaviour._animator.IsInState("JumpLanding");

        public bool TryToStart() => StartIf(IsAnimationActive);

        public override void Update()
        {
            base.Update();
            // The jump is tried here because UpdateInputMovement is not reached while he cannot
            // move. It comes first, so it is tried even in the frame in which the animation ends.
            if (_behaviour._jumpState.TryToStart() || !IsAnimationActive)
            {
                OnFinish();
            }
        }
    }

    /// <summary>Hands control back to the hero, and lasts until the dog could be put back out of view.</summary>
    public class DeathState(FennicBehaviour behaviour) : StillState("DeathState", behaviour)
    {
        public override void Start()
        {
            base.Start();
            if (_behaviour._usingInput)
            {
                LevelManager.SwitchControlVexley();
            }

            LevelManager.WhistleExecuted();
        }

        public override void Update()
        {
            // Tried again in each update until a point is found, with no time limit. The
            // IsFinished test keeps a late update from respawning him twice.
            if (!IsFinished() && _behaviour.RespawnAtNearestInVisiblePoint(out _))
            {
                OnFinish();
            }
        }
    }
}
