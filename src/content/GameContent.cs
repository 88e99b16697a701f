namespace Vexley.Content;

/// <summary>The whole game as a catalog that a host can run.</summary>
public static class GameContent
{
    /// <param name="startScene">A scene to go to straight after booting, in place of the splash screen.</param>
    public static Catalog Create(string? startScene = null)
    {
        var catalog = new Catalog();
        Layers.Register(catalog);
        PersistentManagers.Register(catalog);
        BootScenes.Register(catalog, startScene);
        PublisherScreens.Register(catalog);
        SplashScene.Register(catalog);
        PuzzleMenuScene.Register(catalog);
        PuzzleScene.Register(catalog);
        Levels.Register(catalog);
        Storybook.Register(catalog);
        MenuScenes.Register(catalog);
        return catalog;
    }
}
