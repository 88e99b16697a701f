/*
 * Builds the blocks of cobbles, roof, timber and brass that Hanging picks by kind. A block has the
 * middle of its top at the origin and its front at -size.Z / 2. Its method starts from Walls,
 * covers the top, then spreads details along the front with Bays, leaving out those that the size
 * has no room for. Where there is a seed, one Dice is drawn from in turn, so an added or moved
 * draw changes the look of what is drawn after it. GroundPieces runs this on another thread, so it
 * must touch nothing of the running game.
 */
using static Vexley.Content.Fittings;
using static Vexley.Content.Paints;

namespace Vexley.Content;

public static partial class Grounds
{
    private static Shape CobbledBlock(Vector3 size, int seed, bool behind)
    {
        var dice = new Dice(seed);
        // Deepening mixes into the colour already there, so it has to follow Painted.
        var wall = Walls(size, 0.04f).Painted(behind ? 0x8A80A8 : 0xA890A0).Deepening(0x2A2C5C).Patterned(Pattern.Stone, 0.85f);
        if (behind)
        {
            return wall + Quilt(size, seed, 0.2f, behind).Painted(LilacSnow).Patterned(Pattern.Snow);
        }

        // On a block thinner than 0.36 m the kerb shrinks to the block's height, or it would hang
        // below the underside.
        var kerbHeight = MathF.Min(0.36f, size.Y);
        var kerb = Bays(size.X, 1.1f, bay =>
            Chunk(bay, kerbHeight, 0.5f, Cream, 0.07f).Mottled(0.08f, 9, dice.Range(0, 99)).Glowing(0.35f));
        // The arches are set 2.85 m below the top, so a block under 3 m has no room for them. A
        // front of 10 m gives 10 / 4.4, which rounds to 2 bays of 5 m.
        var arches = size.Y < 3 || size.X < 3 ? Shape.Empty : Bays(size.X, 4.4f, _ => Shape.Of(
            Panel(Outlines.Arch(2.1f, 1.9f), 0xA898B4).Patterned(Pattern.Brick),
            (dice.Chance(0.4f) ? Panel(Outlines.Arch(1.6f, 1.65f), Amber).Graded(0xFFC060, 0xC8602C).Glowing(0.8f)
                : Panel(Outlines.Arch(1.6f, 1.65f), 0x20224C))
                .At(0, 0, -0.02f),
            Stripe(0, 0, 0, 1.6f, 0.07f, Iron).Row(4, Vector3.Right * 0.32f).At(-0.48f, 0, -0.04f),
            SnowCap(2.2f, 0.2f).At(0, -0.1f, -0.05f)));
        // From 9 m of height a second row of arches fits, 7.2 m down. It is the first row
        // mirrored, so its lit windows come in the reverse order without further throws of the
        // dice.
        return Shape.Of(
            wall,
            Top(size.X, size.Z).Painted(0xE8CCAC).Glowing(0.5f).Patterned(Pattern.Cobbles),
            kerb.At(0, 0.01f - kerbHeight, 0.12f - size.Z / 2),
            arches.At(0, -2.85f, -size.Z / 2),
            size.Y < 9 ? Shape.Empty : (arches.Scaled(-1, 1, 1) + Bays(size.X, 4, bay => Slab(bay, 0.3f, 0.3f, 0xB8A8BC)).At(0, 3, 0))
                .At(0, -7.2f, -size.Z / 2),
            Bays(size.X, 4, bay => dice.Chance(0.5f) ? Icicles(bay * 0.3f, dice.Range(0, 999), 0.5f) : Shape.Empty)
                .At(0, 0.04f - kerbHeight, -size.Z / 2 - 0.06f));
    }

    private static Shape RoofBlock(Vector3 size, int seed)
    {
        var dice = new Dice(seed);
        var drop = MathF.Min(1.5f, size.Y);
        // Eaves that flare as they fall. With a drop of 1.5 m the front runs from the top edge at
        // -0.03, through 0.26 m out at -0.9, to 0.75 m out at -1.5. The ends reach out 0.12 m at
        // most, so they stay close to the box.
        var tiles = Band(size.X, size.Z, 2, 2, (point, outwards, row) =>
            point + outwards * (outwards.Z == 0 ? 0.12f : 0.75f) * (row == 0 ? 1 : row == 1 ? 0.35f : 0)
                + Vector3.Down * (row == 2 ? 0.03f : drop * (1 - row * 0.4f)));
        // Whole storeys of 2.5 m that fit under the eaves: a house 9 m high has (9 - 1.5) / 2.5 =
        // 3.
        var storeys = size.X < 1.5f ? 0 : Math.Min((int)((size.Y - drop) / 2.5f), 6);
        return Shape.Of(
            Walls(size, 0.04f).Painted(dice.Pick([Cream, 0xF0B9A0, 0xB8CFD8])).Deepening(0x4A4478, 12).Patterned(Pattern.Plaster),
            tiles.Faceted().Painted(dice.Pick([0xC05850, 0x5A70B8, 0x489090])).Patterned(Pattern.Shingles),
            Quilt(size, seed, 0.2f, behind: false).Painted(Snow).Patterned(Pattern.Snow),
            Bays(size.X, 4, bay => Slab(bay, 0.14f, 0.2f, DarkWood) + Icicles(bay * 0.3f, dice.Range(0, 999), 0.55f))
                .At(0, -drop - 0.08f, -size.Z / 2 - 0.72f),
            Shape.Repeat(storeys, i =>
                Bays(size.X, 4.5f, bay => TownProps.Timbering(bay, dice)).At(0, -drop - (i + 1) * 2.5f, -size.Z / 2)));
    }

