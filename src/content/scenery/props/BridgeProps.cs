/*
 * Models a snowy toll bridge from shared measurements: piers go down to Footing, and arches of
 * Radius spring from Springing, which puts the crown at -8.2 + 6 = -2.2. The whole and the broken
 * arch each draw a left half and mirror it with Paired, taking their wall from Masonry and the
 * stones round the opening from Voussoirs. A prop joins a model to an optional step that adds
 * lamps or other props, which is how the gatehouse gets its turrets.
 */
using static Vexley.Content.Fittings;
using static Vexley.Content.Paints;

namespace Vexley.Content;

/// <summary>The parts of the great toll bridge. Each stands with the roadway at its origin's height.</summary>
public static class BridgeProps
{
    /// <summary>Metres from pier to pier.</summary>
    public const float Span = 16;

    private const int Granite = 0x98A4CC;
    /// <summary>
    /// Heights are written as top minus Footing: the turret's 7 - Footing is 41, which starts at
    /// -34 and ends at 7.
    /// </summary>
    private const float Footing = -34;
    private const float Radius = 6;
    private const float Springing = -8.2f;

    /// <summary>One arch between two half piers, with a parapet along its far side.</summary>
    public static Prop Arch { get; } = new("BridgeArch", () => HalfArch().Paired() + Parapet(Span), Lamps);

    /// <summary>What is left of an arch whose crown has fallen.</summary>
    public static Prop BrokenArch { get; } = new("BrokenArch", () => Shape.Of(
        Masonry([new(-8, -0.6f), new(-8, Footing), new(-Radius, Footing), .. Outlines.Arc(new(0, Springing), Radius, 180, 120, 4),
            new(-2.2f, -2.2f), new(-3.4f, -1.8f), new(-3.1f, -1.1f), new(-4.4f, -0.6f)]),
        Voussoirs(5),
        SnowCap(3.6f, 2.9f, 0.3f).At(-6.2f, -0.65f, 0),
        Icicles(1.6f, 5, 1.6f).At(-3, -2.4f, -1.4f)).Paired());

    /// <summary>A round tower on a pier, flying the cookie-men's heart.</summary>
    public static Prop Turret { get; } = new(
        "BridgeTurret",
        () => Shape.Of(
            Shape.Cylinder(2.2f, 7 - Footing, 12).Painted(Granite).Patterned(Pattern.Stone, 0.9f).At(0, Footing, 0),
            Shape.Cone(2.2f, 0.8f, 12, 2.7f).Painted(Cream).At(0, 6.2f, 0),
            Shape.Cone(3, 4.2f, 12).Painted(Red).Patterned(Pattern.Shingles).At(0, 7, 0),
            Shape.Cone(1.5f, 2.1f, 12).Painted(Snow).At(0, 9.3f, 0),
            Window(0.8f, 1.4f).Row(3, Vector3.Down * 5.5f).At(0, 4.3f, -2.22f),
            (Panel([new(-0.7f, 0), new(0.7f, 0), new(0.7f, -2.4f), new(0, -1.9f), new(-0.7f, -2.4f)], Red)
                + Panel(Outlines.Heart(0.9f), Cream).At(0, -0.9f, -0.02f)).At(0, 3.6f, -2.3f)),
        prop => prop.AddLamp(new(0, 4.8f, -3), Amber, 8, 1.2f));

    /// <summary>The toll-keeper's house, built to his size, between two turrets.</summary>
    public static Prop Gatehouse { get; } = new(
        "Gatehouse",
        () => Shape.Of(
            Slab(15, 7.6f - Footing, 3, Granite).Patterned(Pattern.Stone).At(0, Footing, 0.5f),
            Door(4.6f, 6.8f, 0x2C7C80).At(0, 0, -1),
            Window(1.1f, 2).At(4.3f, 2.6f, -1).Paired(),
            Slab(13, 2.5f, 3.4f, Cream).Patterned(Pattern.Plaster).At(0, 7.6f, 0.5f),
            TownProps.Timbering(12, new Dice(3)).At(0, 7.6f, -1.22f),
            Roof(3.4f, 2.2f, 12, 0x5C4A78).Turned(0, 90, 0).At(0, 10.1f, 0.5f)),
        prop =>
        {
            // The wall is 15 wide and ends at 7.5, inside a turret of radius 2.2 centred on 8,
            // which covers its corner.
            prop.AddProp(Turret, new(-8, 0, 0.6f));
            prop.AddProp(Turret, new(8, 0, 0.6f));
            prop.AddProp(TownProps.Lanterns(11), new(0, 7.6f, -1.7f), castsShadows: false);
        });

    private static Shape Masonry(Vector2[] outline) => Shape.Extrude(outline, 2.8f).Painted(Granite).Patterned(Pattern.Stone);

    /// <summary>
    /// Traces the left half: down the outer edge, up the pier, then round the arc from 180 to 90
    /// degrees to the crown at x = 0, where the mirrored half meets it. The half pier is 2 wide, so
    /// arches set a Span apart share a pier of 4.
    /// </summary>
    private static Shape HalfArch() => Voussoirs(8) + Icicles(2.4f, 2).At(-1.2f, Springing + Radius - 0.1f, -1.3f) + Masonry(
        [new(-8, -0.3f), new(-8, Footing), new(-Radius, Footing), .. Outlines.Arc(new(0, Springing), Radius, 180, 90, 8), new(0, -0.3f)]);

    /// <summary>
    /// Lays stones from the springing upwards at 11.25 degrees each, so 8 fill a quarter circle and
    /// the broken arch's 5 cover 56.25 of its 60. A stone is lifted to the radius, swung about the
    /// origin and then lowered to the arc's centre; in another order it would miss the curve.
    /// </summary>
    private static Shape Voussoirs(int count) => Shape.Repeat(count, i => Chunk(1.08f, i % 2 == 0 ? 0.9f : 0.7f, 3, Cream)
        .At(0, Radius - 0.1f, 0).Turned(0, 0, 90 - (i + 0.5f) * 11.25f).At(0, Springing, 0));

    /// <summary>
    /// The posts stand a quarter of the length from the middle, at -4 and 4 for a Span, so they
    /// stay 8 apart from one arch to the next.
    /// </summary>
    private static Shape Parapet(float length) => Shape.Of(
        Slab(length, 2, 0.5f, Granite).Patterned(Pattern.Stone, 0.7f).At(0, -1.3f, 0),
        SnowCap(length - 0.2f, 0.5f).At(0, 0.68f, 0),
        Chunk(0.8f, 2.4f, 0.8f, Cream).Row(2, Vector3.Right * length / 2).At(-length / 4, -1.3f, 0)).At(0, 0, 1.85f);

    /// <summary>
    /// Stands on the left parapet post, whose top is at -1.3 + 2.4 = 1.1, so the lamp's foot sinks
    /// 0.1 into it.
    /// </summary>
    private static void Lamps(SceneObject arch) => arch.AddProp(TownProps.StreetLamp, new(-Span / 4, 1, 1.85f), scale: 0.85f);
}
