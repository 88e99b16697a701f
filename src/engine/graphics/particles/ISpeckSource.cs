namespace Engine.Graphics;

/// <summary>Something that works out its particles when a camera wants to draw them.</summary>
public interface ISpeckSource
{
    SceneObject Object { get; }

    /// <param name="eye">From the camera to the world.</param>
    void AddSpecks(List<Speck> specks, in Matrix4x4 eye);
}
