/*
 * Builds the clockwork and furnishings of the cave, from lamps and clocks to a boiler and a giant
 * clock. A prop's first function makes the still model; the optional second adds what turns,
 * shines or smokes. The second repeats coordinates from the first, so a dial, lantern or chimney
 * that moves must be moved in both. Cog, Pipe, Bob and Valve are the pieces the larger props
 * share. Cogs that mesh turn opposite ways, with teeth times speed equal on both.
 */
using static Vexley.Content.Fittings;
using static Vexley.Content.Paints;

namespace Vexley.Content;

// What Vexley has built there.
public static partial class CaveProps
{
    /// <summary>
    /// The light shares the lantern's place at the end of the bent pole, (0.75, 2.2), but sits 0.2
    /// nearer the viewer, who looks from negative z.
    /// </summary>
    public static Prop Lamp { get; } = new(
        "CaveLamp",
        () => Shape.Of(
            Shape.Sweep(Outlines.Through(3, new(0, 0, 0), new(0, 2.1f, 0), new(0.3f, 2.8f, 0), new(0.75f, 2.55f, 0)), 0.05f, 5)
                .Painted(Brass),
            Shape.Cone(0.25f, 0.35f, 7, 0.08f).Painted(OldBrass),
            Lantern().At(0.75f, 2.2f, 0)),
        prop => prop.AddLamp(new(0.75f, 2.2f, -0.2f), Amber, 6.5f, 1.5f, flicker: 0.12f));

    /// <summary>
    /// The pendulum hangs at z -0.29, just in front of the dark panel at -0.26. Its pivot is at 1.9
    /// and its weight 0.95 lower, at 0.95, which clears the panel's foot at 0.68.
    /// </summary>
    public static Prop LongcaseClock { get; } = new(
        "LongcaseClock",
        () => Shape.Of(
            Chunk(1, 0.55f, 0.65f, DarkWood),
            Slab(0.76f, 1.6f, 0.5f, 0x96553A).Patterned(Pattern.Planks, 0.6f).At(0, 0.5f, 0),
            Panel(Outlines.Arch(0.5f, 1.25f), DeepRock).At(0, 0.68f, -0.26f),
            Shape.Extrude(Outlines.Arch(1.05f, 1.15f, 6), 0.6f, 0.04f).Painted(DarkWood).At(0, 2, 0),
            Spike(0.09f, 0.3f).Painted(Brass).At(0, 3.12f, 0),
            StoppedClock(0.38f).At(0, 2.6f, -0.31f)),
        prop => prop.AddTurning(Bob, new(0, 1.9f, -0.29f), 200, arc: 7));

    /// <summary>Centred on its origin, to hang on a wall.</summary>
    public static Prop CuckooClock { get; } = new("CuckooClock", () => Shape.Of(
        Slab(1, 0.95f, 0.4f, Wood).At(0, -0.5f, 0),
        Gable(1, 0.5f, 0.4f, Wood).At(0, 0.45f, 0),
        Shape.Box(0.9f, 0.1f, 0.6f).Painted(Red).Turned(0, 0, -43).At(0.3f, 0.72f, 0).Paired(),
        StoppedClock(0.34f).At(0, -0.05f, -0.22f),
        Panel(Outlines.Arch(0.2f, 0.26f, 4), DeepRock).At(0, 0.45f, -0.21f),
        (Stripe(0.2f, -0.5f, 0.2f, -1.1f, 0.03f, Brass) + Shape.Ellipsoid(0.08f, 0.18f, 0.08f, 5).Painted(Brass).At(0.2f, -1.2f, 0))
            .Row(2, new(-0.4f, 0.2f, 0))));

