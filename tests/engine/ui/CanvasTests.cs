/*
 * Checks how interface rectangles are placed, scaled, clipped, drawn and laid out. Each test
 * builds boxes on a WidgetStage of its own, which it disposes at the end, then steps it to settle
 * the layout or draws its canvas into a DrawList, and compares rectangles, vertices or pixels with
 * values worked out by hand.
 */
using Engine.Graphics;
using Engine.UI;

namespace Engine.Tests;

public class CanvasTests
{
    /// <summary>
    /// The expected scales are the smaller of height / 1080 and width / 1440. A wider window
    /// therefore stays at 1, while 720 by 1080 is limited by its width to 720 / 1440 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(2560, 1080, 1)]
    [InlineData(1024, 768, 768 / 1080f)]
    [InlineData(720, 1080, 0.5f)]
    public void Anchored_rectangles_follow_a_resized_window(int width, int height, float scale)
    {
        using var stage = new WidgetStage();
        stage.Canvas.Object.Add<CanvasScaling>().MinimumWidth = 1440;
        var sheet = stage.Box(0, 0).Require<UIRect>().Stretch(right: 20);
        var corner =
            stage.Box(0, 0, parent: sheet.Object).Require<UIRect>().Place(Alignment.TopRight, new Vector2(-10, -10), new Vector2(100));

        Screen.Size = new Vector2(width, height);
        stage.Step();

        // The right inset of the sheet, 20, and the offset of the corner, 10, add up to 30 units.
        // At scale 0.5 in a window 720 wide the edge lies at 705.
        Assert.Equal(width - 30 * scale, corner.WorldRect.Max.X, 0.01f);
        // The y axis points up, so the lower edge is the offset of 10 plus the height of 100 below
        // the top.
        Assert.Equal(height - 110 * scale, corner.WorldRect.Min.Y, 0.01f);
    }

    [Fact]
    public void A_rectangle_keeps_its_place_when_cloned_or_moved_to_another_parent()
    {
        using var stage = new WidgetStage();
        var rect = stage.Box(300, 200).Require<UIRect>();
        var seen = rect.WorldRect;
        var clone = rect.Object.Clone(rect.Transform.Parent).Require<UIRect>();
        rect.Transform.SetParent(stage.Box(50, 50, 400, 400).Transform);

        Assert.Equal(seen, clone.WorldRect);
        Assert.Equal(seen, rect.WorldRect);
        // The place in the world is unchanged, so the anchored position has to absorb the new
        // parent's own: 300 - 50 and 200 - 50.
        Assert.Equal(new Vector2(250, 150), rect.AnchoredPosition);
    }

    [Fact]
    public void Triangles_are_filled_clipped_and_faded_by_what_is_above_them()
    {
        using var stage = new WidgetStage();
        var window = stage.Box(100, 100);
        // The window's own picture would add vertices and spoil the bounds measured below.
        window.Require<Image>().Enabled = false;
        window.Add<Clipper>();
        window.Add<CanvasGroup>().Alpha = 0.5f;
        // In the world this box starts at (0,150), and 0.4 of its width of 400 ends at x = 160.
        // The window cuts it to x 100 to 160 and y 150 to 200; the cut at 100 of 400 gives the
        // smallest u, 0.25.
        stage.Box(-100, 50, 400, 400, window).Require<Image>().FillAmount = 0.4f;
        // Lies wholly outside the window, so it must leave no vertices; any would push the maximum
        // past 160.
        stage.Box(500, 0, parent: window);
        var list = new DrawList();

        stage.Canvas.Draw(list);

        var vertices = list.Vertices.ToArray();
        Assert.Equal(new Vector3(100, 150, 0), vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min));
        Assert.Equal(new Vector3(160, 200, 0), vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max));
        Assert.Equal(0.25f, vertices.Min(vertex => vertex.Uv.X), 0.001f);
        // Half opacity lands in the top byte as 0x80 and leaves the colour bytes full.
        Assert.All(vertices, vertex => Assert.Equal(0x80FFFFFF, vertex.Colour));
    }

    [Fact]
    public void Vector_art_is_drawn_for_the_size_it_is_shown_at_with_straight_alpha()
    {
        using var stage = new WidgetStage();
        const string Art = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="5" fill="red" opacity="0.5"/></svg>
            """;
        stage.Box(0, 0, 160, 160).Require<Image>().Sprite = Sprite.FromArt(SvgArt.Parse(Art));
        var list = new DrawList();

        stage.Canvas.Draw(list);

        var texture = list.Batches[0].Texture!;
        // The drawing is 10 units wide, yet its texture has one pixel for each of the 160 it is
        // shown at.
        Assert.Equal(160, texture.Width);
        // The red rectangle covers the upper half alone, so the last byte, an alpha, is 0. Red
        // stays at 255 under half opacity, where premultiplied alpha would have halved it.
        Assert.Equal((255, 0), (texture.Pixels[0], texture.Pixels[^1]));
        Assert.InRange(texture.Pixels[3], 126, 129);
    }

    [Fact]
    public void Layouts_skip_hidden_children_and_fit_the_rest()
    {
        using var stage = new WidgetStage();
        var column = stage.Box(0, 0).Add<StackLayout>(stack => (stack.Vertical, stack.FitsHeight, stack.Spacing) = (true, true, 10));
        var grid = stage.Box(500, 0, 200, 200).Add<GridLayout>(cells => cells.StartsAtBottom = true);
        var rows = Enumerable.Range(0, 3).Select(_ => stage.Box(0, 0, 100, 50, column.Object).Require<UIRect>()).ToList();
        var cells = Enumerable.Range(0, 4).Select(_ => stage.Box(0, 0, 1, 1, grid.Object).Require<UIRect>()).ToList();
        // Hidden before the step, so the layout sees two rows: 50 + 10 + 50 = 110, with no spacing
        // for the missing one.
        rows[1].Object.SetActive(false);

        stage.Step();

        Assert.Equal(110, column.Rect.Size.Y);
        // The first row sits on top, at 50 + 10 above the column's lower edge, as y grows upwards.
        Assert.Equal((60, 0), (rows[0].WorldRect.Y, rows[2].WorldRect.Y));
        Assert.Equal([new(500, 0), new(600, 0), new(500, 100), new(600, 100)], cells.Select(cell => cell.WorldRect.Min));
    }

    [Fact]
    public void An_idle_screen_allocates_nothing_whether_drawn_or_not()
    {
        using var stage = new WidgetStage();
        var column = stage.Box(0, 0, 600, 600).Add<StackLayout>(stack => (stack.Vertical, stack.SizesChildren) = (true, true));
        stage.Box(0, 0, parent: column.Object).Add<Button>().Select();
        stage.Label("Some <color=#FF0000>wrapped</color> words to measure and draw", 300).Transform.SetParent(column.Transform);
        var list = new DrawList();
        // Measured before anything is drawn, so it covers stepping alone.
        Assert.Equal(0, stage.AllocatedOver(30));

        // The first drawing may allocate, for instance to grow the list. The second goes into the
        // same list and must not.
        stage.Canvas.Draw(list);
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Canvas.Draw(list);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
