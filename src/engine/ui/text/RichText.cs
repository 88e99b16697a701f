/*
 * Turns marked-up text into the flat list of characters that layout and drawing index. Parse eats
 * the text from the front, one tag or one code point at a time, and keeps the current colour,
 * which ReadTag changes by reference. When ReadTag refuses a tag, its opening bracket is read as
 * an ordinary character and parsing goes on just behind it.
 */
using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>Reads a label's text into characters. It knows the tags color, sprite and br, and passes over b, i and u.</summary>
internal static class RichText
{
    private const int ObjectReplacement = '\uFFFC';

    public static void Parse(ReadOnlySpan<char> text, SpriteSet? sprites, List<TextCharacter> characters)
    {
        characters.Clear();
        Colour? colour = null;
        while (!text.IsEmpty)
        {
            if (text[0] == '<' && text.IndexOf('>') is > 0 and int close && ReadTag(text[1..close], sprites, characters, ref colour))
            {
                text = text[(close + 1)..];
                continue;
            }

            // A lone surrogate decodes to U+FFFD with a length of 1, so the loop still moves on.
            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            text = text[length..];
            if (rune.Value != '\r')
            {
                characters.Add(new TextCharacter { CodePoint = rune.Value == '\t' ? ' ' : rune.Value, TagColour = colour });
            }
        }
    }

    private static bool ReadTag(ReadOnlySpan<char> tag, SpriteSet? sprites, List<TextCharacter> characters, ref Colour? colour)
    {
        // A colour that cannot be read falls through to the last branch, so the tag appears as
        // text.
        if (tag.StartsWith("color=") && ReadColour(tag["color=".Length..].Trim('"')) is { } named)
        {
            colour = named;
        }
        else if (tag is "/color")
        {
            colour = null;
        }
        else if (tag is "br")
        {
            characters.Add(new TextCharacter { CodePoint = '\n' });
        }
        else if (tag.StartsWith("sprite name="))
        {
            // An unknown name or a missing set adds nothing, yet the tag still counts as read and
            // is not shown.
            if (sprites?.Find(tag["sprite name=".Length..].Trim('"').ToString()) is { } sprite)
            {
                characters.Add(new TextCharacter { CodePoint = ObjectReplacement, Sprite = sprite });
            }
        }
        else
        {
            return tag.TrimStart('/') is "b" or "i" or "u";
        }

        return true;
    }

    private static Colour? ReadColour(ReadOnlySpan<char> text)
    {
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint value))
        {
            return null;
        }

        // Six digits get full opacity: #FF8000 becomes 0xFF8000FF.
        var rgba = digits.Length == 6 ? (value << 8) | 0xFF : value;
        return new Colour((rgba >> 24) / 255f, (byte)(rgba >> 16) / 255f, (byte)(rgba >> 8) / 255f, (byte)rgba / 255f);
    }
}