    /// <summary>Three meshed cogs on a trestle.</summary>
    public static Prop Gearing { get; } = new(
        "Gearing",
        () => Shape.Of(
            Chunk(3.4f, 0.3f, 0.9f, Iron).At(0.3f, 0, 0.1f),
            Shape.Rod(new(-0.8f, 0, 0.2f), new(0, 1.6f, 0.2f), 0.09f, 4).Paired().Painted(Iron),
            Shape.Rod(new(1.62f, 0, 0.2f), new(1.62f, 1, 0.2f), 0.09f, 4).Painted(Iron),
            Shape.Rod(new(0, 1.6f, 0.2f), new(-1.15f, 2.8f, 0.2f), 0.07f, 4).Painted(Iron)),
        prop =>
        {
            // The axles are about 1.73 apart and the radii add up to 1.83, so the teeth of this
            // cog and the next overlap by about 0.1.
            prop.AddTurning(Cog(1.15f, Brass, 12), new(0, 1.6f, 0), 20);
            // Keeps step with the first cog: 12 teeth at 20 is 240, so 7 teeth need 240 / 7, about
            // 34.3, the other way. The f matters, as whole-number division would give 34 and the
            // teeth would slowly drift apart.
            prop.AddTurning(Cog(0.68f, Copper, 7), new(1.62f, 1, 0), -20 * 12 / 7f);
            // Placed by its mesh as plain scenery, so it has no turning of its own. It stands 0.15
            // further back than the other two.
            prop.AddScenery(Cog(0.5f, OldBrass, 7).Mesh, new(-1.15f, 2.8f, 0.15f), castsShadows: false);
        });

    /// <summary>
    /// The smoke starts 0.1 above the open end of the brass pipe, whose last point is at a height
    /// of 3.7.
    /// </summary>
    public static Prop Pipes { get; } = new(
        "Pipes",
        () => Shape.Of(
            Pipe(0.2f, Copper, new(-1.4f, -0.3f, 0), new(-1.4f, 2, 0), new(0.9f, 2, 0), new(0.9f, -0.3f, 0)),
            Pipe(0.13f, Brass, new(-0.5f, -0.3f, 0.5f), new(-0.5f, 3, 0.5f), new(1.7f, 3, 0.5f), new(1.7f, 3.7f, 0.5f)),
            Valve().At(-1.4f, 1, -0.32f),
            StoppedClock(0.28f).At(-0.1f, 2.05f, -0.26f)),
        prop => prop.AddSmoke(new(1.7f, 3.8f, 0.5f), 0.3f));

    /// <summary>
    /// The bench top ends at 0.9 + 0.16 = 1.06, and the red clock case starts at 1.05 so that no
    /// gap shows. The lamp goes with the lantern at x = 0.9.
    /// </summary>
    public static Prop Workbench { get; } = new(
        "Workbench",
        () => Shape.Of(
            Chunk(2.6f, 0.16f, 1, Wood).Patterned(Pattern.Boards).At(0, 0.9f, 0),
            Slab(0.16f, 0.9f, 0.8f, DarkWood).At(1.05f, 0, 0).Paired(),
            Slab(2.1f, 0.08f, 0.7f, DarkWood).At(0, 0.3f, 0),
            Cogwheel(0.33f, Copper, 7).At(-0.85f, 1.38f, 0.1f),
            Shape.Extrude(Outlines.Arch(0.62f, 0.72f, 5), 0.3f).Painted(Red).At(0, 1.05f, 0),
            StoppedClock(0.22f).At(0, 1.46f, -0.16f),
            Chunk(0.7f, 0.3f, 0.4f, 0x3F8F9A).At(-0.3f, 0.38f, 0),
            Lantern(0.32f).At(0.9f, 1.25f, 0)),
        prop => prop.AddLamp(new(0.9f, 1.3f, -0.3f), Amber, 4.5f, 1.1f, flicker: 0.15f));

    /// <summary>
    /// The crystals lean outwards like a heap, by 30, 10, -10 and -30 degrees, with heights
    /// alternating between 0.6 and 0.85. The rails are part of the model, at z -0.5 and 0.5.
    /// </summary>
    public static Prop MineCart { get; } = new("MineCart", () => Shape.Of(
        Shape.Extrude([new(-0.7f, 0.35f), new(0.7f, 0.35f), new(0.9f, 1.1f), new(-0.9f, 1.1f)], 1, 0.05f).Painted(Copper)
            .Patterned(Pattern.Plates, 0.5f),
        Chunk(1.95f, 0.12f, 1.12f, OldBrass).At(0, 1.05f, 0),
        Shape.Cylinder(0.26f, 1.2f, 8).Facing().Painted(Iron).At(0.48f, 0.32f, 0.6f).Paired(),
        Slab(3.4f, 0.08f, 0.08f, Stone).Row(2, Vector3.Forward).At(0, 0, -0.5f),
        Shape.Repeat(4, i => Crystal(0.18f, 0.6f + i % 2 * 0.25f, i == 2 ? Teal : Magenta).Turned(0, 0, 30 - i * 20)
            .At(i * 0.3f - 0.45f, 1, 0))));

