/*
 * Supplies the clips for the acting states. Acting gathers them, together with Idle, Walk and Run
 * from the ground clips, and VexleyAnimator.OnFoot indexes them by name. Two patterns recur: Hold
 * takes one pose and adds waves that swing round it, while keyed clips step through several poses.
 * Whole numbers of cycles bring a held clip back to where it began, and two waves a quarter cycle
 * apart, as in Twirl, carry the arm round in a circle.
 */
using static Vexley.Content.Faces;
using static Vexley.Content.VexleyPoses;

namespace Vexley.Content;

// For cinematics, menus and pictures. All but the turns loop.
internal static partial class VexleyClips
{
    /// <summary>
    /// Builds new clips on each call. OnFoot looks up Idle, Walk and Run by name in the result, so
    /// those three must stay in the list and no name may repeat.
    /// </summary>
    public static AnimationClip[] Acting() =>
        [Idle(), Walk(), Run(), Wave(), Cheer(), Shy(), Sit(), Tinker(), Hug(), Talk(), Startled(), Point(), Carry(), Twirl(), Turn(1),
            Turn(-1)];

    public static AnimationClip Cheer()
    {
        var up = Arms(swing: 15, spread: 122, elbow: 10) + Legs(12, 35, 35, 14) + Look(up: 12) + Happy + Mouth(0.3f);
        // The last key is at 0.64 s of 0.8; the loop uses the rest to sink back into the opening
        // crouch. The Root moves make the hop, 0.36 at its top.
        return new AnimationClip("Cheer", 0.8f).Looping()
            .Key(0, Crouch(36) + Lean(10) + Arms(swing: 20, spread: 25, elbow: 115) + Happy + Lids(0.5f) + Squash(0.92f))
            .Key(0.2f, (up + Squash(1.1f)).Move("Root", y: 0.22f))
            .Key(0.4f, up.Move("Root", y: 0.36f))
            .Key(0.64f, Crouch(8) + Arms(spread: 80, elbow: 50) + Happy)
            .Lag(0.05f, Loose);
    }

    /// <summary>
    /// Three cycles in 1.4 s swing the forearm about every 0.47 s. The hand has the same rate but
    /// another phase, so the wrist looks loose.
    /// </summary>
    private static AnimationClip Wave() => AnimationClip
        .Hold("Wave", (Stand + Arm(10, 82, -14) + Look(tilt: 8) + Happy).Turn("ForearmR", z: 48).Turn("Chest", z: 6), 1.4f)
        .Wave(Rest.Turn("ForearmR", z: 22), cycles: 3)
        .Wave(Rest.Turn("HandR", z: 22), cycles: 3, phase: -0.15f)
        .Wave(Rest.Turn("Chest", z: 2));

    private static AnimationClip Shy() => AnimationClip
        .Hold("Shy", Arms(22, -14, 62, 42) + Leg(-14, 30, 35) + Gaze(-14, 12).Turn("Head", 14, 16, -9)
            + Brows(0.01f, 18).TurnBoth("Ear", z: -28), 2.4f)
        .Wave(Rest.Turn("Chest", y: 8).Turn("ThighR", y: 18))
        .Wave(Rest.TurnBoth("Hand", z: 10), cycles: 4);

    /// <summary>
    /// Both feet turn by the same angle, so they swing to one side together, once every 1.4 s.
    /// </summary>
    private static AnimationClip Sit() => AnimationClip.Hold("Sit", Seated + Lean(-6), 2.8f)
        .Wave(Rest.Turn("FootR", y: 14).Turn("FootL", y: 14), cycles: 2)
        .Wave(Look(right: 6, tilt: 4));

    private static AnimationClip Tinker() => AnimationClip
        .Hold("Tinker", Lean(10) + Arm(42, -4, 72, 24) + LeftArm(32, -10, 62, 32) + Look(up: -24, tilt: 6) + Lids(0.22f) + Brows(worry: -6),
            2)
        .Wave(Rest.Turn("HandR", y: 35).Turn("ForearmR", 7), cycles: 4)
        .Wave(Rest.Turn("Head", z: 7).Move("BrowL", y: 0.012f));

