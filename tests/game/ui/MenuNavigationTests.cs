using Vexley.Content;
using Vexley.Playtest;
using Wrenfield;

namespace Vexley.Tests;

/// <summary>
/// Walks the navigation of each menu screen as a player with keys or a pad would: from the first selection, every push in
/// every direction from everything reached. It names each button that a pointer could press and the walk never reaches, each
/// push that leaves nothing usable selected or changes a value on its way to another widget, and each that passes a link by.
/// </summary>
public class MenuNavigationTests
{
    private static readonly (string Name, Vector2 Direction)[] Directions =
        [("Up", Vector2.UnitY), ("Down", -Vector2.UnitY), ("Left", -Vector2.UnitX), ("Right", Vector2.UnitX)];

    private static readonly Dictionary<string, Func<TestGame>> Screens = new()
    {
        ["title"] = () => Title(),
        ["title options"] = () => Title("Options Button"),
        ["title controls"] = () => Title("Options Button", "Controls Button"),
        ["title audio"] = () => Title("Options Button", "Audio Button"),
        ["title extras"] = () => Title("Extras Button"),
        ["new game question"] = () => Title("New Game Button"),
        ["level select"] = () => Select(),
        ["level select, second zone"] = () => Select(open: 17, current: 9),
        ["level select in the mirror"] = () => Select(mirrored: true),
        ["level select, from the last zone"] = () => Select(open: 17, current: 18),
        ["level select, puzzle ready"] = () => Select(puzzles: 4, open: 1),
        ["level select, puzzles required"] = () => Select(puzzles: 4, open: 1, current: 2),
        ["pause"] = () => Paused(),
        ["pause controls"] = () => Paused("Controls"),
        ["pause audio"] = () => Paused("Audio"),
        ["division gate"] = () => Shown(() => ParentGate.ShowParentGate(null)),
        ["sequence gate"] = () => Shown(() => ParentGate.ShowNumbersParentGate(noFail: false, null)),
        ["age request"] = () => Shown(() => Mobile.ShowAgeRequest(null)),
        ["age confirmation"] = () => Shown(() =>
        {
            ParentGate.Age = 8;
            ParentGate.ShowAgeRequest("Title", "Year", "Years", "Sure?", "{0} {1}", "Yes", "No", null, forced: true);
        }),
        ["privacy screen"] = () => Shown(() => Mobile.ShowPrivacyScreen(null, null)),
        ["page viewer"] = () => Shown(() => Mobile.ShowEula(null)),
        ["jigsaw menu's popup"] = () =>
        {
            var game = TestGame.At(PuzzleMenuScene.Name, save => save.PuzzleDone("DoubleJump"));
            new PuzzleHands(MenuDevice.Touch, game.Host.Step).Choose("SnowBalls");
            game.Run(1);
            Assert.True(Scenes.Find<MenuPuzzleProgression>()!.m_notEnoughPiecesPopup.ActiveSelf);
            return game;
        },
        ["storybook browse"] = () => Opened(Storybook.CompleteScene),
        ["slideshow"] = () => Opened("Slideshow"),
        ["credits"] = () => Opened("Credits"),
    };

    // Screens that keys and pads take through states of their own: what to call a state, how many there are, and how to bring
    // one about from any other. The walk covers each state, brought back before every push, since a push may leave it.
    private static readonly Dictionary<string, (string Name, Func<int> Count, Action<TestGame, int> Show)> States = new()
    {
        ["slideshow"] = ("slide", () => Scenes.Find<SlideshowManager>()!.m_numberOfSlides, ShowSlide),

        // Past its last page, the book shuts and goes back to the title.
        ["storybook browse"] = ("page", () => Scenes.Find<BookManager>()!._browseBounds.Upper - 1, ShowPage),
        ["level select"] = ("zone", () => 3, ShowZone),
        ["level select in the mirror"] = ("zone", () => 3, ShowZone),
        ["level select, from the last zone"] = ("zone", () => 3, (game, zone) => ShowZone(game, 4 - zone)),
    };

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
        using var game = Screens[screen]();
        var faults = new List<string>();
        if (States.TryGetValue(screen, out var states))
        {
            for (var state = 1; state <= states.Count(); state++)
            {
                states.Show(game, state);
                faults.AddRange(Walk(game, device, () => states.Show(game, state)).Select(fault => $"{states.Name} {state}: {fault}"));
            }
        }
        else
        {
            faults = Walk(game, device);
        }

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

