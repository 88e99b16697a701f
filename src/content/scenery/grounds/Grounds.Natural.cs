/*
 * Builds the blocks of rock, agate, soil, snow and ice that Hanging picks by kind, and the Quilt
 * that cobbles and roofs borrow. A block is a Cliff for its sides and underside, a Quilt over its
 * top, and things set into or hung from its front. Cliff and Quilt take their unevenness from
 * Noise at a point and a seed, while the studs draw from a Dice, so one seed gives one look. Land
 * behind the lane has fewer colours, longer steps and sparser studs. Colours go by height below
 * the top, so they must be laid on before Placed moves the block.
 */
using static Vexley.Content.Fittings;
using static Vexley.Content.Paints;

namespace Vexley.Content;

public static partial class Grounds
{
    private static Shape RockBlock(Vector3 size, int seed, bool behind)
    {
        var dice = new Dice(seed);
        var cliff = Cliff(size, seed, behind).Layered(behind ? [0x5068B0] : [0x6C74C8, 0x6068B8, 0x7C90D4, 0x5C60B0])
            .Mottled(0.1f, 2, seed).Deepening(0x242860).Patterned(Pattern.Rock);
        // Moss at the top turns to teal on the way down: the share is 1 at y = 0 and reaches 0
        // about 0.38 m below.
        var moss = Quilt(size, seed, 0.24f, behind).Painted(v => behind
            ? Colour.Hex(0x5878B4)
            : Colour.Blend(Colour.Hex(0x2C8F94), Colour.Hex(Moss), 1 + v.Position.Y * 2.6f)).Mottled(0.07f, 1.5f, seed);
        return cliff + moss.Patterned(Pattern.Snow, 0.5f) + Studs(size, dice, behind ? 9 : 2.6f, () => dice.Range(0, 4) switch
        {
            0 => Shape.Rock(0.8f, 0.55f, 0.7f, dice.Range(0, 99), 5).Faceted().Painted(0x8490D4),
            1 => CaveProps.Fern.Model().Scaled(0.7f).Turned(-55, 0, 0).Glowing(0.2f),
            _ => Shards(dice.Chance(0.5f) ? Teal : Magenta, dice),
        });
    }

    private static Shape AgateBlock(Vector3 size, int seed, bool behind)
    {
        var dice = new Dice(seed);
        var cliff = Cliff(size, seed, behind).Layered(behind ? [0x3C48A0] : [0xC060B8, 0x7C50B8, 0x4C64C8, 0x58A8DC, 0x4C58B8, 0x9458C0])
            .Deepening(0x282468).Patterned(Pattern.Ice, 0.8f);
        var crust = Quilt(size, seed, 0.2f, behind).Faceted().Painted(behind ? 0x4858B0 : 0xF4D8EC).Mottled(0.06f, 1, seed)
            .Patterned(Pattern.Ice, 0.7f);
        return cliff + crust + Studs(size, dice, behind ? 12 : 3, () => dice.Chance(0.3f)
            ? CaveProps.Druse(0x58B0FF, 1).Model().Scaled(0.45f).Turned(-35, 0, dice.Range(-50f, 50f)).At(0, -0.4f, 0)
            : Shards(dice.Pick([Teal, Magenta, 0xF8E8FF]), dice).Scaled(1.3f));
    }

    private static Shape SoilBlock(Vector3 size, int seed, bool behind)
    {
        var dice = new Dice(seed);
        // Beds get thicker with depth. At 3 m down, sqrt(4) * 3.2 - 3.2 = 3.2 picks the fourth of
        // the five colours; at 8 m, 6.4 wraps round to the second.
        var cliff = Cliff(size, seed, behind).Layered(behind ? [0x7C5038] : [0x9C5C3A, 0xC88048, 0xE8B068, 0xB86C40, 0xD89858])
            .Mottled(0.08f, 1.5f, seed).Deepening(0x6C3C2C).Patterned(Pattern.Rock, 0.45f);
        var turf = Quilt(size, seed, 0.3f, behind).Painted(v => behind
            ? Colour.Hex(0x80603C)
            : Colour.Blend(Colour.Hex(0x4C9838), Colour.Hex(0xA8DC58), 1 + v.Position.Y * 2.2f)).Mottled(0.08f, 1.5f, seed);
        // The root starts at z = 0.3, inside the wall, and comes out through the face as it thins.
        return cliff + turf.Patterned(Pattern.Snow, 0.4f) + Studs(size, dice, behind ? 12 : 2.6f, () => dice.Range(0, 4) switch
        {
            0 => Shape.Rock(0.8f, 0.55f, 0.7f, dice.Range(0, 99), 5).Painted(0xC8B098),
            1 => WarrenProps.Bone.Turned(0, 0, dice.Range(-50f, 50f)).At(0, 0, -0.2f),
            _ => Shape.Sweep(Outlines.Through(2, new(0, 0.5f, 0.3f), new(0.2f, 0.2f, -0.3f), new(-0.2f, -0.5f, -0.3f),
                new(0.3f, -1.2f, -0.2f)),
                along => 0.14f - along * 0.12f, 4).Painted(0xECC890).Turned(0, 0, dice.Range(-40f, 40f)),
        });
    }

