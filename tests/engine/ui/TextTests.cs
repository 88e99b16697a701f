/*
 * Checks how labels count, wrap, shrink and order their characters, and how ArabicShaper joins
 * letters. The label tests read the layout back by character index from labels that start at font
 * size 40; the shaper is called directly on strings.
 */
using Engine.Graphics;
using Engine.UI;

namespace Engine.Tests;

public class TextTests
{
    /// <summary>
    /// A sprite and a line break count as one character each, so a, space, star, break and b make
    /// 5. The unknown tag stays as six plain characters. The emoji counts once although it takes
    /// two chars in the string, and so does the pair of line end characters.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>red</color> <b>x</b>", 5)]
    [InlineData("a <sprite name=\"star\"><br>b", 5)]
    [InlineData("1 < 2 <what>", 12)]
    [InlineData("😀\r\n", 2)]
    public void Known_tags_are_not_characters_and_the_rest_is(string text, int count)
    {
        using var stage = new WidgetStage();
        var label = stage.Label(text, 500);
        label.Sprites = new SpriteSet("Test", new Dictionary<string, Sprite> { ["star"] = Sprite.FromTexture(new Texture("Star", 4, 4)) });
        Assert.Equal(count, label.CharacterCount);
    }

    /// <summary>
    /// In the second case the line breaks at index 2, before the third ideograph, since a break
    /// after it would put the full stop first on the next line.
    /// </summary>
    [Theory]
    [InlineData("three little words", 150, 6)]
    [InlineData("一二三。四五", 125, 2)]
    [InlineData("a\nb", 500, 2)]
    public void Lines_break_between_words_or_ideographs_but_never_before_a_full_stop(string text, float width, int firstOfSecondLine)
    {
        using var stage = new WidgetStage();
        var label = stage.Label(text, width);
        Assert.Equal(label.CharacterPosition(0).Y, label.CharacterPosition(firstOfSecondLine - 1).Y);
        Assert.True(label.CharacterPosition(firstOfSecondLine).Y < label.CharacterPosition(0).Y);
    }

    [Fact]
    public void Text_shrinks_rather_than_cut_a_word_and_grows_back()
    {
        using var stage = new WidgetStage();
        var label = stage.Label("Einstellungen", 200);
        label.SmallestFontSize = 10;
        Assert.Equal(1, label.LineCount);
        Assert.InRange(label.FittedFontSize, 20, 39);

        label.Text = "OK";
        Assert.Equal(40, label.FittedFontSize);
    }

    /// <summary>
    /// In the second case two letters merge into one sign, so four letters give three. Vowel marks
    /// are dropped in the third, and digits are replaced but keep their order.
    /// </summary>
    [Theory]
    [InlineData("باب", "\uFE8F\uFE8E\uFE91")]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("كَتَبَ", "\uFE90\uFE98\uFEDB")]
    [InlineData("شيء", "\uFE80\uFEF2\uFEB7")]
    [InlineData("12.5", "١٢.٥")]
    public void Arabic_is_joined_and_comes_last_letter_first(string text, string shaped) => Assert.Equal(shaped, ArabicShaper.Shape(text));

    [Fact]
    public void Right_to_left_text_keeps_latin_words_and_western_numbers_readable()
    {
        using var stage = new WidgetStage();
        var label = stage.Label("اب Big Ben ج 42", 900);
        label.RightToLeft = true;

        // Sorting by X gives the order on the screen only while the text fits on one line. Without
        // tags or emoji, a character's index is also its index in Text.
        var fromLeft = Enumerable.Range(0, label.CharacterCount).OrderBy(i => label.CharacterPosition(i).X).Select(i => label.Text[i]);

        Assert.Equal("42 ج Big Ben با", string.Concat(fromLeft));
    }
}
