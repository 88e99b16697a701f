/*
 * Turns a scene object into a place where the hero can hide, by giving it a model, a solid, the
 * transforms that his clips move between and a trigger that offers the prompt. MakeWardrobe does
 * this for a Wardrobe with animated doors; MakeTable and MakeBed both go through MakeShelter,
 * which sets up a Table that can be entered from four sides. All of them end in AddReach. The
 * shapes at the bottom hold many measurements of their own, so a change to a size or to a travel
 * or clearance in VexleyMoves has to be checked against them.
 */
using static Vexley.Content.Joinery;

namespace Vexley.Content;

/// <summary>
/// Wardrobes, tables and beds, built to the reach of the hero's hiding clips. All are teal with stars, so a child knows them.
/// </summary>
internal static class HidingPlaces
{
    /// <summary>
    /// Sizes the solid and the width of the reach. WardrobeCase does not read it, but its sides end
    /// at 0.95 to match.
    /// </summary>
    public static readonly Vector3 WardrobeSize = new(1.9f, 2.7f, 1.3f);
    public static readonly Vector3 TableSize = new(2.6f, 1.4f, 1.7f);
    /// <summary>
    /// Y is the top of the bedding, where the solid ends; the headboard rises above it.
    /// </summary>
    public static readonly Vector3 BedSize = new(1.8f, 1.1f, 2.8f);

    /// <summary>How far from a table or a bed the hero can still dive under it.</summary>
    private const float Margin = 0.45f;

    /// <summary>
    /// DoorClip has keys at 0.3 and 0.7 seconds, so this must stay above 0.7 to keep them in order.
    /// </summary>
    private const float DoorSeconds = 1;

    /// <summary>
    /// Built on first use and then shared by all wardrobes. In and Out move the doors alike and
    /// differ only in name and opening signal.
    /// </summary>
    private static AnimatorController Doors => field ??= AnimatorController.Of(
        AnimationClip.Hold("Shut", Pose.Rest), DoorClip("In", "enterDoorOpen"), DoorClip("Out", "exitDoorOpen"));

    /// <summary>Makes the object a wardrobe that opens towards -z.</summary>
    public static void MakeWardrobe(SceneObject root)
    {
        // The doors hang from the body, so they rock with it when it shakes, while the solid and
        // the trigger hang from the root and stay put.
        var body = root.AddModel(Models.Shared("Wardrobe", WardrobeCase), material: Models.Outlined);
        foreach (var (name, side) in (ReadOnlySpan<(string, float)>)[("DoorL", -1), ("DoorR", 1)])
        {
            // The door is modelled with its hinge at x = 0 and its leaf towards -x. A side of -1
            // mirrors it for the left, so that both leaves, hung at 0.84 from the middle, meet
            // there.
            var door = Models.Shared($"Wardrobe {name}", () => WardrobeDoor().Scaled(side, 1, 1));
            body.AddChild(name, new Vector3(side * 0.84f, 0, -0.62f)).Show(door, Models.Outlined);
        }

        var inside = root.AddChild("Inside").Transform;
        var outside = root.AddChild("Outside", Vector3.Back * VexleyMoves.WardrobeTravel).Transform;
        // Leaving is entering with the two ends swapped. The event receiver sits on the body
        // beside the animator that plays the clips with the signals.
        root.Add<Wardrobe>(wardrobe =>
        {
            (wardrobe._enterStartTransform, wardrobe._enterEndTransform) = (outside, inside);
            (wardrobe._exitStartTransform, wardrobe._exitEndTransform) = (inside, outside);
            (wardrobe._animator, wardrobe._animationEventReceiver) = (body.Play(Doors), body.Add<AnimationEventReceiver>());
            wardrobe._collider = root.AddSolid("Case", Vector3.Up * WardrobeSize.Y / 2, WardrobeSize);
            (wardrobe._bodyTransform, wardrobe._shakeAngle) = (body.Transform, 3);
        });
        // Lies only in front of the doors, from z = -0.75 to -1.95, so the prompt does not appear
        // at the sides or the back.
        AddReach(root, new Vector3(0, 0.5f, -1.35f), new Vector3(WardrobeSize.X, 1, 1.2f), Tags.Wardrobe);
    }

    public static Table MakeTable(SceneObject root) =>
        MakeShelter(
            root, Models.Shared("Hiding Table", TableModel), TableSize, VexleyMoves.TableClearance, VexleyMoves.TableTravel, Tags.Table);

