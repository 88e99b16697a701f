namespace Engine.Audio;

/// <summary>What the game sounds like, for a sound card or a recording to pull. Without one, no sample is ever made.</summary>
public sealed class SoundOutput : IDisposable
{
    private readonly List<Voice> _voices = new(64);
    private readonly Limiter _limiter = new();
    private readonly SampleWorker? _worker;
    private readonly SoundSystem _system;

    private SoundOutput(SampleWorker? worker)
    {
        _worker = worker;
        _system = Host.System<SoundSystem>();
        _system.Output = this;
    }

    /// <summary>Held by the game while it hands over a frame's changes, and by the card while it pulls.</summary>
    internal Lock Gate { get; } = new();

    /// <summary>For a sound card: <see cref="Render"/> may be called from its thread and never waits for synthesis.</summary>
    public static SoundOutput OpenLive() => new(new SampleWorker());

    /// <summary>For a recording: <see cref="Render"/> is called between frames, and makes what it needs there and then.</summary>
    public static SoundOutput OpenOffline() => new(null);

    /// <summary>Overwrites the block with the next interleaved stereo samples at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Render(Span<float> block)
    {
        block.Clear();
        lock (Gate)
        {
            foreach (var voice in _voices)
            {
                voice.MixInto(block, makeMissingSamples: _worker is null);
            }

            _voices.RemoveAll(static voice => voice.HasEnded);
        }

        _limiter.Process(block);
    }

    public void Dispose()
    {
        _worker?.Dispose();
        _system.Output = _system.Output == this ? null : _system.Output;
    }

    internal Voice Start(SoundClip clip, float time, Vector2 gain)
    {
        var samples = clip.Open();
        _worker?.Add(samples);
        var voice = new Voice(samples, (double)time * SoundClip.SampleRate, gain);
        _voices.Add(voice);
        return voice;
    }

    internal void LogFaults() => _worker?.LogFaults();
}
