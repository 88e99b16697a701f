/// <summary>
/// A process-wide bus of named messages, which an observer may limit to one sender. Observers may come and go from inside a
/// handler: a post keeps the list it began with.
/// </summary>
public sealed class NotificationCenter
{
    public static readonly NotificationCenter instance = new();

    // The centre itself is the key that stands for any sender. Lists are replaced, never changed.
    private readonly Dictionary<string, Dictionary<object, Handler[]>> _notificationTable = [];

    private NotificationCenter()
    {
    }

    public delegate void Handler(object? sender, object? e);

    public void AddObserver(Handler? handler, string? notificationName, object? sender = null)
    {
        if (handler is null)
        {
            Log.Error("Can't add a null event handler for notification, " + notificationName);
            return;
        }
        if (string.IsNullOrEmpty(notificationName))
        {
            Log.Error("Can't observe an unnamed notification");
            return;
        }

        if (!_notificationTable.TryGetValue(notificationName, out var senders))
        {
            _notificationTable[notificationName] = senders = [];
        }

        var handlers = senders.GetValueOrDefault(sender ?? this, []);
        if (!handlers.Contains(handler))
        {
            senders[sender ?? this] = [.. handlers, handler];
        }
    }

    public void RemoveObserver(Handler? handler, string? notificationName, object? sender = null)
    {
        if (handler is null)
        {
            Log.Error("Can't remove a null event handler for notification, " + notificationName);
        }
        else if (string.IsNullOrEmpty(notificationName))
        {
            Log.Error("A notification name is required to stop observation");
        }
        else if (_notificationTable.TryGetValue(notificationName, out var senders) && senders.TryGetValue(sender ?? this, out var handlers))
        {
            senders[sender ?? this] = Array.FindAll(handlers, other => other != handler);
        }
    }

    /// <summary>Calls the observers of this sender, then those of any sender.</summary>
    public void PostNotification(string? notificationName, object? sender = null, object? e = null)
    {
        if (string.IsNullOrEmpty(notificationName))
        {
            Log.Error("A notification name is required");
            return;
        }
        if (!_notificationTable.TryGetValue(notificationName, out var senders))
        {
            return;
        }

        if (sender is not null)
        {
            CallObserversOf(sender);
        }

        CallObserversOf(this);

        void CallObserversOf(object key)
        {
            foreach (var handler in senders.GetValueOrDefault(key, []))
            {
                handler(sender, e);
            }
        }
    }

    /// <summary>Drops the senders and names that nobody observes any more.</summary>
    public void Clean()
    {
        foreach (var (name, senders) in _notificationTable)
        {
            foreach (var (sender, handlers) in senders)
            {
                if (handlers.Length == 0)
                {
                    senders.Remove(sender);
                }
            }
            if (senders.Count == 0)
            {
                _notificationTable.Remove(name);
            }
        }
    }

    [ResetStatics]
    private static void ResetStatics() => instance._notificationTable.Clear();
}
