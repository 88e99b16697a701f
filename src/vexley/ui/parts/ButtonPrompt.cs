/// <summary>Shows on the label beside it the picture of an action's button, for the device in use.</summary>
public sealed class ButtonPrompt : Component
{
    internal string Action = "";

    /// <summary>For a hint on something that a finger simply taps.</summary>
    internal bool HidesForTouch;

    protected override void OnEnable() => Tongue.ChangedEventAdd(Refresh);

    protected override void OnDisable() => Tongue.ChangedEventSub(Refresh);

    private void Refresh()
    {
        var label = Require<Label>();
        var isHidden = !InputManager.HasInstance() || (HidesForTouch && ControlStyleWatcher.InUse == ControlStyle.Touch);
        label.Text = isHidden ? "" : TongueAutoText.CheckForSprites($"<{Action}>");
        label.Sprites = Tongue.TextSpriteAsset;
    }
}
