using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// Makes the colliders on and below its object one moving thing. A dynamic body is moved by forces and contacts, a kinematic one
/// only by its transform, and a character's by its <see cref="Physics.Mover"/>.
/// </summary>
public sealed class Body : Component
{
    private Vector3 _force;
    private Vector3 _centreOfMass;
    private Vector3 _writtenPosition;
    private Quaternion _writtenRotation;
    private float _inertia = 1f;

    /// <summary>On a character's body this holds the character still.</summary>
    public bool Kinematic { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>Multiplies the world's gravity.</summary>
    public float GravityScale { get; set; } = 1f;

    /// <summary>Kilograms.</summary>
    public float Mass { get; set; } = 1f;

    /// <summary>The rate, per second, at which spin is lost.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public float Friction { get; set; } = 0.6f;

    /// <summary>Keeps the body in its x-y plane.</summary>
    public bool LockDepth { get; set; }

    public bool LockRotation { get; set; }

    /// <summary>A kinematic body keeps what it is given without moving by it.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    [NotCloned]
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    [NotCloned]
    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>The mover that moves this body, when it is a character's.</summary>
    [NotCloned]
    internal Mover? Mover { get; set; }

    [NotCloned]
    internal Hinge? Hinge { get; set; }

    internal RigidBody? Solved { get; private set; }

    internal bool IsDynamic => !Kinematic && Mover is null;

    /// <summary>A hinged body is held by its hinge alone, so a plank may overlap its own trestle.</summary>
    internal bool CollidesInSolver => IsDynamic && Hinge is null;

    internal List<Collider> Colliders { get; private set; } = [];

    internal Vector3 CentreOfMass => Position + Vector3.Transform(_centreOfMass, Rotation);

    /// <summary>Newtons, acting through the next physics step.</summary>
    public void AddForce(Vector3 force) => _force += force;

    /// <summary>A sudden push, in newton seconds, at a point in the world.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 at)
    {
        if (IsDynamic)
        {
            Velocity += impulse / Mass;
            AngularVelocity += LockRotation ? Vector3.Zero : Vector3.Cross(at - CentreOfMass, impulse) / (_inertia * Mass);
        }
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - CentreOfMass);

    /// <summary>The speed that a point gains along a direction for each newton second pushed in there.</summary>
    internal float GiveAt(Vector3 point, Vector3 direction) =>
        (1f + (LockRotation ? 0f : Vector3.Cross(point - CentreOfMass, direction).LengthSquared() / _inertia)) / Mass;

    internal Vector3 TakeForce()
    {
        var force = _force;
        _force = Vector3.Zero;
        return force;
    }

    /// <summary>Hands the body to the solver as the game left it.</summary>
    internal void Load(Jitter2.World solver, Vector3 gravity, float seconds)
    {
        var isNew = Solved is null;
        Solved ??= solver.CreateRigidBody();
        if (isNew)
        {
            Solved.Damping = (0f, 0f);
            Solved.AllowedMotion = (LockDepth ? MotionAxes.PlaneXY : MotionAxes.All) & (LockRotation ? MotionAxes.Linear : MotionAxes.All);
            Colliders = [.. Object.GetAllInChildren<Collider>(includeInactive: true).Where(c => c.Body == this)];
        }

        Weigh(Solved, isNew);
        if (isNew || Position != _writtenPosition || Rotation != _writtenRotation)
        {
            Solved.Position = CentreOfMass;
            Solved.Orientation = Rotation;
        }

        var acceleration = (TakeForce() / Mass) + (UsesGravity ? gravity * GravityScale : Vector3.Zero);
        Solved.Velocity = Velocity + (acceleration * seconds);
        Solved.AngularVelocity = AngularVelocity * MathF.Exp(-AngularDrag * seconds);
        Hinge?.Fasten(solver, Solved);
    }

    /// <summary>Takes back the solver's result.</summary>
    internal void Unload()
    {
        Quaternion rotation = Solved!.Orientation;
        (Velocity, AngularVelocity) = (Solved.Velocity, Solved.AngularVelocity);
        Rotation = rotation;
        Position = (Vector3)Solved.Position - Vector3.Transform(_centreOfMass, rotation);
        (_writtenPosition, _writtenRotation) = (Position, Rotation);
    }

    internal void Leave(Jitter2.World solver)
    {
        if (Solved is not null)
        {
            solver.Remove(Solved);
            Solved = null;
            Hinge?.Loosen();
        }
    }

    protected override void OnCreate() => Object.GetAllInChildren<Collider>().ForEach(static collider => collider.Rejoin());

    protected override void OnEnable() => PhysicsWorld.Current.Solver.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Solver.Remove(this);

    // The mass is spread as in a ball as wide as the first solid, which is exact for balls and near enough for planks and doors.
    private void Weigh(RigidBody solved, bool isNew)
    {
        foreach (var collider in Colliders)
        {
            if (collider is { IsTrigger: false, IsInWorld: true, Pieces: [var piece, ..] })
            {
                ref readonly var shape = ref piece.Shape;
                var reach = shape.Kind == Convex.Form.Box ? shape.B.Length() : shape.Radius + (Vector3.Distance(shape.A, shape.B) * 0.5f);
                _inertia = MathF.Max(0.4f * reach * reach, 1e-3f);
                _centreOfMass = isNew ? Vector3.Transform(shape.Centre - Position, Quaternion.Conjugate(Rotation)) : _centreOfMass;
                break;
            }
        }

        var inertia = _inertia * Mass;
        solved.SetMassInertia(new JSymmetricMatrix(inertia, 0f, 0f, inertia, 0f, inertia), Mass, setAsInverse: false);
    }
}
