/*
 * Models the beetle as one skinned mesh, made on first use and shared by the characters that Build
 * returns. Shell halves, head, feelers and legs hang on bones of their own, so that the controller
 * can move them apart. Feelers and legs are shaped around their joint and then set on it, while
 * body, shell and head are modelled where they stand. For the latter, moving a joint in the rig
 * shifts only the point they turn about.
 */
namespace Vexley.Content;

/// <summary>The beetle's model: 0.75 m high and 1.2 m long, under a spotted green shell that opens when it hops.</summary>
public static class BeetleModel
{
    private const int Skin = 0x4B3F7A;
    private const int Spots = 0xFFE070;

    private static readonly Rig Rig = new Rig()
        .Bone("Body", null, new(0, 0.3f, 0))
        .Bone("Head", "Body", new(0, 0.36f, 0.28f))
        .WithEyes("Head", new(0.115f, 0.5f, 0.54f))
        .Pair("Feeler", "Head", new(0.08f, 0.6f, 0.4f))
        .Pair("Shell", "Body", new(0.02f, 0.66f, 0.15f))
        .Pair("Leg0", "Body", new(0.24f, 0.24f, 0.17f))
        .Pair("Leg1", "Body", new(0.29f, 0.24f, -0.08f))
        .Pair("Leg2", "Body", new(0.24f, 0.24f, -0.33f));

    private static Mesh Body => field ??= Model();

    public static CharacterModel Build(SceneObject parent) => new(parent, "Beetle Model", Rig, Body, CritterAnimator.Beetle);

    private static Mesh Model()
    {
        // Spots are squashed together with the shell, so they keep to its curve. The top comes to
        // 0.27 + 0.48 = 0.75 m, and the 0.008 sideways leaves a 16 mm seam once the half is
        // mirrored.
        Shape Carapace(Shape onUnitBall) => onUnitBall.Scaled(0.42f, 0.48f, 0.48f).At(0.008f, 0.27f, -0.1f);
        // Angles are in degrees from straight ahead, so a round of 124 lies behind the beetle's
        // side. The radius of 1.012 keeps the spot just outside the unit ball.
        Shape Spot(float up, float round, float size) => Eyes.Spot(1.012f, size, 12).Turned(-up, round, 0).Painted(Spots);
        var half = Shape.Dome(1, 16).Where(middle => middle.X > 0).Graded(0x1C9A78, 0x5FDC8C);
        var head = Shape.Ellipsoid(0.25f, 0.22f, 0.22f, 12).At(0, 0.4f, 0.41f).Painted(0x9884D8);
        var smile = Eyes.Line(Outlines.Through(2, new(-0.13f, 0.35f, 0.59f), new(0, 0.305f, 0.607f), new(0.13f, 0.35f, 0.59f)), 0.014f);
        var feeler = Shape.Sweep(Outlines.Through(2, Vector3.Zero, new(0.04f, 0.17f, 0.02f), new(0.1f, 0.26f, 0.13f)), 0.014f, 4)
            .Painted(Skin)
            + Shape.Sphere(0.045f, 6).At(0.1f, 0.26f, 0.14f).Painted(Spots).Glowing(0.5f);
        // The foot ends 0.2 + 0.042 below the joint, which the rig puts at 0.24, so the soles meet
        // the floor.
        var leg = Shape.Sweep(Outlines.Through(2, Vector3.Zero, new(0.09f, -0.06f, 0), new(0.11f, -0.2f, 0)), 0.032f, 5).Painted(Skin)
            + Shape.Ellipsoid(0.055f, 0.042f, 0.08f, 6).At(0.115f, -0.2f, 0.025f).Painted(0xF58A3C);
        var figure = new Figure(Rig)
            .On("Body", Shape.Ellipsoid(0.37f, 0.26f, 0.43f, 10).At(0, 0.38f, -0.1f).Painted(Skin))
            .OnBoth("Shell", Carapace(Shape.Of(half, Spot(22, 62, 13), Spot(24, 124, 15), Spot(56, 88, 13))))
            .On("Head", head + smile)
            .WithEyes(0.105f, iris: 0xF58A3C, lid: 0x9884D8)
            .OnBoth("Feeler", feeler.At(Rig["FeelerR"]));
        for (var pair = 0; pair < 3; pair++)
        {
            figure.OnBoth($"Leg{pair}", leg.At(Rig[$"Leg{pair}R"]));
        }

        return figure.ToMesh("Body");
    }
}
