namespace Vexley;

/// <summary>
/// Reads the values of a save so that damage costs only what it touches: a bad value takes its default, and what the writer
/// always writes but the file lacks is noted. The load reports the first of it once, with how much more there was.
/// </summary>
internal sealed class SaveReader
{
    private (int Line, string Reason)? _first;

    /// <summary>Nothing was lost in reading, so the file may be replaced without keeping a copy.</summary>
    public bool UnderstoodAll => Faults == 0;

    public int Faults { get; private set; }

    public bool Flag(TextMap item) => Value(item, Single(item), leaf => leaf.As(false), false);

    public int Count(TextMap item) => Value(item, Single(item), leaf => leaf.As(0), 0, count => count >= 0);

    /// <summary>A set of flags, none of them outside <paramref name="all"/>.</summary>
    public int Flags(TextMap item, int all) => Value(item, Single(item), leaf => leaf.As(0), 0, flags => (flags & ~all) == 0);

    public ulong Bits(TextMap item) => Value(item, Single(item), leaf => leaf.As(0UL), 0UL);

    public float Volume(TextMap item, float fallback) =>
        Value(item, Single(item), leaf => leaf.As(fallback), fallback, volume => volume is >= 0 and <= 1);

    public string Text(TextMap item, Predicate<string> isValid) => Value(item, Single(item), leaf => leaf.As(""), "", isValid);

    /// <summary>The leaves that are whole numbers from <paramref name="least"/> to <paramref name="most"/>, each once, in order.</summary>
    public IEnumerable<int> Indexes(TextMap item, int least, int most)
    {
        var (indexes, seen) = (new List<int>(), new HashSet<int>());
        foreach (var leaf in Leaves(item))
        {
            var index = Value(item, leaf, index => index.As(0), -1, index => index >= least && index <= most);
            if (index < least)
            {
                continue;
            }

            if (seen.Add(index))
            {
                indexes.Add(index);
            }
            else
            {
                Reject(leaf, $"{item.As("")} {index} is there twice");
            }
        }

        return indexes;
    }

    /// <summary>The positions of the ones in a string of ones and zeros, which the writer ends with its last one.</summary>
    /// <param name="length">How many positions there are.</param>
    public IEnumerable<int> SetBits(TextMap item, int length)
    {
        string bits = Single(item);
        if (bits.AsSpan().ContainsAnyExcept('0', '1') || !bits.EndsWith('1'))
        {
            Reject(item, $"'{Shorten(bits)}' is not a valid {item.As("")}");
        }
        else if (bits.Length > length)
        {
            Reject(item, $"{item.As("")} has {bits.Length} places, and the level has {length}");
        }

        return Enumerable.Range(0, Math.Min(bits.Length, length)).Where(index => bits[index] == '1');
    }

    /// <summary>The item's one value. More than that is reported: without its closing brace, an item swallows those after it.</summary>
    public TextMap Single(TextMap item)
    {
        Block(item);
        if (item.Count > 1 || item[0].Count > 0 || item[0].HasBlock)
        {
            Reject(item, $"{item.As("")} holds more than one value");
        }
        else if (item.HasBlock && item.Count == 0)
        {
            Reject(item, $"{item.As("")} holds no value");
        }

        return item[0];
    }

    /// <summary>The values of a list, without the items that it has swallowed.</summary>
    public IEnumerable<TextMap> Leaves(TextMap item)
    {
        Block(item);
        ExpectOnly(item, child => child.Count == 0 && !child.HasBlock);
        return item.Where(child => child.Count == 0 && !child.HasBlock);
    }

    /// <summary>Reports an item of the file that has lost its block: the name is there, and what it held is gone or elsewhere.</summary>
    public void Block(TextMap item)
    {
        if (item.Line > 0 && !item.HasBlock)
        {
            Reject(item, $"'{item.As("")}' has no block");
        }
    }

    /// <summary>Reports the keys that the writer always writes in the item and the file lacks.</summary>
    public void Expect(TextMap item, params string[] keys)
    {
        // An item that is not in the file is reported by its parent; a tree that was not read from a file is not expected to hold anything.
        if (item.Line == 0)
        {
            return;
        }

        foreach (var key in keys.Where(key => !item.Has(key)))
        {
            Reject(item, $"'{key}' is missing from {item.As("")}");
        }
    }

    /// <summary>Reports children that nobody will read, as when a lost brace has moved part of the file.</summary>
    public void ExpectOnly(TextMap item, params string[] keys) =>
        ExpectOnly(item, child => keys.Contains(child.As("")) && !IsOverridden(item, child));

    /// <summary>Reports children that a later one of the same name overrides.</summary>
    public void ExpectDistinct(TextMap item) => ExpectOnly(item, child => !IsOverridden(item, child));

    /// <param name="where">The item that is damaged, or that lacks what is missing.</param>
    public void Reject(TextMap where, string reason) => Reject(where.Line, reason);

    /// <param name="line">From 1; 0 where the damage has no line, as when the whole file is refused.</param>
    public void Reject(int line, string reason)
    {
        Faults++;
        if (_first is not { } first || (line > 0 && (first.Line == 0 || line < first.Line)))
        {
            _first = (line, reason);
        }
    }

    /// <summary>Counts further damage, which the first report already stands for.</summary>
    public void More(int count) => Faults += count;

    /// <summary>Logs the first damage, with the number of other places, once.</summary>
    public void Report()
    {
        if (_first is { } first)
        {
            var more = Faults > 1 ? $" ({Faults - 1} more)" : "";
            var line = first.Line > 0 ? $"line {first.Line}: " : "";
            Log.Warning($"[Vexley] Part of the save was skipped: {line}{first.Reason}{more}");
        }
    }

    private static bool IsOverridden(TextMap item, TextMap child) => !ReferenceEquals(item[child.As("")], child);

    /// <summary>A value as it can be shown in one line of the log.</summary>
    private static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "…";

    private void ExpectOnly(TextMap item, Predicate<TextMap> belongs)
    {
        foreach (var stray in item.Where(child => !belongs(child)))
        {
            Reject(stray, $"'{Shorten(stray.As(""))}' does not belong in {item.As("")}");
        }
    }

    private T Value<T>(TextMap item, TextMap leaf, Func<TextMap, T> parse, T fallback, Predicate<T>? isValid = null)
    {
        if (leaf.IsEmpty)
        {
            return fallback;
        }

        try
        {
            var value = parse(leaf);
            if (isValid is null || isValid(value))
            {
                return value;
            }
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // Reported below, like a value that is out of range.
        }

        Reject(leaf.Line > 0 ? leaf : item, $"'{Shorten(leaf.As(""))}' is not a valid {item.As("")}");
        return fallback;
    }
}
