/// <summary>A rope that hangs in a level for the hero to catch, climb and swing on. It sleeps while no player is near.</summary>
public class Rope : RopeBase
{
    private const int FreeIterations = 4;
    private const int HeldIterations = 8;
    private const int SwingIterations = 32;
    private const int SettledSwingIterations = 2;

    /// <summary>On while the rope is free, so that nobody else can catch it while it is held.</summary>
    internal BoxCollider _attachTrigger = null!;
    internal ActivationArea _activationArea = null!;

    private bool IsAttached => !_attachTrigger.Enabled;

    public override Vector3 GetHookPoint() => _invisibleRopeTopConnection.Target!.Position;

    /// <summary>Hangs a body from the rope by the point given; false when that point is out of reach.</summary>
    public bool Attach(Vector3 position, Body rootRigidbody, Transform primaryHand, Transform secondaryHand)
    {
        if (!Attach(_ropePart1HookConnection.Target!.Position, position))
        {
            return false;
        }

        Show(_ropePart2, true);
        _ropePart1.Iterations = HeldIterations;
        _invisibleRope.Iterations = SwingIterations;
        Bind(rootRigidbody, primaryHand, secondaryHand);
        return true;
    }

    public override void Detach(OnDetachComplete? onDetachComplete = null)
    {
        Show(_ropePart2, false);
        _ropePart1.LengthMultiplier = 1;
        _ropePart1.Iterations = FreeIterations;
        Bind(null, null, null);
    }

    public void OnVisibilityChange(bool isVisible)
    {
        Show(_ropePart1, isVisible);
        Show(_ropePart2, isVisible && IsAttached);
        Show(_invisibleRope, isVisible);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _attachTrigger.Size = _attachTrigger.Bounds.HalfSize with { Y = _ropeMaxLength };
        _attachTrigger.Centre = Vector3.Down * (_ropeMaxLength / 2);
        _ropePart1HookConnection.Enabled = true;
        _invisibleRopeTopConnection.Enabled = true;
        Bind(null, null, null);
        OnVisibilityChange(_activationArea.IsVisible);
        _activationArea.OnVisibilityChange += OnVisibilityChange;
    }

    protected override void OnLateFrame()
    {
        if (!IsAttached)
        {
            _invisibleRope.Iterations = Math.Max(_invisibleRope.Iterations - 1, SettledSwingIterations);
        }
    }

    private static void Show(RopeChain part, bool isShown)
    {
        part.Simulates = isShown;
        part.Object.SetActive(isShown);
    }

    private void Bind(Body? body, Transform? primaryHand, Transform? secondaryHand)
    {
        Pin(_ropePart1PrimaryHandConnection, primaryHand);
        Pin(_ropePart1SecondaryHandConnection, secondaryHand);
        Pin(_ropePart2SecondaryHandConnection, secondaryHand);
        _invisibleRopeBottomConnection.Body = body;
        _invisibleRopeBottomConnection.Enabled = body is not null;
        _attachTrigger.Enabled = body is null;
    }
}
