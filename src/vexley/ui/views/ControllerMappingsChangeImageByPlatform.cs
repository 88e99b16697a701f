/// <summary>Shows, of all its children, only the picture of the device in use.</summary>
public sealed class ControllerMappingsChangeImageByPlatform : Component
{
    /// <summary>Stands for every pad.</summary>
    internal SceneObject? xboxMappings;

    // One picture for each other family of pad. The desktop does not tell pads apart, so these are hidden with the rest.
    internal SceneObject? PS4Mappings;
    internal SceneObject? PS5Mappings;
    internal SceneObject? switchProMappings;
    internal SceneObject? switchJoyconsMappings;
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

        foreach (var family in (SceneObject?[])[PS4Mappings, PS5Mappings, switchProMappings, switchJoyconsMappings])
        {
            family?.SetActive(false);
        }
    }
}
