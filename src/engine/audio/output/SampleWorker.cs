using System.Collections.Concurrent;

namespace Engine.Audio;

/// <summary>The thread that makes samples. It always serves the clip with the least made, so a new sound never waits for a tune.</summary>
internal sealed class SampleWorker : IDisposable
{
    // Held weakly, so that a tune which nothing plays any more is neither finished nor kept.
    /// <summary>Milliseconds, a small share of what a stream holds.</summary>
    private const int StreamWait = 15;

    private readonly List<WeakReference<ClipSamples>> _jobs = [];
    private readonly ConcurrentQueue<string> _faults = new();
    private bool _stopped;

    public SampleWorker() => new Thread(Work) { Name = "Sound synthesis", IsBackground = true }.Start();

    public void Add(ClipSamples samples)
    {
        lock (_jobs)
        {
            if (!samples.IsComplete && !IsQueued(samples))
            {
                _jobs.Add(new WeakReference<ClipSamples>(samples));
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

    private bool IsQueued(ClipSamples samples) => _jobs.Exists(held => held.TryGetTarget(out var queued) && queued == samples);

    private void Work()
    {
        while (TakeTurn())
        {
        }
    }

    // A method of its own, so that no finished job is kept alive by the sleeping thread's stack.
    private bool TakeTurn()
    {
        ClipSamples? job = null;
        lock (_jobs)
        {
            _jobs.RemoveAll(static held => !held.TryGetTarget(out var samples) || samples.IsComplete);
            while (_jobs.Count == 0 && !_stopped)
            {
                Monitor.Wait(_jobs);
            }

            if (_stopped)
            {
                return false;
            }

            foreach (var held in _jobs)
            {
                job = held.TryGetTarget(out var other) && other.HasRoom && (job is null || other.Lead < job.Lead) ? other : job;
            }

            // Every stream is as far ahead of its listener as it may be.
            if (job is null)
            {
                Monitor.Wait(_jobs, StreamWait);
                return true;
            }
        }

        if (job?.MakeBlock() is { } fault)
        {
            _faults.Enqueue(fault);
        }

        return true;
    }
}
