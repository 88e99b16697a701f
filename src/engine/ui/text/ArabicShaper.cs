/*
 * Turns Arabic text in reading order into presentation forms in display order. Shape picks a form
 * for each letter from its two neighbours and the table that BuildLetters fills once, then hands
 * the result to ReverseKeepingNumbers. Joining has to be settled before the reversal, because it
 * depends on which neighbour comes first in reading order.
 */
using System.Text;

namespace Engine.UI;

/// <summary>Joins Arabic letters by replacing each with the presentation form for its place in the word.</summary>
public static class ArabicShaper
{
    private const char Lam = '\u0644';
    private const char Tatweel = '\u0640';
    /// <summary>
    /// Final, Initial and Medial are offsets from a letter's isolated form, so their values must
    /// follow the order of the presentation forms.
    /// </summary>
    private const int Final = 1;
    private const int Initial = 2;
    private const int Medial = 3;

    private static readonly Dictionary<char, Letter> Letters = BuildLetters();

    /// <summary>
    /// Shapes a text, drops its diacritics and turns its digits into Arabic-Indic ones.
    /// The result has its last character first, except that numbers keep their order.
    /// </summary>
    public static string Shape(string text)
    {
        // A mark left between two letters would count as a neighbour that joins nothing, and would
        // split the word.
        var bare = string.Concat(text.Where(c => !IsDiacritic(c)));
        var shaped = new StringBuilder(bare.Length);
        for (var i = 0; i < bare.Length; i++)
        {
            var c = bare[i];
            var joinsPrevious = i > 0 && JoinsForward(bare[i - 1]) && JoinsBack(c);
            var next = i + 1 < bare.Length ? bare[i + 1] : ' ';
            if (c == Lam && LamAlef(next) is { } ligature)
            {
                // One ligature stands for both letters, so the alef is skipped. The ligature has
                // no initial or medial form, because alef never joins forward.
                shaped.Append((char)(ligature + (joinsPrevious ? Final : 0)));
                i++;
            }
            else if (Letters.TryGetValue(c, out Letter letter))
            {
                var joinsNext = JoinsForward(c) && JoinsBack(next);
                // Beh, alef, beh gives U+FE91, U+FE8E, U+FE8F: initial, final, then isolated,
                // because alef has two forms and does not join forward.
                var form = joinsNext ? (joinsPrevious ? Medial : Initial) : (joinsPrevious ? Final : 0);
                shaped.Append((char)(letter.Isolated + form));
            }
            else
            {
                shaped.Append(char.IsAsciiDigit(c) ? (char)('\u0660' + c - '0') : c);
            }
        }

        return ReverseKeepingNumbers(shaped.ToString().ToCharArray());
    }

    private static string ReverseKeepingNumbers(Span<char> text)
    {
        text.Reverse();
        for (var start = 0; start < text.Length; start++)
        {
            var end = start;
            while (end < text.Length && (char.IsDigit(text[end]) || IsInsideNumber(text, end)))
            {
                end++;
            }

            // The whole text is already reversed, so a second reversal puts a number back: 12.5
            // became 5.21 and is 12.5 again.
            text[start..end].Reverse();
            start = end;
        }

        return new string(text);
    }

    private static bool IsInsideNumber(ReadOnlySpan<char> text, int i) =>
        text[i] is '.' or ',' or ':' && i > 0 && i + 1 < text.Length && char.IsDigit(text[i - 1]) && char.IsDigit(text[i + 1]);

    private static bool IsDiacritic(char c) => c is (>= '\u064B' and <= '\u0655') or '\u0670';

    private static bool JoinsForward(char c) => c == Tatweel || (Letters.TryGetValue(c, out Letter letter) && letter.Forms == 4);

    private static bool JoinsBack(char c) => c == Tatweel || (Letters.TryGetValue(c, out Letter letter) && letter.Forms > 1);

    private static char? LamAlef(char alef) => alef switch
    {
        '\u0622' => '\uFEF5',
        '\u0623' => '\uFEF7',
        '\u0625' => '\uFEF9',
        '\u0627' => '\uFEFB',
        _ => null,
    };

    // Unicode lists the presentation forms in alphabet order, so the number of forms of each letter is enough to find them.
    private static Dictionary<char, Letter> BuildLetters()
    {
        var letters = new Dictionary<char, Letter>();
        var isolated = '\uFE80';
        // The running code carries on from the first range into the second. Beh is eighth, and the
        // counts before it add up to 15, so its isolated form is U+FE80 + 15 = U+FE8F.
        foreach ((char first, string formCounts) in new[] { ('\u0621', "12222424244444222244444444"), ('\u0641', "4444444224") })
        {
            for (var i = 0; i < formCounts.Length; i++)
            {
                var forms = formCounts[i] - '0';
                letters[(char)(first + i)] = new Letter(isolated, forms);
                isolated += (char)forms;
            }
        }

        return letters;
    }

    private readonly record struct Letter(char Isolated, int Forms);
}
