namespace Vexley.Content;

/// <summary>The screens that every level scene holds.</summary>
public static class LevelScreens
{
    /// <summary>Adds the HUD, the pause menu and the level-complete screen to the scene being built.</summary>
    public static void Build()
    {
        Hud.Build();
        PauseMenu.Build();
        LevelCompleteScreen.Build();
    }
}
