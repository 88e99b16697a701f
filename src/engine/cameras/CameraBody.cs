namespace Engine.Cameras;

/// <summary>Moves the <see cref="VirtualCamera"/> on its object. A camera without one stays where it is put.</summary>
public abstract class CameraBody : Component
{
    private protected CameraBody()
    {
    }

    /// <param name="snap">Go straight to the goal, without damping.</param>
    internal abstract void Move(VirtualCamera camera, bool snap);
}
