/*
 * Runs the game as a child process on a virtual display and judges it from outside: by captured
 * pictures, standard error, the exit status and the log in a temporary data folder. Game builds
 * the command line. Tests that drive the window poll through WaitFor and WaitUntil, send keys with
 * xdotool and end the process with a signal, while tests of a run that ends by itself go through
 * Finish. The last theory is the exception: it starts no process and feeds picture times straight
 * to FramePacer.
 */
using System.Diagnostics;
using Vexley.Desktop;

namespace Vexley.Tests;

/// <summary>The real program, in a process and a window of its own.</summary>
public sealed class ProgramTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>
    /// Bounds one wait, not a whole test: a test that waits several times may take several times as
    /// long before it fails.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    /// <summary>
    /// xUnit makes a new instance for each test case, so every case starts with an empty data
    /// folder, while the display is shared by the class.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("vexley-window-").FullName;

    private string LogPath => Path.Combine(_folder, "Vexley.log");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task The_cave_is_drawn_and_a_real_key_pauses_it_on_a_machine_without_sound()
    {
        using var game = Process.Start(Game("--scene", "Level01", "--data", _folder))!;
        // The reading starts before the waits, since a child that fills the pipe of its standard
        // error would otherwise block while the test waits for it.
        var errors = game.StandardError.ReadToEndAsync();
        try
        {
            WaitFor("the lit front room and the first card", picture => IsLit(picture) && picture.At(0.33f, 0.19f).B > 0.8f);
            // The key below goes to whichever window has the focus, so the focus has to be set
            // first, and --sync waits until it is.
            display.Run("xdotool", "mousemove", "5", "180", "search", "--name", "^Vexley$", "windowfocus", "--sync");
            display.Run("xdotool", "key", "Escape");
            // Both halves are needed: enough wood-coloured pixels show the menu, and the dark
            // sample point shows that the room behind it was dimmed.
            WaitFor("the pause menu over a dimmed room", picture => picture.Share(IsWood) > 0.06f && !IsLit(picture));

            // A plain kill sends SIGTERM, which a program can answer with an orderly end.
            // Process.Kill sends SIGKILL, which it cannot, so the exit code of 0 expected below
            // depends on this step.
            display.Run("sh", "-c", $"kill {game.Id}");
            Assert.True(game.WaitForExit(Patience));
        }
        finally
        {
            // Does nothing once the process has ended. After a failed assertion it keeps the game
            // from staying behind on the shared display.
            game.Kill();
        }

        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("Error:", await errors);
        Assert.Contains("Scene loaded: Level01", LogLines());

        static bool IsLit(Texture picture) => picture.At(0.16f, 0.28f).R > 0.65f;

        static bool IsWood(Colour colour) => colour is { R: > 0.55f and < 0.8f, G: > 0.3f and < 0.55f, B: < 0.32f };
    }

    [Fact]
    public async Task Real_keys_lead_from_the_splash_screen_into_the_first_level_and_a_second_start_continues()
    {
        await PressUntilIn("Level01", "9", "9", "Return");
        // Compares the whole list, so a scene that is skipped, repeated or loaded out of order
        // fails as well.
        Assert.Equal(["First", "Booter", "Splash", "Start", "Select", "Chapter01", "Level01"], ScenesLoaded());

        // No digit is typed now, so it would not get past an age question.
        await PressUntilIn("Select", "Return");
        // The log holds the second run alone, because PressUntilIn deletes it first. What was
        // written before the Start scene is passed over.
        Assert.DoesNotContain("Assigned to new session", LogLines().SkipWhile(line => line != "Scene loaded: Start"));

        // Enter always leads onwards, so it does not matter how many presses a slow machine takes or loses.
        async Task PressUntilIn(string scene, params string[] keys)
        {
            // Without this the scenes of the run before would still be in the log, and the waits
            // below would be satisfied before the new process had done anything.
            File.Delete(LogPath);
            using var game = Process.Start(Game("--data", _folder))!;
            var errors = game.StandardError.ReadToEndAsync();
            try
            {
                WaitUntil("the splash screen", () => ScenesLoaded().Contains("Splash"));
                display.Run("xdotool", "mousemove", "5", "180", "search", "--sync", "--name", "^Vexley$", "windowfocus", "--sync");
                // The condition has a side effect: each poll presses all the keys again and then
                // reads the log, until the scene turns up.
                WaitUntil(scene, () =>
                {
                    display.Run("xdotool", ["key", .. keys]);
                    return ScenesLoaded().Contains(scene);
                });
                display.Run("sh", "-c", $"kill {game.Id}");
                Assert.True(game.WaitForExit(Patience));
            }
            finally
            {
                game.Kill();
            }

            Assert.DoesNotContain("Error:", await errors);
        }
    }

    [Theory]
    [InlineData("DISPLAY", "", "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_so_in_one_line(string variable, string value, string complaint)
    {
        var command = Game("--data", _folder);
        command.Environment[variable] = value;
        // Wayland clients look for their socket in this directory by default, so pointing it at
        // the scratch folder keeps a Wayland session from standing in for the X display.
        command.Environment["XDG_RUNTIME_DIR"] = _folder;

        var (status, lines) = Finish(command);

        Assert.Equal(1, status);
        // Assert.Single fails unless there is exactly one line, and returns it for the search.
        Assert.Contains(complaint, Assert.Single(lines));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_mentioned_once_and_the_game_still_runs()
    {
        // The blocker is an ordinary file, and no folder can be made beneath a file, whatever
        // rights the user running the tests has.
        var (blocker, screenshot) = (Path.Combine(_folder, "a file"), Path.Combine(_folder, "shot.png"));
        File.WriteAllText(blocker, "");

        var (status, lines) = Finish(Game("--data", Path.Combine(blocker, "Vexley"), "--frames", "120", "--screenshot", screenshot));

        Assert.Equal(0, status);
        Assert.Single(lines, line => line.Contains("cannot be written"));
        // Lines of a .NET stack trace begin this way, so the complaint has to come without one.
        Assert.DoesNotContain(lines, line => line.StartsWith("   at "));
        Assert.True(File.Exists(screenshot));
    }

    /// <summary>
    /// With 144 pictures a second, 2000 pictures last 13.9 seconds and must yield 833 frames, give
    /// or take one. At 2 a second the frames are capped, so each picture brings
    /// MostFramesPerPicture of them and the game runs slower than real time.
    /// </summary>
    [Theory]
    [InlineData(144, 60)]
    [InlineData(59.94, 59.94)]
    [InlineData(25, 60)]
    [InlineData(2, 2 * FramePacer.MostFramesPerPicture)]
    public void The_game_keeps_its_pace_on_any_display_that_is_not_hopelessly_slow(double pictureRate, double frameRate)
    {
        var pacer = new FramePacer();

        var frames = Enumerable.Range(0, 2000).Sum(_ => pacer.Advance(1 / pictureRate));

        Assert.InRange(frames, 2000 / pictureRate * frameRate - 1, 2000 / pictureRate * frameRate + 1);
    }

    private static void WaitUntil(string what, Func<bool> shows)
    {
        // The condition is tried before the clock is looked at, so it gets at least one chance,
        // and a slow last try that succeeds still counts.
        for (var clock = Stopwatch.StartNew(); !shows(); Thread.Sleep(200))
        {
            Assert.True(clock.Elapsed < Patience, $"The window never showed {what}");
        }
    }

    private static (int Status, string[] Lines) Finish(ProcessStartInfo command)
    {
        using var process = Process.Start(command)!;
        var errors = process.StandardError.ReadToEndAsync();
        var ended = process.WaitForExit(Patience);
        // Comes before the assertion, so that a program that hangs is ended as well. It also
        // closes the pipe, which the reading of the errors waits for.
        process.Kill();
        Assert.True(ended, "The program did not end");
        // The empty piece after the last line break is dropped, so that the callers count real
        // lines.
        return (process.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// The type merely leads to the assembly that dotnet is to run.
    /// </summary>
    private ProcessStartInfo Game(params string[] options) =>
        display.Command("dotnet", [typeof(Photographer).Assembly.Location, "--size", "640x360", .. options]);

    /// <summary>
    /// Until the program has made its log there are no lines, which lets the polls begin right
    /// after the start.
    /// </summary>
    private string[] LogLines() => File.Exists(LogPath) ? File.ReadAllLines(LogPath) : [];

    /// <summary>
    /// Takes the last word of a line: "Scene loaded: Level01" gives "Level01".
    /// </summary>
    private List<string> ScenesLoaded() =>
        [.. LogLines().Where(line => line.StartsWith("Scene loaded: ")).Select(line => line.Split(' ')[^1])];

    private void WaitFor(string what, Func<Texture, bool> shows) => WaitUntil(what, () => shows(display.Capture()));
}
