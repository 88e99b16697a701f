using System.Text.RegularExpressions;

namespace Dunmarrow;

public static partial class Tongue
{
    [GeneratedRegex("\r\n|\r|\n")]
    private static partial Regex LineBreak { get; }

    /// <summary>A tag or a placeholder, or else the text between them.</summary>
    [GeneratedRegex(@"(?<kept><[^>]*>?|\{[0-9][^{}]*\})|(?:(?!\{[0-9][^{}]*\})[^<])+")]
    private static partial Regex Run { get; }

    /// <summary>Joins up Arabic words for a right-to-left label, leaving Latin words, tags and placeholders as they are.</summary>
    public static string ArabicFix(string text) =>
        string.Join('\n', LineBreak.Split(text).Select(line => string.Join(' ', line.Split(' ').Select(FixWord))));

    private static string FixWord(string word) =>
        word is ['{', .., '}'] ? word : Run.Replace(word, run => run.Groups["kept"].Success ? run.Value : FixRun(run.Value));

    private static string FixRun(string run) =>
        char.IsLower(char.ToLowerInvariant(run[run.Length / 2])) ? run : Utils.Reverse(ArabicShaper.Shape(run));
}
