/*
 * Builds the jigsaw screen around a PuzzleManager and its PuzzleGrid, both on the shrunken table.
 * Build passes the manager to one method after another, and each makes its part of the screen and
 * stores in the manager or the grid what they need from it. Pieces and slots are not placed here:
 * the grid receives templates that build them. The order matters in places, since the board and
 * tray methods write to the grid, and the cursor's hints take the instruction text that the tray
 * method made.
 */
namespace Vexley.Content;

/// <summary>The scene "Puzzle": a blueprint in a frame, the tray of pieces beside it, and what the victory brings.</summary>
public static class PuzzleScene
{
    public const string Name = "Puzzle";

    private const float Board = PuzzleGrid.BoardSize;

    /// <summary>The board and the tray are laid out in the board's own units, and shrunk together to fit the narrowest screen.</summary>
    private const float TableScale = 0.74f;
    private const float BoardX = -200;
    private const float TrayX = 650;
    /// <summary>
    /// Sets the tray's slots, the width of their column and the spacing between them, so these
    /// change together.
    /// </summary>
    private const float HolderSize = 170;
    private const int FilmPixels = 720;

    private static readonly Colour BlueprintBlue = Colour.Hex(0x2A56A8);

    /// <summary>
    /// The tutorial film cuts its pieces from this material as well, so a change here shows in
    /// both.
    /// </summary>
    internal static Material PieceMaterial { get; } = new("Jigsaw piece", "jigsaw") { Blend = Blend.Alpha };

    public static void Register(Catalog catalog) => catalog.AddScene(Name, Build);

    private static void Build()
    {
        // Only a start straight into this scene comes without a choice from the menu.
        PuzzleManager.CurrentPuzzle ??= Statics.configuration.puzzleProgressionSO.puzzleTiers[0].puzzles[0];

        var screen = UIKit.NewScreen("Jigsaw");
        screen.NightBackdrop();
        screen.Garlands();
        // The table has no size of its own, so everything on it is placed by its distance from one
        // point, and the scale below shrinks sizes and distances alike.
        var table = screen.Box("Table", Alignment.Centre, 0, 4, 0, 0);
        table.Transform.LocalScale = new Vector3(TableScale);
        var manager = table.Add<PuzzleManager>();
        // Has to be set before AddBoard and AddTray, which both reach the grid through the
        // manager.
        manager.grid = table.Add<PuzzleGrid>();
        (manager.roundWon, manager.victory, manager.AbilityTutorialsSFX) = (Sfx.Heart, Sfx.PuzzleSolved, Sfx.PowerUp);
        table.Add<SceneMusic>(music => music.Tune = Tunes.Jigsaw);

        AddBoard(table, manager);
        AddTray(table, manager);
        // The title hangs on the screen, not on the scaled table, so the board's x is scaled by
        // hand: -200 * 0.74 = -148.
        screen.Box("Title", Alignment.Top, BoardX * TableScale, -66, 640, 120).AsRibbon("Puzzle" + PuzzleManager.CurrentPuzzle.Name);
        AddVictory(screen, manager);
        // The pad's cursor points at everything on the board, so the selection stays out of its way.
        manager.backButton = screen.BackButton(manager.OnBackButton).ForPointerOnly().Object.Group().Object;
        AddTutorial(screen.Cover("Tutorial"), manager);
        AddCursor(screen.Cover("Cursor"), manager);
    }

