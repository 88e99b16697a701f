/*
 * Reads the storybook chapters and the complete book as a player would, by tapping, holding,
 * browsing and pausing. The helpers look at the current BookManager: Words gives the text being
 * typed, WordsShown the text codes on the open pages and Hint the code of the prompt. The prompt
 * tells the two states of a page apart, MenuTapToSkip while it is typing and MenuTapToContinue
 * once it is complete, and many tests wait for that change. Speed is read from Clock.Scale, which
 * has to be back at 1 after a hold or a change of scene.
 */
using Vexley.Content;
using Vexley.Playtest;

namespace Vexley.Tests;

public sealed class StorybookTests
{
    public static TheoryData<MenuDevice> Devices => [.. Enum.GetValues<MenuDevice>()];

    private static BookManager Manager => Scenes.Find<BookManager>()!;

    /// <summary>
    /// Null while no page carries text, for instance before the book has opened, so tests wait for
    /// it before they use it.
    /// </summary>
    private static TeletypingText? Words => Manager.book.GetInChildren<TeletypingText>();

    private static string Hint => Manager.fastForwardText.Require<TongueAutoText>().TextCode;

    /// <summary>
    /// Compares codes and not the words themselves, which keeps the checks independent of the
    /// language.
    /// </summary>
    private static string[] WordsShown =>
        [.. Manager.book.Object.GetAllInChildren<TeletypingText>().Select(words => words.Require<TongueAutoText>().TextCode)];

    [Theory]
    [MemberData(nameof(Devices))]
    public void One_tap_completes_a_page_the_next_turns_it_and_the_last_leaves_the_chapter(MenuDevice device)
    {
        using var game = TestGame.At("Chapter03");
        var hands = new MenuHands(device, game.Host.Step);
        foreach (var page in (string[])["PageBook3_1", "PageBook3_2"])
        {
            game.Until(() => WordsShown.Contains(page));
            game.Run(1);
            Assert.Equal((true, "MenuTapToSkip"), (Words!.IsTeletyping, Hint));
            hands.Confirm();
            // Twenty seconds pass without a tap and the page must still be there: only the reader
            // turns it.
            game.Run(20);
            Assert.Equal((false, "MenuTapToContinue"), (Words.IsTeletyping, Hint));
            Assert.Equal([page], WordsShown);
            hands.Confirm();
        }

        game.UntilIn("Select", seconds: 8);
    }