    private static Shape TimberBlock(Vector3 size)
    {
        var beam = MathF.Min(0.34f, size.Y);
        // A block 8 m high gets 8 / 2.6, rounded to 3 levels; from 1.2 m there is at least one.
        var levels = size.Y < 1.2f ? 0 : Math.Max(1, (int)MathF.Round(size.Y / 2.6f));
        // The levels share what the beam leaves: (8 - 0.34) / 3 is about 2.55 m. Max keeps a block
        // without levels from dividing by zero.
        var level = (size.Y - beam) / Math.Max(levels, 1);
        var frame = Shape.Repeat(levels, i => Bays(size.X, 2.6f, bay => Shape.Of(
            Slab(0.2f, level, 0.2f, 0xBC844C).At(bay / 2 - 0.1f, 0, 0).Paired(),
            Stripe(0.15f - bay / 2, 0.1f, bay / 2 - 0.15f, level - 0.1f, 0.2f, 0xAC7444).Paired().At(0, 0, -0.05f),
            Slab(bay, 0.2f, 0.16f, 0xBC844C))).At(0, -beam - (i + 1) * level, -size.Z / 2));
        // The frame joins the walls before Deepening, so that both darken alike with depth.
        return Shape.Of(
            (Walls(size, 0.04f).Painted(0x86583A).Patterned(Pattern.Boards) + frame).Deepening(0x4C3450, 8),
            Top(size.X, size.Z).Painted(0xE4AC6C).Glowing(0.6f).Patterned(Pattern.Planks, 1.2f),
            Rim(size, beam).Painted(0xCC9054).Glowing(0.55f).Patterned(Pattern.Planks, 1.2f),
            Bays(size.X, 1.3f, _ => Panel(Outlines.Circle(0.05f, 5), Iron)).At(0, -beam / 2, -size.Z / 2 - 0.1f));
    }

    private static Shape BrassBlock(Vector3 size, int seed, bool behind)
    {
        if (behind)
        {
            return (Walls(size, 0.04f).Painted(0x3C6068) + Top(size.X, size.Z).Painted(0x58848A)).Patterned(Pattern.Plates, 1.3f);
        }

        var dice = new Dice(seed);
        var rim = MathF.Min(0.36f, size.Y);
        // Studs gets a height 0.4 m short, which keeps cogs and gauges further from the underside.
        // The large cog takes all throws above 1, so it turns up more often than either of the
        // others.
        return Shape.Of(
            Walls(size, 0.04f).Painted(0xB86C3C).Deepening(0x54303C).Patterned(Pattern.Plates, 0.9f),
            Top(size.X, size.Z).Painted(0xF0C468).Patterned(Pattern.Plates),
            Rim(size, rim).Graded(OldBrass, 0xF5C860),
            Bays(size.X, 0.6f, _ => Spike(0.07f, 0.05f).Facing().Painted(Flame)).At(0, -rim / 2, -size.Z / 2 - 0.09f),
            size.Y < 5 || size.X < 3 ? Shape.Empty : Bays(size.X, 6, bay => Pipework(bay, size.Y, dice)).At(0, 0, -size.Z / 2 - 0.1f),
            size.Y < 2.2f ? Shape.Empty : Studs(size - Vector3.Up * 0.4f, dice, 2.8f, () => dice.Range(0, 4) switch
            {
                0 => Shape.Torus(0.42f, 0.08f, 10, 3).Facing().Painted(Brass)
                    + Panel(Outlines.Circle(0.42f, 10), Teal).Graded(0x208898, Teal).Glowing(),
                1 => CaveProps.Cog(0.5f, Copper, 7).Model(),
                _ => CaveProps.Cog(0.72f, Brass, 9).Model(),
            }));
    }

    /// <summary>A pipe that crosses a bay of wall on its way down, past a lit gauge.</summary>
    private static Shape Pipework(float bay, float height, Dice dice)
    {
        // The caller asks for 5 m of height, so the bend lies at least 3.2 m down and 1 m above
        // the underside. In a bay of 6 m the pipe crosses from 2.16 m on one side to 2.16 m on the
        // other.
        var (x, bend) = (bay * (dice.Chance(0.5f) ? 0.36f : -0.36f), -MathF.Min(dice.Range(3.2f, 6.5f), height - 1));
        return Shape.Sweep([new(x, -0.3f, 0), new(x, bend + 0.3f, 0), new(x * 0.85f, bend, 0), new(-x * 0.85f, bend, 0),
            new(-x, bend - 0.3f, 0), new(-x, -height, 0)], 0.15f, 5).Painted(0x58B0A0) + StoppedClock(0.45f).At(0, bend, -0.25f);
    }

    /// <summary>Flat sides and underside, a little inside the box, with rows of corners for the colour to deepen over.</summary>
    private static Shape Walls(Vector3 size, float inset)
    {
        // The middle row of corners is there for Deepening, which colours corner by corner: a wall
        // 12 m high has rows at -12, -5 and -0.01. The top row stops just short of 0, under the
        // sheet that covers the block.
        var (width, depth) = (size.X - 2 * inset, size.Z - 2 * inset);
        return Band(width, depth, 3, 2, (point, _, row) =>
            point with { Y = row == 0 ? -size.Y : row == 1 ? -MathF.Min(5, size.Y / 2) : -0.01f })
            + Top(width, depth).Scaled(1, -1, 1).At(0, -size.Y, 0);
    }

    /// <summary>A bevelled edging round the top.</summary>
    private static Shape Rim(Vector3 size, float height) => Band(size.X, size.Z, 3, 3, (point, outwards, row) =>
        point + outwards * (row is 1 or 2 ? (outwards.Z == 0 ? 0.04f : 0.09f) : row == 0 ? -0.05f : 0)
            + Vector3.Down * (row < 2 ? height : row == 2 ? 0.06f : 0)).Faceted();
}
