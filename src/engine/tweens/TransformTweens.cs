namespace Engine;

/// <summary>Tweens of a transform's local pose.</summary>
public static class TransformTweens
{
    public static Tween ScaleTo(this Transform transform, Vector3 scale, float seconds) =>
        Tween.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, scale, seconds, Vector3.Lerp);

    public static Tween MoveTo(this Transform transform, Vector3 localPosition, float seconds) =>
        Tween.To(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, localPosition, seconds, Vector3.Lerp);

    /// <summary>Kicks the scale by <paramref name="punch"/> and lets it spring back.</summary>
    public static Tween PunchScale(this Transform transform, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Swing(transform, seconds, t => punch * Tween.Punch(t, seconds, vibrato, elasticity), by => transform.LocalScale += by);

    /// <summary>Kicks the position by <paramref name="punch"/> and lets it spring back.</summary>
    public static Tween PunchPosition(this Transform transform, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Swing(transform, seconds, t => punch * Tween.Punch(t, seconds, vibrato, elasticity), by => transform.LocalPosition += by);

    /// <summary>Jitters the position by up to <paramref name="strength"/>, dying away.</summary>
    public static Tween ShakePosition(this Transform transform, Vector3 strength, float seconds, int vibrato = 10) =>
        Swing(transform, seconds, t => strength * Jitter(t, seconds * vibrato), by => transform.LocalPosition += by);

    private static Vector3 Jitter(float t, float shakes) =>
        new Vector3(Noise.At(t * shakes, 1), Noise.At(t * shakes, 2), Noise.At(t * shakes, 3)) * (1 - t);

    // Adds only the change of its own offset, so that swings which overlap still end at rest.
    private static Tween Swing(Transform transform, float seconds, Func<float, Vector3> offsetAt, Action<Vector3> add)
    {
        var applied = Vector3.Zero;
        return Tween.Of(transform, seconds, t =>
        {
            var offset = offsetAt(t);
            add(offset - applied);
            applied = offset;
        }).Eased(Ease.Linear);
    }
}
