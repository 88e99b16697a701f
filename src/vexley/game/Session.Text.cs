using System.Globalization;

namespace Vexley;

// The record as a text tree. The keys, misspelt ones included, are those of existing saves.
public sealed partial class Session
{
    private const int Version = 2;

    private static readonly string[] SessionKeys =
    [
        "Version", "Started", "MasterVolume", "MusicVolume", "VoicesVolume", "Language", "Resolution", "Quality", "HideData",
        "Achievements", "Games",
    ];

    /// <summary>What the writer writes whatever the record holds.</summary>
    private static readonly string[] AlwaysWritten = [.. SessionKeys.Except(["Language", "Resolution", "Quality"])];

    private static readonly string[] GameKeys = ["LevelProgression", "LevelCurrent", "IsMirroMode", "DonePuzzles", "Levels"];

    private static LevelsSO.LevelsSOLevel[] LevelData => Statics.configuration.levels.Levels;

    public TextMap ToTextMap()
    {
        var tm = new TextMap("Session");
        tm.Add(Version.ToTextMap("Version"));
        tm.Add(Started.ToTextMap("Started"));
        tm.Add(masterVolume.ToTextMap("MasterVolume"));
        tm.Add(musicVolume.ToTextMap("MusicVolume"));
        tm.Add(voicesVolume.ToTextMap("VoicesVolume"));
        if (language != "")
        {
            tm.Add(language.ToTextMap("Language"));
        }

        if (resolution != "")
        {
            tm.Add(resolution.ToTextMap("Resolution"));
        }

        if (quality != "")
        {
            tm.Add(quality.ToTextMap("Quality"));
        }

        tm.Add(((int)_hideData).ToTextMap("HideData"));
        tm.Add(AchievementManager.Instance.Achievements.ToTextMap("Achievements"));

        var games = tm.Add("Games");
        foreach (var game in _games.Values)
        {
            games.Add(WriteGame(game));
        }

        return tm;
    }

    /// <summary>Reads the record from a tree; damage is logged once, and what it costs takes its default.</summary>
    public void FromTextMap(TextMap tm)
    {
        var reader = new SaveReader();
        Read(tm, reader);
        reader.Report();
    }

    private static TextMap WriteLevel(int number, List<string> ids)
    {
        var level = new TextMap(number.ToString(CultureInfo.InvariantCulture));
        foreach (var kind in ids.GroupBy(CollectablesManager.GetType, CollectablesManager.GetIndex).OrderBy(kind => kind.Key))
        {
            var name = kind.Key.ToString();
            level.Add(kind.Key == CollectableType.Present ? BitString([.. kind]).ToTextMap(name) : kind.ToList().ToTextMap(name));
        }
        return level;
    }

    private static string BitString(HashSet<int> indexes) =>
        string.Concat(Enumerable.Range(0, indexes.Max() + 1).Select(index => indexes.Contains(index) ? '1' : '0'));

    /// <summary>What a level's item holds, each kind within what the level can have.</summary>
    private static List<string> ReadLevel(TextMap level, int number, SaveReader reader)
    {
        reader.ExpectOnly(level, Enum.GetNames<CollectableType>());

        // Presents are numbered by groups, so their indexes run past their number, which bounds only how many there are.
        var presents = number >= 1 ? LevelData[number - 1].levelPresentsTotal : LevelData.Max(data => data.levelPresentsTotal);
        List<string> ids = [];
        foreach (var kind in Enum.GetValues<CollectableType>().Where(kind => level.Has(kind.ToString())))
        {
            var item = level[kind.ToString()];
            var indexes = kind switch
            {
                CollectableType.Present => reader.SetBits(item, presents),
                CollectableType.Puzzle => reader.Indexes(item, 1, CollectablePuzzle.PiecesPerLevel),
                _ => reader.Indexes(item, 0, int.MaxValue),
            };
            var count = ids.Count;
            ids.AddRange(indexes.Select(index => CollectablesManager.GetID(kind, index)));
            if (ids.Count == count && kind != CollectableType.Present)
            {
                // The writer leaves out a kind of which the level holds nothing.
                reader.Reject(item, $"{kind} of level {number} holds nothing");
            }
        }
        return ids;
    }

