namespace Engine.Animation;

/// <summary>A component that may adjust the bones each frame, straight after the animator on its object has posed them.</summary>
public interface IInverseKinematicsHandler
{
    void OnInverseKinematics();
}
