/*
 * Builds a closed present whose lid is a child of its box, with a confetti source next to them
 * under the same parent. The constructor sets box and lid wriggling; Burst later stops that, fires
 * the confetti and throws the lid.
 */
namespace Vexley.Content;

/// <summary>The big present that Fennic has got himself shut in. Its lid flies off when he comes out.</summary>
internal sealed class WrigglingPresent
{
    private const int Paper = 0xE8434F;
    private const int Ribbon = 0xFFC93C;

    private readonly SceneObject _box;
    private readonly SceneObject _lid;
    private readonly ParticleSystem _confetti;

    public WrigglingPresent(SceneObject parent, Vector3 ground)
    {
        _box = parent.AddModel(Models.Shared("Fennic's Box", Box), ground, Models.Outlined).Rocking(5, 0.35f);
        _lid = _box.AddModel(Models.Shared("Fennic's Lid", Lid), Vector3.Up, Models.Outlined).Sliding(0, 0.05f, 0.5f);
        _confetti = parent.AddConfetti(ground + Vector3.Up, count: 60);
    }

    public void Burst()
    {
        // Box and lid must stop wriggling first, or that motion would compete with the tween. The
        // box is then set upright because the lid's path is local to it, and a tilted box would
        // tilt the arc.
        _box.Require<Flourish>().Enabled = _lid.Require<Flourish>().Enabled = false;
        _box.Transform.LocalRotation = Quaternion.Identity;
        _confetti.Play();

        // Up, over, and down against the side of the box.
        var lid = _lid.Transform;
        // The lid's height is 1 at t = 0, 2.775 at 0.5 and 0.55 at 1, as x passes the box's
        // half-width of 0.6. The curve is already in the formula, so the easing stays linear.
        Tween.Of(lid, 0.8f, t => lid.SetLocal(
            new Vector3(t, 1 + 8 * t * (1 - t) - 0.45f * t, 0.2f * t), Quaternion.FromDegrees(0, 0, -420 * t), Vector3.One))
                .Eased(Ease.Linear);
    }

    private static Shape Box() => Shape.Of(
        Chunk(1.2f, 1, 1.2f, Paper),
        Slab(1.04f, 1.01f, 1.04f, Joinery.Soot),
        Slab(0.24f, 0.98f, 0.04f, Ribbon).At(0, 0, 0.6f).Ring(4));

    private static Shape Lid() => Shape.Of(
        Chunk(1.34f, 0.24f, 1.34f, Paper),
        Slab(0.24f, 0.26f, 1.37f, Ribbon).Ring(4),
        Shape.Torus(0.2f, 0.07f, 10).Turned(90, 0, 0).At(0.24f, 0.42f, 0).Paired().Painted(Ribbon)).At(0, -0.06f, 0);
}
