namespace Engine.Audio;

/// <summary>
/// A sound whose length is known from the start. Its samples are only made once something is to hear them, on a worker
/// thread and a block at a time, so that a long tune can start before its end exists.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    /// <summary>Seconds. The samples of longer clips are let go when nothing plays them.</summary>
    private const float LongestKept = 1;

    /// <summary>Seconds. A longer clip, such as a tune, is made as it plays, for each voice afresh, and never held whole.</summary>
    private const float LongestWhole = 20;

    /// <summary>The short clips that hold on to their samples, until the scene that heard them is left.</summary>
    private static readonly List<SoundClip> Keeping = [];

    private readonly Func<SampleWriter> _begin;
    private readonly WeakReference<ClipSamples?> _samples = new(null);
    private ClipSamples? _kept;

    /// <param name="begin">Starts the sound from its beginning. It may run on any thread, and more than once.</param>
    public SoundClip(string name, float length, Func<SampleWriter> begin)
    {
        Name = name;
        FrameCount = Math.Max(1, (int)Math.Round((double)length * SampleRate));
        _begin = begin;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>The number of left and right pairs.</summary>
    public int FrameCount { get; }

    /// <summary>Makes the whole sound here and now, interleaved and unclipped.</summary>
    public float[] Render()
    {
        var samples = new float[FrameCount * 2];
        var write = _begin();
        for (var at = 0; at < samples.Length; at += ClipSamples.BlockFrames * 2)
        {
            write(samples.AsSpan(at, Math.Min(ClipSamples.BlockFrames * 2, samples.Length - at)));
        }

        return samples;
    }

    public override string ToString() => Name;

    /// <summary>
    /// Lets the next scene keep only the short sounds that it plays itself. Those of the last are made again if they are heard again,
    /// and come out the same.
    /// </summary>
    internal static void LetGoOfKeptSamples()
    {
        SoundClip[] kept;
        lock (Keeping)
        {
            kept = [.. Keeping];
            Keeping.Clear();
        }

        foreach (var clip in kept)
        {
            lock (clip._samples)
            {
                clip._kept = null;
            }
        }
    }

    internal ClipSamples Open()
    {
        if (Length > LongestWhole)
        {
            return new ClipSamples(Name, FrameCount, _begin, streams: true);
        }

        lock (_samples)
        {
            if (!_samples.TryGetTarget(out var samples))
            {
                samples = new ClipSamples(Name, FrameCount, _begin);
                _samples.SetTarget(samples);
            }

            if (_kept is null && Length <= LongestKept)
            {
                _kept = samples;
                lock (Keeping)
                {
                    Keeping.Add(this);
                }
            }

            return samples;
        }
    }

    [ResetStatics]
    private static void ResetStatics() => LetGoOfKeptSamples();
}
