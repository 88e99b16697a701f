/*
 * Drives the puzzle menu and the jigsaw board through a test game and checks how pieces are cut,
 * dragged, paid for, saved and labelled. Most tests call InMenu, which opens the menu scene with a
 * given number of collected pieces, and then let PuzzleHands choose a card, wait for the board and
 * solve it with one device. Grid and Menu look their objects up again at each use, so they follow
 * scene changes but work only while the matching scene is loaded. The game's state lives in
 * statics, so every test needs a running TestGame before it touches them.
 */
using Vexley.Content;
using Vexley.Playtest;
using Side = PuzzlePieceSide;

namespace Vexley.Tests;

public class JigsawTests
{
    private static PuzzleGrid Grid => PuzzleManager.Instance.Grid;

    /// <summary>
    /// The exclamation mark only quiets the compiler. Outside the menu scene the lookup can give
    /// null, and the test then fails at the first member it reads.
    /// </summary>
    private static MenuPuzzleProgression Menu => Scenes.Find<MenuPuzzleProgression>()!;

    /// <summary>
    /// Evaluated lazily on each use, so a tier added to the configuration during a test is included
    /// from then on.
    /// </summary>
    private static IEnumerable<PuzzleDifficultySO> AllPuzzles =>
        Statics.configuration.puzzleProgressionSO.puzzleTiers.SelectMany(tier => tier.puzzles);

    [Fact]
    public void In_every_grid_neighbours_interlock_the_rim_is_flat_and_the_windows_tile_the_picture()
    {
        using var game = TestGame.At();
        // The sum is also the budget that All_ten_can_be_solved_with_the_games_pieces hands out,
        // so a changed grid size must be followed up there too.
        Assert.Equal(144, AllPuzzles.Sum(puzzle => puzzle.PieceCount));
        foreach (var size in AllPuzzles.Select(puzzle => puzzle.gridSize).Append(new Vector2Int(4, 3)))
        {
            var cells = PuzzleGrid.CutSides(size);
            for (var cell = 0; cell < cells.Length; cell++)
            {
                PuzzlePiece.CalculatePieceUVs(cell, size, out var start, out var end);
                // The index of a neighbour's offset is also the index of the side that faces it.
                // Opposite sides add up to 3, which is why 3 - side finds the touching side of the
                // neighbour.
                foreach (var (side, (x, y)) in PuzzlePiece.Neighbours.Index())
                {
                    // For a cell in column 0 whose neighbour lies to the left, column becomes -1,
                    // so the rim shows itself as a column or row just outside the grid.
                    var (column, row) = (cell % size.X + x, cell / size.X + y);
                    var (axis, opposite) = (x != 0 ? 0 : 1, 3 - side);
                    // A neighbour at a higher column or row touches the end corner of this cell's
                    // window, and the other two touch its start corner. The axis then picks the
                    // one coordinate that the shared edge fixes.
                    var edge = (x + y > 0 ? end : start)[axis];
                    if (column < 0 || column == size.X || row < 0 || row == size.Y)
                    {
                        Assert.Equal(Side.Flat, cells[cell][side]);
                        // Across, the rim lies at 0 and 1. Down, the picture is cropped evenly
                        // about its middle: for 4 by 3 the edges lie at 0.5 - 0.5 * 3 / 4 = 0.125
                        // and at 0.875, which keeps the pieces square.
                        Assert.Equal(0.5f + x / 2f + y * 0.5f * size.Y / size.X, edge, 1e-6f);
                        continue;
                    }

                    PuzzlePiece.CalculatePieceUVs(row * size.X + column, size, out var nextStart, out var nextEnd);
                    // Sorting makes the check independent of which cell has the bump. Two bumps,
                    // two dimples or a flat side between neighbours all fail.
                    Assert.Equal([Side.Dimple, Side.Bump], new[] { cells[cell][side], cells[row * size.X + column][opposite] }.Order());
                    // No tolerance here: both cells must compute the very same number for their
                    // common edge, or a seam could open in the picture.
                    Assert.Equal(edge, (x + y > 0 ? nextStart : nextEnd)[axis]);
                }
            }
        }
    }

