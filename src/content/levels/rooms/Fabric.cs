/*
 * Builds the meshes for a room's shell and its surroundings: floors, walls, doorways, railings,
 * rugs and the ground outside. Each public mesh member passes Models.Shared a key and a function
 * that puts the shape together, so a new parameter that alters a shape belongs in its key as well.
 * The private helpers return bare shapes for those functions to combine; Facing is the largest,
 * and Wall uses it to finish both of its sides. Some of the public measurements also size
 * openings, doorway triggers and thresholds in the room code.
 */
using static Vexley.Content.Joinery;

namespace Vexley.Content;

/// <summary>The models of the building itself. Walls run along x and show their papered side to the camera.</summary>
internal static class Fabric
{
    /// <summary>Floors and outer walls are laid in bays of this many metres, so that each is lit by the lamps near it.</summary>
    public const float Bay = 2;

    /// <summary>
    /// Rows of bricks or stones are fitted into what this leaves above the dado: 4.4 - 1.15 = 3.25
    /// m, enough for nine rows of bricks or three of stones.
    /// </summary>
    public const float WallHeight = 4.4f;
    /// <summary>
    /// Newel adds 0.25 m to this, so that its post stands above the partition it ends.
    /// </summary>
    public const float PartitionHeight = 2.5f;
    /// <summary>
    /// Walls are centred on their origin, so each face lies half of this, 0.2 m, away from it.
    /// </summary>
    public const float Thickness = 0.4f;
    /// <summary>
    /// Measured between the middles of the jambs. Each jamb is 0.36 m wide, so the visible gap is
    /// 2.4 - 0.36 = 2.04 m.
    /// </summary>
    public const float DoorwayWidth = 2.4f;
    public const float DogHoleWidth = 1.1f;
    public const float DogHoleHeight = 0.9f;
    /// <summary>
    /// Longer than a wall is thick, so the tunnel stands out (1.4 - 0.4) / 2 = 0.5 m on either
    /// side.
    /// </summary>
    public const float DogHoleLength = 1.4f;

    /// <summary>
    /// Where woodwork gives way to the wall's pattern. The lighter panels in Facing end at 0.28 +
    /// 0.66 = 0.94 m and have to stay below this.
    /// </summary>
    private const float DadoHeight = 1.15f;
    private const int DogOrange = 0xF59A4E;

    public static Mesh FloorBay(RoomStyle style, int variant) => Models.Shared($"Floor {style.Floor} {variant}", () =>
    {
        var (kind, paint, second) = style.Floor;
        // Seeded by the variant, so that the joints can be repeated. An extra draw would shift all
        // the draws after it.
        var dice = new Dice(variant);
        // Trims 3.5 cm off both sizes, which leaves gaps for the darker base to show through. A
        // blend of 0 gives the first colour and 1 the second.
        Shape Piece(float width, float depth, float x, float z, float blend) =>
            Flat(width - 0.035f, depth - 0.035f, 0).At(x, 0, z).Painted(Colour.Blend(Colour.Hex(paint), Colour.Hex(second), blend));

        // The base lies 2 cm below the pieces and is repainted at once, so the paint given to Flat
        // does not show. The switch binds tighter than the plus: it chooses only what lies on the
        // base.
        return Flat(Bay, Bay, paint).Painted(Colour.Hex(second).Shaded(0.68f)).At(0, -0.02f, 0) + kind switch
        {
            RoomStyle.Flooring.Boards => Shape.Repeat(4, i =>
            {
                // Boards are cut at the joint and run on into the next bay, so their ends there keep the same shade in every variant.
                var (joint, z, shade) = (dice.Range(-0.7f, 0.7f), (i * 0.5f) - 0.75f, i * 0.37f % 1);
                // Before trimming, the boards run from -1.03 to the joint and from the joint to
                // 1.03. Trimmed, they still pass the bay's edge by 1.25 cm, which closes the seam
                // to the next bay.
                return Piece(joint + 1.03f, 0.5f, (joint - 1.03f) / 2, z, shade)
                    + Piece(1.03f - joint, 0.5f, (joint + 1.03f) / 2, z, shade);
            }),
            RoomStyle.Flooring.Tiles => Shape.Repeat(4, i => Piece(1, 1, (i % 2) - 0.5f, (i / 2) - 0.5f, i is 0 or 3 ? 0 : 1)),
            _ => Shape.Repeat(2, i =>
            {
                // Unlike the boards, these slabs stop short of the bay's edge, at 0.9725 after
                // trimming. Two bays thus leave a gap of 5.5 cm, the same as at the joint and
                // between the rows.
                var joint = dice.Range(-0.35f, 0.35f);
                return Piece(joint + 0.98f, 0.98f, (joint - 1) / 2, i - 0.5f, dice.Next())
                    + Piece(0.98f - joint, 0.98f, (joint + 1) / 2, i - 0.5f, dice.Next());
            }),
        };
    });

