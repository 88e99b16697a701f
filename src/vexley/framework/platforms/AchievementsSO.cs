namespace Dunmarrow.Platforms;

/// <summary>The game's achievements, at most 64. An entry's position is its bit in the save, so entries are only ever appended.</summary>
public sealed class AchievementsSO
{
    public string Name = "";
    public List<AchievementID> Achievements = [];

    /// <summary>The game's key for an achievement, and what a platform's service calls it.</summary>
    public sealed record AchievementID(string Name, string Id);
}
