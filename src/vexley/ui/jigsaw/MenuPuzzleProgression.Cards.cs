// Building and colouring the cards.
public sealed partial class MenuPuzzleProgression
{
    /// <summary>Shows the tiers up to the first that is not complete.</summary>
    public void PopulatePuzzle()
    {
        // Rebuilds the whole menu. It runs on the first frame, and again from OnFrame when the
        // session's count of pieces differs from the one stored here.
        var session = Statics.SessionData;
        var rowPattern = _contentProgression.Object.RequireChild("TierRef");
        _contentProgression.Transform.DestroyChildren([rowPattern.Transform]);
        _puzzleCollectedPieces = session.RequestCollectablesAmount(CollectableType.Puzzle);
        // AddCard adds the pieces of each done puzzle to this, so a rebuild that didn't start from
        // zero would count them twice.
        _puzzleUsedPieces = 0;
        _puzzles.Clear();

        rowPattern.SetActive(false);
        foreach (var tier in Statics.configuration.puzzleProgressionSO.puzzleTiers)
        {
            var cardPattern = rowPattern.Instantiate(active_enable: true).RequireChild("PuzzleRef");
            // The list is filled at once, so AddCard has added this tier's spent pieces before the
            // loop goes on. The pattern is hidden only afterwards, because AddCard clones it
            // without asking for an active copy.
            _puzzles.Add([.. tier.puzzles.Select(puzzle => AddCard(cardPattern, puzzle))]);
            cardPattern.SetActive(false);
            // The check comes after the row is added, so the first unfinished tier is still shown.
            // A tier without puzzles counts as complete.
            if (!Statics.configuration.PuzzleTierShowAll && !tier.puzzles.All(puzzle => session.PuzzleIsDone(puzzle.Name)))
            {
                break;
            }
        }

        // Only now is it known how many pieces are free.
        foreach (var (card, _, puzzle) in _puzzles.SelectMany(row => row))
        {
            // With 30 pieces collected and a done puzzle of 12, 18 are free: an undone puzzle of
            // 16 gets the available colour, and one of 20 turns red and grey.
            if (CanPlay(puzzle))
            {
                ItemPuzzleColor(card, session.PuzzleIsDone(puzzle.Name) ? colorPuzzleDone : colorPuzzleAvailable);
            }
            else
            {
                ItemPuzzleNeedsMorePiecesColor(card);
            }
        }
        _labelPuzzlePieces.Set($"{PuzzleAvailablePieces}", "", GUIHUD.Effect.None, 0.33f, 0.66f);
        _contentProgression.Get<Layout>()?.Arrange();
        // The old cards are gone, so the highlight is set afresh on the card at the same tier and
        // place. It stays off the cards while the way back is marked.
        PointAt(_pointer);
    }

    private static void ItemPuzzleColor(SceneObject card, Colour colour) => Tint(card, colour, "Powerup", "PiecesNeeds", "MarcoImage");

    private static void ItemPuzzleNeedsMorePiecesColor(SceneObject card)
    {
        Tint(card, Colour.Red, "PiecesNeeds");
        Tint(card, Colour.Grey, "MarcoImage", "PuzzleImage");
    }

    private static void Tint(SceneObject card, Colour colour, params ReadOnlySpan<string> parts)
    {
        foreach (var part in parts)
        {
            Part<Graphic>(card, part).Colour = colour;
        }
    }

    /// <summary>
    /// A missing child throws with the card's path and the child's name, so a renamed part shows up
    /// as the card is built.
    /// </summary>
    private static T Part<T>(SceneObject card, string name)
        where T : class => (card.Find(name, true) ?? throw new ContentException($"{card.Path}: no child '{name}'")).Require<T>();

    private PuzzleProgression AddCard(SceneObject pattern, PuzzleDifficultySO puzzle)
    {
        var card = pattern.Instantiate();
        var item = card.Require<MenuPuzzleSelectionItem>();
        item.puzzle = puzzle;
        // The name is part of the text key: "Jacket" looks up "PuzzleJacket".
        Part<TongueAutoText>(card, "Powerup").TextCode = "Puzzle" + puzzle.Name;
        Part<Image>(card, "PuzzleImage").Sprite = puzzle.image;

        var isDone = Statics.SessionData.PuzzleIsDone(puzzle.Name);
        if (isDone)
        {
            _puzzleUsedPieces += puzzle.PieceCount;
        }

        Part<Image>(card, "Laurel").Object.SetActive(isDone);

        // The count goes in as it is: a right-to-left label keeps the digits of a number in their order.
        Part<TongueAutoText>(card, "PiecesNeeds").Enabled = false;
        var needs = Part<Label>(card, "PiecesNeeds");
        needs.RightToLeft = Tongue.IsRightToLeft;
        // The "PuzzlePieces" text needs a {0} in every language, or the count is not shown.
        needs.Text = isDone ? Tongue.TextGet("PuzzleCompleted") : string.Format(Tongue.TextGet("PuzzlePieces"), puzzle.PieceCount);
        return new PuzzleProgression(card, item.m_glow, puzzle);
    }
}
