/*
 * Builds three controllers, each on first read and then kept: states that hold clips or blend
 * trees, joined by transitions that test named parameters. Common makes the shared parameters, the
 * arm layer and the blinking; OnFoot and Riding then fill the base layer. States refer to each
 * other by string, often across methods: AddGround and AddHanging both lead to the Fall state that
 * AddAir declares, and many paths lead back to Locomotion. A renamed state or clip must therefore
 * be renamed wherever a transition names it.
 */
using static Vexley.Content.VexleyClips;

namespace Vexley.Content;

/// <summary>
/// The hero's controllers. Layer 0 moves the whole body, layer 1 throws and flinches over it, and layer 2 blinks.
/// <see cref="Platform"/> also has the acting states, which play until told otherwise: Idle, Walk, Run, Wave, Cheer, Shy, Sit, Tinker,
/// Hug, Talk, Startled, Point, Carry, Twirl, TurnLeft and TurnRight.
/// </summary>
public static class VexleyAnimator
{
    private const string Locomotion = "Locomotion";
    private const string Pace = "LocomotionMovementType";

    private static readonly When Grounded = When.Is("Grounded");
    private static readonly When Airborne = When.Not("Grounded");
    private static readonly When Moving = When.Above(Pace, 0.3f);

    /// <summary>
    /// AddGround uses the fidget clips' own names as triggers, and OnFoot registers the parameters
    /// from this list, so these strings must equal the clip names.
    /// </summary>
    public static string[] IdleTriggers => ["IdleLook", "IdleStretch", "IdleShiver"];

    public static AnimatorController Platform => field ??= OnFoot();

    /// <summary>
    /// Surf and Sled share one graph. They differ in their two riding poses and in the turn made
    /// during a double jump, a full circle here and none on the sled.
    /// </summary>
    public static AnimatorController Surf => field ??= Riding(Surfing(26), Surfing(46), spin: 360);

    public static AnimatorController Sled => field ??= Riding(Sledding(4), Sledding(24), spin: 0);

    private static AnimatorController Common()
    {
        // Grounded starts at 1, or Airborne would hold at once and drop him into Fall. The two
        // speeds start at 1 because they scale playback: at 0 a landing or an exit would stand
        // still and never reach its Played mark.
        var controller = new AnimatorController()
            .Parameters(Pace, "Direction", "DiscreteDirection", "IsIdle", "VelocityY", "HasJetpack", "JumpTypeNext", "JumpTypeCurrent")
            .Parameters("LandingAnimationBlend", "Jump", "DoubleJump", "Hit", "SnowBallThrow", "ThrowGift", "Death", "DeathFall",
                "DeathHugged")
            .Parameter("Grounded", 1)
            .Parameter("LandingAnimationSpeed", 1)
            .Parameter("ExitStateSpeed", 1);

        // These triggers can break into any state of this layer while the base layer goes on by
        // itself. Each of the three states returns to Empty at three quarters of its clip.
        var arms = controller.AddLayer()
            .AnyTo("SnowBallThrow_BlendTree", 0.04f, When.Trigger("SnowBallThrow"))
            .AnyTo("ThrowGift", 0.04f, When.Trigger("ThrowGift"))
            .AnyTo("HitState", 0.03f, When.Trigger("Hit"));
        arms.State("Empty");
        // A direction of -1 gives the left throw and 0 the right; 1 lies past the last threshold
        // and so throws right as well.
        arms.State("SnowBallThrow_BlendTree", new BlendTree(
            "DiscreteDirection", (-1, Throw("ThrowLeft", "SnowBallThrow", -1)), (0, Throw("ThrowRight", "SnowBallThrow", 1))))
            .To("Empty", 0.1f, When.Played(0.75f));
        arms.State(Throw("ThrowGift", "GiftThrow", 1)).To("Empty", 0.1f, When.Played(0.75f));
        arms.State("HitState", Hit()).To("Empty", 0.1f, When.Played(0.75f));
        return controller.Blinking();
    }

