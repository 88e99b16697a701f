/*
 * Fills the catalog with three boot scenes, the platform template, two assets and the hooks that
 * run before and after the first scene. Everything is handed over as a delegate, so Register
 * builds none of it itself. The scene First holds a single starter, which leads to the splash
 * screen or, through DirectStart, to a chosen scene. Booter holds the lasting managers and the
 * GameManager.
 */
namespace Vexley.Content;

/// <summary>
/// What the game needs before its first screen: the first scene, the lasting managers, the configuration and the load hooks.
/// </summary>
public static class BootScenes
{
    /// <summary>Must come before any other scene is added, since the game starts in the first.</summary>
    public static void Register(Catalog catalog, string? startScene)
    {
        catalog.AddScene("First", () => BuildFirst(startScene));
        catalog.AddScene("Booter", BuildBooter);
        catalog.AddScene("Reload", () => new SceneObject("Reload").Add<Reload>());

        catalog.AddTemplate("PlatformPrefab_Mobile", PlatformTemplate.Build);
        catalog.AddAsset("game_configuration", CreateConfiguration);
        // The names are read when this delegate runs, not when it is registered.
        // GameContent.Create adds the menus, puzzles and levels after this call, so a list taken
        // here and now would miss them.
        catalog.AddAsset("ScenesSO", () => new ScenesSO
        {
            _scenes = [.. catalog.SceneNames.Except(catalog.BuildScenes).Select(name => new ScenesSO.SceneRef(name, name))],
        });

        // Layers.Register has run by now, so its table of contacts stands ahead of this hook in
        // the list.
        catalog.BeforeFirstScene.Add(PlatformBooter.OnRuntimeMethodLoad);
        catalog.AfterFirstScene.AddRange(
            [LayerMaskDatabase.InitializeLayers, BooterSceneEnforcer.EnforceMasterScene, Mobile.Initialise, Review.Initialise]);
    }

    /// <summary>
    /// Only null means the usual start. DirectStart does not load its scene at once: it waits until
    /// the GameManager exists and has read the save.
    /// </summary>
    private static void BuildFirst(string? startScene)
    {
        var starter = new SceneObject("Starter");
        if (startScene is null)
        {
            starter.Add<Starter>(next => next._sceneToLoad = SplashScene.Name);
        }
        else
        {
            starter.Add<DirectStart>(next => next.SceneName = startScene);
        }
    }

    private static void BuildBooter()
    {
        PersistentManagers.Build();

        var root = new SceneObject("GameManager");
        GamePopups.AddTo(root);
        root.Add<TextureQualityAdjuster>();
        root.Add<AnalyticsInitialiser>();
        root.Add<AnalyticsProgressTracker>();
        root.Add<GameManager>(manager =>
        {
            manager.LoadingFadeTime = 0.35f;
            manager.musicMain = Tunes.Menu;
            manager.musicStingers = Tunes.Stingers;
            manager.audioGroups = SoundTable.Create();
            manager.m_speedLinesController = AddSpeedLines(root.AddChild("SpeedLines"));
        });
    }

    /// <summary>
    /// The pass and the controller hold the same material, so a change made through the controller
    /// reaches what the pass draws. Its alpha starts at 0, which keeps the lines unseen until
    /// something raises it.
    /// </summary>
    private static CameraSpeedLinesController AddSpeedLines(SceneObject owner)
    {
        var lines = new Material("SpeedLines", "speedlines") { Blend = Blend.Alpha, Colour = Colour.White.WithAlpha(0) };
        owner.Add<ScreenPass>(pass => pass.Material = lines);
        return owner.Add<CameraSpeedLinesController>(controller => controller.m_speedLines = lines);
    }

    private static ConfigurationSO CreateConfiguration() => new()
    {
        VolumeGeneral = 0.75f,
        VolumeMusic = 1.25f,
        VolumeVoice = 1.25f,
        VolumeUI = 0.75f,
        TextReadSpeedNormal = 0.05f,
        levels = LevelTable.Create(),
        puzzleProgressionSO = Puzzles.CreateProgression(),
        audioMixer = PersistentManagers.Mixer,
    };
}
