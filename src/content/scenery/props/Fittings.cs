using static Vexley.Content.Paints;

namespace Vexley.Content;

/// <summary>The parts that props and blocks of ground are put together from. They face -z.</summary>
public static class Fittings
{
    /// <summary>A flat, one-sided cut-out.</summary>
    public static Shape Panel(IReadOnlyList<Vector2> outline, int rgb)
    {
        var points = Outlines.Anticlockwise(outline);
        Vertex[] corners = [.. points.Select(point => new Vertex(new Vector3(point, 0), Vector3.Forward, Colour.Hex(rgb)))];
        return new Shape(corners, Outlines.Triangles(points)).Scaled(1, 1, -1);
    }

    /// <summary>A flat disc in bands, each given by its outer radius, from the middle outwards.</summary>
    public static Shape Rings(int sides, params (float Radius, int Rgb)[] bands) =>
        Shape.Repeat(bands.Length, i => Hoop(i == 0 ? 0 : bands[i - 1].Radius, bands[i].Radius, sides, bands[i].Rgb, bands[i].Rgb));

    /// <summary>A flat ring that fades from one colour at its inner edge to another at its outer.</summary>
    public static Shape Hoop(float inner, float outer, int sides, int innerRgb, int outerRgb) => Shape.Patch(1, sides, (row, column) =>
    {
        var angle = 360f * column / sides;
        var point = new Vector3(Maths.SinDegrees(angle), Maths.CosDegrees(angle), 0) * (row == 0 ? inner : outer);
        return new Vertex(point, Vector3.Back, Colour.Hex(row == 0 ? innerRgb : outerRgb));
    });

    /// <summary>A flat stripe between two points of a wall.</summary>
    public static Shape Stripe(float x0, float y0, float x1, float y1, float width, int rgb) =>
        Shape.Quad(MathF.Sqrt((x1 - x0) * (x1 - x0) + (y1 - y0) * (y1 - y0)), width)
            .Turned(0, 0, MathF.Atan2(y1 - y0, x1 - x0) * Maths.RadiansToDegrees).At((x0 + x1) / 2, (y0 + y1) / 2, 0).Painted(rgb);

    /// <summary>Tips something that stands upright towards the camera.</summary>
    public static Shape Facing(this Shape shape) => shape.Turned(-90, 0, 0);

    /// <summary>Darkens towards the foot, as the ground would.</summary>
    public static Shape Grounded(this Shape shape, float height = 1.2f) =>
        shape.Painted(vertex => vertex.Colour.Shaded(Maths.Blend(0.72f, 1, vertex.Position.Y / height)));

    /// <summary>A boulder to jut from a cliff, with its top at the origin: too round to be taken for somewhere to stand.</summary>
    public static Shape Outcrop(int rgb) =>
        (Shape.Rock(1.5f, 1.3f, 1.4f, 4, 7).At(0, -0.55f, 0.1f) + Shape.Rock(1, 0.9f, 1, 8, 6).At(0.75f, -0.75f, 0.2f)).Faceted()
            .Painted(rgb);

    /// <summary>A pillow of snow to lie on something of this size.</summary>
    public static Shape SnowCap(float width, float depth, float height = 0.18f) =>
        Chunk(width + 0.1f, height, depth + 0.1f, Snow, height / 2);

    /// <summary>A round-topped window with a sill, standing on the origin.</summary>
    public static Shape Window(float width, float height, bool lit = true, int frame = DarkWood) => Shape.Of(
        Panel(Outlines.Arch(width + 0.2f, height + 0.1f, 4), frame).At(0, 0, -0.04f),
        lit ? Panel(Outlines.Arch(width, height, 4), Amber).Graded(Flame, 0xFF9D3A).Glowing().At(0, 0, -0.06f)
            : Panel(Outlines.Arch(width, height, 4), 0x3B4684).At(0, 0, -0.06f),
        (Stripe(0, 0, 0, height, 0.06f, frame) + Stripe(-width / 2, height * 0.52f, width / 2, height * 0.52f, 0.06f, frame))
            .At(0, 0, -0.08f),
        Slab(width + 0.34f, 0.11f, 0.3f, Snow).At(0, -0.08f, -0.08f));