    /// <summary>Paints the facets of a cliff in beds, from the top down and round again.</summary>
    private static Shape Layered(this Shape cliff, int[] beds) =>
        cliff.Painted(v => Colour.Hex(beds[(int)(MathF.Sqrt(MathF.Max(-v.Position.Y, 0) + 1) * 3.2f - 3.2f) % beds.Length]));

    private static Shape SnowBlock(Vector3 size, int seed, bool behind)
    {
        var dice = new Dice(seed);
        var cliff = Cliff(size, seed, behind).Layered(behind ? [0x94789C] : [0xB4785C, 0xA46C5C, 0xD4A078, 0xB47060, 0x9C7888])
            .Mottled(0.08f, 2, seed).Deepening(0x54406C).Patterned(Pattern.Rock, 0.8f);
        // These throws come before those of the studs, so a change here also changes the boulders.
        var icicles = behind ? Shape.Empty
            : Bays(size.X, 3, bay => dice.Chance(0.6f) ? Icicles(bay * 0.35f, dice.Range(0, 999)) : Shape.Empty);
        return Shape.Of(
            cliff,
            Quilt(size, seed, 0.4f, behind).Painted(Snow).Patterned(Pattern.Snow),
            icicles.At(0, -0.35f, -size.Z / 2 - 0.12f),
            Studs(size, dice, behind ? 9 : 2.4f, () =>
                Shape.Rock(dice.Range(0.5f, 1.1f), 0.55f, 0.9f, dice.Range(0, 99), 6).Painted(0x8C80A4).Dusted(Colour.Hex(Snow))));
    }

    /// <summary>
    /// Takes no account of lying behind the lane, so a bank of ice is as detailed as the lane.
    /// Glowing follows Deepening, which would darken less if the shape already shone.
    /// </summary>
    private static Shape IceBlock(Vector3 size, int seed) => Shape.Of(
        Cliff(size, seed, behind: false).Painted(0x86D2F2).Mottled(0.12f, 1.5f, seed).Deepening(0x3A62B8).Glowing(0.25f)
            .Patterned(Pattern.Ice),
        Quilt(size, seed, 0.16f, behind: false).Painted(0xC4F0FF).Glowing(0.25f).Patterned(Pattern.Ice, 0.7f),
        Icicles(size.X * 0.9f, seed, 0.6f).At(0, -0.15f, -size.Z / 2 - 0.1f));

