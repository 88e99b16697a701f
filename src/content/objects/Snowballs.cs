namespace Vexley.Content;

/// <summary>Balls that roll. Positions are the ground under the ball.</summary>
public static class Snowballs
{
    private const int Lumps = 6;

    /// <summary>
    /// Adds a harmless snowball for the hero to push: it grows from one radius to another over some metres, crushes enemies at
    /// speed and can be stood on. It bursts and comes back some seconds after it first moves, so it is never lost for good.
    /// </summary>
    public static Ball AddSnowball(
        this SceneObject parent, Vector3 ground, float radius, float grownRadius, float growsOver, float lasts = 60)
    {
        var ball = Add(parent, ground, radius, Tags.RollingBall, Models.Shared("Snowball", Snowball), reach: growsOver + 30);
        (ball._growthSpeed, ball._hasGrowthLimit) = ((grownRadius - radius) / growsOver, true);
        (ball._maxGrowthScale, ball._explosionTimer, ball._respawnTimer) = (new Vector3(grownRadius), lasts, 1.5f);
        return ball;
    }

    /// <summary>
    /// Adds a ball that flattens anyone: it rolls down the slope that it is put on, bursts after some seconds and starts again.
    /// </summary>
    public static Ball AddTumblingBall(this SceneObject parent, Zone zone, Vector3 ground, float radius, float rollsFor, float reach)
    {
        var ball = Add(parent, ground, radius, Tags.GoldBall, Models.Shared($"Tumbling Ball {zone}", () => Tumbler(zone)), reach);
        (ball._explosionTimer, ball._respawnTimer) = (rollsFor, 0.8f);
        (ball._bodyRigidbody.Mass, ball._bodyRigidbody.AngularDrag) = (200, 1.2f);
        return ball;
    }

    private static Ball Add(SceneObject parent, Vector3 ground, float radius, string tag, Mesh mesh, float reach)
    {
        var root = parent.AddChild("RollingBall", ground);
        var body = root.AddChild("Body", Vector3.Up * radius);
        body.Transform.LocalScale = new Vector3(radius);
        var solid = body.AddChild("Solid");
        (solid.Layer, solid.Tag) = (Layers.Boulder, tag);
        var lumps = body.AddChild("Lumps");
        for (var i = 0; i < Lumps; i++)
        {
            var place = Quaternion.FromDegrees(0, i % 2 * 40, i * 360f / Lumps) * (Vector3.Up * 0.55f);
            lumps.AddFragment(Models.Shared("Snow Lump", () => ThrownSnowball.Model(0.34f, 4)), place, 0.3f);
        }

        return body.AddChild("Works").Add<Ball>(ball =>
        {
            (ball._body, ball._fracturedPartsParent, ball._bodyMeshRenderer) = (body, lumps, body.Show(mesh, Models.Outlined));
            ball._bodyCollider = solid.Add<SphereCollider>(sphere => sphere.Radius = 1);
            ball._bodyRigidbody = body.Add<Body>(rolling =>
                (rolling.Mass, rolling.GravityScale, rolling.AngularDrag, rolling.Friction, rolling.LockDepth) = (5, 2.2f, 2, 1, true));
            ball._activationArea = root.AddActiveArea(radius: reach);

            // Its timers stop while nobody is near, so it must not roll away meanwhile.
            ball._bodyRigidbody.Kinematic = true;
            ball._activationArea.OnVisibilityChange += isVisible => ball._bodyRigidbody.Kinematic = !isVisible;
            (ball._hasExplosionTimer, ball._explosionForce) = (true, 360);
            (ball._audioLoop, ball._audioKills, ball._audioFractures) = (Sfx.RollLoop, Sfx.Squash, Sfx.SnowballBurst);
            (ball._vfxPrefab, ball._vfxFracturePrefab) = (ObjectEffects.SnowBurst, ObjectEffects.SnowBurst);
        });
    }

    /// <summary>With leaves and pebbles rolled into it, to show it turning.</summary>
    private static Shape Snowball() =>
        Shape.Sphere(1, 18).Roughened(0.04f, 0.5f, 2).Painted(ObjectPaint.Snow).Mottled(0.06f, 0.5f).Glowing(0.15f)
        + Studs(14, i => Shape.Ellipsoid(0.13f, 0.04f, 0.07f, 6).Painted(i % 3 == 0 ? 0x2E6B5A : i % 3 == 1 ? 0xC58A52 : 0x8C86A8));

    /// <summary>Prickly, so that nobody takes it for a friend.</summary>
    private static Shape Tumbler(Zone zone) => zone == Zone.Countryside
        ? Shape.Sphere(0.95f, 14).Faceted().Painted(0x7FC4F0) + Studs(26, _ => Shape.Cone(0.18f, 0.3f, 5).Painted(0xE8FAFF).At(0, -0.1f, 0))
        : Shape.Sphere(0.95f, 14).Painted(ObjectPaint.Gold) + Studs(26, _ => Shape.Cone(0.16f, 0.28f, 6).Painted(0xB5651D).At(0, -0.1f, 0));

    /// <summary>Spreads small shapes evenly over a ball of radius 1, each standing on its surface.</summary>
    private static Shape Studs(int count, Func<int, Shape> stud) => Shape.Repeat(count, i => stud(i).At(0, 1, 0)
        .Turned(MathF.Acos(1 - (2 * (i + 0.5f) / count)) * Maths.RadiansToDegrees, i * 137.5f, 0));
}
