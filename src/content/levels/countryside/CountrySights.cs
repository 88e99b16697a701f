/*
 * Makes the larger scenery of the countryside and sets it in the scene. The public methods place
 * an object under a parent and add its lights and movement, while the private Shape methods below
 * them model the geometry. Models.Shared stands between the two and knows a model by its name, so
 * an argument that alters a shape has to be part of that name. Parts that move are child objects,
 * and their names have to match the ones in the animation clips. Doors and faces are modelled
 * towards negative Z, the camera's side.
 */
namespace Vexley.Content;

/// <summary>The landmarks of the wood, the hill and the gorge. Each stands on the position given and faces the camera.</summary>
internal static class CountrySights
{
    private const int Snow = ObjectPaint.Snow;
    private const int Bark = 0x6B4130;
    private const int Coal = 0x2A2238;
    private const int Amber = 0xFFB85C;
    private const int FawnTint = 0xFFE2BE;

    /// <summary>
    /// Picked from by remainder, so colours can be added or removed without touching the code that
    /// uses them.
    /// </summary>
    private static readonly int[] Festive = [0xFF6F61, 0xFFC93C, 0x7FE3D4, 0xF08AD8];

    /// <summary>
    /// 16 seconds at 22.5 degrees a second is 360, one whole turn, so the loop closes without a
    /// jump. A new length needs a new rate to match.
    /// </summary>
    private static readonly AnimatorController Milling = AnimatorController.Of(new AnimationClip("Mill", 16).Looping().Drive(
        static (sails, time) => sails.Transform.LocalRotation = Quaternion.FromDegrees(0, 0, time * -22.5f)));

    /// <summary>
    /// Shared by the owl and the deer, so both need a child called Head. The head tilts once, then
    /// looks aside twice, after 5 seconds at rest.
    /// </summary>
    private static readonly AnimatorController Peering = AnimatorController.Of(
        AnimationClip.Hold("Peer", Pose.Rest, 5).Wave(Pose.Rest.Turn("Head", z: 14)).Wave(Pose.Rest.Turn("Head", y: 22), cycles: 2));

    private static readonly AnimatorController Waving = AnimatorController.Of(
        AnimationClip.Hold("Wave", Pose.Rest, 1.8f).Wave(Pose.Rest.Turn("Arm", z: 22)));

    /// <summary>
    /// Moves the child called Balloon and not the object that plays the clip, so the sway is
    /// measured from the knot.
    /// </summary>
    private static readonly AnimatorController Drifting = AnimatorController.Of(
        AnimationClip.Hold("Drift", Pose.Rest, 6).Wave(Pose.Rest.Move("Balloon", x: 0.25f))
            .Wave(Pose.Rest.Move("Balloon", y: 0.12f), cycles: 2));

    /// <summary>A place behind the lane, some metres further along it.</summary>
    public static Vector3 Behind(this Course course, float along, float up = 0, float depth = 2.4f) =>
        course.Ahead(along, up) + (Vector3.Forward * depth);

    /// <summary>The oldest tree of the wood, 26 m tall, with a door among its roots and lanterns on every tier.</summary>
    public static void AddLanternFir(this SceneObject parent, Vector3 foot)
    {
        var tree = parent.AddModel(Models.Shared("Lantern Fir", LanternFir), foot);
        // Range 0 leaves just the halo, set 1 in front of the star so that the star doesn't hide
        // it.
        tree.AddChild("Star", new Vector3(0, 26, -1)).Add<Light>(star => (star.Range, star.Halo) = (0, 5));
        tree.AddChild("Porch", new Vector3(0, 3, -3)).Add<Light>(lamp => (lamp.Range, lamp.Halo, lamp.Flicker) = (10, 1.5f, 0.1f));
    }

    /// <summary>An owl on a stump, watching whoever goes by.</summary>
    public static void AddOwl(this SceneObject parent, Vector3 foot)
    {
        var owl = parent.AddModel(Models.Shared("Owl", OwlOnStump), foot, Models.Outlined);
        // The head is an object of its own, because Peering turns it while the body and stump stay
        // still.
        owl.AddChild("Head", Vector3.Up * 2.3f).Show(Models.Shared("Owl Head", OwlHead), Models.Outlined);
        owl.Play(Peering);
    }

