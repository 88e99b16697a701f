/*
 * Models the level toys in code from simple shapes. Of takes a level number, finds that level's
 * maker in Makers and hands it to Models.Shared under a name of its own, which yields the mesh.
 * The makers combine primitives with the larger pieces here, such as House, Cog and Cookie. The
 * order of chained calls matters throughout: turning, pairing and ringing work about the origin,
 * so a part is usually shaped there first and moved into place with At afterwards.
 */
using static Vexley.Content.MenuModels;

namespace Vexley.Content;

/// <summary>A toy for each level, showing its idea. Each stands on the origin, faces -z, and is about 1.6 wide and high.</summary>
internal static class Miniatures
{
    private const int Rock = 0x5A4FA0;
    private const int DarkRock = 0x372F70;
    private const int Snow = 0xF4F0FF;
    private const int Wood = 0xB5743F;
    private const int DarkWood = 0x6B4030;
    private const int Teal = 0x35D6C8;
    private const int Magenta = 0xF05AC8;
    private const int Ice = 0x9FE0F5;
    private const int Red = 0xDC3545;
    private const int Brick = 0xB8574A;
    private const int Plaster = 0xF2DDB8;
    private const int Slate = 0x4A4F8F;
    private const int Lamplight = 0xFFC24A;
    private const int Gingerbread = 0xCE8438;

    /// <summary>
    /// In level order, so the position is the level less one: level 1 is AirShaft and level 18 is
    /// Sleigh. A new level needs its maker at the matching place. Of indexes the array directly, so
    /// 0 or 19 throws.
    /// </summary>
    private static readonly Func<Shape>[] Makers =
    [
        AirShaft, CrystalGallery, Burrows, Workshop, GreatClock, Mountain,
        FirWood, SnowballHill, Windmill, Farmhouse, FrozenRiver, TollBridge,
        LanternStreet, Bakery, Rooftops, TownHall, ClockTower, Sleigh,
    ];

    /// <param name="level">From 1.</param>
    public static Mesh Of(int level) => Models.Shared($"Miniature {level}", Makers[level - 1]);

    /// <summary>
    /// The first crystal stands upright at full size. The other three are 0.62 as large, lean by 32
    /// degrees and face 120, 240 and 360, evenly round it. The profile is 1 high, so size is the
    /// height of the tallest.
    /// </summary>
    public static Shape Crystals(float size, int colour) => Shape.Repeat(4, i =>
            Shape.Lathe([Vector2.Zero, new(0.13f, 0), new(0.17f, 0.7f), new(0, 1)], 5).Scaled(i == 0 ? 1 : 0.62f)
                .Turned(i == 0 ? 0 : 32, i * 120, 0).Faceted())
        .Graded(Colour.Hex(colour).Shaded(0.6f), Colour.Hex(colour)).Glowing(0.55f).Scaled(size);

    /// <summary>
    /// Depth follows from the width, so a boulder 1.3 wide is about 1.1 deep.
    /// </summary>
    public static Shape Boulder(float width, float height, int seed) =>
        Shape.Rock(width, height, width * 0.85f, seed).At(0, height * 0.35f, 0).Graded(DarkRock, Rock);

