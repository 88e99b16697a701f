/*
 * Holds the poses and clips of the dog, which `FennicAnimator` joins into states. Small helpers
 * such as `Fore`, `Hind`, `Ears` and `Look` each turn a few bones; they are added up into whole
 * poses, and the clips either key those poses over time or hold one and lay waves over it. A
 * clip's name matters outside this class, because the controller finds states and triggers by it.
 * Clips that follow one another share or nearly share a pose where they meet, so a change to one
 * end may need a change to the other.
 */
using static Vexley.Content.Faces;

namespace Vexley.Content;

/// <summary>The dog's clips. Angles are in degrees.</summary>
internal static class FennicClips
{
    /// <summary>
    /// Bones that `Lag` makes trail behind the rest of the body in the quicker clips.
    /// </summary>
    private static readonly string[] Loose = ["EarR", "EarL", "Tail0"];

    private static Pose Rest => Pose.Rest;

    private static Pose Panting => Rest.Turn("Jaw", 24).Move("Tongue", z: 0.035f).Turn("Tongue", 18);

    /// <summary>
    /// The hips tip the whole front up by 38 degrees, and the legs and head turn back against it:
    /// the forelegs end at 36 - 38 = -2, almost upright, and the head at 30 - 38 = -8.
    /// </summary>
    private static Pose Sitting => (Fore(-36) + Hind(48, 95) + Look(up: -30))
        .Turn("Hips", -38).Move("Hips", y: -0.17f, z: 0.03f).Turn("Tail0", 20);

    private static Pose Lying => (Fore(82) + Hind(70, 0).TurnBoth("HindLeg", y: 25)).Move("Hips", y: -0.19f).Turn("Tail0", -35, -50);

    private static Pose Asleep => (Lying + Shut + Ears(back: 30, apart: 38)).Turn("Head", 14, 18, -10).Move("Head", y: -0.1f, z: 0.04f);

    /// <summary>
    /// The reverse of sitting: the hips tip the front down by 26 degrees, the hind legs turn back
    /// by 24 to stay upright, and the head lifts by 26 to stay level.
    /// </summary>
    private static Pose Bowing => (Fore(88) + Hind(24) + Look(up: 26)).Turn("Hips", 26).Move("Hips", y: -0.01f);

    /// <summary>
    /// `Stretched` and `Gathered` are the two extremes of a leap: forelegs ahead and hind legs
    /// behind, then both pairs drawn in under the body.
    /// </summary>
    private static Pose Stretched => Fore(68, -10) + Hind(-62, 15) + Ears(back: 42);

    private static Pose Gathered => (Fore(-42, 55) + Hind(52, 25) + Ears(back: 18)).Turn("Chest", 8);

    /// <summary>
    /// `FennicAnimator` puts these in a dictionary by name and looks up "Idle", "Walk" and "Run"
    /// there, so the names have to be unique and those three have to be present.
    /// </summary>
    public static AnimationClip[] Acting() => [Idle(), Walk(), Run(), Sit(), Wave(), Cheer(), Shy(), Bark(), Hug()];

    public static AnimationClip IdleSniff()
    {
        // The nose is held down while the keys below swing it from 22 degrees on one side to 22 on
        // the other; at 1.8 seconds the head goes back, and 0.15 seconds later it snaps down.
        var nosing = (Fore(14, 10) + Lids(0.45f) + Ears(back: -14)).Turn("Hips", 10).Turn("Head", 36).Move("Head", y: -0.08f, z: 0.04f);
        return new AnimationClip("IdleSniff", 2.6f)
            .Key(0, Rest)
            .Key(0.4f, nosing.Turn("Head", y: 22))
            .Key(1.4f, nosing.Turn("Head", y: -22))
            .Key(1.8f, Look(up: 26) + Shut + Ears(back: 25))
            .Key(1.95f, Look(up: -22) + Shut + Ears(back: -35) + Squash(0.9f))
            .Key(2.6f, Rest)
            .Shake(0.4f, 1.5f, Rest.Turn("Head", 3), 8)
            .Wave(Wag(18), cycles: 5)
            .Lag(0.06f, Loose);
    }

