namespace Vexley.Content;

/// <summary>Shows renderers elsewhere only while its own object is on, so that a model can blink without its animator stopping.</summary>
public sealed class RendererSwitch : Component
{
    internal Renderer[] Renderers = [];

    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(false);

    private void Show(bool isShown)
    {
        foreach (var renderer in Renderers)
        {
            renderer.Enabled = isShown;
        }
    }
}
