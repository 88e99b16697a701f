namespace Vexley;

/// <summary>The table of levels: level n is element n - 1.</summary>
public sealed class LevelsSO
{
    public LevelsSOLevel[] Levels = [];

    /// <summary>The presents in the whole game, which is the most the sled can carry.</summary>
    public int TotalPresents;

    /// <summary>One level's scenes and what it holds and asks for. An empty chapter name means no chapter.</summary>
    public sealed class LevelsSOLevel
    {
        public string levelName = "";
        public string bookChapterName = "";
        public string bookEndChapterName = "";
        public bool isFennicEnable = true;
        public int levelPresentsTotal;
        public int requiredCompletedPuzzles;
    }
}
