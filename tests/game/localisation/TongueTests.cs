/*
 * Checks language switching, fallback, Arabic shaping, faulty translations and voice lines against
 * four small languages made up in Settings. The constructor puts those settings into a game of
 * managers, and the tests then work through the static Tongue and TongueVOManager, reading
 * warnings from the game's lines. xUnit makes a new instance for each case, so the game, the
 * German text and the count of failed loads start afresh. A test that needs a certain German text
 * must set it before it changes to deDE.
 */
using Vexley.Content;

namespace Vexley.Tests;

public sealed class TongueTests : IDisposable
{
    private readonly ManagersGame _game;
    /// <summary>
    /// Counts how often the French voice bank was asked for, as its loader raises this and then
    /// throws.
    /// </summary>
    private int _brokenLoads;
    private string _german = "";

    public TongueTests() => _game = new ManagersGame(content: catalog => catalog.AddAsset("TongueSettingsSO", Settings));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Texts_follow_the_language_and_an_unknown_code_gives_the_first()
    {
        // The two quoted pieces of Hello are joined by a line break, and a key that does not exist
        // comes back in square brackets.
        Assert.Equal(("Hello there.\nCome in!", "[Nothing]"), (Tongue.TextGet("Hello"), Tongue.TextGet("Nothing")));
        Tongue.TongueChange("frFR");
        // French has two texts, A and B, that both hold Title. Each key gets its text's name in
        // front, so the bare Title is not found.
        Assert.Equal(("un", "deux", false), (Tongue.TextGet("ATitle"), Tongue.TextGet("BTitle"), Tongue.TextHas("Title")));
        Tongue.TongueChange("xx");
        Assert.Equal("en", Tongue.TongueCode);
    }

    /// <summary>
    /// Hyphens, underscores and an encoding suffix are all accepted. The script outranks the
    /// region, so zh-Hant-CN gives zhTW, while a bare zh or an unlisted language gives English.
    /// </summary>
    [Theory]
    [InlineData("pt-PT", "ptBR")]
    [InlineData("nn_NO.UTF-8", "nbNO")]
    [InlineData("zh-Hant-CN", "zhTW")]
    [InlineData("zh_CN", "zhCN")]
    [InlineData("zh", "en")]
    [InlineData("fil", "en")]
    public void The_device_language_picks_a_code(string tag, string code) => Assert.Equal(code, Tongue.CodeFor(tag));

    /// <summary>
    /// The three letters become their initial, medial and final forms in the same order. The digits
    /// 12 turn into Arabic ones in reverse order, and \r\n becomes \n.
    /// </summary>
    [Fact]
    public void Arabic_is_joined_while_tags_placeholders_and_Latin_words_survive() =>
        Assert.Equal("{0} <b>\uFE91\uFEF4\uFE96</b> Fennic\n٢١", Tongue.ArabicFix("{0} <b>بيت</b> Fennic\r\n12"));

    /// <summary>
    /// The braces and digits must come through unchanged, as string.Format could not fill the
    /// placeholder otherwise.
    /// </summary>
    [Theory]
    [InlineData("{0}، {1}")]
    [InlineData("{0}%")]
    [InlineData("({0:00})")]
    public void A_placeholder_survives_in_Arabic_beside_punctuation(string format) => Assert.Equal(format, Tongue.ArabicFix(format));

    [Theory]
    [InlineData("Hello { Hallo.\nPageBook1 { Seite }\n", null, "Seite", "line 1: the text of 'Hello' is never closed, and is left out")]
    [InlineData(
        "Hello Hallo. }\nPageBook1 { Seite }\n", null, "Seite",
        "line 1: 'Hello' has no text in braces; line 1: 'Hallo.' has no text in braces; line 1: a closing brace closes nothing")]
    [InlineData(
        "Hello { \"Hallo. }\nPageBook1 { \"Seite\" }\n", null, "Seite",
        "line 1: a quote in the text of 'Hello' is not closed on its line, and is left out")]
    [InlineData(
        "PageBook1 { Seite }\n\nHello { \"Hallo. }\n", null, "Seite",
        "line 3: the text of 'Hello': a quote is never closed, and is left out")]
    [InlineData(
        "PageBook1 { Seite }\nHello { Hallo. }\nPageBook1 { \"Seite 2\" }\n", "Hallo.", "Seite 2",
        "line 3: 'PageBook1' is given again after line 1, and this one is used")]
    [InlineData("// Hello { Hallo. }\nPageBook1 { Seite }\n", null, "Seite", null)]
    public void A_translation_that_does_not_read_whole_is_named_once_with_its_lines_and_English_stands_in(
        string text, string? hello, string page, string? faults)
    {
        _german = text;
        // German is entered twice, yet the warnings counted below must appear only once.
        for (var visit = 0; visit < 2; visit++)
        {
            Tongue.TongueChange("deDE");
            Assert.Equal((hello ?? "Hello there.\nCome in!", page), (Tongue.TextGet("Hello"), Tongue.TextGet("PageBook1")));
            Tongue.TongueChange("en");
        }

        Assert.Equal(faults is null ? [] : [$"[Tongue] text/deDE.txt does not read whole: {faults}"],
            _game.Lines.Where(line => line.Contains("does not read whole")));
        // A Hello that could not be used is also reported as lacking. The commented-out entry
        // shows the difference: nothing is wrong with the reading, but the key is missing.
        Assert.Equal(hello is null ? 1 : 0, _game.Lines.Count(line => line.Contains("[Tongue] text/deDE.txt lacks") && line.Contains("Hello")));
    }