    public static AnimationClip IdleScratch()
    {
        // Starts from `Sitting`, so that the keys on either side of the scratching only have to
        // lift and lower one hind leg.
        var scratching = (Sitting + Lids(0.7f) + Panting).Turn("Head", 8, 24, -28).Turn("HindLegR", -62, z: 28).Turn("HindPawR", -80);
        return new AnimationClip("IdleScratch", 2.4f)
            .Key(0, Rest)
            .Key(0.35f, Sitting)
            .Key(0.6f, scratching)
            .Key(1.6f, scratching)
            .Key(1.9f, Sitting)
            .Key(2.4f, Rest)
            .Shake(0.55f, 1.7f, Rest.Turn("HindLegR", 18).Turn("EarR", z: 14), 8);
    }

    public static AnimationClip IdleChase()
    {
        // Head and chest bend one way and the tail the other, so that he goes round after its tip.
        // The last two keys both hold "Spin" at 720, two full turns, which looks the same as none;
        // a last key without it would wind him back.
        var curled = (Panting + Ears(back: 15)).Turn("Chest", y: 30).Turn("Head", y: 48).Turn("Tail0", y: -55);
        return new AnimationClip("IdleChase", 2.3f)
            .Key(0, Rest)
            .Key(0.4f, curled)
            .Key(1.7f, curled.Turn("Spin", y: 720))
            .Key(2.3f, Rest.Turn("Spin", y: 720))
            .Shake(0.4f, 1.7f, Diagonal(30), 6)
            .Shake(1.7f, 2.3f, Rest.Turn("Head", z: 16), 2);
    }

    /// <summary>
    /// The same strides as `Run`, at 0.3 seconds instead of 0.36, with ears back and head lower.
    /// </summary>
    public static AnimationClip Sprint() => Gallop("Sprint", 0.3f, Ears(back: 22).Turn("Head", 6) + Lids(0.2f));

    /// <summary>
    /// A crouch comes first and he is stretched out by 0.1 seconds. The last key is close to the
    /// pose of `Rise`, because the "Fall" state takes over from here and shows that clip while he
    /// is still going up.
    /// </summary>
    public static AnimationClip Jump() => new AnimationClip("Jump", 0.36f)
        .Key(0, Gathered.Move("Hips", y: -0.08f) + Squash(0.85f))
        .Key(0.1f, (Stretched + Panting).Turn("Spin", -38))
        .Key(0.36f, (Fore(45, 70) + Hind(-40, 20) + Panting).Turn("Spin", -10))
        .Lag(0.05f, Loose)
        .Effect(0.04f, ClipEvents.Jump);

    /// <summary>
    /// A full somersault: "Spin" ends at 360, where the pose is again the one it began with.
    /// </summary>
    public static AnimationClip DoubleJump() => new AnimationClip("DoubleJump", 0.48f)
        .Key(0, Stretched)
        .Key(0.24f, (Gathered + Shut).Turn("Spin", 200).Turn("Head", 30))
        .Key(0.48f, Stretched.Turn("Spin", 360))
        .Effect(0.05f, "DoubleJump");

    public static AnimationClip Rise() =>
        AnimationClip.Hold("Rise", (Fore(45, 70) + Hind(-45, 20) + Ears(back: 35)).Turn("Spin", -20), 0.4f);

    /// <summary>His ears do their best to be wings.</summary>
    public static AnimationClip Fall() => AnimationClip
        .Hold("Fall", (Fore(48) + Hind(-25, 30) + Ears(apart: 28) + Look(up: 12) + Lids(-0.1f)).Turn("Spin", 20).Turn("Tail0", 30), 0.4f)
        .Wave(Ears(apart: 26), cycles: 2)
        .Wave(Diagonal(16));

    /// <summary>
    /// The controller leaves this state when 0.7 of it has played, at about 0.13 seconds, so the
    /// deepest crouch has to come well before that; it is at 0.06.
    /// </summary>
    public static AnimationClip JumpLanding() => new AnimationClip("JumpLanding", 0.18f)
        .Key(0, Fore(20).Turn("Spin", 10))
        .Key(0.06f, (Fore(-25, -45) + Hind(30, 55) + Ears(back: -15, apart: 30) + Squash(0.82f)).Move("Hips", y: -0.04f))
        .Key(0.18f, Rest)
        .Effect(0.04f, ClipEvents.Land);

    /// <summary>
    /// Ends in `Asleep`, the pose that `Sleep` holds and `WakeUp` starts from, so that the states
    /// join without a jump.
    /// </summary>
    public static AnimationClip LayDown() =>
        new AnimationClip("LayDown", 1).Key(0, Rest).Key(0.35f, Bowing + Panting + Shut).Key(0.7f, Lying).Key(1, Asleep).Lag(0.1f, Loose);

