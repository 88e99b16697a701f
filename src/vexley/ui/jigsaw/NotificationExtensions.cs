/// <summary>Lets any object post and observe through the <see cref="NotificationCenter"/>.</summary>
public static class NotificationExtensions
{
    /// <summary>
    /// The object becomes the sender, so observers limited to it are called before those of any
    /// sender.
    /// </summary>
    public static void PostNotification(this object obj, string notificationName, object? e = null) =>
        NotificationCenter.instance.PostNotification(notificationName, obj, e);

    /// <summary>
    /// The receiver is not passed on: only sender limits what is heard.
    /// </summary>
    public static void AddObserver(this object obj, NotificationCenter.Handler handler, string notificationName, object? sender = null) =>
        NotificationCenter.instance.AddObserver(handler, notificationName, sender);

    /// <summary>
    /// Name and sender must match those given to AddObserver.
    /// </summary>
    public static void RemoveObserver(this object obj, NotificationCenter.Handler handler, string notificationName,
        object? sender = null) =>
        NotificationCenter.instance.RemoveObserver(handler, notificationName, sender);
}
