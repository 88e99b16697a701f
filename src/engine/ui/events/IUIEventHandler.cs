namespace Engine.UI;

/// <summary>A component that receives widget events. Pointer events that an object does not handle go on to its parents.</summary>
public interface IUIEventHandler
{
    bool Handles(UIEventType type);

    void Handle(UIEvent e);
}
