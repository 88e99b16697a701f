/*
 * Works out by reflection, once per type, where a component comes in the run order and which hooks
 * it overrides, so that HookList.Add can turn away components with nothing to call.
 */
using System.Reflection;

namespace Engine;

/// <summary>What the loop needs to know of a component type, worked out once.</summary>
internal sealed class ComponentKind
{
    private static readonly Dictionary<Type, ComponentKind> Known = [];

    private ComponentKind(Type type)
    {
        Order = RunOrderAttribute.Of(type) ?? (type.Assembly == typeof(Component).Assembly ? RunOrderAttribute.EngineComponents : 0);
        foreach (var hook in Enum.GetValues<Hooks>())
        {
            // Enum names must match method names: Hooks.Frame looks for OnFrame. A method still
            // declared by Component is the empty default and does not count.
            var method = type.GetMethod("On" + hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method is not null && method.DeclaringType != typeof(Component))
            {
                Hooks |= hook;
            }
        }
    }

    public int Order { get; }

    public Hooks Hooks { get; }

    public static ComponentKind Of(Type type) => Known.TryGetValue(type, out var kind) ? kind : Known[type] = new ComponentKind(type);
}
