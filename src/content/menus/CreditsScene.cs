/*
 * Builds the credits screen in code: a backdrop, a column of rows inside a scroller, garlands and
 * a back button. AddRowTemplates fills the column with one named sample of each kind of row, and
 * only then is CreditsScreen added, with the packaged text and the scroll speed. The names are
 * strings, so a renamed slot gives no compile error.
 */
namespace Vexley.Content;

/// <summary>The credits, rolling up a night sky.</summary>
internal static class CreditsScene
{
    private const float Width = 1100;

    public static void Build()
    {
        CameraRig.AddMainCamera();
        var screen = UIKit.NewScreen("Credits Canvas");
        screen.NightBackdrop();

        var scroller = screen.Box("Credits Screen", Alignment.Bottom, 0, 0, Width, 0);
        var roll = scroller.Box("Credits", Alignment.Top, 0, 0, Width, 0);
        // With its pivot at the top, the column keeps its upper edge in place at the bottom of the
        // screen and grows downwards as rows are added.
        roll.Require<UIRect>().Pivot = Alignment.Top.Fraction();
        roll.Add<StackLayout>(column => (column.Vertical, column.FitsHeight, column.Spacing) = (true, true, 10));
        AddRowTemplates(roll);
        scroller.Add<CreditsScreen>(credits => (credits.credits, credits.scrollSpeed) = (TextAsset.Packaged("credits.txt"), 105));

        screen.Garlands();
        var back = screen.BackButton(screen.Add<CancelForMainMenu>().BackToMainMenu).Shortcut().SelectedFirst();
        back.Shortcut("Submit");
    }

    private static void AddRowTemplates(SceneObject roll)
    {
        roll.Slot("Logo", 900, 380).Picture(Art.Logo);
        roll.Slot("Heading", 680, 130).Picture(Art.Ribbon).Cover("Text", 60, 16, 60, 38).Writes("", Lettering.Sign.Sized(54));
        roll.Slot("Line", Width, 130).Writes("", Lettering.Sign);
        roll.Slot("Gap", Width, 80);

        var pair = roll.Slot("Pair", Width, 66);
        // Insets of half the width plus 20 end the name 20 left of the centre and start the part
        // 20 right of it, leaving a gap of 40.
        pair.Cover("Name", right: Width / 2 + 20).Writes("", (Lettering.Sign with { Colour = Lettering.Amber }).Aligned(Alignment.Right));
        pair.Cover("Part", left: Width / 2 + 20).Writes("", Lettering.Sign.Sized(36).Aligned(Alignment.Left));

        var friends = roll.Slot("Friends", Width, 250);
        friends.Icon("Vexley", Art.Portrait("vexley"), Alignment.Centre, -120, 0, 240);
        friends.Icon("Fennic", Art.Portrait("fennic"), Alignment.Centre, 120, -16, 200);

        // The roll ends when its last row has entered the screen, so this one lets everything before it leave.
        roll.Slot("End", Width, 1080);
    }
}
