public partial class Stalactite
{
    /// <summary>The warning before the drop.</summary>
    public class ShakeState(Stalactite behaviour) : BehaviourState(nameof(ShakeState), behaviour)
    {
        /// <summary>
        /// The machine whose cone, limits and sibling states this state uses; a state hands over by
        /// calling Start on the next one.
        /// </summary>
        private readonly Stalactite _behaviour = behaviour;
        private float _timer;
        private float _shakeDuration;
        /// <summary>
        /// The two ends of the swing, the same angle to either side of the rest rotation, drawn
        /// anew at each start.
        /// </summary>
        private Quaternion _shakeMinQuat;
        private Quaternion _shakeMaxQuat;

        public void Start()
        {
            // Shaking can follow growth, a skipped regeneration or a stopped cycle, so the cone is
            // set to its exact rest pose and full size here. Growth adds a step per frame and
            // would otherwise leave the scale slightly off.
            _behaviour.PutConeBack(_behaviour._coneScale);
            _timer = 0;
            _shakeDuration = Dice.Shared.Range(_behaviour._minShakeDuration, _behaviour._maxShakeDuration);
            var angle = Dice.Shared.Range(_behaviour._minShakeAngle, _behaviour._maxShakeAngle);
            _shakeMinQuat = _behaviour._startRotation * Quaternion.AroundAxis(_behaviour._startDirection, angle);
            _shakeMaxQuat = _behaviour._startRotation * Quaternion.AroundAxis(_behaviour._startDirection, -angle);
            // A duration of zero or less leaves the shake out: the fall starts at once and this
            // state does not become the running one.
            if (_shakeDuration <= 0)
            {
                _behaviour._fallState.Start();
            }
            else
            {
                BaseStart();
            }
        }

        public override void Update()
        {
            base.Update();
            _timer += Clock.Delta;
            // The added 0.5 starts the swing halfway between the two ends, which is the rest
            // rotation, so the cone does not jump. With a duration of 1.8 s the last value is 1.8
            // / 2.0 + 0.5 = 1.4, which ping-pongs back to 0.6.
            var swing = Maths.PingPong((_timer / (_shakeDuration + 0.2f)) + 0.5f, 1);
            var share = Easing.Function(Easing.Equation.ElasticEaseOutIn, swing);
            _behaviour._transform.Rotation = Quaternion.Blend(_shakeMinQuat, _shakeMaxQuat, share);
            if (_timer >= _shakeDuration)
            {
                _behaviour._fallState.Start();
            }
        }
    }

    /// <summary>The drop, at a steady speed.</summary>
    public class FallState(Stalactite behaviour) : BehaviourState(nameof(FallState), behaviour)
    {
        private readonly Stalactite _behaviour = behaviour;
        private float _timer;
        private float _fallSpeed;

        public void Start()
        {
            BaseStart();
            _timer = 0;
            _fallSpeed = Dice.Shared.Range(_behaviour._minFallSpeed, _behaviour._maxFallSpeed);
        }

        public override void Update()
        {
            _timer += Clock.Delta;
            var cone = _behaviour._transform;
            cone.Position -= Vector3.Up * _fallSpeed * Clock.Delta;
            // A cone that touches ground leaves this state through OnCollisionWithGround. These
            // two limits end a fall that has no such contact, by time or by height: at 5 m/s with
            // a limit of 1 s it drops about 5 m at most.
            if (_timer >= _behaviour._maxFallDuration || cone.Position.Y < _behaviour._maxFallPoint.Y)
            {
                _behaviour._deathState.Start();
            }
        }
    }

    /// <summary>The one frame in which a cone that met no ground breaks.</summary>
    public class DeathState(Stalactite behaviour) : BehaviourState(nameof(DeathState), behaviour)
    {
        private readonly Stalactite _behaviour = behaviour;

        public void Start() => BaseStart();

        public override void Update() => _behaviour._regenerationState.Start();
    }

    /// <summary>Growing back at the ceiling.</summary>
    public class RegenerationState(Stalactite behaviour) : BehaviourState(nameof(RegenerationState), behaviour)
    {
        private readonly Stalactite _behaviour = behaviour;
        private float _timer;
        private float _regenerationDuration;
        private Vector3 _regenerationSpeed;

        public void Start()
        {
            _regenerationDuration = Dice.Shared.Range(_behaviour._minRegenerationDuration, _behaviour._maxRegenerationDuration);
            // Leaving before BaseStart skips the growth, and ShakeState.Start puts the cone back
            // itself. The early return also keeps a zero duration out of the division below.
            if (_regenerationDuration <= 0)
            {
                _behaviour._shakeState.Start();
                return;
            }

            BaseStart();
            _behaviour.PutConeBack(_behaviour._regenerateStartScale);
            _timer = 0;
            // Growth per second on each axis: from a scale of 0.2 to 1 in 2 s it is 0.4. The final
            // frame may overshoot a little, which the shake corrects as it starts.
            _regenerationSpeed = (_behaviour._coneScale - _behaviour._regenerateStartScale) / _regenerationDuration;
        }

        public override void Update()
        {
            base.Update();
            _behaviour._transform.LocalScale += _regenerationSpeed * Clock.Delta;
            _timer += Clock.Delta;
            if (_regenerationDuration <= _timer)
            {
                _behaviour._shakeState.Start();
            }
        }
    }
}
