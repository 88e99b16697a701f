namespace Engine.Graphics;

/// <summary>A value that is drawn afresh between two limits for each particle. Written as a number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public float Draw(Dice dice) => dice.Range(Min, Max);
}