    /// <summary>Gable to the front, with snow on the roof and a light in every window.</summary>
    public static Shape House(float width, float height, int wall, int roof = Slate)
    {
        // The roof rises 0.55 of the width over half the width, and atan(0.55 / 0.5) is the 47.7
        // degrees by which the slabs are turned below. Change the rise and that angle has to
        // change too.
        var (half, rise) = (width / 2, width * 0.55f);
        // One half of the roof, laid flat. The snow is shorter than the slab and shifted towards
        // the ridge, which leaves a bare strip of roof along the eaves.
        var slope = Shape.Box(width * 0.92f, width * 0.07f, width * 1.08f).Painted(roof)
            + Shape.RoundedBox(width * 0.74f, width * 0.08f, width * 1.02f, width * 0.035f).At(-width * 0.1f, width * 0.06f, 0)
                .Painted(Snow);
        // The pane is deeper than its frame, so it stands 0.01 proud on both sides. That lets the
        // same window serve the front and, turned by 90 degrees, the side walls.
        var window = Shape.Box(width * 0.24f, width * 0.28f, 0.02f).Painted(DarkWood)
            + Shape.Box(width * 0.17f, width * 0.21f, 0.04f).Painted(Lamplight).Glowing();
        // The walls are 0.92 of the width deep, which puts the front at -0.46 of it, where the
        // door and windows sit. Each slab, centred at 0.29, runs from just past the ridge to about
        // 0.1 of the width beyond the wall, so the pair closes at the top and overhangs at the
        // eaves.
        return Shape.Of(
            Shape.Extrude([new(-half, 0), new(half, 0), new(half, height), new(0, height + rise), new(-half, height)], width * 0.92f)
                .Painted(wall),
            slope.Turned(0, 0, -47.7f).At(width * 0.29f, height + rise * 0.47f, 0).Paired(),
            Shape.Extrude(Outlines.Arch(width * 0.26f, width * 0.44f, 4), 0.04f).At(-width * 0.2f, 0, -width * 0.46f).Painted(DarkWood),
            window.At(width * 0.22f, width * 0.3f, -width * 0.46f),
            window.At(0, height + width * 0.02f, -width * 0.46f),
            window.Turned(0, 90, 0).At(half, height * 0.55f, 0).Paired(),
            Shape.Box(width * 0.16f, rise, width * 0.16f).At(width * 0.26f, height + rise * 0.7f, width * 0.15f).Painted(Brick));
    }

    /// <summary>
    /// Depths grow from the dial (0.1 of the radius) to the hour marks (0.16) and the hands (0.22).
    /// All are centred on the same plane, so each layer stands out in front of the one before it.
    /// The marks are one block repeated every 30 degrees, and the hands lean 55 and 50 degrees to
    /// opposite sides of twelve.
    /// </summary>
    public static Shape ClockFace(float radius) => Shape.Of(
        Shape.Torus(radius, radius * 0.12f, 16, 5).Turned(90, 0, 0).Painted(Brass),
        Shape.Extrude(Outlines.Circle(radius), radius * 0.1f).Painted(0xFFF3D0).Glowing(0.6f),
        Shape.Box(radius * 0.07f, radius * 0.16f, radius * 0.16f).At(0, radius * 0.74f, 0).Ring(12, Vector3.Forward).Painted(DarkWood),
        Shape.Box(radius * 0.1f, radius * 0.7f, radius * 0.22f).At(0, radius * 0.3f, 0).Turned(0, 0, -55).Painted(DarkWood),
        Shape.Box(radius * 0.13f, radius * 0.5f, radius * 0.22f).At(0, radius * 0.2f, 0).Turned(0, 0, 50).Painted(DarkWood));

    /// <summary>
    /// The hub is deeper than the wheel, 0.4 against 0.25 of the radius, so it shows on both faces.
    /// </summary>
    public static Shape Cog(float radius) => Shape.Extrude(Outlines.Cog(radius, radius * 0.22f, 9), radius * 0.25f).Painted(Brass)
        + Shape.Extrude(Outlines.Circle(radius * 0.3f, 8), radius * 0.4f).Painted(DarkWood);

    /// <summary>
    /// Here colour is an index into FairColours, not a hex value, and it wraps round, so callers
    /// can pass a running count. The dark cylinder is slightly taller than the sphere and shows as
    /// a cap at the top and the bottom. The origin is the lantern's centre.
    /// </summary>
    public static Shape PaperLantern(float radius, int colour) =>
        Shape.Sphere(radius, 8).Graded(FairColours[colour % FairColours.Length], 0xFFE9A8).Glowing()
        + Shape.Cylinder(radius * 0.4f, radius * 2.3f, 6).At(0, -radius * 1.15f, 0).Painted(DarkWood);

    /// <summary>A cord that sags between two points, with lanterns along it.</summary>
    public static Shape LanternLine(Vector3 from, Vector3 to, int count, float radius)
    {
        // The sag is a parabola: nothing at either end and an eighth of the distance in the
        // middle. For the street's cord, 1.28 long, that is 0.16, so it dips from 0.95 to 0.79.
        Vector3 At(float t) => Vector3.Lerp(from, to, t) + Vector3.Down * (t * (1 - t) * Vector3.Distance(from, to) * 0.5f);
        // The half step keeps lanterns off the ends: four of them hang at 0.125, 0.375, 0.625 and
        // 0.875. Each centre is 1.1 radii below the cord, and its cap reaches up 1.15, so the two
        // touch.
        return Shape.Sweep([.. Enumerable.Range(0, 9).Select(i => At(i / 8f))], radius * 0.1f, 4).Painted(DarkWood)
            + Shape.Repeat(count, i => PaperLantern(radius, i).At(At((i + 0.5f) / count) + Vector3.Down * radius * 1.1f));
    }