    /// <summary>A mainspring on a stand.</summary>
    public static Prop Coil { get; } = new("Coil", () => Chunk(1.6f, 0.3f, 0.8f, Iron) + Slab(0.2f, 1.5f, 0.2f, Iron).At(0, 0, 0.2f)
        + Shape.Sweep([.. Enumerable.Range(0, 34).Select(i => new Vector3(MathF.Sin(i * 0.58f), MathF.Cos(i * 0.58f), 0) * i * 0.036f)],
            0.07f, 3)
            .Painted(0x88C8D0).At(0, 1.5f, 0));

    /// <summary>
    /// The spout thins as it rises: its radius is 0.12 at the can and 0.04 at the tip.
    /// </summary>
    public static Prop OilCan { get; } = new("OilCan", () => Shape.Of(
        Shape.Lathe([new(0.65f, 0), new(0.65f, 0.7f), new(0.15f, 1.25f), new(0, 1.25f)], 9).Painted(Red),
        Shape.Sweep([new(0, 1.2f, 0), new(0.1f, 1.8f, 0), new(0.8f, 2.3f, 0)], along => 0.12f - along * 0.08f, 5).Painted(Brass),
        Shape.Torus(0.32f, 0.06f, 8, 3).Facing().Painted(Brass).At(-0.7f, 0.65f, 0)));

    /// <summary>Hangs at its origin, on a chain that comes down from out of sight.</summary>
    public static Prop Weight { get; } = new("Weight", () =>
        Shape.Lathe([new(0, -2.6f), new(0.55f, -2.2f), new(0.55f, -0.3f), new(0, 0)], 8).Painted(Brass).Patterned(Pattern.Boards, 2)
        + (Hoop(0.12f, 0.22f, 4, OldBrass, OldBrass).Scaled(1, 1.8f, 1) + Stripe(0, 0.25f, 0, 0.75f, 0.1f, OldBrass)).Row(36, Vector3.Up));

    /// <summary>
    /// The body and both side pipes run down to -1, below the floor, so no lower edge shows. The
    /// brass bands lie at 0.8 and 0.8 + 2.2 = 3, the heights where the profile reaches and leaves
    /// its full radius of 1.7; a change to the profile must move them too.
    /// </summary>
    public static Prop Boiler { get; } = new(
        "Boiler",
        () => Shape.Of(
            Shape.Lathe([new(1.5f, -1), new(1.5f, 0.4f), new(1.7f, 0.8f), new(1.7f, 3), new(1.3f, 3.9f), new(0.4f, 4.3f), new(0.4f, 5.6f),
                new(0.65f, 5.9f)], 14)
                .Painted(Copper).Patterned(Pattern.Plates, 0.8f).Grounded(),
            Shape.Torus(1.72f, 0.1f, 14, 4).Painted(Brass).At(0, 0.8f, 0).Row(2, Vector3.Up * 2.2f),
            Shape.Extrude(Outlines.Arch(1.4f, 1.3f), 0.5f, 0.05f).Painted(Iron).At(0, 0.9f, -1.55f),
            Panel(Outlines.Arch(0.18f, 0.75f, 3), Amber).Graded(Flame, 0xFF7030).Glowing().Row(3, Vector3.Right * 0.32f)
                .At(-0.32f, 1.1f, -1.82f),
            StoppedClock(0.36f).At(0, 2.75f, -1.85f),
            Pipe(0.22f, Brass, new(1.5f, 2.4f, 0), new(2.9f, 2.4f, 0), new(2.9f, -1, 0)).Paired(),
            Valve().At(2.9f, 1.2f, -0.35f)),
        prop =>
        {
            // Firelight, placed in front of the glowing grate at z -1.82 so that it falls on the
            // boiler's face and the floor before it.
            prop.AddLamp(new(0, 1.4f, -2.4f), 0xFF9040, 7, 1.8f, flicker: 0.3f);
            // Just above the chimney's flared mouth, which ends at 5.9.
            prop.AddSmoke(new(0, 6, 0), 0.8f);
        });

