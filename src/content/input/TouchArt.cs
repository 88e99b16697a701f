/*
 * Loads the pictures once, when the class is initialised, and hands out the same sprites from then
 * on; each name passed to Load must match an SVG file in art/touch.
 */
namespace Vexley.Content;

/// <summary>The pictures of the on-screen controls, from assets/art/touch.</summary>
public static class TouchArt
{
    public static Sprite Jump { get; } = Load("jump");
    public static Sprite Use { get; } = Load("use");
    public static Sprite Hide { get; } = Load("hide");
    public static Sprite Paw { get; } = Load("paw");
    public static Sprite Look { get; } = Load("look");
    public static Sprite Walk { get; } = Load("walk");
    public static Sprite Sprint { get; } = Load("sprint");
    public static Sprite Stick { get; } = Load("stick");

    private static Sprite Load(string name) => Sprite.FromSvg($"art/touch/{name}.svg");
}
