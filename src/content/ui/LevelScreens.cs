namespace Vexley.Content;

/// <summary>The screens that every level scene holds.</summary>
public static class LevelScreens
{
    /// <summary>Adds the HUD, the pause menu and the level-complete screen to the scene being built.</summary>
    /// <param name="showsHearts">False where they count for nothing, as indoors: one hug ends the attempt.</param>
    public static void Build(bool showsHearts = true)
    {
        Hud.Build(showsHearts);
        PauseMenu.Build();
        LevelCompleteScreen.Build();
    }
}
