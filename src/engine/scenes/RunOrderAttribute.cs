using System.Reflection;

namespace Engine;

/// <summary>
/// Lower orders are woken and called first. The game's components default to 0 and the engine's own to
/// <see cref="EngineComponents"/>, so colliders and cameras are in place before any rule asks for them.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public const int EngineComponents = -1000;

    public int Order { get; } = order;

    internal static int? Of(Type type) => type.GetCustomAttribute<RunOrderAttribute>(inherit: true)?.Order;
}
