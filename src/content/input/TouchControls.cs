/*
 * Builds two layouts of touch controls under a root object with a fixed name: ForLevel with a
 * joystick, ForRun with swipes. In a level, presses go to adapter components on the buttons or the
 * joystick; in a run, they go straight to the runner found in the scene. Each control's object is
 * named after its TouchControl value, which is how Find gets from one to the other.
 */
namespace Vexley.Content;

/// <summary>
/// Builds the on-screen controls. They show once a finger is used and while the game listens, and hide for keys or a pad.
/// </summary>
public static class TouchControls
{
    private const string RootName = "Touch Controls";
    private const float StickShareOfHeight = 0.06f;
    private const int Order = ScreenOrder.Hud - 5;

    /// <summary>Pixels. A pull of <see cref="JoystickUI.SprintRadii"/> times this sprints.</summary>
    public static float StickRadius => StickShareOfHeight * Screen.Height;

    private static GameUIManager? Hud => GameUIManager.HasInstance() ? GameUIManager.Instance : null;

    /// <summary>Where to put a finger on a control, or null while it is not showing.</summary>
    public static Vector2? Find(TouchControl control) =>
        Scenes.FindObject(RootName)?.FindDescendant(control.ToString()) is { IsActive: true } found
            ? found.Require<UIRect>().ScreenCentre
            : null;

    /// <summary>A joystick under the left thumb, and under the right a button for each thing that the hero can do.</summary>
    public static void ForLevel(bool sideView, bool sneaking)
    {
        var shown = NewGroup(new SceneObject(RootName));
        // Comes before the buttons because the Look button needs this adapter.
        var adapter = AddJoystick(shown, sideView);
        var screen = UIKit.NewScreen("Buttons", Order + 1, shown);
        var jump = Button(screen, TouchControl.Jump, TouchArt.Jump, -190, 190, 250);
        jump.On(UIEventType.PointerDown, jump.Object.Add<JumpButtonAdapter>().QueueJumpButton);
        Button(screen, TouchControl.Use, TouchArt.Use, -440, 130).Holds<UseButtonAdapter>((feed, down) => feed.QueueUseButton(down));
        // Hide and the lasso sit in almost the same place, so a level gets one or the other; Find
        // returns null for the one left out.
        if (sneaking)
        {
            Button(screen, TouchControl.Hide, TouchArt.Hide, -370, 345)
                .Holds<HideButtonAdapter>((feed, down) => feed.QueueHideButton(down));
        }
        else
        {
            Button(screen, TouchControl.Lasso, Art.Lasso, -385, 330, when: () => Hud?.PowerupTooltipHook.ActiveSelf ?? false)
                .Holds<LossoButtonAdapter>((feed, down) => feed.QueueLossoButton(down));
        }

        // The HUD decides whether this shows: without a HUD, or while its snowball tooltip is off,
        // the condition is false.
        Button(screen, TouchControl.SnowBall, Art.Snowball, -640, 130, when: () => Hud?.PowerupTooltipSnowballs.ActiveSelf ?? false)
            .Holds<SnowBallButtonAdapter>((feed, down) => feed.QueueSnowBallButton(down));
        Button(screen, TouchControl.Jetpack, Art.Jetpack, -170, 435, when: () => Hud?.PowerupTooltipJetpack?.ActiveSelf ?? false)
            .Holds<JetPackButtonAdapter>((feed, down) => feed.QueueJetPackButton(down));

        var switching = Button(screen, TouchControl.Switch, TouchArt.Paw, -105, 635, 150, () =>
            Hud?.PlayerFennicIconContainer.ActiveSelf ?? false);
        var switcher = switching.Object.Add<SwitchButtonAdapter>();
        switching.On(UIEventType.PointerDown, switcher.TouchStarted).On(UIEventType.PointerUp, switcher.HoldEnded);

        var look = Button(screen, TouchControl.Look, TouchArt.Look, -95, 795, 120)
            .On(UIEventType.PointerDown, adapter.ToggleSwitchToCameraPan);
        // Swaps the picture in the child that Button names "Icon"; RequireChild depends on that
        // name.
        look.Object.Add<CameraModeIconSwitcher>(icons =>
        {
            (icons.JAdapter, icons.TargetImage) = (adapter, look.Object.RequireChild("Icon").Require<Image>());
            (icons.LookIcon, icons.HideIcon) = (TouchArt.Look, TouchArt.Walk);
        });
    }

