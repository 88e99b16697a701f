/*
 * Builds what lies or hangs in the burrows: food, a bed, holes in the walls and roots. Hanging
 * things are modelled downwards from y = 0 with a little above it, so their upper ends are buried
 * in the roof they hang from. Burrow and Rootlets are settled by their variant, while TapRoot
 * returns a bare shape and draws from the caller's dice, moving them on.
 */
using static Vexley.Content.Fittings;
using static Vexley.Content.Paints;

namespace Vexley.Content;

/// <summary>What is found under the wood. Vegetables and rootlets hang from their origins.</summary>
public static class WarrenProps
{
    private const int Root = 0xD0A068;

    /// <summary>Lies along x, centred on the origin.</summary>
    public static Shape Bone => (Shape.Rod(new(-0.35f, 0, 0), new(0.35f, 0, 0), 0.06f, 5)
        + Shape.Sphere(0.1f, 5).Row(2, Vector3.Down * 0.14f).At(0.35f, 0.07f, 0).Paired()).Painted(Cream);

    /// <summary>
    /// The profile runs from the tip at -2.8 up to 0.6. It never returns to the axis at the top, so
    /// that end belongs inside the roof.
    /// </summary>
    public static Prop Carrot { get; } = new("Carrot", () =>
        Shape.Lathe([new(0, -2.8f), new(0.25f, -1.8f), new(0.48f, -0.4f), new(0.4f, 0.6f)], 7).Roughened(0.05f, 0.5f).Painted(0xFF8428)
            .Glowing(0.55f).Patterned(Pattern.Boards, 0.8f));

    /// <summary>
    /// The colour changes at -1.2, between the rings at -1.5 and -1.1, so the root's end is cream
    /// and the rest red.
    /// </summary>
    public static Prop Radish { get; } = new("Radish", () =>
        Shape.Lathe([new(0, -2.2f), new(0.1f, -1.5f), new(0.55f, -1.1f), new(0.75f, -0.5f), new(0.4f, 0.4f)], 8)
            .Painted(v => Colour.Hex(v.Position.Y < -1.2f ? Cream : 0xE84870)).Glowing(0.55f));

    public static Prop Acorns { get; } = new("Acorns", () =>
    {
        // The cup is wider than the nut, 0.4 against 0.34, and starts at 0.1, below the nut's top
        // at 0.15, so it covers the open end.
        var acorn = Shape.Lathe([new(0, -0.5f), new(0.3f, -0.25f), new(0.34f, 0.15f)], 7).Painted(0xE0A850)
            + (Shape.Dome(0.4f, 7).Scaled(1, 0.7f, 1) + Spike(0.06f, 0.5f, 3)).Painted(0x8C5C34).At(0, 0.1f, 0);
        // Each copy is turned about its own origin and then lifted, one nearly upright and one on
        // its side.
        return acorn.Turned(0, 0, 15).At(0, 0.42f, 0) + acorn.Turned(0, 20, -75).At(0.75f, 0.32f, -0.2f);
    });

    /// <summary>One of Fennic's beds, with his ball.</summary>
    public static Prop Basket { get; } = new("Basket", () => Shape.Of(
        Shape.Torus(0.75f, 0.24f, 10, 5).Scaled(1.2f, 1.2f, 1).Painted(Straw).Patterned(Pattern.Brick, 0.4f).At(0, 0.25f, 0),
        Shape.Dome(0.75f, 8).Scaled(1.1f, 0.6f, 1).Painted(Cream).At(0, 0.15f, 0),
        Shape.Sphere(0.25f, 7).Painted(Red).At(1.4f, 0.24f, -0.4f)));

