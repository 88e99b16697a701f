/*
 * Computes the grain of the scenery as one texture with a layer for each Pattern, and marks shapes
 * with the layer they show. Paint works through the pixel rows in parallel and asks Brightness for
 * each pixel, which picks blocks, cells, scales or noise. Randomness comes from Hash, whose result
 * depends on its arguments alone, and grid indices are brought back into the tile before hashing,
 * so that tiles join without a seam.
 */
namespace Vexley.Content;

/// <summary>Paints each <see cref="Pattern"/> as a tile of brightness round 1, and marks shapes with one.</summary>
public static class Patterns
{
    private const int Size = 256;

    /// <summary>
    /// Must stand before Tiles, which reads it, as static initialisers run in textual order. The
    /// enum's values must run from 0 without gaps, because they number the layers.
    /// </summary>
    private static readonly int Count = Enum.GetValues<Pattern>().Length;

    public static Texture Tiles { get; } = new(Paint, "Patterns", Size, Size * Count)
    {
        Layers = Count, Repeats = true, HasMipmaps = true, IsBrightnessOnly = true,
    };

    /// <summary>Shows only with <see cref="Scenery.Material"/>. A scale above 1 makes the pattern coarser.</summary>
    public static Shape Patterned(this Shape shape, Pattern pattern, float scale = 1)
    {
        // Uv holds no position here: X is minus the layer and Y the tiles per metre. Brick gives
        // (-4, 1/3) at scale 1 and (-4, 1/6) at scale 2.
        var metresPerTile = pattern is Pattern.Rock or Pattern.Snow or Pattern.Ice or Pattern.Stone or Pattern.Plaster ? 5 : 3;
        return shape.Restyled(vertex => vertex with { Uv = new Vector2(-(int)pattern, 1 / (metresPerTile * scale)) });
    }

    private static byte[] Paint()
    {
        var pixels = new byte[Size * Size * Count * 4];
        Parallel.For(0, Size * Count, row =>
        {
            for (var column = 0; column < Size; column++)
            {
                // Layers lie one below the other: row 1100 is in layer 1100 / 256 = 4, Brick, at
                // row 76 of its tile. The halves aim at the pixel's centre.
                var brightness = Brightness((Pattern)(row / Size), new Vector2(column + 0.5f, row % Size + 0.5f) / Size);
                // Brightness 1 is stored as 128, which leaves room for highlights up to almost 2.
                pixels[(row * Size + column) * 4] = (byte)Maths.Clamp(brightness * 128, 0, 255);
                pixels[(row * Size + column) * 4 + 3] = 255;
            }
        });
        return pixels;
    }

    // Down the tile is down a wall.
    private static float Brightness(Pattern pattern, Vector2 at) => pattern switch
    {
        Pattern.Rock => Cells(at + new Vector2(0, 0.012f * Waves(at, 9, 3)), 5, 9, 0.85f, joint: 0.07f, dark: 0.8f, variety: 0.09f),
        Pattern.Snow => 1 - 0.05f * Maths.Fraction(0.18f, 0.3f, Waves(at, 5, 9)) + 0.012f * Waves(at, 40, 40),
        Pattern.Ice => Cells(at, 4, 4, 1, joint: 0.04f, dark: 1.25f, variety: 0.07f),
        Pattern.Brick => Courses(at, 5, 12, joint: 0.1f, dark: 0.72f, variety: 0.12f),
        Pattern.Stone => Courses(at + new Vector2(0, 0.004f * Waves(at, 10, 8)), 5, 8, joint: 0.07f, dark: 0.68f, variety: 0.1f),
        Pattern.Cobbles => Cells(at, 6, 6, 0.55f, joint: 0.16f, dark: 0.66f, variety: 0.12f),
        Pattern.Shingles => Scales(at),
        Pattern.Planks => Timber(new Vector2(at.Y, at.X)),
        Pattern.Boards => Timber(at),
        Pattern.Plaster => 1 - 0.05f * Maths.Fraction(0.3f, 0.38f, Waves(at, 7, 9)) + 0.02f * Waves(at, 30, 30),
        Pattern.Plates => Courses(at, 2, 2, joint: 0.025f, dark: 0.7f, variety: 0.06f) + Rivets(at),
        _ => 1,
    };

    private static float Timber(Vector2 at) => Courses(at, 1, 8, joint: 0.07f, dark: 0.66f, variety: 0.09f) + 0.045f * Waves(at, 4, 56);

    private static float Rivets(Vector2 at)
    {
        // The factor 6 brings both axes to one unit, a twelfth of a tile, so that rivets come out
        // round.
        var offset = new Vector2(at.X * 12 % 1 - 0.5f, (at.Y * 2 % 1 - 0.12f) * 6);
        return offset.Length() < 0.2f ? 0.08f - offset.Y * 1.6f : 0;
    }

