/*
 * Plays one Sitting per zone, each in a new game on the same data folder, so progress passes from
 * one to the next only through the save. Time and errors are added up along the way. The save is
 * then read once and compared with the full counts, which decides the printed line and the result.
 */
namespace Vexley.Playtest;

/// <summary>Plays the whole game from an empty data folder, quitting between zones, and reports what the save holds at the end.</summary>
public static class CampaignVerb
{
    public const string Usage = "[--mirror] [--device keyboard|pad|mouse|touch] [--pilot ordinary|child|tired|careless] [--seed N] [--verbose]";

    private const int AllAchievements = 15;
    private const int AllPieces = LevelTable.Count * CollectablePuzzle.PiecesPerLevel;

    public static bool Run(Arguments arguments)
    {
        var (mirror, verbose) = (arguments.Flag("--mirror"), arguments.Flag("--verbose"));
        var device = arguments.Choice("--device", MenuDevice.Keyboard);
        var (manner, seed) = PilotOptions.Read(arguments);
        arguments.End();

        using var folder = new ScratchFolder();
        string[] slots = mirror ? [Session.DefaultGame, Session.MirrorGame] : [Session.DefaultGame];
        var (seconds, errors, isStuck) = (0f, 0, false);
        // All zones of the ordinary game come before those of the mirrored one. TakeWhile is asked
        // before each sitting, so getting stuck once ends the whole campaign.
        foreach (var (slot, zone) in slots.SelectMany(_ => Enum.GetValues<Zone>(), (slot, zone) => (slot, zone)).TakeWhile(_ => !isStuck))
        {
            // Outlives the using block so that errors logged on quitting are counted too.
            var game = new PlayedGame(folder.Path, seed: seed, verbose: verbose);
            using (game)
            {
                try
                {
                    new Sitting(game, device, manner, seed).Play(zone, mirrored: slot == Session.MirrorGame);
                }
                catch (StuckException stuck)
                {
                    Console.Error.WriteLine(stuck.Message);
                    isStuck = true;
                }

                // Read before the game closes, and reached after a stuck sitting as well.
                seconds += Clock.UnscaledTime;
            }

            errors += game.Errors.Count;
        }

        // With two playthroughs, the poorer one counts.
        var saved = new SavedProgress(SavedProgress.TextIn(folder.Path));
        (string Name, int Won, int There)[] counts =
        [
            ("levels", slots.Min(saved.Levels), LevelTable.Count),
            ("pieces", slots.Min(saved.Pieces), AllPieces),
            ("puzzles", slots.Min(saved.Jigsaws), Puzzles.Names.Count()),
            ("achievements", saved.Achievements, AllAchievements),
        ];
        // A single piece missing in either playthrough, or one logged error, makes the campaign
        // incomplete.
        var isComplete = !isStuck && errors == 0 && counts.All(count => count.Won == count.There);
        var tally = string.Join(' ', counts.Select(count => $"{count.Name} {count.Won}/{count.There}"));
        Console.WriteLine($"campaign: {(isComplete ? "complete" : "incomplete")} {tally} minutes {seconds / 60:0.0} errors {errors}");
        return isComplete;
    }
}
