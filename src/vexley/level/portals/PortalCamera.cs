/// <summary>Marks the hidden ride of a <see cref="Portal"/>, along which the camera travels.</summary>
public class PortalCamera : Component
{
    internal float _cameraSpeed;

    /// <summary>Metres per second; 0 means no ride.</summary>
    public float Speed => _cameraSpeed;
}
