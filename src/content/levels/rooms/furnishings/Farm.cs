/*
 * Describes farm pieces as Furnishing records, pairing a name and a blocking box with a function
 * that builds the shape. The records are created once with the class, but geometry is built only
 * when a Model function runs, and Furnishing.Mesh hands that to Models.Shared with the name. Box
 * and model are separate numbers, so resizing one means checking the other. Bale serves the single
 * bale and the stack, and Wheel serves the cart and the spinning wheel, so an edit there changes
 * both users.
 */
using static Vexley.Content.Joinery;

namespace Vexley.Content;

/// <summary>What stands in a farmhouse and its barn.</summary>
public static class Farm
{
    /// <summary>
    /// The pan stands at 1.29 because the hotplate starts at 1.15 and is 0.14 thick. The lamp
    /// shares the fire's x of -0.5 but sits at z -1, outside the box's front face at -0.6, so the
    /// light falls into the room.
    /// </summary>
    public static Furnishing Stove { get; } = new("Stove", new(2.2f, 1.3f, 1.2f), () => Shape.Of(
        Legs(1.8f, 0.9f, 0.25f, Iron, 0.12f),
        Chunk(2.2f, 0.95f, 1.1f, Berry, 0.1f).At(0, 0.22f, 0),
        Chunk(2.35f, 0.14f, 1.25f, Iron).At(0, 1.15f, 0),
        Chunk(0.75f, 0.55f, 0.08f, Flame).Glowing().At(-0.5f, 0.42f, -0.55f),
        Spaced(4, 0.18f, _ => Slab(0.05f, 0.56f, 0.05f, Iron)).At(-0.5f, 0.42f, -0.6f),
        Chunk(0.8f, 0.62f, 0.08f, Cream).At(0.52f, 0.38f, -0.55f),
        Post(0.2f, 3.2f, Iron).At(-0.7f, 1.25f, 0.3f),
        Turning(Copper, 9, 0.3f, 0, 0.34f, 0.3f, 0.14f, 0.44f, 0.04f, 0.54f).At(0.5f, 1.29f, -0.05f)))
    { Lamp = new(-0.5f, 0.8f, -1), LampColour = 0xFF9440 };

    /// <summary>Cover that can be jumped on.</summary>
    public static Furnishing HayStack { get; } = new("Hay Stack", new(3, 1.5f, 1.5f), () =>
        Spaced(2, 1.5f, i => Bale().Turned(0, i * 4, 0) + Bale().Turned(0, -5 + (i * 7), 0).At(0, 0.75f, 0)));

    public static Furnishing HayBale { get; } = new("Hay Bale", new(1.5f, 0.75f, 1.4f), Bale);

    public static Furnishing MilkChurn { get; } = new("Milk Churn", new(0.7f, 1.1f, 0.7f), () => Shape.Of(
        Turning(Tin, 10, 0.35f, 0, 0.35f, 0.62f, 0.18f, 0.86f, 0.18f, 1, 0.25f, 1.02f, 0.2f, 1.12f),
        Post(0.36f, 0.14f, Berry, 10).At(0, 0.36f, 0),
        Tube(Iron, 0.025f, new(0.2f, 0.88f, 0), new(0.42f, 0.84f, 0), new(0.34f, 0.62f, 0)).Paired()));

    /// <summary>
    /// Moving each apple outwards before turning it makes it orbit the tub. The first six land 60
    /// degrees apart at radius 0.34; numbers 6 and 7 turn 1080 and 1260 degrees, which leaves them
    /// opposite each other at radius 0.12 on top.
    /// </summary>
    public static Furnishing Apples { get; } = new("Apples", new(1.1f, 0.75f, 1.1f), () =>
        Turning(Pine, 10, 0.42f, 0, 0.56f, 0.55f) + Shape.Torus(0.56f, 0.05f, 10, 4).At(0, 0.55f, 0).Painted(Oak)
        + Shape.Repeat(8, i => Ball(0.17f, i % 3 == 0 ? 0x9CCB4A : Berry, 6)
            .At(i < 6 ? 0.34f : 0.12f, i < 6 ? 0.62f : 0.8f, 0).Turned(0, i * (i < 6 ? 60 : 180), 0)));

    public static Furnishing Pumpkins { get; } = new("Pumpkins", new(1.5f, 0.75f, 1), () => Shape.Repeat(3, i =>
        (Shape.Ellipsoid(0.26f, 0.34f, 0.22f, 6).At(0.2f, 0.34f, 0).Ring(6).Graded(0xD8601E, 0xFFA53C) + Post(0.05f, 0.8f, Leaf, 5))
        .Scaled(1.1f - (i * 0.25f)).At((i * 0.6f) - 0.4f, 0, i == 2 ? -0.4f : 0.1f * i)));

    /// <summary>
    /// Rows hold 4, 3 and 2 logs, centred at 0.26, 0.70 and 1.14. The 0.44 step is less than a
    /// log's 0.52 width, so rows nest, and the top comes to 1.14 + 0.26 = 1.4, the box height. The
    /// narrower Pine disc is 0.03 longer, so it shows as the cut ends.
    /// </summary>
    public static Furnishing LogPile { get; } = new("Log Pile", new(2.1f, 1.4f, 1.1f), () => Shape.Repeat(3, row =>
        Spaced(4 - row, 0.52f, _ => Disc(0.26f, 1.05f, Walnut, 8) + Disc(0.2f, 1.08f, Pine, 8)).At(0, 0.26f + (row * 0.44f), 0)));

