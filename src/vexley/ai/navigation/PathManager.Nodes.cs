public abstract partial class PathManager
{
    private static readonly Vector3[] InsideProbes = [Vector3.Up, Vector3.Down, Vector3.Right, Vector3.Left];

    public void CachePathNodes() => CachePathNodes(InitPathNodes());

    /// <summary>Drops the nodes that are of no use and numbers the rest.</summary>
    public void CachePathNodes(PathNode[] nodes)
    {
        WithBackFaces(() =>
        {
            RemoveUnusableNodes(nodes);
            RemoveDuplicateNodes(nodes);
            InsertActivePathNodes(nodes);
        });
        for (var i = 0; i < _pathNodes.Count; i++)
        {
            _pathNodes[i].index = i;
            _pathNodes[i].Object.Name = NodeNamePrefix + i;
        }
    }

    protected virtual void ConnectNodes()
    {
    }

    /// <summary>Offers every ordered pair of nodes, at every pair of their possible positions.</summary>
    protected void ForEachPair(Action<PathNode, Vector3, PathNode, Vector3> consider)
    {
        foreach (var source in _pathNodes)
        {
            foreach (var from in source.GetPossiblePositions())
            {
                foreach (var candidate in _pathNodes)
                {
                    if (candidate == source)
                    {
                        continue;
                    }

                    foreach (var to in candidate.GetPossiblePositions())
                    {
                        consider(source, from, candidate, to);
                    }
                }
            }
        }
    }

    /// <summary>
    /// The position of the last link before <paramref name="end"/> that leads to the candidate or runs the same way, or -1.
    /// A node keeps only its nearest neighbour in each direction.
    /// </summary>
    protected static int FindRival(PathNode source, Vector3 from, PathNode candidate, Vector3 direction, float threshold, int end)
    {
        for (var i = end - 1; i >= 0; i--)
        {
            var link = source.paths[i];
            if (link.node == candidate || Vector3.Dot(direction, (link.node.Transform.Position - from) / link.distance) >= threshold)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Whether connecting would change nothing. Asked first, because it spares most pairs their hundreds of rays.</summary>
    protected static bool IsOutranked(PathNode source, Vector3 from, PathNode candidate, Vector3 to, float threshold)
    {
        var distance = Vector3.Distance(from, to);
        var rival = FindRival(source, from, candidate, (to - from) / distance, threshold, source.paths.Count);
        return rival >= 0 && source.paths[rival].distance <= distance;
    }

    /// <summary>
    /// Removes the longer links that run the same way. Gives the link that makes a new one needless:
    /// one to the candidate itself, or one at least as short in the same direction.
    /// </summary>
    protected static PathNode.Path? MakeWay(PathNode source, Vector3 from, PathNode candidate, Vector3 to, float threshold)
    {
        var distance = Vector3.Distance(from, to);
        var rival = source.paths.Count;
        while ((rival = FindRival(source, from, candidate, (to - from) / distance, threshold, rival)) >= 0)
        {
            var link = source.paths[rival];
            if (link.node == candidate || link.distance <= distance)
            {
                return link;
            }

            source.paths.RemoveAt(rival);
        }

        return null;
    }

    private static void WithBackFaces(Action work)
    {
        var before = Casts.HitBackFaces;
        Casts.HitBackFaces = true;
        try
        {
            work();
        }
        finally
        {
            Casts.HitBackFaces = before;
        }
    }

    private static bool IsUsable(PathNode? node) => node.Exists() && node.IsRunning;

    private static void disableNode(PathNode node)
    {
        node.Enabled = false;
        node.Object.SetActive(false);
    }

    private static bool IsInside(Collider blocker, Vector3 point)
    {
        var facesFromInside = 0;
        foreach (var direction in InsideProbes)
        {
            if (Casts.Ray(point, direction, blocker, out var hit) && Vector3.Dot(hit.Normal, direction) > 0)
            {
                facesFromInside++;
            }
        }

        return facesFromInside > 1;
    }

    private static void RemoveDeadLinks(PathNode node) => node.paths.RemoveAll(link => !IsUsable(link.node));

    private void RemoveUnusableNodes(PathNode[] nodes)
    {
        var blockers = Scenes.FindAll<Collider>()
            .FindAll(collider => collider.Enabled && !collider.IsTrigger && _offlineBlockMask.Has(collider.Object.Layer));
        var bounds = new Bounds[blockers.Count];
        for (var i = 0; i < bounds.Length; i++)
        {
            bounds[i] = blockers[i].Bounds;
        }

        foreach (var node in nodes.Where(node => IsUsable(node) && node.nodeType == PathNode.NodeType.Ground))
        {
            var position = node.Transform.Position;
            if (Casts.Overlaps(position, _closeToColliderScanRadius, _offlineBlockMask)
                || !FindGroundPosition(position, out _, out _, _offlineBlockMask, GroundScanDistance)
                || IsInsideAny(blockers, bounds, position))
            {
                disableNode(node);
            }
        }
    }

    /// <summary>Whether the position lies inside a blocker. Kept apart from the bounds, as a list of pairs would be compiled at load.</summary>
    private static bool IsInsideAny(List<Collider> blockers, Bounds[] bounds, Vector3 position)
    {
        for (var i = 0; i < bounds.Length; i++)
        {
            if (bounds[i].Contains(position) && IsInside(blockers[i], position))
            {
                return true;
            }
        }

        return false;
    }

    private void RemoveDuplicateNodes(PathNode[] nodes)
    {
        foreach (var node in nodes.Where(node => IsUsable(node) && node.nodeType == PathNode.NodeType.Ground))
        {
            var ground = node.GetGroundPosition();
            foreach (var other in nodes)
            {
                if (other != node && other.ComputeMinimumSqrDistance(ground) < _nodesMinDistanceFromEachOther && IsUsable(other))
                {
                    disableNode(node);
                    break;
                }
            }
        }
    }

    private void InsertActivePathNodes(PathNode[] nodes)
    {
        _pathNodes.Clear();
        foreach (var node in nodes.Where(IsUsable))
        {
            _pathNodes.Add(node);
            RemoveDeadLinks(node);
            foreach (var link in node.paths)
            {
                link.distance = MathF.Sqrt(link.node.ComputeMinimumSqrDistance(node.Transform.Position));
            }
        }
    }
}
