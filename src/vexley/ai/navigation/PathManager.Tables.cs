using System.Runtime.CompilerServices;

public abstract partial class PathManager
{
    /// <summary>Each further pass reaches on through the cells that the last one found, and so beyond the depth limit.</summary>
    private const int ExtraPasses = 10;

    /// <summary>Per node: it lies on the route being searched.</summary>
    private bool[] _nodesStatus = [];

    /// <summary>Stands for every cell without a route.</summary>
    private readonly PathNode.CachedPaths _outOfReach = new([]);
    private PathNode.CorrectPath[] _found = [];

    /// <summary>The cells that the last pass left empty, in the order in which a pass visits them; and those that it visits next.</summary>
    private Cell[] _emptyCells = [];
    private Cell[] _toRefill = [];
    private int _emptyCount;
    private int _refillCount;

    /// <summary>Cells between nodes that no chain of links joins. They stay empty, but a pass still counts them.</summary>
    private int _unlinkedCount;

    /// <summary>Per node: how the present search last arrived there.</summary>
    private Arrival[] _arrivals = [];
    private int _search;

    /// <summary>By start and target: the fewest links between them. Kept only while the tables are filled.</summary>
    private int[][] _fewestHops = [];

    /// <summary>Per target: no node more links away than this has a route to it yet.</summary>
    private int[] _knownWithin = [];

    protected abstract void FillBestPaths();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected void FillBestPaths(PathNode node, PathNode otherNode, bool isDogPath)
    {
        var table = node.GetPaths(isDogPath);
        var target = otherNode.index;
        if (node == otherNode || table[target] is not null)
        {
            return;
        }

        var cell = IsOutOfReach(node, otherNode, _offlineMaxDepth + 1) ? _outOfReach : SearchCell(node, otherNode, isDogPath);
        table[target] = cell;
        if (cell.bestPath is null)
        {
            NoteEmpty(new Cell(node.index, target, isDogPath));
        }
        else
        {
            _knownWithin[target] = Math.Max(_knownWithin[target], _fewestHops[node.index][target]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private PathNode.CachedPaths SearchCell(PathNode node, PathNode target, bool isDogPath)
    {
        if (_found.Length < node.paths.Count)
        {
            _found = new PathNode.CorrectPath[node.paths.Count];
        }

        var count = 0;
        _nodesStatus[node.index] = true;
        foreach (var link in node.paths)
        {
            _search++;
            if ((isDogPath || link.type != PathNode.PathType.DogHole)
                && CanReachTargetNode(target, link.node, 0, float.PositiveInfinity, _offlineMaxDepth, isDogPath, out var rest))
            {
                var entry = new PathNode.CorrectPath { path = link, distance = link.distance + rest };
                var place = count++;
                for (; place > 0 && _found[place - 1].distance > entry.distance; place--)
                {
                    _found[place] = _found[place - 1];
                }

                _found[place] = entry;
            }
        }

        _nodesStatus[node.index] = false;
        if (count == 0)
        {
            return _outOfReach;
        }

        var entries = new PathNode.CorrectPath[count];
        Array.Copy(_found, entries, count);
        return new PathNode.CachedPaths(entries);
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
        _fewestHops = new int[_pathNodes.Count][];
        for (var i = 0; i < _pathNodes.Count; i++)
        {
            _fewestHops[i] = CountHopsFrom(_pathNodes[i]);
        }

        _knownWithin = new int[_pathNodes.Count];
        _emptyCount = _unlinkedCount = 0;
        FillBestPaths();
        SetAsideUnlinkedCells();

        // A pass that fills no cell leaves the tables as they were, and so would all that follow.
        var emptyBefore = int.MaxValue;
        for (var pass = 0; pass < ExtraPasses && emptyBefore > 0; pass++)
        {
            var empty = _unlinkedCount + RemoveEmptyCachedPaths();
            RefillEmptyCells();
            emptyBefore = empty < emptyBefore ? empty : 0;
        }

        OnTablesFilled();
        _fewestHops = [];
        (_emptyCells, _toRefill, _emptyCount, _refillCount) = ([], [], 0, 0);
    }

    /// <summary>Called once every pass is over.</summary>
    protected virtual void OnTablesFilled()
    {
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int[] CountHopsFrom(PathNode start)
    {
        var hops = new int[_pathNodes.Count];
        Array.Fill(hops, int.MaxValue);
        hops[start.index] = 0;
        for (var next = new Queue<PathNode>([start]); next.TryDequeue(out var node);)
        {
            foreach (var link in node.paths)
            {
                if (hops[link.node.index] == int.MaxValue)
                {
                    hops[link.node.index] = hops[node.index] + 1;
                    next.Enqueue(link.node);
                }
            }
        }

        return hops;
    }

    /// <summary>Whether so many links cannot lead to the target, nor to any node that knows the way there.</summary>
    private bool IsOutOfReach(PathNode start, PathNode target, int links) =>
        _fewestHops[start.index][target.index] - links > _knownWithin[target.index];

    private void ResetNodesStatus()
    {
        _nodesStatus = new bool[_pathNodes.Count];
        _arrivals = new Arrival[_pathNodes.Count];
    }

    private void NoteEmpty(Cell cell)
    {
        if (_emptyCount == _emptyCells.Length)
        {
            var larger = new Cell[Math.Max(_emptyCount * 2, 256)];
            Array.Copy(_emptyCells, larger, _emptyCount);
            _emptyCells = larger;
        }

        _emptyCells[_emptyCount++] = cell;
    }

    /// <summary>
    /// A search never reaches a target that no chain of links leads to, and finds such a cell out of reach whether it is empty
    /// or not, so a pass would only fill it as it was. Such cells keep their place in the tables, and only their number.
    /// </summary>
    private void SetAsideUnlinkedCells()
    {
        var kept = 0;
        for (var i = 0; i < _emptyCount; i++)
        {
            var cell = _emptyCells[i];
            if (_fewestHops[cell.Node][cell.Target] == int.MaxValue)
            {
                _unlinkedCount++;
            }
            else
            {
                _emptyCells[kept++] = cell;
            }
        }

        _emptyCount = kept;
    }

    /// <summary>Gives the number of cells removed.</summary>
    private int RemoveEmptyCachedPaths()
    {
        for (var i = 0; i < _emptyCount; i++)
        {
            var (node, target, isDogPath) = _emptyCells[i];
            _pathNodes[node].GetPaths(isDogPath)[target] = null;
        }

        (_emptyCells, _toRefill, _refillCount, _emptyCount) = (_toRefill, _emptyCells, _emptyCount, 0);
        return _refillCount;
    }

    /// <summary>
    /// Fills the cells just removed, in the order in which a pass over every pair of nodes would come to them: every other cell
    /// is full, and such a pass would leave it as it is.
    /// </summary>
    private void RefillEmptyCells()
    {
        for (var i = 0; i < _refillCount; i++)
        {
            var (node, target, isDogPath) = _toRefill[i];
            FillBestPaths(_pathNodes[node], _pathNodes[target], isDogPath);
        }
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

        if (limit <= 0 || depth <= 0 || IsOutOfReach(start, target, depth))
        {
            return false;
        }

        // Coming back by a longer way with no more links to spend can find nothing new. This keeps the search from exploding.
        ref var arrival = ref _arrivals[start.index];
        if (arrival.Search == _search && arrival.Travelled <= travelled && arrival.Depth >= depth)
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

    private readonly record struct Cell(int Node, int Target, bool IsDogPath);
}
