namespace Engine.UI;

/// <summary>A component that works with the rectangle of its object.</summary>
public abstract class UIComponent : Component
{
    private UIRect? _rect;

    /// <summary>The object's rectangle, added if it has none.</summary>
    public UIRect Rect => _rect ??= Object.GetOrAdd<UIRect>();
}
