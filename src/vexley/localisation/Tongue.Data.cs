namespace Dunmarrow;

public static partial class Tongue
{
    /// <summary>Everything that belongs to one language.</summary>
    public sealed class Texts
    {
        internal string tongueCode = "";
        internal TextAsset[] texts = [];
        internal AssetReference<AudioVoiceOverSO>? voiceOver;
        internal List<FontReplace> fonts = [];
        internal bool isRightToLeft;

        /// <summary>
        /// Parses the texts. With more than one asset, each key gets its asset's name in front. A text that does not read whole
        /// is logged once in a run, with the line of each entry that is left out.
        /// </summary>
        public TextMap Read()
        {
            if (texts is [var only])
            {
                return ReadWhole(only);
            }

            var merged = new TextMap();
            foreach (var asset in texts)
            {
                foreach (var item in ReadWhole(asset))
                {
                    item.Set(asset.Name + (string)item);
                    merged.Add(item);
                }
            }

            return merged;
        }

        /// <summary>Gives every key that these texts lack, or leave empty, the text that the fallback language has for it.</summary>
        internal void FillFrom(TextMap table, Texts fallback, TextMap fallbackTable)
        {
            List<string> missing = [];
            var lacking = fallbackTable.Where(item => !table.Has((string)item) || (table[(string)item].Count == 0 && item.Count > 0));
            foreach (var item in lacking)
            {
                missing.Add(item);
                if (!table.Replace(item))
                {
                    table.Add(item);
                }
            }

            if (missing.Count > 0 && ReportOnce(string.Join(", ", texts.Select(asset => asset.Source)) + " lacks"))
            {
                const int Named = 5;
                Log.Warning($"[Tongue] {string.Join(", ", texts.Select(asset => asset.Source))} lacks {missing.Count} keys of "
                    + $"{fallback.tongueCode}, which show as in {fallback.tongueCode}: {string.Join(", ", missing.Take(Named))}"
                    + (missing.Count > Named ? ", ..." : ""));
            }
        }

        private static TextMap ReadWhole(TextAsset asset) => new TextsReader(asset.Text).Read(asset.Source);
    }

    /// <summary>
    /// Reads a file of texts, one key to a line, each with its lines of text in braces. An entry that is not whole is left out
    /// and named with its line, and reading goes on at the next line, so that a lost quote or brace costs only its own entry.
    /// </summary>
    private sealed class TextsReader(string text)
    {
        private const string Blank = "\r\n\t ";
        private const string WordEnd = Blank + "{}";
        private const int Named = 5;

        private readonly TextMap _read = new();
        private readonly Dictionary<string, int> _lineOfKey = [];
        private readonly List<TextFault> _faults = [];

        // Entries come in the order of the text, so the line of each is counted on from the last.
        private int _countedTo;
        private int _line = 1;

        public TextMap Read(string source)
        {
            for (var start = 0; start < text.Length;)
            {
                start = ReadFrom(start);
            }

            if (_faults.Count > 0 && ReportOnce(source))
            {
                var more = _faults.Count > Named ? $"; and {_faults.Count - Named} more" : "";
                Log.Warning($"[Tongue] {source} does not read whole: {string.Join("; ", _faults.Take(Named))}{more}");
            }

            return _read;
        }

        /// <returns>Where reading goes on: the end of the text, or the line after an entry that is not whole.</returns>
        private int ReadFrom(int start)
        {
            var scanner = new TextParse(start == 0 ? text : text[start..], Blank);
            while (true)
            {
                scanner.SkipChars();
                if (scanner.IsEnd())
                {
                    return text.Length;
                }

                var at = start + scanner.Position;
                if (scanner.Accept('}'))
                {
                    Fault(at, "a closing brace closes nothing");
                    continue;
                }

                var key = scanner.GetString(WordEnd);
                if (scanner.UnclosedQuote)
                {
                    return Skip(at, "a quote is never closed");
                }

                scanner.SkipChars();
                if (!scanner.IsChar('{'))
                {
                    Fault(at, $"'{key}' has no text in braces");
                    continue;
                }

                var inside = scanner.GetBlock('{', '}');
                if (scanner.UnclosedBlock)
                {
                    var why = new TextMap().ReadChecked(inside) is { What: var what } ? ": " + what : " is never closed";
                    return Skip(at, $"the text of '{key}'{why}");
                }

                var lines = new TextMap();
                if (lines.ReadChecked(inside) is { What: var fault })
                {
                    return Skip(at, $"the text of '{key}': {fault}");
                }

                if (lines.Any(line => line.Count > 0))
                {
                    return Skip(at, $"the text of '{key}' holds other keys");
                }

                // Each quoted string is one line: one that runs over a line break has lost its closing quote.
                if (lines.Any(line => ((string)line).AsSpan().ContainsAny('\r', '\n')))
                {
                    return Skip(at, $"a quote in the text of '{key}' is not closed on its line");
                }

                lines.Set(key);
                Add(at, lines);
            }
        }

        private void Add(int at, TextMap entry)
        {
            var line = LineAt(at);
            if (_lineOfKey.TryGetValue(entry, out var earlier))
            {
                _faults.Add(new TextFault(line, $"'{(string)entry}' is given again after line {earlier}, and this one is used"));
                _read.Replace(entry);
            }
            else
            {
                _read.Add(entry);
            }

            _lineOfKey[entry] = line;
        }

        private void Fault(int at, string what) => _faults.Add(new TextFault(LineAt(at), what));

        private int Skip(int at, string what)
        {
            Fault(at, what + ", and is left out");
            var lineEnd = text.IndexOf('\n', at);
            return lineEnd < 0 ? text.Length : lineEnd + 1;
        }

        private int LineAt(int position)
        {
            _line += text.AsSpan(_countedTo, position - _countedTo).Count('\n');
            _countedTo = position;
            return _line;
        }
    }

    /// <summary>The font that a language uses in place of another.</summary>
    public sealed record FontReplace(Font original, Font replace);

    /// <summary>A short tag for texts, and what it stands for between its angle brackets.</summary>
    public sealed record RichReplace(string richCode, string richReplace);

    /// <summary>Which texts are spoken: the keys of these assets, less those that hold any of the excluded strings.</summary>
    public sealed class VOID
    {
        internal TextAsset[] texts = [];
        internal string[] excludes = [];
    }
}
