/// <summary>Keeps a <see cref="StickPointer"/>'s cursor inside the screen, and hands it over between the real mouse and the pad.</summary>
public sealed class CursorManager : Component
{
    internal SceneObject VirtualMouseCursor = null!;

    /// <summary>Pixels.</summary>
    internal float padding = 35;

    private UIRect mouseTransform = null!;
    private StickPointer mouseVirtualInput = null!;
    private Canvas? myCanvas;
    private Mouse? currentMouse;
    private DeviceUsed lastDevice;
    private InputAction? _point;

    /// <summary>What moved the cursor.</summary>
    public enum DeviceUsed
    {
        Mouse,
        VirtualMouse,
    }

    public DeviceUsed currentDevice { get; private set; }

    public void AnchorCursor(Vector2 position)
    {
        if (myCanvas?.Get<UIRect>() is { } canvas && canvas.TryScreenToWorld(position, out var world))
        {
            mouseTransform.Transform.Position = world with { Z = 0 };
        }
    }

    protected override void OnFirstFrame()
    {
        // The software mouse was plugged in last, and would be the current one.
        currentMouse = Inputs.Devices.OfType<Mouse>().FirstOrDefault(mouse => mouse.IsNative);
        mouseTransform = VirtualMouseCursor.Require<UIRect>();
        mouseVirtualInput = VirtualMouseCursor.Require<StickPointer>();
        myCanvas = VirtualMouseCursor.GetInParents<Canvas>();
        _point = EventSystem.Current?.Get<InputModule>()?.Actions?.FindAction("Point");
        _point?.Performed += OnPoint;
    }

    protected override void OnEnable() => _point?.Performed += OnPoint;

    protected override void OnDisable() => _point?.Performed -= OnPoint;

    private void OnPoint(InputAction action)
    {
        var device = action.ActiveControl?.Device;
        Log.Debug($"{device}");

        // Warping a mouse is itself a pointing, which must not be taken for the player's.
        action.Performed -= OnPoint;
        var pointer = mouseVirtualInput.Mouse;
        if (device == pointer)
        {
            var from = lastDevice == DeviceUsed.Mouse ? currentMouse ?? pointer : pointer;
            pointer.Warp(Clamped(from.Position.Value));
            currentMouse?.Warp(pointer.Position.Value);
            AnchorCursor(pointer.Position.Value);
        }
        else
        {
            if (lastDevice == DeviceUsed.VirtualMouse)
            {
                currentMouse?.Warp(pointer.Position.Value);
            }

            AnchorCursor(Clamped(currentMouse?.Position.Value ?? action.Value));
        }

        lastDevice = currentDevice = device == pointer ? DeviceUsed.VirtualMouse : DeviceUsed.Mouse;
        action.Performed += OnPoint;
    }

    private Vector2 Clamped(Vector2 position) => Vector2.Clamp(position, new Vector2(padding), Screen.Size - new Vector2(padding));
}