    private static void AddBoard(SceneObject table, PuzzleManager manager)
    {
        table.Box("Frame", Alignment.Centre, BoardX, 0, Board + 110, Board + 110).Picture(Art.Panel);
        var puzzle = table.Box("Puzzle", Alignment.Centre, BoardX, 0, Board, Board).Picture(null, BlueprintBlue);
        // The group's quarter opacity lies over everything beneath it. The guideline inside also
        // starts with an alpha of 0 of its own, so it stays unseen until that is raised.
        manager.transparent = puzzle.Cover("Transparent").Group(alpha: 0.25f).Object;

        var grid = manager.grid;
        grid.transparentGuideline = manager.transparent.Cover("TransparentGuideline").Picture(null, Colour.White.WithAlpha(0))
            .Require<Image>();
        grid.uiGrid = puzzle.Cover("Grid Layout").Group(alpha: 0).Object
            .Add<GridLayout>(cells => (cells.StartsAtBottom, cells.ChildAlignment) = (true, Alignment.TopLeft));
        grid.PuzzlePiecePrefab = new Template(BuildPiece);
        grid.gridSquarePrefab = new Template(() => new SceneObject("Slot").Picture(JigsawArt.Slot).Add<PuzzleSlot>().Rect.Object);

        // The same target is the player's output and the picture's texture, so what the player
        // draws appears on the board. The object is both hidden and at alpha 0, so showing the
        // film takes two steps: activating it, which also starts playback, and raising the alpha.
        var film = new RenderTarget("Reward", FilmPixels, FilmPixels);
        manager.transparentVideo = puzzle.Cover("Reward").Picture(Sprite.FromTexture(film)).Hidden().Group(alpha: 0).Object;
        manager.transparentVideo.Add<VideoPlayer>(player => (player.Target, player.Loops, player.PlaysWhenEnabled) = (film, true, true));
    }

    private static void AddTray(SceneObject table, PuzzleManager manager)
    {
        // Covers the table, which has no size, so the offsets below count from the same point as
        // the board's. The instruction and the tray share its group and fade together.
        var area = table.Cover("Pieces Holder");
        manager.piecesHolderCanvasGroup = area.Group();
        manager.DragAndDropPromptText = area.Box("Instruction", Alignment.Centre, 80, -662, 1520, 100).Picture(Art.Plaque)
            .Cover("Text", 40, 10, 40, 10).Says("PuzzleDragAndDrop", Lettering.Sign.Sized(46));

        var tray = area.Box("Tray", Alignment.Centre, TrayX, 0, 440, Board + 110).Picture(Art.Panel);
        var view = tray.Cover("View", 50, 50, 50, 54);
        // A position is measured to the pivot, so the pivot moves to the top middle first. The -50
        // then keeps the view 50 below the tray's upper edge.
        view.Require<UIRect>().Pivot = new Vector2(0.5f, 1);
        view.Require<UIRect>().AnchoredPosition = new Vector2(0, -50);
        view.Add<Image>(felt => (felt.Colour, felt.CatchesPointer) = (Colour.Hex(0xE6C995), true));
        view.Add<Clipper>();

        // The spacing leaves room for the bumps of two neighbours.
        const float Spacing = HolderSize * 0.475f;
        var content = view.AddChild("Content").Add<UIRect>().Place(Alignment.Top, Vector2.Zero, new Vector2(HolderSize, 0));
        // With slots of 170 and a spacing of 170 * 0.475 = 80.75, one piece follows another every
        // 250.75 units.
        content.Object.Add<StackLayout>(column =>
            (column.Vertical, column.Spacing, column.ChildAlignment) = (true, Spacing, Alignment.Centre));
        content.Object.Slot("ref", HolderSize, HolderSize).Hidden();
        view.Add<ScrollView>(scroll => (scroll.Content, scroll.WheelStep) = (content, 150));
        // The grid gets the whole tray with its panel edge, not just the clipped view inside.
        manager.grid.pieceTray = tray.Require<UIRect>();
    }

    private static SceneObject BuildPiece()
    {
        var root = new SceneObject("Piece") { Layer = Layers.UI };
        root.Add<UIRect>();
        root.Add<Image>(touchArea => touchArea.CatchesPointer = true);
        root.Group();
        root.Cover("Outline").Group();
        root.Cover("PieceImage").Picture(null);
        var piece = root.Add<PuzzlePiece>(look =>
        {
            look._refMat = PieceMaterial;
            (look._outlineSizePercentage, look._outlineSizePixels) = (0.02f, 3);
            (look.maxScale, look.maxAlpha) = (1.02f, 1);
            (look.color1, look.color2) = (Colour.Hex(0xFF5A3C), Lettering.Amber);
        });
        // Press and drag begin share one handler, as do release and drag end. A press without
        // movement thus still picks up and lets go, and a real drag can call DragStarts and
        // DragEnds twice each, so both have to bear repeated calls.
        EventTrigger.Of(root)
            .On(UIEventType.PointerEnter, piece.PointerEnters)
            .On(UIEventType.PointerExit, piece.PointerExits)
            .On(UIEventType.PointerDown, piece.DragStarts)
            .On(UIEventType.DragBegin, piece.DragStarts)
            .On(UIEventType.Drag, piece.Drags)
            .On(UIEventType.PointerUp, piece.DragEnds)
            .On(UIEventType.DragEnd, piece.DragEnds);
        return root;
    }

