namespace Vexley.Desktop;

/// <summary>Trades sharpness for speed on a machine that draws too slowly to play on, and trades it back when it can.</summary>
internal sealed class ResolutionGovernor
{
    // Seconds per picture. They are further apart than one step changes the time, so that it does not see-saw.
    private const double TooSlow = 1.0 / 20;
    private const double Comfortable = 1.0 / 36;

    private static readonly float[] Steps = [1, 0.8f, 0.65f, 0.5f];

    private readonly double[] _times = new double[24];
    private int _count;
    private int _step;

    /// <summary>Takes the time of one picture, and gives the share of the screen's width and height for the next.</summary>
    public float After(double seconds)
    {
        _times[_count++] = seconds;
        if (_count == _times.Length)
        {
            _count = 0;
            Array.Sort(_times);
            var median = _times[_times.Length / 2];
            _step = Math.Clamp(_step + (median > TooSlow ? 1 : median < Comfortable ? -1 : 0), 0, Steps.Length - 1);
        }

        return Steps[_step];
    }
}
