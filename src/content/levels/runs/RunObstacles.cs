/*
 * Each template pairs a model with a plain box that does the blocking, both put together by Solid
 * when the template is built. InOneLane gives one box size to everything that fills a single lane,
 * while Log and Fence pass a box that spans the floor. The box does not follow the model, so a
 * change to a shape leaves what the rider hits as it was. Models are built with the floor at
 * height 0 and may reach below it.
 */
namespace Vexley.Content;

/// <summary>
/// What stands in the way in a run. All are solid: a rider who hits one has a moment to jump or swerve before he is lost.
/// </summary>
public static class RunObstacles
{
    /// <summary>The height of what lies across all three lanes.</summary>
    public const float HurdleHeight = 0.85f;

    /// <summary>
    /// 10.3 m, which is 0.75 m beyond the level floor on either side, so there is no way round.
    /// </summary>
    private const float HurdleLength = 2 * Track.HalfWidth + 1.5f;

    private static readonly Colour Snow = Colour.Hex(0xF6F4FF);

    public static Template Boulder { get; } = InOneLane("Boulder", () =>
        (Shape.Rock(2, 2.1f, 1.6f, seed: 4).At(0, 0.75f, 0) + Shape.Rock(0.9f, 0.8f, 0.9f, seed: 9).At(0.75f, 0.25f, -0.5f))
        .Graded(0x3A3470, 0x6A62AE).Dusted(Snow, 0.85f));

    public static Template Crystals { get; } = InOneLane("Crystals", () => Shards(0x8E2A8A, 0xFF6AD5));

    public static Template IceShards { get; } = InOneLane("Ice Shards", () => Shards(0x1F5FB0, 0x58C8F0));

    public static Template Snowman { get; } = InOneLane("Snowman", ModelSnowman);

    /// <summary>
    /// The lower two barrels touch at the middle, and the smaller one stands on them at 1.05 m, the
    /// height of a barrel. Its top is at about 1.94 m, so the snow at 1.92 m is slightly sunk into
    /// it.
    /// </summary>
    public static Template Barrels { get; } = InOneLane("Barrels", () =>
        Barrel().At(0.5f, 0, 0).Paired() + Barrel().Scaled(0.85f).At(0, 1.05f, 0) + Shape.Drift(0.85f, 0.22f, 0.85f, seed: 2)
            .At(0, 1.92f, 0).Painted(Snow));

    public static Template Crates { get; } = InOneLane("Crates", () =>
        Crate(0xC98A4B).Turned(0, 8, 0).At(-0.5f, 0, 0) + Crate(0xB5713C).Turned(0, -10, 0).At(0.52f, 0, 0.05f)
        + Crate(0xD9A05B).Scaled(0.85f).Turned(0, 24, 0).At(0, 0.95f, 0));

    public static Template Log { get; } = Solid("Log", new Vector3(HurdleLength, HurdleHeight, 0.8f), ModelLog);

    public static Template Fence { get; } = Solid("Fence", new Vector3(HurdleLength, HurdleHeight, 0.4f), ModelFence);

    /// <summary>
    /// The box is 1.7 m wide in a lane of 2.6 m, which leaves 0.45 m free on each side when it
    /// stands in the middle.
    /// </summary>
    private static Template InOneLane(string name, Func<Shape> model) => Solid(name, new Vector3(1.7f, 1.6f, 1.2f), model);

    /// <summary>
    /// The size counts only what is above the floor. The box is made 1 m taller and its centre
    /// lowered to match: a height of 0.85 gives a centre at -0.075 and a box from -1 to 0.85.
    /// </summary>
    private static Template Solid(string name, Vector3 size, Func<Shape> model) => new(() =>
    {
        var obstacle = new SceneObject(name);
        obstacle.Show(Models.Shared($"Run {name}", model), Models.Outlined);

        // Sunk into the slope, so that nothing can slip underneath.
        obstacle.AddSolid("Solid", Vector3.Up * (size.Y - 1) / 2, size + Vector3.Up, Layers.PhysicsProps);
        return obstacle;
    });

    private static Shape Shards(int foot, int tip)
    {
        // The outline starts and ends on the axis, which closes the shard at its foot and its tip.
        // It is widest at 70% of its height.
        Shape Shard(float radius, float height) =>
            Shape.Lathe([Vector2.Zero, new(radius * 0.8f, 0), new(radius, height * 0.7f), new(0, height)], 5).Faceted().Graded(foot, tip);

        // The feet are sunk by 0.1 to 0.2 m, enough to hide the edge that leaning lifts off the
        // floor.
        return Shape.Of(
            Shard(0.48f, 2.4f).Turned(0, 0, 5).At(0, -0.2f, 0),
            Shard(0.36f, 1.7f).Turned(-8, 20, 24).At(-0.35f, -0.2f, -0.1f),
            Shard(0.34f, 1.5f).Turned(-6, 50, -26).At(0.4f, -0.2f, -0.1f),
            Shard(0.22f, 0.9f).Turned(-30, 0, -6).At(0.1f, -0.1f, -0.35f)).Glowing(0.35f);
    }

