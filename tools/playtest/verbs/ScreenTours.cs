/*
 * Lists the tours that ShotsVerb walks, and holds the walks and the saves they start from. A
 * tour's Prepare fills the save before its scene is played; its Walk then drives the menus with
 * the hands it is given and takes pictures through the callback. Almost all pictures go through
 * Shoot, which waits first, so each delay counts from the last input. The steps of a walk build on
 * one another: a popup left open or a message not put away would be in the next picture.
 */
namespace Vexley.Playtest;

/// <summary>
/// Short walks that between them pass every screen and popup. What play would take long to bring up is called up directly.
/// </summary>
internal static class ScreenTours
{
    /// <summary>Long enough for a popup to spring open.</summary>
    private const float Settle = 1.2f;

    /// <summary>
    /// Each entry gives the name used by --only and in the picture files, the scene to open, the
    /// change to the save, where null means none, and the walk. Two tours may share a walk and
    /// differ only in their save.
    /// </summary>
    public static IReadOnlyList<Tour> All { get; } =
    [
        new("splash", SplashScene.Name, null, Splash),
        new("title", "Start", save => save.Started = true, Title),
        new("title-lasso", "Start", save => save.PuzzleDone("CandyLasso"), TitleShow),
        new("title-jetpack", "Start", FinishGame, TitleShow),
        new("grown-ups", "Start", save => save.shouldShowStart = false, GrownUps),
        new("select-new", "Select", null, (hands, shoot) => Shoot(hands, shoot, "cave")),
        new("select", "Select", StartGame, SelectPopups),
        new("select-all", "Select", FinishGame, SelectZones),
        new("jigsaw", "PuzzleSelector", StartGame, Jigsaws),
        new("jigsaw-big", "PuzzleSelector", AllButTheLastJigsaw, HalfABigJigsaw),
        new("book", LevelTable.ChapterScene(1), null, Book),
        new("album", Storybook.CompleteScene, FinishGame, Book),
        new("level", "Level01", FinishGame, LevelScreens),
        new("slideshow", "Slideshow", null, Slideshow),
        new("credits", "Credits", null, Credits),
        new("languages", "Slideshow", null, LanguageSheet),
    ];

    private static void StartGame(Session save)
    {
        (save.lastLevelProgression, save.currentLevelProgression) = (1, 1);
        // Five pieces, picked with gaps between them, and 30 presents.
        Collect(save, level: 1, presents: 30, pieces: [1, 2, 4, 5, 8]);
    }

    /// <summary>
    /// Builds on StartGame, so level 1 keeps its presents and pieces and currentLevelProgression
    /// stays at 1; only the last level reached is raised to the end of the table.
    /// </summary>
    private static void FinishGame(Session save)
    {
        StartGame(save);
        save.lastLevelProgression = LevelTable.Count;
        foreach (var puzzle in Puzzles.Names)
        {
            save.PuzzleDone(puzzle);
        }
    }

    /// <summary>
    /// Leaves exactly the last puzzle in Puzzles.Names undone, for the tour that half solves a big
    /// jigsaw.
    /// </summary>
    private static void AllButTheLastJigsaw(Session save)
    {
        StartGame(save);
        foreach (var puzzle in Puzzles.Names.SkipLast(1))
        {
            save.PuzzleDone(puzzle);
        }

        // The method adds, so the difference is passed to land on 144: a count of 5 is raised by
        // 139. This comes after StartGame, whose Collect sets the count to its own number of
        // pieces.
        save.CollectableTypeIncreaseCount(CollectableType.Puzzle, 144 - save.RequestCollectablesAmount(CollectableType.Puzzle));
    }

    private static void Collect(Session save, int level, int presents, int[] pieces)
    {
        save.SetLevelsCollectableIDs(level, [
            .. Saves.Ids(CollectableType.Present, presents),
            .. pieces.Select(i => CollectablesManager.GetID(CollectableType.Puzzle, i)),
        ]);
        // The total is kept apart from the level's list of IDs and has to be brought into line
        // with it. Passing the difference makes it equal to the number of pieces, five for
        // StartGame, whatever it was before.
        save.CollectableTypeIncreaseCount(CollectableType.Puzzle, pieces.Length - save.RequestCollectablesAmount(CollectableType.Puzzle));
    }

    /// <summary>
    /// Callers often pass a chain of steps as the hands. C# runs that chain to its end before
    /// entering here, so the wait begins after the last step.
    /// </summary>
    private static void Shoot(MenuHands hands, Action<string> shoot, string name, float after = Settle)
    {
        hands.Wait(after);
        shoot(name);
    }

    private static void Splash(MenuHands hands, Action<string> shoot)
    {
        Shoot(hands, shoot, "logo");
        var studio = Scenes.Find<SplashScreen>()!._logos[1];
        // Waits for the second logo to become active before the 2.6 seconds begin, so the picture
        // doesn't depend on how long the first one stays.
        Shoot(hands.Until(() => studio.IsActive, "the studio's logo"), shoot, "studio-logo", after: 2.6f);
        Shoot(hands.Until(() => ParentGate.IsShowing, "the age question"), shoot, "age");
        // Set directly rather than dragged, and before Select is chosen, so the confirmation is
        // for this value.
        Scenes.Find<Slider>()!.Value = 0.3f;
        Shoot(hands.Choose("Select"), shoot, "age-confirmation");
    }

