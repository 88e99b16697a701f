namespace Engine;

/// <summary>Something in a scene that can be destroyed while others still refer to it: an object, its transform or a component.</summary>
public abstract class SceneItem
{
    internal abstract bool IsDestroyed { get; }
}
