/*
 * Builds furniture from painted primitives: small helpers return a Shape, and larger pieces such
 * as cabinets and crates are sums of them. Fronts face negative z. Transforms apply in the order
 * they are chained, so a shift before a turn swings the part round the origin, while a shift after
 * it does not. Variety comes from index and seed arithmetic rather than chance, and the only
 * shared data is the fixed palette.
 */
namespace Vexley.Content;

/// <summary>The paints and small parts that furniture is made of. Everything here stands on its origin unless it says otherwise.</summary>
internal static class Joinery
{
    /// <summary>
    /// Paints are packed as 0xRRGGBB. They must stay compile-time constants to serve as default
    /// arguments, as Oak does in Cabinet.
    /// </summary>
    public const int Oak = 0xB9783F;
    public const int Pine = 0xE2B276;
    public const int Walnut = 0x74452F;
    public const int Brass = 0xEDB94A;
    public const int Copper = 0xDB7A48;
    public const int Iron = 0x4B4A66;
    public const int Tin = 0xB4C0D6;
    public const int Cream = 0xFFF1D6;
    public const int Berry = 0xD8434F;
    public const int Rose = 0xF58FA8;
    public const int Leaf = 0x3F9E68;
    public const int Sky = 0x5B8FD9;
    public const int Plum = 0x8A55B0;
    public const int Straw = 0xEBC65F;
    public const int Brick = 0xB95A44;
    public const int Stone = 0xCFC6D8;
    public const int Soot = 0x2A2038;
    public const int Flame = 0xFFC050;
    public const int Crust = 0xD48E45;

    /// <summary>The colour that marks every hiding place, and nothing else that is large.</summary>
    public const int HidingTeal = 0x22B8B0;

    private static readonly int[] Jollies = [Berry, Sky, Straw, Leaf, Plum, Rose, Copper];

    /// <summary>
    /// Wraps round the seven paints, so 9 gives index 2, Straw. The index must not be negative, for
    /// the remainder would be negative too and the lookup would throw.
    /// </summary>
    public static int Jolly(int index) => Jollies[index % Jollies.Length];

    public static Shape Post(float radius, float height, int paint, int sides = 8) => Shape.Cylinder(radius, height, sides).Painted(paint);

    /// <summary>Centred.</summary>
    public static Shape Ball(float radius, int paint, int sides = 7) => Shape.Sphere(radius, sides).Painted(paint);

    /// <summary>Centred, and facing the camera.</summary>
    public static Shape Disc(float radius, float thickness, int paint, int sides = 14) =>
        Post(radius, thickness, paint, sides).At(0, -thickness / 2, 0).Turned(90, 0, 0);

    /// <summary>Turned on a lathe, from pairs of radius and height; closed at both ends.</summary>
    public static Shape Turning(int paint, int sides, params float[] profile) => Shape.Lathe(
        [new(0, profile[1]), .. profile.Chunk(2).Select(pair => new Vector2(pair[0], pair[1])), new(0, profile[^1])], sides).Painted(paint);

    public static Shape Tube(int paint, float radius, params Vector3[] points) =>
        Shape.Sweep(Outlines.Through(3, points), radius, 6).Painted(paint);

    /// <summary>
    /// Width and depth run between the centres of the copies, not their outer faces. Crate
    /// therefore subtracts a post's thickness: at size 1, posts 0.12 wide stand 0.44 from the
    /// middle and end flush at 0.5.
    /// </summary>
    public static Shape Corners(Shape shape, float width, float depth) =>
        (shape.At(width / 2, 0, depth / 2) + shape.At(width / 2, 0, -depth / 2)).Paired();

    /// <summary>
    /// The radius is nominal: the two ends are 0.7 and 1.15 times as wide, so 0.07 gives 0.049 and
    /// about 0.08.
    /// </summary>
    public static Shape Legs(float width, float depth, float height, int paint, float radius = 0.07f) =>
        Corners(Shape.Cone(radius * 0.7f, height, 6, radius * 1.15f).Painted(paint), width, depth);

    /// <summary>A row of shapes centred on the origin.</summary>
    public static Shape Spaced(int count, float step, Func<int, Shape> make) =>
        Shape.Repeat(count, i => make(i).At((i - ((count - 1) / 2f)) * step, 0, 0));

