/*
 * Checks what surrounds the game proper: the parental gates, the page window, the support mail,
 * safe event calls, the offline popup and analytics. Tests mostly boot a TestGame, call an entry
 * point such as ParentGate, Mobile or WebView with a callback that stores the answer, drive it by
 * keys, pointer or MenuHands, and compare the answer, the scene or the log. The network state, the
 * support address and the opening of addresses are replaced through the arguments of TestGame.At,
 * so a test can change or record them.
 */
using Vexley.Playtest;
using State = Wrenfield.ParentGate.ActionState;

namespace Vexley.Tests;

public class PublisherTests
{
    [Fact]
    public void There_is_one_gate_and_a_request_while_it_shows_is_ignored()
    {
        using var game = TestGame.At();
        var answers = new List<State>();
        // Only the first request may take effect. The second Escape would close a gate that had
        // been queued, and so add a second answer.
        for (var request = 0; request < 3; request++)
        {
            ParentGate.Initialise(ParentGate.Data.English);
            ParentGate.ShowParentGate(answers.Add);
        }
        game.Tap(Key.Escape).Tap(Key.Escape);

        Assert.Equal([State.Closed], answers);
        Assert.Single(Scenes.FindAll<ParentGateUi>(includeInactive: true));
    }

    [Fact]
    public void The_gate_holds_the_selection_and_gives_it_back()
    {
        using var game = TestGame.At();
        var behind = new SceneObject("Behind").Add<Button>();
        behind.Select();
        ParentGate.ShowParentGate(null);
        // A selection made behind the open gate must not outlast the next step, while the one held
        // before the gate opened returns when it closes.
        behind.Select();
        game.Step();
        Assert.False(behind.IsSelected);

        game.Tap(Key.Escape);
        Assert.True(behind.IsSelected);
    }

    [Fact]
    public void In_arabic_translated_texts_run_from_the_right_and_english_ones_do_not()
    {
        using var game = TestGame.InArabic();
        // The game runs in Arabic but the title is plain English, so the direction has to be
        // decided for each text and not for the language.
        ParentGate.ui.ShowAgeConfirmation("Are you sure?", Tongue.ArabicFix("عمري 8 سنوات"), "Yes", "Cancel", null);

        var panel = ParentGate.ui.parentGateAgeConfirmationUi;
        Assert.Equal((false, true), (panel.titleText.RightToLeft, panel.bodyText.RightToLeft));
    }

    [Fact]
    public void Every_division_has_three_digits_ending_in_0_or_5_and_a_two_digit_answer()
    {
        using var game = TestGame.At();
        // The numbers are random, so 500 draws are checked. A draw of 375 with divisor 15 and
        // result 25 passes: 375 ends in 5 and is 15 times 25.
        Assert.All(Enumerable.Range(0, 500).Select(_ => ParentGate_DivisionGate_UI.GenerateDivisionNumbers()), sum =>
            Assert.True(sum is { ToDivide: >= 100 and <= 999, Result: >= 10 and <= 99 } && sum.ToDivide % 5 == 0
                && sum.ToDivide == sum.Divisor * sum.Result));
    }

    [Theory]
    [InlineData(MenuDevice.Mouse, true, State.UserAgreement)]
    [InlineData(MenuDevice.Touch, false, State.Failed)]
    public void A_link_of_the_privacy_screen_lies_behind_the_gate(MenuDevice device, bool rightly, State expected)
    {
        using var game = TestGame.At();
        State? answer = null;
        Mobile.ShowPrivacyScreen(null, state => answer = state);
        // The gate stands between the link and its action: the right answer reports which link was
        // chosen, a wrong one Failed, and both take the gate away.
        FirstStartTests.AnswerGate(new MenuHands(device, game.Host.Step).Choose("Agreement"), rightly);
        Assert.Equal((expected, false), (answer, ParentGate.IsShowing));
    }

