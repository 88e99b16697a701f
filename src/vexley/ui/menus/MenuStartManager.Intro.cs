public sealed partial class MenuStartManager
{
    /// <summary>
    /// Length in seconds of the logo's bounce, of the prompt's fade-out and of the menu's fade-in.
    /// </summary>
    private const float IntroStepSeconds = 1;
    /// <summary>
    /// As long as the two fades that Intro runs one after the other, so the shadows settle about
    /// when the main menu is fully visible.
    /// </summary>
    private const float ShadowSeconds = 2;

    /// <summary>Path units a second.</summary>
    internal float DollyCameraSpeed;
    internal float ShadowDistanceFar;
    internal float ShadowDistanceNear;
    internal VirtualCamera MenuStartDollyVirtualCamera = null!;
    internal VirtualCamera MenuStartMainVirtualCamera = null!;
    internal CanvasGroup PressACanvasGroup = null!;
    internal UIRect LogoA = null!;

    /// <summary>Marks the logo's place and scale in the main menu.</summary>
    internal UIRect LogoB = null!;
    internal TimelinePlayer vexleyAndFennicStartAnimationTimelinePlayer = null!;
    internal Timeline timelineLasso = null!;
    internal Timeline timelineJetpack = null!;

    /// <summary>
    /// The setting found on opening, which OnDestroy puts back. Null means that OpenTitle has not
    /// run and nothing needs restoring.
    /// </summary>
    private float? _shadowDistance;
    /// <summary>
    /// Stays null when the press-to-start screen is skipped; OnFrame then has no dolly to move.
    /// </summary>
    private DollyBody? _dolly_tracked_dolly;

    public void PressAToStart_Submit() => StartRoutine(Intro());

    /// <summary>
    /// Calls show once a frame with a rising fraction. The first value is one frame's share, not 0,
    /// and the last is exactly 1: over 1 second with frames of 0.25 it gives 0.25, 0.5, 0.75 and 1.
    /// A frame longer than the whole span gives 1 at once.
    /// </summary>
    private static IEnumerator<Wait> Over(float seconds, Action<float> show)
    {
        for (var t = Clock.Delta / seconds; t < 1; t += Clock.Delta / seconds)
        {
            show(t);
            yield return Wait.NextFrame;
        }

        show(1);
    }

    private void OpenTitle()
    {
        // Has to be read before either branch below overwrites it.
        _shadowDistance = Rendering.ShadowDistance;
        SetTimelinePlayerTimeline();
        ShowMainMenu(!Session.shouldShowStart);
        if (Session.shouldShowStart)
        {
            mainMenuState = MainMenuState.PressAToStart;
            Rendering.ShadowDistance = ShadowDistanceFar;
            _dolly_tracked_dolly = MenuStartDollyVirtualCamera.Require<DollyBody>();
            var anyButton = PressACanvasGroup.Object.FindDescendant("Invisible Continue Button")!;
            Menus.Select(anyButton);
            GameManager.AddMenuSFX(anyButton, false, true, false);
            // SetTimelinePlayerTimeline may just have set the player going; it is held here until
            // Intro plays it.
            vexleyAndFennicStartAnimationTimelinePlayer.Pause();
            return;
        }

        // With no press to wait for, the values that Intro would animate are set straight to their
        // ends.
        CutToMainMenu();
        Rendering.ShadowDistance = ShadowDistanceNear;
        (LogoA.Transform.LocalPosition, LogoA.Transform.LocalScale) = (LogoB.Transform.LocalPosition, LogoB.Transform.LocalScale);
        PressACanvasGroup.Alpha = 0;
        HandOverToMainMenu();
    }

    /// <summary>
    /// With neither item the player keeps the timeline it has; with both, the jetpack's wins.
    /// </summary>
    private void SetTimelinePlayerTimeline()
    {
        if (!Session.HasJetpack && !Session.HasHook)
        {
            return;
        }

        var player = vexleyAndFennicStartAnimationTimelinePlayer;
        player.Timeline = Session.HasJetpack ? timelineJetpack : timelineLasso;
        player.Rebuild();
        player.Time = 0;
        player.Play();
    }

    /// <summary>
    /// Leaving PressAToStart also stops OnFrame from pushing the dolly along its path.
    /// </summary>
    private void CutToMainMenu()
    {
        mainMenuState = MainMenuState.MainMenu;
        MenuStartMainVirtualCamera.Priority = MenuStartDollyVirtualCamera.Priority + 1;
    }

    private void HandOverToMainMenu()
    {
        PressACanvasGroup.Object.SetActive(false);
        MainMenuCanvasGroup.Object.SetActive(true);
        if (MainMenuContinueButton.ActiveSelf)
        {
            Menus.Select(MainMenuContinueButton);
        }
        else
        {
            SelectInMainMenu("New Game Button");
        }
    }

    private IEnumerator<Wait> Intro()
    {
        // Intro does not check whether it is already running, so the button is disabled and
        // deselected before anything else.
        PressACanvasGroup.Interactable = false;
        Menus.Select(null);
        CutToMainMenu();
        vexleyAndFennicStartAnimationTimelinePlayer.Play();
        BounceLogo();
        var animator = PressACanvasGroup.Require<Animator>();
        animator.Play("Press A to Start Submit");
        // The animator needs this frame to take up the new state, whose length is read next.
        yield return Wait.EndOfFrame;

        yield return Wait.Seconds(animator.CurrentState().Length * animator.CurrentState().Speed);
        StartRoutine(Over(IntroStepSeconds, t => PressACanvasGroup.Alpha = 1 - t));
        StartRoutine(Over(ShadowSeconds, t =>
            Rendering.ShadowDistance =
                Maths.Blend(ShadowDistanceFar, ShadowDistanceNear, Easing.Function(Easing.Equation.SineEaseOut, t))));
        // Waits out the prompt's fade but not the shadows, which still have a second to run.
        yield return Wait.Seconds(IntroStepSeconds);

        // OpenTitle left the group at alpha 0, so activating it shows nothing yet. It takes no
        // input until the fade is done.
        MainMenuCanvasGroup.Interactable = false;
        MainMenuCanvasGroup.Object.SetActive(true);
        yield return Wait.For(Over(IntroStepSeconds, t => MainMenuCanvasGroup.Alpha = t));
        MainMenuCanvasGroup.Interactable = true;
        HandOverToMainMenu();
    }

    private void BounceLogo()
    {
        GameManager.AudioPlay("MenuStartBounce");
        var (logo, goal) = (LogoA.Transform, LogoB.Transform);
        // The start is captured once, because blending from the logo's current place would
        // compound from frame to frame.
        var (position, scale) = (logo.LocalPosition, logo.LocalScale);
        StartRoutine(Over(IntroStepSeconds, t =>
        {
            var eased = Easing.Function(Easing.Equation.BounceEaseOut, t);
            logo.LocalPosition = Vector3.Blend(position, goal.LocalPosition, eased);
            logo.LocalScale = Vector3.Blend(scale, goal.LocalScale, eased);
        }));
    }
}
