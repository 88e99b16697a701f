namespace Dunmarrow.Platforms;

/// <summary>The place for the Xbox family's sleep and wake.</summary>
public sealed class Suspension_GameCore;
