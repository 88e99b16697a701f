/// <summary>The graph of a side-view level, where characters keep to lanes of constant depth and jump across gaps.</summary>
public class PathManager2D : PathManager
{
    private const float LaneWidth = 0.5f;
    private const float PortalReach = 5;
    private const float GroundScanLift = 1.5f;

    internal float _maxVertJumpDist;
    internal float _maxHoriJumpDist;
    internal float _sameDirectionThreshold;

    /// <summary>The heights of the arcs tried when straight sight between two nodes is blocked.</summary>
    internal List<float> _yOffsets = [1, 2];

    public float MaxHorizontalJumpDistance => _maxHoriJumpDist;

    public override bool LoadCache() =>
        LoadCache<JsonPathManager2d, JsonPathNode2d>(root => root.jsonPathNodes, (node, record, map) => node.Deserialize(record, map));

    public override bool SaveCache(bool forceSave) => false;

    public override string ToCacheText() =>
        ToJson(new JsonPathManager2d { jsonPathNodes = [.. _pathNodes.Select(node => node.Serialize2d())] });

    /// <summary>
    /// Lanes are not fixed bands: depths 0 and 0.4 match, and so do 0.4 and 0.8, but 0 and 0.8 do
    /// not.
    /// </summary>
    public override bool IsOnSameLane(Vector3 a, Vector3 b) => MathF.Abs(a.Z - b.Z) <= LaneWidth;

    public override bool IsSpawnPointValid(
        PathNode node, Vector3 planePosition, Vector3 planeNormal, Vector3 destination, PathNode destinationNode) =>
        IsOnSameLane(node.Transform.Position, destination)
        && base.IsSpawnPointValid(node, planePosition, planeNormal, destination, destinationNode);

    protected override void ConnectNodes() => ForEachPair((source, from, candidate, to) =>
    {
        if (CanLink(source, from, candidate, to))
        {
            Connect(source, from, candidate, to);
        }
    });

    /// <summary>
    /// Only the dog's table is searched, and with the flag set no link type is refused. Searches
    /// reuse the cells filled before them, so the loop order matters.
    /// </summary>
    protected override void FillBestPaths()
    {
        foreach (var node in _pathNodes)
        {
            foreach (var target in _pathNodes)
            {
                FillBestPaths(node, target, isDogPath: true);
            }
        }
    }

    /// <summary>A side view has no dog holes, so every character uses the dog's table.</summary>
    protected override void OnTablesFilled()
    {
        // This has to wait for the last pass, because passes clear and replace cells in the dog's
        // table. Only references are copied, so both arrays then hold the same cells. Without it
        // cachedPaths, from which the cache text is written, would hold no routes.
        foreach (var node in _pathNodes)
        {
            node.dogPaths.CopyTo(node.cachedPaths, 0);
        }
    }

    private static bool EitherIs(PathNode a, PathNode b, PathNode.NodeType type) => a.nodeType == type || b.nodeType == type;

    private bool CanLink(PathNode source, Vector3 from, PathNode candidate, Vector3 to)
    {
        // The height limit is waived only when the source is the bouncer, not when the candidate
        // is.
        if ((source.nodeType != PathNode.NodeType.Bouncer && MathF.Abs(to.Y - from.Y) > _maxVertJumpDist)
            || (to - from).XZ().LengthSquared() > _maxHoriJumpDist * _maxHoriJumpDist
            || !IsOnSameLane(to, from))
        {
            return false;
        }

        // A portal at either end needs neither rank nor sight; Connect holds it to PortalReach
        // instead.
        return EitherIs(source, candidate, PathNode.NodeType.Portal)
            || (!IsOutranked(source, from, candidate, to, _sameDirectionThreshold) && (Sees(from, to) || HasClearArc(from, to)));
    }

    private bool HasClearArc(Vector3 from, Vector3 to)
    {
        for (var i = 0; i < _yOffsets.Count; i++)
        {
            var height = _yOffsets[i];
            // The arc is two straight legs meeting above the midpoint, measured from the higher
            // end: between heights 0 and 3, an offset of 1 puts the top at 4, and an offset of 2
            // at 5.
            var top = ((from + to) / 2) with { Y = MathF.Max(from.Y, to.Y) + height };
            if (Sees(from, top) && Sees(to, top))
            {
                return true;
            }
        }

        return false;
    }

    private bool Sees(Vector3 from, Vector3 to) => HasClearSight(from, to, Vector3.Distance(from, to), _offlineBlockMask, 0);

    private void Connect(PathNode source, Vector3 from, PathNode candidate, Vector3 to)
    {
        var distance = Vector3.Distance(from, to);
        if (EitherIs(source, candidate, PathNode.NodeType.Portal))
        {
            // The Exists test also ends the recursion: after both directions are added, the third
            // call finds the first link and stops.
            if (distance > PortalReach || source.paths.Exists(link => link.node == candidate))
            {
                return;
            }
        }
        else if (MakeWay(source, from, candidate, to, _sameDirectionThreshold) is { } link)
        {
            // If the link found leads to another node, the candidate gets none. One to the
            // candidate itself is only ever shortened, with its type worked out again for these
            // positions. The reverse link is not touched, as the method returns before that call.
            if (link.node == candidate && link.type != PathNode.PathType.Seesaw && distance < link.distance)
            {
                link.distance = distance;
                link.type = LinkKind(source, from, candidate, to);
            }

            return;
        }

        var kind = LinkKind(source, from, candidate, to);
        source.paths.Add(new PathNode.Path { node = candidate, type = kind, distance = distance, sourcePos = from });
        Connect(candidate, to, source, from);
    }

    private PathNode.PathType LinkKind(PathNode source, Vector3 from, PathNode candidate, Vector3 to)
    {
        // The direction stays the same, so the whole tested line is raised by 1.5, not just its
        // start. A platform at either end means a jump without any test.
        var lifted = from + (Vector3.Up * GroundScanLift);
        var walkable = !EitherIs(source, candidate, PathNode.NodeType.Platform)
            && HasDirectPath(lifted, to - from, _offlineBlockMask, _directPathMaxHeight, GroundScanDistance, acceptableFailRatio: 0);
        return walkable ? PathNode.PathType.Direct : PathNode.PathType.Jump;
    }
}
