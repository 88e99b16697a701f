namespace Dunmarrow.Platforms;

/// <summary>Trophies on the PlayStation 4.</summary>
public sealed class Achievements_PS4 : SilentAchievements;
