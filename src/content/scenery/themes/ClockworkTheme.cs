/*
 * Dresses the Great Clock in layers of depth: props near the banks, hanging weights, girders with
 * turning wheels, and a back wall of lit panels. Dress first calls the inherited AddFloor, whose
 * height function it needs to stand the girders, then fills the layers, with AddTrain meshing each
 * pair of wheels. The random choices draw on the land's dice, so a new draw shifts the ones after
 * it.
 */
using static Vexley.Content.CaveProps;
using static Vexley.Content.Paints;

namespace Vexley.Content;

/// <summary>The inside of the Great Clock: wheels as tall as houses, girders and weights, before the lit panes of its case.</summary>
public sealed record ClockworkTheme(Atmosphere Atmosphere) : CaveTheme(Atmosphere, GroundKind.Brass, Amber, Teal, 0x386068)
{
    /// <summary>
    /// Must stay within the last floor depth, 27, or the floor would end short of the wall.
    /// </summary>
    private const float WallDepth = 26;
    /// <summary>
    /// Both the step between panels and their width. A panel has a post only at its right edge,
    /// which its neighbour shares.
    /// </summary>
    private const float Bay = 13;
    private const float Storey = 17;

    private protected override void Dress(Landscape land)
    {
        var floor = AddFloor(land, [7, 12, 19, 27], Pattern.Plates);
        land.AddBackWall(WallDepth, wall => wall.Painted(0x3C7C80).Patterned(Pattern.Plates, 3));
        land.Line([Gearing, Pipes, LongcaseClock, Workbench, TownProps.Crates, Coil, OilCan], (2.5f, 5), (4.6f, 5.9f), (0.95f, 1.2f));
        land.Line([Lamp], gap: (11, 17), depth: 2.2f, scale: 1);

        var dice = land.Dice;
        for (var x = land.From; x < land.To; x += Bay)
        {
            // Rows start on multiples of 17, so neighbouring bays line up whatever the ground
            // does. With a low of 5 the first is floor(0.29 - 0.6) * 17 = -17, and it is always at
            // least 0.6 of a storey below the low.
            for (var y = MathF.Floor(land.Low(x) / Storey - 0.6f) * Storey; y < land.High(x) + 24; y += Storey)
            {
                land.Put(CasePanel, x, y, WallDepth - 0.2f, turn: 0);
            }
        }

        foreach (var (x, z) in Spots(land, (15, 22), (12, 19)))
        {
            // Sunk 2 into the floor and carried 30 above the high line, so that neither end shows.
            var (foot, head) = (floor(x, z) - 2, land.High(x) + 30);
            land.Root.AddScenery(Girder(head - foot), new Vector3(x, foot, z + 1), castsShadows: false);
            for (var y = foot + dice.Range(5f, 9f); y < land.High(x) + 14; y += dice.Range(13f, 17f))
            {
                AddTrain(land, new Vector3(x, y, z));
            }
        }

        foreach (var (x, z) in Spots(land, (9, 16), (8.5f, 12)))
        {
            land.Put(Weight, x, dice.Range(land.Low(x) + 4, land.High(x) + 8), z, turn: 0);
        }
    }

    /// <summary>A great wheel and the pinion that it drives.</summary>
    private static void AddTrain(Landscape land, Vector3 axle)
    {
        // The sign picks which way the train turns, and the angle where the pinion sits round the
        // wheel.
        var (speed, angle) = (land.Dice.Chance(0.5f) ? 6 : -6, land.Dice.Range(0f, 360f));
        var towards = new Vector3(Maths.CosDegrees(angle), Maths.SinDegrees(angle), 0);
        Turn(Wheel(4.2f, land.Dice.Pick([0xE89838, 0xC87830]), 18), axle, speed);
        // Half the teeth, 9 against 18, means twice the speed the other way. The axles are 5.95
        // apart, less than the radii's 4.2 + 2.1 = 6.3, so the teeth overlap by 0.35; the arm
        // below uses the same distance.
        Turn(Wheel(2.1f, 0xE06C38, 9), axle + towards * 5.95f, -2 * speed);
        var arm = Shape.Rod(default, towards * 5.95f, 0.25f, 4).Painted(Iron);
        land.Root.AddScenery(arm, axle + Vector3.Forward * 0.4f, castsShadows: false);

        void Turn(Prop cog, Vector3 at, float degrees) =>
            land.Root.AddTurning(cog, at, degrees).Require<MeshRenderer>().CastsShadows = false;
    }

    /// <summary>
    /// Only whole braces of 2.2 are fitted: a height of 40 gets 18, which end at 39.6. Paired
    /// mirrors them into crosses and adds the second upright.
    /// </summary>
    private static Shape Girder(float height) => (Slab(0.3f, height, 0.4f, 0x2C4C58).At(0.9f, 0, 0)
        + Fittings.Stripe(-0.9f, 0, 0.9f, 2.2f, 0.18f, 0x2C4C58).Row((int)(height / 2.2f), Vector3.Up * 2.2f)).Paired();

    /// <summary>One bay and one storey of the case, with a tall lit window.</summary>
    private static Prop CasePanel { get; } = new("CasePanel", () => Shape.Of(
        Slab(1.2f, Storey, 0.8f, OldBrass).At(Bay / 2, 0, 0),
        Slab(Bay, 0.9f, 0.6f, OldBrass),
        Fittings.Panel(Outlines.Arch(5.6f, 11.4f), OldBrass).At(0, 3.1f, -0.05f),
        Fittings.Panel(Outlines.Arch(4.6f, 10.4f), Amber).Graded(0xFF8830, 0xFFD070).Glowing().At(0, 3.6f, -0.1f),
        (Fittings.Stripe(0.8f, 3.6f, 0.8f, 13.9f, 0.16f, Iron).Paired()
            + Fittings.Stripe(-2.3f, 6.2f, 2.3f, 6.2f, 0.16f, Iron).Row(3, Vector3.Up * 2.7f)).At(0, 0, -0.15f)));
}
