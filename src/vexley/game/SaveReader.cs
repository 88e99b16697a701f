namespace Vexley;

/// <summary>Reads the values of a save so that a bad one costs only itself: it is logged and takes its default.</summary>
internal sealed class SaveReader
{
    /// <summary>Nothing was lost in reading, so the file may be replaced without keeping a copy.</summary>
    public bool UnderstoodAll { get; private set; } = true;

    public bool Flag(TextMap item) => Value(item, item[0], leaf => leaf.As(false), false);

    public int Count(TextMap item) => Value(item, item[0], leaf => leaf.As(0), 0, count => count >= 0);

    public ulong Bits(TextMap item) => Value(item, item[0], leaf => leaf.As(0UL), 0UL);

    public float Volume(TextMap item, float fallback) =>
        Value(item, item[0], leaf => leaf.As(fallback), fallback, volume => volume is >= 0 and <= 1);

    public string Text(TextMap item, Predicate<string> isValid) => Value(item, item[0], leaf => leaf.As(""), "", isValid);

    /// <summary>The leaves that are whole numbers from 0 up.</summary>
    public IEnumerable<int> Indexes(TextMap item) =>
        item.Select(leaf => Value(item, leaf, index => index.As(0), -1, index => index >= 0)).Where(index => index >= 0);

    /// <summary>The positions of the ones in a string of ones and zeros.</summary>
    public IEnumerable<int> SetBits(TextMap item)
    {
        string bits = item[0];
        if (bits.AsSpan().ContainsAnyExcept('0', '1'))
            Reject($"'{bits}' is not a valid {item.As("")}");
        return Enumerable.Range(0, bits.Length).Where(index => bits[index] == '1');
    }

    /// <summary>Reports children that nobody will read, as when a lost brace has moved part of the file.</summary>
    public void ExpectOnly(TextMap item, params string[] keys)
    {
        foreach (var child in item)
        {
            if (!keys.Contains(child.As("")) || !ReferenceEquals(item[child.As("")], child))
                Reject($"'{child.As("")}' does not belong in {item.As("")}");
        }
    }

    public void Reject(string reason)
    {
        UnderstoodAll = false;
        Log.Warning("[Vexley] Part of the save was skipped: " + reason);
    }

    private T Value<T>(TextMap item, TextMap leaf, Func<TextMap, T> parse, T fallback, Predicate<T>? isValid = null)
    {
        if (leaf.IsEmpty)
            return fallback;
        try
        {
            var value = parse(leaf);
            if (isValid is null || isValid(value))
                return value;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // Reported below, like a value that is out of range.
        }
        Reject($"'{leaf.As("")}' is not a valid {item.As("")}");
        return fallback;
    }
}
