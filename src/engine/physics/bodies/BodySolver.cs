using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// Moves the dynamic bodies. The solver knows only their masses and hinges: their contacts are found among the world's own pieces
/// and handed to it afresh each step. Characters never block a body; they push it themselves.
/// </summary>
internal sealed class BodySolver(PhysicsWorld world) : IDisposable
{
    private const float ContactMargin = 0.002f;
    private const float CornerMargin = 0.03f;

    private readonly List<Body> _bodies = [];
    private readonly List<Body> _moving = [];
    private readonly List<Piece> _near = [];
    private Jitter2.World? _solver;

    public void Add(Body body) => _bodies.Add(body);

    public void Remove(Body body)
    {
        _bodies.Remove(body);
        if (_solver is not null)
        {
            body.Leave(_solver);
        }
    }

    public void Step(float seconds)
    {
        _moving.Clear();
        foreach (var body in _bodies)
        {
            if (body.IsDynamic)
            {
                body.Load(_solver ??= NewSolver(), world.Gravity, seconds);
                _moving.Add(body);
            }
            else if (_solver is not null)
            {
                body.Leave(_solver);
            }
        }

        if (_moving.Count == 0)
        {
            return;
        }

        foreach (var body in _moving)
        {
            if (body.CollidesInSolver)
            {
                FindContacts(body);
            }
        }

        _solver!.Step(seconds, multiThread: false);
        foreach (var body in _moving)
        {
            body.Unload();
        }
    }

    public void Dispose()
    {
        _solver?.Dispose();
        _solver = null;
    }

    private static Jitter2.World NewSolver() => new()
    {
        SolveMode = SolveMode.Deterministic,
        Gravity = JVector.Zero,
        AllowDeactivation = false,
        PersistentContactManifold = false,
        SolverIterations = (8, 4),
    };

    private void FindContacts(Body body)
    {
        foreach (var collider in body.Colliders)
        {
            if (collider.IsTrigger || !collider.IsInWorld)
            {
                continue;
            }

            foreach (var piece in collider.Pieces)
            {
                world.Tree.FindRound(piece.Shape, ContactMargin, world.LayersCollidingWith(collider.Object.Layer), false, _near);
                foreach (var near in _near)
                {
                    var other = near.Owner.PlacedBody;
                    var foundFromThere = other is { CollidesInSolver: true } && near.Id < piece.Id;
                    if (other != body && other?.Mover is null && !foundFromThere)
                    {
                        Press(body, piece, near);
                    }
                }
            }
        }
    }

    private void Press(Body body, Piece piece, Piece obstacle)
    {
        var gap = Gap.Between(piece.Shape, obstacle.Shape);
        if (gap.Width > ContactMargin)
        {
            return;
        }

        world.Contacts.Touch(piece.Owner, obstacle.Owner, gap);
        var other = obstacle.Owner.PlacedBody?.Solved ?? _solver!.NullBody;
        _solver!.GetOrCreateArbiter((ulong)piece.Id, (ulong)obstacle.Id, body.Solved!, other, out var arbiter);
        arbiter.Handle.Data.Friction = body.Friction;
        Register(arbiter, gap);
        if (piece.Shape.Kind != Convex.Form.Box)
        {
            return;
        }

        // A flat side needs its corners to rest on.
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3(((corner & 1) * 2) - 1, (corner & 2) - 1, ((corner & 4) / 2) - 1);
            var tip = Gap.Between(Convex.Sphere(piece.Shape.A + piece.Shape.FromBox(piece.Shape.B * signs), 0f), obstacle.Shape);
            if (tip.Width < CornerMargin)
            {
                Register(arbiter, tip with { Normal = gap.Normal });
            }
        }
    }

    private void Register(Arbiter arbiter, in Gap gap) =>
        _solver!.RegisterContact(arbiter, gap.Point + (gap.Normal * gap.Width), gap.Point, -gap.Normal);
}
