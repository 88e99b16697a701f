namespace Engine.Physics;

// Moving the capsule without passing through anything.
public sealed partial class Mover
{
    private const int MaxSlides = 5;
    private const float MaxPushOutPerStep = 0.5f;

    /// <summary>Moves as far along <paramref name="motion"/> as is free and leaves in it what remains.</summary>
    private bool Advance(ref Vector3 motion, out Touch touch, Collider? ignored = null)
    {
        touch = default;
        var length = motion.Length();
        if (length < 1e-6f)
        {
            motion = Vector3.Zero;
            return false;
        }

        var direction = motion / length;
        var capsule = CapsuleAt(_feet);
        var free = length;
        foreach (var piece in _near)
        {
            if (piece.Owner != ignored
                && Sweeps.Capsule(capsule, direction, length, Skin, piece.Shape, out var distance, out var gap)
                && distance < free)
            {
                free = distance;
                touch = new Touch(piece, gap, distance);
            }
        }

        _feet += direction * free;
        motion = direction * (length - free);
        return touch.Piece is not null;
    }

    private void Ride(Vector3 motion)
    {
        for (var i = 0; i < 2 && Advance(ref motion, out var touch, Ground.Collider); i++)
        {
            motion = Without(motion, Facing(touch.Gap.Normal));
        }
    }

    /// <summary>Leaves whatever has moved into the capsule, or whatever it was put inside.</summary>
    private void PushOut()
    {
        var allowance = MaxPushOutPerStep;
        for (var round = 0; round < 3; round++)
        {
            var before = allowance;
            foreach (var piece in _near)
            {
                var gap = Gap.Between(CapsuleAt(_feet), piece.Shape);
                var depth = Skin - gap.Width;
                var way = InPlane(gap.Normal);
                if (depth < Sweeps.Tolerance * 2f || way.LengthSquared() < 0.05f)
                {
                    continue;
                }

                // Ground lifts straight up, so standing on a slope never creeps. A ceiling never presses a walker into the floor.
                if (IsGentle(gap.Normal))
                {
                    way = new Vector3(0f, way.Y, 0f);
                }
                else if (way.Y < 0f && IsWalking)
                {
                    way.Y = 0f;
                }

                var length = way.Length();
                if (length > 0.1f)
                {
                    var distance = MathF.Min(depth / length, allowance);
                    _feet += way * (distance / length);
                    allowance -= distance;
                }
            }

            if (allowance == before)
            {
                return;
            }
        }
    }

    /// <summary>Steps out of <see cref="KeepsClearOf"/>, along a wall if one is in the way, and stops walking into it.</summary>
    private void StandClear()
    {
        if (KeepsClearOf is not { } other || other == this || !other.Object.IsLive || !other.Collider.Enabled)
        {
            return;
        }

        // Straight above or below the other, it backs away from where it faces.
        var away = InPlane((_feet - other.Transform.Position).Flat()).Unit();
        away = away != Vector3.Zero ? away : InPlane(-Transform.Forward.Flat()).Unit();
        away = away != Vector3.Zero ? away : Vector3.UnitX;
        for (var i = 0; i < 3 && OutOf(other, away) is var motion && motion != Vector3.Zero; i++)
        {
            if (i == 0)
            {
                Velocity = Without(Velocity, away);
            }

            if (!Advance(ref motion, out var touch))
            {
                return;
            }

            var wall = Facing(touch.Gap.Normal).Flat().Unit();
            var alongWall = InPlane(away - (wall * Vector3.Dot(away, wall))).Unit();
            away = alongWall != Vector3.Zero ? alongWall : InPlane(Vector3.Cross(Vector3.UnitY, wall)).Unit();
            if (away == Vector3.Zero)
            {
                return;
            }
        }
    }

    /// <summary>The shortest move along <paramref name="away"/> that leaves the capsule clear of the other's, or zero when it is clear.</summary>
    private Vector3 OutOf(Mover other, Vector3 away)
    {
        var theirs = other.Transform.Position;
        var (radius, theirRadius) = (SweptRadius, other.SweptRadius);
        var below = (theirs.Y + theirRadius) - (_feet.Y + Height - radius);
        var above = (_feet.Y + radius) - (theirs.Y + other.Height - theirRadius);
        var apart = radius + theirRadius + Skin;
        var upright = MathF.Max(0f, MathF.Max(below, above));
        var level = (_feet - theirs).Flat();
        var needed = (apart * apart) - (upright * upright);
        if (upright >= apart || level.LengthSquared() >= needed)
        {
            return Vector3.Zero;
        }

        // Only the part that it can move along counts; in side view that leaves out the depth between the two.
        var along = Vector3.Dot(level, away);
        var reach = needed - (level.LengthSquared() - (along * along));
        return reach > 0f ? away * (MathF.Sqrt(reach) - along) : Vector3.Zero;
    }

