/*
 * Gives the catalog a name and a delegate for each menu scene, so registering builds none of them.
 */
namespace Vexley.Content;

/// <summary>The title, the level select and the extras.</summary>
public static class MenuScenes
{
    public static void Register(Catalog catalog)
    {
        // Doubled braces print as single ones: Version { "1.2" }.
        catalog.AddAsset("version", () => new TextAsset("version", $"Version {{ \"{ApplicationHelper.VersionNumber}\" }}"));
        catalog.AddScene("Start", TitleScene.Build);
        catalog.AddScene("Select", SelectScene.Build);
        catalog.AddScene("Slideshow", SlideshowScene.Build);
        catalog.AddScene("Credits", CreditsScene.Build);
    }
}
