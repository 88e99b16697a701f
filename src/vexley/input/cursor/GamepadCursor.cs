/// <summary>
/// Lets a pad point and click: the first player's "Navigate" moves a software mouse and "Submit" is its left button.
/// While the stick rests, the cursor follows the real mouse.
/// </summary>
public sealed class GamepadCursor : Component
{
    /// <summary>The cursor works only while this is enabled.</summary>
    internal Graphic _cursorGraphic = null!;

    internal UIRect? _cursorTransform;

    /// <summary>Pixels a second.</summary>
    internal float _cursorSpeed = 400;

    /// <summary>Seconds.</summary>
    internal float _cursorSpeedSmoothTime = 0.5f;

    /// <summary>
    /// The Inputs.Time of the last stick step. It means something only while _lastStickValue is not
    /// zero.
    /// </summary>
    private double _lastTime;
    private Vector2 _lastStickValue;
    /// <summary>
    /// Set by a stick step and cleared by the first rest without a touch, which holds the cursor at
    /// the software mouse once before the real mouse leads again.
    /// </summary>
    private bool _wasMovingGamepadCursor;
    private float _currentCursorSpeed;
    private float _cursoreVelocityRef;
    private Mouse? _systemMouse;
    private Mouse? _virtualMouse;
    private Canvas? _canvas;
    private InputAction? _submit;

    public float CurrentHoldDuration { get; set; }

    public Mouse? SystemMouse
    {
        get => _systemMouse;
        set => _systemMouse = value;
    }

    /// <summary>
    /// Created and plugged in on first use, then kept for the life of the component, even while it
    /// is unplugged.
    /// </summary>
    public Mouse VirtualMouse => _virtualMouse ??= Inputs.Plug(new VirtualMouse());

    public Canvas? Canvas => _canvas ??= _cursorGraphic.GetInParents<Canvas>();

    public float CursorSpeed => _cursorSpeed;

    public bool IsEnabled => _cursorGraphic.Enabled;

    /// <summary>From the pointer to the middle of the picture, whose top left corner is what points.</summary>
    public Vector2 CursorGraphicOffset =>
        Screen.Size / (Canvas?.Get<CanvasScaling>()?.ReferenceResolution ?? Screen.Size)
        * (_cursorTransform?.Size ?? Vector2.Zero) * new Vector2(0.5f, -0.5f);

    public static Vector2 GetStickInput() => StaticData.PlayerControls.UI.Navigate.Value;

    public static bool GetTouchpadInput(out Vector2 position)
    {
        // The touch comes as fractions of the pad with y running the other way from the screen's.
        // On a 1920 by 1080 screen (0.25, 0.2) becomes (0.25, 0.8) and then (480, 864).
        var touched = InputManager.GetCurrentTouchpadInput(out var point);
        position = touched ? new Vector2(point.X, 1 - point.Y) * Screen.Size : Vector2.Zero;
        return touched;
    }

    public Vector2 GetSystemMousePosition() => _systemMouse?.Position.Value ?? Vector2.Zero;

    public Vector2 GetVirtualMousePosition() => _virtualMouse?.Position.Value ?? Vector2.Zero;

    public Vector2 GetGraphicMousePosition() => _cursorTransform?.Transform.Position.AsVector2() ?? Vector2.Zero;

    public float GetCurrentSpeed() => _currentCursorSpeed;

    public void SetButtonLeftState(bool state) => _virtualMouse?.Left.Write(state);

    protected override void OnEnable()
    {
        // After a disable the device still exists but is unplugged, so reading the property alone
        // would not bring it back.
        Inputs.Plug(VirtualMouse);
        TryEnableHardwareCursor();
        // On the first enable _submit is still null and OnFirstFrame does the hooking. Later
        // enables hook here, which works because ResetControlEvents leaves _submit set.
        if (_submit is not null)
        {
            SetupControlEvents();
        }

        Inputs.Updated += OnAfterInputUpdate;
        // The starting point is a little left of the middle: about (835, 540) on a 1920 by 1080
        // screen.
        MoveTo(new Vector2(Screen.Width / 2.3f, Screen.Height / 2), Vector2.Zero);
    }

    protected override void OnFirstFrame() => SetupControlEvents();

