/*
 * Builds the cave's plants, crystals, rocks and shafts of light. Most props are made on request
 * from a colour or a variant, and the variant seeds the dice and the noise, so the same arguments
 * give the same shape. The name given to a prop carries the arguments that alter its model.
 * Dripstones serves both floor and roof, and Mushroom and GiantMushroom share Cap.
 */
using static Vexley.Content.Fittings;
using static Vexley.Content.Paints;

namespace Vexley.Content;

/// <summary>What grows in Vexley's cave.</summary>
public static partial class CaveProps
{
    public static Prop Fern { get; } = new("Fern", () =>
    {
        // Seven fronds at steps of 51 degrees come to 357, almost a full round, with heights
        // cycling through 0.5, 0.64 and 0.78. The inside-out copy gives the thin leaves a back,
        // without which they would vanish from behind.
        var fronds = Shape.Repeat(7, i => Frond(0.5f + i % 3 * 0.14f).Graded(0x236B78, Moss).Turned(0, i * 51, 0));
        return fronds + fronds.InsideOut();

        // Here u runs from root to tip and v across. The width swells and then closes to about
        // 0.01 at the tip, while the height peaks near u = 0.75 and drops to 86% of it, which
        // makes the frond droop.
        static Shape Frond(float height) =>
            Shape.Surface(3, 1, (u, v) => new((v - 0.5f) * 0.3f * MathF.Sin(0.4f + u * 2.7f), MathF.Sin(u * 2.1f) * height, u * 0.7f));
    });

    public static Prop Bones { get; } = new("Bones", () => Shape.Drift(1.3f, 0.35f, 1, 3, 7).Painted(Earth)
        + WarrenProps.Bone.Turned(0, 10, 55).At(0.1f, 0.5f, 0) + WarrenProps.Bone.Turned(0, -25, 5).At(-0.6f, 0.14f, -0.4f));

    /// <summary>A slanting shaft of light that lands on the origin.</summary>
    public static Prop Sunbeam { get; } = new("Sunbeam", () => Shape.Empty, prop => prop.AddModel(
        Models.Shared("Sunbeam", () => Shape.Patch(3, 6, (row, column) => new Vertex(
            new Vector3((column - 3) * (0.6f - row * 0.1f) - row * 1.3f, row * 6, 0),
            Vector3.Back,
            Colour.Hex(0xA8D8FF, row is 0 or 3 || column is 0 or 6 ? 0 : column == 3 ? 0.1f : 0.22f),
            Glow: 1))),
        material: Scenery.Beam));

    /// <summary>A hole in the roof with daylight and snow falling through it.</summary>
    public static Prop AirShaft { get; } = new("AirShaft", () => Shape.Drift(5, 0.7f, 3.4f, 5).Graded(0x8088D0, LilacSnow), prop =>
    {
        // The beam is 18 high as modelled, so this scale makes it 27.
        prop.AddProp(Sunbeam, Vector3.Zero, scale: 1.5f, castsShadows: false);
        prop.AddLamp(new(0, 2.5f, -1), 0xBFE0FF, 8, 0);
        // Flakes start 12 up and head almost straight down. Speed times life gives 9.1 to 12.6, so
        // they fade near the floor; change height, speed and life together.
        prop.AddChild("Snow", new(-2, 12, 0)).Add<ParticleSystem>(snow =>
        {
            (snow.Loops, snow.Rate, snow.Life, snow.Size, snow.Spin) = (true, 7, 7, (0.12f, 0.24f), 60);
            (snow.Area, snow.Cone, snow.Speed, snow.Shape) = (new(3, 6, 2), (165, 180), (1.3f, 1.8f), SpeckShape.Flake);
        });
    }) { Depth = 4 };

