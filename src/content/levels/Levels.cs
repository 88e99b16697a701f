/*
 * Holds one instance of each level and registers them all with the catalog in playing order.
 */
namespace Vexley.Content;

/// <summary>The game's levels, in order.</summary>
public static class Levels
{
    public static IReadOnlyList<Level> All { get; } =
    [
        new Level01(), new Level02(), new Level03(), new Level04(), new Level05(), new Level06(),
        new Level07(), new Level08(), new Level09(), new Level10(), new Level11(), new Level12(),
        new Level13(), new Level14(), new Level15(), new Level16(), new Level17(), new Level18(),
    ];

    /// <summary>
    /// Numbers start at 1, so Numbered(1) is All[0]; anything outside 1 to 18 throws.
    /// </summary>
    public static Level Numbered(int number) => All[number - 1];

    public static void Register(Catalog catalog)
    {
        foreach (var level in All)
        {
            level.Register(catalog);
        }
    }
}
