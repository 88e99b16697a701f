/*
 * Covers the messages, dialogs, guides and tutorial cards that GameManager shows over the game.
 * Each test opens a game, asks the manager for a popup, lets time run and checks whether it is
 * still on show. Long runs of 15 or 30 seconds prove that something stays open, while Until with a
 * limit proves that it closes in time. TimeManager.systemPause and Statics.IsCinematic are shared
 * state that the popups set or obey.
 */
using Vexley.Playtest;

namespace Vexley.Tests;

public class PopupTests
{
    /// <summary>
    /// Two different codes, so a test can tell which text is on show; a guide adds "Body" to the
    /// code for its main text.
    /// </summary>
    private const string FirstLine = "StoryDog1Vexley";
    private const string SecondLine = "StoryDog2Fennic";

    private static GameManager Manager => GameManager.Instance;

    public static TheoryData<MenuDevice> Devices => [.. Enum.GetValues<MenuDevice>()];

    [Theory]
    [MemberData(nameof(Devices))]
    public void A_message_freezes_the_game_until_any_device_closes_it(MenuDevice device)
    {
        using var game = TestGame.At();
        var heard = "";
        Manager.ShowMessage("SystemControllerDisconnected", "MessageSubmit", true, () => heard += "hide1 ", () => heard += "cancel1 ");
        // Replaces the first message, which thereby runs its cancel and then its hide callback.
        // Confirming the second runs its hide alone, which gives "cancel1 hide1 hide2".
        Manager.ShowMessage("SystemControllerDisconnected", "MessageSubmit", true, () => heard += "hide2", () => heard += "cancel2 ");
        game.Run(0.1f);

        new MenuHands(device, game.Host.Step).Confirm();
        // Closing takes time: right after the press the game is still frozen, and the pause ends
        // by the time the message is gone.
        Assert.True(TimeManager.systemPause);
        game.Until(() => !Manager.IsMessageShown, 1.2f);

        Assert.False(TimeManager.systemPause);
        Assert.Equal("cancel1 hide1 hide2", heard);
    }

