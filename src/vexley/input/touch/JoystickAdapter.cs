/// <summary>Turns the on-screen joystick into device states: a direction for the hero or for the camera, and a sprint button.</summary>
public sealed class JoystickAdapter : Component
{
    /// <summary>Raised with <see cref="IsLooking"/> after each toggle.</summary>
    public Action<bool>? SwitchPerformed;

    internal ActionAsset? MyAsset;

    /// <summary>In a side view the joystick starts on one axis, and a toggle frees both.</summary>
    internal bool On2dCanvas;

    internal JoystickUI Josytick = null!;

    private VirtualJoystick? _virtualJoystick;
    private VirtualLookJoystick? _virtualLookJoystick;
    private VirtualButtonSprint? _virtualButton;
    private InputAction? cameraAction;
    private Vector2 m_previousOutput;
    private bool sprintState;

    /// <summary>The joystick pans the camera instead of moving the hero.</summary>
    public bool IsLooking { get; private set; }

    /// <summary>Only the direction reaches the game.</summary>
    public void ListenJoystick(Vector2 output)
    {
        m_previousOutput = output.Unit();
        if (IsLooking ? _virtualLookJoystick is not null : _virtualJoystick is not null)
        {
            _virtualJoystick?.Queue(new VirtualJoystickState { stick = IsLooking ? Vector2.Zero : m_previousOutput });
            _virtualLookJoystick?.Queue(new VirtualLookJoystickState { lookStick = IsLooking ? m_previousOutput : Vector2.Zero });
        }
    }

    public void Sprinting(bool pressed)
    {
        if (_virtualButton is not null && pressed != sprintState)
        {
            _virtualButton.Queue(VirtualButtonState.Of(pressed ? byte.MaxValue : byte.MinValue));
            sprintState = pressed;
        }
    }

    public void ToggleSwitchToCameraPan()
    {
        Log.Info("Switch mode executed");
        IsLooking = !IsLooking;
        ListenJoystick(m_previousOutput);
        SwitchPerformed?.Invoke(IsLooking);
        if (On2dCanvas)
        {
            Josytick.MovementAxles = JoystickMovementMode.XandY;
        }
    }

    protected override void OnEnable()
    {
        RegisterAndAddDevices();
        Inputs.DeviceChanged += OnDeviceChange;
        cameraAction = MyAsset?.FindAction("Camera");
    }

    protected override void OnFirstFrame() => InitializeDevices();

    protected override void OnFrame() => LogButtonState();

    protected override void OnDisable()
    {
        Inputs.DeviceChanged -= OnDeviceChange;

        // The devices outlive the adapter, and nothing else would let go of them.
        ListenJoystick(Vector2.Zero);
        Sprinting(false);
    }

    private static void RegisterAndAddDevices()
    {
        VirtualJoystick.Provide();
        VirtualLookJoystick.Provide();
        VirtualButtonSprint.Provide();
    }

    private void InitializeDevices()
    {
        _virtualJoystick = VirtualJoystick.current;
        _virtualLookJoystick = VirtualLookJoystick.current;
        _virtualButton = VirtualButtonSprint.current;
        if (_virtualButton is null)
        {
            Log.Error("VirtualButtonSprint device not found or not registered properly.");
        }
    }

    private void LogButtonState()
    {
        if (_virtualButton is not null)
        {
            Log.Debug($"Virtual Button Pressed: {_virtualButton.button.IsPressed}");
            Log.Debug($"Virtual Button Pressed: {_virtualButton.button.Value}");
            Log.Debug($"Camera output values {cameraAction?.Value}");
        }
    }

    private void OnDeviceChange(Peripheral device, DeviceChange change)
    {
        Log.Info($"[DM] OnDeviceChange device = {device} change = {change}");
        if (change == DeviceChange.HardReset && device == _virtualButton)
        {
            Log.Warning("VirtualButtonSprint has been hard reset.");
        }
    }
}
