/*
 * Walks the parsed page from its body and gathers text until a block element begins or ends, when
 * EndBlock turns it into a PageBlock under the current style. ReadBlock sets that style for one
 * element and restores the outer one afterwards, while the emphasis colour travels down as an
 * argument. A picture that cannot be loaded gives way to its alternative text, but a failure to
 * read the page itself reaches the caller.
 */
using System.Text;
using System.Xml;
using AngleSharp.Dom;
using AngleSharp.Html.Parser;
using Engine.Graphics;
using Engine.Storage;

namespace Engine.UI;

/// <summary>Flattens a local HTML file into blocks. Scripts and styles are passed over, and nothing is fetched.</summary>
internal sealed class PageReader
{
    private const string StrongColour = "#A3284F";
    private const string StressColour = "#1D7480";

    private readonly List<PageBlock> _blocks = [];
    private readonly StringBuilder _text = new();
    private readonly string _folder;
    private PageBlock _style = new("");
    /// <summary>
    /// White space was met but not yet written. It outlives a single Write, so a space before an
    /// emphasised word is kept.
    /// </summary>
    private bool _spaceIsDue;

    private PageReader(string folder) => _folder = folder;

    public static List<PageBlock> Read(string path)
    {
        using var page = new HtmlParser().ParseDocument(File.ReadAllText(path));
        var reader = new PageReader(Path.GetDirectoryName(path)!);
        reader.ReadBlock(page.Body!, reader._style, null);
        return reader._blocks;
    }

    private void ReadBlock(IElement element, PageBlock style, string? colour)
    {
        // Text gathered so far belongs to the surrounding element and must be closed before the
        // style changes.
        EndBlock();
        var outer = _style;
        _style = style;
        ReadChildren(element, colour);
        EndBlock();
        // Without the marker, loose text after a paragraph inside a list item does not repeat the
        // bullet.
        _style = outer with { Marker = "" };
    }

    private void ReadChildren(IElement parent, string? colour)
    {
        foreach (var node in parent.ChildNodes)
        {
            if (node is IText text)
            {
                Write(text.Data, colour);
            }
            else if (node is IElement element)
            {
                ReadElement(element, colour);
            }
        }
    }

    private void ReadElement(IElement element, string? colour)
    {
        switch (element.LocalName)
        {
            case "script" or "style" or "template":
                break;
            case "br":
                _text.Append('\n');
                break;
            case "img":
                ReadPicture(element, colour);
                break;
            case "strong" or "b":
                ReadChildren(element, StrongColour);
                break;
            case "em" or "i":
                ReadChildren(element, StressColour);
                break;
            // Matches names of exactly two characters, so "h3" gives heading 3 while "hr" falls
            // through to the default.
            case ['h', >= '1' and <= '6' and var level]:
                ReadBlock(element, _style with { Heading = level - '0' }, colour);
                break;
            case "li":
                // The number is the element's place among the children of its list, so the second
                // gets "2.".
                var marker = element.ParentElement is { LocalName: "ol" } list
                    ? $"{list.Children.ToList().IndexOf(element) + 1}."
                    : "•";
                ReadBlock(element, _style with { Depth = _style.Depth + 1, Marker = marker }, colour);
                break;
            case "p" or "div" or "section" or "blockquote" or "ul" or "ol" or "tr":
                ReadBlock(element, _style, colour);
                break;
            default:
                // Other elements, such as links, spans and table cells, add to the current text
                // without starting a block.
                ReadChildren(element, colour);
                break;
        }
    }

    private void ReadPicture(IElement image, string? colour)
    {
        if (LoadPicture(image.GetAttribute("src") ?? "") is { } picture)
        {
            EndBlock();
            // A picture stands as a block of its own in the plain style, without the depth or
            // marker of a list around it.
            _blocks.Add(new PageBlock("", Picture: picture));
        }
        else
        {
            Write(image.GetAttribute("alt") ?? "", colour);
        }
    }

    private Sprite? LoadPicture(string source)
    {
        // A source that is no file address is taken relative to the page's folder with its escapes
        // undone: "my%20cat.png" becomes "my cat.png".
        var path = FileAddress.ToPath(source) ?? Path.Combine(_folder, Uri.UnescapeDataString(source));
        try
        {
            if (!path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
            {
                return ImageFiles.Decode(source, File.ReadAllBytes(path)) is { } texture ? Sprite.FromTexture(texture) : null;
            }

            var art = SvgArt.Parse(File.ReadAllText(path));
            // Art without a width counts as not loaded, so its alternative text is shown.
            return art.Size.X > 0 ? Sprite.FromArt(art) : null;
        }
        catch (Exception exception) when (exception is XmlException or InvalidDataException || WholeFile.IsFailure(exception))
        {
            return null;
        }
    }

    private void Write(string text, string? colour)
    {
        if (colour is not null)
        {
            _text.Append($"<color={colour}>");
        }

        foreach (var character in text)
        {
            if (character is ' ' or '\t' or '\r' or '\n')
            {
                // A run of white space leaves one space at most, written when the next visible
                // character comes: "one", a line end and "two" become "one two". Nothing is due
                // while the text is empty or ends in a line break.
                _spaceIsDue = _text.Length > 0 && _text[^1] != '\n';
                continue;
            }
            if (_spaceIsDue)
            {
                _text.Append(' ');
            }

            _spaceIsDue = false;

            // A tag that shows nothing keeps the page's own "<" from opening one.
            _text.Append(character == '<' ? "<<b>" : character);
        }
        if (colour is not null)
        {
            _text.Append("</color>");
        }
    }

    private void EndBlock()
    {
        // Empty text makes no block and leaves the marker waiting for the first text that does.
        if (_text.Length > 0)
        {
            _blocks.Add(_style with { Text = _text.ToString() });
            _style = _style with { Marker = "" };
        }
        _text.Clear();
        _spaceIsDue = false;
    }
}
