namespace Vexley.Content;

/// <summary>
/// Turns a cog or a sail about its z axis, or swings a pendulum. Its angle follows the clock, so meshed cogs stay meshed.
/// </summary>
public sealed class Turning : Component
{
    /// <summary>Anticlockwise from the front. For a swing, 360 is there and back once a second.</summary>
    internal float DegreesPerSecond;

    /// <summary>Degrees to either side; 0 goes right round.</summary>
    internal float Arc;

    protected override void OnFrame()
    {
        var angle = Clock.Time * DegreesPerSecond;
        Transform.LocalRotation = Quaternion.AroundAxis(Vector3.Forward, Arc == 0 ? angle : Arc * Maths.SinDegrees(angle));
    }
}
