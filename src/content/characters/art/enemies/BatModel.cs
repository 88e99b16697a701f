/*
 * Makes the bat's characters, which share one rig and one skinned mesh. Build hands both to a new
 * CharacterModel with the bat's controller, and its first call has Model make the mesh, which is
 * then kept. Ball, tummy, eyes, ears and wings are placed from the rig's joints, so they follow
 * when a joint is moved there. Snout, smile, teeth and feet have positions of their own and must
 * be moved by hand.
 */
namespace Vexley.Content;

/// <summary>The bat's model: a ball 0.65 m across, its middle 0.4 m up, with wings too small for it.</summary>
public static class BatModel
{
    private const int Fur = 0x98A0D0;
    private const int Shade = 0x6064A0;
    private const int Membrane = 0xF078B4;

    private static readonly Rig Rig = new Rig()
        .Bone("Body", null, new(0, 0.4f, 0))
        .WithEyes("Body", new(0.118f, 0.48f, 0.225f))
        .Pair("Ear", "Body", new(0.16f, 0.62f, 0))
        .Pair("Wing", "Body", new(0.27f, 0.45f, -0.04f))
        .Pair("WingTip", "Wing", new(0.55f, 0.6f, -0.04f));

    private static Mesh Body => field ??= Model();

    public static CharacterModel Build(SceneObject parent) => new(parent, "Bat Model", Rig, Body, CritterAnimator.Bat);

    private static Mesh Model()
    {
        var ball = Shape.Sphere(0.32f, 14).At(Rig["Body"]).Graded(Shade, Fur);
        // At a radius of 0.326 against the ball's 0.32, the patch lies 6 mm outside the fur
        // instead of being hidden in it.
        var tummy = Eyes.Spot(0.326f, 36, 12).Turned(42, 0, 0).At(Rig["Body"]).Painted(0xD8D4EC);
        var snout = Shape.Ellipsoid(0.05f, 0.034f, 0.035f, 8).At(0, 0.385f, 0.325f).Painted(Membrane);
        var smile = Eyes.Line(Outlines.Through(2, new(-0.11f, 0.345f, 0.296f), new(0, 0.31f, 0.31f), new(0.11f, 0.345f, 0.296f)), 0.013f);
        var tooth = Shape.Cone(0.024f, 0.06f, 5).Scaled(1, -1, 0.6f).At(0.055f, 0.318f, 0.31f).Glowing(0.4f);
        // The middle is as high as half the foot, 0.07, so the sole just touches y = 0.
        var foot = Shape.Ellipsoid(0.04f, 0.07f, 0.04f, 6).At(0.1f, 0.07f, 0).Painted(Membrane);
        var ear = Shape.Cone(0.115f, 0.3f, 8).Scaled(1, 1, 0.5f).Painted(Fur)
            + Shape.Cone(0.07f, 0.21f, 6).Scaled(1, 1, 0.4f).At(0, 0.02f, 0.04f).Painted(Membrane);
        // Drawn in the model's x and y at z = 0, so only the shoulder's x and y are taken off
        // before the turn. That puts the joint at the origin, where turning leaves it in place.
        Vector2[] sail =
        [
            new(0.25f, 0.46f), new(0.55f, 0.62f), new(0.92f, 0.45f), new(0.77f, 0.41f), new(0.71f, 0.26f), new(0.59f, 0.34f),
            new(0.48f, 0.21f), new(0.38f, 0.31f), new(0.25f, 0.26f),
        ];
        var wing = Shape.Extrude(sail, 0.03f).Painted(Membrane)
            + Shape.Sweep([.. sail[..3].Select(point => new Vector3(point, 0))], t => 0.04f - 0.022f * t, 5).Painted(Shade);

        // Swept back and tipped, so that the wings also show from the side.
        var shoulder = Rig["WingR"];
        return new Figure(Rig)
            .On("Body", Shape.Of(ball, tummy, snout, smile, tooth.Paired(), foot.Paired()))
            .WithEyes(0.112f, iris: 0xF5D03C, lid: Fur)
            .OnBoth("Ear", ear.Turned(0, 25, -20).At(Rig["EarR"]))
            .AlongBoth(["Wing", "WingTip"], 0.12f, wing.At(-shoulder with { Z = 0 }).Turned(-25, 18, 0).At(shoulder))
            .ToMesh("Body");
    }
}
