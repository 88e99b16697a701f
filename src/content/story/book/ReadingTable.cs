/*
 * Builds the room around the storybook and the book itself out of generated shapes. Build makes
 * the light, the table, the candle glow and the steam, then returns the PagedBook that Bind
 * assembles on a separate root object. Bind models the right-hand cover and leaves and mirrors
 * them for the left. Table, cover and leaves are measured from shared constants, so a change to
 * the book's thickness moves them together. The lights and steam, however, repeat positions that
 * are written out in Table.
 */
using static Vexley.Content.Joinery;

namespace Vexley.Content;

/// <summary>The storybook, bound in plum leather, on a candlelit table. Its open pages lie at y = 0 with the spine at x = 0.</summary>
internal static class ReadingTable
{
    private const float PageWidth = 6;
    private const float PageLength = 7.4f;
    private const float Leaves = 0.42f;
    private const float Board = 0.16f;
    /// <summary>
    /// The pages lie at y = 0, so the table is lower by the leaves and one board: -0.42 - 0.16 =
    /// -0.58. The covers start from this height too.
    /// </summary>
    private const float TableTop = -Leaves - Board;
    private const int Leather = 0x74358F;

    public static PagedBook Build()
    {
        var room = new SceneObject("Reading Table");
        room.Add<SceneAtmosphere>(air => air.Atmosphere = Atmosphere.Studio with
        {
            ToSun = new Vector3(-0.35f, 0.68f, -0.64f), Shade = new Colour(0.66f, 0.62f, 0.8f), ShadowStrength = 0.7f,
            Fog = Colour.Hex(0x241640), FogStart = 22, FogEnd = 36, FogLimit = 0.8f,
        });
        room.AddModel(Models.Shared("Reading Table", Table), Vector3.Up * TableTop).Require<MeshRenderer>().IsStatic = true;
        // These points match the candlesticks in Table, in x and z and in height. The taller flame
        // starts at 1.9 + 1.05 = 2.95 above the table, which is 2.37 here, and its light sits a
        // little higher at 2.75. Move a candlestick and its light must be moved as well.
        foreach (var flame in (Vector3[])[new(-8.3f, 2.75f, 2.6f), new(10.6f, 1.75f, 4.6f)])
        {
            room.AddChild("Candle", flame)
                .Add<Light>(light => (light.Range, light.Halo, light.Flicker, light.Intensity) = (7, 1.5f, 0.2f, 0.7f));
        }

        // Shares its x and z with the cocoa in Table, and starts just above the mug's top at 1.5 -
        // 0.58 = 0.92.
        room.AddChild("Steam", new Vector3(8.1f, 1.1f, 0.6f)).Add<ParticleSystem>(steam =>
        {
            (steam.Loops, steam.Duration, steam.Rate, steam.Cone, steam.Speed) = (true, 1, 3, (0, 14), (0.4f, 0.7f));
            (steam.Life, steam.Size, steam.Growth, steam.Shape) = ((2, 3), (0.4f, 0.6f), 2, SpeckShape.Puff);
            steam.Colours = [Colour.White.WithAlpha(0.16f)];
        });
        return Bind(new SceneObject("Book"));
    }

