namespace Engine.Animation;

/// <summary>A state machine of a controller. It starts in its first state, and affects only the bones that its clips move.</summary>
public sealed class AnimatorLayer
{
    private readonly OrderedDictionary<string, AnimatorState> _states = [];

    internal AnimatorLayer()
    {
    }

    public IReadOnlyList<AnimatorState> States => _states.Values;

    internal List<AnimatorTransition> FromAnyState { get; } = [];

    public AnimatorState State(string name, Motion? motion = null)
    {
        var state = new AnimatorState(name, motion);
        _states.Add(name, state);
        return state;
    }

    /// <summary>Adds a state named after its clip.</summary>
    public AnimatorState State(AnimationClip clip) => State(clip.Name, clip);

    /// <summary>A transition from every state, the target included. These are tried before a state's own.</summary>
    public AnimatorLayer AnyTo(string state, float fade, params When[] conditions)
    {
        FromAnyState.Add(new AnimatorTransition(state, fade, conditions));
        return this;
    }

    /// <summary>Adds a state, named after its clip, that a trigger enters from any state.</summary>
    public AnimatorState OnTrigger(string trigger, AnimationClip clip, float fade) =>
        AnyTo(clip.Name, fade, When.Trigger(trigger)).State(clip);

    internal AnimatorState? Find(string name) => _states.GetValueOrDefault(name);
}
