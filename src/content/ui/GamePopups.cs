/*
 * Builds the interface that hangs under the game manager, and wires each popup's widgets into the
 * component that runs it. AddTo makes the loading panel, message, dialog, guide and tutorial card
 * in turn, then the event system that feeds them input. The message, dialog and guide start
 * switched off and transparent through NewPopup, while the loading panel and tutorial card are
 * only transparent. Texts that start as "" are placeholders for their component to fill.
 */
namespace Vexley.Content;

/// <summary>What the game manager carries from scene to scene: the loading panel, the four popups and the event system.</summary>
public static class GamePopups
{
    public static void AddTo(SceneObject gameManager)
    {
        AddLoadingPanel(gameManager);
        AddMessage(gameManager);
        AddDialog(gameManager);
        AddGuide(gameManager);
        AddTutorialCard(UIKit.NewScreen("TutoPopup", ScreenOrder.Popups, gameManager));

        var events = gameManager.AddChild("EventSystem");
        events.Add<EventSystem>();
        events.Add<InputModule>();
        // The second input module reads its own mirrored action and starts disabled, so only the
        // plain one is enabled at first.
        events.Add<InputModule>(mirrored => (mirrored.MoveAction, mirrored.IsMirrored, mirrored.Enabled) = ("NavigateMirror", true, false));
    }

    /// <summary>Makes a full-screen object a tutorial card. It stays active, and unseen until it is shown.</summary>
    public static UITuto AddTutorialCard(SceneObject popup)
    {
        var frame = popup.Box("Frame", Alignment.Top, 0, -250, 860, 190).Picture(Art.Card);
        frame.Icon("Star", Art.Star, Alignment.TopLeft, 14, -14, 84);
        return popup.Add<UITuto>(tuto =>
        {
            // The group at alpha 0 is what keeps the card unseen, as nothing here switches the
            // object off.
            tuto._canvasGroupEnableRaycasts = popup.Group(alpha: 0);
            tuto._goFrame = frame;
            tuto._goTitleText = frame.Box("Title", Alignment.Top, 0, -46, 720, 52).Says("", Lettering.Heading.Sized(40));
            tuto._goBodyText = frame.Cover("Body", 36, 70, 36, 26).Says("", Lettering.Body.Sized(38));
        });
    }

    private static void AddLoadingPanel(SceneObject parent)
    {
        var panel = UIKit.NewScreen("LoadingPanel", ScreenOrder.Loading, parent);
        panel.Group(alpha: 0);
        panel.NightBackdrop();
        // The two small cogs turn against the big one, at speeds in inverse proportion to their
        // size, so the teeth seem to mesh: 330 × 40, 170 × 78 and 130 × 102 all come to about
        // 13,200. Resizing a cog means changing its speed to match.
        Turn(panel.Icon("Cog", Art.Cog, Alignment.Centre, 0, 90, 330), -40);
        Turn(panel.Icon("Left Cog", Art.Cog, Alignment.Centre, -204, 10, 170), 78);
        Turn(panel.Icon("Right Cog", Art.Cog, Alignment.Centre, 178, 190, 130), 102);
        panel.Icon("Fennic", Art.Portrait("fennic"), Alignment.Centre, 0, 101, 230);
        panel.Box("Text", Alignment.Centre, 0, -150, 900, 80).Says("MenuLoading", Lettering.Sign.Sized(56));

        // The cog is both the object that carries the component and the one it rotates. A negative
        // speed turns it the other way.
        static void Turn(SceneObject cog, float degreesPerSecond) =>
            cog.Add<UILoopRotate>(spin => (spin._rotation, spin._objects) = (new Vector3(0, 0, degreesPerSecond), [cog]));
    }

    private static void AddMessage(SceneObject parent)
    {
        var popup = NewPopup("MessagePopup", ScreenOrder.Message, parent);
        var shade = popup.Shade();
        var frame = popup.Box("Frame", Alignment.Centre, 0, 0, 1000, 520);
        var message = popup.Add<UIMessage>(box =>
        {
            box._goFrame = frame;
            box._goTitleText = frame.AsPanel("", ribbonWidth: 760);
            // The bottom inset of 180 keeps the text above the plank, which is 100 high around a
            // centre 120 up and so reaches 170.
            box._goBodyText = frame.Cover("Body", 90, 100, 90, 180).Says("", Lettering.Body);
            box._goButtonText = frame.Box("Foot", Alignment.Bottom, 0, 120, 380, 100).Picture(Art.PlankLit)
                .Cover("Text", 46, 10, 46, 18).Says("", Lettering.Sign);
        });

        // A pausing message switches the widgets' own actions off.
        shade.AlwaysListens = true;
        // The click is taken on the shade, and the plank in the foot gets only a picture and a
        // label here.
        EventTrigger.Of(shade.Object).On(UIEventType.Click, message.OnClicked);
    }

