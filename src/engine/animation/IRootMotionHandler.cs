namespace Engine.Animation;

/// <summary>A component that takes root motion over from the animator on its object, which then only reports it.</summary>
public interface IRootMotionHandler
{
    /// <summary>Called each frame, once <see cref="Animator.DeltaPosition"/> is known.</summary>
    void OnAnimatorMove();
}
