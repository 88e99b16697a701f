namespace Engine.Animation;

/// <summary>A component that hears the clip events of the animator on its object, even while it is disabled.</summary>
public interface IAnimationEventListener
{
    void OnAnimationEvent(AnimationEvent animationEvent);
}
