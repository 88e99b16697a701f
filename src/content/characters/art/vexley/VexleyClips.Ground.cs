/*
 * Makes the clips for standing, fidgets, gaits, the slide and the whistle. Poses are sums, a
 * stance plus arms, look and face. The gaits come from Gait, which takes a carriage pose and a few
 * angles and builds a two-step loop from two poses and their mirrors. The Loose list is shared
 * with the acting and air clips. VexleyAnimator mixes the gaits in its blend trees and reaches the
 * fidgets by clip name.
 */
using static Vexley.Content.Faces;
using static Vexley.Content.VexleyPoses;

namespace Vexley.Content;

/// <summary>The hero's clips, a file to a family. This one holds standing, fidgeting and the gaits.</summary>
internal static partial class VexleyClips
{
    /// <summary>
    /// The bones passed to Lag, so that forearms and ears trail a moment behind the rest of a keyed
    /// clip.
    /// </summary>
    private static readonly string[] Loose = ["ForearmR", "ForearmL", "EarR", "EarL"];

    /// <summary>
    /// Both CrouchIdle and CrouchWalk build on this pose, so he keeps his posture when he starts to
    /// move.
    /// </summary>
    private static Pose Sneaking => Crouch(28) + Lean(24) + Arms(swing: 38, spread: -12, elbow: 100).TurnBoth("Hand", 70) + Lids(0.18f);

    private static Pose Pushing => Lean(38) + Arms(swing: 100, spread: -14, elbow: 55).TurnBoth("Hand", -45) + Legs(hip: -16) + Determined;

    /// <summary>
    /// Breathing takes 1.6 s, and the ears keep its rate but are set off by 0.15 of a cycle. The
    /// slow sway of the head fills the whole 3.2 s.
    /// </summary>
    public static AnimationClip Idle() => AnimationClip.Hold("Idle", Stand, 3.2f)
        .Wave(Rest.Turn("Chest", 1.6f).Squash("Hips", 1.016f).TurnBoth("Arm", z: 1.5f), cycles: 2)
        .Wave(Rest.Turn("Head", -2).TurnBoth("Ear", z: 5), cycles: 2, phase: -0.15f)
        .Wave(Rest.Turn("Head", y: 3, z: 2.5f).Turn("Chest", z: -1.2f));

    /// <summary>
    /// The eyes go first, at 0.2 s, then the head and chest. The keys of a held look differ by a
    /// few degrees, 48 to 52 and -50 to -54, so he keeps drifting instead of freezing.
    /// </summary>
    public static AnimationClip IdleLook() => new AnimationClip("IdleLook", 3)
        .Key(0, Stand)
        .Key(0.2f, Stand + Gaze(right: 22))
        .Key(0.55f, Stand + Look(right: 48, tilt: -6).Turn("Chest", y: 14) + Brows(lift: 0.02f))
        .Key(1.1f, Stand + Look(right: 52, up: 5, tilt: -6).Turn("Chest", y: 16) + Brows(lift: 0.02f))
        .Key(1.5f, Stand + Look(right: -50, tilt: 8).Turn("Chest", y: -16) + Worried)
        .Key(2.1f, Stand + Look(right: -54, tilt: 8).Turn("Chest", y: -18) + Worried)
        .Key(2.5f, Stand + Lids(0.7f).Turn("Chest", 8) + Gasp(0.2f))
        .Key(3, Stand)
        .Lag(0.1f, Loose);

    public static AnimationClip IdleStretch()
    {
        var yawn = Arms(swing: 20, spread: 128, elbow: 15) + Lean(-14) + Look(up: 16) + Shut + Gasp(1.2f) + Squash(1.07f);
        // The shake is over at 2.7 s, before the last key, so it doesn't disturb the standing pose
        // he ends on.
        return new AnimationClip("IdleStretch", 2.8f)
            .Key(0, Stand)
            .Key(0.4f, Crouch(16) + Lean(10) + Arms(swing: 25, elbow: 110) + Lids(0.5f))
            .Key(1, yawn.Turn("Chest", z: 7))
            .Key(1.7f, yawn.Turn("Chest", z: -8))
            .Key(2.2f, Stand + Crouch(12) + Lean(10) + Lids(0.6f))
            .Key(2.8f, Stand)
            .Shake(2.1f, 2.7f, Rest.Turn("Head", y: 12).TurnBoth("Ear", z: 20), 3)
            .Lag(0.09f, Loose);
    }

    public static AnimationClip IdleShiver()
    {
        var huddled = Crouch(14) + Lean(10) + Arms(swing: 30, spread: -12, elbow: 85, across: 48) + Worried + Lids(0.3f);
        // Two equal keys hold the huddle from 0.4 s to 1.8 s, and the shake supplies the movement
        // in between.
        return new AnimationClip("IdleShiver", 2.4f)
            .Key(0, Stand)
            .Key(0.4f, huddled)
            .Key(1.8f, huddled)
            .Key(2.4f, Stand)
            .Shake(0.4f, 1.9f, Rest.Turn("Chest", y: 4).Turn("Head", z: 3).TurnBoth("Ear", z: 12).TurnBoth("Thigh", z: 4), 13);
    }

