/// <summary>
/// Moves a character that is a plain physics body: it accelerates along the ground towards a target velocity, and finds the ground
/// from its contacts and from short rays.
/// </summary>
public class CharacterControllerBase : Component
{
    /// <summary>
    /// For this long after a jump the ground is ignored. The body is still close to it, and being
    /// grounded would let Accelerate pull the upward velocity back towards the target.
    /// </summary>
    private const float AirborneSecondsAfterJump = 0.25f;
    private const float BigLandingSpeed = 5;
    /// <summary>
    /// Measured from one unit above the transform, so a ray straight down reaches 0.15 below it.
    /// </summary>
    private const float GroundRayLength = 1.15f;

    internal Body _rigidbody = null!;
    internal CapsuleCollider _capsuleCollider = null!;
    internal float _groundAcceleration = 45;
    internal float _airAcceleration = 5;

    /// <summary>Degrees; anything steeper is not ground.</summary>
    internal float _slopeLimit = 60;

    /// <summary>
    /// Both lists gather contacts between two physics steps, and OnPhysicsStep empties them once
    /// they are used.
    /// </summary>
    private readonly List<Collision> _contactPoints = [];
    private readonly List<Collision> _groundedPoints = [];
    /// <summary>
    /// Stays in force until the next Move. On a slope, Accelerate tilts it along the ground.
    /// </summary>
    private Vector3 _targetLateralVelocity;
    /// <summary>
    /// The mean normal of the surfaces below, which decides whether they are flat enough to be
    /// ground. The rounded one comes from the contacts themselves and steers the movement.
    /// </summary>
    private Vector3 _trueAverageGroundedNormal;
    private Vector3 _roundedAverageGroundedNormal;
    /// <summary>
    /// Kept after the ground is lost, to aim the next ray. It is zero until the body has first been
    /// grounded, and GroundByRay refuses a zero direction.
    /// </summary>
    private Vector3 _lastRoundedGroundedNormal;
    /// <summary>
    /// Starts at 0, so the body is not grounded in its first quarter of a second either.
    /// </summary>
    private float _timeSinceJump;
    private bool _movementEnabled;

    public bool grounded { get; private set; }

    public Collider? groundedCollider { get; private set; }

    public SecureEvent jumpEvent { get; set; } = new();

    public SecureEvent bigLandEvent { get; set; } = new();

    public SecureEvent smallLandEvent { get; set; } = new();

    public SecureEvent leaveGroundEvent { get; set; } = new();

    public Body rigidbody => _rigidbody;

    public void Move(Vector3 motion) => _targetLateralVelocity = motion.Flat();

    /// <summary>
    /// Replaces the vertical velocity, so a jump during a fall rises as fast as one from rest.
    /// Nothing here checks for ground; that is up to the caller. The grounded flag changes at the
    /// next physics step.
    /// </summary>
    public void Jump(float power)
    {
        _timeSinceJump = 0;
        _rigidbody.Velocity = _rigidbody.Velocity with { Y = power };
        jumpEvent.Invoke();
    }

    public void EnableMovement() => _movementEnabled = true;

    public void DisableMovement() => _movementEnabled = false;

    protected override void OnValidate()
    {
        _rigidbody = _rigidbody.Exists() ? _rigidbody : Require<Body>();
        _capsuleCollider = _capsuleCollider.Exists() ? _capsuleCollider : Require<CapsuleCollider>();
    }

    protected override void OnFrame() => _timeSinceJump = Maths.Approach(_timeSinceJump, 100, Clock.Delta);

    protected override void OnCollisionStay(Collision collision)
    {
        _contactPoints.Add(collision);
        // Accepts contacts low on the capsule and leaves out its sides. With a radius of 0.5, a
        // point counts if it is less than 0.45 above the transform.
        if (collision.Point.Y < Transform.Position.Y + 0.9f * _capsuleCollider.Radius)
        {
            _groundedPoints.Add(collision);
        }
    }

    protected override void OnPhysicsStep()
    {
        // Comes first because the two steps below depend on the grounded flag and the normals it
        // sets.
        CheckGround();
        if (_movementEnabled)
        {
            Accelerate();
            CancelSlopePull();
        }

        _contactPoints.Clear();
        _groundedPoints.Clear();
    }

