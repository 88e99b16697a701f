namespace Dunmarrow.Platforms;

/// <summary>Achievements in the desktop store build.</summary>
public sealed class Achievements_Steam : SilentAchievements;
