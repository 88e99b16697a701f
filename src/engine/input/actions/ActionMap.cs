/*
 * Groups the actions of one map and passes the asset's calls on to them. The constructor gives
 * each action the bindings that carry its name, in their given order. Rebind either binds the
 * actions with the asset's mask and devices or unbinds them, depending on Enabled.
 */
namespace Engine.Input;

/// <summary>Actions that are switched on and off together. A map starts off.</summary>
public sealed class ActionMap
{
    private readonly InputAction[] _actions;

    internal ActionMap(InputHub hub, ActionAsset asset, ActionAsset.MapText text)
    {
        Asset = asset;
        Name = text.Name;
        Bindings = text.Bindings;
        _actions =
        [
            .. text.Actions.Select(action => new InputAction(hub, this, action, [.. text.Bindings.Where(b => b.Action == action.Name)])),
        ];
    }

    public ActionAsset Asset { get; }

    public string Name { get; }

    public IReadOnlyList<InputAction> Actions => _actions;

    public IReadOnlyList<InputBinding> Bindings { get; }

    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                // Set before Rebind, which reads it to choose between Bind and Unbind. Listeners
                // raised from there see the new state too.
                field = value;
                Rebind();
            }
        }
    }

    public InputAction? FindAction(string name, bool throwIfMissing = false)
    {
        foreach (var action in _actions)
        {
            if (action.Name == name)
            {
                return action;
            }
        }

        return throwIfMissing ? throw new ArgumentException($"The map {Name} has no action '{name}'") : null;
    }

    internal void Rebind()
    {
        foreach (var action in _actions)
        {
            if (Enabled)
            {
                action.Bind(Asset.BindingMask, Asset.DevicesInUse);
            }
            else
            {
                action.Unbind();
            }
        }
    }

    /// <summary>
    /// Also reached while the map is off, but Unbind has left the actions no inputs to read, so
    /// nothing changes.
    /// </summary>
    internal void Poll()
    {
        foreach (var action in _actions)
        {
            action.Poll();
        }
    }

    internal void AdvanceHolds()
    {
        foreach (var action in _actions)
        {
            action.AdvanceHold();
        }
    }
}
