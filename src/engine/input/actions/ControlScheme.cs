namespace Engine.Input;

/// <summary>A named group of bindings that belong to one way of playing.</summary>
public sealed record ControlScheme(string Name, string BindingGroup);
