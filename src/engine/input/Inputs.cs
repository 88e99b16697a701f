namespace Engine.Input;

/// <summary>The input devices of the running game.</summary>
public static class Inputs
{
    public static event Action<Peripheral, DeviceChange>? DeviceChanged
    {
        add => Hub.DeviceChanged += value;
        remove => Hub.DeviceChanged -= value;
    }

    /// <summary>Raised once a frame, when everything queued has been applied and before any component runs.</summary>
    public static event Action? Updated
    {
        add => Hub.Updated += value;
        remove => Hub.Updated -= value;
    }

    /// <summary>In the order of plugging in. A snapshot: it is replaced, never changed.</summary>
    public static Peripheral[] Devices => Hub.Devices;

    /// <summary>The native device on which something was last pressed or pushed.</summary>
    public static Peripheral? LastUsed => Hub.LastUsed;

    /// <summary>Where the mouse or finger that last moved, pressed or lifted is, in pixels from the bottom left.</summary>
    public static Vector2 PointerPosition => Hub.PointerPosition;

    /// <summary>Seconds of unscaled time at the latest input update.</summary>
    public static double Time => Hub.Time;

    /// <summary>The actions that widgets listen to.</summary>
    public static ActionAsset? WidgetActions
    {
        get => Hub.WidgetActions;
        set => Hub.WidgetActions = value;
    }

    internal static InputHub Hub => Host.System<InputHub>();

    public static T Plug<T>(T device)
        where T : Peripheral
    {
        Hub.Plug(device);
        return device;
    }

    public static void Unplug(Peripheral device) => device.Hub?.Unplug(device);

    /// <summary>Forgets the devices that were disconnected, so that they come back as new ones.</summary>
    public static void ForgetDisconnected() => Hub.ForgetDisconnected();

    /// <summary>The device of this kind that was last used or plugged in.</summary>
    public static T? Current<T>()
        where T : Peripheral
    {
        T? best = null;
        foreach (var device in Devices)
        {
            if (device is T match && match.CurrentStamp > (best?.CurrentStamp ?? 0))
            {
                best = match;
            }
        }

        return best;
    }
}
