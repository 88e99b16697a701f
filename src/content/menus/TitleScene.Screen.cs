/*
 * Builds the title's canvas and gives its parts to MenuStartManager, whose methods the buttons
 * call. AddScreen goes through the logo, the start prompt, the main menu, the settings and the
 * extras, then adds the new game warning, a black cover and the version text. The order matters in
 * one place at least: the warning looks up a button that the main menu has made. Page,
 * ButtonColumn and Row are the common building blocks, with pages and the main menu hidden at
 * first. LanguageName keeps the language row's text in step with the chosen language.
 */
namespace Vexley.Content;

internal static partial class TitleScene
{
    /// <summary>The menu stands in a column to the left of the heroes.</summary>
    private const float Column = -390;

    /// <summary>
    /// The poses move a child called "Prompt", found from the page that carries the animator, so
    /// that object can't be renamed alone.
    /// </summary>
    private static readonly AnimatorController PromptMoves = AnimatorController.Of(
        AnimationClip.Hold("Waiting", Pose.Rest, 1.6f).Wave(Pose.Rest.Scale("Prompt", 1.035f)),
        new AnimationClip("Press A to Start Submit", 0.4f).Key(0, Pose.Rest).Key(0.12f, Pose.Rest.Scale("Prompt", 1.2f))
            .Key(0.4f, Pose.Rest));

    private static void AddScreen(MenuStartManager menu)
    {
        var screen = UIKit.NewScreen("Title Canvas");
        AddLogo(menu, screen);
        AddPressToStart(menu, screen);
        AddMainMenu(menu, screen);
        AddSettings(menu, screen);
        AddExtras(menu, screen);

        var (warning, frame) = screen.Question(
            "MenuNewGameWarning",
            ("MenuNewGameYes", menu.OnPopupNewGameConfirmationOk),
            ("MenuNewGameNo", menu.OnPopupNewGameConfirmationCancel));
        (menu.m_newGameWarningPopup, menu.m_newGameWarningPopupFrame) = (warning, frame);

        // A child who keeps pressing must not lose a game by it.
        var selection = warning.Require<PopupSelection>();
        // The answers are found by their text keys, which Question gives them as names.
        selection.First = frame.RequireChild("MenuNewGameNo").Require<Button>();
        // The main menu has to exist by now, as its group is the way to this button.
        selection.Opener = menu.MainMenuCanvasGroup.Object.FindDescendant("New Game Button");

        // Starts fully clear, so it covers nothing until the menu raises its alpha.
        menu.BlackScreenCanvasGroup = screen.Cover("Black Screen").Picture(null, Colour.Hex(0x120C30)).Group(alpha: 0);
        var version = screen.Box("Version", Alignment.BottomRight, -110, 30, 200, 40);
        version.Add<GameDebugCanvas>(overlay => overlay._version = version.Writes("", Lettering.Sign.Sized(28).Aligned(Alignment.Right)));
    }

    private static void AddLogo(MenuStartManager menu, SceneObject screen)
    {
        var logo = screen.Box("Logo", Alignment.Centre, 0, 230, 1080, 456).Picture(Art.Logo);
        logo.Box("Subtitle", Alignment.Bottom, -70, 6, 800, 90).Says("MenuSubtitle", Lettering.Sign.Sized(66));
        menu.LogoA = logo.Require<UIRect>();
        // An empty box without size or picture: it gives the menu a second place and scale for the
        // logo, above the column of buttons. At 0.6 the logo's 1080 units come to 648.
        menu.LogoB = screen.Box("Logo Place", Alignment.Centre, Column + 10, 320, 0, 0).Require<UIRect>();
        menu.LogoB.Transform.LocalScale = new Vector3(0.6f);
    }

    private static void AddPressToStart(MenuStartManager menu, SceneObject screen)
    {
        var page = screen.Cover("Press To Start");
        menu.PressACanvasGroup = page.Group();
        // The outer box holds the place and the inner one is scaled by the animation, so the two
        // don't interfere.
        page.Box("Prompt Place", Alignment.Bottom, 0, 150, 760, 100).Cover("Prompt").Picture(Art.Plaque)
            .Cover("Text", 30, 8, 30, 8).SaysByDevice("MenuToStart", Lettering.Sign.Sized(50));
        page.Add<Animator>(animator => animator.Controller = PromptMoves);
        // Covers the whole page, so a click or touch anywhere starts the game, while keys and pads
        // can't select it.
        page.Cover("Invisible Continue Button").Pressable(menu.PressAToStart_Submit).ForPointerOnly();
    }

