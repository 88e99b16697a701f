namespace Vexley.Content;

/// <summary>
/// The arrays of notes and sounds that are done with, kept for the next of the same length. A tune would otherwise leave hundreds of
/// large arrays behind, and only a full collection, which stops the game, gets those back.
/// </summary>
internal static class SpareSamples
{
    private const int MostKept = 24;

    /// <summary>Samples: 8 MB of them. The oldest go first, so that long sounds do not make the game hold more than the spares save.</summary>
    private const long MostKeptSamples = 2 << 20;

    private static readonly List<float[]> Kept = [];
    private static long _keptSamples;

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
            _keptSamples -= samples.Length;
            Array.Clear(samples);
            return samples;
        }
    }

    /// <summary>The caller must not use the array again.</summary>
    public static void Return(float[] samples)
    {
        if (samples.Length > MostKeptSamples)
        {
            return;
        }

        lock (Kept)
        {
            while (Kept.Count == MostKept || (Kept.Count > 0 && _keptSamples + samples.Length > MostKeptSamples))
            {
                _keptSamples -= Kept[0].Length;
                Kept.RemoveAt(0);
            }

            Kept.Add(samples);
            _keptSamples += samples.Length;
        }
    }
}
