namespace Vexley.Desktop;

/// <summary>Turns the real time between pictures into whole frames of the game.</summary>
internal sealed class FramePacer
{
    /// <summary>A machine that needs more than this per picture plays in slow motion instead of falling ever further behind.</summary>
    public const int MostFramesPerPicture = 6;

    /// <summary>In frames: a display this near to the game's rate is taken to match it, or jitter would drop and double frames.</summary>
    private const double Tolerance = 0.04;

    private double _owed;

    /// <summary>Where the picture falls between the last two frames, from 0 to 1.</summary>
    public float Progress => (float)_owed;

    /// <summary>How many frames to play before the next picture.</summary>
    public int Advance(double seconds)
    {
        var frames = seconds / Clock.FrameLength;
        _owed += Math.Min(Math.Abs(frames - 1) < Tolerance ? 1 : frames, MostFramesPerPicture);
        var due = (int)_owed;
        _owed -= due;
        return due;
    }
}
