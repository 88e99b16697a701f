namespace Engine.Audio;

/// <summary>
/// The samples of a clip, made from the front by one thread while another plays them. A stream holds only the stretch just ahead
/// of its one listener, and makes its clip afresh each time round. Its frames are counted on through the repeats, so that it can
/// tell what it still has.
/// </summary>
/// <param name="streams">Whether to hold a stretch only, if the clip is longer than one.</param>
internal sealed class ClipSamples(string name, int frameCount, Func<SampleWriter> begin, bool streams = false)
{
    public const int BlockFrames = 2048;

    /// <summary>What a stream holds: some seconds, so that a busy moment on the worker's thread is not heard. A power of two.</summary>
    public const int StreamFrames = BlockFrames * 128;

    private readonly bool _streams = streams && frameCount > StreamFrames;

    private readonly Lock _gate = new();
    private SampleWriter? _write;
    private long _made;
    private long _reading;
    private volatile bool _failed;

    public int FrameCount => frameCount;

    public bool Streams => _streams;

    /// <summary>Nothing more will ever be made: the whole clip is there, or making it went wrong and the rest is silence.</summary>
    public bool IsComplete => _failed || (!_streams && Made == frameCount);

    /// <summary>Ahead of what its listener is reading, for a stream; from the start, for a whole clip.</summary>
    public long Lead => Made - (_streams ? Volatile.Read(ref _reading) : 0);

    public bool HasRoom => !IsComplete && (!_streams || Made + BlockFrames <= Volatile.Read(ref _reading) + StreamFrames);

    /// <summary>For a stream: the first frame that its listener may still read. What lies before it may be overwritten.</summary>
    public long Reading
    {
        set => Volatile.Write(ref _reading, value);
    }

    /// <summary>The left and right sample of each frame, at <see cref="Index"/>.</summary>
    public short[] Data { get; private set; } = [];

    private long Made => Volatile.Read(ref _made);

    /// <param name="frame">For a whole clip, from its start; for a stream, counted on through the repeats.</param>
    public bool Has(long frame) => _failed || frame < Made;

    public int Index(long frame) => (int)(_streams ? frame & (StreamFrames - 1) : frame) * 2;

    /// <returns>What went wrong, in which case the rest of the clip is silence.</returns>
    public string? MakeBlock()
    {
        lock (_gate)
        {
            if (!HasRoom)
            {
                return null;
            }

            if (Data.Length == 0)
            {
                Data = new short[(_streams ? StreamFrames : frameCount) * 2];
            }

            var made = Made;
            var fromStart = (int)(made % frameCount);
            Span<float> block = stackalloc float[Math.Min(BlockFrames, frameCount - fromStart) * 2];
            try
            {
                _write = fromStart == 0 ? begin() : _write;
                _write!(block);
            }
            catch (Exception exception)
            {
                Array.Clear(Data);
                _failed = true;
                return $"The sound {name} could not be made: {exception}";
            }

            var data = Data;
            for (var i = 0; i < block.Length; i += 2)
            {
                var at = Index(made + i / 2);
                data[at] = Sample(block[i]);
                data[at + 1] = Sample(block[i + 1]);
            }

            Volatile.Write(ref _made, made + block.Length / 2);
            _write = !_streams && IsComplete ? null : _write;
            return null;
        }
    }

    private static short Sample(float value) => (short)MathF.Round(Math.Clamp(value, -1, 1) * short.MaxValue);
}
