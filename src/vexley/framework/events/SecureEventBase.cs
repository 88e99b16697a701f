namespace Dunmarrow.Common;

/// <summary>
/// What every form of secure event shares: listeners are called in the order they were added, adding one twice has no effect,
/// and one whose object has been destroyed is skipped.
/// </summary>
public abstract class SecureEventBase<TListener>
    where TListener : Delegate
{
    private readonly HashSet<TListener> _listeners = [];

    // Replaced on every change, so that a running Invoke keeps the list it began with.
    private TListener[] _calls = [];

    public void AddListener(TListener call, bool noDuplicates = true)
    {
        if (_listeners.Add(call) || !noDuplicates)
        {
            _calls = [.. _calls, call];
        }
    }

    public void RemoveListener(TListener call)
    {
        _listeners.Remove(call);
        _calls = Array.FindAll(_calls, other => !other.Equals(call));
    }

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _calls = [];
    }

    public bool HasListener(TListener call) => _listeners.Contains(call);

    private protected void Raise<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        CleanEvent();
        foreach (var listener in _calls)
        {
            if (!IsDestroyed(listener.Target))
            {
                call(listener, arguments);
            }
        }
    }

    private static bool IsDestroyed(object? target) => target is SceneItem item && !item.Exists();

    // A static listener leaves the set too, but stays in the list and is still called.
    private void CleanEvent() => _listeners.RemoveWhere(static listener => listener.Target is null || IsDestroyed(listener.Target));
}
