namespace Vexley.Content;

/// <summary>Keeps a piece of a picture moving, as if somebody were working its paper tab.</summary>
public sealed class Flourish : Component
{
    /// <summary>Metres either way.</summary>
    internal Vector3 Bob;

    /// <summary>Degrees either way.</summary>
    internal Vector3 Rock;

    /// <summary>Seconds to and fro.</summary>
    internal float Period = 2.4f;

    /// <summary>Degrees per second.</summary>
    internal Vector3 Spin;

    private Vector3 _position;
    private Quaternion _rotation;
    private float _phase;

    protected override void OnCreate()
    {
        (_position, _rotation) = (Transform.LocalPosition, Transform.LocalRotation);
        _phase = Transform.Position.X * 1.7f + _position.Y * 2.3f;
    }

    protected override void OnFrame()
    {
        var swing = MathF.Sin(Clock.TimeInScene * MathF.Tau / Period + _phase);
        Transform.LocalPosition = _position + Bob * swing;
        Transform.LocalRotation = _rotation * Quaternion.FromDegrees(Rock * swing + Spin * Clock.TimeInScene);
    }
}
