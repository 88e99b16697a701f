/*
 * Checks the states, page turns and callbacks of a book with four parts and eight pages, where a
 * page is a material named by its number. Sides reads how the parts lie from their right axes, and
 * PagesShown reads the materials on the book's sheets. Rest writes down each callback, so a test
 * can check when it came and with which page.
 */
using Engine.Graphics;

namespace Engine.Tests;

public sealed class PagedBookTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _rests = [];
    private readonly PagedBook _book;

    public PagedBookTests()
    {
        var root = new SceneObject("Book");
        _book = root.Add<PagedBook>(book =>
            book.Parts = [.. Enumerable.Range(0, 4).Select(part => root.AddChild($"Part {part}").Transform)]);
        for (var page = 1; page <= 8; page++)
        {
            _book.AddPage(new Material($"{page}"));
        }
    }

    private List<MeshRenderer> Sheets => _book.Object.GetAllInChildren<MeshRenderer>();

    /// <summary>
    /// Sorted, so the text does not depend on the order in which the sheets are found.
    /// </summary>
    private string PagesShown => string.Concat(Sheets.Select(sheet => sheet.Material!.Name).Order());

    /// <summary>The side of the spine that each part lies on.</summary>
    private string Sides => string.Concat(
        _book.Parts.Select((part, i) => i < 2 ? -part.Right.X : part.Right.X).Select(x => x < -0.99f ? 'L' : x > 0.99f ? 'R' : '|'));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(BookState.OpenFront, "LRRR")]
    [InlineData(BookState.OpenMiddle, "LLRR")]
    [InlineData(BookState.OpenBack, "LLLR")]
    [InlineData(BookState.ClosedBack, "LLLL")]
    public void Each_state_is_reached_in_its_time_and_left_again(BookState state, string sides)
    {
        _book.SetState(state, 1, Rest);
        _host.Run(0.5f);
        Assert.Contains('|', Sides);
        Assert.Empty(_rests);
        // This makes 1.05 s in all, just past the one second asked for, so the callback has had
        // its frame.
        _host.Run(0.55f);
        Assert.Equal(sides, Sides);
        Assert.Equal([$"ClosedFront {state} 1"], _rests);

        // Without a duration the book closes within the call, before another frame runs.
        _book.SetState(BookState.ClosedFront);
        Assert.Equal("RRRR", Sides);
    }

    [Fact]
    public void A_turning_leaf_curls_above_the_book_and_carries_the_pages_between_two_spreads()
    {
        _book.SetState(BookState.OpenMiddle);
        _book.TurnForward(1, Rest);
        _host.Run(0.5f);
        // The leaf carries 2 on one face and 3 on the other, while 1 and 4 lie beneath.
        Assert.Equal("1234", PagesShown);
        var leaf = Sheets.Single(sheet => sheet.Material!.Name == "2").Mesh!.Vertices;
        Assert.All(leaf, corner => Assert.True(corner.Position.Y >= 0));
        // A flat leaf would have the same normal at all its corners.
        Assert.True(leaf.Max(corner => corner.Normal.AngleTo(leaf[0].Normal)) > 45);

        _host.Run(0.55f);
        Assert.Equal("34", PagesShown);
        _book.TurnBackward(0.2f, Rest);
        _host.Run(0.25f);
        Assert.Equal("12", PagesShown);
        Assert.Equal(["OpenMiddle OpenMiddle 3", "OpenMiddle OpenMiddle 1"], _rests);
    }

    [Fact]
    public void Every_turn_is_answered_though_too_many_are_asked_for_or_the_pages_run_out()
    {
        _book.SetState(BookState.OpenMiddle);
        _book.MaxPagesTurning = 2;
        for (var turn = 0; turn < 4; turn++)
        {
            _book.TurnForward(1, Rest);
        }

        // With two leaves allowed, the third turn finishes the first at once: 3 and 8 lie still,
        // and the leaves 4/5 and 6/7 are in the air. The fourth turn has no pages left but is
        // still answered.
        Assert.Equal("345678", PagesShown);
        _host.Run(1.1f);
        Assert.Equal(("78", 7, 4), (PagesShown, _book.PageNumber, _rests.Count));
    }

    private void Rest(BookState from, BookState to, int page) => _rests.Add($"{from} {to} {page}");
}
