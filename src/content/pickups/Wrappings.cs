/*
 * Makes a mesh for each present type and lists them with their types for the pickups to choose
 * from. All asks MeshOf for each type, which shares the mesh by name and takes its form from
 * ShapeOf, and that puts it together from a few basic bodies, ribbons and a bow. The layers of
 * paper, lid and ribbon differ in size by a centimetre or so, so that each shows above the one
 * beneath.
 */
namespace Vexley.Content;

/// <summary>The fifteen presents, each about 0.7 m across and centred on the origin.</summary>
public static class Wrappings
{
    private const int Red = 0xE8434F;
    private const int Gold = 0xFFC93C;
    private const int Green = 0x3DBE7A;
    private const int Teal = 0x2EC4C9;
    private const int Blue = 0x4C7DF0;
    private const int Pink = 0xFF8FBF;
    private const int Orange = 0xFF8C3A;
    private const int Violet = 0xA66BF0;
    private const int Cream = 0xFFF4DC;

    /// <summary>
    /// Follows the numeric order of the enum, and presents are picked from it by index * 7 % Count.
    /// Adding or removing a type therefore changes which wrapping a present gets, and a count that
    /// is a multiple of seven would leave most unused: 14 would give only entries 0 and 7.
    /// </summary>
    public static List<CollectablePresentTypeVisualSettings> All { get; } =
        [.. Enum.GetValues<PresentTypes>().Select(type => new CollectablePresentTypeVisualSettings(type, MeshOf(type)))];

    /// <summary>
    /// The glow is added here, so a shape taken straight from ShapeOf comes without it.
    /// </summary>
    public static Mesh MeshOf(PresentTypes type) => Models.Shared($"Present {type}", () => ShapeOf(type).Glowing(0.3f));

    /// <summary>
    /// A type without an arm of its own becomes the star, so a new one raises no error. B8 stacks
    /// two boxes: the lower one's lid ends at -0.02, just where the upper box begins, and it has no
    /// bow because the other box sits there.
    /// </summary>
    public static Shape ShapeOf(PresentTypes type) => type switch
    {
        PresentTypes.B0 => Box(0.62f, 0.56f, Red, Gold),
        PresentTypes.B1 => Box(0.62f, 0.56f, Green, Red) + Spots(0.62f, Cream),
        PresentTypes.B2 => Box(0.48f, 0.72f, Blue, Cream),
        PresentTypes.B3 => Box(0.72f, 0.42f, Gold, Red),
        PresentTypes.B4 => Box(0.6f, 0.6f, Pink, Cream) + Bands(0.6f, Red),
        PresentTypes.B5 => Box(0.64f, 0.52f, Teal, Orange) + Spots(0.64f, Gold),
        PresentTypes.B6 => Box(0.5f, 0.68f, Cream, Green) + Bands(0.5f, Red),
        PresentTypes.B7 => Box(0.68f, 0.48f, Violet, Gold),
        PresentTypes.B8 => Box(0.68f, 0.34f, Orange, Teal, hasBow: false).At(0, -0.2f, 0)
            + Box(0.42f, 0.32f, Teal, Cream).Turned(0, 30, 0).At(0, 0.14f, 0),
        PresentTypes.C0 => Drum(0.37f, 0.46f, Red, Cream),
        PresentTypes.C1 => Drum(0.26f, 0.72f, Gold, Blue),
        PresentTypes.H0 => Cutout(Outlines.Heart(0.76f), Pink, Red, top: 0.24f),
        PresentTypes.R0 => Ball(Green, Gold),
        PresentTypes.R1 => Ball(Cream, Violet),
        _ => Cutout(Outlines.Rounded(Outlines.Star(0.52f, 0.24f), 1), Gold, Red, top: 0.36f),
    };

