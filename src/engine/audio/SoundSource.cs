namespace Engine.Audio;

/// <summary>Plays one clip. It advances and ends by the unscaled clock, whether or not anything is there to hear it.</summary>
public sealed class SoundSource : Component
{
    /// <summary>Seconds.</summary>
    private const float LongestLag = 1;

    /// <summary>How much quieter the far ear is for a sound straight to one side.</summary>
    private const float PanDepth = 0.6f;

    private Voice? _voice;
    private double _time;
    private bool _isPaused;

    /// <summary>Setting another clip stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public MixerGroup? Group { get; set; }

    /// <summary>Held within 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>The speed of playback. At 0 the source stands still but counts as playing.</summary>
    public float Pitch
    {
        get;
        set => field = value > 0 ? value : 0;
    } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>From 0, heard the same everywhere, to 1, placed in the world.</summary>
    public float SpatialBlend { get; set; }

    public RollOff RollOff { get; set; }

    public float NearDistance { get; set; } = 1;

    public float FarDistance { get; set; } = 500;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time
    {
        get => (float)_time;
        set
        {
            _time = Math.Clamp(value, 0, Clip?.Length ?? 0);
            DropVoice();
        }
    }

    /// <summary>Starts, or goes on after a pause. Nothing happens without a clip or on an inactive object.</summary>
    public void Play()
    {
        if (Clip is not null && IsRunning)
        {
            IsPlaying = true;
            _isPaused = false;
        }
    }

    public void Pause()
    {
        _isPaused |= IsPlaying;
        IsPlaying = false;
    }

    public void Stop()
    {
        IsPlaying = false;
        _isPaused = false;
        _time = 0;
        DropVoice();
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        _time += seconds * Pitch;
        if (_time < Clip!.Length)
        {
            return;
        }

        if (Loop)
        {
            _time %= Clip.Length;
            return;
        }

        // The card runs a little behind the clock, so the voice is left to finish by itself; unless the card has stalled.
        _voice = _voice?.SecondsLeft > LongestLag ? _voice : null;
        Stop();
    }

    internal void Report(SoundOutput output, SoundListener? listener)
    {
        if (!IsPlaying && !(_isPaused && _voice is not null))
        {
            return;
        }

        var gain = Vector2.Lerp(Vector2.One, PlacedGain(listener), SpatialBlend) * (Mute ? 0 : Volume * (Group?.Gain ?? 1));
        _voice ??= output.Start(Clip!, Time, gain);
        _voice.TargetGain = gain;
        _voice.Pitch = IsPlaying ? Pitch : 0;
        _voice.Loop = Loop;
    }

    protected override void OnEnable()
    {
        Host.System<SoundSystem>().Sources.Add(this);
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Host.System<SoundSystem>().Sources.Remove(this);
    }

    private void DropVoice()
    {
        if (_voice is not null)
        {
            Host.System<SoundSystem>().Dropped.Add(_voice);
            _voice = null;
        }
    }

    private Vector2 PlacedGain(SoundListener? listener)
    {
        if (listener is null || SpatialBlend == 0)
        {
            return Vector2.One;
        }

        var offset = Transform.Position - listener.Transform.Position;
        var distance = offset.Length();
        var near = MathF.Max(NearDistance, 0.01f);
        var far = MathF.Max(FarDistance, near + 0.01f);
        var held = Math.Clamp(distance, near, far);
        var linear = (far - held) / (far - near);
        var level = RollOff switch
        {
            RollOff.Logarithmic => near / held,
            RollOff.Linear => linear,
            _ => linear * linear,
        };

        // The extra metres keep a sound at the listener's feet from jumping between the ears.
        var side = Vector3.Dot(offset, listener.Transform.Right) / (distance + 3) * (listener.Mirrored ? -PanDepth : PanDepth);
        return level * new Vector2(1 - MathF.Max(side, 0), 1 + MathF.Min(side, 0));
    }
}
