namespace Engine.Animation;

/// <summary>Code attached to an animator state. All animators of a controller share it, so it keeps no state of its own.</summary>
public abstract class StateBehaviour
{
    /// <summary>Called as the transition into the state begins.</summary>
    public abstract void OnStateEnter(Animator animator);
}