    /// <summary>
    /// The power above 1 draws the sides inwards, giving a wide foot and a slender top. Paint comes
    /// after the roughening because it goes by each corner's final height: above half the peak's
    /// height is snow, the rest rock.
    /// </summary>
    public static Shape Peak(float radius, float height, int seed) => Shape.Lathe(
            [.. Enumerable.Range(0, 6).Select(i => new Vector2(radius * MathF.Pow(1 - i / 5f, 1.15f), height * i / 5))], 9)
        .Roughened(radius * 0.11f, radius * 0.5f, seed).Faceted()
        .Painted(corner => Colour.Hex(corner.Position.Y > height * 0.5f ? Snow : Rock));

    /// <summary>
    /// Stands on its base, unlike a plain box, which is centred, so At gives the height of its
    /// underside. The rounding is capped at a third of the smallest side, which keeps thin blocks
    /// valid: one 0.02 deep gets under 0.007.
    /// </summary>
    private static Shape Block(float width, float height, float depth, int colour) =>
        Shape.RoundedBox(width, height, depth, MathF.Min(0.03f, MathF.Min(height, MathF.Min(width, depth)) / 3)).At(0, height / 2, 0)
            .Painted(colour);

    /// <summary>
    /// Modelled with the top of the head at 0.81 + 0.19 = 1 and scaled at the end, so height is the
    /// finished size. One arm, leg and eye are made and mirrored. The buttons index FairColours
    /// without wrapping, so it needs at least three entries.
    /// </summary>
    private static Shape Cookie(float height) => Shape.Of(
        Shape.Ellipsoid(0.19f, 0.19f, 0.08f, 10).At(0, 0.81f, 0).Painted(Gingerbread),
        Shape.Ellipsoid(0.2f, 0.27f, 0.08f, 10).At(0, 0.44f, 0).Painted(Gingerbread),
        Shape.Sweep([new(0.08f, 0.55f, 0), new(0.42f, 0.68f, 0)], 0.075f, 6).Paired().Painted(Gingerbread),
        Shape.Sweep([new(0.08f, 0.32f, 0), new(0.17f, 0.02f, 0)], 0.085f, 6).Paired().Painted(Gingerbread),
        Shape.Sphere(0.035f, 6).At(0.07f, 0.85f, -0.07f).Paired().Painted(Snow),
        Shape.Sweep(Outlines.Through(2, new(-0.08f, 0.77f, -0.07f), new(0, 0.73f, -0.075f), new(0.08f, 0.77f, -0.07f)), 0.014f, 4)
            .Painted(Snow),
        Shape.Repeat(3, i => Shape.Sphere(0.035f, 6).At(0, 0.56f - i * 0.11f, -0.075f).Painted(FairColours[i]))).Scaled(height);

    /// <summary>
    /// The stripe is narrower than the board but 0.007 thicker, so it shows through above and
    /// below. The origin is the middle, so callers turn the board and then lift it.
    /// </summary>
    private static Shape Board() =>
        Shape.Ellipsoid(0.42f, 0.035f, 0.14f).Painted(Red) + Shape.Ellipsoid(0.4f, 0.042f, 0.04f).Painted(Lamplight);

    /// <summary>
    /// The profile runs up the outside of the pipe, over the rim at 1.3 and back down to the middle
    /// at 1, which leaves a hollow mouth for the tilted gift. The pipe starts at 0.3, inside the
    /// boulder.
    /// </summary>
    private static Shape AirShaft() => Shape.Of(
        Boulder(1.3f, 0.8f, 1).At(0, 0, 0.15f),
        Shape.Lathe([new(0.24f, 0.3f), new(0.24f, 0.95f), new(0.29f, 0.97f), new(0.24f, 1.02f), new(0.42f, 1.3f), new(0.34f, 1.3f),
            new(0, 1)]).Painted(Brass),
        Gift(0.3f, 1).Turned(15, 20, 22).At(0.05f, 1.26f, 0),
        Gift(0.3f, 0).Turned(0, 30, 0).At(-0.42f, 0, -0.5f),
        Gift(0.22f, 2).Turned(0, -20, 0).At(0.4f, 0, -0.55f));