    public static void AddDeer(this SceneObject parent, Vector3 foot, float size = 1, bool facesLeft = true)
    {
        var deer = parent.AddModel(Models.Shared("Deer", DeerBody), foot, Models.Outlined);
        // Antlers depend on size alone, and the name carries the answer, so there are two shared
        // heads: one for sizes from 1 up and one for fawns.
        deer.AddChild("Head", new Vector3(-0.75f, 1.95f, 0))
            .Show(Models.Shared($"Deer Head {size >= 1}", () => DeerHead(size >= 1)), Models.Outlined);
        // The body is modelled facing left, towards negative X. A turn of -125 points it about
        // 0.57 to the right and 0.82 towards the camera, so it shows more of its face than a plain
        // half turn would.
        deer.Transform.SetLocal(foot, Quaternion.FromDegrees(0, facesLeft ? 0 : -125, 0), new Vector3(size));
        deer.Play(Peering);
        // The same limit of 1 as for the antlers; keep the two in step. The body model is shared
        // with grown deer and its paint is part of it, so the paler coat has to come from the
        // material on this one object.
        if (size < 1)
        {
            deer.Add<AutoReplaceMaterials>(coat =>
                coat.replaceMaterials = [new() { target = Models.Outlined, sourceColor = Colour.Hex(FawnTint) }]);
        }
    }

    /// <summary>A waving snowman, 2.6 m tall at size 1.</summary>
    public static void AddSnowman(this SceneObject parent, Vector3 foot, float size = 1, int scarf = 0, bool hasBalloon = false)
    {
        // A scarf number past the end wraps round, as 5 % 4 = 1 picks the second colour. It must
        // not be negative, because the remainder would be negative too and fall outside the array.
        var snowman = parent.AddModel(Models.Shared($"Snowman {scarf}", () => Snowman(Festive[scarf % Festive.Length])), foot,
            Models.Outlined);
        // The lean of 35 degrees is built into the model, which leaves the object's own rotation
        // at rest for Waving to turn.
        var arm = snowman.AddChild("Arm", new Vector3(0.42f, 1.35f, 0)).Show(Models.Shared("Snowman Arm", () => Twig().Turned(0, 0, 35)));
        snowman.Transform.LocalScale = new Vector3(size);
        snowman.Play(Waving);
        if (hasBalloon)
        {
            // The tip of the twig: its length of 0.85 turned by the same 35 degrees, about (0.70,
            // 0.49). If either changes in the arm, change it here. As a child of the arm it
            // follows the wave, and the twine follows it.
            var hand = arm.Object.AddChild("Hand", Quaternion.FromDegrees(0, 0, 35) * (Vector3.Right * 0.85f));
            // The balloon hangs under the parent and not the snowman, so size has to be worked
            // into its place while the balloon itself keeps one size. At size 1 the knot is at
            // (1.1, 3.2) and the hand at about (1.12, 1.84), so the twine rises almost straight.
            AddBalloon(parent, foot + new Vector3(1.1f * size, (1.9f * size) + 1.3f, 0), hand.Transform, Festive[scarf % Festive.Length]);
        }
    }

    public static void AddIgloo(this SceneObject parent, Vector3 foot) => parent.AddModel(Models.Shared("Igloo", Igloo), foot)
        .AddChild("Glow", new Vector3(0, 0.7f, -3.4f)).Add<Light>(lamp => (lamp.Range, lamp.Halo, lamp.Flicker) = (6, 1.2f, 0.15f));

    /// <summary>A landmark: a stone mill on a crag, its turning sails 10 m up at size 1.</summary>
    public static Prop GreatMill(float size, float depth) => new($"Great Mill {size}", () => MillTower().At(0, 1, 0).Scaled(size), mill =>
    {
        // The hub is at 10 here and at 9 in MillTower's own measures, since the tower is raised by
        // 1 before it is scaled. The tower is modelled anew for each size, but the sails share one
        // model, so both their offset and their scale need the size.
        var sails = mill.AddModel(Models.Shared("Mill Sails", Sails), new Vector3(0, 10, -2.7f) * size);
        sails.Transform.LocalScale = new Vector3(size);
        sails.Play(Milling);
    })
    {
        Depth = depth,
    };

