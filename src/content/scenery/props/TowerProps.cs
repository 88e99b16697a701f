using static Vexley.Content.Fittings;
using static Vexley.Content.Paints;

namespace Vexley.Content;

/// <summary>The inside of the clock tower, and its top.</summary>
public static class TowerProps
{
    public const float BayWidth = 8;
    public const float Storey = 12;

    private const int Wall = 0x48708C;
    private const float DialRadius = 5.6f;

    /// <summary>A bay of the back wall, with a tall window open to the night.</summary>
    public static Prop WindowBay { get; } = new("WindowBay", () => Shape.Of(
        Shape.Extrude([new(-4, 0), new(0, 0), new(0, 1.6f), new(-2.2f, 1.6f), .. Outlines.Arc(new(0, 7), 2.2f, 180, 90, 5),
            new(0, Storey), new(-4, Storey)], 0.8f).Paired().Painted(Wall).Patterned(Pattern.Brick, 1.3f),
        Shape.Sweep([new(-2.2f, 1.6f, 0), .. Outlines.Arc(new(0, 7), 2.2f, 180, 0, 10).Select(p => new Vector3(p, 0)), new(2.2f, 1.6f, 0)],
            0.22f, 4).Painted(Stone).At(0, 0, -0.4f),
        (Slab(0.12f, 7.6f, 0.12f, Iron) + Slab(4.4f, 0.12f, 0.12f, Iron).Row(2, Vector3.Up * 2.7f).At(0, 2.7f, 0)).At(0, 1.6f, 0),
        SnowCap(4.6f, 1.2f, 0.25f).At(0, 1.5f, 0),
        Framing()), Sconce);

    /// <summary>A bay of the back wall that carries a train of cogs.</summary>
    public static Prop CogBay { get; } = new("CogBay", BlankBay, bay =>
    {
        // Each turning part that cast a shadow would be drawn twice, and a whole tower of them is in view at once.
        bay.Require<MeshRenderer>().CastsShadows = false;
        bay.AddTurning(CaveProps.Cog(2.4f, OldBrass, 14), new(-0.8f, 4.6f, -0.45f), 9);
        bay.AddTurning(CaveProps.Cog(1.4f, Copper, 8), new(1.5f, 7.3f, -0.45f), -9 * 14 / 8f);
        Sconce(bay);
    });

    /// <summary>A bay of the back wall with a swinging bell in a niche.</summary>
    public static Prop BellBay { get; } = new(
        "BellBay",
        () => BlankBay() + Panel(Outlines.Arch(5.4f, 6.6f), Stone).At(0, 2.2f, -0.42f)
            + Panel(Outlines.Arch(4.8f, 6.1f), DeepRock).At(0, 2.4f, -0.45f)
            + Slab(5.6f, 0.4f, 1.2f, DarkWood).At(0, 6.7f, -0.9f),
        bay =>
        {
            bay.AddTurning(Bell, new(0, 6.8f, -1), 70, arc: 14).Require<MeshRenderer>().CastsShadows = false;
            Sconce(bay);
        });

    /// <summary>The face of the clock, on the turret that crowns the tower. Its hands are fitted by the level.</summary>
    public static Prop Face { get; } = new(
        "TowerFace",
        () => Shape.Of(
            Slab(17, 15, 5, Cream).Patterned(Pattern.Plaster).At(0, -1, 2.5f),
            Slab(1.5f, 15, 1.5f, Stone).Patterned(Pattern.Stone).At(8.2f, -1, 0.3f).Paired(),
            Dial(DialRadius).At(0, 7, -0.3f),
            Shape.Torus(3.4f, 0.07f, 24, 3).Facing().Painted(Brass).At(0, 7, -0.36f),
            Shape.Extrude(Outlines.Star(0.7f, 0.32f), 0.2f).Painted(Brass).Glowing(0.4f).Row(2, Vector3.Up * 10).At(6, 2, -0.1f).Paired(),
            (Gable(17, 6, 5, Cream) + Roof(17, 6, 5.5f, 0x3F7F80)).At(0, 14, 2.5f)),
        prop => prop.AddLamp(new(0, 6, -4), Amber, 18, 0));

    /// <summary>From the foot of <see cref="Face"/> to the axle of its hands.</summary>
    public static Vector3 Axle => new(0, 7, -0.45f);

    public static Prop LongHand { get; } = new("TowerLongHand", () => Hand(DialRadius * 0.82f));

    public static Prop ShortHand { get; } = new("TowerShortHand", () => Hand(DialRadius * 0.55f).Turned(0, 0, 9));

    private static Prop Bell => new("TowerBell", () => (Shape.Lathe(
            [new(0, -2.6f), new(1.6f, -2.7f), new(1.15f, -2), new(0.95f, -0.9f), new(0.6f, -0.35f), new(0.15f, -0.25f), new(0.15f, 0)], 12)
        .Graded(0x3F7F80, 0x78B8A0).Glowing(0.15f) + Shape.Sphere(0.3f, 6).Painted(Iron).At(0, -2.85f, 0)).Scaled(1, 1, 0.45f));

    private static Shape BlankBay() => Slab(BayWidth, Storey, 0.8f, Wall).Patterned(Pattern.Brick, 1.3f) + Framing();

    private static Shape Framing() => Shape.Of(
        Slab(0.35f, Storey, 0.4f, DarkWood).At(3.83f, 0, -0.55f).Paired(),
        Stripe(3.8f, 9.4f, 2, 11.4f, 0.35f, DarkWood).Paired().At(0, 0, -0.5f),
        Slab(BayWidth, 0.6f, 0.6f, DarkWood).At(0, Storey - 0.75f, -0.6f),
        Lantern(0.55f).At(-4, 3.4f, -1.05f));

    private static void Sconce(SceneObject bay) => bay.AddLamp(new(-4, 3.4f, -1.8f), Amber, 9, 1.5f, flicker: 0.06f);
}
