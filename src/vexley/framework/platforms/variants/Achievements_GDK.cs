namespace Dunmarrow.Platforms;

/// <summary>Achievements in the GDK desktop build. Without its service, a report sets no bit.</summary>
public sealed class Achievements_GDK : RepeatingAchievements
{
    public override void AchievementUnlocked(string name, int percentage)
    {
    }
}
