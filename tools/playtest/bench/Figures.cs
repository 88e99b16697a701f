namespace Vexley.Playtest;

/// <summary>The worst of each figure measured so far. More is worse, but for the figures of what a player gets from the governor.</summary>
public sealed class Figures
{
    private const string MoreIsBetter = "governed_";

    private readonly OrderedDictionary<string, double> _worst = [];

    /// <summary>The value that this share of the samples does not exceed.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt(Math.Max((int)Math.Ceiling(share * samples.Count) - 1, 0));

    /// <summary>Takes the figures of one level or stage, and shows them on standard error.</summary>
    public void Add(string source, params (string Name, double Value)[] figures)
    {
        foreach (var (name, value) in figures)
        {
            var worst = _worst.GetValueOrDefault(name, value);
            _worst[name] = name.StartsWith(MoreIsBetter, StringComparison.Ordinal) ? Math.Min(value, worst) : Math.Max(value, worst);
        }

        Console.Error.WriteLine($"{source}: {string.Join(' ', figures.Select(figure => Line(figure.Name, figure.Value)))}");
    }

    public void PrintWorst()
    {
        foreach (var (name, value) in _worst)
        {
            Console.WriteLine(Line(name, value));
        }
    }

    private static string Line(string name, double value) => Math.Abs(value) < 10 ? $"{name} {value:0.###}" : $"{name} {value:0.#}";
}