    /// <summary>A length of wall, centred on its origin and finished on both sides.</summary>
    public static Mesh Wall(RoomStyle style, float length, float height) =>
        Models.Shared($"Wall {style.Wall} {style.Woodwork} {length:0.00} {height}", () => Shape.Of(
            Slab(length, height, Thickness, style.Wall.Paint),
            Slab(length, 0.16f, Thickness + 0.18f, style.Woodwork).At(0, height, 0),
            Facing(style, length, height).At(0, 0, -Thickness / 2).Ring(2)));

    /// <summary>The sawn-off edge of the floor, where the front of the house would be.</summary>
    public static Mesh Sill(RoomStyle style) => Models.Shared($"Sill {style.Woodwork}", () =>
        Slab(Bay, 0.3f, 0.4f, style.Woodwork).At(0, -0.12f, 0) + Slab(Bay, 1.4f, 0.2f, 0x574E80).At(0, -1.5f, 0)
        + Shape.Repeat(4, i => Chunk(0.94f, 0.42f, 0.3f, i % 3 == 0 ? 0x8880B0 : 0x756DA0, 0.08f)
            .At((i % 2) - (i < 2 ? 0.5f : 0.1f), -0.58f - (i / 2 * 0.46f), -0.05f)));

    /// <summary>What ends a partition at a doorway or at the front of the room.</summary>
    public static Mesh Newel(RoomStyle style) => Models.Shared($"Newel {style.Woodwork}", () =>
        Chunk(0.62f, PartitionHeight + 0.25f, 0.62f, style.Woodwork, 0.08f) + Ball(0.2f, Brass, 8).At(0, PartitionHeight + 0.42f, 0));

    /// <summary>
    /// Posts keep a fixed step of 0.4 m and the count is rounded down, while both rails run the
    /// full length: 3 m gets seven posts. Lengths that round to the same centimetre share a key.
    /// </summary>
    public static Mesh Railing(float length) => Models.Shared($"Railing {length:0.00}", () =>
        Spaced((int)(length / 0.4f), 0.4f, _ => Post(0.035f, 2.6f, Brass, 4) + Shape.Cone(0.08f, 0.22f, 4).At(0, 2.6f, 0).Painted(Brass))
        + Slab(length, 0.1f, 0.1f, Walnut).At(0, 0.1f, 0).Row(2, new(0, 2.2f, 0)));

    /// <summary>The frame round a door in an outer wall, with lamplight spilling in from the passage beyond (+z).</summary>
    public static Mesh OuterDoorway(RoomStyle style) => Models.Shared($"Doorway {style.Woodwork} {style.Wall}", () => Shape.Of(
        Chunk(0.36f, 3, 0.75f, style.Woodwork).At(DoorwayWidth / 2, 0, 0).Paired(),
        Chunk(DoorwayWidth + 0.9f, 0.36f, 0.85f, style.Woodwork).At(0, 2.9f, 0),
        Slab(DoorwayWidth, WallHeight - 3.2f, Thickness, style.Wall.Paint).At(0, 3.2f, 0),
        Slab(DoorwayWidth, 0.16f, Thickness + 0.18f, style.Woodwork).At(0, WallHeight, 0),
        Slab(DoorwayWidth, 1.2f, 4, 0).At(0, -1.2f, 2).Painted(vertex => Colour.Hex(vertex.Position.Z < 1 ? 0xFFD58A : 0xB86A48))
            .Glowing(0.8f),
        Slab(0.2f, 3, 4, 0).At((DoorwayWidth / 2) + 0.1f, 0, 2.1f).Paired().Graded(0xF0A860, 0x7A4458).Glowing(0.7f),
        Chunk(DoorwayWidth + 0.8f, 0.3f, 4, style.Zone == Zone.Cave ? style.Wall.Paint : 0xE4E6FF, 0.12f).At(0, 3, 2.2f),
        Chunk(1.9f, 0.04f, 1.1f, Straw, 0.02f).At(0, 0, -0.85f)));

