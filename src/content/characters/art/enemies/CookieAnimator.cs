/*
 * Builds one controller for guards and one for the boss, each on first use and then shared by
 * whoever asks for it. Small poses are added up into clips, and ForGuard and ForBoss join the
 * clips into states that parameters and triggers switch between. Transitions name their target by
 * the clip's name, which can differ from the method's: March makes "Walk" and Stomp makes "Idle".
 * The acting states have no transitions, so they have to be started by name. Both controllers get
 * a blinking layer on top.
 */
using static Vexley.Content.Faces;

namespace Vexley.Content;

/// <summary>
/// The controllers of the guard and the boss. A guard's mood shows from across a room: he marches with his eyes half shut, stands
/// under a question mark while he looks round, and salutes and chases under an exclamation mark.
/// </summary>
public static class CookieAnimator
{
    /// <summary>
    /// The bones that Lag lets trail behind the arms in the hugs and the cheer.
    /// </summary>
    private static readonly string[] Hands = ["HandR", "HandL"];

    /// <summary>Also has the acting states Idle, Walk, Chase, Wave and Cheer.</summary>
    public static AnimatorController Guard => field ??= ForGuard();

    /// <summary>Also has the acting states Wave, Cheer, Cuddle and Sulk.</summary>
    public static AnimatorController Boss => field ??= ForBoss();

    private static Pose Rest => Pose.Rest;

    /// <summary>
    /// At rest both marks show at full size, so a pose has to hide those it doesn't want. Calm
    /// hides both, Puzzled leaves the question mark and Alerted the exclamation mark.
    /// </summary>
    private static Pose Calm => Hidden("Alert") + Hidden("Query");

    private static Pose Puzzled => Hidden("Alert").Move("BrowR", y: 0.04f).Turn("BrowL", z: -18).Scale("Smile", 0.5f, 0.15f, 1);

    private static Pose Alerted => Hidden("Query") + Beaming + Lids(-0.12f);

    private static Pose Beaming => Rest.Move("Mouth", z: 0.05f).MoveBoth("Brow", y: 0.035f);

    private static AnimatorController ForGuard()
    {
        // walkSpeed starts at 1 because it also sets the playback speed of Locomotion: at 0 the
        // clips would stand still.
        var controller = new AnimatorController().Parameters("LocomotionMovementType", "Salute", "Hug", "UnHug").Parameter("walkSpeed", 1);
        var body = controller.Base;
        var (march, chase) = (March(), Chase());
        // The outer tree goes from looking round at 0.15 to moving at 0.6. The inner one goes from
        // the march at a walkSpeed of 1 to the chase at 1.12, so 1.06 lies halfway between them.
        body.State("Locomotion", new BlendTree(
            "LocomotionMovementType", (0.15f, LookAround()), (0.6f, new BlendTree("walkSpeed", (1, march), (1.12f, chase)))))
            .SpeedFrom("walkSpeed")
            .To("Salute", 0.06f, When.Is("Salute"));
        body.State(Salute()).To("Locomotion", 0.25f, When.Not("Salute"));
        // The hug runs on into Cuddle, which has no transition of its own and lasts until the
        // UnHug trigger.
        body.OnTrigger("Hug", Hug(), 0.1f).Then("Cuddle");
        body.State(Cuddle());
        body.OnTrigger("UnHug", UnHug(), 0.15f).Then("Locomotion", 0.2f);
        // March and chase are used twice: inside the blend tree above, and here as states of their
        // own, where walkSpeed has no say.
        foreach (var clip in (AnimationClip[])[Idle(), march, chase, Wave(), Cheer()])
        {
            body.State(clip);
        }

        return controller.Blinking(interval: 3.7f);
    }

    private static AnimatorController ForBoss()
    {
        var controller = new AnimatorController().Parameters("FallAttack");
        var body = controller.Base;
        // Stomp's clip is called "Idle", which is the state that Topple returns to once FallAttack
        // is off. Renaming the clip would break that way back.
        body.State(Stomp()).To("Topple", 0.15f, When.Is("FallAttack"));
        body.State(Topple()).To("Idle", 0.3f, When.Not("FallAttack"));
        body.State(Wave());
        body.State(Cheer());
        body.State(Cuddle());
        body.State(Sulk());
        return controller.Blinking(interval: 4.2f);
    }

    /// <summary>
    /// The waves run a whole number of cycles over the 2.4 seconds, so the clip ends in the pose it
    /// began with.
    /// </summary>
    private static AnimationClip Idle() => AnimationClip.Hold("Idle", Calm + Arms(up: -10), 2.4f)
        .Wave(Rest.Turn("Chest", z: 3).Turn("Head", z: 3))
        .Wave(Arms(up: 5), cycles: 2);

