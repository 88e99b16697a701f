using System.Runtime.CompilerServices;

public abstract partial class PathManager
{
    /// <summary>Each further pass reaches on through the cells that the last one found, and so beyond the depth limit.</summary>
    private const int ExtraPasses = 10;

    /// <summary>Per node: it lies on the route being searched.</summary>
    private readonly List<bool> _nodesStatus = [];

    /// <summary>Per node: how the present search last arrived there.</summary>
    private Arrival[] _arrivals = [];
    private int _search;

    protected abstract void FillBestPaths();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected void FillBestPaths(PathNode node, PathNode otherNode, bool isDogPath)
    {
        var table = node.GetPaths(isDogPath);
        if (node == otherNode || table[otherNode.index] is not null)
        {
            return;
        }

        var cell = new PathNode.CachedPaths();
        var entries = cell.possiblePaths;
        _nodesStatus[node.index] = true;
        foreach (var link in node.paths)
        {
            _search++;
            if ((isDogPath || link.type != PathNode.PathType.DogHole)
                && CanReachTargetNode(otherNode, link.node, 0, float.PositiveInfinity, _offlineMaxDepth, isDogPath, out var rest))
            {
                var entry = new PathNode.CorrectPath { path = link, distance = link.distance + rest };
                var place = entries.Count;
                while (place > 0 && entries[place - 1].distance > entry.distance)
                {
                    place--;
                }

                entries.Insert(place, entry);
            }
        }

        _nodesStatus[node.index] = false;
        cell.bestPath = entries.Count > 0 ? entries[0] : null;
        table[otherNode.index] = cell;
    }

    private static bool RemoveEmptyCachedPaths(PathNode.CachedPaths?[] table, int target)
    {
        if (table[target] is not { bestPath: null })
        {
            return false;
        }

        table[target] = null;
        return true;
    }

    private void CacheBestPath()
    {
        foreach (var node in _pathNodes)
        {
            node.cachedPaths = new PathNode.CachedPaths?[_pathNodes.Count];
            node.dogPaths = new PathNode.CachedPaths?[_pathNodes.Count];
            RemoveDeadLinks(node);
        }

        ResetNodesStatus();
        FillBestPaths();

        // A pass that fills no cell leaves the tables as they were, and so would all that follow.
        var emptyBefore = int.MaxValue;
        for (var pass = 0; pass < ExtraPasses && emptyBefore > 0; pass++)
        {
            var empty = RemoveEmptyCachedPaths();
            FillBestPaths();
            emptyBefore = empty < emptyBefore ? empty : 0;
        }
    }

    private void ResetNodesStatus()
    {
        _nodesStatus.Clear();
        _nodesStatus.AddRange(new bool[_pathNodes.Count]);
        _arrivals = new Arrival[_pathNodes.Count];
    }

    /// <summary>Gives the number of cells removed.</summary>
    private int RemoveEmptyCachedPaths()
    {
        var removed = 0;
        foreach (var node in _pathNodes)
        {
            for (var target = 0; target < _pathNodes.Count; target++)
            {
                removed += RemoveEmptyCachedPaths(node.dogPaths, target) ? 1 : 0;
                removed += RemoveEmptyCachedPaths(node.cachedPaths, target) ? 1 : 0;
            }
        }

        return removed;
    }

    /// <summary>A depth-first search, with branch and bound, for a route from start to target that is shorter than the limit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool CanReachTargetNode(
        PathNode target, PathNode start, float travelled, float limit, int depth, bool canUseDogPath, out float distance)
    {
        distance = 0;
        if (start == target)
        {
            return true;
        }

        if (start.GetPaths(canUseDogPath)[target.index] is { } known)
        {
            distance = known.bestPath?.distance ?? 0;
            return known.bestPath is not null;
        }

        // Coming back by a longer way with no more links to spend can find nothing new. This keeps the search from exploding.
        ref var arrival = ref _arrivals[start.index];
        if (limit <= 0 || depth <= 0 || (arrival.Search == _search && arrival.Travelled <= travelled && arrival.Depth >= depth))
        {
            return false;
        }

        arrival = new Arrival(_search, travelled, depth);
        var found = false;
        _nodesStatus[start.index] = true;
        foreach (var link in start.paths)
        {
            var length = link.distance;
            if (length < limit
                && !_nodesStatus[link.node.index]
                && (canUseDogPath || link.type != PathNode.PathType.DogHole)
                && CanReachTargetNode(target, link.node, travelled + length, limit - length, depth - 1, canUseDogPath, out var rest)
                && rest + length < limit)
            {
                found = true;
                limit = distance = rest + length;
            }
        }

        _nodesStatus[start.index] = false;
        return found;
    }

    private readonly record struct Arrival(int Search, float Travelled, int Depth);
}
