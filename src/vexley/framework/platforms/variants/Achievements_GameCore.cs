namespace Dunmarrow.Platforms;

/// <summary>Achievements on the Xbox family.</summary>
public sealed class Achievements_GameCore : RepeatingAchievements;
