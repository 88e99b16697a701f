namespace Engine.Animation;

/// <summary>What a state plays: one <see cref="AnimationClip"/>, or a <see cref="BlendTree"/> of several.</summary>
public abstract class Motion
{
    private protected Motion()
    {
    }

    internal abstract IEnumerable<AnimationClip> Clips { get; }

    /// <summary>Lists the clips that play now, with their shares of <paramref name="weight"/>.</summary>
    internal abstract void Weigh(ParameterValues parameters, float weight, List<(AnimationClip Clip, float Weight)> into);
}
