/// <summary>Scales its object by the shape of the screen.</summary>
public sealed class ScaleByAspect : Component
{
    /// <summary>An aspect ratio x : y, and in z the scale wanted at that ratio.</summary>
    internal Vector3 AspectA;
    internal Vector3 AspectB;

    /// <summary>Where the screen's ratio lies between two others: 0 at the first, 1 at the second, and not clamped.</summary>
    public static float CalculateAspectPercentage(Vector2 ratio_a, Vector2 ratio_b)
    {
        var (a, b) = (ratio_a.X / ratio_a.Y, ratio_b.X / ratio_b.Y);
        return a == b ? 0 : (Screen.Aspect - a) / (b - a);
    }

    protected override void OnCreate() => Rescale();

    protected override void OnFrame() => Rescale();

    private void Rescale() =>
        Transform.LocalScale =
            new Vector3(Maths.Blend(AspectA.Z, AspectB.Z, CalculateAspectPercentage(AspectA.AsVector2(), AspectB.AsVector2())));
}
