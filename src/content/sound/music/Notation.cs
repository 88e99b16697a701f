using System.Globalization;

namespace Vexley.Content;

/// <summary>
/// Reads written music. A line is bars between "|", each of notes such as "C5", "F#4:3" or "Bb3:.5" and rests "r:2"; the number
/// after the colon counts quavers and is 1 when left out. Chords are one word to a bar ("F", "Dm", "C7"), or two joined by a comma.
/// </summary>
public static class Notation
{
    public static float Hertz(float key) => 440 * MathF.Pow(2, (key - 69) / 12);

    /// <summary>The key's number, with middle C at 60.</summary>
    public static int Key(string note) => 12 * (note[^1] - '0' + 1) + Semitone(note, out _);

    /// <summary>The written items of a line, with their times in quavers.</summary>
    /// <param name="barLength">When given, a bar of any other length is a mistake.</param>
    public static List<(string Name, float Start, float Length)> Items(string line, float? barLength = null)
    {
        var items = new List<(string, float, float)>();
        var time = 0f;
        foreach (var bar in line.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var barStart = time;
            foreach (var word in Words(bar).Select(word => word.Split(':')))
            {
                var length = word.Length > 1 ? float.Parse(word[1], CultureInfo.InvariantCulture) : 1;
                items.Add((word[0], time, length));
                time += length;
            }

            if (time - barStart != (barLength ?? time - barStart))
            {
                throw new ContentException($"The bar '{bar}' has {time - barStart} quavers, not {barLength}");
            }
        }

        return items;
    }

    /// <summary>The chords of each bar.</summary>
    public static Chord[][] Chords(string line) => [.. Words(line).Select(bar => bar.Split(',').Select(ReadChord).ToArray())];

    private static Chord ReadChord(string name) => new(Semitone(name, out var length), name[length..] switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "dim" => [0, 3, 6],
        _ => throw new ContentException($"'{name}' is not a chord"),
    });

    private static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private static int Semitone(string name, out int length)
    {
        var natural = "C D EF G A B".IndexOf(name[0]);
        var accidental = name is [_, '#', ..] ? 1 : name is [_, 'b', ..] ? -1 : 0;
        length = 1 + Math.Abs(accidental);
        return natural >= 0 ? natural + accidental : throw new ContentException($"'{name}' is not a note");
    }
}
