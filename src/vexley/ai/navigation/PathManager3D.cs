/// <summary>The graph of a free-3D level, where every link is walked and a low passage is for the dog alone.</summary>
public class PathManager3D : PathManager
{
    private const float SillHeight = 0.2f;
    private const float Headroom = 1;
    private const float GroundFailRatio = 0.3f;

    internal float _sameDirectionThreshold;

    public override bool LoadCache() =>
        LoadCache<JsonPathManager3d, JsonPathNode3d>(root => root.jsonPathNodes, (node, record, map) => node.Deserialize(record, map));

    public override bool SaveCache(bool forceSave) => false;

    public override string ToCacheText() =>
        ToJson(new JsonPathManager3d { jsonPathNodes = [.. _pathNodes.Select(node => node.Serialize3d())] });

    public override bool IsOnSameLane(Vector3 a, Vector3 b) => true;

    protected override void ConnectNodes() => ForEachPair((source, from, candidate, to) =>
    {
        // Rank is judged between the nodes' own positions, as in Connect, but sight and ground
        // between the points given. A low sill that blocks the first sight line can still pass the
        // second.
        if (!IsOutranked(source, source.Transform.Position, candidate, candidate.Transform.Position, _sameDirectionThreshold)
            && (Sees(from, to, 0) || Sees(from, to, SillHeight))
            && HasDirectPath(from, to - from, _offlineBlockMask, _directPathMaxHeight, GroundScanDistance, GroundFailRatio))
        {
            // A way that is clear low down but blocked at height 1 becomes a DogHole, which
            // searches for the cachedPaths table refuse.
            Connect(source, from, candidate, to, Sees(from, to, Headroom) ? PathNode.PathType.Direct : PathNode.PathType.DogHole);
        }
    });

    protected override void FillBestPaths()
    {
        foreach (var node in _pathNodes)
        {
            foreach (var target in _pathNodes)
            {
                // A search looks up known cells only in the table it fills, so no route through a
                // dog hole gets into cachedPaths.
                FillBestPaths(node, target, isDogPath: true);
                FillBestPaths(node, target, isDogPath: false);
            }
        }
    }

    private bool Sees(Vector3 from, Vector3 to, float height) =>
        HasClearSight(from, to, Vector3.Distance(from, to), _offlineBlockMask, height);

    private void Connect(PathNode source, Vector3 from, PathNode candidate, Vector3 to, PathNode.PathType kind)
    {
        var (here, there) = (source.Transform.Position, candidate.Transform.Position);
        var distance = Vector3.Distance(here, there);
        if (MakeWay(source, here, candidate, there, _sameDirectionThreshold) is { } link)
        {
            // A link to another node keeps its length, and the candidate then gets no link of its
            // own.
            link.distance = link.node == candidate ? MathF.Min(link.distance, distance) : link.distance;
            return;
        }

        source.paths.Add(new PathNode.Path { node = candidate, type = kind, distance = distance, sourcePos = from });
        // The reverse link takes the same kind without a new sight test. The recursion ends once
        // MakeWay gives a link.
        Connect(candidate, to, source, from, kind);
    }
}
