/*
 * Plays the menus from outside, as a player would, and checks where the selection, the scene and
 * the save end up. A test opens a game in a named scene, with a lambda to prepare the save where
 * it matters, and acts through MenuHands, through raw keys or by calling the menu code directly.
 * MenuHands is given game.Host.Step, so its waits move that same game forward. Results are read
 * from shared state such as Menus.Selected, Scenes.Active and Statics.SessionData, which is why
 * the game has to be stepped between an action and its check.
 */
using Vexley.Content;
using Vexley.Playtest;

namespace Vexley.Tests;

public class MenuTests
{
    /// <summary>
    /// Searches the scene again at each use, so it follows scene changes. It may be used only while
    /// a scene with the level table is loaded; elsewhere the search gives null.
    /// </summary>
    private static MenuSelectManager Table => Scenes.Find<MenuSelectManager>()!;

    /// <summary>
    /// Built from the enum, so a new MenuDevice member joins the theories below without further
    /// work.
    /// </summary>
    public static TheoryData<MenuDevice> Devices => [.. Enum.GetValues<MenuDevice>()];

    [Theory]
    [MemberData(nameof(Devices))]
    public void One_device_goes_from_the_title_through_a_level_and_continues_after_a_restart(MenuDevice device)
    {
        // Outlives both games below: the first writes its save here and is disposed at the end of
        // its block, and the second then starts from the same folder.
        using var data = new ScratchFolder();
        using (var game = TestGame.At("Start", adjust: options => options with { DataFolder = data.Path }))
        {
            // A mouse cannot steer the hero, so its hand moves to the keyboard for the level itself.
            var pilot = game.PilotOn(device == MenuDevice.Mouse ? HandsKind.Keyboard : Enum.Parse<HandsKind>($"{device}"));
            var hands = new MenuHands(device, game.Host.Step).Confirm().Choose("New Game Button").Await("Select");
            hands.Choose("Level 1 Button").Await(LevelTable.ChapterScene(1));
            // How many confirmations the chapter scene takes is left open. The cap of 200 presses,
            // half a second apart, ends the loop after about 100 seconds of game time, and the
            // Await that follows then decides whether the level was reached.
            for (var presses = 0; Scenes.Active.Name != "Level01" && presses < 200; presses++)
            {
                hands.Confirm().Wait(0.5f);
            }

            hands.Await("Level01").Pause().Choose("Controls").BackInPause().Choose("Audio").BackInPause().Choose("Continue");
            Assert.False(TimeManager.pause);

            pilot.PlayLevel();
            // Waits for the button to be usable and not just visible, because the Confirm below
            // has to land on it.
            hands.Until(() => UILevelComplete.Instance.m_fullScreenButton.IsUsable, "the level-complete screen").Wait(0.1f);
            Assert.Equal("100%", UILevelComplete.Instance.presentsPercentage.Text);
            hands.Confirm().Await("Select");
        }

        // The restart: finding Level 2 selected here shows that finishing Level 1 reached the
        // disk, as nothing but the folder is handed over.
        using (var game = TestGame.At("Start", adjust: options => options with { DataFolder = data.Path }))
        {
            new MenuHands(device, game.Host.Step).Confirm().Choose("Continue Button").Await("Select");
            Assert.Equal("Level 2 Button", Menus.Selected?.Name);
        }
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void One_device_works_the_options_the_extras_and_the_new_game_warning(MenuDevice device)
    {
        // Progress of 3 gives the new-game warning something to lose: refusing must leave the 3,
        // accepting must bring it to 0.
        using var game = TestGame.At("Start", save => (save.Started, save.lastLevelProgression) = (true, 3));
        var hands = new MenuHands(device, game.Host.Step).Confirm();
        // One Back leaves each sub-page for the options, so the second Back after Audio is the one
        // that leaves the options themselves.
        hands.Choose("Options Button").Choose("Controls Button").Back().Choose("Audio Button").Back().Back();
        hands.Choose("Extras Button").Choose("Slideshow Button").Await("Slideshow").Choose("Next Button");
        Assert.False(Scenes.Find<SlideshowManager>()!.IsFirstSlide());
        hands.Back().Await("Start").Choose("Extras Button").Choose("Credits Button").Await("Credits").Back().Await("Start");

        hands.Choose("New Game Button").Wait(1).Choose("MenuNewGameNo").Wait(1);
        Assert.Equal(3, Statics.SessionData.lastLevelProgression);
        // Mouse and touch are exempt; for the other devices, refusing has to return the selection
        // to the button that raised the question.
        Assert.True(device is MenuDevice.Mouse or MenuDevice.Touch || Menus.Selected?.Name == "New Game Button");
        hands.Choose("New Game Button").Wait(1).Choose("MenuNewGameYes").Await("Select");
        Assert.Equal(0, Statics.SessionData.lastLevelProgression);
    }

    [Fact]
    public void Submit_straight_after_refusing_a_new_game_does_not_wipe_the_save()
    {
        // With shouldShowStart off the buttons can be used at once, without the Confirm that opens
        // the tests above.
        using var game = TestGame.At("Start", save => (save.Started, save.lastLevelProgression, save.shouldShowStart) = (true, 3, false));
        // Reach stops with Yes selected but not pressed, the state in which a stray Enter would do
        // harm.
        new MenuHands(MenuDevice.Keyboard, game.Host.Step).Choose("New Game Button").Reach("MenuNewGameYes");

        game.Keyboard[Key.Escape].Tap();
        // A single step separates Escape from Enter, so Enter arrives while the refused question
        // is still going away.
        game.Step();
        game.Tap(Key.Enter).Run(1);

        Assert.Equal(3, Statics.SessionData.lastLevelProgression);
    }

    [Fact]
    public void A_question_asked_and_refused_again_while_it_fades_gives_the_selection_back()
    {
        using var game = TestGame.At("Start", save => (save.Started, save.shouldShowStart) = (true, false));
        new MenuHands(MenuDevice.Keyboard, game.Host.Step).Choose("New Game Button").Wait(1).Choose("MenuNewGameNo");

        // There is no wait after No, so Enter asks again during the fade and Escape refuses at
        // once. The selection must still find its way back to the button.
        game.Keyboard[Key.Enter].Tap();
        game.Tap(Key.Escape).Run(1);

        Assert.Equal("New Game Button", Menus.Selected?.Name);
    }

    [Fact]
    public void A_pause_in_the_last_frame_of_a_scene_does_not_freeze_the_next()
    {
        using var game = TestGame.At(LevelTable.ChapterScene(1));
        game.Keyboard[Key.Escape].Tap();
        game.Step();
        Assert.True(TimeManager.pause);

        // Requested while the pause is on. The hero passing x = 3 within ten seconds then proves
        // that time runs in the new scene.
        GameManager.Instance.SceneLoad("Level01");
        game.UntilIn("Level01").Hold(Key.Right).Until(() => game.Hero.GetPosition().X > 3, seconds: 10);
    }

    [Fact]
    public void The_language_row_steps_once_for_a_push_or_a_click_and_wraps_round()
    {
        using var game = TestGame.At("Start", save => save.shouldShowStart = false);
        new MenuHands(MenuDevice.Keyboard, game.Host.Step).Choose("Options Button").Reach("Language Button");
        // Left is held for two seconds but must count once: from the first language it wraps to
        // the last, and a repeat would have moved on from there.
        game.Hold(Key.Left).Run(2);
        Assert.Equal(Tongue.TongueCodes[^1], Tongue.TongueCode);

        new MenuHands(MenuDevice.Mouse, game.Release().Host.Step).Choose("Next Language").Choose("Next Language");
        // From the last language, the first click wraps to index 0 and the second goes to 1. The
        // remainder keeps the index valid with a single language, where 1 % 1 is 0.
        Assert.Equal(Tongue.TongueCodes[1 % Tongue.TongueCodes.Count], Statics.SessionData.language);
    }

    [Fact]
    public void The_credits_roll_past_and_return_to_the_title_once()
    {
        using var game = TestGame.At("Credits");
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == Tongue.TextGet("CreditsMadeBy"));
        // The two extra seconds after arrival leave room for a second load to show up in the log,
        // which the check below would catch.
        game.UntilIn("Start", seconds: 60).Run(2);
        Assert.Single(game.Lines, line => line.Contains("Scene loaded: Start"));
    }