    [Fact]
    public void A_message_that_does_not_pause_lifts_the_pause_of_the_one_it_replaces()
    {
        using var game = TestGame.At();
        Manager.ShowMessage("SystemControllerDisconnected");
        // The false asks for no pause, so the pause taken by the first message has no owner left
        // and must be lifted, with the UI actions left enabled.
        Manager.ShowMessage("SystemControllerDisconnected", "", false);
        Manager.HideMessage();
        game.Until(() => !Manager.IsMessageShown);

        Assert.False(TimeManager.systemPause);
        Assert.True(Inputs.WidgetActions!.FindMap("UI")!.Enabled);
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void The_press_that_closes_a_dialog_does_not_close_the_next(MenuDevice device)
    {
        using var game = TestGame.At();
        var hands = new MenuHands(device, game.Host.Step);
        Manager.ShowDialog(FirstLine);
        // This first press leaves the dialog open with its text fully typed; the next one closes
        // it. The second dialog must then survive 15 seconds without having taken over that press.
        hands.Wait(0.6f).Confirm().Wait(1);
        Assert.True(Manager.IsDialogShown);
        Assert.False(Scenes.Find<UIDialog>()!.GetInChildren<TeletypingText>()!.IsTeletyping);

        hands.Confirm();
        game.Until(() => !Manager.IsDialogShown, 1);
        Manager.ShowDialog(SecondLine);
        game.Run(15);
        Assert.True(Manager.IsDialogShown);
    }

    [Fact]
    public void Holding_hurries_a_dialog_away_and_the_hold_ends_with_it()
    {
        using var game = TestGame.At();
        Manager.ShowDialog(FirstLine);
        game.Step(5);
        game.Mouse.Position.Set(Screen.Size / 2);
        // Stays down to the end of the test, so the second dialog opens under a held button and
        // must not be hurried away by it.
        game.Mouse.Left.Press();
        game.Until(() => !Manager.IsDialogShown, 3);

        Manager.ShowDialog(SecondLine);
        game.Run(15);
        Assert.True(Manager.IsDialogShown);
    }

    [Fact]
    public void Guides_queued_during_a_cinematic_or_a_fade_are_all_shown_in_turn()
    {
        using var game = TestGame.At();
        var guide = Scenes.FindAll<UIGuide>(includeInactive: true).Single();
        // Holds back both guides; they have to wait in the queue and come in order once the flag
        // is cleared.
        Statics.IsCinematic = true;
        Manager.ShowGuide(FirstLine);
        Manager.ShowGuide(SecondLine);
        game.Run(1);
        Assert.False(Manager.IsGuideShown);

        Statics.IsCinematic = false;
        game.Run(1);
        Assert.Equal(FirstLine + "Body", guide._goBodyText!.TextCode);
        game.Until(() => guide._goBodyText.TextCode == SecondLine + "Body");
        // Catches the guide while it is partly faded and queues a third one at that moment. A
        // second later it must be fully opaque again, with the new text.
        game.Until(() => guide.Require<CanvasGroup>().Alpha < 1);

        Manager.ShowGuide(FirstLine);
        game.Run(1);
        Assert.Equal((FirstLine + "Body", 1f, true), (guide._goBodyText.TextCode, guide.Require<CanvasGroup>().Alpha, guide.IsShown));
        game.Until(() => !guide.IsShown);
    }

    [Fact]
    public void A_tutorial_card_times_out_unless_it_is_told_to_stay()
    {
        using var game = TestGame.At();
        var card = Scenes.FindAll<UITuto>(includeInactive: true).Single(tuto => tuto.Name == "TutoPopup");
        Manager.ShowTuto(FirstLine);
        // Still there after 4 seconds and gone within 5 more, so the card's own time may lie
        // anywhere between 4 and 9 seconds.
        game.Run(4);
        Assert.True(card.IsShown);
        game.Until(() => !card.IsShown, 5);

        Manager.ShowTuto(SecondLine, isExit: true);
        game.Run(30);
        Assert.True(card.IsShown);
        // An empty code puts away a card that was told to stay.
        Manager.ShowTuto("");
        game.Until(() => !card.IsShown, 1);
    }

    /// <summary>
    /// The times catch the card soon after it was asked for and when it has been up for a while.
    /// The second request repeats the same code, which must not be mistaken for a card already on
    /// show.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(2)]
    public void A_tutorial_card_put_away_by_a_scene_change_opens_again(float secondsShown)
    {
        using var game = TestGame.At();
        Manager.ShowTuto("TutoRope", isExit: true);
        game.Run(secondsShown);
        var card = Scenes.Find<UITuto>()!;
        Manager.HideGameMessages();
        game.Until(() => !card.IsShown, 1);

        Manager.ShowTuto("TutoRope", isExit: true);
        game.Run(5);
        Assert.True(card.IsShown);
    }

    [Fact]
    public void Teletyped_letters_come_one_by_one_and_spaces_take_no_time()
    {
        // With seven spaces between the pairs, index 1 is the b and index 10 the d. After 0.3
        // seconds b is nearly opaque and d untouched, yet 0.25 more must finish the text, which
        // leaves no time to spend on the spaces.
        using var game = TestGame.At();
        var label = new SceneObject("Text").Add<Label>(made => made.Text = "ab       cd");
        var typing = label.Object.Add<TeletypingText>();
        game.Run(0.3f);
        Assert.True(label.GetCharacterAlpha(1) > 0.8f);
        Assert.Equal(0, label.GetCharacterAlpha(10));
        game.Until(() => !typing.IsTeletyping, 0.25f);

        // A changed text has to start the typing again on a component that had finished.
        label.Text = "new";
        game.Step(2);
        Assert.True(typing.IsTeletyping);
    }
}
