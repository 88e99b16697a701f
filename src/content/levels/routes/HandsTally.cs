namespace Vexley.Content;

/// <summary>
/// What a child's hands did in one level, counted so that a playtest can show that they kept to their figures: how the presses of
/// jump were let go, how each drawn lag was met, how soon things were answered after they were first seen, and how old the sights
/// were that the child went by.
/// </summary>
public sealed class HandsTally
{
    private readonly SortedDictionary<string, Reaction> _reactions = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, int> _uncued = new(StringComparer.Ordinal);

    /// <summary>Presses of jump that the child let go of by himself.</summary>
    public int LetGo { get; private set; }

    /// <summary>Of those, the ones let go of while the jump was still rising and still carried higher by the button.</summary>
    public int LetGoRising { get; private set; }

    /// <summary>Of those, the ones that had come down on something before they were let go of.</summary>
    public int LetGoLanded { get; private set; }

    /// <summary>Draws of an early press that were pressed early.</summary>
    public int EarlyPressed { get; private set; }

    /// <summary>Draws of an early press that were pressed late instead, where the moment could not be told in advance.</summary>
    public int EarlyMadeLate { get; private set; }

    public int LatePressed { get; private set; }

    /// <summary>Frames in which something was taken in as it was less than the reaction delay before.</summary>
    public int YoungSights { get; private set; }

    /// <summary>The least seconds from first seeing something to answering it, by the leg in which it was answered.</summary>
    public IReadOnlyDictionary<string, Reaction> Reactions => _reactions;

    /// <summary>Presses of jump that no <see cref="JumpCue"/> timed, by leg.</summary>
    public IReadOnlyDictionary<string, int> Uncued => _uncued;

    public void CountLetGo(bool isRising, bool hasLanded)
    {
        LetGo++;
        LetGoRising += isRising ? 1 : 0;
        LetGoLanded += hasLanded ? 1 : 0;
    }

    public void CountPress(float lag, bool wasEarly)
    {
        if (lag >= 0)
        {
            LatePressed++;
        }
        else if (wasEarly)
        {
            EarlyPressed++;
        }
        else
        {
            EarlyMadeLate++;
        }
    }

    public void CountYoungSight() => YoungSights++;

    public void CountUncued(string leg) => _uncued[KindOf(leg)] = _uncued.GetValueOrDefault(KindOf(leg)) + 1;

    /// <param name="seconds">From the moment that what was answered was first there to the answer.</param>
    /// <param name="delay">The reaction delay of the hands.</param>
    public void CountReaction(string leg, float seconds, float delay)
    {
        leg = KindOf(leg);
        var was = _reactions.GetValueOrDefault(leg, new Reaction(0, float.PositiveInfinity, 0));

        // A frame's rounding is not an answer that came too soon.
        var isSooner = seconds < delay - (Clock.FrameLength / 2);
        _reactions[leg] = new Reaction(was.Count + 1, MathF.Min(was.Least, seconds), was.Sooner + (isSooner ? 1 : 0));
    }

    /// <summary>Lines for a playtest to print.</summary>
    public IEnumerable<string> Lines()
    {
        yield return $"let go while rising {LetGoRising}/{LetGo} ({LetGoLanded} landed first); early draws pressed early {EarlyPressed}, "
            + $"made late {EarlyMadeLate}; late draws {LatePressed}; young sights {YoungSights} frames";
        var uncued = _uncued.Count == 0 ? "none" : string.Join(", ", _uncued.Select(leg => $"{leg.Key} {leg.Value}"));
        yield return $"presses of jump that no cue timed: {uncued}";
        foreach (var (leg, reaction) in _reactions)
        {
            yield return $"answered '{leg}' {reaction.Count} times, soonest {reaction.Least:0.000} s, sooner than the delay {reaction.Sooner}";
        }
    }

    /// <summary>What a leg does, without where or to what: "collect Gift_11 near (2, 3)" is "collect".</summary>
    private static string KindOf(string leg)
    {
        var at = leg.IndexOf(": ", StringComparison.Ordinal);
        var (doing, what) = at < 0 ? (leg, "") : (leg[..at], leg[at..]);
        return string.Join(' ', doing.Split(' ').TakeWhile(word => word != "near" && !word.Any(char.IsDigit) && !word.Contains('_'))) + what;
    }

    /// <param name="Sooner">How many answers came sooner than the reaction delay.</param>
    public readonly record struct Reaction(int Count, float Least, int Sooner);
}
