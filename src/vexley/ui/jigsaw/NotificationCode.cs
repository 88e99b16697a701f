/// <summary>Kinds of news that a mini-game may pass as a notification's argument.</summary>
public enum NotificationCode
{
    Invalid,
    ActionInput,
    Victory,
}