    public static AnimationClip Sleep() => AnimationClip.Hold("Sleep", Asleep, 2.8f)
        .Wave(Rest.Scale("Hips", 1.03f, 1.04f, 1))
        .Shake(1.6f, 2, Rest.Turn("EarL", z: 14), 2);

    /// <summary>
    /// He hops up at 0.28 seconds, and the controller moves on at 0.85 of the clip, 0.34 seconds,
    /// when he is coming down.
    /// </summary>
    public static AnimationClip WakeUp() => new AnimationClip("WakeUp", 0.4f)
        .Key(0, Asleep)
        .Key(0.14f, Lying + Look(up: 15) + Lids(-0.1f))
        .Key(0.28f, Squash(1.1f).Move("Root", y: 0.08f))
        .Key(0.4f, Rest);

    /// <summary>
    /// The travel forward lasts from 0.12 to 0.52 seconds, so he gathers himself on the spot first
    /// and has stopped just after the landing crouch at 0.48. The controller scales the speed by
    /// "ExitStateSpeed".
    /// </summary>
    public static AnimationClip PortalPop() => new AnimationClip("PortalPop", 0.8f)
        .Key(0, Gathered)
        .Key(0.25f, (Stretched + Panting).Move("Root", y: 0.25f))
        .Key(0.48f, Gathered + Squash(0.88f))
        .Key(0.8f, Rest)
        .Shake(0.45f, 0.8f, Rest.Turn("Head", z: 22).Turn("Hips", z: -10), 3)
        .Travel((0.12f, Vector3.Zero), (0.52f, Vector3.Forward * VexleyMoves.PortalTravel));

    /// <summary>
    /// Tail and jaw go through 5 and 7 cycles. Whole numbers let the loop close, and unequal ones
    /// keep the two from moving in step.
    /// </summary>
    public static AnimationClip Sit() =>
        AnimationClip.Hold("Sit", Sitting + Panting, 2.4f).Wave(Wag(24), cycles: 5).Wave(Look(tilt: 10))
            .Wave(Rest.Turn("Jaw", 4), cycles: 7);

    /// <summary>On the sled, with his ears and tongue in the wind.</summary>
    public static AnimationClip Ride() => AnimationClip.Hold("Ride", Sitting + Panting + Ears(back: 38) + Lids(0.15f), 1.6f)
        .Wave(Ears(back: 12, apart: 8).Turn("Tongue", y: 20), cycles: 8)
        .Wave(Wag(28), cycles: 5)
        .Wave(Look(right: 22, tilt: 8));

    /// <summary>
    /// The last wave is a tremble: 14 cycles in 2 seconds, but only one degree wide.
    /// </summary>
    public static AnimationClip Shy() => AnimationClip
        .Hold("Shy", (Lying + Ears(back: 25, apart: 55) + Gaze(up: 18) + Lids(0.12f)).Turn("Head", 12).Move("Head", y: -0.09f, z: 0.03f), 2)
        .Wave(Gaze(right: 20))
        .Wave(Rest.Turn("Hips", z: 1), cycles: 14);

    private static AnimationClip Idle() => AnimationClip.Hold("Idle", Panting * 0.7f, 3)
        .Wave(Rest.Turn("Jaw", 4).Scale("Chest", 1.012f), cycles: 8)
        .Wave(Wag(20), cycles: 6)
        .Wave(Look(right: 7, tilt: 7))
        .Shake(1.9f, 2.3f, Rest.Turn("EarR", z: 14), 2);

    /// <summary>
    /// The paws run a quarter of a cycle off the legs, so that they bend while the leg is swinging.
    /// The hips rise twice in a cycle, once for each diagonal pair of legs.
    /// </summary>
    private static AnimationClip Walk() => AnimationClip.Hold("Walk", Fore(0, 14) + Hind(0, 12) + Panting * 0.6f, 0.36f)
        .Wave(Diagonal(38) + Wag(14))
        .Wave(Rest.Turn("ForePawR", 20).Turn("ForePawL", -20).Turn("HindPawR", -18).Turn("HindPawL", 18), phase: 0.25f)
        .Wave(Rest.Move("Hips", y: 0.012f) + Ears(back: 6), cycles: 2, phase: 0.25f)
        .Steps(1);

    private static AnimationClip Run() => Gallop("Run", 0.36f, Rest);

