/*
 * Answers questions about the scene with rays: whether a straight line can be walked, whether
 * sight along it is free, and where the ground lies under a point. HasDirectPath samples the
 * ground below the line in short steps, while HasClearSight asks FindBlocker for a collider hit by
 * one of five parallel rays. FindBlocker hands that collider back, so that a search over many
 * nodes can try it first for the next one. The sight tests read their ray spacing from Instance
 * and so need a path manager.
 */
using System.Runtime.CompilerServices;

public abstract partial class PathManager
{
    private const float GroundSampleSpacing = 0.05f;

    /// <summary>Whether there is walkable ground along a straight line. Needs no path manager in the scene.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool HasDirectPath(
        Vector3 startPosition,
        Vector3 distanceVector,
        LayerMask groundMask,
        float maxHeightDifference,
        float groundMaxScanDistance,
        float acceptableFailRatio)
    {
        var endPosition = startPosition + distanceVector;
        // One box holds the downward rays of the whole walk, so a single region serves them all.
        var deepest = Vector3.Min(startPosition, endPosition) + (Vector3.Down * groundMaxScanDistance);
        var region = Casts.Within(new Bounds(deepest, Vector3.Max(startPosition, endPosition)), groundMask);
        if (!region.Ray(startPosition, Vector3.Down, groundMaxScanDistance, out var first)
            || !region.Ray(endPosition, Vector3.Down, groundMaxScanDistance, out var end))
        {
            return false;
        }

        var length = distanceVector.Length();
        // So short a step passes whatever the height difference, and the loop below never has to
        // deal with zero samples.
        if (length < 0.5f)
        {
            return true;
        }

        var samples = (int)(length / GroundSampleSpacing);
        // Two metres give 40 samples; with a ratio of 0.1, four may fail and the fifth ends the
        // walk.
        var failures = 0;
        var height = first.Point.Y;
        for (var k = 1; k <= samples; k++)
        {
            var point = startPosition + (distanceVector * ((float)k / samples));
            if (region.Ray(point, Vector3.Down, groundMaxScanDistance, out var ground)
                && MathF.Abs(ground.Point.Y - height) <= maxHeightDifference)
            {
                // Follows the last good sample, so a slope passes if each step is small, while
                // ground beyond a hole must match the height before it.
                height = ground.Point.Y;
            }
            else if (++failures > samples * acceptableFailRatio)
            {
                return false;
            }
        }

        // Failures within the ratio could otherwise hide a ledge at the very end.
        return MathF.Abs(end.Point.Y - height) <= maxHeightDifference;
    }

    public static bool HasClearSight(Vector3 startPosition, Vector3 endPosition, float distanceToTarget, float offsetY) =>
        HasClearSight(startPosition, endPosition, distanceToTarget, Instance._onlineBlockMask, offsetY);

    /// <summary>Five parallel rays stand in for a thick line, raised by <paramref name="offsetY"/>.</summary>
    public static bool HasClearSight(
        Vector3 startPosition, Vector3 endPosition, float distanceToTarget, LayerMask blockMask, float offsetY) =>
        FindBlocker(startPosition, endPosition, distanceToTarget, blockMask, offsetY, suspect: null) is null;

    /// <summary>Needs no path manager in the scene.</summary>
    public static bool FindGroundPosition(Vector3 nodePosition, out Vector3 groundPosition, out Vector3 groundNormal, float maxDistance) =>
        FindGroundPosition(nodePosition, out groundPosition, out groundNormal, GameplayParams.GroundMask, maxDistance);

    public static bool FindGroundPosition(
        Vector3 nodePosition, out Vector3 groundPosition, out Vector3 groundNormal, LayerMask groundMask, float maxDistance)
    {
        // The point and the normal describe ground only when the result is true.
        var found = Casts.Ray(nodePosition, Vector3.Down, maxDistance, groundMask, out var hit);
        groundPosition = hit.Point;
        groundNormal = hit.Normal;
        return found;
    }

    /// <param name="suspect">Tried first: what blocked one line from a place blocks most others, and needs no searching for.</param>
    private static Collider? FindBlocker(Vector3 start, Vector3 end, float distance, LayerMask blockMask, float offsetY, Collider? suspect)
    {
        // Also keeps zero out of the division below.
        if (distance < 0.1f)
        {
            return null;
        }

        var radius = Instance._clearSightScanSphereRadius;
        var origin = start + (Vector3.Up * offsetY);
        var along = (end - start) / distance;
        // The line turned by 90 degrees on the ground: (1, 0, 0) gives (0, 0, -1) times the
        // radius. It shrinks as the line steepens, and the passed distance must match the two
        // points for it to have the right length.
        var side = new Vector3(along.Z, 0, -along.X) * radius;
        var up = Vector3.Up * radius;
        var direction = along.Unit();
        return (suspect is null ? null : FirstHit(Casts.Against(suspect)))
            ?? FirstHit(Casts.Within(new Bounds(origin, origin).Including(origin + (direction * distance)).Grown(radius), blockMask));

        // Gives the first hit in the order of the rays, not the nearest collider, which is enough
        // to say that something is in the way.
        Collider? FirstHit(CastRegion region)
        {
            foreach (var from in (ReadOnlySpan<Vector3>)[origin, origin + side, origin - side, origin + up, origin - up])
            {
                if (region.Ray(from, direction, distance, out var hit))
                {
                    return hit.Collider;
                }
            }

            return null;
        }
    }
}
