/*
 * Chooses where a room's waypoints go and hands them to Waypoints.Interior. Candidates are tried
 * in order of importance, key points, patrol legs, then a grid over the free floor, and Lay drops
 * one that is too near a point already kept. It reads _solids, so walls and furniture must be in
 * place first.
 */
namespace Vexley.Content;

public sealed partial class Room
{
    private const float NodeSpacing = 2.4f;

    /// <summary>A guard's radius, and some to spare.</summary>
    private const float NodeClearance = 0.65f;

    private readonly List<(Vector3 From, Vector3 To)> _patrolLegs = [];

    /// <summary>Nodes go on the patrols first, so that guards walk straight, and then wherever floor is left.</summary>
    private void LayWaypoints()
    {
        var laid = new List<Vector3>();
        _keyPoints.ForEach(point => Lay(point, apart: 0.6f));
        foreach (var (from, to) in _patrolLegs)
        {
            var length = Vector3.Distance(from, to);
            for (var along = 0f; along <= length; along += 0.25f)
            {
                // Samples each leg every 0.25 metres with a margin of 0.45, and stops the build if
                // a solid is nearer.
                if (!IsClear(from.Approach(to, along), NodeClearance - 0.2f))
                {
                    throw new ContentException($"{Root.Path}: something stands on the patrol near {from.Approach(to, along):F1}");
                }
            }

            // Nodes go about 3 metres apart between the ends: a leg of 7 gives 2 stretches and one
            // node halfway, a leg of 4 gives none.
            var stretches = MathF.Round(length / 3);
            for (var i = 1; i < stretches; i++)
            {
                Lay(Vector3.Lerp(from, to, i / stretches), apart: 1);
            }
        }

        // The open floor, and then the nooks that it leaves.
        Fill(clearance: 1.1f, apart: NodeSpacing);
        // The smaller clearance reaches narrow places that the first pass refused.
        Fill(NodeClearance, apart: NodeSpacing - 0.3f);
        var waypoints = Waypoints.Interior(Root);
        laid.ForEach(point => waypoints.At(point));

        void Fill(float clearance, float apart)
        {
            for (var x = 0.5f; x < Width; x += 0.5f)
            {
                for (var z = 0.5f; z < Depth; z += 0.5f)
                {
                    if (IsClear(new Vector3(x, 0, z), clearance))
                    {
                        Lay(new Vector3(x, 0, z), apart);
                    }
                }
            }
        }

        void Lay(Vector3 point, float apart)
        {
            if (laid.TrueForAll(other => Vector3.Distance(other, point) >= apart))
            {
                laid.Add(point);
            }
        }
    }
}
