namespace Vexley.Content;

/// <summary>Floats an object gently up and down. Neighbours in a row make a wave.</summary>
public sealed class Bobbing : Component
{
    private const float Height = 0.09f;
    private const float RadiansPerSecond = 2.6f;

    private float _phase;

    protected override void OnFirstFrame() => _phase = Transform.Position.X * 0.7f;

    protected override void OnFrame() => Transform.LocalPosition = Vector3.Up * Height * MathF.Sin(Clock.Time * RadiansPerSecond + _phase);
}
