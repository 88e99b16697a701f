/*
 * Builds bouncers and seesaws by code: each Add method makes a root object under the parent, hangs
 * shared models and colliders on it, and ends by adding the behaviour component and handing it the
 * parts it works with. Pad, Plank and Trestle only make shapes. They are reached through
 * Models.Shared, under a name that holds each value the shape varies with, so a new shape
 * parameter has to go into that name too.
 */
namespace Vexley.Content;

/// <summary>Things that give under a character: bouncers and seesaws.</summary>
public static class Springs
{
    /// <summary>Metres from the ground to the top of a bouncer.</summary>
    public const float BouncerHeight = 0.8f;

    /// <summary>Degrees that a seesaw tips either way.</summary>
    public const float SeesawTilt = 17;

    /// <summary>
    /// Turns a wanted height into a launch speed by v = sqrt(2 * g * h). For a height of 3 the
    /// throw is sqrt(2 * 40 * 3.8), about 17.4. A character that falls under another gravity would
    /// reach another height.
    /// </summary>
    private const float HeroGravity = 40;

    /// <summary>Adds a pad that throws a character some metres above its top.</summary>
    public static Bouncer AddBouncer(this SceneObject parent, Zone zone, Vector3 ground, float height)
    {
        var root = parent.AddChild("Bouncer", ground);
        root.Layer = Layers.Area;
        // The centre is half the height up, so the box stands on the ground and ends level with
        // BouncerHeight.
        root.Add<BoxCollider>(box =>
            (box.IsTrigger, box.Centre, box.Size) = (true, new(0, BouncerHeight / 2, 0), new(1.5f, BouncerHeight, 3)));
        var pad = root.AddModel(Models.Shared($"Bouncer {zone}", () => Pad(zone)), material: Models.Outlined);
        pad.Layer = Layers.Default;
        return root.Add<Bouncer>(bouncer =>
        {
            // Whoever walks in from the side starts a pad's height lower, so the throw allows for that.
            bouncer.launchImpulse = MathF.Sqrt(2 * HeroGravity * (height + BouncerHeight));
            (bouncer.overrideVerticalVelocity, bouncer.bouncerSFX, bouncer._volumeSFX) = (true, Sfx.Bounce, 1);
            // The squash sits on the pad and not on the root, so widening and flattening the model
            // leaves the root's trigger box as it is.
            bouncer.visualEffect = pad.Add<PortalEffectTween>(squash =>
                (squash.entryScaleModification, squash.entryScaleDuration) = (new Vector3(0.3f, -0.5f, 0.3f), 0.6f));
        });
    }

    /// <summary>Adds a plank whose upper face is level with the pivot, on a trestle that reaches some metres down.</summary>
    public static Seesaw AddSeesaw(this SceneObject parent, Zone zone, Vector3 pivot, float length, float trestle)
    {
        // Lowered by half the plank's thickness of 0.3, because the plank is centred on the root
        // and its upper face must be level with the pivot.
        var root = parent.AddChild("Seesaw", pivot + (Vector3.Down * 0.15f));
        root.AddModel(Models.Shared($"Trestle {zone} {trestle}", () => Trestle(zone, trestle)));
        var plank = root.AddModel(Models.Shared($"Plank {zone} {length}", () => Plank(zone, length)), material: Models.Outlined);
        plank.Layer = Layers.PhysicsProps;
        plank.Add<BoxCollider>(box => box.Size = new Vector3(length, 0.3f, 2.4f));
        // Turns about z, so the ends go up and down along the lane. A plank 6 long drops 3 * sin
        // 17°, about 0.88, at its end and needs that much room below.
        plank.Add<Hinge>(hinge => (hinge.Axis, hinge.Limit) = (Vector3.Forward, SeesawTilt));
        return root.Add<Seesaw>(seesaw =>
        {
            seesaw._hingeRigidbody = plank.Add<Body>(body => (body.Mass, body.AngularDrag, body.UsesGravity) = (2.2f, 4, false));
            // Reaches from the plank's middle to 0.8 above it, which is 0.65 above the upper face.
            // As a child of the plank it tilts along with it.
            seesaw._colliderEventReceiver = plank.AddTrigger("Riders", Vector3.Up * 0.4f, new Vector3(length, 0.8f, 2.4f), Layers.Area);
            (seesaw._rotationSpeed, seesaw._holdTimeBeforeReset, seesaw._resetCompleteThreshold) = (22, 0.7f, 0.5f);
            (seesaw._audioLoop, seesaw._audioVolume) = (Sfx.SeesawLoop, 0.6f);
        });
    }

