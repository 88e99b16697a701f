public partial class CookieManBehaviour
{
    public enum PatrolPattern
    {
        /// <summary>
        /// With four points the visits run 0, 1, 2, 3, 2, 1, 0.
        /// </summary>
        TurnOver,
        /// <summary>
        /// With four points the visits run 0, 1, 2, 3, 0.
        /// </summary>
        Loop,
    }

    /// <summary>The points of a round, and when the guard leaves it for his next.</summary>
    public class PatrolRoute
    {
        public bool exitAfterAlert;

        /// <summary>Seconds of patrolling; no limit at or below 0.</summary>
        public float exitAfterTime = -1;
        public PatrolPattern pattern;
        /// <summary>
        /// Needs at least one point, because UpdateDestination reads from it without checking the
        /// length.
        /// </summary>
        public Transform[] path = [];
    }

    /// <summary>Walks the guard's routes from point to point.</summary>
    public class PatrolState : BehaviourState
    {
        private readonly CookieManBehaviour _behaviour;
        private readonly PatrolPathHandler _pathHandler;
        private Transform? _destination;
        private PathNode? _destinationNode;
        /// <summary>
        /// At -1 no point of the current route is chosen yet, and the next choice is the nearest
        /// one.
        /// </summary>
        private int _currentNodeIndex = -1;
        /// <summary>
        /// The direction for TurnOver, 1 or -1. It is kept when the route changes, and ToAndFro
        /// reverses it at either end.
        /// </summary>
        private int _pathIndexModifier = 1;
        /// <summary>
        /// Stays set until the next Walk, so an alert raised during another state is not lost. That
        /// Walk clears it even on a route that ignores alerts, so it does not carry over to a later
        /// one.
        /// </summary>
        private bool _alerted;
        private float _routeRemainingTime = -1;
        private PatrolRoute _patrolRoute = null!;
        private int _patrolRouteIndex;

        public PatrolState(CookieManBehaviour behaviour)
            : base(nameof(PatrolState), behaviour)
        {
            _behaviour = behaviour;
            // Reads the first route, so the guard must have one before this state is built.
            AssignPatrolRoute();
            _pathHandler = new PatrolPathHandler(behaviour, this);
        }

        public void Start()
        {
            BaseStart();
            _behaviour.StartWalking();
        }

        public override void Update()
        {
            base.Update();
            if (_behaviour.ScanForPlayer())
            {
                _behaviour._pursuitState.Start();
            }
            else
            {
                Walk();
            }

            if (IsHeroDead)
            {
                OnFinish();
            }
        }

        public void OnAlert() => _alerted = true;

        public void OnDestinationReached()
        {
            // Standing still clears the stuck flag. Without it, a guard who gave up a point would give up every later one too.
            _behaviour.Halt();
            // The next point is chosen before he looks around, so a new goal is ready when the
            // patrol goes on.
            UpdateDestination();
            if (_behaviour._lookAroundWhilePatrolling)
            {
                _behaviour._lookAroundState.Start();
            }
        }

        protected override void OnFinish()
        {
            base.OnFinish();
            _behaviour.Halt();
        }

        private void Walk()
        {
            // Comes first, because a change of route sets the index to -1 and the test below then
            // picks a point of the new route in the same update.
            CheckForPatrolRouteCondition();
            if (_currentNodeIndex == -1 || !_destination.Exists())
            {
                UpdateDestination();
            }
            else if (_behaviour._isStuck)
            {
                OnDestinationReached();
            }
            else
            {
                UpdateMovementDirection(_destination.Position);
            }
        }

        private void AssignPatrolRoute()
        {
            _patrolRoute = _behaviour._patrolRoutes[_patrolRouteIndex];
            _routeRemainingTime = _patrolRoute.exitAfterTime;
        }

        private void CheckForPatrolRouteCondition()
        {
            var leave = _alerted && _patrolRoute.exitAfterAlert;
            _alerted = false;
            if (_patrolRoute.exitAfterTime > 0)
            {
                // Time runs down in Walk alone, so the update in which he detects the hero does
                // not count.
                _routeRemainingTime -= Clock.Delta;
                leave |= _routeRemainingTime <= 0;
            }

            if (leave)
            {
                MoveToNextPatrolRoute();
            }
        }

        private void MoveToNextPatrolRoute()
        {
            _currentNodeIndex = -1;
            // Wraps round. A guard with a single route begins it again with its full time, from
            // the nearest point.
            _patrolRouteIndex = (_patrolRouteIndex + 1) % _behaviour._patrolRoutes.Length;
            AssignPatrolRoute();
        }

        private void UpdateDestination()
        {
            // The patrol plans without the timer, so FindBestPath would keep the old route if this
            // flag were not raised.
            _behaviour._shouldFindBestPathAgain = true;
            var points = _patrolRoute.path;
            // The test for a negative index must stand first. Loop would otherwise turn -1 into 0
            // and send him to the first point, however far away.
            _currentNodeIndex = _patrolRoute.pattern switch
            {
                _ when _currentNodeIndex < 0 => NearestPoint(points, _behaviour._character.GetPosition()),
                PatrolPattern.Loop => (_currentNodeIndex + 1) % points.Length,
                _ => ToAndFro.NextIndex(_currentNodeIndex, points.Length, ref _pathIndexModifier),
            };
            _destination = points[_currentNodeIndex];
            _destinationNode = PathManager.FindEntryNode(_destination.Position);
        }

        private void UpdateMovementDirection(Vector3 destination)
        {
            _behaviour.FindBestPath(destination, _destinationNode, canFollowTarget: false, useTimer: false);
            _pathHandler.Steer(destination);
        }

        private static int NearestPoint(Transform[] points, Vector3 position)
        {
            var nearest = 0;
            for (var i = 1; i < points.Length; i++)
            {
                // Squared distances give the same order without a square root. On a tie the lower
                // index stays.
                if (Vector3.DistanceSquared(points[i].Position, position) < Vector3.DistanceSquared(points[nearest].Position, position))
                {
                    nearest = i;
                }
            }

            return nearest;
        }
    }

    /// <summary>Goes on to the next point; a point that cannot be walked to is teleported to.</summary>
    public class PatrolPathHandler(CookieManBehaviour behaviour, PatrolState patrolState) : GuardPathHandler(behaviour)
    {
        private readonly PatrolState _patrolState = patrolState;

        protected override void OnArrived() => _patrolState.OnDestinationReached();

        protected override void OnNoPath(Vector3 targetPosition) => _character.Teleport(targetPosition, _character.GetRotation());
    }
}
