namespace Dunmarrow;

/// <summary>
/// The level-wide bus of named events. It is made on first use and dies with its scene. A listener must not subscribe to, or
/// unsubscribe from, the name that is being emitted.
/// </summary>
public sealed class EventManager : MonoSingleton<EventManager>
{
    private readonly Dictionary<string, List<Item>> _dictionary = [];
    private int _nextId;

    public delegate void Listener(BaseEvent? eventInfo);

    public delegate void Listener<in T>(T? eventInfo);

    /// <returns>The id to pass to <see cref="UnSubscribe"/>.</returns>
    public static int Subscribe(string eventName, Listener? listener) => Instance._Subscribe(eventName, listener);

    public static int Subscribe<T>(string eventName, Listener<T>? listener)
        where T : BaseEvent => Subscribe(eventName, (Listener)(eventInfo => listener?.Invoke((T?)eventInfo)));

    /// <summary>Never creates the bus, so it is safe while a scene is torn down.</summary>
    public static void UnSubscribe(string eventName, int listenerId)
    {
        if (HasInstance())
        {
            Instance._UnSubscribe(eventName, listenerId);
        }
    }

    public static void Emit(string eventName, BaseEvent? eventInfo = null) => Instance._Emit(eventName, eventInfo);

    private int _Subscribe(string eventName, Listener? listener)
    {
        if (!_dictionary.TryGetValue(eventName, out var items))
        {
            _dictionary[eventName] = items = [];
        }

        items.Add(new Item(listener, _nextId));
        return _nextId++;
    }

    private void _UnSubscribe(string eventName, int listenerId) =>
        _dictionary.GetValueOrDefault(eventName)?.RemoveAll(item => item.id == listenerId);

    private void _Emit(string eventName, BaseEvent? eventInfo)
    {
        if (!_dictionary.TryGetValue(eventName, out var items))
        {
            return;
        }

        foreach (var item in items)
        {
            item.Emit(eventInfo);
        }
    }

    private sealed record Item(Listener? listener, int id)
    {
        public void Emit(BaseEvent? eventInfo) => listener?.Invoke(eventInfo);
    }
}
