public partial class CookieBossBehaviour
{
    /// <summary>The tuning of the topple. Times are in seconds and angles in degrees.</summary>
    public class FallAttackParams
    {
        public bool enable;
        public float minCooldown;
        public float maxCooldown;
        public float standToFallDuration;
        public float fallToStandDuration;
        public float fallenDuration;
        public Easing.Equation _fallEquation;
        /// <summary>
        /// Compared with the full length of the offset to the hero, height included. A hero exactly
        /// at this distance is out of reach, because the test is &gt;=.
        /// </summary>
        public float playerMaxDistance;
        public float _minShakeAngle;
        public float _maxShakeAngle;
        public float _minShakeDuration;
        public float _maxShakeDuration;
        public Easing.Equation _shakeEquation;

        /// <summary>Where the shake begins; one whole to and fro is 2.</summary>
        public float _shakeOffset;
    }

    /// <summary>Wobbles, falls flat on the hero's side, lies there and gets up again.</summary>
    public class FallAttackState : BehaviourState
    {
        private readonly CookieBossBehaviour _behaviour;
        private readonly FallAttackParams _params;
        /// <summary>
        /// A moment on the game clock, not a countdown. It is drawn when the state is built and
        /// again when it finishes, so the first topple has to wait as well.
        /// </summary>
        private float _availabilityTime;
        private Quaternion _standQuat;
        private Quaternion _fallenQuat;
        private float _remainingTime;
        private State _state = State.Finish;
        private float _timer;
        private float _shakeDuration;
        private Quaternion _shakeMinQuat;
        private Quaternion _shakeMaxQuat;

        public FallAttackState(CookieBossBehaviour behaviour, FallAttackParams parameters)
            : base(nameof(FallAttackState), behaviour)
        {
            _behaviour = behaviour;
            _params = parameters;

            // A respawn can stand him up before he has ever fallen.
            _standQuat = Tilt;
            RefreshAvailability();
        }

        public enum State
        {
            ShakeState,
            StandToFall,
            Fallen,
            FallToStand,
            Finish,
        }

        public State Phase => _state;

        private Quaternion Tilt
        {
            get => _behaviour._animatorTransform.LocalRotation;
            set => _behaviour._animatorTransform.LocalRotation = value;
        }

        public bool TryToStart()
        {
            var hero = LevelManager.VexleyBehaviour;
            if (!_params.enable || !IsFinished() || Clock.Time < _availabilityTime || !hero.Exists())
            {
                return false;
            }

            var offsetToHero = hero.GetPosition() - _behaviour._character.GetPosition();
            if (offsetToHero.Length() >= _params.playerMaxDistance)
            {
                return false;
            }

            Start(offsetToHero);
            return true;
        }

        /// <summary>
        /// The phases follow one another through _state: shake, fall, lie, rise. OnFinish runs one
        /// update after the rise is over, since UpdateFallToStandState merely sets Finish and the
        /// default case acts on it at the next call.
        /// </summary>
        public override void Update()
        {
            switch (_state)
            {
                case State.ShakeState:
                    UpdateShakeState();
                    break;
                case State.StandToFall:
                    UpdateStandToFallState();
                    break;
                case State.Fallen:
                    UpdateFallenState();
                    break;
                case State.FallToStand:
                    UpdateFallToStandState();
                    break;
                default:
                    OnFinish();
                    break;
            }
        }

        /// <summary>
        /// Shaking is left out, so a jump during the wobble has no effect. The boss's jump trigger
        /// asks here before it passes the contact on.
        /// </summary>
        public bool CanBeJumpedOn() => _state is State.StandToFall or State.Fallen or State.FallToStand;

        public void ResetToStanding()
        {
            Tilt = _standQuat;
            _behaviour._animator.SetBool("FallAttack", false);
        }

        public override bool CanMove() => false;

        public override bool CanAutoRotate() => false;

        protected override void OnFinish()
        {
            base.OnFinish();
            _state = State.Finish;
            // A boss who dies while toppled keeps his fallen pose. ResetAlive sets him upright
            // later, through ResetToStanding.
            if (_behaviour.IsAlive())
            {
                ResetToStanding();
            }

            RefreshAvailability();
        }

