using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Graphics;

/// <summary>A vector picture. Its shapes are not read until it is first drawn.</summary>
public sealed class SvgArt
{
    private const string Sampler = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <defs>
            <linearGradient id="a" x2="0" y2="1"><stop offset="0" stop-color="#000"/><stop offset="1" stop-color="#fff"/></linearGradient>
            <clipPath id="b"><circle cx="4" cy="4" r="4"/></clipPath>
            <path id="c" d="M0 0q4 8 8 0t1 1v1H0z" stroke="#000" stroke-width="1" stroke-linecap="round" stroke-linejoin="round"/>
          </defs>
          <g clip-path="url(#b)"><rect width="8" height="8" fill="url(#a)"/><ellipse rx="2" ry="1" opacity=".5"/></g>
          <use href="#c" transform="translate(1 1) rotate(9) scale(2)"/>
        </svg>
        """;

    private static readonly Lock Reading = new();

    private readonly Lazy<SKSvg> _document;
    private readonly Lazy<Vector2> _size;

    public SvgArt(string name, Func<string> markup)
    {
        Name = name;
        _size = new(() => ReadSize(name, markup()));
        _document = new(() => Read(markup()));
    }

    public string Name { get; }

    /// <summary>The size of the picture's view box.</summary>
    public Vector2 Size => _size.Value;

    internal SKPicture? Picture => _document.Value.Picture;

    /// <summary>The file at a path under the assets folder, such as "art/ui/heart.svg".</summary>
    public static SvgArt Load(string path) => new(path, () => Device.ReadPackagedText(path));

    public static SvgArt Parse(string markup) => new("inline art", () => markup);

    /// <summary>Has a spare core read a small picture, because the first in a process takes a fifth of a second.</summary>
    public static void WarmUp() => Task.Run(() => Read(Sampler).Dispose());

    public Texture ToTexture(int width, int height)
    {
        using var painter = new Painter(width, height);
        painter.Draw(this, Vector2.Zero, new Vector2(width, height));
        return painter.ToTexture(Name);
    }

    private static SKSvg Read(string markup)
    {
        lock (Reading)
        {
            return SKSvg.CreateFromSvg(markup);
        }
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
