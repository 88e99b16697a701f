/*
 * Queues added components until the next Run, which sorts them in, calls the running members that
 * are due and drops those that have stopped. Component.Listed mirrors membership, so a component
 * disabled and enabled again between runs is not listed twice.
 */
namespace Engine;

/// <summary>The running components that want one hook, in run order. It may be added to while it is being called.</summary>
internal sealed class HookList(Hooks hook)
{
    private readonly List<Component> _members = [];
    private readonly List<Component> _joining = [];

    public bool HasNewcomers => _joining.Count > 0;

    public void Add(Component component)
    {
        if ((component.Kind.Hooks & hook) == 0 || (component.Listed & hook) != 0)
        {
            return;
        }

        component.Listed |= hook;
        _joining.Add(component);
    }

    public void Run()
    {
        if (HasNewcomers)
        {
            _members.AddRange(_joining);
            _joining.Clear();
            _members.Sort(World.InRunOrder);
        }

        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var component = _members[i];
            if (component.IsRunning && IsDue(component))
            {
                component.Call(hook);
            }

            // Asked again because the hook may have stopped the component. Survivors move down in
            // place: if the second of four has stopped, kept ends at 3 and one slot is cut.
            if (component.IsRunning && hook != Hooks.FirstFrame)
            {
                _members[kept++] = component;
            }
            else
            {
                component.Listed &= ~hook;
            }
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    /// <summary>
    /// A component that overrides OnFirstFrame gets no other hook before it, and enabling it again
    /// does not repeat it.
    /// </summary>
    private bool IsDue(Component component) => hook == Hooks.FirstFrame
        ? !component.HasHadFirstFrame
        : component.HasHadFirstFrame || (component.Kind.Hooks & Hooks.FirstFrame) == 0;
}
