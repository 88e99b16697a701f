namespace Dunmarrow.Platforms;

/// <summary>The place for the Switch's presence texts.</summary>
public sealed class RichPresence_Switch;
