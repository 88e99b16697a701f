/*
 * Assembles the level's closing screen and hands its parts to a UILevelComplete component through
 * that component's fields. Build creates the root and the component first, because AddStage and
 * AddScores both write into it. It then lays two canvases over each other, the backdrop at
 * LevelComplete and the scores one order above. The heroes stand in the world rather than on a
 * canvas, seen by an overlay camera of their own. The stage starts inactive and the pictures and
 * score titles fully transparent, so the component has to reveal them.
 */
namespace Vexley.Content;

/// <summary>Builds the screen that ends a level: a toy-theatre stage for the heroes, and a panel for what they found.</summary>
public static class LevelCompleteScreen
{
    /// <summary>
    /// Two rows of four in the grid below: 4 x 116 + 3 x 6 = 482 wide and 2 x 116 + 2 = 234 high,
    /// which fits the 600 by 350 holder. Another count needs that sum done again.
    /// </summary>
    public const int PiecesInLevel = 8;

    /// <summary>Far below any level, where only the screen's own camera looks.</summary>
    private static readonly Vector3 StagePlace = new(0, -900, 0);

    /// <summary>
    /// Names its actors by text and holds no objects, so one shared timeline can serve each screen
    /// built; the player gets the root as its stage.
    /// </summary>
    private static readonly Timeline Bow = new Timeline(6)
        .Animate(0, "Vexley Model", "Cheer")
        .Animate(0.2f, "Fennic Model", "Cheer")
        .Animate(4, "Vexley Model", "Wave", 0.3f)
        .Animate(5, "Fennic Model", "Wave", 0.3f);

    public static UILevelComplete Build()
    {
        var root = new SceneObject("Level Complete");
        var screen = root.Add<UILevelComplete>();
        screen.presentCountSpeed = 55;
        root.Add<TimelinePlayer>(player => (player.Timeline, player.Stage) = (Bow, root));
        AddStage(screen, root);

        // The group goes on the "Background" cover, not on the canvas, and its alpha carries the
        // burst, star and ribbon together.
        var curtain = UIKit.NewScreen("Level Complete Background Canvas", ScreenOrder.LevelComplete, root).Cover("Background");
        curtain.Group(alpha: 0);
        curtain.Icon("Burst", Art.Burst, Alignment.Centre, 0, 0, 2900);
        curtain.Icon("Star", Art.Star, Alignment.Centre, 0, 110, 340);
        curtain.Box("Ribbon", Alignment.Centre, 0, -110, 900, 150).AsRibbon("LevelCompleteTitle");

        AddScores(screen, UIKit.NewScreen("Level Complete Canvas", ScreenOrder.LevelComplete + 1, root));
        return screen;
    }

