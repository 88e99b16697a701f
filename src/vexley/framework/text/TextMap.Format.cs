using System.Text;

namespace Dunmarrow;

// Reading and writing. Both keep their own stack, so that no depth of nesting can overflow the thread's.
public sealed partial class TextMap
{
    private const string Blank = "\r\n\t ";
    private const string WordEnd = Blank + "{}";

    /// <summary>Appends the items of the text. Nothing is rejected; a closing brace that closes nothing is skipped.</summary>
    public void Read(string text)
    {
        var open = new Stack<(TextMap Node, TextParse Scanner)>();
        open.Push((this, new TextParse(text, Blank)));
        while (open.TryPeek(out var level))
        {
            var scanner = level.Scanner;
            scanner.SkipChars();
            if (scanner.IsEnd())
            {
                open.Pop();
            }
            else if (!scanner.Accept('}'))
            {
                var item = level.Node.Add(scanner.GetString(WordEnd));
                scanner.SkipChars();
                if (scanner.EnterBlock('{', '}') is { } block)
                {
                    open.Push((item, block));
                }
            }
        }
    }

    /// <summary>Makes this node the root of a file's items. A missing file has none.</summary>
    public TextMap Load(string fileName)
    {
        var text = File.Exists(fileName) ? File.ReadAllText(fileName) : "";
        Set("");
        m_map.Clear();
        m_blocks.Clear();
        Read(text);
        return this;
    }

    public void Save(string fileName) => WholeFile.Write(fileName, ToString());

    public override string ToString() => ToString(0);

    public string ToString(int indent)
    {
        var text = new StringBuilder();

        // An entry without a node stands for the brace that closes a nested item.
        var pending = new Stack<(TextMap? Node, int Depth)>();
        pending.Push((this, indent));
        while (pending.TryPop(out var next))
        {
            var (node, depth) = next;
            text.Append('\t', depth);
            if (node is null)
            {
                text.Append("}\r\n");
            }
            else if (node.m_blocks.TrueForAll(child => child.Count == 0))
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

    /// <summary>The data as a key: quoted when it is empty or holds a space, a brace or a quote.</summary>
    public string ToStringData() =>
        !IsEmpty && !m_data.AsSpan().ContainsAny(" {}\"") ? m_data : '"' + m_data.Replace("\"", "\"\"") + '"';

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
}