    /// <summary>The bed's foot is towards -z.</summary>
    public static Table MakeBed(SceneObject root) =>
        MakeShelter(root, Models.Shared("Bed", BedModel), BedSize, VexleyMoves.BedClearance, VexleyMoves.BedTravel, Tags.Bed);

    /// <summary>
    /// Shared by the table and the bed. The clearance must be less than the height, or nothing is
    /// left for the solid.
    /// </summary>
    private static Table MakeShelter(SceneObject root, Mesh mesh, Vector3 size, float clearance, float travel, string tag)
    {
        var body = root.AddModel(mesh, material: Models.Outlined);
        // Only the part above the clearance is solid, so the hero fits beneath. A table 1.4 high
        // with a clearance of 1 would get a solid 0.4 high, centred at 1.2.
        root.AddSolid("Top", Vector3.Up * (clearance + size.Y) / 2, size with { Y = size.Y - clearance }).Object.Tag = Tags.Wood;

        // The clips carry the hero a fixed way, so their speed is scaled by how far he has to go.
        var standOff = Reach.HeroRadius + 0.1f;
        // Distances from the middle to the entrances at the sides and at the ends, with room for
        // the hero's radius and 0.1 m to spare.
        var (across, along) = ((size.X / 2) + standOff, (size.Z / 2) + standOff);
        Vector3[] entrances = [new(0, 0, -along), new(-across, 0, 0), new(across, 0, 0), new(0, 0, along)];
        return root.Add<Table>(table =>
        {
            (table._centerTransform, table._bodyTransform, table._shakeAngle) = (root.Transform, body.Transform, 2);
            // The entrances are children of the root, so they move and turn with it. The speeds
            // below are distance over travel: 1.8 m to go with a clip that carries him 1.5 m gives
            // 1.2.
            table._entrances = [.. entrances.Select(entrance => root.AddChild("Entrance", entrance).Transform)];
            (table._lowestSpeedMultiplier, table._highestSpeedMultiplier) =
                (MathF.Min(across, along) / travel, MathF.Max(across, along) / travel);
            // The margin counts twice, once for either side: the table's reach is 3.5 by 2.6 m. It
            // is as high as the clearance and stands on the floor.
            var reach = new Vector3(size.X + (2 * Margin), clearance, size.Z + (2 * Margin));
            table.m_entrancePromptTrigger = AddReach(root, Vector3.Up * clearance / 2, reach, tag);
        });
    }

    /// <summary>
    /// The tag marks the kind of hiding place on the trigger itself, and the reference leads from
    /// the trigger back to the root that holds the component. The prompt is not limited to one
    /// showing.
    /// </summary>
    private static TriggerGameManager AddReach(SceneObject root, Vector3 centre, Vector3 size, string tag)
    {
        var reach = root.AddTrigger("Reach", centre, size, Layers.Trigger, tag).Object;
        reach.Add<ReferenceHolder>(holder => holder.References = [root]);
        return reach.Add<TriggerGameManager>(prompt => (prompt.promptKey, prompt.promptText, prompt.once) = ("Hide", "PromptHide", false));
    }

    /// <summary>
    /// It ends before the hero's own clip does: a door clip that is cut short never gives the wardrobe its collider back.
    /// </summary>
    private static AnimationClip DoorClip(string name, string opening)
    {
        var open = Pose.Rest.TurnBoth("Door", y: -115);
        // The doors are open from 0.3 to 0.7 seconds. The opening signal comes at 0.2, while they
        // still swing, and the finish at 0.95, just inside the clip.
        return new AnimationClip(name, DoorSeconds)
            .Key(0, Pose.Rest).Key(0.3f, open).Key(0.7f, open).Key(DoorSeconds, Pose.Rest)
            .Signal(0.2f, opening)
            .Signal(DoorSeconds - 0.05f, "animationFinish");
    }

    /// <summary>
    /// The front is left open for the separate doors. The clothes are flattened and hang close to
    /// the back panel, which keeps the middle free for the hero.
    /// </summary>
    private static Shape WardrobeCase() => Shape.Of(
        Chunk(0.12f, 2.5f, 1.25f, HidingTeal).At(0.89f, 0.1f, 0).Paired(),
        Slab(1.7f, 2.45f, 0.08f, Soot).At(0, 0.1f, 0.58f),
        Chunk(2, 0.14f, 1.34f, Walnut),
        Chunk(2.1f, 0.24f, 1.45f, HidingTeal, 0.08f).At(0, 2.48f, 0),
        Shape.Extrude(Outlines.Arc(new Vector2(0, -0.5f), 0.9f, 34, 146, 6), 0.16f, 0.03f).At(0, 2.7f, -0.58f).Painted(Cream),
        Star(0.15f, Brass).At(0, 2.9f, -0.67f),
        Spaced(3, 0.5f, i => Turning(Jolly(i * 2), 6, 0.24f, 1, 0.2f, 2, 0.04f, 2.25f).Scaled(1, 1, 0.4f)).At(0, 0, 0.42f));