    /// <summary>A waterfall turned to ice, hanging some metres down from its lip.</summary>
    public static void AddFrozenFall(this SceneObject parent, Vector3 lip, float drop)
    {
        var fall = parent.AddModel(Models.Shared($"Frozen Fall {drop}", () => FrozenFall(drop)), lip, Scenery.Material);
        // A quarter of the way down and 2 in front of the ice: a drop of 12 puts it 3 below the
        // lip.
        fall.AddChild("Glitter", new Vector3(0, -drop / 4, -2)).AddTwinkle(0xBFF2FF, 7);
    }

    /// <summary>
    /// The knot is the balloon's origin and the upper end of the twine. The hand belongs to the
    /// snowman, so both ends can move on their own.
    /// </summary>
    private static void AddBalloon(SceneObject parent, Vector3 knot, Transform hand, int rgb)
    {
        var air = parent.AddChild("Breeze", knot);
        var balloon = air.AddChild("Balloon");
        balloon.Show(Models.Shared($"Balloon {rgb}", () =>
            (Shape.Ellipsoid(0.36f, 0.44f, 0.36f, 14).At(0, 0.5f, 0) + Shape.Cone(0.07f, 0.12f, 6)).Painted(rgb).Glowing(0.3f)),
            Models.Shiny);
        // A rod of length 1 along Z, centred on its origin, for FakeRope to lay between its two
        // connections.
        var twine = air.AddModel(Models.Shared("Twine", () => Shape.Rod(Vector3.Back / 2, Vector3.Forward / 2, 0.014f, 4).Painted(Coal)));
        air.Add<FakeRope>(rope => (rope.cylinder, rope.connection1, rope.connection2) = (twine.Transform, balloon.Transform, hand));
        air.Play(Drifting);
    }

    /// <summary>
    /// Pass in a shape that is already painted: paint put on afterwards would cover the snow.
    /// </summary>
    private static Shape Snowy(Shape shape) => shape.Dusted(Colour.Hex(Snow), 0.62f);

    private static Shape LanternFir()
    {
        // The radius shrinks from 0.8 at the trunk to 0.3 at the tip, and the tip dips to -0.3 so
        // that it ends in the ground. The ring of four is then turned by 45 degrees, which leaves
        // the front clear for the door.
        var root = Shape.Sweep(Outlines.Through(3, new(1, 2.5f, 0), new(2, 0.8f, 0), new(3.6f, -0.3f, 0)),
            along => 0.8f - (along * 0.5f), 6);
        return (Shape.Cone(1.9f, 14, 12, 1.2f).At(0, -6, 0).Scaled(1.2f, 1, 1.2f) + root.Ring(4).Turned(0, 45, 0)).Painted(Bark)
            .Mottled(0.2f, 1)
            + Shape.Extrude(Outlines.Arch(1.5f, 2.3f), 0.5f, 0.08f).At(0, 0, -1.8f).Painted(ObjectPaint.Red)
            + Shape.Sphere(0.32f, 10).Scaled(1, 1, 0.3f).At(0, 1.6f, -2.05f).Painted(Amber).Glowing()
            + Shape.Repeat(6, Tier)
            + Shape.Extrude(Outlines.Star(1.5f, 0.7f), 0.5f, 0.15f).At(0, 26, 0).Painted(ObjectPaint.Gold).Glowing();

        static Shape Tier(int tier)
        {
            // From tier 0 to 5 the radius falls from 7.5 to 2 while the height climbs from 5 to
            // 20.5. Each tier is 5 tall but stands just 3.1 above the last, so they overlap and
            // hide the trunk, and the top one ends at 25.5, right under the star at 26.
            var (radius, height) = (7.5f - (tier * 1.1f), 5 + (tier * 3.1f));
            // 14 lanterns on the lowest tier, down to 4 on the highest. An eighth tier would have
            // none.
            var lanterns = 14 - (tier * 2);
            // The lanterns sit just inside the rim and a little below it. Tier 2 has 10 of them,
            // 36 degrees apart and starting from 40; the extra 20 for each tier, and the colours
            // moved on by one, keep them from lining up in columns.
            return Snowy(Shape.Lathe([new(0, 0.6f), new(radius, 0), new(radius * 0.55f, 1.9f), new(0, 5)], 14).Roughened(0.25f, 2, tier)
                .Painted(0x24584E))
                    .At(0, height, 0)
                + Shape.Repeat(lanterns, i => Shape.Ellipsoid(0.3f, 0.38f, 0.3f, 7).At(radius - 0.2f, height - 0.45f, 0)
                    .Turned(0, (i * 360f / lanterns) + (tier * 20), 0).Painted(Festive[(i + tier) % Festive.Length]).Glowing());
        }
    }