    /// <summary>
    /// The lights flag is left out of the name because it changes the lamp and not the model.
    /// </summary>
    public static Prop Crystals(int rgb, int variant = 0, bool lights = true) => new(
        $"Crystals {rgb} {variant}",
        () =>
        {
            // One dice feeds the whole cluster in sequence, so adding or moving a draw reshapes
            // every crystal after it.
            var dice = new Dice(variant);
            // The five side crystals are 72 degrees apart with up to 40 of jitter, so neighbours
            // keep at least 32 between them.
            return Crystal(0.27f, 1.7f, rgb).Turned(0, 0, dice.Range(-12f, 12f))
                + Shape.Repeat(5, i => Crystal(dice.Range(0.13f, 0.22f), dice.Range(0.6f, 1.25f), rgb)
                    .Turned(dice.Range(22f, 48f), 0, 0).At(0, 0, 0.16f).Turned(0, i * 72 + dice.Range(0f, 40f), 0))
                + Shape.Rock(1.2f, 0.45f, 1, variant, 6).Faceted().Painted(Rock);
        },
        prop => prop.AddLamp(new(0, 0.9f, -0.5f), rgb, lights ? 4.2f : 0, 1.5f));

    /// <summary>
    /// The variant turns the tallest one by 70 degrees a step and leans it by -7 when even, 7 when
    /// odd.
    /// </summary>
    public static Prop Mushrooms(int rgb, int variant = 0) => new(
        $"Mushrooms {rgb} {variant}",
        () => Shape.Of(
            Mushroom(rgb, 8).Turned(0, variant * 70, variant % 2 * 14 - 7),
            Mushroom(rgb, 6).Scaled(0.6f).Turned(0, 0, 20).At(-0.38f, 0, -0.15f),
            Mushroom(rgb, 6).Scaled(0.42f).Turned(0, 0, -24).At(0.36f, 0, -0.25f)),
        prop => prop.AddLamp(new(0, 0.7f, 0), rgb, 0, 1));

    /// <summary>
    /// The stalk ends at 3.1 and the cap starts at 2.9, so the joint is buried. Scaling takes the
    /// cap's radius from 0.4 to 1.52.
    /// </summary>
    public static Prop GiantMushroom(int rgb) => new(
        $"GiantMushroom {rgb}",
        () => Shape.Sweep(Outlines.Through(2, new(0, -0.3f, 0), new(0.3f, 1.4f, 0), new(0, 3.1f, 0)), t => 0.42f - 0.2f * t, 7)
            .Graded(0x8478B8, 0xE6DCF0)
            + Cap(rgb, 12, spots: 7).Scaled(3.8f, 3.1f, 3.8f).Turned(8, 0, 9).At(0, 2.9f, 0),
        prop => prop.AddLamp(new(0, 2.5f, -0.6f), rgb, 5.5f, 2.6f));

    /// <summary>
    /// The smaller stone takes its seed 9 further on, so that it doesn't repeat the bumps of the
    /// larger.
    /// </summary>
    public static Prop Boulder(int variant) => new($"Boulder {variant}", () =>
        (Shape.Rock(1.7f, 1.3f, 1.4f, variant, 7).At(0, 0.35f, 0) + Shape.Rock(0.8f, 0.6f, 0.8f, variant + 9, 5).At(0.95f, 0.12f, -0.3f))
        .Faceted().Graded(DeepRock, Rock));

    public static Prop Stalagmites(int variant) => new($"Stalagmites {variant}", () => Dripstones(variant));

    /// <summary>Hangs from its origin.</summary>
    public static Prop Stalactites(int variant) => new($"Stalactites {variant}", () => Dripstones(variant).Turned(180, 0, 0));

    /// <summary>Hangs from its origin.</summary>
    public static Prop IcicleFringe(int variant) => new($"IcicleFringe {variant}", () => Icicles(2.2f, variant, 1.5f));

    /// <summary>Threads of light that hang from its origin.</summary>
    public static Prop GlowWorms(int rgb) => new($"GlowWorms {rgb}", () => Shape.Repeat(6, i =>
    {
        // Noise depends on the thread's index alone, so the lengths are uneven yet the same in
        // each copy.
        var drop = 2.2f + Noise.At(i * 1.7f, 4) * 1.8f;
        var beads = Panel(Outlines.Circle(0.06f, 5), rgb).Row(3, Vector3.Up * 0.35f).At(0, -drop, -0.01f);
        // The thread starts 1 above the origin, inside the roof, so that no gap shows where the
        // rock is uneven.
        return (Stripe(0, 1, 0, -drop, 0.02f, rgb).Glowing(0.4f) + beads.Glowing()).At(i * 0.45f - 1.1f, 0, i % 3 * 0.3f);
    }));

