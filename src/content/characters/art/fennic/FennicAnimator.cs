using static Vexley.Content.FennicClips;

namespace Vexley.Content;

/// <summary>
/// The dog's controllers. <see cref="Platform"/> also has the acting states, which play until told otherwise: Idle, Walk, Run, Sit,
/// Wave, Cheer, Shy, Bark and Hug.
/// </summary>
public static class FennicAnimator
{
    private const string Locomotion = "Locomotion";

    public static string[] IdleTriggers => ["IdleSniff", "IdleScratch", "IdleChase"];

    public static AnimatorController Platform => field ??= OnFoot();

    /// <summary>As a passenger: he enjoys the ride while "IsRunning", and cowers after a crash.</summary>
    public static AnimatorController Sled => field ??= OnSled();

    private static AnimatorController OnFoot()
    {
        var controller = new AnimatorController()
            .Parameters("LocomotionMovementType", "Direction", "DiscreteDirection", "IsIdle", "VelocityY", "Jump", "DoubleJump", "Sleep")
            .Parameters(IdleTriggers)
            .Parameter("Grounded", 1)
            .Parameter("ExitStateSpeed", 1);
        var body = controller.Base;
        var acting = Acting().ToDictionary(clip => clip.Name);
        var (grounded, awake) = (When.Is("Grounded"), When.Not("Sleep"));

        body.State(Locomotion,
            new BlendTree("LocomotionMovementType", (0, acting["Idle"]), (0.5f, acting["Walk"]), (1, acting["Run"]), (1.5f, Sprint())))
            .To("Fall", 0.15f, When.Not("Grounded"))
            .To("LayDown", 0.2f, When.Is("Sleep"));
        foreach (var fidget in (AnimationClip[])[IdleSniff(), IdleScratch(), IdleChase()])
        {
            body.OnTrigger(fidget.Name, fidget, 0.2f).To(Locomotion, 0.1f, When.Not("IsIdle")).Then(Locomotion, 0.2f);
        }

        body.OnTrigger("Jump", Jump(), 0.03f).Then("Fall", 0.15f);
        body.OnTrigger("DoubleJump", DoubleJump(), 0.04f).Then("Fall", 0.12f);

        // "JumpLanding" holds him still, so he runs straight on when he is being steered.
        body.State("Fall", new BlendTree("VelocityY", (-5, Fall()), (4, Rise())))
            .To("JumpLanding", 0.03f, grounded, When.Is("IsIdle"))
            .To(Locomotion, 0.07f, grounded);
        body.State(JumpLanding()).To(Locomotion, 0.06f, When.Played(0.7f));

        body.State(LayDown()).To("WakeUp", 0.08f, awake).Then("Sleep");
        body.State(Sleep()).To("WakeUp", 0.08f, awake);
        body.State(WakeUp()).To(Locomotion, 0.08f, When.Played(0.85f));
        body.State(PortalPop()).SpeedFrom("ExitStateSpeed").To(Locomotion, 0.1f, When.Played(0.85f));
        foreach (var clip in acting.Values)
        {
            body.State(clip);
        }

        return controller.Blinking(interval: 2.6f);
    }

    private static AnimatorController OnSled()
    {
        var controller = new AnimatorController().Parameter("IsRunning", 1);
        controller.Base.State(Ride()).To("Shy", 0.2f, When.Not("IsRunning"));
        controller.Base.State(Shy()).To("Ride", 0.3f, When.Is("IsRunning"));
        return controller.Blinking(interval: 2.6f);
    }
}
