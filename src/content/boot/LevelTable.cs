namespace Vexley.Content;

/// <summary>The eighteen levels in order: their scenes, the chapters round them, and the jigsaws that they ask for.</summary>
public static class LevelTable
{
    public const int Count = 18;

    /// <summary>In the order of the story: the level, and whether the chapter closes it rather than opens it.</summary>
    private static readonly (int Level, bool Closes)[] Chapters =
        [(1, false), (4, false), (6, true), (7, false), (10, false), (12, true), (13, false), (16, false), (18, true)];

    /// <summary>He joins in the course of the first level, and sits out the runs.</summary>
    private static readonly int[] WithoutFennic = [1, 6, 11, 18];

    /// <summary>The level's first scene. Further rooms add "_2", "_3" and so on.</summary>
    public static string SceneOf(int level) => $"Level{level:00}";

    public static string ChapterScene(int chapter) => $"Chapter{chapter:00}";

    /// <summary>The level that a scene, a further room or a chapter belongs to.</summary>
    public static int? LevelOf(string scene) => Enumerable.Range(1, Count).Cast<int?>().FirstOrDefault(level =>
        scene.Split('_')[0] == SceneOf(level!.Value) || scene == ChapterOf(level.Value, false) || scene == ChapterOf(level.Value, true));

    public static int RequiredPuzzles(int level) => level switch
    {
        >= 15 => 7,
        >= 9 => 5,
        >= 5 => 3,
        >= 2 => 1,
        _ => 0,
    };

    public static LevelsSO Create()
    {
        LevelsSO.LevelsSOLevel[] levels = [.. Enumerable.Range(1, Count).Select(CreateLevel)];
        return new LevelsSO { Levels = levels, TotalPresents = levels[..^1].Sum(level => level.levelPresentsTotal) };
    }

    private static LevelsSO.LevelsSOLevel CreateLevel(int level) => new()
    {
        levelName = SceneOf(level),
        bookChapterName = ChapterOf(level, closing: false),
        bookEndChapterName = ChapterOf(level, closing: true),
        isFennicEnable = !WithoutFennic.Contains(level),
        levelPresentsTotal = Levels.Numbered(level).Presents,
        requiredCompletedPuzzles = RequiredPuzzles(level),
    };

    private static string ChapterOf(int level, bool closing) =>
        Array.IndexOf(Chapters, (level, closing)) is >= 0 and var index ? ChapterScene(index + 1) : "";
}
