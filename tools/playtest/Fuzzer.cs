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

    /// <summary>
    /// Random trees written to bytes and read back: how many, and how many came back other than they went without the
    /// reading saying that the bytes do not decode.
    /// </summary>
    public (int Tried, int Changed) Trees(int count)
    {
        var changed = 0;
        for (var i = 0; i < count; i++)
        {
            var tree = Tree(3);
            if (_dice.Chance(0.05f))
            {
                tree.Set("\uFEFF" + tree.As(""));
            }

            var text = TextMap.Decode(TextMap.Encode(tree.ToString()), out var invalidAt);
            changed += invalidAt >= 0 || Exact(new TextMap("", text)[0]) == Exact(tree) ? 0 : 1;
        }

        return (count, changed);
    }

    /// <summary>
    /// Damaged saves loaded. A load that is not reported must read what the file holds, exactly; one that is reported must be
    /// reported once and leave a copy of the file's bytes by the time that the record is saved again. Collectables lost or
    /// moved to another level without a report, and exceptions, which loading has none of, are counted apart.
    /// </summary>
    public SaveFigures Saves(int count)
    {
        var figures = new SaveFigures();
        for (var i = 0; i < count; i++)
        {
            Load(Damage(Encoding.UTF8.GetBytes(Good().ToTextMap().ToString())), figures);
        }

        return figures;
    }

    /// <summary>Saves cut short at every length, from nothing to one character short of whole.</summary>
    public SaveFigures Cuts(int records)
    {
        var figures = new SaveFigures();
        for (var i = 0; i < records; i++)
        {
            var bytes = Encoding.UTF8.GetBytes(Good().ToTextMap().ToString());
            for (var length = 0; length < bytes.Length; length++)
            {
                Load(bytes[..length], figures);
            }
        }

        return figures;
    }

    private void Load(byte[] bytes, SaveFigures figures)
    {
        foreach (var copy in Directory.GetFiles(Device.DataFolder, "Session.damaged*"))
        {
            File.Delete(copy);
        }

        File.WriteAllBytes(Session.FilePath, bytes);
        var (before, record) = (reportsLogged(), new Session());
        try
        {
            record.Load();
        }
        catch (Exception unexpected)
        {
            figures.Note(unexpected);
            return;
        }

        var reports = reportsLogged() - before;
        var file = new TextMap("", TextMap.Decode(bytes, out _));
        var changed = file.Count != 1 || Exact(file[0], "") != Exact(record.ToTextMap(), "");
        var (moved, lost) = Compare(file[0]["Games"], record.ToTextMap()["Games"]);
        var copied = true;
        if (reports > 0)
        {
            record.Save("");
            copied = Directory.GetFiles(Device.DataFolder, "Session.damaged*") is [var copy] && File.ReadAllBytes(copy).AsSpan().SequenceEqual(bytes);
        }

        figures.Add(reports, changed, moved, lost, copied);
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

    /// <summary>Scalar values, which read the same however they are spelt ("007" and "7", "true" and "True").</summary>
    private static readonly HashSet<string> Scalars =
    [
        "Version", "Started", "MasterVolume", "MusicVolume", "VoicesVolume", "HideData", "Achievements", "LevelProgression",
        "LevelCurrent", "IsMirroMode", nameof(CollectableType.Puzzle), nameof(CollectableType.Extra),
    ];

    private static string Exact(TextMap node) => $"{node.As("").Length}:{node.As("")}[{string.Concat(node.Select(Exact))}]";

    /// <summary>The tree as <see cref="Exact(TextMap)"/> gives it, with scalars by their value.</summary>
    private static string Exact(TextMap node, string parent)
    {
        var data = node.As("");
        if (node.Count == 0 && Scalars.Contains(parent))
        {
            var invariant = CultureInfo.InvariantCulture;
            data = bool.TryParse(data, out var flag) ? flag.ToString()
                : long.TryParse(data, NumberStyles.Integer, invariant, out var whole) ? whole.ToString(invariant)
                : ulong.TryParse(data, NumberStyles.Integer, invariant, out var bits) ? bits.ToString(invariant)
                : float.TryParse(data, NumberStyles.Float | NumberStyles.AllowThousands, invariant, out var real) ? real.ToString(invariant)
                : data;
        }

        return $"{data.Length}:{data}[{string.Concat(node.Select(child => Exact(child, node.As(""))))}]";
    }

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
        var record = new Session
        {
            Started = _dice.Chance(0.5f),
            masterVolume = _dice.Range(0, 5) / 4f,
            musicVolume = _dice.Range(0, 11) / 10f,
            language = _dice.Chance(0.3f) ? "en" : "",
            resolution = _dice.Chance(0.2f) ? "1280x720" : "",
        };
        foreach (var place in Enum.GetValues<Session.HidePlace>().Where(_ => _dice.Chance(0.3f)))
        {
            record.HideIn(place);
        }

        AchievementManager.Instance.Achievements = _dice.Chance(0.5f) ? 0 : (ulong)_dice.Range(0, int.MaxValue) << _dice.Range(0, 33);
        if (_dice.Chance(0.3f))
        {
            record.PuzzleDone("Mirror");
        }

        var levels = Statics.configuration.levels.Levels;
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

            // Only a level that was completed holds what was found in it, and the level select may have looked further.
            record.lastLevelProgression = _dice.Range(0, levels.Length + 1);
            record.currentLevelProgression = _dice.Range(0, Math.Min(record.lastLevelProgression + 1, levels.Length) + 1);
            for (var level = 1; level <= record.lastLevelProgression; level++)
            {
                var ids = Enumerable.Range(0, _dice.Range(0, 8)).Select(_ => _dice.Pick(Kinds) switch
                {
                    CollectableType.Present when levels[level - 1].levelPresentsTotal > 0 =>
                        CollectablesManager.GetID(CollectableType.Present, _dice.Range(0, levels[level - 1].levelPresentsTotal)),
                    CollectableType.Puzzle => CollectablesManager.GetID(CollectableType.Puzzle, _dice.Range(1, CollectablePuzzle.PiecesPerLevel + 1)),
                    _ => CollectablesManager.GetID(CollectableType.Extra, _dice.Range(0, 30)),
                });
                record.SetLevelsCollectableIDs(level, [.. ids.Distinct()]);
            }

            record.GetLevelsCollectableIDs(Math.Min(levels.Length, record.currentLevelProgression + _dice.Range(0, 3)));
        }

        record.IsMirrorMode = _dice.Chance(0.5f);
        return record;
    }

    /// <summary>
    /// One to three of the ways in which a file goes wrong: as a disk damages it, a byte, a range or its end at a time, and as
    /// a person does, a name, a number or a whole block at a time.
    /// </summary>
    private byte[] Damage(byte[] bytes)
    {
        var damaged = bytes.ToList();
        for (var times = _dice.Range(1, 4); times > 0; times--)
        {
            var at = _dice.Range(0, damaged.Count + 1);
            var span = Math.Min(_dice.Range(1, 40), damaged.Count - at);
            switch (_dice.Range(0, 16))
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
                case 7:
                    RenameLevel(damaged);
                    break;
                case 8 or 9:
                    damaged.RemoveRange(at, damaged.Count - at);
                    break;
                case 10 when BlockAt(damaged) is var (start, opening, end):
                    damaged.RemoveRange(start, end - start);
                    break;
                case 11 when BlockAt(damaged) is var (_, opening, end):
                    damaged.RemoveRange(opening, end - opening);
                    break;
                case 12 when BlockAt(damaged) is var (start, _, end):
                    damaged.InsertRange(end, damaged.GetRange(start, end - start));
                    break;
                case 13 when WordAt(damaged, char.IsAsciiLetter) is var (start, end):
                    Misspell(damaged, start, end);
                    break;
                case 14 when WordAt(damaged, char.IsAsciiDigit) is var (start, end):
                    damaged.RemoveRange(start, end - start);
                    damaged.InsertRange(start, Encoding.ASCII.GetBytes(_dice.Pick(OutOfRange)));
                    break;
                default:
                    damaged.Insert(at, (byte)"{}\"\r\n /"[_dice.Range(0, 7)]);
                    break;
            }
        }

        return [.. damaged];
    }

    private static readonly string[] OutOfRange = ["99999", "19", "-1", "2147483648", "99999999999999999999", "1.5", "0x10", "00"];

    /// <summary>A name misspelt as a hand would misspell it: two letters swapped, one dropped, doubled, changed or shouted.</summary>
    private void Misspell(List<byte> bytes, int start, int end)
    {
        var at = _dice.Range(start, end);
        switch (_dice.Range(0, 5))
        {
            case 0 when at + 1 < end:
                (bytes[at], bytes[at + 1]) = (bytes[at + 1], bytes[at]);
                break;
            case 1:
                bytes.RemoveAt(at);
                break;
            case 2:
                bytes.Insert(at, bytes[at]);
                break;
            case 3:
                bytes[at] = (byte)('a' + _dice.Range(0, 26));
                break;
            default:
                bytes[at] = (byte)(char.IsAsciiLetterUpper((char)bytes[at]) ? char.ToLowerInvariant((char)bytes[at]) : char.ToUpperInvariant((char)bytes[at]));
                break;
        }
    }

    /// <summary>A run of characters of one kind, at random.</summary>
    private (int Start, int End)? WordAt(List<byte> bytes, Func<char, bool> kind)
    {
        var starts = Enumerable.Range(0, bytes.Count).Where(i => kind((char)bytes[i]) && (i == 0 || !kind((char)bytes[i - 1]))).ToList();
        if (starts.Count == 0)
        {
            return null;
        }

        var start = _dice.Pick(starts);
        var end = start;
        while (end < bytes.Count && kind((char)bytes[end]))
        {
            end++;
        }

        return (start, end);
    }

    /// <summary>An item with a block, at random: where its name starts, where its block opens, and past where it closes.</summary>
    private (int Start, int Opening, int End)? BlockAt(List<byte> bytes)
    {
        var openings = Enumerable.Range(0, bytes.Count).Where(i => bytes[i] == '{').ToList();
        if (openings.Count == 0)
        {
            return null;
        }

        var opening = _dice.Pick(openings);
        var (depth, end) = (0, opening);
        for (; end < bytes.Count; end++)
        {
            depth += bytes[end] switch { (byte)'{' => 1, (byte)'}' => -1, _ => 0 };
            if (depth == 0)
            {
                break;
            }
        }

        var start = opening;
        while (start > 0 && bytes[start - 1] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
        {
            start--;
        }

        while (start > 0 && bytes[start - 1] is not ((byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n' or (byte)'{' or (byte)'}'))
        {
            start--;
        }

        return (start, opening, Math.Min(end + 1, bytes.Count));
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

        /// <summary>Loads that did not read what the file holds, and said nothing.</summary>
        public int ChangedUnreported { get; private set; }

        public int MovedUnreported { get; private set; }

        public int LostUnreported { get; private set; }

        /// <summary>Loads that reported more than once.</summary>
        public int ReportedAgain { get; private set; }

        /// <summary>Reported loads after which the next save left no copy of the file as it was.</summary>
        public int NotCopied { get; private set; }

        /// <summary>Exceptions other than those that the reader documents, by kind, with the first message of each.</summary>
        public Dictionary<string, (int Count, string First)> Unexpected { get; } = [];

        public int UnexpectedCount => Unexpected.Values.Sum(kind => kind.Count);

        public int Faults => ChangedUnreported + MovedUnreported + LostUnreported + ReportedAgain + NotCopied + UnexpectedCount;

        public override string ToString() =>
            $"{Tried} inputs, {Reported} reported, {ChangedUnreported} read other than the file without a report, "
            + $"{MovedUnreported} moved collectables between levels without a report, {LostUnreported} lost collectables without a report, "
            + $"{ReportedAgain} reported more than once, {NotCopied} reported without a copy, "
            + $"{UnexpectedCount} exceptions outside the documented ones"
            + string.Concat(Unexpected.Select(kind => $"\n  {kind.Value.Count} x {kind.Key}: {kind.Value.First}"));

        internal void Add(bool reported, bool moved, bool lost) => Add(reported ? 1 : 0, false, moved, lost, true);

        internal void Add(int reports, bool changed, bool moved, bool lost, bool copied)
        {
            Tried++;
            var reported = reports > 0;
            Reported += reported ? 1 : 0;
            ChangedUnreported += changed && !reported ? 1 : 0;
            MovedUnreported += moved && !reported ? 1 : 0;
            LostUnreported += lost && !reported ? 1 : 0;
            ReportedAgain += reports > 1 ? 1 : 0;
            NotCopied += copied ? 0 : 1;
        }

        internal void Note(Exception unexpected)
        {
            Tried++;
            var kind = unexpected.GetType().Name;
            Unexpected[kind] = Unexpected.TryGetValue(kind, out var seen) ? (seen.Count + 1, seen.First) : (1, unexpected.Message);
        }
    }
}
