namespace Vexley.Content;

/// <summary>What the pilot knows of a room: its guards and hiding places, and its floor as a grid of half-metre cells.</summary>
public sealed class FloorPlan : Component
{
    internal const float CellSize = 0.5f;

    private float[]? _heroCosts;
    private float[]? _dogCosts;

    public Vector2 Size { get; set; }

    public List<CookieManBehaviour> Guards { get; } = [];

    /// <summary>The volumes in which the hide button works.</summary>
    public List<Collider> HidingPlaces { get; } = [];

    public List<Bounds> NoisyThings { get; } = [];

    /// <summary>
    /// The floor just inside each way out of the room. Nobody is led on to it, for whoever stops there may be carried through.
    /// </summary>
    public List<Bounds> Thresholds { get; } = [];

    internal GuardMemory Memory { get; } = new();

    private int Columns => (int)(Size.X / CellSize) + 1;

    private int Cells => Columns * ((int)(Size.Y / CellSize) + 1);

    /// <summary>
    /// The cheapest way over the floor to any point that passes a test, as points half a metre apart; empty when there is none.
    /// A character on top of furniture is led off it.
    /// </summary>
    /// <param name="toll">What a point costs on top of its metres.</param>
    internal List<Vector3> FindWay(Vector3 from, Func<Vector3, bool> isGoal, bool asDog, Func<Vector3, float> toll)
    {
        var costs = asDog ? _dogCosts ??= Survey(CostForDog) : _heroCosts ??= Survey(CostForHero);
        var (totals, previous, tolls) = (new float[Cells], new int[Cells], new float?[Cells]);
        Array.Fill(totals, float.PositiveInfinity);
        var open = new PriorityQueue<int, float>();
        foreach (var cell in StartsNear(from, costs))
        {
            Offer(cell, -1, 2 * Vector3.Distance(from.Flat(), PointOf(cell)));
        }

        while (open.TryDequeue(out var cell, out var total))
        {
            if (total > totals[cell])
            {
                continue;
            }

            if (isGoal(PointOf(cell)))
            {
                return TraceBack(cell, previous);
            }

            // The grid's rim is closed, so no open cell has a neighbour outside it.
            for (var i = 0; i < 9; i++)
            {
                var (across, along) = ((i % 3) - 1, ((i / 3) - 1) * Columns);
                var next = cell + across + along;
                if (next != cell && float.IsFinite(costs[next] + costs[cell + across] + costs[cell + along]))
                {
                    tolls[next] ??= toll(PointOf(next)) + DoorToll(PointOf(next));
                    Offer(next, cell, total + (Vector3.Distance(PointOf(cell), PointOf(next)) * (costs[next] + tolls[next]!.Value)));
                }
            }
        }

        return [];

        void Offer(int cell, int before, float total)
        {
            if (total < totals[cell])
            {
                (totals[cell], previous[cell]) = (total, before);
                open.Enqueue(cell, total);
            }
        }
    }

    private static bool Touches(Vector3 floor, float height, float radius) =>
        Casts.Overlaps(floor + (Vector3.Up * height), radius, LayerMask.Of(Layers.Ground));

    /// <summary>A door that is shut must be pushed, but one that stands open is better walked round.</summary>
    private static float DoorToll(Vector3 floor) => Casts.Overlaps(floor + Vector3.Up, 0.5f, LayerMask.Of(Layers.PhysicsProps)) ? 60 : 0;

    private static float CostForDog(Vector3 floor) =>
        Touches(floor, 0.42f, 0.38f) ? float.PositiveInfinity : Touches(floor, 0.62f, 0.6f) ? 2 : 1;

    private static float CostForHero(Vector3 floor) =>
        Touches(floor, 0.5f, 0.42f) || Touches(floor, 1, 0.42f) ? float.PositiveInfinity : Touches(floor, 0.8f, 0.75f) ? 2 : 1;

    private Vector3 PointOf(int cell) => new Vector3(cell % Columns, 0, cell / Columns) * CellSize;

    private float[] Survey(Func<Vector3, float> costAt) =>
    [
        .. Enumerable.Range(0, Cells).Select(PointOf).Select(point =>
            point.X == 0 || point.X == Size.X || Thresholds.Exists(threshold => threshold.Contains(point))
            ? float.PositiveInfinity
            : costAt(point) + (NoisyThings.Exists(thing => thing.Grown(0.85f).Contains(point)) ? 12 : 0)),
    ];

    private IEnumerable<int> StartsNear(Vector3 from, float[] costs)
    {
        var open = Enumerable.Range(0, Cells).Where(cell => float.IsFinite(costs[cell]));
        var nearest = open.Min(cell => Vector3.Distance(from.Flat(), PointOf(cell)));
        return open.Where(cell => Vector3.Distance(from.Flat(), PointOf(cell)) <= nearest + 0.15f);
    }

    private List<Vector3> TraceBack(int end, int[] previous)
    {
        List<Vector3> way = [];
        for (var cell = end; cell >= 0; cell = previous[cell])
        {
            way.Add(PointOf(cell));
        }

        way.Reverse();
        return way;
    }
}