    private static Shape ModelSnowman()
    {
        const int coal = 0x2B2440;
        // Starts inside the middle ball, whose radius is 0.52, so that no gap shows at the
        // shoulder.
        var arm = Shape.Rod(new Vector3(0.4f, 1.25f, 0), new Vector3(1, 1.7f, 0), 0.045f).Painted(0x6B4226);
        // The face, buttons and scarf end are all at negative z, which makes that the front. Each
        // lower button also comes 0.09 forward, to follow the wider ball beneath.
        return Shape.Of(
            (Shape.Sphere(0.72f).At(0, 0.45f, 0) + Shape.Sphere(0.52f).At(0, 1.2f, 0) + Shape.Sphere(0.38f).At(0, 1.85f, 0)).Painted(Snow),
            Shape.Torus(0.34f, 0.11f, 10).At(0, 1.58f, 0).Painted(0xD8344F),
            Shape.RoundedBox(0.2f, 0.6f, 0.08f, 0.03f).Turned(18, 0, 10).At(0.2f, 1.28f, -0.5f).Painted(0xD8344F),
            (Shape.Cylinder(0.42f, 0.06f) + Shape.Cylinder(0.27f, 0.42f)).Turned(0, 0, 8).At(0, 2.12f, 0).Painted(coal),
            Shape.Sphere(0.055f, 6).At(0.14f, 1.95f, -0.33f).Paired().Painted(coal),
            Shape.Cone(0.07f, 0.36f, 6).Turned(-90, 0, 0).At(0, 1.84f, -0.34f).Painted(0xFF8A2B),
            Shape.Sphere(0.065f, 6).At(-0.04f, 1.22f, -0.5f).Row(3, new Vector3(0, -0.26f, -0.09f)).Painted(coal),
            arm.Paired());
    }

    private static Shape Barrel() =>
        Shape.Lathe([Vector2.Zero, new(0.4f, 0), new(0.5f, 0.35f), new(0.5f, 0.7f), new(0.4f, 1.05f), new(0, 1.05f)], 10)
            .Graded(0x8A5230, 0xC58548)
        + Shape.Torus(0.485f, 0.035f, 10, 4).At(0, 0.27f, 0).Row(2, Vector3.Up * 0.5f).Painted(0x3D3552);

    /// <summary>
    /// The foot is at height 0, so crates stack by their height of 0.95. The crossed braces sit
    /// just proud of the front face, at -0.475.
    /// </summary>
    private static Shape Crate(int wood) =>
        Shape.RoundedBox(0.95f, 0.95f, 0.95f, 0.06f).At(0, 0.475f, 0).Painted(wood)
        + Shape.Box(1.1f, 0.14f, 0.06f).Turned(0, 0, 45).Paired().At(0, 0.475f, -0.49f).Painted(0x7A4526);

    private static Shape ModelLog()
    {
        const float radius = 0.5f;
        var trunk = Shape.Cylinder(radius, HurdleLength, 10, 0.06f).At(0, -HurdleLength / 2, 0).Turned(0, 0, 90);
        var stubs = Shape.Repeat(4, i =>
            Shape.Cone(0.16f, 0.75f, 6, 0.09f).Turned(-50 + i % 2 * 25, 0, 20 - i * 14).At(-3.9f + i * 2.6f, 0, 0));
        var snow = Shape.Repeat(4, i => Shape.Drift(1.5f, 0.16f, 0.55f, seed: i).At(-3.4f + i * 2.4f, radius - 0.07f, 0.05f));
        // Lifted by 0.35 m, which puts the top of the trunk at HurdleHeight, level with its solid
        // box, and beds its lowest 0.15 m in the floor.
        return ((trunk + stubs).Graded(0x5A3320, 0xA86A3A) + snow.Painted(Snow)).At(0, HurdleHeight - radius, 0);
    }

    private static Shape ModelFence()
    {
        const int boards = 10;
        const float board = HurdleLength / boards;
        // Ten boards of 1.03 m, with centres from -4.635 to 4.635, fill the hurdle's length
        // exactly.
        var stripes = Shape.Repeat(boards, i =>
            Shape.Box(board, 0.34f, 0.12f).At((i + 0.5f) * board - HurdleLength / 2, 0.66f, 0).Painted(i % 2 == 0 ? 0xE03A50 : 0xFFF4E0));
        var trestle = Shape.Rod(new Vector3(0, -0.2f, 0.35f), Vector3.Up * 0.85f, 0.07f).Ring(2).Painted(0x7A4526)
            + Shape.Sphere(0.15f, 8).At(0, 1, 0).Painted(0xFFC857).Glowing();
        // The four trestles stand at -3.9, -1.3, 1.3 and 3.9, the edges of the three lanes.
        return stripes.Glowing(0.25f) + trestle.At(-1.5f * Track.LaneSize, 0, 0).Row(4, Vector3.Right * Track.LaneSize);
    }
}
