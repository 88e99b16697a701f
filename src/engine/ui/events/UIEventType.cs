namespace Engine.UI;

/// <summary>What can happen to a widget.</summary>
public enum UIEventType
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    Click,
    DragBegin,
    Drag,
    DragEnd,
    Scroll,
    Select,
    Deselect,
    Move,
    Submit,
    Cancel,
}
