using Vexley.Content;

namespace Vexley.Tests;

/// <summary>
/// The fixed ground of a side-view scene as a grid, for finding traps: places that the hero can get to, but from which he can neither
/// get back to where the route has been nor fall to his death.
/// </summary>
public sealed class LaneMap
{
    private const float CellSize = 0.2f;
    private const int HeroCells = 8;
    private const int Death = -1;

    private readonly Vector3 _origin;
    private readonly int _columns;
    private readonly int _rows;

    /// <summary>Cells in which the hero's feet cannot be.</summary>
    private readonly bool[] _blocked;

    /// <summary>For each free cell, the cell in which a fall from it ends.</summary>
    private readonly int[] _landing;

    private readonly List<(Vector3 Place, float Height)> _bouncers;
    private readonly HashSet<int> _route = [];

    /// <summary>Maps the scene that is loaded, with its gates shut.</summary>
    public LaneMap()
    {
        var colliders = SceneCheck.All<Collider>();
        var ground = colliders.Where(one => one is { IsTrigger: false, Object.Layer: Layers.Ground }).Select(one => one.Bounds).ToList();
        var extent = ground.Aggregate((all, one) => all.Including(one)).Grown(2);
        (_origin, _columns, _rows) = (extent.Min with { Z = 0 }, Cells(extent.Size.X), Cells(extent.Size.Y));
        (_blocked, _landing) = (new bool[_columns * _rows], new int[_columns * _rows]);
        _bouncers = [.. SceneCheck.All<Bouncer>().Select(pad => (pad.Transform.Position, pad.launchImpulse * pad.launchImpulse / 80))];

        foreach (var solid in ground.SelectMany(CellsIn).Where(cell => Casts.Overlaps(Place(cell), CellSize * 0.6f, Layers.Solid)))
        {
            for (var down = 0; down < HeroCells; down++)
            {
                _blocked[solid - down] = _blocked[solid - down - _rows] = _blocked[solid - down + _rows] = true;
            }
        }

        foreach (var deadly in colliders.Where(one => one.Object.Tag == Tags.Pit).SelectMany(pit => CellsIn(pit.Bounds)))
        {
            _landing[deadly] = Death;
        }

        for (var cell = 0; cell < _landing.Length; cell++)
        {
            if (_landing[cell] != Death)
            {
                _landing[cell] = cell % _rows == 0 || _blocked[cell - 1] ? cell : _landing[cell - 1];
            }
        }
    }

    /// <summary>Notes that the route passes a point, on foot or in the air.</summary>
    public void Visit(Vector3 feet) => _route.Add(CellAt(feet + Vector3.Up * 0.4f));

    /// <summary>One point of each trap, for a hero who gets about as a perfect player does, and out again as a child does.</summary>
    /// <param name="climb">The highest wall that he can get on to.</param>
    public List<Vector3> Traps(float climb)
    {
        var onRoute = _route.Where(cell => !_blocked[cell]).ToList();
        var reached = new HashSet<int>();
        var pending = new Stack<int>(onRoute);
        while (pending.TryPop(out var cell))
        {
            foreach (var next in Leaps(cell, climb, across: 10).Where(next => next != Death && reached.Add(next)))
            {
                pending.Push(next);
            }
        }

        var comesFrom = reached.SelectMany(cell => Leaps(cell, climb * Reach.Comfortable, across: 3), (from, to) => (from, to))
            .ToLookup(leap => leap.to, leap => leap.from);
        pending = new Stack<int>([Death, .. onRoute.Where(cell => cell - _landing[cell] <= 3).Select(cell => _landing[cell])]);
        reached.ExceptWith(pending);
        while (pending.TryPop(out var safe))
        {
            foreach (var from in comesFrom[safe].Where(reached.Remove))
            {
                pending.Push(from);
            }
        }

        return [.. reached.Select(Place).DistinctBy(place => (MathF.Floor(place.X / 8), MathF.Floor(place.Y / 4)))];
    }

    private static int Cells(float metres) => (int)MathF.Round(metres / CellSize);

    /// <summary>Where he comes down after going straight up by any height, and then sideways by any distance, within the limits.</summary>
    private HashSet<int> Leaps(int from, float climb, float across)
    {
        var place = Place(from);
        var bounce = _bouncers.Find(pad => Vector3.Distance(pad.Place, place) < 1).Height;
        var top = from + Math.Min(Cells(MathF.Max(climb, bounce)), _rows - 1 - from % _rows);
        HashSet<int> landings = [];
        for (var apex = from; apex <= top && !_blocked[apex]; apex++)
        {
            foreach (var step in (ReadOnlySpan<int>)[-_rows, _rows])
            {
                for (var (cell, left) = (apex, Cells(across)); left > 0 && IsFree(cell); cell += step, left--)
                {
                    landings.Add(_landing[cell]);
                }
            }
        }

        return landings;
    }

    private bool IsFree(int cell) => cell >= 0 && cell < _blocked.Length && !_blocked[cell];

    private int CellAt(Vector3 point) =>
        Math.Clamp(Cells(point.X - _origin.X), 0, _columns - 1) * _rows + Math.Clamp(Cells(point.Y - _origin.Y), 0, _rows - 1);

    private Vector3 Place(int cell) => _origin + new Vector3(cell / _rows, cell % _rows, 0) * CellSize;

    private IEnumerable<int> CellsIn(Bounds box)
    {
        var (first, last) = (CellAt(box.Min), CellAt(box.Max));
        for (var column = first / _rows; column <= last / _rows; column++)
        {
            for (var row = first % _rows; row <= last % _rows; row++)
            {
                yield return column * _rows + row;
            }
        }
    }
}
