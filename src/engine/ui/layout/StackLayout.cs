/*
 * Stacks children along one axis and aligns them across the other. The base class calls Measure
 * for the total and PlaceChildren to set the boxes; both ask SizeOf for each child, so the total
 * and the places agree only while they pass it the same width.
 */
namespace Engine.UI;

/// <summary>Lays children out in a row from the left, or in a column from the top.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Whether children get the size of their contents; otherwise they keep their own, unless they carry a hint.</summary>
    public bool SizesChildren { get; set; }

    private protected override Vector2 Measure(float maxWidth)
    {
        var total = Vector2.Zero;
        float gap = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Member(i) is { } child)
            {
                var size = SizeOf(child, maxWidth);
                total = Vertical
                    ? new Vector2(MathF.Max(total.X, size.X), total.Y + gap + size.Y)
                    : new Vector2(total.X + gap + size.X, MathF.Max(total.Y, size.Y));
                // The gap is zero until a child has been counted, so three children get two gaps.
                gap = Spacing;
            }
        }

        return total;
    }

    private protected override void PlaceChildren(Vector2 corner, Vector2 content)
    {
        // The same width that Arrange gives to Measure.
        var maxWidth = FitsWidth ? float.PositiveInfinity : Rect.Size.X - (2 * Padding.X);
        float along = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Member(i) is { } child)
            {
                var size = SizeOf(child, maxWidth);
                var across = (content - size) * ChildAlignment.Fraction();
                // A column fills from the top although corners count from the bottom. Heights of
                // 40 and 60 with spacing of 10 make 110, so the children lie at 70 and 0.
                Put(child, corner + (Vertical ? across with { Y = content.Y - along - size.Y } : across with { X = along }), size);
                along += (Vertical ? size.Y : size.X) + Spacing;
            }
        }
    }

    private Vector2 SizeOf(UIRect child, float maxWidth)
    {
        var owner = child.Object;
        var size =
            (SizesChildren ? owner.Get<Layout>()?.PreferredSize(maxWidth) ?? owner.Get<Graphic>()?.PreferredSize(maxWidth) : null)
            ?? child.Size;
        // An enabled hint has the last word on each axis by itself. Zero is a size; only a
        // negative value leaves the axis alone.
        if (owner.Get<LayoutHint>() is { Enabled: true } hint)
        {
            size.X = hint.PreferredWidth >= 0 ? hint.PreferredWidth : size.X;
            size.Y = hint.PreferredHeight >= 0 ? hint.PreferredHeight : size.Y;
        }

        return size;
    }
}
