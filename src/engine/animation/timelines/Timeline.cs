namespace Engine.Animation;

/// <summary>
/// A short show: things that happen at set moments, in seconds, to named objects on a <see cref="TimelinePlayer"/>'s stage.
/// </summary>
public sealed class Timeline(float length)
{
    public float Length => length;

    public bool Loops { get; init; }

    internal List<(float Time, Action<SceneObject> Action)> Cues { get; } = [];

    internal List<(float From, float To, string Actor, Action<SceneObject, float> Action)> Spans { get; } = [];

    /// <summary>Cross-fades the first animator in an actor to a state.</summary>
    public Timeline Animate(float time, string actor, string state, float fade = 0.15f) =>
        Cue(time, actor, found => found.GetInChildren<Animator>(includeInactive: true)!.CrossFadeSeconds(state, fade));

    public Timeline Show(float time, string actor, bool active = true) => Cue(time, actor, found => found.SetActive(active));

    public Timeline Cue(float time, string actor, Action<SceneObject> action)
    {
        Cues.Add((time, stage => action(Find(stage, actor))));
        return this;
    }

    /// <summary>
    /// Calls <paramref name="action"/> every frame between two moments with the share of the span gone by, ending on exactly 1.
    /// </summary>
    public Timeline During(float from, float to, string actor, Action<SceneObject, float> action)
    {
        Spans.Add((from, to, actor, action));
        return this;
    }

    internal static SceneObject Find(SceneObject stage, string actor) =>
        stage.FindDescendant(actor) ?? throw new ContentException($"{stage.Path}: no actor '{actor}' for the timeline");
}
