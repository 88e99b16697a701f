/// <summary>
/// The activation window of a side-view level. Objects far from the camera are parked under an inactive holder, where they cost
/// nothing. Each has a record of its left edge and one of its right, and only the records next to the window's sides are looked at.
/// </summary>
public sealed class LevelGOActivateManager
{
    /// <summary>What is parked with the object that holds it, by the reach of its active area: the path of that area from there.</summary>
    private static readonly (Func<Component, bool> IsOfKind, string AreaPath)[] ParkedByArea =
    [
        (component => component is Pendulum, "ActiveArea"),
        (component => component is Stalactite, "ActiveArea"),
        (component => component is BaseSpiderBehaviour, "ActiveArea"),
        (component => component is BatBehaviour, "ActiveArea"),
        (component => component is BeetleBehaviour, "ActiveArea"),
        (component => component is CookieBossBehaviour, "ActiveArea"),
        (component => component is Rope, "ActiveArea"),
        (component => component is Platform, "Body/ActiveArea"),
    ];

    private readonly float _margin = 20;
    private readonly List<GOActivate> _minGos = [];
    private readonly List<GOActivate> _maxGos = [];
    private readonly HashSet<GOActivate> _activates = [];
    private readonly HashSet<GOActivate> _deactivates = [];
    private readonly SceneObject _goDisable = new("GOAM");
    private int _minIndex = -1;
    private int _maxIndex = -1;
    private float _camX;

    public LevelGOActivateManager()
    {
        _goDisable.SetActive(false);
        // One walk of the scenes finds all that is managed. The records still go in kind by kind, which decides how equal edges sort.
        var everything = Scenes.FindAll<Component>();
        foreach (var collectable in everything.Where(component => component is Collectable))
        {
            Manage(collectable.Transform, collectable.Transform.Position.X, 0);
        }

        foreach (var (isOfKind, areaPath) in ParkedByArea)
        {
            foreach (var component in everything.Where(isOfKind))
            {
                var root = component.Object.Parent ?? throw new ContentException($"{component.Object.Path}: no parent to park it by");
                var area = root.RequireChild(areaPath);
                Manage(root.Transform, area.Transform.Position.X, area.Require<SphereCollider>().Radius - _margin / 2);
            }
        }

        _minGos.Sort((a, b) => a.x.CompareTo(b.x));
        _maxGos.Sort((a, b) => b.x.CompareTo(a.x));
    }

    private static float CameraX => Camera.Main!.Transform.Position.X;

    /// <summary>False when the level has no use for the window; everything is then left in its place.</summary>
    public bool Initialize()
    {
        _camX = CameraX;
        _minIndex = _minGos.FindLastIndex(record => _camX + _margin >= record.x);
        _maxIndex = _maxGos.FindLastIndex(record => _camX - _margin <= record.x);
        if (_minIndex < 0)
        {
            _goDisable.Destroy();
            return false;
        }

        _deactivates.UnionWith(_minGos.Skip(_minIndex + 1));
        _deactivates.UnionWith(_maxGos.Skip(_maxIndex + 1));
        UpdateGOAS();
        return true;
    }

    public void Update()
    {
        var x = CameraX;
        if (MathF.Abs(x - _camX) < 1)
        {
            return;
        }

        Scan(_minGos, ref _minIndex, entering: x > _camX, side: 1, x);
        Scan(_maxGos, ref _maxIndex, entering: x < _camX, side: -1, x);
        _camX = x;
        UpdateGOAS();
    }

    /// <summary>Parking comes last, so an object that the window has jumped right over stays parked.</summary>
    public void UpdateGOAS()
    {
        foreach (var record in _activates)
        {
            Reparent(record, record.parent);
        }

        _activates.Clear();
        foreach (var record in _deactivates)
        {
            Reparent(record, _goDisable.Transform);
        }

        _deactivates.Clear();
    }

    public void RemoveGOA(GOActivate record)
    {
        Remove(_minGos, ref _minIndex);
        Remove(_maxGos, ref _maxIndex);

        void Remove(List<GOActivate> records, ref int boundary)
        {
            var index = records.IndexOf(record);
            if (index < 0)
            {
                return;
            }

            records.RemoveAt(index);
            if (index <= boundary)
            {
                boundary--;
            }
        }
    }

    /// <param name="side">1 for the left edges, which meet the window's right side; -1 for the right edges.</param>
    private void Scan(List<GOActivate> records, ref int boundary, bool entering, int side, float cameraX)
    {
        for (var i = Math.Max(boundary, 0); i >= 0 && i < records.Count; i += entering ? 1 : -1)
        {
            var inside = side * (records[i].x - cameraX) <= _margin;
            if (inside != entering)
            {
                break;
            }

            boundary = i;
            (entering ? _activates : _deactivates).Add(records[i]);
        }
    }

    private void Reparent(GOActivate record, Transform? parent)
    {
        if (record.tx.Exists())
        {
            record.tx.SetParent(parent);
        }
        else
        {
            RemoveGOA(record);
        }
    }

    private void Manage(Transform tx, float x, float halfWidth)
    {
        _minGos.Add(new GOActivate(x - halfWidth, tx));
        _maxGos.Add(new GOActivate(x + halfWidth, tx));
    }

    /// <summary>One edge of a managed object.</summary>
    public sealed class GOActivate(float edge, Transform managed)
    {
        public readonly float x = edge;
        public readonly Transform? parent = managed.Parent;
        public readonly Transform tx = managed;
    }
}
