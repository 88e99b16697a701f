using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>A list of installed font families, tried in order for each character, and then any system font that has it.</summary>
public sealed class Font(string name, bool bold, params string[] families)
{
    private const float MeasuringSize = 256;

    private readonly ConcurrentDictionary<int, Glyph> _glyphs = new();
    private readonly Lazy<SKTypeface[]> _faces = new(() =>
        [.. families.Select(family => SKFontManager.Default.MatchFamily(family, StyleOf(bold))).OfType<SKTypeface>()]);

    public static Font Default { get; } = new("Rounded", bold: true, "Quicksand", "DejaVu Sans", "WenQuanYi Micro Hei");

    public string Name => name;

    /// <summary>Whether some installed font can draw the character.</summary>
    public bool CanDraw(int codePoint) => GlyphOf(codePoint).Id != 0;

    /// <summary>How far the character moves the pen, as a fraction of the font size.</summary>
    public float Advance(int codePoint) => GlyphOf(codePoint).Advance;

    internal Glyph GlyphOf(int codePoint) => _glyphs.GetOrAdd(codePoint, static (c, font) => font.Find(c), this);

    private static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private Glyph Find(int codePoint)
    {
        foreach (var face in _faces.Value)
        {
            if (Measure(face, codePoint) is { Id: not 0 } glyph)
            {
                return glyph;
            }
        }

        return Measure(SKFontManager.Default.MatchCharacter(null, StyleOf(bold), null, codePoint) ?? SKTypeface.Default, codePoint);
    }

    private Glyph Measure(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var id = font.GetGlyph(codePoint);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize, Thicken: bold && !face.IsBold);
    }

    /// <summary>A character of one typeface. <c>Thicken</c> stands in for a bold weight that the family lacks.</summary>
    internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance, bool Thicken);
}
