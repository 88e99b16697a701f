using System.Collections;

namespace Engine.Input;

/// <summary>Maps of actions read from JSON. Each copy has its own state, device list and binding mask.</summary>
public sealed class ActionAsset : IEnumerable<InputAction>, IDisposable
{
    private readonly InputHub _hub = Inputs.Hub;
    private readonly ActionMap[] _maps;
    private readonly Dictionary<string, InputAction> _actions = [];

    private ActionAsset(AssetText text)
    {
        Name = text.Name;
        ControlSchemes = text.ControlSchemes;
        _maps = [.. text.Maps.Select(map => new ActionMap(_hub, this, map))];
        foreach (var action in this)
        {
            _actions.TryAdd(action.Name, action);
            _actions.TryAdd(action.ToString(), action);
            _actions.TryAdd(action.Id, action);
        }

        _hub.Watch(this);
        Rebind();
    }

    public string Name { get; }

    public IReadOnlyList<ActionMap> Maps => _maps;

    public IReadOnlyList<ControlScheme> ControlSchemes { get; }

    public IEnumerable<InputBinding> Bindings => _maps.SelectMany(map => map.Bindings);

    /// <summary>The devices that this copy listens to; null for all of them.</summary>
    public IReadOnlyList<Peripheral>? Devices
    {
        get;
        set
        {
            field = value?.ToArray();
            Rebind();
        }
    }

    /// <summary>Bindings that do not pass this are inactive; null keeps them all.</summary>
    public InputBinding? BindingMask
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    internal Peripheral[] DevicesInUse { get; private set; } = [];

    /// <param name="keep">Leaves out the bindings for which it is false.</param>
    public static ActionAsset Parse(string json, Predicate<InputBinding>? keep = null)
    {
        var text = ActionFile.Read(json);
        return new ActionAsset(keep is null
            ? text
            : text with { Maps = [.. text.Maps.Select(map => map with { Bindings = Array.FindAll(map.Bindings, keep) })] });
    }

    public ActionMap? FindMap(string name, bool throwIfMissing = false)
    {
        foreach (var map in _maps)
        {
            if (map.Name == name)
            {
                return map;
            }
        }

        return throwIfMissing ? throw new ArgumentException($"{Name} has no map '{name}'") : null;
    }

    /// <summary>Finds an action by its name, by "Map/Name" or by its id.</summary>
    public InputAction? FindAction(string name, bool throwIfMissing = false) =>
        _actions.GetValueOrDefault(name) ?? (throwIfMissing ? throw new ArgumentException($"{Name} has no action '{name}'") : null);

    /// <returns>The index of the first matching binding among its action's, or -1.</returns>
    public int FindBinding(InputBinding mask, out InputAction? action)
    {
        foreach (var candidate in this)
        {
            for (var i = 0; i < candidate.Bindings.Count; i++)
            {
                if (candidate.Bindings[i].Passes(mask))
                {
                    action = candidate;
                    return i;
                }
            }
        }

        action = null;
        return -1;
    }

    public bool Contains(InputAction action) => action.Map.Asset == this;

    public void Enable() => Array.ForEach(_maps, map => map.Enabled = true);

    public void Disable() => Array.ForEach(_maps, map => map.Enabled = false);

    /// <summary>Makes this frame's presses and releases as if they had not happened; what is held stays held.</summary>
    public void ForgetEdges()
    {
        foreach (var action in this)
        {
            action.ForgetEdges();
        }
    }

    public void Dispose()
    {
        Disable();
        _hub.Unwatch(this);
    }

    public IEnumerator<InputAction> GetEnumerator() => _maps.SelectMany(map => map.Actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Rebind()
    {
        DevicesInUse = [.. (Devices ?? _hub.Devices).Where(device => device.IsPlugged)];
        Array.ForEach(_maps, map => map.Rebind());
    }

    internal void OnDeviceStateChanged(Peripheral device)
    {
        if (Array.IndexOf(DevicesInUse, device) < 0)
        {
            return;
        }

        foreach (var map in _maps)
        {
            map.Poll();
        }
    }

    internal void AdvanceHolds()
    {
        foreach (var map in _maps)
        {
            map.AdvanceHolds();
        }
    }

    internal sealed record AssetText(string Name, MapText[] Maps, ControlScheme[] ControlSchemes);

    internal sealed record MapText(string Name, ActionText[] Actions, InputBinding[] Bindings);

    internal sealed record ActionText(
        string Name, string Type, string Id, string? Interactions, bool InitialStateCheck, string ExpectedControlType = "");
}