    private void Fly(float seconds)
    {
        var motion = Velocity * seconds;
        if (Tether is { } tether)
        {
            motion = Swing(tether, motion, seconds);
        }

        var previous = Vector3.Zero;
        for (var i = 0; i < MaxSlides && Advance(ref motion, out var touch); i++)
        {
            if (KeepsToGround && Velocity.Y <= 0f && CanStandOn(touch))
            {
                break;
            }

            var normal = Facing(touch.Gap.Normal);
            if (!Push(touch, normal))
            {
                Velocity = Glance(Velocity, normal);
            }

            motion = AlongCrease(Glance(motion, normal), normal, previous);
            previous = normal;
        }

        if (Velocity.Y > 0.01f)
        {
            LeaveGround();
            return;
        }

        FindGround(Skin);
    }

    /// <summary>Keeps the motion inside the rope's reach. A slack rope does nothing.</summary>
    private Vector3 Swing(RopePin tether, Vector3 motion, float seconds)
    {
        var fromAnchor = InPlane(_feet - tether.Rope.Top);
        var distance = fromAnchor.Length();
        var reach = MathF.Max(tether.TetherLength, distance);
        var ahead = fromAnchor + motion;
        if (ahead.Length() > reach)
        {
            ahead = Vector3.Normalize(ahead) * reach;
            Velocity = (ahead - fromAnchor) / seconds;
        }

        Velocity *= MathF.Exp(-tether.Rope.EnergyLoss * seconds);

        // A rope that is too short hauls the mover in without flinging it.
        var haul = MathF.Min(ahead.Length() - tether.TetherLength, tether.HaulSpeed * seconds);
        return ahead - fromAnchor - (haul > 0f ? Vector3.Normalize(ahead) * haul : Vector3.Zero);
    }

    /// <summary>Shares the mover's speed with a body in its way, as two lumps of clay would.</summary>
    private bool Push(in Touch touch, Vector3 normal)
    {
        if (!PushesBodies || touch.Piece.Owner.PlacedBody is not { IsDynamic: true } other || MathF.Abs(normal.Y) > 0.8f)
        {
            return false;
        }

        var way = -Vector3.Normalize(normal.Flat());
        var at = other.Hinge is null ? other.CentreOfMass : touch.Gap.Point;
        var closing = Vector3.Dot(Velocity - other.VelocityAt(at), way);
        if (closing > 0f)
        {
            var impulse = closing / ((1f / Body.Mass) + other.GiveAt(at, way));
            other.AddImpulse(way * impulse, at);
            Velocity -= way * (impulse / Body.Mass);
        }

        return IsWalking;
    }

    /// <summary>A surface's normal as the mover feels it, which in side view has no depth.</summary>
    private Vector3 Facing(Vector3 normal) => InPlane(normal).LengthSquared() > 1e-6f ? Vector3.Normalize(InPlane(normal)) : normal;

    /// <summary>Slides along a surface, except that one too steep to walk on gives no lift.</summary>
    private Vector3 Glance(Vector3 motion, Vector3 normal)
    {
        var slid = Without(motion, normal);
        if (normal.Y > 0f && !IsGentle(normal) && slid.Y > MathF.Max(motion.Y, 0f))
        {
            return Without(Without(motion, Vector3.Normalize(normal.Flat())), normal);
        }

        return slid;
    }

    private static Vector3 Without(Vector3 motion, Vector3 normal) => motion - (normal * MathF.Min(Vector3.Dot(motion, normal), 0f));

    /// <summary>Between two surfaces only the line where they meet is free.</summary>
    private static Vector3 AlongCrease(Vector3 motion, Vector3 normal, Vector3 previous)
    {
        var crease = Vector3.Cross(normal, previous);
        if (Vector3.Dot(motion, previous) >= -1e-6f || crease.LengthSquared() < 1e-4f)
        {
            return motion;
        }

        return crease * (Vector3.Dot(motion, crease) / crease.LengthSquared());
    }

    private readonly record struct Touch(Piece Piece, Gap Gap, float Distance);
}
