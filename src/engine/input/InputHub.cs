/*
 * Keeps the list of plugged devices and turns queued control changes into action state. Queue only
 * stores a change; BeginFrame moves the frame count and the clock on, zeroes the mouse deltas,
 * drains the queue through Apply, lets due holds perform and then raises Updated. Apply stores the
 * value in the control and has the watching assets poll their actions. Plugging, unplugging and
 * switching a device bypass the queue and act at once, and the assets are rebound where the device
 * list changes.
 */
namespace Engine.Input;

/// <summary>Holds the devices, applies what was queued for them once a frame, and passes each change on to the actions.</summary>
[RunOrder(-100)]
internal sealed class InputHub : EngineSystem
{
    private readonly Queue<(Control Control, Vector2 Value)> _queue = new(64);
    private readonly List<Peripheral> _disconnected = [];
    private ActionAsset[] _assets = [];
    private long _stamp;
    private int _lastId;

    public event Action<Peripheral, DeviceChange>? DeviceChanged;

    public event Action? Updated;

    public Peripheral[] Devices { get; private set; } = [];

    public Peripheral? LastUsed { get; private set; }

    public Vector2 PointerPosition { get; private set; }

    public ActionAsset? WidgetActions { get; set; }

    public long UpdateCount { get; private set; }

    public double Time { get; private set; }

    /// <summary>
    /// Begins at 1, so a device whose CurrentStamp was set to 0 by Unplug ranks below any that
    /// holds a stamp.
    /// </summary>
    public long NextStamp() => ++_stamp;

    /// <summary>
    /// Replaces the array instead of changing it, so a loop already running over _assets is not
    /// disturbed when a listener creates or disposes an asset.
    /// </summary>
    public void Watch(ActionAsset asset) => _assets = [.. _assets, asset];

    public void Unwatch(ActionAsset asset) => _assets = [.. _assets.Where(other => other != asset)];

    public void Plug(Peripheral device)
    {
        if (device.IsPlugged)
        {
            return;
        }

        // A native device that was unplugged keeps its Id when it returns, unless
        // ForgetDisconnected came in between; any other device gets the next number.
        var cameBack = _disconnected.Remove(device);
        device.Hub = this;
        device.Id = cameBack ? device.Id : ++_lastId;
        device.FinishSetup();
        Devices = [.. Devices, device];
        device.MakeCurrent();
        Rebind();
        Announce(device, DeviceChange.Added);
        if (cameBack)
        {
            Announce(device, DeviceChange.Reconnected);
        }
    }

    public void Unplug(Peripheral device)
    {
        // Must come while the device is still in the assets' DevicesInUse, since they ignore
        // changes from others: this is how held actions get their release.
        PutToRest(device);
        Devices = [.. Devices.Where(other => other != device)];
        device.CurrentStamp = 0;
        device.Hub = null;
        Rebind();
        Announce(device, DeviceChange.Removed);
        if (device.IsNative)
        {
            _disconnected.Add(device);
            Announce(device, DeviceChange.Disconnected);
        }
    }

    public void ForgetDisconnected() => _disconnected.Clear();

    public void OnEnabledChanged(Peripheral device)
    {
        PutToRest(device);
        Announce(device, device.Enabled ? DeviceChange.Enabled : DeviceChange.Disabled);
    }

    public void Queue(Control control, Vector2 value) => _queue.Enqueue((control, value));

    /// <returns>Whether the control changed.</returns>
    public bool Apply(Control control, Vector2 value)
    {
        if (!control.Store(value))
        {
            return false;
        }

        foreach (var asset in _assets)
        {
            asset.OnDeviceStateChanged(control.Device);
        }

        return true;
    }

    protected internal override void BeginFrame()
    {
        // Comes first, since edges are stamped with this count: whatever is applied below, the
        // cleared deltas included, belongs to the new frame.
        UpdateCount++;
        Time += Clock.UnscaledDelta;
        ClearDeltas();

        // What a listener queues in the meantime belongs to the next frame.
        for (var count = _queue.Count; count > 0; count--)
        {
            var (control, value) = _queue.Dequeue();
            // Deltas add up within a frame: with Raw at (3, 0), a queued (2, 0) applies (5, 0).
            // Other values replace the old one. A change is discarded if its device is unplugged
            // or disabled by now.
            if (control.Device is { IsPlugged: true, Enabled: true } && Apply(control, control.IsDelta ? control.Raw + value : value))
            {
                NoteUse(control);
            }
        }

        // Comes after the queue, so that a release applied in this frame cancels a hold before it
        // can fall due.
        foreach (var asset in _assets)
        {
            asset.AdvanceHolds();
        }

        foreach (var listener in Delegate.EnumerateInvocationList(Updated))
        {
            Guard.Run(listener, null);
        }
    }

    private void ClearDeltas()
    {
        foreach (var device in Devices)
        {
            if (device is Mouse mouse)
            {
                Apply(mouse.Delta, Vector2.Zero);
                Apply(mouse.Scroll, Vector2.Zero);
            }
        }
    }

    private void NoteUse(Control control)
    {
        var device = control.Device;
        device.MakeCurrent();
        if (device.IsNative && control is { IsPressed: true, IsPosition: false, IsDelta: false })
        {
            LastUsed = device;
        }

        if (device is Mouse mouse)
        {
            PointerPosition = mouse.Position.Value;
        }
        else if (device is Touchscreen screen)
        {
            foreach (var finger in screen.Touches)
            {
                if (finger.Press == control || finger.Position == control)
                {
                    PointerPosition = finger.Position.Value;
                }
            }
        }
    }

    private void PutToRest(Peripheral device)
    {
        foreach (var control in device.Controls.Where(control => !control.IsPosition))
        {
            Apply(control, Vector2.Zero);
        }
    }

    private void Rebind()
    {
        foreach (var asset in _assets)
        {
            asset.Rebind();
        }
    }

    private void Announce(Peripheral device, DeviceChange change)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(DeviceChanged))
        {
            Guard.Run(() => listener(device, change), null);
        }
    }
}
