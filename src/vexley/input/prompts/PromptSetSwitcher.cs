namespace Dunmarrow;

/// <summary>Has texts show the buttons of the device that was used last.</summary>
public sealed class PromptSetSwitcher : ControlStyleWatcher
{
    protected override void OnStyle(ControlStyle style) => PromptsManager.Instance.ChangePromptSet(style.ToString());
}
