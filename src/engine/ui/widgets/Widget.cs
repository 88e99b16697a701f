namespace Engine.UI;

/// <summary>Something the player can point at and select. Pointing at it selects it, so that one mark serves every device.</summary>
public class Widget : UIComponent, IUIEventHandler
{
    public bool Interactable { get; set; } = true;

    public Navigation Navigation { get; set; }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public bool IsSelected => EventSystem.Current?.Selected == Object;

    /// <summary>Whether it is active and interactable, and so is every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.Object.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsRunning;
        }
    }

    public void Select() => EventSystem.Current?.Select(Object);

    /// <summary>The usable widget that a step in this direction leads to.</summary>
    public Widget? Neighbour(Vector2 direction)
    {
        Widget? next = Navigation.Mode switch
        {
            NavigationMode.Automatic => Nearest(direction),
            NavigationMode.Explicit when direction.X != 0 => direction.X < 0 ? Navigation.Left : Navigation.Right,
            NavigationMode.Explicit => direction.Y > 0 ? Navigation.Up : Navigation.Down,
            _ => null,
        };
        return next.Exists() && next.IsUsable ? next : null;
    }

    public virtual bool Handles(UIEventType type) =>
        type is UIEventType.PointerEnter or UIEventType.PointerExit or UIEventType.PointerDown or UIEventType.PointerUp or UIEventType.Move;

    public virtual void Handle(UIEvent e)
    {
        switch (e.Type)
        {
            case UIEventType.PointerEnter:
                IsHovered = true;
                SelectByPointer();
                break;
            case UIEventType.PointerExit:
                IsHovered = false;
                break;
            case UIEventType.PointerDown:
                IsPressed = IsUsable;
                SelectByPointer();
                break;
            case UIEventType.PointerUp:
                IsPressed = false;
                break;
            case UIEventType.Move:
                Neighbour(e.Delta)?.Select();
                break;
        }
    }

    protected override void OnEnable() => Host.System<UISystem>().Widgets.Add(this);

    protected override void OnDisable()
    {
        IsHovered = IsPressed = false;
        Host.System<UISystem>().Widgets.Remove(this);
    }

    private void SelectByPointer()
    {
        if (Navigation.Mode != NavigationMode.None && IsUsable)
        {
            Select();
        }
    }

    private Widget? Nearest(Vector2 direction)
    {
        var here = Rect.ScreenCentre;
        (Widget? best, float bestScore) = (null, 0);
        foreach (var other in Host.System<UISystem>().Widgets)
        {
            if (other == this || other.Navigation.Mode == NavigationMode.None || !other.IsUsable)
            {
                continue;
            }

            // Straight ahead beats off to the side, and near beats far.
            var offset = other.Rect.ScreenCentre - here;
            var ahead = Vector2.Dot(offset, direction);
            if (ahead > 1 && ahead / offset.LengthSquared() is var score && score > bestScore)
            {
                (best, bestScore) = (other, score);
            }
        }

        return best;
    }
}