    private static void AddMainMenu(MenuStartManager menu, SceneObject screen)
    {
        // Hidden and also at alpha 0, so the menu has to undo both before the buttons can be seen.
        var column = ButtonColumn(screen, "Main Menu").Hidden();
        menu.MainMenuCanvasGroup = column.Group(alpha: 0);
        menu.MainMenuContinueButton = Row(column, "Continue Button", "MenuContinue", menu.MenuStartContinueSubmit);
        Row(column, "New Game Button", "MenuNewGame", menu.MenuStartNewGameSubmit);
        Row(column, "Options Button", "MenuOptions", menu.MenuStartSettingsSubmit);
        Row(column, "Extras Button", "MenuExtras", menu.MenuStartExtraSubmit);
        menu.exitButton = Row(column, "Quit Button", "MenuQuit", menu.MenuStartQuit);
    }

    private static void AddSettings(MenuStartManager menu, SceneObject screen)
    {
        // The cancel method passed here is what this page's back button calls; the other pages
        // below each bring their own.
        var page = menu.settingsMenuParent = Page(screen, "Settings", menu.MenuStartSettingsCancel);
        var column = ButtonColumn(page, "Buttons");
        menu.settingsControls = Row(column, "Controls Button", "MenuControls", menu.MenuStartControlsSubmit, Art.Cog);
        menu.settingsAudio = Row(column, "Audio Button", "MenuAudio", menu.MenuStartSettingsAudioSubmit, Art.Music);
        var language = AddLanguageRow(menu, column);

        // Two small buttons of 243 with a gap of 14 fill the 500 of a full row.
        var grownUps = column.Slot("Grown-ups", 500, 84).Stacked(vertical: false, spacing: 14);
        var privacy = SmallRow(grownUps, "MenuPrivacy", menu.OnPrivacyPolicyClicked);
        SmallRow(grownUps, "MenuLicence", menu.OnEULAClicked);
        if (EmailHelper.supportEmailAddress != "")
        {
            SmallRow(column, "MenuSupport", menu.OnSupportClicked);
        }

        // Written last because it needs the buttons above and below. Left and right stay out of
        // it, since on this row they change the language.
        language.Navigation = Navigation.Explicit(up: menu.settingsAudio.Require<Button>(), down: privacy);

        menu.controllerMappingsCanvas = Page(screen, "Controls", menu.MenuStartControlsCancel, dimmed: true);
        SettingsPages.Controls(menu.controllerMappingsCanvas);
        // Page must come first: it makes the "Back Button" that is looked up by name for the audio
        // page's links.
        menu.settingsAudioParent = Page(screen, "Audio", menu.MenuStartSettingsAudioCancel, dimmed: true);
        (_, menu.settingsAudioGeneralVolumeSlider, menu.settingsAudioMusicVolumeSlider, menu.settingsAudioVoicesVolumeSlider) =
            SettingsPages.Audio(
                menu.settingsAudioParent,
                menu.settingsAudioParent.RequireChild("Back Button").Require<Button>(),
                menu.MenuStartChangeGeneralVolume,
                menu.MenuStartChangeMusicsVolume,
                menu.MenuStartChangeVoicesVolume);

        static Button SmallRow(SceneObject parent, string key, Action pressed)
        {
            var button = parent.Slot(key, 243, 84).AsButton(key, pressed);
            // The label is made by AsButton, so its size can't be set before that.
            button.GetInChildren<Label>()!.FontSize = 32;
            return button;
        }
    }

