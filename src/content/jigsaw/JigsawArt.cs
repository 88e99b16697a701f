namespace Vexley.Content;

/// <summary>The pictures of the jigsaw screens, from assets/art/jigsaw.</summary>
internal static class JigsawArt
{
    public static Sprite Blueprint { get; } = Load("blueprint");

    /// <summary>White, to be tinted.</summary>
    public static Sprite Border { get; } = Load("border", border: 30);

    /// <summary>White, to be tinted.</summary>
    public static Sprite Glow { get; } = Load("glow", border: 70);

    public static Sprite Laurel { get; } = Load("laurel");

    public static Sprite Slot { get; } = Load("slot", border: 16);

    /// <summary>Points with its top left corner.</summary>
    public static Sprite Hand { get; } = Load("hand");

    private static Sprite Load(string name, float border = 0) => Sprite.FromSvg($"art/jigsaw/{name}.svg", border);
}
