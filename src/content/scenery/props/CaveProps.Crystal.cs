using static Vexley.Content.Fittings;

namespace Vexley.Content;

// What grows in the geode.
public static partial class CaveProps
{
    /// <summary>A bed of crystals, about three metres across.</summary>
    public static Prop Druse(int rgb, int variant) => new($"Druse {rgb} {variant}", () =>
    {
        var dice = new Dice(variant);
        return Shape.Repeat(5, i => Prism(dice.Range(0.22f, 0.36f), dice.Range(1.9f, 2.7f) - MathF.Abs(i - 2) * 0.5f, rgb)
            .Turned(dice.Range(-14f, 14f), i * 40, (2 - i) * 17).At((i - 2) * 0.35f, -0.3f, i % 2 * 0.3f));
    });

    /// <summary>A round stone that has been cracked open.</summary>
    public static Prop SplitGeode(int rgb) => new(
        $"SplitGeode {rgb}",
        () => (Shape.Dome(1.25f, 9).Turned(90, 0, 0).Faceted().Painted(0x5860B0)
            + Rings(9, (0.85f, 0x282C80), (1, rgb), (1.1f, 0xE8E0FF)).Glowing(0.6f).At(0, 0, -0.02f))
            .Changed(v => v with { Position = v.Position * (1 + 0.22f * Noise.At(v.Position.Unit() * 1.6f, 3)) })
            .Scaled(1.15f, 0.9f, 1).Turned(52, 0, 12).At(0, 0.8f, 0)
            + Druse(rgb, 5).Model().Scaled(0.6f).Turned(-22, 0, 10).At(0, 0.8f, -0.1f),
        prop => prop.AddLamp(new(0, 1, -0.5f), rgb, 0, 1.1f));

    /// <summary>A crystal too large to shine all through: its faces catch the light in turn, and it pales towards the point.</summary>
    public static Shape Prism(float radius, float height, int rgb) => Shape
        .Lathe([new(radius * 0.85f, 0), new(radius, height - radius * 1.7f), new(0, height)], 6).Faceted()
        .Painted(v => Colour.Blend(Colour.Hex(rgb).Shaded(0.62f), Colour.Blend(Colour.Hex(rgb), Colour.White, 0.45f), v.Position.Y / height)
            .Shaded(0.9f - 0.32f * v.Normal.X + 0.25f * v.Normal.Y))
        .Glowing(0.85f);
}
