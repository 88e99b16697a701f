namespace Vexley.Desktop;

/// <summary>The program's options. A player needs none of them.</summary>
internal sealed record CommandLine
{
    public const string Usage = "Options: --scene NAME, --size 1280x720, --data FOLDER, --seed N, --frames N, --screenshot FILE.png";

    /// <summary>The scene to start in, in place of the first.</summary>
    public string? Scene { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string? DataFolder { get; init; }

    public int? Seed { get; init; }

    /// <summary>Frames that are played at once, unseen, before the first picture.</summary>
    public int Frames { get; init; }

    /// <summary>Where to save the first picture; the program then ends without having shown a window.</summary>
    public string? Screenshot { get; init; }

    /// <exception cref="StartupException">An option is unknown or its value is wrong.</exception>
    public static CommandLine Parse(string[] arguments) => arguments.Chunk(2).Aggregate(new CommandLine(), (line, option) => option switch
    {
        ["--scene", var name] => line with { Scene = name },
        ["--size", var size] when size.Split('x') is [var x, var y] && Number(x) is int w and > 0 && Number(y) is int h and > 0 =>
            line with { Width = w, Height = h },
        ["--data", var folder] => line with { DataFolder = folder },
        ["--seed", var text] when Number(text) is int seed => line with { Seed = seed },
        ["--frames", var text] when Number(text) is int frames => line with { Frames = frames },
        ["--screenshot", var file] => line with { Screenshot = file },
        _ => throw new StartupException($"Cannot make sense of '{string.Join(' ', option)}'. {Usage}"),
    });

    private static int? Number(string text) => int.TryParse(text, out var number) ? number : null;
}
