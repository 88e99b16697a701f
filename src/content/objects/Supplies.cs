/*
 * Builds the hero's consumables, and a launch mark that is only a model. The heart and the flask
 * both go through Add, which differs between them in tag, shape, colour and number of uses. Add
 * keeps the collider and the Consumable on the root and puts what is seen on a child, which the
 * shared animation moves, so the place where an item is picked up stays still while its picture
 * bobs.
 */
namespace Vexley.Content;

/// <summary>Pickups that the hero uses up. Positions are their middles.</summary>
public static class Supplies
{
    /// <summary>
    /// Given as the maximum consume count where uses are not to run out, as for the flask; a heart
    /// gives 1.
    /// </summary>
    private const int Endless = -1;

    /// <summary>
    /// The poses find their target by the name "Look", so the child made in Add must keep that
    /// name. Two waves in a clip of 2.4 seconds make one bob every 1.2 seconds.
    /// </summary>
    private static readonly AnimatorController Bobbing = AnimatorController.Of(
        AnimationClip.Hold("Bob", Pose.Rest, 2.4f).Wave(Pose.Rest.Move("Look", y: 0.12f), cycles: 2).Wave(Pose.Rest.Turn("Look", y: 35)));

    /// <summary>One more heart, once in each life.</summary>
    public static Consumable AddHeart(this SceneObject parent, Vector3 position) =>
        Add(parent, "Heart", position, Tags.Heart, Heart, 0xFF5C8A, value: 1, uses: 1);

    /// <summary>A flask that starts the jetpack's flight, and soon comes back for another try.</summary>
    public static Consumable AddJetpackFuel(this SceneObject parent, Vector3 position) =>
        Add(parent, "JetpackFuel", position, Tags.Jetpack, Flask, 0xFFA63C, value: 1, Endless);

    /// <summary>A painted ring and a sign that points up, where the hero's own jetpack is needed.</summary>
    public static void AddLaunchMark(this SceneObject parent, Vector3 ground) => parent.AddModel(
        Models.Shared("Launch Mark", () => Shape.Of(
            Shape.Torus(0.65f, 0.08f, 16).Scaled(1, 0.6f, 1).At(0, 0.06f, 0).Painted(0xFF8A2B).Glowing(0.8f),
            Slab(0.1f, 1.3f, 0.1f, Paints.DarkWood).At(0, 0, 1.35f),
            Chunk(0.9f, 1.1f, 0.1f, Paints.Iron).At(0, 1.1f, 1.3f),
            Fittings.Stripe(0, 0.25f, 0.3f, 0, 0.13f, 0xFFA63C).Paired().Row(3, Vector3.Up * 0.28f).Glowing().At(0, 1.25f, 1.23f))),
        ground);

    /// <summary>
    /// The name serves both the object and its shared mesh, so two kinds of pickup with different
    /// shapes need different names.
    /// </summary>
    private static Consumable Add(
        SceneObject parent, string name, Vector3 position, string tag, Func<Shape> model, int rgb, int value, int uses)
    {
        var root = parent.AddChild(name, position);
        var look = root.AddChild("Look");
        look.Show(Models.Shared(name, model), Models.Outlined);
        // With a range of 0 the light reaches nothing around it and only its halo is left to see.
        look.Add<Light>(glow => (glow.Range, glow.Halo, glow.Colour) = (0, 1.1f, Colour.Hex(rgb)));
        look.AddTwinkle(rgb, 1);
        root.Play(Bobbing);
        (root.Layer, root.Tag) = (Layers.Trigger, tag);
        return root.Add<Consumable>(item =>
        {
            item._collider = root.Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (0.75f, true));
            (item._value, item._maximumConsumeCount, item._consumeCooldown) = (value, uses, 3);
            // The cue watches for the collider being switched off, so it depends on the item
            // disabling that collider when it is used. The condition reads the item's collider
            // field, which is why that is filled in first.
            SoundCue.AddTo(root, () => !item._collider.Enabled, tag == Tags.Heart ? Sfx.Heart : Sfx.PowerUp);
        });
    }

    internal static Shape Heart() => Shape.Extrude(Outlines.Heart(0.9f), 0.26f, 0.04f).Graded(0xD91F4B, 0xFF6F91).Glowing(0.35f)
        + Shape.Ellipsoid(0.09f, 0.06f, 0.03f, 8).Turned(0, 0, 35).At(-0.22f, 0.18f, -0.13f).Painted(0xFFFFFF).Glowing();

    /// <summary>
    /// The capsule is built up from its base, so it is lowered by half its height of 0.9 to put the
    /// flask's middle at the origin.
    /// </summary>
    private static Shape Flask() => Shape.Capsule(0.3f, 0.9f, 12).At(0, -0.45f, 0).Graded(0xFF5A2B, 0xFFD34A).Glowing(0.6f)
        + (Shape.Torus(0.31f, 0.05f, 12).Row(2, Vector3.Up * 0.36f).At(0, -0.18f, 0) + Shape.Cone(0.2f, 0.3f, 10).At(0, 0.38f, 0))
            .Painted(0xD9A441)
        + Shape.Extrude([new(0.25f, -0.1f), new(0.55f, -0.55f), new(0.2f, -0.38f)], 0.06f).Ring(4).Painted(ObjectPaint.Red);
}
