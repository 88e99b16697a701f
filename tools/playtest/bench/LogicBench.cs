/*
 * Plays each level in one windowless game and gives its frame, allocation and load figures to
 * Figures. The same game then visits scenes over and over to show how far memory grows, and last,
 * each level is loaded in a process of its own. The growth test comes after play, so it starts
 * from a game that has already run every level given.
 */
using Vexley.Desktop;

namespace Vexley.Playtest;

/// <summary>The cost of the rules and the physics, with no window.</summary>
internal static class LogicBench
{
    private const int FurtherLoads = 100;

    public static void Measure(IReadOnlyList<Level> levels, Figures figures)
    {
        using var folder = new ScratchFolder();
        using var game = new PlayedGame(folder.Path);
        Machine.ReturnSpareMemoryAfterLoads();
        var meter = new FrameMeter(game);
        var sitting = new BenchSitting(game, meter.Step);
        sitting.PassMenus();
        foreach (var level in levels)
        {
            // Drops the frames of the menus or of the level before, so that the figures below
            // cover this level alone.
            meter.Restart();
            sitting.Play(level);
            figures.Add(
                $"level {level.Number}",
                ("frame_median_ms", meter.FrameTime(0.5)),
                ("frame_p999_ms", meter.FrameTime(0.999)),
                ("alloc_bytes_per_frame", meter.BytesPerFrame),
                ("full_collections_in_play", meter.FullCollections),
                ("scene_load_ms", meter.LongestLoad));
        }

        // This sitting steps the game directly, so its frames stay out of the meter.
        figures.Add($"{FurtherLoads} further loads", ("memory_growth_percent", MemoryGrowth(levels, new BenchSitting(game, game.Step))));
        foreach (var level in levels)
        {
            figures.Add($"level {level.Number}, straight after starting", ("scene_load_ms", ColdStart.LoadMilliseconds(level)));
        }
    }

    /// <summary>That of the live objects or that of the whole process, whichever is more. Both are read in the same scene.</summary>
    private static double MemoryGrowth(IReadOnlyList<Level> levels, BenchSitting sitting)
    {
        string[] scenes = [.. levels.SelectMany(level => level.Scenes.Select((_, index) => level.SceneName(index + 1)))];
        var before = MemoryInUse();
        // Counting from 1 makes 99 visits here; the visit in the second reading is the hundredth.
        for (var load = 1; load < FurtherLoads; load++)
        {
            sitting.Visit(scenes[load % scenes.Length]);
        }

        var after = MemoryInUse();
        // Growth from 200 to 210 is a ratio of 1.05, hence 5.
        return 100 * (Math.Max(after.Live / before.Live, after.Process / before.Process) - 1);

        (double Live, double Process) MemoryInUse()
        {
            sitting.Visit(scenes[0]);
            var live = GC.GetTotalMemory(forceFullCollection: true);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return (live, Environment.WorkingSet);
        }
    }
}