    /// <summary>
    /// The forearm turn is applied to the whole sum and folds the nearly straight arms inwards.
    /// </summary>
    private static AnimationClip Hug() => AnimationClip
        .Hold("Hug", (Lean(8) + Arms(swing: 72, spread: 8, elbow: 10) + Look(tilt: 14) + Shut + Brows(0.015f, 12))
            .TurnBoth("Forearm", z: -68), 2.4f)
        .Wave(Rest.Turn("Chest", y: 6, z: 4));

    /// <summary>
    /// Mouth(0.3f) stands in each key so that the mouth stays open for the quick wave to stretch:
    /// nine cycles in 2.4 s, about one every 0.27 s. The gestures change more slowly beneath it,
    /// and the third blends back into the first.
    /// </summary>
    private static AnimationClip Talk() => new AnimationClip("Talk", 2.4f).Looping()
        .Key(0, Stand + Arm(20, 10, 65) + Look(tilt: 5) + Mouth(0.3f))
        .Key(0.8f, Stand + Arms(18, 22, 70) + Brows(lift: 0.025f) + Look(up: 5) + Mouth(0.3f))
        .Key(1.6f, Stand + LeftArm(28, 6, 75) + Look(right: -8, tilt: -6) + Mouth(0.3f))
        .Wave(Rest.Scale("Mouth", 0.85f, 1.6f, 1).Turn("Head", 1.5f), cycles: 9)
        .Lag(0.1f, Loose);

    /// <summary>
    /// Six cycles in 0.8 s are fast enough to read as trembling.
    /// </summary>
    private static AnimationClip Startled() => AnimationClip
        .Hold("Startled", Lean(-14) + Leg(45, 70, -10) + Arms(swing: 40, spread: 30, elbow: 100) + Surprised, 0.8f)
        .Wave(Rest.TurnBoth("Hand", z: 8).TurnBoth("Ear", z: 6).Turn("Chest", y: 1.2f), cycles: 6);

    private static AnimationClip Point() => AnimationClip
        .Hold("Point", Stand + Lean(6) + Arm(98, -14, -10) + LeftArm(-20, 14, 40) + Look(up: 8) + Happy, 1.2f)
        .Wave(Arm(swing: 3, elbow: 5), cycles: 2);

    private static AnimationClip Carry() =>
        AnimationClip.Hold("Carry", Lean(-5) + Arms(38, -14, 52, 6) + Look(tilt: 5) + Happy, 2).Wave(Rest.Turn("Chest", 2, z: 2));

    /// <summary>Swings the lasso over his head.</summary>
    private static AnimationClip Twirl() => AnimationClip
        .Hold("Twirl", Legs(spread: 8) + Arm(0, 122, 20) + LeftArm(20, 12, 70) + Look(up: 10, tilt: 6) + Happy, 0.6f)
        .Wave(Rest.Turn("ForearmR", 24).Turn("Hips", 2))
        .Wave(Rest.Turn("ForearmR", z: 24).Turn("Hips", z: 2), phase: 0.25f);

    /// <summary>Keeps his balance as the ground under him swings to his right (1) or left (-1).</summary>
    private static AnimationClip Turn(int side)
    {
        // The head turns against the root, -14 against 13, so it stays almost level while the body
        // tips.
        var teetering = (Arms(spread: 62, elbow: 15) + Leg(10, 25, 10, 30) + Surprised).Turn("Root", z: 13).Turn("Head", z: -14);
        var pose = side > 0 ? teetering : teetering.Mirrored;
        // After tipping one way he sways back to 0.6 of the mirrored pose, a root tilt of about
        // 7.8 to the other side, before he stands again.
        return new AnimationClip(side > 0 ? "TurnRight" : "TurnLeft", 1)
            .Key(0, Stand)
            .Key(0.2f, pose)
            .Key(0.55f, pose.Mirrored * 0.6f)
            .Key(1, Stand)
            .Lag(0.07f, Loose);
    }
}
