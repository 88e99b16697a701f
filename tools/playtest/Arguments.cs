/*
 * Reads a verb's command line by taking words out of one list until nothing is left. Options have
 * to be taken before plain words, because Word simply returns the first word that remains. Input
 * that does not fit ends in a UsageException with a message for the user, while an absent option
 * gives the caller's fallback.
 */
using System.Globalization;

namespace Vexley.Playtest;

/// <summary>The words after the verb. A verb takes its options, then its plain words, and then calls <see cref="End"/>.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _left = [.. words];

    /// <summary>
    /// Removes only the first match, so a flag given twice leaves one behind for End to report.
    /// </summary>
    public bool Flag(string name) => _left.Remove(name);

    public string? Option(string name)
    {
        var index = _left.IndexOf(name);
        if (index < 0)
        {
            return null;
        }

        // An option that is the last word has nothing after it, which gives null and so the error.
        // Otherwise the name and its value leave the list together.
        var value = _left.ElementAtOrDefault(index + 1) ?? throw new UsageException($"{name} needs a value.");
        _left.RemoveRange(index, 2);
        return value;
    }

    /// <summary>
    /// Parsing ignores the machine's culture, so 1.5 means the same everywhere.
    /// </summary>
    public float Number(string name, float fallback) => Option(name) is not { } text
        ? fallback
        : float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw new UsageException($"{name} needs a number.");

    public T Choice<T>(string name, T fallback) where T : struct, Enum => Option(name) is not { } text
        ? fallback
        : Enum.TryParse<T>(text, ignoreCase: true, out var choice) ? choice : throw new UsageException($"{name} cannot be '{text}'.");

    /// <summary>A size in pixels, written like 1280x720.</summary>
    public Vector2 Size(string name, Vector2 fallback) => Option(name) is not { } text
        ? fallback
        : text.Split('x') is [var across, var down] && ushort.TryParse(across, out var width) && ushort.TryParse(down, out var height)
            && width * height > 0
            ? new Vector2(width, height)
            : throw new UsageException($"{name} is written like 1280x720.");

    public string Word(string what)
    {
        var word = _left.FirstOrDefault() ?? throw new UsageException($"Name {what}.");
        _left.RemoveAt(0);
        return word;
    }

    /// <summary>
    /// Has to come last: whatever no call has claimed is unknown, and the first such word is named
    /// in the error.
    /// </summary>
    public void End()
    {
        if (_left.Count > 0)
        {
            throw new UsageException($"What is '{_left[0]}'?");
        }
    }
}
