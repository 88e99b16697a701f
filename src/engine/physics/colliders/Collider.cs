namespace Engine.Physics;

/// <summary>A solid or a trigger volume that follows its transform and scale.</summary>
public abstract class Collider : Component
{
    private PhysicsWorld? _world;
    private Matrix4x4 _placedWith;
    private int _placedLayer;
    private bool _reshaped;

    /// <summary>A trigger reports what is inside it, blocks nothing and is passed by casts.</summary>
    public bool IsTrigger { get; set => field = Reshaping(field, value); }

    /// <summary>The shape's middle in the object's own space.</summary>
    public Vector3 Centre { get; set => field = Reshaping(field, value); }

    /// <summary>The body on this object or its nearest ancestor with one.</summary>
    public Body? Body => Object.GetInParents<Body>();

    /// <summary>The world-aligned box round the shape as it stands now, also while it is off.</summary>
    public Bounds Bounds
    {
        get
        {
            var matrix = Transform.Matrix;
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            for (var i = 0; i < PieceCount; i++)
            {
                ShapeAt(i, matrix).GetExtent(out var low, out var high);
                (min, max) = (Vector3.Min(min, low), Vector3.Max(max, high));
            }

            return PieceCount == 0 ? new Bounds(Transform.Position, Transform.Position) : new Bounds(min, max);
        }
    }

    internal Piece[] Pieces { get; private set; } = [];

    /// <summary>Unique in a game; the older collider of a pair is told first.</summary>
    internal int Id { get; private set; }

    internal bool IsInWorld => _world is not null;

    /// <summary><see cref="Body"/> as it was when the collider was last placed.</summary>
    internal Body? PlacedBody { get; private set; }

    /// <summary>Counts up whenever the collider is placed anew.</summary>
    internal int Placements { get; private set; }

    /// <summary>Whether it ever moved after its first step. Scenery that never moves has no contacts with other scenery.</summary>
    internal bool HasMoved { get; private set; }

    /// <summary>Whether its contacts have to be looked for again in the coming step.</summary>
    [NotCloned]
    internal bool IsUnsettled { get; set; }

    [NotCloned]
    internal bool HasStepped { get; set; }

    [NotCloned]
    internal bool IsStale { get; set; }

    internal virtual int PieceCount => 1;

    /// <summary>Brings the shape up to date with the transform.</summary>
    internal void Follow()
    {
        if (_world is null)
        {
            return;
        }

        var matrix = Transform.Matrix;
        var moved = matrix != _placedWith;
        if (moved || _reshaped || _placedLayer != Object.Layer)
        {
            HasMoved |= moved && HasStepped;
            Place(_world, matrix);
        }
    }

    /// <summary>Has the collider look again for the body that it belongs to.</summary>
    internal void Rejoin()
    {
        _reshaped = true;
        _world?.MarkStale(this);
    }

    internal abstract Convex ShapeAt(int piece, in Matrix4x4 world);

    private protected static Vector3 ScaleOf(in Matrix4x4 world) =>
        new(world.X.AsVector3().Length(), world.Y.AsVector3().Length(), world.Z.AsVector3().Length());

    private protected T Reshaping<T>(T current, T next)
    {
        if (!EqualityComparer<T>.Default.Equals(current, next))
        {
            Rejoin();
        }

        return next;
    }

    protected override void OnCreate() => Id = PhysicsWorld.Current.NextId();

    protected override void OnEnable()
    {
        _world = PhysicsWorld.Current;
        HasStepped = false;
        Pieces = Pieces.Length == PieceCount ? Pieces : NewPieces(_world);
        Place(_world, Transform.Matrix, arriving: true);
        Transform.Moved += OnMoved;
        Object.LayerChanged += OnMoved;
    }

    protected override void OnDisable()
    {
        Transform.Moved -= OnMoved;
        Object.LayerChanged -= OnMoved;
        RemovePieces(_world!);
        _world = null;
    }

    private void OnMoved() => _world?.MarkStale(this);

    private void Place(PhysicsWorld world, in Matrix4x4 matrix, bool arriving = false)
    {
        if (Pieces.Length != PieceCount)
        {
            RemovePieces(world);
            Pieces = NewPieces(world);
            arriving = true;
        }

        for (var i = 0; i < Pieces.Length; i++)
        {
            Pieces[i].Place(ShapeAt(i, matrix));
            if (arriving)
            {
                world.Tree.Add(Pieces[i]);
            }
            else
            {
                world.Tree.Update(Pieces[i]);
            }
        }

        (_placedWith, _placedLayer, _reshaped) = (matrix, Object.Layer, false);
        PlacedBody = Body;
        Placements++;
        world.Contacts.Unsettle(this);
    }

    private void RemovePieces(PhysicsWorld world)
    {
        foreach (var piece in Pieces)
        {
            world.Tree.Remove(piece);
        }
    }

    private Piece[] NewPieces(PhysicsWorld world)
    {
        var pieces = new Piece[PieceCount];
        for (var i = 0; i < pieces.Length; i++)
        {
            pieces[i] = new Piece(this, world.NextId());
        }

        return pieces;
    }
}
