namespace Engine.Graphics;

/// <summary>The outline of a particle.</summary>
public enum SpeckShape
{
    /// <summary>A spot that fades towards its edge.</summary>
    Glow,
    Disc,

    /// <summary>A little cloud.</summary>
    Puff,
    Ring,
    Confetti,
    Star,
    Sparkle,
    Flake,
    Heart,
}
