namespace Vexley;

/// <summary>Reads the values of a save so that a bad one costs only itself: it is logged and takes its default.</summary>
internal sealed class SaveReader
{
    /// <summary>Nothing was lost in reading, so the file may be replaced without keeping a copy.</summary>
    public bool UnderstoodAll { get; private set; } = true;

    public bool Flag(TextMap item) => Value(item, Single(item), leaf => leaf.As(false), false);

    public int Count(TextMap item) => Value(item, Single(item), leaf => leaf.As(0), 0, count => count >= 0);

    /// <summary>A set of flags, none of them outside <paramref name="all"/>.</summary>
    public int Flags(TextMap item, int all) => Value(item, Single(item), leaf => leaf.As(0), 0, flags => (flags & ~all) == 0);

    public ulong Bits(TextMap item) => Value(item, Single(item), leaf => leaf.As(0UL), 0UL);

    public float Volume(TextMap item, float fallback) =>
        Value(item, Single(item), leaf => leaf.As(fallback), fallback, volume => volume is >= 0 and <= 1);

    public string Text(TextMap item, Predicate<string> isValid) => Value(item, Single(item), leaf => leaf.As(""), "", isValid);

    /// <summary>The leaves that are whole numbers from 0 up.</summary>
    public IEnumerable<int> Indexes(TextMap item) =>
        Leaves(item).Select(leaf => Value(item, leaf, index => index.As(0), -1, index => index >= 0)).Where(index => index >= 0);

    /// <summary>The positions of the ones in a string of ones and zeros.</summary>
    public IEnumerable<int> SetBits(TextMap item)
    {
        string bits = Single(item);
        if (bits.AsSpan().ContainsAnyExcept('0', '1'))
        {
            Reject($"'{bits}' is not a valid {item.As("")}");
        }

        return Enumerable.Range(0, bits.Length).Where(index => bits[index] == '1');
    }

    /// <summary>The item's one value. More than that is reported: without its closing brace, an item swallows those after it.</summary>
    public TextMap Single(TextMap item)
    {
        if (item.Count > 1 || item[0].Count > 0)
        {
            Reject($"{item.As("")} holds more than one value");
        }

        return item[0];
    }

    /// <summary>The values of a list, without the items that it has swallowed.</summary>
    public IEnumerable<TextMap> Leaves(TextMap item)
    {
        ExpectOnly(item, child => child.Count == 0);
        return item.Where(child => child.Count == 0);
    }

    /// <summary>Reports children that nobody will read, as when a lost brace has moved part of the file.</summary>
    public void ExpectOnly(TextMap item, params string[] keys) =>
        ExpectOnly(item, child => keys.Contains(child.As("")) && !IsOverridden(item, child));

    /// <summary>Reports children that a later one of the same name overrides.</summary>
    public void ExpectDistinct(TextMap item) => ExpectOnly(item, child => !IsOverridden(item, child));

    public void Reject(string reason)
    {
        UnderstoodAll = false;
        Log.Warning("[Vexley] Part of the save was skipped: " + reason);
    }

    private static bool IsOverridden(TextMap item, TextMap child) => !ReferenceEquals(item[child.As("")], child);

    private void ExpectOnly(TextMap item, Predicate<TextMap> belongs)
    {
        foreach (var stray in item.Where(child => !belongs(child)))
        {
            Reject($"'{stray.As("")}' does not belong in {item.As("")}");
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
        Reject($"'{leaf.As("")}' is not a valid {item.As("")}");
        return fallback;
    }
}
