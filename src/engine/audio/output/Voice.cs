namespace Engine.Audio;

/// <summary>One sound as the output hears it. Every change of level is a short slide, so that nothing clicks.</summary>
internal sealed class Voice(ClipSamples samples, double position, Vector2 gain)
{
    /// <summary>The share of the way to its target that a gain covers with each sample: most of it in about 10 ms.</summary>
    private const float Slide = 1f / 220;

    private const float Silence = 1e-5f;

    private double _position = position;
    private long _rounds;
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
        var data = samples.Data;
        for (var i = 0; i < output.Length; i += 2)
        {
            var silent = target == Vector2.Zero && _gain.X + _gain.Y < Silence;
            if ((held && silent) || (_position >= samples.FrameCount && !Loop))
            {
                HasEnded = Stopping || _position >= samples.FrameCount;
                return;
            }

            if (_position >= samples.FrameCount)
            {
                var rounds = Math.Floor(_position / samples.FrameCount);
                (_rounds, _position) = (_rounds + (long)rounds, _position - rounds * samples.FrameCount);
            }

            // A stream counts its frames on through the repeats.
            var frame = (samples.Streams ? _rounds * samples.FrameCount : 0) + (long)_position;
            var next = _position + 1 < samples.FrameCount ? frame + 1 : !Loop ? frame : samples.Streams ? frame + 1 : 0;
            samples.Reading = frame;
            while (!samples.Has(frame) || !samples.Has(next))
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

            }

            data = data.Length == 0 ? samples.Data : data;
            _gain = silent ? Vector2.Zero : Vector2.Lerp(_gain, target, Slide);
            int at = samples.Index(frame), after = samples.Index(next);
            Vector2 from = new(data[at], data[at + 1]), to = new(data[after], data[after + 1]);
            var sample = Vector2.Lerp(from, to, (float)(_position - Math.Floor(_position))) * _gain / short.MaxValue;
            output[i] += sample.X;
            output[i + 1] += sample.Y;
            _position += _speed;
        }
    }
}
