/*
 * Builds the checkpoint and the finish gate from shared shapes, and the sunburst that also shines
 * behind jigsaw pieces. A checkpoint's root carries the trigger box and the logic, while the
 * frame, bell and rays are children set back behind the lane. The finish gate gets a lamp and rays
 * but no collider or trigger here, so it is scenery and does not notice the hero.
 */
namespace Vexley.Content;

/// <summary>The markers along a level: the checkpoint's bell and the lantern gate at the end.</summary>
public static class Checkpoints
{
    /// <summary>How high a checkpoint notices the hero: above a jetpack's leap, and below the next storey of a tower.</summary>
    private const float Height = 10;

    private const int Timber = 0xF4C478;
    private const int Brass = 0xF2B93B;
    private const int Ribbon = 0xE8434F;

    /// <summary>
    /// The gate's seven lanterns take these in turn, so the sixth and seventh repeat the first two.
    /// </summary>
    private static readonly int[] Festive = [0xE8434F, 0xFFC93C, 0x2EC4C9, 0xFF8FBF, 0x3DBE7A];

    /// <summary>A flat sunburst that fades towards its points.</summary>
    public static Shape Rays(float radius, int rgb) => Shape.Patch(1, 24, (row, column) => new Vertex(
        Quaternion.FromDegrees(0, 0, 15 * column) * Vector3.Up * row * radius * (column % 2 == 0 ? 1 : 0.62f),
        Vector3.Back,
        Colour.Hex(rgb, row == 0 ? 0.75f : 0)));

    /// <param name="heading">The way, 1 or -1 along x, that the hero faces when he comes back here.</param>
    public static CheckPoint AddCheckpoint(this SceneObject parent, string name, Vector3 ground, int heading)
    {
        // The root floats 0.05 above the ground, and the frame below is lowered by the same amount
        // to stand on it. Change both together.
        var root = parent.AddChild(name, ground + Vector3.Up * 0.05f);
        // A heading of -1 mirrors all the children, so the checkpoint faces the other way. It must
        // be 1 or -1: 0 would flatten everything.
        root.Transform.LocalScale = new Vector3(heading, 1, 1);
        root.Layer = Layers.Area;
        root.Add<BoxCollider>(box => (box.Centre, box.Size, box.IsTrigger) = (Vector3.Up * Height / 2, new Vector3(1, Height, 5), true));
        // The trigger holds its function as text; nameof keeps that text right when the method is
        // renamed.
        root.Add<TriggerGameManager>(trigger => (trigger.function, trigger.onceThis) = (nameof(trigger.CheckPointByName), true));

        var frame = root.AddChild("Base", new Vector3(0, -0.05f, 1.2f));
        frame.Show(Models.Shared("Checkpoint", BellFrame), Models.Outlined);
        var bell = frame.AddChild("Bell", Vector3.Up * 2.55f);
        bell.Show(Models.Shared("Bell", Bell), Models.Outlined);
        var glow = root.AddModel(Models.Shared("Bell Rays", () => Rays(0.65f, 0xFFD978)), new Vector3(0, 2.1f, 1.7f), Scenery.Beam);
        // Doubles the sunburst's radius of 0.65 to 1.3. The checkpoint is handed this same
        // transform as its glow.
        glow.Transform.LocalScale = new Vector3(2);
        return root.Add<CheckPoint>(checkpoint =>
        {
            (checkpoint.glowTransform, checkpoint.checkpointSFX) = (glow.Transform, Sfx.Checkpoint);
            checkpoint.confetti = root.AddConfetti(new Vector3(0, 2.4f, 1), count: 50);
        });
    }

    /// <summary>An arch of paper lanterns with a post box under it, just behind the lane.</summary>
    public static void AddFinishGate(this SceneObject parent, Vector3 ground)
    {
        var gate = parent.AddModel(Models.Shared("Finish Gate", FinishGate), ground + Vector3.Forward * 1.3f, Models.Outlined);
        // The gate stands 1.3 behind the given point, so 1.5 forward puts the lamp 0.2 in front of
        // that point, where it lights the side that the player sees.
        gate.AddChild("Lamp", new Vector3(0, 3, -1.5f)).Add<Light>(lamp => lamp.Range = 8);
        gate.AddModel(Models.Shared("Gate Rays", () => Rays(2.2f, 0xFFD978)), new Vector3(0, 4.9f, 0.3f), Scenery.Beam);
    }

