namespace Engine.Input;

/// <summary>Plugs in a software mouse while it is enabled, and moves and clicks it by two of the widgets' actions.</summary>
public sealed class StickPointer : Component
{
    private const string MoveAction = "Navigate";
    private const string ClickAction = "Submit";

    /// <summary>Pixels a second.</summary>
    private const float Speed = 400;

    public VirtualMouse Mouse { get; } = new();

    protected override void OnEnable()
    {
        Inputs.Plug(Mouse);
        Mouse.Warp(Screen.Size / 2);
        Inputs.Updated += Steer;
    }

    protected override void OnDisable()
    {
        Inputs.Updated -= Steer;
        Inputs.Unplug(Mouse);
    }

    private void Steer()
    {
        var move = (Inputs.WidgetActions?.FindAction(MoveAction)?.Value ?? Vector2.Zero) * Speed * Clock.UnscaledDelta;
        Mouse.Warp(Vector2.Clamp(Mouse.Position.Value + move, Vector2.Zero, Screen.Size));
        Mouse.Left.Write(Inputs.WidgetActions?.FindAction(ClickAction)?.IsPressed ?? false);
    }
}
