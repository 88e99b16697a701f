/*
 * Caches glyph pictures by font, character, size and outline. On a miss, Get has the glyph drawn
 * into a temporary bitmap, reserves a rectangle for it on the current page and copies its coverage
 * there. Pages fill in rows, left to right and top down. Trimming restarts at the first page, so
 * cells obtained earlier must not be used afterwards.
 */
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>Draws glyphs, white, at the pixel size they are shown at, and packs them into textures.</summary>
internal sealed class GlyphAtlas
{
    private const int PageSize = 1024;
    private const int MaxPages = 6;
    private const int Padding = 2;
    private const float ThickeningPerSize = 0.014f;

    private readonly Dictionary<(Font Font, int CodePoint, int Size, int Outline), Cell> _cells = [];
    private readonly List<Texture> _pages = [];
    private int _page;
    private int _x;
    private int _y;
    private int _rowHeight;

    /// <summary>The largest glyph size kept, in pixels; larger text is stretched from it.</summary>
    public static int MaxSize => 256;

    public Cell Get(Font font, int codePoint, int size, int outline)
    {
        if (!_cells.TryGetValue((font, codePoint, size, outline), out Cell cell))
        {
            cell = Rasterise(font.GlyphOf(codePoint), size, outline);
            _cells[(font, codePoint, size, outline)] = cell;
        }

        return cell;
    }

    /// <summary>Forgets every glyph once too many sizes have piled up, as they do while a window is dragged larger.</summary>
    public void TrimBetweenPictures()
    {
        if (_page >= MaxPages)
        {
            // The textures stay in the list and are overwritten from the first page on.
            _cells.Clear();
            (_page, _x, _y, _rowHeight) = (0, 0, 0, 0);
        }
    }

    private Cell Rasterise(Font.Glyph glyph, int size, int outline)
    {
        using var font = new SKFont(glyph.Face, size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(glyph.Id);
        if (path is null || path.IsEmpty)
        {
            // A blank glyph, such as a space, is cached too, with a null Page, and takes no room.
            return default;
        }

        // A stroke is centred on the path, so only half its width falls outside: size 100, outline
        // 2 and thickening give a spread of 3.4 and a stroke of 6.8.
        var spread = outline + (glyph.Thicken ? size * ThickeningPerSize : 0);
        var ink = SKRect.Inflate(path.Bounds, spread + Padding, spread + Padding);
        var left = (int)MathF.Floor(ink.Left);
        var top = (int)MathF.Floor(ink.Top);
        var width = (int)MathF.Ceiling(ink.Right) - left;
        var height = (int)MathF.Ceiling(ink.Bottom) - top;

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = spread * 2, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.Clear();
        canvas.Translate(-left, -top);
        canvas.DrawPath(path, paint);

        var page = Reserve(width, height, out int x, out int y);
        CopyCoverage(bitmap, page, x, y);
        // Skia's y runs down and the cell's up: top -20 and height 25 give Min.Y -5 and Max.Y 20.
        // UvMin is likewise the bottom left, with the larger v.
        return new Cell(
            page,
            new Vector2(left, -top - height),
            new Vector2(left + width, -top),
            new Vector2(x, y + height) / PageSize,
            new Vector2(x + width, y) / PageSize);
    }

    private static void CopyCoverage(SKBitmap bitmap, Texture page, int x, int y)
    {
        ReadOnlySpan<byte> coverage = bitmap.GetPixelSpan();
        var pixels = page.Pixels;
        for (var row = 0; row < bitmap.Height; row++)
        {
            var line = pixels.AsSpan((((y + row) * PageSize) + x) * 4, bitmap.Width * 4);
            var source = coverage.Slice(row * bitmap.RowBytes, bitmap.Width);
            // White everywhere, with coverage only in alpha, suits straight alpha; filling the
            // whole rectangle also wipes older glyphs from a reused page.
            line.Fill(byte.MaxValue);
            for (var column = 0; column < source.Length; column++)
            {
                line[(column * 4) + 3] = source[column];
            }
        }

        page.MarkChanged(y, bitmap.Height);
    }

    private Texture Reserve(int width, int height, out int x, out int y)
    {
        // A full row is closed below its tallest glyph, which keeps rows from overlapping.
        if (_x + width > PageSize)
        {
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        }

        if (_y + height > PageSize)
        {
            (_page, _x, _y, _rowHeight) = (_page + 1, 0, 0, 0);
        }

        // After a trim the index points at existing pages, so a texture is made only when it
        // passes the last.
        if (_page == _pages.Count)
        {
            _pages.Add(new Texture("Glyphs", PageSize, PageSize));
        }

        (x, y) = (_x, _y);
        _x += width;
        _rowHeight = Math.Max(_rowHeight, height);
        return _pages[_page];
    }

    /// <summary>A glyph's corners in pixels from the pen, y up, and the same corners on its page. A blank glyph has no page.</summary>
    public readonly record struct Cell(Texture? Page, Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax);
}
