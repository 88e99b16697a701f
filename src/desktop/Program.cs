using System.Runtime;
using Vexley.Content;

namespace Vexley.Desktop;

/// <summary>Opens the window and plays the game in it, or takes one picture without one.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        // From the second run on, the code that starting needs is compiled on a spare core while the window opens.
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile("Vexley.startup");
        try
        {
            Run(CommandLine.Parse(arguments));
            return 0;
        }
        catch (StartupException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    private static void Run(CommandLine line)
    {
        // Spare cores get on with whatever needs no window.
        SvgArt.WarmUp();
        _ = Task.Run(() => Font.Default.CanDraw('A'));
        var content = Task.Run(() => GameContent.Create(line.Scene));
        using var window = line.Screenshot is null ? new GameWindow(line.Width, line.Height) : null;
        using var photographer = window is null ? new Photographer() : null;
        var catalog = content.GetAwaiter().GetResult();
        if (line.Scene is not null && !catalog.SceneNames.Contains(line.Scene))
        {
            throw new StartupException($"There is no scene '{line.Scene}'. Scenes: {string.Join(", ", catalog.SceneNames)}");
        }

        var options = Machine.Describe(line.DataFolder ?? Machine.DataFolder);
        using var log = new LogFile(options.DataFolder);
        using var host = new Host(catalog, options with
        {
            Seed = line.Seed ?? options.Seed,
            ScreenSize = window?.PixelSize ?? new Vector2(line.Width, line.Height),
            WriteLog = log.Write,
        });
        using var loop = window is null ? null : new GameLoop(window, host);
        host.Start();
        for (var i = 0; i < line.Frames; i++)
        {
            host.Step();
        }

        loop?.Run();
        if (photographer is not null)
        {
            Console.WriteLine(photographer.Save(line.Screenshot!));
        }
    }
}
