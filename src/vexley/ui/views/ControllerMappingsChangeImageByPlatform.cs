/// <summary>Shows, of all its children, only the picture of the device in use.</summary>
public sealed class ControllerMappingsChangeImageByPlatform : Component
{
    /// <summary>Stands for every pad.</summary>
    internal SceneObject? xboxMappings;
    internal SceneObject? keyboardMappings;
    internal SceneObject? mobileMappings;

    // A change of device changes the prompt sprites, which raises the same event as a change of language.
    protected override void OnEnable() => Tongue.ChangedEventAdd(Refresh);

    protected override void OnFirstFrame() => Refresh();

    protected override void OnDisable() => Tongue.ChangedEventSub(Refresh);

    private void Refresh()
    {
        var shown = ControlStyleWatcher.InUse switch
        {
            ControlStyle.Gamepad => xboxMappings,
            ControlStyle.Touch => mobileMappings,
            _ => keyboardMappings,
        };
        foreach (var child in Transform.Children)
        {
            child.Object.SetActive(child.Object == shown);
        }
    }
}
