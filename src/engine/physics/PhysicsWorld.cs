namespace Engine.Physics;

/// <summary>The physics of one game. A step moves the bodies, then the walkers, and then reports contacts.</summary>
public sealed class PhysicsWorld : EngineSystem
{
    private readonly int[] _ignoredLayers = new int[LayerMask.LayerCount];
    private readonly List<Collider> _stale = [];
    private readonly List<Piece> _found = [];
    private readonly List<Walker> _stepping = [];
    private int _lastId;

    public PhysicsWorld()
    {
        Contacts = new ContactBook(this);
        Solver = new BodySolver(this);
    }

    public static PhysicsWorld Current => Host.System<PhysicsWorld>();

    /// <summary>Pulls on bodies. Walkers each have their own.</summary>
    public Vector3 Gravity { get; } = new(0f, -9.81f, 0f);

    internal PieceTree Tree { get; } = new();

    internal ContactBook Contacts { get; }

    internal BodySolver Solver { get; }

    internal List<Walker> Walkers { get; } = [];

    internal List<RopeChain> Ropes { get; } = [];

    internal bool RaysHitBackFaces { get; set; }

    /// <summary>Whether colliders on two layers have contacts and their bodies collide. At first all do.</summary>
    public void SetLayersCollide(int a, int b, bool collide)
    {
        _ignoredLayers[a] = collide ? _ignoredLayers[a] & ~(1 << b) : _ignoredLayers[a] | (1 << b);
        _ignoredLayers[b] = collide ? _ignoredLayers[b] & ~(1 << a) : _ignoredLayers[b] | (1 << a);
    }

    public LayerMask LayersCollidingWith(int layer) => new(~_ignoredLayers[layer]);

    public override void Dispose() => Solver.Dispose();

    internal int NextId() => ++_lastId;

    internal void MarkStale(Collider collider)
    {
        if (!collider.IsStale)
        {
            collider.IsStale = true;
            _stale.Add(collider);
        }
    }

    /// <summary>Moves the shapes of colliders whose transforms changed.</summary>
    internal void Refresh()
    {
        foreach (var collider in _stale)
        {
            collider.IsStale = false;
            collider.Follow();
        }

        _stale.Clear();
    }

    /// <summary>The solid pieces near a line. The list lasts until the next search.</summary>
    internal List<Piece> Solids(Vector3 from, Vector3 to, float margin, LayerMask layers)
    {
        Refresh();
        Tree.FindRound(Convex.Capsule(from, to, 0f), margin, layers, withTriggers: false, _found);
        return _found;
    }

    protected internal override void PhysicsStep()
    {
        var seconds = Clock.FrameLength;
        Refresh();
        Solver.Step(seconds);
        MoveWalkers(seconds);
        Refresh();
        Contacts.Report();
    }

    protected internal override void AfterLateFrame()
    {
        foreach (var rope in Ropes)
        {
            rope.Follow(Clock.Delta);
        }
    }

    private void MoveWalkers(float seconds)
    {
        // A landing handler may switch walkers on and off, so those to move are listed first.
        _stepping.AddRange(Walkers);
        foreach (var walker in _stepping)
        {
            walker.Step(seconds);
        }

        _stepping.Clear();
    }
}
