namespace Vexley.Content;

/// <summary>
/// The paper-and-wood kit that every screen is built from. A screen is 1080 units high and at least 1440 wide.
/// Make a place with <see cref="Box"/> or <see cref="Cover"/>, then say what it is.
/// </summary>
/// <example><c>panel.Box("Play", Alignment.Bottom, 0, 120, 420, 100).AsButton("MenuPlay", menu.Play)</c></example>
public static partial class UIKit
{
    private static readonly Colour Dusk = Colour.Hex(0x1A1030, 0.6f);

    /// <summary>A screen canvas. See <see cref="ScreenOrder"/> for what lies over what.</summary>
    public static SceneObject NewScreen(string name, int order = ScreenOrder.Menu, SceneObject? parent = null)
    {
        var screen = new SceneObject(name, parent) { Layer = Layers.UI };
        screen.Add<UIRect>();
        screen.Add<CanvasScaling>(scaling => scaling.MinimumWidth = 1440);
        screen.Add<Canvas>(canvas => canvas.SortOrder = order);
        return screen;
    }

    /// <summary>A rectangle whose middle is (x, y) from a place on its parent; y is up.</summary>
    public static SceneObject Box(this SceneObject parent, string name, Alignment anchor, float x, float y, float width, float height) =>
        parent.AddRect(name, rect =>
        {
            rect.AnchorMin = rect.AnchorMax = anchor.Fraction();
            rect.ExtraSize = new Vector2(width, height);
            rect.AnchoredPosition = new Vector2(x, y);
        });

