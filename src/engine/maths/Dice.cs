namespace Engine;

/// <summary>Seeded random numbers: the same seed gives the same throws on every machine.</summary>
public sealed class Dice(int seed)
{
    /// <summary>The running game's own generator. Things that are only seen or heard use their own, so as not to disturb play.</summary>
    public static Dice Shared => Host.Current.Dice;

    /// <summary>Can be read and put back later to repeat the throws that followed.</summary>
    public ulong State { get; set; } = (ulong)seed;

    public void Seed(int value) => State = (ulong)value;

    /// <summary>From 0 up to, not including, 1.</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="limit"/>; min when there is nothing between.</summary>
    public int Range(int min, int limit) => limit <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)limit - min)));

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
            {
                return point;
            }
        }
    }

    private ulong NextBits()
    {
        var bits = State += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
