namespace Engine.Cameras;

/// <summary>A change of camera that eases in and out over some seconds. The default value is a cut.</summary>
public readonly record struct CameraBlend(float Seconds)
{
    public static CameraBlend Ease(float seconds) => new(seconds);

    /// <summary>The new camera's share of the view, 0 to 1, after some seconds.</summary>
    internal float WeightAfter(float elapsed)
    {
        var t = elapsed >= Seconds ? 1 : elapsed / Seconds;
        return t * t * (3 - 2 * t);
    }
}
