/// <summary>The hero's candy-cane lasso: its head flies to a target, holds there while he swings, and flies back.</summary>
public partial class GrapplingHook : RopeBase
{
    /// <summary>Per second, at which the coupling's damping returns to its own value after the hero takes hold.</summary>
    private const float DampingRecovery = 4;

    internal Transform _hookPoint = null!;
    internal ScaleEasing _hookPointScaleEasing = null!;
    internal Transform _throwPoint = null!;
    internal ScaleEasing _throwPointScaleEasing = null!;
    internal Transform _primaryHand = null!;
    internal Transform _secondaryHand = null!;
    internal Body _rootRigidBody = null!;
    internal float _throwSpeed;
    internal Material _ropeMaterial = null!;

    /// <summary>Metres that the head stops short of the target.</summary>
    internal float _hookOffset;

    private bool _isHooked;
    private Vector3 _hookTargetPosition;
    private Vector3 _currentHookPosition;
    private DetachedState _detachedState = null!;
    private ThrowState _throwState = null!;
    private AttachedState _attachedState = null!;
    private ReleaseState _releaseState = null!;
    private bool _canInVisibleRopeAttach = true;
    private float _invisibleRopeBottomConnectionDamping;
    private OnAttachComplete? _onAttachComplete;
    private OnDetachComplete? _onDetachComplete;
    private Transform? _hookPointTrans;

    public Vector3 GetHandPosition() => _secondaryHand.Position;

    public override Vector3 GetHookPoint() => _hookTargetPosition;

    /// <summary>The target; none while the lasso is put away.</summary>
    public Transform? GetHookPointTransform() => _hookPointTrans;

    public float ComputeRopeDistance() => Vector3.Distance(_currentHookPosition, GetHandPosition());

    /// <summary>Throws the lasso; false while it is hooked, and for a target that is missing or out of reach.</summary>
    public bool Hook(Transform? hookPointTrans, OnAttachComplete? onAttachComplete = null)
    {
        if (_isHooked || !hookPointTrans.Exists() || Vector3.Distance(hookPointTrans.Position, GetHandPosition()) > _ropeMaxLength)
        {
            return false;
        }

        // A flight back clears the target as it ends, so it must end before the new one is stored.
        _releaseState.TerminateIfRunning();
        Attach(hookPointTrans.Position, GetHandPosition());
        _hookPointTrans = hookPointTrans;
        UpdateHookTargetPosition();
        _currentHookPosition = _primaryHand.Position;
        _onAttachComplete = onAttachComplete;
        _throwState.Start();
        _isHooked = true;
        return true;
    }

    public override void Detach(OnDetachComplete? onDetachComplete = null)
    {
        if (_isHooked)
        {
            _isHooked = false;
            _releaseState.Start();
            _onDetachComplete = onDetachComplete;
        }
    }

    /// <summary>Pays the rope out or in to where the hand is; false when it does not reach that far.</summary>
    public bool UpdateRopeLength() => TryHangAt(ComputeRopeDistance());

    public void UpdateRopeLengthInMotion(float distance) =>
        _ropePart1.LengthMultiplier = _invisibleRope.LengthMultiplier = distance / _ropeMaxLength;

    /// <summary>Whether the lasso carries the hero's weight once it has caught.</summary>
    public void SetInvisibleRopeActive(bool isActive)
    {
        _canInVisibleRopeAttach = isActive;
        if (_attachedState.IsRunning())
        {
            Couple(isActive);
            _invisibleRopeBottomConnection.Damping = 1;
        }
    }

    public void UpdateHookTargetPosition()
    {
        if (_hookPointTrans.Exists())
        {
            _hookTargetPosition = _hookPointTrans.Position - ((_hookPointTrans.Position - _primaryHand.Position).Unit() * _hookOffset);
        }
    }

    public override void LateUpdateBehaviour()
    {
        base.LateUpdateBehaviour();
        if (_isHooked && !_hookPointTrans.Exists())
        {
            _isHooked = false;
            _detachedState.Start();
        }

        _invisibleRopeBottomConnection.Damping = Maths.Approach(
            _invisibleRopeBottomConnection.Damping, _invisibleRopeBottomConnectionDamping, DampingRecovery * Clock.Delta);
        if (_detachedState.IsRunning())
        {
            return;
        }

        var aim = (_hookPointTrans.OrNull()?.Position ?? _hookTargetPosition) - _primaryHand.Position;
        _hookPoint.Angles = new Vector3((MathF.Atan2(aim.X, aim.Y) * Maths.RadiansToDegrees) - 90, 90, 0);
        _throwPoint.Position = GetHandPosition();
        UpdateHookTargetPosition();
    }

    public override List<string> ListOfStates() =>
        [.. base.ListOfStates(), nameof(DetachedState), nameof(ThrowState), nameof(AttachedState), nameof(ReleaseState)];

    protected override void OnCreate()
    {
        base.OnCreate();
        _ropePart1.Object.SetActive(true);
        _ropePart2.Object.SetActive(false);
        _invisibleRope.Object.SetActive(true);
        _invisibleRope.Simulates = true;
        UpdateRopeLengthInMotion(0);
        Pin(_ropePart1HookConnection, _hookPoint);
        Pin(_ropePart1PrimaryHandConnection, _primaryHand);
        Pin(_ropePart1SecondaryHandConnection, _secondaryHand);
        Pin(_invisibleRopeTopConnection, _hookPoint);
        _invisibleRopeBottomConnection.Enabled = true;
        _invisibleRopeBottomConnectionDamping = _invisibleRopeBottomConnection.Damping;

        _detachedState = new DetachedState(this);
        _throwState = new ThrowState(this);
        _attachedState = new AttachedState(this);
        _releaseState = new ReleaseState(this);
        _detachedState.Start();
    }

    private void Couple(bool carriesHero) => _invisibleRopeBottomConnection.Body = carriesHero ? _rootRigidBody : null;

    private void HideEnds()
    {
        _hookPointScaleEasing.Hide();
        _throwPointScaleEasing.Hide();
    }

    /// <summary>Moves the head for one frame, with the rope following it; true on arrival.</summary>
    private bool FlyTo(Vector3 destination)
    {
        _currentHookPosition = _currentHookPosition.Approach(destination, _throwSpeed * Clock.Delta);
        _hookPoint.Position = _currentHookPosition;
        if (Vector3.DistanceSquared(_currentHookPosition, destination) < 1e-10f)
        {
            return true;
        }

        UpdateRopeLengthInMotion(ComputeRopeDistance());
        return false;
    }
}
