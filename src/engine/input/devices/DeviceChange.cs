namespace Engine.Input;

/// <summary>What happened to a device.</summary>
public enum DeviceChange
{
    Added,
    Removed,

    /// <summary>Follows <see cref="Removed"/> for a native device, which is remembered in case it comes back.</summary>
    Disconnected,

    /// <summary>Follows <see cref="Added"/> for a device that was remembered.</summary>
    Reconnected,
    Enabled,
    Disabled,

    /// <summary>Every control was put back to its starting value.</summary>
    HardReset,
}
