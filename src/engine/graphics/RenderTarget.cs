namespace Engine.Graphics;

/// <summary>A texture that a camera draws into. Its picture lives with the renderer, not in <see cref="Texture.Pixels"/>.</summary>
public sealed class RenderTarget(string name, int width, int height) : Texture(name, width, height)
{
    /// <summary>Makes it transparent until a camera draws into it again.</summary>
    public void Clear() => MarkChanged();
}
