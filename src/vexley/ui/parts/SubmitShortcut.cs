/// <summary>Lets "Submit" press, release and click the button beside it, as a finger would, without its being selected.</summary>
public sealed class SubmitShortcut : Component
{
    private bool _isHeld;

    private bool IsReachable => Require<Button>().IsUsable
        && GamePauseMenuManager.currentPauseMenuState == GamePauseMenuManager.PauseMenuState.Inactive
        && !TimeManager.pause;

    // The press that closes a menu over this button belongs to that menu.
    private bool WasReachable { get; set; }

    protected override void OnFrame()
    {
        var isReachable = IsReachable;
        if (!_isHeld && isReachable && WasReachable && InputManager.GetButtonDown(-1, "Submit") && !Menus.SubmitPressesSelection)
        {
            _isHeld = true;
            Send(UIEventType.PointerDown);
        }

        WasReachable = isReachable;
        if (_isHeld && !InputManager.GetButton(-1, "Submit"))
        {
            LetGo();
            if (isReachable)
            {
                Send(UIEventType.Click);
            }
        }
    }

    protected override void OnDisable()
    {
        LetGo();
        WasReachable = false;
    }

    private void LetGo()
    {
        if (!_isHeld)
        {
            return;
        }

        _isHeld = false;
        Send(UIEventType.PointerUp);
    }

    private void Send(UIEventType type) => new UIEvent(type, Object).Send();
}
