namespace Vexley.Playtest;

/// <summary>Plays the game by ordinary input. Exits with 1 when anything falls short, and with 2 when it is asked wrongly.</summary>
internal static class Program
{
    private static readonly (string Name, string Usage, Func<Arguments, bool> Run)[] Verbs =
    [
        ("level", LevelVerb.Usage, LevelVerb.Run),
        ("campaign", CampaignVerb.Usage, CampaignVerb.Run),
        ("monkey", MonkeyVerb.Usage, MonkeyVerb.Run),
        ("bench", BenchVerb.Usage, BenchVerb.Run),
        ("shots", ShotsVerb.Usage, ShotsVerb.Run),
        ("saves", SavesVerb.Usage, SavesVerb.Run),
        ("fuzz", FuzzVerb.Usage, FuzzVerb.Run),
    ];

    private static int Main(string[] words)
    {
        try
        {
            var verb = Verbs.FirstOrDefault(verb => verb.Name == words.FirstOrDefault()).Run ?? throw new UsageException("Name a verb.");
            return verb(new Arguments(words[1..])) ? 0 : 1;
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine(mistake.Message);
            foreach (var (name, usage, _) in Verbs)
            {
                Console.Error.WriteLine($"  {name} {usage}");
            }

            return 2;
        }
        catch (Desktop.StartupException missing)
        {
            // Pictures need a display and OpenGL; say which is missing, without a stack trace.
            Console.Error.WriteLine(missing.Message);
            return 1;
        }
    }
}