    /// <summary>
    /// The large cluster sets the toy's height: 1.55 standing at 0.1 comes to 1.65.
    /// </summary>
    private static Shape CrystalGallery() => Shape.Of(
        Boulder(1.1f, 0.4f, 2),
        Crystals(1.55f, Teal).At(-0.08f, 0.1f, 0.1f),
        Crystals(0.8f, Magenta).Turned(0, 40, -14).At(0.45f, 0, -0.3f),
        Crystals(0.55f, Magenta).At(-0.5f, 0, -0.35f));

    /// <summary>
    /// The dark opening is smaller than the wooden arch and set 0.02 further forward, so the wood
    /// is left showing as a frame around it.
    /// </summary>
    private static Shape Burrows() => Shape.Of(
        Shape.Dome(0.72f).Scaled(1, 1.3f, 0.85f).Roughened(0.04f, 0.4f, 3).Graded(DarkRock, 0x7A68C0),
        Shape.Extrude(Outlines.Arch(0.56f, 0.62f), 0.3f).At(0, 0, -0.5f).Painted(Wood),
        Shape.Extrude(Outlines.Arch(0.42f, 0.54f), 0.3f).At(0, 0, -0.52f).Painted(0x1A1030),
        (Shape.Rod(new(-0.26f, 0, 0), new(0.26f, 0, 0), 0.055f)
            + Shape.Sphere(0.085f, 8).At(0.28f, -0.055f, 0).Row(2, new(0, 0.11f, 0)).Paired())
            .Turned(0, 0, 14).At(0, 1.08f, -0.1f).Painted(0xFFF0D4),
        (Shape.Cylinder(0.05f, 0.25f, 6).Painted(Plaster) + Shape.Dome(0.17f, 8).At(0, 0.22f, 0).Painted(Teal).Glowing(0.7f))
            .At(0.6f, 0, -0.4f).Paired());

    /// <summary>
    /// The cupboard doors are paired about x = 0 and only then moved to -0.3 with the cupboard.
    /// Moved first, the second door would land on the far side of the toy. The cog of radius 0.2 is
    /// centred at 0.7 to rest on the table, whose top is at 0.49.
    /// </summary>
    private static Shape Workshop() => Shape.Of(
        Block(0.7f, 1.25f, 0.4f, Wood).At(-0.3f, 0, 0.25f),
        Block(0.8f, 0.1f, 0.48f, DarkWood).At(-0.3f, 1.25f, 0.25f),
        (Block(0.26f, 1, 0.04f, 0xD89A5A).At(0.15f, 0.12f, 0) + Shape.Sphere(0.03f, 6).At(0.06f, 0.62f, -0.04f).Painted(Brass)).Paired()
            .At(-0.3f, 0, 0.04f),
        (Block(0.7f, 0.07f, 0.42f, Wood).At(0, 0.42f, 0) + Block(0.07f, 0.42f, 0.34f, DarkWood).At(0.27f, 0, 0).Paired())
            .At(0.35f, 0, -0.25f),
        Cog(0.2f).At(0.42f, 0.7f, -0.2f),
        Cookie(0.66f).At(-0.35f, 0, -0.5f));

    /// <summary>
    /// The pendulum hangs slightly to one side, as if in mid-swing, and sits in front of the dark
    /// panel, whose face is at -0.2.
    /// </summary>
    private static Shape GreatClock() => Shape.Of(
        Block(0.85f, 0.14f, 0.5f, DarkWood),
        Block(0.56f, 1, 0.36f, Wood),
        Shape.Extrude(Outlines.Arch(0.86f, 0.86f), 0.42f, 0.02f).At(0, 0.82f, 0).Painted(Wood),
        ClockFace(0.31f).At(0, 1.24f, -0.23f),
        Block(0.34f, 0.56f, 0.04f, DarkRock).At(0, 0.2f, -0.18f),
        (Shape.Rod(new(0, 0.78f, 0), new(0.05f, 0.4f, 0), 0.02f) + Shape.Sphere(0.09f, 8).At(0.05f, 0.36f, 0)).At(0, 0, -0.23f)
            .Painted(Brass),
        Cog(0.32f).At(0.46f, 0.36f, 0.05f),
        Cog(0.22f).At(-0.44f, 0.62f, 0.05f));

