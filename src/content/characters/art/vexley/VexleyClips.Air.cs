/*
 * Makes the clips for the jump, fall, landing and hanging states. The poses at the top are shared
 * to keep the joins smooth: the jumps end in or near Floating, which the Fall tree shows around
 * VelocityY -1, and EdgeClimb opens on the Hanging pose that WallGrab holds. Travel moves the body
 * through distances worked out from VexleyMoves, while Signal and Effect fire at set times within
 * a clip, so a change of key times has to take them along.
 */
using static Vexley.Content.Faces;
using static Vexley.Content.VexleyPoses;

namespace Vexley.Content;

// Jumping, falling, landing, and hanging from walls and ropes.
internal static partial class VexleyClips
{
    private static Pose Rising => Leg(62, 85, 20) + LeftLeg(-18, 20, 40) + Arm(-35, 14, 30) + LeftArm(135, 8, 25) + Look(up: 8) + Happy;

    private static Pose Floating => Leg(45, 65, 15) + LeftLeg(10, 55, 25) + Arms(swing: 12, spread: 58, elbow: 25) + Mouth(0.4f);

    /// <summary>
    /// Fall and FallFlailing both start from this pose and add their own waves, so a change here
    /// shows in both.
    /// </summary>
    private static Pose Falling =>
        Leg(26, 22, -8, 8) + LeftLeg(-8, 32, 15, 8) + Arms(spread: 104, elbow: 22) + Look(up: -12) + Surprised.TurnBoth("Ear", z: 20);

    private static Pose Hanging =>
        (Arms(swing: 128, elbow: 8).MoveBoth("Arm", y: 0.05f).TurnBoth("Hand", 55) + Leg(48, 62, -20) + LeftLeg(16, 28, 20)
            + Look(up: 16)).Move("Hips", y: 0.07f);

    /// <summary>Hand over hand in front of him, so that the rope runs past his face and not through it.</summary>
    private static Pose OnRope =>
        Arm(swing: 122, spread: -22, elbow: 10, across: 24) + LeftArm(swing: 82, spread: -24, elbow: 34, across: 26);

    /// <summary>
    /// The last key is half Rising, half Floating, close to what the Fall tree shows at VelocityY
    /// 3, so a jump that plays out passes into Fall without a visible step.
    /// </summary>
    public static AnimationClip Jump() => new AnimationClip("Jump", 0.42f)
        .Key(0, Crouch(32) + Lean(18) + Arms(swing: -40, elbow: 20) + Squash(0.88f))
        .Key(0.09f, Legs(-8, 5, 45) + Arm(20, 10, 30) + LeftArm(110, 5, 30) + Look(up: 14) + Squash(1.16f) + Happy)
        .Key(0.26f, Rising + Squash(1.03f))
        .Key(0.42f, Rising * 0.5f + Floating * 0.5f)
        .Lag(0.04f, Loose)
        .Effect(0.04f, ClipEvents.Jump);

    /// <summary>
    /// Spin counts on through 85 and 275 to 360 instead of starting again, so he turns over one
    /// way. It runs 2 too far and settles back, and ending on a whole turn leaves him upright for
    /// Fall.
    /// </summary>
    public static AnimationClip DoubleJump() => new AnimationClip("DoubleJump", 0.52f)
        .Key(0, Floating + Lean(-10))
        .Key(0.12f, (Tuck + Shut).Turn("Spin", 85))
        .Key(0.3f, (Tuck + Shut).Turn("Spin", 275))
        .Key(0.44f, (Floating + Arms(spread: 35) + Happy + Squash(1.06f)).Turn("Spin", 362))
        .Key(0.52f, (Floating + Happy).Turn("Spin", 360))
        .Effect(0.05f, "DoubleJump");

    public static AnimationClip Rise() => AnimationClip.Hold("Rise", Rising + Squash(1.05f), 0.5f);

    public static AnimationClip Float() => AnimationClip.Hold("Float", Floating, 0.5f);

