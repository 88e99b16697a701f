namespace Vexley.Content;

/// <summary>The game's levels, in order. A level joins the game by deriving from <see cref="Level"/>.</summary>
public static class Levels
{
    public static IReadOnlyList<Level> All { get; } =
    [
        .. typeof(Level).Assembly.GetExportedTypes()
            .Where(type => type.IsSubclassOf(typeof(Level)) && !type.IsAbstract)
            .Select(type => (Level)Activator.CreateInstance(type)!)
            .OrderBy(level => level.Number),
    ];

    public static Level? Numbered(int number) => All.FirstOrDefault(level => level.Number == number);

    public static void Register(Catalog catalog)
    {
        foreach (var level in All)
            level.Register(catalog);
    }
}