    /// <summary>
    /// Five snowballs tumble down the slope, each 0.09 further left and 0.15 lower. The remainders
    /// vary them: the radii go 0.13, 0.16, 0.19, 0.13, 0.16, and the depth alternates.
    /// </summary>
    private static Shape Mountain() => Shape.Of(
        Peak(0.72f, 1.6f, 4).At(0.05f, 0, 0.1f),
        Shape.Repeat(5, i => Shape.Sphere(0.13f + i % 3 * 0.03f, 8).At(-0.1f - i * 0.09f, 0.8f - i * 0.15f, -0.2f - i % 2 * 0.16f))
            .Painted(Snow),
        Board().Turned(-50, 0, 62).At(0.4f, 0.38f, -0.52f));

    /// <summary>
    /// The plank is tilted about the middle of its underside and then set at 0.15, just below the
    /// tip of the cone at 0.16, so it balances there as a seesaw.
    /// </summary>
    private static Shape FirWood() => Shape.Of(
        Fir(1.7f).At(0, 0, 0.25f),
        Fir(1.15f).At(-0.45f, 0, -0.05f),
        Fir(0.95f).At(0.5f, 0, 0),
        Shape.Cone(0.1f, 0.16f, 4).At(0, 0, -0.55f).Painted(DarkWood),
        Block(0.85f, 0.05f, 0.16f, Red).Turned(0, 0, 14).At(0, 0.15f, -0.55f));

    /// <summary>
    /// The hill is 0.72 * 0.75 = 0.54 high and the great ball reaches down to 0.48, so it beds into
    /// the top. The log is three cylinders sharing a base, each thinner and 0.02 longer than the
    /// last, which shows as rings at the other end.
    /// </summary>
    private static Shape SnowballHill() => Shape.Of(
        Shape.Dome(0.72f).Scaled(1, 0.75f, 0.9f).Graded(0xB9A6E6, Snow),
        Shape.Sphere(0.44f).Roughened(0.02f, 0.2f, 5).At(-0.08f, 0.92f, 0).Graded(0xC9D4FF, 0xFFFFFF),
        Shape.Sphere(0.17f, 8).At(-0.5f, 0.17f, -0.52f).Painted(Snow),
        (Shape.Cylinder(0.2f, 0.6f, 10).Painted(DarkWood) + Shape.Cylinder(0.18f, 0.62f, 10).Painted(Wood)
            + Shape.Cylinder(0.12f, 0.64f, 10).Painted(0x1A1030))
            .Turned(-90, -25, 0).At(0.25f, 0.2f, -0.12f));

    /// <summary>
    /// One sail is built upwards from the origin, repeated round it, tilted by 32 degrees and only
    /// then lifted to the hub at height 1. With that tilt the poles reach from about 0.37 to 1.63,
    /// clear of the ground and within the usual height.
    /// </summary>
    private static Shape Windmill() => Shape.Of(
        Shape.Cone(0.44f, 1.05f, 8, topRadius: 0.28f).Painted(Plaster),
        Shape.Cone(0.37f, 0.42f, 8).At(0, 1.02f, 0).Graded(Red, Snow),
        Shape.Extrude(Outlines.Arch(0.2f, 0.32f, 4), 0.1f).At(0, 0, -0.39f).Painted(DarkWood),
        (Block(0.04f, 0.74f, 0.04f, DarkWood) + Block(0.2f, 0.52f, 0.02f, 0xFFF6E8).At(0.1f, 0.2f, 0.01f)).Ring(4, Vector3.Forward)
            .Turned(0, 0, 32).At(0, 1, -0.42f),
        Shape.Sphere(0.07f, 6).At(0, 1, -0.45f).Painted(Brass));

    /// <summary>
    /// The pickets stand from 0 to 0.56, and the rail is centred at 0.28 to stick out 0.05 past the
    /// outer ones.
    /// </summary>
    private static Shape Farmhouse() => Shape.Of(
        House(0.92f, 0.62f, Red, DarkWood).At(-0.14f, 0, 0.1f),
        (Shape.Cylinder(0.2f, 0.95f, 10).Painted(Plaster) + Shape.Dome(0.22f, 10).At(0, 0.95f, 0).Painted(Snow)).At(0.54f, 0, 0.2f),
        (Block(0.05f, 0.26f, 0.04f, Wood).Row(5, new(0.14f, 0, 0)) + Block(0.66f, 0.04f, 0.03f, DarkWood).At(0.28f, 0.14f, 0))
            .At(0, 0, -0.58f));

