using System.Globalization;

namespace Vexley;

// The record as a text tree. The keys, misspelt ones included, are those of existing saves.
public sealed partial class Session
{
    private const int Version = 2;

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

    public void FromTextMap(TextMap tm) => Read(tm, new SaveReader());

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

    private static List<string> ReadLevel(TextMap level, SaveReader reader)
    {
        reader.ExpectOnly(level, Enum.GetNames<CollectableType>());
        List<string> ids = [];
        foreach (var kind in Enum.GetValues<CollectableType>())
        {
            var item = level[kind.ToString()];
            foreach (var index in kind == CollectableType.Present ? reader.SetBits(item) : reader.Indexes(item))
            {
                ids.Add(CollectablesManager.GetID(kind, index));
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

    private void Read(TextMap tm, SaveReader reader)
    {
        // A version that cannot be read is no reason to give up the progress below it.
        var version = reader.Single(tm["Version"]);
        if (version.IsEmpty || (version.IsInt && version.As(0) < Version))
        {
            if (!tm.IsEmpty || tm.Count > 0)
            {
                reader.Reject("its version is missing or too old");
            }

            tm = TextMap.Empty;
        }
        else if (!version.IsInt || version.As(0) > Version)
        {
            reader.Reject($"'{version.As("")}' is not a known Version");
        }

        reader.ExpectOnly(
            tm, "Version", "Started", "MasterVolume", "MusicVolume", "VoicesVolume", "Language", "Resolution", "Quality", "HideData",
            "Achievements", "Games");
        ReadSettings(tm, reader);
        _hideData = (HidePlace)reader.Flags(tm["HideData"], (int)(HidePlace.Bed | HidePlace.Table | HidePlace.Wardrobe));
        AchievementManager.Instance.Achievements = reader.Bits(tm["Achievements"]);

        reader.ExpectDistinct(tm["Games"]);
        foreach (var slot in tm["Games"])
        {
            ReadGame(slot, reader);
        }
    }

    private void ReadSettings(TextMap tm, SaveReader reader)
    {
        Started = reader.Flag(tm["Started"]);
        masterVolume = reader.Volume(tm["MasterVolume"], 1);
        musicVolume = reader.Volume(tm["MusicVolume"], 0.5f);
        voicesVolume = reader.Volume(tm["VoicesVolume"], 1);
        language = reader.Single(tm["Language"]);
        resolution = reader.Text(tm["Resolution"], text => ParseResolution(text) is not null);
        quality = reader.Text(tm["Quality"], text => ParseIndex(text) is not null);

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
        reader.ExpectOnly(slot, "LevelProgression", "LevelCurrent", "IsMirroMode", "DonePuzzles", "Levels");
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
            if (puzzles.Contains(puzzle))
            {
                game.donePuzzles.Add(puzzle);
            }
            else
            {
                reader.Reject($"'{puzzle}' is not a puzzle");
            }
        }

        ReadLevels(slot["Levels"], game.levelsCollectableIDs, reader);
        game.ComputeCollectables();
        AddGame(game);
    }

    /// <summary>Each level by its number, so that one that is missing or out of place moves nothing to another.</summary>
    private static void ReadLevels(TextMap levels, List<List<string>> read, SaveReader reader)
    {
        reader.ExpectDistinct(levels);
        foreach (var (position, level) in levels.Index())
        {
            string name = level;
            if (ParseIndex(name) is not int number || number > Statics.configuration.levels.Levels.Length)
            {
                reader.Reject($"'{name}' is not a level");
                continue;
            }

            if (name != position.ToString(CultureInfo.InvariantCulture))
            {
                reader.Reject($"level {name} is not in its place");
            }

            while (read.Count <= number)
            {
                read.Add([]);
            }

            if (ReferenceEquals(levels[name], level))
            {
                read[number] = ReadLevel(level, reader);
            }
        }
    }
}