    private static Button AddLanguageRow(MenuStartManager menu, SceneObject column)
    {
        var row = column.Slot("Language Button", 500, 108);
        // The arrows' inner edges stand 130 from the middle: the name keeps a third of an arrow from them, and a long one shrinks.
        var name = row.Planked().Cover("Text", 156, 10, 156, 18).Writes("", Lettering.Sign);
        (name.Wraps, name.SmallestFontSize) = (false, 28);
        // Goes on the label's own object, because the component looks for its Label there.
        name.Object.Add<LanguageName>();
        var arrows = new List<Button>();
        // The loop variable is new in each round, so each arrow's action keeps its own side, -1 or
        // 1.
        foreach (var side in (int[])[-1, 1])
        {
            arrows.Add(row.Box(side < 0 ? "Previous Language" : "Next Language", Alignment.Centre, side * 168, 4, 76, 76)
                .AsRoundButton(Art.Arrow, () => menu.ChangeLanguage(side), flipped: side < 0).ForPointerOnly());
        }

        // The menu may change the language by left and right just while this row is selected;
        // without the lock on leaving, those keys would go on changing it from other rows.
        EventTrigger.Of(row).On(UIEventType.Select, menu.MenuStartAllowLanguageChange)
            .On(UIEventType.Deselect, menu.MenuStartLockLanguageChange);

        // Left and right on the row are the arrows, which the menu reads for itself.
        var button = row.Pressable(() => menu.ChangeLanguage(1));
        button.HoldsSideways = true;
        // Has to wait for the row's button, which is made after the arrows.
        arrows.ForEach(arrow => arrow.Steps = button);
        return button;
    }

    private static void AddExtras(MenuStartManager menu, SceneObject screen)
    {
        menu.extraMenuParent = Page(screen, "Extras", menu.MenuStartExtraCancel);
        var column = ButtonColumn(menu.extraMenuParent, "Buttons");
        menu.extraBook = Row(column, "Book Button", "MenuStorybook", menu.MenuStartBookSubmit, Art.Book);
        Row(column, "Slideshow Button", "MenuSlideshow", menu.MenuStartSlideshowSubmit, Art.Pictures);
        Row(column, "Credits Button", "MenuCredits", menu.MenuStartCreditsSubmit, Art.Star);
    }

    private static SceneObject Page(SceneObject screen, string name, Action back, bool dimmed = false)
    {
        // Made hidden, so a page shows nothing until the menu switches it on.
        var page = screen.Cover(name).Hidden();
        if (dimmed)
        {
            // The shade is laid before the back button and whatever the caller adds, so that it
            // lies behind them.
            page.Shade();
        }

        // AddSettings finds this button again by the name "Back Button".
        page.BackButton(back);
        return page;
    }

    /// <summary>
    /// The column is as wide as its rows, 500, and fills from the top, so a missing row leaves its
    /// gap at the bottom.
    /// </summary>
    private static SceneObject ButtonColumn(SceneObject parent, string name) =>
        parent.Box(name, Alignment.Centre, Column, -170, 500, 580).Stacked(vertical: true, spacing: 14, Alignment.Top);

    /// <summary>
    /// Gives the object rather than the button, since the menu's fields hold objects; a caller that
    /// needs the button asks for it.
    /// </summary>
    private static SceneObject Row(SceneObject column, string name, string key, Action pressed, Sprite? icon = null) =>
        column.Slot(name, 500, 108).AsButton(key, pressed, icon).Object;

    /// <summary>Shows what the current language calls itself.</summary>
    private sealed class LanguageName : Component
    {
        /// <summary>
        /// Listens just while enabled, and OnDisable takes the same method off again, so a hidden
        /// page is not called and repeated showing does not pile up listeners.
        /// </summary>
        protected override void OnEnable() => Tongue.ChangedEventAdd(Show);

        protected override void OnDisable() => Tongue.ChangedEventSub(Show);

        private void Show()
        {
            // Matches by the code of the current language and takes the name written in that
            // language itself, not a translated one.
            var name = Languages.All.FirstOrDefault(language => language.Code == Tongue.TongueCode).OwnName;
            // A right-to-left name needs two things at once: its letters prepared by ArabicFix,
            // and the label's direction turned. Both are set on each change, so going back to a
            // left-to-right language clears the direction.
            var label = Require<Label>();
            (label.Text, label.RightToLeft) = (Tongue.IsRightToLeft ? Tongue.ArabicFix(name) : name, Tongue.IsRightToLeft);
        }
    }
}
