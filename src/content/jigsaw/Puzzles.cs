/*
 * Turns the table of tiers into the game's puzzle data. The card's picture target is made at once
 * with each puzzle, while the large picture and the film wait in a delegate until the content is
 * asked for.
 */
namespace Vexley.Content;

/// <summary>The ten jigsaws in their six tiers. Together they use exactly the 144 pieces that the levels hold.</summary>
public static class Puzzles
{
    private const int CardPixels = 320;
    private const int BoardPixels = 1080;

    /// <summary>
    /// The sides square to 4 + 13 + 18 + 32 + 41 + 36 = 144 pieces, so changing one side upsets the
    /// total unless another makes up for it.
    /// </summary>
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
        puzzleTiers =
            [.. Tiers.Select(tier => new PuzzleProgressionTier { puzzles = [.. tier.Select(puzzle => Create(puzzle.Name, puzzle.Side))] })],
    };

    /// <summary>
    /// The card's target starts without a picture, and the menu's CardPhotographer has it filled.
    /// CandyLasso alone has a text key that differs from its name.
    /// </summary>
    private static PuzzleDifficultySO Create(string name, int side) => new()
    {
        Name = name,
        gridSize = new Vector2Int(side, side),
        image = Sprite.FromTexture(new RenderTarget(name + " card", CardPixels, CardPixels)),
        content = new AssetReference<PuzzleContentSO>(() => CreateContent(name)),
        tutoStringValue = name == "CandyLasso" ? "TutoPuzzleLasso" : "TutoPuzzle" + name,
    };

    private static PuzzleContentSO CreateContent(string name)
    {
        var picture = new RenderTarget(name, BoardPixels, BoardPixels);
        Dioramas.Photograph(name, picture);
        return new PuzzleContentSO { image = Sprite.FromTexture(picture), video = Dioramas.Film(name) };
    }
}
