public partial class RedSpiderBehaviour
{
    /// <summary>One whole swing, from the middle of the arc out to both ends and back to the middle.</summary>
    public class SwingState(RedSpiderBehaviour behaviour, SwingState.Params parameters) : IdleState(behaviour, nameof(SwingState), Endless)
    {
        private readonly RedSpiderBehaviour _behaviour = behaviour;
        private readonly Params _params = parameters;
        /// <summary>
        /// The two ends of the arc. Start may swap them, so neither name tells which side is meant
        /// during a swing.
        /// </summary>
        private Quaternion _minQuat;
        private Quaternion _maxQuat;

        /// <summary>Seconds from one end of the arc to the other.</summary>
        private float _duration;
        private float _currentTime;
        private Quaternion _localQuat;

        /// <summary>
        /// The length of the pendulum. It hangs from the top stop, not from the hook itself.
        /// </summary>
        private float ArmLength => _behaviour._upYPosition - _behaviour._downYPosition;

        public static float EaseInOut(float time, float duration) => ToAndFro.EaseInOut(time, duration);

        public void OnValidate()
        {
            _minQuat = Quaternion.AroundAxis(Vector3.Forward, _params.minAngle);
            _maxQuat = Quaternion.AroundAxis(Vector3.Forward, _params.maxAngle);
            // The time for the whole arc, as ComputeTime measures from minAngle. It depends on the
            // stop heights through ArmLength, so those must be known first.
            _duration = ComputeTime(_params.maxAngle);
            _currentTime = ComputeTime(0);
        }

        public override void Start(float progression = 0)
        {
            base.Start(progression);
            // Half a duration is the middle of the arc. If the end angles mirror each other, that
            // is straight down, where the drop has left the spider, so it does not jump.
            _currentTime = _duration * 0.5f;
            // Swapping the ends at random lets the swing set out to either side.
            if (Dice.Shared.Range(0, 2) == 1)
            {
                (_minQuat, _maxQuat) = (_maxQuat, _minQuat);
            }

            _localQuat = _behaviour._animator.Transform.LocalRotation;
        }

        public override void Update()
        {
            _currentTime += Clock.Delta;
            var arm = Vector3.Transform(Vector3.Down * ArmLength, ComputeRotation());
            // The position is set outright in each frame. FreezeXZMovement is left out here, since
            // it would pull the spider back to the line.
            _behaviour._character.SetPosition(_behaviour.UnderHook(_behaviour._upYPosition) + arm);

            var model = _behaviour._animator.Transform;
            // The time runs from 0.5 to 2.5 durations. With a duration of 2 it starts at 1 in the
            // middle, reaches one end at 2 and the other at 4, and is back in the middle at 5.
            if (_currentTime >= _duration * 2.5f)
            {
                // The model gets its upright rotation back before the climb, which does not touch
                // it.
                model.LocalRotation = _localQuat;
                _behaviour._moveUpState.Start();
            }
            else
            {
                // Tilts the model along the arm. Straight down, Atan2 gives 180 degrees, and the
                // three half turns cancel out, leaving the stored rotation. With the arm 30
                // degrees off, the angle is 150 or -150 and the model leans by those 30 degrees.
                model.LocalRotation = Quaternion.FromDegrees(180, 180, float.RadiansToDegrees(MathF.Atan2(arm.X, arm.Y))) * _localQuat;
            }
        }

        /// <summary>
        /// PingPong folds the growing time back into the span from 0 to the duration, so one blend
        /// serves both the way out and the way back.
        /// </summary>
        private Quaternion ComputeRotation() =>
            Quaternion.Blend(_minQuat, _maxQuat, EaseInOut(Maths.PingPong(_currentTime, _duration), _duration));

        private float ComputeTime(float angle) => ToAndFro.ArcTime(MathF.Abs(ArmLength), angle - _params.minAngle, _params.speed);

        /// <summary>The ends of the swing in degrees, and the speed along its arc. Without it the spider only dangles.</summary>
        public class Params
        {
            public bool enable;
            public float minAngle;
            public float maxAngle;
            public float speed = 1;
        }
    }
}
