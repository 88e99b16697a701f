namespace Engine.Animation;

/// <summary>
/// A row of bones, each the child of the one before, whose joints are weights on springs. The last bone only marks the tip.
/// </summary>
public abstract class TrailingBones : Component
{
    /// <summary>A move this long in one frame, in metres, is a teleport.</summary>
    private const float TeleportDistance = 2;

    private const float Recoil = 0.8f;

    private Link[]? _links;
    private bool _moving;

    private protected TrailingBones()
    {
    }

    public Transform[] Bones { get; set; } = [];

    /// <summary>The pull towards the animated pose, in m/s² for each metre away from it.</summary>
    public float Stiffness { get; set; } = 300;

    /// <summary>The air's resistance, per second. It is what makes the chain stream out behind.</summary>
    public float Drag { get; set; } = 4;

    /// <summary>Friction in the joints, per second. It calms the swing without holding the chain back.</summary>
    public float Friction { get; set; } = 10;

    /// <summary>Downwards, in m/s².</summary>
    public float Gravity { get; set; }

    /// <summary>The centre of a ball that the joints stay out of, such as the wearer's belly.</summary>
    public Transform? Obstacle { get; set; }

    public float ObstacleRadius { get; set; }

    /// <summary>With it, the obstacle is a rod from <see cref="Obstacle"/> up to here, as a wearer's body is from hips to neck.</summary>
    public Transform? ObstacleTop { get; set; }

    /// <summary>The rod's radius at its top; it narrows evenly from <see cref="ObstacleRadius"/> at its foot.</summary>
    public float ObstacleTopRadius { get; set; }

    private protected virtual float Blend => 1;

    protected override void OnCreate() => _links = Array.ConvertAll(Bones, bone => new Link { Animated = bone.LocalRotation });

    protected override void OnEnable()
    {
        Settle();
        Host.System<AnimationSystem>().Chains.Add(this);
    }

    protected override void OnDisable() => Host.System<AnimationSystem>().Chains.Remove(this);

    internal void Step()
    {
        var links = _links!;
        var seconds = Clock.Delta;
        var anchor = Bones[0].Position;
        _moving &= Blend > 0 && Vector3.Distance(anchor, links[0].Position) < TeleportDistance;
        if (seconds > 0)
        {
            links[0].Velocity = _moving ? (anchor - links[0].Position) / seconds : Vector3.Zero;
        }

        links[0].Position = anchor;
        for (var i = 1; i < Bones.Length; i++)
        {
            Swing(i, links, seconds);
        }

        _moving = true;
    }

    private protected void Settle() => _moving = false;

    private protected virtual Vector3 ExtraForce(int link, Vector3 velocity) => Vector3.Zero;

    private void Swing(int index, Link[] links, float seconds)
    {
        var bone = Bones[index - 1];
        ref var parent = ref links[index - 1];
        ref var link = ref links[index];

        // A bone that no clip moves still holds last frame's swing, which must not be taken for its animated pose.
        if (bone.LocalRotation != parent.Written)
        {
            parent.Animated = bone.LocalRotation;
        }

        bone.LocalRotation = parent.Animated;
        var origin = bone.Position;
        var animated = Bones[index].Position;
        if (!_moving)
        {
            link.Position = animated;
            link.Velocity = Vector3.Zero;
        }
        else if (seconds > 0)
        {
            var force = (animated - link.Position - parent.Velocity * seconds) * Stiffness - Vector3.UnitY * Gravity;
            force += (parent.Velocity - link.Velocity) * Friction - link.Velocity * Drag + ExtraForce(index, link.Velocity);
            var free = OutsideObstacle(link.Position + (link.Velocity + force * seconds) * seconds);
            var length = Vector3.Distance(animated, origin);
            var held = origin + (free - origin).Unit() * length;

            // Held to its length, a joint can be drawn back into the obstacle; once more round it keeps it out.
            held = origin + (OutsideObstacle(held) - origin).Unit() * length;
            link.Velocity = (held - link.Position) / seconds;
            link.Position = held;

            // The pull on this joint also holds back the one before it; without that the chain cracks like a whip.
            if (index > 1)
            {
                parent.Velocity -= (held - free) * (Recoil / seconds);
            }
        }

        var swing = Quaternion.Between(animated - origin, link.Position - origin);
        bone.Rotation = Quaternion.Slerp(Quaternion.Identity, swing, Blend) * bone.Rotation;
        parent.Written = bone.LocalRotation;
    }

    private Vector3 OutsideObstacle(Vector3 point)
    {
        if (Obstacle is null)
        {
            return point;
        }

        var (centre, radius) = (Obstacle.Position, ObstacleRadius);
        if (ObstacleTop is not null)
        {
            var rod = ObstacleTop.Position - centre;
            var along = Math.Clamp(Vector3.Dot(point - centre, rod) / MathF.Max(rod.LengthSquared(), 1e-6f), 0, 1);
            (centre, radius) = (centre + rod * along, float.Lerp(ObstacleRadius, ObstacleTopRadius, along));
        }

        radius *= MathF.Abs(Transform.Scale.X);
        return Vector3.Distance(point, centre) < radius ? centre + (point - centre).Unit() * radius : point;
    }

    private struct Link
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Quaternion Animated;
        public Quaternion Written;
    }
}
