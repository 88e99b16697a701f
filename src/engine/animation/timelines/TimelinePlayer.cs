namespace Engine.Animation;

/// <summary>Plays a <see cref="Engine.Animation.Timeline"/> on the objects below its stage.</summary>
public sealed class TimelinePlayer : Component
{
    private bool _pausedEarly;

    public Timeline? Timeline { get; set; }

    /// <summary>Where the actors are looked for; the player's own object when none is set.</summary>
    public SceneObject? Stage { get; set; }

    public bool PlayOnCreate { get; set; }

    /// <summary>In seconds. Setting it skips the cues in between.</summary>
    public float Time { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Goes on from <see cref="Time"/>, or starts over when the timeline has ended.</summary>
    public void Play()
    {
        if (Time >= Timeline?.Length)
        {
            Time = 0;
        }

        IsPlaying = true;
    }

    public void Pause()
    {
        IsPlaying = false;
        _pausedEarly = true;
    }

    /// <summary>Stops and rewinds, ready for a timeline that has just been set.</summary>
    public void Rebuild()
    {
        IsPlaying = false;
        Time = 0;
    }

    protected override void OnCreate() => IsPlaying |= PlayOnCreate && !_pausedEarly;

    protected override void OnFrame()
    {
        if (!IsPlaying || Timeline is not { } timeline)
        {
            return;
        }

        var from = Time;
        Time += Clock.Delta;
        var ended = Time >= timeline.Length;
        Perform(timeline, from, ended ? float.PositiveInfinity : Time);
        if (ended)
        {
            Time = timeline.Loops ? 0 : timeline.Length;
            IsPlaying = timeline.Loops;
        }
    }

    private void Perform(Timeline timeline, float from, float to)
    {
        var stage = Stage ?? Object;
        foreach (var (time, action) in timeline.Cues)
        {
            if (time >= from && time < to)
            {
                action(stage);
            }
        }

        foreach (var (start, end, actor, action) in timeline.Spans)
        {
            if (to > start && from < end)
            {
                action(Timeline.Find(stage, actor), MathF.Min(1, (to - start) / (end - start)));
            }
        }
    }
}
