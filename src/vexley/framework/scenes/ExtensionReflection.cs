using System.Reflection;

namespace Dunmarrow.Common;

/// <summary>Shallow copies of one component's state onto another.</summary>
public static class ExtensionReflection
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Copies what the exact class declares, not what it inherits. Null, with nothing copied, when the classes differ.</summary>
    public static T? GetCopyOf<T>(this Component comp, T other)
        where T : Component
    {
        var type = comp.GetType();
        if (type != other.GetType())
        {
            return null;
        }

        foreach (var property in type.GetProperties(Declared).Where(property => property.CanWrite))
        {
            try
            {
                property.SetValue(comp, property.GetValue(other));
            }
            catch (Exception e) when (e is TargetInvocationException or TargetParameterCountException or ArgumentException)
            {
                // The fields below carry the state that this property would not give or take.
            }
        }
        foreach (var field in type.GetFields(Declared))
        {
            field.SetValue(comp, field.GetValue(other));
        }

        return (T)comp;
    }

    public static T? AddComponent<T>(this SceneObject go, T toAdd)
        where T : Component, new() => go.Add<T>().GetCopyOf(toAdd);
}
