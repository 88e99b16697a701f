public partial class CookieManBehaviour
{
    /// <summary>Goes after the hero, gathering speed, for as long as he is seen or heard.</summary>
    public class PursuitState(CookieManBehaviour behaviour) : BehaviourState(nameof(PursuitState), behaviour)
    {
        private readonly CookieManBehaviour _behaviour = behaviour;
        /// <summary>
        /// Takes the sensitivity and the closest-node setting as they are at this moment, so the
        /// guard must be configured before the state is built.
        /// </summary>
        private readonly PursuitPathHandler _pathHandler = new(behaviour);
        /// <summary>
        /// Two clocks that run one after the other, first the delay and then the climb in speed.
        /// Resume leaves both alone, so a resumed chase goes on with what was left of them.
        /// </summary>
        private float _speedIncreaseRemainingDelay;
        private float _speedIncreaseRemainingDuration;

        /// <summary>The state can end twice in one frame and be resumed without a start, but the meter must count it once.</summary>
        private bool _isCounted;

        public void Start()
        {
            BaseStart();
            // Sets the patrol speed and asks for a new route. It must come before the speed is
            // raised below, or it would undo that.
            _behaviour.StartWalking();
            _speedIncreaseRemainingDelay = _behaviour._pursuitSpeedDelay;
            _speedIncreaseRemainingDuration = _behaviour._pursuitSpeedDuration;
            // Without a climb the full speed applies now, whatever the delay, and
            // UpdateMovementSpeed has nothing left to change.
            if (_behaviour._pursuitSpeedDuration <= 0)
            {
                _behaviour._character.MaxWalkSpeed = _behaviour._pursuitSpeed;
            }

            SetCounted(true);
        }

        public override void Resume(bool changeActiveState, int layer)
        {
            base.Resume(changeActiveState, layer);
            SetCounted(true);
        }

        public override void Update()
        {
            base.Update();
            UpdateMovementDirection();
            UpdateMovementSpeed();
            UpdatePlayerLastKnownPosition();
            if (IsHeroDead)
            {
                OnFinish();
            }
            else if (LevelManager.VexleyBehaviour is { } hero && hero.Exists() && hero.IsHit())
            {
                _behaviour._lookAroundState.Start();
            }
        }

        protected override void OnFinish()
        {
            base.OnFinish();
            _behaviour.Halt();
            SetCounted(false);
        }

        private void SetCounted(bool counted)
        {
            // Begin and end reach the manager in turn, as a repeat of the same value is dropped.
            // Without a manager the flag stays as it was, so it records what was really reported.
            if (counted == _isCounted || !NoiseManager.HasInstance())
            {
                return;
            }

            _isCounted = counted;
            if (counted)
            {
                NoiseManager.Instance.OnPursuitBegin();
            }
            else
            {
                NoiseManager.Instance.OnPursuitEnd();
            }
        }

        private void UpdateMovementDirection()
        {
            // With no node given, FindBestPath looks up the entry node itself, which suits a
            // target that moves. The timer brings a new plan even when nobody raises the flag.
            _behaviour.FindBestPath(_behaviour._playerLastSeenPosition, null, canFollowTarget: true, useTimer: true);
            _pathHandler.Steer(_behaviour._playerLastSeenPosition);
        }

        private void UpdateMovementSpeed()
        {
            if (_speedIncreaseRemainingDelay > 0)
            {
                _speedIncreaseRemainingDelay -= Clock.Delta;
            }
            else if (_speedIncreaseRemainingDuration > 0)
            {
                _speedIncreaseRemainingDuration -= Clock.Delta;
                // The last step can take the time below 0, hence the clamp.
                var remaining = Math.Clamp(_speedIncreaseRemainingDuration / _behaviour._pursuitSpeedDuration, 0, 1);
                // The share is the time left, so the speeds stand in reverse order. With patrol 2,
                // pursuit 6, a duration of 4 and 3 seconds left, the share is 0.75 and the speed
                // 3.
                _behaviour._character.MaxWalkSpeed = float.Lerp(_behaviour._pursuitSpeed, _behaviour._patrolSpeed, remaining);
            }
        }

        private void UpdatePlayerLastKnownPosition()
        {
            var detected = _behaviour.ScanForPlayer();
            // SaluteState.Start sets the flag, so the chase that follows the greeting does not
            // greet again. A hero who is detected but not in sight gets no greeting.
            if (_behaviour._isPlayerInsight && !_behaviour._saluteIsCalledOnce)
            {
                _behaviour._saluteState.Start();
            }

            if (_behaviour._isStuck || !detected)
            {
                _behaviour._lookAroundState.Start();
            }
        }
    }

    /// <summary>Looks around where the hero was last seen.</summary>
    public class PursuitPathHandler(CookieManBehaviour behaviour) : GuardPathHandler(behaviour)
    {
        protected override void OnArrived()
        {
            // Looking around would break off a hug that is already under way.
            if (!_behaviour.IsHugging())
            {
                _behaviour._lookAroundState.Start();
            }
        }
    }

    /// <summary>The greeting at first sight, which gives the player a head start.</summary>
    public class SaluteState(CookieManBehaviour behaviour) : StandingState(nameof(SaluteState), behaviour)
    {
        private float _saluteRemainingTimeInSec;

        public override void Start()
        {
            base.Start();
            _behaviour._saluteIsCalledOnce = true;
            _saluteRemainingTimeInSec = _behaviour._saluteDurationInSec;
            _behaviour._animator.SetBool("Salute", true);
            RotateToPlayerDirection();
        }

        public override void Update()
        {
            base.Update();
            // The result is ignored: the greeting lasts its full time even if the hero slips away,
            // and the pursuit then decides whether to go on.
            _behaviour.ScanForPlayer();
            RotateToPlayerDirection();
            _saluteRemainingTimeInSec -= Clock.Delta;
            if (_saluteRemainingTimeInSec <= 0)
            {
                // Start rather than Resume, so the delay and the climb in speed begin afresh after
                // the greeting.
                _behaviour._pursuitState.Start();
            }
        }

        protected override void OnFinish()
        {
            base.OnFinish();
            // A bool parameter keeps its value, unlike a trigger, so it has to be cleared when the
            // state ends.
            _behaviour._animator.SetBool("Salute", false);
        }

        private void RotateToPlayerDirection()
        {
            _behaviour.Halt();
            _behaviour.TurnTowards(_behaviour._playerLastSeenPosition - _behaviour._character.GetPosition());
        }
    }
}