    public static AnimationClip Walk() => Gait("Walk", 0.56f, stride: 36, lift: 55, armSwing: 26, bob: 0.035f, Lean(6) + Arms(elbow: 22));

    public static AnimationClip Run() =>
        Gait("Run", 0.44f, stride: 60, lift: 105, armSwing: 55, bob: -0.075f, Lean(19) + Arms(spread: 4, elbow: 70).TurnBoth("Ear", y: 22));

    public static AnimationClip Sprint() =>
        Gait("Sprint", 0.34f, stride: 70, lift: 115, armSwing: 66, bob: -0.06f, Lean(34) + Arms(spread: 2, elbow: 85) + Determined);

    public static AnimationClip CrouchIdle() => AnimationClip.Hold("CrouchIdle", Sneaking + Crouch(12), 2.4f).Wave(Look(right: 20));

    public static AnimationClip CrouchWalk() => Gait("CrouchWalk", 0.7f, stride: 28, lift: 55, armSwing: 6, bob: 0.05f, Sneaking);

    /// <summary>
    /// The arm swing is zero so that the hands stay where the pushing pose puts them.
    /// </summary>
    public static AnimationClip Push() => Gait("Push", 0.8f, stride: 28, lift: 50, armSwing: 0, bob: 0.02f, Pushing);

    public static AnimationClip Slide()
    {
        // The hips tip back by 58; the keys below turn the head forward again by 35 and 42, so he
        // still looks ahead.
        var sliding = (Leg(25, 5) + LeftLeg(10, 50) + Arms(swing: -25, spread: 35) + Happy).Turn("Hips", -58).Move("Hips", y: -0.3f);
        // Half the distance is covered in the first 0.3 s and the rest in 0.55 s, so he slows
        // down. The finish signal must stay inside the 0.85 s, as the state leaves when the clip
        // has played out.
        return new AnimationClip("Slide", 0.85f)
            .Key(0, Crouch(30) + Lean(15))
            .Key(0.16f, sliding.Turn("Head", 35))
            .Key(0.58f, sliding.Turn("Head", 42))
            .Key(0.85f, Stand + Crouch(25) + Lean(14))
            .Travel((0, Vector3.Zero), (0.3f, Ahead(VexleyMoves.SlideTravel * 0.5f)), (0.85f, Ahead(VexleyMoves.SlideTravel)))
            .Effect(0.12f, "Slide[Terrain]")
            .Signal(0.8f, "slideFinish");
    }

    public static AnimationClip Whistle()
    {
        var whistling = Stand + Arm(swing: 62, spread: -8, elbow: 105, across: 28) + Lean(-8) + Gasp(0) + Lids(0.85f) + Brows(lift: 0.03f);
        // The whistling pose leans back by 8. Lean(20) turns that into 12 forward for the blow,
        // and Lean(16) eases it to 8.
        return new AnimationClip("Whistle", 0.9f)
            .Key(0, Stand)
            .Key(0.2f, whistling + Squash(1.06f))
            .Key(0.36f, whistling + Lean(20).Scale("Head", 1.08f, 0.97f, 1).TurnBoth("Ear", z: 35))
            .Key(0.62f, whistling + Lean(16).TurnBoth("Ear", z: 25))
            .Key(0.9f, Stand);
    }

    private static Vector3 Ahead(float metres) => new(0, 0, metres);

    /// <summary>Two steps. A positive bob is highest as the legs pass, as in a walk; a negative one in mid-stride, as in a run.</summary>
    private static AnimationClip Gait(string name, float seconds, float stride, float lift, float armSwing, float bob, Pose carriage)
    {
        // The right leg goes forward with the right arm back. For Walk the legs reach 36 and
        // -28.8. Hips, chest and head turn by -7, 16 and -8, which add up to 1, so the face stays
        // ahead.
        var reach = (Leg(stride, 8, -14) + LeftLeg(-stride * 0.8f, lift * 0.35f, 22) + Arm(-armSwing) + LeftArm(armSwing))
            .Turn("Hips", y: -7).Turn("Chest", y: 16).Turn("Head", y: -8).Move("Hips", y: -bob * 0.8f);
        // The left leg swings through with its knee bent by the full lift. The hips move by 0.3 of
        // the bob here and by -0.8 of it in reach: for Walk 0.0105 up and 0.028 down, for Run
        // 0.0225 down and 0.06 up.
        var pass = (Leg(10, 22, -12) + LeftLeg(lift * 0.32f, lift, 12)).Turn("Hips", z: -3).Turn("Head", z: 3).Move("Hips", y: bob * 0.3f);
        // Keys fall on quarters whatever the length, so two gaits show matching poses at the same
        // fraction and can be blended. The mirrored poses supply the second step, which keeps both
        // sides alike, and the wave runs once for each step.
        return new AnimationClip(name, seconds).Looping()
            .Key(0, carriage + reach)
            .Key(seconds * 0.25f, carriage + pass)
            .Key(seconds * 0.5f, carriage + reach.Mirrored)
            .Key(seconds * 0.75f, carriage + pass.Mirrored)
            .Wave(Rest.TurnBoth("Ear", z: stride * 0.25f).Turn("Head", stride * 0.05f).Squash("Hips", 1 + stride * 0.0005f), cycles: 2,
                phase: 0.1f)
            .Steps(2, from: seconds * 0.1f);
    }
}
