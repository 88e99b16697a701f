/*
 * Plays a first start from the age request, through the division gate and the privacy page, to the
 * title, by keyboard, pad, mouse or touch. Start opens a game on a data folder that the test
 * picks, GiveAge answers the age request, and AnswerGate enters the quotient read off the panel,
 * or one less. The outcome is read from ParentGate, from the scene and from the game's log, where
 * a PageLoaded line means that the page was seen. AnswerGate also serves PublisherTests.
 */
using Vexley.Playtest;

namespace Vexley.Tests;

public sealed class FirstStartTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(MenuDevice.Keyboard, 13, false)]
    [InlineData(MenuDevice.Keyboard, 12, true)]
    [InlineData(MenuDevice.Keyboard, 7, false)]
    [InlineData(MenuDevice.Pad, 35, false)]
    [InlineData(MenuDevice.Pad, 7, true)]
    [InlineData(MenuDevice.Pad, 7, false)]
    [InlineData(MenuDevice.Mouse, 50, false)]
    [InlineData(MenuDevice.Touch, 50, false)]
    public void A_first_start_reaches_the_title_and_a_second_asks_nothing(MenuDevice device, int age, bool answersRightly)
    {
        using (var game = Start(_folder.Path))
        {
            var hands = GiveAge(game, device, age);
            if (age < ParentGate.GateAge)
            {
                AnswerGate(hands, answersRightly);
            }

            // The flag counts only below GateAge: from that age on no gate is answered, and the
            // page comes whatever the flag says.
            var seesPage = age >= ParentGate.GateAge || answersRightly;
            if (seesPage)
            {
                hands.Choose("Close");
            }

            game.UntilIn("Start");
            // The age is kept even when the gate was failed; only the page is lost.
            Assert.Equal((age, seesPage), (ParentGate.Age, SawPage(game)));
            Assert.DoesNotContain(game.Lines, line => line.Contains("divisor"));
        }

        // The first game is disposed by now, and this one opens on the same folder, so the age it
        // relies on is what the first start left behind.
        using var second = Start(_folder.Path).UntilIn("Start");
        Assert.Empty(Scenes.FindAll<ParentGateUi>(includeInactive: true));
    }

    [Fact]
    public void The_age_and_the_answer_can_be_typed()
    {
        using var game = Start(_folder.Path);
        game.Until(() => ParentGate.IsShowing);
        // Enter on nothing, and a 42 that Escape calls off at its confirmation, must both leave no
        // age. The 1 typed next then reads as 1, not as 421.
        game.Tap(Key.Enter).Tap(Key.Digit4).Tap(Key.Digit2).Tap(Key.Enter).Tap(Key.Escape);
        Assert.False(ParentGate.HasAge);

        game.Tap(Key.Numpad1).Tap(Key.Enter);
        Assert.Equal("I am 1 year old", ParentGate.ui.parentGateAgeConfirmationUi.bodyText.Text);
        game.Tap(Key.Enter).Tap(Key.Digit7).Tap(Key.Backspace);
        // For an answer of 25 the keys are 2, 5 and 3. The page is seen at the end only if the
        // surplus 3 is ignored and the 7 before it was erased.
        foreach (var digit in $"{RightAnswer()}3")
        {
            game.Tap(Key.Digit0 + (digit - '0'));
        }

        game.Tap(Key.Enter).Tap(Key.Escape).UntilIn("Start");
        Assert.True(SawPage(game));
    }

    /// <summary>
    /// In a file address "#" starts a fragment, "?" starts a query and "%20" reads as a space, so
    /// the path must be escaped for the page and its images to be found.
    /// </summary>
    [Theory]
    [InlineData("games #1")]
    [InlineData("100%20sure?")]
    public void The_page_opens_from_a_folder_with_an_awkward_name(string name)
    {
        using var game = Start(Path.Combine(_folder.Path, name));
        var hands = GiveAge(game, MenuDevice.Keyboard, 20);
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == "Your privacy");
        Assert.Contains(Scenes.Find<PageView>()!.Object.GetAllInChildren<Image>(), image => image.Sprite is not null);

        hands.Choose("Close");
        game.UntilIn("Start");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_only_skips_the_page()
    {
        // A file in the folder's place refuses even a user who may write anywhere.
        var blocked = Path.Combine(_folder.Path, "Blocked");
        File.WriteAllText(blocked, "");
        using var game = Start(blocked);
        GiveAge(game, MenuDevice.Pad, 20);
        game.UntilIn("Start");

        game.ExpectError("Error writing file");
        Assert.Equal("", SplashScreen.ExtractedPrivacyPolicyPath);
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("Opening URL"));
    }

    [Fact]
    public void A_missing_privacy_page_is_one_line_in_the_log_and_only_skips_the_page()
    {
        var packaged = Directory.CreateDirectory(Path.Combine(_folder.Path, "assets")).FullName;
        // Links every packaged entry but the privacy directory into a new folder, which gives a
        // package that lacks just that directory without copying the rest.
        foreach (var entry in Directory.EnumerateFileSystemEntries(Path.Combine(AppContext.BaseDirectory, "assets")))
        {
            if (Path.GetFileName(entry) != Mobile.PrivacyPolicyDirectory)
            {
                File.CreateSymbolicLink(Path.Combine(packaged, Path.GetFileName(entry)), entry);
            }
        }

        using var game = new TestGame(adjust: options => options with { DataFolder = _folder.Path, PackagedFolder = packaged });
        GiveAge(game, MenuDevice.Pad, 20);
        game.UntilIn("Start");

        Assert.Equal(
            $"Error reading file: {Path.Combine(packaged, Mobile.PrivacyPolicyDirectory)} is missing from the packaged files",
            Assert.Single(game.Lines, line => line.StartsWith("Error")));
        game.ExpectError("is missing");
        Assert.False(SawPage(game));
    }

    [Fact]
    public void The_moving_logo_lasts_as_long_as_its_clip_at_the_games_speed()
    {
        using var game = Start(_folder.Path);
        game.Until(() => Scenes.Find<VideoPlayer>() is { IsPlaying: true });
        var (player, start) = (Scenes.Find<VideoPlayer>()!, Clock.UnscaledTime);
        TimeManager.timeScale = 0.5f;
        game.Until(() => !player.IsPlaying);
        // At half speed a clip of 3 seconds takes 6 seconds of unscaled time.
        Assert.Equal(player.Clip!.Length * 2, Clock.UnscaledTime - start, 0.1f);
        Assert.Null(Scenes.Find<Camera>());
    }

    /// <summary>
    /// Works from the texts on the panel because the numbers are drawn at random: 375 over 15 gives
    /// 25.
    /// </summary>
    internal static int RightAnswer()
    {
        var panel = ParentGate.ui.parentGateDivisionGateUi;
        return int.Parse(panel.toDivideText.Text) / int.Parse(panel.divisorText.Text);
    }

    internal static void AnswerGate(MenuHands hands, bool rightly)
    {
        // A wrong answer is one too low: where 25 is right, "Digit 2" and "Digit 4" are pressed.
        foreach (var digit in $"{RightAnswer() - (rightly ? 0 : 1)}")
        {
            hands.Choose($"Digit {digit}");
        }

        hands.Choose("Submit");
    }

    private static TestGame Start(string folder) => new(adjust: options => options with { DataFolder = folder });

    private static bool SawPage(TestGame game) => game.Lines.Exists(line => line.StartsWith("PageLoaded["));

    private static MenuHands GiveAge(TestGame game, MenuDevice device, int age)
    {
        var hands = new MenuHands(device, game.Host.Step).Until(() => ParentGate.IsShowing, "the age request").Wait(0.1f);
        // One press on the slider sets the age for mouse and touch, whatever the argument says.
        // Their cases therefore pass 50, the age that this press gives.
        if (device is MenuDevice.Mouse or MenuDevice.Touch)
        {
            hands.Choose("Slider");
        }

        // Keys and pads move the slider one year a push, so age 13 takes 13 pushes from its start
        // at 0.
        for (var year = 0; year < age && device is MenuDevice.Keyboard or MenuDevice.Pad; year++)
        {
            hands.Push(Vector2.UnitX);
        }

        return hands.Choose("Select").Choose("Yes");
    }
}
