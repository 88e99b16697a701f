namespace Engine.Animation;

/// <summary>Easing towards a moving goal, at the same pace whatever the step.</summary>
internal static class Damping
{
    /// <summary>The share of the remaining way to go in one step, so that nine tenths are covered in <paramref name="dampTime"/>.</summary>
    public static float Share(float dampTime, float deltaTime) => dampTime <= 0 ? 1 : 1 - MathF.Pow(0.1f, deltaTime / dampTime);
}