    /// <summary>
    /// For a height of 0.56 the paper ends at 0.28, the lid at 0.29 and the ribbon at 0.30. The
    /// ribbon is also 0.02 wider than the lid, so it runs over it unbroken.
    /// </summary>
    private static Shape Box(float width, float height, int paper, int ribbon, bool hasBow = true) => Shape.Of(
        Shape.RoundedBox(width, height, width, 0.04f).Painted(Colour.Hex(paper).Shaded(0.92f)),
        Shape.RoundedBox(width + 0.06f, 0.14f, width + 0.06f, 0.03f).At(0, height / 2 - 0.06f, 0).Painted(paper),
        Shape.Repeat(2, i => Shape.Box(0.12f, height + 0.04f, width + 0.08f).Turned(0, 90 * i, 0)).Painted(ribbon),
        hasBow ? Bow(ribbon).At(0, height / 2, 0) : Shape.Empty);

    private static Shape Drum(float radius, float height, int paper, int ribbon) => Shape.Of(
        Shape.Cylinder(radius, height, 10).At(0, -height / 2, 0).Painted(paper),
        Shape.Cylinder(radius + 0.03f, 0.13f, 10).At(0, height / 2 - 0.12f, 0).Painted(ribbon),
        Shape.Box(0.11f, height + 0.04f, radius * 2 + 0.04f).Painted(ribbon),
        Bow(ribbon).At(0, height / 2, 0));

    /// <summary>
    /// The hoops are 0.02 larger than the ball. Each is first lowered by half its width, so that it
    /// turns about its own middle and both cross at the poles.
    /// </summary>
    private static Shape Ball(int paper, int ribbon) => Shape.Of(
        Shape.Sphere(0.34f, 10).Painted(paper),
        Shape.Repeat(2, i => Shape.Cylinder(0.36f, 0.1f, 10).At(0, -0.05f, 0).Turned(90, 90 * i, 0)).Painted(ribbon),
        Bow(ribbon).At(0, 0.33f, 0));

    /// <summary>
    /// The top is the height at which the bow sits, which depends on the outline: 0.24 in the
    /// heart's notch, 0.36 at the star's tip. The ribbon always runs from there down to -0.24.
    /// </summary>
    private static Shape Cutout(Vector2[] outline, int paper, int ribbon, float top) => Shape.Of(
        Shape.Extrude(outline, 0.3f, 0.04f).Painted(paper),
        Shape.Box(0.1f, top + 0.24f, 0.34f).At(0, top / 2 - 0.12f, 0).Painted(ribbon),
        Bow(ribbon).At(0, top, 0));

    /// <summary>
    /// One loop is stood upright, moved out and tilted by 32 degrees before Paired mirrors it.
    /// Height 0 is the surface it rests on: the knot's centre is 0.05 up with a radius of 0.06, so
    /// it sinks in slightly.
    /// </summary>
    private static Shape Bow(int ribbon) =>
        (Shape.Torus(0.09f, 0.042f, 6, 4).Scaled(1.35f, 1.6f, 0.85f).Turned(90, 0, 0).At(0.13f, 0, 0).Turned(0, 0, 32).Paired()
            + Shape.Sphere(0.06f, 5))
        .At(0, 0.05f, 0)
        .Painted(ribbon);

    /// <summary>
    /// The cones are tipped to point out of the front face, paired, and repeated on four sides,
    /// which makes eight spots. The width must be that of the box, or they float or sink in.
    /// </summary>
    private static Shape Spots(float width, int rgb) =>
        Shape.Cone(0.055f, 0.015f, 6).Turned(-90, 0, 0).At(width * 0.3f, -0.06f, -width / 2).Paired().Ring(4).Painted(rgb);

    /// <summary>
    /// Stands only 0.006 proud of the paper, less than the ribbon's 0.04, so the ribbon crosses
    /// over the bands. They lie at -0.17 and 0.02.
    /// </summary>
    private static Shape Bands(float width, int rgb) =>
        Shape.Box(width + 0.012f, 0.06f, width + 0.012f).At(0, -0.17f, 0).Row(2, Vector3.Up * 0.19f).Painted(rgb);
}
