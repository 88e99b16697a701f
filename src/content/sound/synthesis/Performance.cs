namespace Vexley.Content;

/// <summary>Sounds laid out in time, played a block at a time. Each is only made when its moment comes.</summary>
internal sealed class Performance(IEnumerable<Performance.Cue> cues, Reverb room)
{
    private readonly Queue<Cue> _waiting = new(cues.OrderBy(cue => cue.Time));
    private readonly List<(float[] Samples, int Start, Vector2 Gain)> _sounding = [];
    private int _frame;

    /// <summary>The left and right levels for a place from -1 (left) to 1 (right).</summary>
    public static Vector2 Panned(float pan) => new(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan));

    public void Write(Span<float> block)
    {
        var end = _frame + block.Length / 2;
        while (_waiting.TryPeek(out var cue) && Synth.Samples(cue.Time) < end)
        {
            _sounding.Add((_waiting.Dequeue().Make(), Synth.Samples(cue.Time), Panned(cue.Pan) * cue.Level));
        }

        foreach (var (samples, start, gain) in _sounding)
        {
            for (int frame = Math.Max(start, _frame), last = Math.Min(end, start + samples.Length); frame < last; frame++)
            {
                block[(frame - _frame) * 2] += samples[frame - start] * gain.X;
                block[(frame - _frame) * 2 + 1] += samples[frame - start] * gain.Y;
            }

            if (start + samples.Length <= end)
            {
                SpareSamples.Return(samples);
            }
        }

        _frame = end;
        _sounding.RemoveAll(sound => sound.Start + sound.Samples.Length <= _frame);
        room.Process(block);
    }

    /// <summary>One sound and when it starts. The samples that it makes become the performance's own.</summary>
    public readonly record struct Cue(float Time, Func<float[]> Make, float Level, float Pan = 0);
}
