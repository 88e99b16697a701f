namespace Vexley.Content;

/// <summary>
/// How fast the characters go and the most that each move clears, in metres. Heights are from floor to floor, gaps from edge to
/// edge on the level. These are limits for a perfect player: build to <see cref="Comfortable"/> of them, and keep something out
/// of reach by going a tenth beyond them. The dog runs and jumps as the hero does, but holds no wall, rope or edge.
/// </summary>
public static class Reach
{
    /// <summary>The share of a limit that a child manages with ease.</summary>
    public const float Comfortable = 0.8f;

    public const float WalkSpeed = 2.5f;
    public const float RunSpeed = 6;
    public const float SprintSpeed = 8.5f;

    public const float HeroHeight = 1.8f;
    public const float HeroRadius = 0.36f;
    public const float DogHeight = 0.7f;
    public const float DogRadius = 0.3f;

    /// <summary>Walked up without a jump.</summary>
    public const float StepHeight = 0.4f;

    public const float TappedJumpHeight = 1.2f;
    public const float JumpHeight = 2.4f;
    public const float DoubleJumpHeight = 3.8f;

    /// <summary>Fully charged. A double jump can be added at the top.</summary>
    public const float JetpackHeight = 7;

    /// <summary>Seconds of charge for <see cref="JetpackHeight"/>.</summary>
    public const float JetpackCharge = 0.85f;

    /// <summary>How far above the feet an edge can be caught, on top of any jump.</summary>
    public const float EdgeCatch = 2.1f;

    /// <summary>The highest wall whose edge is caught from a single jump.</summary>
    public const float EdgeClimbHeight = JumpHeight + EdgeCatch;

    // Catching the far edge adds up to a metre to each.
    public const float JumpGap = 5.4f;
    public const float SprintJumpGap = 7.5f;

    /// <summary>With the second jump at the top of the first. Leaving it until the last moment adds a metre.</summary>
    public const float DoubleJumpGap = 8.2f;
    public const float JetpackGap = 8.5f;

    /// <summary>The width between two sticky walls at which wall jumps climb best.</summary>
    public const float WallJumpShaft = 3;

    /// <summary>The height gained with each kick across such a shaft.</summary>
    public const float WallJumpRise = 2.2f;

    /// <summary>The rise of the bounce off an enemy.</summary>
    public const float StompHeight = 2.2f;
}