    /// <summary>A pillar of rock from floor to roof, thin at the waist.</summary>
    public static Shape Column(float radius, float height, int seed)
    {
        // About one ring for each 2.2 metres, but at least 6 to keep the waist's curve: a height
        // of 20 gives 9.
        var rings = Math.Max(6, (int)(height / 2.2f));
        var profile = Enumerable.Range(0, rings + 1).Select(i =>
        {
            // Metres to the nearer end, floor or roof.
            var fromEnd = MathF.Min(i, rings - i) * height / rings;
            // Before noise, the ends are 2.5 times the radius and the flare fades with distance:
            // 8.9 metres from an end it is down to about 1.05 times.
            return new Vector2(radius * (1 + 1.5f * MathF.Exp(-fromEnd / 2.6f) + 0.25f * Noise.At(i * 0.9f, seed)), height * i / rings);
        });
        return Shape.Lathe([.. profile], 7).Roughened(radius * 0.38f, 2, seed).Faceted().Painted(Rock).Mottled(0.16f, 3, seed)
            .Patterned(Pattern.Rock, 1.3f);
    }

    private static Shape Dripstones(int variant)
    {
        // Shared by all three stones, which draw from it in the order they are listed; reordering
        // them changes their shapes.
        var dice = new Dice(variant);
        return Shape.Of(Stone(0.6f, 2.8f, 0), Stone(0.42f, dice.Range(1.1f, 1.9f), -0.7f), Stone(0.34f, dice.Range(0.7f, 1.4f), 0.65f));

        // The foot lies 0.5 below the origin, buried in the floor, or in the roof once Stalactites
        // has turned the shape over.
        Shape Stone(float radius, float height, float x) => Shape
            .Lathe([new(radius * 1.4f, -0.5f), new(radius * 0.8f, height * 0.25f), new(radius * 0.45f, height * 0.68f), new(0, height)], 5)
            .Roughened(0.12f, 0.7f, variant).Faceted().Graded(0x3D3580, 0x7A6CC4).At(x, 0, dice.Range(-0.3f, 0.3f));
    }

    /// <summary>
    /// The stalk pokes 0.05 into the cap. Spots follow from the sides: 8 give 4, 6 give 2.
    /// </summary>
    private static Shape Mushroom(int rgb, int sides) =>
        Shape.Lathe([new(0.12f, -0.1f), new(0.07f, 0.65f)], 5).Graded(0x8478B8, 0xF0E8F8).Glowing(0.3f)
            + Cap(rgb, sides, sides - 4).At(0, 0.6f, 0);

    /// <summary>
    /// A pale underside, a coloured top and spots, alternately low and high. Each spot is tilted,
    /// moved to the front and then turned about the stalk, over the 170 degrees that face the
    /// viewer: with 7, from about -73 to 73.
    /// </summary>
    private static Shape Cap(int rgb, int sides, int spots) => Shape.Of(
        Shape.Lathe([new(0, 0.03f), new(0.4f, 0)], sides).Painted(Colour.Blend(Colour.Hex(rgb), Colour.White, 0.55f)).Glowing(),
        Shape.Lathe([new(0.4f, 0), new(0.38f, 0.12f), new(0.24f, 0.28f), new(0, 0.35f)], sides)
            .Graded(Colour.Hex(rgb), Colour.Hex(rgb).Shaded(0.66f)).Glowing(0.7f),
        Shape.Repeat(spots, i => Panel(Outlines.Circle(0.035f + i % 3 * 0.01f, 6), 0xFFF8F0).Glowing()
            .Turned(i % 2 == 0 ? 12 : 49, 0, 0).At(0, i % 2 == 0 ? 0.07f : 0.2f, i % 2 == 0 ? -0.395f : -0.32f)
            .Turned(0, (i + 0.5f) * 170 / spots - 85, 0)));
}
