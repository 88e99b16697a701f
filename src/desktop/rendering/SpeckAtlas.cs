/*
 * Paints a row of square cells, one for each SpeckShape, in white with the shape held in alpha
 * alone. Paint turns each pixel into a point around its cell's centre and asks Cover how opaque it
 * is, while Span gives the matching texture coordinates. Both use a shape's number as its cell, so
 * the enum must count up from 0 without gaps.
 */
namespace Vexley.Desktop;

/// <summary>One white picture with every shape that a speck can have, side by side.</summary>
internal static class SpeckAtlas
{
    private const int Cell = 64;

    private static readonly int Count = Enum.GetValues<SpeckShape>().Length;

    public static Texture Paint()
    {
        var texture = new Texture("Specks", Cell * Count, Cell) { HasMipmaps = true };
        texture.Pixels.AsSpan().Fill(255);
        for (var i = 0; i < Cell * Count * Cell; i++)
        {
            var (x, y) = (i % (Cell * Count), i / (Cell * Count));
            // Runs from -1 to 1 across the cell with y upwards: the first pixel of a cell lands at
            // (-0.98, 0.98). Scaling by 1.08 below ends a shape of radius 1 about two pixels short
            // of the border, which limits bleeding from its neighbours.
            var at = new Vector2(x % Cell + 0.5f, Cell - y - 0.5f) / (Cell / 2) - Vector2.One;
            texture.Pixels[i * 4 + 3] = (byte)(255 * Math.Clamp(Cover((SpeckShape)(x / Cell), at * 1.08f), 0, 1));
        }

        return texture;
    }

    /// <summary>The left and right u of a shape.</summary>
    public static (float Left, float Right) Span(SpeckShape shape) => ((float)shape / Count, ((float)shape + 1) / Count);

    private static float Cover(SpeckShape shape, Vector2 at)
    {
        var radius = at.Length();
        // With x given first, the angle is measured from straight up, so the first arm of a star
        // or flake points upwards.
        var angle = MathF.Atan2(at.X, at.Y);
        var fade = MathF.Max(0, 1 - radius);
        return shape switch
        {
            SpeckShape.Glow => fade * fade * (1.6f - 0.6f * fade),
            SpeckShape.Disc => Edge(1 - radius),
            SpeckShape.Puff => Edge(0.8f + 0.18f * MathF.Abs(MathF.Sin(angle * 3.5f)) - radius),
            SpeckShape.Ring => Edge(0.09f - MathF.Abs(radius - 0.88f)),
            SpeckShape.Confetti => Edge(MathF.Min(0.9f - MathF.Abs(at.X), 0.55f - MathF.Abs(at.Y))),
            SpeckShape.Star => Edge(Star(Fold(radius, angle, 5))),
            SpeckShape.Sparkle => Edge(1 - MathF.Sqrt(MathF.Abs(at.X)) - MathF.Sqrt(MathF.Abs(at.Y))) + fade * fade * 0.5f,
            SpeckShape.Flake => Edge(Flake(Fold(radius, angle, 6))),
            _ => Edge(0.72f - new Vector2(at.X * 0.8f, at.Y + 0.25f - 0.55f * MathF.Sqrt(MathF.Abs(at.X))).Length()),
        };

        // Turns a distance inside the outline into opacity, rising from 0 to 1 over 3/64 of a
        // unit, or about 1.4 pixels, for a smooth edge.
        static float Edge(float inside) => Math.Clamp(inside * Cell / 3, 0, 1);

        static float Star(Vector2 arm) => (1 - arm.Y) * 0.42f - arm.X * 0.9f;

        // The union of a stem of half-width 0.1 and a slanting twig that leaves it halfway along.
        static float Flake(Vector2 arm) =>
            MathF.Max(MathF.Min(0.1f - arm.X, 1 - arm.Y), MathF.Min(0.11f - MathF.Abs(arm.Y - 0.5f - arm.X), 0.3f - arm.X));
    }

    /// <summary>A point as seen from the nearest of some evenly spread arms: x across the arm, y along it.</summary>
    private static Vector2 Fold(float radius, float angle, int arms)
    {
        // The remainder is the signed angle to the nearest arm: with five arms, 100 degrees lies
        // 28 past the one at 72. Dropping the sign mirrors the two halves of an arm.
        var off = MathF.Abs(MathF.IEEERemainder(angle, MathF.Tau / arms));
        return new Vector2(MathF.Sin(off), MathF.Cos(off)) * radius;
    }
}