    private static AnimatorController OnFoot()
    {
        // The idle and walk item values start at 0.5, the middle of their trees, where the plain
        // Idle and Walk lie; at 0 he would sneak. RunActiveItem has its plain Run at 0 instead.
        var controller = Common()
            .Parameters("RunActiveItem", "IsWallGrab", "IsRopeHanging", "IsClimbingRope", "RopeSwingDirection", "RopeClimbAnimationSpeed")
            .Parameters("EdgeClimb", "Charge", "ChargeCancel", "SuperJump", "Whistle", "WhistleCancel")
            .Parameters("WardrobeIn", "WardrobeOut", "TableIn", "TableOut", "BedIn", "BedOut")
            .Parameters(IdleTriggers)
            .Parameter("IdleActiveItem", 0.5f)
            .Parameter("WalkActiveItem", 0.5f);
        var body = controller.Base;
        // Keyed by clip name, which must be unique or ToDictionary throws. The ground tree takes
        // Idle, Walk and Run from here, so the same clips serve the gaits and the acting states
        // added below.
        var acting = Acting().ToDictionary(clip => clip.Name);
        AddGround(body, acting);
        AddAir(body);
        AddHanging(body);
        AddHiding(body);
        foreach (var clip in acting.Values)
        {
            body.State(clip);
        }

        // Last, so that a death outlasts any other trigger set in the same frame.
        body.OnTrigger("Death", Death(), 0.05f);
        body.OnTrigger("DeathFall", DeathFall(), 0.15f);
        body.OnTrigger("DeathHugged", Hugged(), 0.3f);
        return controller;
    }

    private static void AddGround(AnimatorLayer body, Dictionary<string, AnimationClip> acting)
    {
        var push = Push();
        // Pace picks the gait and the inner tree picks its variant. With Pace at 0.75 and
        // RunActiveItem at 0 he shows half Walk, half Run. With the idle and walk item values at
        // 1, the one push clip fills the range from 0 to 0.5.
        body.State(Locomotion, new BlendTree(
            Pace,
            (0, new BlendTree("IdleActiveItem", (0, CrouchIdle()), (0.5f, acting["Idle"]), (1, push))),
            (0.5f, new BlendTree("WalkActiveItem", (0, CrouchWalk()), (0.5f, acting["Walk"]), (1, push))),
            (1, new BlendTree("RunActiveItem", (0, acting["Run"]), (1, Sprint())))))
            .MayCatchHold()
            .To("Fall", 0.16f, Airborne);

        foreach (var fidget in (AnimationClip[])[IdleLook(), IdleStretch(), IdleShiver()])
        {
            // A fidget breaks off as soon as IsIdle drops; otherwise it plays out and takes the
            // slower blend back.
            body.OnTrigger(fidget.Name, fidget, 0.2f).To(Locomotion, 0.1f, When.Not("IsIdle")).Then(Locomotion, 0.2f);
        }

        // No transition here leads into the slide, so it has to be started by its state name.
        body.State(Slide()).Then(Locomotion);
        body.OnTrigger("Whistle", Whistle(), 0.08f).To(Locomotion, 0.12f, When.Played(0.85f));
        // A cancel goes to Fall even on the ground, where Fall passes on to Landing and from there
        // to Locomotion, so one target serves both cases.
        body.AnyTo("Fall", 0.1f, When.Trigger("WhistleCancel"));
        // UntilFree returns nothing and so must end the chain. It frees the pose as soon as IsIdle
        // holds, but on movement only after the clip has played once.
        body.OnTrigger("Charge", Charge(), 0.15f).UntilFree();
        body.AnyTo("Fall", 0.1f, When.Trigger("ChargeCancel"));
    }

