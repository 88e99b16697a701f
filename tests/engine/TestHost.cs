namespace Engine.Tests;

/// <summary>A game without a window, stepped by a test. An error that is logged and not expected fails the test on disposal.</summary>
public class TestHost : IDisposable
{
    private readonly List<string> _errors = [];
    private readonly string? _ownFolder;

    public TestHost(Catalog? catalog = null, Func<HostOptions, HostOptions>? adjust = null)
    {
        // A test that failed while setting up may have left its game running.
        if (Host.IsRunning)
        {
            Host.Current.Dispose();
        }

        var folder = Path.Combine(Path.GetTempPath(), "vexley-test-" + Guid.NewGuid().ToString("N"));
        var options = new HostOptions { DataFolder = folder, WriteLog = Record };
        options = adjust?.Invoke(options) ?? options;
        _ownFolder = options.DataFolder == folder ? folder : null;
        Host = new Host(catalog ?? new Catalog(), options);
        Host.Start();
    }

    public Host Host { get; }

    /// <summary>Every line logged so far, at any level.</summary>
    public List<string> Lines { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / Clock.FrameLength - 0.001f));

    /// <summary>Steps until the condition holds, and fails when that takes longer than some seconds.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= Clock.FrameLength)
        {
            if (left <= 0)
            {
                Assert.Fail($"Waited {seconds} s in vain for {what}\n{string.Join('\n', _errors.Distinct().Take(3))}");
            }

            Step();
        }
    }

    /// <summary>Asserts that an error holding this text has been logged, and excuses all such errors.</summary>
    public void ExpectError(string text) =>
        Assert.True(_errors.RemoveAll(error => error.Contains(text)) > 0, $"No error with '{text}' was logged");

    /// <summary>Bytes allocated by this thread over some frames, after as many to warm up.</summary>
    public long AllocatedOver(int frames)
    {
        Step(frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public virtual void Dispose()
    {
        Host.Dispose();
        if (Directory.Exists(_ownFolder))
        {
            Directory.Delete(_ownFolder, recursive: true);
        }

        Assert.True(_errors.Count == 0, "Errors were logged:\n" + string.Join('\n', _errors.Distinct().Take(5)));
    }

    private void Record(LogLevel level, string line)
    {
        Lines.Add(line);
        if (level == LogLevel.Error)
        {
            _errors.Add(line);
        }
    }
}
