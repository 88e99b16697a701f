/// <summary>Asks its layout for a size of fixed proportions, led by its rectangle's width or height.</summary>
public sealed class AspectLayoutElement : LayoutHint
{
    internal AspectMode aspectMode;
    internal float aspectRatio = 1;
    internal float width = -1;
    internal float height = -1;

    /// <summary>
    /// Gathers every change of a side, from the setters or from OnLateFrame, so that several in one
    /// frame cost a single Arrange.
    /// </summary>
    private bool dirty;

    public enum AspectMode
    {
        None,
        WidthControlsHeight,
        HeightControlsWidth,
    }

    /// <summary>Width over height.</summary>
    public float AspectRatio
    {
        get => aspectRatio;
        // Doesn't mark the element dirty itself: the next OnLateFrame works out the led side from
        // the new ratio, and that change does.
        set => aspectRatio = value;
    }

    public float Width
    {
        get => width;
        set => Change(ref width, value);
    }

    public float Height
    {
        get => height;
        set => Change(ref height, value);
    }

    public override float PreferredWidth
    {
        get => Width;
        set => Width = value;
    }

    public override float PreferredHeight
    {
        get => Height;
        set => Height = value;
    }

    protected override void OnLateFrame()
    {
        var size = Rect.Size;
        // Only the side that follows is written. With a ratio of 2, a rectangle 300 wide asks for
        // a height of 150. A leading side of zero is passed over, which keeps the last size asked
        // for.
        if (aspectMode == AspectMode.HeightControlsWidth && size.Y > 0)
        {
            Width = size.Y * aspectRatio;
        }
        else if (aspectMode == AspectMode.WidthControlsHeight && size.X > 0)
        {
            Height = size.X / aspectRatio;
        }

        if (dirty)
        {
            Object.Parent?.Get<Layout>()?.Arrange();
        }

        dirty = false;
    }

    private void Change(ref float side, float value)
    {
        // The comparison must come before the assignment, and |= keeps a change noted earlier in
        // the frame.
        dirty |= side != value;
        side = value;
    }
}
