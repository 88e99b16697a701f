/// <summary>Gives its scene a shadow distance of its own.</summary>
public class AutoShadowDistance : Component
{
    /// <summary>Metres.</summary>
    internal float ShadowDistance;

    private float _shadowDistance;

    protected override void OnCreate()
    {
        _shadowDistance = Rendering.ShadowDistance;
        Rendering.ShadowDistance = ShadowDistance;
    }

    protected override void OnDestroy() => Rendering.ShadowDistance = _shadowDistance;
}
