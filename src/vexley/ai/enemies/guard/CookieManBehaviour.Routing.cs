public partial class CookieManBehaviour
{
    // A guard marks his route with extra weight, fading over five links, so that the others come round another way.
    private const float Weight = 1000;
    private const int MaxDepth = 5;

    internal bool _shouldReachClosestNode;

    /// <summary>The distance at which a node or a target counts as reached.</summary>
    internal float _pathFindingSensitivity;
    internal float _pathFindingDelay;

    private PathManager.FindPathResult _findPathResult = PathManager.FindPathResult.NoPathExists;
    private PathNode.Path? _bestPath;
    private PathNode? _previousTargetNode;
    private bool _shouldFindBestPathAgain = true;
    private float _timeTillNextScan;
    private PathNode? _nearestNode;

    public static void ChangeWeight(PathNode.Path path, PathNode? targetNode, float weight, int depth)
    {
        path.weight += depth * weight;
        path.node.weight += depth * weight;
        if (depth <= 1 || targetNode is null)
        {
            return;
        }

        foreach (var link in path.node.paths)
        {
            ChangeWeight(link, targetNode, weight, depth - 1);
        }
    }

    public void FindBestPath(Vector3 targetPosition, PathNode? targetNode, bool canFollowTarget, bool useTimer) =>
        FindBestPath(targetPosition, targetNode, canFollowTarget, useTimer, _pathFindingSensitivity);

    /// <summary>Plans the route when a new plan was asked for or the timer has run out, and otherwise keeps the answer held.</summary>
    public void FindBestPath(Vector3 targetPosition, PathNode? targetNode, bool canFollowTarget, bool useTimer, float minDistanceToTarget)
    {
        if (!_shouldFindBestPathAgain && (!useTimer || _timeTillNextScan > 0))
        {
            _timeTillNextScan -= Clock.Delta;
            return;
        }

        var position = _character.GetPosition();
        _nearestNode = PathManager.FindEntryNode(position);
        MarkRoute(-Weight);
        _previousTargetNode = targetNode ?? PathManager.FindEntryNode(targetPosition);
        _findPathResult = PathManager.FindBestPath(
            position,
            _nearestNode,
            targetPosition,
            _previousTargetNode,
            minDistanceToTarget,
            _characterMovement.Height * 0.5f,
            out _bestPath,
            canFollowTarget,
            useWeights: true,
            canUseDogHole: false);
        MarkRoute(Weight);
        _timeTillNextScan = _pathFindingDelay;
    }

    private void MarkRoute(float weight)
    {
        if (_bestPath is { IsValid: true })
        {
            ChangeWeight(_bestPath, _previousTargetNode, weight, MaxDepth);
        }
    }

    private void StartWalking()
    {
        _character.MaxWalkSpeed = _patrolSpeed;
        _shouldFindBestPathAgain = true;
    }

    /// <summary>The handler of a walking state, which says what the guard does on arriving and on finding no way.</summary>
    public abstract class GuardPathHandler(CookieManBehaviour behaviour) : PathHandler(
        behaviour._character,
        behaviour._pathFindingSensitivity,
        behaviour._shouldReachClosestNode,
        behaviour._pathFindingSensitivity,
        null,
        behaviour._character.Teleport)
    {
        protected readonly CookieManBehaviour _behaviour = behaviour;

        /// <summary>Acts on the answer that the guard holds.</summary>
        public void Steer(Vector3 target) => HandleResult(
            _behaviour._findPathResult,
            _behaviour._bestPath,
            _behaviour._nearestNode,
            target,
            _behaviour._angularSpeed,
            ref _behaviour._shouldFindBestPathAgain);

        protected abstract void OnArrived();

        protected virtual void OnNoPath(Vector3 targetPosition) => _behaviour._patrolState.Start();

        protected override bool HandleDestinationReached(
            PathNode? closestNode, PathNode.Path? bestPath, Vector3 targetPosition, ref Vector3 move, ref bool replan)
        {
            Stand(ref move, ref replan);
            OnArrived();
            return true;
        }

        protected override bool HandleNoPathExists(
            PathNode? closestNode, PathNode.Path? bestPath, Vector3 targetPosition, ref Vector3 move, ref bool replan)
        {
            Stand(ref move, ref replan);
            OnNoPath(targetPosition);
            return true;
        }
    }
}
