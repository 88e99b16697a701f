using System.Diagnostics;

namespace Vexley.Tests;

/// <summary>An X server without a screen, and programs run against it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay()
    {
        var command = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 640x360x24 -noreset") { RedirectStandardOutput = true };
        _server = Process.Start(command)!;
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Describes a program whose output is captured. It can be adjusted before it is started.</summary>
    public ProcessStartInfo Command(string program, params string[] arguments) => new(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = Name, ["WAYLAND_DISPLAY"] = "none", ["SDL_AUDIO_DRIVER"] = "none" },
    };

    /// <summary>Runs a program that must succeed, and gives what it printed.</summary>
    public byte[] Run(string program, params string[] arguments)
    {
        using var process = Process.Start(Command(program, arguments))!;
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program}: {process.StandardError.ReadToEnd()}");
        return output.ToArray();
    }

    public Texture Capture() => ImageFiles.Decode("Display", Run("import", "-window", "root", "png:-"))!;

    public void Dispose()
    {
        // Asked politely, the server removes its socket and lock.
        Run("sh", "-c", $"kill {_server.Id}");
        _server.WaitForExit();
        _server.Dispose();
    }
}
