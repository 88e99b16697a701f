/*
 * Lays the flat screen over the table and hands its parts to MenuSelectManager, which fills and
 * switches them as the player moves. AddScreen makes the zone ribbon and arrows, the prompt, the
 * side buttons and the two questions, and has AddTooltip make the hidden cards. It returns the
 * caption in the prompt, which the table's buttons then rewrite when they are selected. TableLinks
 * ties this screen to the buttons on the table: in each late frame it works out anew where every
 * direction leads, since the zone, the open levels and the mirror can change.
 */
namespace Vexley.Content;

internal static partial class SelectScene
{
    /// <returns>The caption for the selected level's name.</returns>
    private static TongueAutoText AddScreen(MenuSelectManager menu)
    {
        var screen = UIKit.NewScreen("Select Canvas");
        menu.mainCanvas = screen.Require<Canvas>();
        // Gives keys such as "MenuZoneCave" in the order of the enum's values. It has to come
        // before the ribbon, which starts with the first of them.
        menu.zoneNames = [.. Enum.GetNames<Zone>().Select(zone => "MenuZone" + zone)];
        var ribbon = screen.Box("Zone", Alignment.Top, 0, -84, 660, 130);
        var zoneName = menu.zoneNameText = ribbon.AsRibbon(menu.zoneNames[0]);

        // While the table turns, its ribbon goes with the zone's name rather than hang there empty.
        ribbon.ShownWhile(() => zoneName.Object.ActiveSelf).SetActive(true);
        // The action's name serves both as the object's name and as the button hint. The side, -1
        // or 1, sets the place, the picture's direction and the step passed to the menu.
        menu.triggerLeftImage = ZoneArrow(-1, "ZoneChangeLeft");
        menu.triggerRightImage = ZoneArrow(1, "ZoneChangeRight");
        AddTooltip(menu, screen);

        menu.enterPrompt = screen.Box("Enter Prompt", Alignment.Bottom, -70, 88, 640, 96).Picture(Art.Plaque);
        menu.enterPrompt.ButtonHint("Submit");
        var back = screen.BackButton(menu.BackButton);
        (var jigsaws, menu.puzzleAccessText) =
            SideButton("Jigsaws Button", 88, "MenuLevelsPuzzles", Art.Piece, "PuzzleAccess", menu.AccessPuzzle);
        (menu.m_mirrorModeButton, menu.mirrorModeText) =
            SideButton("Mirror Button", 206, "MenuLevelsMirrorSwitchNoPrompt", Art.Mirror, "SnowBall", menu.ActivateMirrorMode);
        // The arrows and the mirror button are read from the menu, while these two buttons are
        // handed over here.
        screen.Add<TableLinks>(links => (links.Menu, links.Back, links.Jigsaws) = (menu, back, jigsaws.Require<Button>()));
        menu.puzzleAvailableSFX = Sfx.PuzzleWaiting;
        // The first level's name is a start value; selecting a level's button on the table
        // replaces the key.
        var levelName = menu.enterPrompt.Cover("Name", 40, 8, 60, 8).Says("MenuLevelName1", Lettering.Sign.Sized(48));

        (menu.m_levelConfirmationPopup, menu.m_levelConfirmationPopupFrame) = screen.Question(
            "MenuLevelsPuzzleReady",
            ("MenuLevelsPuzzles", menu.AccessPuzzle),
            ("MenuLevelsPlayAnyway", menu.ConfirmLoadLevel),
            ("MenuBack", menu.HideLevelConfirmationPopup));
        (menu.m_requiredPuzzleMessagePopup, menu.m_requiredPuzzleMessagePopupFrame) = screen.Question(
            "MenuLevelsPuzzlesRequired", ("MenuLevelsPuzzles", menu.AccessPuzzle), ("MenuBack", menu.HidePuzzleRequiredPopup));
        return levelName;

        SceneObject ZoneArrow(int side, string action)
        {
            var arrow = screen.Box(action, Alignment.Top, side * 420, -80, 116, 116);
            arrow.AsRoundButton(Art.Arrow, () => menu.ChangeWorldButtonPressed(side), flipped: side < 0);
            arrow.ButtonHint(action);
            return arrow;
        }

        (SceneObject Button, Label Caption) SideButton(string name, float y, string key, Sprite icon, string action, Action pressed)
        {
            var box = screen.Box(name, Alignment.BottomRight, -230, y, 380, 100);
            box.AsButton(key, pressed, icon);
            // The label comes into being with AsButton, so it can't be looked up any earlier.
            var caption = box.GetInChildren<Label>()!;
            box.ButtonHint(action);
            return (box, caption);
        }
    }