    /// <summary>
    /// The hinge is the origin and the leaf reaches to x = -0.835, with the knob near that free
    /// edge. Star and knob stand out towards -z, the side that faces the room when shut.
    /// </summary>
    private static Shape WardrobeDoor() => Shape.Of(
        Chunk(0.83f, 2.32f, 0.09f, HidingTeal, 0.03f).At(-0.42f, 0.15f, 0),
        Shape.Extrude(Outlines.Arch(0.55f, 1.15f), 0.12f).At(-0.42f, 1.15f, 0).Painted(0x5FD8CC),
        Slab(0.55f, 0.6f, 0.12f, 0x5FD8CC).At(-0.42f, 0.35f, 0),
        Star(0.19f, Cream).At(-0.42f, 1.75f, -0.06f),
        Ball(0.06f, Brass).At(-0.74f, 1.08f, -0.09f));

    /// <summary>
    /// The cloth's scallops are only drawn and have no solid, so the hero passes through them.
    /// Their upper edge at 1.3 is hidden in the top, which spans 1.2 to 1.4.
    /// </summary>
    private static Shape TableModel() => Shape.Of(
        Legs(2.25f, 1.35f, 1.25f, Walnut, 0.1f),
        Chunk(TableSize.X + 0.08f, 0.2f, TableSize.Z + 0.08f, HidingTeal, 0.07f).At(0, TableSize.Y - 0.2f, 0),
        Spaced(6, 0.44f, _ => Scallop()).At(0, 0, 0.88f).Ring(2),
        Spaced(4, 0.44f, _ => Scallop()).At(0, 0, 1.33f).Turned(0, 90, 0).Paired(),
        Corners(Star(0.2f, Cream).Turned(90, 0, 0), 1.9f, 1.05f).At(0, TableSize.Y - 0.005f, 0),
        Post(0.42f, 0.02f, Cream, 12).At(0, TableSize.Y, 0));

    /// <summary>
    /// A negative y scale turns the arch upside down, so it hangs from 1.3 down to 0.68 with its
    /// round end below.
    /// </summary>
    private static Shape Scallop() =>
        Shape.Extrude(Outlines.Arch(0.44f, 0.62f, 4), 0.04f).Scaled(1, -1, 1).At(0, 1.3f, 0).Painted(HidingTeal);

    /// <summary>
    /// The head is at +z. Only the corner posts reach the floor, which leaves the space below open,
    /// and the cover stops at z = 0.61, short of the pillow. The stars lie just above the cover,
    /// alternating between left and right.
    /// </summary>
    private static Shape BedModel() => Shape.Of(
        Corners(Post(0.09f, 1.25f, Oak) + Ball(0.14f, Oak).At(0, 1.33f, 0), 1.7f, 2.7f),
        Shape.Extrude(Outlines.Arch(1.6f, 1.35f), 0.12f, 0.03f).At(0, 0.6f, 1.35f).Painted(Oak),
        Shape.Extrude(Outlines.Heart(0.4f), 0.16f).At(0, 1.55f, 1.35f).Painted(Berry),
        Chunk(1.7f, 0.5f, 0.1f, Oak).At(0, 0.62f, -1.35f),
        Chunk(1.62f, 0.36f, 2.6f, Cream, 0.12f).At(0, 0.64f, 0),
        Shape.RoundedBox(1.82f, 0.52f, 1.9f, 0.16f, 2).At(0, 0.85f, -0.34f).Painted(HidingTeal),
        Chunk(1.86f, 0.2f, 0.34f, Cream, 0.09f).At(0, 0.95f, 0.5f),
        Shape.Ellipsoid(0.6f, 0.16f, 0.3f, 10).At(0, 1.1f, 0.98f),
        Shape.Repeat(5, i => Star(0.17f, Cream).Turned(90, i * 30, 0).At((i % 2 * 0.8f) - 0.4f, 1.105f, -1 + (i * 0.27f))));
}