    /// <summary>
    /// The three streams are 0.22 thick but only 0.17 apart, so they merge into one ribbed sheet,
    /// running over the boulder and out to the front.
    /// </summary>
    private static Shape FrozenRiver() => Shape.Of(
        Boulder(1.2f, 1.2f, 6).Dusted(Colour.Hex(Snow)).At(0, 0, 0.3f),
        Shape.Repeat(3, i => Shape.Sweep(
            Outlines.Through(3, new(0, 1.02f, 0.25f), new(0, 0.85f, -0.14f), new(0, 0.2f, -0.26f), new(0.08f, 0.04f, -0.7f)), 0.11f, 6)
                .At((i - 1) * 0.17f, 0, 0))
            .Graded(0x5FB8F0, Ice).Glowing(0.3f),
        Crystals(0.55f, Ice).At(-0.52f, 0, -0.36f),
        Board().Turned(-65, 0, 70).At(0.52f, 0.38f, -0.4f));

    /// <summary>
    /// The arc runs from 180 down to 0 so that the outline goes over the opening and leaves an arch
    /// beneath the deck. The ice is 0.66 wide to pass through that arch of 0.72. The six bands of
    /// the barrier meet end to end between posts at 0.52 either side.
    /// </summary>
    private static Shape TollBridge() => Shape.Of(
        Shape.Extrude([new(-0.75f, 0), .. Outlines.Arc(Vector2.Zero, 0.36f, 180, 0, 6), new(0.75f, 0), new(0.75f, 0.32f),
            new(0.25f, 0.55f), new(-0.25f, 0.55f), new(-0.75f, 0.32f)], 0.6f)
            .Painted(0x9A8FC0).Dusted(Colour.Hex(Snow)),
        Block(0.66f, 0.04f, 1.3f, Ice),
        Cookie(1.15f).At(0, 0.54f, 0.1f),
        Shape.Repeat(6, i => Block(0.17f, 0.07f, 0.05f, i % 2 == 0 ? Red : Snow).At(i * 0.17f - 0.42f, 0.7f, -0.26f)),
        Block(0.08f, 0.4f, 0.08f, DarkWood).At(0.52f, 0.4f, -0.26f).Paired());

    /// <summary>
    /// The cord's ends repeat the position and height of the two posts, so move them together.
    /// </summary>
    private static Shape LanternStreet() => Shape.Of(
        House(0.56f, 0.95f, Plaster).At(-0.4f, 0, 0.15f),
        House(0.6f, 0.7f, Brick).At(0.36f, 0, 0.2f),
        Shape.Cylinder(0.025f, 0.95f, 5).At(0.64f, 0, -0.42f).Paired().Painted(DarkWood),
        LanternLine(new(-0.64f, 0.95f, -0.42f), new(0.64f, 0.95f, -0.42f), 4, 0.1f));

    /// <summary>
    /// The awning's six stripes are centred on the house and come to 1.02, just wider than its
    /// front of 0.98.
    /// </summary>
    private static Shape Bakery() => Shape.Of(
        House(0.98f, 0.78f, 0xF5B8C0, Gingerbread).At(0, 0, 0.15f),
        Shape.Repeat(6, i => Block(0.17f, 0.04f, 0.34f, i % 2 == 0 ? Red : Snow).Turned(-24, 0, 0).At(i * 0.17f - 0.425f, 0.52f, -0.44f)),
        Cookie(0.62f).At(0.56f, 0, -0.5f),
        Shape.Torus(0.11f, 0.06f, 10).Turned(70, 0, 0).At(-0.56f, 0.17f, -0.48f).Graded(Gingerbread, 0xF07FA8));

    /// <summary>
    /// The moon is an outer arc followed by an inner one traced backwards, which closes the outline
    /// as a crescent. The smoke is placed by hand over the right house's chimney, at 0.32 + 0.26 *
    /// 0.66 = 0.49, so it must follow if that house moves.
    /// </summary>
    private static Shape Rooftops() => Shape.Of(
        House(0.62f, 0.3f, Brick).At(-0.36f, 0, -0.2f),
        House(0.66f, 0.55f, Plaster, Red).At(0.32f, 0, 0.1f),
        Shape.Extrude([.. Outlines.Arc(Vector2.Zero, 0.34f, 70, 290, 9), .. Outlines.Arc(new Vector2(0.2f, 0), 0.3f, 245, 115, 6)], 0.1f)
            .Turned(0, 0, 20).At(-0.28f, 1.25f, 0.25f).Painted(0xFFE9A8).Glowing(),
        Shape.Repeat(3, i => Shape.Sphere(0.07f + i * 0.03f, 7).At(0.49f - i * 0.06f, 1.1f + i * 0.16f, 0.2f)).Painted(Snow));

