namespace Engine.Audio;

/// <summary>The samples of a clip, filled from the front by one thread while another plays them.</summary>
internal sealed class ClipSamples(string name, int frameCount, Func<SampleWriter> begin)
{
    public const int BlockFrames = 2048;

    private readonly Lock _gate = new();
    private SampleWriter? _write;
    private volatile int _ready;

    public int FrameCount => frameCount;

    /// <summary>How many frames of <see cref="Data"/> may be read.</summary>
    public int Ready => _ready;

    public bool IsComplete => _ready == frameCount;

    public short[] Data { get; private set; } = [];

    /// <returns>What went wrong, in which case the rest of the clip is silence.</returns>
    public string? MakeBlock()
    {
        lock (_gate)
        {
            if (IsComplete)
            {
                return null;
            }

            if (Data.Length == 0)
            {
                Data = new short[frameCount * 2];
            }

            Span<float> block = stackalloc float[Math.Min(BlockFrames, frameCount - _ready) * 2];
            try
            {
                (_write ??= begin())(block);
            }
            catch (Exception exception)
            {
                _ready = frameCount;
                return $"The sound {name} could not be made: {exception}";
            }

            var target = Data.AsSpan(_ready * 2);
            for (var i = 0; i < block.Length; i++)
            {
                target[i] = (short)MathF.Round(Math.Clamp(block[i], -1, 1) * short.MaxValue);
            }

            _ready += block.Length / 2;
            _write = IsComplete ? null : _write;
            return null;
        }
    }
}