    [Fact]
    public void A_number_sequence_that_cannot_fail_comes_again_until_it_is_right()
    {
        using var game = TestGame.At();
        State? answer = null;
        ParentGate.ShowNumbersParentGate(noFail: true, state => answer = state);
        // Neither four wrong digits nor Escape may end a gate that cannot fail, so the callback
        // stays unheard.
        game.Tap(Key.Digit9).Tap(Key.Digit9).Tap(Key.Digit9).Tap(Key.Digit9).Tap(Key.Escape).Run(1.1f);
        Assert.Null(answer);

        var hands = new MenuHands(MenuDevice.Pad, game.Host.Step);
        // The sequence is shown in words, and a word's index in Numbers is its digit. It is read
        // only after the failed try, in case the gate has drawn a new one.
        foreach (var word in ParentGate.ui.parentGateNumbersGateUi.sequenceText.Text.Split(", "))
        {
            hands.Choose($"Digit {ParentGate.data.Numbers.ToList().IndexOf(word)}");
        }

        game.Run(1.1f);
        Assert.Equal(State.Success, answer);
    }

    [Theory]
    [InlineData("https://example.invalid/page")]
    [InlineData("file://")]
    [InlineData("file:///no/such/page.html")]
    public void A_window_whose_page_fails_closes_once_even_at_once(string address)
    {
        using var game = TestGame.At();
        var closed = 0;
        WebView.OpenUrl(address, "Close", Screen.Size, () => closed++);
        var window = Scenes.Find<WebViewUi>()!;
        // The window is closed twice before a single step has passed, while its page fails as
        // well. These ways of ending must still add up to one callback.
        window.OnCloseButtonPressed();
        window.OnCloseButtonPressed();
        game.Step();

        Assert.Equal(1, closed);
        Assert.Contains(game.Lines, line => line.StartsWith("PageError["));
        Assert.True(Scenes.Find<PageView>() is null && !window.Exists());
    }

    [Fact]
    public void A_message_comes_up_in_front_of_a_page()
    {
        using var game = TestGame.At();
        Mobile.ShowEula(null);
        GameManager.Instance.ShowMessage("SystemControllerDisconnected");
        game.Run(1);

        // The click lands in the middle, where page and message overlap, so the message goes only
        // if it lies in front and takes the click.
        game.Mouse.Click(Screen.Size / 2);

        game.Until(() => !GameManager.Instance.IsMessageShown, seconds: 2);
    }

    [Fact]
    public void A_page_scrolls_by_keys_wheel_and_finger_and_follows_a_resized_window()
    {
        using var game = TestGame.At();
        Mobile.ShowEula(null);
        var page = Scenes.Find<PageView>()!;
        var finger = Inputs.Plug(new Touchscreen()).Touches[0];
        Action[] scrolls =
        [
            () => game.Tap(Key.Down),
            () => game.Mouse.Scroll.Set(-Vector2.UnitY),
            () => finger.Move(Screen.Size / 2 + new Vector2(0, 30)),
        ];
        game.Mouse.Position.Set(Screen.Size / 2);
        // The finger goes down before the loop, so that the last action's move is a drag and not a
        // first touch.
        finger.Down(Screen.Size / 2);
        game.Step(2);
        foreach (var scroll in scrolls)
        {
            var before = page.Scrolled;
            scroll();
            game.Step(2);
            Assert.True(page.Scrolled > before);
        }

        Screen.Size = new Vector2(900, 1000);
        game.Step(2);
        var (view, window) = (page.GetInChildren<ScrollView>()!.Rect.WorldRect, Scenes.Find<WebViewUi>()!.Window);
        // The distances of two opposite corners are added: 2 pixels off at each still passes, 5 at
        // one does not.
        Assert.InRange(Vector2.Distance(view.Min, window.Min) + Vector2.Distance(view.Max, window.Max), 0, 4);
    }

