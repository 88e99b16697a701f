/*
 * Runs in two roles, told apart by VictimOption. The parent starts this same assembly again with
 * that option, waits until the child reports its first save, kills it after a random pause and
 * compares the file left behind with the two texts that a whole save can have. The child saves
 * those two records in turn until it is killed. Both roles build the records with Record, which is
 * what makes the comparison possible.
 */
using System.Diagnostics;

namespace Vexley.Playtest;

/// <summary>Kills a process at random moments while it saves, and checks that what it leaves is always one whole save.</summary>
public static class SavesVerb
{
    public const string Usage = "[--kills 300]";

    /// <summary>What the process to be killed is started with, followed by its data folder.</summary>
    private const string VictimOption = "--keep-saving";

    public static bool Run(Arguments arguments)
    {
        var victimFolder = arguments.Option(VictimOption);
        var kills = (int)arguments.Number("--kills", 300);
        arguments.End();
        if (victimFolder is not null)
        {
            // Does not return: the child loops until it is killed, so what follows runs only in
            // the parent.
            KeepSaving(victimFolder);
        }

        var (broken, interrupted) = Kill(kills);
        Console.WriteLine($"{kills} kills, {interrupted} of them in the middle of a write: {broken} broken saves");
        return broken == 0;
    }

    /// <returns>How many kills left something other than a whole save, and how many cut a write short.</returns>
    public static (int Broken, int Interrupted) Kill(int times)
    {
        using var folder = new ScratchFolder();
        using var host = OpenHost(folder.Path);
        string[] whole = [Record(0).ToTextMap().ToString(), Record(1).ToTextMap().ToString()];
        var (broken, interrupted) = (0, 0);
        for (var i = 0; i < times; i++)
        {
            using var victim =
                Process.Start(new ProcessStartInfo("dotnet", [typeof(SavesVerb).Assembly.Location, "saves", VictimOption, folder.Path])
            {
                RedirectStandardOutput = true,
            })!;
            // Blocks until the child prints its line, which comes after a first full save, so
            // there is a file to read. Null means that its output closed without one.
            _ = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The saving process ended by itself.");
            // A pause in milliseconds, drawn anew each time to move the kill to another point of
            // the saving.
            Thread.Sleep(Dice.Shared.Range(0, 20));
            victim.Kill();
            // Kill only asks for the end; the files are read once the process is really gone.
            victim.WaitForExit();

            broken += whole.Contains(File.ReadAllText(Session.FilePath)) ? 0 : 1;
            // A second file beside the save is taken as the sign of a write cut short.
            interrupted += Directory.GetFiles(folder.Path).Length > 1 ? 1 : 0;
        }
        return (broken, interrupted);
    }

    private static void KeepSaving(string folder)
    {
        using var host = OpenHost(folder);
        Session[] records = [Record(0), Record(1)];
        records[0].Save("");
        Console.WriteLine("Saving");
        // Starts at 1 because record 0 has just been saved, then goes 0, 1, 0, so each save
        // replaces a different text.
        for (var turn = 1; ; turn ^= 1)
        {
            records[turn].Save("");
        }
    }

    private static Host OpenHost(string folder) => new(new Catalog(), new HostOptions { DataFolder = folder, WriteLog = (_, _) => { } });

    /// <summary>
    /// Variant 0 has 9 levels with pieces and variant 1 has 18, so the two texts differ and a
    /// mixture equals neither.
    /// </summary>
    private static Session Record(int variant)
    {
        var record = new Session { lastLevelProgression = 9 * (variant + 1) };
        for (var level = 1; level <= record.lastLevelProgression; level++)
        {
            record.SetLevelsCollectableIDs(level, Saves.Ids(CollectableType.Puzzle, CollectablePuzzle.PiecesPerLevel));
        }

        return record;
    }
}
