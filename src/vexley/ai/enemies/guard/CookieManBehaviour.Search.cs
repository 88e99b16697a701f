public partial class CookieManBehaviour
{
    /// <summary>Looks left, right and ahead, in any order, and then goes back to the patrol.</summary>
    public class LookAroundState(CookieManBehaviour behaviour) : StandingState(nameof(LookAroundState), behaviour)
    {
        /// <summary>
        /// The three slots hold default values until Start fills them. The list keeps this length,
        /// and both the shuffle and the end test in Update go by its Count.
        /// </summary>
        private readonly List<DirectionAndDuration> _dirAndRot = [default, default, default];
        private int _index;
        private float _remainingTime;

        public override void Start()
        {
            base.Start();
            // All three glances are measured from the way he faces at this moment, so they must be
            // worked out before Update begins to turn him. With an angle of 60 they lie 60 degrees
            // to one side, 60 to the other and straight ahead.
            _dirAndRot[0] = Glance(_behaviour._lookAroundAngle);
            _dirAndRot[1] = Glance(-_behaviour._lookAroundAngle);
            _dirAndRot[2] = Glance(0);
            for (var i = 0; i < _dirAndRot.Count - 1; i++)
            {
                // The partner is drawn from slot i onwards, so a slot that has been settled is not
                // touched again. An entry may also be swapped with itself, which leaves it where
                // it was.
                var other = Dice.Shared.Range(i, _dirAndRot.Count);
                (_dirAndRot[i], _dirAndRot[other]) = (_dirAndRot[other], _dirAndRot[i]);
            }

            _index = 0;
            _remainingTime = _dirAndRot[0].duration;
            _behaviour._saluteIsCalledOnce = false;
        }

        public override void Update()
        {
            // StandingState switches automatic rotation off, so this call is what turns him
            // towards the current glance.
            _behaviour._character.UpdateRotation(_dirAndRot[_index].direction, _behaviour._angularSpeed);
            if (_behaviour.ScanForPlayer())
            {
                _behaviour._pursuitState.Start();
                // Without this return the timer below could run out in the same frame and start
                // the patrol on top of the pursuit.
                return;
            }

            _remainingTime -= Clock.Delta;
            if (_remainingTime <= 0)
            {
                if (_index == _dirAndRot.Count - 1)
                {
                    _behaviour._patrolState.Start();
                    return;
                }

                // The new duration replaces the remainder instead of being added to it, so a few
                // milliseconds of overshoot are dropped and the next glance gets its full time.
                _remainingTime = _dirAndRot[++_index].duration;
            }

            if (IsHeroDead)
            {
                // A dead hero ends the search early. NoActiveStateExists starts no patrol while
                // the hero is dead, so the guard then just stands there.
                OnFinish();
            }
        }

        protected override void OnFinish()
        {
            base.OnFinish();
            _behaviour.Halt();
        }

        /// <summary>
        /// Each glance gets its own random length. With a base duration of 2 it lasts between 1.5
        /// and 2.5 seconds; a result of zero or less is over after a single frame.
        /// </summary>
        private DirectionAndDuration Glance(float degrees) => new(
            Vector3.Transform(_behaviour._character.GetForwardVector(), Quaternion.AroundAxis(Vector3.Up, degrees)),
            _behaviour._lookAroundDuration + Dice.Shared.Range(-0.5f, 0.5f));

        /// <summary>Where to look, and for how many seconds.</summary>
        public readonly record struct DirectionAndDuration(Vector3 direction, float duration);
    }

    /// <summary>Walks over to see what made a noise. The guard does not use it by himself.</summary>
    public class CheckNoiseState : BehaviourState
    {
        private readonly CookieManBehaviour _behaviour;
        private readonly CheckNoisePathHandler _pathHandler;
        private Vector3 _noisePosition;
        /// <summary>
        /// Null when no entry node was found for the noise; UpdateMovementDirection then heads for
        /// the noise itself.
        /// </summary>
        private PathNode? _noiseNearestNode;

        public CheckNoiseState(CookieManBehaviour behaviour)
            : base(nameof(CheckNoiseState), behaviour)
        {
            _behaviour = behaviour;
            _pathHandler = new CheckNoisePathHandler(behaviour, this);
        }

        /// <summary>
        /// The position is stored before the test, so it changes even when the call returns false.
        /// A salute or a pursuit is not interrupted, while a call during a walk to an earlier noise
        /// restarts the walk towards the new one.
        /// </summary>
        public bool TryToStart(Vector3 noisePosition)
        {
            updateNoisePosition(noisePosition);
            if (_behaviour._saluteState.IsRunning() || _behaviour._pursuitState.IsRunning())
            {
                return false;
            }

            Start();
            return true;
        }

        public override void Update()
        {
            base.Update();
            if (_behaviour.ScanForPlayer())
            {
                _behaviour._pursuitState.Start();
            }
            else if (_behaviour._isStuck)
            {
                OnDestinationReached();
            }
            else
            {
                UpdateMovementDirection();
            }
        }

        public void OnDestinationReached() => _behaviour._lookAroundState.Start();

        private void Start()
        {
            BaseStart();
            _behaviour.StartWalking();
        }

        private void updateNoisePosition(Vector3 position)
        {
            // The path found so far leads to the previous target, so a new one is asked for.
            _behaviour._shouldFindBestPathAgain = true;
            _noisePosition = position;
            _noiseNearestNode = PathManager.FindEntryNode(position);
        }

        private void UpdateMovementDirection()
        {
            // The path search and the steering must get the same target, or he would follow a path
            // to one place while steering for another.
            var target = _noiseNearestNode?.Transform.Position ?? _noisePosition;
            _behaviour.FindBestPath(target, _noiseNearestNode, canFollowTarget: false, useTimer: false);
            _pathHandler.Steer(target);
        }
    }

    /// <summary>Ends the walk to a noise.</summary>
    public class CheckNoisePathHandler(CookieManBehaviour behaviour, CheckNoiseState checkNoiseState) : GuardPathHandler(behaviour)
    {
        private readonly CheckNoiseState _checkNoiseState = checkNoiseState;

        protected override void OnArrived() => _checkNoiseState.OnDestinationReached();
    }
}
