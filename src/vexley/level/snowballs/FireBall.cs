/// <summary>
/// The snowball that the hero throws. It bounces along the ground in the plane it was thrown in, and is used again afterwards.
/// </summary>
public class FireBall : Component
{
    /// <summary>
    /// Metres the ball may stray from its plane along z before OnFrame puts it back.
    /// </summary>
    private const float MaxDepthDrift = 0.1f;

    internal float _lifeTime;

    /// <summary>Metres per second: x along the throw, y upwards.</summary>
    internal Vector2 _throwVelocity;
    /// <summary>
    /// With 2, the ball bounces off two ground contacts and bursts on the third; with 0, it bursts
    /// on the first.
    /// </summary>
    internal int _maxBounceCount;
    internal float _bounceVelocity;
    internal Vector3 _gravity;
    internal float _freezeDuration;
    internal ColliderEventReceiver _colliderEventReceiver = null!;
    internal Transform _transform = null!;
    internal Body _rigidbody = null!;
    internal SceneObject _body = null!;

    private PhysicsEventHandler? _physicsEventHandler;
    private float _remainingLifeTime;
    private int _remainingBounceCount;
    private float _zPos;

    /// <summary>Whether it is in flight.</summary>
    public bool IsAlive => Enabled;

    /// <summary>Seconds for which whatever it hits stays frozen.</summary>
    public float FreezeDuration => _freezeDuration;

    /// <summary>
    /// Returns false and leaves the current flight untouched if the ball is still in use. The
    /// length of the direction scales the forward speed: (1, 0, 0) with a throw velocity of (8, 3)
    /// gives (8, 3, 0).
    /// </summary>
    public bool Throw(Vector3 position, Vector3 direction)
    {
        if (IsAlive)
        {
            Log.Warning("Ball is already active");
            return false;
        }

        Enabled = true;
        _transform.SetPose(position, Quaternion.Facing(direction));
        _body.SetActive(true);
        _remainingLifeTime = _lifeTime;
        _remainingBounceCount = _maxBounceCount;
        _rigidbody.Velocity = (direction * _throwVelocity.X) + (Vector3.Up * _throwVelocity.Y);
        _zPos = position.Z;
        return true;
    }

    public void OnCollisionWithEnemy() => Explode();

    protected override void OnCreate()
    {
        _physicsEventHandler = new PhysicsEventHandler(_colliderEventReceiver, [GameplayParams.GroundMask], collisionEnter: [Bounce]);
        // Enabled doubles as the in-flight flag, so it must start false or the first Throw would
        // be refused.
        Enabled = false;
    }

    protected override void OnFrame()
    {
        // The ball's own gravity is added to its velocity on each frame of flight.
        _rigidbody.Velocity += _gravity * Clock.Delta;
        if (MathF.Abs(_transform.Position.Z - _zPos) > MaxDepthDrift)
        {
            _transform.Position = _transform.Position with { Z = _zPos };
        }

        _remainingLifeTime -= Clock.Delta;
        if (_remainingLifeTime <= 0)
        {
            Explode();
        }
    }

    private void Bounce(Collision collision)
    {
        if (_remainingBounceCount <= 0)
        {
            Explode();
            return;
        }

        _remainingBounceCount--;
        // Depth is removed before normalising, so the push stays in the plane at full strength. It
        // adds to the present velocity: a flat floor and a bounce velocity of 5 add 5 upwards.
        _rigidbody.Velocity += (collision.Normal with { Z = 0 }).Unit() * _bounceVelocity;
    }

    /// <summary>
    /// Hides the ball rather than destroying it, which leaves it ready for the next Throw.
    /// </summary>
    private void Explode()
    {
        Enabled = false;
        _body.SetActive(false);
    }
}
