namespace Dunmarrow.Platforms;

/// <summary>The base of the achievements of services that this build cannot reach: a report sets no bit.</summary>
public abstract class SilentAchievements : AchievementManager
{
    public override void AchievementUnlocked(string name, int percentage)
    {
    }

    public void Register()
    {
    }
}
