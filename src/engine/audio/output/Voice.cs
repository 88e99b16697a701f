namespace Engine.Audio;

/// <summary>One sound as the output hears it. Every change of level is a short slide, so that nothing clicks.</summary>
internal sealed class Voice(ClipSamples samples, double position, Vector2 gain)
{
    /// <summary>The share of the way to its target that a gain covers with each sample: most of it in about 10 ms.</summary>
    private const float Slide = 1f / 220;

    private const float Silence = 1e-5f;

    private double _position = position;
    private float _speed = 1;

    // From its very beginning a clip has its own attack; from anywhere else it needs easing in.
    private Vector2 _gain = position == 0 ? gain : Vector2.Zero;

    public Vector2 TargetGain { get; set; }

    /// <summary>At 0 the voice falls silent and keeps its place.</summary>
    public float Pitch { get; set; }

    public bool Loop { get; set; }

    /// <summary>The voice ends as soon as it has fallen silent.</summary>
    public bool Stopping { get; set; }

    public bool HasEnded { get; private set; }

    public double SecondsLeft => (samples.FrameCount - _position) / SoundClip.SampleRate;

    public void MixInto(Span<float> output, bool makeMissingSamples)
    {
        var held = Stopping || Pitch <= 0;
        var target = held ? Vector2.Zero : TargetGain;
        _speed = held ? _speed : Pitch;
        var ready = samples.Ready;
        var data = samples.Data;
        for (var i = 0; i < output.Length; i += 2)
        {
            var silent = target == Vector2.Zero && _gain.X + _gain.Y < Silence;
            if ((held && silent) || (_position >= samples.FrameCount && !Loop))
            {
                HasEnded = Stopping || _position >= samples.FrameCount;
                return;
            }

            _position = _position < samples.FrameCount ? _position : _position % samples.FrameCount;
            var frame = (int)_position;
            var next = frame + 1 < samples.FrameCount ? frame + 1 : Loop ? 0 : frame;
            while (Math.Max(frame, next) >= ready)
            {
                if (!makeMissingSamples)
                {
                    HasEnded = Stopping;
                    return;
                }

                if (samples.MakeBlock() is { } fault)
                {
                    Log.Error(fault);
                }

                ready = samples.Ready;
                data = samples.Data;
            }

            _gain = silent ? Vector2.Zero : Vector2.Lerp(_gain, target, Slide);
            Vector2 from = new(data[frame * 2], data[frame * 2 + 1]), to = new(data[next * 2], data[next * 2 + 1]);
            var sample = Vector2.Lerp(from, to, (float)(_position - frame)) * _gain / short.MaxValue;
            output[i] += sample.X;
            output[i + 1] += sample.Y;
            _position += _speed;
        }
    }
}