    [Theory]
    [InlineData(MenuDevice.Keyboard, "PuzzleDragAndDropKeyboard")]
    [InlineData(MenuDevice.Pad, "PuzzleDragAndDropController")]
    [InlineData(MenuDevice.Mouse, "PuzzleDragAndDrop")]
    [InlineData(MenuDevice.Touch, "PuzzleDragAndDrop")]
    public void Each_device_alone_finishes_the_first_puzzle_and_it_is_saved(MenuDevice device, string instruction)
    {
        using var game = InMenu(pieces: 5);
        // Placing one piece first leaves the board unfinished, so the prompt can be read after the
        // device has been used. The later Solve places the rest.
        var hands = new PuzzleHands(device, game.Host.Step).Choose("DoubleJump").AwaitBoard().Solve(pieces: 1);
        Assert.Equal(instruction, PuzzleManager.Instance.DragAndDropPromptText.TextCode);
        hands.Solve().Continue();

        // Reads the file on disk and not the session in memory, so this proves that the result was
        // written.
        Assert.Contains("DonePuzzles { DoubleJump }", File.ReadAllText(Session.FilePath));
        // DoubleJump costs 4 of the 5 pieces, which leaves 1, and finishing it brings the number
        // of tiers shown to 2.
        Assert.Equal((1, 2), (Menu.PuzzleAvailablePieces, Menu.Cards.Count));
    }

    [Theory]
    [InlineData(MenuDevice.Pad)]
    [InlineData(MenuDevice.Touch)]
    public void All_ten_can_be_solved_with_the_games_pieces(MenuDevice device)
    {
        // 144 is the exact cost of all the puzzles together, so ten finished puzzles must leave 0
        // pieces. A puzzle charged twice would stop the run early.
        using var game = InMenu(pieces: 144);
        Screen.Size = new Vector2(1024, 768);
        new PuzzleHands(device, game.Host.Step).PlayAllAffordable();

        Assert.Equal((10, 0), (Statics.SessionData.PuzzlesCompletedAmount(), Menu.PuzzleAvailablePieces));
        Assert.All(["FirstPuzzle", "Santa", "SecondHeart", "Puzzles"], name => Assert.True(AchievementManager.Instance.IsUnlocked(name)));
        Assert.DoesNotContain(game.Lines, line => line.Contains("has no state"));
    }

    [Theory]
    [InlineData(MenuDevice.Keyboard)]
    [InlineData(MenuDevice.Pad)]
    [InlineData(MenuDevice.Mouse)]
    public void The_hand_steered_by_any_device_reaches_the_boards_way_back(MenuDevice device)
    {
        using var game = InMenu(pieces: 5);
        new PuzzleHands(device, game.Host.Step).Choose("DoubleJump").AwaitBoard().Leave();
        Assert.Equal(PuzzleMenuScene.Name, Scenes.Active.Name);
    }

    [Fact]
    public void The_hero_jumps_twice_once_the_puzzle_is_done()
    {
        // The 4 pieces put into the save are just the price of DoubleJump.
        using var game =
            TestGame.In(course => course.Floor(12), save: record => record.CollectableTypeIncreaseCount(CollectableType.Puzzle, 4));
        // This first leap is made without the ability and serves as the measure for the second
        // one, so it has to come before the puzzle.
        var before = Leap();
        GameManager.Instance.SceneLoad(PuzzleMenuScene.Name);
        new PuzzleHands(MenuDevice.Mouse, game.Host.Step).Play("DoubleJump");
        DirectStart.Enter("Level01");
        game.UntilIn("Level01");
        Assert.True(Leap() > before + 0.5f);

        // Presses jump twice and returns the height above the ground at the end of the second
        // press, which need not be the highest point. The same timing is used before and after the
        // puzzle, so only the ability can change the result.
        float Leap()
        {
            // The hero has to come to rest first, or the ground height would be read while he is
            // still falling.
            game.Run(1.5f);
            var ground = game.Hero.GetPosition().Y;
            game.Hold(Key.Space).Run(0.4f);
            // The key must be up for a moment, otherwise the second hold would merely continue the
            // first press.
            game.Release().Step(2);
            game.Hold(Key.Space).Run(0.35f);
            game.Release();
            return game.Hero.GetPosition().Y - ground;
        }
    }

    [Fact]
    public void A_piece_dropped_in_the_wrong_place_goes_back_and_leaving_spends_nothing()
    {
        using var game = InMenu(pieces: 4);
        var hands = new PuzzleHands(MenuDevice.Mouse, game.Host.Step).Choose("DoubleJump").AwaitBoard().Solve(pieces: 2);
        // Two of the four pieces are already set, and this one is still loose.
        var piece = Grid.pieces[2];
        var (home, own) = (piece.Rect.WorldRect, Grid.slots[piece.id].Rect.WorldRect);
        // Two wrong drops. With ids 0 to 3, slot 3 - id is never the piece's own: piece 1 goes to
        // slot 2, for example. The second drop is 0.55 of a width from the centre of its own slot,
        // just past the edge at 0.5.
        hands.Carry(piece, Grid.slots[3 - piece.id].Rect.ScreenCentre).Carry(piece, own.Centre + new Vector2(own.Width * 0.55f, 0));

        Assert.Equal(2, Grid.setPieces.Count);
        // Adding the distances of both corners catches a piece that came back to its place but
        // kept a different size.
        Assert.InRange(Vector2.Distance(home.Min, piece.Rect.WorldRect.Min) + Vector2.Distance(home.Max, piece.Rect.WorldRect.Max), 0, 1);

        game.Tap(Key.Escape).Tap(Key.Escape).UntilIn(PuzzleMenuScene.Name);
        // All 4 pieces are still there although two had been placed: the price is taken for a
        // finished puzzle, not for an opened one.
        Assert.Equal((4, false), (Menu.PuzzleAvailablePieces, Statics.SessionData.HasDoubleJump));
    }

