using System.Diagnostics;

namespace Vexley.Playtest;

/// <summary>
/// Measures the game's own frames, and nothing that the pilot does between them. A frame belongs either to play or to a load, which
/// is charged with all the work from the panel's coming to its going.
/// </summary>
internal sealed class FrameMeter(PlayedGame game)
{
    private readonly List<double> _milliseconds = [];
    private long _bytes;
    private double _loadSoFar;

    public int FullCollections { get; private set; }

    public double LongestLoad { get; private set; }

    public double BytesPerFrame => (double)_bytes / _milliseconds.Count;

    public double FrameTime(double percentile) => Figures.Percentile(_milliseconds, percentile);

    public void Restart()
    {
        _milliseconds.Clear();
        (_bytes, FullCollections, LongestLoad) = (0, 0, 0);
    }

    public void Step()
    {
        var wasLoading = Statics.IsLoading;
        var (collections, bytes) = (GC.CollectionCount(GC.MaxGeneration), GC.GetAllocatedBytesForCurrentThread());
        var start = Stopwatch.GetTimestamp();
        game.Step();
        var spent = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (wasLoading)
        {
            _loadSoFar += spent;
            LongestLoad = Math.Max(LongestLoad, _loadSoFar);
            _loadSoFar = Statics.IsLoading ? _loadSoFar : 0;
            return;
        }

        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        FullCollections += GC.CollectionCount(GC.MaxGeneration) - collections;
        _milliseconds.Add(spent);
    }
}