    private static void AddTooltip(MenuSelectManager menu, SceneObject screen)
    {
        // Both this card and the plaque below start hidden, with their counts empty, and the menu
        // is given the parts it needs to fill them.
        var tooltip = menu.levelsTooltipParent = screen.Slot("Tooltip", 340, 130).Picture(Art.Card).Hidden();
        tooltip.Icon("Present", Art.Present, Alignment.Top, -72, -42, 52);
        menu.levelsTooltipPresentsCountText = tooltip.Box("Presents", Alignment.Top, 32, -43, 150, 50).Writes("", Lettering.Body);
        var pieces = menu.levelsTooltipPuzzlePiecesParent =
            tooltip.Box("Pieces", Alignment.Bottom, 0, 44, 300, 38).Stacked(vertical: false, spacing: -1);
        for (var i = 0; i < LevelCompleteScreen.PiecesInLevel; i++)
        {
            // All slots start as empty pieces; the two sprites handed over below are the collected
            // and the missing look.
            pieces.Slot("Piece", 38, 38).Picture(Art.PieceEmpty);
        }

        (menu.levelsTooltipPuzzlePieceCollectedSprite, menu.levelsTooltipPuzzlePieceNotCollectedSprite) = (Art.Piece, Art.PieceEmpty);

        var required = menu.levelsTooltipPuzzlesRequiredParent = screen.Slot("Puzzles Required", 420, 84).Picture(Art.Plaque).Hidden();
        required.Icon("Lock", Art.Lock, Alignment.Left, 40, 4, 76);
        required.Cover("Text", 84, 8, 84, 8).Says("MenuLevelsPuzzlesNeeded", Lettering.Sign.Sized(32));
        menu.levelsTooltipPuzzlesText = required.Box("Count", Alignment.Right, -52, 0, 60, 70)
            .Writes("", Lettering.Sign with { Size = 54, Colour = Lettering.Amber });
        menu.levelsTooltipPuzzlesRequiredOffset = -104;
    }

    /// <summary>
    /// Lays the screen out for keys and pads in three rows: the zone arrows at the top, the open levels of the table, and the
    /// buttons at the bottom. Up and down go from row to row, to the nearer side, and the ends of the table's row lead on to the
    /// corners below; from the other rows they come back to the level in view, which lies across from them rather than in line.
    /// </summary>
    private sealed class TableLinks : Component
    {
        /// <summary>
        /// These three are set while the component is being added, and OnLateFrame relies on them
        /// without a check.
        /// </summary>
        internal MenuSelectManager Menu = null!;
        internal Button Back = null!;
        internal Button Jigsaws = null!;

        /// <summary>
        /// Explicit takes its targets in the order left, right, up, down. A button that names
        /// itself keeps the selection where it is in that direction.
        /// </summary>
        protected override void OnLateFrame()
        {
            var level = Menu.LevelInView;
            var (left, right) = (Menu.triggerLeftImage.Require<Button>(), Menu.triggerRightImage.Require<Button>());
            var mirror = Menu.m_mirrorModeButton.Require<Button>();
            // The mirror button stands above the jigsaws, so it is the corner that the table leads
            // to, unless it is switched off.
            var corner = mirror.Object.IsActive ? mirror : Jigsaws;
            Back.Navigation = Navigation.Explicit(Back, level, level, Back);
            Jigsaws.Navigation = Navigation.Explicit(level, Jigsaws, mirror.Object.IsActive ? mirror : level, Jigsaws);
            mirror.Navigation = Navigation.Explicit(level, mirror, level, Jigsaws);
            left.Navigation = Navigation.Explicit(left, Shown(right) ?? left, left, level);
            right.Navigation = Navigation.Explicit(Shown(left) ?? right, right, right, level);
            // With no row in view the table's own links are left as they were; those of the
            // buttons round it are already set by now.
            if (Menu.LevelsInView is not { } levels)
            {
                return;
            }

            // The table's row runs left to right on the screen, or right to left in the mirror.
            var isMirrored = Statics.SessionData.IsMirrorMode;
            for (var i = 0; i < levels.ChildCount; i++)
            {
                // A locked level gets no links of its own, and Open gives null for it below, so
                // none of its neighbours lead to it either.
                if (Open(i) is not { } button)
                {
                    continue;
                }

                var (before, after) = (Open(i - 1), Open(i + 1));
                var isLeft = button.Rect.ScreenCentre.X < Screen.Size.X / 2;
                // The nearer arrow comes first, then the other one if the nearer is hidden, and
                // null if neither is shown.
                var up = isLeft ? Shown(left) ?? Shown(right) : Shown(right) ?? Shown(left);
                // A closed neighbour ends the row just as the zone's edge does. With levels 1 to 3
                // open, the third has no level after it, so right leads from it to the corner.
                var (leftEnd, rightEnd) = isMirrored ? (after is null, before is null) : (before is null, after is null);
                var (onLeft, onRight) = (leftEnd ? Back : null, rightEnd ? corner : null);
                // In the mirror the first slot takes the level before, which then lies to the
                // right on the screen. For the first level there, before is null, so rightEnd
                // holds and that slot falls back to the corner; for the last one, the second slot
                // falls back to Back.
                button.Navigation = isMirrored
                    ? Navigation.Explicit(before ?? onRight, after ?? onLeft, up, isLeft ? Back : corner)
                    : Navigation.Explicit(before ?? onLeft, after ?? onRight, up, isLeft ? Back : corner);
            }

            // The range is checked first, so that the calls with -1 and with ChildCount give null
            // instead of reaching for a child. Every child of the row must carry a Button.
            Button? Open(int i) =>
                i >= 0 && i < levels.ChildCount && levels.Child(i).Object.Require<Button>() is { Interactable: true } open ? open : null;
        }

        private static Button? Shown(Button arrow) => arrow.Object.IsActive ? arrow : null;
    }
}