        private static Quaternion Pitch(float degrees) => Quaternion.AroundAxis(Vector3.Right, degrees);

        private void Start(Vector3 offsetToHero)
        {
            BaseStart();
            // Read before the shake disturbs the tilt. The fallen pose, both turning phases and
            // ResetToStanding rest on it, so taking it later would carry part of a wobble into the
            // upright pose.
            _standQuat = Tilt;
            // The sign of the dot product tells on which side of the camera's view the hero is: 3
            // gives 90 degrees, -3 gives -90, and exactly 0 counts with the negative side.
            _fallenQuat = Pitch(Vector3.Dot(offsetToHero, _behaviour._cameraTransform.Right) > 0 ? 90 : -90) * _standQuat;
            _behaviour.Halt();
            _behaviour._animator.SetBool("FallAttack", true);
            StartShakeState();
        }

        private void StartShakeState()
        {
            _state = State.ShakeState;
            _timer = 0;
            _shakeDuration = Dice.Shared.Range(_params._minShakeDuration, _params._maxShakeDuration);
            var angle = Dice.Shared.Range(_params._minShakeAngle, _params._maxShakeAngle);
            // A coin toss for the side he leans to first. Turning 10 into -10 swaps the two
            // extremes below, which mirrors the whole swing.
            angle = Dice.Shared.Range(0f, 1f) < 0.5f ? -angle : angle;
            _shakeMinQuat = Tilt * Pitch(angle);
            _shakeMaxQuat = Tilt * Pitch(-angle);
        }

        private void StartStandToFallState() => (_state, _remainingTime) = (State.StandToFall, _params.standToFallDuration);

        /// <summary>
        /// Sets the pose exactly, because the last blend stops short: with 0.01 of 0.5 seconds
        /// left, the share before easing was 0.98.
        /// </summary>
        private void StartFallenState() => (Tilt, _state, _remainingTime) = (_fallenQuat, State.Fallen, _params.fallenDuration);

        private void StartFallToStandState() =>
            (Tilt, _state, _remainingTime) = (_fallenQuat, State.FallToStand, _params.fallToStandDuration);

        private void UpdateShakeState()
        {
            _timer += Clock.Delta;
            // A duration of 0 would mean a division by zero, so the swing is skipped and the fall
            // is begun in this same update.
            if (_shakeDuration > 0)
            {
                // The argument grows by 2 over the shake, one full swing there and back. With an
                // offset of 0.5 the value at the quarters is 0.5, 1, 0.5, 0, 0.5, so the wobble
                // begins and ends midway between the extremes if the easing maps 0.5 to itself.
                var swing = Maths.PingPong((_timer * 2 / _shakeDuration) + _params._shakeOffset, 1);
                Turn(_shakeMinQuat, _shakeMaxQuat, Easing.Function(_params._shakeEquation, swing));
            }

            if (_timer >= _shakeDuration)
            {
                StartStandToFallState();
            }
        }

        private void UpdateStandToFallState()
        {
            // Tested before the division below, so a duration of 0 goes straight on to lying down
            // instead of dividing by zero.
            if (_remainingTime <= 0)
            {
                StartFallenState();
                return;
            }

            Turn(_standQuat, _fallenQuat, Easing.Function(_params._fallEquation, 1 - (_remainingTime / _params.standToFallDuration)));
            _remainingTime -= Clock.Delta;
        }

        private void UpdateFallenState()
        {
            if (_remainingTime <= 0)
            {
                StartFallToStandState();
                return;
            }

            _remainingTime -= Clock.Delta;
        }

        private void UpdateFallToStandState()
        {
            if (_remainingTime <= 0)
            {
                _state = State.Finish;
                return;
            }

            // The rise is linear, without an easing. Its last blend stops short of upright too,
            // and OnFinish closes the gap for a living boss.
            Turn(_fallenQuat, _standQuat, 1 - (_remainingTime / _params.fallToStandDuration));
            _remainingTime -= Clock.Delta;
        }

        private void Turn(Quaternion from, Quaternion to, float share) => Tilt = Quaternion.Blend(from, to, share);

        private void RefreshAvailability() => _availabilityTime = AfterCooldown(_params.minCooldown, _params.maxCooldown);
    }
}
