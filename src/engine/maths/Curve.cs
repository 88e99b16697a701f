namespace Engine;

/// <summary>A tuning curve through keys in rising order of time. It stays level before the first key and after the last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;

    private Curve((float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
    }

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys);

    public float At(float time)
    {
        for (var i = 1; i < _keys.Length; i++)
        {
            if (time >= _keys[i].Time)
            {
                continue;
            }

            var t = Maths.Fraction(_keys[i - 1].Time, _keys[i].Time, time);
            return float.Lerp(_keys[i - 1].Value, _keys[i].Value, t);
        }

        return _keys[^1].Value;
    }
}
