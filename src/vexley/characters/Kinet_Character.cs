/// <summary>The movement body of every character and enemy. It never takes over the velocity of a platform that it leaves.</summary>
public class Kinet_Character : Walker
{
    private const float ZeroSquared = 1e-10f;

    /// <summary>The least agreement between facing and wanted direction at which the body walks; below it, it turns on the spot.</summary>
    private const float WalkingAlignment = 0.3f;

    /// <summary>Metres along the camera's forward at which the body stands from the position that the game reads and writes.</summary>
    internal float _zOffset;

    private Vector3 _previousPosition;
    private float _measuredDistance;
    private Vector3 _measuredDirection;
    private Vector3 _measuredVelocity;
    private float _measuredSpeed;

    public float MeasuredDistance => _measuredDistance;

    public Vector3 MeasuredDirection => _measuredDirection;

    public Vector3 MeasuredVelocity => _measuredVelocity;

    public float MeasuredSpeed => _measuredSpeed;

    private static Quaternion CameraRotation => Camera.Main?.Transform.Rotation ?? Quaternion.Identity;

    /// <summary>Level, so that a camera that looks down on the play does not lift the body off its ground or sink it.</summary>
    private Vector3 DepthOffset => _zOffset == 0 ? Vector3.Zero : (CameraRotation * Vector3.Forward).Flat().Unit() * _zOffset;

    public override Vector3 GetPosition() => base.GetPosition() - DepthOffset;

    public override void SetPosition(Vector3 position) => base.SetPosition(position + DepthOffset);

    public override void TeleportPosition(Vector3 position) => base.TeleportPosition(position + DepthOffset);

    public void Teleport(Vector3 position, Quaternion rotation)
    {
        TeleportPosition(position);
        TeleportRotation(rotation);
    }

    public override bool CanJump() => JumpCount < MaxJumpCount;

    public void ResetJumpCount() => JumpCount = 0;

    public bool IsLookingRight() => Vector3.Dot(GetForwardVector(), CameraRotation * Vector3.Right) > 0;

    /// <summary>The camera's right or left, whichever the body faces.</summary>
    public Vector3 Compute2dDirection() => CameraRotation * (IsLookingRight() ? Vector3.Right : Vector3.Left);

    /// <summary>Turns towards a direction at some radians per second.</summary>
    public void UpdateRotation(Vector3 direction, float rotationSpeed)
    {
        if (direction.LengthSquared() >= ZeroSquared)
        {
            var maxDegrees = rotationSpeed * Clock.Delta * Maths.RadiansToDegrees;
            SetRotation(Quaternion.Facing(GetForwardVector().TurnTowards(direction, maxDegrees)));
        }
    }

    /// <summary>Turns towards the level part of a direction, and walks that way once it nearly faces it.</summary>
    public void UpdateDirection(Vector3 direction, float rotationSpeed)
    {
        var way = direction.Flat().Unit();
        UpdateRotation(way, rotationSpeed);
        MovementDirection = Vector3.Dot(GetForwardVector(), way) >= WalkingAlignment ? way : Vector3.Zero;
    }

    public bool IsOnRigidbody() => IsOnGround() && Mover.Ground.Body is not null;

    public override void LaunchCharacter(Vector3 launchVelocity, bool overrideVerticalVelocity, bool overrideLateralVelocity)
    {
        Velocity = Vector3.Zero;
        MovementDirection = Vector3.Zero;
        ResetJumpCount();
        base.LaunchCharacter(launchVelocity, overrideVerticalVelocity, overrideLateralVelocity);
    }

    protected override void OnApplyStandingDownwardForce(Body body)
    {
        if (!GameplayParams.PlatformLayerMask.Has(body.Object.Layer))
        {
            base.OnApplyStandingDownwardForce(body);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _previousPosition = Transform.Position;
    }

    protected override void OnLateFrame()
    {
        var delta = Transform.Position - _previousPosition;
        _measuredDistance = delta.Length();
        var hasMoved = _measuredDistance > 1e-4f && Clock.Delta > 0;
        _measuredDirection = hasMoved ? delta / _measuredDistance : Vector3.Zero;
        _measuredVelocity = hasMoved ? delta / Clock.Delta : Vector3.Zero;
        _measuredSpeed = _measuredVelocity.Length();
        _previousPosition = Transform.Position;
    }
}
