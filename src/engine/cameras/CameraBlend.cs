namespace Engine.Cameras;

/// <summary>A change of camera. The default value is a cut.</summary>
public readonly record struct CameraBlend(CameraBlendStyle Style, float Seconds)
{
    public static CameraBlend Ease(float seconds) => new(CameraBlendStyle.EaseInOut, seconds);

    /// <summary>The new camera's share of the view, 0 to 1, after some seconds.</summary>
    internal float WeightAfter(float elapsed)
    {
        var t = elapsed >= Seconds ? 1 : elapsed / Seconds;
        return Style switch
        {
            CameraBlendStyle.EaseInOut => t * t * (3 - 2 * t),
            CameraBlendStyle.EaseIn => t * t,
            CameraBlendStyle.EaseOut => t * (2 - t),
            CameraBlendStyle.Linear => t,
            _ => 1,
        };
    }
}
