namespace Vexley.Desktop;

/// <summary>
/// Trades sharpness for speed on a machine that draws too slowly to play on, and trades it back when there is clear room. It judges
/// a second's worth of pictures at a time by the slowest of them, leaving out the odd hitch.
/// </summary>
internal sealed class ResolutionGovernor
{
    /// <summary>Seconds that nearly every picture may take, for 30 pictures a second.</summary>
    public const double Budget = 0.033;

    /// <summary>The share of the pictures that may take longer than the budget.</summary>
    private const double Spared = 0.05;

    /// <summary>A step back up must look this far inside the budget.</summary>
    private const double Room = 0.9;

    /// <summary>
    /// How much of a picture's time is taken to grow with its pixels, when the governor reckons what a step back up would cost. The
    /// rest, such as placing corners and drawing the shadows and the widgets, does not change with the size. A guess that is too
    /// hopeful costs a second at the larger size, and makes the next try wait twice as long.
    /// </summary>
    private const double GrowsWithPixels = 0.5;

    /// <summary>Judgements in a row that must find room before a step back up: one at first, doubled by each step that fails.</summary>
    private const int MostPatience = 64;

    private static readonly float[] Steps = [1, 0.9f, 0.8f, 0.7f, 0.6f, 0.5f];

    private readonly double[] _times = new double[30];
    private readonly double[] _sorted = new double[30];
    private int _count;
    private int _step;
    private int _roomy;
    private int _patience = 1;

    /// <summary>Judgements since the last step up, or -1 when the last step was down.</summary>
    private int _held = -1;

    /// <summary>The share of the screen's width and height that the next picture is drawn at.</summary>
    public float Scale => Steps[_step];

    /// <summary>
    /// A new scene costs what it costs: the steps up that failed in the last one say nothing of it, and the next is tried as soon as
    /// there is room. The size stays as it was.
    /// </summary>
    public void Forget() => (_count, _roomy, _patience, _held) = (0, 0, 1, -1);

    /// <summary>Takes the time of one picture, and gives the share of the screen's width and height for the next.</summary>
    public float After(double seconds)
    {
        _times[_count++] = seconds;
        if (_count < _times.Length)
        {
            return Scale;
        }

        _count = 0;
        _times.CopyTo(_sorted, 0);
        Array.Sort(_sorted);
        var slow = _sorted[(int)Math.Ceiling((1 - Spared) * _sorted.Length) - 1];
        _held = _held < 0 ? _held : _held + 1;
        if (slow > Budget && _step < Steps.Length - 1)
        {
            // A step up that soon fails is tried again only after twice as long.
            _patience = _held is >= 0 and <= 2 ? Math.Min(2 * _patience, MostPatience) : _patience;
            (_step, _roomy, _held) = (_step + 1, 0, -1);
        }
        else if (_step > 0 && slow * Growth(Steps[_step - 1] / Steps[_step]) < Budget * Room)
        {
            _roomy++;
            (_step, _roomy, _held) = _roomy >= _patience ? (_step - 1, 0, 0) : (_step, _roomy, _held);
        }
        else
        {
            _roomy = 0;
        }

        // Long after a step up that held, a machine that was only briefly busy is trusted again.
        _patience = _held > 4 * MostPatience ? 1 : _patience;
        return Scale;

        static double Growth(double widthRatio) => 1 + GrowsWithPixels * (widthRatio * widthRatio - 1);
    }
}
