/*
 * Builds the template of the hero's snowball as two objects: a root with the flight logic and the
 * sound cue, and a ball with the model, collider, body and flakes. The flight component is given
 * the ball's parts and works on them from the root. Model also supplies the lumps of the big
 * rolling balls.
 */
namespace Vexley.Content;

/// <summary>The snowball that the hero throws.</summary>
public static class ThrownSnowball
{
    /// <summary>
    /// Shared by the model and the collider, so that what is seen and what hits stay the same size.
    /// </summary>
    private const float Radius = 0.24f;

    public static Template Template { get; } = new(Build);

    /// <summary>
    /// Roughness follows the radius, so balls of different sizes look alike: 0.24 gives bumps of
    /// about 0.019, 0.34 about 0.027.
    /// </summary>
    public static Shape Model(float radius, int seed) =>
        Shape.Sphere(radius, 10).Roughened(radius * 0.08f, radius, seed).Graded(ObjectPaint.SnowShade, 0xFFFFFF).Glowing(0.25f);

    private static SceneObject Build()
    {
        var root = new SceneObject("ThrownSnowball");
        var ball = root.AddModel(Models.Shared("Thrown Snowball", () => Model(Radius, 1)), material: Models.Outlined);
        (ball.Layer, ball.Tag) = (Layers.Projectile, Tags.ThrowingSnowBall);
        ball.Add<SphereCollider>(sphere => sphere.Radius = Radius);
        // Leads from the ball, which has the collider, back to the root.
        ball.Add<ReferenceHolder>(holder => holder.References = [root]);
        ball.Add<ParticleSystem>(flakes =>
        {
            (flakes.Loops, flakes.Duration, flakes.Rate, flakes.Shape) = (true, 1, 40, SpeckShape.Flake);
            (flakes.Speed, flakes.Life, flakes.Growth, flakes.Spin) = ((0.2f, 0.8f), (0.2f, 0.4f), 0.3f, 200);
        });
        // Only the ball starts switched off. The root stays active, so the flight and the cue
        // below, which watches for the ball being inactive, do not go off with it.
        ball.SetActive(false);
        SoundCue.AddTo(root, () => !ball.ActiveSelf, Sfx.SnowballHit);
        root.Add<FireBall>(flight =>
        {
            (flight._body, flight._transform, flight._colliderEventReceiver) = (ball, ball.Transform, ball.Add<ColliderEventReceiver>());
            flight._rigidbody = ball.Add<Body>(body =>
                (body.UsesGravity, body.Friction, body.LockDepth, body.Mass) = (false, 0, true, 0.1f));
            (flight._throwVelocity, flight._gravity) = (new Vector2(13, 3.5f), new Vector3(0, -24, 0));
            (flight._lifeTime, flight._maxBounceCount, flight._bounceVelocity, flight._freezeDuration) = (1.6f, 3, 6, 4);
        });
        return root;
    }
}
