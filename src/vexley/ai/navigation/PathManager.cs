using System.Diagnostics;

/// <summary>The scene's navigation graph. It is built, or read from a cache, on the first frame and never changes shape again.</summary>
public abstract partial class PathManager : MonoSingleton<PathManager>
{
    public const string NodeNamePrefix = "ai-node-";

    /// <summary>How far below a point the ground is looked for, in metres.</summary>
    public const float GroundScanDistance = 5;

    internal LayerMask _offlineBlockMask;
    internal LayerMask _onlineBlockMask;
    internal int _offlineMaxDepth;
    internal float _clearSightScanSphereRadius;
    internal float _directPathMaxHeight;
    internal float _closeToColliderScanRadius;

    /// <summary>Compared with a squared distance: 4 keeps ground nodes two metres apart.</summary>
    internal float _nodesMinDistanceFromEachOther;

    /// <summary>The JSON text of the scene's navigation cache, if it has one.</summary>
    internal string? _aiCacheTextAsset;

    protected readonly List<PathNode> _pathNodes = [];
    private Transform? _cameraTransform;

    public List<PathNode> PathNodes => _pathNodes;

    public abstract bool IsOnSameLane(Vector3 a, Vector3 b);

    /// <summary>Whether a character may appear at the node: behind the plane, and with a way from there to its destination.</summary>
    public virtual bool IsSpawnPointValid(
        PathNode node, Vector3 planePosition, Vector3 planeNormal, Vector3 destination, PathNode destinationNode)
    {
        if (node.nodeType != PathNode.NodeType.Portal && Vector3.Dot(planeNormal, node.Transform.Position - planePosition) > 0.1f)
        {
            return false;
        }

        return node.dogPaths[destinationNode.index]?.bestPath is not null;
    }

    public static PathNode[] InitPathNodes()
    {
        var nodes = FindPathNodes();
        foreach (var node in nodes)
        {
            node.Object.SetActive(true);
            node.Init();
        }

        return nodes;
    }

    protected override void OnFirstFrame()
    {
        var start = Stopwatch.GetTimestamp();
        _cameraTransform = Camera.Main?.Transform;
        if (_aiCacheTextAsset is null)
        {
            Log.Info("Cache not found. Generating AI paths");
            CachePathNodes();
            BuildGraph();
        }
        else if (!LoadCache())
        {
            CachePathNodes(FindPathNodes());
            BuildGraph();
        }

        Log.Info($"PathManager took {SecondsSince(start)} to load");
    }

    private static PathNode[] FindPathNodes() => [.. Scenes.FindAll<PathNode>()];

    private static double SecondsSince(long timestamp) => Math.Round(Stopwatch.GetElapsedTime(timestamp).TotalSeconds, 4);

    private void BuildGraph()
    {
        WithBackFaces(ConnectNodes);
        var start = Stopwatch.GetTimestamp();
        CacheBestPath();
        Log.Info($"Caching took {SecondsSince(start)} to load");
    }
}
