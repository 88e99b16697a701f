/*
 * Builds the clips in which he enters, waits in and leaves a wardrobe, table or bed, or gets away
 * by door, chimney or portal. Poses are summed into timed keys, while Travel carries the body
 * ahead by a distance from VexleyMoves, so key times and travel times have to be tuned together.
 * Each hiding place has an in, a held and an out clip built on one shared private pose; changing
 * that pose changes all three and keeps their joins close.
 */
using static Vexley.Content.Faces;
using static Vexley.Content.VexleyPoses;

namespace Vexley.Content;

// Hiding places and ways out. A state moves the body only once its clip has faded in, so no clip travels in its first 0.15 s.
internal static partial class VexleyClips
{
    /// <summary>
    /// One stride, right leg lifted and left leg trailing. Keys alternate it with its Mirrored
    /// form, which swaps the legs for the next step.
    /// </summary>
    private static Pose Tiptoe => Leg(38, 70, 30) + LeftLeg(-14, 10, 25);

    private static Pose Squeezed => Arms(swing: 28, spread: -14, elbow: 120, across: 22) + Worried + Squash(0.94f);

    /// <summary>Low enough, hat and all, for nothing to show through a table's top.</summary>
    private static Pose AllFours => (Legs(80, 95, 40) + Arms(swing: 84, spread: -8, elbow: 80))
        .Turn("Hips", 76).Turn("Head", -48).Move("Hips", y: -0.27f, z: -0.34f)
        .Scale("Root", 1.04f, 0.84f, 1).Scale("Hat0", 0.4f);

    /// <summary>
    /// The hips pitch 88 degrees forward and the head 62 back, which leaves the face tipped by only
    /// 26. The arms swing 165 from the body's own line, so after those 88 they point 77 degrees
    /// forward of straight down, reaching ahead of him.
    /// </summary>
    private static Pose Flat => (Legs(0, 8, 60, 8) + Arms(swing: 165, spread: 24, elbow: 25))
        .Turn("Hips", 88).Turn("Head", -62).Move("Hips", y: -0.28f, z: -0.28f)
        .Scale("Root", 1.1f, 0.72f, 1).Scale("Hat0", 0.4f);

    /// <summary>
    /// An offset rather than a whole pose: opposite arm and leg go forward together, and Shake lays
    /// it over AllFours or Flat.
    /// </summary>
    private static Pose Crawling => Arm(swing: 22) + LeftArm(swing: -22) + Leg(-20) + LeftLeg(20).Turn("Hips", z: 5);

    /// <summary>
    /// He turns on the bone "Spin" while he goes in, 70 degrees by 0.8 s and 180 by the end, so he
    /// finishes facing the way he came. The turn is in the pose alone; the travel keeps to the
    /// body's heading.
    /// </summary>
    public static AnimationClip WardrobeEnter() => new AnimationClip("WardrobeEnter", 1.15f)
        .Key(0, Stand)
        .Key(0.2f, Lean(10) + Arms(swing: 70, spread: -10, elbow: 25) + Look(right: 40))
        .Key(0.38f, Lean(-6) + Arms(swing: 40, spread: 45, elbow: 30) + Look(right: -30))
        .Key(0.58f, Sneaking + Tiptoe)
        .Key(0.8f, (Sneaking + Tiptoe.Mirrored).Turn("Spin", y: 70))
        .Key(1.15f, Squeezed.Turn("Spin", y: 180))
        .Travel((0.35f, Vector3.Zero), (0.95f, Ahead(VexleyMoves.WardrobeTravel)));

    public static AnimationClip WardrobeHide() =>
        AnimationClip.Hold("WardrobeHide", Squeezed.Turn("Spin", y: 180), 2).Wave(Gaze(right: 24));

    /// <summary>
    /// Begins without the half turn that WardrobeHide holds, and travels ahead. The body itself
    /// must therefore face outwards when this starts, or he would flip round and walk further in.
    /// </summary>
    public static AnimationClip WardrobeExit() => new AnimationClip("WardrobeExit", 1)
        .Key(0, Squeezed)
        .Key(0.25f, Lean(24) + Arms(swing: 75, spread: 20, elbow: 30) + Look(right: 35))
        .Key(0.48f, Sneaking + Tiptoe + Look(right: -30))
        .Key(0.72f, Sneaking + Tiptoe.Mirrored)
        .Key(1, Stand)
        .Travel((0.25f, Vector3.Zero), (0.88f, Ahead(VexleyMoves.WardrobeTravel)));

    /// <summary>
    /// He has to be low before he is under the top: AllFours is reached at 0.32 s, when an even
    /// pace from 0.22 s has covered only about 0.2 of the 1.5 m.
    /// </summary>
    public static AnimationClip TableIn() => new AnimationClip("TableIn", 1)
        .Key(0, Stand)
        .Key(0.14f, Crouch(45) + Lean(35) + Arms(swing: 60) + Surprised)
        .Key(0.32f, AllFours)
        .Key(1, AllFours + Worried)
        .Shake(0.28f, 0.95f, Crawling, 2.5f)
        .Travel((0.22f, Vector3.Zero), (0.92f, Ahead(VexleyMoves.TableTravel)))
        .Signal(0.4f, "tableIn");

    /// <summary>
    /// The second wave is a shiver: 16 cycles in 2.6 s are about six a second, against one slow
    /// sweep of the gaze.
    /// </summary>
    public static AnimationClip TableHide() => AnimationClip.Hold("TableHide", AllFours + Worried, 2.6f)
        .Wave(Gaze(right: 22).Turn("Head", y: 10))
        .Wave(Rest.Turn("Hips", z: 0.8f), cycles: 16);