    /// <summary>Centred, and facing the camera.</summary>
    public static Shape Cog(float radius, int paint, int teeth = 9) =>
        Shape.Extrude(Outlines.Cog(radius, radius * 0.22f, teeth), radius * 0.22f).Painted(paint)
        + Disc(radius * 0.26f, radius * 0.36f, Iron, 7);

    /// <summary>Centred, and facing the camera.</summary>
    public static Shape Star(float radius, int paint) => Shape.Extrude(Outlines.Star(radius, radius * 0.48f), 0.04f).Painted(paint);

    /// <summary>Centred, and facing the camera.</summary>
    public static Shape Dial(float radius, int hour) => Shape.Of(
        Disc(radius, 0.08f, Brass),
        Disc(radius * 0.84f, 0.1f, Cream).Glowing(0.35f),
        Slab(radius * 0.1f, radius * 0.48f, 0.13f, Soot).Turned(0, 0, -30 * hour),
        Slab(radius * 0.07f, radius * 0.7f, 0.13f, Soot).Turned(0, 0, 55));

    /// <summary>
    /// The height is that of the wax alone. The flame starts 0.02 above it and adds 0.15, so the
    /// default candle reaches 0.42.
    /// </summary>
    public static Shape Candle(float height = 0.25f) =>
        Post(0.045f, height, Cream, 6) + Shape.Cone(0.045f, 0.15f, 5).At(0, height + 0.02f, 0).Painted(Flame).Glowing();

    /// <summary>
    /// Each tongue is modelled one unit high, or 0.7 for the outer two, and then scaled. Spaced
    /// shifts the tongues after that scaling, so the step needs its own factor of size.
    /// </summary>
    public static Shape Fire(float size) => Spaced(3, size * 0.42f, i => Turning(Flame, 6, 0.16f, 0, 0.3f, 0.25f, 0.02f, i == 1 ? 1 : 0.7f)
        .Graded(0xFF6A2C, 0xFFE680).Scaled(size)).Glowing();

    /// <summary>
    /// The lid starts at 0.86 of the height, just under the body's rim at 0.88, which hides the
    /// joint, and ends exactly at the full height. The radii don't follow the height.
    /// </summary>
    public static Shape Jar(int paint, float height = 0.34f) =>
        Turning(paint, 7, 0.11f, 0, 0.14f, height * 0.7f, 0.08f, height * 0.88f)
            + Post(0.1f, height * 0.14f, Cream, 6).At(0, height * 0.86f, 0);

    /// <summary>
    /// The count is cut to a whole number, so a width of 1 holds six books. With seed 0 the heights
    /// run 0.3, 0.45, 0.4, 0.35 and repeat. Stepping three paints at a time through seven gives
    /// seven books in a row different colours. One in six leans.
    /// </summary>
    public static Shape Books(float width, int seed) => Spaced((int)(width / 0.15f), 0.15f, i =>
        Slab(0.13f, 0.3f + (0.05f * (((i * 7) + seed) % 4)), 0.3f, Jolly((i * 3) + seed)).Turned(0, 0, (i + seed) % 6 == 0 ? 8 : 0));

    public static Shape Loaf(float length = 0.26f) => Shape.Dome(1, 8).Scaled(length, 0.19f, 0.15f).Graded(0xA9602C, 0xF0B668);

    /// <summary>
    /// The icing overlaps the sponge from 0.62 to 0.7 of the height and ends at 1.02, where the
    /// berries sit. Berries keep their size, so a wider cake gets more: a radius of 0.25 gives
    /// five.
    /// </summary>
    public static Shape Cake(float radius, float height, int icing) => Shape.Of(
        Post(radius, height * 0.7f, 0xF2C98A, 12),
        Shape.Cylinder(radius * 1.05f, height * 0.4f, 12, height * 0.1f).At(0, height * 0.62f, 0).Painted(icing),
        Ball(0.055f, Berry, 5).At(radius * 0.8f, height * 1.06f, 0).Ring((int)(radius * 10) + 3));

