/*
 * Feeds seeded random trees and damaged saves and store files to one host's readers, and passes
 * only when no tree changes, no save or cut faults and the store throws nothing unexpected.
 */
using Vexley.Content;

namespace Vexley.Playtest;

/// <summary>Damaged saves, damaged store files and random trees, in the numbers asked for.</summary>
public static class FuzzVerb
{
    public const string Usage = "[--inputs 100000] [--seed 1]";

    public const string Report = "Part of the save was skipped";

    public static bool Run(Arguments arguments)
    {
        var inputs = (int)arguments.Number("--inputs", 100_000);
        var seed = (int)arguments.Number("--seed", 1);
        arguments.End();

        using var folder = new ScratchFolder();
        var reports = 0;
        // A log line that contains Report adds one to the counter, whose running total the fuzzer
        // reads through its delegate.
        using var host = new Host(GameContent.Create(), new HostOptions
        {
            DataFolder = folder.Path,
            WriteLog = (_, line) => reports += line.Contains(Report) ? 1 : 0,
        });
        var fuzzer = new Fuzzer(seed, () => reports);

        var (trees, changed) = fuzzer.Trees(inputs);
        Console.WriteLine($"Trees: {trees} written and read, {changed} changed");
        var saves = fuzzer.Saves(inputs);
        Console.WriteLine($"Saves: {saves}");
        // Integer division: the default 100,000 inputs give 5 here, and anything below 40,000
        // gives 1, since Max keeps it from reaching 0.
        var cuts = fuzzer.Cuts(Math.Max(1, inputs / 20_000));
        Console.WriteLine($"Cut at every length: {cuts}");
        var store = fuzzer.Store(new SceneObject("Store").Add<SavegameManager>(), inputs);
        Console.WriteLine($"Store: {store.Tried} inputs, {store.Reported} read as invalid data, {store.UnexpectedCount} other exceptions"
            + string.Concat(store.Unexpected.Select(kind => $"\n  {kind.Value.Count} x {kind.Key}: {kind.Value.First}")));
        // Store inputs that were read as invalid data don't fail the run.
        return changed == 0 && saves.Faults == 0 && cuts.Faults == 0 && store.UnexpectedCount == 0;
    }
}
