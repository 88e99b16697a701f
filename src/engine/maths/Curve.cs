namespace Engine;

/// <summary>A tuning curve through keys in rising order of time. It stays level before the first key and after the last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _eased;

    private Curve((float Time, float Value)[] keys, bool eased)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
        _eased = eased;
    }

    /// <summary>The time of the last key.</summary>
    public float Duration => _keys[^1].Time;

    public static Curve Constant(float value) => Linear((0, value), (1, value));

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, eased: false);

    /// <summary>Comes to rest at every key.</summary>
    public static Curve Eased(params (float Time, float Value)[] keys) => new(keys, eased: true);

    public float At(float time)
    {
        for (var i = 1; i < _keys.Length; i++)
        {
            if (time >= _keys[i].Time)
                continue;
            var t = Maths.Fraction(_keys[i - 1].Time, _keys[i].Time, time);
            return float.Lerp(_keys[i - 1].Value, _keys[i].Value, _eased ? Maths.Smooth(t) : t);
        }

        return _keys[^1].Value;
    }
}