    /// <summary>A little roofed tunnel through a wall, with paw prints that lead into it from either side.</summary>
    public static Mesh DogHole => Models.Shared("Dog Hole", () => Shape.Of(
        Chunk(0.16f, DogHoleHeight, DogHoleLength, Cream).At((DogHoleWidth / 2) + 0.08f, 0, 0).Paired(),
        Shape.Extrude([new(-0.7f, 0), new(0.7f, 0), new(0, 0.45f)], DogHoleLength).At(0, DogHoleHeight, 0).Painted(Cream),
        Shape.RoundedBox(1.05f, 0.1f, DogHoleLength + 0.2f, 0.04f).Turned(0, 0, -33)
            .At(0.41f, DogHoleHeight + 0.24f, 0).Paired().Painted(DogOrange),
        Flat(DogHoleWidth, DogHoleLength, Soot).At(0, 0.02f, 0),
        Shape.Repeat(4, i => Paw().At((i % 2 * 0.3f) - 0.15f, 0.02f, -1 - (i * 0.42f))).Ring(2)));

    /// <summary>
    /// The layers rise by about half a centimetre each, from 0.025 to 0.048, so that no two flat
    /// faces coincide and flicker. The fringe is made of strips 0.3 m longer than the rug is wide;
    /// they lie inside its thickness and show only where they stick out, 0.15 m at either end.
    /// </summary>
    public static Mesh Rug(float width, float depth, int paint, int border) =>
        Models.Shared($"Rug {width} {depth} {paint} {border}", () => Shape.Of(
        Chunk(width, 0.025f, depth, paint, 0.012f),
        Flat(width - 0.3f, depth - 0.3f, border).At(0, 0.03f, 0),
        Flat(width - 0.55f, depth - 0.55f, paint).At(0, 0.036f, 0),
        Spaced(Math.Max(1, (int)(width / 1.5f)), 1.35f, _ =>
            Flat(0.55f, 0.55f, border).Turned(0, 45, 0) + Flat(0.26f, 0.26f, paint).At(0, 0.006f, 0)).At(0, 0.042f, 0),
        Spaced((int)(depth / 0.22f), 0.22f, _ => Flat(0.09f, width + 0.3f, Cream)).Turned(0, 90, 0).At(0, 0.01f, 0)));

    /// <summary>
    /// Five stacked discs, each smaller and 6 mm taller than the last, so that a ring of every one
    /// stays visible: for a radius of 1 they measure 1, 0.82, 0.64, 0.46 and 0.28. The filter drops
    /// the undersides, which lie on the floor, and keeps the tops, the lowest of which is at 2 cm.
    /// </summary>
    public static Mesh RoundRug(float radius, int paint, int second) => Models.Shared($"Round Rug {radius} {paint} {second}", () =>
        Shape.Repeat(5, i =>
            Post(radius * (1 - (i * 0.18f)), 0.02f + (i * 0.006f), i % 2 == 0 ? paint : second, 24).Where(middle => middle.Y > 0.015f)));

    /// <summary>A swag of fir and coloured bulbs for the top of one bay of wall.</summary>
    public static Mesh Garland => Models.Shared("Garland", () =>
        Tube(0x2F8458, 0.085f, new(-1, 0, 0), new(-0.5f, -0.26f, 0), new(0.5f, -0.26f, 0), new(1, 0, 0))
        + Spaced(4, 0.5f, i => Ball(0.085f, Jolly(i), 5).Glowing().At(0, i is 1 or 2 ? -0.42f : -0.26f, -0.06f)));

    /// <summary>A stretch of the ground outside, and what lies or grows on it.</summary>
    public static Mesh Outside(Zone zone, int variant) => Models.Shared($"Outside {zone} {variant}", () => zone == Zone.Cave
        ? Shape.Rock(2.6f, 1.3f + (variant * 0.3f), 2.2f, variant).Graded(0x353068, 0x5A529E)
            + Turning(0, 5, 0.14f, 0, 0.2f, 0.8f, 0.01f, 1.15f).Faceted()
                .Painted(variant % 2 == 0 ? 0x45DCCB : 0xE070D8).Glowing(0.7f).Turned(20, variant * 100, 0).At(0.9f, 0, -0.8f)
        : Shape.Drift(3.2f, 0.7f, 2.4f, variant).Painted(0xD4D8F8)
            + (variant == 0 ? Shape.Repeat(3, i =>
                Shape.Cone(0.8f - (i * 0.2f), 0.8f, 8).Graded(0x1F5B4C, 0xDCE4FA).At(0, 0.4f + (i * 0.42f), 0)) : Shape.Empty));

