/// <summary>A component on an on-screen button, which feeds that button's device.</summary>
public abstract class DeviceAdapter<TDevice, TState> : Component
    where TDevice : OnScreenDevice<TDevice, TState>, new()
    where TState : unmanaged, IDeviceState
{
    protected const byte Pressed = 255;
    protected const byte Released = 0;

    private TDevice? _device;

    protected override void OnEnable() => InitializeDevice();

    // The finger's lifting would never be heard, and the button would stay down for good.
    protected override void OnDisable() => _device?.Queue(default(TState));

    /// <returns>Whether the state was queued.</returns>
    protected bool TryQueue(TState state)
    {
        if (_device is null)
        {
            Log.Error($"{typeof(TDevice).Name} device is not initialized.");
            return false;
        }

        _device.Queue(state);
        return true;
    }

    private void InitializeDevice()
    {
        OnScreenDevice<TDevice, TState>.Provide();
        _device = OnScreenDevice<TDevice, TState>.current;
        if (_device is null)
        {
            Log.Error($"{typeof(TDevice).Name} device not found or not registered properly.");
        }
    }
}
