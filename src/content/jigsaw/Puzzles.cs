namespace Vexley.Content;

/// <summary>The ten jigsaws in their six tiers. Together they use exactly the 144 pieces that the levels hold.</summary>
public static class Puzzles
{
    private static readonly (string Name, int Side)[][] Tiers =
    [
        [("DoubleJump", 2)],
        [("SnowBalls", 3), ("Hat", 2)],
        [("CandyLasso", 3), ("Heart1", 3)],
        [("Jetpack", 4), ("Boots", 4)],
        [("Jacket", 4), ("Heart2", 5)],
        [("Mirror", 6)],
    ];

    /// <summary>In the order in which they can be won.</summary>
    public static IEnumerable<string> Names => Tiers.SelectMany(tier => tier, (_, puzzle) => puzzle.Name);

    public static PuzzleProgressionSO CreateProgression() => new()
    {
        puzzleTiers = [.. Tiers.Select(tier => new PuzzleProgressionTier { puzzles = [.. tier.Select(puzzle => Create(puzzle.Name, puzzle.Side))] })],
    };

    private static PuzzleDifficultySO Create(string name, int side) => new()
    {
        Name = name,
        gridSize = new Vector2Int(side, side),
        tutoStringValue = name == "CandyLasso" ? "TutoPuzzleLasso" : "TutoPuzzle" + name,
    };
}
