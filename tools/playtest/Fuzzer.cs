using System.Globalization;
using System.Text;
using Format = Dunmarrow.Platforms.SavegameManager.FormatType;

namespace Vexley.Playtest;

/// <summary>
/// Feeds the save's reader and writer damaged and random input, and counts what they must never do. It runs in a game whose
/// data folder it may fill, and that counts the reports of damage that loading logs.
/// </summary>
public sealed class Fuzzer(int seed, Func<int> reportsLogged)
{
    private const string Alphabet = "{}\" \t\r\n/\\aé0";

    private static readonly CollectableType[] Kinds = Enum.GetValues<CollectableType>();

    private readonly Dice _dice = new(seed);

    /// <summary>Random trees written and read back: how many, and how many came back other than they went.</summary>
    public (int Tried, int Changed) Trees(int count)
    {
        var changed = 0;
        for (var i = 0; i < count; i++)
        {
            var tree = Tree(3);
            changed += Exact(new TextMap("", tree.ToString())[0]) == Exact(tree) ? 0 : 1;
        }

        return (count, changed);
    }

    /// <summary>
    /// Damaged saves loaded: how many were reported, how many gave a level what the file holds under another level's name (or
    /// under none) and how many lost what the file holds under a level's name, in both cases without a report, and the
    /// exceptions, which loading has none of.
    /// </summary>
    public SaveFigures Saves(int count)
    {
        var figures = new SaveFigures();
        for (var i = 0; i < count; i++)
        {
            var bytes = Damage(Encoding.UTF8.GetBytes(Good().ToTextMap().ToString()));
            File.WriteAllBytes(Session.FilePath, bytes);
            var (before, record) = (reportsLogged(), new Session());
            try
            {
                record.Load();
            }
            catch (Exception unexpected)
            {
                figures.Note(unexpected);
                continue;
            }

            var reported = reportsLogged() > before;
            var (moved, lost) = Compare(new TextMap().Load(Session.FilePath)[0]["Games"], record.ToTextMap()["Games"]);
            figures.Add(reported, moved && !reported, lost && !reported);
        }

        return figures;
    }

    /// <summary>Damaged bytes given to the key/value store in each of its formats, and the exceptions other than invalid data.</summary>
    public SaveFigures Store(SavegameManager store, int count)
    {
        var figures = new SaveFigures();
        for (var i = 0; i < count; i++)
        {
            store.Format = Format.None;
            store.Save("key", new string('a', _dice.Range(0, 300)));
            store.Save("é", Word(8));
            var format = _dice.Pick(Enum.GetValues<Format>());
            store.Format = format;
            var bytes = Damage(store.Serialize());
            try
            {
                store.Deserialize(bytes);
                figures.Add(false, false, false);
            }
            catch (InvalidDataException)
            {
                figures.Add(true, false, false);
            }
            catch (Exception unexpected)
            {
                figures.Note(unexpected);
            }
        }

        return figures;
    }

    private static string Exact(TextMap node) => $"{node.As("").Length}:{node.As("")}[{string.Concat(node.Select(Exact))}]";

