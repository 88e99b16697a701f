namespace Vexley.Playtest;

/// <summary>What a save file holds of the player's progress, as a set of things won. It is read from the disk, not from the game.</summary>
public sealed class SavedProgress
{
    private const string Achievement = "Achievement";
    private const string CompletedLevel = "Level";
    private const string Jigsaw = "Jigsaw";

    private readonly HashSet<Prize> _prizes = [];

    public SavedProgress(string text)
    {
        var save = new TextMap("", text)[0];
        var bits = save["Achievements"][0].As(0UL);
        Add("", Achievement, Enumerable.Range(0, 64).Where(bit => (bits >> bit & 1) != 0).Select(bit => $"{bit}"));
        foreach (var slot in save["Games"])
        {
            Add(slot, CompletedLevel, UpTo(slot["LevelProgression"][0]).Select(level => $"{level}"));
            Add(slot, Jigsaw, slot["DonePuzzles"].Select(name => name.As("")));
            foreach (var level in slot["Levels"])
            {
                AddPickups(slot, level);
            }
        }
    }

    public int Achievements => Count("", Achievement);

    /// <summary>The text of the save in a data folder; empty when there is none.</summary>
    public static string TextIn(string dataFolder) =>
        Path.Combine(dataFolder, "Session.txt") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public int Levels(string slot) => Count(slot, CompletedLevel);

    public int Pieces(string slot) => Count(slot, nameof(CollectableType.Puzzle));

    public int Jigsaws(string slot) => Count(slot, Jigsaw);

    /// <summary>What an earlier save held and this one does not.</summary>
    public IEnumerable<string> LostSince(SavedProgress earlier) =>
        earlier._prizes.Except(_prizes).Select(prize => $"{prize.Slot} {prize.Kind} {prize.Name}".Trim());

    private static IEnumerable<int> UpTo(int count) => Enumerable.Range(1, count);

    private void AddPickups(string slot, TextMap level)
    {
        Add(CollectableType.Present, items => items[0].As("").Index().Where(bit => bit.Item == '1').Select(bit => bit.Index));
        Add(CollectableType.Puzzle, items => items.Select(piece => piece.As(0)));

        // The sled keeps its best count of deliveries.
        Add(CollectableType.Extra, items => UpTo(items[0]));

        void Add(CollectableType type, Func<TextMap, IEnumerable<int>> read) =>
            this.Add(slot, $"{type}", read(level[$"{type}"]).Select(index => $"{index} of level {level.As("")}"));
    }

    private void Add(string slot, string kind, IEnumerable<string> names) =>
        _prizes.UnionWith(names.Select(name => new Prize(slot, kind, name)));

    private int Count(string slot, string kind) => _prizes.Count(prize => prize.Slot == slot && prize.Kind == kind);

    private readonly record struct Prize(string Slot, string Kind, string Name);
}
