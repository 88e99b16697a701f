namespace Engine.UI;

/// <summary>What shows the player which widget holds the selection, or where a cursor of a screen's own stands.</summary>
public interface ISelectionLook
{
    /// <summary>Whether its widget is marked as the selected one now.</summary>
    bool ShowsSelection { get; }
}
