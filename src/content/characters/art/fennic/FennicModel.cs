/*
 * Builds the dog's rig and body mesh, and creates his model with a controller. `Trunk` starts the
 * figure with body, legs and tail, and `WithHead` adds the head to that same figure; the finished
 * mesh is built once and used by each dog. Many shapes take their places from `Rig`, and the rest
 * are written in the same model-space coordinates, so moving a bone means checking the shapes
 * around it. Legs and ears are modelled on the right and mirrored.
 */
namespace Vexley.Content;

/// <summary>The dog's model: knee-high, and as tall again in ears.</summary>
public sealed class FennicModel : CharacterModel
{
    private const int Apricot = 0xF5A55A;
    private const int Russet = 0xD97A3C;
    private const int Cream = 0xFFF0D4;
    private const int Pink = 0xF58F9B;

    /// <summary>
    /// "Root" lies on the ground, so that squashing keeps his feet down, while "Spin" sits in the
    /// middle of the body, so that somersaults turn about it. The clips use these names.
    /// </summary>
    private static readonly Rig Rig = new Rig()
        .Bone("Root", null, Vector3.Zero)
        .Bone("Spin", "Root", new(0, 0.36f, 0))
        .Bone("Hips", "Spin", new(0, 0.33f, -0.16f))
        .Bone("Chest", "Hips", new(0, 0.33f, 0.02f))
        .Bone("Head", "Chest", new(0, 0.45f, 0.2f))
        .WithEyes("Head", new(0.094f, 0.612f, 0.362f))
        .Bone("Jaw", "Head", new(0, 0.495f, 0.36f))
        .Bone("Tongue", "Jaw", new(0, 0.485f, 0.42f))
        .Pair("Ear", "Head", new(0.12f, 0.69f, 0.23f))
        .Pair("ForeLeg", "Chest", new(0.085f, 0.3f, 0.13f))
        .Pair("ForePaw", "ForeLeg", new(0.085f, 0.15f, 0.13f))
        .Pair("HindLeg", "Hips", new(0.1f, 0.3f, -0.18f))
        .Pair("HindPaw", "HindLeg", new(0.1f, 0.15f, -0.2f))
        .Chain("Tail", "Hips", new(0, 0.38f, -0.26f), new(0, 0.43f, -0.41f), new(0, 0.53f, -0.54f), new(0, 0.7f, -0.62f));

    /// <summary>
    /// The clips turn only "Tail0"; the bone chain is given all the tail bones, with its own
    /// stiffness and drag.
    /// </summary>
    private FennicModel(SceneObject parent, AnimatorController controller)
        : base(parent, "Fennic Model", Rig, Body, controller) =>
        Object.Add<BoneChain>(tail => (tail.Bones, tail.Stiffness, tail.Drag) = (Chain("Tail"), 380, 3));

    private static Mesh Body => field ??= WithHead(Trunk()).ToMesh("Body");

    /// <summary>
    /// Without a controller he gets `FennicAnimator.Platform`, the one for walking about.
    /// </summary>
    public static FennicModel Build(SceneObject parent, AnimatorController? controller = null) =>
        new(parent, controller ?? FennicAnimator.Platform);

    private static Figure Trunk()
    {
        // The capsule starts at its origin, so once laid along z it reaches from -0.31 to 0.27.
        // The belly is cream where the normal's y is -0.75 or less, and shades to apricot by -0.2.
        var trunk = Shape.Capsule(0.145f, 0.58f, 12).Turned(90, 0, 0).At(0, 0.335f, -0.31f)
            .Painted(vertex => Colour.Blend(Colour.Hex(Cream), Colour.Hex(Apricot), Maths.Fraction(-0.75f, -0.2f, vertex.Normal.Y)));
        var ruff = Shape.Ellipsoid(0.125f, 0.135f, 0.11f, 10).At(0, 0.34f, 0.2f).Painted(Cream);
        var collar = Shape.Torus(0.122f, 0.026f, 12, 5).Turned(32, 0, 0).At(0, 0.425f, 0.195f).Painted(0x1FB0A8)
            + Shape.Extrude(Outlines.Cog(0.042f, 0.012f, 6), 0.016f).At(0, 0.325f, 0.318f).Painted(VexleyShapes.Brass);
        var paw = Shape.Ellipsoid(0.056f, 0.042f, 0.072f, 8).Painted(Cream);
        // The radius is 0.03 at the root, about 0.11 halfway and about 0.004 at the tip. The
        // factor 3.1 stays just below pi, which keeps the sine, and so the radius, above zero.
        var brush = Shape.Sweep(
            Outlines.Through(3, Rig["Tail0"], Rig["Tail1"], Rig["Tail2"], Rig["Tail3"]),
            t => 0.03f * (1 - t) + 0.1f * MathF.Sin(MathF.Pow(t, 1.15f) * 3.1f),
            8);
        // The tail is bound to its first three bones only; "Tail3" marks where the brush ends.
        return new Figure(Rig)
            .Along(["Hips", "Chest"], 0.1f, trunk)
            .On("Chest", ruff + collar)
            .AlongBoth(["ForeLeg", "ForePaw"], 0.05f, Leg("ForeLegR", "ForePawR", 0.056f) + paw.At(0.085f, 0.038f, 0.15f))
            .AlongBoth(["HindLeg", "HindPaw"], 0.05f, Leg("HindLegR", "HindPawR", 0.06f) + paw.At(0.1f, 0.038f, -0.18f))
            .OnBoth("HindLeg", Shape.Ellipsoid(0.065f, 0.105f, 0.1f, 8).At(0.1f, 0.275f, -0.18f).Painted(Apricot))
            .Along(["Tail0", "Tail1", "Tail2"], 0.07f,
                brush.Painted(vertex => Colour.Hex(vertex.Uv.Y > 0.7f ? Cream : vertex.Uv.Y > 0.3f ? Russet : Apricot)));
    }

