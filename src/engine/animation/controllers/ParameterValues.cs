using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Animation;

/// <summary>One animator's parameters. Integers, bools and triggers are kept as floats too.</summary>
internal sealed class ParameterValues(IReadOnlyDictionary<string, float> start, SceneObject owner)
{
    private readonly Dictionary<string, float> _values = new(start);

    /// <summary>A name that was not declared is reported once.</summary>
    public ref float this[string name]
    {
        get
        {
            ref var value = ref CollectionsMarshal.GetValueRefOrNullRef(_values, name);
            if (!Unsafe.IsNullRef(ref value))
            {
                return ref value;
            }

            Log.Warning($"{owner.Path}: the animator has no parameter '{name}'");
            return ref CollectionsMarshal.GetValueRefOrAddDefault(_values, name, out _);
        }
    }
}