    private static Shape OwlOnStump() => Snowy(Shape.Cone(0.6f, 2.3f, 9, 0.42f).At(0, -1, 0).Painted(Bark))
        + Shape.Ellipsoid(0.44f, 0.52f, 0.4f).At(0, 1.75f, 0).Painted(0x9A7B6A)
        + Shape.Ellipsoid(0.3f, 0.38f, 0.2f, 10).At(0, 1.7f, -0.24f).Painted(0xF3E6CC)
        + Shape.Ellipsoid(0.12f, 0.38f, 0.26f, 8).At(0.42f, 1.72f, 0).Paired().Painted(0x6E5448);

    private static Shape OwlHead() => Shape.Ellipsoid(0.44f, 0.34f, 0.36f).Painted(0x9A7B6A)
        + Shape.Cone(0.12f, 0.26f, 6).Turned(0, 0, -25).At(0.27f, 0.2f, 0).Paired().Painted(0x6E5448)
        + Shape.Sphere(0.17f, 10).At(0.18f, 0.02f, -0.24f).Paired().Painted(0xFFE9A8).Glowing(0.6f)
        + Shape.Sphere(0.08f, 8).At(0.17f, 0.02f, -0.36f).Paired().Painted(Coal)
        + Shape.Cone(0.06f, 0.16f, 5).Turned(200, 0, 0).At(0, -0.05f, -0.36f).Painted(Amber);

    /// <summary>
    /// One leg becomes four: Paired mirrors it from front to back, and Row repeats that pair 0.36
    /// nearer the camera. The legs reach down to -0.2, so the feet don't float on uneven ground.
    /// The head is left out, as it moves by itself.
    /// </summary>
    private static Shape DeerBody() => (Shape.Ellipsoid(0.8f, 0.42f, 0.36f).At(0, 1.15f, 0)
            + Shape.Rod(new(-0.5f, 1.25f, 0), new(-0.75f, 1.9f, 0), 0.17f, 8)
            + Shape.Rod(new(0.5f, 1, 0.18f), new(0.55f, -0.2f, 0.18f), 0.08f).Paired().Row(2, new Vector3(0.08f, 0, -0.36f)))
                .Painted(0xC07F4F)
        + (Shape.Sphere(0.15f, 8).At(0.8f, 1.4f, 0) + Shape.Sphere(0.06f, 6).Row(4, new Vector3(0.2f, 0.01f, 0)).At(-0.25f, 1.33f, -0.28f))
            .Painted(Snow);

    private static Shape DeerHead(bool hasAntlers)
    {
        var antler = Shape.Rod(new(0.1f, 0.2f, 0), new(0.35f, 0.85f, 0), 0.035f)
            + Shape.Rod(new(0.2f, 0.45f, 0), new(0.5f, 0.55f, 0), 0.03f)
            + Shape.Rod(new(0.27f, 0.62f, 0), new(0.12f, 0.85f, 0), 0.03f);
        // Modelled looking straight at the camera, then turned 35 degrees towards the left, so
        // that it sits between the camera and the way the body points.
        return ((Shape.Sphere(0.27f) + Shape.Ellipsoid(0.15f, 0.13f, 0.24f, 8).At(0, -0.08f, -0.24f)
                    + Shape.Ellipsoid(0.2f, 0.09f, 0.04f, 8).At(0.38f, 0, 0).Turned(0, 0, 28).Paired()).Painted(0xC07F4F)
                + (Shape.Sphere(0.065f, 6).At(0, -0.04f, -0.47f) + Shape.Sphere(0.05f, 6).At(0.14f, 0.07f, -0.2f).Paired()).Painted(Coal)
                + (hasAntlers ? antler.Paired().Painted(0xF3E6CC) : Shape.Empty))
            .Turned(0, 35, 0);
    }

