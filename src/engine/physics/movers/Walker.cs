namespace Engine.Physics;

/// <summary>
/// A character that walks, jumps and falls: it turns a wanted direction, gravity and forces into the velocity of the
/// <see cref="Physics.Mover"/> on its object. It never turns the character.
/// </summary>
public class Walker : Component
{
    /// <summary>The <see cref="GroundFriction"/> at which acceleration and braking are as given.</summary>
    public const float NormalFriction = 8f;

    /// <summary>The share of gravity that acts while a jump is held, so a fully held jump rises twice as high as a tapped one.</summary>
    private const float HeldJumpGravity = 0.5f;

    /// <summary>Metres a second.</summary>
    private const float MaxFallSpeed = 24f;

    private Mover? _mover;
    private bool _isJumping;
    private bool _isCoasting;
    private float _jumpHeldFor;

    /// <summary>Raised on reaching walkable ground from anything else.</summary>
    public event Action? Landed;

    public Mover Mover => _mover ??= Object.GetOrAdd<Mover>();

    /// <summary>Where it walks, at most one long; only the level part counts. It lasts until rewritten.</summary>
    public Vector3 MovementDirection { get; set; }

    public float MaxWalkSpeed { get; set; } = 6f;

    /// <summary>Metres per second squared.</summary>
    public float Acceleration { get; set; } = 45f;

    /// <summary>Metres per second squared on the ground with no direction given.</summary>
    public float Braking { get; set; } = 55f;

    /// <summary>The share of <see cref="Acceleration"/> that is left in the air.</summary>
    public float AirControl { get; set; } = 0.7f;

    /// <summary>Metres per second squared in the air with no direction given. It does not slow a swing or a launch.</summary>
    public float AirBraking { get; set; }

    /// <summary>Scales acceleration and braking on the ground; see <see cref="NormalFriction"/>.</summary>
    public float GroundFriction { get; set; } = NormalFriction;

    public Vector3 Gravity { get; set; } = new(0f, -40f, 0f);

    /// <summary>How fast whoever steers this character should turn it.</summary>
    public float RotationRate { get; set; } = 12f;

    /// <summary>Metres per second upwards at take-off.</summary>
    public float JumpImpulse { get; set; } = 9.8f;

    /// <summary>Seconds after which a held jump ends by itself, if it has not peaked before.</summary>
    public float JumpMaxHoldTime { get; set; } = 0.5f;

    /// <summary>Jumps since it last stood on walkable ground.</summary>
    public int JumpCount { get; set; }

    public int MaxJumpCount { get; set; } = 1;

    [NotCloned]
    public float Mass
    {
        get => Mover.Body.Mass;
        set => Mover.Body.Mass = value;
    }

    [NotCloned]
    public bool PushesBodies
    {
        get => Mover.PushesBodies;
        set => Mover.PushesBodies = value;
    }

    [NotCloned]
    public Vector3 Velocity
    {
        get => Mover.Velocity;
        set => Mover.Velocity = value;
    }

    public float Speed => Velocity.Length();

    public bool IsOnGround() => Mover.IsOnGround;

    public bool IsOnWalkableGround() => Mover.IsOnWalkableGround;

    /// <summary>In the air, whether rising or sinking.</summary>
    public bool IsFalling() => !Mover.IsWalking;

    /// <summary>While a jump is being held.</summary>
    public bool IsJumping() => _isJumping;

    public virtual Vector3 GetPosition() => Transform.Position;

    public virtual void SetPosition(Vector3 position) => Transform.Position = position;

    /// <summary>Puts the character somewhere else, at rest.</summary>
    public virtual void TeleportPosition(Vector3 position)
    {
        Transform.Position = position;
        Velocity = Vector3.Zero;
    }

    public Quaternion GetRotation() => Transform.Rotation;

    public void SetRotation(Quaternion rotation) => Transform.Rotation = rotation;

    public void TeleportRotation(Quaternion rotation) => SetRotation(rotation);

    public Vector3 GetForwardVector() => Transform.Forward;

    public virtual bool CanJump() => JumpCount < MaxJumpCount && (JumpCount > 0 || IsOnWalkableGround());

    /// <summary>Takes off when <see cref="CanJump"/> allows, and holds the jump until <see cref="StopJumping"/>.</summary>
    public void Jump()
    {
        if (CanJump())
        {
            JumpCount++;
            (_isJumping, _jumpHeldFor) = (true, 0f);
            Velocity = Velocity with { Y = MathF.Max(Velocity.Y, JumpImpulse) };

            // A push asked for by the same press would otherwise fling the character several times as high.
            Mover.Body.TakeForce();
            Mover.LeaveGround();
        }
    }

