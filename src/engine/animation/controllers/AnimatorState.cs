namespace Engine.Animation;

/// <summary>A named state of a layer: what it plays and the ways out of it, which are tried in the order they were added.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, Motion? motion)
    {
        Name = name;
        Motion = motion;
    }

    public string Name { get; }

    /// <summary>None lets the layers below show through.</summary>
    public Motion? Motion { get; }

    internal string? SpeedParameter { get; private set; }

    internal List<AnimatorTransition> Transitions { get; } = [];

    internal List<StateBehaviour> Behaviours { get; } = [];

    /// <summary>Cross-fades to another state over <paramref name="fade"/> seconds once all the conditions hold.</summary>
    public AnimatorState To(string state, float fade, params When[] conditions)
    {
        Transitions.Add(new AnimatorTransition(state, fade, conditions));
        return this;
    }

    /// <summary>Goes on to another state after playing once.</summary>
    public AnimatorState Then(string state, float fade = 0.1f) => To(state, fade, When.Finished);

    /// <summary>Multiplies the state's speed by a float parameter, which may be zero or negative.</summary>
    public AnimatorState SpeedFrom(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    public AnimatorState With(StateBehaviour behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }
}
