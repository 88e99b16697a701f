/*
 * Splits a label's characters into lines and places them, writing straight into the list's own
 * elements. Break measures the characters, takes line after line from EndOfLine and resets X and
 * Shown, so it can run again for another font size. RunFromRight then mirrors those positions and
 * needs a fresh Break before each call, since a second pass would move places already turned.
 */
using System.Runtime.InteropServices;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>Breaks characters into lines and places them along each. All lengths are in font sizes.</summary>
internal static class TextLayout
{
    public const float SpriteHeight = 1.3f;
    private const float SpriteGap = 0.1f;
    private const string NeverStartsLine = "，。、！？：；）」』】》…—,.!?:;)";
    private const string NeverEndsLine = "（「『【《(";

    /// <summary>Sets each character's line and advance, and fills in the widths of the lines.</summary>
    /// <returns>Whether a word had to be cut in two.</returns>
    public static bool Break(List<TextCharacter> characters, Font font, float width, List<float> lineWidths)
    {
        var text = CollectionsMarshal.AsSpan(characters);
        foreach (ref TextCharacter c in text)
        {
            // A sprite twice as wide as it is high takes 1.3 * 2 + 0.1 = 2.7.
            c.Advance = c.Sprite is { } sprite ? (SpriteHeight * sprite.Size.X / sprite.Size.Y) + SpriteGap
                : c.CodePoint is '\n' or '\u200B' ? 0
                : font.Advance(c.CodePoint);
        }

        lineWidths.Clear();
        var cut = false;
        // EndOfLine returns more than start, so this ends. Empty text has no lines, and a line
        // break at the very end opens no further one.
        for (var start = 0; start < text.Length;)
        {
            var end = EndOfLine(text, start, width, ref cut);
            float x = 0;
            float inked = 0;
            foreach (ref TextCharacter c in text[start..end])
            {
                (c.Line, c.X, c.Shown) = (lineWidths.Count, x, c.CodePoint);
                x += c.Advance;
                // Spaces at the end of a line do not count towards its width, so they do not push
                // aligned text aside.
                inked = c.IsVisible ? x : inked;
            }

            lineWidths.Add(inked);
            start = end;
        }

        return cut;
    }

    /// <summary>Turns broken lines round to run from the right, while Latin words and Western numbers still read from the left.</summary>
    public static void RunFromRight(List<TextCharacter> characters, List<float> lineWidths)
    {
        var text = CollectionsMarshal.AsSpan(characters);
        for (var start = 0; start < text.Length;)
        {
            var end = EndOfLeftToRightRun(text, start);
            var runEnd = text[end - 1].X + text[end - 1].Advance;
            var shift = lineWidths[text[start].Line] - runEnd - text[start].X;
            foreach (ref TextCharacter c in text[start..end])
            {
                c.X += shift;
                c.Shown = end - start == 1 ? Mirror(c.CodePoint) : c.CodePoint;
            }

            start = end;
        }
    }

    private static int EndOfLine(ReadOnlySpan<TextCharacter> text, int start, float width, ref bool cut)
    {
        float x = 0;
        var lastBreak = start;
        for (var i = start; i < text.Length; i++)
        {
            if (text[i].CodePoint == '\n')
            {
                return i + 1;
            }

            if (i > start && CanBreakBetween(text[i - 1].CodePoint, text[i].CodePoint))
            {
                lastBreak = i;
            }

            x += text[i].Advance;
            // Only a visible character overflows, so spaces may hang over the edge. The first
            // character is taken however wide it is, or the line would never advance.
            if (x > width + 1e-3f && text[i].IsVisible && i > start)
            {
                cut |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }

        return text.Length;
    }

    /// <summary>
    /// No break comes before a space, so spaces stay at the end of the line they follow.
    /// </summary>
    private static bool CanBreakBetween(int before, int after) =>
        after != ' ' && !NeverStartsLine.Contains((char)after) && !NeverEndsLine.Contains((char)before)
        && (before is ' ' or '-' or '\u200B' || IsIdeographic(before) || IsIdeographic(after));

    private static bool IsIdeographic(int c) => c is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private static int EndOfLeftToRightRun(ReadOnlySpan<TextCharacter> text, int start)
    {
        var end = start + 1;
        if (!ReadsFromLeft(text[start].CodePoint))
        {
            return end;
        }

        for (var i = end; i < text.Length && text[i].Line == text[start].Line; i++)
        {
            var c = text[i].CodePoint;
            // The run's end moves only to a left-reading character or a percent sign directly at
            // that end. Other ASCII is passed over and joins if a left-reading character follows:
            // in "12.5, " the point is inside the run and the comma outside.
            if (ReadsFromLeft(c) || (c == '%' && i == end))
            {
                end = i + 1;
            }
            else if (c > 0x7F || c is '(' or ')')
            {
                break;
            }
        }

        return end;
    }

    private static bool ReadsFromLeft(int c) => (c < 0x0590 && char.IsLetterOrDigit((char)c)) || IsIdeographic(c);

    private static int Mirror(int c) => c switch
    {
        '(' => ')',
        ')' => '(',
        '[' => ']',
        ']' => '[',
        '«' => '»',
        '»' => '«',
        _ => c,
    };
}
