namespace Engine.Animation;

/// <summary>Steps the animators before the late-frame hooks, and swings the bone chains once those hooks have placed the models.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    // Clip events may switch animators on and off in mid-step.
    private readonly List<Animator> _stepping = [];

    public List<Animator> Animators { get; } = [];

    public List<TrailingBones> Chains { get; } = [];

    protected internal override void Animate()
    {
        _stepping.Clear();
        _stepping.AddRange(Animators);
        foreach (var animator in _stepping)
        {
            if (animator.IsRunning)
            {
                Guard.Run(static running => running.Step(), animator, animator);
            }
        }
    }

    protected internal override void AfterLateFrame()
    {
        foreach (var chain in Chains)
        {
            Guard.Run(static running => running.Step(), chain, chain);
        }
    }
}
