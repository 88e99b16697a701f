namespace Engine;

/// <summary>On a public or internal member that is running state, or only a view of something else: clones leave it alone.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotClonedAttribute : Attribute;
