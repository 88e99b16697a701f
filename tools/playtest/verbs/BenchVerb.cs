using Vexley.Desktop;

namespace Vexley.Playtest;

/// <summary>
/// Plays the levels' routes in one sitting and prints what they cost as "name value" lines, each the worst level's. Every level's own
/// figures go to standard error. It is a benchmark, not a test: it fails only when a level could not be played.
/// </summary>
public static class BenchVerb
{
    public const string Usage = "[--window] [--level N] [--every FRAMES]";

    public static bool Run(Arguments arguments)
    {
        var (window, cold) = (arguments.Flag("--window"), arguments.Flag(ColdStart.Option));
        var levels = LevelVerb.Choose(arguments.Option("--level") ?? "all");
        var framesPerSample = Math.Max((int)arguments.Number("--every", 60), 1);
        arguments.End();
        if (cold)
        {
            return ColdStart.Report(levels[0]);
        }

        var figures = new Figures();
        try
        {
            if (window)
            {
                WindowBench.Measure(levels, framesPerSample, figures);
            }
            else
            {
                LogicBench.Measure(levels, figures);
            }
        }
        catch (Exception fault) when (fault is StuckException or StartupException)
        {
            Console.Error.WriteLine(fault.Message);
            return false;
        }

        figures.PrintWorst();
        return true;
    }
}
