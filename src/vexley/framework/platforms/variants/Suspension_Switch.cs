namespace Dunmarrow.Platforms;

/// <summary>The place for the Switch's sleep and wake.</summary>
public sealed class Suspension_Switch;