    private static void AddStage(UILevelComplete screen, SceneObject root)
    {
        var eye = root.AddChild("Level Complete Camera", StagePlace + new Vector3(0, 1.7f, -7.4f));
        eye.Transform.LocalAngles = new Vector3(2, 0, 0);
        // Starts switched off, so that sound is not heard from this camera's place 900 units down.
        eye.Add<SoundListener>(listener => listener.Enabled = false);
        screen.levelCompleteCamera = eye.Add<Camera>(camera =>
        {
            (camera.IsOverlay, camera.FieldOfView, camera.Far) = (true, 34, 30);
            (camera.CullingMask, camera.Atmosphere) = (LayerMask.Of(Layers.Overlay), Atmosphere.Studio);
        });

        var stage = root.AddChild("Models", StagePlace).Hidden();
        stage.AddModel(MenuModels.Theatre).Require<MeshRenderer>().CastsShadows = false;
        // Both heroes stand left of centre because the scores sit to the right, at x = 340. Their
        // turns mirror each other, 20 degrees to either side of 180.
        screen.vexleyModel = MenuModels.Stand(stage, "Vexley", new Vector3(-1.75f, 0, 0), turn: 160);
        screen.fennicModel = MenuModels.Stand(stage, "Fennic", new Vector3(-0.65f, 0, -0.7f), turn: 200);
        MenuModels.DressedVexley(screen.vexleyModel);
        FennicModel.Build(screen.fennicModel, FennicAnimator.Platform);
        // Empty markers in the stage's own space: one far out to the left, the other straight
        // behind Fennic's place, 2.3 units deeper.
        screen.vexleyModelInitialPosition = stage.AddChild("Vexley Start", new Vector3(-6, 0, 0)).Transform;
        screen.fennicModelInitialPosition = stage.AddChild("Fennic Start", new Vector3(-0.65f, 0, 1.6f)).Transform;
        // At 34 specks a second, each living about 4 seconds, some 136 are in the air at once.
        stage.AddChild("Confetti", new Vector3(0, 4.4f, 0)).Add<ParticleSystem>(confetti =>
        {
            (confetti.Rate, confetti.Loops, confetti.Area, confetti.Shape) = (34, true, new Vector3(11, 0.2f, 2), SpeckShape.Confetti);
            (confetti.Life, confetti.Size, confetti.Gravity, confetti.Drag, confetti.Spin) = ((3.5f, 4.5f), (0.08f, 0.13f), 2.4f, 2, 260);
            confetti.Colours = Colour.Palette(MenuModels.FairColours);
        });
        // Has to come last: the camera draws only the Overlay layer, and this call reaches only
        // what is already in the tree.
        stage.SetLayerOfTree(Layers.Overlay);
    }

    private static void AddScores(UILevelComplete screen, SceneObject canvas)
    {
        // A copy of Sign with alpha 0, so the shared look keeps its colour. Size and outline are
        // already right when the text fades in.
        var unseen = Lettering.Sign with { Colour = Lettering.Cream.WithAlpha(0) };
        canvas.Box("Presents Collected Title", Alignment.Centre, 340, 290, 660, 80).Says("LevelCompletePresents", unseen.Sized(58));
        screen.presentsPercentage = canvas.Box("Percentage Presents collected", Alignment.Centre, 340, 160, 600, 190)
            .Writes("", unseen with { Size = 150, Colour = Lettering.Amber.WithAlpha(0), Outline = 0.06f });
        canvas.Box("Puzzle Pieces Collected Title", Alignment.Centre, 340, 10, 660, 80).Says("LevelCompletePieces", unseen.Sized(58));

        var holder = canvas.Box("Puzzle Pieces Collected Holder", Alignment.Centre, 340, -210, 600, 350).Picture(Art.Panel);
        holder.Group(alpha: 0);
        var pieces = screen.puzzlePiecesDisplay = holder.Cover("Pieces", bottom: 10);
        pieces.Add<GridLayout>(grid => (grid.Columns, grid.CellSize, grid.Spacing) = (4, new Vector2(116), new Vector2(6, 2)));
        for (var i = 0; i < PiecesInLevel; i++)
        {
            // "Lit" lies over "Empty" and starts inactive, so a slot reads as missing until its
            // "Lit" child is activated.
            var slot = pieces.Slot("Piece", 116, 116);
            slot.Cover("Empty").Picture(Art.PieceEmpty);
            slot.Cover("Lit").Picture(Art.Piece).Hidden();
        }

        var hint = canvas.Box("Continue Hint", Alignment.Bottom, 0, 76, 760, 84).Picture(Art.Plaque);
        hint.Cover("Text", 30, 6, 30, 6).SaysByDevice("MenuToContinue", Lettering.Sign.Sized(40));
        screen.m_tapToContinueCanvasGroup = hint.Group(alpha: 0);

        // Nothing here disables this button while the rest is still transparent, so its handler
        // must cope with early presses.
        screen.m_fullScreenButton = canvas.FullScreenButton("Full Screen Button", screen.FullscreenButtonPressed);
    }
}
