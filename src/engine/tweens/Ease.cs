namespace Engine;

/// <summary>Shapes for a tween's progress: each takes 0..1 and gives 0 at the start and 1 at the end.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float Out(float t) => t * (2 - t);

    public static float SineInOut(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    /// <summary>Goes a little too far and settles back.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);
}
