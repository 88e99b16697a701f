namespace Dunmarrow.Platforms;

/// <summary>Keeps the unlocked achievements as the bits of one number, which travels in the save.</summary>
public class AchievementManager : MonoSingleton<AchievementManager>
{
    /// <summary>Raised by every report, also a repeated one.</summary>
    public readonly SecureEvent unlocked = new();

    internal AchievementsSO? _achievements;
    private ulong _achievementBits;

    /// <summary>Setting it reports each of its achievements again.</summary>
    public ulong Achievements
    {
        get => _achievementBits;
        set
        {
            _achievementBits = value;
            UpdateAchievements();
        }
    }

    private List<AchievementsSO.AchievementID> Entries => _achievements?.Achievements ?? [];

    public virtual void AchievementUnlocked(string name, int percentage)
    {
        if (BitOf(name) is not 0 and var bit)
        {
            _achievementBits |= bit;
            unlocked.Invoke();
        }
    }

    public bool IsUnlocked(string name) => (_achievementBits & BitOf(name)) != 0;

    public string GetID(string name) => Entries.Find(entry => entry.Name.Equals(name, StringComparison.OrdinalIgnoreCase))?.Id ?? "";

    public void UpdateAchievements()
    {
        foreach (var (position, entry) in Entries.Index())
        {
            if ((_achievementBits >> position & 1) != 0)
            {
                AchievementUnlocked(entry.Name, 100);
            }
        }
    }

    private ulong BitOf(string name) => Entries.FindIndex(entry => entry.Name == name) is >= 0 and var position ? 1UL << position : 0;
}
