/// <summary>Typed access to one action map, and listeners with a method for each of its actions.</summary>
public abstract class MapActions<TListener>(ActionMap map)
    where TListener : class
{
    private readonly List<TListener> _listeners = [];

    public bool enabled => map.Enabled;

    public static implicit operator ActionMap(MapActions<TListener> actions) => actions.Get();

    public ActionMap Get() => map;

    public void Enable() => map.Enabled = true;

    public void Disable() => map.Enabled = false;

    /// <summary>Each method hears its action start, perform and cancel.</summary>
    public void AddCallbacks(TListener? instance)
    {
        if (instance is null || _listeners.Contains(instance))
        {
            return;
        }

        _listeners.Add(instance);
        foreach (var (action, method) in map.Actions.Zip(MethodsOf(instance)))
        {
            action.Started += method;
            action.Performed += method;
            action.Canceled += method;
        }
    }

    /// <summary>Silences a listener but leaves it on the list.</summary>
    public void UnregisterCallbacks(TListener instance)
    {
        foreach (var (action, method) in map.Actions.Zip(MethodsOf(instance)))
        {
            action.Started -= method;
            action.Performed -= method;
            action.Canceled -= method;
        }
    }

    public void RemoveCallbacks(TListener instance)
    {
        if (_listeners.Remove(instance))
        {
            UnregisterCallbacks(instance);
        }
    }

    /// <summary>Replaces all listeners by this one.</summary>
    public void SetCallbacks(TListener? instance)
    {
        _listeners.ForEach(UnregisterCallbacks);
        _listeners.Clear();
        AddCallbacks(instance);
    }

    protected static InputAction Find(ActionMap source, string name) => source.FindAction(name, throwIfMissing: true)!;

    /// <summary>The listener's methods, in the order of the map's actions.</summary>
    protected abstract Action<InputAction>[] MethodsOf(TListener listener);
}
