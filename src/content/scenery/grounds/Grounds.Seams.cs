using static Vexley.Content.Fittings;
using static Vexley.Content.Paints;

namespace Vexley.Content;

public static partial class Grounds
{
    /// <summary>Half the depth of the lane's ground, from its middle to its front.</summary>
    private const float HalfLane = ObjectParts.LaneDepth / 2;

    /// <summary>How far snow reaches over the ground that it meets.</summary>
    private const float SeamReach = 2.6f;

    /// <summary>Whether two kinds of ground that meet end to end run into each other, rather than meet along a straight line.</summary>
    public static bool Blends(GroundKind left, GroundKind right) =>
        left != right && (left == GroundKind.Snow ? IsBare(right) : right == GroundKind.Snow && IsBare(left));

    /// <summary>
    /// Snow that spills over the ground beside it: drifts that thin out across its top and its front, icicles under its lip, a
    /// boulder of it that stands out of the snow in front of the joint, and more drifts on the land behind. The origin is the top
    /// of the joint, in the middle of the lane.
    /// </summary>
    public static Shape Seam(GroundKind left, GroundKind right, int seed)
    {
        var dice = new Dice(seed);
        var (other, away) = left == GroundKind.Snow ? (right, 1) : (left, -1);
        var stone = Colour.Hex(StoneOf(other));
        List<Shape> parts = [];

        // Across the top and the land behind: drifts that get fewer and smaller the further they reach.
        for (var i = 0; i < 16; i++)
        {
            var reach = SeamReach * MathF.Pow(dice.Next(), 1.4f);
            var fade = 1 - reach / SeamReach;
            var z = dice.Range(-HalfLane + 0.3f, HalfLane + 2.5f);
            var size = (0.8f + 1.4f * fade) * (z > HalfLane ? 1.4f : 1);

            // Where the hero walks it lies as thin as the snow on the ground, so that his feet are not lost in it.
            var isUnderfoot = MathF.Abs(z) < HalfLane - 0.2f;
            var (height, sink) = isUnderfoot ? (0.06f, 0.045f) : (0.05f + 0.14f * fade, 0.05f);
            var depth = isUnderfoot ? size * 0.8f : MathF.Min(size * 0.8f, 1.6f * (MathF.Abs(z) - 1));
            parts.Add(Shape.Drift(size, height, depth, dice.Range(0, 999), 14).At(away * (reach - 0.4f), -sink, z));
        }

        // Over the front edge, and hanging from it where the snow gives out.
        for (var i = 0; i < 5; i++)
        {
            var reach = dice.Range(-0.4f, SeamReach * 0.7f);
            parts.Add(Shape.Drift(1.1f - reach * 0.25f, 0.32f, 0.5f, dice.Range(0, 999)).At(away * reach, -0.2f, -HalfLane - 0.05f));
        }

        var snow = Shape.Of([.. parts]).Painted(Snow).Patterned(Pattern.Snow).Glowing(0.1f);
        var icicles = Icicles(SeamReach * 0.6f, seed, 0.6f).At(away * SeamReach * 0.45f, -0.4f, -HalfLane - 0.14f);

        // Boulders of the bare ground: a stack down the front of the joint, below the lane, and small ones out of the snow at the
        // lane's edges.
        var boulders = Shape.Of(
            Shape.Rock(2.2f, 2.3f, 1.2f, seed, 9).At(away * 0.25f, -1.45f, -HalfLane - 0.4f),
            Shape.Rock(2.6f, 2.2f, 1.1f, seed + 1, 9).At(-away * 0.35f, -3.4f, -HalfLane - 0.35f),
            Shape.Rock(2.3f, 2.4f, 1.1f, seed + 4, 9).At(away * 0.3f, -5.4f, -HalfLane - 0.3f),
            Shape.Rock(1.3f, 1.2f, 0.8f, seed + 5, 7).At(-away * 1.3f, -2.4f, -HalfLane - 0.2f),
            Shape.Rock(0.75f, 0.5f, 0.6f, seed + 2, 6).At(-away * dice.Range(0.5f, 1.6f), 0.02f, HalfLane - 0.15f),
            Shape.Rock(0.6f, 0.4f, 0.5f, seed + 3, 6).At(-away * dice.Range(1, 2.2f), 0.02f, -HalfLane + 0.2f))
            .Faceted().Painted(stone).Mottled(0.1f, 1, seed).Dusted(Colour.Hex(Snow)).Patterned(Pattern.Rock);
        return Shape.Of(boulders, snow, icicles);
    }

    private static bool IsBare(GroundKind kind) => kind is GroundKind.Rock or GroundKind.Agate or GroundKind.Soil or GroundKind.Ice;

    /// <summary>The main colour of the sides of a kind of ground.</summary>
    private static int StoneOf(GroundKind kind) => kind switch
    {
        GroundKind.Rock => 0x6C74C8,
        GroundKind.Agate => 0x7C50B8,
        GroundKind.Soil => 0xB86C40,
        GroundKind.Ice => 0x86D2F2,
        _ => 0xB4785C,
    };
}