    /// <summary>A stiff-legged waddle, rocking from foot to foot.</summary>
    private static AnimationClip March() => AnimationClip.Hold("Walk", Calm + Arms(up: -32) + Lids(0.34f).Turn("Head", -5), 0.85f)
        .Wave(Stride(30).Turn("ArmR", y: 28).Turn("ArmL", y: 28))
        .Wave(Rest.Turn("Root", z: 6).Turn("Head", z: -4), phase: 0.25f)
        .Wave(Rest.Move("Hips", y: 0.03f), cycles: 2, phase: 0.25f)
        .Steps(2, from: 0.21f);

    /// <summary>
    /// The footsteps fall half a clip apart, at 0.15 and 0.15 + 0.62 / 2 = 0.46 seconds. A new
    /// length moves the second one but not the first, which has to be set again.
    /// </summary>
    private static AnimationClip Chase() => AnimationClip
        .Hold("Chase", (Alerted + Arms(up: 18, forward: 42)).Turn("Hips", 8).Turn("Chest", 9).Turn("Head", -12).Move("Hips", y: 0.04f),
            0.62f)
        .Wave(Stride(48).Turn("Chest", y: 9))
        .Wave(Rest.Move("Hips", y: 0.06f).TurnBoth("Hand", y: -26).Scale("Alert", 1.14f), cycles: 2, phase: -0.25f)
        .Steps(2, from: 0.15f);

    /// <summary>He scratches his head.</summary>
    private static AnimationClip LookAround()
    {
        // Only the right hand scratches: it gets the quick wave below, 7 cycles in 2.2 seconds, or
        // about three a second.
        var scratching = (Puzzled + Lids(0.16f)).Turn("Chest", 9)
            .Turn("ArmR", y: -20, z: 50).Turn("HandR", z: 55)
            .Turn("ArmL", z: 42).Turn("HandL", z: 55);
        return AnimationClip.Hold("LookAround", scratching, 2.2f)
            .Wave(Rest.Turn("Chest", y: 14).Turn("Head", y: 10) + Gaze(right: 22))
            .Wave(Rest.Turn("HandR", z: 8), cycles: 7);
    }

    private static AnimationClip Salute()
    {
        var saluting = Alerted.Turn("ArmR", y: -22, z: 42).Turn("HandR", z: 78).Turn("ArmL", z: 68).TurnBoth("Leg", z: -7)
            .Turn("Chest", -7);
        // He crouches, leaps 0.3 m with the mark at one and a half times its size, lands at 0.3
        // seconds and settles by 0.42. The first key hides the mark, so it seems to pop out of his
        // head.
        return new AnimationClip("Salute", 3)
            .Key(0, Calm.Squash("Root", 0.85f))
            .Key(0.14f, (Alerted + Arms(up: 40)).Squash("Root", 1.15f).Move("Root", y: 0.3f).Scale("Alert", 1.5f))
            .Key(0.3f, saluting.Squash("Root", 0.93f))
            .Key(0.42f, saluting)
            .Shake(0.3f, 3, Rest.Turn("Alert", z: 8).Turn("HandR", z: 3), 12);
    }

    /// <summary>
    /// A tightness of 1 brings the arms 62 degrees forward and bends the hands by 77; 0.5 gives 55
    /// and 66.
    /// </summary>
    private static Pose Embrace(float tightness) =>
        (Calm + Shut + Beaming + Arms(up: -8, forward: 48 + 14 * tightness)).TurnBoth("Hand", y: -55 - 22 * tightness)
            .Turn("Head", 4, z: 16);

    /// <summary>
    /// Ends in Embrace(0.5), the pose that Cuddle holds and UnHug starts from, so the three join
    /// without a jerk. Change it in all of them together. HugEnd comes 0.05 seconds before the end,
    /// while this clip is still playing.
    /// </summary>
    private static AnimationClip Hug() => new AnimationClip("Hug", 1.5f)
        .Key(0, Calm + Beaming)
        .Key(0.22f, (Calm + Beaming + Arms(up: 22, forward: -22)).Turn("Chest", -12).Squash("Root", 1.06f))
        .Key(0.42f, Embrace(1).Turn("Chest", 8).Squash("Root", 0.95f))
        .Key(1.5f, Embrace(0.5f))
        .Shake(0.5f, 1.5f, Rest.Turn("Chest", y: 9, z: 4), 2)
        .Lag(0.06f, Hands)
        .Effect(0.42f, "Hearts")
        .Signal(1.45f, "HugEnd");

