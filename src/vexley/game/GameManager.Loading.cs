namespace Vexley;

// Scene changes behind the loading panel. One load runs at a time: a newer one takes over the panel wherever the older left it.
public sealed partial class GameManager
{
    private const string LoaderGroup = "Loader";

    /// <summary>Seconds for the panel to fade fully in, and again to fade out.</summary>
    internal float LoadingFadeTime;

    private readonly Dictionary<string, int> _map_scenes = [];
    private string _scene_prev = "";
    private string _scene_current = "";

    // The first step of a reload has been taken, and the second is due.
    private bool _isReloading;
    private Routine? _load;
    private Scene? _sceneBeingLeft;

    /// <summary>The key of the current scene.</summary>
    public static string SceneCurrent => Instance._scene_current;

    /// <summary>The key of the scene that the current one was loaded from.</summary>
    public static string ScenePrevious => Instance._scene_prev;

    /// <summary>After a load, the panel stays until this is true.</summary>
    public bool LoadingWaitUntilIsReady { get; set; }

    /// <summary>The part of a scene's name in parentheses or, failing that, in square brackets; empty when there is none.</summary>
    public static string GetSceneCode(string name) => Between(name, '(', ')') ?? Between(name, '[', ']') ?? "";

    public static string GetCurrentSceneCode() => GetSceneCode(Scenes.Active.Name);

    /// <param name="name">A key of the scene list or of the build, or "Previous".</param>
    public void SceneLoad(string name, bool waitUntilIsReady = true)
    {
        if (name == "Previous")
        {
            name = _scene_prev;
        }

        if (!Statics.Scenes.Exist(name) && !_map_scenes.ContainsKey(name))
        {
            Log.Error("Scene with name " + name + " not found");
            return;
        }

        _scene_prev = _scene_current;
        _scene_current = name;
        _isReloading = false;
        LoadingWaitUntilIsReady = waitUntilIsReady;
        StartLoad(name);
    }

    /// <summary>Loads the current scene afresh by way of the scene "Reload", which calls this again for the second step.</summary>
    public void ReloadScene()
    {
        if (_scene_current == "")
        {
            Log.Error("Something went wrong! How?");
            return;
        }

        _isReloading = !_isReloading;
        LoadingWaitUntilIsReady = !_isReloading;
        StartLoad(_isReloading ? "Reload" : _scene_current);
    }

    public void ReloadToStartScene()
    {
        _scene_current = "Start";
        ReloadScene();
    }

    /// <summary>
    /// Goes on to another scene of the same level, keeping what has been picked up. A scene that is already being left, as
    /// through the pause menu, asks in vain.
    /// </summary>
    public void ReplaceSceneSpawn(string name, string spawnLocation)
    {
        if (!IsStillIn(Scenes.Active))
        {
            return;
        }

        Statics.PlayerSpawnLocationName = spawnLocation;
        CollectablesManager.SceneEnd();
        SceneLoad(name);
    }

    public void ReplaceScene(string name) => ReplaceSceneSpawn(name, Statics.EntranceSpawn);

    public void ReplaceSceneSpawnDelay(string name, string spawnLocation, float delay) =>
        AfterInThisScene(delay, () => ReplaceSceneSpawn(name, spawnLocation));

    public void ReplaceSceneDelay(string name, float delay) => ReplaceSceneSpawnDelay(name, Statics.EntranceSpawn, delay);

    /// <summary>The name is what level triggers pass; the level table decides what follows.</summary>
    public void ReplaceSceneLevelComplete(string name = "")
    {
        EventManager.Emit("LevelComplete");
        if (IsStillIn(Scenes.Active))
        {
            Statics.LevelCompleted();
        }
    }

    public void ReplaceSceneLevelCompleteWithDelay(string name, float delay) => ReplaceSceneLevelCompleteWithDelay(delay);

    public void ReplaceSceneLevelCompleteWithDelay(float delay)
    {
        EventManager.Emit("LevelComplete");
        AfterInThisScene(delay, Statics.LevelCompleted);
    }

    /// <summary>Scenes are not stacked: a trigger may name this, and nothing happens.</summary>
    public void PushScene(string name, string spawnLocation)
    {
    }

    /// <inheritdoc cref="PushScene"/>
    public void PopScene()
    {
    }

    private static string? Between(string text, char open, char close) =>
        text.IndexOf(open) is >= 0 and var start && text.IndexOf(close, start) is >= 0 and var end ? text[(start + 1)..end] : null;

    private static IEnumerator<Wait> FadePanel(CanvasGroup panel, float target, float seconds)
    {
        while (panel.Alpha != target)
        {
            panel.Alpha = Maths.Approach(panel.Alpha, target, TimeManager.unscaledDeltaTime / seconds);
            Statics.VolumeLoad = 1 - panel.Alpha;
            yield return Wait.NextFrame;
        }
        Statics.VolumeLoad = 1 - target;
    }

    private void MapBuildScenes()
    {
        foreach (var (index, name) in Scenes.InBuild.Index())
        {
            _map_scenes[GetSceneCode(name) is not "" and var code ? code : name] = index;
        }
    }

    private bool IsStillIn(Scene scene) => scene == Scenes.Active && scene != _sceneBeingLeft;

    // What a scene asked for is forgotten once the player is on the way out of it.
    private void AfterInThisScene(float seconds, Action action)
    {
        var scene = Scenes.Active;
        After(seconds, () =>
        {
            if (IsStillIn(scene))
            {
                action();
            }
        });
    }

    private void StartLoad(string sceneName)
    {
        _sceneBeingLeft = Scenes.Active;
        _load?.Stop();
        _load = StartRoutine(Load(sceneName));
    }

    private IEnumerator<Wait> Load(string sceneName)
    {
        var panel = _loading_go!.Require<CanvasGroup>();
        HideGameMessages();
        Statics.IsLoading = true;
        InputManager.MapGroupDisable(LoaderGroup, ["Game", "UI"]);
        yield return Wait.For(FadePanel(panel, 1, LoadingFadeTime));
        yield return Wait.Until(() => PlatformManager.Instance.IsInitialized);

        if (Statics.Scenes.Exist(sceneName))
        {
            yield return Wait.For(Statics.Scenes.LoadSceneAsync(sceneName, LoadMode.Single));
        }
        else
        {
            var load = Scenes.Load(_map_scenes[sceneName]);
            yield return Wait.Until(() => load.IsDone);
        }

        yield return Wait.Until(() => LoadingWaitUntilIsReady);
        if (_isReloading)
        {
            yield break;
        }

        yield return Wait.For(FadePanel(panel, 0, LoadingFadeTime));
        InputManager.MapGroupDisable(LoaderGroup, []);
        Statics.IsLoading = false;
    }
}
