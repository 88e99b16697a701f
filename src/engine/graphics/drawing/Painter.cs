/*
 * Draws into one in-memory bitmap through a canvas, later calls painting over earlier ones. The
 * drawing methods that take a colour share a single paint, which Brush recolours just before each
 * use, so one painter must not be used from two threads at once. ToTexture copies the pixels out,
 * so its result outlives the painter.
 */
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>Paints a texture from boxes, text and vector art. Positions are pixels from the top left corner.</summary>
public sealed class Painter : IDisposable
{
    private readonly SKBitmap _bitmap;
    private readonly SKCanvas _canvas;
    private readonly SKPaint _paint = new() { IsAntialias = true };

    public Painter(int width, int height)
    {
        _bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        _canvas = new SKCanvas(_bitmap);
        _canvas.Clear();
    }

    public void Fill(Colour colour) => _canvas.DrawPaint(Brush(colour));

    public void Box(Vector2 corner, Vector2 size, Colour colour, float rounding = 0) =>
        _canvas.DrawRoundRect(corner.X, corner.Y, size.X, size.Y, rounding, rounding, Brush(colour));

    /// <summary>Writes one left-to-right line whose baseline is centred on a point.</summary>
    public void Text(string text, Vector2 centre, float size, Colour colour)
    {
        var font = Font.Default;
        // Advances are per unit of size: two runes of 0.5 at size 20 span 20 pixels, so x starts
        // 10 left of the centre.
        var x = centre.X - (text.EnumerateRunes().Sum(rune => font.Advance(rune.Value)) * size / 2);
        foreach (var rune in text.EnumerateRunes())
        {
            var glyph = font.GlyphOf(rune.Value);
            using var sized = new SKFont(glyph.Face, size) { Embolden = glyph.Thicken, Subpixel = true };
            _canvas.DrawText(rune.ToString(), x, centre.Y, SKTextAlign.Left, sized, Brush(colour));
            x += glyph.Advance * size;
        }
    }

    public void Draw(SvgArt art, Vector2 corner, Vector2 size)
    {
        if (art.Picture is { } picture)
        {
            var bounds = picture.CullRect;
            // Each axis scales on its own, so a 10 by 10 picture drawn at 20 by 10 is stretched.
            var placement = SKMatrix.CreateScaleTranslation(size.X / bounds.Width, size.Y / bounds.Height, corner.X, corner.Y);
            _canvas.DrawPicture(picture, in placement);
        }
    }

    public unsafe Texture ToTexture(string name)
    {
        var texture = new Texture(name, _bitmap.Width, _bitmap.Height);
        // The bitmap holds colour multiplied by alpha, and reading it as Unpremul divides that
        // out: half-clear white goes from about 128 to 255 per channel.
        var straight = _bitmap.Info.WithAlphaType(SKAlphaType.Unpremul);
        using var painted = _bitmap.PeekPixels();
        fixed (byte* target = texture.Pixels)
        {
            painted.ReadPixels(straight, (nint)target, straight.RowBytes);
        }

        return texture;
    }

    public void Dispose()
    {
        _paint.Dispose();
        _canvas.Dispose();
        _bitmap.Dispose();
    }

    /// <summary>
    /// Returns the shared paint, so the colour holds only until the next call.
    /// </summary>
    private SKPaint Brush(Colour colour)
    {
        _paint.ColorF = new SKColorF(colour.R, colour.G, colour.B, colour.A);
        return _paint;
    }
}