    public static Shape Door(float width, float height, int rgb) => Shape.Of(
        Panel(Outlines.Arch(width + 0.3f, height + 0.15f, 6), Cream).At(0, 0, -0.04f),
        Panel(Outlines.Arch(width, height, 6), rgb).Patterned(Pattern.Planks, 0.7f).At(0, 0, -0.06f),
        Panel(Outlines.Circle(0.06f, 6), Brass).At(width * 0.32f, height * 0.42f, -0.08f),
        Shape.Torus(0.2f, 0.07f, 7, 3).Facing().Painted(0x3F9060).At(0, height * 0.68f, -0.1f),
        Panel(Outlines.Star(0.11f, 0.05f, 4), Red).At(0, height * 0.68f - 0.2f, -0.19f));

    /// <summary>The triangle of wall under a roof whose ridge runs along z.</summary>
    public static Shape Gable(float width, float rise, float depth, int rgb) =>
        Shape.Extrude([new(-width / 2, 0), new(width / 2, 0), new(0, rise)], depth).Painted(rgb);

    /// <summary>
    /// A tiled roof with flared eaves and a quilt of snow. Its ridge runs along z, and its eaves are at the origin's height.
    /// </summary>
    public static Shape Roof(float width, float rise, float depth, int rgb, float snow = 0.62f)
    {
        var (half, length) = (width / 2 + 0.45f, depth + 0.7f);
        Vector2[] slope = [new(half, -0.25f), new(half * 0.72f, rise * 0.22f), new(0, rise)];
        Vector2[] under = [.. slope, .. slope[..^1].Reverse().Select(point => point with { X = -point.X })];
        var tiles = Shape.Extrude([.. under, .. under.Reverse().Select(point => point + new Vector2(0, 0.34f))], length);

        var steps = 2 * (int)MathF.Ceiling(length / 1.3f);
        var quilt = Shape.Surface(steps + 2, 6, (u, v) =>
        {
            var along = Math.Clamp((int)MathF.Round(u * (steps + 2)) - 1, 0, steps);
            var across = ((float[])[-1, -0.92f, -0.12f, 0, 0.12f, 0.92f, 1])[(int)MathF.Round(v * 6)];
            var x = across * half * snow * (along % 2 == 0 ? 1.12f : 0.9f);
            var tucked = u is 0 or 1 || MathF.Abs(across) == 1;
            var y = HeightAt(MathF.Abs(x)) + (tucked ? 0.22f : across == 0 ? 0.56f : 0.66f);
            return new Vector3(x, y, ((float)along / steps - 0.5f) * (length + (u is 0 or 1 ? 0.24f : 0.1f)));
        });
        return tiles.Painted(rgb).Patterned(Pattern.Shingles) + quilt.Painted(Snow);

        float HeightAt(float x) => x < slope[1].X
            ? float.Lerp(rise, slope[1].Y, x / slope[1].X)
            : float.Lerp(slope[1].Y, slope[0].Y, (x - slope[1].X) / (half - slope[1].X));
    }

    public static Shape ChimneyStack(float height) => Shape.Of(
        Slab(0.8f, height, 0.8f, Brick).Patterned(Pattern.Brick, 0.8f),
        Slab(1, 0.2f, 1, Stone).At(0, height, 0),
        Slab(0.92f, 0.1f, 0.92f, Snow).At(0, height + 0.2f, 0),
        Shape.Cone(0.22f, 0.5f, 6, 0.17f).Painted(Copper).At(0, height + 0.25f, 0));

    /// <summary>A cogwheel, centred on its axle.</summary>
    public static Shape Cogwheel(float radius, int rgb, int teeth = 10)
    {
        var depth = 0.1f + radius * 0.12f;
        var (rim, hollow) = (radius * 0.84f, radius * 0.6f);
        var ring = Shape.Lathe([new(rim, 0), new(rim, depth), new(hollow, depth), new(hollow, 0)], teeth).Facing();
        var tooth = Shape.Box(radius * 2.7f / teeth, radius * 0.26f, depth * 0.9f)
            .Where(face => face.Z < depth * 0.4f && face.Y > -radius * 0.1f);
        var spoke = Shape.Quad(radius * 0.17f, rim).At(0, rim / 2, -depth * 0.6f).Painted(Colour.Hex(rgb).Shaded(0.85f));
        return (ring + tooth.At(0, radius * 0.9f, -depth / 2).Ring(teeth, Vector3.Forward)).Painted(rgb) + spoke.Ring(5, Vector3.Forward)
            + Shape.Cone(radius * 0.24f, depth * 1.5f, 7, radius * 0.15f).Facing().Painted(OldBrass);
    }