    /// <summary>
    /// One metre square and of a single colour, so scaling it to any area distorts nothing.
    /// </summary>
    public static Mesh Ground(Zone zone) => Models.Shared($"Ground {zone}", () => Flat(1, 1, zone == Zone.Cave ? 0x2E2A5C : 0x7C84CC));

    /// <summary>
    /// A quad stands upright, so a quarter turn about x lays it down; its height becomes the depth.
    /// It stays centred on its origin.
    /// </summary>
    private static Shape Flat(float width, float depth, int paint) => Shape.Quad(width, depth).Turned(90, 0, 0).Painted(paint);

    /// <summary>
    /// An upright quad is centred on its origin, so it is lifted by half its height to put its
    /// lower edge at the foot.
    /// </summary>
    private static Shape Panel(float width, float height, float foot, int paint) =>
        Shape.Quad(width, height).At(0, foot + (height / 2), 0).Painted(paint);

    /// <summary>
    /// Each toe is moved out first and turned afterwards, which swings it round the pad to -38, 0
    /// or 38 degrees. Turned first, all three would land on one spot. The toes point towards +z.
    /// </summary>
    private static Shape Paw() => (Post(0.085f, 0.01f, DogOrange, 7)
        + Shape.Repeat(3, i => Post(0.04f, 0.01f, DogOrange, 5).At(0, 0, 0.15f).Turned(0, (i - 1) * 38, 0)))
        .Glowing(0.5f);

    /// <summary>
    /// Finishes one side of a wall. Here z = 0 is the wall's surface and negative z comes out into
    /// the room; Wall moves the result to its face and repeats it for the other side.
    /// </summary>
    private static Shape Facing(RoomStyle style, float length, float height)
    {
        // The wall's first colour is skipped because Wall has already painted the slab behind with
        // it; it shows between the pieces of the pattern.
        var (kind, _, second) = style.Wall;
        var upper = height - DadoHeight;
        var lighter = Colour.Hex(style.Woodwork).Shaded(1.16f);
        // Fits as many cells of about this width as go into the length, at least one, then
        // stretches them to fill it exactly. A length of 2 with cells of 0.66 gives three of
        // 0.667; a length of 0.5 gives one of 0.5.
        Shape Each(float width, Func<int, Shape> make) =>
            Spaced(Math.Max(1, (int)(length / width)), length / Math.Max(1, (int)(length / width)), make);

        // Row counts are rounded down, so a pattern never starts a row that it has no height for.
        // Bricks are drawn only where column plus row is even, which staggers them and leaves bare
        // wall between. Stones cycle through three shades, 0.85, 0.94 and 1.03, shifted by one
        // from row to row.
        var paper = kind switch
        {
            RoomStyle.Walling.Stripes => Each(0.66f, _ => Panel(0.3f, upper, DadoHeight, second)),
            RoomStyle.Walling.Timber =>
                Each(Bay, _ => Slab(0.24f, height, 0.14f, second)) + Slab(length, 0.2f, 0.12f, second).At(0, height - 0.75f, 0),
            RoomStyle.Walling.Bricks => Shape.Repeat((int)(upper / 0.36f), row =>
                Each(0.66f, i => (i + row) % 2 == 0 ? Panel(0.58f, 0.28f, DadoHeight + 0.06f + (row * 0.36f), second) : Shape.Empty)),
            _ => Shape.Repeat((int)(upper / 1.05f), row => Each(1, i => Shape.Rock(0.95f, 0.9f, 0.16f, (row * 3) + i, 6)
                .Painted(Colour.Hex(second).Shaded(0.85f + ((i + row) % 3 * 0.09f))).At(0, DadoHeight + 0.62f + (row * 1.03f), 0))),
        };
        // The depths keep the layers apart: the pattern starts 1.2 cm off the wall, the dado's
        // face is at 4 cm, its panels are at 5 and the rail's face is at 9. The panels narrow to
        // 70% of the length on short walls, and their colour of 0 is painted over.
        return Shape.Of(
            paper.At(0, 0, -0.012f),
            Slab(length, DadoHeight, 0.08f, style.Woodwork),
            Slab(length, 0.1f, 0.18f, style.Woodwork).At(0, DadoHeight, 0),
            Each(1, _ => Panel(MathF.Min(0.72f, length * 0.7f), 0.66f, 0.28f, 0)).At(0, 0, -0.05f).Painted(lighter));
    }
}
