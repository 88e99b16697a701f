// Where the lanes are, which of them are free, and whether there is ground under them.
public partial class SurfingLevelManager
{
    /// <summary>A lane's number and a point high above it.</summary>
    public readonly record struct LaneWorldPosition(int idx, Vector3 pos);

    private const int LaneCount = 3;
    private const float _groundScanMaxDistance = 7.5f;
    private const float _groundOffset = 5;
    private const float _groundMaxHeightDifference = 1;
    private const float AcceptedShareOfGaps = 0.1f;

    /// <summary>Must agree with the hero's own.</summary>
    internal float _laneSize;
    internal LayerMask _groundMask;

    /// <summary>Metres of unbroken ground that an object needs under it.</summary>
    internal float _acceptableGroundDistance;

    /// <summary>Whether a spot is far enough from the occupied ones, and if so in which lanes it is not.</summary>
    public static bool CheckAvailability(
        SurfingSpawnInfo.Type type,
        float sPos,
        float minDist,
        int requiredLaneCount,
        out HashSet<int> unavailableLanes,
        List<SurfingSpawnInfo> occupied)
    {
        unavailableLanes = [];
        var isCollectable = type is SurfingSpawnInfo.Type.Puzzle or SurfingSpawnInfo.Type.Gift;
        foreach (var place in occupied)
        {
            var distance = MathF.Abs(sPos - place.sPos);
            if (distance < minDist || distance < place.minRequiredSDist)
            {
                if (requiredLaneCount == LaneCount || place.laneCount == LaneCount)
                {
                    return false;
                }

                unavailableLanes.Add(place.laneIndex);
            }

            // Two pickups close together are never on opposite outer lanes, which nobody could cross in time.
            if (isCollectable && place.IsCollectable && distance < 2 * minDist && place.laneIndex != 0)
            {
                unavailableLanes.Add(LaneCount - place.laneIndex);
            }
        }

        return unavailableLanes.Count < LaneCount;
    }

    /// <summary>Stands an object on the ground of a lane, facing down the track; where there is none, at the track's height.</summary>
    public void PutOnTrack(Transform placed, float sPos, int lane)
    {
        var above = LanePosition(sPos, lane).pos;
        var isFound = PathManager.FindGroundPosition(above, out var ground, out _, _groundMask, _groundScanMaxDistance);
        placed.SetPose(isFound ? ground : above - Vector3.Up * _groundOffset, Quaternion.Facing(ForwardAt(sPos)));
    }

    private Vector3 ForwardAt(float sPos) => (Path.GetWorldPosition(sPos + ShareOf(0.1f)) - Path.GetWorldPosition(sPos)).Unit();

    private LaneWorldPosition LanePosition(float sPos, int lane)
    {
        var left = Vector3.Cross(ForwardAt(sPos), Vector3.Up) * _laneSize;
        var offset = lane switch
        {
            1 => left,
            2 => -left,
            _ => Vector3.Zero,
        };
        return new LaneWorldPosition(lane, Path.GetWorldPosition(sPos) + Vector3.Up * _groundOffset + offset);
    }

    private List<LaneWorldPosition> ShuffledLanes(float sPos, HashSet<int> unavailableLanes)
    {
        var lanes = Enumerable.Range(0, LaneCount).Except(unavailableLanes).Select(lane => LanePosition(sPos, lane)).ToList();
        lanes.Shuffle(Dice.Shared);
        return lanes;
    }

    private bool CheckForGround(Vector3 lanePosition, Vector3 forward, out Vector3 ground)
    {
        var strip = forward * _acceptableGroundDistance;
        return PathManager.FindGroundPosition(lanePosition, out ground, out _, _groundMask, _groundScanMaxDistance)
            && IsUnbroken(lanePosition - strip / 2, strip, _groundScanMaxDistance);
    }

    private bool CheckForGroundAcross(float sPos, out Vector3 middle)
    {
        var forward = ForwardAt(sPos);
        var isWhole = CheckForGround(LanePosition(sPos, 0).pos, forward, out middle);
        for (var lane = 1; isWhole && lane < LaneCount; lane++)
        {
            isWhole = CheckForGround(LanePosition(sPos, lane).pos, forward, out var side)
                && IsUnbroken(middle + Vector3.Up * 0.5f, side - middle, _groundOffset);
        }

        return isWhole;
    }

    private bool IsUnbroken(Vector3 from, Vector3 stretch, float scanDistance) =>
        PathManager.HasDirectPath(from, stretch, _groundMask, _groundMaxHeightDifference, scanDistance, AcceptedShareOfGaps);
}
