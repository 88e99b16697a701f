using System.Text;

namespace Dunmarrow;

/// <summary>The character scanner behind <see cref="TextMap"/>. No operation fails, whatever the text.</summary>
public sealed class TextParse
{
    private const char Quote = '"';

    private readonly string m_text;
    private readonly string m_skipChars;
    private readonly int m_end;
    private int m_pos;

    // Shared with the scanners of the blocks inside, so that finding every block's end takes one pass over the text.
    private Closings? m_closings;

    public TextParse(string text, string skipChars)
        : this(text, skipChars, 0, text.Length, null)
    {
    }

    private TextParse(string text, string skipChars, int start, int end, Closings? closings)
    {
        m_text = text;
        m_skipChars = skipChars;
        m_pos = start;
        m_end = end;
        m_closings = closings;
    }

    /// <summary>Quoted text has run to the end without its closing quote.</summary>
    internal bool UnclosedQuote { get; private set; }

    /// <summary>The last block entered runs to the end without its closing character.</summary>
    internal bool UnclosedBlock { get; private set; }

    /// <summary>Where the scanner stands, counted in characters from the start of the whole text.</summary>
    internal int Position => m_pos;

    public static bool SkipChar(char character, string set) => set.Contains(character);

    public bool IsEnd(int offset = 0) => m_pos + offset >= m_end;

    public bool IsChar(char character, int offset = 0) => m_pos + offset >= 0 && !IsEnd(offset) && m_text[m_pos + offset] == character;

    public char ReadChar() => IsEnd() ? '\0' : m_text[m_pos];

    public string GetSkipChars() => m_skipChars;

    /// <summary>Moves past characters of the set and past comments.</summary>
    public void SkipChars(string? set = null)
    {
        while (!IsEnd())
        {
            if (IsChar('/') && IsChar('/', 1))
            {
                var lineEnd = m_text.IndexOf('\n', m_pos, m_end - m_pos);
                m_pos = lineEnd < 0 ? m_end : lineEnd + 1;
            }
            else if (SkipChar(m_text[m_pos], set ?? m_skipChars))
            {
                m_pos++;
            }
            else
            {
                return;
            }
        }
    }

    public string GetWord(string? set = null)
    {
        var start = m_pos;
        while (!IsEnd() && !SkipChar(m_text[m_pos], set ?? m_skipChars))
        {
            m_pos++;
        }

        return m_text[start..m_pos];
    }

    /// <summary>Reads quoted text, in which a doubled quote stands for one.</summary>
    public string GetText()
    {
        UnclosedQuote = false;
        if (!Accept(Quote))
        {
            return "";
        }

        var text = new StringBuilder();
        while (!IsEnd())
        {
            var next = m_text[m_pos++];
            if (next == Quote && !Accept(Quote))
            {
                return text.ToString();
            }

            text.Append(next);
        }

        UnclosedQuote = true;
        return text.ToString();
    }

    public string GetString(string? set = null) => IsChar(Quote) ? GetText() : GetWord(set);

    /// <summary>Reads what lies between an opening character and the closing one that balances it.</summary>
    public string GetBlock(char open, char close) => EnterBlock(open, close) is { } inner ? m_text[inner.m_pos..inner.m_end] : "";

    /// <summary>Moves past a block and returns a scanner over its inside, which shares this one's text.</summary>
    internal TextParse? EnterBlock(char open, char close)
    {
        if (!Accept(open))
        {
            return null;
        }

        var start = m_pos;
        if (open == close)
        {
            for (; !IsEnd(); m_pos++)
            {
                if (m_text[m_pos] == close)
                {
                    UnclosedBlock = false;
                    return new TextParse(m_text, m_skipChars, start, m_pos++, m_closings);
                }
            }

            UnclosedBlock = true;
            return new TextParse(m_text, m_skipChars, start, m_end, m_closings);
        }

        if (m_closings is null || !m_closings.Pairs(open, close))
        {
            m_closings = new Closings(m_text, m_skipChars, open, close);
        }

        var closing = m_closings.Of(start - 1);
        UnclosedBlock = closing < 0 || closing >= m_end;
        var end = UnclosedBlock ? m_end : closing;
        m_pos = end < m_end ? end + 1 : m_end;
        return new TextParse(m_text, m_skipChars, start, end, m_closings);
    }

    /// <summary>Moves past the character if it comes next.</summary>
    internal bool Accept(char character)
    {
        if (!IsChar(character))
        {
            return false;
        }

        m_pos++;
        return true;
    }

    /// <summary>
    /// Where the block of each opening character ends: the first closing character after it that balances the count, as a scan
    /// from that opening would find it. An opening that is never balanced has none. Quoted text is skipped where the reader
    /// would take it for a key, so that what the writer quotes cannot upset the count. Braces in comments count, and quotes
    /// there do not: a comment inside a block ends where the block does.
    /// </summary>
    private sealed class Closings
    {
        private readonly char _open;
        private readonly char _close;
        private readonly int[] _closingOf;

        public Closings(string text, string skipChars, char open, char close)
        {
            (_open, _close) = (open, close);
            _closingOf = new int[text.Length];
            Array.Fill(_closingOf, -1);
            var unclosed = new Stack<int>();

            // A key may start here; and when a comment runs, the depth at which it began, since its block's end also ends it.
            var keyMayStart = true;
            var commentDepth = -1;
            for (var i = 0; i < text.Length; i++)
            {
                var character = text[i];
                if (character == close)
                {
                    if (unclosed.TryPop(out var opening))
                    {
                        _closingOf[opening] = i;
                    }

                    commentDepth = unclosed.Count < commentDepth ? -1 : commentDepth;
                    keyMayStart = true;
                }
                else if (character == open)
                {
                    unclosed.Push(i);
                    keyMayStart = true;
                }
                else if (commentDepth >= 0)
                {
                    commentDepth = character == '\n' ? -1 : commentDepth;
                    keyMayStart = true;
                }
                else if (SkipChar(character, skipChars))
                {
                    keyMayStart = true;
                }
                else if (keyMayStart && character == Quote)
                {
                    i = ClosingQuote(text, i + 1);
                }
                else if (keyMayStart && character == '/' && i + 1 < text.Length && text[i + 1] == '/')
                {
                    commentDepth = unclosed.Count;
                    i++;
                }
                else
                {
                    keyMayStart = false;
                }
            }
        }

        public bool Pairs(char open, char close) => open == _open && close == _close;

        /// <returns>-1 when the block runs to the end of the text.</returns>
        public int Of(int opening) => _closingOf[opening];

        /// <returns>The position of the quote that ends the text, or the end of the text.</returns>
        private static int ClosingQuote(string text, int start)
        {
            for (var i = start; i < text.Length; i++)
            {
                if (text[i] == Quote)
                {
                    if (i + 1 < text.Length && text[i + 1] == Quote)
                    {
                        i++;
                    }
                    else
                    {
                        return i;
                    }
                }
            }
            return text.Length;
        }
    }
}
