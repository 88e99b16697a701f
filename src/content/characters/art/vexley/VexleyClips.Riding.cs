/*
 * Builds the clips for riding the board or the sled. The caller passes a stance, Surfing or
 * Sledding, and the builders lay carving, jumping, falling, landing or crashing over it, so one
 * set serves both rides. Large tilts go on "Root", which takes the ride along, while chest and
 * head lean back against a carve. RideJump ends with "Root" still turned by its spin, so the next
 * clip matches only after whole turns.
 */
using static Vexley.Content.Faces;
using static Vexley.Content.VexleyPoses;

namespace Vexley.Content;

// On the board and in the sled. Whatever he rides hangs from the bone "Root", so it tips and spins with him.
internal static partial class VexleyClips
{
    /// <summary>Sideways on the board, looking down the slope.</summary>
    public static Pose Surfing(float crouch) => (Crouch(crouch) + Legs(spread: 15) + Lean(crouch * 0.4f) + Arms(8, 48, 22) + Happy)
        .Turn("Spin", y: 58).Turn("Chest", y: -18).Turn("Head", y: -36).Move("Spin", y: 0.08f);

    /// <summary>
    /// The legs reach forward in a sitting pose and the hips sink 0.1 m; hunch is the forward lean
    /// in degrees.
    /// </summary>
    public static Pose Sledding(float hunch) =>
        (Legs(78, 30, -15, 6) + Lean(hunch) + Arms(48, -12, 40, 8) + Happy).Move("Hips", y: -0.1f);

    /// <summary>Riding along, carving to his right (1) or left (-1).</summary>
    public static AnimationClip Ride(string name, Pose stance, float carve) => AnimationClip
        .Hold(name, stance.Turn("Root", y: 12 * carve, z: -9 * carve).Turn("Chest", z: -8 * carve).Turn("Head", z: 10 * carve), 1.3f)
        .Wave(Rest.Turn("Root", z: 2.5f).Turn("Chest", z: -3) + Arm(spread: 6) + LeftArm(spread: -6))
        .Wave(Rest.Move("Hips", y: 0.012f).Turn("Root", 0.8f).TurnBoth("Ear", z: 10), cycles: 5);

    /// <summary>Noses up, and turns <paramref name="spin"/> degrees in the air.</summary>
    public static AnimationClip RideJump(string name, Pose stance, float spin) => new AnimationClip(name, 0.6f)
        .Key(0, stance + Squash(0.88f))
        .Key(0.12f, (stance + Arms(spread: 50) + Squash(1.1f)).Turn("Root", -20, spin * 0.12f))
        .Key(0.45f, (stance + Arms(spread: 35)).Turn("Root", -6, spin * 0.94f))
        .Key(0.6f, (stance + Arms(spread: 30)).Turn("Root", y: spin))
        .Effect(0.05f, ClipEvents.Jump);

    public static AnimationClip RideFall(Pose stance) => AnimationClip
        .Hold("RideFall", (stance + Arms(spread: 45)).Turn("Root", 7).TurnBoth("Ear", z: 25), 0.5f)
        .Wave(Arm(swing: 18) + LeftArm(swing: -18));

    /// <summary>
    /// Starts and ends on the bare stance, so it can return to a ride in the same stance; the
    /// effect precedes the deepest squash at 0.08 s.
    /// </summary>
    public static AnimationClip RideLanding(Pose stance) => new AnimationClip("RideLanding", 0.3f)
        .Key(0, stance)
        .Key(0.08f, stance + Lean(16) + Squash(0.82f) + Lids(0.7f))
        .Key(0.3f, stance)
        .Effect(0.04f, ClipEvents.Land);

    public static AnimationClip RideCrash(Pose stance)
    {
        // The turn of 380 is a full circle and 20 degrees more, so that it goes on from the 200
        // keyed at 0.3 s; a plain 20 would spin him back. "Root" pivots at his feet, so tipping it
        // by 78 would sink his side into the ground without the 0.32 m lift.
        var toppled = (stance + Arms(spread: 40) + Lids(0.45f).TurnBoth("Eye", y: -20)).Turn("Root", 0, 380, 78).Move("Root", y: 0.32f);
        return new AnimationClip("RideCrash", 2.5f)
            .Key(0, stance)
            .Key(0.3f, (stance + Arms(spread: 70) + Surprised).Turn("Root", -25, 200, 25).Move("Root", y: 0.8f))
            .Key(0.6f, toppled)
            .Key(0.74f, toppled.Move("Root", y: 0.12f))
            .Key(0.88f, toppled)
            .Shake(0.8f, 2.5f, Rest.Turn("Head", y: 14), 3)
            .Effect(0.58f, ClipEvents.Land);
    }
}
