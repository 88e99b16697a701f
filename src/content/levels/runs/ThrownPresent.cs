/*
 * Describes a present as a template: a root with a trigger sphere, a body, a model and confetti,
 * all handed to a ThrowablePresent that is set up with its times and speeds.
 */
namespace Vexley.Content;

/// <summary>A present on its way from the sleigh to a house.</summary>
public static class ThrownPresent
{
    /// <summary>Seconds before one that has met no house turns back.</summary>
    public const float FlightTime = 0.75f;

    public static Template Template { get; } = new(() =>
    {
        var root = new SceneObject("Thrown Present") { Layer = Layers.Projectile, Tag = Tags.ThrowingSnowBall };
        // Sphere, model and confetti are all centred 1 m above the root, so move them together or
        // hits will no longer match what is seen.
        root.Add<SphereCollider>(sphere => (sphere.Radius, sphere.Centre, sphere.IsTrigger) = (0.4f, Vector3.Up, true));
        root.Add<Body>(body => (body.GravityScale, body.LockRotation) = (2.2f, true));
        root.AddModel(Wrappings.MeshOf(PresentTypes.B0), Vector3.Up, Models.Outlined);
        root.AddConfetti(Vector3.Up, count: 16);
        root.Add<ThrowablePresent>(present =>
        {
            (present._root, present.visualSettings, present.sound) = (root, Wrappings.All, Sfx.Delivered);
            (present._throwLifeTime, present._collectLifeTime, present._collectVelocity) = (FlightTime, 0.45f, 17);
            (present._returnLifeTime, present._returnVelocity) = (0.6f, 40);
        });
        return root;
    });
}
