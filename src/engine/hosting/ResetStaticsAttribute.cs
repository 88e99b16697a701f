namespace Engine;

/// <summary>Marks the static method that puts its class's statics back to their starting values when a game ends.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResetStaticsAttribute : Attribute;
