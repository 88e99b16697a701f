using System.Globalization;

/// <summary>
/// What has been picked up in the level being played. A pickup is pending, and lost again by a death, until a checkpoint, a change
/// of scene or the level's end commits it. Identifiers such as "Present@12" are what the save file holds.
/// </summary>
public static class CollectablesManager
{
    private const string _stringPresent = nameof(CollectableType.Present);
    private const string _stringPuzzle = nameof(CollectableType.Puzzle);

    private static readonly List<Collectable> _collectables = [];
    private static HashSet<string> _levelCollectables = [];

    /// <summary>Committed during this visit of the level, as opposed to an earlier one.</summary>
    private static HashSet<string> _ghostCollectables = [];

    private static int countPresents;
    private static int countPuzzles;
    private static int levelCountPresents;
    private static int levelCountPuzzles;
    private static bool _extraInvertPresents;
    private static int _extraTotalPresents;
    private static int _extraCountPresents;

    public static int CountPresents => levelCountPresents + countPresents + _extraCountPresents;

    public static int CountPuzzles => levelCountPuzzles + countPuzzles;

    /// <summary>The committed identifiers, saved ones included.</summary>
    public static HashSet<string> LevelCollectableIDs => _levelCollectables;

    /// <summary>The sled's stock at the start. Setting it makes this a level that counts deliveries.</summary>
    public static int extraTotalPresents
    {
        get => _extraTotalPresents;
        set => (_extraTotalPresents, _extraInvertPresents) = (value, true);
    }

    /// <summary>The sled's remaining stock during the run, and the delivered count after it.</summary>
    public static int extraCountPresents
    {
        get => _extraCountPresents;
        set => _extraCountPresents = value;
    }

    public static string GetID(CollectableType type, int index) => $"{type}@{index}";

    public static CollectableType GetType(string id) => Field(id, 0) switch
    {
        _stringPresent => CollectableType.Present,
        _stringPuzzle => CollectableType.Puzzle,
        _ => CollectableType.Extra,
    };

    /// <summary>-1 without an "@", and 0 when no number follows it.</summary>
    public static int GetIndex(string id) =>
        !id.Contains('@') ? -1 : int.TryParse(Field(id, 1), CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static bool IsCollected(Collectable c) => _levelCollectables.Contains(c.ID);

    public static bool IsGhostCollected(Collectable c) => _ghostCollectables.Contains(c.ID);

    public static void Add(Collectable c)
    {
        if (c.ID != "" && !IsCollected(c))
        {
            if (GetType(c.ID) == CollectableType.Present)
            {
                countPresents++;
            }
            else
            {
                countPuzzles++;
            }
        }

        _collectables.Add(c);
    }

    public static void CheckPoint()
    {
        foreach (var collectable in _collectables.Where(collectable => collectable.ID != ""))
        {
            _levelCollectables.Add(collectable.ID);
            _ghostCollectables.Add(collectable.ID);
        }

        ClearPending();
        CalculateCollectables();
    }

    public static void SceneEnd() => CheckPoint();

    public static void Respawn()
    {
        _collectables.ForEach(collectable => collectable.Restart());
        ClearPending();
    }

    public static void SceneInit()
    {
        _extraCountPresents = 0;
        _extraInvertPresents = false;
        ClearPending();
    }

    public static void LevelInitialize(IEnumerable<string> collectableRefs)
    {
        _levelCollectables = [.. collectableRefs];
        _ghostCollectables = [];
        CalculateCollectables();
    }

    /// <summary>Commits everything. A sled level is left with one "Extra" identifier, which holds the best count of all plays.</summary>
    public static void LevelCompleted()
    {
        SceneEnd();
        if (!_extraInvertPresents)
        {
            return;
        }

        _extraCountPresents = _extraTotalPresents - _extraCountPresents;
        foreach (var earlier in _levelCollectables.Where(id => id.Contains($"{CollectableType.Extra}@")).ToList())
        {
            _extraCountPresents = Math.Max(_extraCountPresents, GetIndex(earlier));
            _levelCollectables.Remove(earlier);
        }

        _levelCollectables.Add(GetID(CollectableType.Extra, _extraCountPresents));
    }

    public static void CalculateCollectables()
    {
        levelCountPresents = _levelCollectables.Count(id => GetType(id) == CollectableType.Present);
        levelCountPuzzles = _levelCollectables.Count(id => GetType(id) == CollectableType.Puzzle);
    }

    // Makes no strings, because every save reads every id there is.
    private static ReadOnlySpan<char> Field(string id, int position)
    {
        Span<Range> fields = stackalloc Range[3];
        id.AsSpan().Split(fields, '@');
        return id.AsSpan(fields[position]);
    }

    private static void ClearPending()
    {
        _collectables.Clear();
        countPresents = countPuzzles = 0;
    }

    [ResetStatics]
    private static void ResetStatics()
    {
        SceneInit();
        LevelInitialize([]);
        _extraTotalPresents = 0;
    }
}
