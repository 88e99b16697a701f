namespace Engine.Physics;

/// <summary>
/// An upright capsule, its origin at the feet, that is swept through the world: it slides along walls, follows the ground, climbs
/// steps and rides what it stands on. A <see cref="Walker"/> beside it decides its velocity.
/// </summary>
public sealed partial class Mover : Component
{
    /// <summary>Metres kept clear round the capsule, so that seams between colliders cannot catch it.</summary>
    internal const float Skin = 0.015f;

    /// <summary>Degrees; steeper ground cannot be walked on.</summary>
    private const float SlopeLimit = 50f;

    /// <summary>Metres that it walks up without a jump.</summary>
    public const float StepHeight = 0.4f;

    private readonly List<Piece> _near = [];
    private Body? _body;
    private CapsuleCollider? _collider;
    private Vector3 _feet;
    private Vector3 _footholdOnGround;
    private Vector3 _footholdInWorld;
    private int _groundPlacements;
    private float _constraintPause;
    private bool _wasPlaced;

    public float Radius
    {
        get;
        set
        {
            field = value;
            FitCollider();
        }
    } = 0.4f;

    /// <summary>A height below the capsule's width makes it a ball of that height.</summary>
    public float Height
    {
        get;
        set
        {
            field = value;
            FitCollider();
        }
    } = 1.8f;

    /// <summary>How far the capsule's axis may be beyond the edge of a drop and still stand, at most nearly its radius.</summary>
    public float PerchOffset { get; set; } = float.MaxValue;

    /// <summary>The layers that block and carry the mover. Other characters never do.</summary>
    public LayerMask GroundMask { get; set; } = LayerMask.All;

    /// <summary>Whether it keeps to the ground that it stands on. Off, it moves as in the air, but still knows what it rests on.</summary>
    public bool ConstrainToGround { get; set; } = true;

    /// <summary>Keeps the mover in its x-y plane.</summary>
    public bool LockDepth { get; set; }

    /// <summary>Whether it pushes the dynamic bodies that it walks into.</summary>
    public bool PushesBodies { get; set; }

    /// <summary>
    /// A character whose capsule this one never stays inside: whichever of the two moved, this one gives way, level and only as
    /// far as the way is free. The other feels nothing of it.
    /// </summary>
    public Mover? KeepsClearOf { get; set; }

    /// <summary>What it stands on, with the normal of the surface; meaningful only while <see cref="IsOnGround"/>.</summary>
    public CastHit Ground { get; private set; }

    /// <summary>On ground of any steepness.</summary>
    public bool IsOnGround => Ground.Collider is not null;

    public bool IsOnWalkableGround { get; private set; }

    /// <summary>How others feel the character. The mover stands and walks just the same while this is off.</summary>
    public CapsuleCollider Collider
    {
        get
        {
            if (_collider is null)
            {
                _collider = Object.GetOrAdd<CapsuleCollider>();
                _collider.IsUpright = true;
                FitCollider();
            }

            return _collider;
        }
    }

    public Body Body
    {
        get
        {
            _body ??= Object.GetOrAdd<Body>();
            _body.Mover = this;
            return _body;
        }
    }

    /// <summary>Relative to what it stands on, and level while it walks.</summary>
    [NotCloned]
    public Vector3 Velocity
    {
        get => Body.Velocity;
        set => Body.Velocity = value;
    }

    internal List<RopePin> Tethers { get; } = [];

    /// <summary>The rope that it hangs from, if any.</summary>
    internal RopePin? Tether => Tethers.FindLast(static pin => pin.IsHolding);

    internal bool IsWalking => IsOnWalkableGround && KeepsToGround;

    private bool KeepsToGround => ConstrainToGround && _constraintPause <= 0f;

    private float SweptRadius => MathF.Min(Radius, Height * 0.5f);

    public void SetCapsule(float radius, float height) => (Radius, Height) = (radius, height);

    public void PauseGroundConstraint(float seconds) => _constraintPause = seconds;

    /// <summary>Forgets the ground at once, as a jump does.</summary>
    internal void LeaveGround() => (Ground, IsOnWalkableGround) = (default, false);

    /// <summary>Moves by the velocity for one physics step.</summary>
    internal void Move(float seconds)
    {
        // Whoever sets the position means it: the mover is then neither carried nor drawn down to the ground.
        _wasPlaced = Vector3.DistanceSquared(Transform.Position, _feet) > 1e-6f;
        _feet = Transform.Position;
        Velocity = InPlane(Velocity);
        var carried = _wasPlaced ? Vector3.Zero : GroundShift();
        FindNear(carried.Length() + (Velocity.Length() * seconds * 2f));
        if (carried != Vector3.Zero)
        {
            Ride(carried);
        }

        PushOut();
        if (IsWalking)
        {
            Walk(seconds);
        }
        else
        {
            Fly(seconds);
        }

        StandClear();
        _constraintPause -= seconds;
        RememberFoothold();
        Transform.Position = _feet;
    }

    protected override void OnCreate()
    {
        // Asking for them makes them; the body first, so that the capsule knows whose it is.
        _ = Body;
        _ = Collider;
    }

    private void FitCollider()
    {
        if (_collider is not null)
        {
            (_collider.Radius, _collider.Height, _collider.Centre) = (SweptRadius, Height, new Vector3(0f, Height * 0.5f, 0f));
        }
    }

    private Convex CapsuleAt(Vector3 feet)
    {
        // The feet touch the ground, so the swept shape starts a skin above them.
        var (low, high) = (SweptRadius + Skin, Height - SweptRadius);
        return Convex.Capsule(feet + new Vector3(0f, low, 0f), feet + new Vector3(0f, MathF.Max(low, high), 0f), SweptRadius);
    }

    private Vector3 InPlane(Vector3 vector) => LockDepth ? vector with { Z = 0f } : vector;

    private void FindNear(float travel)
    {
        var world = PhysicsWorld.Current;
        world.Refresh();
        world.Tree.FindRound(CapsuleAt(_feet), travel + StepHeight + 0.3f, GroundMask, withTriggers: false, _near);
        _near.RemoveAll(static piece => piece.Owner.PlacedBody?.Mover is not null);
    }

    private Vector3 GroundShift()
    {
        if (!IsWalking || !Ground.Collider.IsInWorld)
        {
            return Vector3.Zero;
        }

        PhysicsWorld.Current.Refresh();
        if (Ground.Collider.Placements == _groundPlacements)
        {
            return Vector3.Zero;
        }

        // A platform that is put back at its start leaves its rider behind.
        var shift = InPlane(Ground.Collider.Transform.PointToWorld(_footholdOnGround) - _footholdInWorld);
        return shift.LengthSquared() < 1f ? shift : Vector3.Zero;
    }

    private void RememberFoothold()
    {
        if (IsOnGround)
        {
            _footholdOnGround = Ground.Collider.Transform.PointToLocal(Ground.Point);
            _footholdInWorld = Ground.Point;
            _groundPlacements = Ground.Collider.Placements;
        }
    }
}
