namespace Vexley;

/// <summary>The save record: the player's settings and two slots of progress, the ordinary game and the mirrored one.</summary>
public sealed partial class Session : IDisposable
{
    public const string DefaultGame = "default";
    public const string MirrorGame = "mirror";

    private const int PiecesInGame = 144;

    public float masterVolume = 0.5f;
    public float musicVolume = 0.5f;
    public float voicesVolume = 0.5f;
    public string language = "";

    /// <summary>Width, "x" and height; empty when none was chosen.</summary>
    public string resolution = "";

    /// <summary>The quality level as a decimal index; empty when none was chosen.</summary>
    public string quality = "";

    /// <summary>The title menu has yet to play its opening. Not saved.</summary>
    public bool shouldShowStart = true;

    public Action<int>? LastLevelProgressed;

    private readonly OrderedDictionary<string, Game> _games = [];
    private HidePlace _hideData;
    private string _currentGame = DefaultGame;
    private bool _isMirrorMode;

    public Session()
    {
        AddGame(new Game { name = DefaultGame });
        AddGame(new Game { name = MirrorGame });
    }

    [Flags]
    public enum HidePlace
    {
        Bed = 1,
        Table = 2,
        Wardrobe = 4,
    }

    /// <summary>A game has been started from the title menu.</summary>
    public bool Started { get; set; }

    /// <summary>Chooses the slot that is played. It stays off until the mirror has been won.</summary>
    public bool IsMirrorMode
    {
        get => _isMirrorMode && HasMirror;
        set
        {
            _isMirrorMode = value && HasMirror;
            _currentGame = _isMirrorMode ? MirrorGame : DefaultGame;
        }
    }

    public bool FennicEnable
    {
        get => Current.fennicEnabled;
        set => Current.fennicEnabled = value;
    }

    /// <summary>The number of levels completed.</summary>
    public int lastLevelProgression
    {
        get => Current.levelProgression;
        set => Current.levelProgression = value;
    }

    /// <summary>The level being played, counted from 1.</summary>
    public int currentLevelProgression
    {
        get => Current.levelCurrent;
        set => Current.levelCurrent = value;
    }

    public bool HasDoubleJump => PuzzleIsDone("DoubleJump");

    public bool HasHook => PuzzleIsDone("CandyLasso");

    public bool HasSnowballs => PuzzleIsDone("SnowBalls");

    public bool HasJetpack => PuzzleIsDone("Jetpack");

    public bool HasHat => PuzzleIsDone("Hat");

    public bool HasBoots => PuzzleIsDone("Boots");

    public bool HasJacket => PuzzleIsDone("Jacket");

    public bool HasHeart1 => PuzzleIsDone("Heart1");

    public bool HasHeart2 => PuzzleIsDone("Heart2");

    public bool HasMirror => _games[DefaultGame].donePuzzles.Contains("Mirror") || _games[MirrorGame].donePuzzles.Contains("Mirror");

    private Game Current => _games[_currentGame];

    public void AddGame(Game game) => _games[game.name] = game;

    public int LevelProgression(string game_name) => _games[game_name].levelProgression;

    /// <summary>Counts the current level as completed, if it was not before.</summary>
    /// <returns>Whether that opened a next level.</returns>
    public bool IncreaseProgressionCheck()
    {
        if (currentLevelProgression <= lastLevelProgression)
        {
            return false;
        }

        lastLevelProgression++;
        if (currentLevelProgression switch { 6 => "VexleyCave", 12 => "Countryside", 18 => "Brindleton", _ => null } is { } zone)
        {
            AchievementManager.Instance.AchievementUnlocked(zone, 100);
        }

        return lastLevelProgression < Statics.configuration.levels.Levels.Length;
    }

    /// <summary>The slot's own list for the level, which the caller may change.</summary>
    public List<string> GetLevelsCollectableIDs(int level)
    {
        var levels = Current.levelsCollectableIDs;
        while (levels.Count <= level)
        {
            levels.Add([]);
        }

        return levels[level];
    }

    public void SetLevelsCollectableIDs(int level, IEnumerable<string> collectables)
    {
        GetLevelsCollectableIDs(level);
        Current.levelsCollectableIDs[level] = [.. collectables];
        Current.ComputeCollectables();
    }

    public int RequestCollectablesAmount(CollectableType type) => Current.collectablesCount.GetValueOrDefault(type);

    public void CollectableTypeIncreaseCount(CollectableType type, int increase) => Current.IncreaseCount(type, increase);

    public void PuzzleDone(string name) => Current.donePuzzles.Add(name);

    public bool PuzzleIsDone(string name) => Current.donePuzzles.Contains(name);

    public int PuzzlesCompletedAmount() => Current.donePuzzles.Count;

    public void HideIn(HidePlace place)
    {
        _hideData |= place;
        if (_hideData == (HidePlace.Bed | HidePlace.Table | HidePlace.Wardrobe))
        {
            AchievementManager.Instance.AchievementUnlocked("HidingFun", 100);
        }
    }

    public float GetMasterVolume() => masterVolume;

    public float GetMusicVolume() => musicVolume;

    public float GetVoicesVolume() => voicesVolume;

    public void SetMasterVolume(float volume) => masterVolume = volume;

    public void SetMusicVolume(float volume) => musicVolume = volume;

    public void SetVoicesVolume(float volume) => voicesVolume = volume;

    public void DebugProgressionGetAllPuzzlePieces() => Current.collectablesCount[CollectableType.Puzzle] = PiecesInGame;

    public void DebugUnlockSpecificPowerup(string powerupName)
    {
        Statics.SessionData.PuzzleDone(powerupName);
        Analytics.SendDesignEvent("Power_up_unlocked:" + powerupName);
    }

    /// <summary>Unlocks nothing: abilities are unlocked one at a time.</summary>
    public void DebugUnlockAllAvailablePowerups()
    {
    }

    public void Dispose()
    {
    }

    /// <summary>One slot of progress.</summary>
    public sealed class Game
    {
        /// <summary>Element n holds what was collected in level n; element 0 stays empty.</summary>
        public readonly List<List<string>> levelsCollectableIDs = [];

        /// <summary>Counted from the lists above; never saved.</summary>
        public readonly Dictionary<CollectableType, int> collectablesCount = [];

        /// <summary>The finished jigsaws, which are also the hero's abilities.</summary>
        public readonly HashSet<string> donePuzzles = [];

        public string name = "";

        /// <summary>The dog is playable in the current level. Not saved.</summary>
        public bool fennicEnabled;

        public int levelProgression;
        public int levelCurrent;

        public void ComputeCollectables()
        {
            collectablesCount.Clear();
            foreach (var id in levelsCollectableIDs.SelectMany(level => level))
            {
                IncreaseCount(CollectablesManager.GetType(id), 1);
            }
        }

        internal void IncreaseCount(CollectableType type, int increase) =>
            collectablesCount[type] = collectablesCount.GetValueOrDefault(type) + increase;
    }
}
