/*
 * Builds a scrolling sheet and fills it with one child object for each block that PageReader
 * returns. Initialise must come first, since the other members use the objects it makes. Load
 * creates the widgets without placing them; OnLateFrame lays them out when the view is visible and
 * its width or the zoom has changed, then scrolls and moves the bar. Clear destroys the widgets
 * and forces a new layout.
 */
using Engine.Input;
using Engine.Storage;

namespace Engine.UI;

/// <summary>
/// Shows a local HTML page over everything else: headings, paragraphs, lists, emphasis and pictures, scrolled by wheel, keys,
/// pad or finger. It runs no script, stores nothing and opens no connection.
/// </summary>
public sealed class PageView : Component
{
    private const float BodySize = 34;
    private const float Margin = 44;
    private const float Indent = 56;
    private const float BarWidth = 14;

    /// <summary>Canvas units a second under a held key or stick.</summary>
    private const float ScrollSpeed = 1100;

    private static readonly Colour Paper = Colour.Hex(0xFFFAEE);
    private static readonly Colour Ink = Colour.Hex(0x46385C);
    private static readonly Colour HeadingInk = Colour.Hex(0x6B3A8F);

    /// <summary>
    /// In page order, which is the order LayOut stacks them in.
    /// </summary>
    private readonly List<(PageBlock Block, Graphic Graphic)> _shown = [];
    private PageCallbacks _callbacks = new();
    private ScrollView _view = null!;
    private UIRect _content = null!;
    private Image _bar = null!;
    /// <summary>
    /// The width and zoom of the last layout; null makes the next visible frame lay out again.
    /// </summary>
    private (float Width, int Zoom)? _laidOutFor;

    public bool IsInitialised { get; private set; }

    /// <summary>In percent.</summary>
    public int TextZoom { get; set; } = 100;

    public bool IsVisible
    {
        get => _view.Object.ActiveSelf;
        set => _view.Object.SetActive(value);
    }

    /// <summary>Canvas units that have scrolled out at the top.</summary>
    public float Scrolled => _content.AnchoredPosition.Y;

    /// <summary>Builds the view, hidden and empty.</summary>
    /// <param name="sortOrder">Its place among the screen canvases.</param>
    public void Initialise(PageCallbacks callbacks, int sortOrder)
    {
        _callbacks = callbacks;
        Object.Add<Canvas>(canvas => canvas.SortOrder = sortOrder);
        Object.Add<CanvasScaling>();

        var view = Object.AddChild("View");
        view.Add<Image>(paper => (paper.Colour, paper.CatchesPointer) = (Paper, true)).Rect.Stretch();
        view.Add<Clipper>();
        _content = view.AddChild("Content").Add<UIRect>().Place(Alignment.TopLeft, Vector2.Zero, Vector2.Zero);
        _view = view.Add<ScrollView>(scroll => scroll.Content = _content);
        _bar = view.AddChild("Bar").Add<Image>(bar => bar.Colour = HeadingInk.WithAlpha(0.45f));
        IsVisible = false;
        IsInitialised = true;
    }

    /// <summary>Distances from the screen's edges, in pixels of a screen of the given size.</summary>
    public void SetMargins(int left, int top, int right, int bottom, Vector2 screen)
    {
        // Anchors are fractions of the screen counted from the bottom left. On a screen of 1000 by
        // 2000, margins of 100 on the left and 200 at the bottom give (0.1, 0.1). Neither side of
        // the screen may be zero.
        _view.Rect.AnchorMin = new Vector2(left, bottom) / screen;
        _view.Rect.AnchorMax = Vector2.One - new Vector2(right, top) / screen;
    }

    /// <summary>An address that is not a readable local file raises the error callback and leaves the view empty.</summary>
    public void Load(string address)
    {
        // Clearing first leaves the view empty if the load fails.
        Clear();
        _callbacks.Started?.Invoke(address);
        if (FileAddress.ToPath(address) is not { } path)
        {
            _callbacks.Error?.Invoke("Only local pages can be shown: " + address);
            return;
        }

        try
        {
            // The whole page is read before the first block is shown, so a failed read leaves no
            // half page.
            PageReader.Read(path).ForEach(Show);
        }
        catch (Exception exception) when (WholeFile.IsFailure(exception))
        {
            _callbacks.Error?.Invoke(exception.Message);
            return;
        }
        // The widgets exist by now, but they get their places only in a later OnLateFrame.
        _callbacks.Loaded?.Invoke(address);
    }

