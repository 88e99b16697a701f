using Vexley.Content;
using Vexley.Playtest;
using Wrenfield;

namespace Vexley.Tests;

/// <summary>
/// Walks the navigation of each state of each menu screen as a player with keys or a pad would: from the first selection, every
/// push in every direction from everything reached. It names a page that opens on nothing that is seen; each button that a
/// pointer could press and the walk never reaches; each push that leaves nothing usable selected, lands on something hidden,
/// faded, off the screen or unmarked, leaves its row sideways, changes a value on its way to another widget, or passes a link
/// by; and a popup that "Cancel" leaves up. A screen that steers a highlight or a hand of its own is walked by that instead.
/// </summary>
public class MenuNavigationTests
{
    private static readonly (string Name, Vector2 Direction)[] Directions =
        [("Up", Vector2.UnitY), ("Down", -Vector2.UnitY), ("Left", -Vector2.UnitX), ("Right", Vector2.UnitX)];

    private static readonly Dictionary<string, ScreenState> Screens = ListScreens();

    /// <summary>
    /// Each state of each screen, opened afresh. Name the widget that the page must open on where its own rules name one; give
    /// a popup the test of whether it is up, and "Cancel" must take it down. States that come in a series, such as the pages
    /// of a screen, are added in a loop after the list.
    /// </summary>
    private static Dictionary<string, ScreenState> ListScreens()
    {
        var screens = new Dictionary<string, ScreenState>
        {
            ["title"] = new(() => Title(), "Continue Button"),
            ["title options"] = new(() => Title("Options Button"), "Controls Button"),
            ["title controls"] = new(() => Title("Options Button", "Controls Button"), "Back Button"),
            ["title audio"] = new(() => Title("Options Button", "Audio Button"), "Master Volume Slider"),
            ["title extras"] = new(() => Title("Extras Button"), "Book Button"),
            ["title, press to start"] = new(() => Title(pressToStart: true)),
            ["title, a new save"] = new(() => Title(started: false), "New Game Button"),
            ["new game question"] = new(
                () => Title("New Game Button"), "MenuNewGameNo", IsUp: () => Popup("MenuNewGameWarning"), BackTo: "New Game Button"),
            ["level select"] = new(() => Select()),
            ["level select, second zone"] = new(() => Select(open: 17, current: 9)),
            ["level select in the mirror"] = new(() => Select(mirrored: true)),
            ["level select, puzzle ready"] = new(() => Select(puzzles: 4, open: 1), IsUp: () => Popup("MenuLevelsPuzzleReady")),
            ["level select, puzzles required"] =
                new(() => Select(puzzles: 4, open: 1, current: 2), IsUp: () => Popup("MenuLevelsPuzzlesRequired")),
            ["pause"] = new(() => Paused(), "Continue", IsUp: () => GamePauseMenuManager.currentPauseMenuState != default),
            ["pause controls"] = new(() => Paused("Controls"), "Back Button"),
            ["pause audio"] = new(() => Paused("Audio"), "Master Volume Slider"),
            ["grown-ups' gate from the options"] =
                new(() => Title("Options Button", "MenuLicence"), IsUp: GateShows, BackTo: "MenuLicence"),
            ["division gate"] = new(() => Shown(() => ParentGate.ShowParentGate(null)), IsUp: GateShows),
            ["sequence gate"] = new(() => Shown(() => ParentGate.ShowNumbersParentGate(noFail: false, null)), IsUp: GateShows),
            // The age request and the privacy screen want an answer before play, and have no way out for "Cancel" to take.
            ["age request"] = new(() => Shown(() => Mobile.ShowAgeRequest(null))),
            ["age confirmation"] = new(
                () => Shown(() =>
                {
                    ParentGate.Age = 8;
                    ParentGate.ShowAgeRequest("Title", "Year", "Years", "Sure?", "{0} {1}", "Yes", "No", null, forced: true);
                }),
                IsUp: GateShows),
            ["privacy screen"] = new(() => Shown(() => Mobile.ShowPrivacyScreen(null, null))),
            ["page viewer"] = new(() => Shown(() => Mobile.ShowEula(null)), IsUp: GateShows),
            ["jigsaw menu"] = new(() => Jigsaws()),
            ["jigsaw menu, two tiers"] = new(() => Jigsaws("DoubleJump", "CandyLasso", "SnowBalls")),
            ["jigsaw board"] = new(() =>
            {
                var game = Jigsaws("DoubleJump");
                new PuzzleHands(MenuDevice.Keyboard, game.Host.Step).Choose("DoubleJump").AwaitBoard();
                return game;
            }),
            ["jigsaw board's first lesson"] = new(() =>
            {
                var game = TestGame.At(PuzzleMenuScene.Name, save => save.CollectableTypeIncreaseCount(CollectableType.Puzzle, 4));
                new PuzzleHands(MenuDevice.Keyboard, game.Host.Step).Choose("DoubleJump");
                new MenuHands(MenuDevice.Keyboard, game.Host.Step).Await(PuzzleScene.Name).Wait(1);
                Assert.True(Scenes.Find<PuzzleManager>()!._videoTutoOKButton!.IsUsable);
                return game;
            }),
            ["jigsaw menu's message"] = new(
                () =>
                {
                    var game = Jigsaws("DoubleJump");
                    new PuzzleHands(MenuDevice.Keyboard, game.Host.Step).Choose("SnowBalls");
                    game.Run(1);
                    return game;
                },
                IsUp: () => GameManager.Instance.IsMessageShown),
            ["jigsaw menu's popup"] = new(
                () =>
                {
                    var game = TestGame.At(PuzzleMenuScene.Name, save => save.PuzzleDone("DoubleJump"));
                    new PuzzleHands(MenuDevice.Touch, game.Host.Step).Choose("SnowBalls");
                    game.Run(1);
                    Assert.True(Scenes.Find<MenuPuzzleProgression>()!.m_notEnoughPiecesPopup.ActiveSelf);
                    return game;
                },
                "PuzzleOK",
                IsUp: () => Popup("MessageNotEnoughPieces")),
            ["storybook browse"] = new(() => Opened(Storybook.CompleteScene)),
            ["slideshow"] = new(() => Opened("Slideshow")),
            ["credits"] = new(() => Opened("Credits"), "Back Button"),
            ["message in play"] = new(
                () =>
                {
                    var game = TestGame.At("Level01");
                    new MenuHands(MenuDevice.Keyboard, game.Host.Step).Wait(0.5f);
                    GameManager.Instance.ShowMessage("SystemControllerDisconnected");
                    game.Run(1);
                    return game;
                },
                IsUp: () => GameManager.Instance.IsMessageShown),
        };

        // Each slide of the album, page of the storybook and zone of the level select, brought back before each push.
        for (var slide = 1; slide <= SlideshowScene.SlideCount; slide++)
        {
            var shown = slide;
            screens[$"slideshow, slide {shown}"] = new(() => Opened("Slideshow"), Keep: game => ShowSlide(game, shown));
        }

        for (var page = 1; page <= Chapters.All.Sum(chapter => chapter.Pages.Length); page++)
        {
            var shown = page;
            screens[$"storybook browse, page {shown}"] = new(() => Opened(Storybook.CompleteScene), Keep: game => ShowPage(game, shown));
        }

        for (var zone = 1; zone <= 3; zone++)
        {
            var shown = zone;
            screens[$"level select, zone {shown}"] = new(() => Select(open: 9), Keep: game => ShowZone(game, shown));
            screens[$"level select in the mirror, zone {shown}"] = new(() => Select(mirrored: true), Keep: game => ShowZone(game, shown));
        }

        return screens;
    }

