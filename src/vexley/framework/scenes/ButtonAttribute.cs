namespace Dunmarrow;

/// <summary>Marks a field for which an editing tool should offer a button that calls the named method.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ButtonAttribute(string methodName) : Attribute
{
    public string MethodName { get; } = methodName;
}