    [Fact]
    public void Listeners_may_come_and_go_while_the_language_changes()
    {
        var heard = new List<string>();
        Action leaving = () => heard.Add("leaving"), coming = () => heard.Add("coming");
        Tongue.ChangedEventAdd(() =>
        {
            // The first listener changes the list of listeners during a change of language. Over
            // both changes leaving and coming must each be heard once, in that order.
            if (Tongue.TongueCode == "frFR")
            {
                Tongue.ChangedEventSub(leaving);
                Tongue.ChangedEventAdd(coming);
            }
        });
        Tongue.ChangedEventAdd(leaving);
        Tongue.TongueChange("frFR");
        Tongue.TongueChange("frFR");
        Assert.Equal(["leaving", "coming"], heard);
    }

    [Fact]
    public void A_page_text_gets_its_prompts_and_changes_sides_in_Arabic()
    {
        var label = UIKit.NewScreen("Screen").Cover("Text").Says("PageBook1", Lettering.Body.Aligned(Alignment.TopLeft)).Require<Label>();
        // The lone < is kept as text, <Jump> becomes a button picture, and <em> is replaced as
        // RichReplaces says.
        Assert.Equal("1 < 2 <sprite name=\"Jump\"> <color=red>", label.Text);
        PromptsManager.Instance.ChangePromptSet("Gamepad");
        Assert.Equal("Gamepad", label.Sprites!.Name);
        Tongue.TongueChange("arSA");
        Assert.Equal((Alignment.TopRight, true), (label.Alignment, label.RightToLeft));
        Tongue.TongueChange("en");
        Assert.Equal((Alignment.TopLeft, false), (label.Alignment, label.RightToLeft));
    }

    [Fact]
    public void A_second_line_waits_for_the_first_unless_it_may_be_dropped()
    {
        var first = TongueVOManager.Play("Hello");
        // With ensure_play false the call gives back the handle of the line already playing and
        // adds none. The next call, without it, gets a handle that is still silent.
        Assert.Equal(first, TongueVOManager.Play("Hello", ensure_play: false));
        var second = TongueVOManager.Play("Hello");
        Assert.False(AudioManager.AudioIsPlaying(second));
        _game.Until(() => !AudioManager.AudioIsPlaying(first));
        Assert.True(TongueVOManager.IsPlayingVO);
    }

    [Fact]
    public void A_voice_bank_that_fails_is_reported_once_leaves_silence_and_is_tried_again_at_the_next_change()
    {
        for (var attempt = 1; attempt <= 2; attempt++)
        {
            Tongue.TongueChange("frFR");
            _game.Step(30);
            // Thirty steps pass after each change, so a loader that tried again by itself would
            // push the count above the number of attempts.
            Assert.Equal((attempt, attempt), (_brokenLoads, _game.Lines.Count(line => line.Contains("failed to load frFR"))));
            Assert.Equal(-1, TongueVOManager.Play("Hello"));
            Tongue.TongueChange("en");
            _game.Step(3);
            Assert.NotEqual(-1, TongueVOManager.Play("Hello"));
        }

        _game.ExpectError("failed to load frFR");
    }

    private TongueSettingsSO Settings()
    {
        var english = new Tongue.Texts
        {
            tongueCode = "en",
            texts = [new("en", """Hello { "Hello there." "Come in!" } PageBook1 { "1 < 2 <Jump> <em>" }""")],
        };
        // The voice is set afterwards because its loader needs the finished english object, which
        // its own initialiser cannot refer to.
        english.voiceOver = new(() => Murmur.Bank(english, []));
        var french = new Tongue.Texts
        {
            tongueCode = "frFR",
            texts = [new("A", "Title { un }"), new("B", "Title { deux }")],
            voiceOver = new(() => throw new IOException($"Broken for time {++_brokenLoads}")),
        };
        var arabic = new Tongue.Texts { tongueCode = "arSA", texts = [new("arSA", "")], isRightToLeft = true };
        // The text is given as a function, so the German file can differ from test to test though
        // the settings are built in the constructor.
        var german = new Tongue.Texts { tongueCode = "deDE", texts = [new("deDE", () => _german, "text/deDE.txt")] };
        // English must stay first, as an unknown code falls back to the first language.
        return new() { RichReplaces = [new("em", "color=red")], _tonguesTexts = [english, french, arabic, german] };
    }
}
