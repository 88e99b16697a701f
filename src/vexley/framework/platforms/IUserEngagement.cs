/*
 * Lets ChangeUserHandler follow the current user and ask for another.
 */
namespace Dunmarrow.Platforms;

/// <summary>A platform's user accounts.</summary>
public interface IUserEngagement
{
    event Action<string>? currentUserSet;

    string currentUserId { get; }

    void EngageUser(bool allowCancel);
}
