/// <summary>A waypoint of the navigation graph, with its outgoing links and the first link to take towards every other node.</summary>
public partial class PathNode : Component
{
    internal NodeType nodeType;
    internal List<Path> paths = [];
    internal int index;
    internal CachedPaths?[] cachedPaths = [];
    internal CachedPaths?[] dogPaths = [];
    internal Transform cTransform = null!;

    protected readonly List<Vector3> _possiblePositions = [];
    protected Vector3 _groundOffset;
    private float _weight = 1;
    private bool _initialized;

    public enum NodeType
    {
        Ground,
        Platform,
        Bridge,
        Portal,
        Puzzle,
        TreeTrunk,
        Bouncer,
        Seesaw,
    }

    public enum PathType
    {
        Direct,
        Jump,
        Portal,
        Seesaw,
        DogHole,
    }

    /// <summary>The cost factor, in weighted queries, of every link that leads here.</summary>
    public float weight
    {
        get => _weight;
        set => _weight = value;
    }

    public bool IsInitialized => _initialized;

    public virtual void Init()
    {
        cTransform = Transform;
        var position = cTransform.Position;
        if (PathManager.FindGroundPosition(position, out var ground, out _, PathManager.GroundScanDistance))
        {
            _groundOffset = ground - position;
        }

        _possiblePositions.Add(position);
        _initialized = true;
    }

    public Vector3 GetGroundPosition() => Transform.Position + _groundOffset;

    public Vector3 GetGroundOffset() => _groundOffset;

    public List<Vector3> GetPossiblePositions() => _possiblePositions;

    public CachedPaths?[] GetPaths(bool canUseDogPath) => canUseDogPath ? dogPaths : cachedPaths;

    public float ComputeMinimumSqrDistance(Vector3 position)
    {
        var minimum = _possiblePositions.Count == 0 ? 0 : float.PositiveInfinity;
        foreach (var possible in _possiblePositions)
        {
            minimum = MathF.Min(minimum, Vector3.DistanceSquared(possible + _groundOffset, position));
        }

        return minimum;
    }

    /// <summary>One directed link.</summary>
    public partial class Path
    {
        public PathNode node = null!;
        public PathType type;

        /// <summary>Where the link was made from; kept for inspection.</summary>
        public Vector3 sourcePos;

        private float _distance;
        private float _weight = 1;

        public float distance
        {
            get => _distance;
            set => _distance = value;
        }

        public float weight
        {
            get => _weight;
            set => _weight = value;
        }

        public bool IsValid => node.Exists();
    }

    /// <summary>A first link, and the length of the whole route that starts with it. A big graph has a third of a million.</summary>
    public partial struct CorrectPath
    {
        public Path path;
        public float distance;
    }

    /// <summary>Every first link towards one target, shortest route first. Empty when the target cannot be reached.</summary>
    public partial class CachedPaths(CorrectPath[] entries)
    {
        public CorrectPath? bestPath = entries.Length > 0 ? entries[0] : null;
        public CorrectPath[] possiblePaths = entries;
    }
}
