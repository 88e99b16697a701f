namespace Engine.Animation;

/// <summary>A component that reads the root motion of the animator on its object.</summary>
public interface IRootMotionHandler
{
    /// <summary>Called each frame, once <see cref="Animator.DeltaPosition"/> is known.</summary>
    void OnRootMotion();
}
