namespace Vexley.Content;

/// <summary>A root, in semitones above C, and the semitones of the chord's notes above that.</summary>
public sealed record Chord(int Root, int[] Steps)
{
    /// <summary>The root (1), third (3), fifth (5), octave (8) or tenth (10), with the root as low as it can be from a key up.</summary>
    public int Degree(int degree, int lowestKey) => AtOrAbove(Root, lowestKey) + degree switch
    {
        3 => Steps[1],
        5 => Steps[2],
        8 => 12,
        10 => 12 + Steps[1],
        _ => 0,
    };

    /// <summary>All the notes within the octave from a key up, so that one chord moves to the next by small steps.</summary>
    public IEnumerable<int> Close(int lowestKey) => Steps.Select(step => AtOrAbove(Root + step, lowestKey));

    private static int AtOrAbove(int semitone, int lowestKey) => lowestKey + ((semitone - lowestKey) % 12 + 12) % 12;
}
