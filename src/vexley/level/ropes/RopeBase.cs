/// <summary>
/// The core of everything the hero hangs from. It keeps the distance of the hanging point from the top, and sets from it the
/// lengths of a drawn rope above the hands, one below them, and the unseen rope that carries the body.
/// </summary>
public abstract class RopeBase : BehaviourStateMachine
{
    /// <summary>The drawn ropes are a little short, so that they look taut under the hero.</summary>
    private const float VisibleLengthShare = 0.9f;

    internal float _ropeMaxLength;
    internal float _energyLossAtBottom;
    internal float _energyLossAtTop;
    internal float _energyLossWhenIdle;
    internal float _minDistanceToTop = 0.1f;
    internal RopeChain _ropePart1 = null!;
    internal RopePin _ropePart1HookConnection = null!;
    internal RopePin _ropePart1PrimaryHandConnection = null!;
    internal RopePin _ropePart1SecondaryHandConnection = null!;
    internal RopeChain _ropePart2 = null!;
    internal RopePin _ropePart2SecondaryHandConnection = null!;
    internal RopeChain _invisibleRope = null!;
    internal RopePin _invisibleRopeBottomConnection = null!;
    internal RopePin _invisibleRopeTopConnection = null!;

    private float _attachedObjectDistance;
    private float _distanceScale = 1;

    public delegate void OnAttachComplete();

    public delegate void OnDetachComplete();

    public float RopeMaxLength => _ropeMaxLength;

    /// <summary>How far down the rope the hanging point is, from 0 to 1.</summary>
    public float GetDistanceScale() => _distanceScale;

    /// <summary>The world point that the hanging body swings about.</summary>
    public abstract Vector3 GetHookPoint();

    public abstract void Detach(OnDetachComplete? onDetachComplete = null);

    /// <summary>Takes the distance between the two points as the hanging length; false when the rope is too short for it.</summary>
    public bool Attach(Vector3 hookPosition, Vector3 objectPosition) => TryHangAt(Vector3.Distance(hookPosition, objectPosition));

    /// <summary>Moves the hanging point down the rope, or up for a negative distance. Past the far end the rope lets go.</summary>
    public bool Climb(float deltaDistance)
    {
        if (TryHangAt(_attachedObjectDistance + deltaDistance))
        {
            return true;
        }

        Detach();
        return false;
    }

    public void UpdateRopeLength(float distance)
    {
        _attachedObjectDistance = MathF.Max(distance, _minDistanceToTop);
        _distanceScale = MathF.Min(_attachedObjectDistance / _ropeMaxLength, 1);
        _ropePart1.LengthMultiplier = _distanceScale;
        _ropePart2.LengthMultiplier = 1 - _distanceScale;
        _invisibleRope.LengthMultiplier = _distanceScale;
        _invisibleRope.EnergyLoss = Maths.Blend(_energyLossAtTop, _energyLossAtBottom, _distanceScale);
    }

    /// <summary>Pins a connection to a transform and switches it on, or frees it and switches it off.</summary>
    protected static void Pin(RopePin connection, Transform? target)
    {
        connection.Target = target;
        connection.Enabled = target is not null;
    }

    protected bool TryHangAt(float distance)
    {
        if (distance > _ropeMaxLength)
        {
            return false;
        }

        UpdateRopeLength(distance);
        return true;
    }

    protected override void OnValidate()
    {
        base.OnValidate();
        _ropePart1.EnergyLoss = _energyLossWhenIdle;
        _ropePart2.EnergyLoss = _energyLossWhenIdle;
    }

    protected override void OnCreate()
    {
        _ropePart1.SpawnPoints = _ropePart2.SpawnPoints = [Vector3.Zero, Vector3.Down * (VisibleLengthShare * _ropeMaxLength)];
        _invisibleRope.SpawnPoints = [Vector3.Zero, Vector3.Down * _ropeMaxLength];
    }
}