    [Fact]
    public void A_board_that_is_turned_over_comes_back_empty_and_can_be_played_again()
    {
        using var game = InMenu(pieces: 4);
        var hands = new PuzzleHands(MenuDevice.Mouse, game.Host.Step).Choose("DoubleJump").AwaitBoard().Solve(pieces: 1);
        var manager = PuzzleManager.Instance;
        // The turn is started directly and not by finishing the puzzle, so the board is cleared
        // while the puzzle is still undone.
        manager.StartRoutine(manager.rotatePuzzleSpace(1));
        game.Run(1.1f);
        Assert.Empty(Scenes.FindAll<PuzzlePiece>());
        Assert.Equal(Vector3.Zero, manager.Object.RequireChild("Puzzle").Transform.LocalAngles);

        // The same hands go on with the new board. Solve has to place all the pieces again, as the
        // one set earlier went with the old board.
        manager.OnRestart();
        hands.AwaitBoard().Solve().Continue();
        Assert.True(Statics.SessionData.PuzzleIsDone("DoubleJump"));
    }

    [Fact]
    public void Bumps_and_outlines_are_inert_and_an_idle_board_allocates_nothing()
    {
        // Marking DoubleJump as done uses up 4 of the 13 pieces, which leaves exactly the 9 that
        // SnowBalls costs.
        using var game = InMenu(pieces: 13, "DoubleJump");
        new PuzzleHands(MenuDevice.Mouse, game.Host.Step).Choose("SnowBalls").AwaitBoard();
        // The pointer rests on a piece and two seconds pass before anything is measured, so the
        // work of opening the board and of the first hover falls outside the allocation check.
        game.Mouse.Position.Set(Grid.pieces[0].Rect.ScreenCentre);
        game.Run(2);

        Assert.Equal(9, Scenes.FindAll<PuzzlePiece>(includeInactive: true).Count);
        // A 3 by 3 grid has 2 * 3 + 3 * 2 = 12 inner joints, and each joint has one bump, drawn as
        // a child of the piece that owns it.
        Assert.Equal(12, Grid.pieces.Sum(piece => piece.Object.RequireChild("PieceImage").Transform.ChildCount));
        // Only one image of a piece may catch the pointer, hidden ones included. A bump that
        // caught it would let a piece be grabbed from within its neighbour's square.
        Assert.All(Grid.pieces, piece => Assert.Single(piece.Object.GetAllInChildren<Image>(true), image => image.CatchesPointer));
        Assert.Equal(8, Scenes.Find<PuzzlePieceOutlineAnimation>()!.Transform.ChildCount);
        Assert.Equal(0, game.AllocatedOver(60));
    }

    [Fact]
    public void A_puzzle_that_is_too_dear_explains_itself_and_stays_shut()
    {
        // Of the 9 pieces DoubleJump has used 4, so 5 are left, too few for the 9 of SnowBalls.
        using var game = InMenu(pieces: 9, "DoubleJump");
        new PuzzleHands(MenuDevice.Keyboard, game.Host.Step).Choose("SnowBalls");
        Assert.True(GameManager.Instance.IsMessageShown);
        game.Run(0.6f);
        game.Tap(Key.Enter).Run(1);
        Assert.False(GameManager.Instance.IsMessageShown);

        // By touch the same refusal appears as the menu's own popup instead of the game's message,
        // so it is checked and closed separately.
        new PuzzleHands(MenuDevice.Touch, game.Host.Step).Choose("SnowBalls");
        game.Run(1);
        Assert.True(Menu.m_notEnoughPiecesPopup.ActiveSelf);
        game.Tap(Key.Escape).Run(1);
        // Escape must close only the popup. If it also reached the menu below, the scene would
        // have changed.
        Assert.Equal((false, PuzzleMenuScene.Name), (Menu.m_notEnoughPiecesPopup.ActiveSelf, GameManager.SceneCurrent));
    }