    private static PagedBook Bind(SceneObject root) => root.Add<PagedBook>(book =>
    {
        (book.PageSize, book.Gutter) = (new Vector2(PageWidth, PageLength), 0.14f);
        // The book's size and gutter are set before this, because LeafBlock asks the book for its
        // PaperHeight.
        var (cover, leaves) = (Cover(), LeafBlock(book));
        SceneObject[] parts =
        [
            root.AddModel(Models.Shared("Front Cover", () => cover.Scaled(-1, 1, 1))),
            root.AddModel(Models.Shared("Front Leaves", () => leaves.Scaled(-1, 1, 1))),
            root.AddModel(Models.Shared("Back Leaves", () => leaves)),
            root.AddModel(Models.Shared("Back Cover", () => cover)),
        ];
        // The order runs from front to back: cover, leaves, leaves, cover. The title below also
        // counts on the front cover being first.
        book.Parts = [.. parts.Select(part => part.Transform)];

        // The x of -3.15 is the middle of the mirrored board, which is 6.3 wide, and the y is 0.07
        // below its outer face.
        var title = parts[0].AddChild("Title", new Vector3(-PageWidth / 2 - 0.15f, TableTop - 0.07f, 2.05f));
        // The right-hand turn comes first and lays the print, which faces -z, on its back. The
        // half turn then makes it face down, on the outside of the open cover, with its top still
        // toward +z.
        title.Transform.LocalRotation = Quaternion.FromDegrees(0, 0, 180) * Quaternion.FromDegrees(90, 0, 0);
        title.AsPrint(440, 210).Says("PageBookCover", Lettering.Sign.Sized(80) with { Colour = Lettering.Amber });
    });

    /// <summary>The right-hand board and its half of the spine, tooled on the side that lies on the table.</summary>
    private static Shape Cover()
    {
        const float width = PageWidth + 0.3f, length = PageLength + 0.5f;
        // Laid out face up around the origin, then turned over and moved under the board's middle
        // at the end. The seven stars stand 36 degrees apart from -108 to 108, an arch that leaves
        // the bottom free for the gift.
        var tooling = Shape.Of(
            Shape.Box(0.07f, 0.03f, length - 1).At(width / 2 - 0.5f, 0, 0).Paired().Painted(Brass),
            Shape.Box(width - 1, 0.03f, 0.07f).At(0, 0, (1 - length) / 2).Row(2, new(0, 0, length - 1)).Painted(Brass),
            Corners(Shape.Dome(0.2f, 8).Scaled(1, 0.4f, 1).Painted(Brass), width - 1, length - 1),
            Shape.Of(
                Cog(2.05f, Brass, 14).Scaled(1, 1, 0.1f),
                Disc(1.5f, 0.1f, 0x2E2670, 28),
                Shape.Repeat(7, i => Star(0.13f, Flame).At(0, 1.2f, -0.06f).Turned(0, 0, i * 36 - 108)).Glowing(),
                MenuModels.Gift(1.25f, 1).Scaled(1, 1, 0.14f).At(0, -0.9f, -0.04f)).Turned(90, 0, 0).At(0, 0, -1.2f));
        // The spine strip would reach y = -0.02, nearly level with the pages, so Bent presses
        // whatever is above -0.17 down to that height.
        return Shape.Of(
            Chunk(width, Board, length, Leather, 0.07f).At(width / 2, TableTop, 0),
            Chunk(0.14f, -TableTop - 0.02f, length, Leather, 0.05f).At(0, TableTop, 0).Bent(p => p with { Y = MathF.Min(p.Y, -0.17f) }),
            tooling.Turned(0, 0, 180).At(width / 2, TableTop, 0));
    }

    /// <summary>The right-hand leaves, in layers, so that their edges show.</summary>
    private static Shape LeafBlock(PagedBook book) => Shape.Repeat(4, layer =>
    {
        // Lower layers reach further out, so their edges show as steps: the edge goes from 6 to
        // 6.105 and the top from -0.015 to -0.225. The bottoms differ by 0.01, so no two
        // undersides share a plane, and the last rests on the cover at -0.42.
        var (top, bottom, edge) = (-0.015f - layer * 0.07f, (3 - layer) * 0.01f - Leaves, PageWidth + layer * 0.035f);
        Vector2[] section =
        [
            .. ((float[])[0, 0.1f, 0.25f, 0.5f, 0.9f, 1.5f]).Select(x => new Vector2(x, top + book.PaperHeight(x) * 1.05f - 0.005f)),
            new(edge, top), new(edge, bottom), new(0, bottom),
        ];
        return Shape.Extrude(section, PageLength + layer * 0.05f).Painted(layer % 2 == 0 ? 0xFBEFD5 : 0xE6D0A8);
    });

