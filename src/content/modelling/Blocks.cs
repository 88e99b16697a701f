namespace Vexley.Content;

/// <summary>The painted boxes that most props and furniture begin with. They stand on the origin.</summary>
public static class Blocks
{
    public static Shape Slab(float width, float height, float depth, int rgb) =>
        Shape.Box(width, height, depth).At(0, height / 2, 0).Painted(rgb);

    /// <summary>A slab with softened edges.</summary>
    public static Shape Chunk(float width, float height, float depth, int rgb, float radius = 0.06f) =>
        Shape.RoundedBox(width, height, depth, radius).At(0, height / 2, 0).Painted(rgb);
}
