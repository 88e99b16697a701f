/*
 * Builds the in-level display and hands its parts to a GameUIManager, which works them from then
 * on. Build makes the screen, the manager and a root object, then each helper adds a group of
 * widgets under the root and either stores them in the manager's fields or returns them for Build
 * to store. Parts that depend on play, such as the gadgets, noise bar and prompt, are made in
 * advance but hidden.
 */
namespace Vexley.Content;

/// <summary>Builds the level HUD. It keeps to the top and the left, leaving the bottom corners to the touch controls.</summary>
public static class Hud
{
    private const int Hearts = 3;

    /// <summary>
    /// Name goes into the object names and Picture picks the portrait file. The first entry is the
    /// outfit shown at the start.
    /// </summary>
    private static readonly (string Name, string Picture)[] Outfits =
        [("Default", "vexley"), ("Santa Hat", "vexley-hat"), ("Santa Hat and Jacket", "vexley-jacket")];

    public static GameUIManager Build(bool showsHearts)
    {
        var screen = UIKit.NewScreen("Game UI", ScreenOrder.Hud);
        screen.Group();
        var hud = screen.Add<GameUIManager>();
        var root = hud.UIHud = screen.Cover("Game HUD");
        root.Group();
        AddPortraits(hud, root);
        AddHearts(hud, root, showsHearts);
        AddTooltips(hud, root);
        AddNoiseBar(hud, root);
        hud._hudCounterPresents = Counter(root, "Presents", Art.Present, -446);
        hud._hudCounterPuzzlePieces = Counter(root, "Puzzle Pieces", Art.Piece, -232);
        (hud.VexleySelectSFX, hud.FennicSelectSFX) = ([.. Sfx.VexleyHello], [.. Sfx.Bark]);
        hud.HUDPrompt = Prompt(root);
        return hud;
    }

    private static void AddPortraits(GameUIManager hud, SceneObject root)
    {
        var dog = hud.PlayerFennicIconContainer = root.Box("Fennic Icons", Alignment.TopLeft, 226, -152, 112, 112);
        var blinking = dog.Cover("Blinking");
        // The dog starts grey and the hero in colour, so the display opens with the hero as the
        // active character. The two pairs must start opposite ways round.
        hud.PlayerFennicIconInactive = blinking.Cover("Fennic Gray Sprite").Picture(Art.Portrait("fennic", greyed: true));
        hud.PlayerFennicIconActive = blinking.Cover("Fennic Sprite").Picture(Art.Portrait("fennic")).Hidden();
        // The switch hint is for a lone player and goes away once there are two.
        blinking.Cover("Switching").ShownWhile(() => InputManager.numberOfPlayers < 2).ButtonHint("SwitchFennic");
        hud.FennicContainerBlinker = dog.Add<Blinker>(blinker => (blinker._duration, blinker.Enabled) = (0.4f, false));

        hud.PlayerVexleyIconInactive = Portraits(root, "Vexley Gray Sprite", greyed: true).Hidden();
        hud.PlayerVexleyIconActive = Portraits(root, "Vexley Sprite", greyed: false);
    }

    private static SceneObject Portraits(SceneObject root, string name, bool greyed)
    {
        var holder = root.Box(name, Alignment.TopLeft, 104, -98, 164, 164);
        foreach (var outfit in Outfits)
        {
            // Each outfit gets its own child, named for example "Vexley Santa Hat Active Sprite",
            // and only one is switched on. Tuples compare by value, so a second entry equal to the
            // first would show as well.
            holder.Cover($"Vexley {outfit.Name} {(greyed ? "Inactive" : "Active")} Sprite")
                .Picture(Art.Portrait(outfit.Picture, greyed))
                .SetActive(outfit == Outfits[0]);
        }

        return holder;
    }

    private static void AddHearts(GameUIManager hud, SceneObject root, bool showsHearts)
    {
        // The bar has no size, so the hearts are placed from a single point, with centres at 0, 74
        // and 148.
        var bar = hud.HUDHealthbarParent = root.Box("Health Bar", Alignment.TopLeft, 226, -56, 0, 0);
        // Without hearts the bar is still built and only made transparent, so the manager's field
        // is set either way.
        bar.Group(alpha: showsHearts ? 1 : 0);
        for (var i = 0; i < Hearts; i++)
        {
            var heart = bar.Box("Heart", Alignment.Centre, i * 74, 0, 74, 74);
            heart.Cover("Base").Picture(Art.HeartBase);
            // Negative insets let the halo stick out 3 on each side, making it 80 across behind a
            // heart of 74.
            heart.Cover("Halo", -3, -3, -3, -3).Picture(Art.HeartHalo);
            heart.Cover("Fill").Picture(Art.Heart);
            heart.Add<HUDHeart>()._index = i;
        }
    }