    [Fact]
    public void A_card_chosen_twice_opens_once_so_that_the_way_back_remains()
    {
        using var game = InMenu(pieces: 4);
        game.Until(() => Menus.CanChangeScene);
        var card = Menu.Highlighted!.goItem.Require<MenuPuzzleSelectionItem>();
        // No step runs between these three calls, so the second click and the way back both arrive
        // before the change of scene begun by the first can finish.
        card.OnClicked();
        card.OnClicked();
        Menu.BackButtonPressed();

        new MenuHands(MenuDevice.Keyboard, game.Host.Step).Await(PuzzleScene.Name).Back().Await(PuzzleMenuScene.Name);
    }

    [Fact]
    public void The_cursor_steps_over_cards_that_have_no_glow()
    {
        using var game = InMenu(pieces: 13, "DoubleJump");
        var pattern = Menu._contentProgression.Object.RequireChild("TierRef").RequireChild("PuzzleRef");
        // Cards are built from this pattern, so the glow has to go before PopulatePuzzle makes
        // them anew.
        pattern.Require<MenuPuzzleSelectionItem>().m_glow = null;
        Menu.PopulatePuzzle();
        game.Until(() => Menus.CanChangeScene);

        game.Tap(Key.Right).Tap(Key.Down).Step(2);
        Assert.Equal(("Hat", null), (Menu.Highlighted?.puzzle.Name, Menu.Highlighted?.glow));
    }

    [Fact]
    public void Every_language_shows_the_true_count_of_pieces()
    {
        // Adds a right-to-left language with a number in its text, where the order of the
        // characters in the string can differ from their order on the screen.
        using var game = TestGame.At(PuzzleMenuScene.Name, content: catalog => catalog.AddAsset("TongueSettingsSO", () =>
        {
            var settings = Languages.Settings();
            var texts = new TextAsset("rtl", "PuzzlePieces { \"{0} قطع\" }");
            settings._tonguesTexts.Add(new() { tongueCode = "rtl", texts = [texts], isRightToLeft = true });
            return settings;
        }));
        // Without this only the tiers opened so far would have cards, and the other counts would
        // go unchecked.
        Statics.configuration.PuzzleTierShowAll = true;

        // No puzzle of the game has a count that ends in 0.
        var boots = AllPuzzles.Single(puzzle => puzzle.Name == "Boots");
        // 5 by 4 gives 20, which would read 02 if its digits were mirrored. It shares the name
        // Boots, so the original had to be fetched with Single before this one joined the list.
        var twenty = new PuzzleDifficultySO { Name = "Boots", gridSize = new(5, 4), image = boots.image };
        Statics.configuration.puzzleProgressionSO.puzzleTiers.Add(new() { puzzles = [twenty] });
        foreach (var language in Tongue.TongueCodes)
        {
            Tongue.TongueChange(language, true);
            Menu.PopulatePuzzle();
            game.Step();
            foreach (var (card, _, puzzle) in Menu.Cards.SelectMany(tier => tier))
            {
                var label = card.RequireChild("PiecesNeeds").Require<Label>();
                // Sorts the digits by where they stand on the screen, from left to right, so the
                // check compares what a player reads and not what the string holds.
                var digits = label.Text.Index().Where(letter => char.IsDigit(letter.Item))
                    .OrderBy(digit => label.CharacterPosition(digit.Index).X);
                // The language stands on both sides only so that a failure says which one is
                // wrong.
                Assert.Equal($"{language} {puzzle.PieceCount}", $"{language} {string.Concat(digits.Select(digit => digit.Item))}");
            }
        }
    }

    [Fact]
    public void Observers_of_a_sender_come_first_and_may_leave_during_a_post()
    {
        using var game = TestGame.At();
        var (sender, heard) = (new object(), "");
        void Once(object? from, object? e)
        {
            heard += "once ";
            // Removes itself while the post is still going round, which must neither break the
            // loop nor skip the observers after it.
            this.RemoveObserver(Once, "News");
        }

        this.AddObserver(Once, "News");
        this.AddObserver(Once, "News");
        this.AddObserver((_, e) => heard += $"any{e} ", "News");
        this.AddObserver((_, _) => heard += "own ", "News", sender);
        sender.PostNotification("News", 1);
        this.PostNotification("News", 2);
        // The first post gives "own", "once" and "any1": the observer bound to the sender leads
        // although it was added last, and Once is heard a single time although it was added twice.
        // The second post comes from another sender, so only "any2" follows.
        Assert.Equal("own once any1 any2 ", heard);
    }

    /// <summary>
    /// The count is what was collected in total. Puzzles named as done are marked without being
    /// played, and their cost is taken off what the menu offers.
    /// </summary>
    private static TestGame InMenu(int pieces, params string[] done) => TestGame.At(PuzzleMenuScene.Name, record =>
    {
        record.CollectableTypeIncreaseCount(CollectableType.Puzzle, pieces);
        Array.ForEach(done, record.PuzzleDone);
    });
}