    /// <summary>The whole screen takes taps and swipes, with buttons to sprint and, on the sled, to throw.</summary>
    public static void ForRun()
    {
        var root = new SceneObject(RootName);
        // The area is outside the "Shown" group, so it stays when the buttons hide. Runner is null
        // while the game does not listen, and taps then do nothing.
        var area = UIKit.NewScreen("Area", Order, root).Cover(nameof(TouchControl.Swipe));
        area.Add<Image>(image => (image.Colour, image.CatchesPointer) = (Colour.Clear, true));
        EventTrigger.Of(area)
            .On(UIEventType.PointerDown, () => Runner?.OnFullScreenButtonDown())
            .On(UIEventType.PointerUp, () => Runner?.OnFullScreenButtonUp());

        // A mouse shows these buttons as well as a finger, unlike the controls of a level. The
        // higher order puts them above the swipe area, so that a press on a button is not taken as
        // a tap to jump.
        var screen = UIKit.NewScreen("Buttons", Order + 1, root.AddChild("Shown").ShownWhile(() => IsPointerInUse && GameListens));
        Button(screen, TouchControl.Sprint, TouchArt.Sprint, -170, 170, 220)
            .On(UIEventType.PointerDown, () => Runner?.OnSprintButtonDown())
            .On(UIEventType.PointerUp, () => Runner?.OnSprintButtonUp());
        Button(screen, TouchControl.Throw, Art.Present, -420, 170, 220, () => Runner is VexleySantaSled)
            .On(UIEventType.PointerDown, () => (Runner as VexleySantaSled)?.OnThrowGiftButtonPressed());
    }

    /// <summary>
    /// False, rather than an error, while there is no manager, no input asset or no enabled "Game"
    /// map.
    /// </summary>
    private static bool GameListens => InputManager.HasInstance() && InputManager.Instance.InputAsset?.FindMap("Game") is { Enabled: true };

    private static bool IsPointerInUse => ControlStyleWatcher.InUse == ControlStyle.Touch || Inputs.LastUsed is Mouse;

    /// <summary>
    /// Searches the scene on each read rather than keeping a reference, so handlers can be wired
    /// before the runner exists.
    /// </summary>
    private static SurfingVexley? Runner => GameListens ? Scenes.Find<SurfingVexley>() : null;

    private static SceneObject NewGroup(SceneObject root) =>
        root.AddChild("Shown").ShownWhile(() => ControlStyleWatcher.InUse == ControlStyle.Touch && GameListens);

    // The joystick measures itself in pixels, so its canvas is not scaled.
    private static JoystickAdapter AddJoystick(SceneObject parent, bool sideView)
    {
        var screen = new SceneObject("Stick", parent) { Layer = Layers.UI };
        screen.Add<UIRect>();
        screen.Add<Canvas>(canvas => canvas.SortOrder = Order);
        var area = screen.Cover(nameof(TouchControl.Joystick)).Require<UIRect>();
        // Ends the area at half the width and four fifths of the height, which leaves the right
        // side to the buttons.
        area.AnchorMax = new Vector2(0.5f, 0.8f);
        var rest = JoystickUI.RestRadii * StickRadius;
        var stick = screen.Add<JoystickUI>(joystick =>
        {
            joystick.m_joystickBGImage = screen.Icon("Ring", TouchArt.Stick, Alignment.BottomLeft, rest, rest, 0).Require<Image>();
            joystick.m_joystickImage = screen.Icon("Knob", Art.RoundLit, Alignment.BottomLeft, rest, rest, 0).Require<Image>();
            joystick.m_movablePercentage = StickShareOfHeight;
            (joystick.dynamicPlacement, joystick.DynamicJoystickPlacementArea) = (true, area);
        });
        var adapter = screen.Add<JoystickAdapter>(added =>
            (added.Josytick, added.On2dCanvas, added.MyAsset) = (stick, sideView, PersistentManagers.TouchActions));
        stick.joystickMovementEvent += adapter.ListenJoystick;
        stick.Sprint += adapter.Sprinting;
        return adapter;
    }

    /// <summary>A round button at (x, y) from the bottom right corner, which dims under the finger.</summary>
    private static EventTrigger Button(
        SceneObject screen, TouchControl control, Sprite icon, float x, float y, float size = 180, Func<bool>? when = null)
    {
        var button = screen.Box(control.ToString(), Alignment.BottomRight, x, y, size, size)
            .Picture(Art.Round, Colour.White.WithAlpha(0.8f));
        button.Require<Image>().CatchesPointer = true;
        // The icon scales with the button: at the default 180 it is 104.4 across and sits 4.5
        // above the centre; at 250 it is 145 and 6.25.
        button.Icon("Icon", icon, Alignment.Centre, 0, size * 0.025f, size * 0.58f);
        if (when is not null)
        {
            button.ShownWhile(when);
        }

        var dimmer = button.Add<ChangeImageTransparency>();
        // The dimmer is wired here for every button, and the trigger is returned so that callers
        // can add their own handlers beside it.
        return EventTrigger.Of(button).On(UIEventType.PointerDown, dimmer.OnPressed).On(UIEventType.PointerUp, dimmer.OnReleased);
    }

    /// <summary>
    /// Adds one T to the button and calls queue with true on the press and false on the release,
    /// both with that same instance. T cannot be inferred from the lambda, so callers name it.
    /// </summary>
    private static void Holds<T>(this EventTrigger button, Action<T, bool> queue)
        where T : Component, new()
    {
        var adapter = button.Object.Add<T>();
        button.On(UIEventType.PointerDown, () => queue(adapter, true)).On(UIEventType.PointerUp, () => queue(adapter, false));
    }
}
