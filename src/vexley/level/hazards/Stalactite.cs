/// <summary>A cone on the ceiling that shakes, drops, breaks and grows again, over and over.</summary>
public partial class Stalactite : BehaviourStateMachine
{
    /// <summary>The farthest that the floor is looked for and the cone falls, in metres.</summary>
    private const float LongestDrop = 10;

    internal float _minRegenerationDuration;
    internal float _maxRegenerationDuration;
    internal float _minShakeDuration;
    internal float _maxShakeDuration;
    internal float _minFallSpeed;
    internal float _maxFallSpeed;
    internal float _maxFallDuration;
    internal float _minShakeAngle;
    internal float _maxShakeAngle;
    internal Vector3 _regenerateStartScale;
    internal ActivationArea _activationArea = null!;
    internal Transform _transform = null!;
    internal ColliderEventReceiver _colliderEventReceiver = null!;

    private PhysicsEventHandler? _physicsEventHandler;
    private RegenerationState _regenerationState = null!;
    private FallState _fallState = null!;
    private ShakeState _shakeState = null!;
    private DeathState _deathState = null!;
    /// <summary>
    /// The rest pose of the cone, read once in InitializeBehaviour; PutConeBack returns to it in
    /// each cycle.
    /// </summary>
    private Vector3 _startPosition;
    private Quaternion _startRotation = Quaternion.Identity;
    private Vector3 _startDirection;
    private Vector3 _coneScale;
    /// <summary>
    /// The height at which a fall is cut off; FallState compares Y alone.
    /// </summary>
    private Vector3 _maxFallPoint;

    public bool IsShaking => _shakeState.IsRunning();

    public override void InitializeBehaviour(Actor newActor)
    {
        base.InitializeBehaviour(newActor);
        _startPosition = _transform.Position;
        _startRotation = _transform.Rotation;
        _startDirection = _transform.Forward;
        // Solid contacts and triggers lead to the same reaction, so the cone breaks on ground of
        // either kind.
        _physicsEventHandler = new PhysicsEventHandler(
            _colliderEventReceiver,
            [GameplayParams.GroundMask],
            collisionEnter: [collision => OnCollisionWithGround(collision.Object)],
            triggerEnter: [collider => OnCollisionWithGround(collider.Object)]);
        // The states must exist before the visibility is applied below, and before collisions or
        // IsShaking ask whether one is running.
        _regenerationState = new RegenerationState(this);
        _fallState = new FallState(this);
        _shakeState = new ShakeState(this);
        _deathState = new DeathState(this);
        // The area's present visibility is applied by hand, because the subscription on the next
        // line covers later changes.
        OnVisibilityChange(_activationArea.IsVisible);
        _activationArea.OnVisibilityChange += OnVisibilityChange;
        _coneScale = _transform.LocalScale;
        OnValidate();
    }

    /// <summary>
    /// The names must equal those that the states pass to their base constructor, hence nameof in
    /// both places.
    /// </summary>
    public override List<string> ListOfStates() =>
        [.. base.ListOfStates(), nameof(RegenerationState), nameof(FallState), nameof(ShakeState), nameof(DeathState)];

    public void OnVisibilityChange(bool isVisible)
    {
        Object.SetActive(isVisible);
        // Hiding drops the running state, even in mid-fall. The cycle then begins again from
        // NoActiveStateExists with a shake, which first puts the cone back on the ceiling.
        if (!isVisible)
        {
            TerminateActiveStates();
        }
    }

    public void OnCollisionWithGround(SceneObject other)
    {
        // Contact counts during the fall alone, so a cone that touches ground while it shakes or
        // grows is left as it is. This way goes straight to regeneration, without DeathState.
        if (_fallState.IsRunning())
        {
            _regenerationState.Start();
        }
    }

    protected override void OnCreate()
    {
        var position = Transform.Position;
        // The ray starts 1 m below the object. From y = 8 with a floor at 0 it starts at 7, hits 0
        // and gives a limit of 0.3; with no floor the limit is 8 - 10 = -2.
        _maxFallPoint = Casts.Ray(position + Vector3.Down, Vector3.Down, LongestDrop, LayerMask.Named("Default"), out var hit)
            ? hit.Point + (Vector3.Up * 0.3f)
            : position - (Vector3.Up * LongestDrop);
    }

    /// <summary>
    /// The way into the cycle, both at the beginning and after TerminateActiveStates.
    /// </summary>
    protected override void NoActiveStateExists() => _shakeState.Start();

    /// <summary>
    /// Undoes all that the states change on the cone: position by the fall, rotation by the shake,
    /// scale by the growth. The caller picks the scale, full for a shake and small for a regrowth.
    /// </summary>
    private void PutConeBack(Vector3 scale)
    {
        _transform.Position = _startPosition;
        _transform.Rotation = _startRotation;
        _transform.LocalScale = scale;
    }
}
