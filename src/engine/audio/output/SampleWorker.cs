using System.Collections.Concurrent;

namespace Engine.Audio;

/// <summary>The thread that makes samples. It always serves the clip with the least made, so a new sound never waits for a tune.</summary>
internal sealed class SampleWorker : IDisposable
{
    private readonly List<ClipSamples> _jobs = [];
    private readonly ConcurrentQueue<string> _faults = new();
    private bool _stopped;

    public SampleWorker() => new Thread(Work) { Name = "Sound synthesis", IsBackground = true }.Start();

    public void Add(ClipSamples samples)
    {
        lock (_jobs)
        {
            if (!samples.IsComplete && !_jobs.Contains(samples))
            {
                _jobs.Add(samples);
                Monitor.Pulse(_jobs);
            }
        }
    }

    /// <summary>Call on the game's thread.</summary>
    public void LogFaults()
    {
        while (_faults.TryDequeue(out var fault))
        {
            Log.Error(fault);
        }
    }

    public void Dispose()
    {
        lock (_jobs)
        {
            _stopped = true;
            Monitor.Pulse(_jobs);
        }
    }

    private void Work()
    {
        while (TakeTurn())
        {
        }
    }

    // A method of its own, so that no finished job is kept alive by the sleeping thread's stack.
    private bool TakeTurn()
    {
        ClipSamples job;
        lock (_jobs)
        {
            _jobs.RemoveAll(static samples => samples.IsComplete);
            while (_jobs.Count == 0 && !_stopped)
            {
                Monitor.Wait(_jobs);
            }

            if (_stopped)
            {
                return false;
            }

            job = _jobs[0];
            foreach (var other in _jobs)
            {
                job = other.Ready < job.Ready ? other : job;
            }
        }

        if (job.MakeBlock() is { } fault)
        {
            _faults.Enqueue(fault);
        }

        return true;
    }
}