    private static void AddDialog(SceneObject parent)
    {
        var popup = NewPopup("DialogPopup", ScreenOrder.Popups, parent);
        var frame = popup.Box("Frame", Alignment.Bottom, 0, 180, 1240, 300).Picture(Art.Panel);
        var dialog = popup.Add<UIDialog>();
        dialog._goFrame = frame;
        dialog._goTitleText = frame.Box("Ribbon", Alignment.TopLeft, 280, 0, 460, 112).AsRibbon("");
        dialog._goBodyText = Teletyped(frame.Cover("Body", 80, 62, 80, 92));
        dialog._goButtonText = frame.Box("Foot", Alignment.BottomRight, -440, 82, 740, 44)
            .SaysByDevice("MenuDialogFoot", Lettering.Heading.Sized(26).Aligned(Alignment.Right));
        // Relies on NewPopup having put the canvas group on the popup.
        dialog.m_dialogCanvasGroup = popup.Require<CanvasGroup>();
        dialog.m_fullScreenButton = popup.FullScreenButton("Full Screen Button", dialog.OnTapToContinue);
        // One full-screen button does two jobs: a tap moves the dialog on, and holding the pointer
        // down speeds it up until release.
        EventTrigger.Of(dialog.m_fullScreenButton.Object)
            .On(UIEventType.PointerDown, dialog.HoldingForSpeedUp)
            .On(UIEventType.PointerUp, dialog.NotHoldingAnymore);
    }

    private static void AddGuide(SceneObject parent)
    {
        var popup = NewPopup("GuidePopup", ScreenOrder.Popups, parent);
        // The outer box is what ClearOfTouchButtons moves and resizes, while UIGuide is handed the
        // frame inside it. The frame covers the box, so it follows along, and its contents have to
        // fit both widths, 900 and 660.
        var place = popup.Box("Place", Alignment.Bottom, 0, 104, 900, 170);
        place.Add<ClearOfTouchButtons>();
        var frame = place.Cover("Frame").Picture(Art.Card);
        frame.Icon("Book", Art.Book, Alignment.TopLeft, 16, -16, 92);
        popup.Add<UIGuide>(guide =>
        {
            guide._goFrame = frame;
            guide._goTitleText = frame.Box("Title", Alignment.Top, 0, -40, 540, 44).Says("", Lettering.Heading.Sized(34));
            guide._goBodyText = Teletyped(frame.Cover("Body", 40, 58, 40, 24));
        });
    }

    private static SceneObject NewPopup(string name, int order, SceneObject parent)
    {
        // Switched off before the caller adds its component, so that component lands on an
        // inactive object and its fields can be filled in first.
        var popup = UIKit.NewScreen(name, order, parent).Hidden();
        popup.Group(alpha: 0);
        return popup;
    }

    private static TongueAutoText Teletyped(SceneObject box)
    {
        // The teletyping component goes on the same object as the text, and the text is returned
        // for the popup to keep as its body.
        var text = box.Says("", Lettering.Body.Sized(38));
        box.Add<TeletypingText>();
        return text;
    }

    /// <summary>Moves the guide from the middle of the bottom edge to its left while the touch buttons are out.</summary>
    private sealed class ClearOfTouchButtons : ControlStyleWatcher
    {
        protected override void OnStyle(ControlStyle style)
        {
            if (style == ControlStyle.Touch)
            {
                Require<UIRect>().Place(Alignment.BottomLeft, new Vector2(44, 19), new Vector2(660, 190));
            }
            else
            {
                // Has to agree with the box made in AddGuide. That one is given by its centre, 104
                // up, and this one by its lower edge: 104 - 170 / 2 = 19.
                Require<UIRect>().Place(Alignment.Bottom, new Vector2(0, 19), new Vector2(900, 170));
            }
        }
    }
}