    /// <summary>
    /// Only the right half is drawn, and Paired mirrors it. The post's curve ends at x = 0, so the
    /// two halves meet at the top, 2.75 up.
    /// </summary>
    private static Shape BellFrame() => Shape.Of(
        Shape.Sweep(Outlines.Through(3, new(-0.62f, 0, 0), new(-0.68f, 1.8f, 0), new(-0.45f, 2.55f, 0), new(0, 2.75f, 0)), 0.12f, 6)
            .Paired().Painted(Timber),
        Shape.Cylinder(0.22f, 0.25f, 8, 0.06f).At(0.62f, 0, 0).Paired().Painted(0x7C7FA8),
        Shape.Torus(0.14f, 0.05f, 8, 4).At(0.66f, 0.7f, 0).Row(3, Vector3.Up * 0.4f).Paired().Painted(0x3DBE7A),
        Shape.Ellipsoid(0.22f, 0.1f, 0.08f, 6).At(0.2f, 0, 0).Turned(0, 0, 20).Paired().At(0, 2.85f, -0.08f).Painted(0x3DBE7A),
        Shape.Sphere(0.09f, 6).At(0, 2.85f, -0.14f).Painted(Ribbon)).Glowing(0.45f);

    /// <summary>
    /// The origin is where the bell hangs, with the body below it, so turning the object swings it
    /// from the top. The ribbon rises 0.2 from there, from 2.55 on the frame up to the beam at
    /// 2.75.
    /// </summary>
    private static Shape Bell() => Shape.Of(
        Shape.Lathe([new(0, -0.62f), new(0.42f, -0.72f), new(0.4f, -0.63f), new(0.29f, -0.48f),
            new(0.24f, -0.2f), new(0.14f, -0.05f), new(0, 0)]).Painted(Brass),
        Shape.Cylinder(0.04f, 0.2f, 5).Painted(Ribbon),
        Shape.Sphere(0.09f, 6).At(0, -0.76f, 0).Painted(0xB9772A)).Glowing(0.25f);

    private static Shape FinishGate()
    {
        var crown = Outlines.Arc(new Vector2(0, 2.2f), 2.2f, 0, 180, 10).Select(point => new Vector3(point, 0));
        // Runs from the right foot over a half circle, whose top is at 4.4, to the left foot. The
        // lanterns hang from points 3 to 9 of this list, so another number of steps in the arc
        // would move them off the middle, and fewer than ten points in all would fail.
        Vector3[] arch = [new(2.2f, 0, 0), .. crown, new(-2.2f, 0, 0)];
        return Shape.Of(
            Shape.Sweep(arch, 0.16f, 6).Painted(Timber),
            Shape.Cylinder(0.36f, 0.4f, 8, 0.08f).At(2.2f, 0, 0).Paired().Painted(0x7C7FA8),
            Shape.Repeat(7, i => Lantern(Festive[i % Festive.Length]).At(arch[i + 3] + new Vector3(0, -0.45f, -0.2f))),
            Shape.Extrude(Outlines.Star(0.6f, 0.28f), 0.2f, 0.05f).At(0, 4.9f, 0).Painted(Brass).Glowing(0.8f),
            Shape.Extrude(Outlines.Arch(1, 1.7f), 0.8f, 0.08f).At(0, 0, 0.2f).Painted(Ribbon),
            Shape.Box(0.6f, 0.12f, 0.1f).At(0, 1.2f, -0.18f).Painted(0x3A2140),
            Shape.Extrude(Outlines.Heart(0.36f), 0.06f).At(0, 0.7f, -0.21f).Painted(Brass));

        // The brass core is 0.48 tall and the paper 0.4, so it shows 0.04 above and below as caps.
        static Shape Lantern(int rgb) => Shape.Ellipsoid(0.24f, 0.2f, 0.24f, 8).Painted(rgb).Glowing()
            + Shape.Cylinder(0.09f, 0.48f, 6).At(0, -0.24f, 0).Painted(Brass);
    }
}