    [Theory]
    [InlineData("Select", "Back Button")]
    [InlineData("Select", "Jigsaws Button")]
    [InlineData("Slideshow", "Back Button")]
    public void A_double_press_starts_one_load_and_a_press_during_a_load_none(string scene, string buttonName)
    {
        using var game = new TestGame(scene);
        // Waits just until the scene is active, not until its load is over, so the first press
        // falls into the load and must start nothing.
        game.Until(() => Scenes.Active.Name == scene);
        var button = Scenes.FindObject(buttonName)!.Require<Button>();
        var loads = 0;
        Scenes.SceneLoaded += (_, _) => loads++;
        button.Press();
        game.Run(2);
        Assert.Equal(0, loads);

        // Both presses come without a step between them, so the second must be refused before the
        // load of the first has shown itself.
        button.Press();
        button.Press();
        game.Run(3);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void Zone_arrows_wait_for_a_running_change()
    {
        using var game = TestGame.At("Select", save => save.lastLevelProgression = 18);
        Table.ChangeWorldButtonPressed(1);
        game.Run(1.2f);
        // Comes 1.2 seconds into the first change, while that is still running. Four more seconds
        // let everything settle before the selection and the camera are read.
        Table.ChangeWorldButtonPressed(1);
        game.Run(4);

        Assert.Equal("Level 7 Button", Menus.Selected?.Name);
        Assert.Equal("Table Camera", Camera.Main!.Require<CameraBrain>().ActiveCamera?.Name);
    }

    [Fact]
    public void The_mirror_turns_the_keys_round_on_the_table_alone_and_adds_no_second_menu_sound()
    {
        // Order matters: progress and puzzle count are set while mirror mode is on, and the mode
        // is switched off last, so the table opens unmirrored and the C key below does the
        // turning.
        using var game = TestGame.At("Select", save =>
        {
            save.PuzzleDone("Mirror");
            save.IsMirrorMode = true;
            save.lastLevelProgression = 2;
            save.CollectableTypeIncreaseCount(CollectableType.Puzzle, 4);
            save.IsMirrorMode = false;
        });
        var soundsBefore = SoundsOnLeavingFirstLevel();
        game.Tap(Key.C).Run(3);

        Assert.Equal(soundsBefore, SoundsOnLeavingFirstLevel());
        // On the mirrored table Left leads from Level 1 to Level 2 and Right leads back. Enter
        // then opens the question, where Right again moves to the right-hand answer, as the mirror
        // does not reach that far.
        game.Tap(Key.Left);
        Assert.Equal("Level 2 Button", Menus.Selected?.Name);
        game.Tap(Key.Right).Tap(Key.Enter).Tap(Key.Right);
        Assert.Equal("MenuLevelsPlayAnyway", Menus.Selected?.Name);

        // Counts the sources playing just before and just after the event, with no step between,
        // so the difference is what the event started. The check against zero stops two silent
        // runs from passing as equal.
        static int SoundsOnLeavingFirstLevel()
        {
            var before = Scenes.FindAll<SoundSource>().Count(source => source.IsPlaying);
            new UIEvent(UIEventType.Deselect, Scenes.FindObject("Level 1 Button")!).Send();
            var started = Scenes.FindAll<SoundSource>().Count(source => source.IsPlaying) - before;
            Assert.NotEqual(0, started);
            return started;
        }
    }

    [Fact]
    public void Colliders_switched_off_twice_come_back_but_not_those_that_were_off_already()
    {
        using var game = TestGame.At();
        var toy = new SceneObject("Toy");
        var (on, off) = (toy.Add<BoxCollider>(), toy.Add<BoxCollider>(collider => collider.Enabled = false));
        var linker = toy.Add<MenuSelectLevelsButtonGraphicLinker>(made => made.colliderList = [on, off]);
        linker.CollidersEnabled = false;
        // At the second switch-off both colliders are already off. If the linker noted their state
        // afresh here, it would forget that the first one was on and leave it off later.
        linker.CollidersEnabled = false;
        Assert.False(on.Enabled);
        linker.CollidersEnabled = true;
        Assert.Equal((true, false), (on.Enabled, off.Enabled));
    }

    [Fact]
    public void The_table_reminds_of_a_jigsaw_and_bars_a_level_that_needs_one()
    {
        using var game = TestGame.At("Select", save =>
        {
            (save.lastLevelProgression, save.currentLevelProgression) = (1, 2);
            save.CollectableTypeIncreaseCount(CollectableType.Puzzle, 4);
        });
        // Confirming on Level 2 brings up the puzzle message instead of the level. Escape closes
        // it and stays on the table, while a second Confirm leads to the puzzle selector.
        var hands = new MenuHands(MenuDevice.Keyboard, game.Host.Step).Await("Select").Confirm().Wait(1);
        Assert.True(Table.m_requiredPuzzleMessagePopup.IsActive);

        game.Tap(Key.Escape).Run(1);
        Assert.Equal(("Select", "Level 2 Button"), (GameManager.SceneCurrent, Menus.Selected?.Name));
        hands.Confirm().Wait(1).Confirm().Await("PuzzleSelector").Back().Await("Select");
        hands.Choose("Level 1 Button").Choose("MenuLevelsPlayAnyway").Await(LevelTable.ChapterScene(1));
    }

    [Fact]
    public void A_question_in_the_message_box_is_cancelled_or_confirmed_from_the_table()
    {
        using var game = TestGame.At("Select");
        Table.UnlockAlllevels();
        // Buttons of zones not on show are inactive, so they have to be included to reach all 18.
        Assert.Equal(18, Table.zonesParent.GetAllInChildren<Button>(includeInactive: true).Count(button => button.Interactable));

        Ask().Tap(Key.Escape).Run(1);
        Assert.Equal(("Select", "Level 1 Button"), (GameManager.SceneCurrent, Menus.Selected?.Name));
        Ask().Tap(Key.Enter).UntilIn(LevelTable.ChapterScene(1));

        // Raises the question anew for whatever is selected and returns the game, so the answering
        // key can be chained. Escape is tried first because Enter leaves the scene.
        TestGame Ask()
        {
            Table.PopupMessageShow(
                "MessageNotEnoughPieces", MenuSelectManager.MenuSelectInputState.ShowingPopupLevelConfirmation, Menus.Selected);
            game.Run(1);
            return game;
        }
    }

    [Fact]
    public void Going_straight_into_play_waits_for_the_title_to_have_loaded()
    {
        using var game = new TestGame("Start");
        game.Until(() => Scenes.Find<MenuStartManager>() is not null);
        // Called as soon as the manager exists, before the title has finished loading; the request
        // has to be held until then and not dropped.
        Scenes.Find<MenuStartManager>()!.MenuStartActivity();

        game.UntilIn("Select");
        Assert.True(Statics.SessionData.Started);
    }

    /// <summary>
    /// 1750 by 1000 is an aspect of 1.75. Between 4:3 and 16:9 that is 0.9375 of the way, so the
    /// scale is 1 + 0.9375 * 0.5 = 1.46875; between 1.5 and 2 it is half way, so the view goes from
    /// 30 to 40. The other rows lie at or beyond the ends, where the values stop at 1 and 30 or at
    /// 1.5 and 50. The last column belongs to the scene's own camera.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1, 30, 46)]
    [InlineData(1750, 1000, 1.46875f, 40, 40)]
    [InlineData(2520, 1080, 1.5f, 50, 40)]
    public void What_measures_the_screen_measures_it_again_after_a_resize(
        int width, int height, float scale, float bookView, float tableView)
    {
        using var game = TestGame.At("Select");
        var fitted = new SceneObject("Fitted");
        var camera = fitted.Add<VirtualCamera>(made => (made.Priority, made.FieldOfView) = (0, 30));
        fitted.Add<ScaleByAspect>(made => (made.AspectA, made.AspectB) = (new Vector3(4, 3, 1), new Vector3(16, 9, 1.5f)));
        fitted.Add<BookVCamAdjuster>(made =>
            (made._vcam, made._wideAspectCamInfo, made._aspectRatioLerpStart, made._aspectRatioLerpEnd) =
                (camera, new(50, default), 1.5f, 2));

        Screen.Size = new Vector2(width, height);
        game.Step(2);

        Assert.Equal(scale, fitted.Transform.LocalScale.X, 0.001f);
        Assert.Equal((bookView, tableView), (camera.FieldOfView, Camera.Main!.FieldOfView));
    }

    [Theory]
    [InlineData("Start")]
    [InlineData("Slideshow")]
    [InlineData("Select")]
    public void An_idle_menu_allocates_nothing(string scene)
    {
        using var game = TestGame.At(scene);

        // Long enough for whatever is made on first use to have been made.
        game.Run(15);
        Assert.Equal(0, game.AllocatedOver(120));
    }

    [Fact]
    public void The_font_can_draw_every_text_of_every_language()
    {
        using var game = TestGame.At();
        var texts = Directory.GetFiles(Path.Combine(Device.PackagedFolder, "text")).Select(File.ReadAllText);
        // Each text is joined by its shaped form, since shaping can replace letters with other
        // code points that the font must have too.
        var shown =
            string.Concat(texts.Concat(Languages.All.Select(language => language.OwnName)).Select(text => text + ArabicShaper.Shape(text)));
        // Runes keep a surrogate pair together as one code point. Spaces and control characters
        // such as line breaks need no glyph and are passed over.
        Assert.DoesNotContain(shown.EnumerateRunes().Distinct(), rune => rune.Value > ' ' && !Font.Default.CanDraw(rune.Value));
    }
}
