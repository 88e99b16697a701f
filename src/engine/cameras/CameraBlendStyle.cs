namespace Engine.Cameras;

/// <summary>How the view travels from one virtual camera to the next.</summary>
public enum CameraBlendStyle
{
    Cut,
    EaseInOut,
    EaseIn,
    EaseOut,
    Linear,
}