    private static int? ParseIndex(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : null;

    private static (int Width, int Height)? ParseResolution(string text) =>
        text.Split('x') is [var x, var y] && ParseIndex(x) is > 0 and int width && ParseIndex(y) is > 0 and int height
            ? (width, height)
            : null;

    private TextMap WriteGame(Game game)
    {
        var slot = new TextMap(game.name);
        slot.Add(game.levelProgression.ToTextMap("LevelProgression"));
        slot.Add(game.levelCurrent.ToTextMap("LevelCurrent"));
        slot.Add(IsMirrorMode.ToTextMap("IsMirroMode"));
        slot.Add(game.donePuzzles.ToList().ToTextMap("DonePuzzles"));

        var levels = slot.Add("Levels");
        foreach (var (number, ids) in game.levelsCollectableIDs.Index())
        {
            levels.Add(WriteLevel(number, ids));
        }

        return slot;
    }

    /// <param name="tm">The record's item, with the lines that it was read from; or any other tree, of which nothing is expected.</param>
    private void Read(TextMap tm, SaveReader reader)
    {
        reader.Block(tm);
        reader.Expect(tm, AlwaysWritten);
        reader.ExpectOnly(tm, SessionKeys);

        // A version that cannot be read is no reason to give up what the record holds: it is read as far as it goes.
        var version = reader.Single(tm["Version"]);
        if (version.IsInt && version.As(0) < Version)
        {
            reader.Reject(version, $"its Version {version.As("")} is older than {Version}");
        }
        else if (!version.IsEmpty && (!version.IsInt || version.As(0) > Version))
        {
            reader.Reject(version, $"'{version.As("")}' is not a known Version");
        }

        ReadSettings(tm, reader);
        _hideData = (HidePlace)reader.Flags(tm["HideData"], (int)(HidePlace.Bed | HidePlace.Table | HidePlace.Wardrobe));
        AchievementManager.Instance.Achievements = reader.Bits(tm["Achievements"]);

        var games = tm["Games"];
        reader.Block(games);
        reader.Expect(games, DefaultGame, MirrorGame);
        string? mirrored = null;
        foreach (var slot in games)
        {
            if (slot.As("") is not (DefaultGame or MirrorGame))
            {
                // Progress that no game plays: the copy of the file keeps it.
                reader.Reject(slot, $"'{slot.As("")}' is not a slot of the game");
            }
            else if (!ReferenceEquals(games[slot.As("")], slot))
            {
                reader.Reject(slot, $"the slot '{slot.As("")}' is there twice");
            }
            else
            {
                var flag = reader.Single(slot["IsMirroMode"]).As("");
                if (mirrored is not null && flag != "" && !string.Equals(flag, mirrored, StringComparison.OrdinalIgnoreCase))
                {
                    reader.Reject(slot, "the slots do not agree on IsMirroMode");
                }

                mirrored = flag == "" ? mirrored : flag;
                ReadGame(slot, reader);
            }
        }

        // The flag holds only where the slots read before the last of them have won the mirror, as they have in every save
        // that the writer makes with it set.
        if (bool.TryParse(mirrored, out var set) && set && !IsMirrorMode)
        {
            reader.Reject(games, "IsMirroMode is True, and the mirror is not won");
        }
    }

    private void ReadSettings(TextMap tm, SaveReader reader)
    {
        Started = reader.Flag(tm["Started"]);
        masterVolume = reader.Volume(tm["MasterVolume"], 1);
        musicVolume = reader.Volume(tm["MusicVolume"], 0.5f);
        voicesVolume = reader.Volume(tm["VoicesVolume"], 1);
        language = reader.Text(tm["Language"], Tongue.TongueCodes.Contains);
        resolution = reader.Text(tm["Resolution"], text => ParseResolution(text) is not null);
        quality = reader.Text(tm["Quality"], text => ParseIndex(text) is >= Rendering.LowestQuality and <= Rendering.HighestQuality);

        if (language != "")
        {
            Tongue.TongueChange(language, false);
        }

        if (ParseResolution(resolution) is var (width, height))
        {
            Screen.RequestedSize = new Vector2Int(width, height);
        }

        if (ParseIndex(quality) is { } level)
        {
            Rendering.QualityLevel = level;
        }
    }

    private void ReadGame(TextMap slot, SaveReader reader)
    {
        reader.Block(slot);
        reader.Expect(slot, GameKeys);
        reader.ExpectOnly(slot, GameKeys);
        var game = new Game
        {
            name = slot,
            levelProgression = reader.Count(slot["LevelProgression"]),
            levelCurrent = reader.Count(slot["LevelCurrent"]),
        };

        // The setter asks the slots stored so far for the mirror, so the flag of the second slot is the one that counts.
        IsMirrorMode = reader.Flag(slot["IsMirroMode"]);
        var puzzles = Statics.configuration.puzzleProgressionSO.puzzleTiers.SelectMany(tier => tier.puzzles, (_, puzzle) => puzzle.Name);
        foreach (string puzzle in reader.Leaves(slot["DonePuzzles"]))
        {
            if (!puzzles.Contains(puzzle))
            {
                reader.Reject(slot["DonePuzzles"], $"'{puzzle}' is not a puzzle");
            }
            else if (!game.donePuzzles.Add(puzzle))
            {
                reader.Reject(slot["DonePuzzles"], $"the puzzle '{puzzle}' is there twice");
            }
        }

        var named = ReadLevels(slot["Levels"], game.levelsCollectableIDs, reader);
        CheckProgress(slot, game, named, reader);
        game.ComputeCollectables();
        AddGame(game);
    }

    /// <summary>
    /// Brings the slot's counters within the levels that it has reached. A level is completed before it is counted, and its
    /// item is written from then on, so progress that no item of the file bears out opens nothing.
    /// </summary>
    private static void CheckProgress(TextMap slot, Game game, HashSet<int> named, SaveReader reader)
    {
        if (game.levelProgression > LevelData.Length)
        {
            var found = game.levelsCollectableIDs.FindLastIndex(level => level.Count > 0);
            reader.Reject(slot["LevelProgression"], $"LevelProgression {game.levelProgression} is beyond the last level");
            game.levelProgression = Math.Clamp(found, 0, LevelData.Length);
        }

        var missing = Enumerable.Range(0, game.levelProgression > 0 ? game.levelProgression + 1 : 0).Where(level => !named.Contains(level));
        foreach (var level in missing)
        {
            reader.Reject(slot["Levels"].Line > 0 ? slot["Levels"] : slot, $"level {level} of '{game.name}' is missing");
        }

        // What is written back then bears the progress out, so that it reads again without a word.
        while (game.levelProgression > 0 && game.levelsCollectableIDs.Count <= game.levelProgression)
        {
            game.levelsCollectableIDs.Add([]);
        }

        var open = Math.Min(game.levelProgression + 1, LevelData.Length);
        if (game.levelCurrent > open)
        {
            reader.Reject(slot["LevelCurrent"], $"LevelCurrent {game.levelCurrent} is a level that is not open");
            game.levelCurrent = open;
        }
    }

    /// <summary>Each level by its number, so that one that is missing or out of place moves nothing to another.</summary>
    /// <returns>The numbers of the levels read.</returns>
    private static HashSet<int> ReadLevels(TextMap levels, List<List<string>> read, SaveReader reader)
    {
        reader.Block(levels);
        var named = new HashSet<int>();

        // Levels that hold nothing are written as bare names, unless another level has a block, when each has one.
        var blocks = levels.Any(level => level.HasBlock);
        foreach (var (position, level) in levels.Index())
        {
            string name = level;
            if (blocks && !level.HasBlock)
            {
                reader.Reject(level, $"level {name} has no block");
            }

            if (ParseIndex(name) is not int number || number > LevelData.Length)
            {
                reader.Reject(level, $"'{name}' is not a level");
                continue;
            }

            if (!ReferenceEquals(levels[name], level))
            {
                reader.Reject(level, $"level {name} is there twice");
                continue;
            }

            if (name != position.ToString(CultureInfo.InvariantCulture))
            {
                reader.Reject(level, $"level {name} is not in its place");
            }

            while (read.Count <= number)
            {
                read.Add([]);
            }

            read[number] = ReadLevel(level, number, reader);
            named.Add(number);
        }

        return named;
    }
}