    /// <summary>
    /// The case stands on -9, well below the origin, so place the prop by its middle and not by its
    /// foot.
    /// </summary>
    public static Prop GreatClock { get; } = new(
        "GreatClock",
        () => Shape.Of(
            Shape.Extrude(Outlines.Arch(8.6f, 20, 12), 1.6f, 0.2f).Painted(0x7A4634).Patterned(Pattern.Planks, 2).At(0, -9, 0),
            Panel(Outlines.Arch(5, 12.4f), DeepRock).At(0, -9, -0.82f),
            (Shape.Cylinder(0.42f, 16, 8).At(0, -9, 0) + Shape.Sphere(0.7f, 8).At(0, 7.4f, 0)).Painted(Brass).At(4.5f, 0, -0.8f).Paired(),
            Dial(3.3f).At(0, 6.6f, -1.5f),
            Shape.Extrude(Outlines.Star(1, 0.45f), 0.3f, 0.08f).Painted(Brass).Glowing(0.4f).At(0, 11.6f, 0)),
        prop =>
        {
            // Centre and radius match the dial's; the hands lie 0.05 in front of it.
            prop.AddHands(new(0, 6.6f, -1.55f), 3.3f);
            // Reuses the small pendulum at 4.6 times its size, which brings the weight to 0.95 *
            // 4.6 = 4.37 below the pivot. Depth keeps a scale of 1 so that it stays flat between
            // the case and the dial.
            prop.AddTurning(Bob, new(0, 5.5f, -1.1f), 110, arc: 16).Transform.LocalScale = new Vector3(4.6f, 4.6f, 1);
            // Each side has a pair that meshes: 14 teeth at 9 and 10 teeth at 12.6 both make 126,
            // with opposite signs. The right side mirrors the directions of the left. All four sit
            // at z = 1, partly hidden behind the case.
            prop.AddTurning(Cog(2.8f, Brass, 14), new(-6.2f, 3.6f, 1), 9);
            prop.AddTurning(Cog(2, Copper, 10), new(-7.4f, 7.9f, 1), -12.6f);
            prop.AddTurning(Cog(2.8f, Copper, 14), new(6.4f, 7.4f, 1), -9);
            prop.AddTurning(Cog(2, Brass, 10), new(7, 3, 1), 12.6f);
            prop.AddLamp(new(0, 5.5f, -4), Amber, 12, 5.5f);
        }) { Depth = 13 };

    /// <summary>Centred on its axle.</summary>
    public static Prop Cog(float radius, int rgb, int teeth = 10) => new($"Cog {radius} {rgb} {teeth}", () => Cogwheel(radius, rgb, teeth));

    /// <summary>A great cog that keeps its warmth through the haze.</summary>
    public static Prop Wheel(float radius, int rgb, int teeth) =>
        new($"Wheel {radius} {rgb} {teeth}", () => Cogwheel(radius, rgb, teeth).Glowing(0.42f));

    /// <summary>Straight runs between points, with a ball at each bend and a collar on each run.</summary>
    public static Shape Pipe(float radius, int rgb, params Vector3[] points) => Shape.Repeat(points.Length - 1, i =>
    {
        // Neighbouring points must differ, since the run's direction comes from the step between
        // them.
        var (from, to) = (points[i], points[i + 1]);
        var along = (to - from).Unit();
        // One collar, and one more for each full 4 metres: a run of 3 gets one, a run of 9 gets
        // three. They sit at (c + 0.6) / collars of the way, so three fall at 0.2, 0.53 and 0.87,
        // clear of the balls at the bends.
        var collars = (int)(Vector3.Distance(from, to) / 4) + 1;
        // A ball covers the joint at the start of each run but the first, where the pipe begins
        // and there is no bend.
        return (Shape.Rod(from, to, radius, 7) + (i == 0 ? Shape.Empty : Shape.Sphere(radius * 1.3f, 6).At(from))).Painted(rgb)
            + Shape.Repeat(collars, c =>
                Shape.Rod(along * -0.07f, along * 0.07f, radius * 1.35f, 7).At(Vector3.Lerp(from, to, (c + 0.6f) / collars)))
                .Painted(OldBrass);
    });

    /// <summary>
    /// The origin is the pivot, with rod and weight below it, so turning the prop swings it from
    /// the top.
    /// </summary>
    private static Prop Bob => new("Bob", () =>
        Stripe(0, 0, 0, -0.9f, 0.04f, OldBrass)
            + Shape.Cone(0.16f, 0.05f, 12, 0.11f).Facing().Painted(Brass).Glowing(0.3f).At(0, -0.95f, 0));

    /// <summary>
    /// Each bar is 0.54 long, the rim's radius of 0.27 doubled, so three of them crossing make six
    /// spokes.
    /// </summary>
    private static Shape Valve() =>
        (Shape.Torus(0.27f, 0.045f, 8, 3).Facing() + Shape.Quad(0.54f, 0.06f).Ring(3, Vector3.Forward)).Painted(Red);
}
