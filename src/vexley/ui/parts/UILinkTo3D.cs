/// <summary>Keeps an element of a screen canvas over a point of the world.</summary>
public sealed class UILinkTo3D : Component
{
    private UIRect? _rect;

    public Transform? LinkTransform { get; set; }

    public void UpdatePosition()
    {
        _rect ??= Require<UIRect>();
        if (LinkTransform.Exists() && Camera.Main is { } camera)
        {
            _rect.Transform.Position = camera.WorldToScreen(LinkTransform.Position) with { Z = 0 };
        }
    }

    protected override void OnFrame() => UpdatePosition();
}