    [Fact]
    public void Holding_runs_through_a_chapter_at_double_speed_which_ends_with_the_hold_or_the_scene()
    {
        using var game = TestGame.At("Chapter01");
        game.Step(2);
        game.Hold(Key.Enter).Run(3);
        Assert.Equal((2, Colour.Red), (Clock.Scale, Manager.fastForwardText.Colour));
        game.Release().Step(4);
        Assert.Equal(1, Clock.Scale);

        game.Hold(Key.Enter).Until(() => WordsShown.Contains("PageBook1_2"));
        game.Until(() => Hint == "MenuTapToContinue");
        // Measured in unscaled time, because the held key runs the game clock at 2 and 1.5 real
        // seconds would count there as 3.
        var waitBegan = Clock.UnscaledTime;
        game.Until(() => Manager.book.IsMoving);
        Assert.Equal(1.5f, Clock.UnscaledTime - waitBegan, 0.1f);
        // The key is still down when the scene changes, so here it is leaving the book that has to
        // reset the speed.
        game.UntilIn("Level01");
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_step_waits_for_its_animation_and_without_fast_forward_submit_skips_to_the_next_page()
    {
        using var game = TestGame.At("Chapter01");
        // Turns fast forward off, so submit no longer changes the clock and acts on the page
        // alone.
        Manager.changeTimeScale = false;
        game.Until(() => Manager.book.Transform.Position.Y > 0.2f);
        game.Until(() => Manager.book.IsMoving);
        // When the book starts its next move it must be back at height 0, which means that the
        // animation before it was played to its end.
        Assert.Equal(0, Manager.book.Transform.Position.Y, 0.01f);

        game.Until(() => Words is not null);
        // The first tap completes the words and the second turns the page. One leaf further is
        // page 3, as each leaf adds 2 to the number.
        game.Tap(Key.Enter).Tap(Key.Enter).Run(2);
        Assert.Equal((1, 3), (Clock.Scale, Manager.book.PageNumber));
    }

    [Fact]
    public void The_pause_menu_holds_the_story_and_the_press_that_closes_it_turns_no_page()
    {
        using var game = TestGame.At("Chapter02");
        game.Until(() => Hint == "MenuTapToContinue", seconds: 40);
        game.Tap(Key.Escape).Run(1);
        // Enter closes the pause menu here. The page was complete and ready to turn, so a press
        // that leaked through would show up as page 3.
        game.Tap(Key.Enter).Run(2);
        Assert.Equal((1, 1), (Clock.Scale, Manager.book.PageNumber));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Browsing_goes_on_and_back_a_page_at_a_time_within_the_book(bool byMouse)
    {
        using var game = TestGame.At(Storybook.CompleteScene);
        game.Until(() => Words is not null);
        game.Run(1);
        (int Side, string Page)[] turns = [(-1, "1_1"), (1, "1_2"), (1, "1_3"), (-1, "1_2"), (-1, "1_1"), (-1, "1_1"), (1, "1_2")];
        foreach (var (side, page) in turns)
        {
            // The second press comes while the page is still turning.
            for (var press = 0; press < 2; press++)
            {
                if (byMouse)
                {
                    game.Mouse.Click((side > 0 ? Manager.m_nextButton : Manager.m_previousButton).Rect.ScreenCentre);
                }
                else
                {
                    game.Tap(side > 0 ? Key.Right : Key.Left);
                }

                game.Run(1.3f);
            }

            Assert.Equal(["PageBook" + page], WordsShown);
            // The last character of the code is the number of the text: 1_3 gives 3 * 2 - 1 = 5.
            Assert.Equal((page[^1] - '0') * 2 - 1, Manager.book.PageNumber);
            Assert.True(Words!.Require<Label>().GetCharacterAlpha(0) > 0);
        }

        game.Tap(Key.Escape).UntilIn("Start");
    }

    [Fact]
    public void A_step_that_turns_backward_waits_for_its_leaf_but_not_for_the_reader()
    {
        using var game = TestGame.At("Chapter03");
        var turn = Manager.actions.FindIndex(step => step.book.turnFordware);
        // Put in directly after the first step that turns forward, so the leaf just turned goes
        // back again.
        Manager.actions.Insert(turn + 1, new() { book = new(BookState.OpenMiddle, transition: 2, turnBackward: true) });
        game.Until(() => Hint == "MenuTapToContinue", seconds: 40);
        game.Tap(Key.Enter).Until(() => Manager.currentAction == turn + 1);

        // The transition takes 2 seconds: at 1.9 the leaf is still moving, and at 2.2 the next
        // step has begun without any tap.
        game.Run(1.9f);
        Assert.Equal((turn + 1, true), (Manager.currentAction, Manager.book.IsMoving));
        game.Run(0.3f);
        Assert.Equal((turn + 2, 1), (Manager.currentAction, Manager.book.PageNumber));
    }

    [Fact]
    public void The_complete_book_has_words_that_fit_on_every_page()
    {
        using var game = TestGame.At(Storybook.CompleteScene);
        // A set, because a page can be met in more than one round of the loop and must count only
        // once.
        var read = new HashSet<string>();
        while (!Statics.IsLoading && Manager.book.State != BookState.ClosedBack)
        {
            game.Run(2.6f);
            if (Words?.Require<Label>() is { } words && read.Add(words.Text))
            {
                Assert.DoesNotContain("[", words.Text);
                Assert.InRange(words.FittedFontSize, 36, 50);
            }

            game.Tap(Key.Enter);
            // Stops a book that never reaches its back cover from keeping the loop going for ever.
            Assert.True(Clock.Time < 200);
        }

        Assert.Equal(Chapters.All.Sum(chapter => chapter.Pages.Length), read.Count);
    }
}
