/*
 * Passes the current user id to SetUserText both from the service's event and on each frame. That
 * method sets the visibility and the flag which OnFrame needs before it accepts the pause button.
 * Without an account service, OnFrame does nothing.
 */
namespace Dunmarrow.Platforms;

/// <summary>On platforms with accounts, shows the user's name in certain scenes and lets the pause button change user.</summary>
public sealed class ChangeUserHandler : Component
{
    internal Label _currentUserIdText = null!;
    internal List<string> _activeScenes = [];

    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the same service, even if the manager's property
    /// has since been replaced.
    /// </summary>
    private IUserEngagement? _subscribedTo;
    private bool _enabled;

    public void SetUserText(string userId)
    {
        _enabled = userId != "" && _activeScenes.Contains(Scenes.Active.Name);
        Require<CanvasGroup>().Alpha = _enabled ? 1 : 0;
        if (_currentUserIdText.Text != userId)
        {
            _currentUserIdText.Text = userId;
        }
    }

    protected override void OnCreate()
    {
        _subscribedTo = PlatformManager.Instance.userEngagementSystem;
        _subscribedTo?.currentUserSet += SetUserText;
    }

    protected override void OnFrame()
    {
        if (PlatformManager.Instance.userEngagementSystem is not { } accounts)
        {
            return;
        }

        // Visibility also depends on the active scene, so the event alone would not keep it
        // current.
        SetUserText(accounts.currentUserId);
        if (_enabled && InputManager.GetButtonDown(0, "Pause"))
        {
            accounts.EngageUser(true);
        }
    }

    protected override void OnDestroy() => _subscribedTo?.currentUserSet -= SetUserText;
}
