namespace Engine.Graphics;

/// <summary>
/// Covers the finished picture, under the screen's widgets, with a material. A blended one is laid over the picture, and skipped
/// while its colour is clear; an opaque one is handed the picture as its texture and replaces it.
/// </summary>
public class ScreenPass : Component
{
    public virtual Material? Material { get; set; }

    protected override void OnEnable() => Host.System<GraphicsSystem>().ScreenPasses.Add(this);

    protected override void OnDisable() => Host.System<GraphicsSystem>().ScreenPasses.Remove(this);
}