    private static AnimationClip Cuddle() =>
        AnimationClip.Hold("Cuddle", Embrace(0.5f), 1.2f).Wave(Arms(forward: 6).Turn("Chest", z: 4)).Effect(0.3f, "Hearts");

    /// <summary>
    /// Ends puzzled, with the question mark out, to lead back into Locomotion.
    /// </summary>
    private static AnimationClip UnHug() => new AnimationClip("UnHug", 0.9f)
        .Key(0, Embrace(0.5f))
        .Key(0.35f, (Calm + Beaming + Arms(up: 20, forward: -15)).Turn("Chest", -10))
        .Key(0.9f, Puzzled + Arms(up: -20))
        .Lag(0.08f, Hands);

    /// <summary>
    /// The same z turn on both arms lifts the right one and lowers the left, unlike Arms, which
    /// raises the two together.
    /// </summary>
    private static AnimationClip Wave() =>
        AnimationClip.Hold("Wave", (Calm + Beaming).Turn("ArmR", z: 35).Turn("ArmL", z: 35).Turn("Head", z: 8), 1.2f)
        .Wave(Rest.Turn("HandR", z: 32).Turn("ArmR", z: 8), cycles: 3)
        .Wave(Rest.Turn("Chest", z: 3));

    /// <summary>
    /// There is no key at 0.7: the loop itself leads from the leap at 0.35 back to the crouch at 0.
    /// </summary>
    private static AnimationClip Cheer() => new AnimationClip("Cheer", 0.7f).Looping()
        .Key(0, (Calm + Beaming + Arms(up: -15)).Squash("Root", 0.88f))
        .Key(0.35f, (Calm + Beaming + Arms(up: 42)).TurnBoth("Leg", z: 22).Move("Root", y: 0.3f))
        .Lag(0.06f, Hands);

    /// <summary>
    /// Turning the smile by 180 degrees makes it a frown.
    /// </summary>
    private static AnimationClip Sulk() => AnimationClip
        .Hold("Sulk", (Calm + Lids(0.3f) + Gaze(up: -14) + Arms(up: -48)).TurnBoth("Brow", z: -24).Turn("Head", 6, z: 7)
            .Turn("Smile", z: 180).Scale("Smile", 0.7f).Move("Smile", y: 0.02f), 1.6f)
        .Wave(Rest.Squash("Root", 1.015f), cycles: 2);

    private static AnimationClip Stomp() => AnimationClip
        .Hold("Idle", (Calm + Beaming + Lids(0.22f) + Arms(up: 16, forward: 14)).TurnBoth("Brow", z: 20).MoveBoth("Brow", y: -0.05f), 1.7f)
        .Wave(Rest.Turn("Hips", z: 4).Turn("Chest", z: -7).Turn("LegR", z: 5).Turn("LegL", z: 5))
        .Wave(Arms(up: 9).TurnBoth("Hand", y: -22).Squash("Root", 1.02f), cycles: 2);

    /// <summary>
    /// The smile is shrunk away so that the open mouth, which Beaming brings forward, is left alone
    /// on the face.
    /// </summary>
    private static AnimationClip Topple() => AnimationClip
        .Hold("Topple", (Calm + Lids(-0.12f) + Arms(up: 24) + Beaming).TurnBoth("Brow", z: -18).Scale("Smile", 0.01f)
            .Scale("Mouth", 0.5f, 1.2f, 1), 0.5f)
        .Wave(Rest.Turn("ArmR", z: 24).Turn("ArmL", z: 24).TurnBoth("Leg", z: 6))
        .Wave(Rest.Turn("HandR", z: 30).Turn("HandL", z: 30), phase: -0.2f);

    /// <summary>Shrinks a mark and tucks it into the head.</summary>
    private static Pose Hidden(string mark) => Rest.Scale(mark, 0.01f).Move(mark, y: -0.4f);

    /// <summary>
    /// Both angles are in degrees and apply to both arms; negative ones lower them or draw them
    /// back.
    /// </summary>
    private static Pose Arms(float up = 0, float forward = 0) => Rest.TurnBoth("Arm", y: -forward, z: up);

    /// <summary>
    /// Swings the legs against each other, the right one forward when the angle is positive. As the
    /// amount of a wave, it gives one step with each leg per cycle.
    /// </summary>
    private static Pose Stride(float angle) => Rest.Turn("LegR", -angle).Turn("LegL", angle);
}