    /// <summary>
    /// The legs get opposite signs and so paddle in turn, at half the rate of the arms.
    /// </summary>
    public static AnimationClip Fall() => AnimationClip.Hold("Fall", Falling + Squash(1.04f), 0.5f)
        .Wave(Arms(spread: 9).TurnBoth("Ear", z: 12), cycles: 2)
        .Wave(Leg(12) + LeftLeg(-12));

    /// <summary>After a jump made in the air he windmills.</summary>
    public static AnimationClip FallFlailing() => AnimationClip.Hold("FallFlailing", Falling, 0.5f)
        .Wave(Arm(swing: 40) + LeftArm(swing: -40) + Leg(-28) + LeftLeg(28))
        .Wave(Arm(spread: 22) + LeftArm(spread: -22), phase: 0.25f);

    /// <summary>
    /// Both landings go through Landing and get the same key times, so the blend tree can mix them
    /// at any weight and they still reach their lowest point together, at 0.07 s.
    /// </summary>
    public static AnimationClip LandSoft() =>
        Landing("LandSoft", Crouch(34) + Lean(12) + Arms(swing: 15, spread: 28, elbow: 25) + Squash(0.9f));

    public static AnimationClip LandHard() =>
        Landing("LandHard", Crouch(62) + Lean(34) + Arms(swing: 40, spread: 32) + Squash(0.76f) + Shut.TurnBoth("Ear", z: -45));

    /// <summary>
    /// Three cycles in 0.3 s make the held crouch tremble. The length also sets how soon movement
    /// can free him, since UntilFree waits for one full play.
    /// </summary>
    public static AnimationClip Charge() => AnimationClip
        .Hold("Charge", Crouch(50) + Lean(26) + Arms(swing: -30, spread: 12, elbow: 75) + Look(up: 18) + Determined + Squash(0.92f), 0.3f)
        .Wave(Rest.Move("Hips", x: 0.012f).Turn("Head", z: 2).TurnBoth("Ear", z: 10), cycles: 3);

    public static AnimationClip SuperJump()
    {
        var rocket = Legs(-6, 6, 55) + Arm(swing: 172, spread: -2) + LeftArm(-14, -6, 10) + Look(up: 24) + Happy.TurnBoth("Ear", z: -55);
        // Opens on the crouch and lean of Charge, so the release follows on from the held pose.
        // The turn runs from 0.1 s to 0.8 s and ends on a full 360, facing the way he started.
        return new AnimationClip("SuperJump", 0.8f)
            .Key(0, Crouch(50) + Lean(26) + Squash(0.82f))
            .Key(0.1f, rocket + Squash(1.25f))
            .Key(0.58f, (rocket + Squash(1.05f)).Turn("Spin", y: 345))
            .Key(0.8f, Floating.Turn("Spin", y: 360))
            .Effect(0.05f, ClipEvents.Jump);
    }

    /// <summary>
    /// Opposite signs make the legs swing in turn, while the slower roll and arm sway run once in
    /// the 1.1 s.
    /// </summary>
    public static AnimationClip JetpackFly() => AnimationClip
        .Hold("JetpackFly", Lean(14) + Legs(-14, 38, 40) + Arms(swing: -12, spread: 50, elbow: 20) + Happy, 1.1f)
        .Wave(Leg(14, 10) + LeftLeg(-14, -10), cycles: 2)
        .Wave(Rest.Turn("Spin", z: 4) + Arms(spread: 7), phase: 0.2f);

    /// <summary>
    /// Facing right (1) or left (-1). The body undoes the model's turn to the viewer, which would take the near hand off the ledge.
    /// </summary>
    public static AnimationClip WallGrab(string name, float side) => AnimationClip
        .Hold(name, (Hanging + Brows(worry: 12) + Look(right: 26 * side)).Turn("Spin", y: -20 * side), 1.4f)
        .Wave(Leg(8, 12) + LeftLeg(-12, -8), cycles: 2)
        .Wave(Rest.Turn("Head", y: 7));

