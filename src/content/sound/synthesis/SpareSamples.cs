namespace Vexley.Content;

/// <summary>
/// The arrays of notes that have died away, kept for the next notes of the same length. A tune would otherwise leave hundreds of
/// large arrays behind, and only a full collection, which stops the game, gets those back.
/// </summary>
internal static class SpareSamples
{
    private const int MostKept = 24;

    private static readonly List<float[]> Kept = [];

    public static float[] Silence(int length)
    {
        lock (Kept)
        {
            var index = Kept.FindLastIndex(spare => spare.Length == length);
            if (index < 0)
            {
                return new float[length];
            }

            var samples = Kept[index];
            Kept.RemoveAt(index);
            Array.Clear(samples);
            return samples;
        }
    }

    /// <summary>The caller must not use the array again.</summary>
    public static void Return(float[] samples)
    {
        lock (Kept)
        {
            if (Kept.Count == MostKept)
            {
                Kept.RemoveAt(0);
            }

            Kept.Add(samples);
        }
    }
}
