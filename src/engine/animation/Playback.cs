namespace Engine.Animation;

/// <summary>One state as it plays: its clock, how far it has faded in and the clips it blends this frame.</summary>
internal sealed class Playback
{
    private float _fadeSeconds;
    private float _elapsed;

    public AnimatorState State { get; private set; } = null!;

    /// <summary>How many times the state has played.</summary>
    public float Plays { get; private set; }

    /// <summary><see cref="Plays"/> before the last step.</summary>
    public float PlaysBefore { get; private set; }

    /// <summary>Its share of the layer's pose.</summary>
    public float Weight { get; set; }

    public List<(AnimationClip Clip, float Weight)> Clips { get; } = new(8);

    public float Fade => _elapsed >= _fadeSeconds ? 1 : _elapsed / _fadeSeconds;

    public float FadeSeconds => _fadeSeconds;

    public AnimatorStateInfo Info => new(State.Name, Plays, Length, Speed, Clips.Count > 0 && Clips[0].Clip.Loops);

    private float Length { get; set; }

    private float Speed { get; set; }

    public void Start(AnimatorState state, float plays, float fadeSeconds, ParameterValues parameters)
    {
        State = state;
        Plays = plays;
        PlaysBefore = plays;
        _fadeSeconds = fadeSeconds;
        _elapsed = 0;
        Weigh(parameters);
    }

    public void Advance(float seconds, ParameterValues parameters)
    {
        Weigh(parameters);
        _elapsed += MathF.Abs(seconds);
        PlaysBefore = Plays;
        Plays += seconds * Speed / Length;
    }

    public void SkipFadeTo(float progress) => _elapsed = progress * _fadeSeconds;

    private void Weigh(ParameterValues parameters)
    {
        Clips.Clear();
        State.Motion?.Weigh(parameters, 1, Clips);
        Speed = State.SpeedParameter is { } parameter ? parameters[parameter] : 1;

        // Rates are blended, not lengths, so that a long idle does not slow the first steps of a walk.
        var rate = 0f;
        foreach (var (clip, weight) in Clips)
        {
            rate += weight / clip.Length;
        }

        Length = rate > 0 ? 1 / rate : 1;
    }
}
