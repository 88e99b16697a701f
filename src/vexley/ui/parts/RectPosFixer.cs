/// <summary>Holds a rectangle on its anchors, whatever moves it.</summary>
public sealed class RectPosFixer : Component
{
    internal UIRect Rect_transform = null!;

    protected override void OnLateFrame() => Rect_transform.AnchoredPosition = Vector2.Zero;
}
