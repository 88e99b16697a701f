using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Graphics;

/// <summary>A vector picture. Its shapes are not read until it is first drawn.</summary>
public sealed class SvgArt
{
    private readonly Lazy<SKSvg> _document;
    private readonly Lazy<Vector2> _size;

    public SvgArt(string name, Func<string> markup)
    {
        Name = name;
        _size = new(() => ReadSize(name, markup()));
        _document = new(() => SKSvg.CreateFromSvg(markup()));
    }

    public string Name { get; }

    /// <summary>The size of the picture's view box.</summary>
    public Vector2 Size => _size.Value;

    internal SKPicture? Picture => _document.Value.Picture;

    /// <summary>The file at a path under the assets folder, such as "art/ui/heart.svg".</summary>
    public static SvgArt Load(string path) => new(path, () => Device.ReadPackagedText(path));

    public static SvgArt Parse(string markup) => new("inline art", () => markup);

    public Texture ToTexture(int width, int height)
    {
        using var painter = new Painter(width, height);
        painter.Draw(this, Vector2.Zero, new Vector2(width, height));
        return painter.ToTexture(Name);
    }

    private static Vector2 ReadSize(string name, string markup)
    {
        using var reader = XmlReader.Create(new StringReader(markup));
        reader.MoveToContent();
        return reader.GetAttribute("viewBox")?.Split(' ') is [_, _, var width, var height]
            ? new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
            : throw new InvalidDataException($"{name}: no viewBox");
    }
}
