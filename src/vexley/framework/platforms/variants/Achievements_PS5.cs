namespace Dunmarrow.Platforms;

/// <summary>Trophies on the PlayStation 5. Without its service, a report is only logged and its id checked.</summary>
public sealed class Achievements_PS5 : AchievementManager
{
    public override void AchievementUnlocked(string name, int percentage)
    {
        Log.Error("AchievementUnlocked Try " + name);
        if (GetID(name) is not "" and var id)
        {
            _ = int.Parse(id, System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
