namespace Engine.Splines;

/// <summary>Carries its object along a spline at a steady speed, facing the way it travels.</summary>
public class SplineController : Component
{
    // Finer than a float, so that a slow start on a long track is not rounded away.
    private double _position;

    public Spline? Spline { get; set; }

    /// <summary>The share of the spline's length, from 0 to 1. Setting it moves the object at once.</summary>
    public float Position
    {
        get => (float)_position;
        set
        {
            _position = Math.Clamp(value, 0f, 1f);
            Place();
        }
    }

    /// <summary>Metres per second.</summary>
    public float Speed { get; set; }

    public SplineDirection Direction { get; set; }

    public SplineEnd AtEnd { get; set; }

    /// <summary>Set this false in a scene for a controller that waits for <see cref="Play"/>.</summary>
    public bool IsPlaying { get; set; } = true;

    public bool IsReady => Spline.Exists() && Spline.PointCount > 1;

    public float Length => IsReady ? Spline!.Length : 0f;

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    /// <summary>Pauses and goes back to the start.</summary>
    public void Stop()
    {
        Pause();
        Position = 0f;
    }

    /// <summary>The world position at a share of the spline; the object's own while there is no spline.</summary>
    public Vector3 PositionAt(float share) => IsReady ? Spline!.PositionAt(share) : Transform.Position;

    protected override void OnEnable() => Place();

    protected override void OnFrame()
    {
        if (!IsPlaying || Length <= 0f || Speed * Clock.Delta == 0f)
        {
            return;
        }

        var isForward = Direction == SplineDirection.Forward;
        _position = Math.Clamp(_position + ((isForward ? Speed : -Speed) * (double)Clock.Delta / Length), 0d, 1d);
        if (_position == (isForward ? 1d : 0d))
        {
            if (AtEnd == SplineEnd.TurnRound)
            {
                Direction = isForward ? SplineDirection.Backward : SplineDirection.Forward;
            }
            else
            {
                Pause();
            }
        }

        Place();
    }

    private void Place()
    {
        if (IsReady)
        {
            var heading = Spline!.DirectionAt(Position) * (Direction == SplineDirection.Forward ? 1f : -1f);
            Transform.Position = Spline.PositionAt(Position);
            Transform.Rotation = Quaternion.Facing(heading);
        }
    }
}