    protected override void OnDisable()
    {
        ResetControlEvents();
        Inputs.Updated -= OnAfterInputUpdate;
        Inputs.Unplug(VirtualMouse);
        StopMotion();
    }

    private void SetupControlEvents()
    {
        // Unhooks from the old action first, so that repeated calls do not leave a handler on
        // twice, nor one on the former action when PlayerControls has changed.
        ResetControlEvents();
        _submit = StaticData.PlayerControls.UI.Submit;
        _submit.Performed += LeftClickPerformed;
        _submit.Canceled += LeftClickCancelled;
    }

    private void ResetControlEvents()
    {
        _submit?.Performed -= LeftClickPerformed;
        _submit?.Canceled -= LeftClickCancelled;
    }

    private void LeftClickPerformed(InputAction action) => SetButtonLeftState(true);

    private void LeftClickCancelled(InputAction action) => SetButtonLeftState(false);

    private void TryEnableHardwareCursor()
    {
        if (InputManager.Instance.IsMousePermittedForCurrentPlatform())
        {
            // IsNative leaves out the software mouse. If no native mouse is found, one assigned
            // earlier through SystemMouse is kept.
            _systemMouse = Inputs.Devices.OfType<Mouse>().FirstOrDefault(mouse => mouse.IsNative) ?? _systemMouse;
        }

        _systemMouse?.Enabled = true;
    }

    private void OnAfterInputUpdate() => UpdateMotion();

    private void UpdateMotion()
    {
        if (!IsEnabled)
        {
            StopMotion();
            return;
        }

        var stick = GetStickInput();
        if (stick == Vector2.Zero)
        {
            Rest();
            return;
        }

        _wasMovingGamepadCursor = true;
        // The first step after a rest has no earlier step to measure from: _lastTime is 0 then,
        // and the difference would be the whole input clock. That step moves nothing but starts
        // building up speed.
        var elapsed = _lastStickValue == Vector2.Zero ? 0 : (float)(Inputs.Time - _lastTime);

        // The speed may gain at most one top speed each second.
        var aim = Maths.Approach(_currentCursorSpeed, _cursorSpeed, _cursorSpeed * _cursorSpeedSmoothTime);
        // With the defaults, aim is at most 400 * 0.5 = 200 above the current speed, so from a
        // standstill the damping heads for 200 first and for 400 only as the speed grows.
        _currentCursorSpeed = Maths.Damp(_currentCursorSpeed, aim, ref _cursoreVelocityRef, _cursorSpeedSmoothTime, Clock.UnscaledDelta);
        var move = stick * _currentCursorSpeed * elapsed;
        // The position is clamped but the delta is not. At x = 1916 on a screen 1920 wide, a move
        // of 8 puts the cursor at 1920 and still reports 8, so a push against the edge remains
        // visible to readers of the delta.
        MoveTo(Vector2.Clamp(GetVirtualMousePosition() + move, Vector2.Zero, Screen.Size), move);
        _lastStickValue = stick;
        _lastTime = Inputs.Time;
    }

    // Also while the cursor is away, or its next step would make up for all of that time in one leap.
    private void StopMotion()
    {
        _lastTime = _currentCursorSpeed = _cursoreVelocityRef = 0;
        _lastStickValue = Vector2.Zero;
    }

    private void Rest()
    {
        StopMotion();
        // A touch on the pad comes first, then the software mouse if there is no real one or the
        // stick has just been let go, and otherwise the real mouse.
        if (!GetTouchpadInput(out var position))
        {
            position = _systemMouse is null || _wasMovingGamepadCursor ? GetVirtualMousePosition() : GetSystemMousePosition();
            _wasMovingGamepadCursor = false;
        }

        MoveTo(position, Vector2.Zero);
    }

    private void MoveTo(Vector2 position, Vector2 delta)
    {
        // Both mice are kept at one point, so that the lead can pass between stick and real mouse
        // without a jump. The delta is written after the warp, so it ends as the value given here.
        foreach (var mouse in (ReadOnlySpan<Mouse?>)[VirtualMouse, _systemMouse])
        {
            mouse?.Warp(position);
            mouse?.Delta.Write(delta);
        }

        _cursorTransform?.Transform.Position = new Vector3(position + CursorGraphicOffset, 0);
    }
}
