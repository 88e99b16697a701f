using Vexley.Desktop;

namespace Vexley.Playtest;

/// <summary>One run of the game without a window, with the errors that it logs and, when asked for, pictures of it.</summary>
public sealed class PlayedGame : IDisposable
{
    private readonly Host _host;
    private readonly bool _verbose;

    /// <param name="scene">Where to go after booting; the splash screen when null.</param>
    /// <param name="verbose">Passes the whole log on to standard error, not only warnings and errors.</param>
    public PlayedGame(string dataFolder, string? scene = null, int seed = 0, bool verbose = false)
    {
        _verbose = verbose;
        var options = new HostOptions { DataFolder = dataFolder, Seed = seed, WriteLog = Record, IsOnline = () => false };
        _host = new Host(GameContent.Create(scene), options);
        _host.Start();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public List<string> Errors { get; } = [];

    /// <summary>Prints nothing, unless the whole log was asked for.</summary>
    public bool IsQuiet { get; init; }

    /// <summary>Boots straight into a level, with a save that holds only what the level requires.</summary>
    /// <param name="seed">Seeds the game's own chance.</param>
    public static PlayedGame InLevel(string dataFolder, Level level, bool mirror, bool verbose = false, int seed = 0)
    {
        var game = new PlayedGame(dataFolder, level.SceneName(), seed, verbose);
        Scenes.Find<DirectStart>()!.Prepare = save => Saves.PrepareFor(save, level.Number, mirror);
        return game;
    }

    public void Step()
    {
        _host.Step();
        Stepped?.Invoke();
    }

    /// <summary>Saves a picture every few seconds of play, named by the prefix and the second.</summary>
    public void TakeShots(Photographer photographer, string prefix, float everySeconds)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(prefix))!);
        var frames = Maths.RoundToInt(everySeconds / Clock.FrameLength);
        Stepped += () =>
        {
            if (Clock.Frame % frames == 0 && !Statics.IsLoading)
            {
                photographer.Save($"{prefix}-{Clock.UnscaledTime:000.0}.png");
            }
        };
    }

    public void Dispose() => _host.Dispose();

    private void Record(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(line);
        }

        var isNews = level == LogLevel.Warning || (level == LogLevel.Error && Errors.IndexOf(line) == Errors.Count - 1);
        if (_verbose || (isNews && !IsQuiet))
        {
            Console.Error.WriteLine($"[{Clock.UnscaledTime:0.00}] {line}");
        }
    }
}
