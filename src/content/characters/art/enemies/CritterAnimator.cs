/*
 * Builds the animation controllers of three small creatures from held poses with waves laid over
 * them. `Ripple` gives the walkers their leg movement and `Legs` sets all their legs at one angle,
 * both by bone names counted from "Leg0", so the number of pairs passed in has to match the rig.
 * Game code steers the spider and the beetle through named parameters, while the bat has a single
 * looping clip. Each controller is built once, at its first use.
 */
using static Vexley.Content.Faces;

namespace Vexley.Content;

/// <summary>The controllers of the spiders, the bat and the beetle.</summary>
public static class CritterAnimator
{
    public static AnimatorController Spider => field ??= ForSpider();

    public static AnimatorController Bat => field ??= AnimatorController.Of(Flap()).Blinking(interval: 2.3f);

    public static AnimatorController Beetle => field ??= ForBeetle();

    private static Pose Rest => Pose.Rest;

    private static AnimatorController ForSpider()
    {
        var controller = new AnimatorController().Parameters("yDirection");
        // The tests are for exact values, so "yDirection" has to be set to 1, 0 or -1; a value
        // such as 0.5 leaves the spider in its present state.
        var (up, still, down) = (When.Equal("yDirection", 1), When.Equal("yDirection", 0), When.Equal("yDirection", -1));
        var dangle = Ripple(AnimationClip.Hold("Idle", Rest, 2.4f), 4, Vector3.UnitZ * 9, cycles: 2)
            .Wave(Rest.Turn("Body", y: 12, z: 3) + Gaze(right: 18));
        var climb = Ripple(AnimationClip.Hold("Climb", Legs(4, Vector3.UnitZ * 34) + Gaze(up: 22), 0.36f), 4, Vector3.UnitZ * 24, cycles: 1)
            .Wave(Rest.Squash("Body", 1.05f));
        var drop = AnimationClip.Hold("Drop", (Legs(4, Vector3.UnitZ * 48) + Gaze(up: -22) + Lids(-0.1f)).Squash("Body", 1.12f), 0.25f)
            .Wave(Legs(4, Vector3.UnitZ * 7));
        controller.Base.State(dangle).To("Climb", 0.12f, up).To("Drop", 0.08f, down);
        controller.Base.State(climb).To("Idle", 0.2f, still).To("Drop", 0.08f, down);
        controller.Base.State(drop).To("Idle", 0.2f, still).To("Climb", 0.12f, up);
        return controller.Blinking(interval: 2.8f);
    }

    /// <summary>
    /// Four beats in 1.44 seconds make 0.36 seconds each. The wing tips and the body use the same
    /// count with shifted phases, so they move out of step with the wings but keep their rhythm.
    /// </summary>
    private static AnimationClip Flap() => AnimationClip.Hold("Idle", Rest.TurnBoth("Wing", z: 8), 1.44f)
        .Wave(Rest.TurnBoth("Wing", y: -10, z: 40), cycles: 4)
        .Wave(Rest.TurnBoth("WingTip", z: 32).TurnBoth("Ear", z: 7), cycles: 4, phase: -0.2f)
        .Wave(Rest.Move("Body", y: -0.06f).Squash("Body", 1.04f), cycles: 4, phase: -0.1f)
        .Wave(Rest.Turn("Body", z: 6) + Gaze(right: 14));

    private static AnimatorController ForBeetle()
    {
        // "isGrounded" starts at 1, or the beetle would go straight from "Locomotion" to "Hop".
        var controller = new AnimatorController().Parameters("VelocityY").Parameter("isGrounded", 1).Parameter("LocomotionMovementType", 1);
        var rest = AnimationClip.Hold("Idle", Rest, 2).Wave(Rest.TurnBoth("Feeler", 10).Turn("Head", z: 5));
        var scuttle = Ripple(AnimationClip.Hold("Walk", Rest, 0.4f), 3, new Vector3(32, 0, 0), cycles: 1)
            .Wave(Rest.Turn("Body", z: 3.5f).Turn("Head", z: -5))
            .Wave(Rest.Move("Body", y: 0.014f).TurnBoth("Feeler", 12), cycles: 2);
        controller.Base.State("Locomotion", new BlendTree("LocomotionMovementType", (0, rest), (1, scuttle)))
            .To("Hop", 0.08f, When.Not("isGrounded"));
        // The pitch follows the vertical speed, from nose down by 16 degrees at -4 to nose up by
        // 22 at 4.
        controller.Base.State("Hop", new BlendTree("VelocityY", (-4, Buzz("Sink", 16)), (4, Buzz("Soar", -22))))
            .To("Locomotion", 0.1f, When.Is("isGrounded"));
        return controller.Blinking(interval: 3.4f);
    }

    private static AnimationClip Buzz(string name, float pitch) => AnimationClip
        .Hold(name, (Legs(3, Vector3.UnitZ * 30) + Lids(-0.1f)).Turn("Body", pitch).TurnBoth("Shell", 22, z: 34), 0.15f)
        .Wave(Rest.TurnBoth("Shell", z: 12));

    /// <summary>The same turn for each pair of legs, "Leg0" at the front.</summary>
    private static Pose Legs(int pairs, Vector3 turn) =>
        Enumerable.Range(0, pairs).Aggregate(Rest, (pose, pair) => pose.TurnBoth($"Leg{pair}", turn.X, turn.Y, turn.Z));

    /// <summary>Swings each leg out of step with its neighbours and with the one opposite.</summary>
    private static AnimationClip Ripple(AnimationClip clip, int pairs, Vector3 turn, int cycles)
    {
        for (var pair = 0; pair < pairs; pair++)
        {
            var right = Rest.Turn($"Leg{pair}R", turn.X, turn.Y, turn.Z);
            // Pair 1, for example, has its right leg at phase 0.4 and its left at 0.9, half a
            // cycle apart. `Wave` changes the clip in place, so the clip passed in should be a new
            // one.
            clip.Wave(right, cycles, pair * 0.4f).Wave(right.Mirrored, cycles, pair * 0.4f + 0.5f);
        }

        return clip;
    }
}
