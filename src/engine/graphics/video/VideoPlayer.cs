using Engine.Audio;

namespace Engine.Graphics;

/// <summary>Plays a clip into a texture, in real time. The clip's set exists only while it plays.</summary>
public sealed class VideoPlayer : Component
{
    private Showing? _showing;

    /// <summary>Raised each time the clip reaches its end.</summary>
    public event Action<VideoPlayer>? Ended;

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public VideoClip? Clip { get; set; }

    public RenderTarget Target { get; set; } = null!;

    /// <summary>0 holds the picture.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Of the soundtrack, which passes by the mixer.</summary>
    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    public bool IsPlaying => _showing is not null;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not { } clip)
        {
            return;
        }

        Action<float> script = null!;
        var set = Template.Build(() => new SceneObject(clip.Name), built =>
        {
            script = clip.Stage(built);
            (built.GetInChildren<Camera>() ?? throw new ContentException($"{built.Path}: no camera")).Target = Target;
        });
        _showing = new Showing(clip, set, script, set.Add<SoundSource>(sound => sound.Clip = clip.Soundtrack));
        Time = 0;
        _showing.Sound.Play();
        Show(_showing);
    }

    /// <summary>The target keeps the last picture.</summary>
    public void Stop()
    {
        _showing?.Set.Destroy();
        _showing = null;
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnFrame()
    {
        if (_showing is not { } showing)
        {
            return;
        }

        Time = MathF.Min(Time + Clock.UnscaledDelta * Speed, showing.Clip.Length);
        Show(showing);
        if (Time < showing.Clip.Length)
        {
            return;
        }

        if (Loops)
        {
            Time = 0;
            showing.Sound.Play();
        }
        else
        {
            Stop();
        }
        Ended?.Invoke(this);
    }

    protected override void OnDisable() => Stop();

    private void Show(Showing showing)
    {
        showing.Sound.Volume = Volume;
        showing.Sound.Pitch = Speed;
        showing.Script(Time);
    }

    private sealed record Showing(VideoClip Clip, SceneObject Set, Action<float> Script, SoundSource Sound);
}
