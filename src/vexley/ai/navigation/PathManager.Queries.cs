public abstract partial class PathManager
{
    /// <summary>The height above the ground at which a character looks for its nearest node.</summary>
    private const float NodeSightHeight = 0.3f;

    public delegate bool Condition(PathNode node, float squareDistance);

    public enum FindPathResult
    {
        FollowPath,
        FollowTarget,
        NoPathExists,
        HoldPosition,
        DestinationReached,
        /// <summary>
        /// FindBestPath never gives this; PathHandler logs it as an error and leaves the character
        /// standing.
        /// </summary>
        Invalid,
    }

    /// <summary>What a character should do next on its way to <paramref name="endPos"/>.</summary>
    public static FindPathResult FindBestPath(
        Vector3 startPos,
        PathNode? startNode,
        Vector3 endPos,
        PathNode? endNode,
        float minDistanceToTarget,
        float capsuleHeight,
        out PathNode.Path? bestPath,
        bool canFollowTarget,
        bool useWeights,
        bool canUseDogHole)
    {
        bestPath = null;
        // Cases that need no graph. canFollowTarget only governs the straight walk: with a missing
        // node, or the same node at both ends, the character heads for the target anyway. With a
        // minimum of 1, a target 0.8 away on the ground is reached, and one 3 away is followed;
        // height is ignored.
        if (!startNode.Exists() || !endNode.Exists() || startNode == endNode
            || (canFollowTarget && CanWalkStraight(startPos, endPos, capsuleHeight)))
        {
            return (endPos - startPos).XZ().Length() <= minDistanceToTarget
                ? FindPathResult.DestinationReached
                : FindPathResult.FollowTarget;
        }

        // The end node's index is its position in the table, so nodes have to be numbered without
        // gaps. An empty cell or one without a best path leaves bestPath null.
        if (startNode.GetPaths(canUseDogHole)[endNode.index] is { bestPath.path: var shortest } cell)
        {
            // The stored shortest link ignores weights and may lead to a node that has since been
            // switched off; in both cases the choice is made again among the possible links.
            bestPath = useWeights || !IsUsable(shortest.node) ? CheapestLink(cell, endNode, canUseDogHole) : shortest;
        }

        if (bestPath is null)
        {
            return FindPathResult.NoPathExists;
        }

        return IsPlatformOutOfReach(startNode, bestPath) ? FindPathResult.HoldPosition : FindPathResult.FollowPath;
    }

    /// <summary>The weighted cost of following best first hops. Infinite when they do not lead to the end.</summary>
    public static float ComputeWeightedDistance(PathNode startNode, PathNode endNode, bool canUseDogPath)
    {
        var cost = 0f;
        // Stored first hops could lead in a circle. A route without one needs no more hops than
        // the table has entries, so running out means that the end is not reached.
        var hopsLeft = startNode.cachedPaths.Length;
        for (var node = startNode; node != endNode; hopsLeft--)
        {
            if (hopsLeft == 0 || node.GetPaths(canUseDogPath)[endNode.index]?.bestPath?.path is not { } link)
            {
                return float.PositiveInfinity;
            }

            cost += WeightedLength(link);
            node = link.node;
        }

        return cost;
    }

    public static PathNode? FindNearestNode(Vector3 targetPosition) => FindNearest(targetPosition, null, null);

    public static PathNode? FindNearestNodeWithCondition(Vector3 targetPosition, Condition condition) =>
        FindNearest(targetPosition, condition, null);

    public static PathNode? FindNearestNodeWithClearSight(Vector3 targetPosition, float offsetY) =>
        FindNearest(targetPosition, null, offsetY);

    /// <summary>The node a route from or to this position uses: the nearest one in sight, or else the nearest.</summary>
    public static PathNode? FindEntryNode(Vector3 position) =>
        FindNearestNodeWithClearSight(position, NodeSightHeight) ?? FindNearestNode(position);

    /// <summary>The node nearest to the destination that lies behind the plane and has a way there.</summary>
    public static PathNode? FindSpawnPointBehindPlane(Plane plane, PathNode destinationNode)
    {
        var manager = Instance;
        var destination = destinationNode.Transform.Position;
        var camera = manager._cameraTransform?.Position ?? Vector3.Zero;
        // The camera's position dropped onto the plane, which needs a normal of length 1. With
        // normal (0, 0, 1), D = -5 and the camera at (2, 1, 9), the signed distance is 4 and the
        // point (2, 1, 5).
        var planePosition = camera - (plane.Normal * Plane.DotCoordinate(plane, camera));
        return FindNearestNodeWithCondition(
            destination, (node, _) => manager.IsSpawnPointValid(node, planePosition, plane.Normal, destination, destinationNode));
    }

    /// <summary>
    /// Uses the weight of the node arrived at, so the start node's own weight never counts. A link
    /// of 4 metres with weight 2 to a node of weight 1.5 costs 12.
    /// </summary>
    private static float WeightedLength(PathNode.Path link) => link.distance * link.weight * link.node.weight;

    /// <summary>
    /// Both tests are needed: the sight test finds walls but no gaps, the ground test finds gaps
    /// and steps but no walls. A tenth of the ground samples may fail.
    /// </summary>
    private static bool CanWalkStraight(Vector3 from, Vector3 to, float capsuleHeight) =>
        HasClearSight(from, to, Vector3.Distance(from, to), capsuleHeight)
        && HasDirectPath(from, to - from, GameplayParams.GroundMask, Instance._directPathMaxHeight * 0.5f, GroundScanDistance, 0.1f);

    private static PathNode.Path? CheapestLink(PathNode.CachedPaths cell, PathNode endNode, bool canUseDogHole)
    {
        PathNode.Path? cheapest = null;
        var lowestCost = 0f;
        foreach (var entry in cell.possiblePaths)
        {
            if (!IsUsable(entry.path.node))
            {
                continue;
            }

            var cost = WeightedLength(entry.path) + ComputeWeightedDistance(entry.path.node, endNode, canUseDogHole);
            // The first usable link is taken at whatever cost, even an infinite one, so null means
            // that no link leads to a usable node. On equal costs the earlier link stays.
            if (cheapest is null || cost < lowestCost)
            {
                cheapest = entry.path;
                lowestCost = cost;
            }
        }

        return cheapest;
    }

    private static bool IsPlatformOutOfReach(PathNode start, PathNode.Path link)
    {
        var (from, to) = (start.nodeType, link.node.nodeType);
        var platformMoves = (to == PathNode.NodeType.Platform && from != PathNode.NodeType.Seesaw)
            || (from == PathNode.NodeType.Platform && to != PathNode.NodeType.Seesaw);
        // Platforms move, so the present distance is compared with the one stored in the link,
        // with a metre to spare. For a stored 4, a platform now 4.8 away can be jumped to, while
        // at 5.2 the character waits.
        return link.type == PathNode.PathType.Jump
            && platformMoves
            && Vector3.Distance(link.node.Transform.Position, start.Transform.Position) - 1 > link.distance;
    }

    /// <summary>Tries the nodes from the nearest outwards, so that the usual search pays for a single sight test.</summary>
    private static PathNode? FindNearest(Vector3 target, Condition? condition, float? sightHeight)
    {
        if (!HasInstance())
        {
            return null;
        }

        var manager = Instance;
        var nodes = manager._pathNodes;
        Span<float> squareDistances = stackalloc float[nodes.Count];
        for (var i = 0; i < nodes.Count; i++)
        {
            // Measured to the ground under the node, the same point that the sight test aims at.
            squareDistances[i] = Vector3.DistanceSquared(nodes[i].GetGroundPosition(), target);
        }

        Collider? blocker = null;
        for (var nearest = IndexOfSmallest(squareDistances); nearest >= 0; nearest = IndexOfSmallest(squareDistances))
        {
            var node = nodes[nearest];
            var squareDistance = squareDistances[nearest];
            // The cheaper tests come first, so that rays are only spent on nodes that could be the
            // answer.
            if (IsUsable(node)
                && manager.IsOnSameLane(target, node.Transform.Position)
                && (condition is null || condition(node, squareDistance)))
            {
                // The last blocker is handed back in as the suspect for the next node. Without a
                // sight height it stays null, and the first node to pass the tests above wins.
                blocker = sightHeight is { } height
                    ? FindBlocker(target, node.GetGroundPosition(), MathF.Sqrt(squareDistance), manager._onlineBlockMask, height, blocker)
                    : null;
                if (blocker is null)
                {
                    return node;
                }
            }

            // Takes a rejected node out of the running, as IndexOfSmallest passes over infinite
            // values.
            squareDistances[nearest] = float.PositiveInfinity;
        }

        return null;
    }

    /// <summary>
    /// The strict comparison against infinity skips rejected entries, so -1 means an empty list or
    /// nothing left to try, which ends the search. On a tie the lower index wins.
    /// </summary>
    private static int IndexOfSmallest(Span<float> values)
    {
        var index = -1;
        var smallest = float.PositiveInfinity;
        for (var i = 0; i < values.Length; i++)
        {
            if (values[i] < smallest)
            {
                (index, smallest) = (i, values[i]);
            }
        }

        return index;
    }
}