    private static void AddVictory(SceneObject screen, PuzzleManager manager)
    {
        // The tray's centre in screen units and a little to the right: 650 * 0.74 + 16 = 497. The
        // card and the button below it share this x.
        const float X = TrayX * TableScale + 16;
        var card = screen.Cover("Reward Card");
        var frame = card.Box("Frame", Alignment.Centre, X, 70, 400, 600).Picture(Art.Panel);
        frame.Icon("Burst", Art.Burst, Alignment.Top, 0, 0, 180);
        frame.Icon("Laurel", JigsawArt.Laurel, Alignment.Top, 0, 0, 140);
        manager.endTutorialText = card.Add<UITuto>(tuto =>
        {
            tuto._canvasGroupEnableRaycasts = card.Group(alpha: 0);
            tuto._goFrame = frame;
            tuto._goTitleText = frame.Box("Title", Alignment.Top, 0, -170, 310, 150).Says("", Lettering.Heading.Sized(42));
            tuto._goBodyText = frame.Cover("Body", 54, 240, 54, 64).Says("", Lettering.Body.Sized(36));
        });

        // Hidden as well as at alpha 0, so it must be activated and faded in before it can be
        // seen.
        var next = screen.Box("Continue", Alignment.Centre, X, -330, 360, 100).Hidden();
        next.AsButton("PuzzleContinue", manager.OnTapToContinueButton).ForPointerOnly();
        next.ButtonHint("Submit");
        manager.continueButton = next.Group(alpha: 0).Object;

        // Hidden before the component is added, because PaperConfetti starts in OnEnable.
        // Activating the object is therefore what sets off the shower, and doing so again brings
        // another.
        manager.particles = screen.Cover("Confetti").Hidden();
        manager.particles.Add<PaperConfetti>();
    }

    private static void AddTutorial(SceneObject panel, PuzzleManager manager)
    {
        panel.Group();
        panel.Shade();
        var frame = panel.Box("Frame", Alignment.Centre, 0, -10, 1060, 880);
        frame.AsPanel("PuzzleHowTo", ribbonWidth: 900);

        var film = new RenderTarget("Tutorial", 900, 560);
        frame.Box("Film", Alignment.Centre, 0, 50, film.Width, film.Height).Picture(Sprite.FromTexture(film)).Add<VideoPlayer>(player =>
            (player.Clip, player.Target, player.Loops, player.PlaysWhenEnabled) = (PuzzleTutorialClip.Clip, film, true, true));
        // Twenty units larger than the film each way, so the border reaches 10 beyond it on every
        // side.
        frame.Box("Border", Alignment.Centre, 0, 50, film.Width + 20, film.Height + 20).Picture(JigsawArt.Border, Lettering.Amber);

        var ok = frame.Box("OK", Alignment.Bottom, 0, 120, 340, 100);
        manager._videoTutoOKButton = ok.AsButton("PuzzleOK", manager.OnTutoOKButton).ForPointerOnly();
        ok.ButtonHint("Submit");
        manager._videoTuto = panel.Hidden();
    }

    private static void AddCursor(SceneObject layer, PuzzleManager manager)
    {
        var hand = layer.Icon("Hand", JigsawArt.Hand, Alignment.Centre, 0, 0, 96).Require<Image>();
        layer.Add<GamepadCursor>(cursor =>
            (cursor._cursorGraphic, cursor._cursorTransform, cursor._cursorSpeed, cursor._cursorSpeedSmoothTime) =
                (hand, hand.Rect, Screen.Height, 0.2f));
        // Takes the instruction that AddTray stored in the manager, so the tray has to be built
        // first.
        layer.Add<PuzzleDeviceHints>(hints => (hints.Instruction, hints.Hand) = (manager.DragAndDropPromptText, hand));
        manager._canvasCursor = layer.Group().Object;
    }
}