    private static void Title(MenuHands hands, Action<string> shoot)
    {
        Shoot(hands, shoot, "press-to-start");
        Shoot(hands.Confirm(), shoot, "main-menu", after: 4.4f);
        Shoot(hands.Choose("New Game Button"), shoot, "new-game");
        // Answers No to the new game and lets that popup go before the options are opened. Reach,
        // unlike Choose, leaves the language button unpressed for the picture.
        Shoot(hands.Choose("MenuNewGameNo").Wait(Settle).Choose("Options Button").Reach("Language Button"), shoot, "options");
        Shoot(hands.Choose("Controls Button"), shoot, "controls");
        Shoot(hands.Back().Choose("Audio Button"), shoot, "audio");
        Shoot(hands.Back().Back().Choose("Extras Button"), shoot, "extras");
        // Much shorter than Settle, to catch the loading screen before the credits replace it.
        Shoot(hands.Choose("Credits Button"), shoot, "loading", after: 0.3f);
    }

    /// <summary>
    /// Shared by two tours: the same confirmation is given, and the save prepared for each tells
    /// them apart.
    /// </summary>
    private static void TitleShow(MenuHands hands, Action<string> shoot) => Shoot(hands.Confirm(), shoot, "show", after: 4.3f);

    /// <summary>
    /// Brings up one sheet after another, mostly by direct calls, and dismisses each before the
    /// next so that they don't pile up. The last is left open, since the game is discarded after
    /// the walk.
    /// </summary>
    private static void GrownUps(MenuHands hands, Action<string> shoot)
    {
        Shoot(hands.Choose("Options Button").Choose("MenuPrivacy"), shoot, "gate");
        Dismiss();
        ParentGate.ShowNumbersParentGate(noFail: false, null);
        Shoot(hands, shoot, "numbers-gate");
        Dismiss();
        Mobile.ShowPrivacyPolicy(null);
        Shoot(hands, shoot, "privacy-page");
        Dismiss();
        Mobile.ShowEula(null);
        Shoot(hands, shoot, "licence-page");
        Dismiss();
        Mobile.SetupReviewDialog();
        // Inactive objects are included because the review sheet may be hidden until Show; the
        // index throws if the scene has none.
        Scenes.FindAll<ReviewUi>(includeInactive: true)[0].Show(_ => { });
        Shoot(hands, shoot, "review");
        Dismiss();
        Mobile.CheckInternetUi!.Check(null);
        Shoot(hands, shoot, "no-internet");
        Dismiss();
        Mobile.ShowPrivacyScreen(Art.Logo, null);
        Shoot(hands, shoot, "privacy-notice");

        // Presses Escape on a keyboard plugged in for the purpose, whatever device the hands use,
        // then waits for the sheet to go.
        void Dismiss()
        {
            Inputs.Plug(new Keyboard())[Key.Escape].Tap();
            hands.Wait(Settle);
        }
    }

    private static void SelectPopups(MenuHands hands, Action<string> shoot)
    {
        Shoot(hands, shoot, "tooltip");
        Shoot(hands.Choose("Level 1 Button"), shoot, "jigsaw-ready");
        Shoot(hands.Choose("MenuBack").Wait(Settle).Choose("Level 2 Button"), shoot, "jigsaws-required");
        // Closing the second popup is the last input; the picture is of what the selection shows
        // after it.
        Shoot(hands.Choose("MenuBack"), shoot, "locked");
    }

    private static void SelectZones(MenuHands hands, Action<string> shoot)
    {
        Shoot(hands.Reach("Level 2 Button"), shoot, "cave");
        // Taken 1.25 seconds into the turn. The next picture follows 2 seconds later without new
        // input, so it shows the same turn 3.25 seconds after the press.
        Shoot(hands.Choose("ZoneChangeRight"), shoot, "turning", after: 1.25f);
        Shoot(hands, shoot, "countryside", after: 2);
        Shoot(hands.Choose("ZoneChangeRight"), shoot, "town", after: 3);
        Shoot(hands.Choose("Mirror Button"), shoot, "mirror", after: 3);
    }

    private static void Jigsaws(MenuHands hands, Action<string> shoot)
    {
        Shoot(hands, shoot, "selector");
        var cards = Scenes.FindAll<MenuPuzzleSelectionItem>();
        Scenes.Find<MenuPuzzleProgression>()!.ShowNotEnoughPiecesPopup();
        Shoot(hands, shoot, "not-enough-pieces");
        // Clicked through its handler, not by the hands, so the popup just opened doesn't have to
        // be closed first.
        cards[0].OnClicked();
        Shoot(hands.Await("Puzzle"), shoot, "how-to");
        Inputs.Plug(new Keyboard())[Key.Enter].Tap();
        Shoot(hands, shoot, "board", after: 4);
        // Places two pieces and keeps the same hands, so that the second Solve carries on from
        // this board. They use the mouse whatever --device says.
        var puzzle = new PuzzleHands(MenuDevice.Mouse, Host.Current.Step).Solve(pieces: 2);
        Shoot(hands, shoot, "half-done");
        puzzle.Solve();
        Shoot(hands, shoot, "solved", after: 6);
    }