    /// <summary>Rough sides and underside. The ends are nearly true, because the hero clings to them.</summary>
    private static Shape Cliff(Vector3 size, int seed, bool behind)
    {
        // Depths of the rows, from the top down, further apart as they go. For a lane block 2 m
        // high they are 0.08, 0.90, 1.90 and 2; Min makes the last one land on the underside,
        // which ends the loop.
        List<float> depths = [0.08f];
        while (depths[^1] < size.Y)
        {
            depths.Add(MathF.Min(depths[^1] + MathF.Min((behind ? 1.6f : 0.8f) + depths[^1] * 0.22f, 3), size.Y));
        }

        var rows = depths.Count;
        // A block 1 m wide gets a keel of 0.15 m; from 3 m on it stays at 0.45, so narrow blocks
        // do not grow a long point.
        var keel = MathF.Min(0.45f, size.X * 0.15f);
        return Band(size.X, size.Z, behind ? 2 : 1.15f, rows, (point, outwards, row) =>
        {
            if (row == 0)
            {
                // All of the bottom row goes to z = 0, so front and back close in a ridge below
                // the block, drawn in to 0.8 of its length.
                return new Vector3(point.X * 0.8f, -size.Y - keel * (0.6f + 0.4f * Noise.At(point.X, seed)), 0);
            }

            // Rows count from the bottom and depths from the top, hence the reversal: row 1 is the
            // underside, and the last row is 0.08 m below the top.
            point.Y = -depths[rows - row];

            // The corners are true, so that blocks laid end to end show no seam.
            var fromCorner = outwards.Z == 0 ? size.Z / 2 - MathF.Abs(point.Z) : size.X / 2 - MathF.Abs(point.X);
            var rough = row == rows ? 0 : Noise.At(point * 1.3f, seed) * MathF.Min(fromCorner, 1);
            // Goes by the point and not by the side, so two walls that share a corner move it
            // alike and no gap opens. The top row and the underside stay level.
            var sag = row > 1 && row < rows ? Noise.At(point * 1.7f, seed + 1) * 0.3f : 0;
            return point + outwards * rough * (outwards.Z == 0 ? 0.08f : 0.28f) + Vector3.Up * sag;
        }).Faceted();
    }

    /// <summary>The soft layer on top, which rolls over the edge and hangs in lobes.</summary>
    private static Shape Quilt(Vector3 size, int seed, float thickness, bool behind)
    {
        const float inset = 0.12f;
        // The rectangle is drawn in at front and back, and edge adds that back below. Max keeps
        // its ends from shrinking to nothing, which would leave them no direction to face.
        var (width, depth) = (size.X, MathF.Max(size.Z - 2 * inset, 0.02f));
        // Thins the layer on a low block, so that its lobes do not hang far past the underside:
        // 0.5 m of height allows 0.225.
        thickness = MathF.Min(thickness, size.Y * 0.45f);
        var hem = Band(width, depth, behind ? 1.1f : 0.42f, 3, (point, outwards, row) =>
        {
            // Along the front the noise dies away over the last metre before a corner, where a
            // lobe hangs exactly 1.1 times the thickness. Hems of equal thickness therefore meet
            // level, whatever their seeds.
            var freedom = outwards.Z == 0 ? 1 : MathF.Min(width / 2 - MathF.Abs(point.X), 1);
            var lobe = thickness * (1.1f + 0.75f * freedom * Noise.At(point * 1.25f, seed + 2));
            // Measured from the box, the front hem bulges 0.2 m out at row 1 and tucks 0.1 m in at
            // row 0, so its lower edge is hidden inside the cliff. The ends bulge 0.1 m.
            var (edge, bulge) = outwards.Z == 0 ? (0, 0.1f) : (inset, 0.2f);
            var (reach, drop) = row switch
            {
                0 => (edge - 0.1f, lobe + 0.12f),
                1 => (edge + bulge, lobe),
                2 => (edge + bulge * 0.7f, thickness * 0.25f),
                _ => (0, 0),
            };
            return point + outwards * reach + Vector3.Down * drop;
        });
        // Smoothing tilts the normals along the upper edge; setting them upright again matches the
        // flat top, so no line shows in the light. The test for exactly 0 works because the last
        // row has no drop and the block has not been moved yet.
        return hem.Smoothed().Changed(v => v.Position.Y == 0 ? v with { Normal = Vector3.Up } : v) + Top(width, depth);
    }

    /// <summary>Things set into the front face, about one to every so many metres.</summary>
    private static Shape Studs(Vector3 size, Dice dice, float spacing, Func<Shape> make) => size.Y < 1.6f || size.X < 1.6f
        ? Shape.Empty
        : Shape.Repeat(1 + (int)(size.Y / 4.5f), band => Bays(size.X - 1, spacing, bay =>
            make().At(dice.Range(-0.4f, 0.4f) * bay, -MathF.Min(band * 4 + dice.Range(1.1f, 4f), size.Y - 0.4f), -size.Z / 2 - 0.05f)));

    private static Shape Shards(int rgb, Dice dice) =>
        Shape.Repeat(3, i => Crystal(0.12f, i == 1 ? 0.75f : 0.5f, rgb).Turned(-42, 0, 0)
            .Turned(0, 0, (i - 1) * 42 + dice.Range(-12f, 12f)).At(0, -0.2f, 0.05f));
}