    public static Furnishing SpinningWheel { get; } = new("Spinning Wheel", new(1.3f, 1.2f, 0.6f), () => Shape.Of(
        Legs(0.9f, 0.35f, 0.45f, Walnut, 0.05f),
        Chunk(1.3f, 0.1f, 0.45f, Oak).At(0, 0.42f, 0),
        Wheel(0.48f, Berry).At(0.2f, 1.05f, 0),
        Post(0.035f, 0.9f, Walnut, 5).At(-0.5f, 0.5f, 0),
        Shape.Ellipsoid(0.14f, 0.24f, 0.14f, 7).At(-0.5f, 1.3f, 0).Painted(Cream)));

    /// <summary>Cover that can be jumped on.</summary>
    public static Furnishing HayCart { get; } = new("Hay Cart", new(3.2f, 1.6f, 1.9f), () => Shape.Of(
        Chunk(3.1f, 0.26f, 1.6f, Sky).At(0, 0.6f, 0).Row(3, new(0, 0.28f, 0)),
        Chunk(2.9f, 0.4f, 1.45f, Straw, 0.18f).Mottled(0.15f, 0.4f).At(0, 1.2f, 0),
        Wheel(0.58f, Berry).At(0.9f, 0.62f, -0.88f).Row(2, new(0, 0, 1.76f)).Paired()));

    public static Furnishing Hen { get; } = new("Hen", new(0.8f, 0.8f, 0.8f), () => Shape.Of(
        Shape.Torus(0.34f, 0.13f, 9, 5).At(0, 0.13f, 0).Painted(Straw),
        Shape.Ellipsoid(0.36f, 0.3f, 0.3f, 9).At(0, 0.42f, 0).Painted(Cream),
        Shape.Cone(0.16f, 0.4f, 5).Turned(0, 0, 40).At(-0.22f, 0.48f, 0).Painted(Copper),
        Ball(0.17f, Cream, 8).At(0.24f, 0.76f, -0.05f),
        Shape.Cone(0.06f, 0.15f, 5).Turned(0, 0, -95).At(0.38f, 0.74f, -0.07f).Painted(Flame),
        Ball(0.06f, Berry, 5).At(0.16f, 0.93f, -0.05f).Row(3, new(0.075f, 0.005f, 0)),
        Slab(0.07f, 0.02f, 0.02f, Soot).At(0.28f, 0.78f, -0.21f)));

    /// <summary>
    /// Nine puffs at 40 degree steps close the ring, and scaling after the turn stretches it from
    /// 0.34 to 0.476 along x. Ears and eyes are paired about the origin before being moved to the
    /// head; pairing afterwards would mirror them across the whole body.
    /// </summary>
    public static Furnishing Sheep { get; } = new("Sheep", new(1.6f, 1.1f, 1.1f), () => Shape.Of(
        Shape.Ellipsoid(0.7f, 0.45f, 0.5f, 8).At(0, 0.48f, 0).Painted(Cream),
        Shape.Repeat(9, i => Ball(0.27f, 0xFFFAF0, 6).At(0.34f, 0.55f + (i % 2 * 0.25f), 0).Turned(0, i * 40, 0).Scaled(1.4f, 1, 1)),
        Shape.Ellipsoid(0.22f, 0.22f, 0.3f, 8).At(0.6f, 0.55f, -0.42f).Painted(Iron),
        Shape.Ellipsoid(0.16f, 0.05f, 0.08f, 5).At(0.27f, 0, 0).Paired().At(0.6f, 0.64f, -0.36f).Painted(Iron),
        Slab(0.09f, 0.02f, 0.02f, Cream).At(0.1f, 0, 0).Paired().At(0.6f, 0.64f, -0.67f)));

    public static Furnishing CheeseShelf { get; } =
        new("Cheese Shelf", new(2.4f, 2.4f, 0.8f), () => Shelving(2.4f, 2.4f, 0.8f, 3, Pine, shelf =>
        shelf == 1 ? Spaced(6, 0.34f, i => Jar(Jolly(i * 4), 0.42f)) : Spaced(3, 0.7f, i =>
            Shape.Cylinder(0.3f, 0.26f, 10, 0.06f).Painted(i == 1 ? Berry : Straw))));

    /// <summary>Wisps on the floor.</summary>
    public static Furnishing LooseStraw { get; } = new("Loose Straw", default, () =>
        Shape.Repeat(26, i => Slab(0.5f, 0.02f, 0.04f, i % 3 == 0 ? Pine : Straw)
            .Turned(0, i * i * 23, 0).At(0.03f * i, 0.002f * i, 0).Turned(0, i * 137, 0).Scaled(1.3f, 1, 0.9f)));

    /// <summary>
    /// The box is lifted by 0.38, half its height, so the bale stands on the origin and HayStack
    /// can lay a second one at 0.75. Grading and mottling bind before the plus, so the bands stay
    /// Brick.
    /// </summary>
    private static Shape Bale() =>
        Shape.RoundedBox(1.48f, 0.76f, 1.4f, 0.16f, 2).At(0, 0.38f, 0).Graded(0xCF9E3E, 0xF5D672).Mottled(0.1f, 0.3f)
        + Chunk(0.06f, 0.78f, 1.43f, Brick, 0.03f).At(0.38f, 0, 0).Paired();

    /// <summary>
    /// Centred on the hub, so callers must lift it by about the radius, as HayCart does with 0.62
    /// for 0.58. The paint colours just the rim.
    /// </summary>
    private static Shape Wheel(float radius, int paint) => Shape.Torus(radius, 0.06f, 14, 4).Turned(90, 0, 0).Painted(paint)
        + Slab(0.05f, radius, 0.05f, Pine).Ring(8, Vector3.Forward) + Disc(0.11f, 0.16f, Iron, 7);
}