    public void StopJumping() => _isJumping = false;

    /// <summary>Adds to the velocity, or replaces its vertical and level parts.</summary>
    public virtual void LaunchCharacter(Vector3 launchVelocity, bool overrideVerticalVelocity, bool overrideLateralVelocity)
    {
        var kept = new Vector3(overrideLateralVelocity ? 0f : 1f) with { Y = overrideVerticalVelocity ? 0f : 1f };
        Velocity = (Velocity * kept) + launchVelocity;
        (_isJumping, _isCoasting) = (false, true);
        if (Velocity.Y > 0f)
        {
            Mover.LeaveGround();
        }
    }

    /// <summary>Newtons, acting through the next physics step.</summary>
    public void AddForce(Vector3 force) => Mover.Body.AddForce(force);

    public void PauseGroundConstraint(float seconds) => Mover.PauseGroundConstraint(seconds);

    internal void Step(float seconds)
    {
        var force = Mover.Body.TakeForce();
        if (Mover.Body.Kinematic)
        {
            return;
        }

        var (wasStanding, before) = (Mover.IsOnWalkableGround, Velocity);
        var level = Mover.IsWalking ? SteerOnGround(seconds) : SteerInAir(seconds);
        Velocity = (level with { Y = before.Y }) + (force * (seconds / Mass));
        var fall = Mover.IsWalking ? Vector3.Zero : Fall(seconds);

        // Half of the step's gravity on either side of the move gives a jump its exact height.
        Velocity += fall * 0.5f;
        Mover.Move(seconds);
        if (!Mover.IsOnWalkableGround)
        {
            Velocity += fall * 0.5f;
            return;
        }

        if (Mover.Ground.Body is { IsDynamic: true } body)
        {
            OnApplyStandingDownwardForce(body);
        }

        (JumpCount, _isCoasting) = (0, false);
        if (!wasStanding)
        {
            AnnounceLanding();
        }
    }

    /// <summary>Weighs on the body underfoot for one physics step.</summary>
    protected virtual void OnApplyStandingDownwardForce(Body body) =>
        body.AddImpulse(PhysicsWorld.Current.Gravity * (Mass * Clock.FrameLength), Mover.Ground.Point);

    protected override void OnCreate() => _ = Mover;

    protected override void OnEnable() => PhysicsWorld.Current.Walkers.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Walkers.Remove(this);

    private void AnnounceLanding()
    {
        Guard.Run(static walker => walker.Landed?.Invoke(), this, this);
        _isJumping &= !Mover.IsOnWalkableGround;
    }

    private Vector3 SteerOnGround(float seconds)
    {
        var wanted = MovementDirection.Flat() * MaxWalkSpeed;
        var level = Velocity.Flat();
        var rate = wanted == Vector3.Zero ? Braking : Acceleration + (Vector3.Dot(wanted, level) < 0f ? Braking : 0f);
        return level.Approach(wanted, rate * GroundFriction / NormalFriction * seconds);
    }

    private Vector3 SteerInAir(float seconds)
    {
        var wanted = MovementDirection.Flat() * MaxWalkSpeed;
        var level = Velocity.Flat();
        _isCoasting |= Mover.Tether is not null;
        if (wanted.LengthSquared() < 1e-8f)
        {
            return level.Approach(Vector3.Zero, _isCoasting ? 0f : AirBraking * seconds);
        }

        // Steering never slows a flight that already goes the wanted way.
        var way = Vector3.Normalize(wanted);
        var along = Vector3.Dot(level, way);
        _isCoasting &= along >= 0f;
        wanted = way * MathF.Max(wanted.Length(), along);
        if (Mover.IsOnGround && !Mover.IsOnWalkableGround)
        {
            // Leaning on steep ground must not hold the character up.
            var downhill = Mover.Ground.Normal.Flat().Unit();
            if (Vector3.Dot(wanted, downhill) < 0f)
            {
                wanted += downhill * Vector3.Dot(level - wanted, downhill);
            }
        }

        return level.Approach(wanted, Acceleration * AirControl * seconds);
    }

    /// <summary>The velocity that gravity adds in this step.</summary>
    private Vector3 Fall(float seconds)
    {
        _isJumping &= _jumpHeldFor < JumpMaxHoldTime && Velocity.Y > 0f;
        _jumpHeldFor += seconds;
        var fall = Gravity * (seconds * (_isJumping ? HeldJumpGravity : 1f));
        return fall with { Y = MathF.Max(fall.Y, MathF.Min(-MaxFallSpeed - Velocity.Y, 0f)) };
    }
}
