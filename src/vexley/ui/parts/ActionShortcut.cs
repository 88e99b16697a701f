/// <summary>Presses the button beside it when an input action goes down: "Cancel" for a back button, unless told otherwise.</summary>
public sealed class ActionShortcut : Component
{
    internal string Action = "Cancel";

    private int _enabledInFrame;

    protected override void OnEnable() => _enabledInFrame = Clock.Frame;

    protected override void OnFrame()
    {
        if (Clock.Frame != _enabledInFrame && InputManager.GetButtonDown(-1, Action) && !BelongsToPauseMenu()
            && !(Action == "Submit" && Menus.SubmitPressesSelection))
        {
            Require<Button>().Press();
        }
    }

    // One key is both "Pause" and "Cancel".
    private static bool BelongsToPauseMenu() =>
        GamePauseMenuManager.HasInstance() && (InputManager.GetButtonDown(-1, "Pause") || GamePauseMenuManager.Instance.WasOpenThisFrame);
}
