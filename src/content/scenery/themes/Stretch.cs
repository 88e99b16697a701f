namespace Vexley.Content;

/// <summary>A side-view level to be dressed. Its lane runs along x, from z = -1.5 to 1.5, and is watched from -z.</summary>
/// <param name="Ground">The lowest height at which the player can stand, or null over a pit.</param>
public sealed record Stretch(float From, float To, Func<float, float?> Ground)
{
    public int Seed { get; init; }

    /// <summary>Large props that stand behind the lane at given places, with the view of them kept open.</summary>
    public IReadOnlyList<(float X, Prop Prop)> Landmarks { get; init; } = [];

    /// <summary>Lengths that the level dresses for itself: no props stand next to the lane there.</summary>
    public IReadOnlyList<(float From, float To)> Bare { get; init; } = [];

    /// <summary>Whether the ground there is the theme's own, and not something built or frozen on which nothing would grow.</summary>
    public Func<float, bool> IsNative { get; init; } = _ => true;

    /// <summary>The highest height at which the player can stand, where that is above the ground. A cave's roof stays over it.</summary>
    public Func<float, float?>? Summit { get; init; }
}