    private static Shape Twig() =>
        (Shape.Rod(Vector3.Zero, new(0.85f, 0, 0), 0.035f) + Shape.Rod(new(0.6f, 0, 0), new(0.8f, 0.2f, 0), 0.025f)).Painted(Bark);

    /// <summary>
    /// The right arm is missing here because it waves as an object of its own; the left is fixed in
    /// the model, pointing out and a little down. The mouth is five coals hung 0.16 below the
    /// middle of the face and swung to -52, -26, 0, 26 and 52 degrees, which bends them into a
    /// smile.
    /// </summary>
    private static Shape Snowman(int scarfRgb) =>
        (Shape.Sphere(0.68f, 16).At(0, 0.5f, 0) + Shape.Sphere(0.5f, 16).At(0, 1.3f, 0) + Shape.Sphere(0.38f, 16).At(0, 1.95f, 0))
            .Painted(Snow).Glowing(0.15f)
        + (Shape.Torus(0.33f, 0.1f, 14).At(0, 1.66f, 0)
            + Shape.RoundedBox(0.2f, 0.55f, 0.08f, 0.03f).Turned(15, 0, -10).At(-0.22f, 1.38f, -0.46f)
            + Shape.Cylinder(0.26f, 0.1f).At(0, 2.28f, 0)).Painted(scarfRgb)
        + (Shape.Cylinder(0.42f, 0.05f).At(0, 2.23f, 0) + Shape.Cylinder(0.25f, 0.42f).At(0, 2.25f, 0)
            + Shape.Sphere(0.05f, 6).At(0.13f, 2.05f, -0.33f).Paired()
            + Shape.Sphere(0.055f, 6).Row(2, Vector3.Down * 0.2f).At(0, 1.38f, -0.49f)
            + Shape.Repeat(5, i => Shape.Sphere(0.025f, 5).At(0, -0.16f, -0.34f).Turned(0, 0, (i - 2) * 26).At(0, 1.96f, 0))).Painted(Coal)
        + Shape.Cone(0.06f, 0.34f, 7).Turned(-90, 0, 0).At(0, 1.95f, -0.34f).Painted(0xFF8A3C)
        + Twig().Turned(0, 0, 200).At(-0.42f, 1.35f, 0);

    /// <summary>
    /// The seams between the blocks are rings at 12, 30, 48 and 66 degrees up the dome. Each takes
    /// its radius from the cosine and its height from the sine: at 30 degrees, 2.17 and 1.25. The
    /// glowing doorway is as deep as the porch but set 0.03 further forward, so its face isn't
    /// buried in the porch's.
    /// </summary>
    private static Shape Igloo() => Shape.Dome(2.5f, 16).Faceted().Painted(0xE4EEFF).Mottled(0.12f, 0.6f)
        + Shape.Repeat(4, row =>
            Shape.Torus(2.5f * Maths.CosDegrees(12 + (row * 18)), 0.035f, 16, 4).At(0, 2.5f * Maths.SinDegrees(12 + (row * 18)), 0))
            .Painted(0xA9BEE8)
        + Shape.Extrude(Outlines.Arch(1.9f, 1.6f), 1.6f, 0.1f).At(0, 0, -2.3f).Painted(0xE4EEFF)
        + Shape.Extrude(Outlines.Arch(1.2f, 1.2f), 1.6f).At(0, 0, -2.33f).Painted(Amber).Glowing();