    /// <summary>
    /// The foot is put straight below the knee, at y = 0.04, so moving the knee bone moves it too.
    /// The leg thins by 0.018 on the way down, for a foreleg from 0.056 to 0.038.
    /// </summary>
    private static Shape Leg(string top, string knee, float thickness) =>
        Shape.Sweep(Outlines.Through(2, Rig[top], Rig[knee], Rig[knee] with { Y = 0.04f }), t => thickness - 0.018f * t, 7)
            .Graded(Cream, Apricot);

    private static Figure WithHead(Figure figure)
    {
        var skull = Shape.Ellipsoid(0.2f, 0.17f, 0.17f, 16).At(0, 0.585f, 0.26f).Painted(Apricot);
        // The bend scales the height by 1 - 4x: half as high at the outer end, x = 0.125, and one
        // and a half times as high at the inner end, beside the snout.
        var cheek = Shape.Ellipsoid(0.125f, 0.072f, 0.1f, 10).Bent(p => p with { Y = p.Y * (1 - p.X * 4) }).Turned(0, 22, -6)
            .At(0.125f, 0.52f, 0.305f);
        var snout = Shape.Ellipsoid(0.078f, 0.052f, 0.115f, 10).At(0, 0.53f, 0.41f);
        var nose = Shape.Ellipsoid(0.032f, 0.024f, 0.024f, 8).At(0, 0.55f, 0.518f).Painted(Eyes.Ink);
        var brow = Shape.Ellipsoid(0.026f, 0.015f, 0.012f, 6).Turned(-35, 20, 0).At(0.075f, 0.712f, 0.348f);
        // The upward side has a dark colour of its own, which shows when the jaw drops.
        var jaw = Shape.Ellipsoid(0.058f, 0.026f, 0.085f, 8).At(0, 0.482f, 0.405f)
            .Painted(vertex => Colour.Hex(vertex.Normal.Y > 0.6f ? 0x8A2A48 : Cream));

        // A leaf, wide low down and pointed at the tip.
        static Shape Leaf(float width, float height, float depth) =>
            Shape.Ellipsoid(width, height, depth, 10).Bent(p => p with { X = p.X * (1 - 0.45f * p.Y / height), Y = p.Y + height });
        // The inner leaf is thinner but set forward by 0.024, so its front reaches 0.05 against
        // the outer leaf's 0.04 and isn't buried in it.
        var ear = Leaf(0.125f, 0.24f, 0.04f).Graded(Apricot, Russet)
            + Leaf(0.082f, 0.175f, 0.026f).Graded(Cream, Pink).At(0, 0.05f, 0.024f);
        // The ear is sunk by 0.05 and turned while still at the origin, and only then moved to its
        // bone, so that it leans about the point where it will pivot and its base stays in the
        // skull.
        return figure
            .On("Head", Shape.Of(skull, (cheek.Paired() + snout + brow.Paired()).Painted(Cream), nose))
            .WithEyes(0.072f, iris: 0x9A5424, lid: Apricot, irisDegrees: 50, splay: 11)
            .On("Jaw", jaw)
            .On("Tongue", Shape.Ellipsoid(0.032f, 0.011f, 0.052f, 6).At(0, 0.5f, 0.43f).Painted(0xF2607E))
            .OnBoth("Ear", ear.At(0, -0.05f, 0).Turned(0, 32, 0).Turned(-6, 0, -27).At(Rig["EarR"]));
    }
}
