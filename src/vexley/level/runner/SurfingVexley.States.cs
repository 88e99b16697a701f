// The states that a run adds to the hero's.
public partial class SurfingVexley
{
    /// <summary>Moves the target one lane over, unless something is in the way. The steering carries the body across.</summary>
    public class ChangeLaneState(SurfingVexley behaviour) : BehaviourState("ChangeLaneState", behaviour)
    {
        private const float StickThreshold = 0.5f;
        private const float ProbeRadius = 0.7f;
        private const int ProbeCount = 3;

        private readonly SurfingVexley _behaviour = behaviour;
        private float _switchLaneNextAvailability = LongAgo;

        public bool TryToStart() => MathF.Abs(_behaviour._inputAxis.X) > StickThreshold && TryToStartMobile(_behaviour._inputAxis.X < 0);

        /// <param name="left">Towards the camera's left, before any mirroring of the picture.</param>
        public bool TryToStartMobile(bool left)
        {
            var nextLane = _behaviour._laneIndex + (left == _behaviour._isCameraBehind ? 1 : -1);
            var right = _behaviour._cameraTransform.Right;
            if (Clock.Time < _switchLaneNextAvailability || !IsFinished() || Math.Abs(nextLane) > 1
                || CheckForObstacle(left ? -right : right))
            {
                return false;
            }

            Start(nextLane);
            return true;
        }

        public void Start(int nextLaneIdx)
        {
            BaseStart();
            _behaviour._laneIndex = nextLaneIdx;
        }

        /// <summary>Looks sideways from the present lane, level with the hero and from two points ahead of him.</summary>
        public bool CheckForObstacle(Vector3 direction)
        {
            var mover = _behaviour._characterMovement;
            var origin = _behaviour.LanePoint with { Y = _behaviour.GetPosition().Y + mover.Height / 2 };
            var reach = _behaviour._laneSize * 0.75f;
            for (var i = 0; i < ProbeCount; i++)
            {
                var from = origin + _behaviour.PathPoint.Forward * (i * ProbeRadius);
                if (Casts.Sphere(from, ProbeRadius, direction.Unit(), reach, mover.GroundMask, out _)
                    || Casts.Ray(from, direction.Unit(), reach, mover.GroundMask))
                {
                    return true;
                }
            }

            return false;
        }

        public override void Update()
        {
            base.Update();
            OnFinish();
        }

        protected override void OnFinish()
        {
            _switchLaneNextAvailability = Clock.Time + _behaviour._switchLaneCooldown;
            base.OnFinish();
        }
    }

    /// <summary>Lets the camera and the avalanche run out, and then starts the ride again from the last checkpoint.</summary>
    public class DeathState(SurfingVexley behaviour) : BaseDeathState(behaviour, resetAnimationAtEnd: true)
    {
        private readonly SurfingVexley _behaviour = behaviour;

        public override void Start(SceneObject? killer)
        {
            base.Start(killer);
            _behaviour._startPosition = _behaviour._checkpointSPos;
            ResetController(_behaviour._playerArcwayController, _behaviour._startPosition);
            _behaviour.OnDeathStarted();
        }

        public override void Update()
        {
            base.Update();
            Coast(_behaviour._cameraArcwayController);
            Coast(_behaviour._avalancheArcwayController);
        }

        public override bool IsImmuneToFatal() => true;

        protected override void OnFinish()
        {
            base.OnFinish();

            // Whatever was to resume a paused ride lies ahead of the checkpoint, where a ride at rest would never come.
            _behaviour.ClearPause();
            _behaviour.ResetControllers();
            _behaviour.ResetPlayer(true);
        }
    }

    /// <summary>Rides on, beyond harm, while the camera comes to rest. It lasts until the scene is left.</summary>
    public class LevelCompleteState(SurfingVexley behaviour) : BehaviourState("LevelCompleteState", behaviour)
    {
        private readonly SurfingVexley _behaviour = behaviour;

        public void Start() => BaseStart();

        public override void Update()
        {
            base.Update();
            _behaviour.SteerToLane();
            Coast(_behaviour._cameraArcwayController);
        }

        public override bool CanMove() => false;

        public override bool IsImmuneToFatal() => true;
    }
}