    /// <summary>
    /// The columns start at 0.1 and are 0.62 tall, meeting the gable at 0.72. The three windows are
    /// spaced like the four columns, which puts one in each gap.
    /// </summary>
    private static Shape TownHall() => Shape.Of(
        Block(1.3f, 0.1f, 0.9f, 0x9A8FC0),
        Block(1.15f, 0.75f, 0.55f, Brick).At(0, 0, 0.1f),
        Shape.Cylinder(0.055f, 0.62f, 7).At(-0.48f, 0.1f, -0.32f).Row(4, new(0.32f, 0, 0)).Painted(Plaster),
        Block(0.14f, 0.3f, 0.04f, Lamplight).At(-0.32f, 0.26f, -0.18f).Row(3, new(0.32f, 0, 0)).Glowing(),
        Shape.Extrude([new(-0.68f, 0.72f), new(0.68f, 0.72f), new(0, 1.05f)], 0.84f, 0.02f).Painted(Plaster).Dusted(Colour.Hex(Snow)),
        Shape.Dome(0.27f).Scaled(1, 1.4f, 1).At(0, 1, 0.1f).Painted(0x2FB8B0),
        Block(0.025f, 0.35f, 0.025f, Brass).At(0, 1.35f, 0.1f),
        Block(0.24f, 0.15f, 0.02f, Red).At(0.12f, 1.53f, 0.1f));

    /// <summary>
    /// The clock is moved out to the wall before it is ringed, so the four copies land on the four
    /// sides. The 45 degree turn lines the four-sided roof up with the walls, which it overhangs by
    /// about 0.06.
    /// </summary>
    private static Shape ClockTower() => Shape.Of(
        Block(0.5f, 1, 0.5f, Brick),
        Block(0.64f, 0.56f, 0.64f, Plaster).At(0, 0.85f, 0),
        Shape.Cone(0.54f, 0.52f, 4).Turned(0, 45, 0).Faceted().At(0, 1.4f, 0).Graded(Slate, Snow),
        ClockFace(0.21f).At(0, 1.13f, -0.33f).Ring(4),
        Shape.Extrude(Outlines.Arch(0.2f, 0.34f, 4), 0.04f).At(0, 0, -0.25f).Painted(Lamplight).Glowing(),
        House(0.36f, 0.3f, Plaster).At(0.5f, 0, -0.1f).Paired());

    /// <summary>
    /// Seen from the side, with its length along x. The runner and its struts are made once, then
    /// repeated 0.54 apart to lie at 0.27 either side, just within the body's depth of 0.56.
    /// </summary>
    private static Shape Sleigh() => Shape.Of(
        Shape.Extrude(Outlines.Rounded([new(-0.6f, 0.2f), new(0.5f, 0.2f), new(0.78f, 0.75f), new(0.45f, 0.7f), new(0.25f, 0.45f),
            new(-0.2f, 0.5f), new(-0.4f, 0.92f), new(-0.75f, 0.95f)]), 0.56f, 0.03f)
            .Painted(Red),
        (Shape.Sweep(Outlines.Through(3, new(-0.7f, 0.04f, 0), new(0.45f, 0.04f, 0), new(0.78f, 0.2f, 0), new(0.7f, 0.36f, 0)), 0.035f, 5)
            + Block(0.05f, 0.22f, 0.05f, Brass).At(0.3f, 0.03f, 0).Paired()).At(0, 0, -0.27f).Row(2, new(0, 0, 0.54f)).Painted(Brass),
        Gift(0.42f, 1).At(-0.1f, 0.48f, 0),
        Gift(0.3f, 4).Turned(0, 25, -10).At(-0.14f, 0.88f, 0),
        Gift(0.24f, 3).Turned(0, -15, -16).At(0.24f, 0.52f, -0.05f),
        Shape.Extrude(Outlines.Star(0.22f, 0.1f), 0.07f).At(0.32f, 1.36f, 0).Painted(Lamplight).Glowing());
}
