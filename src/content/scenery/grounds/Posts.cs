namespace Vexley.Content;

/// <summary>What holds up a shelf. A post stands behind the lane and is duller than it, so that nobody expects to bump into it.</summary>
internal static class Posts
{
    private const float Behind = 2;

    /// <param name="head">The point of the shelf's underside, in the middle of the lane.</param>
    public static void AddPost(this SceneObject parent, GroundKind kind, Vector3 head, float drop)
    {
        var height = MathF.Ceiling(drop + 0.3f);
        parent.AddScenery(Models.Shared($"Post {kind} {height}", () => Post(kind, height)), head, castsShadows: false);
    }

    private static Shape Post(GroundKind kind, float height) => kind switch
    {
        GroundKind.Rock => Stem(height, 0x5868B4).Patterned(Pattern.Rock, 0.7f),
        GroundKind.Agate => Stem(height, 0x5470CC).Glowing(0.3f).Patterned(Pattern.Ice, 0.6f),
        GroundKind.Ice => Stem(height, 0x78B8E8).Glowing(0.2f).Patterned(Pattern.Ice, 0.6f),
        GroundKind.Soil => Stem(height, 0xA87848).Smoothed().Patterned(Pattern.Planks, 0.5f),
        GroundKind.Brass => Trestle(height, 0x9C6C38).Patterned(Pattern.Plates, 0.4f),
        _ => Trestle(height, 0x8C5C40).Patterned(Pattern.Planks, 0.6f),
    };

    /// <summary>A column that leans forward at the top and spreads under its load.</summary>
    private static Shape Stem(float height, int rgb) =>
        Shape.Lathe([new(0.75f, -height - 0.3f), new(0.42f, -height * 0.75f - 0.3f), new(0.36f, -1.2f), new(0.7f, -0.4f),
            new(1.15f, 0.3f)], 6)
            .Bent(p => p + Vector3.Forward * (Behind + 0.2f - 1.5f * Maths.Fraction(-1.2f, 0.3f, p.Y)))
            .Roughened(0.1f, 0.9f).Faceted().Painted(rgb);

    private static Shape Trestle(float height, int rgb) => Shape.Of(
        Slab(0.34f, height + 0.3f, 0.34f, rgb).At(0, -height, Behind - 0.3f),
        Slab(0.3f, 0.26f, 3.2f, rgb).At(0, -0.24f, 0.2f),
        Shape.Rod(new(0, -1.3f, Behind - 0.3f), new(1.15f, 0.1f, Behind - 0.7f), 0.12f, 4).Paired().Painted(rgb));
}
