/*
 * Turns the state of its bound controls into a value, edges and the events Started, Performed and
 * Canceled. Bind and Poll read the inputs again and hand the strongest one that is not muted to
 * Take, the only place that sets the value; for PassThrough, Poll hands over each input that
 * changed. Take stamps the edges with the hub's UpdateCount and raises the events, so an edge
 * lapses by itself when the count moves on. A hold is performed later: BeginPress sets its end and
 * AdvanceHold watches for it.
 */
namespace Engine.Input;

/// <summary>Something that the player can do, whatever control does it. Edges hold for the whole frame.</summary>
public sealed class InputAction
{
    /// <summary>Seconds for which a binding with the "Hold" interaction must stay down.</summary>
    public const float HoldTime = 0.4f;

    private const float PressedSquared = Control.PressPoint * Control.PressPoint;

    private readonly InputHub _hub;
    private readonly InputBinding[] _bindings;
    private List<BoundInput> _inputs = [];
    private Control? _edgeControl;
    /// <summary>
    /// In the hub's Time; MaxValue means that no hold is pending.
    /// </summary>
    private double _holdEnds = double.MaxValue;
    /// <summary>
    /// -1 never equals UpdateCount, which counts up from 0.
    /// </summary>
    private long _pressedAt = -1;
    private long _releasedAt = -1;
    private long _performedAt = -1;
    private long _leftRestAt = -1;
    private long _tappedAt = -1;
    private Vector2 _value;
    private Vector2 _tapped;

    internal InputAction(InputHub hub, ActionMap map, ActionAsset.ActionText text, InputBinding[] bindings)
    {
        _hub = hub;
        _bindings = bindings;
        Map = map;
        Name = text.Name;
        Id = text.Id;
        Kind = Enum.Parse<ActionKind>(text.Type);
        Interactions = text.Interactions ?? "";
        InitialStateCheck = text.InitialStateCheck;
        IsDirection = text.ExpectedControlType == "Vector2";
    }

    public event Action<InputAction>? Started;

    public event Action<InputAction>? Performed;

    public event Action<InputAction>? Canceled;

    public ActionMap Map { get; }

    public string Name { get; }

    public string Id { get; }

    public ActionKind Kind { get; }

    /// <summary>"Hold" delays the performing; "Press", like none, performs on the press.</summary>
    public string Interactions { get; }

    /// <summary>Whether a control that is already pushed counts as soon as the action is enabled.</summary>
    public bool InitialStateCheck { get; }

    public IReadOnlyList<InputBinding> Bindings => _bindings;

    /// <summary>
    /// The value; a button's is in X. A direction pushed and let go between two frames reads as pushed for the frame that
    /// applies both, as a button's tap gives both its edges there: one tap, one step, whoever polls it.
    /// </summary>
    public Vector2 Value
    {
        get => _value == Vector2.Zero && _tappedAt == _hub.UpdateCount ? _tapped : _value;
        private set => _value = value;
    }

    /// <summary>A stick or four keys, read as a vector.</summary>
    public bool IsDirection { get; }

    /// <summary>The control that drives the action, or that let go of it in this frame.</summary>
    public Control? ActiveControl => Value != Vector2.Zero || WasReleasedThisFrame || WasPerformedThisFrame ? _edgeControl : null;

    public bool IsPressed => Value.LengthSquared() >= PressedSquared;

    public bool WasPressedThisFrame => _pressedAt == _hub.UpdateCount;

    public bool WasReleasedThisFrame => _releasedAt == _hub.UpdateCount;

    public bool WasPerformedThisFrame => _performedAt == _hub.UpdateCount;

    public override string ToString() => $"{Map.Name}/{Name}";

    internal void ForgetEdges() => _pressedAt = _releasedAt = _performedAt = _tappedAt = -1;

    /// <summary>Looks the controls up afresh. Those that stay bound keep their state, so nothing held is dropped.</summary>
    internal void Bind(InputBinding? mask, IReadOnlyList<Peripheral> devices)
    {
        var before = _inputs;
        _inputs = BoundInput.Resolve(_bindings, mask, devices);
        BoundInput? active = null;
        foreach (var input in _inputs)
        {
            // Read before Muted is worked out, as IsMutedAtFirst looks at Value. Only an input
            // that was not bound before is judged afresh.
            input.Value = input.Read();
            input.Muted = before.Find(input.IsSameAs)?.Muted ?? IsMutedAtFirst(input);
            active = input.Control == _edgeControl ? input : active;
        }

        // Taking an unchanged value raises nothing here, so listeners do not notice a rebind while
        // something stays held. PassThrough would perform for any input taken, so it is only put
        // to zero, when the control that drove it is no longer bound.
        if (Kind != ActionKind.PassThrough)
        {
            Take(Strongest());
        }
        else if (active is null)
        {
            Take(null);
        }
    }