    /// <summary>A rectangle that fills its parent, less some margins.</summary>
    public static SceneObject Cover(
        this SceneObject parent, string name, float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        parent.AddRect(name, rect => rect.Stretch(left, top, right, bottom));

    /// <summary>Shows a sprite, or plain colour without one.</summary>
    public static SceneObject Picture(this SceneObject box, Sprite? sprite, Colour? tint = null)
    {
        box.Add<Image>(image => (image.Sprite, image.Colour) = (sprite, tint ?? Colour.White));
        return box;
    }

    /// <summary>A square picture.</summary>
    public static SceneObject Icon(this SceneObject parent, string name, Sprite sprite, Alignment anchor, float x, float y, float size) =>
        parent.Box(name, anchor, x, y, size, size).Picture(sprite);

    /// <summary>Shows a key's text, following the language and the device's button pictures. An empty key is filled in later.</summary>
    public static TongueAutoText Says(this SceneObject box, string key, Lettering lettering)
    {
        box.Writes("", lettering);
        return box.Add<TongueAutoText>(text => text._textCode = key);
    }

    /// <summary>Like <see cref="Says"/>, but shows the key with "Touch" after it while a finger is in use.</summary>
    public static TongueAutoText SaysByDevice(this SceneObject box, string key, Lettering lettering)
    {
        box.Add<DeviceWording>(wording => wording.Key = key);
        return box.Says(key, lettering);
    }

    /// <summary>Shows a text as it stands: numbers, and whatever code fills in.</summary>
    public static Label Writes(this SceneObject box, string text, Lettering lettering) => box.Add<Label>(label =>
    {
        label.Text = text;
        lettering.ApplyTo(label);
    });

    public static CanvasGroup Group(this SceneObject box, float alpha = 1) => box.Add<CanvasGroup>(group => group.Alpha = alpha);

    public static SceneObject Hidden(this SceneObject box)
    {
        box.SetActive(false);
        return box;
    }

    /// <summary>Keeps a box active for just as long as something holds. Its parent does the watching.</summary>
    public static SceneObject ShownWhile(this SceneObject box, Func<bool> condition)
    {
        box.Parent!.Add<ShownWhile>(shown => (shown.Target, shown.Condition) = (box, condition));
        return box.Hidden();
    }

    /// <summary>Lays the children out in a row or a column, each at its own size.</summary>
    public static SceneObject Stacked(this SceneObject box, bool vertical, float spacing, Alignment gather = Alignment.Centre)
    {
        box.Add<StackLayout>(stack => (stack.Vertical, stack.Spacing, stack.ChildAlignment) = (vertical, spacing, gather));
        return box;
    }

    /// <summary>A place in a <see cref="Stacked"/> parent.</summary>
    public static SceneObject Slot(this SceneObject parent, string name, float width, float height) =>
        parent.Box(name, Alignment.Centre, 0, 0, width, height);

    /// <summary>Dims all that lies behind, and keeps the pointer from it.</summary>
    public static Image Shade(this SceneObject parent) =>
        parent.Cover("Shade").Add<Image>(shade => (shade.Colour, shade.CatchesPointer) = (Dusk, true));

    /// <summary>Fills the screen with a night over the mountains.</summary>
    public static SceneObject NightBackdrop(this SceneObject screen)
    {
        var backdrop = screen.Cover("Backdrop").Picture(null, Colour.Hex(0x1E1748));
        backdrop.Box("Night", Alignment.Bottom, 0, 540, 2580, 1082).Picture(Art.Night);
        return backdrop;
    }

    /// <summary>Hangs paper lanterns along the top of the screen.</summary>
    public static void Garlands(this SceneObject screen)
    {
        for (var i = -1; i <= 1; i++)
        {
            screen.Box("Garland", Alignment.Top, i * 960, -62, 960, 150).Picture(Art.Garland);
        }
    }

    /// <summary>Paper in a wooden frame, with a heading on a ribbon across its top edge.</summary>
    public static TongueAutoText AsPanel(this SceneObject box, string titleKey, float ribbonWidth = 620) =>
        box.Picture(Art.Panel).Box("Ribbon", Alignment.Top, 0, -14, ribbonWidth, 130).AsRibbon(titleKey);

    public static TongueAutoText AsRibbon(this SceneObject box, string key) =>
        box.Picture(Art.Ribbon).Cover("Title", 60, 16, 60, 38).Says(key, Lettering.Sign.Sized(54));

    /// <summary>A counter: an icon, its value on a plaque, and the change underneath.</summary>
    public static T AsCounter<T>(this SceneObject box, Sprite icon)
        where T : GUIHUD, new()
    {
        box.Picture(Art.Plaque).Icon("Icon", icon, Alignment.Left, 22, 4, 96);
        var delta = box.Box("Delta", Alignment.Bottom, 26, -30, 160, 60).Hidden();
        return box.Add<T>(counter =>
        {
            counter.label = box.Cover("Value", 70, 4, 20, 4).Writes("0", Lettering.Sign.Sized(50));
            counter.deltaLabel = delta.Writes("", Lettering.Sign with { Colour = Lettering.Amber });
        });
    }

    /// <summary>
    /// A hidden question, to be faded in by its canvas group. Its texts are the id with "Title" and "Body". The first answer is
    /// selected while it is up, and "Cancel" gives the last.
    /// </summary>
    public static (SceneObject Popup, SceneObject Frame) Question(
        this SceneObject screen, string id, params (string Key, Action Chosen)[] answers)
    {
        // Two answers get wider buttons, for the languages that need more words to say them.
        var pitch = answers.Length > 2 ? 404 : 460;
        var popup = screen.Cover(id).Hidden();
        popup.Group(alpha: 0);
        popup.Shade();
        var frame = popup.Box("Frame", Alignment.Centre, 0, 0, MathF.Max(1140, answers.Length * pitch + 140), 540);
        frame.AsPanel(id + "Title", ribbonWidth: 760);
        frame.Cover("Body", 90, 100, 90, 190).Says(id + "Body", Lettering.Body);
        var buttons = answers
            .Select((answer, i) => frame.Box(answer.Key, Alignment.Bottom, (i - (answers.Length - 1) / 2f) * pitch, 124, pitch - 64, 100)
                .AsButton(answer.Key, answer.Chosen))
            .ToArray();
        Chain(vertical: false, buttons);
        buttons[^1].Object.Add<ActionShortcut>();
        popup.Add<PopupSelection>(selection => selection.First = buttons[0]);
        return (popup, frame);
    }

    private static SceneObject AddRect(this SceneObject parent, string name, Action<UIRect> place)
    {
        var child = new SceneObject(name, parent) { Layer = parent.Layer };
        place(child.Add<UIRect>());
        return child;
    }
}
