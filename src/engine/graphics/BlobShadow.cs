using Engine.Physics;

namespace Engine.Graphics;

/// <summary>A round shadow on the ground straight below its object, to judge a landing by. Put it at a character's feet.</summary>
public sealed class BlobShadow : Component
{
    private const float Lift = 0.4f;
    private const float Reach = 20;

    public float Radius { get; set; } = 0.55f;

    /// <summary>What it can fall on. Left empty, that is the layer named "Ground".</summary>
    public LayerMask GroundMask { get; set; }

    /// <summary>Where the shadow lies now, and how large: it shrinks a little as its object rises.</summary>
    public bool TryFind(out Vector3 point, out float radius)
    {
        var found = Casts.Ray(Transform.Position + Vector3.Up * Lift, Vector3.Down, Reach, GroundMask, out var hit);
        point = hit.Point;
        radius = Radius * MathF.Abs(Transform.Scale.X) * Maths.Blend(1, 0.65f, (hit.Distance - Lift) / 5);
        return found;
    }

    protected override void OnCreate() => GroundMask = GroundMask == LayerMask.None ? LayerMask.Named("Ground") : GroundMask;

    protected override void OnEnable() => Host.System<GraphicsSystem>().BlobShadows.Add(this);

    protected override void OnDisable() => Host.System<GraphicsSystem>().BlobShadows.Remove(this);
}