    private static void AddAir(AnimatorLayer body)
    {
        var jumpType = new VexleyAnimatorStateJumpType();
        // InFlight lets a jump end early in a hold, the jetpack or a landing, and Then leads to
        // Fall if none of them came. Grounded counts only after a fifth of the clip, 0.084 s of
        // this 0.42 s jump, and with VelocityY under 1.
        body.OnTrigger("Jump", Jump(), 0.03f).With(jumpType).InFlight().Then("Fall", 0.15f);
        body.OnTrigger("DoubleJump", DoubleJump(), 0.04f).With(jumpType).InFlight().Then("Fall", 0.15f);
        body.OnTrigger("SuperJump", SuperJump(), 0.03f).With(jumpType).InFlight().Then("Fall", 0.15f);
        body.State(WallJump()).InFlight().Then("Fall", 0.15f);

        var falling = new BlendTree("JumpTypeCurrent", (0, Fall()), (1, FallFlailing()));
        // Vertical speed picks the pose: at 3 he is half Float, half Rise, and at -6 half Float,
        // half falling. Speeds beyond -11 or 7 keep the end pose.
        body.State("Fall", new BlendTree("VelocityY", (-11, falling), (-1, Float()), (7, Rise())))
            .MayCatchHold()
            .To("JetpackFly", 0.15f, When.Is("HasJetpack"))
            .To("Landing", 0.04f, Grounded);

        // A flight never enters "Landing": the landing state would take its place in the hero's state machine and end it.
        body.State(JetpackFly()).To(Locomotion, 0.12f, Grounded).To("Fall", 0.2f, When.Not("HasJetpack"));
        // A blend value of 0.65 mixes the two landings evenly. At speed 1 the 0.36 s clip can be
        // left after 0.072 s if he moves, but only after 0.27 s if he stands, just past the
        // rebound key at 0.25 s.
        body.State("Landing", new BlendTree("LandingAnimationBlend", (0.3f, LandSoft()), (1, LandHard())))
            .SpeedFrom("LandingAnimationSpeed")
            .MayCatchHold()
            .To("Fall", 0.1f, Airborne)
            .To(Locomotion, 0, When.Is("HasJetpack"))
            .To(Locomotion, 0.12f, Moving, When.Played(0.2f))
            .To(Locomotion, 0.1f, When.Played(0.75f));
    }

    private static void AddHanging(AnimatorLayer body)
    {
        var letGo = When.Not("IsWallGrab");
        // The wall jump is listed first because both ways out need letGo: with Fall ahead of it, a
        // leap at VelocityY 5 would turn into a drop.
        body.State("WallGrab", new BlendTree("DiscreteDirection", (-1, WallGrab("GrabLeft", -1)), (1, WallGrab("GrabRight", 1))))
            .To("WallJump", 0.04f, letGo, When.Above("VelocityY", 2))
            .To("Fall", 0.12f, letGo);
        // At 0.9 of 0.72 s he leaves after 0.648 s. This must stay later than the clip's finish
        // signal at 0.6 s and its step at 0.62 s.
        body.OnTrigger("EdgeClimb", EdgeClimb(), 0.05f).To(Locomotion, 0.08f, When.Played(0.9f));

        var offRope = When.Not("IsRopeHanging");
        // Letting go is listed before climbing, here and in RopeClimb, so it wins when both change
        // in one frame.
        body.State("RopeHang", new BlendTree("RopeSwingDirection", (-0.5f, RopeSwing("SwingOut", 1)), (0.5f, RopeSwing("SwingBack", -1))))
            .To("Fall", 0.12f, offRope)
            .To("RopeClimb", 0.08f, When.Is("IsClimbingRope"));
        body.State(RopeClimb())
            .SpeedFrom("RopeClimbAnimationSpeed")
            .To("Fall", 0.12f, offRope)
            .To("RopeHang", 0.15f, When.Not("IsClimbingRope"));
    }