    /// <summary>Blocks laid in staggered rows, each with rounded corners and a lighter top.</summary>
    private static float Courses(Vector2 at, int across, int rows, float joint, float dark, float variety)
    {
        var row = (int)MathF.Floor(at.Y * rows);
        // Adding across keeps the value positive, since % keeps a minus sign. Odd rows shift by
        // half a block, so the row count must be even for the stagger to carry on over the tile's
        // edge.
        var along = at.X * across + (row & 1) * 0.5f + 0.15f * Hash(0, Wrap(row, rows)) + across;
        var (u, v) = (along % 1, at.Y * rows - row);
        var inside = new Vector2(MathF.Min(u, 1 - u) * rows / across, MathF.Min(v, 1 - v));
        var edge = 2.5f * joint - Vector2.Max(new Vector2(2.5f * joint) - inside, Vector2.Zero).Length();
        // The + 1 keeps blocks off column 0 of the hash, which already sets the row's shift.
        var face = 1.05f - 0.1f * v + variety * Hash((int)along % across + 1, Wrap(row, rows));
        return Maths.Blend(dark, face, (edge - joint * 0.4f) / (joint * 0.6f));
    }

    /// <summary>Stones that fit round scattered centres.</summary>
    private static float Cells(Vector2 at, int across, int rows, float scatter, float joint, float dark, float variety)
    {
        var point = at * new Vector2(across, rows);
        var (nearest, second, face) = (9f, 9f, 1f);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)MathF.Floor(point.X) + i % 3 - 1, (int)MathF.Floor(point.Y) + i / 3 - 1);
            // Only the hash takes wrapped indices; distances need the true x and y, even beyond
            // the tile's edge.
            var (column, row) = (Wrap(x, across), Wrap(y, rows));
            var offset = point - new Vector2(x + 0.5f, y + 0.5f) - new Vector2(Hash(column, row), Hash(column + 31, row)) * scatter / 2;
            var distance = offset.Length();
            // Runs before nearest changes, so that a new nearest pushes the old one to second: 0.5
            // and 0.8 become 0.3 and 0.5 when a distance of 0.3 turns up.
            second = MathF.Min(second, MathF.Max(distance, nearest));
            if (distance < nearest)
            {
                (nearest, face) = (distance, 1 + variety * Hash(column, row + 17) - 0.1f * offset.Y);
            }
        }

        // The two distances are equal on the border between stones, so a small difference means
        // joint. Ice passes a dark of 1.25, which makes its joints lighter than its faces.
        return Maths.Blend(dark, face, (second - nearest - joint * 0.4f) / joint);
    }

    /// <summary>Round-ended tiles, each row shading the one below.</summary>
    private static float Scales(Vector2 at)
    {
        const int count = 8;
        // Starts one row up, because a tile hangs down 0.9 to 1.4 rows and covers the top of the
        // next. The third pass always returns, as below is negative there.
        for (var row = (int)(at.Y * count) - 1; ; row++)
        {
            var along = at.X * count + (row & 1) * 0.5f;
            var below = at.Y * count - row;
            var hem = 0.9f + MathF.Sqrt(MathF.Max(0.25f - MathF.Pow(along % 1 - 0.5f, 2), 0));
            if (below < hem)
            {
                var face = 0.7f + 0.32f * below + 0.08f * Hash((int)along % count, Wrap(row, count));
                return Maths.Blend(0.7f, face, (hem - below) * 12);
            }
        }
    }

    /// <summary>Smooth noise in -1..1 that repeats with the tile.</summary>
    private static float Waves(Vector2 at, int across, int rows)
    {
        // Needs both coordinates from 0 to just under 1. The last cell blends into the first,
        // which makes the noise repeat.
        var (x, y) = ((int)(at.X * across), (int)(at.Y * rows));
        var u = Maths.Smooth(at.X * across - x);
        return float.Lerp(Along(y), Along((y + 1) % rows), Maths.Smooth(at.Y * rows - y));

        float Along(int row) => float.Lerp(Hash(x, row), Hash((x + 1) % across, row), u);
    }

    private static int Wrap(int index, int count) => (index + count) % count;

    private static float Hash(int x, int y)
    {
        // The products overflow and wrap, which does the mixing; a checked context would throw
        // here.
        var bits = (uint)((x + 7) * 73856093 ^ (y + 3) * 19349663) * 2654435761;
        return (bits ^ bits >> 15) * 2246822519 / (float)uint.MaxValue * 2 - 1;
    }
}
