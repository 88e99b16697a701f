/// <summary>The to and fro shared by everything that swings, shakes or patrols.</summary>
public static class ToAndFro
{
    /// <summary>From 0 to 1 over the duration, slow at both ends as a pendulum is.</summary>
    public static float EaseInOut(float time, float duration) => duration <= 0 ? 0 : (1 - MathF.Cos(MathF.PI * time / duration)) / 2;

    /// <summary>The seconds it takes to travel an arc at a steady speed.</summary>
    public static float ArcTime(float radius, float degrees, float speed) => radius * float.DegreesToRadians(MathF.Abs(degrees)) / speed;

    /// <summary>The next point of a route that is walked out and back. The step is reversed at either end.</summary>
    public static int NextIndex(int index, int count, ref int step)
    {
        if (count == 1)
        {
            return 0;
        }

        if (index + step < 0 || index + step >= count)
        {
            step = -step;
        }

        return index + step;
    }
}
