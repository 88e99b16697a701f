/// <summary>The mesh of one wrapping.</summary>
public sealed record CollectablePresentTypeVisualSettings(PresentTypes presentType, Mesh? mesh);
