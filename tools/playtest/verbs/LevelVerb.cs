/*
 * Plays the chosen levels one after another, each in a game and data folder of its own, so that
 * nothing is carried from one to the next. For each, the picture takers are hooked to the game
 * first, then a pilot plays through LevelResult.Play, which hands back a result even when the
 * pilot gets stuck. The results decide the verdict: completeness for one level, and length as well
 * for several.
 */
using Vexley.Desktop;

namespace Vexley.Playtest;

/// <summary>
/// Plays levels along their routes, each from a save with only what it requires, and prints a line for each. All of them together
/// fall short, too, when a route is over too quickly or the game as a whole is too short.
/// </summary>
public static class LevelVerb
{
    public const string Usage = "N|all [--mirror] [--device keyboard|pad|touch] [--pilot ordinary|child|tired|careless] [--seed N] "
        + "[--shots DIR] [--every SECONDS] [--size 1280x720] [--closeups DIR] [--verbose]";

    /// <summary>
    /// In seconds, like ShortestGame, because both are compared with LevelResult.Seconds.
    /// </summary>
    private const float ShortestRoute = 75;
    private const float ShortestGame = 40 * 60;

    public static bool Run(Arguments arguments)
    {
        var (mirror, verbose) = (arguments.Flag("--mirror"), arguments.Flag("--verbose"));
        var device = arguments.Choice("--device", HandsKind.Keyboard);
        var (manner, seed) = PilotOptions.Read(arguments);
        var (shots, every) = (arguments.Option("--shots"), arguments.Number("--every", 4));
        var size = arguments.Size("--size", new Vector2(1280, 720));
        var closeUps = arguments.Option("--closeups");
        var levels = Choose(arguments.Word("a level"));
        arguments.End();

        // Exists only when pictures were asked for; the null-forgiving uses below stand behind the
        // same two options.
        using var photographer = shots is null && closeUps is null ? null : new Photographer();
        var allComplete = true;
        List<LevelResult> results = [];
        foreach (var level in levels)
        {
            // Disposal runs in reverse, so the game is closed before its folder goes.
            using var folder = new ScratchFolder();
            using var game = PlayedGame.InLevel(folder.Path, level, mirror, verbose, seed);
            Screen.Size = size;
            var prefix = Path.Combine(shots ?? "", level.SceneName());
            if (shots is not null)
            {
                game.TakeShots(photographer!, prefix, every);
            }

            if (closeUps is not null)
            {
                new CloseUps(photographer!, Path.Combine(closeUps, level.SceneName())).Watch(game);
            }

            // The pilot gets the same seed as the game, so one --seed sets both.
            var pilot = new Pilot(Hands.On(device), game.Step, manner, seed);
            var result = LevelResult.Play(game, level, pilot);
            if (result.Stuck is not null)
            {
                Console.Error.WriteLine(result.Stuck);
                photographer?.Save(prefix + "-stuck.png");
            }

            Console.WriteLine(result);
            foreach (var line in pilot.IsChild ? pilot.Tally.Lines() : [])
            {
                Console.WriteLine($"level {level.Number}: {line}");
            }

            allComplete &= result.IsComplete;
            results.Add(result);
        }

        // IsLongEnough stands first so that its summary is printed even when a level was
        // incomplete.
        return levels.Count == 1 ? allComplete : IsLongEnough(results) && allComplete;
    }

    /// <summary>
    /// Both limits are inclusive: a shortest route of 75 s and a total of 2400 s still pass. The
    /// list must not be empty, as MinBy would then give null.
    /// </summary>
    private static bool IsLongEnough(List<LevelResult> results)
    {
        var (shortest, total) = (results.MinBy(result => result.Seconds)!, results.Sum(result => result.Seconds));
        var isLongEnough = shortest.Seconds >= ShortestRoute && total >= ShortestGame;
        Console.WriteLine(
            $"all: {(isLongEnough ? "long enough" : "too short")} shortest {shortest.Seconds:0.0} s (level {shortest.Level}) "
            + $"total {total / 60:0.0} minutes");
        return isLongEnough;
    }

    /// <summary>
    /// Compares the number as text, so "1" finds level 1 but "01" ends in the usage error.
    /// </summary>
    public static IReadOnlyList<Level> Choose(string word) => word == "all"
        ? Levels.All
        : [Levels.All.FirstOrDefault(level => $"{level.Number}" == word) ?? throw new UsageException($"There is no level '{word}'.")];
}
