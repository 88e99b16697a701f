namespace Engine.Splines;

/// <summary>
/// A smooth curve through the object's children, in their order, measured by arc length. It follows its object; the children are
/// read when it is first used and again when their number changes.
/// </summary>
public sealed class Spline : Component
{
    private const int SamplesPerSpan = 24;

    private Vector3[] _points = [];
    private float[] _distances = [0f];

    public int PointCount => Transform.ChildCount;

    /// <summary>Metres from end to end.</summary>
    public float Length
    {
        get
        {
            Measure();
            return _distances[^1];
        }
    }

    /// <summary>The world position at a share, from 0 to 1, of the length.</summary>
    public Vector3 PositionAt(float share) => Length > 0f
        ? Transform.PointToWorld(Sample(CourseAt(share), out _))
        : Transform.PointToWorld(_points.Length > 0 ? _points[0] : Vector3.Zero);

    /// <summary>The unit direction from start towards end at a share of the length.</summary>
    public Vector3 DirectionAt(float share)
    {
        if (Length <= 0f)
        {
            return Transform.Forward;
        }

        Sample(CourseAt(share), out var slope);
        return Vector3.TransformNormal(slope, Transform.Matrix).Unit();
    }

    private void Measure()
    {
        if (_points.Length == PointCount)
        {
            return;
        }

        _points = new Vector3[PointCount];
        for (var i = 0; i < _points.Length; i++)
        {
            _points[i] = Transform.Child(i).LocalPosition;
        }

        _distances = new float[(Math.Max(_points.Length - 1, 0) * SamplesPerSpan) + 1];
        for (var i = 1; i < _distances.Length; i++)
        {
            var stretch = Sample(i / (float)SamplesPerSpan, out _) - Sample((i - 1) / (float)SamplesPerSpan, out _);
            _distances[i] = _distances[i - 1] + Vector3.TransformNormal(stretch, Transform.Matrix).Length();
        }
    }

    /// <summary>Turns a share of the length into a number of spans.</summary>
    private float CourseAt(float share)
    {
        var distance = Math.Clamp(share, 0f, 1f) * _distances[^1];
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
        {
            return found / (float)SamplesPerSpan;
        }

        var before = ~found - 1;
        return (before + ((distance - _distances[before]) / (_distances[before + 1] - _distances[before]))) / SamplesPerSpan;
    }

    private Vector3 Sample(float course, out Vector3 slope)
    {
        var span = Math.Min((int)course, _points.Length - 2);
        var t = course - span;
        var chord = _points[span + 1] - _points[span];

        // Tangents as long as their own span cannot loop, however unevenly the points are spaced.
        var leaving = HeadingAt(span) * chord.Length();
        var arriving = HeadingAt(span + 1) * chord.Length();
        var square = (3f * chord) - (2f * leaving) - arriving;
        var cube = leaving + arriving - (2f * chord);
        slope = leaving + (t * ((2f * square) + (3f * t * cube)));
        return _points[span] + (t * (leaving + (t * (square + (t * cube)))));
    }

    private Vector3 HeadingAt(int point)
    {
        var before = (_points[point] - _points[Math.Max(point - 1, 0)]).Unit();
        var after = (_points[Math.Min(point + 1, _points.Length - 1)] - _points[point]).Unit();
        return (before + after).Unit();
    }
}
