using Vexley.Desktop;

namespace Vexley.Playtest;

/// <summary>Plays levels along their routes, each from a save with only what it requires, and prints a line for each.</summary>
public static class LevelVerb
{
    public const string Usage = "N|all [--mirror] [--device keyboard|pad|touch] [--shots DIR] [--every SECONDS] [--verbose]";

    public static bool Run(Arguments arguments)
    {
        var (mirror, verbose) = (arguments.Flag("--mirror"), arguments.Flag("--verbose"));
        var device = arguments.Choice("--device", HandsKind.Keyboard);
        var (shots, every) = (arguments.Option("--shots"), arguments.Number("--every", 4));
        var levels = Choose(arguments.Word("a level"));
        arguments.End();

        using var photographer = shots is null ? null : new Photographer();
        var allComplete = true;
        foreach (var level in levels)
        {
            using var folder = new ScratchFolder();
            using var game = PlayedGame.InLevel(folder.Path, level, mirror, verbose);
            var prefix = Path.Combine(shots ?? "", level.SceneName());
            if (photographer is not null)
            {
                game.TakeShots(photographer, prefix, every);
            }

            var result = LevelResult.Play(game, level, new Pilot(Hands.On(device), game.Step));
            if (result.Stuck is not null)
            {
                Console.Error.WriteLine(result.Stuck);
                photographer?.Save(prefix + "-stuck.png");
            }

            Console.WriteLine(result);
            allComplete &= result.IsComplete;
        }

        return allComplete;
    }

    public static IReadOnlyList<Level> Choose(string word) => word == "all"
        ? Levels.All
        : [Levels.All.FirstOrDefault(level => $"{level.Number}" == word) ?? throw new UsageException($"There is no level '{word}'.")];
}
