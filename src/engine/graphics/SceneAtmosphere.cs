namespace Engine.Graphics;

/// <summary>Gives the scene its atmosphere for as long as it is enabled.</summary>
public sealed class SceneAtmosphere : Component
{
    public Atmosphere Atmosphere { get; set; } = Atmosphere.Studio;

    public bool FogEnabled { get; set; } = true;

    protected override void OnEnable() => Host.System<GraphicsSystem>().Atmospheres.Add(this);

    protected override void OnDisable() => Host.System<GraphicsSystem>().Atmospheres.Remove(this);
}