    /// <summary>Brown paper and string, so that it is not taken for a present to collect.</summary>
    public static Shape Parcel(float width, float height, float depth) => Shape.Of(
        Chunk(width, height, depth, 0xCFA372, 0.03f),
        Slab(width + 0.02f, height + 0.01f, 0.04f, Cream),
        Slab(0.04f, height + 0.01f, depth + 0.02f, Cream));

    /// <summary>
    /// The faces are staggered so that no two lie in one plane and flicker. At size 1 the pine
    /// front is 0.46 from the middle, the diagonal 0.485, the rails 0.49 and the posts 0.5. Row
    /// stacks a lower and an upper rail before Ring copies the pair to the four sides.
    /// </summary>
    public static Shape Crate(float size) => Shape.Of(
        Slab(size - 0.08f, size - 0.03f, size - 0.08f, Pine),
        Corners(Slab(0.12f, size, 0.12f, Oak), size - 0.12f, size - 0.12f),
        Slab(size - 0.2f, 0.12f, 0.08f, Oak).At(0, 0, (size / 2) - 0.05f).Row(2, new(0, size - 0.12f, 0)).Ring(4),
        Shape.Box(size * 1.1f, 0.11f, size - 0.03f).Turned(0, 0, 45).At(0, size / 2, 0).Painted(Oak));

    /// <summary>
    /// The profile narrows to 0.13 at height 0.88, and the tie, 0.16 wide from 0.85 to 0.91, wraps
    /// that neck. Move both together.
    /// </summary>
    public static Shape Sack(int paint) =>
        Turning(paint, 9, 0.36f, 0, 0.47f, 0.25f, 0.42f, 0.62f, 0.13f, 0.88f, 0.24f, 1.04f) + Post(0.16f, 0.06f, Berry, 7).At(0, 0.85f, 0);

    /// <summary>An open-fronted case with evenly spaced shelves, each filled by number from the bottom.</summary>
    public static Shape Shelving(float width, float height, float depth, int shelves, int paint, Func<int, Shape> fill)
    {
        var pitch = (height - 0.25f) / shelves;
        // Boards run 0.035 into each side panel, which hides their ends. The fill's origin is put
        // on top of its board, 0.08 up, and a little towards the open front.
        return Shape.Of(
            Slab(width - 0.1f, height - 0.05f, 0.06f, paint).Painted(Colour.Hex(paint).Shaded(0.62f)).At(0, 0, (depth / 2) - 0.04f),
            Chunk(0.11f, height - 0.05f, depth, paint, 0.03f).At((width / 2) - 0.055f, 0, 0).Paired(),
            Chunk(width + 0.14f, 0.13f, depth + 0.1f, paint).At(0, height - 0.13f, 0),
            Shape.Repeat(shelves, i =>
                (Slab(width - 0.15f, 0.08f, depth - 0.04f, paint) + fill(i).At(0, 0.08f, -depth * 0.14f)).At(0, 0.08f + (i * pitch), 0)));
    }

    /// <summary>A cupboard with a worktop, and a grid of fronts with knobs.</summary>
    public static Shape Cabinet(float width, float height, float depth, int columns, int rows, int paint, int top = Oak)
    {
        // One cell of the grid. The 0.3 taken from the height leaves 0.15 below the fronts and
        // 0.15 above, where the worktop goes. A workbench 3.1 by 1.15 with 4 columns and 2 rows
        // gets cells of 0.735 by 0.425.
        var (across, up) = ((width - 0.16f) / columns, (height - 0.3f) / rows);
        var front = Slab(across - 0.08f, up - 0.07f, 0.06f, paint).Painted(Colour.Hex(paint).Shaded(1.18f))
            + Ball(0.05f, Brass, 4).At(0, up / 2, -0.06f);
        // The worktop sinks 0.02 into the body and its upper face lies at exactly the given
        // height, so things set on a cabinet go at that y.
        return Shape.Of(
            Chunk(width, height - 0.1f, depth, paint),
            Chunk(width + 0.14f, 0.12f, depth + 0.14f, top).At(0, height - 0.12f, 0),
            Spaced(columns, across, _ => front.Row(rows, new(0, up, 0))).At(0, 0.15f, -depth / 2));
    }
}
