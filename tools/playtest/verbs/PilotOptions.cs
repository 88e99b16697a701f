namespace Vexley.Playtest;

/// <summary>Who plays: <c>--pilot ordinary|child|tired|careless</c>, and the seed of the game's chance and of the child's roughness, <c>--seed N</c>.</summary>
public static class PilotOptions
{
    public static (Manner Manner, int Seed) Read(Arguments arguments)
    {
        var manner = arguments.Choice("--pilot", Manner.Ordinary);
        var seed = arguments.Number("--seed", 1);
        return seed == MathF.Floor(seed) ? (manner, (int)seed) : throw new UsageException("--seed needs a whole number.");
    }
}
