namespace Vexley.Content;

/// <summary>The line of a run, told bend by bend. It starts at the origin, heading along +z.</summary>
public sealed class TrackLine
{
    private const float PointSpacing = 10;

    /// <summary>The share of the way to a new bend or slope that is taken at each point, which eases one leg into the next.</summary>
    private const float Easing = 0.45f;

    private readonly List<Vector3> _points = [Vector3.Zero];
    private float _heading;
    private float _bend;
    private float _slope;

    public IReadOnlyList<Vector3> Points => _points;

    /// <summary>Goes on for some metres, turning right by some degrees in all and falling at a slope in degrees.</summary>
    public TrackLine Leg(float metres, float turn = 0, float slope = 0)
    {
        var steps = (int)MathF.Round(metres / PointSpacing);
        for (var i = 0; i < steps; i++)
        {
            _bend = float.Lerp(_bend, turn / steps, Easing);
            _slope = float.Lerp(_slope, slope, Easing);
            _heading += _bend;
            _points.Add(_points[^1] + Quaternion.FromDegrees(_slope, _heading, 0) * Vector3.Forward * PointSpacing);
        }

        return this;
    }
}
