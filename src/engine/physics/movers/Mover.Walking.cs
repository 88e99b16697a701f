namespace Engine.Physics;

// Keeping to the ground: slopes, steps and edges.
public sealed partial class Mover
{
    /// <summary>The share of the radius beyond which an edge is beside the capsule rather than under it.</summary>
    private const float WidestPerch = 0.9f;

    /// <summary>The least upward part of a normal for a surface to be ground and not wall.</summary>
    private const float SteepestGround = 0.1f;

    private void Walk(float seconds)
    {
        Velocity = Velocity.Flat();
        var start = _feet;
        var motion = Velocity * seconds;
        var mayStep = true;
        var previous = Vector3.Zero;
        for (var i = 0; i < MaxSlides && Advance(ref motion, out var touch); i++)
        {
            var normal = touch.Gap.Normal;
            motion.Y = 0f;
            if (IsGentle(normal))
            {
                // Uphill is as fast across the map as the level is.
                motion.Y = MathF.Max(-Vector3.Dot(motion, normal) / normal.Y, 0f);
                continue;
            }

            if (mayStep && TryStepUp(motion, touch))
            {
                break;
            }

            mayStep = false;
            var across = InPlane(normal.Flat());
            if (across.LengthSquared() < 1e-6f)
            {
                break;
            }

            var wall = Vector3.Normalize(across);
            if (!Push(touch, Facing(normal)))
            {
                Velocity = AlongCrease(Without(Velocity, wall), wall, previous);
            }

            motion = AlongCrease(Without(motion, wall), wall, previous);
            previous = wall;
        }

        // Far enough to follow the steepest walkable slope down, or a step.
        var downhill = (_feet - start).Flat().Length() * MathF.Tan(float.DegreesToRadians(SlopeLimit));
        FindGround(_wasPlaced ? downhill + (Skin * 2f) : MathF.Max(StepHeight, downhill) + Skin);
    }

    private bool TryStepUp(Vector3 motion, in Touch obstacle)
    {
        var (start, floor) = (_feet, MathF.Max(Ground.Point.Y, _feet.Y));
        if (obstacle.Gap.Point.Y > floor + StepHeight + SweptRadius || obstacle.Piece.Owner.PlacedBody is { CollidesInSolver: true })
        {
            return false;
        }

        var up = new Vector3(0f, floor + StepHeight - _feet.Y, 0f);
        Advance(ref up, out _);
        var ahead = motion;
        Advance(ref ahead, out _);
        if (ahead.LengthSquared() < motion.LengthSquared() * 0.9f
            && Probe(_feet.Y - start.Y + Skin, out var tread)
            && tread.Gap.Point.Y <= floor + StepHeight + Sweeps.Tolerance)
        {
            _feet.Y -= tread.Distance;
            return true;
        }

        _feet = start;
        return false;
    }

    private void FindGround(float reach)
    {
        IsOnWalkableGround = Probe(reach, out var touch);
        if (touch.Piece is null || (!IsOnWalkableGround && touch.Distance > Skin))
        {
            Ground = default;
            return;
        }

        var normal = IsGentle(touch.Gap.Normal) || !IsOnWalkableGround ? touch.Gap.Normal : touch.Piece.Shape.UpperFaceAt(touch.Gap.Normal);
        Ground = new CastHit(touch.Piece.Owner, touch.Gap.Point, normal, 0f);
        if (IsWalking)
        {
            _feet.Y -= touch.Distance;
            Velocity = Velocity.Flat();
        }
    }

    /// <summary>Looks below the capsule. True when it can stand there; otherwise <paramref name="ground"/> is any steep ground.</summary>
    private bool Probe(float reach, out Touch ground)
    {
        var capsule = CapsuleAt(_feet);
        Touch firm = default, steep = default;
        var isWedged = false;
        foreach (var piece in _near)
        {
            if (!Sweeps.Capsule(capsule, -Vector3.UnitY, reach, Skin, piece.Shape, out var distance, out var gap))
            {
                continue;
            }

            var touch = new Touch(piece, gap, distance);
            if (CanStandOn(touch))
            {
                firm = firm.Piece is null || distance < firm.Distance ? touch : firm;
            }
            else if (gap.Normal.Y > SteepestGround)
            {
                isWedged |= steep.Piece is not null
                    && MathF.Max(distance, steep.Distance) <= Skin
                    && Vector3.Dot(InPlane(gap.Normal.Flat()), steep.Gap.Normal) < -0.1f;
                steep = steep.Piece is null || distance < steep.Distance ? touch : steep;
            }
        }

        // At the foot of a steep slope both are underfoot, and the floor wins. So does a crack too narrow to fall through.
        var stands = firm.Piece is not null && (steep.Piece is null || firm.Distance <= steep.Distance + Skin);
        ground = stands ? firm : steep;
        return stands || isWedged;
    }

    private bool IsGentle(Vector3 normal) => normal.Y >= MathF.Cos(float.DegreesToRadians(SlopeLimit));

    private bool CanStandOn(in Touch touch)
    {
        var normal = touch.Gap.Normal;
        if (normal.Y <= 0f || !IsGentle(touch.Piece.Shape.UpperFaceAt(normal)))
        {
            return IsGentle(normal);
        }

        var overhang = normal.Flat().Length() * SweptRadius;
        return IsGentle(normal) || overhang <= MathF.Min(PerchOffset, SweptRadius * WidestPerch) || HasFloorBelow(touch.Gap.Point.Y);
    }

    /// <summary>An edge with a floor just below it is a step, and any hold on it will do.</summary>
    private bool HasFloorBelow(float height)
    {
        var origin = _feet with { Y = height + Skin };
        foreach (var piece in _near)
        {
            if (Sweeps.Ray(origin, -Vector3.UnitY, StepHeight + (Skin * 2f), piece.Shape, false, out _, out var normal) && IsGentle(normal))
            {
                return true;
            }
        }

        return false;
    }
}
