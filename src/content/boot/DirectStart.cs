namespace Vexley.Content;

/// <summary>
/// Takes the starter's place when the game is told to begin in some scene: once the save has been read, it sets up what the
/// menus would have on the way there, and loads the scene behind the panel.
/// </summary>
public sealed class DirectStart : Component
{
    internal string SceneName = "";

    /// <summary>Runs on the loaded record before anything else reads it.</summary>
    internal Action<Session>? Prepare;

    /// <summary>A scene of a level, or one of its chapters, makes that level the current one.</summary>
    public static void Enter(string sceneName)
    {
        if (LevelTable.LevelOf(sceneName) is { } number)
        {
            Statics.SessionData.currentLevelProgression = number;
        }

        Statics.PrepareLevel();
        if (sceneName == Statics.GetLevelData().bookEndChapterName)
        {
            Statics.BookNextSceneName = Statics.SessionData.currentLevelProgression < LevelTable.Count ? "Select" : "Credits";
        }

        GameManager.Instance.SceneLoad(sceneName);
    }

    protected override void OnCreate() => StartRoutine(EnterWhenReady());

    private IEnumerator<Wait> EnterWhenReady()
    {
        yield return Wait.Until(() => GameManager.HasInstance() && GameManager.Instance.HasLoadedSave);
        Prepare?.Invoke(Statics.SessionData);
        Enter(SceneName);
    }
}
