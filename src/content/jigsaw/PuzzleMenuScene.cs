/*
 * Builds the blueprint menu around one MenuPuzzleProgression, whose fields are filled as the parts
 * of the screen come into being. AddList makes the sideways scrolling row and puts one card under
 * its tier slot, and AddCard gives that card its pictures, texts and click handler. From then on
 * the small components at the end do the work: the marker and the zoom look up the menu among
 * their parents on each late frame, so they have to sit beneath it, while the photographer acts on
 * the first frame and on destruction.
 */
namespace Vexley.Content;

/// <summary>The scene "PuzzleSelector": Vexley's blueprints, a column of cards for each tier.</summary>
public static class PuzzleMenuScene
{
    public const string Name = "PuzzleSelector";

    private const float CardWidth = 300;
    private const float CardHeight = 380;

    public static void Register(Catalog catalog) => catalog.AddScene(Name, Build);

    private static void Build()
    {
        var screen = UIKit.NewScreen("Puzzle Menu");
        var menu = screen.Add<MenuPuzzleProgression>();
        screen.Add<PuzzleMenuNavigator>();
        screen.Add<SceneMusic>(music => music.Tune = Tunes.Jigsaw);
        menu.colorPuzzleSelect = Lettering.Amber;

        screen.NightBackdrop();
        screen.Garlands();
        menu._contentProgression = AddList(screen.Cover("List", 0, 140, 0, 90));
        screen.Box("Title", Alignment.Top, 0, -80, 760, 130).AsRibbon("PuzzleMenuTitle");
        menu._labelPuzzlePieces = screen.Box("Pieces", Alignment.BottomRight, -150, 70, 220, 84).AsCounter<GUIHUDCounter>(Art.Piece);
        screen.Box("Hint", Alignment.Bottom, 0, 52, 820, 76).Picture(Art.Plaque).Cover("Text", 36, 8, 36, 8)
            .Says("PuzzleMenuMore", Lettering.Sign.Sized(36));
        // The menu steers its own highlight over the cards and onto the way back, so the selection stays out of its way.
        menu.m_backButton = screen.BackButton(menu.BackButtonPressed).ForPointerOnly();
        (menu.m_notEnoughPiecesPopup, menu.m_notEnoughPiecesPopupFrame) =
            screen.Question("MessageNotEnoughPieces", ("PuzzleOK", menu.HideNotEnoughtPiecesPopup));
    }

    private static UIRect AddList(SceneObject view)
    {
        // Invisible but still catching the pointer, so that the empty space around the cards
        // belongs to the list too.
        view.Add<Image>(unseen => (unseen.Colour, unseen.CatchesPointer) = (Colour.Clear, true));
        var content = view.Box("Content", Alignment.Centre, 0, 0, 0, 850);
        content.Add<StackLayout>(row => (row.Spacing, row.Padding, row.FitsWidth) = (14, new Vector2(190, 0), true));
        content.Add<LoneCardZoom>();
        view.Add<ScrollView>(scroll =>
            (scroll.Content, scroll.Horizontal, scroll.Vertical, scroll.CentresNarrowContent) =
                (content.Require<UIRect>(), true, false, true));
        // The tier slot is 800 high, room for the two cards of the fullest tier: 380 + 24 + 380 =
        // 784. A third card would need a taller slot and content.
        AddCard(content.Slot("TierRef", CardWidth, 800).Stacked(vertical: true, spacing: 24).Slot("PuzzleRef", CardWidth, CardHeight));
        return content.Require<UIRect>();
    }

    private static void AddCard(SceneObject card)
    {
        var item = card.Add<MenuPuzzleSelectionItem>();
        item.m_glow = card.Cover("Glow", -30, -30, -30, -24).Picture(JigsawArt.Glow, Colour.Clear).Require<Image>();
        card.Cover("Paper").Picture(JigsawArt.Blueprint);
        card.Box("PuzzleImage", Alignment.Centre, 0, 4, 232, 232).Picture(null);
        card.Box("MarcoImage", Alignment.Centre, 0, 4, 252, 252).Picture(JigsawArt.Border);
        card.Box("Powerup", Alignment.Top, 0, -38, 264, 46).Says("", Lettering.Sign.Sized(34));
        card.Box("Tag", Alignment.Bottom, 0, 42, 230, 54).Picture(Art.Plaque);
        card.Box("PiecesNeeds", Alignment.Bottom, 0, 43, 200, 44).Says("", Lettering.Sign.Sized(32));
        card.Icon("Laurel", JigsawArt.Laurel, Alignment.BottomRight, -46, 116, 104).Hidden();
        // CardMarker finds this child by the name "Mark" and switches it, so the two names must
        // stay the same.
        var mark = card.Cover("Mark").Hidden();
        mark.Box("Lantern", Alignment.TopLeft, 4, -34, 76, 95).Picture(Art.Mark);
        mark.ButtonHint("Submit");
        card.Add<CardMarker>();
        card.Pressable(item.OnClicked).ForPointerOnly();
        card.Add<CardPhotographer>();
    }

    /// <summary>Hangs the lantern that marks every menu's selection on its card, while that is the highlighted one.</summary>
    private sealed class CardMarker : Component, ISelectionLook
    {
        public bool ShowsSelection => Object.RequireChild("Mark").IsActive;

        /// <summary>
        /// With nothing highlighted the left side is null, which matches no card, and the lantern
        /// goes out. ShowsSelection reads the state set here.
        /// </summary>
        protected override void OnLateFrame() =>
            Object.RequireChild("Mark").SetActive(GetInParents<MenuPuzzleProgression>()!.Highlighted?.goItem == Object);
    }

    /// <summary>The very first blueprint has the screen to itself, and fills it.</summary>
    private sealed class LoneCardZoom : Component
    {
        /// <summary>
        /// The pattern fits only one tier holding exactly one card. A second card in that tier, or
        /// a second tier, brings the scale back to 1.
        /// </summary>
        protected override void OnLateFrame() =>
            Transform.LocalScale = new Vector3(GetInParents<MenuPuzzleProgression>()!.Cards is [[_]] ? 1.75f : 1);
    }

    /// <summary>Has its card's picture taken, so that only the sets of the tiers on show are built.</summary>
    private sealed class CardPhotographer : Component
    {
        private SceneObject? _set;

        protected override void OnFirstFrame()
        {
            // The puzzle must be set on the item before the card's first frame, and its image must
            // be backed by a RenderTarget, as Puzzles makes it, or the cast throws.
            var puzzle = Require<MenuPuzzleSelectionItem>().puzzle;
            _set = Dioramas.Photograph(puzzle.Name, (RenderTarget)puzzle.image!.Texture);
        }

        /// <summary>
        /// A card destroyed before its first frame has no set yet, hence the null check.
        /// </summary>
        protected override void OnDestroy() => _set?.Destroy();
    }
}
