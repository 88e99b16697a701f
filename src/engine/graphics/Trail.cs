/*
 * Records the object's position in each late frame, newest first, and hands the list to the
 * inherited line; a frame with zero Clock.Delta adds nothing, and disabling empties it.
 */
using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>A line through the places where its object has just been, thinning and fading behind it.</summary>
public sealed class Trail : LineRenderer
{
    private readonly List<Vector3> _places = [];

    public Trail()
    {
        Taper = 0;
        EndColour = Colour.White.WithAlpha(0);
        CastsShadows = false;
    }

    public float Seconds { get; set; } = 0.3f;

    public void Clear()
    {
        _places.Clear();
        SetPoints();
    }

    protected override void OnLateFrame()
    {
        if (Clock.Delta == 0)
        {
            return;
        }

        _places.Insert(0, Transform.Position);
        // One place comes in per frame and at most one goes out: 0.5 seconds at a frame length of
        // 0.125 keeps 4.
        if (_places.Count > Seconds / Clock.FrameLength)
        {
            _places.RemoveAt(_places.Count - 1);
        }

        SetPoints(CollectionsMarshal.AsSpan(_places));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
