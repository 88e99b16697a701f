namespace Engine.Audio;

/// <summary>Advances the sources, and hands all that changed in a frame to the output in one piece.</summary>
internal sealed class SoundSystem : EngineSystem
{
    public List<SoundSource> Sources { get; } = new(64);

    public List<SoundListener> Listeners { get; } = [];

    /// <summary>Voices whose source stopped in this frame.</summary>
    public List<Voice> Dropped { get; } = [];

    public SoundOutput? Output { get; set; }

    protected internal override void BeginFrame()
    {
        foreach (var source in Sources)
        {
            source.Advance(Clock.UnscaledDelta);
        }
    }

    protected internal override void EndFrame()
    {
        if (Output is not { } output)
        {
            Dropped.Clear();
            return;
        }

        var listener = Listeners.Count > 0 ? Listeners[^1] : null;
        lock (output.Gate)
        {
            foreach (var source in Sources)
            {
                source.Report(output, listener);
            }

            foreach (var voice in Dropped)
            {
                voice.Stopping = true;
            }
        }

        Dropped.Clear();
        output.LogFaults();
    }
}
