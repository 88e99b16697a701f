/// <summary>What all menus do alike.</summary>
public static class Menus
{
    /// <summary>A scene change is refused for this many seconds after a scene has loaded.</summary>
    public const float SettleSeconds = 0.5f;

    public static bool CanChangeScene => !Statics.IsLoading && Clock.TimeInScene > SettleSeconds;

    public static SceneObject? Selected => GameManager.EventSystem?.Selected;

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