    /// <summary>The collectables of every level of every slot, by the level's name, as a plain reading of the tree finds them.</summary>
    private static Dictionary<(string Slot, int Level), SortedSet<string>> ByName(TextMap games)
    {
        var levels = new Dictionary<(string, int), SortedSet<string>>();
        foreach (var slot in games)
        {
            foreach (var level in slot["Levels"])
            {
                if (int.TryParse(level, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                    && ReferenceEquals(slot["Levels"][(string)level], level) && ReferenceEquals(games[(string)slot], slot))
                {
                    levels[(slot, number)] = Ids(level);
                }
            }
        }

        return levels;
    }

    private static SortedSet<string> Ids(TextMap level)
    {
        var ids = new SortedSet<string>();
        foreach (var (index, bit) in level["Present"][0].As("").Index())
        {
            if (bit == '1')
            {
                ids.Add(CollectablesManager.GetID(CollectableType.Present, index));
            }
        }

        foreach (var kind in new[] { CollectableType.Puzzle, CollectableType.Extra })
        {
            foreach (string index in level[kind.ToString()])
            {
                if (int.TryParse(index, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
                {
                    ids.Add(CollectablesManager.GetID(kind, number));
                }
            }
        }

        return ids;
    }

    /// <returns>
    /// Whether a loaded level holds something that the file does not give it, and whether it lacks something that it does.
    /// </returns>
    private static (bool Moved, bool Lost) Compare(TextMap file, TextMap loaded)
    {
        var (inFile, read) = (ByName(file), ByName(loaded));
        var moved = read.Any(level => !level.Value.IsSubsetOf(inFile.GetValueOrDefault(level.Key) ?? []));
        var lost = inFile.Any(level => !level.Value.IsSubsetOf(read.GetValueOrDefault(level.Key) ?? []));
        return (moved, lost);
    }

    /// <summary>A record with some progress in one slot or both, as the game would have written it.</summary>
    private Session Good()
    {
        var record = new Session { Started = _dice.Chance(0.5f) };
        if (_dice.Chance(0.3f))
        {
            record.PuzzleDone("Mirror");
        }

        foreach (var mirror in new[] { false, true })
        {
            record.IsMirrorMode = mirror;
            if (record.IsMirrorMode != mirror)
            {
                continue;
            }

            foreach (var puzzle in new[] { "DoubleJump", "Hat", "SnowBalls" }.Where(_ => _dice.Chance(0.5f)))
            {
                record.PuzzleDone(puzzle);
            }

            for (var (level, levels) = (1, _dice.Range(0, 9)); level <= levels; level++)
            {
                var ids = Enumerable.Range(0, _dice.Range(0, 8))
                    .Select(_ => CollectablesManager.GetID(_dice.Pick(Kinds), _dice.Range(0, 12)));
                record.SetLevelsCollectableIDs(level, [.. ids.Distinct()]);
            }
        }

        record.IsMirrorMode = _dice.Chance(0.5f);
        return record;
    }

    /// <summary>One to three of the ways in which a file goes wrong, a byte, a brace or a whole level at a time.</summary>
    private byte[] Damage(byte[] bytes)
    {
        var damaged = bytes.ToList();
        for (var times = _dice.Range(1, 4); times > 0; times--)
        {
            var at = _dice.Range(0, damaged.Count + 1);
            var span = Math.Min(_dice.Range(1, 40), damaged.Count - at);
            switch (_dice.Range(0, 8))
            {
                case 0:
                    RemoveLevel(damaged);
                    break;
                case 1 when damaged.FindIndex(at, b => b is (byte)'{' or (byte)'}') is var brace and >= 0:
                    damaged.RemoveAt(brace);
                    break;
                case 2 when at < damaged.Count:
                    damaged[at] = (byte)_dice.Range(0, 256);
                    break;
                case 3:
                    damaged.RemoveRange(at, span);
                    break;
                case 4:
                    damaged.InsertRange(at, damaged.GetRange(at, span));
                    break;
                case 5:
                    damaged.InsertRange(at, Encoding.UTF8.GetBytes(Word(3)));
                    break;
                case 6:
                    damaged.Insert(at, 0xE9);
                    break;
                default:
                    RenameLevel(damaged);
                    break;
            }
        }

        return [.. damaged];
    }

    private void RemoveLevel(List<byte> bytes)
    {
        if (LevelAt(bytes) is var (start, end))
        {
            bytes.RemoveRange(start, end - start);
        }
    }

    private void RenameLevel(List<byte> bytes)
    {
        if (LevelAt(bytes) is var (start, _))
        {
            var length = bytes.FindIndex(start, b => b is < (byte)'0' or > (byte)'9') - start;
            bytes.RemoveRange(start, Math.Max(length, 0));
            bytes.InsertRange(start, Encoding.UTF8.GetBytes(_dice.Range(0, 20).ToString(CultureInfo.InvariantCulture)));
        }
    }

    /// <summary>Where a level item of some slot starts, at its name, and where it ends, past its closing brace.</summary>
    private (int Start, int End)? LevelAt(List<byte> bytes)
    {
        var text = Encoding.Latin1.GetString([.. bytes]);
        var starts = Enumerable.Range(0, Math.Max(0, text.Length - 1))
            .Where(i => text[i] == '\t' && char.IsAsciiDigit(text[i + 1]) && text.LastIndexOf('\n', i) is var line && line >= 0
                && text[(line + 1)..i].All(c => c == '\t') && i - line >= 4)
            .Select(i => i + 1).ToList();
        if (starts.Count == 0)
        {
            return null;
        }

        var start = _dice.Pick(starts);
        var lineEnd = text.IndexOf('\n', start);
        if (lineEnd < 0)
        {
            return null;
        }

        var closing = text[start..lineEnd].Contains('}') ? lineEnd : text.IndexOf("\t}\r\n", lineEnd, StringComparison.Ordinal) + 3;
        return closing < start ? null : (start, Math.Min(closing + 1, text.Length));
    }

    private TextMap Tree(int depth)
    {
        var node = new TextMap(Word(6));
        for (var count = depth == 0 ? 0 : _dice.Range(0, 5); count > 0; count--)
        {
            node.Add(Tree(depth - 1));
        }

        return node;
    }

    /// <summary>Mostly the characters that mean something to the format, now and then any character at all.</summary>
    private string Word(int longest)
    {
        var word = new StringBuilder();
        for (var length = _dice.Range(0, longest + 1); length > 0; length--)
        {
            word.Append(_dice.Chance(0.8f) ? Alphabet[_dice.Range(0, Alphabet.Length)] : (char)_dice.Range(0, char.MaxValue + 1));
        }

        return word.ToString();
    }

    /// <summary>What happened to a number of inputs.</summary>
    public sealed class SaveFigures
    {
        public int Tried { get; private set; }

        public int Reported { get; private set; }

        public int MovedUnreported { get; private set; }

        public int LostUnreported { get; private set; }

        /// <summary>Exceptions other than those that the reader documents, by kind, with the first message of each.</summary>
        public Dictionary<string, (int Count, string First)> Unexpected { get; } = [];

        public int UnexpectedCount => Unexpected.Values.Sum(kind => kind.Count);

        public override string ToString() =>
            $"{Tried} inputs, {Reported} reported, {MovedUnreported} moved collectables between levels without a report, "
            + $"{LostUnreported} lost collectables without a report, {UnexpectedCount} exceptions outside the documented ones"
            + string.Concat(Unexpected.Select(kind => $"\n  {kind.Value.Count} x {kind.Key}: {kind.Value.First}"));

        internal void Add(bool reported, bool moved, bool lost)
        {
            Tried++;
            Reported += reported ? 1 : 0;
            MovedUnreported += moved ? 1 : 0;
            LostUnreported += lost ? 1 : 0;
        }

        internal void Note(Exception unexpected)
        {
            Tried++;
            var kind = unexpected.GetType().Name;
            Unexpected[kind] = Unexpected.TryGetValue(kind, out var seen) ? (seen.Count + 1, seen.First) : (1, unexpected.Message);
        }
    }
}
