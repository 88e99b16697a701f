/*
 * Compares the packaged text files with the English one, and checks that the font, the voices and
 * the button pictures cover what they ask for. KeysOf reads a file directly, whatever language is
 * current, while Tongue.TextGet answers in the current language. English texts must therefore be
 * fetched before the language is changed.
 */
using System.Text.RegularExpressions;
using Vexley.Content;

namespace Vexley.Tests;

/// <summary>The packaged texts of every language, held against the English.</summary>
public sealed partial class TranslationTests
{
    /// <summary>
    /// xUnit reads this to make the cases before a test has opened a game, so the codes come from
    /// the static list and not from Tongue.
    /// </summary>
    public static TheoryData<string> Codes => [.. Languages.All.Select(language => language.Code)];

    [GeneratedRegex(@"<[^>]*>|\{[^}]*\}")]
    private static partial Regex Markup { get; }

    [Fact]
    public void Fifteen_languages_are_offered()
    {
        using var game = TestGame.At();
        Assert.Equal(15, Tongue.TongueCodes.Count);
        Assert.Equal(Languages.All.Select(language => language.Code), Tongue.TongueCodes);
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_language_has_every_key_once_with_the_same_markup_and_every_glyph(string code)
    {
        using var game = TestGame.At();
        // English loses its repeated keys here but the tested language does not, so a key given
        // twice makes the lists differ.
        var (english, keys) = (KeysOf("en").Distinct().ToDictionary(key => key, Tongue.TextGet), KeysOf(code));
        Assert.Equal(english.Keys.Order(), keys.Order());

        Tongue.TongueChange(code);
        Assert.All(keys, key =>
        {
            var text = Tongue.TextGet(key);
            Assert.Equal(MarkupOf(english[key]), MarkupOf(text));
            Assert.Equal(english[key].Length == 0, text.Length == 0);
            // Goes by runes, so a character made of two UTF-16 units is looked up in the font as
            // one.
            Assert.DoesNotContain(text.EnumerateRunes(), letter => letter.Value != '\n' && !Font.Default.CanDraw(letter.Value));
        });
        Assert.Equal(10, Tongue.TextGet("MobileGATE_NUMBERS_SET").Split(',').Length);
        Assert.DoesNotContain(game.Lines, line => line.Contains("does not read whole") || line.Contains("lacks"));
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_language_has_a_voice_for_every_spoken_line(string code)
    {
        using var game = TestGame.At(save: _ => Tongue.TongueChange(code));
        game.Until(() => TongueVOManager.IsReady && TongueVOManager.Play("PageBook1_1") != -1);
        var language = Languages.Settings().GetTongueTexts(code)!;
        var bank = Murmur.Bank(language, Languages.Settings().VOID.excludes);
        // PageBook keys need only start so, with a digit and an underscore, while Story, Tuto and
        // Guide keys must also end in Body.
        var spoken = KeysOf(code).Where(key => Regex.IsMatch(key, @"^PageBook\d_|^(Story|Tuto|Guide).*Body$"));
        // A missing recording gives null, and null > 0.5f is false, so it fails like one that is
        // too short.
        Assert.All(spoken, key => Assert.True(bank[key]?.Length > 0.5f, key));
    }

    [Fact]
    public void Every_button_a_text_names_is_drawn_for_every_device()
    {
        using var game = TestGame.At();
        // Trimming turns </em> into em, so opening and closing tags are dropped together;
        // placeholders go because they keep their brace.
        var named = KeysOf("en").Distinct().SelectMany(key => Markup.Matches(Tongue.TextGet(key)))
            .Select(match => match.Value.Trim('<', '>', '/')).Where(tag => tag is not ("em" or "") && !tag.StartsWith('{')).ToHashSet();

        Assert.All(named, tag =>
        {
            var prompt = InputManager.GetPromptName(tag);
            Assert.True(prompt.Length > 0, tag);
            Assert.All(PromptsManager.Instance._prompts, set => Assert.True(set.textSpriteAsset!.Find(prompt) is not null, $"{tag} in {set.Mode}"));
        });
    }

    internal static List<string> KeysOf(string code) =>
        [.. new TextMap("", TextAsset.Packaged($"text/{code}.txt").Text).Select(item => (string)item)];

    /// <summary>
    /// Sorted, because a translation may need its tags and placeholders in another order than
    /// English.
    /// </summary>
    private static string MarkupOf(string text) => string.Concat(Markup.Matches(text).Select(match => match.Value).Order());
}