    /// <summary>Forgets the page, which is all that the view ever holds.</summary>
    public void Clear()
    {
        foreach (var (_, graphic) in _shown)
        {
            // The marker is a child of the block's object and goes with it.
            graphic.Object.DestroyNow();
        }

        _shown.Clear();
        _content.AnchoredPosition = Vector2.Zero;
        // Otherwise the next page, at the same width and zoom, would never be laid out.
        _laidOutFor = null;
    }

    protected override void OnLateFrame()
    {
        // The order matters: IsVisible needs the view that Initialise builds.
        if (!IsInitialised || !IsVisible)
        {
            return;
        }

        var room = _view.Rect.Size;
        if (_laidOutFor != (room.X, TextZoom))
        {
            LayOut(room.X);
        }

        // A missing asset, map or action counts as no push.
        var push = Inputs.WidgetActions?.FindMap("UI")?.FindAction("Navigate")?.Value.Y ?? 0;
        // A full push up during a frame of 0.02 seconds asks for -22 units. Scaling by the frame's
        // time keeps the speed the same at any frame rate.
        _view.ScrollBy(new Vector2(0, -push * ScrollSpeed * Clock.UnscaledDelta));

        // The part of the page that is in view. With 800 of 3200 units showing, the share is 0.25
        // and the bar 200 long; scrolled by 2400, it starts at 600 and ends at the bottom edge. A
        // page that fits has no bar.
        var share = room.Y / MathF.Max(_content.Size.Y, 1);
        _bar.Enabled = share < 1;
        _bar.Rect.Place(Alignment.TopRight, new Vector2(0, -Scrolled * share), new Vector2(BarWidth, room.Y * share));
    }

    private static Label AddLabel(SceneObject owner, string text, Alignment alignment, Colour colour) =>
        owner.Add<Label>(label => (label.Text, label.Alignment, label.Colour) = (text, alignment, colour));

    private void Show(PageBlock block)
    {
        var owner = _content.Object.AddChild("Block");
        _shown.Add((block, block.Picture is null
            ? AddLabel(owner, block.Text, Alignment.TopLeft, block.Heading > 0 ? HeadingInk : Ink)
            : owner.Add<Image>(image => (image.Sprite, image.KeepsAspect) = (block.Picture, true))));
        if (block.Marker != "")
        {
            // LayOut finds this child by its name. Without wrapping, a long number stays on one
            // line.
            AddLabel(owner.AddChild("Marker"), block.Marker, Alignment.TopRight, HeadingInk).Wraps = false;
        }
    }

    /// <summary>
    /// Stacks the blocks downwards. The running top grows as a positive number and is negated when
    /// a block is placed.
    /// </summary>
    private void LayOut(float width)
    {
        _laidOutFor = (width, TextZoom);
        // At a zoom of 150 the body size is 34 * 150 / 100 = 51, and gaps and headings grow with
        // it.
        var bodySize = BodySize * TextZoom / 100;
        var top = Margin;
        foreach (var (block, graphic) in _shown)
        {
            var left = Margin + block.Depth * Indent;
            // Deep lists in a narrow view still get one body size of width, never zero or less.
            var room = MathF.Max(width - left - Margin, bodySize);
            if (graphic is Label label)
            {
                label.FontSize = bodySize * (block.Heading switch { 1 => 1.7f, 2 => 1.3f, > 2 => 1.1f, _ => 1 });
            }

            // Headings below the first level stand half a body size further from what precedes
            // them.
            if (block.Heading > 1)
            {
                top += bodySize / 2;
            }

            var wanted = graphic.PreferredSize(room);
            // Anything wider than the room has its height reduced in proportion: a picture of 1000
            // by 500 in a room of 400 gets 200. Narrower contents keep their height.
            var height = wanted.Y * MathF.Min(1, room / MathF.Max(wanted.X, 1));
            graphic.Rect.Place(Alignment.TopLeft, new Vector2(left, -top), new Vector2(room, height));
            if (graphic.Object.FindChild("Marker")?.Get<Label>() is { } marker)
            {
                marker.FontSize = bodySize;
                // The marker hangs to the left of its block and ends half a body size before the
                // text. At a body size of 34 its box is 56 - 17 = 39 wide.
                marker.Rect.Place(Alignment.TopLeft, new Vector2(-Indent, 0), new Vector2(Indent - bodySize / 2, height));
            }
            top += height + bodySize * (block.Depth > 0 ? 0.3f : 0.5f);
        }
        // The height takes in the bottom margin, and OnLateFrame measures the bar against it.
        _content.Size = new Vector2(width, top + Margin);
    }
}