    internal void Unbind()
    {
        _inputs = [];
        // Raises Canceled if something was held; the edges it stamps are then wiped, so polling
        // sees no release.
        Take(null);
        ForgetEdges();
    }

    internal void Poll()
    {
        var changed = false;
        foreach (var input in _inputs)
        {
            var value = input.Read();
            if (value == input.Value)
            {
                continue;
            }

            changed = true;
            input.Value = value;
            // Can only lift the mute, once the value is below the press point; it need not reach
            // zero.
            input.Muted &= value.LengthSquared() >= PressedSquared;
            // A listener may switch the map off in the middle of this loop, and the remaining
            // changes must then stay silent.
            if (Kind == ActionKind.PassThrough && Map.Enabled)
            {
                Take(input);
            }
        }

        if (changed && Kind != ActionKind.PassThrough)
        {
            Take(Strongest());
        }
    }

    internal void AdvanceHold()
    {
        if (_hub.Time >= _holdEnds)
        {
            _holdEnds = double.MaxValue;
            Perform();
        }
    }

    private bool IsMutedAtFirst(BoundInput input) =>
        Kind != ActionKind.PassThrough && !InitialStateCheck && input.Value.LengthSquared() >= PressedSquared;

    private BoundInput? Strongest()
    {
        BoundInput? best = null;
        foreach (var input in _inputs)
        {
            // Inputs at rest never win, as the comparison starts from 0 and is strict; of equals,
            // the earlier one wins.
            if (!input.Muted && input.Value.LengthSquared() > (best?.Value.LengthSquared() ?? 0))
            {
                best = input;
            }
        }

        return best;
    }

    private void Take(BoundInput? input)
    {
        // The field, not Value, which may still show this frame's tap and would hide that the
        // action is at rest.
        var before = _value;
        var wasPressed = _value.LengthSquared() >= PressedSquared;
        Value = input?.Value ?? Vector2.Zero;
        NoteTap(before);
        // A composite at zero cannot tell which part was let go, so the control noted earlier
        // stays.
        if (input is not null && (_value != Vector2.Zero || !input.Binding.IsComposite))
        {
            _edgeControl = input.Control;
        }

        var isPressed = _value.LengthSquared() >= PressedSquared;
        if (isPressed != wasPressed)
        {
            (isPressed ? ref _pressedAt : ref _releasedAt) = _hub.UpdateCount;
        }

        if (Kind == ActionKind.Button)
        {
            if (isPressed && !wasPressed)
            {
                BeginPress(input!);
            }
            else if (wasPressed && !isPressed)
            {
                _holdEnds = double.MaxValue;
                Raise(Canceled);
            }
        }
        else if (Kind == ActionKind.PassThrough && input is not null)
        {
            Perform();
        }
        else if (_value != before)
        {
            ReportValue(before);
        }
    }

    /// <summary>
    /// With the count at 7, going from rest to (0, 1) and back to zero records (0, 1) as the tap;
    /// if the return comes at 8, the push has already lasted into another frame and nothing is
    /// recorded.
    /// </summary>
    private void NoteTap(Vector2 before)
    {
        if (!IsDirection)
        {
            return;
        }

        if (before == Vector2.Zero && _value != Vector2.Zero)
        {
            _leftRestAt = _hub.UpdateCount;
        }
        else if (before != Vector2.Zero && _value == Vector2.Zero && _leftRestAt == _hub.UpdateCount)
        {
            (_tapped, _tappedAt) = (before, _hub.UpdateCount);
        }
    }

    private void BeginPress(BoundInput input)
    {
        Raise(Started);
        if (input.Binding.Interactions == "Hold" || Interactions == "Hold")
        {
            // Pressed at Time 2.0, the hold performs in the first frame whose Time is at least
            // 2.4; a release before that puts _holdEnds back to MaxValue.
            _holdEnds = _hub.Time + HoldTime;
        }
        else
        {
            Perform();
        }
    }

    /// <summary>
    /// From (0, 0) to (0.5, 0) raises Started and Performed, on to (1, 0) only Performed, and back
    /// to (0, 0) only Canceled.
    /// </summary>
    private void ReportValue(Vector2 before)
    {
        if (_value == Vector2.Zero)
        {
            Raise(Canceled);
            return;
        }

        if (before == Vector2.Zero)
        {
            Raise(Started);
        }

        Perform();
    }

    private void Perform()
    {
        // Stamped before the listeners run, so they find WasPerformedThisFrame true.
        _performedAt = _hub.UpdateCount;
        Raise(Performed);
    }

    private void Raise(Action<InputAction>? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Guard.Run(listener, this, null);
        }
    }
}
