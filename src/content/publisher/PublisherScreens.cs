/*
 * Registers builders for the parent gate, web view, review and connection screens with the
 * catalog. Register only hands the builders over, and a screen comes into being when one is run. A
 * builder starts from NewScreen, adds the component that the buttons will call, and then makes and
 * links those buttons. AsPlainButton and HoldSelection also serve GatePanels, which fills the
 * parent gate's screen.
 */
namespace Vexley.Content;

/// <summary>The templates of the publisher's screens, and its settings.</summary>
public static class PublisherScreens
{
    /// <summary>Over every menu, and under the loading panel.</summary>
    private const int SortOrder = ScreenOrder.Pause + 100;

    /// <summary>Where the support button writes to. While it is empty, the button is hidden.</summary>
    private const string SupportEmailAddress = "";

    public static void Register(Catalog catalog)
    {
        // The kit's screens fit themselves to the window, so one layout serves both orientations.
        foreach (var orientation in (string[])["Landscape", "Portrait"])
        {
            // Both orientation keys lead to the same layout, and each run of the builder makes a
            // new screen.
            catalog.AddTemplate("ParentGate/Prefab_ParentGate_" + orientation, () =>
                GatePanels.AddTo(NewScreen("ParentGate", hidesGame: true)));
            catalog.AddTemplate("WebView/Prefab_WebView_" + orientation, BuildWebView);
        }
        catalog.AddTemplate("Review/Prefab_Review_Landscape", BuildReview);
        catalog.AddTemplate("Prefab_CheckInternet", BuildCheckInternet);
        catalog.AddAsset("SupportEmailAddress", () => SupportEmailAddress);
    }

    /// <summary>A plank whose words are filled in by code.</summary>
    internal static (Button Button, Label Text) AsPlainButton(this SceneObject box, Action pressed, string text = "")
    {
        // The label is handed back because it stays empty unless a text is given, and its owner
        // has to fill it.
        var label = box.Planked().Cover("Text", 46, 10, 46, 18).Writes(text, Lettering.Sign);
        return (box.Pressable(pressed), label);
    }

    /// <summary>
    /// A null cancel means that no button stands for cancelling, as on the age and privacy panels.
    /// </summary>
    internal static void HoldSelection(this SceneObject screen, Widget first, Button? cancel) =>
        screen.Add<ModalScreen>(modal => (modal._first, modal._cancel) = (first, cancel));

    private static SceneObject NewScreen(string name, bool hidesGame = false)
    {
        var screen = UIKit.NewScreen(name, SortOrder);
        screen.Shade();
        // Without the backdrop, only the shade lies between the game and the screen's own frame.
        if (hidesGame)
        {
            screen.NightBackdrop().Garlands();
        }

        return screen;
    }

    private static SceneObject BuildWebView()
    {
        var screen = NewScreen("WebView", hidesGame: true);
        var view = screen.Add<WebViewUi>();
        var frame = screen.Box("Frame", Alignment.Centre, 0, 60, 1380, 900).Picture(Art.Panel);
        // The window is the frame less its border: 1380 - 104 = 1276 wide and 900 - 108 = 792
        // high.
        view.window = frame.Cover("Window", 52, 52, 52, 56).Require<UIRect>();
        (var close, view.closeText) = screen.Box("Close", Alignment.Centre, 0, -454, 380, 100).AsPlainButton(view.OnCloseButtonPressed);
        UIKit.Chain(vertical: false, close);
        screen.HoldSelection(close, close);
        return screen;
    }

    private static SceneObject BuildReview()
    {
        var screen = NewScreen("Review");
        var review = screen.Add<ReviewUi>();
        var frame = screen.Box("Frame", Alignment.Centre, 0, 0, 1000, 540).Picture(Art.Panel);
        // The stars stand from -208 to 208 in steps of 104; being 110 wide, neighbours overlap by
        // 6.
        for (var star = -2; star <= 2; star++)
        {
            frame.Icon("Star", Art.Star, Alignment.Top, star * 104, -10, 110);
        }

        review.bodyText = frame.Cover("Body", 90, 100, 90, 190).Writes("", Lettering.Body);
        (var yes, review.yesText) = frame.Box("Yes", Alignment.Bottom, -190, 124, 340, 100).AsPlainButton(review.OnYesButtonPressed);
        (var no, review.noText) = frame.Box("No", Alignment.Bottom, 190, 124, 340, 100).AsPlainButton(review.OnNoButtonPressed);
        UIKit.Chain(vertical: false, yes, no);
        // No is both the first selection and the answer to cancel, so a hasty press does not say
        // Yes.
        screen.HoldSelection(no, no);
        return screen;
    }

    private static SceneObject BuildCheckInternet()
    {
        var screen = NewScreen("CheckInternet");
        // The group is the whole screen's, so it takes in the shade as well as the frame.
        var popup = screen.Add<CheckInternetUi>(check => check.canvasGroup = screen.Group());
        var frame = screen.Box("Frame", Alignment.Centre, 0, 0, 900, 440).Picture(Art.Panel);
        frame.Cover("Body", 90, 70, 90, 190).Says("MobileNO_INTERNET", Lettering.Body);
        var close = frame.Box("Close", Alignment.Bottom, 0, 124, 340, 100).AsButton("MobileWEBVIEW_CLOSE", popup.OnCloseButton);
        UIKit.Chain(vertical: false, close);
        screen.HoldSelection(close, close);
        return screen;
    }
}
