/*
 * Builds the pause canvas and wires it to a GamePauseMenuManager, which is added early because the
 * buttons need its methods as handlers. Everything but the corner button hangs under one hidden
 * root, so the menu starts closed and opens by activating that root. The controls and audio pages
 * come from SettingsPages, each with its own back button in the same corner.
 */
namespace Vexley.Content;

/// <summary>Builds the pause menu, with a corner button that opens it for a mouse or a finger.</summary>
public static class PauseMenu
{
    public static GamePauseMenuManager Build()
    {
        var screen = UIKit.NewScreen("Pause Menu", ScreenOrder.Pause);
        screen.Group();
        var menu = screen.Add<GamePauseMenuManager>();
        // Sits beside the root, not in it, so it can be seen and pressed while the menu is closed.
        menu.PauseButton =
            screen.Box("Pause Button", Alignment.TopRight, -76, -76, 100, 100).AsRoundButton(Art.Pause, menu.RequestPause)
                .ForPointerOnly().Object;

        var root = menu.goRoot = screen.Cover("Root").Hidden();
        root.Shade();
        menu.BaseMenuSceneObject = GeneralPage(root, menu);
        menu.ControlsSceneObject = SettingsPages.Controls(root);
        menu.m_backButtonControlsSceneObject = root.BackButton(menu.CancelControls).Object;
        // Kept as a Button, since the audio page links it into its ring of sliders.
        var audioBack = root.BackButton(menu.CancelAudio);
        menu.m_backButtonAudioSceneObject = audioBack.Object;
        (menu.AudioSettingsSceneObject, menu.settingsAudioGeneralVolumeSlider, menu.settingsAudioMusicVolumeSlider,
            menu.settingsAudioVoicesVolumeSlider) = SettingsPages.Audio(
            root, audioBack, menu.MenuStartChangeGeneralVolume, menu.MenuStartChangeMusicsVolume, menu.MenuStartChangeVoicesVolume);
        return menu;
    }

    private static SceneObject GeneralPage(SceneObject root, GamePauseMenuManager menu)
    {
        var page = root.Box("General Page", Alignment.Centre, 0, -30, 720, 780);
        page.AsPanel("MenuPause", ribbonWidth: 520);
        UIKit.Chain(
            vertical: true,
            Row("Continue", 0).AsButton("MenuContinue", menu.Continue),
            Row("Controls", 1).AsButton("MenuControls", menu.SubmitControls),
            Row("Audio", 2).AsButton("MenuAudio", menu.SubmitAudio),
            Row("Exit", 3).AsButton("MenuPauseExit", menu.Exit),
            Row("Exit To Title", 4).AsButton("MenuPauseExitToTitle", menu.ExitToMenuStart));
        return page;

        // Rows are 118 apart and 104 high, leaving gaps of 14. The fifth is centred at -638 and
        // ends at -690, inside the page's 780.
        SceneObject Row(string name, int index) => page.Box(name, Alignment.Top, 0, -166 - index * 118, 520, 104);
    }
}
