namespace Vexley.Playtest;

/// <summary>Prepared saves.</summary>
public static class Saves
{
    /// <summary>In the order in which the tiers open.</summary>
    private static readonly string[] Jigsaws = ["DoubleJump", "SnowBalls", "Hat", "CandyLasso", "Heart1", "Jetpack", "Boots"];

    /// <summary>Gives a save the jigsaws that a level requires and no others.</summary>
    public static void PrepareFor(Session save, int level, bool mirror = false)
    {
        // The mirrored game stays shut until its jigsaw has been won.
        if (mirror)
            save.PuzzleDone("Mirror");
        save.IsMirrorMode = mirror;
        foreach (var jigsaw in Jigsaws.Take(LevelTable.RequiredPuzzles(level)))
            save.PuzzleDone(jigsaw);

        // The sled carries what the other levels gave.
        foreach (var earlier in Levels.All.Where(other => level == LevelTable.Count && other.Number < level))
        {
            var presents = Enumerable.Range(0, earlier.Presents).Select(i => CollectablesManager.GetID(CollectableType.Present, i));
            save.SetLevelsCollectableIDs(earlier.Number, presents);
        }
    }
}
