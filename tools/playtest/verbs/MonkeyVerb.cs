/*
 * Checks the seed and the length, hands both to one MonkeyRun, and passes when that run comes back
 * without a finding.
 */
namespace Vexley.Playtest;

/// <summary>Plays at random for some minutes of game time. Runs with the same fingerprint were the same, frame for frame.</summary>
public static class MonkeyVerb
{
    public const string Usage = "--seed S --minutes M [--verbose]";

    public static bool Run(Arguments arguments)
    {
        // The seed has no default: a missing one fails to parse just as a malformed one does.
        var seed = int.TryParse(arguments.Option("--seed"), out var number)
            ? number
            : throw new UsageException("--seed needs a whole number.");
        var (minutes, verbose) = (arguments.Number("--minutes", 0), arguments.Flag("--verbose"));
        arguments.End();
        // Written as a negation so that NaN is refused along with zero, the default, and negative
        // numbers.
        if (!(minutes > 0))
        {
            throw new UsageException("--minutes needs a number above 0.");
        }

        var run = new MonkeyRun(seed, verbose);
        var finding = run.Play(minutes);
        if (finding is not null)
        {
            Console.Error.WriteLine(finding);
        }

        Console.WriteLine($"monkey: {(finding is null ? "clean" : "failed")} seed {seed} minutes {run.Minutes:0.0} "
            + $"scenes {run.ScenesSeen.Count} fingerprint {run.Fingerprint:x16}");
        return finding is null;
    }
}
