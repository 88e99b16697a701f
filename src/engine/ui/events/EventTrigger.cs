namespace Engine.UI;

/// <summary>Runs listeners for the widget events of its object, in the order they were added.</summary>
public sealed class EventTrigger : Component, IUIEventHandler
{
    [Cloned] private Action<UIEvent>?[] _listeners = new Action<UIEvent>?[Enum.GetValues<UIEventType>().Length];

    /// <summary>The object's trigger, added if it has none.</summary>
    public static EventTrigger Of(SceneObject owner) => owner.GetOrAdd<EventTrigger>();

    public EventTrigger On(UIEventType type, Action<UIEvent> listener)
    {
        _listeners[(int)type] += listener;
        return this;
    }

    public EventTrigger On(UIEventType type, Action listener) => On(type, _ => listener());

    bool IUIEventHandler.Handles(UIEventType type) => _listeners[(int)type] is not null;

    void IUIEventHandler.Handle(UIEvent e) => _listeners[(int)e.Type]?.Invoke(e);
}
