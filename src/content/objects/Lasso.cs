/*
 * Builds the hero's lasso as one grappling hook on a child of the hero, with its head, coil, rope
 * chains and hands wired in. Add makes the two visuals first, because RopeRig.Build pins the
 * rope's top to the head, and then fills in the hook's own fields. Cane and Coil model the two
 * visuals, which are shared under fixed names.
 */
namespace Vexley.Content;

/// <summary>The hero's lasso: a candy cane on a striped cord.</summary>
public static class Lasso
{
    /// <summary>Metres from the hand that it reaches.</summary>
    public const float Length = 8.5f;

    private static readonly Material Cord = RopeRig.Twisted("Lasso", ObjectPaint.Red, 0xFFFFFF);

    /// <summary>Adds it to the hero. His actor must run it after everything that moves or turns him.</summary>
    public static GrapplingHook Add(SceneObject hero, Body body, Transform primaryHand, Transform secondaryHand)
    {
        var root = hero.AddChild("Lasso", Vector3.Up);
        var head = root.AddModel(Models.Shared("Candy Cane", Cane), material: Models.Outlined).Transform;
        var coil = root.AddModel(Models.Shared("Lasso Coil", Coil), material: Models.Outlined).Transform;
        return root.Add<GrapplingHook>(hook =>
        {
            // The chains are given no material here; the hook carries Cord in _ropeMaterial
            // instead.
            RopeRig.Build(hook, head, Length, null, width: 0.08f);
            (hook._hookPoint, hook._hookPointScaleEasing) = (head, PopsUp(head));
            (hook._throwPoint, hook._throwPointScaleEasing) = (coil, PopsUp(coil));
            (hook._primaryHand, hook._secondaryHand, hook._rootRigidBody) = (primaryHand, secondaryHand, body);
            (hook._throwSpeed, hook._hookOffset, hook._ropeMaterial) = (42, 0.75f, Cord);
        });

        // Both easings sit on the root and not on the visual they scale, so each must be told its
        // transform.
        ScaleEasing PopsUp(Transform visual) => root.Add<ScaleEasing>(easing =>
            (easing._transform, easing._visibleScale, easing._showDuration, easing._hideDuration) = (visual, Vector3.One, 0.1f, 0.18f));
    }

    private static Shape Cane()
    {
        // The arc is drawn flat, then stood up in the YZ plane. Its start at -90 degrees is (0.5,
        // 0), which becomes z = 0.5, one step of 0.1 past the shaft's last point.
        var crook = Outlines.Arc(new Vector2(0.5f, 0.19f), 0.19f, -90, 115, 9).Select(point => new Vector3(0, point.Y, point.X));
        Vector3[] path = [.. Enumerable.Range(0, 5).Select(i => new Vector3(0, 0, i * 0.1f)), .. crook];
        return Shape.Repeat(path.Length - 1, i =>
            Shape.Rod(path[i], path[i + 1], 0.07f, 8).Painted(i % 2 == 0 ? ObjectPaint.Red : 0xFFFFFF))
            + Shape.Sphere(0.07f, 8).At(path[^1]).Painted(0xFFFFFF);
    }

    private static Shape Coil() =>
        Shape.Repeat(3, i => Shape.Torus(0.15f, 0.035f, 12).Turned(0, 0, 80 + (i * 10)).At(i * 0.04f, -0.14f, 0)
            .Painted(i == 1 ? 0xFFFFFF : ObjectPaint.Red));
}