    private static void AddTooltips(GameUIManager hud, SceneObject root)
    {
        var column = root.Box("Gadgets", Alignment.TopLeft, 80, -390, 100, 340).Stacked(vertical: true, spacing: 12, Alignment.Top);
        hud.PowerupTooltipHook = Tooltip("Lasso", Art.Lasso);
        hud.PowerupTooltipHookBlinker =
            hud.PowerupTooltipHook.Add<Blinker>(blinker => (blinker._duration, blinker.Enabled) = (0.22f, false));
        hud.PowerupTooltipSnowballs = Tooltip("SnowBall", Art.Snowball);
        hud.PowerupTooltipSnowballsCanvasGroup = hud.PowerupTooltipSnowballs.Group();
        hud.PowerupTooltipJetpack = Tooltip("Jetpack", Art.Jetpack);

        SceneObject Tooltip(string action, Sprite icon)
        {
            // The action string serves as both the object's name and the button to hint at, so it
            // must match an input action. Three slots of 100 with two gaps of 12 take 324 of the
            // column's 340.
            var tooltip = column.Slot(action, 100, 100).Picture(Art.Round).Hidden();
            tooltip.Icon("Icon", icon, Alignment.Centre, 0, 3, 70);
            tooltip.ButtonHint(action);
            return tooltip;
        }
    }

    private static void AddNoiseBar(GameUIManager hud, SceneObject root)
    {
        var bar = hud.NoiseBar = root.Box("Noise Bar", Alignment.Top, -30, -72, 400, 76).Picture(Art.Plank).Hidden();
        // The left inset of 52 clears the icon, which is 84 wide around x = 8 and so reaches 50.
        var groove = bar.Cover("Groove", 52, 15, 40, 23).Picture(Art.Groove);
        hud.NoiseProgress = groove.Cover("Progress", 6, 6, 6, 6).Picture(Art.Fill, new Colour(1, 1, 0.5921569f)).Require<Image>();
        hud.NoiseProgress.FillAmount = 0;
        bar.Icon("Icon", Art.Noise, Alignment.Left, 8, 4, 84);
    }

    private static GUIHUDCounter Counter(SceneObject root, string name, Sprite icon, float x)
    {
        var counter = root.Box(name, Alignment.TopRight, x, -74, 170, 76).AsCounter<GUIHUDCounter>(icon);
        // Looks the icon up by name, so the child that AsCounter makes has to be called "Icon".
        counter._goIcon = counter.Object.RequireChild("Icon");
        return counter;
    }

    private static SceneObject Prompt(SceneObject root)
    {
        var prompt = root.Box("Prompt", Alignment.Centre, 0, 0, 200, 84).Picture(Art.Plaque).Hidden();
        prompt.Add<UILinkTo3D>();
        prompt.Group();
        prompt.Add<HiddenWithHero>();
        // The row fits its width to the text: a label of 140 with 30 of padding on each side gives
        // the 200 the box starts with.
        prompt.Add<StackLayout>(row => (row.FitsWidth, row.SizesChildren, row.Padding) = (true, true, new Vector2(30, 0)));
        prompt.Slot("Text", 140, 60).Says("", Lettering.Sign.Sized(40));
        return prompt;
    }

    /// <summary>Crawling in can brush a hiding place's trigger a second time, which opens a new prompt over the hidden hero.</summary>
    private sealed class HiddenWithHero : Component
    {
        /// <summary>
        /// Written every late frame, so any other change to this group's alpha is overwritten. With
        /// no hero the comparison is false and the prompt stays visible. Using alpha leaves the
        /// object active, so this keeps running and can show the prompt again.
        /// </summary>
        protected override void OnLateFrame() => Require<CanvasGroup>().Alpha = LevelManager.VexleyBehaviour?.IsHiding() == true ? 0 : 1;
    }
}
