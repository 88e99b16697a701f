namespace Engine.UI;

/// <summary>Scales the screen canvas beside it with the window, as a design made for one resolution.</summary>
public sealed class CanvasScaling : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);

    /// <summary>0 keeps the reference width across the screen, 1 the reference height, and values between blend the two.</summary>
    public float Match { get; set; } = 1;

    /// <summary>The canvas shrinks rather than become narrower than this many units.</summary>
    public float MinimumWidth { get; set; }

    internal float FactorFor(Vector2 screen)
    {
        var ratio = Vector2.Max(screen, Vector2.One) / ReferenceResolution;
        var factor = MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        return MathF.Min(factor, MathF.Max(screen.X, 1) / MinimumWidth);
    }
}