    /// <summary>
    /// Modelled with the table's surface at y = 0; Build lowers the whole by TableTop.
    /// </summary>
    private static Shape Table() => Shape.Of(
        Shape.Repeat(10, i => Chunk(60, 0.5f, 1.96f, i % 2 == 0 ? 0x9A5F38 : 0x8D5533, 0.06f).At(0, -0.5f, i * 2 - 11)),
        Spaced(30, 2, i => Chunk(1.96f, 12, 0.4f, i % 2 == 0 ? 0x46307A : 0x3E2A6E, 0.08f)).At(0, -1, 8.2f),
        Chunk(60, 0.8f, 0.4f, Walnut, 0.1f).At(0, 0, 7.9f),
        Candlestick(1.9f).At(-8.3f, 0, 2.6f),
        Candlestick(0.9f).At(10.6f, 0, 4.6f),
        Cocoa().At(8.1f, 0, 0.6f),
        Workshop.AlarmClock.Model().Scaled(3).Turned(0, 18, 0).At(8, 0, 5.6f),
        Books(1.1f, 2).Scaled(6).At(-10.5f, 0, 6.4f),
        Shape.Repeat(3, i => Volume(Jolly(i)).Turned(0, 25 - i * 19, 0).At(-11.2f, i * 0.62f, 0.4f)),
        Cog(0.75f, Brass).Turned(90, 0, 0).At(-7.7f, 0.1f, -1.6f),
        Cog(0.45f, Copper, 7).Turned(90, 12, 0).At(-8.6f, 0.06f, -2.6f),
        Shape.Cylinder(1.4f, 0.12f, 20, 0.04f).Painted(Cream).At(9.3f, 0, -2.2f),
        Bakery.Biscuit().Scaled(2.2f).Turned(90, 25, 0).At(9, 0.2f, -2.9f),
        MenuModels.Gift(1.7f, 2).Turned(0, 25, 0).At(12.4f, 0, 1.6f));

    /// <summary>
    /// The wax starts at y = 1, on top of the brass, and the flame 0.05 above the wax. Build's
    /// lights depend on these heights.
    /// </summary>
    private static Shape Candlestick(float height) =>
        Turning(Brass, 14, 0.9f, 0, 0.95f, 0.15f, 0.25f, 0.25f, 0.2f, 0.7f, 0.5f, 0.85f, 0.5f, 1)
        + Post(0.3f, height, Cream, 12).At(0, 1, 0).Glowing(0.5f)
        + Turning(Flame, 8, 0.05f, 0, 0.17f, 0.2f, 0.1f, 0.45f, 0.01f, 0.72f).At(0, height + 1.05f, 0).Glowing();

    /// <summary>
    /// The drink is 0.02 taller than the mug, so that its surface shows inside the rim.
    /// </summary>
    private static Shape Cocoa() => Shape.Of(
        Shape.Cylinder(0.85f, 1.5f, 18, 0.1f).Painted(HidingTeal),
        Shape.Torus(0.8f, 0.08f, 18).At(0, 1.5f, 0).Painted(Cream),
        Post(0.76f, 1.52f, 0x6B3B28, 18),
        Shape.RoundedBox(0.26f, 0.2f, 0.26f, 0.07f).At(0.28f, 1.55f, 0).Ring(3).Painted(Cream),
        Shape.Torus(0.42f, 0.12f, 12).Turned(90, 0, 0).At(1, 0.8f, 0).Painted(HidingTeal));

    /// <summary>
    /// Comes to 0.1 + 0.42 + 0.1 = 0.62 high, the step by which Table stacks the volumes.
    /// </summary>
    private static Shape Volume(int paint) =>
        Slab(2.9f, 0.42f, 3.9f, Cream).At(0, 0.1f, 0) + Chunk(3.1f, 0.1f, 4.1f, paint).Row(2, new(0, 0.52f, 0));
}
