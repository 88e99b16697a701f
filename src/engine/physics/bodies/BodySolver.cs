/*
 * Steps the dynamic bodies in passes: load each into the solver, find contacts, run the solver,
 * then copy the results back. Contacts come from the world's piece tree: FindContacts picks the
 * pairs, Press measures the gap and Register hands points to the solver. Add must come before any
 * Step that has bodies to move, since it creates the solver.
 */
using Jitter2;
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
    private const int Corners = 8;

    private readonly List<Body> _bodies = [];
    private readonly List<Body> _moving = [];
    /// <summary>
    /// Each search refills this, so nothing called while it is being walked may search into it
    /// again.
    /// </summary>
    private readonly List<Piece> _near = [];
    private Jitter2.World? _solver;

    public void Add(Body body)
    {
        // Made while a scene loads rather than when something first falls, which would be a hitch.
        _solver ??= NewSolver();
        _bodies.Add(body);
    }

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
                body.Load(_solver!, world.Gravity, seconds);
                _moving.Add(body);
            }
            else if (_solver is not null)
            {
                // A body that has turned kinematic gives up its solver body, and contacts with it
                // then go to the null body.
                body.Leave(_solver);
            }
        }

        if (_moving.Count == 0)
        {
            return;
        }

        // Starts only once all are loaded: a neighbour not yet loaded would have no solver body
        // and be taken for scenery.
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
        // A later Remove sees null and leaves the disposed solver alone.
        _solver = null;
    }

    /// <summary>
    /// Gravity is zero because Load already adds it to each body's velocity; set here too, it would
    /// count twice.
    /// </summary>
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
                    // Two colliding bodies find each other, so only the lower id presses: with
                    // pieces 3 and 7, the search from 7 skips 3.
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
        // A box touched in mid-face may have no corner near, and then the single gap point serves.
        if (piece.Shape.Kind != Convex.Form.Box || !RegisterCorners(body, piece, obstacle, gap))
        {
            Register(body, piece, 0, obstacle, gap);
        }
    }

    /// <summary>A flat side needs its corners to rest on.</summary>
    private bool RegisterCorners(Body body, Piece piece, Piece obstacle, in Gap gap)
    {
        ref readonly var box = ref piece.Shape;
        var found = false;
        for (var i = 0; i < Corners; i++)
        {
            // The three low bits of i choose the signs: 5 gives (1, -1, 1).
            var corner = box.A + box.FromBox(box.B * new Vector3(((i & 1) * 2) - 1, (i & 2) - 1, ((i & 4) / 2) - 1));
            if (obstacle.Shape.OffsetTo(corner).Length() < obstacle.Shape.Radius + CornerMargin)
            {
                var height = Vector3.Dot(corner - gap.Point, gap.Normal);
                // Slides the corner along the normal onto the contact plane; Register adds the
                // height back, so the solver gets the corner itself.
                Register(body, piece, i, obstacle, new Gap(height, gap.Normal, corner - (gap.Normal * height)));
                found = true;
            }
        }

        return found;
    }

    // Without lasting manifolds the solver keeps one point for each pair of ids, so every corner has an id of its own.
    private void Register(Body body, Piece piece, int corner, Piece obstacle, in Gap gap)
    {
        var other = obstacle.Owner.PlacedBody?.Solved ?? _solver!.NullBody;
        // Piece 3, corner 5 gets id 29, and piece 4 starts at 32.
        _solver!.GetOrCreateArbiter((ulong)((piece.Id * Corners) + corner), (ulong)obstacle.Id, body.Solved!, other, out var arbiter);
        arbiter.Handle.Data.Friction = body.Friction;
        _solver.RegisterContact(arbiter, gap.Point + (gap.Normal * gap.Width), gap.Point, -gap.Normal);
    }
}