    private void CheckGround()
    {
        var wasGrounded = grounded;
        grounded = false;
        groundedCollider = null;
        if (_timeSinceJump > AirborneSecondsAfterJump)
        {
            if (_groundedPoints.Count == 0)
            {
                // With no low contact, the ray goes against the last ground normal, so a body that
                // lifts slightly off a slope still finds it.
                GroundByRay(-_lastRoundedGroundedNormal);
            }
            else if (!GroundByContacts())
            {
                GroundByRay(Vector3.Down);
            }
        }

        if (grounded)
        {
            _lastRoundedGroundedNormal = _roundedAverageGroundedNormal;
        }
        else
        {
            // Pointing straight up makes CancelSlopePull add nothing in the air.
            _trueAverageGroundedNormal = Vector3.Up;
            _roundedAverageGroundedNormal = Vector3.Up;
        }

        if (grounded != wasGrounded)
        {
            var landing = _rigidbody.Velocity.Y < -BigLandingSpeed ? bigLandEvent : smallLandEvent;
            (grounded ? landing : leaveGroundEvent).Invoke();
        }
    }

    private void GroundByRay(Vector3 direction)
    {
        var origin = Transform.Position + Vector3.Up;
        if (!direction.isZero()
            && Casts.Ray(origin, direction, GroundRayLength, LayerMaskDatabase.groundActor, out var hit)
            && hit.Normal.AngleTo(Vector3.Up) < _slopeLimit)
        {
            grounded = true;
            groundedCollider = hit.Collider;
            _trueAverageGroundedNormal = hit.Normal;
            _roundedAverageGroundedNormal = hit.Normal;
        }
    }

    // On an edge a contact's normal is the capsule's own, rounded one. A ray just beyond it finds that of the surface.
    private bool GroundByContacts()
    {
        _trueAverageGroundedNormal = Vector3.Zero;
        _roundedAverageGroundedNormal = Vector3.Zero;
        foreach (var contact in _groundedPoints)
        {
            // Starts 0.1 above the contact and 0.01 further out. At 0.12 long, the ray ends 0.02
            // below the contact, and if it misses, the contact's own normal is used.
            var origin = contact.Point + Vector3.Up * 0.1f + (contact.Point - Transform.Position).Flat().Unit() * 0.01f;
            var isHit = Casts.Ray(origin, Vector3.Down, 0.12f, LayerMaskDatabase.groundActor, out var hit);
            _trueAverageGroundedNormal += (isHit ? hit.Normal : contact.Normal) / _groundedPoints.Count;
            _roundedAverageGroundedNormal += contact.Normal / _groundedPoints.Count;
        }

        grounded = _trueAverageGroundedNormal.AngleTo(Vector3.Up) < _slopeLimit;
        groundedCollider = grounded ? _contactPoints[0].Collider : null;
        return grounded;
    }

    private void Accelerate()
    {
        var velocity = _rigidbody.Velocity;
        if (grounded)
        {
            // Projection shortens the vector, so its length is restored: a target of 3 on a 45
            // degree slope would otherwise drop to about 2.12.
            _targetLateralVelocity = _targetLateralVelocity.OnPlane(_roundedAverageGroundedNormal).Unit() * _targetLateralVelocity.Length();
            _rigidbody.Velocity = velocity.Approach(_targetLateralVelocity, _groundAcceleration * Clock.Delta);
        }
        else
        {
            // Y is put back, so steering in the air does not disturb the rise or fall.
            _rigidbody.Velocity = velocity.Approach(_targetLateralVelocity, _airAcceleration * Clock.Delta) with { Y = velocity.Y };
        }
    }

    /// <summary>
    /// Gravity.Y is negative, so the subtraction pushes uphill. On a 30 degree slope the projected
    /// vector has length 0.5; with gravity -10 and a step of 0.02 s this adds 0.1, just what
    /// gravity pulls along the slope.
    /// </summary>
    private void CancelSlopePull() =>
        _rigidbody.Velocity -= Vector3.Up.OnPlane(_roundedAverageGroundedNormal) * Clock.Delta * PhysicsWorld.Current.Gravity.Y;
}
