namespace Engine.UI;

/// <summary>Moves a larger child about in its rectangle by dragging and by the wheel. Put a <see cref="Clipper"/> beside it.</summary>
public sealed class ScrollView : UIComponent, IUIEventHandler
{
    public UIRect? Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Content that is narrower than the view stays in its middle, not at its left.</summary>
    public bool CentresNarrowContent { get; set; }

    /// <summary>Canvas units to a notch of the wheel.</summary>
    public float WheelStep { get; set; } = 90;

    /// <summary>Moves the content, but never so far that a gap opens. Content that fits stays at the top left.</summary>
    public void ScrollBy(Vector2 amount)
    {
        if (Content is null)
        {
            return;
        }

        var from = Content.Transform.LocalPosition.AsVector2();
        var to = from + amount;
        var alignedLow = Rect.Min - Content.Min;
        var alignedHigh = Rect.Max - Content.Max;
        to.X = Horizontal ? MathF.Min(MathF.Max(to.X, alignedHigh.X), alignedLow.X) : from.X;
        to.X = CentresNarrowContent && alignedHigh.X > alignedLow.X ? (alignedLow.X + alignedHigh.X) / 2 : to.X;
        to.Y = Vertical ? MathF.Max(MathF.Min(to.Y, alignedLow.Y), alignedHigh.Y) : from.Y;
        if (to != from)
        {
            Content.AnchoredPosition += to - from;
        }
    }

    /// <summary>Scrolls just far enough to show all of a rectangle inside the content.</summary>
    public void Reveal(UIRect part)
    {
        var min = Transform.PointToLocal(part.Transform.PointToWorld(new Vector3(part.Min, 0))).AsVector2();
        var max = Transform.PointToLocal(part.Transform.PointToWorld(new Vector3(part.Max, 0))).AsVector2();
        ScrollBy(Vector2.Max(Rect.Min - min, Vector2.Zero) + Vector2.Min(Rect.Max - max, Vector2.Zero));
    }

    bool IUIEventHandler.Handles(UIEventType type) => type is UIEventType.Drag or UIEventType.Scroll;

    void IUIEventHandler.Handle(UIEvent e)
    {
        if (e.Type == UIEventType.Scroll)
        {
            ScrollBy((Vertical ? -e.Delta : new Vector2(e.Delta.Y - e.Delta.X, 0)) * WheelStep);
        }
        else if (Rect.TryScreenToLocal(e.Position, out Vector2 now) && Rect.TryScreenToLocal(e.Position - e.Delta, out Vector2 before))
        {
            ScrollBy(now - before);
        }
    }

    protected override void OnLateFrame() => ScrollBy(Vector2.Zero);
}
