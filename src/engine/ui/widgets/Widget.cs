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

    /// <summary>Left and right change its own value, so they move the selection neither off it nor onto it by accident.</summary>
    public bool HoldsSideways { get; set; }

    /// <summary>
    /// The row whose value this steps, as an arrow at its side. Keys and pads do what it does by left and right on that row,
    /// so it need not be selectable itself.
    /// </summary>
    public Widget? Steps { get; set; }

    /// <summary>
    /// The usable widget that a step in this direction leads to. An explicit link wins; where there is none, or it leads to
    /// something that cannot be used now, the nearest widget that way on screen that a pointer could press, and for a step
    /// sideways only one in the same row.
    /// </summary>
    public Widget? Neighbour(Vector2 direction)
    {
        if (direction == Vector2.Zero || Navigation.Mode == NavigationMode.None || (HoldsSideways && direction.X != 0))
        {
            return null;
        }

        var link = Navigation.Mode != NavigationMode.Explicit ? null
            : direction.X != 0 ? direction.X < 0 ? Navigation.Left : Navigation.Right
            : direction.Y > 0 ? Navigation.Up : Navigation.Down;
        return link.Exists() && link.CanTakeSelection ? link : Nearest(direction);
    }

    /// <summary>Whether a step of keys or a pad may land here: it is usable and takes part, and no other widget covers it.</summary>
    public bool CanTakeSelection => Navigation.Mode != NavigationMode.None && IsUsable && !IsCovered;

    /// <summary>The widget nearest a pixel that can take the selection, for a move made while nothing usable is selected.</summary>
    public static Widget? NearestTo(Vector2 pixel)
    {
        (Widget? best, float bestDistance) = (null, float.MaxValue);
        foreach (var widget in Host.System<UISystem>().Widgets)
        {
            if (widget.CanTakeSelection && Vector2.DistanceSquared(widget.Rect.ScreenCentre, pixel) is var distance
                && distance < bestDistance)
            {
                (best, bestDistance) = (widget, distance);
            }
        }

        return best;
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

    // An arrow that steps a row hands the selection to that row, so that keys and pads go on from what was clicked.
    private void SelectByPointer()
    {
        if (Navigation.Mode != NavigationMode.None && IsUsable)
        {
            Select();
        }
        else if (IsUsable && Steps is { IsUsable: true } row && row.Navigation.Mode != NavigationMode.None)
        {
            row.Select();
        }
    }

    // Widgets in line with this one come first, then the rest; among them the nearest along the way, and then across it. Left
    // and right keep to the row: a row alone across its column has nothing beside it, and a push sideways leaves it be.
    private Widget? Nearest(Vector2 direction)
    {
        if (Rect.Canvas is { Mode: CanvasMode.World } && EventSystem.Current?.Module is { IsMirrored: true })
        {
            direction.X = -direction.X;
        }

        var (low, high) = ScreenBounds();
        var (along, across) = direction.X != 0 ? (0, 1) : (1, 0);
        var sign = direction.X + direction.Y;
        var centre = (low + high) / 2;
        (Widget? best, float bestScore) = (null, float.MaxValue);
        foreach (var other in Host.System<UISystem>().Widgets)
        {
            if (other == this || !other.CanTakeSelection)
            {
                continue;
            }

            var (otherLow, otherHigh) = other.ScreenBounds();
            if (((otherLow + otherHigh) / 2)[along] is var otherCentre && (otherCentre - centre[along]) * sign <= 1)
            {
                continue;
            }

            var gap = MathF.Max(0, sign > 0 ? otherLow[along] - high[along] : low[along] - otherHigh[along]);
            var aside = MathF.Max(0, MathF.Max(otherLow[across] - high[across], low[across] - otherHigh[across]));
            if (aside > 0 && along == 0)
            {
                continue;
            }

            var score = (aside > 0 ? 1e6f : 0) + gap + (2 * aside);
            if (score < bestScore)
            {
                (best, bestScore) = (other, score);
            }
        }

        return best;
    }

    // A widget with nothing of its own for the pointer, such as a holder of the selection, is covered by nothing.
    private bool IsCovered
    {
        get
        {
            var centre = Rect.ScreenCentre;
            return Host.System<UISystem>().Pick(centre) is { } hit && !hit.Transform.IsWithin(Transform) && CatchesPointer;
        }
    }

    private bool CatchesPointer => Catches(Transform);

    private static bool Catches(Transform node)
    {
        if (node.Object.Get<Graphic>() is { CatchesPointer: true })
        {
            return true;
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (Catches(node.Child(i)))
            {
                return true;
            }
        }

        return false;
    }

    private (Vector2 Low, Vector2 High) ScreenBounds()
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var local = new Vector3(corner % 2 == 0 ? Rect.Min.X : Rect.Max.X, corner < 2 ? Rect.Min.Y : Rect.Max.Y, 0);
            var world = Transform.PointToWorld(local);
            var pixel = Rect.Canvas?.WorldToScreen(world) ?? world.AsVector2();
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }

        return (low, high);
    }
}