    private static void AddHiding(AnimatorLayer body)
    {
        // Each hiding place is a chain of three: going in plays out and passes to the held pose,
        // which waits for the Out trigger, with UntilFree as its second way out.
        body.OnTrigger("WardrobeIn", WardrobeEnter(), 0.08f).Then("WardrobeHide");
        body.State(WardrobeHide()).UntilFree();

        // A cut: the body is turned round in the same frame, behind the shut doors.
        body.OnTrigger("WardrobeOut", WardrobeExit(), 0).To(Locomotion, 0.1f, When.Played(0.9f));
        body.OnTrigger("TableIn", TableIn(), 0.08f).Then("TableHide");
        body.State(TableHide()).UntilFree();
        body.OnTrigger("TableOut", TableOut(), 0.08f).To(Locomotion, 0.1f, When.Played(0.9f));
        body.OnTrigger("BedIn", BedIn(), 0.08f).Then("BedHide");
        body.State(BedHide()).UntilFree();
        body.OnTrigger("BedOut", BedOut(), 0.08f).To(Locomotion, 0.1f, When.Played(0.9f));

        // The thresholds lie close together, so a slight Direction decides: 0.1 is already three
        // quarters DoorRight.
        body.State("PortalOutSide_BlendTree", new BlendTree("Direction", (-0.2f, DoorOut("DoorLeft", -1)), (0.2f, DoorOut("DoorRight", 1))))
            .SpeedFrom("ExitStateSpeed")
            .Then(Locomotion);
        body.State(ChimneyOut()).SpeedFrom("ExitStateSpeed").Then(Locomotion, 0);
        body.State(PortalPop()).SpeedFrom("ExitStateSpeed").To(Locomotion, 0.1f, When.Played(0.88f));
    }

    private static AnimatorController Riding(Pose easy, Pose fast, float spin)
    {
        static BlendTree Carving(string name, Pose stance) =>
            new("Direction", (-0.5f, Ride(name + "Left", stance, -1)), (0.5f, Ride(name + "Right", stance, 1)));

        var controller = Common();
        var body = controller.Base;
        var jumpType = new VexleyAnimatorStateJumpType();
        // Below 0.5 the easy stance holds, even at a standstill. Fall also needs VelocityY under
        // -4, so a small bump doesn't break the ride; on foot, leaving the ground is enough.
        body.State(Locomotion, new BlendTree(Pace, (0.5f, Carving("Ride", easy)), (1, Carving("Race", fast))))
            .To("Fall", 0.2f, Airborne, When.Below("VelocityY", -4));
        // Without InFlight a ride jump can't land midway: it plays out, goes to Fall and lands
        // from there.
        body.OnTrigger("Jump", RideJump("Jump", easy, 0), 0.04f).With(jumpType).Then("Fall", 0.15f);
        body.OnTrigger("DoubleJump", RideJump("DoubleJump", easy, spin), 0.04f).With(jumpType).Then("Fall", 0.15f);
        body.State("Fall", RideFall(easy)).To("Landing", 0.04f, Grounded);
        body.State("Landing", RideLanding(easy)).SpeedFrom("LandingAnimationSpeed").To(Locomotion, 0.1f, When.Played(0.7f));
        body.State(Ride("Idle", easy, 0));
        body.OnTrigger("Death", RideCrash(easy), 0.05f);
        // The other two deaths reuse the crash state made for the Death trigger.
        body.AnyTo("RideCrash", 0.05f, When.Trigger("DeathFall")).AnyTo("RideCrash", 0.05f, When.Trigger("DeathHugged"));
        return controller;
    }

    /// <summary>
    /// Hands the state back so that more transitions can follow, which then rank after these two.
    /// With wall and rope both set, the wall comes first.
    /// </summary>
    private static AnimatorState MayCatchHold(this AnimatorState state) =>
        state.To("WallGrab", 0.06f, When.Is("IsWallGrab")).To("RopeHang", 0.1f, When.Is("IsRopeHanging"));

    /// <summary>The ground still counts for a frame or two after take-off, so only a fall can end in a landing.</summary>
    private static AnimatorState InFlight(this AnimatorState state) => state.MayCatchHold()
        .To("JetpackFly", 0.15f, When.Is("HasJetpack"), When.Played(0.2f))
        .To("Landing", 0.05f, Grounded, When.Played(0.2f), When.Below("VelocityY", 1));

    /// <summary>A held pose also ends when the hero's own state was cut short and never set its trigger.</summary>
    private static void UntilFree(this AnimatorState state) =>
        state.To(Locomotion, 0.15f, When.Is("IsIdle")).To(Locomotion, 0.15f, Moving, When.Played(1));
}
