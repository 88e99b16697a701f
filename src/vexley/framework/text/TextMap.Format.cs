using System.Buffers;
using System.Text;
using System.Text.Unicode;

namespace Dunmarrow;

// Reading and writing. Both keep their own stack, so that no depth of nesting can overflow the thread's.
public sealed partial class TextMap
{
    private const string Blank = "\r\n\t ";
    private const string WordEnd = Blank + "{}";
    private const string NeverClosed = " is never closed";

    /// <summary>
    /// How deep items may nest, a document's own items being at depth 1. The reader skips a block that would go deeper, and the
    /// writer refuses a tree that does, so that no text costs more than its own length to read or write.
    /// </summary>
    public const int MaxDepth = 64;
    private static readonly SearchValues<char> QuotedOnly = SearchValues.Create(WordEnd + "\"");

    /// <summary>Appends the items of the text. Nothing is rejected; a closing brace that closes nothing is skipped.</summary>
    public void Read(string text) => Read(text, null);

    /// <summary>Appends the items of the text, as <see cref="Read(string)"/> does.</summary>
    /// <returns>The first place where the text does not read whole, or null when it does.</returns>
    public TextFault? ReadChecked(string text) => ReadChecked(text, out _);

    /// <param name="faults">How many places there are, the first included, where the text does not read whole.</param>
    public TextFault? ReadChecked(string text, out int faults)
    {
        var fault = new FirstFault();
        Read(text, fault);
        faults = fault.Count;
        return fault.What is { } what ? new TextFault(LineOf(text, fault.Position), what) : null;
    }

    /// <summary>Makes this node the root of a file's items. A missing file has none.</summary>
    public TextMap Load(string fileName)
    {
        Set("");
        m_map?.Clear();
        m_blocks?.Clear();
        Read(File.Exists(fileName) ? Decode(File.ReadAllBytes(fileName), out _) : "");
        return this;
    }

    /// <summary>
    /// A file's text: UTF-8 unless a byte-order mark names UTF-16 or UTF-32. Bytes that do not decode become the replacement
    /// character.
    /// </summary>
    /// <param name="invalidAt">Where the first UTF-8 byte that does not decode is, or -1.</param>
    public static string Decode(byte[] bytes, out int invalidAt)
    {
        invalidAt = -1;
        ReadOnlySpan<byte> utf8Mark = [0xEF, 0xBB, 0xBF];
        if (bytes is [0xFE, 0xFF, ..] or [0xFF, 0xFE, ..] or [0, 0, 0xFE, 0xFF, ..])
        {
            using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return reader.ReadToEnd();
        }

        var start = bytes.AsSpan().StartsWith(utf8Mark) ? utf8Mark.Length : 0;
        var text = bytes.AsSpan(start);
        if (!Utf8.IsValid(text))
        {
            // Decoded a piece at a time, only to find where, so that a large file needs no second copy of its text.
            Span<char> piece = stackalloc char[1024];
            for (var done = 0; ; )
            {
                if (Utf8.ToUtf16(text[done..], piece, out var read, out _, replaceInvalidSequences: false) == OperationStatus.InvalidData)
                {
                    invalidAt = start + done + read;
                    break;
                }

                done += read;
            }
        }

        return Encoding.UTF8.GetString(text);
    }

    /// <summary>
    /// A text as UTF-8 without a byte-order mark. A lone surrogate, which UTF-8 cannot hold, is written as the three bytes that
    /// its code would take, which no reader decodes: <see cref="Decode"/> reports them instead of changing the text unseen.
    /// </summary>
    public static byte[] Encode(string text)
    {
        var bytes = new byte[Encoding.UTF8.GetMaxByteCount(text.Length)];
        var source = text.AsSpan();
        var written = 0;
        while (Utf8.FromUtf16(source, bytes.AsSpan(written), out var read, out var wrote, replaceInvalidSequences: false)
            == OperationStatus.InvalidData)
        {
            int lone = source[read];
            bytes[written + wrote] = (byte)(0xE0 | lone >> 12);
            bytes[written + wrote + 1] = (byte)(0x80 | (lone >> 6 & 0x3F));
            bytes[written + wrote + 2] = (byte)(0x80 | (lone & 0x3F));
            source = source[(read + 1)..];
            written += wrote + 3;
        }

        return bytes[..(written + Encoding.UTF8.GetByteCount(source))];
    }

    public void Save(string fileName) => WholeFile.Write(fileName, Encode(ToString()));

    public override string ToString() => ToString(0);

