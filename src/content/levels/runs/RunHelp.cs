/*
 * Add builds a help card on a screen of its own and leaves it in the rider's m_tutorialPopup,
 * where the routine begun on the first frame finds it. RunControls.Build writes the same field, so
 * if both are used on one rider, both routines act on the card built last.
 */
namespace Vexley.Content;

/// <summary>The card that explains a run's controls, for the device in use, over its first seconds.</summary>
public sealed class RunHelp : Component
{
    private const float SecondsShown = 6;

    internal SurfingVexley Rider = null!;

    public static void Add(SurfingVexley rider, string textKey)
    {
        var screen = UIKit.NewScreen("Run Help", ScreenOrder.Hud);
        screen.Add<RunHelp>(help => help.Rider = rider);
        var card = rider.m_tutorialPopup = screen.Box("Card", Alignment.Top, 0, -215, 860, 170).Picture(Art.Card);
        card.Group();
        card.Cover("Body", 44, 22, 44, 28).SaysByDevice(textKey, Lettering.Body.Sized(38));
        card.Box("Close", Alignment.TopRight, -14, -14, 80, 80).AsRoundButton(Art.Arrow, rider.HideTutorialPopup).ForPointerOnly();
    }

    protected override void OnFirstFrame() => StartRoutine(Show());

    private IEnumerator<Wait> Show()
    {
        yield return Wait.Seconds(0.5f);
        Rider.m_tutorialPopup.SetActive(true);
        yield return Wait.Seconds(SecondsShown);
        // Skipped if the card was closed early. Left alone, it goes 6.5 seconds after the routine
        // starts: 0.5 of delay and 6 shown.
        if (Rider.m_tutorialPopup.IsActive)
        {
            Rider.HideTutorialPopup();
        }
    }
}
