namespace Engine;

/// <summary>The picture's size in pixels, with (0, 0) at the bottom left. The window keeps it up to date.</summary>
public static class Screen
{
    public static Vector2 Size { get; set; }

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static float Aspect => Size.X / MathF.Max(Size.Y, 1);

    public static bool HasFocus { get; set; } = true;

    /// <summary>The game asks that the screen saver stay away.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>A size that the game wants its window to take. The window clears it once it has done so.</summary>
    public static Vector2Int? RequestedSize { get; set; }

    [ResetStatics]
    private static void ResetStatics()
    {
        Size = default;
        HasFocus = true;
        KeepAwake = false;
        RequestedSize = null;
    }
}