    private static AnimationClip Wave() => AnimationClip
        .Hold("Wave", (Sitting + Panting + Look(tilt: 14)).Turn("ForeLegR", -115, z: 22).Turn("ForePawR", 30), 1.2f)
        .Wave(Rest.Turn("ForePawR", 28).Turn("ForeLegR", 8), cycles: 3)
        .Wave(Wag(26), cycles: 4);

    /// <summary>
    /// Has no key at its end: as a looping clip it goes from the leap at 0.3 seconds back to the
    /// crouch at 0.
    /// </summary>
    private static AnimationClip Cheer() => new AnimationClip("Cheer", 0.6f).Looping()
        .Key(0, Bowing * 0.7f + Panting + Squash(0.92f))
        .Key(0.3f, (Fore(35, 70) + Hind(-45) + Panting + Look(up: -22) + Ears(apart: 15)).Turn("Spin", -42).Move("Root", y: 0.3f))
        .Wave(Wag(28), cycles: 2)
        .Lag(0.07f, Loose);

    private static AnimationClip Bark() => new AnimationClip("Bark", 0.55f).Looping()
        .Key(0, Bowing * 0.3f)
        .Key(0.12f, (Look(up: 20) + Ears(back: 22) + Squash(1.08f)).Turn("Jaw", 38).Move("Root", y: 0.04f))
        .Key(0.3f, Bowing * 0.2f)
        .Wave(Wag(24), cycles: 2)
        .Lag(0.04f, Loose);

    /// <summary>Up on his hind legs, with his paws on a friend.</summary>
    private static AnimationClip Hug() => AnimationClip
        .Hold("Hug", (Fore(28, 35) + Hind(-62) + Look(up: -45, tilt: 14) + Shut + Ears(back: 15, apart: 15)).Turn("Hips", -62)
            .Turn("Tail0", 45), 1.2f)
        .Wave(Wag(28), cycles: 4);

    /// <summary>
    /// The keys are fractions of `seconds`, so the stride keeps its pattern at any speed. He is off
    /// the ground twice, stretched at 0 and gathered at 0.52, and the steps are counted from the
    /// key between them, at 0.27. The wave turns only the right legs, so that left and right don't
    /// land as one.
    /// </summary>
    private static AnimationClip Gallop(string name, float seconds, Pose carriage) => new AnimationClip(name, seconds).Looping()
        .Key(0, (carriage + Panting + Stretched).Move("Root", y: 0.1f))
        .Key(seconds * 0.27f, (carriage + Panting + Fore(10) + Hind(-25, 55) + Ears(back: 20) + Look(up: 12)).Turn("Spin", 13))
        .Key(seconds * 0.52f, (carriage + Panting + Gathered).Move("Root", y: 0.03f))
        .Key(seconds * 0.77f, (carriage + Panting + Fore(30, 80) + Hind(-12) + Ears(back: 34) + Look(up: -10)).Turn("Spin", -14))
        .Wave(Rest.Turn("ForeLegR", 10).Turn("HindLegR", -10), phase: 0.25f)
        .Steps(1, from: seconds * 0.27f);

    /// <summary>
    /// Legs hang down, so a negative turn about x brings them forward; the minus sign makes a
    /// positive `swing` mean forward. A positive `bend` folds the paw back.
    /// </summary>
    private static Pose Fore(float swing, float bend = 0) => Rest.TurnBoth("ForeLeg", -swing).TurnBoth("ForePaw", bend);

    private static Pose Hind(float swing, float bend = 0) => Rest.TurnBoth("HindLeg", -swing).TurnBoth("HindPaw", bend * 0.6f);

    /// <summary>One pair of opposite corners forward and the other back, as in a trot.</summary>
    private static Pose Diagonal(float swing) =>
        Rest.Turn("ForeLegR", -swing).Turn("HindLegL", -swing).Turn("ForeLegL", swing).Turn("HindLegR", swing);

    /// <summary>
    /// Ears stand up, so the negative turn that sends a leg forward tips them back.
    /// </summary>
    private static Pose Ears(float back = 0, float apart = 0) => Rest.TurnBoth("Ear", -back, z: -apart);

    private static Pose Wag(float angle) => Rest.Turn("Tail0", y: angle);

    /// <summary>
    /// A negative turn about x raises the nose, hence the sign of `up`.
    /// </summary>
    private static Pose Look(float right = 0, float up = 0, float tilt = 0) => Rest.Turn("Head", -up, right, tilt);

    private static Pose Squash(float height) => Rest.Squash("Root", height);
}
