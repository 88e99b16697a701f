using Engine.Graphics;

namespace Engine.Physics;

/// <summary>
/// A rope. To a character that hangs from one of its <see cref="RopePin"/>s it is only a length; the chain of points that sags and
/// sways between the pins is only drawn, and costs nothing without a material.
/// </summary>
public sealed class RopeChain : Component
{
    private const int PointCount = 14;
    private const int LastPoint = PointCount - 1;

    /// <summary>Metres per second squared. Heavier than the world's gravity, to keep up with characters.</summary>
    private const float Weight = 25f;

    private readonly Vector3[] _points = new Vector3[PointCount];
    private readonly Vector3[] _before = new Vector3[PointCount];
    private readonly bool[] _isPinned = new bool[PointCount];
    private LineRenderer? _line;
    private bool _isLaid;

    /// <summary>The line, in the object's own space, along which the rope is first laid. It gives the full length.</summary>
    public List<Vector3> SpawnPoints { get; set; } = [Vector3.Zero, Vector3.Down];

    public bool Simulates { get; set; } = true;

    /// <summary>More makes the chain stretch less.</summary>
    public int Iterations { get; set; } = 4;

    /// <summary>The share of the full length that is paid out. It may change every frame.</summary>
    public float LengthMultiplier { get; set; } = 1f;

    /// <summary>The rate, per second, at which the rope and whoever hangs from it lose speed.</summary>
    public float EnergyLoss { get; set; } = 1f;

    /// <summary>None draws nothing.</summary>
    public Material? Material { get; set; }

    public float Width { get; set; } = 0.1f;

    /// <summary>Metres paid out.</summary>
    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < SpawnPoints.Count; i++)
            {
                length += Vector3.Distance(SpawnPoints[i - 1], SpawnPoints[i]);
            }

            return length * LengthMultiplier;
        }
    }

    internal List<RopePin> Pins { get; } = [];

    /// <summary>Where the top is pinned.</summary>
    internal Vector3 Top => PinnedAt(0f)?.Position ?? Transform.Position;

    /// <summary>Moves and draws the chain, once everything that it is pinned to has its pose for the frame.</summary>
    internal void Follow(float seconds)
    {
        _line ??= Object.GetOrAdd<LineRenderer>();
        _line.Enabled = Material is not null;
        if (Material is null)
        {
            _isLaid = false;
            return;
        }

        if (!_isLaid)
        {
            Lay();
        }

        if (Simulates && seconds > 0f)
        {
            Sway(seconds);
            Pin();
            Tighten();
        }

        (_line.Material, _line.Width) = (Material, Width);
        _line.SetPoints(_points);
    }

    protected override void OnEnable()
    {
        _isLaid = false;
        PhysicsWorld.Current.Ropes.Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Current.Ropes.Remove(this);

    private Transform? PinnedAt(float along)
    {
        foreach (var pin in Pins)
        {
            if (pin.Along == along && pin.Target.Exists())
            {
                return pin.Target;
            }
        }

        return null;
    }

    private void Lay()
    {
        var top = Top;
        var bottom = PinnedAt(1f)?.Position ?? top + (Transform.DirectionToWorld(SpawnPoints[^1] - SpawnPoints[0]) * LengthMultiplier);
        for (var i = 0; i < PointCount; i++)
        {
            _points[i] = _before[i] = Vector3.Lerp(top, bottom, i / (float)LastPoint);
        }

        _isLaid = true;
    }

    private void Sway(float seconds)
    {
        var kept = MathF.Exp(-EnergyLoss * seconds);
        var draught = MathF.Sin((Clock.Time * 1.3f) + _points[0].X) * 0.6f;
        var pull = new Vector3(draught, -Weight, 0f) * (seconds * seconds);
        for (var i = 0; i < PointCount; i++)
        {
            (_before[i], _points[i]) = (_points[i], _points[i] + ((_points[i] - _before[i]) * kept) + pull);
        }
    }

    private void Pin()
    {
        Array.Clear(_isPinned);
        foreach (var pin in Pins)
        {
            if (pin.Target.Exists())
            {
                var point = Maths.RoundToInt(pin.Along * LastPoint);
                (_points[point], _isPinned[point]) = (pin.Target.Position, true);
            }
        }
    }

    private void Tighten()
    {
        var link = Length / LastPoint;
        for (var round = 0; round < Iterations; round++)
        {
            for (var i = 0; i < LastPoint; i++)
            {
                var span = _points[i + 1] - _points[i];
                var excess = span - span.Limited(link);
                var upperShare = _isPinned[i] ? 0f : _isPinned[i + 1] ? 1f : 0.5f;
                _points[i] += excess * upperShare;
                _points[i + 1] -= _isPinned[i + 1] ? Vector3.Zero : excess * (1f - upperShare);
            }
        }

        HoldBelowPins(link);
    }

    // No point may be farther from the pin above it than the rope between them, and between pins drawn apart it runs straight.
    private void HoldBelowPins(float link)
    {
        for (int upper = Array.IndexOf(_isPinned, true), lower; upper >= 0 && upper < LastPoint; upper = lower)
        {
            lower = Array.IndexOf(_isPinned, true, upper + 1);
            var isTaut = lower >= 0 && Vector3.Distance(_points[upper], _points[lower]) >= link * (lower - upper);
            for (var i = upper + 1; i < (lower < 0 ? PointCount : lower); i++)
            {
                _points[i] = isTaut
                    ? Vector3.Lerp(_points[upper], _points[lower], (i - upper) / (float)(lower - upper))
                    : _points[upper] + (_points[i] - _points[upper]).Limited(link * (i - upper));
            }
        }
    }
}
