namespace Engine.Animation;

/// <summary>Smooth interpolation through keys that never overshoots them: equal neighbours hold still, and turning points ease.</summary>
internal static class KeyTrack
{
    /// <param name="keys">In order of time.</param>
    /// <param name="period">When above 0, the last key repeats the first and the curve runs smoothly through both.</param>
    public static Vector3 Sample(ReadOnlySpan<(float Time, Vector3 Value)> keys, float time, float period = 0)
    {
        if (keys.IsEmpty)
        {
            return Vector3.Zero;
        }

        if (time <= keys[0].Time || time >= keys[^1].Time)
        {
            return time <= keys[0].Time ? keys[0].Value : keys[^1].Value;
        }

        var i = 0;
        while (keys[i + 1].Time < time)
        {
            i++;
        }

        var span = keys[i + 1].Time - keys[i].Time;
        var t = (time - keys[i].Time) / span;
        var eased = t * t * (3 - 2 * t);
        var bend = Slope(keys, i, period) * (t * (1 - t) * (1 - t)) - Slope(keys, i + 1, period) * (t * t * (1 - t));
        return Vector3.Lerp(keys[i].Value, keys[i + 1].Value, eased) + bend * span;
    }

    private static Vector3 Slope(ReadOnlySpan<(float Time, Vector3 Value)> keys, int i, float period)
    {
        var atEnd = i == 0 || i == keys.Length - 1;
        if (atEnd && period <= 0)
        {
            return Vector3.Zero;
        }

        var before = Secant(keys, atEnd ? keys.Length - 2 : i - 1);
        var after = Secant(keys, atEnd ? 0 : i);
        return new Vector3(HarmonicMean(before.X, after.X), HarmonicMean(before.Y, after.Y), HarmonicMean(before.Z, after.Z));
    }

    private static Vector3 Secant(ReadOnlySpan<(float Time, Vector3 Value)> keys, int i) =>
        (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);

    private static float HarmonicMean(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
}
