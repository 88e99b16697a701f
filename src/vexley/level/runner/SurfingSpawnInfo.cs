/// <summary>Says where on the track an object of a run's layout sits, and how much room it needs.</summary>
public class SurfingSpawnInfo : Component
{
    public enum Type
    {
        Puzzle,
        Gift,
        Obstacle,
        CheckPoint,
    }

    /// <summary>A share of the track's length.</summary>
    public float sPos;

    /// <summary>0 is the middle lane, 1 the left and 2 the right.</summary>
    public int laneIndex;
    public int laneCount;
    public Type type;

    /// <summary>The share of the track's length that other objects keep from this one.</summary>
    public float minRequiredSDist;

    private bool firstTime = true;

    public bool IsCollectable => type is Type.Puzzle or Type.Gift;

    /// <summary>Moves the object to the ground at its track position and lane, after either has been changed by hand.</summary>
    public void Revalidate() => OnValidate();

    protected override void OnValidate()
    {
        if (!firstTime)
        {
            SurfingLevelManager.Instance.PutOnTrack(Transform, sPos, laneIndex);
        }

        firstTime = false;
    }
}
