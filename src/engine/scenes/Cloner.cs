/*
 * Clones a subtree in two passes. CopyTree first builds all the new objects with bare components
 * and notes in _copies which copy stands for which original. Only then does CopySettings go
 * through the component pairs, passing each setting that SettingsOf lists through Copy. A
 * reference can thus be led to its copy even if its target comes later in the tree. Each call has
 * a Cloner of its own, but the member lists found by reflection are shared.
 */
using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>
/// Copies a live subtree. A component's settings are copied: the fields and read-write properties that a scene can set, which are
/// the public and internal ones. Its private state starts afresh. Arrays and lists are copied, assets are shared, and references
/// to objects, transforms and components inside the subtree, listeners included, lead to their copies.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, MemberInfo[]> SettingsByType = [];

    /// <summary>
    /// Keyed by identity, so that two distinct records that compare equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    public static SceneObject Clone(SceneObject original, SceneObject? parent)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(original, null);
        // The local pose is kept, so the clone stands to its new parent as the original does to
        // its own.
        copy.Transform.SetParent(parent?.Transform, keepWorldPose: false);
        foreach (var (from, to) in cloner._components)
        {
            cloner.CopySettings(from, to);
        }

        return copy;
    }

    private static MemberInfo[] SettingsOf(Type type)
    {
        // Component's own members, such as Enabled, are left out here because CopyTree has dealt
        // with them. Each base type is asked for its own members, since reflection on a derived
        // type does not list private base fields, which may carry ClonedAttribute.
        if (type == typeof(Component) || type == typeof(object))
        {
            return [];
        }

        if (!SettingsByType.TryGetValue(type, out var settings))
        {
            // In the order in which the type lists all its members, without making the methods that it never copies.
            SettingsByType[type] = settings =
                [.. SettingsOf(type.BaseType!), .. type.GetProperties(Declared).Where(IsSetting), .. type.GetFields(Declared).Where(IsSetting)];
        }

        return settings;
    }

    /// <summary>
    /// A get-only property is no setting: RopeChain.Pins is not carried over, and copied pins add
    /// themselves in OnEnable. RopePin.Rope has a public setter, so it is copied and leads to the
    /// copied chain if that is in the subtree.
    /// </summary>
    private static bool IsSetting(MemberInfo member) => !member.IsDefined(typeof(NotClonedAttribute)) && member switch
    {
        FieldInfo field => field.IsPublic || field.IsAssembly || field.IsFamilyOrAssembly || field.IsDefined(typeof(ClonedAttribute)),
        PropertyInfo { GetMethod: not null, SetMethod: { } set } property =>
            (set.IsPublic || set.IsAssembly) && property.GetIndexParameters().Length == 0,
        _ => false,
    };

    private SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, parent) { Tag = original.Tag, Layer = original.Layer };
        var transform = original.Transform;
        copy.Transform.SetLocal(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
        copy.SetActive(original.ActiveSelf);
        _copies[original] = copy;
        _copies[transform] = copy.Transform;
        foreach (var component in original.Components)
        {
            var twin = copy.Add(component.GetType());
            twin.Enabled = component.Enabled;
            _copies[component] = twin;
            _components.Add((component, twin));
        }

        foreach (var child in transform.Children)
        {
            CopyTree(child.Object, copy);
        }

        return copy;
    }

    private void CopySettings(object from, object to)
    {
        foreach (var member in SettingsOf(from.GetType()))
        {
            if (member is FieldInfo field)
            {
                field.SetValue(to, Copy(field.GetValue(from)));
            }
            else if (member is PropertyInfo property)
            {
                // This runs the setter with its side effects: setting RopePin.Body also calls
                // Hang.
                property.SetValue(to, Copy(property.GetValue(from)));
            }
        }
    }

    private object? Copy(object? value)
    {
        if (value is null or string or ValueType)
        {
            return value;
        }

        if (_copies.TryGetValue(value, out var known))
        {
            return known;
        }

        var type = value.GetType();
        switch (value)
        {
            case Delegate listeners:
                return Delegate.Combine([.. listeners.GetInvocationList().Select(Rebind)]);
            case Array { Rank: 1 } array:
                var elements = (Array)array.Clone();
                // The shallow clone is enough for value elements; only references must be looked
                // up one by one.
                for (var i = 0; i < array.Length && !type.GetElementType()!.IsValueType; i++)
                {
                    elements.SetValue(Copy(array.GetValue(i)), i);
                }

                return elements;
            case IList list when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>):
                var items = (IList)Activator.CreateInstance(type)!;
                foreach (var item in list)
                {
                    items.Add(Copy(item));
                }

                return items;
            case not SceneItem when type.IsDefined(typeof(ClonedAttribute), inherit: true):
                // Noted before its settings are copied, so that a record that leads back to itself
                // does not recurse forever, and settings that share a record share its copy. The
                // type needs a parameterless constructor, which may be private.
                var record = _copies[value] = Activator.CreateInstance(type, nonPublic: true)!;
                CopySettings(value, record);
                return record;
            default:
                return value;
        }
    }

    /// <summary>
    /// Only a listener whose target was copied is rebound. Static methods, and lambdas that
    /// captured local variables, stay as they are.
    /// </summary>
    private Delegate Rebind(Delegate listener) => listener.Target is { } target && _copies.TryGetValue(target, out var copy)
        ? Delegate.CreateDelegate(listener.GetType(), copy, listener.Method)
        : listener;
}
