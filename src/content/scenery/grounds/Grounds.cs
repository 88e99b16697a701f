namespace Vexley.Content;

/// <summary>The look of solid ground. The top and the two ends match the block's box; only the front bulges.</summary>
public static partial class Grounds
{
    /// <summary>Short enough for the few lamps that light one piece.</summary>
    private const float PieceLength = 6;

    /// <summary>Adds the look of a block that stays put, without a collider. The box is in the parent's space.</summary>
    /// <param name="rise">How much higher than the box's top the right end is.</param>
    public static SceneObject AddGround(this SceneObject parent, GroundKind kind, Bounds box, float rise = 0) =>
        parent.AddPieces($"{kind} ground", () => Hanging(kind, box.Size, SeedOf(box), behind: false).Footlit(), box, rise,
            castsShadows: true);

    /// <summary>Adds ground that is only looked at: plainer and duller than the lane, so that nobody takes it for a way to go.</summary>
    internal static SceneObject AddBank(this SceneObject parent, GroundKind kind, Bounds box, float rise, float brightness)
    {
        var tint = new Colour(brightness * 0.98f, brightness * 0.99f, MathF.Min(brightness * 1.24f, 1));
        return parent.AddPieces("Bank", () => Hanging(kind, box.Size, SeedOf(box), behind: true).Painted(v => v.Colour * tint), box, rise,
            castsShadows: false);
    }

    private static int SeedOf(Bounds box) => (int)(box.Min.X * 31 + box.Max.Y * 17 + box.Min.Z * 7);

    private static SceneObject AddPieces(
        this SceneObject parent, string name, Func<Shape> block, Bounds box, float rise, bool castsShadows) =>
        parent.AddChild(name).Add<GroundPieces>(pieces => pieces.Begin(() => Placed(block(), box, rise).Lengths(PieceLength), castsShadows))
            .Object;

    private static Shape Placed(Shape block, Bounds box, float rise)
    {
        var top = box.Centre with { Y = box.Max.Y };
        return block.Restyled(vertex =>
        {
            // The upper part of the block is sheared whole; below that the slope dies away towards the level underside.
            var share = box.Size.Y < 3 ? 1 : Maths.Fraction(-box.Size.Y, -1.5f, vertex.Position.Y);
            var slope = rise / box.Size.X * share;
            return vertex with
            {
                Position = vertex.Position + top + Vector3.Up * slope * (vertex.Position.X + box.Size.X / 2),
                Normal = (vertex.Normal + Vector3.Left * slope * vertex.Normal.Y).Unit(),
            };
        });
    }

    /// <summary>A block with the middle of its top at the origin.</summary>
    private static Shape Hanging(GroundKind kind, Vector3 size, int seed, bool behind) => kind switch
    {
        GroundKind.Rock => RockBlock(size, seed, behind),
        GroundKind.Agate => AgateBlock(size, seed, behind),
        GroundKind.Soil => SoilBlock(size, seed, behind),
        GroundKind.Snow => SnowBlock(size, seed, behind),
        GroundKind.Ice => IceBlock(size, seed),
        GroundKind.Cobbles => CobbledBlock(size, seed, behind),
        GroundKind.Roof => RoofBlock(size, seed),
        GroundKind.Timber => TimberBlock(size),
        _ => BrassBlock(size, seed, behind),
    };

    /// <summary>One shape for each of the equal bays that fill a length, given the bay's width and moved to its middle.</summary>
    private static Shape Bays(float length, float bay, Func<float, Shape> make)
    {
        var count = Math.Max(1, (int)MathF.Round(length / bay));
        return Shape.Repeat(count, i => make(length / count).At((i + 0.5f) * length / count - length / 2, 0, 0));
    }

    /// <summary>A level sheet that faces up, in strips short enough to be cut into pieces.</summary>
    private static Shape Top(float width, float depth) =>
        Shape.Surface(1, (int)(width / 2) + 1, (u, v) => new Vector3((v - 0.5f) * width, 0, (u - 0.5f) * depth));

    /// <summary>A wall round a rectangle, with corners about a step apart along its front and its ends.</summary>
    /// <param name="place">From a point of the rectangle, its outward direction and a row counted from the bottom, to a corner.</param>
    private static Shape Band(float width, float depth, float step, int rows, Func<Vector3, Vector3, int, Vector3> place)
    {
        var (x, z) = (width / 2, depth / 2);
        Vector3[] corners = [new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z)];
        var loop = new List<(Vector3 Point, Vector3 Outwards)>();
        for (var side = 0; side < 4; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % 4]);
            var outwards = Vector3.Cross(Vector3.Up, to - from).Unit();
            var steps = (int)(Vector3.Distance(from, to) / (side == 2 ? 4 : side == 0 ? step : step * 1.5f)) + 1;
            loop.AddRange(Enumerable.Range(0, steps + 1).Select(i => (Vector3.Lerp(from, to, (float)i / steps), outwards)));
        }

        return Shape.Patch(rows, loop.Count, (row, column) =>
        {
            var (point, outwards) = loop[column % loop.Count];
            return new Vertex(place(point, outwards, row), outwards, Colour.White);
        });
    }

    /// <summary>
    /// Darkens the front with the depth below the top, which keeps the eye on the lane. The ends stay bright: they are climbed.
    /// </summary>
    private static Shape Deepening(this Shape shape, int deepRgb, float metres = 4) => shape.Restyled(v => v with
    {
        Colour = Colour.Blend(v.Colour, Colour.Hex(deepRgb),
            Maths.Clamp01(-v.Position.Y / metres) * (1 - v.Glow) * (MathF.Abs(v.Normal.X) > 0.8f ? 0 : 0.36f)),
    });

    /// <summary>Shines a little by itself, so that the lane stands out at night and its ends show in the shade.</summary>
    private static Shape Footlit(this Shape block) => block.Restyled(v =>
        v with { Glow = MathF.Max(v.Glow, MathF.Abs(v.Normal.X) > 0.8f ? 0.4f : v.Position.Y > -0.45f ? 0.22f : 0.08f) });
}
