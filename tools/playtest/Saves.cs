namespace Vexley.Playtest;

/// <summary>Prepared saves.</summary>
public static class Saves
{
    /// <summary>In the order in which the tiers open.</summary>
    private static readonly string[] Jigsaws = ["DoubleJump", "SnowBalls", "Hat", "CandyLasso", "Heart1", "Jetpack", "Boots"];

    /// <summary>The ids of a level's first presents, which count from 0, or of its first pieces, which count from 1.</summary>
    public static IEnumerable<string> Ids(CollectableType type, int count) =>
        Enumerable.Range(type == CollectableType.Puzzle ? 1 : 0, count).Select(index => CollectablesManager.GetID(type, index));

    /// <summary>Gives a save the jigsaws that a level requires and no others.</summary>
    public static void PrepareFor(Session save, int level, bool mirror = false)
    {
        // The mirrored game stays shut until its jigsaw has been won.
        if (mirror)
        {
            save.PuzzleDone("Mirror");
        }

        save.IsMirrorMode = mirror;
        foreach (var jigsaw in Jigsaws.Take(LevelTable.RequiredPuzzles(level)))
        {
            save.PuzzleDone(jigsaw);
        }

        // The sled carries what the other levels gave.
        foreach (var earlier in Levels.All.Where(other => level == LevelTable.Count && other.Number < level))
        {
            save.SetLevelsCollectableIDs(earlier.Number, Ids(CollectableType.Present, earlier.Presents));
        }
    }
}
