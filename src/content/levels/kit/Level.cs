namespace Vexley.Content;

/// <summary>One of the game's levels: its scenes, each built on a <see cref="Stage"/>.</summary>
/// <param name="presents">How many it holds over all its scenes; the content check holds this against what is placed.</param>
/// <remarks>The sled run has none to pick up: its results are a percentage of its deliveries, so it counts as a hundred.</remarks>
public abstract class Level(int number, int presents)
{
    private const int LevelsPerZone = 6;

    public int Number { get; } = number;

    public int Presents { get; } = presents;

    public Zone Zone => (Zone)((Number - 1) / LevelsPerZone);

    /// <summary>The builders of the level's scenes. It starts in the first.</summary>
    public abstract IReadOnlyList<Action<Stage>> Scenes { get; }

    /// <summary>"Level04" for the first scene, "Level04_2" for the second.</summary>
    public string SceneName(int scene = 1) => LevelTable.SceneOf(Number) + (scene == 1 ? "" : $"_{scene}");

    public void Register(Catalog catalog)
    {
        foreach (var (index, build) in Scenes.Index())
        {
            catalog.AddScene(SceneName(index + 1), () => Stage.Build(this, build), inBuild: false);
        }
    }
}
