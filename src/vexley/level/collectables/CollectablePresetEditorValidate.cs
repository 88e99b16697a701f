/// <summary>
/// Keeps a present's mesh in step with its type while a level is being tried out. It is off unless enabled after creation.
/// </summary>
public sealed class CollectablePresetEditorValidate : Component
{
    protected override void OnCreate() => Enabled = false;

    protected override void OnFrame() => Require<CollectablePreset>().UpdateVisuals();
}
