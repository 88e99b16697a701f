namespace Engine;

/// <summary>On a private field: clones copy it. On a plain class: clones get their own copy of it instead of sharing one.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class ClonedAttribute : Attribute;
