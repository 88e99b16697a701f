/// <summary>What all menus do alike.</summary>
public static class Menus
{
    /// <summary>A scene change is refused for this many seconds after a scene has loaded.</summary>
    public const float SettleSeconds = 0.5f;

    public static bool CanChangeScene => !Statics.IsLoading && Clock.TimeInScene > SettleSeconds;

    public static SceneObject? Selected => GameManager.EventSystem?.Selected;

    /// <summary>
    /// A push of keys or a pad brought the selection here in this frame. A row that reads the push for its own value
    /// ignores it then: the player was moving on to the row, not changing it.
    /// </summary>
    public static bool JustArrived => GameManager.EventSystem?.WasMovedThisFrame == true;

    /// <summary>"Submit" goes to the selected button, which the player chose, and no shortcut takes it from there.</summary>
    public static bool SubmitPressesSelection =>
        Selected is { IsActive: true } selected && selected.Get<Widget>() is { } widget && widget.Handles(UIEventType.Submit)
        && widget.Navigation.Mode != NavigationMode.None && widget.IsUsable;

    public static void Select(SceneObject? target) => GameManager.EventSystem?.Select(target);

    /// <summary>Gives the select and submit sounds to every widget of a kind at and below an object, active or not.</summary>
    public static void AddSounds<T>(SceneObject root)
        where T : Widget
    {
        foreach (var widget in root.GetAllInChildren<T>(includeInactive: true))
        {
            GameManager.AddMenuSFX(widget.Object, true, true, false);
        }
    }
}