    [Fact]
    public void A_page_shows_its_words_and_lists_but_no_script()
    {
        using var game = TestGame.At();
        var path = Path.Combine(Device.DataFolder, "page.html");
        // The markup is loose on purpose: a line break within the heading, unclosed items and
        // paragraphs, unquoted attributes and an image file that does not exist.
        WholeFile.Write(path, "<h1>A\n  title</h1><script>run()</script><ol><li><p>one<li>two &lt;br&gt;</ol><img src=gone.png alt=Gone>");
        WebView.OpenFile(path, "Close", Screen.Size);

        var labels = Scenes.Find<PageView>()!.Object.GetAllInChildren<Label>();
        // The line break and spaces shrink to one space, and the lost image shows its alt text.
        // The decoded "<br>" is split by a "<b>" tag so that the label does not take it for
        // markup; the count of 8 characters below confirms that it is drawn as written.
        Assert.Equal(["A title", "one", "1.", "two <<b>br>", "2.", "Gone"], labels.Select(label => label.Text));
        Assert.Equal("two <br>".Length, labels[3].CharacterCount);
    }

    [Theory]
    [InlineData("", 30, 0)]
    [InlineData("help@example.invalid", 30, 1)]
    [InlineData("help@example.invalid", 8, 0)]
    public void The_support_mail_opens_only_with_an_address_and_past_the_gate(string address, int age, int drafts)
    {
        var opened = new List<string>();
        using var game = TestGame.At(
            content: catalog => catalog.AddAsset("SupportEmailAddress", () => address),
            adjust: options => options with { OpenAddress = opened.Add });
        ParentGate.Age = age;
        EmailHelper.OpenSupportEmail();
        // At age 8 this closes the gate, so no draft opens. At 30 the draft has been opened before
        // the key is pressed.
        game.Tap(Key.Escape);

        Assert.Equal(drafts, opened.Count);
        Assert.All(opened, draft =>
            Assert.Matches(@"^mailto:help@\S*\?subject=Support%20for%20Vexley&body=Title\S*Version%3A%20[\d.]+%0A%0A$", draft));
    }

    [Fact]
    public void A_listener_that_throws_does_not_stop_the_others()
    {
        using var game = TestGame.At();
        var heard = 0;
        Action<int, int> listeners = (a, _) => heard += a;
        // A plain call of the delegate would end at this exception, leaving the sum at 1. The 11
        // shows that the third listener ran as well.
        listeners += (_, _) => throw new InvalidOperationException("Faulty listener");
        listeners += (_, b) => heard += b;
        listeners.SafeInvoke(1, 10);

        Assert.Equal(11, heard);
        game.ExpectError("This cannot be handled, so is ignored");
        game.ExpectError("Faulty listener");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_offline_popup_goes_when_the_network_returns_or_it_is_closed(bool returns)
    {
        var (online, answers) = (false, new List<bool>());
        using var game = TestGame.At(adjust: options => options with { IsOnline = () => online });
        Mobile.CheckInternetUi!.Check(answers.Add);
        game.Run(1);
        Assert.Empty(answers);

        // The option's lambda captures the variable itself, so this assignment changes what the
        // running game sees. With true the popup answers unaided; with false Enter has to close
        // it.
        online = returns;
        if (!returns)
        {
            game.Tap(Key.Enter);
        }

        game.Run(0.4f);
        Assert.Equal([returns], answers);
    }

    [Fact]
    public void Analytics_start_once_and_follow_a_new_record_into_the_log()
    {
        using var game = TestGame.At();
        new SceneObject("Another").Add<AnalyticsInitialiser>();
        game.Step();
        Statics.SessionData.ClearData();
        // Raised after ClearData, so it reaches the log only if analytics listen to the record now
        // in use. Finishing level 3 is logged as unlocking level 4.
        Statics.SessionData.LastLevelProgressed!(3);

        Assert.Single(game.Lines, line => line.StartsWith("[Analytics] Started"));
        Assert.Equal(["[Analytics] Complete: Level_3", "[Analytics] level_unlocked:4"], game.Lines.TakeLast(2));
    }
}
