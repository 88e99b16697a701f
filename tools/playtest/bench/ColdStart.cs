using System.Diagnostics;
using System.Globalization;
using Vexley.Desktop;

namespace Vexley.Playtest;

/// <summary>What can only be measured in a process that has just begun.</summary>
internal static class ColdStart
{
    /// <summary>What the bench starts itself with, to have <see cref="Report"/> called.</summary>
    public const string Option = "--cold-load";

    private const int Starts = 5;

    /// <summary>The longest load on the way into a level, for a player who has just started the game and goes straight there.</summary>
    public static double LoadMilliseconds(Level level)
    {
        string[] words = [typeof(ColdStart).Assembly.Location, "bench", Option, "--level", $"{level.Number}"];
        using var child = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!;
        return double.TryParse(child.StandardOutput.ReadToEnd(), CultureInfo.InvariantCulture, out var milliseconds)
            ? milliseconds
            : throw new StuckException($"Level {level.Number} did not load in a process of its own.");
    }

    public static bool Report(Level level)
    {
        using var folder = new ScratchFolder();
        using var game = new PlayedGame(folder.Path);
        Machine.ReturnSpareMemoryAfterLoads();
        var meter = new FrameMeter(game);
        var sitting = new BenchSitting(game, meter.Step);
        sitting.PassMenus();
        sitting.Enter(level);
        Console.WriteLine(meter.LongestLoad);
        return game.Errors.Count == 0;
    }

    /// <summary>From starting the real program until its splash screen is in the window: the median of a few starts.</summary>
    public static double FirstPictureMilliseconds()
    {
        List<double> times = [.. Enumerable.Range(0, Starts).Select(_ => TimeOneStart())];
        Console.Error.WriteLine($"starts: {string.Join(' ', times.Select(time => $"{time:0}"))}");
        return Figures.Percentile(times, 0.5);
    }

    private static double TimeOneStart()
    {
        using var folder = new ScratchFolder();
        string[] words = [typeof(GameLoop).Assembly.Location, "--data", folder.Path];
        var clock = Stopwatch.StartNew();
        using var program = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardError = true })!;
        var lastLine = "";
        while (lastLine != GameLoop.ShownPrefix + SplashScene.Name)
        {
            lastLine = program.StandardError.ReadLine() ?? throw new StartupException($"The game showed no picture: {lastLine}");
        }

        var milliseconds = clock.Elapsed.TotalMilliseconds;
        program.Kill();
        program.WaitForExit();
        return milliseconds;
    }
}
