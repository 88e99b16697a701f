/*
 * Build lays one screen over a run and wires its parts straight to the rider's own handlers, so no
 * input state is kept here. It also stores the help card in the rider's m_tutorialPopup, and the
 * routine started on the first frame reads it back from there to show and later hide it. Rider and
 * that field must therefore both be set before the first frame, which Build does in one go.
 */
namespace Vexley.Content;

/// <summary>A run's controls for a finger or the mouse, and the card that explains them for every device.</summary>
public sealed class RunControls : Component
{
    public const string SprintButton = "Sprint Button";
    public const string ThrowButton = "Throw Button";

    private const float SecondsOfHelp = 7;

    internal SurfingVexley Rider = null!;

    public static void Build(SurfingVexley rider)
    {
        // Under the HUD, so that its pause button still gets the pointer.
        var screen = UIKit.NewScreen("Run Controls", ScreenOrder.Hud - 1);
        screen.Add<RunControls>(controls => controls.Rider = rider);
        var swipes = screen.Cover("Swipe Area");
        // The image is clear but catches the pointer, so presses anywhere on the area reach the
        // rider without anything being drawn.
        swipes.Add<Image>(area => (area.Colour, area.CatchesPointer) = (Colour.Clear, true));
        WhilePressed(swipes, rider.OnFullScreenButtonDown, rider.OnFullScreenButtonUp);

        var sprint = RoundButton(screen, SprintButton, Alignment.BottomLeft, 160, Art.Arrow, "Sprint");
        sprint.RequireChild("Icon").Transform.LocalAngles = new Vector3(0, 0, 90);
        WhilePressed(sprint, rider.OnSprintButtonDown, rider.OnSprintButtonUp);

        // Null for a rider of another kind, who then gets no throw button and the surfing text on
        // his card.
        var sleigh = rider as VexleySantaSled;
        if (sleigh is not null)
        {
            var throwing = RoundButton(screen, ThrowButton, Alignment.BottomRight, -160, Art.Present, "SnowBall");
            EventTrigger.Of(throwing).On(UIEventType.PointerDown, _ => sleigh.OnThrowGiftButtonPressed());
        }

        var card = rider.m_tutorialPopup = screen.Box("Help", Alignment.Top, 0, -225, 900, 170).Picture(Art.Card);
        card.Group();
        card.Cover("Body", 44, 22, 44, 28).SaysByDevice(sleigh is null ? "RunHelpSurf" : "RunHelpSled", Lettering.Body.Sized(38));
        card.Box("Close", Alignment.TopRight, -14, -14, 80, 80).AsRoundButton(Art.Arrow, rider.HideTutorialPopup);
    }

    protected override void OnFirstFrame() => StartRoutine(ShowHelp());

    private static SceneObject RoundButton(SceneObject screen, string name, Alignment corner, float x, Sprite icon, string action)
    {
        // The offset is from the chosen corner, so x is positive on the left and negative on the
        // right to bring the button inwards.
        var button = screen.Box(name, corner, x, 160, 190, 190).Picture(Art.Round);
        button.Require<Image>().CatchesPointer = true;
        button.Icon("Icon", icon, Alignment.Centre, 0, 4, 120);
        button.ButtonHint(action);
        return button;
    }

    private static void WhilePressed(SceneObject area, Action down, Action up)
    {
        EventTrigger.Of(area).On(UIEventType.PointerDown, _ => down());
        EventTrigger.Of(area).On(UIEventType.PointerUp, _ => up());
    }

    private IEnumerator<Wait> ShowHelp()
    {
        yield return Wait.Seconds(0.5f);
        Rider.m_tutorialPopup.SetActive(true);
        yield return Wait.Seconds(SecondsOfHelp);
        // The rider may have closed the card by its button during the wait, and it must not be
        // hidden twice.
        if (Rider.m_tutorialPopup.IsActive)
            Rider.HideTutorialPopup();
    }
}
