/*
 * Produces pseudo-random integers, fractions, booleans and bytes from four words of state, which
 * the seed and three constants fill. NextUInt is the one step that advances the state, and the
 * other draws are built on it, so any extra call shifts the values that follow. NextBool also
 * keeps a word of its own between calls. Equally seeded new generators give the same values for
 * the same sequence of calls.
 */
namespace Dunmarrow;

/// <summary>A xorshift generator with 128 bits of state.</summary>
public sealed class FastRandom
{
    /// <summary>
    /// Scales a 31-bit draw to at least 0 and below 1, since the largest draw is one less than the
    /// divisor.
    /// </summary>
    private const double REAL_UNIT_INT = 1.0 / (1L << 31);
    private const double REAL_UNIT_UINT = 1.0 / (1L << 32);
    /// <summary>
    /// These three words are not zero, so even seed 0 avoids the all-zero state, from which
    /// xorshift would produce nothing but zeros.
    /// </summary>
    private const uint Y = 842502087;
    private const uint Z = 3579807591;
    private const uint W = 273326509;

    private uint x;
    private uint y;
    private uint z;
    private uint w;
    private uint bitBuffer;
    private uint bitMask = 1;

    public FastRandom()
        : this((uint)(Device.Now.Ticks / TimeSpan.TicksPerMillisecond))
    {
    }

    public FastRandom(int seed)
        : this((uint)seed)
    {
    }

    public FastRandom(uint seed) => Reinitialise(seed);

    public uint Seed => x;

    public void Reinitialise(uint seed) => SetState(seed, Y, Z, W);

    public void GetState(out uint x, out uint y, out uint z, out uint w) => (x, y, z, w) = (this.x, this.y, this.z, this.w);

    public void SetState(uint x, uint y, uint z, uint w) => (this.x, this.y, this.z, this.w) = (x, y, z, w);

    public uint NextUInt()
    {
        var t = x ^ (x << 11);
        // The words move down one place and the old x, mixed into t, helps to form the new w. The
        // arguments are computed before any field changes.
        SetState(y, z, w, w ^ (w >> 19) ^ t ^ (t >> 8));
        return w;
    }

    /// <summary>From 0 to <see cref="int.MaxValue"/>, both included.</summary>
    public int NextInt() => (int)(NextUInt() & int.MaxValue);

    /// <summary>From 0 up to, but never, <see cref="int.MaxValue"/>.</summary>
    public int Next()
    {
        int value;
        do
        {
            value = NextInt();
        }
        while (value == int.MaxValue);
        return value;
    }

    public int Next(int upperBound)
    {
        if (upperBound < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(upperBound), upperBound, "upperBound must be >=0");
        }

        // The cast drops the fraction, so the bound itself is not returned; a bound of 0 gives 0.
        return (int)(NextDouble() * upperBound);
    }

    public int Next(int lowerBound, int upperBound)
    {
        if (lowerBound > upperBound)
        {
            throw new ArgumentOutOfRangeException(nameof(upperBound), upperBound, "upperBound must be >=lowerBound");
        }

        // Widened to long because the distance between two ints can reach 4294967295. Equal bounds
        // give a range of 0 and return lowerBound.
        var range = (long)upperBound - lowerBound;
        // A range wider than 31 bits needs a full 32-bit draw, or some values could never come up.
        var unit = range <= int.MaxValue ? NextDouble() : REAL_UNIT_UINT * NextUInt();
        return (int)(lowerBound + (long)(unit * range));
    }

    public double NextDouble() => REAL_UNIT_INT * NextInt();

    /// <summary>
    /// Rounding to float can turn the very highest draws into exactly 1.
    /// </summary>
    public float NextFloatAbs() => (float)NextDouble();

    /// <summary>From -1 to 1.</summary>
    public float NextFloat() => (float)(2 * NextDouble() - 1);

    /// <summary>One step of the generator serves 32 calls.</summary>
    public bool NextBool()
    {
        // The mask starts at 1, so the first call fetches a word. It then walks from the top bit
        // down to the lowest before the next fetch.
        if (bitMask == 1)
        {
            bitBuffer = NextUInt();
            bitMask = 1u << 31;
        }
        else
        {
            bitMask >>= 1;
        }
        return (bitBuffer & bitMask) == 0;
    }

    public void NextBytes(byte[] buffer)
    {
        uint word = 0;
        for (var i = 0; i < buffer.Length; i++)
        {
            // One draw serves four bytes, lowest byte first; what is left of the last word is
            // dropped.
            word = i % sizeof(uint) == 0 ? NextUInt() : word >> 8;
            buffer[i] = (byte)word;
        }
    }

    /// <summary>The upper bound is excluded and must lie above the lower one.</summary>
    public int Range(int lowerBound, int upperBound) => lowerBound + NextInt() % (upperBound - lowerBound);

    public float Range(float start, float end) => start + (end - start) * NextFloatAbs();
}