    public static TheoryData<string, MenuDevice> Walks
    {
        get
        {
            var walks = new TheoryData<string, MenuDevice>();
            foreach (var screen in Screens.Keys)
            {
                walks.Add(screen, MenuDevice.Keyboard);
                walks.Add(screen, MenuDevice.Pad);
            }

            return walks;
        }
    }

    [Theory]
    [MemberData(nameof(Walks))]
    public void Keys_and_pads_reach_every_button_of_a_screen_and_never_strand_the_selection(string screen, MenuDevice device)
    {
        using var game = Screens[screen].Open();
        Screens[screen].Keep?.Invoke(game);
        var faults = Walk(game, device, Screens[screen]);
        Assert.True(faults.Count == 0, $"On the {screen} by {device}:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void A_push_onto_the_language_row_moves_there_and_changes_no_language()
    {
        using var game = Title("Options Button");
        var hands = new MenuHands(MenuDevice.Keyboard, game.Host.Step);
        var language = Tongue.TongueCode;
        hands.Push(-Vector2.UnitY).Push(-Vector2.UnitY).Push(-Vector2.UnitY);
        Assert.Equal("MenuPrivacy", Menus.Selected?.Name);

        hands.Push(Vector2.UnitX);
        Assert.Equal(("MenuLicence", language), (Menus.Selected?.Name, Tongue.TongueCode));
        hands.Push(Vector2.UnitY).Push(Vector2.UnitX);
        Assert.Equal("Language Button", Menus.Selected?.Name);
        Assert.NotEqual(language, Tongue.TongueCode);
    }

    [Fact]
    public void A_click_on_a_language_arrow_moves_the_selection_to_its_row_so_that_keys_go_on_from_there()
    {
        using var game = Title("Options Button");
        var keys = new MenuHands(MenuDevice.Keyboard, game.Host.Step).Reach("Audio Button");
        var languages = Tongue.TongueCodes.Where(code => code != "dev").ToList();
        var start = languages.IndexOf(Tongue.TongueCode);

        game.Mouse.Position.Set(Scenes.FindObject("Next Language")!.Require<UIRect>().ScreenCentre);
        game.Step(2);
        game.Tap(game.Mouse.Left);
        game.Step(2);
        Assert.Equal(("Language Button", languages[(start + 1) % languages.Count]), (Menus.Selected?.Name, Tongue.TongueCode));

        keys.Push(Vector2.UnitX);
        Assert.Equal(("Language Button", languages[(start + 2) % languages.Count]), (Menus.Selected?.Name, Tongue.TongueCode));
    }

    [Theory]
    [InlineData(MenuDevice.Keyboard)]
    [InlineData(MenuDevice.Pad)]
    public void Going_back_from_a_page_lands_on_the_button_that_opened_it(MenuDevice device)
    {
        using (var game = Title())
        {
            var hands = new MenuHands(device, game.Host.Step);
            hands.Choose("Options Button").Wait(1).Confirm().Wait(1).Confirm().Wait(1);
            Assert.Equal("Controls Button", Menus.Selected?.Name);
            var languages = Tongue.TongueCodes.Where(code => code != "dev").ToList();
            var next = languages[(languages.IndexOf(Tongue.TongueCode) + 1) % languages.Count];
            hands.Push(-Vector2.UnitY).Push(-Vector2.UnitY).Push(Vector2.UnitX);
            Assert.Equal(next, Tongue.TongueCode);

            hands.Choose("Audio Button").Wait(1).Back().Wait(1);
            Assert.Equal("Audio Button", Menus.Selected?.Name);
            hands.Back().Wait(1).Choose("Extras Button").Wait(1).Back().Wait(1);
            Assert.Equal("Extras Button", Menus.Selected?.Name);
        }

        using (var game = Paused("Controls"))
        {
            var hands = new MenuHands(device, game.Host.Step).Confirm().Wait(0.5f);
            Assert.Equal("Controls", Menus.Selected?.Name);
            hands.Choose("Audio").Wait(0.5f).Reach("Back Button").Confirm().Wait(0.5f);
            Assert.Equal("Audio", Menus.Selected?.Name);
        }
    }

    // The jigsaw menu is left by going back, or by its Back button, which its own highlight steps onto.
    [Theory]
    [InlineData(MenuDevice.Keyboard, false)]
    [InlineData(MenuDevice.Pad, false)]
    [InlineData(MenuDevice.Keyboard, true)]
    [InlineData(MenuDevice.Pad, true)]
    public void Leaving_a_jigsaw_and_then_the_jigsaw_menu_lands_on_what_opened_each(MenuDevice device, bool byBackButton)
    {
        using var game = TestGame.At("Select", save => save.CollectableTypeIncreaseCount(CollectableType.Puzzle, 4));
        var hands = new MenuHands(device, game.Host.Step).Await("Select").Wait(0.5f).Choose("Jigsaws Button");
        new PuzzleHands(device, game.Host.Step).Choose("DoubleJump").AwaitBoard().Leave();
        hands.Wait(0.5f);
        Assert.Equal("DoubleJump", Scenes.Find<MenuPuzzleProgression>()!.Highlighted?.puzzle.Name);

        if (byBackButton)
        {
            hands.Push(-Vector2.UnitX);
            Assert.Equal("Back Button", Scenes.Find<MenuPuzzleProgression>()!.Pointed?.Name);
            hands.Confirm();
        }
        else
        {
            hands.Back();
        }

        hands.Await("Select").Wait(0.5f);
        Assert.Equal("Jigsaws Button", Menus.Selected?.Name);
    }

    // A zone's open level buttons lead to one another in their order; in the mirror the table's left is the screen's right.
    [Theory]
    [InlineData(false, 1, "Level 1 Button", "Right", "Level 2 Button")]
    [InlineData(false, 1, "Level 3 Button", "Left", "Level 2 Button")]
    [InlineData(false, 9, "Level 9 Button", "Right", "Level 10 Button")]
    [InlineData(false, 9, "Level 11 Button", "Left", "Level 10 Button")]
    [InlineData(true, 1, "Level 1 Button", "Left", "Level 2 Button")]
    [InlineData(true, 1, "Level 3 Button", "Right", "Level 2 Button")]
    public void The_level_buttons_lead_left_and_right_to_the_levels_beside_them(
        bool mirrored, int current, string from, string push, string to)
    {
        using var game = TestGame.At("Select", save =>
        {
            save.PuzzleDone("Mirror");
            save.IsMirrorMode = mirrored;
            (save.lastLevelProgression, save.currentLevelProgression) = (17, current);
        });
        var hands = new MenuHands(MenuDevice.Keyboard, game.Host.Step).Await("Select").Wait(0.5f);
        Menus.Select(Scenes.FindAll<Widget>().Single(widget => widget.Name == from && widget.Object.IsActive).Object);
        hands.Wait(0.5f).Push(Directions.Single(direction => direction.Name == push).Direction);
        Assert.Equal(to, Menus.Selected?.Name);
    }

    // The buttons around the table lie across from its levels, not in line: they lead to the level in view, the one left last,
    // and the levels lead up to the nearer zone arrow, down to the nearer corner, and on from the ends of their row.
    [Theory]
    [InlineData(false, 0, 1, "Back Button", "Right", "Level 1 Button")]
    [InlineData(false, 0, 1, "Back Button", "Up", "Level 1 Button")]
    [InlineData(false, 0, 1, "Jigsaws Button", "Left", "Level 1 Button")]
    [InlineData(false, 0, 1, "ZoneChangeRight", "Down", "Level 1 Button")]
    [InlineData(false, 0, 1, "ZoneChangeRight", "Right", "ZoneChangeRight")]
    [InlineData(false, 5, 4, "Back Button", "Right", "Level 4 Button")]
    [InlineData(false, 17, 9, "ZoneChangeLeft", "Right", "ZoneChangeRight")]
    [InlineData(false, 17, 9, "ZoneChangeLeft", "Left", "ZoneChangeLeft")]
    [InlineData(false, 17, 9, "ZoneChangeRight", "Down", "Level 9 Button")]
    [InlineData(false, 17, 9, "Mirror Button", "Left", "Level 9 Button")]
    [InlineData(true, 17, 2, "Back Button", "Right", "Level 2 Button")]
    [InlineData(true, 17, 2, "Jigsaws Button", "Left", "Level 2 Button")]
    [InlineData(false, 0, 1, "Level 1 Button", "Left", "Back Button")]
    [InlineData(false, 0, 1, "Level 1 Button", "Right", "Mirror Button")]
    [InlineData(false, 17, 1, "Level 6 Button", "Right", "Mirror Button")]
    [InlineData(false, 17, 1, "Level 2 Button", "Down", "Back Button")]
    [InlineData(false, 17, 1, "Level 5 Button", "Down", "Mirror Button")]
    [InlineData(false, 17, 1, "Level 5 Button", "Up", "ZoneChangeRight")]
    [InlineData(true, 17, 1, "Level 1 Button", "Right", "Mirror Button")]
    [InlineData(true, 17, 1, "Level 6 Button", "Left", "Back Button")]
    public void The_buttons_around_the_table_lead_to_the_level_in_view(
        bool mirrored, int open, int current, string from, string push, string to)
    {
        using var game = TestGame.At("Select", save =>
        {
            save.PuzzleDone("Mirror");
            save.IsMirrorMode = mirrored;
            (save.lastLevelProgression, save.currentLevelProgression) = (open, current);
        });
        var hands = new MenuHands(MenuDevice.Keyboard, game.Host.Step).Await("Select").Wait(0.5f);
        Menus.Select(Scenes.FindAll<Widget>().Single(widget => widget.Name == from && widget.Object.IsActive).Object);
        hands.Wait(0.1f).Push(Directions.Single(direction => direction.Name == push).Direction);
        Assert.Equal(to, Menus.Selected?.Name);
    }

    [Fact]
    public void Only_the_level_that_holds_the_selection_is_lit_and_pointed_at()
    {
        using var game = Select(open: 3, current: 2);
        var hands = new MenuHands(MenuDevice.Keyboard, game.Host.Step);
        var menu = Scenes.Find<MenuSelectManager>()!;
        Assert.Equal(("Level 2 Button", true, "Level 2 Button"), Shown());

        hands.Push(Vector2.UnitX);
        Assert.Equal(("Level 3 Button", true, "Level 3 Button"), Shown());

        // Nor does the prompt to enter a level stay, since "Submit" now goes back.
        hands.Push(-Vector2.UnitY);
        Assert.Equal(("Back Button", false, ""), Shown());

        hands.Push(Vector2.UnitX);
        Assert.Equal(("Level 3 Button", true, "Level 3 Button"), Shown());

        (string?, bool, string) Shown()
        {
            Assert.Equal(menu.arrowLevelSelection.ActiveSelf, menu.enterPrompt.ActiveSelf);
            return (Menus.Selected?.Name, menu.arrowLevelSelection.ActiveSelf, LitLevels());
        }

        static string LitLevels() => string.Join(", ", Scenes.FindAll<ButtonLook>().Where(IsLitLevel).Select(look => look.Name));

        static bool IsLitLevel(ButtonLook look) => look.ShowsSelection && look.Name.StartsWith("Level");
    }

    [Theory]
    [InlineData(MenuDevice.Keyboard)]
    [InlineData(MenuDevice.Pad)]
    public void Each_tap_shorter_than_a_frame_steps_a_language_a_slider_and_a_row_once(MenuDevice device)
    {
        using var game = Title("Options Button");
        var pad = Inputs.Plug(new Gamepad());
        new MenuHands(MenuDevice.Keyboard, game.Host.Step).Reach("Language Button");
        var start = Tongue.TongueCodes.IndexOf(Tongue.TongueCode);
        var languages = Tongue.TongueCodes.Count(code => code != "dev");
        for (var tap = 0; tap < 5; tap++)
        {
            TapWithinFrame(Vector2.UnitX);
        }

        Assert.Equal(Tongue.TongueCodes[(start + 5) % languages], Tongue.TongueCode);

        TapWithinFrame(Vector2.UnitY);
        Assert.Equal("Audio Button", Menus.Selected?.Name);
        TapWithinFrame(Vector2.UnitY);
        Assert.Equal("Controls Button", Menus.Selected?.Name);

        TapWithinFrame(-Vector2.UnitY);
        new MenuHands(MenuDevice.Keyboard, game.Host.Step).Confirm().Wait(0.5f);
        var slider = Menus.Selected!.Require<Slider>();
        var value = slider.Value;
        for (var tap = 0; tap < 3; tap++)
        {
            TapWithinFrame(-Vector2.UnitX);
        }

        Assert.Equal(value - (3 * slider.Step), slider.Value, 3);

        void TapWithinFrame(Vector2 direction)
        {
            var control = device == MenuDevice.Pad ? PadButton(pad, direction) : game.Keyboard[KeyFor(direction)];
            control.Tap();
            game.Step(3);
        }
    }

    [Theory]
    [InlineData(MenuDevice.Keyboard)]
    [InlineData(MenuDevice.Pad)]
    public void The_jigsaw_menus_own_highlight_reaches_every_card_by_keys_and_pads(MenuDevice device)
    {
        using var game = TestGame.At(PuzzleMenuScene.Name, save =>
        {
            foreach (var tier in Statics.configuration.puzzleProgressionSO.puzzleTiers.Take(2))
            {
                Array.ForEach(tier.puzzles, puzzle => save.PuzzleDone(puzzle.Name));
            }
        });
        var hands = new MenuHands(device, game.Host.Step).Wait(1);
        var menu = Scenes.Find<MenuPuzzleProgression>()!;
        var seen = new HashSet<string>();
        for (var sweep = 0; sweep < menu.Cards.Count; sweep++)
        {
            for (var card = 0; card < 6; card++)
            {
                seen.Add(menu.Highlighted!.puzzle.Name);
                hands.Push(-Vector2.UnitY);
            }

            for (var card = 0; card < 6; card++)
            {
                hands.Push(Vector2.UnitY);
            }

            hands.Push(Vector2.UnitX);
        }

        var cards = menu.Cards.SelectMany(tier => tier, (_, card) => card.puzzle.Name).ToList();
        Assert.True(cards.Count > 3);
        Assert.Empty(cards.Except(seen));
    }

    /// <summary>
    /// Every fault found, in words. The page must open on a widget that is seen and marked as selected (the one named, when a
    /// name is given); every push from everything reached must land on such a widget, follow the link that its widget names,
    /// keep to its row when it goes sideways on its own, and change no value on the way. A popup must then close by "Cancel".
    /// A screen that steers a highlight of its own is walked by that highlight instead.
    /// </summary>
    internal static List<string> Walk(TestGame game, MenuDevice device, ScreenState? screen = null)
    {
        var pad = device == MenuDevice.Pad ? Inputs.Plug(new Gamepad()) : null;
        game.Step(2);
        var faults = Scenes.FindAll<ISteeredCursor>().FirstOrDefault(cursor => cursor.IsSteering) is { } steered
            ? WalkCursor(steered, Push, faults: [])
            : Scenes.Find<GamepadCursor>() is { IsEnabled: true } hand
            ? WalkHand(game, hand, pad, faults: [])
            : WalkSelection(game, Push, screen, faults: []);
        if (screen?.IsUp is { } isUp)
        {
            if (!isUp())
            {
                faults.Add("The popup is not up");
            }
            else
            {
                var cancel = pad is null ? game.Keyboard[Key.Escape] : pad.East;
                cancel.Press();
                game.Step(2);
                cancel.Release();
                game.Step(90);
                if (isUp())
                {
                    faults.Add("\"Cancel\" leaves the popup up");
                }
                else if (screen.BackTo is { } opener && Menus.Selected?.Name != opener)
                {
                    faults.Add($"\"Cancel\" leaves the selection on '{Menus.Selected?.Name}', not on '{opener}' that opened the popup");
                }
            }
        }

        return faults;

        void Push(Vector2 direction)
        {
            var control = pad is null ? game.Keyboard[KeyFor(direction)] : PadButton(pad, direction);
            control.Press();
            game.Step(2);
            control.Release();
            game.Step(3);
        }
    }

    private static List<string> WalkSelection(TestGame game, Action<Vector2> push, ScreenState? screen, List<string> faults)
    {
        var first = screen?.First;
        var targets = Scenes.FindAll<Widget>().Where(PointerCanPress).ToList();
        var opened = Usable(Menus.Selected);
        if (opened is null && targets.Count == 0)
        {
            // A box that any key closes, such as the game's message, has nothing to steer.
            return faults;
        }

        if (opened is null)
        {
            faults.Add($"It opens with {(Menus.Selected is { } held ? $"'{held.Name}', which cannot be used," : "nothing")} selected");
            push(-Vector2.UnitY);
            opened = Usable(Menus.Selected);
            if (opened is null)
            {
                faults.Add("A push selects nothing either");
                return faults;
            }
        }
        else if (Unseen(opened) is { } why)
        {
            faults.Add($"It opens on '{opened.Name}', which {why}");
        }
        else if (first is not null && opened.Name != first)
        {
            faults.Add($"It opens on '{opened.Name}', not on '{first}'");
        }

        var reached = new List<Widget> { opened };
        for (var i = 0; i < reached.Count; i++)
        {
            foreach (var (name, direction) in Directions)
            {
                screen?.Keep?.Invoke(game);
                var from = Live(reached[i]);
                Menus.Select(from.Object);

                // What the last push set going, such as a slide, comes to rest first.
                game.Step(45);
                var before = Values();
                push(direction);
                var now = Menus.Selected;
                var to = Usable(now);
                var changed = Values().Zip(before).FirstOrDefault(pair => pair.First.Value != pair.Second.Value).First.Key;
                if (to is null)
                {
                    faults.Add($"{name} from '{from.Name}' strands the selection on {(now is null ? "nothing" : $"'{now.Name}'")}");
                    continue;
                }

                if (to != from && !to.CanTakeSelection)
                {
                    faults.Add($"{name} from '{from.Name}' selects '{to.Name}', which is covered or takes no part");
                }
                else if (to != from && Unseen(to) is { } why)
                {
                    faults.Add($"{name} from '{from.Name}' selects '{to.Name}', which {why}");
                }

                var link = LinkOf(from, direction);
                if (link is not null && link != to)
                {
                    faults.Add($"{name} from '{from.Name}' selects '{to.Name}', not '{link.Name}' that it is linked to");
                }
                else if (link is null && direction.X != 0 && to != from && !SideBySide(from, to))
                {
                    faults.Add($"{name} from '{from.Name}' leaves its row for '{to.Name}'");
                }

                if (changed is not null && (to != from || direction.X == 0 || !from.HoldsSideways))
                {
                    faults.Add($"{name} from '{from.Name}' to '{to.Name}' changes the {changed}");
                }

                if (!reached.Exists(widget => Same(widget, to)))
                {
                    reached.Add(to);
                }
            }
        }

        foreach (var target in targets.Where(target => !reached.Exists(widget => Same(widget, target) || Same(widget, target.Steps))))
        {
            faults.Add($"'{target.Name}' ({target.Object.Path}) cannot be reached");
        }

        return faults;

        // A state brought back by loading its scene again has widgets of its own, in the same places.
        static bool Same(Widget widget, Widget? other) => other is not null && widget.Object.Path == other.Object.Path;

        static Widget Live(Widget widget) =>
            widget.Exists() ? widget : Scenes.FindAll<Widget>().FirstOrDefault(other => Same(widget, other)) ?? widget;
    }

    // A highlight of the screen's own goes from place to place as the selection would, and must reach every place it has.
    private static List<string> WalkCursor(ISteeredCursor cursor, Action<Vector2> push, List<string> faults)
    {
        if (cursor.Pointed is null)
        {
            faults.Add("It opens with nothing highlighted");
        }
        else if (UnseenPlace(cursor.Pointed) is { } why)
        {
            faults.Add($"It opens on '{cursor.Pointed.Name}', which {why}");
        }

        var reached = new List<SceneObject>();
        if (cursor.Pointed is { } start)
        {
            reached.Add(start);
        }

        for (var i = 0; i < reached.Count; i++)
        {
            var from = reached[i];
            foreach (var (name, direction) in Directions)
            {
                cursor.PointAt(from);
                push(direction);
                if (cursor.Pointed is not { } to)
                {
                    faults.Add($"{name} from '{from.Name}' leaves nothing highlighted");
                    continue;
                }

                if (to != from && UnseenPlace(to) is { } unseen)
                {
                    faults.Add($"{name} from '{from.Name}' highlights '{to.Name}', which {unseen}");
                }

                if (!reached.Contains(to))
                {
                    reached.Add(to);
                }
            }
        }

        foreach (var place in cursor.Places.Where(place => !reached.Contains(place)))
        {
            faults.Add($"'{place.Name}' ({place.Path}) cannot be reached by the highlight");
        }

        return faults;
    }

    // A screen that keys and pads point at with a hand must let the hand reach everything that a pointer could press.
    private static List<string> WalkHand(TestGame game, GamepadCursor hand, Gamepad? pad, List<string> faults)
    {
        foreach (var target in Scenes.FindAll<Widget>().Where(PointerCanPress).ToList())
        {
            var goal = target.Rect.ScreenCentre;
            for (var frame = 0; frame < 600 && !target.IsHovered; frame++)
            {
                var way = goal - hand.GetVirtualMousePosition();
                var push = new Vector2(MathF.Abs(way.X) > 8 ? MathF.Sign(way.X) : 0, MathF.Abs(way.Y) > 8 ? MathF.Sign(way.Y) : 0);
                Hold(push);
                game.Step(1);
            }

            Hold(Vector2.Zero);
            game.Step(2);
            if (!target.IsHovered)
            {
                faults.Add($"'{target.Name}' ({target.Object.Path}) cannot be reached by the hand");
            }
        }

        return faults;

        void Hold(Vector2 push)
        {
            if (pad is not null)
            {
                pad.LeftStick.Set(push == Vector2.Zero ? push : Vector2.Normalize(push));
                return;
            }

            game.Keyboard[Key.Left].Set(push.X < 0);
            game.Keyboard[Key.Right].Set(push.X > 0);
            game.Keyboard[Key.Down].Set(push.Y < 0);
            game.Keyboard[Key.Up].Set(push.Y > 0);
        }
    }

    // The link that a push should follow: one that can take the selection now. Where the table is seen in a mirror, its
    // widgets are linked as they are laid out, so that left on the screen is right among them.
    private static Widget? LinkOf(Widget from, Vector2 direction)
    {
        if (from.Navigation.Mode != NavigationMode.Explicit || (from.HoldsSideways && direction.X != 0))
        {
            return null;
        }

        if (EventSystem.Current?.Module is { IsMirrored: true } && from.Rect.Canvas?.Mode != CanvasMode.Screen)
        {
            direction.X = -direction.X;
        }

        var navigation = from.Navigation;
        var link = direction.X != 0 ? direction.X < 0 ? navigation.Left : navigation.Right
            : direction.Y > 0 ? navigation.Up : navigation.Down;
        return link.Exists() && link.CanTakeSelection ? link : null;
    }

    private static Widget? Usable(SceneObject? selected) =>
        selected is { IsActive: true } && selected.Get<Widget>() is { IsUsable: true } widget ? widget : null;

    /// <summary>Why the player could not see that a widget holds the selection, or null when they can.</summary>
    private static string? Unseen(Widget widget) => UnseenPlace(widget.Object);

    private static string? UnseenPlace(SceneObject place)
    {
        if (!place.IsActive)
        {
            return "is hidden";
        }

        var seen = 1f;
        for (var node = place.Transform; node is not null; node = node.Parent)
        {
            seen *= node.Object.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
        }

        if (seen < 0.05f)
        {
            return "is faded out";
        }

        // A button over the whole screen is the screen itself, and what it says is all there is to see.
        var rect = place.Require<UIRect>();
        if (rect.Covers(Vector2.One * 4) && rect.Covers(Screen.Size - (Vector2.One * 4)))
        {
            return null;
        }

        var centre = rect.ScreenCentre;
        if (centre.X < 0 || centre.Y < 0 || centre.X > Screen.Width || centre.Y > Screen.Height)
        {
            return "is off the screen";
        }

        // A widget inside it, such as an arrow on a row, marks only itself.
        return place.GetAllInChildren<ISelectionLook>().Any(look => look.ShowsSelection && MarksOnly(look, place))
            ? null
            : "shows no mark of it";

        static bool MarksOnly(ISelectionLook look, SceneObject place) =>
            (look as Component)?.Object.GetInParents<Widget>() is not { } owner || owner.Object == place;
    }

    // Two widgets share a row when their spans on the screen overlap from top to bottom.
    private static bool SideBySide(Widget one, Widget other)
    {
        var (a, b) = (Span(one), Span(other));
        return a.Low < b.High && b.Low < a.High;

        static (float Low, float High) Span(Widget widget)
        {
            var rect = widget.Rect;
            var (low, high) = (float.MaxValue, float.MinValue);
            foreach (var y in (float[])[rect.Min.Y, rect.Max.Y])
            {
                var world = widget.Transform.PointToWorld(new Vector3((rect.Min.X + rect.Max.X) / 2, y, 0));
                var pixel = (rect.Canvas?.WorldToScreen(world) ?? world.AsVector2()).Y;
                (low, high) = (MathF.Min(low, pixel), MathF.Max(high, pixel));
            }

            return (low, high);
        }
    }

    // A button over the whole screen takes a tap or "Submit" anywhere, and has no place of its own to be reached at.
    private static bool PointerCanPress(Widget widget) =>
        widget.IsUsable && widget.Object.Get<Graphic>() is { CatchesPointer: true }
        && Host.System<UISystem>().Pick(widget.Rect.ScreenCentre)?.Transform.IsWithin(widget.Transform) == true
        && !(widget.Rect.Covers(Vector2.One * 4) && widget.Rect.Covers(Screen.Size - (Vector2.One * 4)));

    private static List<KeyValuePair<string, float>> Values()
    {
        var values = new List<KeyValuePair<string, float>>
        {
            new($"language ({Tongue.TongueCode})", Tongue.TongueCodes.IndexOf(Tongue.TongueCode)),
        };
        values.AddRange(
            Scenes.FindAll<Slider>().Select(slider => new KeyValuePair<string, float>($"value of '{slider.Name}'", slider.Value)));
        if (Scenes.Find<SlideshowManager>() is { } show)
        {
            values.Add(new("slide", show.slideshowHorizontal.Transform.LocalPosition.X));
        }

        return values;
    }

    /// <summary>One state of a screen to walk.</summary>
    /// <param name="Open">Plays up to the state, in a game of its own.</param>
    /// <param name="First">What the state must open on, where the screen's rules say; otherwise anything seen will do.</param>
    /// <param name="IsUp">For a popup, whether it is up.</param>
    /// <param name="BackTo">For a popup, what "Cancel" must give the selection back to.</param>
    /// <param name="Keep">Brings the state about, and back before each push, where a push may leave it (as a page turns).</param>
    internal sealed record ScreenState(
        Func<TestGame> Open, string? First = null, Func<bool>? IsUp = null, string? BackTo = null, Action<TestGame>? Keep = null);

    // States count from 1.
    private static void ShowSlide(TestGame game, int slide)
    {
        var show = Scenes.Find<SlideshowManager>()!;
        var hands = new MenuHands(MenuDevice.Keyboard, game.Host.Step);
        for (var turns = 0; turns < 2 * show.m_numberOfSlides && Slide() != slide; turns++)
        {
            show.ChangeCurrentSlideHorizontal(Slide() < slide ? -1 : 1);
            hands.Wait(0.6f);
        }

        Assert.Equal(slide, Slide());

        int Slide() => 1 + (int)MathF.Round(-show.slideshowHorizontal.Transform.LocalPosition.X / show.stepSize.X);
    }

    // Turned on from its last page, the book shuts and leaves, and is opened again.
    private static void ShowPage(TestGame game, int page)
    {
        var hands = new MenuHands(MenuDevice.Keyboard, game.Host.Step);
        if (Scenes.Find<BookManager>() is not { } open || open.PagesFinished >= open._browseBounds.Upper)
        {
            hands.Until(() => !Statics.IsLoading, "the book to leave");
            Statics.BookNextSceneName = "Start";
            GameManager.Instance.SceneLoad(Storybook.CompleteScene);
            hands.Await(Storybook.CompleteScene);
        }

        var manager = Scenes.Find<BookManager>()!;
        while (manager.PagesFinished != page)
        {
            var before = manager.PagesFinished;
            hands.Until(() =>
            {
                if (!manager.book.IsMoving)
                {
                    (before < page ? (Action)manager.TurnPageNext : manager.TurnPagePrevious)();
                }

                return manager.PagesFinished != before;
            }, $"page {page}");
        }

        hands.Until(() => !manager.book.IsMoving, "the book to rest");
    }

    private static void ShowZone(TestGame game, int zone)
    {
        var menu = Scenes.Find<MenuSelectManager>()!;
        var direction = Statics.SessionData.IsMirrorMode ? -1 : 1;
        new MenuHands(MenuDevice.Keyboard, game.Host.Step).Until(() =>
        {
            var shown = Array.IndexOf(menu.zoneNames, menu.zoneNameText.TextCode) + 1;
            if (shown != zone && !menu.IsChanging)
            {
                menu.ChangeWorldButtonPressed(shown < zone ? direction : -direction);
            }

            return shown == zone && !menu.IsChanging;
        }, $"zone {zone}");
    }

    private static Key KeyFor(Vector2 direction) =>
        direction.X < 0 ? Key.Left : direction.X > 0 ? Key.Right : direction.Y > 0 ? Key.Up : Key.Down;

    private static ButtonControl PadButton(Gamepad pad, Vector2 direction) =>
        direction.X < 0 ? pad.Left : direction.X > 0 ? pad.Right : direction.Y > 0 ? pad.Up : pad.Down;

    // A question of a menu is up while its buttons answer.
    private static bool Popup(string name) =>
        Scenes.FindAll<PopupSelection>(includeInactive: true).Any(popup => popup.Name == name && popup.Object.IsActive
            && popup.Require<CanvasGroup>() is { Interactable: true, Alpha: > 0 });

    private static bool GateShows() => ModalScreen.IsAnyShowing;

    private static TestGame Title(params string[] choices) => Title(true, false, choices);

    private static TestGame Title(bool started = true, bool pressToStart = false, params string[] choices)
    {
        var game = TestGame.At("Start", save => (save.Started, save.shouldShowStart, save.lastLevelProgression) = (started, pressToStart, 3));
        var hands = new MenuHands(MenuDevice.Keyboard, game.Host.Step).Until(() => Menus.Selected is not null, "a selection");
        foreach (var choice in choices)
        {
            hands.Choose(choice).Wait(1);
        }

        return game;
    }

    private static TestGame Jigsaws(params string[] done)
    {
        var game = TestGame.At(PuzzleMenuScene.Name, save => Array.ForEach(done, save.PuzzleDone));
        new MenuHands(MenuDevice.Keyboard, game.Host.Step).Wait(1);
        return game;
    }

    private static TestGame Select(bool mirrored = false, int puzzles = 0, int open = 8, int current = 1)
    {
        var game = TestGame.At("Select", save =>
        {
            // The mirrored journey keeps its progress apart, so it is chosen first.
            if (mirrored)
            {
                save.PuzzleDone("Mirror");
                save.IsMirrorMode = true;
            }

            (save.lastLevelProgression, save.currentLevelProgression) = (open, current);
            save.CollectableTypeIncreaseCount(CollectableType.Puzzle, puzzles);
        });
        var hands = new MenuHands(MenuDevice.Keyboard, game.Host.Step).Await("Select").Wait(0.5f);
        if (puzzles > 0)
        {
            hands.Confirm().Wait(1.5f);
        }

        return game;
    }

    private static TestGame Paused(params string[] pages)
    {
        var game = TestGame.At("Level01");
        var hands = new MenuHands(MenuDevice.Keyboard, game.Host.Step).Wait(0.5f).Pause();
        foreach (var page in pages)
        {
            hands.Choose(page).Wait(0.5f);
        }

        return game;
    }

    private static TestGame Shown(Action show, params string[] choices)
    {
        var game = TestGame.At("Start", save => (save.Started, save.shouldShowStart) = (true, false));
        var hands = new MenuHands(MenuDevice.Keyboard, game.Host.Step).Wait(0.5f);
        show();
        hands.Wait(1);
        foreach (var choice in choices)
        {
            hands.Choose(choice).Wait(1);
        }

        return game;
    }

    private static TestGame Opened(string scene)
    {
        if (scene == Storybook.CompleteScene)
        {
            Statics.BookNextSceneName = "Start";
        }

        var game = TestGame.At(scene);
        new MenuHands(MenuDevice.Keyboard, game.Host.Step).Wait(1);
        return game;
    }
}
