namespace Vexley.Content;

public static partial class UIKit
{
    /// <summary>A wooden plank with words on it. Selected, it turns gold and a lantern hangs at its side.</summary>
    public static Button AsButton(this SceneObject box, string key, Action pressed, Sprite? icon = null)
    {
        var body = box.Planked();
        if (icon is not null)
        {
            body.Icon("Icon", icon, Alignment.Left, 78, 4, 70);
        }

        body.Cover("Text", icon is null ? 46 : 120, 10, 46, 18).Says(key, Lettering.Sign);
        return box.Pressable(pressed);
    }

    /// <summary>A round button. Keys and pads reach it like any other, unless it is made <see cref="ForPointerOnly"/>.</summary>
    public static Button AsRoundButton(this SceneObject box, Sprite icon, Action pressed, bool flipped = false)
    {
        var body = box.Cover("Body").Picture(Art.Round);
        box.Looks(body, body.Cover("Mark").Picture(Art.RoundLit));
        var margin = box.Require<UIRect>().Size.X * 0.16f;
        body.Cover("Icon", margin, margin - 3, margin, margin + 3).Picture(icon).Transform.LocalScale = new Vector3(flipped ? -1 : 1, 1, 1);
        return box.Pressable(pressed);
    }

    /// <summary>
    /// The way back, in the bottom left corner. On a screen that does not poll "Cancel" itself, add <see cref="Shortcut"/>.
    /// </summary>
    public static Button BackButton(this SceneObject screen, Action pressed)
    {
        var back = screen.Box("Back Button", Alignment.BottomLeft, 100, 96, 124, 124).AsRoundButton(Art.Arrow, pressed, flipped: true);
        back.Object.ButtonHint("Cancel");
        return back;
    }

    /// <summary>An unseen button over the whole screen, which "Submit" also presses, releases and clicks.</summary>
    public static Button FullScreenButton(this SceneObject screen, string name, Action clicked)
    {
        var button = screen.Cover(name).Pressable(clicked).ForPointerOnly();
        button.Object.Add<SubmitShortcut>();
        return button;
    }

    /// <summary>Makes any box a button, without giving it a look.</summary>
    public static Button Pressable(this SceneObject box, Action pressed)
    {
        box.CatchPointer();
        return box.Add<Button>(button => button.Clicked += pressed);
    }

    public static Button ForPointerOnly(this Button button)
    {
        button.Navigation = Navigation.None;
        return button;
    }

    /// <summary>Has the widget take the selection as its screen opens.</summary>
    public static T SelectedFirst<T>(this T widget)
        where T : Widget
    {
        widget.Object.Add<FirstSelection>();
        return widget;
    }

    /// <summary>Lets an input action press the button.</summary>
    public static Button Shortcut(this Button button, string action = "Cancel")
    {
        button.Object.Add<ActionShortcut>(shortcut => shortcut.Action = action);
        return button;
    }

    /// <summary>
    /// Pins the picture of an action's key or pad button to a box's bottom right corner. It hides while a finger is in use.
    /// </summary>
    public static void ButtonHint(this SceneObject box, string action) =>
        box.Box("Hint", Alignment.BottomRight, -10, 14, 130, 60).Writes("", Lettering.Sign.Sized(40)).Object
            .Add<ButtonPrompt>(prompt => (prompt.Action, prompt.HidesForTouch) = (action, true));

    /// <summary>A plank that holds a labelled slider. It wants a box about 900 by 110.</summary>
    public static Slider AsSlider(this SceneObject box, string key, Sprite icon, Action<float> changed)
    {
        var body = box.Planked();
        body.Icon("Icon", icon, Alignment.Left, 80, 4, 70);
        body.Box("Text", Alignment.Left, 254, 4, 250, 70).Says(key, Lettering.Sign.Aligned(Alignment.Left));
        return box.Track(body.Cover("Track", 410, 30, 70, 38), changed);
    }

