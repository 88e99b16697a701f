/*
 * Sizes and places children in a grid for the base class, whose Arrange calls Measure and then
 * passes the measured size to PlaceChildren. Both count columns through ColumnsIn, and inactive
 * children take up no cell.
 */
namespace Engine.UI;

/// <summary>Lays children out in equal cells, row by row from the left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 puts as many in a row as fit.</summary>
    public int Columns { get; set; }

    public bool StartsAtBottom { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private protected override Vector2 Measure(float maxWidth)
    {
        var count = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            count += Member(i) is null ? 0 : 1;
        }

        var columns = ColumnsIn(maxWidth);
        // Five children in three columns, with cells of 100 and spacing of 10, make (3, 2) * 110 -
        // 10 = (320, 210).
        return count == 0 ? Vector2.Zero : (new Vector2(Math.Min(columns, count), ((count - 1) / columns) + 1) * Pitch) - Spacing;
    }

    private protected override void PlaceChildren(Vector2 corner, Vector2 content)
    {
        var columns = ColumnsIn(content.X);
        var cell = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Member(i) is { } child)
            {
                var offset = new Vector2(cell % columns, cell / columns) * Pitch;
                // Corners count from the bottom, so with a height of 210 the first row lies at 110
                // and the second at 0.
                Put(child, corner + (StartsAtBottom ? offset : offset with { Y = content.Y - CellSize.Y - offset.Y }), CellSize);
                cell++;
            }
        }
    }

    /// <summary>
    /// The last gap needs no room, hence the added spacing. The 0.01 keeps rounding from losing a
    /// column that fits exactly.
    /// </summary>
    private int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing.X + 0.01f) / Pitch.X));
}