    public static Prop Rootlets(int variant) => new($"Rootlets {variant}", () => Shape.Repeat(3, i =>
    {
        // Sets the three at x = -0.6, 0 and 0.6. Noise of 0.5, say, gives a length of 2.8 + 0.6 =
        // 3.4.
        var (x, length) = (i * 0.6f - 0.6f, 2.8f + 1.2f * Noise.At(i * 1.7f, variant));
        // Six points make five steps, so the last is exactly one length below the start at 0.6.
        // Adding i and variant to the phase keeps neighbours from swaying alike.
        var path = Enumerable.Range(0, 6).Select(k => new Vector3(x + 0.3f * MathF.Sin(k * 1.5f + i + variant), 0.6f - k * length / 5, 0));
        // Thins from 0.16 to 0.02, so the tip never reaches zero width.
        return Shape.Sweep([.. path], along => 0.16f - along * 0.14f, 3).Painted(Root);
    }));

    /// <summary>A hole in a wall, centred on its origin: a lamplit tunnel, a round door, or a den with eyes in it.</summary>
    public static Prop Burrow(int variant) => new($"Burrow {variant}", () =>
        Shape.Torus(1.6f, 0.3f, 12, 4).Facing().Roughened(0.12f, 0.8f, variant).Painted(0xC89058) + variant switch
        {
            0 => (Hoop(0, 1.6f, 12, 0xFFC868, 0x984820) + Rings(10, (0.4f, 0xFFF4C0), (0.7f, 0xFFD880)).At(0.15f, -0.2f, -0.05f)).Glowing(),
            1 => Rings(12, (1.6f, 0x48A878)).Glowing(0.6f).Patterned(Pattern.Planks)
                + (Rings(8, (0.45f, Flame), (0.58f, DarkWood)).At(0, 0.45f, 0) + Rings(6, (0.14f, Brass)).At(0.9f, -0.3f, 0)).Glowing()
                    .At(0, 0, -0.05f),
            _ => (Hoop(0, 1.6f, 12, 0x140804, 0x40200C)
                + Rings(8, (0.11f, 0x140804), (0.26f, Flame)).Scaled(1, 1.25f, 1).At(0.32f, -0.2f, -0.05f).Paired()).Glowing(),
        });

    /// <summary>A tree's root that winds down from the roof, forking on its way into the floor.</summary>
    public static Shape TapRoot(float height, Dice dice)
    {
        // Height must be at least 1.6: below that steps is 0 and the division in the next line has
        // no valid result. A height of 12 gives 7 steps.
        var (phase, girth, steps) = (dice.Range(0f, 6f), dice.Range(0.8f, 1.2f), (int)(height / 1.6f));
        // Runs from the floor up, so the root is 0.4 of its girth at the foot and 1.4 at the roof.
        var trunk = Shape.Sweep([.. Enumerable.Range(0, steps + 1).Select(i => At(height * i / steps))], t => girth * (0.4f + t * t), 6);
        return (trunk + Shape.Repeat(3, i =>
        {
            // Forks leave at 0.3, 0.52 and 0.74 of the height, to the left, right and left.
            var (fork, side) = (At(height * (0.3f + i * 0.22f)), (i % 2 * 2 - 1) * dice.Range(1.8f, 3f));
            // Falls 5.5 in all, so the lowest fork ends below the floor when height is under about
            // 18.
            var path = Outlines.Through(3, fork, fork + new Vector3(side * 0.7f, -1.2f, 0), fork + new Vector3(side, -3.4f, -0.4f),
                fork + new Vector3(side * 1.5f, -5.5f, 0));
            // Starts at 0.42 of the girth, thinner than the trunk at even the lowest fork (0.4 +
            // 0.09 = 0.49), which hides the joint.
            return Shape.Sweep(path, t => girth * (0.42f - t * 0.38f), 4);
        })).Painted(Root).Patterned(Pattern.Planks, 0.7f);

        // Trunk and forks share this curve and its phase, so each fork starts on the trunk's
        // centre line.
        Vector3 At(float y) => new(MathF.Sin(y * 0.42f + phase) * 0.9f, y, 0);
    }
}