    /// <summary>A glowing mushroom in the cave, a toadstool in the country and a drum in town.</summary>
    private static Shape Pad(Zone zone)
    {
        if (zone == Zone.Town)
        {
            var hoop = Shape.Torus(1, 0.08f, 18).Painted(ObjectPaint.Gold);
            // Runs up the drum's side while going 22 degrees round it. With its mirror image it
            // makes a V 44 degrees wide, and eight of those nearly fill the circle at 45 degrees
            // each.
            var cord = Shape.Rod(new Vector3(1, 0.1f, 0), Quaternion.FromDegrees(0, 22, 0) * new Vector3(1, 0.75f, 0), 0.03f, 4);
            return Shape.Cylinder(0.98f, 0.75f, 18).Painted(ObjectPaint.Red) + hoop.At(0, 0.08f, 0) + hoop.At(0, 0.75f, 0)
                + Shape.Dome(0.96f, 18).Scaled(1, 0.12f, 1).At(0, 0.75f, 0).Painted(0xFFF1D0)
                + (cord + cord.Scaled(1, 1, -1)).Ring(8).Painted(0xFFF1D0);
        }

        var (cap, spot, glow) = zone == Zone.Cave ? (0xE04FC0, 0x8CFFF0, 0.45f) : (ObjectPaint.Red, 0xFFFFFF, 0.15f);
        var dot = Shape.Ellipsoid(0.17f, 0.05f, 0.17f, 8).At(0, 1.1f, 0).Painted(spot).Glowing(glow * 2);
        // The dots are placed while the cap is still half a ball of radius 1.1, so that turning
        // them about its centre keeps them on the surface. The flattening to 0.52 has to come
        // afterwards, for cap and dots together.
        var dome = Shape.Dome(1.1f, 18).Painted(cap).Glowing(glow) + dot + dot.Turned(38, 0, 0).Ring(5) + dot.Turned(68, 20, 0).Ring(8);
        return Shape.Cone(0.5f, 0.45f, 10, 0.36f).Painted(0xF3E6CC) + dome.Scaled(1, 0.52f, 1).At(0, 0.36f, 0);
    }

    private static Shape Plank(Zone zone, float length)
    {
        var paint = ObjectPaint.Of(zone);
        // Three boards 0.78 wide at steps of 0.8 cover 2.38, just inside the collider's 2.4. The
        // end caps reach 0.02 past the plank's length.
        return Shape.Repeat(3, i => Shape.RoundedBox(length, 0.3f, 0.78f, 0.09f).At(0, 0, (i - 1) * 0.8f)
                .Painted(Colour.Hex(paint.Body).Shaded(i == 1 ? 0.9f : 1)))
            + Shape.RoundedBox(0.6f, 0.34f, 2.46f, 0.09f).At((length / 2) - 0.28f, 0, 0).Paired().Painted(paint.Accent)
            + Shape.RoundedBox(0.16f, 0.34f, 2.46f, 0.05f).At(length / 4, 0, 0).Paired().Painted(paint.Trim)
            + Shape.Sphere(0.28f, 10).Scaled(1, 1, 0.5f).At(0, -0.05f, -1.45f).Painted(ObjectPaint.Gold);
    }

    private static Shape Trestle(Zone zone, float height)
    {
        // The feet spread with the height but stop at 1.6: a height of 2 gives 1.1, and from about
        // 2.9 upwards the legs only get steeper.
        var spread = MathF.Min(height * 0.55f, 1.6f);
        var frame = Shape.Rod(Vector3.Zero, new Vector3(spread, -height - 0.2f, 0), 0.17f, 8).Paired()
            + Shape.Rod(new Vector3(-spread * 0.6f, -height * 0.6f, 0), new Vector3(spread * 0.6f, -height * 0.6f, 0), 0.11f);
        // The two frames stand at 1.3 either side of the middle, clear of the plank's edges at
        // 1.2, and the axle joins them. The legs run 0.2 past the given height, which sinks the
        // feet into the ground.
        return (frame.At(0, -0.05f, -1.3f) + frame.At(0, -0.05f, 1.3f) + Shape.Rod(new(0, -0.1f, -1.4f), new(0, -0.1f, 1.4f), 0.16f, 8))
            .Painted(ObjectPaint.Of(zone).Shade);
    }
}
