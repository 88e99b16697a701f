/*
 * Gives the props that stand on roofs or hang over them, each made from a name, a function that
 * builds its shape and, in most cases, an action that fits lamps or smoke to the placed object.
 * The fixed props are made once, with the class, while Balloon makes a new one per call and puts
 * its colour in the name. Transforms apply in the order written: the Observatory's windows are
 * moved out to its wall first and then turned by -38, 0 and 38 degrees, which spreads them round
 * it.
 */
using static Vexley.Content.Fittings;
using static Vexley.Content.Paints;

namespace Vexley.Content;

/// <summary>What stands on Brindleton's roofs, and floats over them.</summary>
public static class RooftopProps
{
    /// <summary>Four metres wide and two high, astride the lane, with a flue to jump into.</summary>
    public static Prop GreatChimney { get; } = new(
        "GreatChimney",
        () => Shape.Of(
            Square(2, 0.8f, 1.75f, Brick).Patterned(Pattern.Brick, 0.8f),
            Square(2.1f, 0.9f, 0.25f, Stone).Patterned(Pattern.Stone, 0.6f).At(0, 1.75f, 0),
            Slab(2.4f, 0.1f, 2, Amber).Glowing(),
            Icicles(3.6f, 4, 0.5f).At(0, 1.75f, -1.72f),
            Stripe(0, 0, 0.5f, 0.4f, 0.2f, Flame).Paired().Row(2, Vector3.Up * 0.45f).Glowing().At(0, 3.2f, 1.2f)),
        prop =>
        {
            // Hangs 0.3 above the rim, whose top is at 1.75 + 0.25 = 2.
            prop.AddLamp(new(0, 2.3f, 0), Amber, 7, 2.2f, flicker: 0.1f);
            // The front wall's face is at z = -2 * 0.8 = -1.6, so this one hangs a metre before
            // it.
            prop.AddLamp(new(0, 1.2f, -2.6f), Amber, 5, 0);
        });

    /// <summary>
    /// The stack is scaled before it is sunk, so the 0.3 stays 0.3. The six patches shrink from 0.5
    /// to 0.25 as x runs from 0.4 to 2.15, and i % 3 sets them in turn at z = -0.9, -1.35 and -1.8,
    /// so they scatter instead of lining up.
    /// </summary>
    public static Prop SootyChimney { get; } = new(
        "SootyChimney",
        () => ChimneyStack(1.1f).Scaled(2.2f, 1.8f, 1.4f).At(0, -0.3f, 0)
            + Shape.Repeat(6, i => Shape.Ellipsoid(0.5f - i * 0.05f, 0.03f, 0.3f, 8).At(0.4f + i * 0.35f, 0.05f, -0.9f - i % 3 * 0.45f))
                .Painted(0x4A4468),
        prop => prop.AddSmoke(new(0, 3, 0), 0.9f));

    /// <summary>
    /// The body is built from y = 0 and the group is then raised by 1.5 on to the stack, so a
    /// taller stack needs only that last offset changed. Ears and eyes are mirrored by Paired, but
    /// the tail hangs on one side, down to 1.5 - 0.6 = 0.9.
    /// </summary>
    public static Prop Cat { get; } = new("Cat", () => ChimneyStack(1.5f).At(0, -0.3f, 0) + Shape.Of(
        Shape.Ellipsoid(0.34f, 0.42f, 0.3f, 8).At(0, 0.38f, 0).Painted(0xE8934A),
        Shape.Ellipsoid(0.3f, 0.25f, 0.25f, 8).At(0, 0.92f, -0.05f).Painted(0xE8934A),
        Spike(0.12f, 0.26f, 4).At(0.17f, 1.07f, -0.05f).Paired().Painted(0xC87034),
        Shape.Sphere(0.055f, 5).At(0.11f, 0.96f, -0.27f).Paired().Painted(0xB8FF8C).Glowing(),
        Shape.Sweep(Outlines.Through(3, new(0.25f, 0.1f, -0.1f), new(0.6f, 0, -0.2f), new(0.7f, -0.6f, -0.3f)), 0.06f, 5)
            .Painted(0xC87034)).At(0, 1.5f, -0.2f));

    /// <summary>A stargazer's dome, with its telescope on the moon.</summary>
    public static Prop Observatory { get; } = new(
        "Observatory",
        () => Shape.Of(
            Shape.Cylinder(3.2f, 17, 14).Painted(Cream).Patterned(Pattern.Stone).At(0, -14, 0),
            Shape.Torus(3.25f, 0.22f, 14, 4).Painted(Brass).At(0, 3, 0),
            Shape.Dome(3.1f, 14).Painted(0x58B0A0).Dusted(Colour.Hex(Snow), 0.8f).At(0, 3, 0),
            (Shape.Cone(0.45f, 5.4f, 10, 0.8f).Painted(Brass) + Shape.Torus(0.82f, 0.12f, 10, 4).Painted(Copper).At(0, 5.4f, 0))
                .Turned(0, 0, -52).At(0, 3.8f, -0.8f),
            Shape.Repeat(3, i => Window(0.9f, 1.7f).At(0, 0.7f, -3.2f).Turned(0, (i - 1) * 38, 0))),
        prop => prop.AddLamp(new(0, 2, -4.4f), Amber, 8, 0)) { Depth = 6.5f };

    /// <summary>A lantern as big as a house, afloat with its basket on the origin.</summary>
    public static Prop Balloon(int rgb) => new(
        $"Balloon {rgb}",
        () => Shape.Of(
            Shape.Lathe([new(0.5f, 1.9f), new(1.5f, 3), new(2.1f, 4.3f), new(1.8f, 5.5f), new(1, 6.2f), new(0, 6.4f)], 12).Faceted()
                .Painted(v => Colour.Hex((int)MathF.Floor(MathF.Atan2(v.Normal.Z, v.Normal.X) / (MathF.PI / 6)) % 2 == 0 ? rgb : Flame))
                .Glowing(0.75f),
            Shape.Rod(new(0.45f, 0.6f, 0), new(0.55f, 2, 0), 0.03f, 3).Ring(4).Painted(Iron),
            Shape.Cone(0.42f, 0.65f, 8, 0.55f).Painted(Wood).Patterned(Pattern.Planks, 0.4f)),
        prop => prop.AddLamp(new(0, 1.7f, 0), Amber, 0, 2.2f, flicker: 0.15f));

    /// <summary>The four walls of a flue, given half its outer width.</summary>
    private static Shape Square(float half, float thickness, float height, int rgb) =>
        Slab(thickness, height, half * 1.6f, rgb).At(half - thickness / 2, 0, 0).Paired()
        + Slab(2 * (half - thickness), height, 0.5f, rgb).Row(2, Vector3.Forward * (half * 1.6f - 0.5f)).At(0, 0, 0.25f - half * 0.8f);
}
