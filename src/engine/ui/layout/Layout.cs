namespace Engine.UI;

/// <summary>Places the active children of its object, late in every frame.</summary>
public abstract class Layout : UIComponent
{
    /// <summary>The margin kept at the left and right (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Alignment ChildAlignment { get; set; } = Alignment.Centre;

    /// <summary>Whether the rectangle's width follows the children.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Places the children now, for a caller that cannot wait for the end of the frame.</summary>
    public void Arrange()
    {
        var content = Measure(FitsWidth ? float.PositiveInfinity : Rect.Size.X - (2 * Padding.X));
        var wanted = content + (2 * Padding);
        if (FitsWidth || FitsHeight)
        {
            Rect.Size = new Vector2(FitsWidth ? wanted.X : Rect.Size.X, FitsHeight ? wanted.Y : Rect.Size.Y);
        }

        PlaceChildren(Padding + ((Rect.Size - wanted) * ChildAlignment.Fraction()), content);
    }

    internal Vector2 PreferredSize(float maxWidth) => Measure(maxWidth - (2 * Padding.X)) + (2 * Padding);

    protected override void OnLateFrame() => Arrange();

    /// <summary>Gives a child a box whose corner is measured from the bottom left of this rectangle.</summary>
    private protected static void Put(UIRect child, Vector2 corner, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.Zero;
        child.ExtraSize = size;
        child.AnchoredPosition = corner + (size * child.Pivot);
        if (child.Object.Get<Layout>() is { Enabled: true } inner)
        {
            inner.Arrange();
        }
    }

    /// <summary>The child at an index, if it takes part in the layout.</summary>
    private protected UIRect? Member(int index)
    {
        var child = Transform.Child(index).Object;
        return child.ActiveSelf ? child.Get<UIRect>() : null;
    }

    /// <summary>The size of all the children together.</summary>
    private protected abstract Vector2 Measure(float maxWidth);

    private protected abstract void PlaceChildren(Vector2 corner, Vector2 content);
}