    private static void HalfABigJigsaw(MenuHands hands, Action<string> shoot)
    {
        // The board must be awaited after the choice, before pieces can be moved.
        new PuzzleHands(MenuDevice.Mouse, Host.Current.Step).Choose("Mirror").AwaitBoard().Solve(pieces: 18);
        Shoot(hands, shoot, "half-done");
    }

    /// <summary>
    /// Serves both the chapter and the album: one picture at once, while the cover is showing, and
    /// one after 9 seconds.
    /// </summary>
    private static void Book(MenuHands hands, Action<string> shoot)
    {
        Shoot(hands, shoot, "cover", after: 0);
        Shoot(hands, shoot, "open", after: 9);
    }

    private static void LevelScreens(MenuHands hands, Action<string> shoot)
    {
        var (game, hud) = (GameManager.Instance, GameUIManager.Instance);
        // The bar is switched on and filled to 60% by hand, so the picture needs no noise in play.
        hud.NoiseBar.SetActive(true);
        hud.NoiseProgress.FillAmount = 0.6f;
        var prompt = hud.CreatePrompt(LevelManager.VexleyBehaviour!.Object.FindDescendant("Prompt")!.Transform, "MenuMessageDefaultFoot");
        Shoot(hands, shoot, "hud");
        // The prompt and the bar are taken away again, or they would stay in the pictures that
        // follow.
        prompt.Object.Destroy();
        hud.NoiseBar.SetActive(false);

        game.ShowTuto("TutoRun");
        game.ShowGuide("StoryDog1Vexley");
        Shoot(hands, shoot, "tutorial-and-guide", after: 2.5f);
        game.HideGameMessages();
        game.ShowDialog("StoryGuard1Cookie");
        Shoot(hands, shoot, "dialog", after: 6);
        game.HideDialog();
        game.ShowMessage("SystemControllerDisconnected");
        Shoot(hands, shoot, "message");

        // Confirm puts the message away, and the wait lets it close before the game is paused.
        Shoot(hands.Confirm().Wait(Settle).Pause(), shoot, "pause");
        Shoot(hands.Choose("Audio"), shoot, "pause-audio");
        Shoot(hands.BackInPause().Choose("Controls"), shoot, "pause-controls");
        // Play has to be resumed before the level is ended below.
        hands.BackInPause().Choose("Continue");

        game.ReplaceSceneLevelComplete();
        Shoot(hands, shoot, "well-done", after: 2.4f);
        // Counts on from the picture before, so it comes 13.4 seconds after the level was ended.
        Shoot(hands, shoot, "complete", after: 11);
    }

    private static void Slideshow(MenuHands hands, Action<string> shoot)
    {
        var show = Scenes.Find<SlideshowManager>()!;
        shoot("01");
        // The first slide is already showing and was shot without a wait. The test comes before
        // each step, so a show of three slides gives 01, 02 and 03 and stops there.
        for (var slide = 2; !show.IsLastSlide(); slide++)
        {
            Shoot(hands.Choose("Next Button"), shoot, $"{slide:00}", after: 0.6f);
        }
    }

    private static void Credits(MenuHands hands, Action<string> shoot)
    {
        Shoot(hands, shoot, "opening", after: 8);
        // Twenty seconds into the credits, as the 12 follow the first 8.
        Shoot(hands, shoot, "libraries", after: 12);
    }

    private static void LanguageSheet(MenuHands hands, Action<string> shoot)
    {
        var sheet = UIKit.NewScreen("Languages", ScreenOrder.Popups);
        var column = sheet.Cover("Lines").Picture(Art.Card).Stacked(vertical: true, spacing: 0);
        foreach (var (code, ownName) in Languages.All)
        {
            var (row, isArabic) = (column.Slot(code, 1400, 66), code == "arSA");
            var name = row.Cover("Name", right: 1160).Writes(isArabic ? Tongue.ArabicFix(ownName) : ownName, Lettering.Heading.Sized(36));
            name.RightToLeft = isArabic;
            // Must come before TextGet, which reads the line in the current language. The loop
            // leaves the last language of the list switched on.
            Tongue.TongueChange(code, false);
            row.Cover("Line", left: 250).Writes(Tongue.TextGet("MenuControlsJoin"), Lettering.Body.Sized(34)).RightToLeft = isArabic;
        }

        Shoot(hands, shoot, "lines");
    }

    /// <param name="Walk">Gets hands that are already in the scene, and a way to save a picture under a name.</param>
    public sealed record Tour(string Name, string Scene, Action<Session>? Prepare, Action<MenuHands, Action<string>> Walk);
}
