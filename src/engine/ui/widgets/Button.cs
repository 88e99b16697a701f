namespace Engine.UI;

/// <summary>A widget that acts when it is clicked, tapped or submitted.</summary>
public sealed class Button : Widget
{
    [field: Cloned]
    public event Action? Clicked;

    /// <summary>Acts as if clicked, when it is usable.</summary>
    public void Press()
    {
        if (IsUsable)
        {
            Clicked?.Invoke();
        }
    }

    public override bool Handles(UIEventType type) => type is UIEventType.Click or UIEventType.Submit || base.Handles(type);

    public override void Handle(UIEvent e)
    {
        base.Handle(e);
        if (e.Type is UIEventType.Click or UIEventType.Submit)
        {
            Press();
        }
    }
}
