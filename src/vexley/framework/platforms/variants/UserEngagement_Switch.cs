namespace Dunmarrow.Platforms;

/// <summary>The Switch's one nameless user.</summary>
public sealed class UserEngagement_Switch : IUserEngagement
{
    public UserEngagement_Switch(PlatformManager_Switch platform)
    {
    }

    // The user never changes, so nothing raises it.
#pragma warning disable CS0067
    public event Action<string>? currentUserSet;
#pragma warning restore CS0067

    public string currentUserId => " ";

    public void EngageUser(bool allowCancel)
    {
    }

    public void ShowEngagement(bool allowCancel)
    {
    }
}
