/*
 * Builds the clips for throwing, being hit, dying, falling and being hugged. Throw and Hit key
 * only the upper body, face and squash, and begin and end on the same light bend of the arms, so
 * they can be laid over whatever the legs are doing. The others pose the whole figure: Death plays
 * through once to a seated daze, while DeathFall and Hugged hold one pose and set waves moving on
 * it.
 */
using static Vexley.Content.Faces;
using static Vexley.Content.VexleyPoses;

namespace Vexley.Content;

// Throwing and being hit, which play over the legs' own clip, and the ways an attempt can end.
internal static partial class VexleyClips
{
    private static Pose Seated => (Legs(82, 6, -15, 16) + Arms(swing: -24, spread: 12)).Move("Hips", y: -0.37f);

    /// <summary>Throws with the right hand (1) or the left (-1), whichever the camera sees.</summary>
    public static AnimationClip Throw(string name, string release, int hand)
    {
        // Keys are written for the right hand; for the left the whole pose is mirrored, chest,
        // head and free arm included. Zero counts as left.
        Pose Handed(Pose pose) => hand > 0 ? pose : pose.Mirrored;
        return new AnimationClip(name, 0.42f)
            .Key(0, Handed(Arm(20, 50, 70)))
            .Key(0.11f, Handed((Arm(205, 30, 55) + LeftArm(65, 0, 25) + Determined).Turn("Chest", -12, 42).Turn("Head", 6, -36)))
            .Key(0.2f, Handed((Arm(92, 0, 4) + LeftArm(-35, 10, 45) + Happy).Turn("Chest", 20, -30).Turn("Head", -14, 26)))
            .Key(0.3f, Handed((Arm(42, -14, 18, 24) + LeftArm(-40, 12, 40) + Happy).Turn("Chest", 24, -36).Turn("Head", -16, 30)))
            .Key(0.42f, Handed(Arms(elbow: 20)))
            .Signal(0.18f, release);
    }

    public static AnimationClip Hit() => new AnimationClip("Hit", 0.38f)
        .Key(0, Arms(elbow: 20))
        .Key(0.06f, (Arms(swing: 60, spread: 55, elbow: 25) + Shut + Gasp(1) + Squash(0.86f)).Turn("Chest", -28).Turn("Head", -20))
        .Key(0.2f, (Arms(swing: 30, spread: 35, elbow: 50) + Worried + Lids(0.5f) + Squash(1.05f)).Turn("Chest", 12).Turn("Head", 12))
        .Key(0.38f, Arms(elbow: 20))
        .Lag(0.04f, Loose);

    /// <summary>He spins, plops down and sees stars.</summary>
    public static AnimationClip Death()
    {
        // The full turn is part of the pose, so the keys that follow the spin stay at 360 degrees.
        // Without it he would turn back from the 230 reached at 0.38 s instead of finishing the
        // circle.
        var dazed = (Seated + Lids(0.42f) + Gasp(0.4f) + Brows(worry: 18)).TurnBoth("Eye", y: -20).TurnBoth("Ear", z: -45)
            .Turn("Spin", y: 360);
        // He lands at 0.62 s squashed to 0.78, rebounds to 1.04 at 0.8 s and settles by 1 s; the
        // landing effect comes just ahead of the deepest squash.
        return new AnimationClip("Death", 3)
            .Key(0, Stand)
            .Key(0.1f, Legs(spread: 25) + Arms(spread: 85) + Surprised + Squash(1.15f))
            .Key(0.38f, (Legs(40, 20, 0, 25) + Arms(spread: 95) + Surprised).Turn("Spin", y: 230).Move("Root", y: 0.55f))
            .Key(0.62f, dazed + Arms(spread: 40) + Squash(0.78f))
            .Key(0.8f, dazed + Squash(1.04f))
            .Key(1, dazed)
            .Shake(0.7f, 3, Rest.Turn("Chest", z: 9).Turn("Head", z: 12), 3)
            .Shake(0.9f, 3, Rest.Turn("Head", 10), 2.75f)
            .Effect(0.6f, ClipEvents.Land);
    }

    /// <summary>
    /// The arms' spread runs a quarter cycle off their swing, so each hand goes round in a loop
    /// instead of back and forth along a line.
    /// </summary>
    public static AnimationClip DeathFall() => AnimationClip.Hold("DeathFall", Falling.Turn("Spin", -22) + Look(up: 25), 0.36f)
        .Wave(Arm(swing: 55) + LeftArm(swing: -55) + Leg(-45, -20) + LeftLeg(45, 20))
        .Wave(Arm(spread: 25) + LeftArm(spread: -25), phase: 0.25f);

    /// <summary>Stiff as a plank, squeezed and kicking.</summary>
    public static AnimationClip Hugged() => AnimationClip
        .Hold("Hugged", (Arms(spread: 22).TurnBoth("Hand", z: 50) + Legs(10, 15, 30) + Surprised + Brows(worry: 14)).Move("Root", y: 0.1f),
            1.2f)
        .Wave(Rest.Scale("Hips", 0.93f, 1.04f, 0.93f).Scale("Head", 1.1f, 0.98f, 1.1f).Turn("Spin", z: 4))
        .Wave(Leg(26, 15) + LeftLeg(-26, -15).TurnBoth("Hand", z: 22), cycles: 4)
        .Wave(Gaze(right: 20), phase: 0.25f);
}