    /// <summary>A lit dial without hands, centred on its axle.</summary>
    public static Shape Dial(float radius) => Shape.Of(
        Shape.Torus(radius, radius * 0.11f, radius > 1 ? 24 : 12, 4).Facing().Painted(Brass),
        Panel(Outlines.Circle(radius, radius > 1 ? 24 : 12), 0xFFEFC4).Glowing(0.85f).At(0, 0, -0.03f),
        Stripe(0, radius * 0.68f, 0, radius * 0.84f, radius * 0.05f, Iron).Ring(12, Vector3.Forward).At(0, 0, -0.05f));

    public static Shape Hand(float length) =>
        Panel([new(0, -0.22f), new(0.07f, 0), new(0.035f, 0.6f), new(0.11f, 0.7f), new(0, 1)], Iron).Paired().Scaled(length);

    /// <summary>A dial whose hands stand at ten past ten.</summary>
    public static Shape StoppedClock(float radius) =>
        Dial(radius) + (Hand(radius * 0.75f).Turned(0, 0, -60) + Hand(radius * 0.52f).Turned(0, 0, 55)).At(0, 0, -0.07f);

    /// <summary>Sets hands going on a <see cref="Dial"/>.</summary>
    public static void AddHands(this SceneObject prop, Vector3 at, float radius)
    {
        var hours = prop.AddChild("Hours", at + Vector3.Back * 0.09f);
        hours.Transform.LocalAngles = new Vector3(0, 0, 60);
        hours.AddTurning(HandOf(radius * 0.55f), default, -1.2f);
        prop.AddTurning(HandOf(radius * 0.8f), at + Vector3.Back * 0.12f, -14);

        static Prop HandOf(float length) => new($"Hand {length}", () => Hand(length));
    }

    /// <summary>A lantern with a flame in it, centred on the flame.</summary>
    public static Shape Lantern(float size = 0.4f) => Shape.Of(
        Shape.Cone(0.34f, 0.9f, 6, 0.5f).Graded(Amber, Flame).Glowing().At(0, -0.45f, 0),
        Shape.Cone(0.68f, 0.45f, 6).Painted(Iron).At(0, 0.45f, 0),
        Shape.Cone(0.2f, 0.14f, 6, 0.42f).Painted(Iron).At(0, -0.58f, 0)).Scaled(size);

    /// <summary>An open-ended spike that stands on the origin: an icicle when turned over.</summary>
    public static Shape Spike(float radius, float height, int sides = 5) => Shape.Lathe([new(radius, 0), new(0, height)], sides, 20);

    /// <summary>One six-sided crystal that stands on the origin.</summary>
    public static Shape Crystal(float radius, float height, int rgb) => Shape
        .Lathe([new(radius * 0.7f, 0), new(radius, height * 0.72f), new(0, height)], 5).Faceted()
        .Painted(v => Colour.Blend(Colour.Hex(rgb).Shaded(0.55f), Colour.Blend(Colour.Hex(rgb), Colour.White, 0.35f), v.Position.Y / height)
            .Shaded(0.95f + 0.22f * v.Normal.X))
        .Glowing(0.8f);

    /// <summary>Icicles that hang from a line along x.</summary>
    public static Shape Icicles(float width, int seed, float longest = 0.8f)
    {
        var dice = new Dice(seed);
        var count = (int)(width * 3.5f) + 1;
        return Shape.Repeat(count, i => Spike(dice.Range(0.06f, 0.12f), longest * dice.Range(0.3f, 1f), 4).Graded(Snow, Ice).Glowing(0.35f)
            .Turned(180, 0, 0).At(((i + dice.Next()) / count - 0.5f) * width, 0, 0));
    }
}