    /// <summary>Makes a box a slider that runs along a groove somewhere inside it.</summary>
    public static Slider Track(this SceneObject box, SceneObject groove, Action<float> changed)
    {
        groove.Picture(Art.Groove);
        box.CatchPointer();
        return box.Add<Slider>(slider =>
        {
            slider.Fill = groove.Cover("Fill", 7, 7, 7, 7).Picture(Art.Fill, Colour.Hex(0x4FDCCF)).Require<Image>();
            slider.Knob = groove.Icon("Knob", Art.Knob, Alignment.Left, 0, 0, 76).Require<UIRect>();
            slider.ValueChanged += changed;
        });
    }

    /// <summary>
    /// Makes a place the holder of the selection for what two arrows step: left and right on it press them, and up and down
    /// go on to the nearest widget. The place has no look of its own: while it is selected, the arrows light. It is selected
    /// when it first shows. It should stay where it is, on screen, whatever the arrows move.
    /// </summary>
    public static Widget HoldsStepsOf(this SceneObject holder, Button previous, Button next)
    {
        var widget = holder.Add<Widget>(widget => widget.HoldsSideways = true);
        foreach (var arrow in (Button[])[previous, next])
        {
            arrow.Steps = widget;
            arrow.ForPointerOnly();
        }

        holder.Add<ArrowsLight>(look => look.Arrows = [previous.Require<ButtonLook>(), next.Require<ButtonLook>()]);
        EventTrigger.Of(holder).On(UIEventType.Move, move => (move.Delta.X < 0 ? previous : move.Delta.X > 0 ? next : null)?.Press());
        holder.Add<FirstSelection>();
        return widget;
    }

    /// <summary>Links widgets in a ring, so that the selection can never stray from them.</summary>
    public static void Chain(bool vertical, params Widget[] widgets)
    {
        for (var i = 0; i < widgets.Length; i++)
        {
            var (before, after) = (widgets[(i + widgets.Length - 1) % widgets.Length], widgets[(i + 1) % widgets.Length]);
            widgets[i].Navigation = vertical ? Navigation.Explicit(up: before, down: after) : Navigation.Explicit(before, after);
        }
    }

    /// <summary>Gives a widget's box the plank and its selected look, and returns the place for what is written on it.</summary>
    public static SceneObject Planked(this SceneObject box)
    {
        var body = box.Cover("Body").Picture(Art.Plank);
        var mark = body.Cover("Mark").Picture(Art.PlankLit);
        mark.Box("Lantern", Alignment.Left, 2, 4, 76, 95).Picture(Art.Mark);
        box.Looks(body, mark);
        return body;
    }

    private static void Looks(this SceneObject box, SceneObject body, SceneObject mark) =>
        box.Add<ButtonLook>(look => (look.Body, look.Mark) = (body.Group(), mark.Hidden()));

    private static void CatchPointer(this SceneObject box) =>
        (box.Get<Graphic>() ?? box.Add<Image>(unseen => unseen.Colour = Colour.Clear)).CatchesPointer = true;

    /// <summary>Lights the arrows beside a holder of the selection while it holds it.</summary>
    public sealed class ArrowsLight : Component, ISelectionLook
    {
        internal ButtonLook[] Arrows = [];

        /// <summary>Whether the holder is selected and an arrow shows it.</summary>
        public bool ShowsSelection => Require<Widget>().IsSelected && Array.Exists(Arrows, arrow => arrow.ShowsSelection);

        protected override void OnFrame()
        {
            var isSelected = Require<Widget>().IsSelected;
            foreach (var arrow in Arrows)
            {
                arrow.IsMarked = isSelected;
            }
        }
    }

    /// <summary>Takes the selection the first time its object shows.</summary>
    private sealed class FirstSelection : Component
    {
        protected override void OnFirstFrame() => Menus.Select(Object);
    }
}