    private static Shape MillTower()
    {
        var window = Shape.Extrude(Outlines.Arch(0.6f, 1), 0.4f).Painted(Amber).Glowing();
        // The crag goes down to -26, so the mill can stand on a slope or an edge without its base
        // showing. The tower has eight sides of 45 degrees and is turned by half of one, to suit
        // the door at the front and the lower windows 45 degrees to either side.
        return Snowy(Shape.Lathe([new(6.5f, -26), new(5, -10), new(4.6f, -0.8f), new(3.8f, 0), new(0, 0.1f)], 9).Roughened(0.5f, 3, 2)
            .Faceted().Painted(0x9088B0)).Patterned(Pattern.Rock)
            + Shape.Cone(2.9f, 8.4f, 8, 1.9f).Turned(0, 22.5f, 0).Faceted().Graded(0xD9C3A5, 0xFFF1D0).Patterned(Pattern.Stone)
            + Snowy(Shape.Lathe([new(0, 8.3f), new(2.35f, 8.3f), new(2.1f, 9.6f), new(1.1f, 10.7f), new(0, 11.1f)], 12).Painted(0xB83B4B))
            + (Shape.Cylinder(3.3f, 0.2f, 16).At(0, 3.2f, 0) + Shape.Torus(3.2f, 0.06f, 16, 4).At(0, 4, 0)
                + Shape.Rod(new(3.2f, 3.3f, 0), new(3.2f, 4, 0), 0.05f, 4).Ring(16)).Painted(Bark)
            + Shape.Extrude(Outlines.Arch(1.3f, 2.2f), 0.6f, 0.06f).At(0, 0, -2.45f).Painted(0x2E6B5A)
            + window.At(0, 4.6f, -2) + window.At(0, 1.4f, -2.4f).Turned(0, 45, 0).Paired();
    }

    private static Shape Sails()
    {
        // The cloth is 4.8 tall about a middle of 4, so it spans 1.6 to 6.4. The six laths start
        // at 1.6 and climb by 0.96, which puts the last on 6.4, the upper edge. The cloth lies to
        // one side of the spar, and Ring about Z keeps it on the same side of all four.
        var sail = Shape.Box(0.2f, 6.6f, 0.2f).At(0, 3.3f, 0).Painted(Bark)
            + Shape.Box(1.5f, 4.8f, 0.05f).At(0.85f, 4, 0.08f).Painted(0xFFF1D0).Glowing(0.2f)
            + (Shape.Box(1.7f, 0.08f, 0.1f).Row(6, Vector3.Up * 0.96f).At(0.85f, 1.6f, 0) + Shape.Box(0.08f, 4.8f, 0.1f).At(1.66f, 4, 0))
                .Painted(0x9A6640);
        return sail.Ring(4, Vector3.Forward) + Shape.Ellipsoid(0.5f, 0.5f, 0.9f, 10).At(0, 0, 0.4f).Painted(0xB83B4B);
    }

    private static Shape FrozenFall(float drop) => Shape.Repeat(9, i =>
        {
            // Nine streams, 0.85 apart, longest in the middle, with odd ones cut shorter for a
            // ragged edge. With a drop of 10, stream 4 hangs the full 10, stream 3 7.7 and stream
            // 1, the shortest, 5.9.
            var (x, length) = ((i - 4) * 0.85f, drop * (1 - (MathF.Abs(i - 4) * 0.09f) - (i % 2 * 0.14f)));
            // Each stream comes over the lip from behind, passes 2.5 down and ends at its length.
            // The shortest is 0.59 of the drop, so a drop under about 4.3 would bend its tip back
            // up.
            var path = Outlines.Through(3, new(x, -0.4f, 2.5f), new(x, -0.5f, 0.3f), new(x * 1.05f, -2.5f, -0.6f - (i % 2 * 0.4f)),
                new(x * 1.2f, -length, -0.9f));
            // Thins from 0.75 at the lip to 0.1 at the tip, slowly at first because the distance
            // along is squared.
            return Shape.Sweep(path, along => 0.75f - (along * along * 0.65f), 6).Graded(0x4F9FDC, i % 2 == 0 ? 0xE8FAFF : 0xA8E2FA)
                .Glowing(0.3f);
        })
        + Snowy(Shape.Rock(9, 8, 8, 3).At(7, -2.5f, 3).Paired().Faceted().Painted(0x9088B0)).Patterned(Pattern.Rock)
        + Shape.RoundedBox(20, drop + 8, 5, 1.5f).Roughened(0.6f, 4).At(0, (-drop / 2) - 4.6f, 3).Graded(0x6A62A0, 0x9088B0)
            .Patterned(Pattern.Rock);
}