    /// <summary>
    /// The pose is keyed twice so that he stays down until 0.68 s. With the first key alone he
    /// would start rising at once, under the table.
    /// </summary>
    public static AnimationClip TableOut() => new AnimationClip("TableOut", 1.05f)
        .Key(0, AllFours)
        .Key(0.68f, AllFours)
        .Key(0.86f, Crouch(40) + Lean(25) + Arms(swing: 20, spread: 20))
        .Key(1.05f, Stand)
        .Shake(0.1f, 0.75f, Crawling, 2.5f)
        .Travel((0.15f, Vector3.Zero), (0.8f, Ahead(VexleyMoves.TableTravel)))
        .Signal(0.2f, "tableOut");

    /// <summary>
    /// A dive and then a slide: 65% of the way, 0.975 m, takes 0.26 s, and the last 0.525 m takes
    /// 0.33 s. The second key holds him 0.08 m above Flat while he is still in flight.
    /// </summary>
    public static AnimationClip BedIn() => new AnimationClip("BedIn", 0.9f)
        .Key(0, Stand)
        .Key(0.16f, Crouch(48) + Lean(30) + Arms(swing: -45) + Determined)
        .Key(0.36f, (Flat + Shut).Move("Hips", y: 0.08f))
        .Key(0.6f, Flat + Legs(knee: 35) + Shut)
        .Key(0.9f, Flat + Worried)
        .Travel((0.26f, Vector3.Zero), (0.52f, Ahead(VexleyMoves.BedTravel * 0.65f)), (0.85f, Ahead(VexleyMoves.BedTravel)))
        .Signal(0.42f, "bedIn");

    public static AnimationClip BedHide() => AnimationClip.Hold("BedHide", Flat + Worried, 2.6f)
        .Wave(Gaze(right: 24))
        .Wave(Leg(knee: 8) + LeftLeg(knee: -8), cycles: 3);

    public static AnimationClip BedOut() => new AnimationClip("BedOut", 1.1f)
        .Key(0, Flat)
        .Key(0.66f, Flat)
        .Key(0.86f, Crouch(55) + Lean(40) + Arms(swing: 55))
        .Key(1.1f, Stand)
        .Shake(0.08f, 0.72f, Crawling * 0.7f + Rest.Turn("Spin", y: 7), 3)
        .Travel((0.15f, Vector3.Zero), (0.78f, Ahead(VexleyMoves.BedTravel)))
        .Signal(0.2f, "bedOut");

    /// <summary>Tiptoes out of a door, glancing over one shoulder: 1 the right, -1 the left.</summary>
    public static AnimationClip DoorOut(string name, float side)
    {
        // Shared by two neighbouring keys, so the glance holds for 0.3 s while the feet go on
        // stepping beneath it.
        var glancing = Sneaking + Look(right: 50 * side);
        return new AnimationClip(name, 1.8f)
            .Key(0, Stand)
            .Key(0.25f, Sneaking + Tiptoe)
            .Key(0.55f, glancing + Tiptoe.Mirrored)
            .Key(0.85f, glancing + Tiptoe)
            .Key(1.15f, Sneaking + Tiptoe.Mirrored)
            .Key(1.45f, Sneaking + Tiptoe)
            .Key(1.8f, Stand)
            .Travel((0.15f, Vector3.Zero), (0.5f, Ahead(VexleyMoves.DoorTravel * 0.25f)), (1.7f, Ahead(VexleyMoves.DoorTravel)));
    }

    /// <summary>Only the model goes up the chimney: the body stays on the hearth until the scene changes.</summary>
    public static AnimationClip ChimneyOut()
    {
        // Stretched to 1.3 of his height with arms up and toes down. Both rising keys use it, so
        // only the lift of "Root" changes between them, from 0.6 to 6 m in 0.43 s.
        var rocket = Legs(toe: 55) + Arms(swing: 172, spread: -4) + Look(up: 25) + Squash(1.3f);
        return new AnimationClip("ChimneyGoOutsideInterior", 4)
            .Key(0, Stand)
            .Key(0.25f, Sneaking + Tiptoe)
            .Key(0.5f, Sneaking + Tiptoe.Mirrored + Look(up: 30))
            .Key(0.8f, Crouch(62) + Lean(20) + Arms(swing: -45) + Look(up: 35) + Squash(0.8f) + Determined)
            .Key(0.92f, rocket.Move("Root", y: 0.6f))
            .Key(1.35f, rocket.Move("Root", y: 6))
            .Travel((0.15f, Vector3.Zero), (0.65f, Ahead(VexleyMoves.ChimneyTravel)))
            .Effect(0.85f, ClipEvents.Jump);
    }

    /// <summary>
    /// The tumble counts up through 320 to 360 degrees, and the last key keeps the 360. It looks
    /// the same as none, but leaving it out would make him unwind backwards while he straightens
    /// up.
    /// </summary>
    public static AnimationClip PortalPop() => new AnimationClip("PortalPop", 0.85f)
        .Key(0, Tuck.Move("Spin", y: -0.3f))
        .Key(0.45f, (Tuck + Shut).Turn("Spin", 320).Move("Spin", y: -0.15f))
        .Key(0.62f, (Crouch(45) + Lean(15) + Arms(spread: 60) + Surprised).Turn("Spin", 360))
        .Key(0.85f, Stand.Turn("Spin", 360))
        .Travel((0.12f, Vector3.Zero), (0.62f, Ahead(VexleyMoves.PortalTravel)))
        .Effect(0.58f, ClipEvents.Land);
}
