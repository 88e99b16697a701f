namespace Vexley.Content;

/// <summary>Sort orders of the screen canvases, from the back.</summary>
public static class ScreenOrder
{
    public const int Menu = 0;
    public const int Hud = 10;
    public const int LevelComplete = 50;
    public const int Popups = 100;
    public const int Pause = 200;
    public const int Loading = 900;
    public const int Message = 1000;
}