    public static AnimationClip WallJump() => new AnimationClip("WallJump", 0.4f)
        .Key(0, Tuck * 0.7f + Determined)
        .Key(0.12f, (Legs(-25, 8, 45) + Arms(swing: 140, spread: 10) + Squash(1.12f) + Happy).Turn("Spin", 24))
        .Key(0.4f, Floating)
        .Lag(0.05f, Loose)
        .Effect(0.06f, ClipEvents.Jump);

    public static AnimationClip EdgeClimb()
    {
        var top = VexleyMoves.EdgeClimb;
        // Travel goes up before it goes forward: 58% of the height at 0.28 s, the full height with
        // only 0.16 of depth at 0.43 s, then the top point at 0.6 s. A straight line would cut the
        // corner of the ledge. The finish signal shares that last time and must move with it.
        return new AnimationClip("EdgeClimb", 0.72f)
            .Key(0, Hanging)
            .Key(0.1f, (Hanging + Legs(15, 25) + Determined).Move("Hips", y: -0.06f))
            .Key(0.27f, Lean(34) + Arms(swing: 55, spread: 14, elbow: 55) + Leg(30, 60) + LeftLeg(-20, 20, 30) + Determined)
            .Key(0.42f, (Lean(52) + Arms(swing: 52, spread: 8) + Leg(88, 100) + LeftLeg(-10, 70, 30) + Determined).Move("Hips", y: -0.18f))
            .Key(0.57f, Crouch(42) + Lean(24) + Arms(swing: -10, spread: 22, elbow: 25) + Happy)
            .Key(0.72f, Stand)
            .Travel((0.08f, Vector3.Zero), (0.28f, new Vector3(0, top.Y * 0.58f, 0)), (0.43f, top with { Z = 0.16f }), (0.6f, top))
            .Signal(0.6f, "edgeClimbFinish")
            .Effect(0.62f, ClipEvents.Step);
    }

    /// <summary>Hanging from a rope with the legs kicked forward (1) or trailing (-1).</summary>
    public static AnimationClip RopeSwing(string name, float kick) => AnimationClip
        .Hold(name, OnRope + Legs(22 + 48 * kick, 38 - 30 * kick, 25).Turn("Hips", -12 * kick).Turn("Chest", 12 * kick) + Happy, 1.2f)
        .Wave(Leg(7) + LeftLeg(-7));

    /// <summary>Goes down the rope; played backwards it climbs.</summary>
    public static AnimationClip RopeClimb()
    {
        // The length of one loop. Key times and travel are worked out from it, so it can change
        // without changing the speed on the rope.
        const float Seconds = 0.6f;
        var pull = Arm(158, -10, 12) + LeftArm(85, -24, 75, 14) + Leg(20, 35, 20) + LeftLeg(70, 95, 10) + Look(up: 12, tilt: 5);
        // One loop covers what RopeClimbSpeed gives in 0.6 s, so at playback speed 1 he moves at
        // just that speed.
        var down = -Vector3.UnitY * (VexleyMoves.RopeClimbSpeed * Seconds);
        // The half-way key mirrors the first, which swaps the hands. At each travel point the
        // share of distance equals the share of time, 0.1 at 0.1 and 0.9 at 0.9, so the speed
        // stays even across the seam of the loop.
        return new AnimationClip("RopeClimb", Seconds).Looping()
            .Key(0, pull)
            .Key(Seconds / 2, pull.Mirrored)
            .Travel((0, Vector3.Zero), (Seconds * 0.1f, down * 0.1f), (Seconds * 0.9f, down * 0.9f), (Seconds, down));
    }

    /// <summary>
    /// Takes half the impact at once and the whole of it at 0.07 s, then stretches a little past
    /// standing, to 1.035, before settling.
    /// </summary>
    private static AnimationClip Landing(string name, Pose impact) => new AnimationClip(name, 0.36f)
        .Key(0, impact * 0.5f)
        .Key(0.07f, impact)
        .Key(0.25f, Stand + Squash(1.035f))
        .Key(0.36f, Stand)
        .Lag(0.04f, Loose)
        .Effect(0.03f, ClipEvents.Land);
}