    // The buttons around the table lie across from its levels, not in line: they lead to the level in view, the one left last.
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
        var arrow = Scenes.Find<MenuSelectManager>()!.arrowLevelSelection;
        Assert.Equal(("Level 2 Button", true, "Level 2 Button"), (Menus.Selected?.Name, arrow.ActiveSelf, LitLevels()));

        hands.Push(Vector2.UnitX);
        Assert.Equal(("Level 3 Button", true, "Level 3 Button"), (Menus.Selected?.Name, arrow.ActiveSelf, LitLevels()));

        // By way of level 1.
        hands.Reach("Back Button");
        Assert.Equal(("Back Button", false, ""), (Menus.Selected?.Name, arrow.ActiveSelf, LitLevels()));

        hands.Push(Vector2.UnitX);
        Assert.Equal(("Level 1 Button", true, "Level 1 Button"), (Menus.Selected?.Name, arrow.ActiveSelf, LitLevels()));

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

    /// <summary>Every fault found, in words.</summary>
    /// <param name="restore">Brings back the state walked, before each push.</param>
    internal static List<string> Walk(TestGame game, MenuDevice device, Action? restore = null)
    {
        var pad = device == MenuDevice.Pad ? Inputs.Plug(new Gamepad()) : null;
        game.Step(2);
        var faults = new List<string>();
        var targets = Scenes.FindAll<Widget>().Where(PointerCanPress).ToList();
        if (Usable(Menus.Selected) is null)
        {
            Push(-Vector2.UnitY);
            if (Usable(Menus.Selected) is null)
            {
                faults.Add("Nothing is selected, and a push selects nothing");
                return faults;
            }
        }

        if (Unseen(Usable(Menus.Selected)!) is { } opening)
        {
            faults.Add($"It opens on '{Menus.Selected!.Name}', {opening}");
        }

        var reached = new List<Widget> { Usable(Menus.Selected)! };
        for (var i = 0; i < reached.Count; i++)
        {
            foreach (var (name, direction) in Directions)
            {
                restore?.Invoke();
                var from = Live(reached[i]);
                Menus.Select(from.Object);

                // What the last push set going, such as a slide, comes to rest first.
                game.Step(45);
                var before = Values();
                Push(direction);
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

                if (Unseen(to) is { } unseen)
                {
                    faults.Add($"{name} from '{from.Name}' selects '{to.Name}', {unseen}");
                }

                if (LinkOf(from, direction) is { } link && link != to)
                {
                    faults.Add($"{name} from '{from.Name}' selects '{to.Name}', not '{link.Name}' that it is linked to");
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

        void Push(Vector2 direction)
        {
            var control = pad is null ? game.Keyboard[KeyFor(direction)] : PadButton(pad, direction);
            control.Press();
            game.Step(2);
            control.Release();
            game.Step(3);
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

    // Why the player cannot see that a widget holds the selection, if they cannot.
    private static string? Unseen(Widget widget)
    {
        var centre = widget.Rect.ScreenCentre;
        if (centre.X < 0 || centre.Y < 0 || centre.X > Screen.Size.X || centre.Y > Screen.Size.Y)
        {
            return "which is off the screen";
        }

        var isLit = widget.Object.Get<ButtonLook>() is { ShowsSelection: true }
            || widget.Object.Get<UIKit.ArrowsLight>() is { ShowsSelection: true };
        return isLit ? null : "which lights nothing";
    }

    private static Widget? Usable(SceneObject? selected) =>
        selected is { IsActive: true } && selected.Get<Widget>() is { IsUsable: true } widget ? widget : null;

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

    private static TestGame Title(params string[] choices)
    {
        var game = TestGame.At("Start", save => (save.Started, save.shouldShowStart, save.lastLevelProgression) = (true, false, 3));
        var hands = new MenuHands(MenuDevice.Keyboard, game.Host.Step).Until(() => Menus.Selected is not null, "a selection");
        foreach (var choice in choices)
        {
            hands.Choose(choice).Wait(1);
        }

        return game;
    }

    private static TestGame Select(bool mirrored = false, int puzzles = 0, int open = 8, int current = 1)
    {
        var game = TestGame.At("Select", save =>
        {
            (save.lastLevelProgression, save.currentLevelProgression) = (open, current);
            save.CollectableTypeIncreaseCount(CollectableType.Puzzle, puzzles);
            if (mirrored)
            {
                save.PuzzleDone("Mirror");
                save.IsMirrorMode = true;
            }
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
