using Engine.Input;
using Engine.UI;

namespace Engine.Tests;

/// <summary>A screen canvas of one unit to a pixel, with an event system and a device of each kind.</summary>
internal sealed class WidgetStage : TestHost
{
    public WidgetStage()
    {
        (Keys, Mouse, Touch) = (Inputs.Plug(new Keyboard()), Inputs.Plug(new Mouse()), Inputs.Plug(new Touchscreen()));
        Inputs.WidgetActions = ActionAsset.Parse(Device.ReadPackagedText("input/InputControls.json"));
        Inputs.WidgetActions.Enable();
        Events = new SceneObject("Events").Add<EventSystem>();
        Events.Object.Add<InputModule>();
        Canvas = new SceneObject("Canvas").Add<Canvas>();
    }

    public Keyboard Keys { get; }

    public Mouse Mouse { get; }

    public Touchscreen Touch { get; }

    public EventSystem Events { get; }

    public Canvas Canvas { get; }

    /// <summary>A plain rectangle that catches the pointer, placed from its parent's bottom left corner.</summary>
    public SceneObject Box(float x, float y, float width = 100, float height = 100, SceneObject? parent = null)
    {
        var box = (parent ?? Canvas.Object).AddChild($"Box {x} {y}");
        box.Add<UIRect>().Place(Alignment.BottomLeft, new Vector2(x, y), new Vector2(width, height));
        box.Add<Image>().CatchesPointer = true;
        return box;
    }

    public Label Label(string text, float width, float height = 500)
    {
        var label = Canvas.Object.AddChild("Label").Add<Label>(made => (made.Text, made.FontSize) = (text, 40));
        label.Rect.Size = new Vector2(width, height);
        return label;
    }

    public void Tap(Key key)
    {
        Keys[key].Tap();
        Step(2);
    }

    public void Click(float x, float y)
    {
        Mouse.Click(new Vector2(x, y));
        Step();
    }
}
