namespace Engine.Animation;

/// <summary>
/// The parameters, layers and states of one kind of animated thing. Any number of animators share it, so it must be complete
/// before the first of them runs.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorLayer> _layers = [new()];
    private readonly Dictionary<string, float> _parameters = [];
    private Task? _baking;

    /// <summary>Layer 0.</summary>
    public AnimatorLayer Base => _layers[0];

    public IReadOnlyList<AnimatorLayer> Layers => _layers;

    public IReadOnlyList<AnimationClip> Clips => field ??=
        [.. _layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion?.Clips ?? []).Distinct()];

    /// <summary>The parameters that no transition uses as a trigger, with their starting values.</summary>
    public IEnumerable<KeyValuePair<string, float>> LastingParameters => _parameters.ExceptBy(
        _layers.SelectMany(layer => layer.States.SelectMany(state => state.Transitions).Concat(layer.FromAnyState))
            .SelectMany(transition => transition.Conditions, (_, condition) => condition.TriggerName),
        parameter => parameter.Key);

    /// <summary>Each parameter's starting value.</summary>
    public IReadOnlyDictionary<string, float> StartingValues => _parameters;

    /// <summary>Every bone that a clip moves.</summary>
    internal string[] Bones => field ??= [.. Clips.SelectMany(clip => clip.Bones).Distinct()];

    /// <summary>For each clip, the places of its bones in <see cref="Bones"/>.</summary>
    internal Dictionary<AnimationClip, int[]> Slots => field ??=
        Clips.ToDictionary(clip => clip, clip => clip.Bones.Select(bone => Array.IndexOf(Bones, bone)).ToArray());

    /// <summary>Has a spare core sample the clips, so that no clip's first play is a hitch.</summary>
    internal void BakeAhead() => _baking ??= Task.Run(() =>
    {
        foreach (var clip in Clips)
        {
            _ = clip.Frames;
        }
    });

    /// <summary>A controller with a state for each clip and no transitions, for things that are only told what to play.</summary>
    public static AnimatorController Of(params ReadOnlySpan<AnimationClip> clips)
    {
        var controller = new AnimatorController();
        foreach (var clip in clips)
        {
            controller.Base.State(clip);
        }

        return controller;
    }

    /// <summary>Declares floats, integers, bools and triggers that start at zero, false or unset.</summary>
    public AnimatorController Parameters(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            Parameter(name, 0);
        }

        return this;
    }

    public AnimatorController Parameter(string name, float start)
    {
        _parameters[name] = start;
        return this;
    }

    public AnimatorLayer AddLayer()
    {
        _layers.Add(new AnimatorLayer());
        return _layers[^1];
    }
}
