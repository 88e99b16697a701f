using System.Diagnostics;
using SDL;
using Vexley.Desktop;

namespace Vexley.Playtest;

/// <summary>
/// The cost of the real window, renderer and sound. Drawing every frame in software would take as long as the game does, so the
/// pictures are a sample: a few frames in a row, every so often. Each is timed until it is on the screen, once at the full size and
/// once at the size that the resolution governor chooses from the governed pictures before it, as a player's game would.
/// </summary>
internal static class WindowBench
{
    private const int PicturesInARow = 3;

    public static void Measure(IReadOnlyList<Level> levels, int framesPerSample, Figures figures)
    {
        var firstPicture = ColdStart.FirstPictureMilliseconds();

        // The sound is made and mixed as ever, but nobody has to hear it.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        using var window = new GameWindow(1280, 720);
        using var folder = new ScratchFolder();
        using var game = new PlayedGame(folder.Path);
        using var loop = new GameLoop(window, Host.Current);
        using var process = Process.GetCurrentProcess();
        loop.TidyRoundLoads();
        List<(double Milliseconds, DrawStats Stats)> pictures = [];
        List<(double Milliseconds, float Scale)> governed = [];
        var governor = new ResolutionGovernor();
        string? shown = null;
        var sitting = new BenchSitting(game, Step);
        sitting.PassMenus();
        foreach (var level in levels)
        {
            pictures.Clear();
            governed.Clear();
            sitting.Play(level);
            process.Refresh();
            figures.Add(
                $"level {level.Number}",
                ("draw_p95_ms", Figures.Percentile([.. pictures.Select(picture => picture.Milliseconds)], 0.95)),
                ("triangles_in_view", pictures.Max(picture => picture.Stats.Triangles)),
                ("draw_calls", pictures.Max(picture => picture.Stats.DrawCalls)),
                ("governed_fps_p5", 1000 / Figures.Percentile([.. governed.Select(picture => picture.Milliseconds)], 0.95)),
                ("governed_mean_scale", governed.Average(picture => picture.Scale)),
                ("first_picture_ms", firstPicture),
                ("peak_memory_mb", process.PeakWorkingSet64 / (1024.0 * 1024)));
        }

        void Step()
        {
            loop.Play(1);
            if (Clock.Frame % framesPerSample >= PicturesInARow)
            {
                return;
            }

            // As the game's own loop does, each new scene starts the governor's patience afresh.
            if (shown != Scenes.Active.Name)
            {
                shown = Scenes.Active.Name;
                governor.Forget();
            }

            var (full, stats) = Time(1);
            var scale = governor.Scale;
            var (milliseconds, _) = Time(scale);
            governor.After(milliseconds / 1000);
            if (!Statics.IsLoading)
            {
                pictures.Add((full, stats));
                governed.Add((milliseconds, scale));
            }
        }

        (double Milliseconds, DrawStats Stats) Time(float resolution)
        {
            loop.Resolution = resolution;
            var start = Stopwatch.GetTimestamp();
            var stats = loop.Draw();
            window.Gl.Finish();
            return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, stats);
        }
    }
}