    /// <exception cref="InvalidOperationException">The tree nests deeper than <see cref="MaxDepth"/>.</exception>
    public string ToString(int indent)
    {
        var text = new StringBuilder();

        // An entry without a node stands for the brace that closes a nested item.
        var pending = new Stack<(TextMap? Node, int Depth)>();
        pending.Push((this, indent));
        while (pending.TryPop(out var next))
        {
            var (node, depth) = next;
            if (node is { Count: > 0 } && depth - indent + 1 >= MaxDepth)
            {
                throw new InvalidOperationException($"The tree nests deeper than {MaxDepth} items, which the reader would not read back.");
            }

            text.Append('\t', depth);
            if (node is null)
            {
                text.Append("}\r\n");
            }
            else if (node.m_blocks is not { } children || children.TrueForAll(child => child.Count == 0))
            {
                text.Append(node.ToStringData()).Append(" { ");
                foreach (var leaf in node)
                {
                    text.Append(leaf.ToStringData()).Append(' ');
                }

                text.Append("}\r\n");
            }
            else
            {
                text.Append(node.ToStringData()).Append("\r\n").Append('\t', depth).Append("{\r\n");
                pending.Push((null, depth));
                for (var i = node.Count - 1; i >= 0; i--)
                {
                    pending.Push((node[i], depth + 1));
                }
            }
        }
        return text.ToString();
    }

    /// <summary>
    /// The data as a key: quoted when the reader would not read it back as one word, that is when it is empty, holds a blank,
    /// a brace or a quote, or starts like a comment; and when it starts with U+FEFF, which at the start of a file would read as
    /// a byte-order mark.
    /// </summary>
    public string ToStringData() =>
        !IsEmpty && !m_data.AsSpan().ContainsAny(QuotedOnly) && !m_data.StartsWith("//", StringComparison.Ordinal) && m_data[0] != '\uFEFF'
            ? m_data
            : '"' + m_data.Replace("\"", "\"\"") + '"';

    /// <summary>The data of this node and all below it, depth first, with nothing between.</summary>
    public string ToStringFast()
    {
        var text = new StringBuilder();
        var pending = new Stack<TextMap>();
        pending.Push(this);
        while (pending.TryPop(out var node))
        {
            text.Append(node.m_data);
            for (var i = node.Count - 1; i >= 0; i--)
            {
                pending.Push(node[i]);
            }
        }
        return text.ToString();
    }

    private static int LineOf(string text, int position) => text.AsSpan(0, position).Count('\n') + 1;

    private void Read(string text, FirstFault? fault)
    {
        // Items come in the order of the text, so one count of line ends serves them all.
        var (line, counted) = (1, 0);
        var open = new Stack<(TextMap Node, TextParse Scanner)>();
        open.Push((this, new TextParse(text, Blank)));
        while (open.TryPeek(out var level))
        {
            var scanner = level.Scanner;
            scanner.SkipChars();
            var start = scanner.Position;
            if (scanner.IsEnd())
            {
                open.Pop();
            }
            else if (scanner.Accept('}'))
            {
                fault?.Note(start, "a closing brace closes nothing");
            }
            else
            {
                line += text.AsSpan(counted, start - counted).Count('\n');
                counted = start;
                var item = level.Node.Add(scanner.GetString(WordEnd));
                item.Line = line;
                if (scanner.UnclosedQuote)
                {
                    fault?.NoteQuote(start);
                }

                scanner.SkipChars();
                var opening = scanner.Position;
                if (scanner.EnterBlock('{', '}') is { } block)
                {
                    item.HasBlock = true;
                    if (scanner.UnclosedBlock)
                    {
                        fault?.Note(opening, $"the block of '{item.m_data}'" + NeverClosed);
                    }

                    if (open.Count < MaxDepth)
                    {
                        open.Push((item, block));
                    }
                    else
                    {
                        fault?.Note(opening, $"the block of '{item.m_data}' nests deeper than {MaxDepth} items, and is skipped");
                    }
                }
            }
        }
    }

    /// <summary>The earliest fault that reading meets.</summary>
    private sealed class FirstFault
    {
        private bool _blockUnclosed;

        public int Position { get; private set; } = int.MaxValue;

        public string? What { get; private set; }

        public int Count { get; private set; }

        public void Note(int position, string what)
        {
            Count++;
            if (position < Position)
            {
                (Position, What) = (position, what);
                _blockUnclosed = what.EndsWith(NeverClosed, StringComparison.Ordinal);
            }
        }

        /// <summary>A quote left open hides the braces after it, so it comes before the blocks that it left open.</summary>
        public void NoteQuote(int position)
        {
            if (_blockUnclosed)
            {
                Position = int.MaxValue;
            }

            Note(position, "a quote is never closed");
        }
    }
}
