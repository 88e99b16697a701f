/*
 * Builds the spider's rig and its two colourings, blue and red, which differ in paint and in the
 * slant of the brows. `Spread` gives each leg's direction to both the rig and the mesh, which
 * keeps the legs on their bones. `Build` picks one of the cached meshes and pairs it with the
 * shared spider controller.
 */
namespace Vexley.Content;

/// <summary>A spider's model: a ball 0.8 m across, its middle 0.45 m up, with eight legs in woolly socks.</summary>
public static class SpiderModel
{
    /// <summary>
    /// Has to stay above `Rig`: static fields are set in the order they are written, and `Rig`
    /// reads this one.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 0.45f, 0);

    private static readonly Rig Rig = Enumerable.Range(0, 4).Aggregate(
        new Rig().Bone("Body", null, Middle).WithEyes("Body", new(0.145f, 0.55f, 0.27f)),
        (rig, pair) => rig.Pair($"Leg{pair}", "Body", Middle + Spread(pair) * new Vector3(0.33f, 0, 0)));

    private static Mesh Blue => field ??= Model(fur: 0x5CA8FF, shade: 0x3F6ADA, socks: 0xFFE27A, scowl: -10);

    private static Mesh Red => field ??= Model(fur: 0xF2504E, shade: 0xB02844, socks: 0xFFF3E0, scowl: 20);

    public static CharacterModel Build(SceneObject parent, bool red) =>
        new(parent, "Spider Model", Rig, red ? Red : Blue, CritterAnimator.Spider);

    /// <summary>Turns a leg that points right to its place: the front ones forward and low, the back ones high.</summary>
    private static Quaternion Spread(int pair) => Quaternion.FromDegrees(0, pair * 20 - 34, pair * 17 - 32);

    private static Mesh Model(int fur, int shade, int socks, float scowl)
    {
        var ball = Shape.Ellipsoid(0.41f, 0.38f, 0.38f, 15).At(Middle).Graded(shade, fur);
        // Each tuft is raised to the top of the ball before it is turned, so the three fan out
        // from the ball's centre at -16, 0 and 16 degrees.
        var tufts = Shape.Repeat(3, i => Shape.Cone(0.06f, 0.17f, 5).At(0, 0.34f, 0).Turned(0, 0, (i - 1) * 16)).At(Middle).Painted(fur);
        var smile = Eyes.Line(Outlines.Through(2, new(-0.16f, 0.37f, 0.335f), new(0, 0.31f, 0.35f), new(0.16f, 0.37f, 0.335f)), 0.017f);
        var tooth = Shape.Cone(0.032f, 0.07f, 5).Scaled(1, -1, 0.6f).At(0.07f, 0.32f, 0.352f).Glowing(0.4f);
        // The capsule is centred on its length and then laid flat. A positive `scowl` lowers the
        // inner end, for an angry look, and a negative one raises it.
        var brow = Shape.Capsule(0.022f, 0.17f, 5).At(0, -0.085f, 0).Turned(0, 18, 90 + scowl).At(0.15f, 0.715f, 0.3f);
        var figure = new Figure(Rig)
            .On("Body", Shape.Of(ball, tufts, smile, brow.Paired().Painted(Eyes.Ink), tooth.Paired()))
            .WithEyes(0.135f, iris: 0x6A3FA0, lid: fur, irisDegrees: 34);
        // Modelled from its root at the origin towards positive x, so that it can be turned by
        // `Spread` and then set on its bone.
        var leg = Shape.Sweep(
            Outlines.Through(2, Vector3.Zero, new(0.2f, 0.08f, 0), new(0.33f, -0.02f, 0), new(0.37f, -0.16f, 0)), 0.034f, 5).Painted(shade)
            + Shape.Sphere(0.062f, 6).At(0.375f, -0.19f, 0).Painted(socks);
        for (var pair = 0; pair < 4; pair++)
        {
            figure.OnBoth($"Leg{pair}", leg.Turned(Spread(pair)).At(Rig[$"Leg{pair}R"]));
        }

        return figure.ToMesh("Body");
    }
}
