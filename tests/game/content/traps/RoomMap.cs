using Vexley.Content;

namespace Vexley.Tests;

/// <summary>The heights of a room's floor and furniture, for finding corners that can be dropped into but not left.</summary>
public static class RoomMap
{
    private const float CellSize = 0.15f;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.Ground);

    /// <summary>Points of the loaded room that the hero can climb to, but from which he cannot jump back to where he came in.</summary>
    public static List<Vector3> Traps()
    {
        var start = LevelManager.VexleyBehaviour!.GetPosition();
        var heights = new Dictionary<(int X, int Z), float>();
        var reached = Flood(Height, (from, to) => to - from <= Reach.EdgeClimbHeight);
        var returning = Flood(
            cell => reached.Contains(cell) ? Height(cell) : float.NaN, (to, from) => to - from <= Reach.JumpHeight - 0.1f);

        // A trap needs room to stand in; anything smaller is the grid's own roughness.
        return [.. reached.Except(returning).Where(cell => Around(cell).Any(next => reached.Contains(next) && !returning.Contains(next)))
            .Select(cell => Floor(cell) with { Y = Height(cell) }).DistinctBy(place => ((int)place.X / 3, (int)place.Z / 3))];

        Vector3 Floor((int X, int Z) cell) => new(start.X + cell.X * CellSize, 0, start.Z + cell.Z * CellSize);

        float Height((int X, int Z) cell)
        {
            const float Sky = 30;
            if (!heights.TryGetValue(cell, out var height))
            {
                if (!Casts.Sphere(Floor(cell) with { Y = Sky }, Reach.HeroRadius, Vector3.Down, Sky + 5, Ground, out var hit))
                {
                    Assert.Fail($"{Scenes.Active.Name}: the hero can climb out of the room at {Floor(cell):F0}");
                }

                heights[cell] = height = Sky - hit.Distance - Reach.HeroRadius;
            }

            return height;
        }
    }

    private static (int X, int Z)[] Around((int X, int Z) cell) =>
        [(cell.X - 1, cell.Z), (cell.X + 1, cell.Z), (cell.X, cell.Z - 1), (cell.X, cell.Z + 1)];

    private static HashSet<(int X, int Z)> Flood(Func<(int X, int Z), float> height, Func<float, float, bool> passes)
    {
        HashSet<(int X, int Z)> found = [(0, 0)];
        var pending = new Stack<(int X, int Z)>(found);
        while (pending.TryPop(out var cell))
        {
            foreach (var next in Around(cell).Where(next => passes(height(cell), height(next)) && found.Add(next)))
            {
                pending.Push(next);
            }
        }

        return found;
    }
}
